using System.Text;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Localization;

/// <summary>
/// The one localization service of the run: the current language's table, lookups, and a
/// notification when the language changes. It lives on an object kept across scene loads.
/// </summary>
public sealed class LocalizationService : Component
{
    /// <summary>Shown for an empty key or language.</summary>
    public const string EmptyMarker = "[EMPTY]";

    /// <summary>Shown for a key the table lacks ({0} is the key).</summary>
    public const string MissingFormat = "[ERROR KEY {0}]";

    /// <summary>The saved key holding the language name.</summary>
    public const string LanguageKey = "localization";

    /// <summary>The default language.</summary>
    public const string DefaultLanguage = "English";

    // A table that is not UTF-8 is binary or in another encoding; either way its texts would be garbage.
    private static readonly UTF8Encoding s_strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static LocalizationService? s_instance;
    private static World? s_endedIn;
    private LocalizationTable _table = new();
    private string _language = "";

    // A list rather than a multicast delegate: labels come and go as panels open, and adding to a list with
    // room allocates nothing, where combining delegates allocates each time.
    private readonly List<Action> _listeners = new(256);

    /// <summary>Called after every language change.</summary>
    public event Action? LanguageChanged
    {
        add
        {
            if (value is not null)
                _listeners.Add(value);
        }
        remove
        {
            if (value is null)
                return;
            int i = _listeners.LastIndexOf(value);
            if (i >= 0)
                _listeners.RemoveAt(i);
        }
    }

    /// <summary>
    /// Folder the tables ("&lt;Language&gt;.csv") are read from; null means the content folder's "Localization".
    /// Tools and tests point it at a working copy.
    /// </summary>
    public static string? TableDirectory { get; set; }

    /// <summary>
    /// The one service: the existing one, else one placed in the scene, else a new one kept across loads.
    /// Null without a world, and once the run's kept service has been destroyed (the run is ending).
    /// </summary>
    public static LocalizationService? ObtainService()
    {
        var world = World.Current;
        if (s_instance is { IsDestroyed: false } current && (world is null || current.World == world))
            return current;
        s_instance = null;
        if (world is null || s_endedIn == world)
            return null;
        foreach (var obj in world.AllObjects())
        {
            var found = obj.GetComponent<LocalizationService>();
            if (found is { IsDestroyed: false })
                return s_instance = found.EnsureLoaded();
        }
        var holder = world.Create("Localization");
        holder.KeepAcrossLoads = true;
        return s_instance = holder.AddComponent<LocalizationService>().EnsureLoaded();
    }

    /// <summary>The current language name.</summary>
    public string GetLanguage()
    {
        EnsureLoaded();
        return _language;
    }

    /// <summary>Loads a language's table (English when it has none), stores the name, and notifies.</summary>
    public void SetLanguage(string language)
    {
        if (!TryLoad(language, out var table))
            (language, table) = FallBack("language", language);
        _table = table;
        _language = language;
        PrefStore.SetString(LanguageKey, language);
        Notify();
    }

    /// <summary>Every text of the current language's table (for what draws them: which fonts, which direction).</summary>
    public IEnumerable<string> Texts()
    {
        EnsureLoaded();
        var table = _table;
        foreach (var key in table.Keys)
        {
            if (table.TryGet(key, out var text))
                yield return text;
        }
    }

    /// <summary>The text of a key in the current language.</summary>
    public string TextOf(string? key)
    {
        EnsureLoaded();
        return Lookup(key, _language);
    }

    /// <summary>The text of a key; the language name is only checked for being non-empty.</summary>
    public string TextOfIn(string? key, string? language)
    {
        EnsureLoaded();
        return Lookup(key, language);
    }

    /// <summary>Forgets the run's service (between test boots).</summary>
    public static void ResetInstance()
    {
        s_instance = null;
        s_endedIn = null;
    }

    /// <inheritdoc />
    protected internal override void OnDestroyed()
    {
        if (s_instance != this)
            return;
        s_instance = null;
        // The kept service only goes when the run ends; asking after that gets nothing rather than a new one.
        if (SceneObject.KeepAcrossLoads)
            s_endedIn = World;
    }

    private void Notify()
    {
        if (_listeners.Count == 0)
            return;
        // A copy: a subscriber may come or go while it is told. One broken subscriber must not keep the others on
        // the old language.
        foreach (var handler in _listeners.ToArray())
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                Log.Error($"A language change subscriber failed: {e}");
            }
        }
    }

    private string Lookup(string? key, string? language)
    {
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(language))
            return EmptyMarker;
        return _table.TryGet(key, out var text) ? text : string.Format(MissingFormat, key);
    }

    private LocalizationService EnsureLoaded()
    {
        if (_language.Length > 0)
            return this;
        string stored = PrefStore.GetString(LanguageKey, DefaultLanguage);
        string language = stored.Length == 0 ? DefaultLanguage : stored;
        if (!TryLoad(language, out var table))
        {
            (language, table) = FallBack("saved language", language);
            PrefStore.SetString(LanguageKey, language);
        }
        _table = table;
        _language = language;
        return this;
    }

    // English stands in for a language without a table; without an English table too, the labels show
    // their missing-key markers, and the log says so rather than claim English is used.
    private static (string Language, LocalizationTable Table) FallBack(string what, string language)
    {
        string shown = LogText.Escape(language);
        if (language != DefaultLanguage && TryLoad(DefaultLanguage, out var english))
        {
            Log.Warn($"No text table for {what} '{shown}'; using {DefaultLanguage}.");
            return (DefaultLanguage, english);
        }
        string nor = language == DefaultLanguage ? "" : $", nor for {DefaultLanguage}";
        Log.Warn($"No text table for {what} '{shown}'{nor}: every text shows as its missing-key marker "
            + $"(\"{string.Format(MissingFormat, "…")}\") until a language with a table is chosen.");
        return (DefaultLanguage, new LocalizationTable());
    }

    private static bool TryLoad(string language, out LocalizationTable table)
    {
        table = new LocalizationTable();
        if (string.IsNullOrWhiteSpace(language) || language.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || language.Contains(".."))
            return false;
        string folder = TableDirectory ?? ContentPaths.Resolve("Localization");
        foreach (var ext in new[] { ".csv", ".txt", "" })
        {
            var path = Path.Combine(folder, language + ext);
            if (!File.Exists(path))
                continue;
            string text;
            try
            {
                text = File.ReadAllText(path, s_strictUtf8);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn($"Text table '{path}' for {language} could not be read ({e.Message}); it is not used.");
                return false;
            }
            catch (DecoderFallbackException)
            {
                Log.Warn($"Text table '{path}' for {language} is not UTF-8 text; it is not used.");
                return false;
            }
            if (text.Contains('\0'))
            {
                Log.Warn($"Text table '{path}' for {language} holds NUL bytes, so it is not text; it is not used.");
                return false;
            }
            table = LocalizationTable.Parse(text, $"Text table '{path}'");
            if (table.Count > 0)
                return true;
            // An empty table would show every text as missing: treat it as no table at all.
            Log.Warn($"Text table '{path}' for {language} holds no texts; it is not used.");
            return false;
        }
        return false;
    }
}
