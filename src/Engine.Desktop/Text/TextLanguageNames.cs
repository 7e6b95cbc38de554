namespace TomAndLea.Engine.Desktop.Text;

/// <summary>Which font hint a language of the text tables gets.</summary>
public static class TextLanguageNames
{
    /// <summary>The hint for a language named as its text table is ("Arabic", "Japan", "Korean"); Auto for the rest.</summary>
    public static TextLanguage Of(string? languageName)
    {
        if (string.Equals(languageName, "Arabic", StringComparison.OrdinalIgnoreCase))
            return TextLanguage.Arabic;
        if (string.Equals(languageName, "Japan", StringComparison.OrdinalIgnoreCase) || string.Equals(languageName, "Japanese", StringComparison.OrdinalIgnoreCase))
            return TextLanguage.Japanese;
        if (string.Equals(languageName, "Korean", StringComparison.OrdinalIgnoreCase))
            return TextLanguage.Korean;
        return TextLanguage.Auto;
    }
}
