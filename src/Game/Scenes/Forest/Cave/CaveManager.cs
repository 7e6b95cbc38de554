using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Forest.Cave;

/// <summary>
/// Scene 11, the cave, on Monsieur. A ghostly moan in the dark, the cave fades in and a first conversation
/// follows; the old television, used once with the action button, shows the way: a second conversation, the
/// rocks on the right are gone and the way out to the forest (scene 12) opens.
/// </summary>
public sealed class CaveManager : SceneScript
{
    /// <summary>Delay passed to the fade transition on the way out.</summary>
    public const float LeaveDelay = 0.5f;

    /// <summary>What the scene placed for this script.</summary>
    public required CaveRefs Refs { get; init; }

    /// <summary>True while Monsieur stands in the television's zone.</summary>
    public bool AtTv;

    /// <summary>True while he stands in an action zone (cleared when the television's conversation starts).</summary>
    public bool InActionZone;

    private bool _leaving;

    private AnimController? Controls => Refs.Arrows.GetComponent<AnimController>();

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.Cave);
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        StartSequence(DisplayDialoguePanel(), nameof(DisplayDialoguePanel));
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (ActionZone.Enter(other, CaveNames.TvZone, ref AtTv, Refs.ActionNotificationTv, Refs.ActionBtnCanvas))
            InActionZone = true;
        else if (ActionZone.Is(other, CaveNames.Exit) && !_leaving)
        {
            // One way out: a second step into the zone during the fade must not start another.
            _leaving = true;
            ActionZone.LeaveThrough(this, other, Controls, Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.Forest, LeaveDelay);
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        if (ActionZone.Exit(other, CaveNames.TvZone, ref AtTv, Refs.ActionNotificationTv, Refs.ActionBtnCanvas))
            InActionZone = false;
    }

    /// <summary>The action button: at the television, once, it shows the way and the passage opens.</summary>
    public void ActionClick()
    {
        if (!InActionZone || !AtTv)
            return;
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        Refs.ActionNotificationTv.SetActive(false);
        Refs.TvCollider.SetActive(false);
        Refs.TvScreen.SetBool("Do", true);
        Refs.Audiosrc.PlayOnce(Refs.TvSound);
        StartSequence(DisplayDialoguePanelTv(1f), nameof(DisplayDialoguePanelTv));
        Refs.RightWall.SetActive(false);
        Refs.Transporter.SetActive(true);
    }

    // The moan in the dark, the cave coming out of it, then the first conversation five seconds in.
    private IEnumerator<Wait> DisplayDialoguePanel()
    {
        yield return Wait.ForSeconds(1f);
        Refs.Audiosrc.PlayOnce(Refs.GhostSound);
        yield return Wait.ForSeconds(1f);
        Refs.FadeAnimator.Enabled = true;
        yield return Wait.ForSeconds(3f);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayDialoguePanelTv(float timeF)
    {
        InActionZone = false;
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(timeF);
        Refs.DialoguePanel.SetActive(true);
        Refs.Arrows.SetActive(false);
    }
}
