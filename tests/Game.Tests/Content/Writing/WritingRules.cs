using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Tests.Content.Writing;

/// <summary>
/// The writing conventions every language keeps, as checks over the content's lines. Each check returns one
/// fault per offending line, naming the file, the place in it and the text.
/// </summary>
public static partial class WritingRules
{
    /// <summary>English lines this short are left out of the width rule: a word more or less swings their ratio.</summary>
    public const int ShortestMeasured = 30;

    /// <summary>How much wider than its English line a line may run.</summary>
    public const double WidestRatio = 1.4;

    private const char NoBreakSpace = '\u00A0';
    private const char NarrowNoBreakSpace = '\u202F';

    /// <summary>
    /// French: a non-breaking space before ? ! : ; and inside « » (a plain space lets the mark wrap alone onto
    /// the next line, no space at all is not French).
    /// </summary>
    public static IEnumerable<string> FrenchSpacing(IEnumerable<WrittenLine> lines)
    {
        foreach (var line in lines.Where(l => l.Language == "French"))
        {
            string t = line.Text;
            var faults = new List<string>();
            for (int i = 0; i < t.Length; i++)
            {
                char c = t[i];
                char before = i > 0 ? t[i - 1] : '\n';
                char after = i + 1 < t.Length ? t[i + 1] : '\n';
                if (c is '?' or '!' or ':' or ';' or '»')
                {
                    // A mark after a mark ("?!", "…?") or at the start of a line needs no space of its own;
                    // a colon between digits is a time.
                    if (IsNoBreakSpace(before) || before is '?' or '!' or '…' or '\n'
                        || (c == ':' && char.IsDigit(before) && char.IsDigit(after)))
                        continue;
                    faults.Add(before == ' ' ? $"a plain space before '{c}'" : $"no non-breaking space before '{c}'");
                }
                else if (c == '«' && !IsNoBreakSpace(after))
                {
                    faults.Add(after == ' ' ? "a plain space after '«'" : "no non-breaking space after '«'");
                }
            }
            foreach (var fault in faults.Distinct())
                yield return $"French spacing: {line.Where} has {fault}.";
        }
    }

    /// <summary>Spanish: every sentence that ends in ? or ! opens it with ¿ or ¡, wherever in the sentence the question starts.</summary>
    public static IEnumerable<string> SpanishOpeningMarks(IEnumerable<WrittenLine> lines)
    {
        foreach (var line in lines.Where(l => l.Language == "Spanish"))
        {
            string t = line.Text;
            var faults = new List<string>();
            int sentence = 0;
            for (int i = 0; i < t.Length; i++)
            {
                if (!IsSentenceEnd(t[i]))
                    continue;
                int end = i;
                while (end < t.Length && IsSentenceEnd(t[end]))
                    end++;
                string run = t[i..end];
                string said = t[sentence..i];
                if (run.Contains('?') && !said.Contains('¿'))
                    faults.Add($"'{Clause(said)}?' without its opening '¿'");
                if (run.Contains('!') && !said.Contains('¡'))
                    faults.Add($"'{Clause(said)}!' without its opening '¡'");
                // "…¿Cariño?" goes on after the dots: only a run followed by a space or the end closes a sentence.
                if (end == t.Length || char.IsWhiteSpace(t[end]))
                    sentence = end;
                i = end - 1;
            }
            foreach (var fault in faults)
                yield return $"Spanish opening marks: {line.Where} has {fault}.";
        }

        static bool IsSentenceEnd(char c) => c is '.' or '?' or '!' or '…';
        static string Clause(string said) => said.Trim();
    }

    /// <summary>Japanese: full-width ？！：； and 、, and one ellipsis form, "……" (two ellipsis characters).</summary>
    public static IEnumerable<string> JapanesePunctuation(IEnumerable<WrittenLine> lines)
    {
        foreach (var line in lines.Where(l => l.Language == "Japan"))
        {
            foreach (char mark in line.Text.Where(c => c is '?' or '!' or ':' or ';' or ',').Distinct())
                yield return $"Japanese punctuation: {line.Where} has a half-width '{mark}' (write '{FullWidth(mark)}').";
            foreach (var form in Ellipses().Matches(line.Text).Select(m => m.Value).Where(v => v != "……").Distinct())
                yield return $"Japanese punctuation: {line.Where} writes the ellipsis as '{form}' (write '……').";
        }
    }

    // The Japanese comma is the ideographic one; the other marks have full-width forms of their own.
    private static char FullWidth(char mark) => mark == ',' ? '、' : (char)(mark + 0xFEE0);

    /// <summary>
    /// One spelling of a sound word across every file of <paramref name="language"/>: the spelling most lines use
    /// is the house one, and each line that spells it otherwise is a fault.
    /// </summary>
    public static IEnumerable<string> OneSpelling(IEnumerable<WrittenLine> lines, string language, Regex word, string what)
    {
        var uses = lines.Where(l => l.Language == language)
            .SelectMany(l => word.Matches(l.Text).Select(m => (Line: l, Spelling: m.Value.ToLowerInvariant())))
            .ToList();
        var counts = uses.GroupBy(u => u.Spelling).Select(g => (Spelling: g.Key, Lines: g.Select(u => u.Line).Distinct().Count()))
            .OrderByDescending(g => g.Lines).ThenBy(g => g.Spelling, StringComparer.Ordinal).ToList();
        if (counts.Count < 2)
            yield break;
        var house = counts[0];
        foreach (var (line, spelling) in uses.Where(u => u.Spelling != house.Spelling).DistinctBy(u => (u.Line, u.Spelling)))
            yield return $"{language} {what}: {line.Where} writes '{spelling}' where {house.Lines} lines write '{house.Spelling}'.";
    }

    /// <summary>German writes "Hmm" one way.</summary>
    public static IEnumerable<string> GermanHum(IEnumerable<WrittenLine> lines) => OneSpelling(lines, "German", GermanHumWord(), "hum");

    /// <summary>Korean writes its hum one way ("흠" or "음", never both); "음악" and such are words, not hums.</summary>
    public static IEnumerable<string> KoreanHum(IEnumerable<WrittenLine> lines) => OneSpelling(lines, "Korean", KoreanHumWord(), "hum");

    /// <summary>Arabic: tanween written one way (ًا, the mark before the alef), and the Arabic comma, semicolon and question mark.</summary>
    public static IEnumerable<string> ArabicMarks(IEnumerable<WrittenLine> lines)
    {
        foreach (var line in lines.Where(l => l.Language == "Arabic"))
        {
            if (line.Text.Contains("\u0627\u064B", StringComparison.Ordinal))
                yield return $"Arabic marks: {line.Where} writes the tanween after the alef (write 'ًا').";
            foreach (char mark in line.Text.Where(c => c is ',' or '?' or ';').Distinct())
                yield return $"Arabic marks: {line.Where} has a Latin '{mark}' (write '{ArabicMark(mark)}').";
        }

        static char ArabicMark(char c) => c switch { ',' => '،', ';' => '؛', _ => '؟' };
    }

    /// <summary>
    /// A line whose English is longer than <see cref="ShortestMeasured"/> characters runs at most
    /// <see cref="WidestRatio"/> times the English width (full-width characters count two), unless it is
    /// listed in <paramref name="exceptions"/> with a reason. A listed line that no longer needs it is a fault
    /// too, so the list never silently allows the next rewrite.
    /// </summary>
    public static IEnumerable<string> Widths(IEnumerable<WrittenLine> lines, IReadOnlyList<WidthException> exceptions)
    {
        var used = new HashSet<WidthException>();
        foreach (var line in lines)
        {
            var listed = exceptions.FirstOrDefault(e => e.File == line.File && e.Place == line.Place);
            if (listed is not null)
                used.Add(listed);
            if (line.English is null || Characters(line.English) <= ShortestMeasured)
            {
                if (listed is not null)
                    yield return $"Width: {line.Where} is listed as an exception, but its English is too short to be measured.";
                continue;
            }
            double ratio = (double)DisplayWidth(line.Text, line.Language) / DisplayWidth(line.English, "English");
            string times = ratio.ToString("0.00", CultureInfo.InvariantCulture);
            if (ratio > WidestRatio && listed is null)
                yield return $"Width: {line.Where} runs {times} times the width of its English \"{line.English}\" (at most 1.4): rewrite it shorter, or list it with its reason.";
            else if (ratio > WidestRatio && string.IsNullOrWhiteSpace(listed!.Reason))
                yield return $"Width: {line.Where} is listed as an exception without a reason.";
            else if (ratio <= WidestRatio && listed is not null)
                yield return $"Width: {line.Where} is listed as an exception but runs only {times} times its English: take it off the list.";
        }
        foreach (var stale in exceptions.Where(e => !used.Contains(e)))
            yield return $"Width: the exception for {stale.File}, {stale.Place} names no line.";
    }

    /// <summary>
    /// How wide a text is drawn, in half-width characters: full-width characters (kana, kanji, hangul, full-width
    /// marks) count two, marks that sit on a letter (Arabic vowels) and line breaks none. In Japanese and Korean the
    /// ellipsis is drawn full-width too.
    /// </summary>
    public static int DisplayWidth(string text, string language)
    {
        bool eastAsian = language is "Japan" or "Korean";
        int width = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format or UnicodeCategory.Control)
                continue;
            width += IsFullWidth(rune.Value) || (eastAsian && rune.Value is 0x2025 or 0x2026) ? 2 : 1;
        }
        return width;
    }

    /// <summary>Every speaker has a name in English ("name") and in every other language ("names").</summary>
    public static IEnumerable<string> SpeakerNames(IEnumerable<WrittenSpeaker> speakers)
    {
        foreach (var speaker in speakers)
        {
            if (string.IsNullOrWhiteSpace(speaker.Name))
                yield return $"Speaker names: {speaker.File}, '{speaker.Id}' has no English \"name\".";
            foreach (var language in Languages.Names.Where(l => l != "English"))
            {
                if (!speaker.Names.TryGetValue(language, out var name) || string.IsNullOrWhiteSpace(name))
                    yield return $"Speaker names: {speaker.File}, '{speaker.Id}' has no {language} name.";
            }
            foreach (var other in speaker.Names.Keys.Where(k => !Languages.Names.Contains(k)))
                yield return $"Speaker names: {speaker.File}, '{speaker.Id}' has a name in '{other}', which is not a language of the game.";
        }
    }

    private static int Characters(string text) => text.EnumerateRunes().Count();

    private static bool IsNoBreakSpace(char c) => c is NoBreakSpace or NarrowNoBreakSpace;

    private static bool IsFullWidth(int c) =>
        c is >= 0x1100 and <= 0x115F
        or >= 0x2E80 and <= 0x303E
        or >= 0x3041 and <= 0x33FF
        or >= 0x3400 and <= 0x4DBF
        or >= 0x4E00 and <= 0x9FFF
        or >= 0xA000 and <= 0xA4CF
        or >= 0xA960 and <= 0xA97F
        or >= 0xAC00 and <= 0xD7A3
        or >= 0xF900 and <= 0xFAFF
        or >= 0xFE30 and <= 0xFE4F
        or >= 0xFF00 and <= 0xFF60
        or >= 0xFFE0 and <= 0xFFE6
        or >= 0x20000 and <= 0x3FFFD;

    // A run of ellipsis characters, three or more dots, or three or more middle dots.
    [GeneratedRegex("…+|\\.{3,}|・{3,}|。{3,}")]
    private static partial Regex Ellipses();

    [GeneratedRegex("(?<!\\p{L})[Hh]m+(?!\\p{L})")]
    private static partial Regex GermanHumWord();

    [GeneratedRegex("(?<!\\p{IsHangulSyllables})(흠+|음+)(?!\\p{IsHangulSyllables})")]
    private static partial Regex KoreanHumWord();
}
