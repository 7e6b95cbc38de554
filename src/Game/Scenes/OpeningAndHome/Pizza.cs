using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Small;

namespace TomAndLea.Game.Scenes.OpeningAndHome;

/// <summary>
/// Scene 4, the pizza meal. Every bite of a piece and each of the two sips of juice fills the meal bar by an
/// eighth; when it is full the scene saves "Partie" = 2, fades the bar, shows the end conversation two seconds
/// later, and once it is closed goes back to the home (scene 3).
/// </summary>
public sealed class Pizza : SceneScript
{
    /// <summary>What one bite or sip adds to <see cref="Energy"/>.</summary>
    public const float Step = 0.125f;

    /// <summary>Seconds between the bar filling up and the end conversation.</summary>
    public const float PanelDelay = 2f;

    /// <summary>Delay passed to the fade transition back to the home.</summary>
    public const float LeaveDelay = 0.5f;

    /// <summary>[0] the meal bar's pulse ("BarAnim"), [1] its blue glow ("BlueBarAnim").</summary>
    public AnimController?[] PizzaBars = Array.Empty<AnimController?>();

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public AnimController?[] SoundSceneAnimation = Array.Empty<AnimController?>();

    /// <summary>The juice glass: "Mouth" (a sip) and "Trash" (the empty glass is put away).</summary>
    public AnimController? JusObject;

    /// <summary>The fade overlay.</summary>
    public AnimController? FadeInOut;

    /// <summary>The pieces of pizza on the board.</summary>
    public SceneObject?[] PizzaPart = Array.Empty<SceneObject?>();

    /// <summary>One tap button per piece, in the order of <see cref="PizzaPart"/>.</summary>
    public SceneObject?[] PizzaButton = Array.Empty<SceneObject?>();

    /// <summary>The full-screen cover that swallows taps for a moment after each bite or sip.</summary>
    public SceneObject? HideButton;

    /// <summary>The meal bar; its controller has the flag "BarFade".</summary>
    public SceneObject? PizzaBar;

    /// <summary>The panel of the end conversation.</summary>
    public SceneObject? DialoguePanel;

    /// <summary>The bar's filling, drawn by fill amount.</summary>
    public UiImage? EnergyBar;

    /// <summary>The scene's music, switched on or off by the music setting when the scene starts.</summary>
    public SoundSource? Music;

    /// <summary>The value that fills the bar.</summary>
    public float maxEnergy = 1f;

    /// <summary>Sips of juice taken.</summary>
    public int i;

    /// <summary>True once the end has begun.</summary>
    public bool IsClose;

    /// <summary>Meal progress, 0 at the start of the scene and 1 when the bar is full.</summary>
    public static float Energy;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.Pizza);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        CloseDialoguePanelPizza.ClosePanelInt = 0;
        Energy = 0f;
        SoundStopManager.MusicVoid(Music);
        if (PizzaPart.Length != PizzaButton.Length)
            Log.Warn($"Pizza: {PizzaPart.Length} pieces but {PizzaButton.Length} buttons; they should match one to one.");
        if (PizzaPart.Length + 2 < (int)MathF.Ceiling(FullAt() / Step))
            Log.Warn($"Pizza: {PizzaPart.Length} pieces and two sips cannot fill the bar.");
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (EnergyBar is not null)
            EnergyBar.FillAmount = Energy / FullAt();

        // Exact: eight steps of an eighth make exactly 1, and the cover keeps a ninth from coming before this sees it.
        if (Energy == FullAt() && !IsClose)
        {
            IsClose = true;
            PrefStore.SetInt(GameKeys.Partie, 2);
            PizzaBar?.GetComponent<AnimController>()?.SetBool("BarFade", true);
            StartSequence(EndSequence(), "EndSequence");
        }

        if (CloseDialoguePanelPizza.ClosePanelInt == 1)
        {
            StartSequence(EndSceneFade.EndSceneVoid(FadeInOut, SoundSceneAnimation, SceneIndex.HomeKitchen, LeaveDelay), "EndSceneVoid");
            CloseDialoguePanelPizza.ClosePanelInt = 0;
        }
    }

    /// <summary>The button of piece <paramref name="p"/>: one bite of it.</summary>
    public void ClickPizza(int p)
    {
        if (p < 0 || p >= PizzaPart.Length)
        {
            Log.Warn($"Pizza: there is no piece {p} (the board has {PizzaPart.Length}).");
            return;
        }
        Increase();
        PizzaPart[p]?.SetActive(false);
        if (p < PizzaButton.Length)
            PizzaButton[p]?.SetActive(false);
        StartBlocker();
    }

    /// <summary>The juice glass: a sip, or after two sips, the empty glass is put away.</summary>
    public void ClickJus()
    {
        if (i > 1)
        {
            JusObject?.SetBool("Trash", true);
            return;
        }
        i += 1;
        Increase();
        StartBlocker();
        JusObject?.SetBool("Mouth", true);
    }

    /// <summary>End of the blue glow (animation event).</summary>
    public void EndBlueBar() => Bar(1)?.SetBool("BlueBarAnim", false);

    private void Increase()
    {
        Energy += Step;
        Bar(0)?.SetBool("BarAnim", true);
        Bar(1)?.SetBool("BlueBarAnim", true);
    }

    private void StartBlocker() => StartSequence(InactiveObjectsScript.InactiveObjects(HideButton), "InactiveObjects");

    private AnimController? Bar(int k) => k < PizzaBars.Length ? PizzaBars[k] : null;

    private float FullAt()
    {
        if (maxEnergy > 0f && float.IsFinite(maxEnergy))
            return maxEnergy;
        Log.WarnOnce("pizza-max-energy", $"Pizza: maxEnergy is {maxEnergy}; the bar fills at 1 instead.");
        return 1f;
    }

    private IEnumerator<Wait> EndSequence()
    {
        yield return Wait.ForSeconds(PanelDelay);
        DialoguePanel?.SetActive(true);
    }
}
