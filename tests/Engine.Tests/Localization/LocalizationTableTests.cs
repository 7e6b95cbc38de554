/*
 * Checks the parser of the text tables: quoting, line ends, repeated keys, headers and what it
 * reports about damaged input. The Header constant goes before the rows under test, since the
 * parser does not load the first line as a text. LogCapture collects the messages, so a test can
 * demand silence for good input and exact wording for bad input.
 */
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Tests.Animation;

namespace TomAndLea.Engine.Tests.Localization;

public sealed class LocalizationTableTests
{
    private const string Header = "Key,English";

    /// <summary>
    /// Fails with the key's name when it is absent, so a lost text is not mistaken for a wrong one.
    /// </summary>
    private static string Text(LocalizationTable table, string key) =>
        table.TryGet(key, out var text) ? text : throw new Xunit.Sdk.XunitException($"no key '{key}'");

    /// <summary>
    /// A doubled quote becomes one quote, in plain fields too. Empty fields are skipped until a
    /// text is found, but quoted blanks count as a text. A backslash and an n stay two characters
    /// at this stage.
    /// </summary>
    [Theory]
    [InlineData("q,\"She said \"\"hello\"\" and left\"", "She said \"hello\" and left")]
    [InlineData("q,\"one, two, three\"", "one, two, three")]
    [InlineData("q,\"\"\"quoted\"\"\"", "\"quoted\"")]
    [InlineData("q,plain a\"\"b", "plain a\"b")]
    [InlineData("q,,,after two empty fields", "after two empty fields")]
    [InlineData("q,First line\\nSecond line", "First line\\nSecond line")]
    [InlineData("q,\"   \"", "   ")]
    public void Fields_follow_the_quoting_rules(string line, string expected)
    {
        using var log = new LogCapture();
        var table = LocalizationTable.Parse(Header + "\n" + line + "\n");
        Assert.Equal(expected, Text(table, "q"));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void Carriage_return_line_ends_load_the_same_texts_as_line_feeds(string ending)
    {
        string[] lines =
        {
            Header,
            "plain,Good evening",
            "comma,\"Well, well\"",
            "quote,\"A \"\"big\"\" pizza\"",
            "last,No line end after me",
        };
        // The line-feed version is the reference and is parsed before the capture opens, so the
        // log check covers the other line end alone.
        var expected = LocalizationTable.Parse(string.Join("\n", lines));
        using var log = new LogCapture();
        var actual = LocalizationTable.Parse(string.Join(ending, lines) + ending);

        Assert.Equal(4, expected.Count);
        Assert.Equal(expected.Keys.Order(), actual.Keys.Order());
        foreach (var key in expected.Keys)
            Assert.Equal(Text(expected, key), Text(actual, key));
        // The empty field a CR leaves at the end of a line is not a second text.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_key_taken_twice_keeps_its_first_text_and_logs_once()
    {
        using var log = new LogCapture();
        var table = LocalizationTable.Parse(Header + "\nlamp,The lamp\nother,Other\nlamp,Another lamp\n");
        Assert.Equal("The lamp", Text(table, "lamp"));
        Assert.Equal("Other", Text(table, "other"));
        Assert.Equal(1, log.Count("Key lamp already exist"));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_second_text_on_the_same_line_is_dropped_and_logged()
    {
        using var log = new LogCapture();
        var table = LocalizationTable.Parse(Header + "\nfridge,Open it,Close it\n");
        Assert.Equal("Open it", Text(table, "fridge"));
        Assert.Equal(1, log.Count("Key fridge already exist"));
    }

    [Fact]
    public void The_header_and_lines_without_a_key_are_not_texts()
    {
        // The second line has a text and no key, the third is blank and key_only has no text, so
        // real is the one entry left.
        var table = LocalizationTable.Parse("Key,English\n,orphan text\n\nkey_only\nreal,Real\n");
        Assert.False(table.TryGet("Key", out _));
        Assert.False(table.TryGet("key_only", out _));
        Assert.Equal(new[] { "real" }, table.Keys);
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Broken_quoting_spoils_only_its_own_line_and_says_where(string ending)
    {
        using var log = new LogCapture();
        string source = string.Join(ending, Header, "before,Fine", "broken,\"never closed, at all", "after,Also fine", "");
        var table = LocalizationTable.Parse(source, "Text table 'French.csv'");
        Assert.Equal("Fine", Text(table, "before"));
        Assert.Equal("Also fine", Text(table, "after"));
        // The text is what the quote opened, to the end of its line, without the quote.
        Assert.Equal("never closed, at all", Text(table, "broken"));
        string warning = Assert.Single(log.Lines);
        Assert.StartsWith("[warn] Text table 'French.csv' line 3: the quote at column 8 (\"never closed, at all) is never closed", warning);
        Assert.Contains("the text of broken runs to the end of the line", warning);
    }

    [Fact]
    public void A_table_without_its_header_line_says_which_key_it_loses()
    {
        using var log = new LogCapture();
        // The first line is taken as the header whatever it holds, so menu_new_game is lost, and
        // the warning has to name it.
        var table = LocalizationTable.Parse("menu_new_game,New game\nmenu_continue,Continue\n", "Text table 'German.csv'");

        Assert.Equal(new[] { "menu_continue" }, table.Keys);
        string warning = Assert.Single(log.Lines);
        Assert.Contains("Text table 'German.csv' does not start with its header line", warning);
        Assert.Contains("key menu_new_game shows as missing", warning);
    }

    /// <summary>
    /// The first field decides: it matches in lower case too, and the language name after it may
    /// vary or be absent.
    /// </summary>
    [Theory]
    [InlineData("Key,English")]
    [InlineData("key,Japan")]
    [InlineData("Key")]
    public void A_header_line_is_not_a_problem(string header)
    {
        using var log = new LogCapture();
        var table = LocalizationTable.Parse(header + "\nhello,Hello\n");
        Assert.Equal("Hello", Text(table, "hello"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Garbage_is_logged_escaped_cut_and_only_a_few_lines_of_it()
    {
        // Text that is not a table at all: control characters, broken characters, a very long key, and a
        // problem on every line.
        var lines = new List<string> { Header, new string('x', 500) + ",one,two" };
        // The number keeps the keys distinct, so each line has one problem: its second text, b.
        for (int i = 0; i < 30; i++)
            lines.Add($"k\u0001\u001b[2J\uFFFD{i}\u200F,a,b");
        using var log = new LogCapture();

        LocalizationTable.Parse(string.Join("\n", lines), "Text table 'Korean.csv'");

        // There are 31 bad lines, one with the long key and 30 garbled ones. Ten are logged and a
        // closing line counts the other 21, which makes 11.
        Assert.Equal(11, log.Lines.Count);
        Assert.All(log.Lines, l => Assert.DoesNotContain(l, c => c < ' ' || c == '\uFFFD' || c == '\u200F'));
        // The 500-character key is cut to 60 characters and ends in an ellipsis.
        Assert.Equal("[error] Key " + new string('x', 60) + "… already exist", log.Lines[0]);
        Assert.Equal(@"[error] Key k\x01\x1B[2J\uFFFD0\u200F already exist", log.Lines[1]);
        Assert.Equal("[warn] Text table 'Korean.csv' has 21 more problems like these; they are not listed.", log.Lines[^1]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Key,English")]
    public void Empty_sources_give_an_empty_table(string? source)
    {
        // Null is accepted like an empty source, and a header alone adds no entry.
        Assert.Equal(0, LocalizationTable.Parse(source).Count);
    }
}
