using System.Text.RegularExpressions;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Localization;

/// <summary>
/// One language's texts by key, read from the comma-separated table format:
/// a header line, then key, text; quoted fields may hold commas and doubled quotes.
/// </summary>
public sealed partial class LocalizationTable
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);

    /// <summary>Number of keys.</summary>
    public int Count => _texts.Count;

    /// <summary>The keys in the table.</summary>
    public IEnumerable<string> Keys => _texts.Keys;

    /// <summary>Looks up a key.</summary>
    public bool TryGet(string key, out string text) => _texts.TryGetValue(key, out text!);

    /// <summary>
    /// Parses a table. Lines end at line feeds (a carriage return before one stays with its line and only
    /// adds an empty field). The first line is a header; on the others the first field is the key and the
    /// first non-empty field after it the text. Any further text for a key, on the same line or a later one,
    /// is logged as "Key {0} already exist" and dropped: the first text stays.
    /// </summary>
    public static LocalizationTable Parse(string? source)
    {
        var table = new LocalizationTable();
        if (string.IsNullOrEmpty(source))
            return table;
        // A file saved with bare carriage returns has no line feed at all; read its CRs as line ends,
        // or the whole table would be one header line and every text lost.
        char lineEnd = source.Contains('\n') ? '\n' : '\r';
        var rows = new List<List<string>>();
        int width = 0;
        foreach (var line in source.Split(lineEnd))
        {
            var fields = new List<string>();
            foreach (Match m in FieldPattern().Matches(line))
                fields.Add(m.Groups["x"].Value.Replace("\"\"", "\""));
            width = Math.Max(width, fields.Count);
            rows.Add(fields);
        }
        for (int r = 1; r < rows.Count; r++)
        {
            var row = rows[r];
            if (row.Count == 0 || row[0].Length == 0)
                continue;
            string key = row[0];
            bool seenText = false;
            for (int c = 1; c < width; c++)
            {
                string cell = c < row.Count ? row[c] : "";
                if (cell.Length == 0)
                    continue;
                if (!seenText && table._texts.TryAdd(key, cell))
                {
                    seenText = true;
                    continue;
                }
                seenText = true;
                Log.Error($"Key {key} already exist");
            }
            if (!seenText && !table._texts.ContainsKey(key))
                Log.Warn($"Key {key} has no text; it shows as missing.");
        }
        return table;
    }

    // A field is empty (just before a comma, CR or LF), a quoted text ("" inside for a quote), or a run
    // without comma, CR and LF; each may be followed by one comma.
    [GeneratedRegex("(((?<x>(?=[,\\r\\n]+))|\"(?<x>([^\"]|\"\")+)\"|(?<x>[^,\\r\\n]+)),?)", RegexOptions.ExplicitCapture)]
    private static partial Regex FieldPattern();
}
