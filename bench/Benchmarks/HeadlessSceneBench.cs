using System.Diagnostics;
using TomAndLea.Testing;

namespace TomAndLea.Benchmarks;

/// <summary>
/// One scene in the headless core, booted as the tests boot the game (in-memory saves, fixed 1/60 s frames,
/// fixed date and seed): its build, first in the process and again; then a first play of the scene long
/// enough for its code to be compiled to its final form, and a fresh boot whose frames are measured after the
/// warm-up, with no input (a scene waiting for the player, a few seconds in).
/// </summary>
public static class HeadlessSceneBench
{
    private const int Rebuilds = 5;

    // Compiled code is swapped for optimised code in the background after a short while; the first play
    // lasts at least this long so the measured frames run what a minute of play runs.
    private static readonly TimeSpan s_minimumFirstPlay = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// Measures <paramref name="scene"/>; <paramref name="cardScene"/> is a cheap scene to boot on first. With
    /// <paramref name="script"/>, the measured boot is first played by it to a moment, and the input it returns runs
    /// before every frame after (a scripted run rather than a scene waiting for the player).
    /// </summary>
    public static HeadlessSceneResult Measure(int scene, int cardScene, int warmFrames, int measureFrames,
        Func<GameHarness, Action>? script = null, string? label = null)
    {
        double cold;
        var warm = new List<double>();
        using (var first = GameHarness.Boot(cardScene))
        {
            cold = TimedLoad(first, scene);
            first.Frame();
            for (int i = 0; i < Rebuilds; i++)
                warm.Add(TimedLoad(first, scene));
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < warmFrames + measureFrames || clock.Elapsed < s_minimumFirstPlay; i++)
            {
                first.Frame();
                // Past the frames measured below, start the scene over rather than idle far beyond them.
                if (i % (warmFrames + measureFrames) == warmFrames + measureFrames - 1)
                    first.World.LoadSceneNow(scene);
            }
        }

        using var game = GameHarness.Boot(scene);
        var input = script?.Invoke(game);
        for (int i = 0; i < warmFrames; i++)
        {
            input?.Invoke();
            game.Frame();
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var times = new double[measureFrames];
        long allocating = 0;
        long total = 0;
        for (int i = 0; i < measureFrames; i++)
        {
            input?.Invoke();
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
        return new HeadlessSceneResult(scene, label ?? game.Catalog.NameOf(scene), cold, Percentiles.Median(warm),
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
