using System.Text.Json;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Game.Menus;

/// <summary>
/// The sound-effects credit page. Its address is a setting in content/settings.json (key "soundCreditsUrl"),
/// read each time the page is asked for, so it can be changed without a new build. Only an absolute
/// http or https address is ever handed to the browser; anything else is logged and ignored.
/// </summary>
public static class SoundCreditsLink
{
    /// <summary>The settings file, relative to the content folder.</summary>
    public const string SettingsFile = "settings.json";

    /// <summary>The key holding the address.</summary>
    public const string UrlKey = "soundCreditsUrl";

    /// <summary>Reads the configured address and opens it. False when there is none, it is refused, or the browser failed.</summary>
    public static bool OpenConfigured() => Open(LoadUrl());

    /// <summary>The address from the settings file, or null (logged) when the file or the key is missing or unreadable.</summary>
    public static string? LoadUrl()
    {
        string path = ContentPaths.Resolve(SettingsFile);
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Settings file '{path}' could not be read ({e.Message}); the sound credits page is not opened.");
            return null;
        }
        return ReadUrl(json);
    }

    /// <summary>The "soundCreditsUrl" string of a settings document, or null (logged) when it has none.</summary>
    public static string? ReadUrl(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            Log.Warn($"The settings file is empty; it has no \"{UrlKey}\".");
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty(UrlKey, out var value))
            {
                Log.Warn($"The settings file has no \"{UrlKey}\".");
                return null;
            }
            if (value.ValueKind != JsonValueKind.String)
            {
                Log.Warn($"\"{UrlKey}\" in the settings file is not a text ({value.ValueKind}).");
                return null;
            }
            return value.GetString();
        }
        catch (JsonException e)
        {
            Log.Warn($"The settings file is not valid JSON ({e.Message}).");
            return null;
        }
    }

    /// <summary>Opens <paramref name="url"/> in the system browser if it is an http or https address; anything else is logged and ignored.</summary>
    public static bool Open(string? url)
    {
        if (url is null)
            return false;
        if (!WebAddress.IsAllowed(url))
        {
            Log.Warn($"Sound credits address '{Shorten(url)}' is not an http or https address; it is not opened.");
            return false;
        }
        string address = url.Trim();
        bool opened;
        try
        {
            opened = Services.Browser.Open(address);
        }
        catch (Exception e)
        {
            Log.Warn($"The browser could not open '{address}': {e.Message}");
            return false;
        }
        if (!opened)
            Log.Warn($"The browser did not open '{address}'.");
        return opened;
    }

    // A damaged setting could be huge or hold control characters; keep log lines readable.
    private static string Shorten(string url)
    {
        var clean = new string(url.Select(c => char.IsControl(c) ? ' ' : c).Take(120).ToArray());
        return url.Length > 120 ? clean + "…" : clean;
    }
}
