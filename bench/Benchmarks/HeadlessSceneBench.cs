using System.Diagnostics;
using TomAndLea.Testing;

namespace TomAndLea.Benchmarks;

/// <summary>
/// One scene in the headless core, booted as the tests boot the game (in-memory saves, fixed 1/60 s frames,
/// fixed date and seed): its build, first in the process and again, then its frames once it has settled,
/// with no input (the steady state of a scene waiting for the player).
/// </summary>
public static class HeadlessSceneBench
{
    private const int Rebuilds = 5;

    // Compiled code is swapped for optimised code in the background after a short while; warm for at least
    // this long so the measured frames run what a minute of play runs.
    private static readonly TimeSpan s_minimumWarm = TimeSpan.FromSeconds(1.5);

    /// <summary>Measures <paramref name="scene"/>; <paramref name="cardScene"/> is a cheap scene to boot on first.</summary>
    public static HeadlessSceneResult Measure(int scene, int cardScene, int warmFrames, int measureFrames)
    {
        using var game = GameHarness.Boot(cardScene);
        double cold = TimedLoad(game, scene);
        game.Frame();
        var warm = new List<double>();
        for (int i = 0; i < Rebuilds; i++)
            warm.Add(TimedLoad(game, scene));
        game.Frame();

        var clock = Stopwatch.StartNew();
        for (int i = 0; i < warmFrames || clock.Elapsed < s_minimumWarm; i++)
            game.Frame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var times = new double[measureFrames];
        long allocating = 0;
        long total = 0;
        for (int i = 0; i < measureFrames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Frame();
            long end = Stopwatch.GetTimestamp();
            long used = GC.GetAllocatedBytesForCurrentThread() - bytes;
            times[i] = (end - start) * 1000.0 / Stopwatch.Frequency;
            total += used;
            if (used > 0)
                allocating++;
        }
        return new HeadlessSceneResult(scene, game.Catalog.NameOf(scene), cold, Percentiles.Median(warm),
            Percentiles.Median(times), Percentiles.Of(times, 0.99), times.Max(), total / (double)measureFrames,
            (int)allocating, game.Scene == scene ? -1 : game.Scene);
    }

    private static double TimedLoad(GameHarness game, int scene)
    {
        long start = Stopwatch.GetTimestamp();
        game.World.LoadSceneNow(scene);
        return (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
    }
}
