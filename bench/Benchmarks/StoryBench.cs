using System.Diagnostics;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Benchmarks;

/// <summary>
/// How fast the story plays headless: the autopilot from a new game until it can go no further (a scene it
/// has no plan for, or a minute of play without a new scene), as played seconds per wall second.
/// </summary>
public static class StoryBench
{
    private const float StallSeconds = 60f;
    private const float MaxSeconds = 3600f;

    // The story so far may play in a few milliseconds; play it again until the clock has seen this much.
    private static readonly TimeSpan s_minimumWall = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Plays the story again and again until two seconds of wall time have passed and adds them up; the first
    /// play of a process pays for compiling, so it is measured on its own.
    /// </summary>
    public static (StoryResult First, StoryResult Steady) Run()
    {
        var first = PlayOnce();
        double played = 0, wall = 0, bytes = 0;
        int plays = 0;
        StoryResult last;
        do
        {
            last = PlayOnce();
            played += last.PlayedSeconds;
            wall += last.WallSeconds;
            bytes += last.AllocBytesPerFrame * last.PlayedSeconds;
            plays++;
        }
        while (wall < s_minimumWall.TotalSeconds);
        return (first, last with { PlayedSeconds = played, WallSeconds = wall, AllocBytesPerFrame = bytes / played, Plays = plays });
    }

    private static StoryResult PlayOnce()
    {
        using var game = GameHarness.Boot();
        var pilot = new Autopilot(game);
        int seen = 0;
        float lastNew = 0f;
        long startBytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        pilot.PlayUntil(() =>
        {
            if (pilot.Visits.Count != seen)
            {
                seen = pilot.Visits.Count;
                lastNew = pilot.SecondsPlayed;
            }
            return pilot.SecondsPlayed - lastNew > StallSeconds;
        }, MaxSeconds);
        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        int frameCount = (int)Math.Round(pilot.SecondsPlayed / GameHarness.FrameTime);
        return new StoryResult(pilot.SecondsPlayed, clock.Elapsed.TotalSeconds, pilot.Visits.Select(v => v.Scene).ToArray(),
            frameCount > 0 ? bytes / (double)frameCount : 0);
    }
}
