/*
 * Holds the behaviour checks that a subclass inherits by supplying Create and Reopen; xUnit then
 * runs them against that subclass's store. A test typically fills a store, passes it through
 * Reopen and asserts on the store it gets back, using only that one from there on. The dirty-flag
 * checks stay on a single store instead, because the flag describes unsaved changes and not the
 * saved prefs. Any store added later has to satisfy the same rules, down to null and broken text.
 */
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Tests.Saves;

/// <summary>
/// Rules every store must follow. Each check reads back through <see cref="Reopen"/>, so for the file
/// store it also shows the rule survives a save and a fresh load.
/// </summary>
public abstract class PrefBackendContract
{
    /// <summary>A new, empty store.</summary>
    protected abstract IPrefBackend Create();

    /// <summary>The same prefs as seen by the next run of the game.</summary>
    protected abstract IPrefBackend Reopen(IPrefBackend store);

    /// <summary>Store changes and whether each one should count as a change.</summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "set a new int", true },
        { "set a new string", true },
        { "set the same int again", false },
        { "set the same string again", false },
        { "set an int over a string", true },
        { "delete a key", true },
        { "delete a missing key", false },
        { "delete all", true },
    };

    /// <summary>
    /// The order matters: HasKey and IsDirty are asked after the reads, so a store that saved the
    /// fallback on a miss would fail.
    /// </summary>
    [Fact]
    public void MissingKeysGiveTheFallback()
    {
        var store = Create();

        Assert.Equal(17, store.GetInt("SceneNumber", 17));
        Assert.Equal("none", store.GetString("Name", "none"));
        Assert.False(store.HasKey("SceneNumber"));
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void ValuesComeBackAfterReopening()
    {
        var store = Create();
        store.SetInt("SceneNumber", 3);
        // The two ends of the int range must return exactly, with no clipping or rounding on the
        // way through a save.
        store.SetInt("Min", int.MinValue);
        store.SetInt("Max", int.MaxValue);
        // Mixes an accent, quotes, a line break and a character made of a surrogate pair. A valid
        // pair must survive untouched, unlike the lone surrogates tested further down.
        store.SetString("Name", "Léa \"the brave\"\n🌙");
        store.SetString("Empty", "");

        var again = Reopen(store);

        Assert.Equal(3, again.GetInt("SceneNumber", 0));
        Assert.Equal(int.MinValue, again.GetInt("Min", 0));
        Assert.Equal(int.MaxValue, again.GetInt("Max", 0));
        Assert.Equal("Léa \"the brave\"\n🌙", again.GetString("Name", "fallback"));
        // An empty string is a stored value, not a missing one, so the fallback must not appear.
        Assert.Equal("", again.GetString("Empty", "fallback"));
        Assert.True(again.HasKey("Empty"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SettingOneTypeReplacesTheOther(bool intFirst)
    {
        var store = Create();
        if (intFirst)
        {
            store.SetInt("Door", 4);
            store.SetString("Door", "open");
        }
        else
        {
            store.SetString("Door", "open");
            store.SetInt("Door", 4);
        }

        var again = Reopen(store);

        Assert.True(again.HasKey("Door"));
        if (intFirst)
        {
            // A key has one value of one type. After 4 and then "open", the int read gives its
            // fallback -1, neither the old 4 nor an attempt to parse the text.
            Assert.Equal(-1, again.GetInt("Door", -1));
            Assert.Equal("open", again.GetString("Door", ""));
        }
        else
        {
            Assert.Equal(4, again.GetInt("Door", -1));
            Assert.Equal("fallback", again.GetString("Door", "fallback"));
        }
    }

    [Fact]
    public void DeleteKeyAndDeleteAllRemoveEntries()
    {
        var store = Create();
        store.SetInt("A", 1);
        store.SetString("B", "two");
        store.SetInt("C", 3);

        store.DeleteKey("A");
        var afterDelete = Reopen(store);
        Assert.False(afterDelete.HasKey("A"));
        Assert.Equal(0, afterDelete.GetInt("A", 0));
        Assert.Equal("two", afterDelete.GetString("B", ""));

        // Clears the reopened store, so entries that came from a load have to go as well as those
        // set in the same run.
        afterDelete.DeleteAll();
        var afterClear = Reopen(afterDelete);
        Assert.False(afterClear.HasKey("B"));
        Assert.False(afterClear.HasKey("C"));
    }

    /// <summary>
    /// The change text picks a case in the switch, so a new row in Changes needs a case of its own
    /// or the test throws.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyRealChangesMakeTheStoreDirty(string change, bool dirties)
    {
        var store = Create();
        // Known values are saved first, so IsDirty can only reflect the one change made below.
        // "Set a new int" therefore means a new value for an existing key, 1 to 2.
        store.SetInt("Int", 1);
        store.SetString("Text", "a");
        store.Flush();
        Assert.False(store.IsDirty);

        switch (change)
        {
            case "set a new int": store.SetInt("Int", 2); break;
            case "set a new string": store.SetString("Text", "b"); break;
            case "set the same int again": store.SetInt("Int", 1); break;
            case "set the same string again": store.SetString("Text", "a"); break;
            // Text held "a", so the change of type has to count as a change.
            case "set an int over a string": store.SetInt("Text", 1); break;
            case "delete a key": store.DeleteKey("Int"); break;
            case "delete a missing key": store.DeleteKey("Nothing"); break;
            case "delete all": store.DeleteAll(); break;
            default: throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }

        Assert.Equal(dirties, store.IsDirty);
        // Flush must leave the store clean in both outcomes, also when there was nothing to write.
        store.Flush();
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void DeleteAllOnAnEmptyStoreIsNoChange()
    {
        var store = Create();
        // With no entries to remove there is nothing to save, unlike the "delete all" row above,
        // which starts with two.
        store.DeleteAll();
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void NullKeysAndValuesAreLoggedNotThrown()
    {
        using var log = new LogCapture();
        var store = Create();

        // A null key is dropped with a warning, while a null value is kept as an empty string: the
        // read after reopening gives "" and not the fallback.
        store.SetInt(null!, 5);
        store.SetString("Name", null!);

        Assert.Equal(9, store.GetInt(null!, 9));
        Assert.False(store.HasKey(null!));
        store.DeleteKey(null!);
        var again = Reopen(store);
        Assert.Equal("", again.GetString("Name", "fallback"));
        Assert.Contains(log.Warnings, l => l.Contains("null key", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, l => l.Contains("SetString(\"Name\", null)", StringComparison.Ordinal));
    }

    [Fact]
    public void BrokenTextIsRepairedSoSavingStillWorks()
    {
        using var log = new LogCapture();
        var store = Create();

        // A lone surrogate cannot be written as JSON; left as it is, it would block every later save.
        store.SetString("Name", "Lea\uD800!");
        // Keys are repaired like values, one U+FFFD for the lone surrogate, so the entry is found
        // below under the repaired name.
        store.SetInt("Scene\uDC00", 2);
        var again = Reopen(store);

        Assert.Equal("Lea\uFFFD!", again.GetString("Name", ""));
        Assert.Equal(2, again.GetInt("Scene\uFFFD", 0));
        Assert.Contains(log.Warnings, l => l.Contains("lone surrogate", StringComparison.Ordinal));
    }
}
