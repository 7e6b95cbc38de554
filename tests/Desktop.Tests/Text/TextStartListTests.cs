/*
 * Checks that a list of text requests survives being written to a file and read back, and that bad
 * input costs only what is damaged. Each test works in its own temporary folder, since xUnit
 * creates the class anew per test and disposes of it afterwards.
 */
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Desktop.Tests.Text;

public sealed class TextStartListTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("tomandlea-texts-").FullName;

    public static TheoryData<string, TextRequest> Requests => new()
    {
        { "a button", new TextRequest("New game", 38.5f, 253, 73, TextAlignment.Center, Bold: true) },
        { "lines, a tab and a backslash", new TextRequest("one\ntwo\tthree \\n four\r", 24f, 0, 0, TextAlignment.TopLeft, Wrap: false) },
        { "right to left", new TextRequest("\u062A\u0648\u0645 \u0648\u0644\u064A\u0627", 30.5f, 200, 60, TextAlignment.TopRight, TextDirection.RightToLeft, Language: TextLanguage.Arabic) },
        { "an outline, spaced lines", new TextRequest("\u30C8\u30E0\u3068\u30EC\u30A2", 69.5f, 507, 107, LineSpacing: 1.25f, OutlinePx: 2.5f, Language: TextLanguage.Japanese) },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_kept_request_reads_back_as_it_was(string what, TextRequest request)
    {
        // The "cache" folder does not exist yet, so Write has to create it.
        var list = new TextStartList(Path.Combine(_root, "cache"));
        // A second entry shows that line breaks and tabs inside the first text do not spill over
        // into the next entry.
        var other = new TextRequest("Quit", 28f, 173, 53, TextAlignment.Center);

        Assert.True(list.Write(new[] { request, other }), what);

        // A fresh instance reads the list, so the requests must come from the file and not from
        // memory.
        Assert.Equal(new[] { request, other }, new TextStartList(Path.Combine(_root, "cache")).Read());
    }

    [Fact]
    public void Damaged_lines_are_left_out_and_the_sound_ones_kept()
    {
        // Entries have 11 fields split by tabs, the text last. The bad ones in turn: a field
        // short, a size that is no number, 99 as alignment, a 2 in the sixth field, a negative
        // width, an unknown escape, an empty text, and garbage. A sound entry at each end shows
        // that reading carries on past the bad ones and keeps the order.
        File.WriteAllLines(Path.Combine(_root, TextStartList.FileName), new[]
        {
            "28\t173\t53\t4\t0\t1\t0\t1\t0\t0\tQuit",
            "28\t173\t53\t4\t0\t1\t0\t1\t0\tQuit",
            "NaN\t173\t53\t4\t0\t1\t0\t1\t0\t0\tQuit",
            "28\t173\t53\t99\t0\t1\t0\t1\t0\t0\tQuit",
            "28\t173\t53\t4\t0\t2\t0\t1\t0\t0\tQuit",
            "28\t-5\t53\t4\t0\t1\t0\t1\t0\t0\tQuit",
            "28\t173\t53\t4\t0\t1\t0\t1\t0\t0\tbad \\x escape",
            "28\t173\t53\t4\t0\t1\t0\t1\t0\t0\t",
            "\u0000\u0001 garbage",
            "30.5\t200\t60\t4\t0\t1\t0\t1\t0\t0\tCredits",
        });

        var read = new TextStartList(_root).Read();

        Assert.Equal(new[]
        {
            new TextRequest("Quit", 28f, 173, 53, TextAlignment.Center),
            new TextRequest("Credits", 30.5f, 200, 60, TextAlignment.Center),
        }, read);
    }

    [Fact]
    public void No_file_is_an_empty_list()
    {
        Assert.Empty(new TextStartList(Path.Combine(_root, "nothing here")).Read());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_keeps_nothing_and_carries_on()
    {
        // A file where the folder should be: the folder cannot be made.
        string blocked = Path.Combine(_root, "blocked");
        File.WriteAllText(blocked, "");
        var list = new TextStartList(Path.Combine(blocked, "cache"));

        // The failure is reported as false, not thrown, and reading from the same place gives an
        // empty list.
        Assert.False(list.Write(new[] { new TextRequest("Quit", 28f, 173, 53) }));
        Assert.Empty(list.Read());
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
