/*
 * Drives FilePrefStore into failing writes and checks that values stay in memory, that a single
 * warning is logged and that the next attempt waits for RetryInterval. The theory builds one kind
 * of blocked folder, provokes the failure, lifts the block and reads the save back through a
 * second store; the fact covers prefs larger than MaxFileBytes. Time moves only through the manual
 * clock, so a flush without an Advance before it shows the waiting rule. xUnit builds a new
 * instance per case, which gives each its own folder, log and clock.
 */
using TomAndLea.Engine.Saves;
using TomAndLea.Testing;

namespace TomAndLea.Engine.Tests.Saves;

/// <summary>
/// A folder the game cannot write. These fail for everyone, root included: a folder under a regular file,
/// a directory where the save must go, and a read-only folder (its mode made to hold for root too).
/// </summary>
[Collection("PrefStore")]
public sealed class FilePrefStoreWriteFailureTests : IDisposable
{
    /// <summary>
    /// Compared as whole text after a failed write, so a partial or reformatted save would show up.
    /// </summary>
    private const string OldFile = """{"version":1,"ints":{"SceneNumber":1},"strings":{}}""";

    private readonly TempFolder _temp = new();
    private readonly LogCapture _log = new();
    private readonly ManualClock _clock = new();

    public void Dispose()
    {
        _log.Dispose();
        _temp.Dispose();
    }

    public static TheoryData<string> Blockers => new()
    {
        "folder under a regular file",
        "read-only folder beside a save",
        "prefs file is a directory",
    };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void UnwritableFolderKeepsTheGameGoingAndRetriesNowAndThen(string blocker) =>
        FileModes.Honoured(() => KeepsGoingAndRetries(blocker));

    private void KeepsGoingAndRetries(string blocker)
    {
        string folder = _temp.Combine("saves");
        Action unblock;
        bool hasOldFile = false;
        switch (blocker)
        {
            case "folder under a regular file":
                File.WriteAllText(_temp.Combine("file"), "");
                // The parent of this folder is a regular file, so the folder cannot be created
                // until unblock deletes that file. After that the store itself has to create both
                // levels.
                folder = _temp.Combine("file", "saves");
                unblock = () => File.Delete(_temp.Combine("file"));
                break;
            case "read-only folder beside a save":
                Directory.CreateDirectory(folder);
                File.WriteAllText(Path.Combine(folder, FilePrefStore.FileName), OldFile);
                hasOldFile = true;
                unblock = () => SetWritable(folder, true);
                break;
            case "prefs file is a directory":
                // The inner folder keeps the directory from being empty, hence the recursive
                // delete in unblock.
                Directory.CreateDirectory(Path.Combine(folder, FilePrefStore.FileName, "inside"));
                unblock = () => Directory.Delete(Path.Combine(folder, FilePrefStore.FileName), recursive: true);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(blocker), blocker, null);
        }

        var store = new FilePrefStore(folder, _clock);
        // Opening must be silent in all three cases, so the single warning asserted below can only
        // come from the write.
        Assert.Empty(_log.Lines);
        // Write permission goes only after the constructor has run, so loading sees an ordinary
        // folder and just the save fails.
        if (hasOldFile)
            SetWritable(folder, false);

        store.SetInt("SceneNumber", 5);
        store.Flush();

        string warning = Assert.Single(_log.Warnings);
        Assert.Contains("could not write", warning, StringComparison.Ordinal);
        Assert.True(store.IsDirty);
        Assert.Equal(5, store.GetInt("SceneNumber", 0));

        // Every frame flushes; a broken folder must not be hit again each time, nor logged again.
        for (int frame = 0; frame < 100; frame++)
        {
            store.SetString("Frame", frame.ToString(System.Globalization.CultureInfo.InvariantCulture));
            store.Flush();
        }
        // Still the attempt made by the first Flush: the clock stood still during the 100 frames,
        // so no retry was due.
        Assert.Equal(1, store.WriteAttempts);

        // Advancing by exactly RetryInterval is enough, so the limit is inclusive. This second
        // attempt fails too, without a second warning, and starts a new wait.
        _clock.Advance(FilePrefStore.RetryInterval);
        store.Flush();
        Assert.Equal(2, store.WriteAttempts);
        Assert.Single(_log.Warnings);
        Assert.True(store.IsDirty);
        if (hasOldFile)
            Assert.Equal(OldFile, File.ReadAllText(Path.Combine(folder, FilePrefStore.FileName)));

        unblock();
        // The folder is writable again, but no time has passed since attempt 2, so this flush is
        // held back and the store stays dirty until the next interval is over.
        store.Flush();
        Assert.True(store.IsDirty);
        _clock.Advance(FilePrefStore.RetryInterval);
        store.Flush();

        Assert.False(store.IsDirty);
        Assert.Contains(_log.Lines, l => l.StartsWith("[info]", StringComparison.Ordinal) && l.Contains("works again", StringComparison.Ordinal));
        var reloaded = new FilePrefStore(folder, _clock);
        Assert.Equal(5, reloaded.GetInt("SceneNumber", 0));
        // 99 is the value from the last blocked frame, so changes made after the first failure are
        // saved as well.
        Assert.Equal("99", reloaded.GetString("Frame", ""));
    }

    // Windows keeps no mode on folders; a read-only save cannot be renamed over there.
    private static void SetWritable(string folder, bool writable)
    {
        if (OperatingSystem.IsWindows())
        {
            string prefs = Path.Combine(folder, FilePrefStore.FileName);
            File.SetAttributes(prefs, writable ? FileAttributes.Normal : FileAttributes.ReadOnly);
            return;
        }
        // Read and execute stay on, so the old save can still be opened while creating or renaming
        // entries in the folder is refused.
        var mode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        File.SetUnixFileMode(folder, writable ? mode | UnixFileMode.UserWrite : mode);
    }

    [Fact]
    public void PrefsTooBigToReadBackAreNotWritten()
    {
        string folder = _temp.Path;
        File.WriteAllText(Path.Combine(folder, FilePrefStore.FileName), OldFile);
        var store = new FilePrefStore(folder, _clock);

        // The value alone fills MaxFileBytes at one byte per x, so the JSON around it pushes the
        // file over the limit.
        store.SetString("Log", new string('x', (int)FilePrefStore.MaxFileBytes));
        store.Flush();

        // Writing it would make the next start set the whole file aside.
        Assert.Equal(OldFile, File.ReadAllText(Path.Combine(folder, FilePrefStore.FileName)));
        Assert.Contains("more than", Assert.Single(_log.Warnings), StringComparison.Ordinal);
        Assert.True(store.IsDirty);

        // Dropping the big value brings the prefs under the limit again, and the same store must
        // then recover without being reopened.
        store.DeleteKey("Log");
        store.SetInt("SceneNumber", 2);
        _clock.Advance(FilePrefStore.RetryInterval);
        store.Flush();
        Assert.False(store.IsDirty);
        Assert.Equal(2, new FilePrefStore(folder, _clock).GetInt("SceneNumber", 0));
    }
}
