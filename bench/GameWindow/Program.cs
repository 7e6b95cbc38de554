using System.Text.Json;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Desktop;
using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Desktop.Audio;
using TomAndLea.Engine.Desktop.Platform;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Saves;
using TomAndLea.Game;

namespace TomAndLea.GameWindow;

/// <summary>
/// The game in its real window, for the benchmark.
/// <c>--startup</c>: starts with the game's own steps (<see cref="DesktopLaunch"/>: file saves in the data folder,
/// the sound device, the window as it was left, the menu) and quits once the first menu frame is on screen, saying "first-frame" on stdout.
/// <c>--frames FILE [--warm N] [--measure N]</c>: visits every built scene, measures frames and loads, writes JSON.
/// <c>--once-through FILE</c>: every built scene once, as a player's run, then the peak resident memory as JSON.
/// <c>--story FILE</c>: the autopilot plays the whole story in the window, once for each ending, then the memory as JSON.
/// <c>--art FILE</c>: every picture of every built scene drawn alone from SVG, timed, as JSON (no window).
/// </summary>
public static class Program
{
    /// <summary>Runs one of the modes.</summary>
    public static int Main(string[] args)
    {
        if (args.Length >= 1 && args[0] == "--startup")
            return Startup(args.Contains("--trace"));
        if (args.Length >= 2 && args[0] == "--art")
            return ArtCosts.Write(args[1]);
        if (args.Length >= 2 && args[0] == "--frames")
            return Frames(args[1], IntAfter(args, "--warm", 300), IntAfter(args, "--measure", 600));
        if (args.Length >= 2 && args[0] == "--once-through")
            return Once(args[1], IntAfter(args, "--frames-per-scene", 1200));
        if (args.Length >= 2 && args[0] == "--story")
            return Story(args[1]);
        Console.Error.WriteLine("usage: TomAndLea.GameWindow --startup [--trace] | --frames FILE [--warm N] [--measure N]"
            + " | --once-through FILE [--frames-per-scene N] | --story FILE | --art FILE");
        return 2;
    }

    // The game's own start, with the measured game in place of the plain one.
    // With --trace it also says on stdout when each step of the start is reached, for the parent to time.
    private static int Startup(bool trace)
    {
        Action<string>? milestone = null;
        if (trace)
        {
            milestone = what =>
            {
                Console.Out.WriteLine("milestone " + what);
                Console.Out.Flush();
            };
            milestone("main");
            var previous = Log.Sink;
            Log.Sink = line =>
            {
                milestone("log " + line);
                previous(line);
            };
        }
        var catalog = new SceneCatalog();
        int exit = DesktopLaunch.Run(options => new MeasuredGame(catalog, options) { ExitAfterFirstFrame = true, Milestone = milestone }, milestone);
        milestone?.Invoke($"peak resident memory {PeakMemory.Megabytes():0} MB");
        return exit;
    }

    private static int Frames(string output, int warm, int measure)
    {
        var audio = MeasuredRun();
        var catalog = new SceneCatalog();
        var scenes = catalog.BuiltScenes.ToList();
        // Start on a card scene so the first load of every built scene is measured by the sweep.
        int start = Enumerable.Range(0, catalog.Count).FirstOrDefault(i => !catalog.IsBuilt(i), 0);
        var options = new DesktopGameOptions
        {
            StartScene = start,
            FixedFrameSeconds = 1f / 60f,
            Title = "Tom & Lea: benchmark",
            Art = ArtOptions.FromEnvironment(),
        };
        var sweep = new SceneSweep(catalog, scenes, warm, measure);
        try
        {
            using var game = Create(() => new MeasuredGame(catalog, options), audio);
            game.FrameMeasured += sweep.OnFrame;
            game.Run();
        }
        catch (Exception e)
        {
            Log.Error($"The window run stopped: {e}");
            return 1;
        }
        if (sweep.Result is null)
        {
            Log.Error("The window run ended before it had measured every scene.");
            return 1;
        }
        var json = JsonSerializer.Serialize(sweep.Result, new JsonSerializerOptions { WriteIndented = true });
        File.WriteAllText(output, json);
        return 0;
    }

    private static int Once(string output, int framesPerScene)
    {
        var audio = MeasuredRun();
        var catalog = new SceneCatalog();
        var run = new OnceThrough(OnceThrough.Scenes(catalog), framesPerScene);
        var options = new DesktopGameOptions { FixedFrameSeconds = 1f / 60f, Title = "Tom & Lea: benchmark", Art = ArtOptions.FromEnvironment() };
        try
        {
            using var game = Create(() => new MeasuredGame(catalog, options), audio);
            game.FrameMeasured += run.OnFrame;
            game.Run();
        }
        catch (Exception e)
        {
            Log.Error($"The run stopped: {e}");
            return 1;
        }
        if (run.PeakRssMb is not { } peak)
            return 1;
        File.WriteAllText(output, JsonSerializer.Serialize(new { PeakRssMb = peak, run.MenuRssBeforeMb, run.MenuRssAfterMb, run.MenuRssAfterSecondMb, run.LoadsMs, run.Parts }));
        return 0;
    }

    private static int Story(string output)
    {
        var audio = MeasuredRun();
        var catalog = new SceneCatalog();
        var play = new StoryPlay();
        var options = new DesktopGameOptions
        {
            FixedFrameSeconds = 1f / 60f,
            Title = "Tom & Lea: benchmark",
            Art = ArtOptions.FromEnvironment(),
            WrapInput = _ => play.Input,
        };
        try
        {
            using var game = Create(() => new MeasuredGame(catalog, options), audio);
            play.Attach(game);
            game.Run();
        }
        catch (Exception e)
        {
            Log.Error($"The story run stopped: {e}");
            return 1;
        }
        if (play.Result is not { } result)
            return 1;
        File.WriteAllText(output, JsonSerializer.Serialize(result, new JsonSerializerOptions { WriteIndented = true }));
        if (!result.Completed)
            Log.Error("The story run did not finish: " + result.Problem);
        return result.Completed ? 0 : 1;
    }

    // Saves in memory, a fixed date and fixed random numbers: every measured run meets the same scenes.
    private static DesktopAudioDevice MeasuredRun()
    {
        PrefStore.Use(new MemoryPrefStore());
        var audio = new DesktopAudioDevice();
        Services.Audio = audio;
        Services.Browser = new RecordingBrowserOpener();
        Services.Date = new FixedDateSource(new DateTime(2026, 3, 14, 18, 30, 0));
        Services.Random = new SeededRandomSource(1234);
        return audio;
    }

    private static MeasuredGame Create(Func<MeasuredGame> make, DesktopAudioDevice audio)
    {
        try
        {
            return make();
        }
        catch (Exception e) when (DesktopAudioDevice.IsNoDevice(e))
        {
            // As the game does: without a sound device, play silently.
            audio.StartSilent(e);
            NativeEnvironment.Set("ALSOFT_DRIVERS", "null");
            return make();
        }
    }

    private static int IntAfter(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int n) && n > 0 ? n : fallback;
    }
}
