using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;

/// <summary>
/// The home's first part, on Monsieur. First evening: the date caption, two conversations, the lamps lit from
/// the lamp zone, a third conversation and the way out to the kitchen. Second evening ("Partie" 2): Bew's visit,
/// conversations 3 to 8 staged by the watcher on "indexD", then the magic that carries him to the morning.
/// </summary>
public sealed class LivingRoomDirector : SceneScript
{
    /// <summary>The panel's colour once the intro starts.</summary>
    public static readonly Color32 IntroPanelColour = new(80, 60, 119, 204);

    /// <summary>The panel's colour once the lamps are lit.</summary>
    public static readonly Color32 LampsPanelColour = new(79, 62, 111, 196);

    /// <summary>The panel's colour on the second evening.</summary>
    public static readonly Color32 NightPanelColour = new(19, 16, 24, 204);

    /// <summary>True while the third conversation is open (the close handler gives the controls back).</summary>
    public static bool check1;

    /// <summary>What the scene placed for this script.</summary>
    public required LivingRoomRefs Refs { get; init; }

    /// <summary>True while Monsieur stands in the lamp zone.</summary>
    public bool InLampZone;

    /// <summary>"Partie" as read at the start.</summary>
    public int Partie;

    private CounterSteps? _secondEvening;
    private bool _leaving;

    private AnimController Walks => GetComponent<AnimController>()!;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.HomeLivingRoom);
        SoundStopManager.MusicVoid(Refs.Music);
        Refs.HeadAnim.SetBool("DoHappy", false);
        Refs.DownTextDate.Text = PrefStore.GetString(GameKeys.NowDate);

        PrefStore.SetInt(GameKeys.IndexD, 0);
        check1 = false;
        Partie = PrefStore.GetInt(GameKeys.Partie);

        if (Partie != 2)
        {
            Walks.SetBool("C1P1P1", true);
            Refs.Effects.PlayOnce(Refs.Sounds.PageTurn);
            StartSequence(Caption(), "Caption");
            return;
        }

        StartSequence(Hmm(), "Hmm");
        Refs.Light.SetActive(false);
        Refs.Light80.SceneObject.SetActive(true);
        PanelTint.Apply(Refs.DialoguePanel, NightPanelColour);
        PrefStore.SetInt(GameKeys.IndexD, 3);
        // The second evening is staged for a still camera.
        if (Refs.CameraParent.GetComponent<CameraFollow>() is { } follow)
            follow.Enabled = false;
        Refs.CameraParent.Transform.LocalPosition = new Vector3(-1.35f, 0f, 0f);
        Walks.SetBool("C1P1P2", true);
        Refs.Step3.SetActive(false);
        Refs.Bew.SceneObject.SetActive(true);
        Refs.Koffa.SetActive(true);
        Refs.Gift.SceneObject.SetActive(true);
        _secondEvening = SecondEveningRows();
    }

    // The second evening, conversation by conversation: each row acts once, the frame after "indexD" reaches it.
    private CounterSteps SecondEveningRows() => new CounterSteps()
        .On(4, () => StartSequence(TimeCard(), "TimeCard"))
        .On(5, () =>
        {
            Walks.SetBool("ToLamp", true);
            Refs.BewEyesHappy.SetActive(true);
        })
        .On(6, () =>
        {
            Walks.SetBool("ToBack", true);
            Refs.Bew.SetBool("Pos1to2", true);
        })
        .On(7, () => Walks.SetBool("ToForward", true))
        .On(8, () =>
        {
            Refs.Bew.SetBool("Pos2to3", true);
            Refs.MagicStick.SetActive(true);
            Refs.Effects.PlayOnce(Refs.Sounds.WandSparkle);
            StartSequence(MagicPanel(6f), "MagicPanel");
            Refs.CircleStick.SceneObject.SetActive(true);
        })
        .On(9, () => StartSequence(FinalSequence(), "Final"));

    /// <inheritdoc />
    protected override void OnFrame() => _secondEvening?.Run(PrefStore.GetInt(GameKeys.IndexD));

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (ActionZone.Is(other, LivingRoomNames.LampZone))
        {
            Refs.ActionBtnCanvas.SetBool(ActionZone.ActionButtonFlag, true);
            InLampZone = true;
            Refs.ActionNotification.SetActive(true);
        }
        else if (ActionZone.Is(other, ActionZone.ExitZoneName) && !_leaving)
        {
            // One way out: walking back in during the fade must not start a second one.
            _leaving = true;
            FadeControls();
            StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.HomeKitchen, 0.5f), "EndSceneVoid");
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        if (!ActionZone.Is(other, LivingRoomNames.LampZone))
            return;
        InLampZone = false;
        Refs.ActionNotification.SetActive(false);
        Refs.ActionBtnCanvas.SetBool(ActionZone.ActionButtonFlag, false);
    }

    /// <summary>The action button: in the lamp zone, lights the three lamps once.</summary>
    public void ActionClick()
    {
        if (!InLampZone || !Refs.Step3.ActiveSelf)
            return;
        Refs.Effects.PlayOnce(Refs.Sounds.LampClick);
        Refs.ActionNotification.SetActive(false);
        SetLamps();
        Refs.Step3.SetActive(false);
        Refs.Madame.GetComponent<AnimController>()?.SetBool("FadeOut", true);
        StartSequence(ThirdConversation(), "ThirdConversation");
        PanelTint.Apply(Refs.DialoguePanel, LampsPanelColour);
        Refs.Transporter.SetActive(true);
        Refs.LeftWall.SetActive(false);
        Refs.SmallLightPoint.SetActive(true);
    }

    /// <summary>Animation event: the lamps come on with a click and a "hmm" (and the night softens on the second evening).</summary>
    public void ActiveLampPartie2()
    {
        Refs.Effects.PlayOnce(Refs.Sounds.LampClick);
        Refs.Footsteps.PlayOnce(Refs.Sounds.Hmm);
        SetLamps();
        if (Partie == 2)
            Refs.Light80.SetBool("Do", true);
    }

    /// <summary>Animation event: Bew grows serious.</summary>
    public void BewNotHappy()
    {
        Refs.BewEyesHappy.SetActive(false);
        Refs.ChafratBew.SetActive(false);
    }

    /// <summary>Animation event: opens conversation "indexD".</summary>
    public void ActiveDialoguePanel() => Refs.DialoguePanel.SetActive(true);

    /// <summary>Animation event: the evening colour of the panel.</summary>
    public void ChangeColorOfPanelDialogue() => PanelTint.Apply(Refs.DialoguePanel, IntroPanelColour);

    /// <summary>Animation event: Madame comes in.</summary>
    public void ActiveMadame() => Refs.Madame.SetActive(true);

    /// <summary>Animation event: Monsieur smiles (or stops smiling) on his walks.</summary>
    public void Smile(bool on) => Refs.HeadAnim.SetBool("DoHappy", on);

    private void FadeControls() => Refs.Arrows.GetComponent<AnimController>()?.SetBool(ActionZone.FadeControlsFlag, true);

    private IEnumerator<Wait> Caption()
    {
        yield return Wait.ForSeconds(1f);
        Refs.DownText.SetActive(true);
        yield return Wait.ForSeconds(7f);
        Refs.DownText.SetActive(false);
    }

    private IEnumerator<Wait> Hmm()
    {
        Refs.ManEyesDis.SetActive(false);
        yield return Wait.ForSeconds(2f);
        Refs.Effects.PlayOnce(Refs.Sounds.Hmm);
    }

    private IEnumerator<Wait> ThirdConversation()
    {
        FadeControls();
        yield return Wait.ForSeconds(1f);
        Refs.Body.Transform.LocalEulerAngles = Vector3.Zero;
        yield return Wait.ForSeconds(0.5f);
        Refs.DialoguePanel.SetActive(true);
        yield return Wait.ForSeconds(0.5f);
        Refs.Arrows.SetActive(false);
        check1 = true;
    }

    private IEnumerator<Wait> TimeCard()
    {
        yield return Wait.ForSeconds(1f);
        Refs.TenMinutes.SetActive(true);
        Refs.DialoguePanel.SetActive(true);
        Refs.Arrows.SetActive(false);
        Refs.ChafratBew.SetActive(true);
        yield return Wait.ForSeconds(3f);
        Refs.TenMinutes.SetActive(false);
        yield return Wait.ForSeconds(2f);
        Refs.Sanjoub.SetBool("Do", true);
        Refs.Effects.PlayOnce(Refs.Sounds.SquirrelJump);
        Refs.Gift.SetBool("Do", true);
    }

    private IEnumerator<Wait> MagicPanel(float delay)
    {
        yield return Wait.ForSeconds(delay);
        Refs.DialoguePanel.SetActive(true);
        yield return Wait.ForSeconds(1f);
        Refs.HeadAnim.SetBool("CloseEyes", true);
    }

    private IEnumerator<Wait> FinalSequence()
    {
        Refs.MagicEnd.PlayOnce(Refs.Sounds.Spell);
        Refs.CircleStick.SetBool("Do", true);
        yield return Wait.ForSeconds(3f);
        Refs.Camera.SetBool("Vibrate", true);
        yield return Wait.ForSeconds(0.5f);
        Refs.Camera.SetBool("Vibrate", false);
        Refs.StonesParticles.SetActive(true);
        if (Refs.SoundSceneAnimation.Count > 0)
            Refs.SoundSceneAnimation[0].SetBool("EndScene", true);
        yield return Wait.ForSeconds(3.5f);
        Refs.Light80.SetBool("Do2", true);
        yield return Wait.ForSeconds(1.5f);
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundMagicSceneAnimation, SceneIndex.Morning, 2f), "EndSceneVoid");
    }

    private void SetLamps()
    {
        foreach (var lamp in Refs.Lamps)
            lamp.SetBool("Do", true);
    }
}
