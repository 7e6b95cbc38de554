namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// The language hint for a text table, read from its writing rather than from the language's name: a table
/// written mostly in Arabic letters is drawn right to left, one in Hangul takes the Korean face, one in kana the
/// Japanese face. A few words of another script (a language's own name in a list of languages) do not count.
/// </summary>
public static class TextLanguages
{
    // Below this share of the letters, a script is a borrowed word, not the table's writing.
    private const double WritingShare = 0.25;

    /// <summary>The hint for a table with these texts; <see cref="TextLanguage.Auto"/> for scripts that need none.</summary>
    public static TextLanguage Of(IEnumerable<string> texts)
    {
        long arabic = 0, hangul = 0, japanese = 0, letters = 0;
        foreach (var text in texts)
        {
            for (int i = 0; i < text.Length; i++)
            {
                int cp = char.IsSurrogatePair(text, i) ? char.ConvertToUtf32(text[i], text[++i]) : text[i];
                if (TextScripts.IsArabicLetter(cp))
                    arabic++;
                else if (TextScripts.IsHangul(cp))
                    hangul++;
                else if (TextScripts.IsKana(cp) || TextScripts.IsHan(cp))
                    japanese++;
                else if (!char.IsLetter((char)Math.Min(cp, char.MaxValue)))
                    continue;
                letters++;
            }
        }
        if (letters == 0)
            return TextLanguage.Auto;
        if (hangul >= WritingShare * letters && hangul >= japanese)
            return TextLanguage.Korean;
        if (japanese >= WritingShare * letters)
            return TextLanguage.Japanese;
        if (arabic >= WritingShare * letters)
            return TextLanguage.Arabic;
        return TextLanguage.Auto;
    }
}
