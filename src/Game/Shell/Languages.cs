namespace TomAndLea.Game.Shell;

/// <summary>
/// The seven languages in the settings' button order. "NumBtn" indexes this list, and so does every
/// per-language list of dialogue and opening data; index 2 (English) is a fresh install's language.
/// </summary>
public static class Languages
{
    /// <summary>Language names as the text tables and data folders are named.</summary>
    public static readonly IReadOnlyList<string> Names = new[]
    {
        "French", "Spanish", "English", "Arabic", "German", "Japan", "Korean",
    };

    /// <summary>Each language's own name, for its button.</summary>
    public static readonly IReadOnlyList<string> Endonyms = new[]
    {
        "Français", "Español", "English", "العربية", "Deutsch", "日本語", "한국어",
    };

    /// <summary>Index of Arabic, whose panel text is drawn smaller.</summary>
    public const int Arabic = 3;

    /// <summary>Index of English.</summary>
    public const int English = 2;

    /// <summary>Number of languages.</summary>
    public static int Count => Names.Count;

    /// <summary>A language index made safe: out-of-range values (only a damaged save) become the nearest valid one.</summary>
    public static int Clamp(int index) => Math.Clamp(index, 0, Names.Count - 1);
}
