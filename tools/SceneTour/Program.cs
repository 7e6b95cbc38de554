using TomAndLea.Game.Menus;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Desktop;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Saves;
using TomAndLea.Game;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.SceneTour;

/// <summary>
/// Records chosen moments of the game's scenes as PNG files:
/// <c>dotnet run --project tools/SceneTour -- --out DIR [--scene N ...] [--lang NAME] [--moments 0.5,3,8] [--tap BUTTON@SECONDS ...]
/// [--set KEY=NUMBER ...] [--place NAME=X@SECONDS ...] [--key KEY@SECONDS ...] [--read SECONDS] [--hold AXIS=VALUE@SECONDS ...]
/// [--span NAME[=VALUE]@FROM-TO ...] [--walk DIRECTION@FROM-TO ...] [--label WORD] [--pilot]</c>.
/// With <c>--pilot</c> the autopilot plays each scene by its plan, so moments deep in a scene can be recorded.
/// Runs in a real window (under xvfb-run too), with in-memory saves, a silent sound device, a fixed date and
/// fixed random numbers, so two tours of the same code draw the same pictures.
/// </summary>
public static class Program
{
    /// <summary>Runs the tour; 0 when every picture was written.</summary>
    public static int Main(string[] args)
    {
        var plan = TourPlan.Parse(args, out var error);
        if (plan is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("usage: SceneTour --out DIR [--scene N ...] [--lang NAME] [--moments 0.5,3,8] [--tap BUTTON@SECONDS ...] "
                + "[--set KEY=NUMBER ...] [--place NAME=X@SECONDS ...] [--key KEY@SECONDS ...] [--read SECONDS] [--hold AXIS=VALUE@SECONDS ...] [--span NAME[=VALUE]@FROM-TO ...] [--walk DIRECTION@FROM-TO ...] [--label WORD] [--pilot]");
            return 2;
        }
        PrefStore.Use(new MemoryPrefStore());
        Services.Audio = new HeadlessAudioDevice();
        Services.Browser = new RecordingBrowserOpener();
        Services.Date = new FixedDateSource(new DateTime(2026, 3, 15, 18, 0, 0));
        Services.Random = new SeededRandomSource(1);
        // Scenes entered straight from the tour still show the dates the menu would have stamped.
        var menu = new PlayMenu();
        menu.DoDateBefore(Services.Date.Now);
        menu.DoDateNow(Services.Date.Now);
        if (plan.Language is { } language)
        {
            int index = Languages.Names.ToList().IndexOf(language);
            if (index < 0)
            {
                Console.Error.WriteLine($"Unknown language '{language}'; one of: {string.Join(", ", Languages.Names)}.");
                return 2;
            }
            PrefStore.SetString(GameKeys.Localization, language);
            PrefStore.SetInt(GameKeys.NumBtn, index);
            PrefStore.SetInt(GameKeys.FirstTime, 1);
        }

        foreach (var (key, value) in plan.Saved)
            PrefStore.SetInt(key, value);

        var catalog = new SceneCatalog();
        var scenes = TourDirector.ResolveScenes(plan, catalog, out error);
        if (scenes.Count == 0)
        {
            Console.Error.WriteLine(error.Length > 0 ? error : "No scene to record.");
            return 2;
        }
        Directory.CreateDirectory(plan.OutputFolder);
        var director = new TourDirector(plan, scenes);
        var pilotInput = new ScriptedInput();
        try
        {
            using var game = new DesktopGame(catalog, new DesktopGameOptions
            {
                StartScene = director.FirstScene,
                FixedFrameSeconds = TourDirector.FrameLength,
                Title = "Tom & Lea: scene tour",
                WrapInput = devices => plan.Piloted ? pilotInput : director.Input = new TourInput(devices),
            });
            game.Advanced += director.OnAdvanced;
            if (plan.Piloted)
            {
                var pilot = new PilotThread(frame => new Autopilot(game.World, pilotInput, frame, Plans.For).PlayUntil(() => false, float.MaxValue));
                game.Advanced += _ => pilot.OnAdvanced();
            }
            game.Run();
        }
        catch (Exception e)
        {
            Log.Error($"The tour stopped: {e}");
            return 1;
        }
        int expected = scenes.Count * plan.Moments.Count;
        Console.WriteLine($"{director.Written.Count} of {expected} pictures written to {Path.GetFullPath(plan.OutputFolder)}.");
        return director.Written.Count == expected ? 0 : 1;
    }
}
