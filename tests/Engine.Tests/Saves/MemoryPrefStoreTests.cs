/*
 * Runs the inherited backend contract on MemoryPrefStore and adds checks on allocation, write
 * counting and snapshots. Nothing here outlives the object, so Reopen flushes the store and hands
 * back the same instance.
 */
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Tests.Saves;

[Collection("PrefStore")]
public sealed class MemoryPrefStoreTests : PrefBackendContract
{
    protected override IPrefBackend Create() => new MemoryPrefStore();

    protected override IPrefBackend Reopen(IPrefBackend store)
    {
        store.Flush();
        return store;
    }

    [Fact]
    public void ReadingKeysAllocatesNothing()
    {
        // Scenes read their step keys every frame.
        var store = new MemoryPrefStore();
        store.SetInt("Partie", 3);
        store.SetString("Localization", "German");
        // Reads once before measuring, so first-call costs stay out of the count. It adds 3 + 6 =
        // 9, and the loop adds 100 * (3 + 1 + 6) = 1000, which gives the 1009 below.
        int sum = store.GetInt("Partie", 0) + store.GetString("Localization", "").Length;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            sum += store.GetInt("Partie", 0) + store.GetInt("Missing", 1) + store.GetString("Localization", "").Length;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1009, sum);
    }

    [Fact]
    public void ManyChangesInOneFrameAreWrittenOnce()
    {
        var store = new MemoryPrefStore();
        for (int i = 0; i < 10; i++)
            store.SetInt("SceneNumber", i);

        // The second Flush finds nothing changed and must not count as a write.
        store.Flush();
        store.Flush();

        Assert.Equal(1, store.WriteCount);
        store.SetString("Name", "Tom");
        store.Flush();
        Assert.Equal(2, store.WriteCount);
    }

    [Fact]
    public void SnapshotIsACopyWithTypedValues()
    {
        var store = new MemoryPrefStore();
        store.SetInt("SceneNumber", 2);
        store.SetString("Name", "Tom");

        var snapshot = store.Snapshot();
        // Set after the snapshot was taken, so it must be missing from it.
        store.SetInt("Later", 1);

        Assert.Equal(new Dictionary<string, object> { ["SceneNumber"] = 2, ["Name"] = "Tom" }, snapshot);
    }
}
