namespace TomAndLea.Engine.Rendering;

/// <summary>Works out the base direction of a text, the same way on every backend.</summary>
public static class TextDirections
{
    /// <summary>
    /// True when <paramref name="direction"/> is right to left, or is <see cref="TextDirection.Auto"/> and the first
    /// strong letter of <paramref name="text"/> is Arabic or Hebrew. Digits, spaces and punctuation are not strong.
    /// </summary>
    public static bool IsRightToLeft(string? text, TextDirection direction) => direction switch
    {
        TextDirection.RightToLeft => true,
        TextDirection.LeftToRight => false,
        _ => FirstStrongIsRightToLeft(text),
    };

    private static bool FirstStrongIsRightToLeft(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        foreach (char c in text)
        {
            if (IsRightToLeftLetter(c))
                return true;
            if (char.IsLetter(c))
                return false;
        }
        return false;
    }

    private static bool IsRightToLeftLetter(char c) =>
        (c >= '\u0590' && c <= '\u08FF' && char.IsLetter(c)) // Hebrew, Arabic, Syriac, Thaana and supplements
        || (c >= '\uFB1D' && c <= '\uFDFF') // Hebrew and Arabic presentation forms A
        || (c >= '\uFE70' && c < '\uFEFF'); // Arabic presentation forms B
}
