using System.Globalization;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Robustness;

/// <summary>
/// The game the kill runs kill: boots headless on a data folder with the file store, plays the story with the
/// autopilot as fast as it can and starts over (mostly deleting the saved game from the settings for a new one,
/// now and then continuing it) whenever the autopilot can go no further, until it is killed.
/// Says "boot" at each boot, "scene N" as each scene loads (before that scene can save anything),
/// "deleting" just before the tap that deletes the saved game, and "holds N" after any frame whose end
/// leaves "SceneNumber" in memory at a new value N (0 for none): the frame has flushed by then, so from
/// that line on the disk must hold N too.
/// </summary>
public static class PlayLoop
{
    private const float StallSeconds = 120f;
    private const float MaxSecondsPerBoot = 900f;

    /// <summary>Plays until killed (or, with <paramref name="boots"/> above zero, for that many boots).</summary>
    public static int Run(string folder, int seed, int boots)
    {
        var random = new Random(seed);
        // The game's own log would fill the parent's pipe; only the scene lines matter to it.
        var errors = Console.Error;
        for (int boot = 0; boots <= 0 || boot < boots; boot++)
        {
            using var disk = DiskGame.Boot(folder, seed: random.Next());
            var game = disk.Game;
            Say("boot");
            Say("scene " + game.Scene.ToString(CultureInfo.InvariantCulture));
            game.World.SceneLoaded += index => Say("scene " + index.ToString(CultureInfo.InvariantCulture));
            int? held = null;
            game.FrameEnded += () =>
            {
                int now = disk.Store.GetInt(GameKeys.SceneNumber, 0);
                if (now == held)
                    return;
                held = now;
                Say("holds " + now.ToString(CultureInfo.InvariantCulture));
            };
            // Mostly a new game, so the kills meet every scene's saves; now and then the saved one goes on.
            if (random.Next(4) != 0)
                DeleteSave(game);
            var pilot = new Autopilot(game);
            int seen = 0;
            float lastNew = 0f;
            pilot.PlayUntil(() =>
            {
                if (pilot.Visits.Count != seen)
                {
                    seen = pilot.Visits.Count;
                    lastNew = pilot.SecondsPlayed;
                }
                return pilot.SecondsPlayed - lastNew > StallSeconds;
            }, MaxSecondsPerBoot);
            lock (game.LogLines)
            {
                foreach (var line in game.LogLines.Where(l => l.StartsWith("[error]", StringComparison.Ordinal)))
                    errors.WriteLine(line);
            }
        }
        return 0;
    }

    // As a player would: settings, delete the data, yes, back. A step that does not show is skipped.
    private static void DeleteSave(GameHarness game)
    {
        // The menu fades in first; a tap before that is not taken.
        game.Seconds(1f);
        foreach (var button in new[] { "SettingsBtn", "DeleteDataBtn", "DeleteYesBtn", "SettingsReturnBtn" })
        {
            if (!game.RunUntil(() => game.IsShown(button), 5f))
            {
                Console.Error.WriteLine($"Play loop: '{button}' did not show in scene {game.Scene}; the save is kept.");
                return;
            }
            game.Seconds(0.3f);
            if (button == "DeleteYesBtn")
                Say("deleting");
            game.Tap(button);
        }
        Say("deleted");
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
