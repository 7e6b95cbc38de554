namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// A hint about the text's language: it picks the face for characters several fonts share
/// (kanji in Korean text use the Korean face) and the line direction of Arabic text.
/// </summary>
public enum TextLanguage
{
    /// <summary>Guess from the characters.</summary>
    Auto,

    /// <summary>Arabic: every line runs right to left, even one that starts with a Latin name.</summary>
    Arabic,

    /// <summary>Japanese: Han characters from the Japanese face.</summary>
    Japanese,

    /// <summary>Korean: Han characters and kana from the Korean face.</summary>
    Korean,
}
