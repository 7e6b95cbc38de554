using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;
using static TomAndLea.Game.Scenes.Town.Cinema.CinemaNames;

namespace TomAndLea.Game.Scenes.Town.Cinema;

/// <summary>
/// Scene 19, the cinema: eight conversations in a row, no walking. The spectators come in, the hall goes dark and is
/// lit again by the screen while its murmur falls away, the film's music takes over, the picture shakes twice (Tom
/// grunts, Lea's eyes light up), Tom waves, and the evening goes home by car with "Partie" 2. Every close moves the
/// step from even to odd (<see cref="CloseDialoguePanelCinema"/>); the watcher here takes each odd step in the next
/// frame, starts the next stage and moves on to the next even step.
/// </summary>
public sealed class CinemaManager : SceneScript
{
    /// <summary>Seconds from the start to Tom's first murmur.</summary>
    public const float HmmAtStart = 3f;

    /// <summary>Delay passed to the fade transition once the last conversation is closed.</summary>
    public const float LeaveDelay = 2f;

    /// <summary>The hall's murmur stops falling once it is this quiet or quieter.</summary>
    public const float HallFloor = 0.05f;

    /// <summary>Seconds of a shake, and from its start to the grunt.</summary>
    public const float ShakeHalf = 0.5f;

    /// <summary>What the scene placed for this script.</summary>
    public required CinemaRefs Refs { get; init; }

    private CounterSteps _watch = new();

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.Cinema);
        SoundStopManager.MusicVoid(Refs.MovieSound);
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        CloseDialoguePanelCinema.ClosePanelInt = 0;
        // The first conversation is up from the start, read from "indexD" once it is 0 again.
        Refs.DialoguePanel.SetActive(true);
        StartSequence(ManVoice(), "ManVoice");
        var head = Refs.ManHead;
        _watch = new CounterSteps()
            .On(1, () =>
            {
                head.SetBool(Do1, false);
                head.SetBool(Do5, true);
                Panel(4f);
            }, then: 2)
            .On(3, () =>
            {
                head.SetBool(Do1, true);
                head.SetBool(Do5, false);
                Panel(3f);
            }, then: 4)
            .On(5, () =>
            {
                head.SetBool(Do6, true);
                head.SetBool(Do1, false);
                StartSequence(DisplayCinemaMan(Refs.RightManParent, 0f), "DisplayCinemaMan");
                Refs.AudioSrc2.PlayOnce(Refs.Sounds.HmmSound);
                StartSequence(DisplayCinemaMan(Refs.LeftManParent, 4f), "DisplayCinemaMan");
                Panel(2.5f);
            }, then: 6)
            .On(7, () =>
            {
                head.SetBool(Do5, true);
                head.SetBool(Do6, false);
                Refs.DarkBackground.SetActive(true);
                Refs.AudioSrc1.PlayOnce(Refs.Sounds.LightSound);
                Refs.AudioSrc2.PlayOnce(Refs.Sounds.HmmSound);
                Panel(1f);
                StartSequence(DisplayLightBackground(Refs.LightBackground, 3f, Refs.HallMusic, 5f), "DisplayLightBackground");
            }, then: 8)
            .On(9, () =>
            {
                StartSequence(DisplayCinemaMan(Refs.LightUnique, 2f), "DisplayCinemaMan");
                Refs.MovieSound.PlayOnce(Refs.Sounds.MovieBeginMusic);
                Panel(12f);
            }, then: 10)
            .On(11, () =>
            {
                // The film's music takes over the scene music's source, from its start, unless music is switched off.
                Refs.MovieSound.Clip = Refs.Sounds.MovieCenterMusic;
                SoundStopManager.MusicVoid(Refs.MovieSound);
                StartSequence(VibrateCamera(3f), "VibrateCamera");
                Panel(4.5f);
            }, then: 12)
            .On(13, () =>
            {
                head.SetBool(Do4, false);
                head.SetBool(Do3, true);
                StartSequence(VibrateCamera(3f), "VibrateCamera");
                Panel(4.5f);
                StartSequence(Wave(4.5f), "Bye");
            }, then: 14)
            .On(15, EndScene, then: 16);
    }

    /// <inheritdoc />
    protected override void OnFrame() => _watch.Run(ref CloseDialoguePanelCinema.ClosePanelInt);

    /// <summary>Leaves through the fade transition to the car ride home, which "Partie" 2 makes the night ride.</summary>
    public void EndScene()
    {
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.Car, LeaveDelay), "EndSceneVoid");
        PrefStore.SetInt(GameKeys.Partie, 2);
    }

    private void Panel(float seconds) => StartSequence(DisplayDialoguePanel(seconds), "DisplayDialoguePanel");

    private IEnumerator<Wait> ManVoice()
    {
        yield return Wait.ForSeconds(HmmAtStart);
        Refs.AudioSrc1.PlayOnce(Refs.Sounds.HmmSound);
    }

    private IEnumerator<Wait> DisplayDialoguePanel(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.DialoguePanel.SetActive(true);
    }

    // A zero wait still shows them only in the next frame.
    private static IEnumerator<Wait> DisplayCinemaMan(SceneObject man, float seconds)
    {
        yield return seconds > 0f ? Wait.ForSeconds(seconds) : Wait.NextFrame;
        man.SetActive(true);
    }

    private IEnumerator<Wait> Wave(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.Monsieur.SetBool(Bye, true);
    }

    // The lights go from dark to the screen's glow, and the hall's murmur falls by its start volume every
    // fadeSeconds, linearly, until it is at the floor; there it stays, still playing.
    private IEnumerator<Wait> DisplayLightBackground(SceneObject lightBackground, float seconds, SoundSource audioSource, float fadeSeconds)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.AudioSrc1.PlayOnce(Refs.Sounds.LightSound);
        Refs.AudioSrc2.PlayOnce(Refs.Sounds.HmmMadame);
        Refs.DarkBackground.SetActive(false);
        lightBackground.SetActive(true);
        if (audioSource.GetComponent<AnimController>() is { } fade)
            fade.Enabled = false;
        float start = audioSource.Volume;
        while (audioSource.Volume > HallFloor)
        {
            audioSource.Volume -= start * (Time.DeltaTime / fadeSeconds);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> VibrateCamera(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.CameraAnim.SetBool(Vibrate, true);
        Refs.AudioSrc1.PlayOnce(Refs.Sounds.VibrateSound);
        yield return Wait.ForSeconds(ShakeHalf);
        Refs.AudioSrc2.PlayOnce(Refs.Sounds.ManGrunt);
        Refs.ManHead.SetBool(Do4, true);
        Refs.ManHead.SetBool(Do5, false);
        Refs.ManHead.SetBool(Do3, false);
        Refs.HappyEyesMadame.SetActive(true);
        yield return Wait.ForSeconds(ShakeHalf);
        Refs.CameraAnim.SetBool(Vibrate, false);
    }
}
