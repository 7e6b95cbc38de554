using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Shell.Zones;
using static TomAndLea.Game.Scenes.Finale.Party.PartyNames;

namespace TomAndLea.Game.Scenes.Finale.Party;

/// <summary>
/// Scene 20, the garden party, on Tom. The juice stand and the table are used with the action button; the singer
/// and the wagon talk as soon as he walks up, once each. The juice, the singer and the wagon can be left out: the
/// table ends the walk for good. At the table three conversations follow one another, the table's, the cake's and
/// the heart's; then the heart beats and the scene fades to the ending.
/// </summary>
public sealed class PartyManager : SceneScript
{
    /// <summary>Seconds from the start to the opening, and from there to the arrival's conversation.</summary>
    public const float OpeningWait = 2f;

    /// <summary>Seconds from an action or a zone to its conversation.</summary>
    public const float PanelAfterAction = 1f;

    /// <summary>Delay passed to the fade transition towards the ending, once the heart beats.</summary>
    public const float LeaveDelay = 12f;

    /// <summary>The camera's half-height at the table, and its place under the rig there.</summary>
    public const float TableHalfHeight = 3.1f;

    /// <inheritdoc cref="TableHalfHeight"/>
    public static readonly Vector3 TableCameraAt = new(-1.72f, 0f, -10f);

    // The murmurs' overlays: shown or hidden once the sound plays.
    private const int Show = 1, Hide = 0;

    /// <summary>What the scene placed for this script.</summary>
    public required PartyRefs Refs { get; init; }

    /// <summary>True while Tom stands at the juice stand or the table.</summary>
    public bool Juiceint, Tableint;

    /// <summary>True once Tom has left the singer's or the wagon's zone: their conversations are not played again.</summary>
    public bool Singerint, Wagonint;

    /// <summary>The main camera, taken at the start.</summary>
    public Camera? MainCamera;

    private CounterSteps _watch = new();

    private AnimController? Controls => Refs.Arrows.GetComponent<AnimController>();

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.Party);
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        Refs.DownTextDate.Text = PrefStore.GetString(GameKeys.NowDate);
        StartSequence(DisplayDialoguePanel(OpeningWait), "DisplayDialoguePanel");
        Refs.HeadHappy.SetBool("DoHappy", true);
        CloseDialoguePanelPartyGarden.ClosePanelInt = 0;
        MainCamera = Camera.Main;
        StartSequence(SoundTom(Refs.ConfusedSound, Show, 2f, Refs.HappyEyes), "SoundTom");
        _watch = new CounterSteps()
            .On(1, () =>
            {
                StartSequence(LoveOrTableActions(Refs.Cake, Refs.CakeSound), "LoveOrTableActions");
                StartSequence(SoundTom(Refs.HmmSound, Hide, 1f, Refs.ChairHappyEyes), "SoundTom");
                Refs.Arrows.SetActive(false);
            }, then: 0)
            .On(2, () =>
            {
                StartSequence(LoveOrTableActions(Refs.LoveHeart, Refs.Pop2Sound), "LoveOrTableActions");
                StartSequence(SoundTom(Refs.HmmFemaleSound, Show, 1f, Refs.ChairHappyEyes), "SoundTom");
                Refs.Arrows.SetActive(false);
            }, then: 0)
            .On(3, () =>
            {
                Refs.AudioSrc2.PlayOnce(Refs.LoveMagicalSound);
                StartSequence(SoundTom(Refs.ConfusedSound, Show, 2f, Refs.HappyEyes), "SoundTom");
                Refs.LoveHeart.GetComponent<AnimController>()?.SetBool("Do", true);
                StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.Ending, LeaveDelay), "EndSceneVoid");
            }, then: 0);
        if (GetComponent<PlayerMovement>() is { } walk)
            walk.Enabled = true;
    }

    /// <inheritdoc />
    protected override void OnFrame() => _watch.Run(ref CloseDialoguePanelPartyGarden.ClosePanelInt);

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (ActionZone.Enter(other, JuiceCol, ref Juiceint, Refs.ActionNotificationJuice, Refs.ActionBtnCanvas)
            || ActionZone.Enter(other, TableCol, ref Tableint, Refs.ActionNotificationTable, Refs.ActionBtnCanvas))
            return;
        if (ActionZone.Is(other, SingerCol) && !Singerint)
        {
            PrefStore.SetInt(GameKeys.IndexD, 2);
            StartSequence(SoundTom(Refs.HmmSound, Hide, 2f, Refs.HappyEyes), "SoundTom");
            StartSequence(DisplayDialoguePanelFlowers(PanelAfterAction), "DisplayDialoguePanelFlowers");
            Refs.LeaHappyEyes.SetActive(false);
        }
        else if (ActionZone.Is(other, WagonCol) && !Wagonint)
        {
            PrefStore.SetInt(GameKeys.IndexD, 3);
            StartSequence(SoundTom(Refs.HmmmSound, Show, 2f, Refs.HappyEyes), "SoundTom");
            StartSequence(DisplayDialoguePanelFlowers(PanelAfterAction), "DisplayDialoguePanelFlowers");
            Refs.LeaHappyEyes.SetActive(true);
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        if (ActionZone.Exit(other, JuiceCol, ref Juiceint, Refs.ActionNotificationJuice, Refs.ActionBtnCanvas)
            || ActionZone.Exit(other, TableCol, ref Tableint, Refs.ActionNotificationTable, Refs.ActionBtnCanvas))
            return;
        if (ActionZone.Is(other, SingerCol))
            Singerint = true;
        else if (ActionZone.Is(other, WagonCol))
            Wagonint = true;
    }

    /// <summary>The action button: the juice stand, then the table.</summary>
    public void ActionClick()
    {
        if (ActionZone.Use(ref Juiceint, 1, Refs.ActionNotificationJuice, Refs.JuiceCollider, Controls))
            StartSequence(DisplayDialoguePanelFlowers(PanelAfterAction), "DisplayDialoguePanelFlowers");
        if (Tableint)
        {
            Refs.ObjectsPart1.SetActive(false);
            StartSequence(TableTransition(), "TableTransition");
            ActionZone.Use(ref Tableint, 4, Refs.ActionNotificationTable, Refs.TableCollider, controls: null);
        }
    }

    private IEnumerator<Wait> DisplayDialoguePanel(float timeF)
    {
        yield return Wait.ForSeconds(OpeningWait);
        Refs.FadeAnimator.Enabled = true;
        yield return Wait.ForSeconds(timeF);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayDialoguePanelFlowers(float timeF)
    {
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(timeF);
        Refs.DialoguePanel.SetActive(true);
        Refs.Arrows.SetActive(false);
    }

    // A murmur after a moment, and the overlay shown or hidden with it.
    private IEnumerator<Wait> SoundTom(AudioClip sound, int show, float seconds, SceneObject happyEyes)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.AudioSrc.PlayOnce(sound);
        happyEyes.SetActive(show == Show);
    }

    private IEnumerator<Wait> LoveOrTableActions(SceneObject objectA, AudioClip sound)
    {
        yield return Wait.ForSeconds(0.5f);
        objectA.SetActive(true);
        Refs.AudioSrc2.PlayOnce(sound);
        yield return Wait.ForSeconds(2f);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayDownText()
    {
        yield return Wait.ForSeconds(1f);
        Refs.DownText.SetActive(true);
        yield return Wait.ForSeconds(7f);
        Refs.DownText.SetActive(false);
    }

    private IEnumerator<Wait> TableTransition()
    {
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(1f);
        Refs.Arrows.SetActive(false);
        Refs.FadeTable.SetActive(true);
        Refs.AudioSrc.PlayOnce(Refs.Pop1Sound);
        Refs.SingerSound.SetActive(false);
        yield return Wait.ForSeconds(1f);
        SoundStopManager.MusicVoid(Refs.Music);
        Refs.AudioSrc.PlayOnce(Refs.Pop1Sound);
        SitDown();
        yield return Wait.ForSeconds(2f);
        StartSequence(DisplayDownText(), "DisplayDownText");
        Refs.FadeTable.SetActive(false);
        StartSequence(DisplayDialoguePanelFlowers(PanelAfterAction), "DisplayDialoguePanelFlowers");
        StartSequence(SoundTom(Refs.HmmmSound, Show, 2f, Refs.HappyEyes), "SoundTom");
    }

    // Under the veil: the walkers give way to the two of them seated, and the camera settles on the table. The rig
    // carries the camera, so it stops following and stands over the table instead of being hidden.
    private void SitDown()
    {
        if (GetComponent<PlayerMovement>() is { } walk)
            walk.Enabled = false;
        if (Refs.FollowCamera.GetComponent<CameraFollow>() is { } follow)
            follow.Enabled = false;
        Refs.FollowCamera.Transform.Position = Refs.TableView.Transform.Position;
        Refs.Man.SetActive(false);
        Refs.Women.SetActive(false);
        Refs.ManChair.SetActive(true);
        Refs.WomenChair.SetActive(true);
        if (MainCamera is null)
        {
            Log.Warn("The party has no main camera to settle on the table.");
            return;
        }
        MainCamera.OrthographicSize = TableHalfHeight;
        MainCamera.Transform.LocalPosition = TableCameraAt;
    }
}
