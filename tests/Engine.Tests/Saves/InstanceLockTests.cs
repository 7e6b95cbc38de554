/*
 * Checks how InstanceLock claims a folder through a lock file inside it. TryTake has three
 * outcomes here: null when another holder has the folder, a lock with Held true, and a lock with
 * Held false when the lock file cannot be used. A caller therefore has to treat null and an unheld
 * lock differently, since only null means a second copy. The captured log separates the silent
 * outcomes from the one that warns.
 */
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Tests.Saves;

[Collection("PrefStore")]
public sealed class InstanceLockTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void OnlyOneCopyHoldsAFolderUntilItLetsGo()
    {
        using (var first = InstanceLock.TryTake(_folder.Path))
        {
            Assert.NotNull(first);
            Assert.True(first.Held);
            Assert.Null(InstanceLock.TryTake(_folder.Path));
            // The same folder named another way is still the same folder.
            Assert.Null(InstanceLock.TryTake(_folder.Combine("..", Path.GetFileName(_folder.Path))));

            // Taken while the first lock is still held, which shows that locks on different
            // folders do not affect each other.
            using var other = new TempFolder();
            using var elsewhere = InstanceLock.TryTake(other.Path);
            Assert.True(elsewhere?.Held);
        }

        using var again = InstanceLock.TryTake(_folder.Path);
        Assert.True(again?.Held);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void ALockFileLeftByAKilledGameDoesNotStopTheNextStart()
    {
        // The file exists but nobody holds it, so its mere presence must not count as a lock.
        File.WriteAllText(_folder.Combine(InstanceLock.FileName), "");

        using var taken = InstanceLock.TryTake(_folder.Path);

        Assert.True(taken?.Held);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void AFolderThatCannotHoldALockFileStillLetsTheGameRun()
    {
        // Something that is not a file where the lock file goes: the game must not refuse to start.
        Directory.CreateDirectory(_folder.Combine(InstanceLock.FileName, "inside"));

        using var taken = InstanceLock.TryTake(_folder.Path);

        Assert.NotNull(taken);
        Assert.False(taken.Held);
        Assert.Contains("second copy of the game on this folder would not be noticed", Assert.Single(_log.Warnings),
            StringComparison.Ordinal);
    }
}
