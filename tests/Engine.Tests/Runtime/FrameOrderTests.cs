/*
 * Checks when the engine calls script hooks. RecordingScript writes "label:hook" entries into a
 * shared journal, TestWorld builds the scene from a callback and runs frames on demand, and the
 * tests compare the journal with the expected order or count. Where start-up entries would get in
 * the way, the journal is cleared after the first frame.
 */
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Tests.Scripting;

namespace TomAndLea.Engine.Tests.Runtime;

[Collection("World")]
public sealed class FrameOrderTests
{
    [Fact]
    public void Scripts_wake_after_the_whole_scene_is_built_then_start_before_their_first_frame_in_creation_order()
    {
        var journal = new List<string>();
        var test = new TestWorld(w =>
        {
            var a = w.Create("A").AddComponent(new RecordingScript { Journal = journal, Label = "a" });
            // Set after adding: onEnable must still see it, since it runs once the scene exists.
            a.Label = "a";
            journal.Add("built-a");
            w.Create("B").AddComponent(new RecordingScript { Journal = journal, Label = "b" });
            journal.Add("built-b");
        });
        test.Start();
        test.Frames(1);

        // Both enables come before either start, and both starts before either frame. Fixed steps
        // are filtered out, since their number follows game time and not this order.
        Assert.Equal(new[] { "built-a", "built-b", "a:enable", "b:enable", "a:start", "b:start", "a:frame", "b:frame" },
            journal.Where(e => !e.EndsWith(":fixed")));
    }

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.7f, 35)]
    [InlineData(0f, 0)]
    public void Fixed_steps_run_every_0_02_s_of_game_time(float scale, int expected)
    {
        var journal = new List<string>();
        var test = new TestWorld(w => w.Create("P").AddComponent(new RecordingScript { Journal = journal, Label = "p" }));
        test.Start();
        test.Frames(1);
        journal.Clear();
        Time.TimeScale = scale;
        test.Frames(60);
        // The scale is static, so it goes back before the assertion, which may throw.
        Time.TimeScale = 1f;

        // 60 frames are one second of game time at scale 1; at 0.7 that is 0.7 / 0.02 = 35 steps.
        // One either way is allowed for time carried over between frames.
        Assert.InRange(journal.Count(e => e == "p:fixed"), expected - 1, expected + 1);
    }

    [Fact]
    public void Disabled_scripts_get_no_hooks_until_enabled_again()
    {
        var journal = new List<string>();
        var test = new TestWorld(w => w.Create("P").AddComponent(new RecordingScript { Journal = journal, Label = "p" }));
        var world = test.Start();
        test.Frames(1);
        var script = world.Find("P")!.GetComponent<RecordingScript>()!;
        journal.Clear();
        script.Enabled = false;
        test.Frames(3);
        Assert.Equal(new[] { "p:disable" }, journal);
        script.Enabled = true;
        test.Frames(1);
        Assert.Contains("p:frame", journal);
    }
}
