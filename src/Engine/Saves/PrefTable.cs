using System.Diagnostics.CodeAnalysis;
using System.Text;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Saves;

/// <summary>
/// The keys and values behind every store, so memory and file stores follow the same rules.
/// Values are boxed ints or strings. Not thread-safe; the stores lock around it.
/// </summary>
internal sealed class PrefTable
{
    private readonly Dictionary<string, object> _entries = new(StringComparer.Ordinal);

    /// <summary>The int under the key, or the fallback when missing or a string.</summary>
    public int GetInt(string? key, int fallback)
    {
        if (!TryKey(key, out var k))
            return fallback;
        return _entries.TryGetValue(k, out var value) && value is int i ? i : fallback;
    }

    /// <summary>The string under the key, or the fallback when missing or an int.</summary>
    public string GetString(string? key, string fallback)
    {
        if (!TryKey(key, out var k))
            return fallback;
        return _entries.TryGetValue(k, out var value) && value is string s ? s : fallback;
    }

    /// <summary>Stores an int; returns true if anything changed.</summary>
    public bool SetInt(string? key, int value)
    {
        if (!TryKey(key, out var k))
            return false;
        if (_entries.TryGetValue(k, out var old) && old is int i && i == value)
            return false;
        _entries[k] = value;
        return true;
    }

    /// <summary>Stores a string; returns true if anything changed.</summary>
    public bool SetString(string? key, string? value)
    {
        if (!TryKey(key, out var k))
            return false;
        if (value is null)
        {
            Log.WarnOnce("saves.null-value", $"Saves: SetString(\"{k}\", null) stored an empty string instead.");
            value = "";
        }
        value = Clean(value);
        if (_entries.TryGetValue(k, out var old) && old is string s && s == value)
            return false;
        _entries[k] = value;
        return true;
    }

    /// <summary>True if the key holds anything.</summary>
    public bool HasKey(string? key) => TryKey(key, out var k) && _entries.ContainsKey(k);

    /// <summary>Removes the key; returns true if it was there.</summary>
    public bool Delete(string? key) => TryKey(key, out var k) && _entries.Remove(k);

    /// <summary>Removes everything; returns true if there was anything.</summary>
    public bool Clear()
    {
        if (_entries.Count == 0)
            return false;
        _entries.Clear();
        return true;
    }

    /// <summary>A copy of all entries.</summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(_entries, StringComparer.Ordinal);

    /// <summary>Entries sorted by key, so the file comes out the same way every time.</summary>
    public IEnumerable<KeyValuePair<string, object>> Sorted() => _entries.OrderBy(e => e.Key, StringComparer.Ordinal);

    private static bool TryKey(string? key, [NotNullWhen(true)] out string? clean)
    {
        if (key is null)
        {
            Log.WarnOnce("saves.null-key", "Saves: a pref was used with a null key; it was ignored.");
            clean = null;
            return false;
        }
        clean = Clean(key);
        return true;
    }

    /// <summary>
    /// Broken UTF-16 (a lone surrogate) cannot be written as JSON, and one such string would block every
    /// save after it. Replace it up front so memory and file stores hold the same text.
    /// </summary>
    internal static string Clean(string text)
    {
        if (!HasSurrogate(text) || IsValidUtf16(text))
            return text;
        Log.WarnOnce("saves.bad-text", "Saves: a pref held broken text (a lone surrogate); it was replaced with U+FFFD.");
        return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
    }

    // A plain loop: every read of a key passes here, every frame, and the span search allocated on each call.
    private static bool HasSurrogate(string text)
    {
        foreach (char c in text)
        {
            if (char.IsSurrogate(c))
                return true;
        }
        return false;
    }

    private static bool IsValidUtf16(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1]))
                    return false;
                i++;
            }
            else if (char.IsLowSurrogate(c))
            {
                return false;
            }
        }
        return true;
    }
}
