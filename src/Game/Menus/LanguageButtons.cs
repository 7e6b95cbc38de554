using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Menus;

/// <summary>
/// Switches the text tables when a language button is pressed and confirms the choice in a line on the
/// language page. Each operation is bound to one language button beside that button's index.
/// </summary>
public sealed class LanguageButtons : SceneScript
{
    /// <summary>Key of the line shown after a choice ("Language: {0}" in English).</summary>
    public const string ChosenKey = "settings_current_chosen";

    /// <summary>Key of the line shown when the page first opens ("Language: {0}" in English).</summary>
    public const string StartKey = "settings_current_start";

    private const string ChosenFallback = "Language: {0}";
    private const string StartFallback = "Language: {0}";

    // The key that names each language, in button order (the Korean table names Korean under "localization6").
    private static readonly string[] s_nameKeys =
    {
        "localization3", "localization4", "localization1", "localization2", "localization5", "localization6", "localization6",
    };

    /// <summary>The line that names the current language.</summary>
    public TextLabel? CurrentText;

    /// <inheritdoc />
    protected override void OnStart()
    {
        var service = LocalizationService.ObtainService();
        if (service is null || CurrentText is null)
            return;
        CurrentText.Text = Fill(service, StartKey, StartFallback, NameOf(service, service.GetLanguage()));
    }

    /// <summary>English.</summary>
    public void English() => Choose("English");

    /// <summary>Arabic.</summary>
    public void Arabic() => Choose("Arabic");

    /// <summary>French.</summary>
    public void French() => Choose("French");

    /// <summary>Spanish.</summary>
    public void Spanish() => Choose("Spanish");

    /// <summary>German.</summary>
    public void German() => Choose("German");

    /// <summary>Japanese.</summary>
    public void Japan() => Choose("Japan");

    /// <summary>Korean.</summary>
    public void Coreen() => Choose("Korean");

    private void Choose(string language)
    {
        var service = LocalizationService.ObtainService();
        if (service is null)
            return;
        service.SetLanguage(language);
        if (CurrentText is not null)
            CurrentText.Text = Fill(service, ChosenKey, ChosenFallback, NameOf(service, language));
    }

    // Both lines name the language from its own table, so the name reads the same when the page opens and
    // after a choice ("français", never "Français" first); its own name stands in where the table lacks one.
    private static string NameOf(LocalizationService service, string language)
    {
        int index = IndexOf(language);
        if (index < 0)
            return language;
        string key = s_nameKeys[index];
        string named = service.TextOfIn(key, language);
        return LocalizedLabel.IsMarker(named, key) || named.Trim().Length == 0 ? Languages.Endonyms[index] : named;
    }

    // The line's wording comes from the table so it reads in the chosen language; a table without it
    // (or without its {0}) falls back to the plain English line.
    private static string Fill(LocalizationService service, string key, string fallback, string value)
    {
        string format = service.TextOf(key);
        if (LocalizedLabel.IsMarker(format, key) || !format.Contains("{0}", StringComparison.Ordinal))
            format = fallback;
        return format.Replace("{0}", value, StringComparison.Ordinal);
    }

    private static int IndexOf(string language)
    {
        for (int i = 0; i < Languages.Names.Count; i++)
        {
            if (string.Equals(Languages.Names[i], language, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }
}
