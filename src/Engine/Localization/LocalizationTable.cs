using System.Text.RegularExpressions;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Localization;

/// <summary>
/// One language's texts by key, read from the comma-separated table format:
/// a header line, then key, text; quoted fields may hold commas and doubled quotes.
/// </summary>
public sealed partial class LocalizationTable
{
    /// <summary>Most problems one table reports line by line; the rest are counted in one last line.</summary>
    internal const int MaxReportedProblems = 10;

    private const string HeaderKey = "Key";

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
    /// is logged as "Key {0} already exist" and dropped: the first text stays. A quote that is not closed on
    /// its line is reported with its line, and the text runs from after it to the end of the line.
    /// <paramref name="origin"/> names the table in the log (its path).
    /// </summary>
    public static LocalizationTable Parse(string? source, string origin = "a text table")
    {
        var table = new LocalizationTable();
        if (string.IsNullOrEmpty(source))
            return table;
        var report = new Report(origin);
        // A file saved with bare carriage returns has no line feed at all; read its CRs as line ends,
        // or the whole table would be one header line and every text lost.
        char lineEnd = source.Contains('\n') ? '\n' : '\r';
        var rows = new List<List<string>>();
        var brokenQuotes = new Dictionary<int, int>();
        int width = 0;
        foreach (var line in source.Split(lineEnd))
        {
            var fields = new List<string>();
            foreach (Match m in FieldPattern().Matches(line))
            {
                var x = m.Groups["x"];
                // Only the unquoted kind of field starts where its match starts; begun by a quote, it is one
                // whose closing quote is missing, and the rest of the line belongs to it.
                if (x.Index == m.Index && x.Length > 0 && line[m.Index] == '"')
                {
                    brokenQuotes[rows.Count] = m.Index;
                    fields.Add(line[(m.Index + 1)..].TrimEnd('\r').Replace("\"\"", "\""));
                    break;
                }
                fields.Add(x.Value.Replace("\"\"", "\""));
            }
            width = Math.Max(width, fields.Count);
            rows.Add(fields);
        }

        if (rows[0] is [var first, ..] && !string.Equals(first.Trim(), HeaderKey, StringComparison.OrdinalIgnoreCase)
            && rows[0].Count > 1)
        {
            report.Warn($"{origin} does not start with its header line (\"{HeaderKey},<language>\"): its first line "
                + $"(\"{LogText.Escape(string.Join(",", rows[0]))}\") is taken as the header, so key "
                + $"{LogText.Escape(first)} shows as missing.");
        }

        for (int r = 1; r < rows.Count; r++)
        {
            var row = rows[r];
            if (row.Count == 0 || row[0].Length == 0)
                continue;
            string key = row[0];
            if (brokenQuotes.TryGetValue(r, out int column))
            {
                report.Warn($"{origin} line {r + 1}: the quote at column {column + 1} "
                    + $"(\"{LogText.Escape(row[^1])}) is never closed; the text of {LogText.Escape(key)} runs to the "
                    + "end of the line, and the next line is read as usual.");
            }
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
                report.Error($"Key {LogText.Escape(key)} already exist");
            }
            if (!seenText && !table._texts.ContainsKey(key))
                report.Warn($"Key {LogText.Escape(key)} has no text; it shows as missing.");
        }
        report.Finish();
        return table;
    }

    // A field is empty (just before a comma, CR or LF), a quoted text ("" inside for a quote), or a run
    // without comma, CR and LF; each may be followed by one comma.
    [GeneratedRegex("(((?<x>(?=[,\\r\\n]+))|\"(?<x>([^\"]|\"\")+)\"|(?<x>[^,\\r\\n]+)),?)", RegexOptions.ExplicitCapture)]
    private static partial Regex FieldPattern();

    // A broken file (binary bytes read as text, say) could give a problem on every line: the first few are
    // said, the rest counted.
    private sealed class Report(string origin)
    {
        private int _count;

        public void Warn(string message)
        {
            if (++_count <= MaxReportedProblems)
                Log.Warn(message);
        }

        public void Error(string message)
        {
            if (++_count <= MaxReportedProblems)
                Log.Error(message);
        }

        public void Finish()
        {
            if (_count > MaxReportedProblems)
                Log.Warn($"{origin} has {_count - MaxReportedProblems} more problems like these; they are not listed.");
        }
    }
}
