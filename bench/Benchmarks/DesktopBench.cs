using System.Text.Json;
using TomAndLea.GameWindow;

namespace TomAndLea.Benchmarks;

/// <summary>
/// The game in its real window: start-up against a bare MonoGame window (started the same way, one after
/// the other, after one unmeasured start of each), then a sweep over every built scene for frame costs,
/// loads and peak memory.
/// </summary>
public static class DesktopBench
{
    private static readonly TimeSpan s_startLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_sweepLimit = TimeSpan.FromMinutes(10);

    /// <summary>Runs both parts on <paramref name="display"/>.</summary>
    public static DesktopFigures Run(DisplayServer display, int startRuns, int warmFrames, int measureFrames)
    {
        string game, bare;
        try
        {
            game = ChildProcess.PathOf("TomAndLea.GameWindow");
            bare = ChildProcess.PathOf("TomAndLea.BareWindow");
        }
        catch (FileNotFoundException e)
        {
            return new DesktopFigures { Problem = e.Message, Display = display.Description };
        }

        string data = Path.Combine(Path.GetTempPath(), "tomandlea-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(data);
        var problems = new List<string>();
        var gameStarts = new List<double>();
        var bareStarts = new List<double>();
        try
        {
            var env = new Dictionary<string, string>
            {
                ["DISPLAY"] = display.Display,
                // A data folder of its own, so the benchmark never touches a player's saves.
                ["TOMANDLEA_DATA_DIR"] = data,
            };
            var gameStart = ChildProcess.Describe(game, new[] { "--startup" }, env);
            var bareStart = ChildProcess.Describe(bare, Array.Empty<string>(), env);
            for (int run = -1; run < startRuns; run++)
            {
                var g = ChildProcess.Run(gameStart, "first-frame", s_startLimit);
                var b = ChildProcess.Run(bareStart, "first-frame", s_startLimit);
                if (g.SignalMs is null)
                    problems.Add($"game start {run} drew no frame (exit {g.ExitCode}): {Tail(g.Errors)}");
                if (b.SignalMs is null)
                    problems.Add($"bare window start {run} drew no frame (exit {b.ExitCode}): {Tail(b.Errors)}");
                // Run -1 warms the disk cache and the shader compiler's cache for both; it is not counted.
                if (run < 0)
                    continue;
                if (g.SignalMs is { } gm)
                    gameStarts.Add(gm);
                if (b.SignalMs is { } bm)
                    bareStarts.Add(bm);
            }

            // One more start, saying when it reaches each step: where the start-up time goes.
            var traced = ChildProcess.Run(ChildProcess.Describe(game, new[] { "--startup", "--trace" }, env), "first-frame", s_startLimit);
            var breakdown = traced.Lines
                .Where(l => l.Line.StartsWith("milestone ", StringComparison.Ordinal) || l.Line == "first-frame")
                .Select(l => $"{l.Ms,6:0} ms  {l.Line.Replace("milestone ", "")}").ToList();

            string artOutput = Path.Combine(data, "art.json");
            var art = ChildProcess.Run(ChildProcess.Describe(game, new[] { "--art", artOutput }, env), null, s_sweepLimit);
            List<ArtCost>? artCosts = null;
            if (art.ExitCode == 0 && File.Exists(artOutput))
                artCosts = JsonSerializer.Deserialize<List<ArtCost>>(File.ReadAllText(artOutput));
            else
                problems.Add($"the art costs run failed (exit {art.ExitCode}): {Tail(art.Errors)}");

            string onceOutput = Path.Combine(data, "once.json");
            var once = ChildProcess.Run(ChildProcess.Describe(game, new[] { "--once-through", onceOutput }, env), null, s_sweepLimit);
            OnceThroughResult? onceResult = null;
            if (once.ExitCode == 0 && File.Exists(onceOutput))
                onceResult = JsonSerializer.Deserialize<OnceThroughResult>(File.ReadAllText(onceOutput));
            else
                problems.Add($"the once-through run failed (exit {once.ExitCode}): {Tail(once.Errors)}");

            string output = Path.Combine(data, "sweep.json");
            var sweep = ChildProcess.Describe(game,
                new[] { "--frames", output, "--warm", warmFrames.ToString(), "--measure", measureFrames.ToString() }, env);
            var s = ChildProcess.Run(sweep, null, s_sweepLimit);
            DesktopRunResult? result = null;
            if (s.ExitCode == 0 && File.Exists(output))
                result = JsonSerializer.Deserialize<DesktopRunResult>(File.ReadAllText(output));
            else
                problems.Add($"the scene sweep failed (exit {s.ExitCode}): {Tail(s.Errors)}");

            return new DesktopFigures
            {
                Problem = string.Join(" | ", problems),
                Display = display.Description,
                GameStartsMs = gameStarts,
                BareStartsMs = bareStarts,
                Run = result,
                StartupSteps = breakdown,
                OnceThrough = onceResult,
                ArtCosts = artCosts ?? new List<ArtCost>(),
            };
        }
        finally
        {
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
                // Left in the temp folder.
            }
        }
    }

    private static string Tail(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(l => !l.StartsWith("ALSA lib", StringComparison.Ordinal)).ToArray();
        return string.Join(" / ", lines.TakeLast(4)).Trim();
    }
}
