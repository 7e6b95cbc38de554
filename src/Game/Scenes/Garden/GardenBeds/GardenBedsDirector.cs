using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Garden.GardenBeds;

/// <summary>
/// Scene 7, the garden with its two beds, on Monsieur. Coming from the village ("Partie" 0): Madame's opening
/// conversation, then the vegetable bed leads to the memory cards (scene 8). Back from them ("Partie" 1): the flower
/// bed leads to the planting (scene 9). Back from that ("Partie" 2): both beds are done and the gate opens onto the
/// village (scene 6), saving "Partie" 3.
/// </summary>
public sealed class GardenBedsDirector : SceneScript
{
    /// <summary>Where Monsieur stands back from the memory cards (local x).</summary>
    public const float AfterCardsX = 19.5f;

    /// <summary>Where Monsieur stands back from the planting (local x).</summary>
    public const float AfterPlantingX = 12.25f;

    /// <summary>Seconds from the start of a first visit to the opening conversation.</summary>
    public const float OpeningDelay = 2f;

    /// <summary>Seconds from an action at a bed to its conversation.</summary>
    public const float PanelDelay = 1f;

    /// <summary>Delay passed to the fade transition on every way out.</summary>
    public const float LeaveDelay = 0.5f;

    /// <summary>The conversation at the flower bed.</summary>
    public const int FlowerBedConversation = 2;

    /// <summary>The conversation at the vegetable bed.</summary>
    public const int VegetableBedConversation = 1;

    private CounterSteps _steps = new();
    private bool _leaving;

    /// <summary>What the scene placed for this script.</summary>
    public required GardenBedsRefs Refs { get; init; }

    /// <summary>True while Monsieur stands at the flower bed.</summary>
    public bool AtFlowerBed;

    /// <summary>True while Monsieur stands at the vegetable bed.</summary>
    public bool AtVegetableBed;

    /// <summary>The visit, from the saved "Partie" at the start (0, 1 or 2).</summary>
    public int partie;

    /// <summary>True once the gate has been opened.</summary>
    public bool IsEnd;

    private AnimController Controls => Refs.Arrows.GetComponent<AnimController>()!;

    /// <summary>
    /// The visit a saved "Partie" names. 3 is written as the gate is walked through; a game stopped during that
    /// fade comes back with both beds done, so it opens the gate again. Any other value plays the first visit.
    /// </summary>
    public static int VisitOf(int saved)
    {
        switch (saved)
        {
            case 0:
            case 1:
            case 2:
                return saved;
            case 3:
                return 2;
            default:
                Log.Warn($"The garden read \"{GameKeys.Partie}\" {saved}, which no visit names; it plays the first visit.");
                return 0;
        }
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.GardenMonsieur);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        partie = VisitOf(PrefStore.GetInt(GameKeys.Partie));
        CloseDialoguePanelGardenBeds.ClosePanelInt = 0;
        _steps = new CounterSteps()
            .On(1, () => Leave(SceneIndex.GardenMission1), then: 0)
            .On(2, () => Leave(SceneIndex.GardenMission2), then: 0);
        if (GetComponent<PlayerMovement>() is { } walk)
            walk.Enabled = true;

        switch (partie)
        {
            case 0:
                StartSequence(Opening(), "Opening");
                break;
            case 1:
                StandAt(AfterCardsX);
                Refs.FlowersCollider.SetActive(true);
                Refs.VegCollider.SetActive(false);
                Refs.Arrows.SetActive(true);
                break;
            default:
                StandAt(AfterPlantingX);
                Refs.FlowersCollider.SetActive(false);
                Refs.VegCollider.SetActive(false);
                Refs.Arrows.SetActive(true);
                break;
        }
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        _steps.Run(ref CloseDialoguePanelGardenBeds.ClosePanelInt);
        if (!IsEnd && !Refs.FlowersCollider.ActiveSelf && !Refs.VegCollider.ActiveSelf)
        {
            Refs.Transporter.SetActive(true);
            Refs.RightWall.SetActive(false);
            IsEnd = true;
        }
    }

    /// <summary>The action button: the flower bed first, then the vegetable bed; each bed is used once.</summary>
    public void ActionClick()
    {
        if (ActionZone.Use(ref AtFlowerBed, FlowerBedConversation, Refs.ActionNotificationFlowers, Refs.FlowersCollider, Controls))
            StartSequence(PanelSequence(), "PanelSequence");
        if (ActionZone.Use(ref AtVegetableBed, VegetableBedConversation, Refs.ActionNotificationVeg, Refs.VegCollider, Controls))
            StartSequence(PanelSequence(), "PanelSequence");
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        ActionZone.Enter(other, GardenBedsNames.FlowerZone, ref AtFlowerBed, Refs.ActionNotificationFlowers, Refs.ActionBtnCanvas);
        ActionZone.Enter(other, GardenBedsNames.VegetableZone, ref AtVegetableBed, Refs.ActionNotificationVeg, Refs.ActionBtnCanvas);
        if (ActionZone.Is(other, ActionZone.ExitZoneName) && !_leaving)
        {
            _leaving = true;
            PrefStore.SetInt(GameKeys.Partie, 3);
            ActionZone.LeaveThrough(this, other, Controls, Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.Village, LeaveDelay);
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        ActionZone.Exit(other, GardenBedsNames.FlowerZone, ref AtFlowerBed, Refs.ActionNotificationFlowers, Refs.ActionBtnCanvas);
        ActionZone.Exit(other, GardenBedsNames.VegetableZone, ref AtVegetableBed, Refs.ActionNotificationVeg, Refs.ActionBtnCanvas);
    }

    // Back from an errand: at x along the walk, on the ground where he stands, facing on towards what is left.
    private void StandAt(float x)
    {
        Transform.LocalPosition = new Vector3(x, Transform.Position.Y, 0f);
        Refs.Body.Transform.LocalEulerAngles = Vector3.Zero;
    }

    private void Leave(int scene)
    {
        Refs.Arrows.SetActive(false);
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, scene, LeaveDelay), "EndSceneVoid");
    }

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.ForSeconds(OpeningDelay);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> PanelSequence()
    {
        Controls.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(PanelDelay);
        Refs.DialoguePanel.SetActive(true);
        Refs.Arrows.SetActive(false);
    }
}
