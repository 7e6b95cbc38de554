using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.Finale.Ending;

/// <summary>
/// Scene 21, the ending: six tableaux of Tom and Lea's life, each brought in through a dream-like fade with its
/// caption, then the speed game. The game slows down step by step, the tap button shows for a moment, and a car
/// comes: a tap in time pulls Tom back ("Partie" 0), none leaves "Partie" 1. Scene 22 loads straight after.
/// Every wait here is in game time, so the slowing stretches all of them, and the typing and fades with them.
/// </summary>
public sealed class EndingManager : SceneScript
{
    /// <summary>The panel tint of the second tableau.</summary>
    public static readonly Color32 Part2Tint = new(99, 99, 99, 196);

    /// <summary>The panel tint of the third tableau on.</summary>
    public static readonly Color32 Part3Tint = new(200, 200, 200, 196);

    /// <summary>The fade overlay's colour over the accident.</summary>
    public static readonly Color32 AccidentShade = new(23, 23, 26, 255);

    /// <summary>The five changes of tableau: veil opacity, camera x and y (null keeps it), particles, dream effect.</summary>
    public static readonly TableauChange[] Changes =
    {
        new(0, 0.035f, 14.82f, null, false, 2),
        new(1, 0.6f, 14.82f, 8.27f, true, 1),
        new(2, 0.6f, 30.55f, 12.4f, true, 1),
        new(3, 0.6f, 30.55f, 16.22f, true, 1),
        new(4, 0.6f, 15f, 16.22f, true, 1),
    };

    private readonly List<(Func<bool> When, Action Act)> _watch = new();
    private bool _toEpilogue;

    /// <summary>What the scene placed for this script.</summary>
    public required EndingRefs Refs { get; init; }

    /// <summary>Once-guard of the counter rows.</summary>
    public bool FirstTime;

    /// <summary>Once-guard of the rows that watch a shown object.</summary>
    public bool FirstTimePanelDisplay;

    private static int Step
    {
        get => CloseDialoguePanelEnding.ClosePanelInt;
        set => CloseDialoguePanelEnding.ClosePanelInt = value;
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.Ending);
        SoundStopManager.MusicVoid(Refs.Music);
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        Step = 0;
        Time.TimeScale = 1f;
        FirstTime = false;
        FirstTimePanelDisplay = false;
        StartSequence(DisplayDownText(0), "DisplayDownText");
        StartSequence(BeginTime(), "BeginTime");
        Watch();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // Left another way (home, mid-game): the menu and what follows must not run slowed.
        if (!_toEpilogue)
            Time.TimeScale = 1f;
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        foreach (var (when, act) in _watch)
        {
            if (when())
                act();
        }
    }

    // The frame watcher, row by row; each row moves the counter on or flips its guard, so it acts once.
    private void Watch()
    {
        _watch.Clear();
        Row(1, false, () => { Refs.Girl1Parent.SetBool("Do1", true); StartSequence(TakeToys(), "TakeToys"); });
        Row(3, true, () => { Refs.Girl1Parent.SetBool("Do2", true); StartSequence(TakeMeWithYou(), "TakeMeWithYou"); });
        Row(5, false, () => ChangeTableau(0, Part2Tint));
        Row(7, true, () => Refs.GirlBlack.SetBool("Do", true));
        Shown(Refs.CheeksBoyBlack, false, () => StartSequence(DisplayDialoguePanel(0.5f), "DisplayDialoguePanel"));
        Row(9, false, () => { Refs.CheeksBoyBlack.SetActive(false); ChangeTableau(1, Part3Tint); });
        Shown(Refs.Parts[2], true, () => StartSequence(Part3InActiveHappyEyesBoySchool(), "Part3InActiveHappyEyesBoySchool"));
        Row(11, true, () => StartSequence(Part3Manager(), "Part3Manager"));
        Row(13, false, () => ChangeTableau(2, null));
        Shown(Refs.Parts[3], false, () => StartSequence(Scene4Manager(), "Scene4Manager"));
        Row(15, true, () => ChangeTableau(3, null));
        Row(17, false, () => { Refs.CallingManSound.SetActive(true); Refs.PurpleMadameChair.SetBool("Do", true); });
        Row(19, true, () => ChangeTableau(4, null));
        Shown(Refs.Parts[5], true, () =>
        {
            Refs.Audiosrc.PlayOnce(Refs.Sounds.HmmSound);
            StartSequence(DisplayDialoguePanel(3f), "DisplayDialoguePanel");
        });
        Row(21, false, () =>
        {
            Refs.MadameAliveParent.SetBool("Do1", true);
            Refs.HappyeEyesTom.SetActive(false);
            Refs.HappyeEyesMadame.SetActive(true);
        });
        Row(23, true, () => { StartSequence(SpeedGame(), "SpeedGame"); Refs.MadameAliveParent.SetBool("Do2", true); });
    }

    // A counter row: on the odd value with the guard as given, act, move to the next even value, flip the guard.
    private void Row(int step, bool firstTime, Action act) =>
        _watch.Add((() => Step == step && FirstTime == firstTime, () =>
        {
            act();
            Step = step + 1;
            FirstTime = !firstTime;
        }));

    // A shown row: while the object is shown with the panel guard as given, act once and flip the guard.
    private void Shown(SceneObject obj, bool guard, Action act) =>
        _watch.Add((() => obj.ActiveSelf && FirstTimePanelDisplay == guard, () =>
        {
            act();
            FirstTimePanelDisplay = !guard;
        }));

    private void ChangeTableau(int change, Color32? tint)
    {
        var c = Changes[change];
        StartSequence(DisplayScene(c), "DisplayScene");
        StartSequence(DisplayDownText(change + 1), "DisplayDownText");
        if (tint is { } colour)
            PanelTint.Apply(Refs.DialoguePanel, colour);
    }

    /// <summary>The tap: Tom is pulled back and held; the speed game runs on to its end either way.</summary>
    public void AttractBtnAction()
    {
        Refs.TapBtn.SetActive(false);
        Refs.AttractImg.SetActive(true);
        Refs.TomPart6Parent.Enabled = false;
        Refs.TomPart6ParentBody.SetBool("Repot", true);
        Refs.AudiosrcTomPart6ParentBody.Stop();
        PrefStore.SetInt(GameKeys.Partie, 0);
    }

    private IEnumerator<Wait> BeginTime()
    {
        yield return Wait.ForSeconds(4f);
        Refs.Parts[0].SetActive(true);
        Refs.FadeAnimator.Enabled = true;
    }

    private IEnumerator<Wait> DisplayDownText(int i)
    {
        yield return Wait.ForSeconds(1f);
        Refs.DownText[i].SetActive(true);
        yield return Wait.ForSeconds(7f);
        Refs.DownText[i].SetActive(false);
    }

    private IEnumerator<Wait> DisplayDialoguePanel(float timeF)
    {
        yield return Wait.ForSeconds(timeF);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayScene(TableauChange c)
    {
        Refs.FadeInOut.SetBool("FadeOut", true);
        Refs.FadeInOut.SetBool("FadeIn", false);
        yield return Wait.ForSeconds(1.5f);
        Refs.Parts[c.From].SetActive(false);
        Refs.NormaleParticles.SetActive(false);
        Refs.FlouGaussianObject.Color = new Color32(255, 255, 255, (byte)MathF.Round(c.Veil * 255f));
        Refs.DreamEffect1.SetActive(false);
        var camera = Refs.CameraM.Transform.Position;
        Refs.CameraM.Transform.Position = new Vector3(c.CameraX, c.CameraY ?? camera.Y, camera.Z);
        yield return Wait.ForSeconds(0.5f);
        if (c.Particles)
            Refs.NormaleParticles.SetActive(true);
        Refs.Parts[c.From + 1].SetActive(true);
        (c.DreamEffect == 1 ? Refs.DreamEffect1 : Refs.DreamEffect2).SetActive(true);
        Refs.FadeInOut.SetBool("FadeOut", false);
        Refs.FadeInOut.SetBool("FadeIn", true);
    }

    private IEnumerator<Wait> TakeToys()
    {
        yield return Wait.ForSeconds(2.5f);
        Refs.ToysHand.SetActive(true);
        Refs.Audiosrc.PlayOnce(Refs.Sounds.PopSound);
        Refs.ToysLand.SetActive(false);
        Refs.HappyEyesBoy.SetActive(false);
        yield return Wait.ForSeconds(1f);
        Refs.HappyEyesGirl.SetActive(true);
    }

    private IEnumerator<Wait> TakeMeWithYou()
    {
        Refs.SillyEyesBoy.SetActive(true);
        yield return Wait.ForSeconds(1.5f);
        Refs.Audiosrc.PlayOnce(Refs.Sounds.HeyKidSound);
        Refs.Boy1Parent.SetBool("Do", true);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> Part3InActiveHappyEyesBoySchool()
    {
        yield return Wait.ForSeconds(2.5f);
        Refs.HappyEyesBoySchool.SetActive(false);
    }

    private IEnumerator<Wait> Part3Manager()
    {
        Refs.OrangeKidSchool.SetBool("Do", true);
        yield return Wait.ForSeconds(2f);
        Refs.GirlSchoolParent.SetBool("Do", true);
        yield return Wait.ForSeconds(3.5f);
        Refs.GirlSchoolHappyEyes.SetActive(false);
        yield return Wait.ForSeconds(4f);
        Refs.GirlSchoolHappyEyes.SetActive(true);
    }

    private IEnumerator<Wait> Scene4Manager()
    {
        var drift = Refs.CameraM.GetComponent<Engine.Animation.AnimController>();
        yield return Wait.ForSeconds(3f);
        if (drift is not null)
            drift.Enabled = true;
        Refs.WeddingMan.SetBool("Do", true);
        yield return Wait.ForSeconds(1f);
        Refs.Audiosrc2.PlayOnce(Refs.Sounds.ClappingSound);
        yield return Wait.ForSeconds(2.5f);
        if (drift is not null)
            drift.Enabled = false;
        Refs.Audiosrc.PlayOnce(Refs.Sounds.HmmFemaleSound);
    }

    private IEnumerator<Wait> SpeedGame()
    {
        PrefStore.SetInt(GameKeys.Partie, 1);
        Time.TimeScale = 1f;
        Refs.Audios[0].Pitch = 1f;
        Refs.Audios[1].Pitch = 1f;
        yield return Wait.ForSeconds(0.35f);
        Slow(0.9f);
        yield return Wait.ForSeconds(0.35f);
        Slow(0.8f);
        Refs.MouthTom.SetActive(true);
        yield return Wait.ForSeconds(0.35f);
        Slow(0.7f);
        Refs.Faille.SceneObject.SetActive(true);
        Refs.TapBtn.SetActive(true);
        yield return Wait.ForSeconds(0.5f);
        Refs.SoundSceneAnimation.SetBool("EndScene", true);
        Refs.OhNoSound.SetActive(true);
        Refs.TomPart6Parent.SetBool("Do", true);
        yield return Wait.ForSeconds(1f);
        Refs.CarAccident.SetActive(true);
        Refs.FadeImage.Color = AccidentShade;
        Refs.Faille.SetBool("Do", true);
        Refs.FadeInOut.SetBool("FadeOut", true);
        Refs.FadeInOut.SetBool("FadeIn", false);
        yield return Wait.ForSeconds(0.25f);
        Refs.TapBtn.SetActive(false);
        yield return Wait.ForSeconds(2f);
        Refs.TomPart6Parent.SceneObject.SetActive(false);
        yield return Wait.ForSeconds(4f);
        // Straight in, still slowed: the epilogue sets the time scale back itself.
        _toEpilogue = true;
        SceneLoader.LoadScene(SceneIndex.AfterEnding);
    }

    private void Slow(float scale)
    {
        Time.TimeScale = scale;
        foreach (var source in Refs.Audios)
            source.Pitch = scale;
    }
}
