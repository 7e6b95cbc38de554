using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Testing;

/// <summary>
/// The headless game over a real prefs file in a folder, as the desktop game runs it: the file store opens
/// the folder first (setting a damaged file aside), then the game boots on what it read and saves there.
/// The harness boots on an in-memory copy for its first frame; the file store takes over right after with
/// whatever that frame wrote, so from the second frame on every save goes to the folder.
/// </summary>
public sealed class DiskGame : IDisposable
{
    private DiskGame(GameHarness game, FilePrefStore store, IReadOnlyList<string> openingLog)
    {
        Game = game;
        Store = store;
        OpeningLog = openingLog;
    }

    /// <summary>The running game. Its <see cref="GameHarness.Store"/> is the first frame's copy only: use <see cref="Store"/>.</summary>
    public GameHarness Game { get; }

    /// <summary>The file store the game saves to.</summary>
    public FilePrefStore Store { get; }

    /// <summary>What the file store logged while opening the folder (also at the start of the game's log).</summary>
    public IReadOnlyList<string> OpeningLog { get; }

    /// <summary>Opens <paramref name="folder"/> with a file store and boots the game on it at <paramref name="scene"/>.</summary>
    public static DiskGame Boot(string folder, int scene = 0, int seed = 1234)
    {
        var opening = new List<string>();
        var previous = Log.Sink;
        Log.Sink = line =>
        {
            lock (opening)
                opening.Add(line);
        };
        FilePrefStore store;
        try
        {
            store = new FilePrefStore(folder);
        }
        finally
        {
            Log.Sink = previous;
        }

        var read = store.Snapshot();
        var game = GameHarness.Boot(scene, prepare: memory => CopyInto(read, memory), seed: seed);
        var afterFirstFrame = game.Store.Snapshot();
        PrefStore.Use(store);
        Mirror(afterFirstFrame, store);
        lock (game.LogLines)
            game.LogLines.InsertRange(0, opening);
        return new DiskGame(game, store, opening);
    }

    /// <summary>Writes what is pending and puts an in-memory store back, so the folder is left alone.</summary>
    public void Dispose()
    {
        PrefStore.Use(new MemoryPrefStore());
        Game.Dispose();
    }

    private static void CopyInto(IReadOnlyDictionary<string, object> values, IPrefBackend target)
    {
        foreach (var (key, value) in values)
        {
            if (value is int i)
                target.SetInt(key, i);
            else if (value is string s)
                target.SetString(key, s);
        }
    }

    private static void Mirror(IReadOnlyDictionary<string, object> values, FilePrefStore target)
    {
        foreach (var key in target.Snapshot().Keys)
        {
            if (!values.ContainsKey(key))
                target.DeleteKey(key);
        }
        CopyInto(values, target);
    }
}
