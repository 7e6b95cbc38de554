using System.Diagnostics;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Benchmarks;

/// <summary>
/// How fast the whole story plays headless: the autopilot from the menu's new game to the credits and back to the
/// menu, the ending's tap made in time on one play and left undone on the next, as played seconds per wall second.
/// </summary>
public static class StoryBench
{
    // The story may play in a few seconds; play it again until the clock has seen this much.
    private static readonly TimeSpan s_minimumWall = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Plays the story again and again, the endings in turn, until two seconds of wall time have passed (and at least
    /// once for each ending), and adds them up; the first play of a process pays for compiling, so it is measured on
    /// its own.
    /// </summary>
    public static (StoryResult First, StoryResult Steady) Run()
    {
        var first = PlayOnce(tapInTime: true);
        double played = 0, wall = 0, bytes = 0;
        int plays = 0;
        bool completed = first.Completed;
        StoryResult last;
        do
        {
            last = PlayOnce(tapInTime: plays % 2 == 1);
            completed &= last.Completed;
            played += last.PlayedSeconds;
            wall += last.WallSeconds;
            bytes += last.AllocBytesPerFrame * last.PlayedSeconds;
            plays++;
        }
        while (wall < s_minimumWall.TotalSeconds || plays < 2);
        return (first, last with
        {
            PlayedSeconds = played, WallSeconds = wall, AllocBytesPerFrame = bytes / played, Plays = plays, Completed = completed,
        });
    }

    /// <summary>
    /// Both endings back to back in one game: the managed heap after a full collection at the menu, settled, after the
    /// start and after each play, in MB.
    /// </summary>
    public static IReadOnlyList<double> HeapAtTheMenu()
    {
        using var game = GameHarness.Boot();
        var heap = new List<double> { Settled(game) };
        foreach (bool tapInTime in new[] { true, false })
        {
            var pilot = new Autopilot(game.World, game.Input, game.Frame, Plans.Story(tapInTime));
            if (!pilot.PlayWholeStory())
                break;
            heap.Add(Settled(game));
        }
        return heap;
    }

    private static double Settled(GameHarness game)
    {
        game.Seconds(3f);
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
    }

    private static StoryResult PlayOnce(bool tapInTime)
    {
        using var game = GameHarness.Boot();
        var pilot = new Autopilot(game.World, game.Input, game.Frame, Plans.Story(tapInTime));
        long startBytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        bool completed = pilot.PlayWholeStory();
        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        int frameCount = (int)Math.Round(pilot.SecondsPlayed / GameHarness.FrameTime);
        return new StoryResult(pilot.SecondsPlayed, clock.Elapsed.TotalSeconds, pilot.Visits.Select(v => v.Scene).ToArray(),
            frameCount > 0 ? bytes / (double)frameCount : 0) { Completed = completed };
    }
}
