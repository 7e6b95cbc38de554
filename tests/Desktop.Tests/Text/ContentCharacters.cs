namespace TomAndLea.Desktop.Tests.Text;

/// <summary>
/// The characters the game's texts use: every file under content/ ending in .csv, .txt or .json, and every file
/// under content/Localization and content/Dialogue. tools/fonts/subset.py uses the same rule.
/// </summary>
public static class ContentCharacters
{
    private static readonly string[] s_extensions = { ".csv", ".txt", ".json" };
    private static readonly string[] s_textFolders = { "Localization", "Dialogue" };

    /// <summary>The files whose characters count.</summary>
    public static IEnumerable<string> Files(string contentRoot)
    {
        if (!Directory.Exists(contentRoot))
            yield break;
        foreach (var path in Directory.EnumerateFiles(contentRoot, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(contentRoot, path);
            var top = relative.Split(Path.DirectorySeparatorChar)[0];
            if (s_extensions.Contains(Path.GetExtension(path).ToLowerInvariant()) || s_textFolders.Contains(top))
                yield return path;
        }
    }

    /// <summary>Each drawn code point with the first file it appears in.</summary>
    public static SortedDictionary<int, string> Collect(string contentRoot)
    {
        var found = new SortedDictionary<int, string>();
        foreach (var file in Files(contentRoot))
            Add(File.ReadAllText(file), Path.GetRelativePath(contentRoot, file), found);
        return found;
    }

    /// <summary>Adds the drawn code points of <paramref name="text"/> (not control characters or the byte-order mark).</summary>
    public static void Add(string text, string source, SortedDictionary<int, string> found)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (cp < 0x20 || cp == 0xFEFF)
                continue;
            found.TryAdd(cp, source);
        }
    }
}
