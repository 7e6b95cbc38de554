namespace TomAndLea.Engine.Desktop.Text;

/// <summary>The language hint for a text table's language name (the localization service's own names).</summary>
public static class TextLanguages
{
    /// <summary>The hint for <paramref name="language"/>; <see cref="TextLanguage.Auto"/> for languages needing none.</summary>
    public static TextLanguage Of(string? language) => language?.Trim().ToLowerInvariant() switch
    {
        "arabic" => TextLanguage.Arabic,
        "japan" or "japanese" => TextLanguage.Japanese,
        "korean" => TextLanguage.Korean,
        _ => TextLanguage.Auto,
    };
}
