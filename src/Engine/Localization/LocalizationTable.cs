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

    /// <summary>Parses a table. Duplicates are logged as "Key {0} already exist" and the first text kept.</summary>
    public static LocalizationTable Parse(string source)
    {
        var table = new LocalizationTable();
        var rows = new List<List<string>>();
        int width = 0;
        foreach (var line in source.Split('\n'))
        {
            var fields = new List<string>();
            foreach (Match m in FieldPattern().Matches(line))
            {
                // The pattern also matches empty at the very end; an empty line gives no fields.
                if (m.Length == 0)
                    continue;
                fields.Add(m.Groups["x"].Value.Replace("\"\"", "\""));
            }
            width = Math.Max(width, fields.Count);
            rows.Add(fields);
        }
        for (int r = 1; r < rows.Count; r++)
        {
            var row = rows[r];
            if (row.Count == 0 || row[0].Length == 0)
                continue;
            string key = row[0];
            bool stored = false;
            for (int c = 1; c < width; c++)
            {
                string cell = c < row.Count ? row[c] : "";
                if (cell.Length == 0 || cell == "\r")
                    continue;
                if (!stored && table._texts.TryAdd(key, cell))
                {
                    stored = true;
                    continue;
                }
                Log.Error($"Key {key} already exist");
                stored = true;
            }
        }
        return table;
    }

    [GeneratedRegex("(((?<x>(?=[,\\r\\n]+))|\"(?<x>([^\"]|\"\")+)\"|(?<x>[^,\\r\\n]+)),?)", RegexOptions.ExplicitCapture)]
    private static partial Regex FieldPattern();
}
