using System.Globalization;
using System.Text;

namespace TomAndLea.Engine.Diagnostics;

/// <summary>
/// Puts text from files into log lines safely: control characters, broken characters and invisible marks are
/// written as escapes (<c>\x01</c>, <c>\uFFFD</c>), so a binary file cannot fill the log with raw bytes,
/// and long text is cut.
/// </summary>
public static class LogText
{
    /// <summary>Most characters of a piece of text shown in one log line.</summary>
    public const int DefaultLength = 60;

    /// <summary><paramref name="text"/> escaped, and cut after <paramref name="max"/> characters with "…".</summary>
    public static string Escape(string text, int max = DefaultLength)
    {
        var sb = new StringBuilder(Math.Min(text.Length, max) + 8);
        int shown = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (shown == max)
            {
                sb.Append('…');
                break;
            }
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                sb.Append(c).Append(text[++i]);
            }
            else if (c < 0x20 || c == 0x7F)
            {
                sb.Append(c switch
                {
                    '\t' => "\\t",
                    '\r' => "\\r",
                    '\n' => "\\n",
                    _ => "\\x" + ((int)c).ToString("X2", CultureInfo.InvariantCulture),
                });
            }
            else if (char.IsSurrogate(c) || c == '\uFFFD' || IsInvisible(c))
            {
                sb.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            }
            else
            {
                sb.Append(c);
            }
            shown++;
        }
        return sb.ToString();
    }

    // C1 controls, format marks (direction marks, zero-width characters) and unassigned code points.
    private static bool IsInvisible(char c) =>
        c is >= '\u0080' and <= '\u009F'
        || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
