/*
 * Checks that playing animations allocates no managed memory once a scene is loaded, and when
 * controllers look up the objects their clips name. The allocation tests share one pattern: build
 * the graph and its objects, start the world, read the thread's allocated byte count, call
 * Animation.Advance directly, and read the count again before asserting, so that neither the setup
 * nor the asserts are counted. The last two tests read a LogCapture instead, to pin down the
 * moment a missing target or an empty graph is reported.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Tests.Animation;

[Collection("World")]
public sealed class AnimAllocationTests
{
    [Fact]
    public void Advancing_busy_controllers_allocates_nothing()
    {
        var tw = new TestWorld();
        tw.Start();
        int ticks = 0;
        var blink = new Sprite("lea/eyes_closed", 10f, 4f);
        // Mixes position, rotation, alpha, colour, shown and sprite tracks with the three ways to
        // bind an event: a plain action, a method name and an action that takes the controller. An
        // empty path means the controller's own object, "Eyes" its child.
        var clip = new AnimClip("busy", 0.2f, loop: true)
            .Position("", (0f, Vector3.Zero), (0.2f, Vector3.One))
            .Rotation("Eyes", AnimEase.InOut, (0f, Vector3.Zero), (0.2f, new Vector3(0f, 0f, 30f)))
            .Alpha("Eyes", (0f, 0f), (0.2f, 1f))
            .Color("", (0f, Color32.Black), (0.2f, Color32.White))
            .Shown("Eyes", (0f, true), (0.1f, false), (0.15f, true))
            .Sprite("Eyes", (0f, null), (0.1f, blink))
            .Event(0.05f, () => ticks++)
            .Event(0.12f, "EventLog.Tick")
            .Event(0.1f, c => c.SetBool("Seen", !c.GetBool("Seen")));
        // "Stop" is only ever written as false below, so the transition is tested on each frame
        // but not taken, and the clip keeps looping.
        var graph = AnimGraph.Create("Busy").Flag("Seen").Flag("Stop")
            .State("Loop", clip).State("Stopped", null)
            .Transition("Loop", "Stopped").When("Stop");
        var controllers = new List<AnimController>();
        var scripts = new List<EventLog>();
        for (int i = 0; i < 20; i++)
        {
            var obj = tw.World.Create("Busy" + i);
            obj.AddComponent<PaintProbe>();
            tw.World.Create("Eyes", obj).AddComponent<PaintProbe>();
            scripts.Add(obj.AddComponent<EventLog>());
            var c = obj.AddComponent<AnimController>();
            c.Graph = graph;
            controllers.Add(c);
        }
        // Warm-up of half a second, two and a half loops of the 0.2 s clip, so that each key and
        // event has been met once before counting starts.
        for (int i = 0; i < 30; i++)
            tw.World.Animation.Advance(TestWorld.Frame);

        // The count is per thread, so work on other threads does not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            // Writes one controller's flag per frame, in turn, so that setting a flag is measured
            // as well as advancing.
            controllers[i % controllers.Count].SetBool("Stop", false);
            tw.World.Animation.Advance(TestWorld.Frame);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 330 frames at 60 a second are 5.5 s, or about 27 loops. The counter is shared by the 20
        // controllers and so reaches some 540, well over the bound of 400; it proves that the
        // events really fired while nothing was allocated.
        Assert.True(ticks > 20 * 20);
        Assert.All(scripts, s => Assert.True(s.Ticks > 20));
    }

    [Fact]
    public void An_event_bound_by_name_allocates_nothing_from_its_very_first_call()
    {
        // The event is bound by name, "Type.Method", so the method has to be looked up on the
        // object's scripts. With no warm-up below, a lookup put off until the first call would
        // show up in the count.
        var ring = new AnimClip("ring", 0.1f, loop: true).Event(0.05f, "Doorbell.Ring");
        var graph = AnimGraph.Create("Bell").State("Ringing", ring);
        AnimController? controller = null;
        Doorbell? bell = null;
        // The scene is built in the callback, so the controller is already in place when the world
        // has started and its bindings can be prepared as part of the load.
        var tw = new TestWorld(world =>
        {
            var obj = world.Create("Door");
            bell = obj.AddComponent<Doorbell>();
            controller = obj.AddComponent<AnimController>();
            controller.Graph = graph;
        });
        tw.Start();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
            tw.World.Animation.Advance(TestWorld.Frame);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 60 frames are 1 s, ten loops of 0.1 s, with one ring in each: at 0.05, 0.15 and so on up
        // to 0.95 s.
        Assert.Equal(10, bell!.Rings);
        Assert.Equal("Ringing", controller!.CurrentState);
    }

    [Fact]
    public void Entering_a_state_for_the_first_time_after_the_scene_load_allocates_nothing()
    {
        var blink = new Sprite("lea/eyes_closed", 10f, 4f);
        // "Arm/Eyes" is a path through two levels, so the targets are not just direct children of
        // the controller's object.
        var wave = new AnimClip("wave", 0.5f)
            .Position("Arm", (0f, Vector3.Zero), (0.5f, Vector3.One))
            .Sprite("Arm/Eyes", (0f, null), (0.2f, blink))
            .Event(0.1f, "EventLog.Tick");
        var graph = AnimGraph.Create("Waver").Flag("Wave")
            .State("Idle", null).State("Waving", wave)
            .Transition("Idle", "Waving").When("Wave");
        AnimController? controller = null;
        EventLog? script = null;
        var tw = new TestWorld(world =>
        {
            // On a hidden panel: it goes live in the middle of play, as a dialogue panel does.
            var panel = world.Create("Panel");
            panel.SetActive(false);
            var obj = world.Create("Waver", panel);
            var arm = world.Create("Arm", obj);
            world.Create("Eyes", arm).AddComponent<PaintProbe>();
            script = obj.AddComponent<EventLog>();
            controller = obj.AddComponent<AnimController>();
            controller.Graph = graph;
        });
        tw.Start();
        tw.Frames(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Showing the panel is inside the measured stretch: waking the controller, entering "Idle"
        // and then entering "Waving" must all be free of allocations.
        controller!.SceneObject.Parent!.SetActive(true);
        tw.World.Animation.Advance(TestWorld.Frame);
        controller.SetBool("Wave", true);
        // 40 frames are 0.67 s, enough for the 0.5 s clip to run out, so the arm must rest exactly
        // on its last key and the event at 0.1 s must have fired once.
        for (int i = 0; i < 40; i++)
            tw.World.Animation.Advance(TestWorld.Frame);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("Waving", controller.CurrentState);
        Assert.Equal(1, script!.Ticks);
        Assert.Equal(Vector3.One, controller.SceneObject.FindPath("Arm")!.Transform.LocalPosition);
    }

    [Fact]
    public void Restarting_a_controller_plays_its_first_state_again_with_the_targets_it_found()
    {
        var appear = new AnimClip("appear", 0.3f)
            .Position("Line", (0f, Vector3.Zero), (0.3f, Vector3.One))
            .Event(0.3f, "EventLog.Tick");
        var graph = AnimGraph.Create("Line").State("Appear", appear);
        AnimController? controller = null;
        EventLog? script = null;
        var tw = new TestWorld(world =>
        {
            var obj = world.Create("Text");
            world.Create("Line", obj).AddComponent<PaintProbe>();
            script = obj.AddComponent<EventLog>();
            controller = obj.AddComponent<AnimController>();
            controller.Graph = graph;
        });
        tw.Start();
        // Half a second, so the 0.3 s clip has ended and its event at the very end has fired once
        // before the restart.
        tw.Frames(30);
        var line = controller!.SceneObject.FindPath("Line")!;
        Assert.Equal(Vector3.One, line.Transform.LocalPosition);

        long before = GC.GetAllocatedBytesForCurrentThread();
        controller.Restart();
        tw.World.Animation.Advance(TestWorld.Frame);
        // Read before the next assert, whose message string would itself allocate. Only the
        // restart and its first frame are measured.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // One frame into the 0.3 s clip the line stands at about 0.017 / 0.3 = 0.06, so 0.1 tells
        // a clip that began again from one still resting at 1.
        Assert.True(line.Transform.LocalPosition.X < 0.1f, $"the line is at {line.Transform.LocalPosition} after the restart");
        for (int i = 0; i < 30; i++)
            tw.World.Animation.Advance(TestWorld.Frame);

        Assert.Equal(0, allocated);
        Assert.Equal(Vector3.One, line.Transform.LocalPosition);
        // One tick from the first play and one from the second: a restart fires the events again.
        Assert.Equal(2, script!.Ticks);
    }

    [Fact]
    public void A_state_whose_target_is_missing_at_load_finds_it_when_entered_or_says_what_it_lacks()
    {
        using var log = new LogCapture();
        // Neither "Late" nor "Nowhere" exists when the world starts. One is made before its state
        // is entered, the other is not made at all.
        var grow = new AnimClip("grow", 0.2f).Position("Late", (0f, Vector3.Zero), (0.2f, Vector3.One));
        var lost = new AnimClip("lost", 0.2f).Position("Nowhere", (0f, Vector3.Zero), (0.2f, Vector3.One));
        var graph = AnimGraph.Create("Grower").Flag("Grow").Flag("Lose")
            .State("Idle", null).State("Growing", grow).State("Lost", lost)
            .Transition("Idle", "Growing").When("Grow")
            .Transition("Growing", "Lost").When("Lose");
        AnimController? controller = null;
        var tw = new TestWorld(world =>
        {
            controller = world.Create("Grower").AddComponent<AnimController>();
            controller.Graph = graph;
        });
        tw.Start();
        tw.Frames(2);
        // A target missing at load is not reported yet, since its state may not be entered until
        // the object exists.
        Assert.Equal(0, log.Count("no object at"));

        // Made after the load: the state looks again when it is entered.
        var late = tw.World.Create("Late", controller!.SceneObject);
        controller.SetBool("Grow", true);
        tw.Frames(20);
        controller.SetBool("Lose", true);
        tw.Frames(5);

        Assert.Equal(Vector3.One, late.Transform.LocalPosition);
        Assert.Equal(0, log.Count("no object at 'Late'"));
        // Five frames are spent in or around "Lost", yet the missing object is reported once, not
        // on each frame.
        Assert.Equal(1, log.Count("no object at 'Nowhere'"));
    }

    [Fact]
    public void An_empty_graph_on_a_switched_off_controller_is_quiet_at_load_and_says_so_when_it_runs()
    {
        using var log = new LogCapture();
        AnimController? controller = null;
        var tw = new TestWorld(world =>
        {
            // A walker's own controller before any scripted walk: no states, switched off.
            controller = world.Create("Walker").AddComponent<AnimController>();
            // Enabled is cleared inside the callback, before the start has finished, so that the
            // load meets the controller already switched off.
            controller.Graph = AnimGraph.Create("WalkerWalk");
            controller.Enabled = false;
        });
        tw.Start();
        tw.Frames(2);
        Assert.Equal(0, log.Count("has no state"));

        controller!.Enabled = true;
        tw.Frames(2);
        // Two frames run with the empty graph, but the message comes once.
        Assert.Equal(1, log.Count("'WalkerWalk' has no state"));
    }
}
