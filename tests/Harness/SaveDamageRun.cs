using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Testing;

/// <summary>Starts the game from a damaged data folder, looks at the menu, presses play, and checks the folder after.</summary>
public static class SaveDamageRun
{
    /// <summary>
    /// Damages a new folder under <paramref name="parent"/> as <paramref name="damage"/> says and plays from it,
    /// with file modes holding as they do for a player.
    /// </summary>
    public static SaveOutcome Run(SaveDamage damage, string parent) => FileModes.Honoured(() => RunHere(damage, parent));

    private static SaveOutcome RunHere(SaveDamage damage, string parent)
    {
        string folder = Path.Combine(parent, "data-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        try
        {
            damage.Make(folder);
            string prefs = SaveDamages.PrefsIn(folder);
            // Only a file to be set aside is read here: the others may be a pipe or out of reach.
            byte[]? before = damage.SetAside ? File.ReadAllBytes(prefs) : null;

            bool menu, offers;
            int scene;
            List<string> log;
            IReadOnlyDictionary<string, object> held;
            using (var disk = DiskGame.Boot(folder))
            {
                var game = disk.Game;
                menu = game.Scene == 0 && game.IsShown("PlayBtn");
                offers = game.IsShown("ContinueTitle");
                game.Seconds(1f);
                game.Tap("PlayBtn");
                game.RunUntil(() => game.Scene != 0, 5f);
                scene = game.Scene;
                game.Seconds(1f);
                lock (game.LogLines)
                    log = game.LogLines.ToList();
                held = disk.Store.Snapshot();
            }
            damage.Undo?.Invoke(folder);

            var setAside = Directory.GetFiles(folder, FilePrefStore.FileName + ".damaged-*");
            bool unchanged = setAside.Length == 1 && before is not null && File.ReadAllBytes(setAside[0]).AsSpan().SequenceEqual(before);
            return new SaveOutcome
            {
                ReachedMenu = menu,
                OffersContinue = offers,
                LogLine = damage.Logged is { } words ? log.FirstOrDefault(l => l.Contains(words, StringComparison.Ordinal)) : null,
                SavesSaid = log.Where(l => l.Contains("Saves:", StringComparison.Ordinal)).ToArray(),
                SetAside = setAside.Select(Path.GetFileName).ToArray()!,
                SetAsideUnchanged = unchanged,
                SceneAfterPlay = scene,
                FileAfterwardsClean = OpensClean(folder),
                FileHoldsTheGame = File.Exists(prefs) && SameValues(held, ReadBack(folder)),
                KeptAsItWas = damage.KeptAs is null || (File.Exists(prefs) && File.ReadAllText(prefs) == damage.KeptAs),
                TemporaryFilesLeft = Directory.GetFiles(folder, "*.tmp").Select(Path.GetFileName).ToArray()!,
                Errors = log.Where(l => l.StartsWith("[error]", StringComparison.Ordinal)).ToArray(),
                Log = log,
            };
        }
        finally
        {
            // Again, for a run that failed half way; putting the mode back twice does no harm.
            damage.Undo?.Invoke(folder);
            Directory.Delete(folder, recursive: true);
        }
    }

    private static IReadOnlyDictionary<string, object> ReadBack(string folder)
    {
        var previous = Log.Sink;
        Log.Sink = _ => { };
        try
        {
            return new FilePrefStore(folder).Snapshot();
        }
        finally
        {
            Log.Sink = previous;
        }
    }

    private static bool SameValues(IReadOnlyDictionary<string, object> a, IReadOnlyDictionary<string, object> b) =>
        a.Count == b.Count && a.All(pair => b.TryGetValue(pair.Key, out var value) && Equals(value, pair.Value));

    private static bool OpensClean(string folder)
    {
        if (!File.Exists(SaveDamages.PrefsIn(folder)))
            return false;
        int lines = 0;
        var previous = Log.Sink;
        Log.Sink = _ => lines++;
        try
        {
            _ = new FilePrefStore(folder);
        }
        finally
        {
            Log.Sink = previous;
        }
        return lines == 0;
    }
}
