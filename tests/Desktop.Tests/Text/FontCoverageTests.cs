/*
 * Checks that the shipped fonts can draw the game's texts, at two levels. Missing asks whether any
 * font at all has a character found in the content files. Uncovered is stricter: it lays a text
 * out with its language's hint and asks whether the face chosen for each run has the glyph. Both
 * return report lines, so a failing test names the characters, and each has a test with
 * deliberately uncovered characters to show that it does report.
 */
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Platform;
using TomAndLea.Testing;

namespace TomAndLea.Desktop.Tests.Text;

public class FontCoverageTests : IClassFixture<FontsFixture>
{
    private readonly FontsFixture _f;
    /// <summary>
    /// Filled by HintOf, so each language's table is read and parsed once per test instance.
    /// </summary>
    private readonly Dictionary<string, TextLanguage> _hints = new(StringComparer.Ordinal);

    public FontCoverageTests(FontsFixture fixture) => _f = fixture;

    [Fact]
    public void Every_character_in_the_content_has_a_glyph_in_the_shipped_fonts()
    {
        var characters = ContentCharacters.Collect(ContentPaths.Root);

        // The fonts folder's sample text is always there, so an empty set means the files were not found.
        Assert.True(characters.Count > 50, $"only {characters.Count} characters found under {ContentPaths.Root}");
        var missing = Missing(characters);
        Assert.True(missing.Count == 0,
            "No shipped font has these characters; rerun /usr/bin/python3 tools/fonts/subset.py:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void A_character_no_font_has_is_reported_with_its_file()
    {
        var characters = new SortedDictionary<int, string>();
        ContentCharacters.Add("Tom ༀ Lea 龘", "Localization/Test.csv", characters);

        var missing = Missing(characters);

        // U+0F00 and U+9F98 are the two without a glyph; a count of exactly two also shows that
        // the Latin letters and the space are found.
        Assert.Equal(2, missing.Count);
        Assert.Contains(missing, m => m.Contains("U+0F00") && m.Contains("Localization/Test.csv"));
        Assert.Contains(missing, m => m.Contains("U+9F98"));
    }

    [Fact]
    public void The_rule_reads_text_files_and_everything_in_the_text_folders()
    {
        var root = Directory.CreateTempSubdirectory("tomandlea-content-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "Localization"));
            Directory.CreateDirectory(Path.Combine(root, "art"));
            // Has no extension, so it counts only because of its folder; notes.txt and table.csv
            // count by extension, and tree.svg by neither.
            File.WriteAllText(Path.Combine(root, "Localization", "English"), "a");
            File.WriteAllText(Path.Combine(root, "art", "notes.txt"), "b");
            File.WriteAllText(Path.Combine(root, "art", "tree.svg"), "<svg>c</svg>");
            File.WriteAllText(Path.Combine(root, "table.csv"), "\uFEFFd\r\n");

            var found = ContentCharacters.Collect(root);

            // The keys are sorted by code point, so the result does not depend on the order the
            // files are listed in. The byte-order mark and the line break of table.csv add
            // nothing.
            Assert.Equal("abd", string.Concat(found.Keys.Select(k => (char)k)));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    /// <summary>Every built scene and one chapter card, by build index.</summary>
    public static TheoryData<int> Scenes() => new(SceneContent.BuiltScenesAndACard());

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_character_a_scene_shows_is_in_the_font_laid_out_for_its_language(int scene)
    {
        // The texts are taken from the built scene, so each one comes with the language, weight
        // and label that Uncovered needs.
        var texts = SceneTexts.OfBuiltScene(scene);

        Assert.NotEmpty(texts);
        var uncovered = Uncovered(texts);
        Assert.True(uncovered.Count == 0,
            "These characters are laid out in a font that lacks them; rerun /usr/bin/python3 tools/fonts/subset.py:\n" + string.Join("\n", uncovered));
    }

    [Fact]
    public void A_character_the_laid_out_font_lacks_is_reported_with_scene_language_and_label()
    {
        var texts = new[]
        {
            new SceneText("Fixture", "English", "Canvas/Title ('title')", false, "Tom ༀ Lea"),
            new SceneText("Fixture", "Japan", "Canvas/Title ('title')", false, "トムとレア"),
            new SceneText("Fixture", "Arabic", "Canvas/Title ('title')", true, "توم و ليا"),
        };

        var uncovered = Uncovered(texts);

        // A single report also proves that the Japanese text and the bold Arabic one are fully
        // covered when laid out with their own hints.
        var report = Assert.Single(uncovered);
        Assert.Contains("U+0F00", report);
        Assert.Contains("Fixture", report);
        Assert.Contains("English", report);
        Assert.Contains("Canvas/Title ('title')", report);
    }

    // Lays each text out as the desktop backend does for its language and names each character whose run's font lacks it.
    private List<string> Uncovered(IEnumerable<SceneText> texts)
    {
        var uncovered = new List<string>();
        var seen = new HashSet<(string, bool, string)>();
        foreach (var text in texts)
        {
            // Scene and label are not part of the key, so a text repeated in several places is
            // laid out once and reported under the first place only.
            if (!seen.Add((text.Language, text.Bold, text.Text)))
                continue;
            var layout = _f.Layouter.Layout(new TextRequest(text.Text, 32f, 0, 0, Wrap: false, Bold: text.Bold,
                Language: HintOf(text.Language)));
            for (int l = 0; l < layout.Lines.Count; l++)
            {
                foreach (var run in layout.Lines[l].Runs)
                {
                    // The run's face is swapped for its bold partner when the text is bold; a face
                    // with no bold partner is checked as it is.
                    var face = text.Bold ? _f.Fonts.BoldOf(run.Face) ?? run.Face : run.Face;
                    // Start and Length index into the layout's own text, not the text passed in.
                    // Walking runes keeps a surrogate pair together as one character.
                    foreach (var rune in layout.Text.Substring(run.Start, run.Length).EnumerateRunes())
                    {
                        // Leaves out the same characters as ContentCharacters.Add: control
                        // characters below U+0020 and the byte-order mark.
                        if (rune.Value >= 0x20 && rune.Value != 0xFEFF && !face.HasGlyph(rune.Value))
                            uncovered.Add($"{text.Scene}: {text.Source} [{text.Language}] U+{rune.Value:X4} '{rune}' is not in {face.Name}");
                    }
                }
            }
        }
        // A character that occurs twice in one text gives two identical lines, which are merged
        // here.
        return uncovered.Distinct().ToList();
    }

    // The hint the renderer takes for a language: from how its whole table is written.
    private TextLanguage HintOf(string language)
    {
        if (_hints.TryGetValue(language, out var hint))
            return hint;
        var path = ContentPaths.Resolve($"Localization/{language}.csv");
        // A language with no file gets an empty table, so its hint is worked out from no texts at
        // all.
        var table = LocalizationTable.Parse(File.Exists(path) ? File.ReadAllText(path) : "");
        hint = TextLanguages.Of(table.Keys.Select(k => table.TryGet(k, out var t) ? t : ""));
        _hints[language] = hint;
        return hint;
    }

    private List<string> Missing(SortedDictionary<int, string> characters)
    {
        var missing = new List<string>();
        foreach (var (cp, file) in characters)
        {
            // One font with the glyph is enough here, whichever language the text belongs to.
            if (_f.Fonts.FirstWithGlyph(cp) is null)
                missing.Add($"U+{cp:X4} '{char.ConvertFromUtf32(cp)}' (first in {file})");
        }
        return missing;
    }
}
