using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Forest.AfterForest;

/// <summary>
/// Scene 14, the garden at nightfall, on Monsieur. In a swirl of sparkles the super hero is himself again and walks.
/// Madame's flowers can be used until the love flower is stepped on; the love flower (once) brings Madame from the
/// wagon, her surprise, then hearts, a twinkle and little love flowers between them. Last he fetches wood from the
/// pile: his own "ToWood" animation ends the scene, and the fade leads to the front of the house (scene 15).
/// </summary>
public sealed class AfterForest : SceneScript
{
    /// <summary>Delay passed to the fade transition at the end of "ToWood".</summary>
    public const float LeaveDelay = 1.5f;

    /// <summary>What the scene placed for this script.</summary>
    public required AfterForestRefs Refs { get; init; }

    /// <summary>True while he stands at the flower bed.</summary>
    public bool Flowersint;

    /// <summary>True while he stands at the wood pile.</summary>
    public bool Woodsint;

    /// <summary>True while he stands in an action zone.</summary>
    public bool Objectint;

    /// <summary>His own controller, which plays "ToWood".</summary>
    public AnimController? GameObjectAnim;

    private CounterSteps? _steps;
    private bool _leaving;

    private AnimController? Controls => Refs.Arrows.GetComponent<AnimController>();

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.AfterForest);
        SoundStopManager.MusicVoid(Refs.Music);
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        CloseDialoguePanelAfterForest.ClosePanelInt = 0;
        _steps = new CounterSteps()
            .On(1, () =>
            {
                Refs.Arrows.SetActive(false);
                StartSequence(DisplayDialoguePanelTv(5f), nameof(DisplayDialoguePanelTv));
                StartSequence(MadameSound(), nameof(MadameSound));
            }, then: 0)
            .On(2, () =>
            {
                Refs.Arrows.SetActive(false);
                Refs.HeadHappy.SetBool("DoHappy", true);
                StartSequence(HeartAnimManager(), nameof(HeartAnimManager));
            }, then: 0);
        StartSequence(StartAfterForest(), nameof(StartAfterForest));
        GameObjectAnim = GetComponent<AnimController>();
    }

    /// <inheritdoc />
    protected override void OnFrame() => _steps?.Run(ref CloseDialoguePanelAfterForest.ClosePanelInt);

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (Zone(ActionZone.Enter(other, AfterForestNames.FlowersZone, ref Flowersint, Refs.ActionNotificationFlowers, Refs.ActionBtnCanvas)
            || ActionZone.Enter(other, AfterForestNames.WoodsZone, ref Woodsint, Refs.ActionNotificationWood, Refs.ActionBtnCanvas), true))
            return;
        if (!ActionZone.Is(other, AfterForestNames.LoveFlowerZone))
            return;
        StartSequence(DisplayDialoguePanelTv(0.5f), nameof(DisplayDialoguePanelTv));
        Refs.LoveFlowerCollider.SetActive(false);
        PrefStore.SetInt(GameKeys.IndexD, 1);
        Refs.FlowersCollider.SetActive(false);
        Refs.AudioSrc.PlayOnce(Refs.HuhSound);
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other) =>
        Zone(ActionZone.Exit(other, AfterForestNames.FlowersZone, ref Flowersint, Refs.ActionNotificationFlowers, Refs.ActionBtnCanvas)
            || ActionZone.Exit(other, AfterForestNames.WoodsZone, ref Woodsint, Refs.ActionNotificationWood, Refs.ActionBtnCanvas), false);

    /// <summary>The action button: the flowers if he stands at them, otherwise the wood pile.</summary>
    public void ActionClick()
    {
        if (!Objectint)
            return;
        if (Flowersint)
        {
            Controls?.SetBool(ActionZone.FadeControlsFlag, true);
            Refs.ActionNotificationFlowers.SetActive(false);
            Refs.FlowersCollider.SetActive(false);
            StartSequence(DisplayDialoguePanelTv(1f), nameof(DisplayDialoguePanelTv));
            Objectint = false;
            Flowersint = false;
            Refs.AudioSrc.PlayOnce(Refs.HmmSound);
            return;
        }
        if (!Woodsint || GameObjectAnim is null)
            return;
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        Refs.ActionNotificationWood.SetActive(false);
        Refs.Walking.Enabled = false;
        GameObjectAnim.Enabled = true;
        GameObjectAnim.SetBool("ToWood", true);
        Refs.WoodsCollider.SetActive(false);
    }

    /// <summary>"ToWood"'s events: non-zero, empty hands and a happy face; 0, the log in his hands and the effort.</summary>
    public void WoodOrNot(int Wood)
    {
        if (Wood != 0)
        {
            Refs.WoodObject.SetActive(false);
            Refs.HeadHappy.SetBool("DoHappy", true);
            Refs.HeadHappy.SetBool("Wood", false);
            return;
        }
        Refs.WoodObject.SetActive(true);
        Refs.Char.GetComponent<AnimController>()?.SetBool("Repot", false);
        Refs.HeadHappy.SetBool("Wood", true);
        Refs.HeadHappy.SetBool("DoHappy", false);
    }

    /// <summary>"ToWood"'s last event: the fade to the front of the house.</summary>
    public void EndScene()
    {
        if (_leaving)
            return;
        _leaving = true;
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.FrontOfHouse, LeaveDelay), "EndSceneVoid");
        PrefStore.SetInt(GameKeys.Partie, 0);
    }

    // The zone contact's shared tail: whether he stands in an action zone now, and a plain face.
    private bool Zone(bool wasZone, bool entering)
    {
        if (!wasZone)
            return false;
        Objectint = entering;
        Refs.HeadHappy.SetBool("DoHappy", false);
        return true;
    }

    private IEnumerator<Wait> StartAfterForest()
    {
        yield return Wait.ForSeconds(1f);
        Refs.ParticlesTransformations.SetActive(true);
        Refs.AudioSrc.PlayOnce(Refs.MagicAppearSound);
        yield return Wait.ForSeconds(0.5f);
        Refs.Man.SetActive(true);
        Refs.SuperMan.SetActive(false);
        Refs.Walking.Enabled = true;
        yield return Wait.ForSeconds(2f);
        Refs.Arrows.SetActive(true);
        Refs.ParticlesTransformations.SetActive(false);
    }

    private IEnumerator<Wait> DisplayDialoguePanelTv(float timeF)
    {
        Objectint = false;
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(timeF);
        Refs.DialoguePanel.SetActive(true);
        Refs.Arrows.SetActive(false);
    }

    private IEnumerator<Wait> MadameSound()
    {
        yield return Wait.ForSeconds(4f);
        Refs.AudioSrc.PlayOnce(Refs.HuhWomanSound);
    }

    // The love flower opens with a twinkle, little ones spring up round them, and she speaks again.
    private IEnumerator<Wait> HeartAnimManager()
    {
        Objectint = false;
        yield return Wait.ForSeconds(1f);
        Refs.AudioSrc.PlayOnce(Refs.HeartTwinkle);
        Refs.AudioSrc2.PlayOnce(Refs.PopSound);
        Refs.LoveFlowerParent.GetComponent<AnimController>()?.SetBool("Do", true);
        yield return Wait.ForSeconds(2f);
        Refs.AudioSrc2.PlayOnce(Refs.PopSound);
        Refs.SmallLoveFlowerParent.SetActive(true);
        yield return Wait.ForSeconds(5f);
        Refs.LoveFlowerParent.SetActive(false);
        Refs.DialoguePanel.SetActive(true);
        Refs.Arrows.SetActive(false);
    }
}
