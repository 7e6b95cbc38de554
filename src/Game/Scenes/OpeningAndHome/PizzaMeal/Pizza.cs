using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Small;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;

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

    /// <summary>Sips of juice the glass holds.</summary>
    public const int SipsInGlass = 2;

    private CounterSteps _closeWatch = new();

    /// <summary>What the scene placed for this script.</summary>
    public required PizzaRefs Refs { get; init; }

    /// <summary>The value that fills the bar.</summary>
    public float maxEnergy = 1f;

    /// <summary>Sips of juice taken.</summary>
    public int Sips;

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
        SoundStopManager.MusicVoid(Refs.Music);
        _closeWatch = new CounterSteps().On(1, Leave, then: 0);
        if (Refs.PizzaPart.Count != Refs.PizzaButton.Count)
            Log.Warn($"Pizza: {Refs.PizzaPart.Count} pieces but {Refs.PizzaButton.Count} buttons; they should match one to one.");
        if (Refs.PizzaPart.Count + SipsInGlass < (int)MathF.Ceiling(FullAt() / Step))
            Log.Warn($"Pizza: {Refs.PizzaPart.Count} pieces and two sips cannot fill the bar.");
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        Refs.EnergyBar.FillAmount = Energy / FullAt();

        // Exact: eight steps of an eighth make exactly 1, and the cover keeps a ninth from coming before this sees it.
        if (Energy == FullAt() && !IsClose)
        {
            IsClose = true;
            PrefStore.SetInt(GameKeys.Partie, 2);
            Refs.PizzaBar.SetBool("BarFade", true);
            StartSequence(EndSequence(), "EndSequence");
        }

        _closeWatch.Run(ref CloseDialoguePanelPizza.ClosePanelInt);
    }

    /// <summary>The button of piece <paramref name="p"/>: one bite of it.</summary>
    public void ClickPizza(int p)
    {
        if (p < 0 || p >= Refs.PizzaPart.Count)
        {
            Log.Warn($"Pizza: there is no piece {p} (the board has {Refs.PizzaPart.Count}).");
            return;
        }
        Increase();
        Refs.PizzaPart[p].SetActive(false);
        if (p < Refs.PizzaButton.Count)
            Refs.PizzaButton[p].SetActive(false);
        StartBlocker();
    }

    /// <summary>The juice glass: a sip, or after two sips, the empty glass is put away.</summary>
    public void ClickJus()
    {
        if (Sips >= SipsInGlass)
        {
            Refs.JusObject.SetBool("Trash", true);
            return;
        }
        Sips += 1;
        Increase();
        StartBlocker();
        Refs.JusObject.SetBool("Mouth", true);
    }

    /// <summary>End of the blue glow (animation event).</summary>
    public void EndBlueBar() => Refs.BarGlow.SetBool("BlueBarAnim", false);

    private void Increase()
    {
        Energy += Step;
        Refs.BarPulse.SetBool("BarAnim", true);
        Refs.BarGlow.SetBool("BlueBarAnim", true);
    }

    private void StartBlocker() => StartSequence(InactiveObjectsScript.InactiveObjects(Refs.HideButton), "InactiveObjects");

    private void Leave() =>
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.HomeKitchen, LeaveDelay),
            "EndSceneVoid");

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
        Refs.DialoguePanel.SetActive(true);
    }
}
