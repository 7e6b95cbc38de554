/*
 * Plays random-input sessions over the built scenes and turns their reports into console lines and
 * an exit code. Each pair of scene and seed gets its own game, which a Monkey plays for the
 * requested time. Its report is judged at once, then folded into totals that are printed after the
 * last run. The result is 1 as soon as one run failed, yet the remaining runs still go ahead.
 */
using System.Globalization;
using TomAndLea.Game;
using TomAndLea.Testing;

namespace TomAndLea.Robustness;

/// <summary>
/// The long monkey run: every built scene, many seeds, minutes of game time each. A run fails on an error in
/// the log or a frame (without a scene load) over the limit of core time.
/// </summary>
public static class MonkeyRun
{
    /// <summary>Runs the seeds; 0 when no run failed.</summary>
    public static int Run(int firstSeed, int seeds, double minutes, double slowMs)
    {
        var inv = CultureInfo.InvariantCulture;
        var scenes = new SceneCatalog().BuiltScenes.ToList();
        int failed = 0;
        double worst = 0, worstLoad = 0, played = 0;
        long frames = 0;
        var seen = new SortedSet<int>();
        var moves = new SortedDictionary<string, int>(StringComparer.Ordinal);
        Console.WriteLine($"Monkey: scenes {string.Join(", ", scenes)}, seeds {firstSeed}..{firstSeed + seeds - 1}, {minutes} min of game time each, frames over {slowMs} ms count as slow.");
        foreach (int scene in scenes)
        {
            // The upper bound is exclusive: first seed 5 with 3 seeds plays 5, 6 and 7 in each
            // scene.
            for (int seed = firstSeed; seed < firstSeed + seeds; seed++)
            {
                // Disposed at the end of each pass, before the next game boots. Game and monkey
                // share the seed, so the scene and seed in a printed line identify the run to
                // repeat.
                using var game = GameHarness.Boot(scene, seed: seed);
                var report = new Monkey(game, seed, slowMs).Play((float)(minutes * 60), stayInScene: true);
                worst = Math.Max(worst, report.WorstFrameMs);
                worstLoad = Math.Max(worstLoad, report.WorstLoadFrameMs);
                played += report.SecondsPlayed;
                frames += report.Frames;
                seen.UnionWith(report.ScenesSeen);
                // A move not met before starts from 0, so counts of 3 and 4 in two runs total 7.
                foreach (var (move, n) in report.Moves)
                    moves[move] = moves.GetValueOrDefault(move) + n;
                // A run counts once however many errors or slow frames it had. The worst load
                // frame is only printed and does not affect the verdict.
                bool bad = report.Errors.Count > 0 || report.SlowFrames > 0;
                if (bad)
                    failed++;
                Console.WriteLine($"  scene {scene,2} seed {seed,3}: {report.Frames} frames, scenes {string.Join("→", report.ScenesSeen)}, "
                    + $"{report.Loads} loads ({report.Returns} back to the scene), worst frame {report.WorstFrameMs.ToString("0.000", inv)} ms (with a load {report.WorstLoadFrameMs.ToString("0.0", inv)} ms)"
                    + (report.SlowFrames > 0 ? $", {report.SlowFrames} frames over {slowMs} ms" : "")
                    + (report.Errors.Count > 0 ? $", {report.Errors.Count} errors: {report.Errors[0]}" : ""));
            }
        }
        Console.WriteLine($"Monkey total: {scenes.Count * seeds} runs, {played / 60:0.0} min of game time, {frames} frames, scenes seen {string.Join(", ", seen)}.");
        Console.WriteLine($"  moves: {string.Join(", ", moves.Select(m => $"{m.Key} {m.Value}"))}.");
        Console.WriteLine($"  slowest frame {worst.ToString("0.000", inv)} ms; slowest frame with a scene load {worstLoad.ToString("0.0", inv)} ms.");
        Console.WriteLine(failed == 0 ? "  no run logged an error or had a slow frame." : $"  {failed} runs failed.");
        return failed == 0 ? 0 : 1;
    }
}
