using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Game;
using TomAndLea.Game.Shell;
using TomAndLea.GameWindow;

namespace TomAndLea.Benchmarks;

/// <summary>
/// The game's benchmark: <c>dotnet run -c Release --project bench/Benchmarks -- --json FILE</c>
/// [--baseline DIR] [--no-desktop] [--starts N] [--warm N] [--measure N]. Prints a table and writes the figures
/// as JSON. <c>--baseline</c> names a built checkout of the unchanged game (or its window program's dll), measured
/// side by side in the same run.
/// </summary>
public static class Program
{
    private const double AllocTarget = 0;
    private const double HeadlessP99Target = 0.5;
    private const double DesktopP99Target = 1;
    private const double LoadTarget = 100;
    private const double SecondLoadTarget = 30;
    // A second tour may leave the menu's resident memory above the first tour's by this share at most: loads do
    // not pile memory up, so it does not grow with the number of scenes.
    private const double MenuGrowthTarget = 1.05;
    private const double StartupRatioTarget = 1.5;
    private const double StorySpeedTarget = 300;
    private const double PeakRssTarget = 350;
    // After both endings the managed heap at the menu is back where the first menu left it, give or take what the
    // caches that stay for the whole run hold by then (the text cache's entries, the tables read once).
    private const double HeapSlackMb = 4;

    /// <summary>Runs the benchmark; 0 when it ran (missed targets are reported, not an error), 2 on bad arguments.</summary>
    public static int Main(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentCulture = inv;
        CultureInfo.CurrentCulture = inv;
        string? json = ValueAfter(args, "--json");
        bool desktop = !args.Contains("--no-desktop");
        int starts = IntAfter(args, "--starts", 7);
        int warm = IntAfter(args, "--warm", 300);
        int measure = IntAfter(args, "--measure", 600);
        string? baseline = BaselineDll(ValueAfter(args, "--baseline"));
        if (args.Contains("--help") || (ValueAfter(args, "--baseline") is not null && baseline is null))
        {
            Console.WriteLine("usage: Benchmarks [--json FILE] [--baseline DIR] [--no-desktop] [--starts N] [--warm N] [--measure N]");
            Console.WriteLine("  --baseline: a checkout of the unchanged game, built with dotnet build -c Release bench/Benchmarks");
            return 2;
        }
#if DEBUG
        Console.WriteLine("warning: a Debug build; the figures mean little. Run with -c Release.");
#endif
        // The game's log lines would drown the table; the harness keeps them per boot anyway.
        Log.Sink = _ => { };

        var catalog = new SceneCatalog();
        var scenes = catalog.BuiltScenes.ToList();
        int card = Enumerable.Range(0, catalog.Count).FirstOrDefault(i => !catalog.IsBuilt(i), 0);
        Console.WriteLine($"Built scenes: {string.Join(", ", scenes)}. Headless, {warm}+ frames to settle, {measure} measured.");

        var headless = new List<HeadlessSceneResult>();
        foreach (int scene in scenes)
        {
            var r = HeadlessSceneBench.Measure(scene, card, warm, measure);
            headless.Add(r);
            Console.WriteLine($"  scene {scene,2} {r.Name,-12} p50 {r.FrameP50Ms:0.0000} ms  p99 {r.FrameP99Ms:0.0000} ms  {r.AllocBytesPerFrame:0.#} B/frame  build {r.BuildColdMs:0.0} ms cold, {r.BuildWarmMs:0.0} ms warm");
        }

        // The forest measured again while the hero runs and jumps, not only waiting at the tree.
        var run = HeadlessSceneBench.Measure(SceneIndex.Forest, card, warm, measure, ForestRunScript.Start, "Forest run");
        headless.Add(run);
        Console.WriteLine($"  scene {run.Scene,2} {run.Name,-12} p50 {run.FrameP50Ms:0.0000} ms  p99 {run.FrameP99Ms:0.0000} ms  {run.AllocBytesPerFrame:0.#} B/frame");

        double? dragAlloc = DragBench.Measure(warm, measure);
        Console.WriteLine(dragAlloc is { } da
            ? $"  scene {SceneIndex.FlowerShop} with a flower dragged: {da:0.#} B/frame"
            : $"  scene {SceneIndex.FlowerShop} with a flower dragged: the bouquet never came, not measured");

        var allocations = new Dictionary<int, List<string>>();
        foreach (var r in headless.Where(r => r.AllocBytesPerFrame > 0))
        {
            Console.WriteLine($"  scene {r.Scene} allocates; sampling where...");
            allocations[r.Scene] = AllocationSampler.Sample(r.Scene, warm, measure);
            foreach (var line in allocations[r.Scene])
                Console.WriteLine("    " + line);
        }

        var (firstStory, story) = StoryBench.Run();
        Console.WriteLine($"Story: scenes {string.Join(" → ", story.Scenes)}, {story.PlayedSeconds / story.Plays:0.0} s of play each time, played {story.Plays} times in {story.WallSeconds:0.00} s: {story.Speed:0}× real time (first play of the process {firstStory.Speed:0}×){(story.Completed ? "" : "; a play did NOT reach the end")}.");
        var storyHeap = StoryBench.HeapAtTheMenu();
        Console.WriteLine($"Story, both endings in one game: managed heap at the menu {string.Join(" → ", storyHeap.Select(h => h.ToString("0.0", CultureInfo.InvariantCulture)))} MB.");

        DesktopFigures? windowed = null;
        string desktopProblem = "";
        if (desktop)
        {
            using var display = DisplayServer.Open(out var why);
            if (display is null)
            {
                desktopProblem = why;
            }
            else
            {
                Console.WriteLine($"Desktop: {display.Description}; {starts} starts of each window after one unmeasured, then the scene sweep...");
                windowed = DesktopBench.Run(display, starts, warm, measure, baseline);
                desktopProblem = windowed.Problem;
            }
        }
        else
        {
            desktopProblem = "skipped (--no-desktop)";
        }

        var report = Compose(headless, allocations, firstStory, story, storyHeap, windowed, desktopProblem, dragAlloc);
        PrintTable(report);
        if (json is not null)
        {
            var options = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
            File.WriteAllText(json, JsonSerializer.Serialize(report, options) + "\n");
            Console.WriteLine($"Wrote {Path.GetFullPath(json)}.");
        }
        return 0;
    }

    private static BenchReport Compose(List<HeadlessSceneResult> headless, Dictionary<int, List<string>> allocations,
        StoryResult firstStory, StoryResult story, IReadOnlyList<double> storyHeap, DesktopFigures? windowed, string desktopProblem,
        double? dragAlloc)
    {
        var run = windowed?.Run;
        var baseRun = windowed?.BaselineRun;
        var scenes = new List<SceneFigures>();
        foreach (var h in headless)
        {
            var d = run?.Scenes.FirstOrDefault(s => s.Scene == h.Scene);
            var old = baseRun?.Scenes.FirstOrDefault(s => s.Scene == h.Scene);
            double? emptyCache = windowed?.OnceThrough?.LoadsMs.TryGetValue(h.Scene, out var e) == true ? e : null;
            var pictures = windowed?.ArtCosts.Where(a => a.Scene == h.Scene).ToList();
            if (pictures is { Count: 0 })
                pictures = null;
            scenes.Add(new SceneFigures
            {
                Scene = h.Scene,
                Name = h.Name,
                AllocBytesPerFrame = h.AllocBytesPerFrame,
                AllocatingFrames = h.AllocatingFrames,
                FrameP50Ms = h.FrameP50Ms,
                FrameP99Ms = h.FrameP99Ms,
                FrameMaxMs = h.FrameMaxMs,
                LoadMs = d?.LoadColdMs ?? h.BuildColdMs,
                BuildColdMs = h.BuildColdMs,
                BuildWarmMs = h.BuildWarmMs,
                LoadWarmMs = d?.LoadWarmMs,
                LoadAfterFadeMs = d?.LoadAfterFadeMs,
                LoadEmptyCacheMs = emptyCache,
                BaselineLoadMs = old?.LoadColdMs,
                BaselineLoadWarmMs = old?.LoadWarmMs,
                BaselineDesktopFrameP99Ms = old?.FrameP99Ms,
                BaselineDesktopAllocBytesPerFrame = old?.AllocBytesPerFrame,
                ArtMs = d?.ArtMs,
                Pictures = d?.Pictures,
                DesktopFrameP50Ms = d?.FrameP50Ms,
                DesktopFrameP99Ms = d?.FrameP99Ms,
                DesktopDrawP99Ms = d?.DrawP99Ms,
                DesktopAllocBytesPerFrame = d?.AllocBytesPerFrame,
                DesktopUpdateAllocBytesPerFrame = d?.UpdateAllocBytesPerFrame,
                DesktopTextRasterizations = d?.TextRasterizations,
                DesktopArtRasterizations = d?.ArtRasterizations,
                DesktopAllocatedTypes = d is { AllocatedTypes.Count: > 0 } ? d.AllocatedTypes : null,
                DesktopDrawCalls = d?.DrawCalls,
                DesktopLateSprites = d is { LateSprites.Count: > 0 } ? d.LateSprites : null,
                SlowestPictures = pictures?.OrderByDescending(a => a.ParseMs + a.RenderMs).Take(4)
                    .Select(a => $"{a.Name} {a.Width}x{a.Height} {a.ParseMs:0.0}+{a.RenderMs:0.0} ms").ToList(),
                SvgMs = pictures?.Sum(a => a.ParseMs + a.RenderMs),
                LeftTo = h.LeftTo >= 0 ? h.LeftTo : d is { LeftTo: >= 0 } ? d.LeftTo : null,
                Allocations = allocations.GetValueOrDefault(h.Scene),
            });
        }

        double? startup = windowed is { GameStartsMs.Count: > 0 } ? Percentiles.Median(windowed.GameStartsMs) : null;
        double? bare = windowed is { BareStartsMs.Count: > 0 } ? Percentiles.Median(windowed.BareStartsMs) : null;
        double? ratio = startup is { } s && bare is { } b && b > 0 ? s / b : null;
        double? desktopP99 = run is { Scenes.Count: > 0 } ? run.Scenes.Max(x => x.FrameP99Ms) : null;
        string why = desktopProblem.Length > 0 ? "not measured: " + desktopProblem : "not measured";

        var targets = new List<TargetCheck>();
        foreach (var f in scenes)
            targets.Add(TargetCheck.AtMost($"scene {f.Scene} managed bytes per frame (headless, steady)", f.AllocBytesPerFrame, AllocTarget, "B"));
        targets.Add(TargetCheck.AtMost($"scene {SceneIndex.FlowerShop} managed bytes per frame (headless, a flower dragged)", dragAlloc, AllocTarget, "B",
            "not measured: the bouquet never came"));
        foreach (var f in scenes)
        {
            if (f.DesktopAllocBytesPerFrame is { } da)
                targets.Add(TargetCheck.AtMost($"scene {f.Scene} managed bytes per frame (desktop, caches warm)", da, AllocTarget, "B"));
        }
        foreach (var f in scenes)
            targets.Add(TargetCheck.AtMost($"scene {f.Scene} headless frame p99", f.FrameP99Ms, HeadlessP99Target, "ms"));
        foreach (var f in scenes)
            targets.Add(TargetCheck.AtMost($"scene {f.Scene} desktop update+draw p99", f.DesktopFrameP99Ms, DesktopP99Target, "ms", why));
        foreach (var f in scenes)
        {
            string what = run is null ? $"scene {f.Scene} load (headless build only, no art)" : $"scene {f.Scene} first load in the process (build + every picture shown on the GPU)";
            targets.Add(TargetCheck.AtMost(what, f.LoadMs, LoadTarget, "ms"));
        }
        foreach (var f in scenes)
            targets.Add(TargetCheck.AtMost($"scene {f.Scene} second load", f.LoadWarmMs, SecondLoadTarget, "ms", why));
        foreach (var f in scenes)
            targets.Add(TargetCheck.AtMost($"scene {f.Scene} load at the end of its fade out", f.LoadAfterFadeMs, SecondLoadTarget, "ms", why));
        targets.Add(TargetCheck.AtMost("start-up ratio (game / bare window)", ratio, StartupRatioTarget, "", why));
        targets.Add(TargetCheck.AtLeast("story speed (played s per wall s)", story.Speed, StorySpeedTarget, ""));
        targets.Add(TargetCheck.Holds("the whole story, both endings, from the menu's new game back to the menu (headless)", story.Completed && storyHeap.Count == 3,
            "a play got stuck: see the scenes"));
        targets.Add(TargetCheck.AtMost("managed heap at the menu after both endings, above the first menu's (headless)",
            storyHeap.Count == 3 ? storyHeap[2] - storyHeap[0] : null, HeapSlackMb, "MB", "not measured: a play got stuck"));
        var storyRun = windowed?.Story;
        targets.Add(TargetCheck.Holds("the whole story, both endings, played in the window", storyRun?.Completed, storyRun?.Problem ?? why));
        targets.Add(TargetCheck.AtMost("peak resident memory (desktop, the whole story, both endings back to back)",
            storyRun is { Completed: true } ? storyRun.PeakRssMb : null, PeakRssTarget, "MB", why));
        targets.Add(TargetCheck.AtMost("managed heap at the menu after both endings, above the first menu's (desktop)",
            storyRun is { Completed: true, MenuHeapMb.Count: 3 } ? storyRun.MenuHeapMb[2] - storyRun.MenuHeapMb[0] : null, HeapSlackMb, "MB", why));
        var once = windowed?.OnceThrough;
        targets.Add(TargetCheck.AtMost("peak resident memory (desktop, menu then every built scene once)", once?.PeakRssMb, PeakRssTarget, "MB", why));
        double? growth = once is { MenuRssAfterMb: > 0 } ? once.MenuRssAfterSecondMb / once.MenuRssAfterMb : null;
        targets.Add(TargetCheck.AtMost("resident memory at the menu, after a second tour / after the first", growth, MenuGrowthTarget, "", why));

        return new BenchReport
        {
            RanAt = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture),
            Machine = MachineLine(),
            Runtime = RuntimeInformation.FrameworkDescription + " " + RuntimeInformation.RuntimeIdentifier,
            Scenes = scenes,
            DesktopFrameP99Ms = desktopP99,
            StartupMs = startup,
            BareStartupMs = bare,
            StartupRatio = ratio,
            StartupRunsMs = windowed?.GameStartsMs ?? new List<double>(),
            BareStartupRunsMs = windowed?.BareStartsMs ?? new List<double>(),
            StorySpeed = story.Speed,
            StorySpeedFirstRun = firstStory.Speed,
            StoryPlayedSeconds = story.PlayedSeconds / story.Plays,
            StoryScenes = story.Scenes,
            StoryAllocBytesPerFrame = story.AllocBytesPerFrame,
            StoryCompleted = story.Completed,
            StoryHeapAtMenuMb = storyHeap.ToList(),
            DesktopStory = windowed?.Story,
            DragAllocBytesPerFrame = dragAlloc,
            PeakRssMb = windowed?.OnceThrough?.PeakRssMb,
            SweepPeakRssMb = run?.PeakRssMb,
            PeakRssAfterReloadsMb = run?.PeakRssAfterReloadsMb,
            MemoryParts = windowed?.OnceThrough?.Parts ?? new List<string>(),
            RssAfterReloadsMb = run?.RssAfterReloadsMb,
            RssAfterCollectMb = run?.RssAfterCollectMb,
            RssAfterTrimMb = run?.RssAfterTrimMb,
            MemoryPartsAfterReloads = run?.MemoryPartsAfterReloads ?? new List<string>(),
            StartupSteps = windowed?.StartupSteps ?? new List<string>(),
            Starts = windowed?.Starts ?? new List<StartVariant>(),
            FirstStartMs = windowed?.FirstStartMs,
            MenuRssBeforeMb = once?.MenuRssBeforeMb,
            MenuRssAfterMb = once?.MenuRssAfterMb,
            MenuRssAfterSecondMb = once?.MenuRssAfterSecondMb,
            PixelCacheFiles = windowed?.PixelCacheFiles,
            PixelCacheMb = windowed?.PixelCacheMb,
            BaselinePeakRssMb = windowed?.BaselineOnceThrough?.PeakRssMb,
            BaselineStartupMs = windowed?.Starts.FirstOrDefault(v => v.Label == "baseline game")?.MedianMs,
            HeadlessPeakRssMb = PeakMemory.Megabytes(),
            DesktopEnvironment = windowed is null ? "" : $"{windowed.Display}; {run?.Renderer}; window {run?.WindowWidth}x{run?.WindowHeight}",
            DesktopProblem = desktopProblem,
            Targets = targets,
        };
    }

    private static void PrintTable(BenchReport r)
    {
        var sb = new StringBuilder();
        sb.AppendLine();
        sb.AppendLine($"Machine: {r.Machine}; {r.Runtime}");
        if (r.DesktopEnvironment.Length > 0)
            sb.AppendLine($"Desktop: {r.DesktopEnvironment}");
        sb.AppendLine();
        sb.AppendLine("| scene | name | B/frame | core p50 ms | core p99 ms | build cold/warm ms | load ms (build+art) | load warm ms | art ms | desktop p50 ms | desktop p99 ms | desktop B/frame |");
        sb.AppendLine("|---:|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var s in r.Scenes)
        {
            sb.AppendLine($"| {s.Scene} | {s.Name} | {s.AllocBytesPerFrame:0.#} | {s.FrameP50Ms:0.0000} | {s.FrameP99Ms:0.0000} | {s.BuildColdMs:0.0} / {s.BuildWarmMs:0.0} | "
                + $"{s.LoadMs:0.0} | {Opt(s.LoadWarmMs, "0.0")} | {Opt(s.ArtMs, "0.0")} | {Opt(s.DesktopFrameP50Ms, "0.000")} | {Opt(s.DesktopFrameP99Ms, "0.000")} | {Opt(s.DesktopAllocBytesPerFrame, "0.#")} |");
        }
        sb.AppendLine();
        sb.AppendLine("Side by side, this run (ms): | scene | first load | baseline first load | first load, picture cache empty | second load | baseline second load | load after its fade out | desktop p99 | baseline desktop p99 | desktop B/frame | baseline desktop B/frame |");
        foreach (var s in r.Scenes)
        {
            sb.AppendLine($"| {s.Scene} {s.Name} | {s.LoadMs:0.0} | {Opt(s.BaselineLoadMs, "0.0")} | {Opt(s.LoadEmptyCacheMs, "0.0")} | {Opt(s.LoadWarmMs, "0.0")} | {Opt(s.BaselineLoadWarmMs, "0.0")} | {Opt(s.LoadAfterFadeMs, "0.0")} | "
                + $"{Opt(s.DesktopFrameP99Ms, "0.000")} | {Opt(s.BaselineDesktopFrameP99Ms, "0.000")} | {Opt(s.DesktopAllocBytesPerFrame, "0.#")} | {Opt(s.BaselineDesktopAllocBytesPerFrame, "0.#")} |");
        }
        sb.AppendLine();
        sb.AppendLine($"Start-ups, median of the same rounds (first start with an empty picture cache: {Opt(r.FirstStartMs, "0")} ms):");
        double? bareMedian = r.Starts.FirstOrDefault()?.MedianMs;
        foreach (var v in r.Starts)
        {
            string ratio = v.MedianMs is { } m && bareMedian is { } bm && bm > 0 ? $"{m / bm:0.00} × the bare window" : "";
            sb.AppendLine($"  {v.Label,-24} {Opt(v.MedianMs, "0"),5} ms  {ratio,-22} {v.How} (runs {string.Join(", ", v.StartsMs.Select(x => x.ToString("0")))})");
        }
        sb.AppendLine($"Picture cache after every scene: {Opt(r.PixelCacheFiles, "0")} pictures, {Opt(r.PixelCacheMb, "0.0")} MB on disk");
        sb.AppendLine($"Memory at the menu: {Opt(r.MenuRssBeforeMb, "0")} MB before the tour, {Opt(r.MenuRssAfterMb, "0")} MB after it, {Opt(r.MenuRssAfterSecondMb, "0")} MB after a second tour; "
            + $"peak over both {Opt(r.PeakRssMb, "0")} MB, the unchanged game's over the same tours {Opt(r.BaselinePeakRssMb, "0")} MB");
        sb.AppendLine();
        sb.AppendLine($"Start-up: game {Opt(r.StartupMs, "0")} ms, bare window {Opt(r.BareStartupMs, "0")} ms, ratio {Opt(r.StartupRatio, "0.00")} "
            + $"(runs: game {string.Join(", ", r.StartupRunsMs.Select(x => x.ToString("0")))}; bare {string.Join(", ", r.BareStartupRunsMs.Select(x => x.ToString("0")))})");
        sb.AppendLine($"Story speed: {r.StorySpeed:0}× real time (first play of the process {r.StorySpeedFirstRun:0}×; {r.StoryPlayedSeconds:0.0} s of play per play, scenes {string.Join(" → ", r.StoryScenes)})");
        sb.AppendLine($"The whole story, both endings back to back: headless, managed heap at the menu {string.Join(" → ", r.StoryHeapAtMenuMb.Select(h => h.ToString("0.0", CultureInfo.InvariantCulture)))} MB"
            + (r.DesktopStory is { } ds
                ? $"; in the window {(ds.Completed ? "played to the end" : "stuck: " + ds.Problem)} in {ds.WallSeconds:0} s ({ds.Speed:0.0}× real time, one frame in four drawn), "
                    + $"peak {ds.PeakRssMb:0} MB, resident at the menu {string.Join(" → ", ds.MenuRssMb.Select(h => h.ToString("0")))} MB, managed heap {string.Join(" → ", ds.MenuHeapMb.Select(h => h.ToString("0.0", CultureInfo.InvariantCulture)))} MB"
                : "; not played in the window"));
        sb.AppendLine($"Peak memory: desktop {Opt(r.PeakRssMb, "0")} MB through every built scene once; the sweep (every scene loaded two or three times) "
            + $"{Opt(r.SweepPeakRssMb, "0")} MB, {Opt(r.PeakRssAfterReloadsMb, "0")} MB after three more loads of every scene; headless benchmark process {r.HeadlessPeakRssMb:0} MB");
        if (r.MemoryParts.Count > 0)
            sb.AppendLine("  largest parts: " + string.Join("; ", r.MemoryParts));
        if (r.RssAfterReloadsMb is { } reloaded)
            sb.AppendLine($"  resident after the reloads {reloaded:0} MB ({string.Join("; ", r.MemoryPartsAfterReloads)}), after a full collection {Opt(r.RssAfterCollectMb, "0")} MB, "
                + $"after the C heap is trimmed too {Opt(r.RssAfterTrimMb, "0")} MB");
        if (r.StartupSteps.Count > 0)
        {
            sb.AppendLine("One traced game start:");
            foreach (var step in r.StartupSteps)
                sb.AppendLine("  " + step);
        }
        foreach (var s in r.Scenes)
        {
            var notes = new List<string>();
            if (s.SlowestPictures is { Count: > 0 })
                notes.Add($"SVG alone {s.SvgMs:0} ms, slowest: {string.Join(", ", s.SlowestPictures)}");
            if (s.DesktopAllocBytesPerFrame > 0)
                notes.Add($"desktop allocates {s.DesktopAllocBytesPerFrame:0.#} B/frame ({s.DesktopUpdateAllocBytesPerFrame:0.#} in update), "
                    + $"{s.DesktopTextRasterizations} texts and {s.DesktopArtRasterizations} pictures drawn anew"
                    + (s.DesktopAllocatedTypes is { Count: > 0 } ? "; types: " + string.Join(", ", s.DesktopAllocatedTypes) : ""));
            if (s.DesktopLateSprites is { Count: > 0 })
                notes.Add("pictures swapped in after the load (not drawn ahead by it): " + string.Join(", ", s.DesktopLateSprites));
            if (s.Allocations is { Count: > 0 })
                notes.Add("headless: " + string.Join("; ", s.Allocations));
            if (s.LeftTo is { } left)
                notes.Add($"moved on to scene {left} by itself while measured");
            if (notes.Count > 0)
                sb.AppendLine($"Scene {s.Scene}: " + string.Join(" | ", notes));
        }
        if (r.DesktopProblem.Length > 0)
            sb.AppendLine($"Desktop: {r.DesktopProblem}");
        sb.AppendLine();
        sb.AppendLine("Targets:");
        foreach (var t in r.Targets)
        {
            string verdict = t.Met switch { true => "met   ", false => "MISSED", null => "n/a   " };
            sb.AppendLine($"  {verdict} {t.What}: {Opt(t.Value, "0.###")} (target {t.Target}){(t.Note.Length > 0 ? " — " + t.Note : "")}");
        }
        Console.Write(sb.ToString());
    }

    private static string MachineLine()
    {
        string cpu = "";
        try
        {
            cpu = File.ReadLines("/proc/cpuinfo").FirstOrDefault(l => l.StartsWith("model name", StringComparison.Ordinal))?
                .Split(':', 2)[1].Trim() ?? "";
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        double memGb = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024.0 * 1024 * 1024);
        return $"{cpu} × {Environment.ProcessorCount} logical CPUs, {memGb:0} GB RAM, {RuntimeInformation.OSDescription}";
    }

    // A checkout of the unchanged game (its window program built) or the program's dll itself.
    private static string? BaselineDll(string? given)
    {
        if (given is null)
            return null;
        if (File.Exists(given) && given.EndsWith(".dll", StringComparison.Ordinal))
            return Path.GetFullPath(given);
        var dll = Path.Combine(given, "bench", "GameWindow", "bin", "Release", "net10.0", "TomAndLea.GameWindow.dll");
        if (File.Exists(dll))
            return Path.GetFullPath(dll);
        Console.WriteLine($"No built baseline at '{given}' (looked for {dll}).");
        return null;
    }

    private static string Opt(double? v, string format) => v is { } x ? x.ToString(format, CultureInfo.InvariantCulture) : "–";

    private static string? ValueAfter(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    private static int IntAfter(string[] args, string name, int fallback) =>
        int.TryParse(ValueAfter(args, name), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : fallback;
}
