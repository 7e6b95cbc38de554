/*
 * Checks the static PrefStore, which passes script calls on to the backend that Use installed
 * last. That backend is shared by the whole process, so the class notes the one in place before a
 * test and Dispose installs it again. Use also flushes the backend it replaces, so swapping is a
 * save point as well as a redirect.
 */
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Tests.Saves;

[Collection("PrefStore")]
public sealed class PrefStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so this reads the backend before the test body
    /// can replace it.
    /// </summary>
    private readonly IPrefBackend _original = PrefStore.Backend;

    public void Dispose() => PrefStore.Use(_original);

    [Fact]
    public void ScriptCallsGoToTheInstalledBackend()
    {
        var backend = new MemoryPrefStore();
        PrefStore.Use(backend);

        PrefStore.SetInt("SceneNumber", 3);
        PrefStore.SetString("Name", "Tom");
        PrefStore.SetInt("Gone", 1);
        // Gone is set and then deleted through PrefStore; its absence from the snapshot shows that
        // the delete reached the backend too.
        PrefStore.DeleteKey("Gone");

        Assert.Same(backend, PrefStore.Backend);
        Assert.Equal(new Dictionary<string, object> { ["SceneNumber"] = 3, ["Name"] = "Tom" }, backend.Snapshot());
        Assert.Equal(3, PrefStore.GetInt("SceneNumber"));
        Assert.Equal("Tom", PrefStore.GetString("Name"));
        Assert.True(PrefStore.HasKey("Name"));
        Assert.False(PrefStore.HasKey("Gone"));

        PrefStore.DeleteAll();
        Assert.Empty(backend.Snapshot());
    }

    [Fact]
    public void FallbacksAreZeroAndEmpty()
    {
        PrefStore.Use(new MemoryPrefStore());

        Assert.Equal(0, PrefStore.GetInt("Missing"));
        Assert.Equal("", PrefStore.GetString("Missing"));
        Assert.Equal(7, PrefStore.GetInt("Missing", 7));
    }

    [Fact]
    public void SaveFlushesNow()
    {
        var backend = new MemoryPrefStore();
        PrefStore.Use(backend);
        PrefStore.SetInt("SceneNumber", 1);

        PrefStore.Save();

        Assert.False(backend.IsDirty);
        Assert.Equal(1, backend.WriteCount);
    }

    [Fact]
    public void InstallingANewBackendFlushesTheOldOne()
    {
        using var folder = new TempFolder();
        var first = new FilePrefStore(folder.Path);
        PrefStore.Use(first);
        PrefStore.SetInt("SceneNumber", 9);

        // No Save comes before this, so the 9 found on disk below can only have been written by
        // the swap.
        PrefStore.Use(new MemoryPrefStore());

        Assert.False(first.IsDirty);
        Assert.Equal(9, new FilePrefStore(folder.Path).GetInt("SceneNumber", 0));
        // Values are not carried over: the new backend starts empty and gives the default 0.
        Assert.Equal(0, PrefStore.GetInt("SceneNumber"));
    }

    [Fact]
    public void NullBackendIsRefused()
    {
        var before = PrefStore.Backend;

        // The null check has to come before the swap, so a refused call leaves the current backend
        // installed.
        Assert.Throws<ArgumentNullException>(() => PrefStore.Use(null!));
        Assert.Same(before, PrefStore.Backend);
    }
}
