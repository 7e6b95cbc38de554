/*
 * Checks what FilePrefStore does with a prefs file it can't fully use. A file that is broken as a
 * whole is set aside under another name and the store starts empty; a sound file with some bad
 * entries stays put and only those entries are dropped. Either way a single warning tells what
 * happened. The store reads its file in the constructor, so each test writes the file first, with
 * LogCapture already listening from its field.
 */
using System.Text;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Tests.Saves;

[Collection("PrefStore")]
public sealed class FilePrefStoreDamageTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();
    /// <summary>
    /// The names of set-aside files carry the clock's time, so a clock that stands still makes them
    /// predictable.
    /// </summary>
    private readonly ManualClock _clock = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    private string PrefsPath => _folder.Combine(FilePrefStore.FileName);

    /// <summary>Damaged file contents, with a piece of the reason the warning must give.</summary>
    public static TheoryData<string, byte[], string> DamagedFiles()
    {
        static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

        // The fixed seed gives the same bytes on each run, and 0xFF never occurs in UTF-8, so the
        // file can't pass for text whatever follows.
        var garbage = new byte[4096];
        new Random(7).NextBytes(garbage);
        garbage[0] = 0xFF;

        // Valid JSON, so only the size check can refuse it.
        string huge = "{\"version\":1,\"ints\":{\"SceneNumber\":3},\"strings\":{\"Big\":\""
            + new string('x', (int)FilePrefStore.MaxFileBytes) + "\"}}";

        // The third value must be found in the warning. The truncated row breaks off after a
        // readable number, which must not be rescued. In the huge row the x's alone fill
        // MaxFileBytes and the JSON around them pushes it over. A section of the wrong shape, such
        // as ints as an array, condemns the whole file, unlike a wrong entry inside a section.
        return new()
        {
            { "empty", [], "empty" },
            { "only whitespace", Utf8(" \n\t "), "empty" },
            { "truncated", Utf8("{\"version\":1,\"ints\":{\"SceneNumber\":4"), "not valid JSON" },
            { "not JSON", Utf8("SceneNumber=4\nName=Tom\n"), "not valid JSON" },
            { "binary garbage", garbage, "not valid JSON" },
            { "huge", Utf8(huge), "more than" },
            { "root is an array", Utf8("[1,2,3]"), "root is an array" },
            { "root is a string", Utf8("\"prefs\""), "root is a string" },
            { "root is null", Utf8("null"), "root is null" },
            { "no version", Utf8("{\"ints\":{\"SceneNumber\":4}}"), "no \"version\"" },
            { "version is text", Utf8("{\"version\":\"1\",\"ints\":{}}"), "\"version\" is \"1\"" },
            { "unknown version", Utf8("{\"version\":2,\"ints\":{\"SceneNumber\":4}}"), "\"version\" is 2" },
            { "ints is an array", Utf8("{\"version\":1,\"ints\":[4]}"), "\"ints\" is an array" },
            { "strings is text", Utf8("{\"version\":1,\"strings\":\"Tom\"}"), "\"strings\" is a string" },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFileIsSetAsideAndTheGameStartsFresh(string name, byte[] content, string reason)
    {
        File.WriteAllBytes(PrefsPath, content);

        var store = new FilePrefStore(_folder.Path, _clock);

        Assert.Empty(store.Snapshot());
        Assert.False(File.Exists(PrefsPath), name);
        string aside = PrefsPath + ".damaged-20250102T030405Z";
        Assert.Equal(content, File.ReadAllBytes(aside));
        string warning = Assert.Single(_log.Warnings);
        Assert.Contains(PrefsPath, warning, StringComparison.Ordinal);
        Assert.Contains(reason, warning, StringComparison.Ordinal);
        Assert.Contains(aside, warning, StringComparison.Ordinal);

        // Saving afterwards writes a good file and keeps the damaged one for a look.
        store.SetInt("SceneNumber", 1);
        store.Flush();
        // A new store reads from disk, so this checks the file and not the first store's memory.
        Assert.Equal(1, new FilePrefStore(_folder.Path, _clock).GetInt("SceneNumber", 0));
        Assert.True(File.Exists(aside));
    }

    [Fact]
    public void SecondDamagedFileInTheSameSecondDoesNotOverwriteTheFirst()
    {
        File.WriteAllText(PrefsPath, "first");
        _ = new FilePrefStore(_folder.Path, _clock);
        // Neither text is JSON and the clock hasn't moved, so both files ask for the same name;
        // the second gets "-2" added.
        File.WriteAllText(PrefsPath, "second");
        _ = new FilePrefStore(_folder.Path, _clock);

        Assert.Equal("first", File.ReadAllText(PrefsPath + ".damaged-20250102T030405Z"));
        Assert.Equal("second", File.ReadAllText(PrefsPath + ".damaged-20250102T030405Z-2"));
    }

    [Fact]
    public void WrongEntryTypesAreDroppedAndGoodOnesKept()
    {
        // 3000000000 is whole but above 2147483647, while 1.5 and 1e400 aren't written as plain
        // whole numbers, so they get a different reason. "Good" stands in both sections: the int
        // is kept and the string is dropped.
        const string text = """
            {
              "version": 1,
              "ints": {
                "SceneNumber": "abc",
                "Good": 3,
                "Neg": -7,
                "Max": 2147483647,
                "Obj": { "a": 1 },
                "Float": 1.5,
                "Big": 3000000000,
                "Huge": 1e400,
                "Nothing": null,
                "Flag": true
              },
              "strings": {
                "Name": "Lea",
                "Num": 5,
                "Arr": [ "x" ],
                "Good": "dup of an int key"
              },
              "extra": "ignored"
            }
            """;
        File.WriteAllText(PrefsPath, text);

        var store = new FilePrefStore(_folder.Path, _clock);

        var expected = new Dictionary<string, object>
        {
            ["Good"] = 3,
            ["Neg"] = -7,
            ["Max"] = int.MaxValue,
            ["Name"] = "Lea",
        };
        Assert.Equal(expected, store.Snapshot());
        string warning = Assert.Single(_log.Warnings);
        Assert.Contains(PrefsPath, warning, StringComparison.Ordinal);
        foreach (string bad in new[]
        {
            "ints.SceneNumber (a string)", "ints.Obj (an object)", "ints.Float (not a plain whole number)",
            "ints.Big (a number too large for an int)", "ints.Huge (not a plain whole number)", "ints.Nothing (null)",
            "ints.Flag (a boolean)", "strings.Num (a number)", "strings.Arr (an array)", "strings.Good",
        })
        {
            Assert.Contains(bad, warning, StringComparison.Ordinal);
        }
        // The string called "Good" is reported, but the int of the same name was kept and must not
        // be.
        Assert.DoesNotContain("ints.Good", warning, StringComparison.Ordinal);

        // Not damage: the file stays where it is, untouched.
        Assert.Equal(text, File.ReadAllText(PrefsPath));
        Assert.Single(Directory.GetFiles(_folder.Path));
        // Dropping entries doesn't count as a change by itself, so a flush right after loading
        // won't rewrite the file without them.
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void ManyBadEntriesMakeOneShortWarning()
    {
        var ints = string.Join(",", Enumerable.Range(0, 50).Select(i => $"\"K{i}\":\"x\""));
        File.WriteAllText(PrefsPath, "{\"version\":1,\"ints\":{" + ints + ",\"Ok\":1}}");

        var store = new FilePrefStore(_folder.Path, _clock);

        Assert.Equal(1, store.GetInt("Ok", 0));
        string warning = Assert.Single(_log.Warnings);
        // 50 bad entries less the 30 counted here leaves 20 named one by one.
        Assert.Contains("and 30 more", warning, StringComparison.Ordinal);
    }
}
