/*
 * Checks the everyday work of FilePrefStore: what it writes, when it writes, what it accepts on
 * load and which folder it picks. SetInt and SetString change the store in memory, Flush writes
 * the file if something changed, and a new store on the same folder reads it back. Each test has
 * its own temp folder, and LogCapture shows whether the store stayed quiet. The folder tests
 * change environment variables through EnvironmentScope, which puts them back.
 */
using System.Text;
using System.Text.Json;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Tests.Saves;

/// <summary>
/// Environment variables belong to the whole process. Tests in one xunit collection run one at a
/// time, so those in this one don't see each other's changes.
/// </summary>
[Collection("PrefStore")]
public sealed class FilePrefStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    private string PrefsPath => _folder.Combine(FilePrefStore.FileName);

    [Fact]
    public void WritesVersionedUtf8JsonWithIntsAndStringsApart()
    {
        var store = new FilePrefStore(_folder.Path);
        store.SetInt("SceneNumber", 4);
        store.SetString("Name", "Léa");

        store.Flush();

        byte[] bytes = File.ReadAllBytes(PrefsPath);
        // No byte order mark is written, though one is accepted on load.
        Assert.False(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble));
        using var doc = JsonDocument.Parse(bytes);
        var root = doc.RootElement;
        Assert.Equal(1, root.GetProperty("version").GetInt32());
        Assert.Equal(4, root.GetProperty("ints").GetProperty("SceneNumber").GetInt32());
        Assert.Equal("Léa", root.GetProperty("strings").GetProperty("Name").GetString());
        Assert.False(root.GetProperty("ints").TryGetProperty("Name", out _));
        // Only the prefs file may be left, so a temp file used for writing has to be gone by now.
        Assert.Equal([FilePrefStore.FileName], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void MissingFileIsAFreshStartWithoutWarnings()
    {
        var store = new FilePrefStore(_folder.Combine("not-yet", "created"));

        Assert.Empty(store.Snapshot());
        Assert.False(store.IsDirty);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void WritesOnlyWhenSomethingChanged()
    {
        var store = new FilePrefStore(_folder.Path);
        store.Flush();
        Assert.False(File.Exists(PrefsPath));

        store.SetInt("SceneNumber", 1);
        store.Flush();
        Assert.True(File.Exists(PrefsPath));

        // Nothing changed since, so a frame's flush must not touch the disk.
        File.Delete(PrefsPath);
        store.Flush();
        // Setting the value it already has leaves the store clean. With the file deleted, a
        // needless write would show up as a new file.
        store.SetInt("SceneNumber", 1);
        store.Flush();
        Assert.False(File.Exists(PrefsPath));

        store.SetInt("SceneNumber", 2);
        store.Flush();
        Assert.Equal(2, new FilePrefStore(_folder.Path).GetInt("SceneNumber", 0));
    }

    [Fact]
    public void LeftoverTempFileFromAKilledWriteIsIgnoredAndRemoved()
    {
        File.WriteAllText(PrefsPath, """{"version":1,"ints":{"SceneNumber":6},"strings":{}}""");
        // Cut off in the middle of a key. The whole file beside it is the one to load, though this
        // one was written later.
        File.WriteAllText(PrefsPath + ".tmp", """{"version":1,"ints":{"SceneNu""");

        var store = new FilePrefStore(_folder.Path);

        Assert.Equal(6, store.GetInt("SceneNumber", 0));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void HandEditedFileWithBomCommentsAndMissingSectionsLoads()
    {
        // The comment and the trailing commas aren't strict JSON but must be accepted, and the
        // missing "strings" section just means there are no strings.
        string text = "{ // edited by hand\n \"version\": 1, \"ints\": { \"SceneNumber\": 5, }, }";
        File.WriteAllBytes(PrefsPath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);

        var store = new FilePrefStore(_folder.Path);

        Assert.Equal(new Dictionary<string, object> { ["SceneNumber"] = 5 }, store.Snapshot());
        Assert.Empty(_log.Lines);
        Assert.True(File.Exists(PrefsPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void DefaultFolderIgnoresAnEmptyOverride(string value)
    {
        using var env = new EnvironmentScope().Set(FilePrefStore.DataDirVariable, value);

        string folder = FilePrefStore.DefaultFolder();

        Assert.True(Path.IsPathRooted(folder));
        Assert.Equal("TomAndLea", Path.GetFileName(folder));
    }

    [Fact]
    public void DataDirVariableDecidesWhereTheGameSaves()
    {
        // Nothing in this test creates the folder, so the store has to.
        string target = _folder.Combine("custom");
        using var env = new EnvironmentScope().Set(FilePrefStore.DataDirVariable, target);

        Assert.Equal(target, FilePrefStore.DefaultFolder());
        var store = new FilePrefStore(FilePrefStore.DefaultFolder());
        store.SetInt("SceneNumber", 8);
        store.Flush();

        Assert.True(File.Exists(Path.Combine(target, FilePrefStore.FileName)));
    }

    [LinuxFact]
    public void OnLinuxTheDefaultFollowsXdgDataHome()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Removed first, because this variable decides the folder when set and would hide the
        // effect of XDG_DATA_HOME. The scope remembers only the value from before the first Set of
        // a name, so setting XDG_DATA_HOME three times still restores the old one.
        using var env = new EnvironmentScope().Set(FilePrefStore.DataDirVariable, null);

        env.Set("XDG_DATA_HOME", "/srv/xdg-data");
        Assert.Equal("/srv/xdg-data/TomAndLea", FilePrefStore.DefaultFolder());

        // A relative XDG_DATA_HOME is invalid and falls back to the usual place.
        env.Set("XDG_DATA_HOME", "relative/dir");
        Assert.Equal(Path.Combine(home, ".local", "share", "TomAndLea"), FilePrefStore.DefaultFolder());

        env.Set("XDG_DATA_HOME", null);
        Assert.Equal(Path.Combine(home, ".local", "share", "TomAndLea"), FilePrefStore.DefaultFolder());
    }

    [Fact]
    public void TwoWritersOnOneFolderNeverSpoilEachOthersWrites()
    {
        // Two copies where no lock file could be made: each write must still land whole, none deleting the other's.
        var stores = new[] { new FilePrefStore(_folder.Path), new FilePrefStore(_folder.Path) };
        // Holds both threads until each is ready, so that their writes overlap.
        using var go = new Barrier(stores.Length);
        var writers = stores.Select((store, n) => new Thread(() =>
        {
            go.SignalAndWait();
            for (int i = 0; i < 200; i++)
            {
                // A new value each round leaves something to write for each Flush, which gives the
                // 200 writes counted below.
                store.SetInt("Writer" + n, i);
                store.Flush();
            }
        })).ToArray();
        foreach (var writer in writers)
            writer.Start();
        foreach (var writer in writers)
            writer.Join();

        Assert.Empty(_log.Warnings);
        Assert.All(stores, s => Assert.Equal(200, s.WriteCount));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
        var reread = new FilePrefStore(_folder.Path);
        // Each store writes its own values, so the last one to finish may leave the other's key
        // out. At least one must show its final 199; -1 stands for a missing key.
        Assert.Contains(199, new[] { reread.GetInt("Writer0", -1), reread.GetInt("Writer1", -1) });
    }
}
