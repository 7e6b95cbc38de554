/*
 * Checks StepList, a sequence built once from steps and waits that can be started repeatedly,
 * where an iterator is used up by one run. The tests reuse the Setup of SequenceTests and read
 * progress from entries made of a stage letter and the game time. They cover timing, restarting,
 * hiding and handles that outlive their sequence. The last test joins step lists with sound
 * playback and asserts that warmed-up frames allocate nothing.
 */
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.Tests.Audio;

namespace TomAndLea.Engine.Tests.Scripting;

[Collection("World")]
public sealed class StepListTests
{
    private static (TestWorld Test, RecordingScript Script) Setup() => SequenceTests.Setup();

    private static StepList Steps(List<string> log, float wait) => new StepList()
        .Then(() => log.Add("a@" + Time.GameTime.ToString("0.000")))
        .Wait(wait)
        .Then(() => log.Add("b@" + Time.GameTime.ToString("0.000")))
        .Wait(wait)
        .Then(() => log.Add("c@" + Time.GameTime.ToString("0.000")));

    [Theory]
    [InlineData(1f, 1.5f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(2f, 1f)]
    public void Its_waits_count_scaled_game_time_like_an_iterator_s(float timeScale, float wait)
    {
        var (test, script) = Setup();
        var log = new List<string>();
        Time.TimeScale = timeScale;
        try
        {
            var sequence = script.StartSequence(Steps(log, wait));
            // The step before the first wait runs inside StartSequence, before any frame.
            Assert.Single(log);
            int frames = 0;
            while (!sequence.IsDone && frames < 10_000)
            {
                test.Frames(1);
                frames++;
            }
            float real = frames * TestWorld.Frame;
            // With scale 2 and wait 1 the expected time is 2 * 1 / 2 = 1 real second, with one
            // frame of overshoot allowed for both waits together.
            Assert.InRange(real, 2 * wait / timeScale - 1e-3f, 2 * wait / timeScale + TestWorld.Frame + 1e-3f);
            Assert.Equal(3, log.Count);
        }
        finally
        {
            Time.TimeScale = 1f;
        }
    }

    [Fact]
    public void Started_again_while_it_runs_it_starts_over_and_finishes_once()
    {
        var (test, script) = Setup();
        var log = new List<string>();
        var steps = Steps(log, 1f);
        var first = script.StartSequence(steps);
        test.Seconds(0.5f);

        // Starts the same list halfway through its first wait of one second. The earlier run is
        // dropped, so the log ends with a, a, b, c and not with two full runs.
        var second = script.StartSequence(steps);
        test.Seconds(3f);

        Assert.True(first.IsDone);
        Assert.True(second.IsDone);
        Assert.Equal(new[] { "a", "a", "b", "c" }, log.Select(l => l[..1]).ToArray());
        // The second start's waits, not the first's: b a second after the second a.
        double secondA = double.Parse(log[1][2..]);
        double b = double.Parse(log[2][2..]);
        Assert.InRange(b - secondA, 1.0 - 1e-3, 1.0 + TestWorld.Frame + 1e-3);
    }

    [Fact]
    public void Hiding_stops_it_and_it_runs_whole_when_started_after_showing()
    {
        var (test, script) = Setup();
        var log = new List<string>();
        var steps = Steps(log, 0.2f);
        script.StartSequence(steps);
        script.SceneObject.SetActive(false);
        test.Seconds(1f);
        Assert.Single(log);

        script.SceneObject.SetActive(true);
        // The stopped run is not resumed at b: the new start begins with a again, which explains
        // the two a entries.
        script.StartSequence(steps);
        test.Seconds(1f);

        Assert.Equal(new[] { "a", "a", "b", "c" }, log.Select(l => l[..1]).ToArray());
    }

    [Fact]
    public void A_finished_sequence_s_handle_cannot_stop_the_one_that_took_its_place()
    {
        var (test, script) = Setup();
        var early = new List<string>();
        var late = new List<string>();
        var done = script.StartSequence(Steps(early, 0.1f));
        test.Seconds(0.5f);
        Assert.True(done.IsDone);

        var running = script.StartSequence(Steps(late, 0.2f));
        // The handle belongs to a run that is already over, so stopping it must leave the running
        // sequence alone; all three late stages still arrive.
        script.StopSequence(done);
        test.Seconds(1f);

        Assert.Equal(3, late.Count);
        Assert.True(running.IsDone);
        Assert.Equal("", done.Name);
    }

    [Fact]
    public void A_frame_that_starts_a_sound_and_a_sequence_allocates_nothing_once_warmed_up()
    {
        using var scope = new AudioScope();
        // Half a second of chime every third of a second: two voices at once, one coming free as the next starts.
        var chime = new AudioClip("sounds/chime", 0.5f);
        ChimingScript? chiming = null;
        var test = new TestWorld(w =>
        {
            var host = w.Create("Bell");
            var speaker = host.AddComponent<SoundSource>();
            chiming = host.AddComponent(new ChimingScript { Speaker = speaker, Chime = chime, Every = 20 });
        });
        test.Start();
        // Six chimes at one per 20 frames, which lets buffers grow and first-call costs pass
        // before the measurement starts.
        test.Frames(120);
        int played = scope.Device.Played.Count;
        int finished = chiming!.Finished;

        // Counts this thread only, so allocations made on other threads would not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        test.Frames(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 300 frames at one chime per 20 give 15. As 300 is a multiple of 20, a step list still
        // waiting when the measurement starts is balanced by one still waiting when it ends, so 15
        // finish as well.
        Assert.Equal(15, scope.Device.Played.Count - played);
        Assert.Equal(15, chiming.Finished - finished);
        // This depends on where the run stops. Frame 120 + 300 = 420 is a multiple of 20, so a
        // chime has just started while the one from 20 frames earlier still sounds. Other frame
        // counts could end with a single voice.
        Assert.Equal(2, scope.Device.Playing.Count);
    }
}
