/*
 * Lays out short texts in several scripts through the fixture's layouter and checks the lines and
 * runs that come back: direction, font, glyphs, wrapping and position in the box. The tests go
 * through the Layout helper, which fixes the size at 32, and then read Lines, Runs, LineText and
 * LineHeight from the result. Widths are compared with the box or with another layout of the same
 * fonts, so a pass does not hang on one exact text width. xUnit builds the class anew for each
 * test but shares the one FontsFixture among them.
 */
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Desktop.Tests.Text;

public class TextLayouterTests : IClassFixture<FontsFixture>
{
    /// <summary>
    /// Mixes directions in one line: the Arabic part fills indices 0 to 11, and "03, 2026" starts
    /// at 12 and runs 8 characters to the end.
    /// </summary>
    private const string ArabicDate = "مساء الخير، 03, 2026";
    private readonly FontsFixture _f;

    public TextLayouterTests(FontsFixture fixture) => _f = fixture;

    /// <summary>
    /// A box of 0 sets no width to wrap at; the Latin wrapping test relies on this to get a single
    /// line wider than 300.
    /// </summary>
    private TextLayout Layout(string text, int box = 0, TextAlignment align = TextAlignment.TopLeft, TextLanguage language = TextLanguage.Auto, int boxHeight = 0) =>
        _f.Layouter.Layout(new TextRequest(text, 32f, box, boxHeight, align, Language: language));

    [Fact]
    public void An_arabic_line_runs_right_to_left_with_the_date_left_to_right()
    {
        var layout = Layout(ArabicDate, 900, language: TextLanguage.Arabic);

        var line = Assert.Single(layout.Lines);
        Assert.True(line.RightToLeft);
        int dateStart = ArabicDate.IndexOf("03", StringComparison.Ordinal);
        // Matching on the start index and then checking the length proves the date is one run; a
        // split at its comma or space would give a shorter one.
        var date = Assert.Single(line.Runs, r => r.Start == dateStart);
        Assert.False(date.RightToLeft);
        Assert.Equal("03, 2026", ArabicDate.Substring(date.Start, date.Length));
        Assert.Same(_f.Fonts.LatinRegular, date.Face);
        // The digits are in reading order, left to right.
        var latin = _f.Fonts.LatinRegular!;
        // Comparing with the nominal glyph of each character works because this text maps one
        // character to one glyph, in order; a reversed run would give the same glyphs backwards.
        Assert.Equal("03, 2026".Select(c => latin.NominalGlyph(c)).ToArray(), date.Glyphs);
        // The Arabic words come first in reading order, so they sit to the right of the date.
        foreach (var run in line.Runs.Where(r => r.RightToLeft))
            Assert.True(run.X >= date.X + date.Width - 0.01f, "Arabic run left of the date");
        Assert.Contains(line.Runs, r => r.RightToLeft && ReferenceEquals(r.Face, _f.Fonts.ArabicRegular));
    }

    [Fact]
    public void Arabic_letters_are_joined()
    {
        var layout = Layout("مساء", language: TextLanguage.Arabic);

        var run = Assert.Single(Assert.Single(layout.Lines).Runs);
        var arabic = _f.Fonts.ArabicRegular!;
        Assert.True(run.RightToLeft);
        // Four letters must give four glyphs, so that index from the end matches the letter: [^1]
        // is the first letter, [^2] the second.
        Assert.Equal(4, run.Glyphs.Length);
        // Visual order: the first letter (meem) is the rightmost glyph, in its initial form rather than its isolated one.
        Assert.NotEqual(arabic.NominalGlyph('م'), run.Glyphs[^1]);
        Assert.NotEqual(arabic.NominalGlyph('س'), run.Glyphs[^2]);
        // Positions grow left to right.
        for (int i = 1; i < run.Positions.Length; i++)
            Assert.True(run.Positions[i].X > run.Positions[i - 1].X);
    }

    [Fact]
    public void A_latin_name_at_the_start_of_an_arabic_line_stays_on_the_right()
    {
        const string text = "Tom: مرحبا";
        // The same text is laid out twice, and only the hint differs: with Auto the line that
        // opens with Latin letters runs left to right, with Arabic it runs right to left.
        var hinted = Assert.Single(Layout(text, 800, language: TextLanguage.Arabic).Lines);
        var auto = Assert.Single(Layout(text, 800).Lines);

        Assert.True(hinted.RightToLeft);
        Assert.False(auto.RightToLeft);
        var name = Assert.Single(hinted.Runs, r => !r.RightToLeft);
        var word = Assert.Single(hinted.Runs, r => r.RightToLeft);
        Assert.True(name.X > word.X);
        // Left alignment means the line's start: the right edge for a right-to-left line.
        Assert.Equal(800f, hinted.X + hinted.Width, 1);
        Assert.Equal(0f, auto.X, 1);
    }

    [Fact]
    public void Arabic_lines_wrap_and_each_is_right_aligned()
    {
        const string text = "مساء الخير يا توم و ليا، الحديقة في انتظاركما";
        var layout = Layout(text, 260, language: TextLanguage.Arabic);

        // Without a real wrap the per-line checks below would prove little, so the line count is
        // checked first.
        Assert.True(layout.Lines.Count >= 2);
        foreach (var line in layout.Lines)
        {
            Assert.True(line.RightToLeft);
            // Half a pixel of slack allows for rounding in the summed widths.
            Assert.True(line.Width <= 260.5f, $"line {line.Width} px wide");
            Assert.Equal(260f, line.X + line.Width, 1);
        }
        // Spaces are dropped on both sides because one at a break need not show up in a line's
        // text; a lost, doubled or reordered letter still fails.
        Assert.Equal(text.Replace(" ", ""), string.Concat(Enumerable.Range(0, layout.Lines.Count).Select(layout.LineText)).Replace(" ", ""));
    }

    [Fact]
    public void Latin_text_wraps_at_spaces_and_keeps_words_whole()
    {
        const string text = "Good evening, Tom and Lea! The garden is waiting.";
        var layout = Layout(text, 300);

        Assert.True(layout.Lines.Count >= 3);
        var words = text.Split(' ');
        foreach (var i in Enumerable.Range(0, layout.Lines.Count))
        {
            Assert.True(layout.Lines[i].Width <= 300.5f);
            var lineText = layout.LineText(i);
            Assert.False(lineText.StartsWith(' ') || lineText.EndsWith(' '));
            // This looks the word up in the list of whole words, so a fragment such as "gar" from
            // "garden" fails.
            Assert.All(lineText.Split(' '), w => Assert.Contains(w, words));
        }
        // Greedy: the next line's first word would not have fitted on this one.
        var wide = Layout(layout.LineText(0) + " " + layout.LineText(1).Split(' ')[0]);
        Assert.True(Assert.Single(wide.Lines).Width > 300f);
    }

    [Fact]
    public void A_word_wider_than_the_box_is_cut_between_letters()
    {
        const string word = "Supercalifragilistic";
        var layout = Layout(word, 120);

        Assert.True(layout.Lines.Count >= 3);
        // There are no spaces to trim here, so the joined lines must equal the word exactly: no
        // letter lost and no hyphen added.
        Assert.Equal(word, string.Concat(Enumerable.Range(0, layout.Lines.Count).Select(layout.LineText)));
        Assert.All(layout.Lines, l => Assert.True(l.Width <= 120.5f));
    }

    [Fact]
    public void Japanese_wraps_between_characters_but_not_before_closing_punctuation()
    {
        const string text = "こんばんは、トムとレアのにわはとてもきれいです。";
        var layout = Layout(text, 200, language: TextLanguage.Japanese);

        Assert.True(layout.Lines.Count >= 3);
        Assert.Equal(text, string.Concat(Enumerable.Range(0, layout.Lines.Count).Select(layout.LineText)));
        foreach (var i in Enumerable.Range(0, layout.Lines.Count))
        {
            Assert.True(layout.Lines[i].Width <= 200.5f);
            // Neither mark may open a line, so a break that would fall just before one has to
            // move.
            Assert.DoesNotContain(layout.LineText(i)[0], "、。");
        }
    }

    [Theory]
    [InlineData("one\ntwo", 2)]
    [InlineData("one\r\ntwo", 2)]
    [InlineData("a\n\nb", 3)]
    [InlineData("single", 1)]
    public void Line_breaks_start_new_lines(string text, int lines)
    {
        // A box of 1000 is far wider than these texts, so only the breaks in them can make lines.
        var layout = Layout(text, 1000);

        // "\r\n" counts as one break, and "a\n\nb" gives three lines because the empty middle one
        // is kept.
        Assert.Equal(lines, layout.Lines.Count);
        // An empty line takes a full line height too: in "a\n\nb" the last baseline is two line
        // heights below the first. With one line the loop has nothing to compare.
        for (int i = 1; i < layout.Lines.Count; i++)
            Assert.Equal(layout.LineHeight, layout.Lines[i].Baseline - layout.Lines[i - 1].Baseline, 2);
    }

    [Theory]
    [InlineData("Tom", TextLanguage.Auto, "Latin")]
    [InlineData("مرحبا", TextLanguage.Auto, "Arabic")]
    [InlineData("こんばんは", TextLanguage.Auto, "Japanese")]
    [InlineData("안녕하세요", TextLanguage.Auto, "Korean")]
    public void Each_script_uses_its_own_font(string text, TextLanguage language, string face)
    {
        var run = Assert.Single(Assert.Single(Layout(text, language: language).Lines).Runs);

        Assert.Equal(face, run.Face.Name);
        // Glyph 0 is what an OpenType font shows for a character it lacks, so this proves the
        // chosen face really has the letters.
        Assert.DoesNotContain((ushort)0, run.Glyphs);
    }

    [Fact]
    public void Mixed_scripts_split_into_runs_with_no_missing_glyphs()
    {
        var line = Assert.Single(Layout("Tom と 레아 مرحبا 2026", 2000).Lines);

        // The names are made distinct and sorted, so neither the number of runs nor their order
        // matters, only that all four faces take part.
        Assert.Equal(new[] { "Arabic", "Japanese", "Korean", "Latin" }, line.Runs.Select(r => r.Face.Name).Distinct().Order());
        Assert.All(line.Runs, r => Assert.DoesNotContain((ushort)0, r.Glyphs));
        // Runs touch end to end from the left.
        float x = 0f;
        // Runs are listed by position from left to right, so adding up the widths gives the X
        // where the next one must start; a gap or overlap fails.
        foreach (var run in line.Runs)
        {
            Assert.Equal(x, run.X, 2);
            x += run.Width;
        }
    }

    [Fact]
    public void Alignment_places_lines_across_and_down_the_box()
    {
        // Measured without a box, this is the text's own width. Were it 60, the line would start
        // at 170 when centred in 400 and at 340 when aligned right.
        float width = Assert.Single(Layout("Tom").Lines).Width;

        Assert.Equal(0f, Layout("Tom", 400, TextAlignment.TopLeft).Lines[0].X, 1);
        Assert.Equal((400f - width) / 2f, Layout("Tom", 400, TextAlignment.Center).Lines[0].X, 1);
        Assert.Equal(400f - width, Layout("Tom", 400, TextAlignment.BottomRight).Lines[0].X, 1);

        float top = Layout("Tom", 400, TextAlignment.TopLeft, boxHeight: 300).Lines[0].Baseline;
        float middle = Layout("Tom", 400, TextAlignment.Left, boxHeight: 300).Lines[0].Baseline;
        float bottom = Layout("Tom", 400, TextAlignment.BottomLeft, boxHeight: 300).Lines[0].Baseline;
        var lineHeight = Layout("Tom").LineHeight;
        // Subtracting two baselines cancels the distance from line top to baseline. With a line
        // height of 40, the middle one would sit 130 lower than the top one, and the bottom one
        // 260 lower.
        Assert.Equal((300f - lineHeight) / 2f, middle - top, 1);
        Assert.Equal(300f - lineHeight, bottom - top, 1);
    }

    [Theory]
    [InlineData(TextLanguage.Korean, "Korean")]
    [InlineData(TextLanguage.Japanese, "Japanese")]
    [InlineData(TextLanguage.Auto, "Japanese")]
    public void Han_characters_follow_the_language_hint(TextLanguage language, string face)
    {
        // The kanji 花 is in both faces; which one draws it depends on the language.
        var run = Assert.Single(Assert.Single(Layout("花", language: language).Lines).Runs);

        // Without a hint the character falls to the Japanese face; only the Korean hint moves it.
        Assert.Equal(face, run.Face.Name);
        Assert.NotEqual((ushort)0, Assert.Single(run.Glyphs));
    }
}
