using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Dialogue;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.OpeningAndHome;

/// <summary>
/// Scene 3, the kitchen. On the first visit Monsieur walks in and takes the pizza from the fridge (off to the
/// meal, scene 4). After the meal ("Partie" 2) the fridge is done with: the clock shows how late it is, a spot
/// on the floor switches the light on, and the doorway on the right leads back to the living room (scene 2).
/// Sits on the player character, whose trigger contacts it hears.
/// </summary>
public sealed class CH1P2Manager : SceneScript, IContentReferences
{
    /// <summary>Where the player stands after the meal (local x).</summary>
    public const float AfterMealX = 3.4f;

    /// <summary>Delay passed to the fade transition on either way out.</summary>
    public const float LeaveDelay = 0.5f;

    /// <summary>Where <see cref="Madanina"/> is parked when <see cref="Madaninaint"/> freezes it.</summary>
    public static readonly Vector3 MadaninaFrozenAt = new(-1.92f, -1.72f, 0f);

    /// <summary>The panel's night colour once the kitchen light is on.</summary>
    public static readonly Color32 NightPanelColor = new(19, 16, 24, 204);

    // The prefab's panel face: the panel object itself carries no image.
    private const string PanelFaceName = "DialogueBack";

    /// <summary>The room light, shown when the player steps on the marked spot.</summary>
    public SceneObject? Light;

    /// <summary>The marked spot on the floor (trigger "Step"), shown once the clock has been used.</summary>
    public SceneObject? Step;

    /// <summary>Invisible wall on the left.</summary>
    public SceneObject? LeftWall;

    /// <summary>Invisible wall across the doorway on the right, until the light is on.</summary>
    public SceneObject? RightWall;

    /// <summary>The on-screen movement controls (flag "CloseFade").</summary>
    public SceneObject? arrows;

    /// <summary>The mark over the clock.</summary>
    public SceneObject? ActionNotificationClock;

    /// <summary>The mark over the fridge.</summary>
    public SceneObject? ActionNotificationFrigo;

    /// <summary>The fridge (flag "Do" opens it).</summary>
    public SceneObject? Frigo;

    /// <summary>The wall clock (flag "Do" turns its hands).</summary>
    public SceneObject? Clock;

    /// <summary>The fridge's zone, named "FrigoCollider".</summary>
    public SceneObject? FrigoCollider;

    /// <summary>The clock's zone, named "ClockCollider".</summary>
    public SceneObject? ClockCollider;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialoguePanel;

    /// <summary>The music box on the shelf (trigger "Madanina", flag "Do").</summary>
    public SceneObject? Madanina;

    /// <summary>The way out on the right (trigger "Transporter").</summary>
    public SceneObject? Transporter;

    /// <summary>The player's visible body, turned about the vertical axis.</summary>
    public SceneObject? body;

    /// <summary>The fade overlay.</summary>
    public AnimController? FadeInOut;

    /// <summary>The action button's canvas (flag "Do" shows the button).</summary>
    public AnimController? ActionBtnCanvas;

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public AnimController?[] SoundSceneAnimation = Array.Empty<AnimController?>();

    /// <summary>1: <see cref="Madanina"/> starts frozen at <see cref="MadaninaFrozenAt"/>.</summary>
    public int Madaninaint;

    /// <summary>Plays the one-shot effects.</summary>
    public SoundSource? audiosrc1;

    /// <summary>The scene's music.</summary>
    public SoundSource? Music;

    /// <summary>The fridge opening.</summary>
    public AudioClip? audioclpFridge;

    /// <summary>The music box's tune.</summary>
    public AudioClip? audioclpMadanina;

    /// <summary>The light switch.</summary>
    public AudioClip? audioclpLight;

    /// <summary>The player's own controller: it plays the entrance walk.</summary>
    public AnimController? BigAnimator;

    /// <summary>1 while the player stands in some action zone.</summary>
    public int Objectint;

    /// <summary>1 while the player stands in the fridge's zone.</summary>
    public int Frigoint;

    /// <summary>1 while the player stands in the clock's zone.</summary>
    public int Clockint;

    /// <summary>True once the music box has played.</summary>
    public bool MadaninaIsDo;

    /// <summary>The saved "Partie" read at the start of the scene.</summary>
    public static int Partie;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.HomeKitchen);
        SoundStopManager.MusicVoid(Music);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        BigAnimator = GetComponent<AnimController>();
        Partie = PrefStore.GetInt(GameKeys.Partie);

        SetEnabled(Controller(Clock, nameof(Clock)), false);
        if (Madaninaint == 1)
        {
            SetEnabled(Controller(Madanina, nameof(Madanina)), false);
            if (Madanina is not null)
                Madanina.Transform.LocalPosition = MadaninaFrozenAt;
        }

        if (Partie != 2)
            return;

        // After the meal: no entrance, the clock is what there is to do.
        ClockCollider?.SetActive(true);
        FrigoCollider?.SetActive(false);
        Transform.LocalPosition = new Vector3(AfterMealX, Transform.Position.Y, 0f);
        StartChapter1Part2();
        SetEnabled(Controller(Clock, nameof(Clock)), true);
    }

    /// <summary>The entrance is over (or skipped): the walls close the room and the player gets the controls.</summary>
    public void StartChapter1Part2()
    {
        var big = BigAnimator ?? GetComponent<AnimController>();
        if (big is not null)
            big.Enabled = false;
        LeftWall?.SetActive(true);
        RightWall?.SetActive(true);
        arrows?.SetActive(true);
        // The scripted walk had the character; now the player does.
        if (GetComponent<PlayerMovement>() is { } walk)
            walk.Enabled = true;
    }

    /// <summary>The action button: uses the fridge or the clock, whichever zone the player stands in.</summary>
    public void ActionClick()
    {
        if (Objectint != 1)
            return;

        if (Frigoint == 1)
        {
            PlayOnce(audioclpFridge);
            Controller(Frigo, nameof(Frigo))?.SetBool("Do", true);
            ArrowsAnim()?.SetBool(ActionZone.FadeControlsFlag, true);
            ActionNotificationFrigo?.SetActive(false);
            FrigoCollider?.SetActive(false);
            StartSequence(EndSceneFade.EndSceneVoid(FadeInOut, SoundSceneAnimation, SceneIndex.Pizza, LeaveDelay), "EndSceneVoid");
        }

        if (Clockint == 1)
        {
            Controller(Clock, nameof(Clock))?.SetBool("Do", true);
            ActionNotificationClock?.SetActive(false);
            ClockCollider?.SetActive(false);
            Step?.SetActive(true);
            StartSequence(ClockSequence(), "ClockSequence");
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (ActionZone.Enter(other, "FrigoCollider", ref Frigoint, ActionNotificationFrigo, ActionBtnCanvas))
            Objectint = 1;
        if (ActionZone.Enter(other, "ClockCollider", ref Clockint, ActionNotificationClock, ActionBtnCanvas))
            Objectint = 1;

        if (ActionZone.Is(other, "Madanina") && Partie == 2 && !MadaninaIsDo)
        {
            PlayOnce(audioclpMadanina);
            Controller(Madanina, nameof(Madanina))?.SetBool("Do", true);
            MadaninaIsDo = true;
        }

        if (ActionZone.Is(other, "Step") && Partie == 2)
        {
            PlayOnce(audioclpLight);
            Step?.SetActive(false);
            StartSequence(LightSequence(), "LightSequence");
        }

        ActionZone.LeaveThrough(this, other, ArrowsAnim(), FadeInOut, SoundSceneAnimation, SceneIndex.HomeLivingRoom, LeaveDelay);
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        if (ActionZone.Exit(other, "FrigoCollider", ref Frigoint, ActionNotificationFrigo, ActionBtnCanvas))
            Objectint = 0;
        if (ActionZone.Exit(other, "ClockCollider", ref Clockint, ActionNotificationClock, ActionBtnCanvas))
            Objectint = 0;
    }

    private IEnumerator<Wait> ClockSequence()
    {
        Objectint = 0;
        ArrowsAnim()?.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(0.5f);
        if (body is not null)
            body.Transform.LocalEulerAngles = Vector3.Zero;
        yield return Wait.ForSeconds(0.5f);
        DialoguePanel?.SetActive(true);
        arrows?.SetActive(false);
    }

    private IEnumerator<Wait> LightSequence()
    {
        ArrowsAnim()?.SetBool(ActionZone.FadeControlsFlag, true);
        PaintPanel(NightPanelColor);
        Light?.SetActive(true);
        yield return Wait.ForSeconds(1f);
        arrows?.SetActive(false);
        yield return Wait.ForSeconds(1f);
        // Keys can walk a player onto the spot while the clock's conversation is still open:
        // the light's conversation then waits for it instead of being swallowed by it.
        if (DialoguePanel is { ActiveSelf: true })
            yield return Wait.UntilTrue(() => DialoguePanel is not { ActiveSelf: true });
        DialoguePanel?.SetActive(true);
        PrefStore.SetInt(GameKeys.Partie, 2);
        RightWall?.SetActive(false);
        Transporter?.SetActive(true);
    }

    // The panel's face takes the colour; a dark face gets a light line so it stays readable.
    private void PaintPanel(Color32 color)
    {
        if (DialoguePanel is null)
            return;
        var face = DialoguePanel.GetComponent<UiImage>() ?? DialoguePanel.FindDescendant(PanelFaceName)?.GetComponent<UiImage>();
        if (face is null)
        {
            Log.WarnOnce("ch1p2-panel-face", $"CH1P2Manager: the dialogue panel '{DialoguePanel.Name}' has no background image to colour.");
            return;
        }
        face.Color = color;
        if (DialoguePanel.GetComponent<DialogueManager>()?.sentencei is { } line)
        {
            float luma = (0.299f * color.R + 0.587f * color.G + 0.114f * color.B) / 255f;
            line.Color = luma < 0.5f ? Palette.Cream : Palette.Ink;
        }
    }

    private AnimController? ArrowsAnim() => arrows?.GetComponent<AnimController>();

    private void PlayOnce(AudioClip? clip)
    {
        if (audiosrc1 is null)
        {
            Log.WarnOnce("ch1p2-sfx", "CH1P2Manager has no sound source for its effects.");
            return;
        }
        audiosrc1.PlayOneShot(clip);
    }

    private static AnimController? Controller(SceneObject? obj, string field)
    {
        if (obj is null)
            return null;
        var controller = obj.GetComponent<AnimController>();
        if (controller is null)
            Log.WarnOnce("ch1p2-anim:" + field, $"CH1P2Manager: '{obj.Name}' ({field}) has no animation.");
        return controller;
    }

    private static void SetEnabled(AnimController? controller, bool enabled)
    {
        if (controller is not null)
            controller.Enabled = enabled;
    }

    /// <inheritdoc />
    public IEnumerable<string> ContentFiles() => AudioClip.FilesOf(audioclpFridge, audioclpMadanina, audioclpLight);
}
