using System.Globalization;
using System.Text.Json;
using TomAndLea.GameWindow;

namespace TomAndLea.Benchmarks;

/// <summary>
/// The game in its real window, side by side with the unchanged game when a baseline build is given:
/// start-up against a bare MonoGame window (every program started in turn, round after round, after one
/// unmeasured start of each), a player's run through every scene (first loads with an empty picture cache,
/// memory), then a sweep over every built scene for frame costs and loads with the cache filled.
/// The game is published as it ships (ReadyToRun); the baseline is started as it was built.
/// </summary>
public static class DesktopBench
{
    private static readonly TimeSpan s_startLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_sweepLimit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan s_storyLimit = TimeSpan.FromMinutes(25);

    // Ten seconds in each scene of the player's run: its load, the pictures uploaded after it and a while of play,
    // twice over every scene, within the run's time at 25 scenes.
    private const int OnceThroughFramesPerScene = 600;

    /// <summary>Runs every part on <paramref name="display"/>; <paramref name="baselineDll"/> is the unchanged game's window program.</summary>
    public static DesktopFigures Run(DisplayServer display, int startRuns, int warmFrames, int measureFrames, string? baselineDll)
    {
        string built, bare;
        try
        {
            built = ChildProcess.PathOf("TomAndLea.GameWindow");
            bare = ChildProcess.PathOf("TomAndLea.BareWindow");
        }
        catch (FileNotFoundException e)
        {
            return new DesktopFigures { Problem = e.Message, Display = display.Description };
        }

        string data = Path.Combine(Path.GetTempPath(), "tomandlea-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(data);
        var problems = new List<string>();
        try
        {
            Dictionary<string, string> Env(string name, string? art = null)
            {
                var env = new Dictionary<string, string>
                {
                    ["DISPLAY"] = display.Display,
                    // Folders of its own, so the benchmark never touches a player's saves or picture cache.
                    ["TOMANDLEA_DATA_DIR"] = Path.Combine(data, name, "saves"),
                    ["TOMANDLEA_CACHE_DIR"] = Path.Combine(data, name, "pixels"),
                };
                if (Publisher.ContentAbove(built) is { } content)
                    env["TOMANDLEA_CONTENT_DIR"] = content;
                if (art is not null)
                    env["TOMANDLEA_ART"] = art;
                return env;
            }

            string game = Published("TomAndLea.GameWindow", Path.Combine(data, "game"), built, problems);
            string barePublished = Published("TomAndLea.BareWindow", Path.Combine(data, "bare"), bare, problems);
            var gameProgram = new WindowProgram("game", "published ReadyToRun, picture cache filled", game, Env("game"));
            var programs = new List<WindowProgram>
            {
                new("bare window", "built, as the yardstick", bare, Env("bare")),
                gameProgram,
                new("game, JIT", "built, not compiled ahead, picture cache filled", built, Env("game-jit")),
                new("game, no picture cache", "published ReadyToRun, every picture drawn from SVG", game, Env("game-nocache", "cache=off")),
                new("bare window, published", "published ReadyToRun like the game", barePublished, Env("bare-published")),
            };
            if (baselineDll is not null)
                programs.Insert(2, new WindowProgram("baseline game", "the unchanged game, built", baselineDll, Env("baseline")));

            // The game's very first start on a machine: nothing in the picture cache yet.
            var first = ChildProcess.Run(ChildProcess.Describe(game, new[] { "--startup" }, gameProgram.Environment), "first-frame", s_startLimit);
            if (first.SignalMs is null)
                problems.Add($"the game's first start drew no frame (exit {first.ExitCode}): {Tail(first.Errors)}");

            var starts = programs.ToDictionary(p => p, _ => new List<double>());
            for (int run = -1; run < startRuns; run++)
            {
                foreach (var p in programs)
                {
                    var args = p.Label.StartsWith("bare", StringComparison.Ordinal) ? Array.Empty<string>() : new[] { "--startup" };
                    var r = ChildProcess.Run(ChildProcess.Describe(p.Dll, args, p.Environment), "first-frame", s_startLimit);
                    if (r.SignalMs is null)
                        problems.Add($"{p.Label} start {run} drew no frame (exit {r.ExitCode}): {Tail(r.Errors)}");
                    // Run -1 warms the disk cache and the shader compiler's cache for each; it is not counted.
                    else if (run >= 0)
                        starts[p].Add(r.SignalMs.Value);
                }
            }

            // One more start, saying when it reaches each step: where the start-up time goes.
            var traced = ChildProcess.Run(ChildProcess.Describe(game, new[] { "--startup", "--trace" }, gameProgram.Environment), "first-frame", s_startLimit);
            var breakdown = traced.Lines
                .Where(l => l.Line.StartsWith("milestone ", StringComparison.Ordinal) || l.Line == "first-frame")
                .Select(l => $"{l.Ms,6:0} ms  {l.Line.Replace("milestone ", "")}").ToList();

            string artOutput = Path.Combine(data, "art.json");
            var art = ChildProcess.Run(ChildProcess.Describe(built, new[] { "--art", artOutput }, gameProgram.Environment), null, s_sweepLimit);
            List<ArtCost>? artCosts = null;
            if (art.ExitCode == 0 && File.Exists(artOutput))
                artCosts = JsonSerializer.Deserialize<List<ArtCost>>(File.ReadAllText(artOutput));
            else
                problems.Add($"the art costs run failed (exit {art.ExitCode}): {Tail(art.Errors)}");

            // The player's run: the cache holds the menu only, so every other scene's first load draws from SVG.
            var once = OnceThrough(game, gameProgram.Environment, Path.Combine(data, "once.json"), problems);
            var sweep = Sweep(game, gameProgram.Environment, Path.Combine(data, "sweep.json"), warmFrames, measureFrames, problems);
            // The whole story as a new player meets it: a picture cache of its own, empty at the start.
            var story = Story(game, Env("story"), Path.Combine(data, "story.json"), problems);
            var cacheFiles = new DirectoryInfo(gameProgram.Environment["TOMANDLEA_CACHE_DIR"]) is { Exists: true } folder
                ? folder.GetFiles("*.px")
                : Array.Empty<FileInfo>();
            OnceThroughResult? baselineOnce = null;
            DesktopRunResult? baselineSweep = null;
            if (baselineDll is not null)
            {
                var env = programs.First(p => p.Label == "baseline game").Environment;
                baselineOnce = OnceThrough(baselineDll, env, Path.Combine(data, "baseline-once.json"), problems);
                baselineSweep = Sweep(baselineDll, env, Path.Combine(data, "baseline-sweep.json"), warmFrames, measureFrames, problems);
            }

            return new DesktopFigures
            {
                Problem = string.Join(" | ", problems),
                Display = display.Description,
                GameStartsMs = starts[gameProgram],
                BareStartsMs = starts[programs[0]],
                FirstStartMs = first.SignalMs,
                Starts = programs.Select(p => new StartVariant { Label = p.Label, How = p.How, StartsMs = starts[p] }).ToList(),
                Run = sweep,
                StartupSteps = breakdown,
                OnceThrough = once,
                Story = story,
                BaselineOnceThrough = baselineOnce,
                BaselineRun = baselineSweep,
                ArtCosts = artCosts ?? new List<ArtCost>(),
                PixelCacheFiles = cacheFiles.Length,
                PixelCacheMb = cacheFiles.Sum(f => f.Length) / (1024.0 * 1024.0),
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

    private static string Published(string assemblyName, string folder, string fallback, List<string> problems)
    {
        if (Publisher.ProjectOf(assemblyName) is not { } project)
        {
            problems.Add($"no project recorded for {assemblyName}; started as built");
            return fallback;
        }
        if (Publisher.Publish(project, assemblyName, folder, out var why) is { } dll)
            return dll;
        problems.Add(why + "; started as built");
        return fallback;
    }

    private static OnceThroughResult? OnceThrough(string dll, IReadOnlyDictionary<string, string> env, string output, List<string> problems)
    {
        var once = ChildProcess.Run(ChildProcess.Describe(dll,
            new[] { "--once-through", output, "--frames-per-scene", OnceThroughFramesPerScene.ToString(CultureInfo.InvariantCulture) }, env),
            null, s_storyLimit);
        if (once.ExitCode == 0 && File.Exists(output))
            return JsonSerializer.Deserialize<OnceThroughResult>(File.ReadAllText(output));
        problems.Add($"the once-through run of {Path.GetFileName(dll)} failed (exit {once.ExitCode}): {Tail(once.Errors)}");
        return null;
    }

    private static StoryRunResult? Story(string dll, IReadOnlyDictionary<string, string> env, string output, List<string> problems)
    {
        var run = ChildProcess.Run(ChildProcess.Describe(dll, new[] { "--story", output }, env), null, s_storyLimit);
        if (File.Exists(output))
            return JsonSerializer.Deserialize<StoryRunResult>(File.ReadAllText(output));
        problems.Add($"the story run of {Path.GetFileName(dll)} failed (exit {run.ExitCode}): {Tail(run.Errors)}");
        return null;
    }

    private static DesktopRunResult? Sweep(string dll, IReadOnlyDictionary<string, string> env, string output, int warm, int measure, List<string> problems)
    {
        var s = ChildProcess.Run(ChildProcess.Describe(dll,
            new[] { "--frames", output, "--warm", warm.ToString(), "--measure", measure.ToString() }, env), null, s_sweepLimit);
        if (s.ExitCode == 0 && File.Exists(output))
            return JsonSerializer.Deserialize<DesktopRunResult>(File.ReadAllText(output));
        problems.Add($"the scene sweep of {Path.GetFileName(dll)} failed (exit {s.ExitCode}): {Tail(s.Errors)}");
        return null;
    }

    private static string Tail(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(l => !l.StartsWith("ALSA lib", StringComparison.Ordinal)).ToArray();
        return string.Join(" / ", lines.TakeLast(4)).Trim();
    }
}
