using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Tests.Animation;

namespace TomAndLea.Engine.Tests.Localization;

public sealed class LocalizationTableTests
{
    private const string Header = "Key,English";

    private static string Text(LocalizationTable table, string key) =>
        table.TryGet(key, out var text) ? text : throw new Xunit.Sdk.XunitException($"no key '{key}'");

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
        var table = LocalizationTable.Parse("Key,English\n,orphan text\n\nkey_only\nreal,Real\n");
        Assert.False(table.TryGet("Key", out _));
        Assert.False(table.TryGet("key_only", out _));
        Assert.Equal(new[] { "real" }, table.Keys);
    }

    [Fact]
    public void Broken_quoting_spoils_only_its_own_line()
    {
        using var log = new LogCapture();
        var table = LocalizationTable.Parse(Header + "\nbefore,Fine\nbroken,\"never closed, at all\nafter,Also fine\n");
        Assert.Equal("Fine", Text(table, "before"));
        Assert.Equal("Also fine", Text(table, "after"));
        // Unquoted reading of the broken field: up to its comma, the rest is a (logged) second text.
        Assert.Equal("\"never closed", Text(table, "broken"));
        Assert.Equal(1, log.Count("Key broken already exist"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Key,English")]
    public void Empty_sources_give_an_empty_table(string? source)
    {
        Assert.Equal(0, LocalizationTable.Parse(source).Count);
    }
}
