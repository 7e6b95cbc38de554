using System.Globalization;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>What the layout needs to know about a character: its script family, direction and line-break rules.</summary>
public static class TextScripts
{
    /// <summary>Arabic letters and marks (not its digits).</summary>
    public static bool IsArabicLetter(int cp) =>
        (cp >= 0x0600 && cp <= 0x06FF && !IsArabicDigit(cp))
        || (cp >= 0x0750 && cp <= 0x077F)
        || (cp >= 0x08A0 && cp <= 0x08FF)
        || (cp >= 0xFB50 && cp <= 0xFDFF)
        || (cp >= 0xFE70 && cp <= 0xFEFF);

    /// <summary>Arabic-Indic and Eastern Arabic-Indic digits.</summary>
    public static bool IsArabicDigit(int cp) => (cp >= 0x0660 && cp <= 0x0669) || (cp >= 0x06F0 && cp <= 0x06F9);

    /// <summary>Hangul syllables and jamo.</summary>
    public static bool IsHangul(int cp) =>
        (cp >= 0xAC00 && cp <= 0xD7AF) || (cp >= 0x1100 && cp <= 0x11FF) || (cp >= 0x3130 && cp <= 0x318F)
        || (cp >= 0xA960 && cp <= 0xA97F) || (cp >= 0xD7B0 && cp <= 0xD7FF);

    /// <summary>Hiragana and katakana, full and half width.</summary>
    public static bool IsKana(int cp) =>
        (cp >= 0x3040 && cp <= 0x30FF) || (cp >= 0x31F0 && cp <= 0x31FF) || (cp >= 0xFF66 && cp <= 0xFF9F);

    /// <summary>Han ideographs (kanji, hanja) and the iteration marks.</summary>
    public static bool IsHan(int cp) =>
        (cp >= 0x4E00 && cp <= 0x9FFF) || (cp >= 0x3400 && cp <= 0x4DBF) || (cp >= 0xF900 && cp <= 0xFAFF)
        || (cp >= 0x20000 && cp <= 0x2FFFF) || (cp >= 0x3005 && cp <= 0x3007);

    /// <summary>CJK punctuation and full-width forms.</summary>
    public static bool IsCjkSymbol(int cp) => (cp >= 0x3000 && cp <= 0x303F) || (cp >= 0xFF00 && cp <= 0xFFEF);

    /// <summary>Characters a line may break before or after without a space (Japanese and Chinese writing).</summary>
    public static bool IsIdeographic(int cp) => IsKana(cp) || IsHan(cp) || IsCjkSymbol(cp);

    /// <summary>Spaces and tabs (not the no-break space, which holds words together).</summary>
    public static bool IsBreakingSpace(int cp) => cp == ' ' || cp == '\t' || cp == 0x3000 || (cp >= 0x2000 && cp <= 0x200A && cp != 0x2007);

    /// <summary>Marks that sit on the character before them.</summary>
    public static bool IsMark(int cp)
    {
        var cat = CharUnicodeInfo.GetUnicodeCategory(cp);
        return cat is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
    }

    /// <summary>
    /// Direction class: +1 strong left to right (letters of left-to-right scripts and all digits),
    /// -1 strong right to left (Arabic letters), 0 neutral (spaces, punctuation, symbols).
    /// Digits count as left to right so that a number, or a date like "03, 2026", reads left to right inside Arabic.
    /// </summary>
    public static int DirectionOf(int cp)
    {
        if (IsArabicLetter(cp))
            return IsArabicPunctuation(cp) ? 0 : -1;
        if (IsArabicDigit(cp))
            return 1;
        if (cp < 0x80)
            return (cp >= '0' && cp <= '9') || (cp >= 'A' && cp <= 'Z') || (cp >= 'a' && cp <= 'z') ? 1 : 0;
        var cat = CharUnicodeInfo.GetUnicodeCategory(cp);
        return cat switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
                or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber => 1,
            _ => 0,
        };
    }

    /// <summary>
    /// Characters that must not start a line: closing brackets and punctuation, small kana, the long vowel mark.
    /// </summary>
    public static bool NoBreakBefore(int cp) => cp switch
    {
        '!' or '"' or '%' or ')' or ',' or '.' or ':' or ';' or '?' or ']' or '}' or '\'' => true,
        0x00BB or 0x2019 or 0x201D or 0x2026 or 0x060C or 0x061B or 0x061F => true,
        0x3001 or 0x3002 or 0xFF0C or 0xFF0E or 0x30FB or 0xFF1A or 0xFF1B or 0xFF01 or 0xFF1F => true,
        0xFF09 or 0x300D or 0x300F or 0x3011 or 0x3015 or 0x3009 or 0x300B or 0x3017 or 0x3019 => true,
        0x30FC or 0x3005 or 0x309D or 0x309E or 0x30FD or 0x30FE => true,
        0x3041 or 0x3043 or 0x3045 or 0x3047 or 0x3049 or 0x3063 or 0x3083 or 0x3085 or 0x3087 or 0x308E => true,
        0x30A1 or 0x30A3 or 0x30A5 or 0x30A7 or 0x30A9 or 0x30C3 or 0x30E3 or 0x30E5 or 0x30E7 or 0x30EE or 0x30F5 or 0x30F6 => true,
        _ => false,
    };

    /// <summary>Characters that must not end a line: opening brackets and quotes.</summary>
    public static bool NoBreakAfter(int cp) => cp switch
    {
        '(' or '[' or '{' or 0x00AB or 0x2018 or 0x201C or 0x00BF or 0x00A1 => true,
        0xFF08 or 0x300C or 0x300E or 0x3010 or 0x3014 or 0x3008 or 0x300A or 0x3016 or 0x3018 => true,
        _ => false,
    };

    // Arabic comma, semicolon and question mark sit between words like Latin punctuation does.
    private static bool IsArabicPunctuation(int cp) => cp is 0x060C or 0x061B or 0x061F or 0x06D4;
}
