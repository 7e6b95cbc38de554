/*
 * Plugs FilePrefStore into the checks of PrefBackendContract; Reopen flushes, then builds a second
 * store on the same temp folder, so values must come back from disk.
 */
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Tests.Saves;

[Collection("PrefStore")]
public sealed class FilePrefStoreContractTests : PrefBackendContract, IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    protected override IPrefBackend Create() => new FilePrefStore(_folder.Path);

    protected override IPrefBackend Reopen(IPrefBackend store)
    {
        store.Flush();
        Assert.False(store.IsDirty);
        return new FilePrefStore(_folder.Path);
    }
}
