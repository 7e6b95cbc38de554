/*
 * Pins down when clip events fire and which code they reach. Most tests build a clip with events
 * and put it in a small graph, attach that to an object in a world that has already started, step
 * the world by frames of 1/60 s, and then read counters, recorded frame numbers or the log.
 * EventLog records the calls bound by name, and LogCapture the messages about events that fail or
 * find no method. Frame numbers come from the static Time class, so the class belongs to the
 * "World" collection, whose tests xUnit does not run in parallel with one another.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Tests.Animation;

[Collection("World")]
public sealed class AnimEventTests
{
    /// <summary>
    /// Puts an EventLog and a controller on one new object, so that events bound by name have a
    /// script to land on. The world must already have been started by the caller.
    /// </summary>
    private static (AnimController Controller, EventLog Log) Rig(TestWorld tw, AnimGraph graph)
    {
        var obj = tw.World.Create("Rig");
        var script = obj.AddComponent<EventLog>();
        var controller = obj.AddComponent<AnimController>();
        controller.Graph = graph;
        return (controller, script);
    }

    [Fact]
    public void Events_fire_once_each_at_their_time_in_time_order()
    {
        var tw = new TestWorld();
        tw.Start();
        var fired = new List<(string Name, long Frame)>();
        void Note(string name) => fired.Add((name, Time.FrameCount));
        // Added out of order on purpose: the clip keeps them in time order.
        var clip = new AnimClip("beat", 1f)
            .Event(0.5f, () => Note("half"))
            .Event(1f, () => Note("end"))
            .Event(0f, () => Note("start"))
            .Event(0.5f, () => Note("half again"));
        var (controller, _) = Rig(tw, AnimGraph.Create("Beat").State("Play", clip));

        tw.Seconds(3f);

        Assert.Equal(new[] { "start", "half", "half again", "end" }, fired.Select(f => f.Name));
        // The clip starts and advances within the first frame, so 0.5 s is reached on frame 30 and
        // 1 s on frame 60. The one frame of slack in the ranges below allows for rounding in the
        // summed float time.
        Assert.Equal(1, fired[0].Frame);
        Assert.InRange(fired[1].Frame, 30, 31);
        Assert.Equal(fired[1].Frame, fired[2].Frame);
        Assert.InRange(fired[3].Frame, 60, 61);
        Assert.True(controller.ClipFinished);
    }

    [Fact]
    public void Events_at_time_zero_fire_on_the_frame_a_transition_enters_the_state()
    {
        var tw = new TestWorld();
        tw.Start();
        var entered = new List<long>();
        var open = new AnimClip("open", 0.5f).Event(0f, () => entered.Add(Time.FrameCount));
        var graph = AnimGraph.Create("Panel").Flag("Open").State("Closed", null).State("Opening", open)
            .Transition("Closed", "Opening").When("Open");
        var (controller, _) = Rig(tw, graph);
        tw.Frames(5);
        Assert.Empty(entered);

        controller.SetBool("Open", true);
        tw.Frames(1);

        // The event has to fire in the very frame that takes the transition, not in the one after
        // it.
        Assert.Equal(new[] { Time.FrameCount }, entered);
        // A full second, twice the clip's length: the clip does not loop, so the event must not
        // come back.
        tw.Frames(60);
        Assert.Single(entered);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void A_looping_clip_fires_its_events_again_every_loop(float at)
    {
        var tw = new TestWorld();
        tw.Start();
        int count = 0;
        var spin = new AnimClip("spin", 0.25f, loop: true).Event(at, () => count++);
        Rig(tw, AnimGraph.Create("Spin").State("Spin", spin));

        // 0.9 s: loops start at 0, 0.25, 0.5, 0.75, so each event time is passed four times.
        tw.Frames(54);

        // With 0.1 the event fires at 0.1, 0.35, 0.6 and 0.85 s. With 0.25, the end of the clip,
        // it fires at 0.25, 0.5 and 0.75 s; the next would be at 1 s, past the end of the run,
        // hence three.
        Assert.Equal(at == 0.25f ? 3 : 4, count);
    }

    [Fact]
    public void A_zero_length_clip_applies_its_keys_and_fires_its_events_once_on_entry()
    {
        var tw = new TestWorld();
        tw.Start();
        int fired = 0;
        var pose = new AnimClip("pose", 0f)
            .Position("", (0f, new Vector3(3f, 4f, 0f)))
            .Event(0f, () => fired++);
        var (controller, _) = Rig(tw, AnimGraph.Create("Pose").State("Pose", pose));

        tw.Frames(1);
        Assert.Equal(new Vector3(3f, 4f, 0f), controller.Transform.LocalPosition);
        // Moves the object off the pose, so that a second write during the next ten frames would
        // show.
        controller.Transform.LocalPosition = Vector3.Zero;
        tw.Frames(10);

        Assert.Equal(1, fired);
        // Entered once, so the pose is not written again over what a script set.
        Assert.Equal(Vector3.Zero, controller.Transform.LocalPosition);
    }

    [Fact]
    public void Events_bound_by_name_call_the_operation_on_the_right_script()
    {
        var tw = new TestWorld();
        tw.Start();
        var clip = new AnimClip("named", 0.5f)
            .Event(0.1f, "Ping")
            .Event(0.2f, "EventLog.Pong")
            .Event(0.3f, "OtherScript.Ping");
        // Both scripts have a Ping. EventLog is added first and so gets the bare name, while
        // OtherScript is reached only through the name with its type in front.
        var obj = tw.World.Create("Rig");
        var log = obj.AddComponent<EventLog>();
        var other = obj.AddComponent<OtherScript>();
        obj.AddComponent<AnimController>().Graph = AnimGraph.Create("Named").State("Play", clip);

        tw.Seconds(1f);

        // "Ping" alone goes to the first script that has it; a private operation is found too.
        Assert.Equal(new[] { "EventLog.Ping", "EventLog.Pong" }, log.Calls.Select(c => c.Call));
        Assert.Single(other.Pings);
        Assert.True(log.Calls[0].Frame < log.Calls[1].Frame && log.Calls[1].Frame < other.Pings[0]);
    }

    [Fact]
    public void An_event_naming_no_operation_is_logged_once_per_controller_and_does_nothing()
    {
        using var capture = new LogCapture();
        var tw = new TestWorld();
        tw.Start();
        var blink = new AnimClip("blink", 0.1f, loop: true).Event(0.05f, "Nope").Event(0.06f, "Ping");
        var (_, log) = Rig(tw, AnimGraph.Create("Blink").State("Blink", blink));

        tw.Seconds(1f);

        // The clip loops ten times in the second and meets "Nope" each time, yet logs it once.
        // "Ping", which comes later in the same loop, still gets through every time; the range
        // allows for rounding at the last loop.
        Assert.Equal(1, capture.Count("Nope"));
        Assert.InRange(log.CountOf("EventLog.Ping"), 9, 10);
    }

    [Fact]
    public void An_event_that_throws_is_logged_and_the_following_events_still_fire()
    {
        using var capture = new LogCapture();
        var tw = new TestWorld();
        tw.Start();
        // "Boom" and "Ping" share a time, so "Ping" shows that a throw does not cut short the
        // events due in the same frame; the action at 0.2 s checks the same handling for an event
        // bound to code.
        var clip = new AnimClip("risky", 0.5f)
            .Event(0.1f, "Boom")
            .Event(0.1f, "Ping")
            .Event(0.2f, () => throw new ArgumentException("code event broke"));
        var (controller, log) = Rig(tw, AnimGraph.Create("Risky").Flag("Go").State("Play", clip).State("After", null)
            .Transition("Play", "After").When("Go"));

        tw.Seconds(0.5f);
        // The controller must also still take transitions after two of its events have thrown.
        controller.SetBool("Go", true);
        tw.Frames(1);

        Assert.Equal(1, capture.Count("boom from an event"));
        Assert.Equal(1, capture.Count("code event broke"));
        Assert.Equal(1, log.CountOf("EventLog.Ping"));
        Assert.True(controller.IsInState("After"));
    }

    [Fact]
    public void An_event_that_switches_state_stops_the_old_clip_firing_the_rest()
    {
        var tw = new TestWorld();
        tw.Start();
        int late = 0;
        // Both events are due in the same frame. The first changes state while events are being
        // fired, so the second, which belongs to the clip just left, must be dropped.
        var clip = new AnimClip("jump", 0.5f)
            .Event(0.1f, c => c.Play("Elsewhere"))
            .Event(0.1f, () => late++);
        var (controller, _) = Rig(tw, AnimGraph.Create("Jump").State("Play", clip).State("Elsewhere", null));

        tw.Seconds(0.5f);

        Assert.True(controller.IsInState("Elsewhere"));
        Assert.Equal(0, late);
    }
}
