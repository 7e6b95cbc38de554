using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Desktop.Tests.Text;

public class FontCoverageTests : IClassFixture<FontsFixture>
{
    private readonly FontsFixture _f;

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
            File.WriteAllText(Path.Combine(root, "Localization", "English"), "a");
            File.WriteAllText(Path.Combine(root, "art", "notes.txt"), "b");
            File.WriteAllText(Path.Combine(root, "art", "tree.svg"), "<svg>c</svg>");
            File.WriteAllText(Path.Combine(root, "table.csv"), "\uFEFFd\r\n");

            var found = ContentCharacters.Collect(root);

            Assert.Equal("abd", string.Concat(found.Keys.Select(k => (char)k)));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    private List<string> Missing(SortedDictionary<int, string> characters)
    {
        var missing = new List<string>();
        foreach (var (cp, file) in characters)
        {
            if (_f.Fonts.FirstWithGlyph(cp) is null)
                missing.Add($"U+{cp:X4} '{char.ConvertFromUtf32(cp)}' (first in {file})");
        }
        return missing;
    }
}
