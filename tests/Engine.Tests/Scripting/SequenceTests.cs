/*
 * Checks iterator sequences and delayed calls on a script: when they advance, what ends them and
 * how failures are reported. Setup returns a started TestWorld with a RecordingScript in it, and
 * tests then move time by frames or seconds. Steps logs each stage with its game time, so the
 * number of entries tells how far a sequence got. TimeScale and the log sink are static, so a
 * value left changed would reach later tests.
 */
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Scripting;

[Collection("World")]
public sealed class SequenceTests
{
    /// <summary>
    /// Shared with StepListTests. The label gives entries such as "h:ping", and one frame has
    /// already run when the pair is returned.
    /// </summary>
    internal static (TestWorld Test, RecordingScript Script) Setup()
    {
        var test = new TestWorld();
        var world = test.Start();
        var script = world.Create("Host").AddComponent(new RecordingScript { Label = "h" });
        test.Frames(1);
        return (test, script);
    }

    /// <summary>
    /// Three stages with two waits between them: one entry means it stopped in the first wait,
    /// three mean it ran to the end.
    /// </summary>
    private static IEnumerator<Wait> Steps(List<string> log, float wait)
    {
        log.Add("a@" + Time.GameTime.ToString("0.000"));
        yield return Wait.ForSeconds(wait);
        log.Add("b@" + Time.GameTime.ToString("0.000"));
        yield return Wait.ForSeconds(wait);
        log.Add("c@" + Time.GameTime.ToString("0.000"));
    }

    [Fact]
    public void A_started_sequence_runs_at_once_up_to_its_first_wait()
    {
        var (_, script) = Setup();
        var log = new List<string>();
        double t0 = Time.GameTime;

        script.StartSequence(Steps(log, 1f));

        // No frame runs between the start and this check, so the first stage must have run inside
        // StartSequence, at the unchanged game time.
        Assert.Equal(new[] { "a@" + t0.ToString("0.000") }, log);
    }

    [Theory]
    [InlineData(1f, 1.5f)]
    [InlineData(0.7f, 1.5f)]
    [InlineData(0.5f, 0.25f)]
    public void Waits_count_scaled_game_time(float timeScale, float wait)
    {
        var (test, script) = Setup();
        var log = new List<string>();
        Time.TimeScale = timeScale;
        var sequence = script.StartSequence(Steps(log, wait));
        int frames = 0;
        // The frame limit turns a sequence that never ends into a failed assertion instead of a
        // hang.
        while (!sequence.IsDone && frames < 10_000)
        {
            test.Frames(1);
            frames++;
        }
        // Two waits of `wait` game seconds need 2 * wait / scale real seconds, to within a frame.
        float real = frames * TestWorld.Frame;
        // With scale 0.5 and wait 0.25 this expects 2 * 0.25 / 0.5 = 1 real second. Only one frame
        // of overshoot is allowed for both waits together, so the two may not each run a full
        // frame late.
        Assert.InRange(real, 2 * wait / timeScale - 1e-3f, 2 * wait / timeScale + TestWorld.Frame + 1e-3f);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void Hiding_the_object_stops_its_sequences_but_disabling_the_script_does_not()
    {
        var (test, script) = Setup();
        var hidden = new List<string>();
        var disabled = new List<string>();
        var other = script.SceneObject.World.Create("Other").AddComponent(new RecordingScript());
        test.Frames(1);

        script.StartSequence(Steps(hidden, 0.1f));
        other.StartSequence(Steps(disabled, 0.1f));
        script.SceneObject.SetActive(false);
        other.Enabled = false;
        // One second is far more than the two waits of 0.1, so a count of one means stopped rather
        // than slow.
        test.Seconds(1f);

        Assert.Single(hidden);
        Assert.Equal(3, disabled.Count);
        // Showing again does not bring the stopped one back.
        script.SceneObject.SetActive(true);
        test.Seconds(1f);
        Assert.Single(hidden);
    }

    [Fact]
    public void Destroying_drops_sequences_and_delayed_calls()
    {
        var (test, script) = Setup();
        var log = new List<string>();
        script.StartSequence(Steps(log, 0.2f));
        script.Invoke(nameof(RecordingScript.Ping), 0.3f);
        // The first stage was logged at the start. The next one, due at 0.2, and the call, due at
        // 0.3, both fall inside the second that follows and must not happen.
        script.SceneObject.World.Destroy(script.SceneObject);
        test.Seconds(1f);

        Assert.Single(log);
        Assert.DoesNotContain("h:ping", script.Journal);
    }

    [Fact]
    public void Delayed_calls_run_by_name_after_their_delay_even_while_hidden()
    {
        var (test, script) = Setup();
        script.Invoke(nameof(RecordingScript.Ping), 0.5f);
        script.SceneObject.SetActive(false);
        // The checks sit on both sides of the 0.5 delay, at 0.45 and 0.55 seconds, and the call
        // must have run exactly once by the second.
        test.Seconds(0.45f);
        Assert.DoesNotContain("h:ping", script.Journal);
        test.Seconds(0.1f);
        Assert.Single(script.Journal, "h:ping");
    }

    [Fact]
    public void Unknown_delayed_call_is_logged_and_harmless()
    {
        var lines = new List<string>();
        var previous = Diagnostics.Log.Sink;
        // The sink is static, so the finally block has to put it back even when an assertion
        // fails.
        Diagnostics.Log.Sink = lines.Add;
        try
        {
            var (test, script) = Setup();
            script.Invoke("NoSuchThing", 0.1f);
            test.Seconds(0.5f);
            Assert.Contains(lines, l => l.Contains("NoSuchThing"));
        }
        finally
        {
            Diagnostics.Log.Sink = previous;
        }
    }

    [Fact]
    public void A_failing_sequence_is_logged_and_the_frame_goes_on()
    {
        var lines = new List<string>();
        var previous = Diagnostics.Log.Sink;
        Diagnostics.Log.Sink = lines.Add;
        try
        {
            var (test, script) = Setup();
            script.StartSequence(Throwing());
            test.Seconds(0.2f);
            Assert.Contains(lines, l => l.Contains("boom"));
            Assert.Contains("h:frame", script.Journal);
        }
        finally
        {
            Diagnostics.Log.Sink = previous;
        }

        static IEnumerator<Wait> Throwing()
        {
            // The wait moves the throw out of StartSequence and into a later frame, where the
            // engine resumes the iterator and has to catch the exception.
            yield return Wait.ForSeconds(0.05f);
            throw new InvalidOperationException("boom");
        }
    }
}
