using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Menus;

/// <summary>
/// Switches the text tables when a language button is pressed and confirms the choice in a line on the
/// language page. Each operation is bound to one language button beside that button's index.
/// </summary>
public sealed class LocolizeTest : SceneScript
{
    /// <summary>Key of the line shown after a choice ("Current localization {0}" in English).</summary>
    public const string ChosenKey = "settings_current_chosen";

    /// <summary>Key of the line shown when the page first opens ("Current localization - {0}" in English).</summary>
    public const string StartKey = "settings_current_start";

    private const string ChosenFallback = "Current localization {0}";
    private const string StartFallback = "Current localization - {0}";

    /// <summary>The line that names the current language.</summary>
    public TextLabel? CurrentText;

    /// <inheritdoc />
    protected override void OnStart()
    {
        var service = LocalizationService.ObtainService();
        if (service is null || CurrentText is null)
            return;
        string language = service.GetLanguage();
        int index = IndexOf(language);
        // The stored name is the table's name ("Japan"); the player reads the language's own name.
        string shown = index >= 0 ? Languages.Endonyms[index] : language;
        CurrentText.Text = Fill(service, StartKey, StartFallback, shown);
    }

    /// <summary>English.</summary>
    public void English() => Choose("English", "localization1");

    /// <summary>Arabic.</summary>
    public void Arabic() => Choose("Arabic", "localization2");

    /// <summary>French.</summary>
    public void French() => Choose("French", "localization3");

    /// <summary>Spanish.</summary>
    public void Spanish() => Choose("Spanish", "localization4");

    /// <summary>German.</summary>
    public void German() => Choose("German", "localization5");

    /// <summary>Japanese.</summary>
    public void Japan() => Choose("Japan", "localization6");

    /// <summary>Korean (its table's "localization6" names Korean).</summary>
    public void Coreen() => Choose("Korean", "localization6");

    private void Choose(string language, string key)
    {
        var service = LocalizationService.ObtainService();
        if (service is null)
            return;
        service.SetLanguage(language);
        if (CurrentText is not null)
            CurrentText.Text = Fill(service, ChosenKey, ChosenFallback, service.TextOfIn(key, language));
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
