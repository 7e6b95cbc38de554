/*
 * Checks how animation tracks turn keys into values and how a controller carries those values to
 * objects, components and setters. Blending is tested on a bare track through Evaluate. The other
 * tests build a clip, hand it to Play, which wraps it in a one-state graph, and then step a
 * TestWorld by whole frames before reading the targets. Frames last 1/60 s, so the frame counts
 * pick the point in the clip at which each range is checked.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Tests.Animation;

[Collection("World")]
public sealed class AnimTrackTests
{
    /// <summary>
    /// The clip's state is the first and only one in the graph, so it is current without any
    /// transition. Nothing moves until the caller steps frames on a started world.
    /// </summary>
    private static AnimController Play(TestWorld tw, SceneObject obj, AnimClip clip)
    {
        var c = obj.AddComponent<AnimController>();
        c.Graph = AnimGraph.Create(clip.Name).State("Play", clip);
        return c;
    }

    /// <summary>
    /// Keys are 0 at 0 s and 10 at 1 s. InOut follows 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 =
    /// 0.15625, times 10 gives 1.5625. Step keeps the earlier key until the next one is reached, so
    /// 0.99 still reads 0.
    /// </summary>
    public static TheoryData<AnimEase, float, float> Blends => new()
    {
        { AnimEase.Linear, -1f, 0f },
        { AnimEase.Linear, 0.25f, 2.5f },
        { AnimEase.Linear, 0.75f, 7.5f },
        { AnimEase.Linear, 3f, 10f },
        { AnimEase.InOut, 0.25f, 1.5625f },
        { AnimEase.InOut, 0.5f, 5f },
        { AnimEase.InOut, 0.75f, 8.4375f },
        { AnimEase.Step, 0.99f, 0f },
        { AnimEase.Step, 1f, 10f },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void Keys_blend_by_their_ease_and_hold_outside_the_keyed_range(AnimEase ease, float time, float expected)
    {
        // The later key is passed first on purpose: the expected values only come out if the track
        // puts its keys in time order.
        var track = new AlphaTrack("", new[] { new AnimKey<float>(1f, 10f), new AnimKey<float>(0f, 0f) }, ease);

        Assert.Equal(expected, track.Evaluate(time), 4);
    }

    [Theory]
    [InlineData(0.49f, 0f)]
    [InlineData(0.5f, 10f)]
    [InlineData(0.75f, 10f)]
    public void Two_keys_at_one_time_make_a_jump(float time, float expected)
    {
        // The two keys at 0.5 leave no span to blend over. At exactly 0.5 the one declared last
        // counts, while 0.49 still blends between two zeros.
        var track = new AlphaTrack("", new[]
        {
            new AnimKey<float>(0f, 0f), new AnimKey<float>(0.5f, 0f), new AnimKey<float>(0.5f, 10f), new AnimKey<float>(1f, 10f),
        });

        Assert.Equal(expected, track.Evaluate(time), 4);
    }

    [Fact]
    public void An_alpha_track_changes_only_the_alpha_and_a_colour_track_the_whole_colour()
    {
        var tw = new TestWorld();
        tw.Start();
        var obj = tw.World.Create("Label");
        var shade = tw.World.Create("Shade", obj);
        var label = obj.AddComponent<PaintProbe>();
        var shadePaint = shade.AddComponent<PaintProbe>();
        label.Color = new Color32(200, 100, 50, 255);
        var fade = new AnimClip("fade", 1f)
            .Alpha("", (0f, 1f), (1f, 0f))
            .Color("Shade", (0f, Color32.Black), (1f, new Color32(255, 255, 255, 0)));
        Play(tw, obj, fade);

        // Half of the 1 s clip: 255 * 0.5 is 127.5. One frame changes the value by 4.25, so the
        // range 125 to 130 leaves room for rounding but not for being a frame off.
        tw.Frames(30);

        Assert.Equal((byte)200, label.Color.R);
        Assert.Equal((byte)100, label.Color.G);
        Assert.Equal((byte)50, label.Color.B);
        Assert.InRange(label.Color.A, 125, 130);
        Assert.InRange(shadePaint.Color.R, 125, 130);
        Assert.InRange(shadePaint.Color.A, 125, 130);

        // 70 frames in all run past the end of the clip, which does not loop, so the last keys
        // must hold exactly.
        tw.Frames(40);
        Assert.Equal(new Color32(200, 100, 50, 0), label.Color);
        Assert.Equal(new Color32(255, 255, 255, 0), shadePaint.Color);
    }

    [Fact]
    public void Tracks_drive_the_objects_at_their_paths()
    {
        var tw = new TestWorld();
        tw.Start();
        var face = tw.World.Create("Face");
        var eyes = tw.World.Create("Eyes", face);
        var happy = tw.World.Create("Happy", eyes);
        // Starts hidden, so path lookup must reach inactive children too; otherwise the Shown
        // track could not turn this one on.
        happy.SetActive(false);
        var mouth = tw.World.Create("Mouth", face).AddComponent<PaintProbe>();
        var smile = new Sprite("lea/mouth_smile", 40f, 20f);
        var frown = new Sprite("lea/mouth_frown", 40f, 20f);
        var clip = new AnimClip("cheer", 1f)
            .Position("Eyes", (0f, Vector3.Zero), (1f, new Vector3(0f, 2f, 0f)))
            .Rotation("Eyes", (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, 90f)))
            .Scale("Eyes/Happy", (0f, Vector3.One), (1f, new Vector3(3f, 3f, 1f)))
            .Shown("Eyes/Happy", (0f, false), (0.5f, true))
            .Sprite("Mouth", (0f, frown), (0.5f, smile))
            .Float<PaintProbe>("Mouth", "Glow", (p, v) => p.Glow = v, (0f, 0f), (1f, 4f));
        Play(tw, face, clip);

        // 15 frames are 0.25 s, a quarter of the way: Y is 2 * 0.25 = 0.5, Z is 22.5 degrees and
        // Glow is 1. The Shown and Sprite keys at 0.5 s are not reached yet.
        tw.Frames(15);
        Assert.False(happy.ActiveSelf);
        Assert.Same(frown, mouth.Sprite);
        Assert.InRange(eyes.Transform.LocalPosition.Y, 0.45f, 0.55f);
        Assert.InRange(eyes.Transform.LocalEulerAngles.Z, 22f, 23.5f);
        Assert.InRange(mouth.Glow, 0.95f, 1.05f);

        // Now at 35 frames, about 0.58 s, just past the keys that switch the object on and swap
        // the picture.
        tw.Frames(20);
        Assert.True(happy.ActiveSelf);
        Assert.Same(smile, mouth.Sprite);
        // The root of the paths has no track of its own, so moving its children must leave it in
        // place.
        Assert.Equal(Vector3.Zero, face.Transform.LocalPosition);

        tw.Frames(40);
        Assert.Equal(new Vector3(3f, 3f, 1f), happy.Transform.LocalScale);
        Assert.Equal(new Vector3(0f, 2f, 0f), eyes.Transform.LocalPosition);
    }

    [Fact]
    public void A_track_without_its_target_is_logged_once_per_controller_and_skipped()
    {
        using var log = new LogCapture();
        var tw = new TestWorld();
        tw.Start();
        // The first track has no object at its path and the second finds no tintable component.
        // The good one comes last, so it runs only if the others are skipped without ending the
        // pass.
        var bob = new AnimClip("bob", 0.25f, loop: true)
            .Position("Nose", (0f, Vector3.Zero), (0.25f, Vector3.One))
            .Alpha("", (0f, 0f), (0.25f, 1f))
            .Position("", (0f, Vector3.Zero), (0.25f, new Vector3(0f, 1f, 0f)));
        var first = tw.World.Create("First");
        var second = tw.World.Create("Second");
        Play(tw, first, bob);
        Play(tw, second, bob);

        // 40 frames are two loops of 15 and 10 more, which leaves Y near 0.67. A whole number of
        // loops could land back on zero and spoil the last two checks.
        tw.Frames(40);

        // Two controllers share one clip, so one line each shows that the report is kept per
        // controller, and not repeated per frame or per loop.
        Assert.Equal(2, log.Count("no object at 'Nose'"));
        Assert.Equal(2, log.Count("ITintable"));
        Assert.NotEqual(Vector3.Zero, first.Transform.LocalPosition);
        Assert.NotEqual(Vector3.Zero, second.Transform.LocalPosition);
    }

    [Fact]
    public void A_track_whose_setter_throws_is_logged_once_and_turned_off()
    {
        using var log = new LogCapture();
        var tw = new TestWorld();
        tw.Start();
        var obj = tw.World.Create("Glow");
        // The component has to be there, or the track would be skipped for want of a target and
        // the setter would not run.
        obj.AddComponent<PaintProbe>();
        var clip = new AnimClip("glow", 0.5f, loop: true)
            .Float<PaintProbe>("", "Glow", (_, _) => throw new InvalidOperationException("setter broke"), (0f, 0f), (0.5f, 1f))
            .Scale("", (0f, Vector3.One), (0.5f, new Vector3(2f)));
        Play(tw, obj, clip);

        tw.Frames(30);

        // The track is due on every frame, so a single line over 30 frames means it was dropped
        // after its first failure, while the scale track after it went on.
        Assert.Equal(1, log.Count("setter broke"));
        Assert.NotEqual(Vector3.One, obj.Transform.LocalScale);
    }
}
