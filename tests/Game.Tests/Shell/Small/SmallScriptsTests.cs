/*
 * Tests the small scripts that a scene attaches to its buttons: starting an animation, playing a
 * sound, freezing another object's animation, and covering the screen for a moment. Build makes
 * one canvas holding a button for each script, a spinner and a full-screen cover, and stores the
 * parts the tests look at in fields. Each test starts its own ShellStage, which runs Build and so
 * fills those fields before anything is tapped. Input goes through real taps of two frames each,
 * which count towards the timings.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Small;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class SmallScriptsTests
{
    private AnimController _child = null!;
    private AnimController _spinner = null!;
    private SceneObject _cover = null!;
    private ActiveAudioShot _shot = null!;
    private int _taps;

    // Buttons bound to the small scripts as a scene's content binds them, a spinning object, and a cover.
    private void Build(World world)
    {
        var canvas = UiKit.Canvas(world, "Canvas", 0);

        var animated = UiKit.Button(canvas, "CharBtn", "ui/button_round", new Vector2(300, 800), new Vector2(150, 150), () => { });
        // The controller sits on a child and not on the button, because the script looks for it on
        // the button's first child.
        var child = world.Create("Child", animated);
        // Still moves to Normal only once Do1 is true, so reaching Normal proves that the script
        // set the flag.
        _child = child.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Char").Flag("Do1")
                .State("Still", new AnimClip("Still", 0f))
                .State("Normal", new AnimClip("Normal", 0.2f))
                .Transition("Still", "Normal").When("Do1", true),
        });
        var activeAnimator = animated.AddComponent(new ActiveAnimator());
        Rebind(animated, activeAnimator.AnimNormaleChar);

        var sound = UiKit.Button(canvas, "SoundBtn", "ui/button_round", new Vector2(600, 800), new Vector2(150, 150), () => { });
        _shot = sound.AddComponent(new ActiveAudioShot
        {
            AudioSrc = sound.AddComponent(new SoundSource()),
            PurpleSound = AudioClip.Load("sounds/magic_sparkle"),
        });
        Rebind(sound, _shot.PlayOneShotAudio);

        var spinner = world.Create("Spinner", canvas);
        // Turns a full 360 degrees each second and loops, so the angle changes on every frame
        // until the controller is disabled.
        _spinner = spinner.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Spin").State("Turn",
                new AnimClip("Turn", 1f, loop: true).Rotation("", (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, 360f)))),
        });
        var stop = UiKit.Button(canvas, "StopBtn", "ui/button_round", new Vector2(900, 800), new Vector2(150, 150), () => { });
        var disabler = stop.AddComponent(new DisableAnimatorFromObject());
        Rebind(stop, () => disabler.AnimateDisablee(spinner));

        UiKit.Button(canvas, "TapBtn", "ui/button_round", new Vector2(960, 400), new Vector2(150, 150), () => _taps++);
        // Transparent but taking hits, and made after the buttons at full screen size, so it
        // blocks taps without hiding anything.
        _cover = UiKit.Image(canvas, "Cover", null, VirtualScreen.Center, new Vector2(1920, 1080), Color32.Clear, takesHits: true);
        _cover.SetActive(false);
    }

    /// <summary>
    /// Clears the empty action the button was created with before adding the script's, so a tap
    /// runs just the one.
    /// </summary>
    private static void Rebind(SceneObject button, Action action)
    {
        var b = button.GetComponent<UiButton>()!;
        b.RemoveAllListeners();
        b.AddListener(action);
    }

    [Fact]
    public void Anim_normale_char_starts_the_first_childs_do1_animation()
    {
        using var s = new ShellStage(Build).Start();
        Assert.True(_child.IsInState("Still"));
        s.Tap("CharBtn");
        s.Frame();
        Assert.True(_child.GetBool("Do1"));
        Assert.True(_child.IsInState("Normal"));
    }

    [Fact]
    public void Play_one_shot_audio_overlaps_its_sounds()
    {
        using var s = new ShellStage(Build).Start();
        s.Tap("SoundBtn");
        // The second tap comes while the first sparkle still sounds; both voices must be playing
        // at the end, so neither cut the other off.
        s.Tap("SoundBtn");
        var played = s.Audio.Played.Where(p => p.ClipName == "sounds/magic_sparkle").ToList();
        Assert.Equal(2, played.Count);
        Assert.All(played, p => Assert.True(p.Voice.IsPlaying));
    }

    [Fact]
    public void Animate_disablee_freezes_the_other_objects_animation_where_it_is()
    {
        using var s = new ShellStage(Build).Start();
        s.Seconds(0.3f);
        s.Tap("StopBtn");
        var frozen = s.Find("Spinner").Transform.LocalEulerAngles;
        s.Seconds(0.5f);
        Assert.False(_spinner.Enabled);
        Assert.Equal(frozen, s.Find("Spinner").Transform.LocalEulerAngles);
        // An angle of zero would also pass the equality above, so this proves the spinner had
        // turned before it was frozen.
        Assert.NotEqual(Vector3.Zero, frozen);
    }

    [Fact]
    public void The_cover_blocks_taps_for_half_a_second_and_two_covers_0_3_s_apart_end_with_the_first()
    {
        using var s = new ShellStage(Build).Start();
        // The cover has no script of its own, so another component on the stage hosts its
        // sequences.
        var owner = s.Find("SoundBtn").GetComponent<ActiveAudioShot>()!;

        owner.StartSequence(InactiveObjectsScript.InactiveObjects(_cover));
        Assert.True(_cover.ActiveSelf);
        s.Tap("TapBtn");
        Assert.Equal(0, _taps);

        // The tap already used two frames, so taking them off puts the second cover at 0.3 s after
        // the first.
        s.Seconds(0.3f - 2 * GameHarness.FrameTime);
        owner.StartSequence(InactiveObjectsScript.InactiveObjects(_cover));
        s.Seconds(0.15f);
        Assert.True(_cover.ActiveSelf);
        // Now at 0.55 s: the first sequence ended at 0.5 s and hid the cover, although the second
        // would have run until 0.8 s.
        s.Seconds(0.1f);
        Assert.False(_cover.ActiveSelf);
        s.Tap("TapBtn");
        Assert.Equal(1, _taps);
        // Runs past 0.8 s, so the end of the second sequence is also seen to leave the cover
        // hidden.
        s.Seconds(0.4f);
        Assert.False(_cover.ActiveSelf);
    }
}
