/*
 * Covers what a controller keeps and what it loses as its object is disabled, hidden, cloned or
 * destroyed. Disabling freezes the pose, the state time and the flags, and play goes on from
 * there; hiding the object or its parent starts the graph over with default flags. The tests step
 * a world by frames of 1/60 s and compare positions with the distance a clip covers in that time,
 * so most ranges are a frame count times a speed. The static Time class, whose scale one test
 * changes, is shared, so the class stays in the "World" collection and does not run in parallel
 * with others there.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Tests.Animation;

[Collection("World")]
public sealed class AnimLifecycleTests
{
    private static readonly Vector3 Far = new(10f, 0f, 0f);

    // Closed until "Open"; opening slides the object from 0 to 10 in x over 1 s and counts its starts.
    private static AnimGraph PanelGraph(Action onOpening) =>
        AnimGraph.Create("Panel").Flag("Open")
            .State("Closed", null)
            .State("Opening", new AnimClip("open", 1f)
                .Position("", (0f, Vector3.Zero), (1f, Far))
                .Event(0f, onOpening))
            .Transition("Closed", "Opening").When("Open");

    [Fact]
    public void A_disabled_controller_freezes_its_pose_and_resumes_where_it_was()
    {
        var tw = new TestWorld();
        tw.Start();
        int ends = 0;
        var slide = new AnimClip("slide", 1f).Position("", (0f, Vector3.Zero), (1f, Far)).Event(1f, () => ends++);
        var graph = AnimGraph.Create("Slide").Flag("Stop").State("Slide", slide).State("Stopped", null)
            .Transition("Slide", "Stopped").When("Stop");
        var obj = tw.World.Create("Slider");
        var c = obj.AddComponent<AnimController>();
        c.Graph = graph;
        // Half of the 1 s clip, so x is about 5 when the controller is frozen.
        tw.Frames(30);
        float frozenX = obj.Transform.LocalPosition.X;
        float frozenTime = c.StateTime;
        Assert.InRange(frozenX, 4.9f, 5.1f);

        c.Enabled = false;
        // Two seconds, longer than the whole clip: had time run on, the slide would have ended and
        // its last event fired.
        tw.Frames(120);
        Assert.Equal(frozenX, obj.Transform.LocalPosition.X);
        Assert.Equal(frozenTime, c.StateTime);
        Assert.Equal(0, ends);

        c.Enabled = true;
        tw.Frames(1);
        // One frame moves the object by 10 / 60 = 0.17. A larger step would mean that the disabled
        // time was being caught up.
        Assert.InRange(obj.Transform.LocalPosition.X, frozenX + 0.1f, frozenX + 0.2f);
        // 61 frames played in all, just over the clip's 1 s, so x rests exactly on the last key.
        tw.Frames(30);
        Assert.Equal(Far, obj.Transform.LocalPosition);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_disabled_controller_takes_no_transition_and_keeps_its_flags()
    {
        var tw = new TestWorld();
        tw.Start();
        int opened = 0;
        var obj = tw.World.Create("Panel");
        var c = obj.AddComponent<AnimController>();
        c.Graph = PanelGraph(() => opened++);
        tw.Frames(1);

        c.Enabled = false;
        // Flags can be set while the controller is disabled. The value waits, and the first frame
        // after enabling acts on it.
        c.SetBool("Open", true);
        tw.Frames(10);
        Assert.True(c.IsInState("Closed"));

        c.Enabled = true;
        tw.Frames(1);
        Assert.True(c.IsInState("Opening"));
        Assert.Equal(1, opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Showing_the_object_again_starts_over_with_default_flags(bool hideParent)
    {
        var tw = new TestWorld();
        tw.Start();
        int opened = 0;
        var canvas = tw.World.Create("Canvas");
        var panel = tw.World.Create("Panel", canvas);
        var c = panel.AddComponent<AnimController>();
        c.Graph = PanelGraph(() => opened++);
        c.SetBool("Open", true);
        tw.Frames(40);
        Assert.True(c.IsInState("Opening"));

        // Hiding the parent leaves the panel's own active flag alone, so the controller has to
        // react to being hidden through the hierarchy as well.
        var hidden = hideParent ? canvas : panel;
        hidden.SetActive(false);
        tw.Frames(5);
        hidden.SetActive(true);

        // Read before another frame has run: the reset must be visible as soon as SetActive
        // returns.
        Assert.Equal("Closed", c.CurrentState);
        Assert.False(c.GetBool("Open"));

        c.SetBool("Open", true);
        tw.Frames(2);
        Assert.Equal(2, opened);
        // One frame of travel, 10 / 60 = 0.17, and not the 6.7 that 40 frames had reached before,
        // so the clip began from zero.
        Assert.InRange(panel.Transform.LocalPosition.X, 0.1f, 0.2f);
    }

    [Fact]
    public void The_first_frame_applies_the_default_state_pose()
    {
        var tw = new TestWorld();
        tw.Start();
        var obj = tw.World.Create("Star");
        // A scale the clip does not contain, so the assert at the end shows that the clip wrote
        // over it.
        obj.Transform.LocalScale = new Vector3(5f);
        var pulse = new AnimClip("pulse", 1f, loop: true).Scale("", (0f, Vector3.One), (1f, new Vector3(2f)));
        var c = obj.AddComponent<AnimController>();
        c.Graph = AnimGraph.Create("Star").State("Pulse", pulse);
        // The default state can already be read before the first frame.
        Assert.Equal("Pulse", c.CurrentState);

        tw.Frames(1);

        // The first frame shows the pose one frame in, 1 + 1/60 = 1.017, not the key at time zero.
        Assert.InRange(obj.Transform.LocalScale.X, 1.01f, 1.02f);
    }

    [Fact]
    public void Clones_have_their_own_flags_state_and_targets()
    {
        var tw = new TestWorld();
        tw.Start();
        int opened = 0;
        var template = tw.World.Create("Card");
        var eye = tw.World.Create("Eye", template);
        var look = new AnimClip("look", 1f, loop: true).Position("Eye", (0f, Vector3.Zero), (1f, new Vector3(0f, 1f, 0f)));
        var wink = new AnimClip("wink", 1f)
            .Position("Eye", (0f, Vector3.Zero), (1f, Far))
            .Event(0f, () => opened++);
        var graph = AnimGraph.Create("Card").Flag("Open").Flag("Other", true)
            .State("Look", look).State("Wink", wink)
            .Transition("Look", "Wink").When("Open");
        var original = template.AddComponent<AnimController>();
        original.Graph = graph;
        // Set against its default of true, so that the clone can be seen to copy the current value
        // and not the default.
        original.SetBool("Other", false);
        tw.Frames(6);

        var copy = tw.World.Clone(template);
        var copyEye = copy.FindChild("Eye")!;
        var copyController = copy.GetComponent<AnimController>()!;
        // Values are copied at the moment of cloning, then each goes its own way.
        Assert.False(copyController.GetBool("Other"));
        Assert.Equal(original.StateTime, copyController.StateTime);
        float clonedAt = copyEye.Transform.LocalPosition.Y;
        tw.Frames(6);
        // Six frames at 1 unit a second add 0.1. The copy moves its own "Eye", found under the
        // cloned object.
        Assert.InRange(copyEye.Transform.LocalPosition.Y, clonedAt + 0.09f, clonedAt + 0.11f);

        copyController.SetBool("Other", true);
        copyController.SetBool("Open", true);
        tw.Frames(30);

        Assert.False(original.GetBool("Other"));
        Assert.False(original.GetBool("Open"));
        Assert.True(original.IsInState("Look"));
        Assert.True(copyController.IsInState("Wink"));
        Assert.Equal(0f, eye.Transform.LocalPosition.X);
        // The original has played 6 + 6 + 30 = 42 frames, 0.7 s of "look", undisturbed by the
        // copy. Its x stays 0 because only "wink" moves x.
        Assert.InRange(eye.Transform.LocalPosition.Y, 0.7f, 0.72f);
        Assert.InRange(copyEye.Transform.LocalPosition.X, 4.9f, 5.1f);
        // Both controllers use the same graph and so the same counter: one start means that only
        // the copy entered "Wink".
        Assert.Equal(1, opened);
    }

    [Fact]
    public void Time_scale_stretches_clips()
    {
        var tw = new TestWorld();
        tw.Start();
        Time.TimeScale = 0.7f;
        var obj = tw.World.Create("Slow");
        var c = obj.AddComponent<AnimController>();
        // The clip has no tracks or events; only its length matters here.
        c.Graph = AnimGraph.Create("Slow").State("Play", new AnimClip("second", 1f));

        int frames = 0;
        // The limit of 600 frames ends the loop, and fails the assert below, if the clip never
        // finishes.
        while (!c.ClipFinished && frames < 600)
        {
            tw.Frames(1);
            frames++;
        }

        // 1 s of game time at 0.7 takes 1 / 0.7 = 1.43 s of frames.
        Assert.InRange(frames * TestWorld.Frame, 1.41f, 1.45f);
    }

    [Fact]
    public void A_controller_that_hides_its_own_object_restarts_when_shown()
    {
        var tw = new TestWorld();
        tw.Start();
        int starts = 0;
        // The last key switches off the object that carries the controller, so the controller is
        // hidden by its own clip while it is being advanced.
        var vanish = new AnimClip("vanish", 0.5f)
            .Event(0f, () => starts++)
            .Shown("", (0f, true), (0.5f, false));
        var obj = tw.World.Create("Puff");
        var c = obj.AddComponent<AnimController>();
        c.Graph = AnimGraph.Create("Puff").State("Vanish", vanish);

        tw.Seconds(1f);
        Assert.False(obj.ActiveSelf);
        // A hidden controller is not counted in the animation system, even though its object still
        // exists.
        Assert.Equal(0, tw.World.Animation.Count);

        obj.SetActive(true);
        tw.Frames(1);
        Assert.Equal(2, starts);
        // The key at time zero shows the object, and the restarted clip is one frame in, far from
        // the 0.5 s at which it hides it again.
        Assert.True(obj.ActiveSelf);
    }

    [Fact]
    public void Destroyed_controllers_leave_the_system()
    {
        var tw = new TestWorld();
        tw.Start();
        var obj = tw.World.Create("Gone");
        obj.AddComponent<AnimController>().Graph = AnimGraph.Create("Gone").State("Loop", new AnimClip("l", 1f, true));
        tw.Frames(1);
        Assert.Equal(1, tw.World.Animation.Count);

        tw.World.Destroy(obj);
        // The count is checked after a full frame, not straight after Destroy, so the test does
        // not require the removal to be immediate.
        tw.Frames(1);

        Assert.Equal(0, tw.World.Animation.Count);
    }
}
