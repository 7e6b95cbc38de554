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
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Shell.Dialogue;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.OpeningAndHome;

/// <summary>
/// The home's first part, on Monsieur. First evening: the date caption, two conversations, the lamps lit from
/// the lamp zone, a third conversation and the way out to the kitchen. Second evening ("Partie" 2): Bew's visit,
/// conversations 3 to 8 staged by the watcher on "indexD", then the magic that carries him to the morning.
/// </summary>
public sealed class DialogueDisplay : SceneScript, IContentReferences
{
    /// <summary>Name of the lamp zone's trigger.</summary>
    public const string LampZoneName = "Step3";

    /// <summary>Name of the panel's background image, the one the evening colours tint.</summary>
    public const string PanelBackName = "DialogueBack";

    /// <summary>The panel's colour once the intro starts.</summary>
    public static readonly Color32 IntroPanelColour = new(80, 60, 119, 204);

    /// <summary>The panel's colour once the lamps are lit.</summary>
    public static readonly Color32 LampsPanelColour = new(79, 62, 111, 196);

    /// <summary>The panel's colour on the second evening.</summary>
    public static readonly Color32 NightPanelColour = new(19, 16, 24, 204);

    /// <summary>The dialogue panel; its background colour follows the evening.</summary>
    public SceneObject? DialoguePanel;

    /// <summary>The lamp zone, active until the lamps are lit.</summary>
    public SceneObject? step3;

    /// <summary>Madame; her controller fades her away on "FadeOut".</summary>
    public SceneObject? Madame;

    /// <summary>The movement controls; "CloseFade" fades them out.</summary>
    public SceneObject? arrows;

    /// <summary>The hint over the lamp zone.</summary>
    public SceneObject? ActionNotification;

    /// <summary>The camera; "Vibrate" shakes it.</summary>
    public SceneObject? Camera;

    /// <summary>The camera's parent, placed for the second evening.</summary>
    public SceneObject? CameraParent;

    /// <summary>Keeps Monsieur in the room until the lamps are lit.</summary>
    public SceneObject? LeftWall;

    /// <summary>Bew, shown on the second evening.</summary>
    public SceneObject? Bew;

    /// <summary>The "ten minutes later" card.</summary>
    public SceneObject? TenMinutes;

    /// <summary>The wand's circle; "Do" makes the spell.</summary>
    public SceneObject? CircleStick;

    /// <summary>Koffa, the basket Bew came in.</summary>
    public SceneObject? Koffa;

    /// <summary>Bew's gift.</summary>
    public SceneObject? BlueGift;

    /// <summary>The way out to scene 3, shown once the lamps are lit.</summary>
    public SceneObject? Transporter;

    /// <summary>The little light at the doorway, shown once the lamps are lit.</summary>
    public SceneObject? SmallLightPoint;

    /// <summary>The first evening's room light.</summary>
    public SceneObject? Light;

    /// <summary>The second evening's dimmed light; "Do" softens it, "Do2" turns it into the magic's glare.</summary>
    public SceneObject? Light80;

    /// <summary>Pebbles and dust falling during the final shake.</summary>
    public SceneObject? StonesParticles;

    /// <summary>Monsieur's visible body (turned to face right before the third conversation).</summary>
    public SceneObject? body;

    /// <summary>Bew's happy eyes.</summary>
    public SceneObject? BewEyesHappy;

    /// <summary>The magic wand.</summary>
    public SceneObject? MagicStick;

    /// <summary>Bew's lit antenna tips, shown with the time card.</summary>
    public SceneObject? ChafratBew;

    /// <summary>Monsieur's tired eyes, hidden at the start of the second evening.</summary>
    public SceneObject? ManEyesDis;

    /// <summary>The date caption of the first evening.</summary>
    public SceneObject? DownText;

    /// <summary>Shows "NowDate".</summary>
    public TextLabel? DownTextDate;

    /// <summary>Monsieur's body controller ("Repot" true = resting).</summary>
    public AnimController? CharAnim;

    /// <summary>Bew's controller ("Pos1to2", "Pos2to3").</summary>
    public AnimController? BewAnimator;

    /// <summary>The squirrel's controller ("Do").</summary>
    public AnimController? Sanjoub;

    /// <summary>The gift's controller ("Do").</summary>
    public AnimController? Gift;

    /// <summary>The fade overlay.</summary>
    public AnimController? FadeInOut;

    /// <summary>The action button's canvas ("Do" shows the button).</summary>
    public AnimController? ActionBtnCanvas;

    /// <summary>Monsieur's head ("DoHappy", "CloseEyes").</summary>
    public AnimController? HeadAnim;

    /// <summary>The scene's sound fades.</summary>
    public List<AnimController> SoundSceneAnimation = new();

    /// <summary>The sound fades of the magic's last transition.</summary>
    public List<AnimController> SoundMagicSceneAnimation = new();

    /// <summary>The three lamps ("Do" lights each).</summary>
    public List<SceneObject> Lamps = new();

    /// <summary>True while the third conversation is open (the close handler gives the controls back).</summary>
    public static bool check1;

    /// <summary>Flips at each row of the second evening's watcher.</summary>
    public bool ChangeRole;

    /// <summary>1 while Monsieur stands in the lamp zone.</summary>
    public int lampeint;

    /// <summary>"Partie" as read at the start.</summary>
    public int Partie;

    /// <summary>Monsieur's own controller for the scripted walks.</summary>
    public AnimController? BigAnimator;

    /// <summary>Footsteps and the "hmm".</summary>
    public SoundSource? audiosrc;

    /// <summary>Sound effects.</summary>
    public SoundSource? audiosrc2;

    /// <summary>The scene's music.</summary>
    public SoundSource? Soundsrc;

    /// <summary>The magic's last sound.</summary>
    public SoundSource? SoundMagicEnd;

    /// <summary>The caption's sting.</summary>
    public AudioClip? audioclp1;

    /// <summary>The lamp switch.</summary>
    public AudioClip? audioclp2;

    /// <summary>Monsieur's "hmm".</summary>
    public AudioClip? audioclpHmm;

    /// <summary>The squirrel's surprise.</summary>
    public AudioClip? audioclpSanjoub;

    /// <summary>The wand appearing.</summary>
    public AudioClip? audioclpmagical1;

    /// <summary>The spell itself.</summary>
    public AudioClip? audioclpmagical2;

    private bool _leaving;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.HomeLivingRoom);
        SoundStopManager.MusicVoid(Soundsrc);
        HeadAnim?.SetBool("DoHappy", false);
        if (DownTextDate is not null)
            DownTextDate.Text = PrefStore.GetString(GameKeys.NowDate);

        PrefStore.SetInt(GameKeys.IndexD, 0);
        check1 = false;
        BigAnimator = GetComponent<AnimController>();
        Partie = PrefStore.GetInt(GameKeys.Partie);

        if (Partie != 2)
        {
            BigAnimator?.SetBool("C1P1P1", true);
            PlayOnce(audiosrc2, audioclp1);
            StartSequence(Caption(), "Caption");
            return;
        }

        StartSequence(Hmm(), "Hmm");
        Light?.SetActive(false);
        Light80?.SetActive(true);
        SetPanelColour(NightPanelColour);
        PrefStore.SetInt(GameKeys.IndexD, 3);
        if (CameraParent is not null)
        {
            // The second evening is staged for a still camera.
            if (CameraParent.GetComponent<CameraFollow>() is { } follow)
                follow.Enabled = false;
            CameraParent.Transform.LocalPosition = new Vector3(-1.35f, 0f, 0f);
        }
        BigAnimator?.SetBool("C1P1P2", true);
        step3?.SetActive(false);
        Bew?.SetActive(true);
        Koffa?.SetActive(true);
        BlueGift?.SetActive(true);
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        int d = PrefStore.GetInt(GameKeys.IndexD);
        if (d == 4 && !ChangeRole)
        {
            StartSequence(TimeCard(), "TimeCard");
            ChangeRole = true;
        }
        else if (d == 5 && ChangeRole)
        {
            BigAnimator?.SetBool("ToLamp", true);
            BewEyesHappy?.SetActive(true);
            ChangeRole = false;
        }
        else if (d == 6 && !ChangeRole)
        {
            BigAnimator?.SetBool("ToBack", true);
            BewAnimator?.SetBool("Pos1to2", true);
            ChangeRole = true;
        }
        else if (d == 7 && ChangeRole)
        {
            BigAnimator?.SetBool("ToForward", true);
            ChangeRole = false;
        }
        else if (d == 8 && !ChangeRole)
        {
            BewAnimator?.SetBool("Pos2to3", true);
            MagicStick?.SetActive(true);
            PlayOnce(audiosrc2, audioclpmagical1);
            StartSequence(MagicPanel(6f), "MagicPanel");
            CircleStick?.SetActive(true);
            ChangeRole = true;
        }
        else if (d == 9 && ChangeRole)
        {
            StartSequence(FinalSequence(), "Final");
            ChangeRole = false;
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (ActionZone.Is(other, LampZoneName))
        {
            ActionBtnCanvas?.SetBool("Do", true);
            lampeint = 1;
            ActionNotification?.SetActive(true);
        }
        else if (ActionZone.Is(other, ActionZone.ExitZoneName) && !_leaving)
        {
            // One way out: walking back in during the fade must not start a second one.
            _leaving = true;
            arrows?.GetComponent<AnimController>()?.SetBool("CloseFade", true);
            StartSequence(EndSceneFade.EndSceneVoid(FadeInOut, SoundSceneAnimation, SceneIndex.HomeKitchen, 0.5f), "EndSceneVoid");
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        if (!ActionZone.Is(other, LampZoneName))
            return;
        lampeint = 0;
        ActionNotification?.SetActive(false);
        ActionBtnCanvas?.SetBool("Do", false);
    }

    /// <summary>The action button: in the lamp zone, lights the three lamps once.</summary>
    public void ActionClick()
    {
        if (lampeint != 1 || step3 is not { ActiveSelf: true })
            return;
        PlayOnce(audiosrc2, audioclp2);
        ActionNotification?.SetActive(false);
        SetLamps();
        step3.SetActive(false);
        Madame?.GetComponent<AnimController>()?.SetBool("FadeOut", true);
        StartSequence(ThirdConversation(), "ThirdConversation");
        SetPanelColour(LampsPanelColour);
        Transporter?.SetActive(true);
        LeftWall?.SetActive(false);
        SmallLightPoint?.SetActive(true);
    }

    /// <summary>Animation event: the lamps come on with a click and a "hmm" (and the night softens on the second evening).</summary>
    public void ActiveLampPartie2()
    {
        PlayOnce(audiosrc2, audioclp2);
        PlayOnce(audiosrc, audioclpHmm);
        SetLamps();
        if (Partie == 2)
            Light80?.GetComponent<AnimController>()?.SetBool("Do", true);
    }

    /// <summary>Animation event: Bew grows serious.</summary>
    public void BewNotHappy()
    {
        BewEyesHappy?.SetActive(false);
        ChafratBew?.SetActive(false);
    }

    /// <summary>Animation event: walking (non-zero, footsteps on) or resting (0, footsteps off).</summary>
    public void RepotOrNot(int Rep)
    {
        if (Rep != 0)
        {
            CharAnim?.SetBool("Repot", false);
            audiosrc?.Play();
        }
        else
        {
            CharAnim?.SetBool("Repot", true);
            audiosrc?.Stop();
        }
    }

    /// <summary>Animation event: faces right (0) or left (180).</summary>
    public void FlipOrNot(float Rep)
    {
        if (CharAnim is not null)
            CharAnim.Transform.LocalEulerAngles = new Vector3(0f, Rep, 0f);
    }

    /// <summary>Animation event: opens conversation "indexD".</summary>
    public void ActiveDialoguePanel() => DialoguePanel?.SetActive(true);

    /// <summary>Animation event: the evening colour of the panel.</summary>
    public void ChangeColorOfPanelDialogue() => SetPanelColour(IntroPanelColour);

    /// <summary>Animation event: Madame comes in.</summary>
    public void ActiveMadame() => Madame?.SetActive(true);

    /// <summary>Starts the time-card sequence (the watcher does it when conversation 3 ends).</summary>
    public void OpenTenMinutesLater() => StartSequence(TimeCard(), "TimeCard");

    private IEnumerator<Wait> Caption()
    {
        yield return Wait.ForSeconds(1f);
        DownText?.SetActive(true);
        yield return Wait.ForSeconds(7f);
        DownText?.SetActive(false);
    }

    private IEnumerator<Wait> Hmm()
    {
        ManEyesDis?.SetActive(false);
        yield return Wait.ForSeconds(2f);
        PlayOnce(audiosrc2, audioclpHmm);
    }

    private IEnumerator<Wait> ThirdConversation()
    {
        arrows?.GetComponent<AnimController>()?.SetBool("CloseFade", true);
        yield return Wait.ForSeconds(1f);
        if (body is not null)
            body.Transform.LocalEulerAngles = Vector3.Zero;
        yield return Wait.ForSeconds(0.5f);
        DialoguePanel?.SetActive(true);
        yield return Wait.ForSeconds(0.5f);
        arrows?.SetActive(false);
        check1 = true;
    }

    private IEnumerator<Wait> TimeCard()
    {
        yield return Wait.ForSeconds(1f);
        TenMinutes?.SetActive(true);
        DialoguePanel?.SetActive(true);
        arrows?.SetActive(false);
        ChafratBew?.SetActive(true);
        yield return Wait.ForSeconds(3f);
        TenMinutes?.SetActive(false);
        yield return Wait.ForSeconds(2f);
        Sanjoub?.SetBool("Do", true);
        PlayOnce(audiosrc2, audioclpSanjoub);
        Gift?.SetBool("Do", true);
    }

    private IEnumerator<Wait> MagicPanel(float delay)
    {
        yield return Wait.ForSeconds(delay);
        DialoguePanel?.SetActive(true);
        yield return Wait.ForSeconds(1f);
        HeadAnim?.SetBool("CloseEyes", true);
    }

    private IEnumerator<Wait> FinalSequence()
    {
        PlayOnce(SoundMagicEnd, audioclpmagical2);
        CircleStick?.GetComponent<AnimController>()?.SetBool("Do", true);
        yield return Wait.ForSeconds(3f);
        var shake = Camera?.GetComponent<AnimController>();
        shake?.SetBool("Vibrate", true);
        yield return Wait.ForSeconds(0.5f);
        shake?.SetBool("Vibrate", false);
        StonesParticles?.SetActive(true);
        if (SoundSceneAnimation.Count > 0)
            SoundSceneAnimation[0]?.SetBool("EndScene", true);
        yield return Wait.ForSeconds(3.5f);
        Light80?.GetComponent<AnimController>()?.SetBool("Do2", true);
        yield return Wait.ForSeconds(1.5f);
        StartSequence(EndSceneFade.EndSceneVoid(FadeInOut, SoundMagicSceneAnimation, SceneIndex.Morning, 2f), "EndSceneVoid");
    }

    private void SetLamps()
    {
        for (int i = 0; i < Lamps.Count; i++)
            Lamps[i]?.GetComponent<AnimController>()?.SetBool("Do", true);
    }

    // The panel keeps its ink outline; its face takes the evening's colour, and a dark face gets light letters.
    private void SetPanelColour(Color32 colour)
    {
        if (DialoguePanel is null)
            return;
        var image = DialoguePanel.GetComponent<UiImage>() ?? DialoguePanel.FindDescendant(PanelBackName)?.GetComponent<UiImage>();
        if (image is null)
        {
            Log.WarnOnce("home1-panel-colour", $"Dialogue panel '{DialoguePanel.Name}' has no background image to colour.");
            return;
        }
        image.Color = colour;
        if (DialoguePanel.GetComponent<DialogueManager>()?.sentencei is { } text)
            text.Color = IsDark(colour) ? Palette.Cream : Palette.Ink;
    }

    private static bool IsDark(Color32 c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B < 128f;

    private static void PlayOnce(SoundSource? source, AudioClip? clip)
    {
        if (source is not null && clip is not null && source.IsLive)
            source.PlayOneShot(clip);
    }

    /// <inheritdoc />
    public IEnumerable<string> ContentFiles() => AudioClip.FilesOf(audioclp1, audioclp2, audioclpHmm, audioclpSanjoub, audioclpmagical1, audioclpmagical2);
}
