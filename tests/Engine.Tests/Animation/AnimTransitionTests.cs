/*
 * Checks when an animation controller changes state: by flags, by declaration order, from any
 * state, after a clip ends, and by direct calls. Each test declares a graph, attaches it through
 * AddController, sets flags and steps a TestWorld. Setting a flag only stores it; transitions are
 * judged when a frame runs, so the checks before and after Frames are both part of the contract.
 * Many states have a null clip, because only the switching matters there.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Tests.Animation;

[Collection("World")]
public sealed class AnimTransitionTests
{
    /// <summary>
    /// Assigning the graph puts the controller in the first declared state at once, so callers can
    /// read CurrentState before any frame has run.
    /// </summary>
    private static AnimController AddController(TestWorld tw, AnimGraph graph, string name = "Door")
    {
        var obj = tw.World.Create(name);
        var controller = obj.AddComponent<AnimController>();
        controller.Graph = graph;
        return controller;
    }

    [Fact]
    public void Flags_switch_states_on_the_next_frame_only_when_every_condition_holds()
    {
        var tw = new TestWorld();
        tw.Start();
        // When adds a condition to the transition declared just before it, so Closed to Opening
        // has two. Locked starts true and holds the door shut until it is cleared.
        var graph = AnimGraph.Create("Door").Flag("Open").Flag("Locked", true)
            .State("Closed", null)
            .State("Opening", new AnimClip("open", 0.5f))
            .Transition("Closed", "Opening").When("Open", true).When("Locked", false)
            .Transition("Opening", "Closed").When("Open", false);
        var door = AddController(tw, graph);

        Assert.Equal("Closed", door.CurrentState);
        Assert.True(door.GetBool("Locked"));

        door.SetBool("Open", true);
        // Open alone must not be enough, however many frames pass.
        tw.Frames(3);
        Assert.True(door.IsInState("Closed"));

        door.SetBool("Locked", false);
        // No frame has run since the flag changed, so the state must still be the old one.
        Assert.True(door.IsInState("Closed"));
        tw.Frames(1);
        Assert.True(door.IsInState("Opening"));

        door.SetBool("Open", false);
        tw.Frames(1);
        Assert.Equal("Closed", door.CurrentState);
    }

    [Theory]
    [InlineData(false, "ToB")]
    [InlineData(true, "ToC")]
    public void The_first_transition_that_holds_wins_in_declaration_order(bool declareCFirst, string expected)
    {
        var tw = new TestWorld();
        tw.Start();
        // Both transitions wait for the same flag and come to hold on the same frame, so only
        // their order in the graph can decide between them.
        var graph = AnimGraph.Create("Order").Flag("Go").State("A", null).State("ToB", null).State("ToC", null);
        if (declareCFirst)
            graph.FromAnyState("ToC").When("Go").Transition("A", "ToB").When("Go");
        else
            graph.Transition("A", "ToB").When("Go").FromAnyState("ToC").When("Go");
        var c = AddController(tw, graph);
        // Lets the controller run a frame in A first, so the next frame has nothing to judge but
        // the flag.
        tw.Frames(1);

        c.SetBool("Go", true);
        tw.Frames(1);

        Assert.Equal(expected, c.CurrentState);
    }

    [Fact]
    public void An_any_state_transition_does_not_keep_reentering_its_own_state()
    {
        var tw = new TestWorld();
        tw.Start();
        int entries = 0;
        // The event at time 0 fires when the state is entered, which makes the counter a count of
        // entries.
        var hurt = new AnimClip("hurt", 1f).Event(0f, () => entries++);
        var graph = AnimGraph.Create("Any").Flag("Hurt").State("Idle", null).State("Hurt", hurt)
            .FromAnyState("Hurt").When("Hurt");
        var c = AddController(tw, graph);
        tw.Frames(1);

        c.SetBool("Hurt", true);
        // The flag stays true for all 30 frames. Entering again on each of them would push the
        // count far above 1 and keep StateTime near zero instead of close to 0.5 s.
        tw.Frames(30);

        Assert.True(c.IsInState("Hurt"));
        Assert.Equal(1, entries);
        Assert.InRange(c.StateTime, 0.45f, 0.52f);
    }

    [Fact]
    public void An_exit_time_transition_waits_for_the_clip_to_end()
    {
        var tw = new TestWorld();
        tw.Start();
        var graph = AnimGraph.Create("Exit").Flag("Go")
            .State("Play", new AnimClip("half", 0.5f))
            .State("Done", null)
            .Transition("Play", "Done").When("Go").AfterClip();
        var c = AddController(tw, graph);
        // The condition holds from the start, so only the end of the clip can be what delays the
        // switch.
        c.SetBool("Go", true);

        int frames = 0;
        // The cap turns a transition that never comes into a failed range check instead of an
        // endless loop.
        while (!c.IsInState("Done") && frames < 200)
        {
            tw.Frames(1);
            frames++;
        }

        // The clip ends on frame 30 (0.5 s at 60 frames a second); the switch comes on the frame after.
        Assert.InRange(frames, 30, 32);
    }

    [Fact]
    public void An_exit_time_transition_still_needs_its_conditions()
    {
        var tw = new TestWorld();
        tw.Start();
        var graph = AnimGraph.Create("Exit").Flag("Go")
            .State("Play", new AnimClip("half", 0.5f))
            .State("Done", null)
            .Transition("Play", "Done").When("Go").AfterClip();
        var c = AddController(tw, graph);

        // 1.5 s, three times the clip's length: the end has long been reached, yet without the
        // flag the state must stay.
        tw.Frames(90);
        Assert.True(c.ClipFinished);
        Assert.True(c.IsInState("Play"));

        // The finished clip still counts, so the flag alone completes the transition on the next
        // frame.
        c.SetBool("Go", true);
        tw.Frames(1);
        Assert.True(c.IsInState("Done"));
    }

    [Fact]
    public void A_looping_clip_satisfies_exit_time_after_one_full_loop()
    {
        var tw = new TestWorld();
        tw.Start();
        // One loop is 15 frames. After 14 the state must still be Spin; by 17 a full loop is over,
        // with a little slack for the frame on which the switch is made.
        var graph = AnimGraph.Create("Loop")
            .State("Spin", new AnimClip("spin", 0.25f, loop: true))
            .State("Stop", null)
            .Transition("Spin", "Stop").AfterClip();
        var c = AddController(tw, graph);

        tw.Frames(14);
        Assert.True(c.IsInState("Spin"));
        tw.Frames(3);
        Assert.True(c.IsInState("Stop"));
    }

    [Fact]
    public void An_undeclared_flag_is_logged_once_ignored_and_reads_false()
    {
        using var log = new LogCapture();
        var tw = new TestWorld();
        tw.Start();
        var graph = AnimGraph.Create("Plain").Flag("Open").State("Closed", null).State("Open", null)
            .Transition("Closed", "Open").When("Open");
        var c = AddController(tw, graph);

        // The misspelt name is deliberate. Two writes and one read must give one log line between
        // them, and must not touch the declared flag Open.
        c.SetBool("Opne", true);
        c.SetBool("Opne", true);
        bool read = c.GetBool("Opne");
        tw.Frames(2);

        Assert.False(read);
        Assert.True(c.IsInState("Closed"));
        Assert.Equal(1, log.Count("'Opne'"));
    }

    [Fact]
    public void Mistakes_in_a_graph_are_logged_and_the_rest_of_it_works()
    {
        using var log = new LogCapture();
        var tw = new TestWorld();
        tw.Start();
        // The broken transitions come before the good one and also leave A. The one to Nowhere
        // would be first in line when Go is set, so it must be passed over for B to be reached.
        var graph = AnimGraph.Create("Typos").Flag("Go")
            .State("A", null).State("B", null)
            .Transition("A", "Nowhere").When("Go")
            .Transition("A", "B").When("Gone")
            .Transition("A", "B").When("Go");
        var c = AddController(tw, graph);
        c.SetBool("Go", true);
        tw.Frames(2);

        Assert.True(c.IsInState("B"));
        Assert.Equal(1, log.Count("'Nowhere'"));
        Assert.Equal(1, log.Count("'Gone'"));
    }

    [Fact]
    public void Play_and_rebind_move_the_controller_by_code()
    {
        var tw = new TestWorld();
        tw.Start();
        var slide = new AnimClip("slide", 1f).Position("", (0f, Vector3.Zero), (1f, new Vector3(10f, 0f, 0f)));
        var graph = AnimGraph.Create("Code").Flag("Go").State("Rest", null).State("Slide", slide)
            .Transition("Rest", "Slide").When("Go");
        var c = AddController(tw, graph);
        c.SetBool("Go", true);
        // One frame goes to the switch and about 30 to the slide, so the object is near X = 5 when
        // Rebind is called.
        tw.Frames(31);
        Assert.True(c.IsInState("Slide"));

        c.Rebind();
        Assert.Equal("Rest", c.CurrentState);
        // Flags return to their declared values. Were Go still true, the next frame would leave
        // Rest again by itself.
        Assert.False(c.GetBool("Go"));

        c.Play("Slide");
        tw.Frames(1);
        // Play needs no condition and starts the clip from its beginning: one frame gives 10 / 60,
        // about 0.17. Carrying on from the earlier run would read above 5.
        Assert.InRange(c.Transform.LocalPosition.X, 0.1f, 0.2f);
    }
}
