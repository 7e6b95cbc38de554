using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Forest.GardenMadame;

/// <summary>
/// Scene 13, the garden at dusk, on Madame. The garden comes out of the evening light and she speaks; then she walks
/// it. Her flower bed (once, optional) and the wagon (once) are used with the action button. Each time she comes
/// near the wagon she murmurs and the music fades, and her slow breathing starts unless it already plays; using the
/// wagon stops it 28 s later. The wagon's conversation ends the scene: on to scene 14.
/// </summary>
public sealed class GardenMadame : SceneScript
{
    /// <summary>Seconds the breathing goes on after the wagon is used.</summary>
    public const float BreathingAfterWagon = 28f;

    /// <summary>Delay passed to the fade transition on the way out.</summary>
    public const float LeaveDelay = 0.5f;

    /// <summary>What the scene placed for this script.</summary>
    public required GardenMadameRefs Refs { get; init; }

    /// <summary>True while Madame stands at the flower bed and it has not been used.</summary>
    public bool Flowersint;

    /// <summary>True while she stands at the wagon and it has not been used.</summary>
    public bool Wagonint;

    /// <summary>True while she stands in an action zone.</summary>
    public bool Objectint;

    private CounterSteps? _steps;

    private AnimController? Controls => Refs.Arrows.GetComponent<AnimController>();

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.GardenMadame);
        SoundStopManager.MusicVoid(Refs.Music);
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        CloseDialoguePanelGardenMadame.ClosePanelInt = 0;
        _steps = new CounterSteps().On(1, () =>
        {
            Refs.Arrows.SetActive(false);
            StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.AfterForest, LeaveDelay), "EndSceneVoid");
        }, then: 2);
        StartSequence(DisplayDialoguePanel(), nameof(DisplayDialoguePanel));
    }

    /// <inheritdoc />
    protected override void OnFrame() => _steps?.Run(ref CloseDialoguePanelGardenMadame.ClosePanelInt);

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (ActionZone.Enter(other, GardenMadameNames.FlowersZone, ref Flowersint, Refs.ActionNotificationFlowers, Refs.ActionBtnCanvas))
            Objectint = true;
        else if (ActionZone.Enter(other, GardenMadameNames.WagonZone, ref Wagonint, Refs.ActionNotificationWagon, Refs.ActionBtnCanvas))
        {
            Objectint = true;
            Refs.AudioSrc1.PlayOnce(Refs.FemaleHmmSound);
            Refs.MusicFade.SetBool("EndScene", true);
            if (!Refs.AudioSrc2.IsPlaying)
                Refs.AudioSrc2.Play();
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        if (ActionZone.Exit(other, GardenMadameNames.FlowersZone, ref Flowersint, Refs.ActionNotificationFlowers, Refs.ActionBtnCanvas)
            || ActionZone.Exit(other, GardenMadameNames.WagonZone, ref Wagonint, Refs.ActionNotificationWagon, Refs.ActionBtnCanvas))
            Objectint = false;
    }

    /// <summary>The action button: the flower bed first, then the wagon, each once.</summary>
    public void ActionClick()
    {
        Use(ref Flowersint, 1, Refs.ActionNotificationFlowers, Refs.FlowersCollider);
        Use(ref Wagonint, 2, Refs.ActionNotificationWagon, Refs.WagonCollider);
    }

    private void Use(ref bool armed, int conversation, Engine.Core.SceneObject notification, Engine.Core.SceneObject collider)
    {
        // Read before the use disarms the zone: standing at the wagon is what starts the breathing's end.
        bool atWagon = Wagonint;
        if (!ActionZone.Use(ref armed, conversation, notification, collider, Controls))
            return;
        Refs.Body.Transform.LocalEulerAngles = Vector3.Zero;
        StartSequence(DisplayDialoguePanelFlowers(1f), nameof(DisplayDialoguePanelFlowers));
        if (atWagon)
            StartSequence(StopBreathing(), nameof(StopBreathing));
    }

    // The evening light lifts, then her first words.
    private IEnumerator<Wait> DisplayDialoguePanel()
    {
        yield return Wait.ForSeconds(1f);
        Refs.FadeAnimator.Enabled = true;
        yield return Wait.ForSeconds(2f);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayDialoguePanelFlowers(float timeF)
    {
        Objectint = false;
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(timeF);
        Refs.DialoguePanel.SetActive(true);
        Refs.Arrows.SetActive(false);
    }

    private IEnumerator<Wait> StopBreathing()
    {
        yield return Wait.ForSeconds(BreathingAfterWagon);
        Refs.AudioSrc2.Stop();
    }
}
