namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// Splits a paragraph into lines that fit a width: at spaces, anywhere between Japanese characters
/// (not before closing punctuation or small kana), and inside a word only when the word alone is too wide.
/// </summary>
internal static class LineBreaker
{
    /// <summary>
    /// Appends (start, end) pairs for the paragraph [<paramref name="start"/>, <paramref name="end"/>).
    /// <paramref name="codepoints"/> holds one code point per UTF-16 index (-1 on the second half of a pair);
    /// <paramref name="advances"/> the width each index adds.
    /// </summary>
    public static void Break(int[] codepoints, float[] advances, int start, int end, float maxWidth, List<(int Start, int End)> lines)
    {
        if (maxWidth <= 0f)
        {
            lines.Add((start, TrimEnd(codepoints, start, end)));
            return;
        }
        int lineStart = start;
        while (true)
        {
            int lineEnd = end;
            int lastBreak = -1;
            float width = 0f;
            for (int i = lineStart; i < end; i++)
            {
                if (i > lineStart && CanBreakBefore(codepoints, i))
                    lastBreak = i;
                width += advances[i];
                // Spaces may hang past the edge; they are trimmed from the line's end.
                if (width > maxWidth + 0.01f && i > lineStart && !TextScripts.IsBreakingSpace(codepoints[i]))
                {
                    lineEnd = lastBreak > lineStart ? lastBreak : ForcedBreak(codepoints, lineStart, i);
                    break;
                }
            }
            lines.Add((lineStart, TrimEnd(codepoints, lineStart, lineEnd)));
            if (lineEnd >= end)
                return;
            lineStart = lineEnd;
            while (lineStart < end && TextScripts.IsBreakingSpace(codepoints[lineStart]))
                lineStart++;
            if (lineStart >= end)
                return;
        }
    }

    /// <summary>True when a line may start at <paramref name="i"/>.</summary>
    public static bool CanBreakBefore(int[] codepoints, int i)
    {
        int cur = codepoints[i];
        if (cur < 0 || TextScripts.IsMark(cur) || TextScripts.IsBreakingSpace(cur))
            return false;
        int p = i - 1;
        if (p > 0 && codepoints[p] < 0)
            p--;
        int prev = codepoints[p];
        if (TextScripts.IsBreakingSpace(prev))
            return true;
        if (TextScripts.NoBreakBefore(cur) || TextScripts.NoBreakAfter(prev))
            return false;
        return TextScripts.IsIdeographic(prev) || TextScripts.IsIdeographic(cur);
    }

    // The word is wider than the line: cut before the character that overflowed, keeping pairs and marks whole.
    private static int ForcedBreak(int[] codepoints, int lineStart, int i)
    {
        int cut = i;
        while (cut > lineStart + 1 && (codepoints[cut] < 0 || TextScripts.IsMark(codepoints[cut])))
            cut--;
        return cut;
    }

    private static int TrimEnd(int[] codepoints, int start, int end)
    {
        while (end > start && TextScripts.IsBreakingSpace(codepoints[end - 1]))
            end--;
        return end;
    }
}
