using System.Numerics;
using System.Text.Json;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Game.Kit;

/// <summary>
/// Sizes and default pivots of the pictures under <c>content/art</c>, read from the index the art tools write
/// (<c>art/index.json</c>), so a scene places a picture by name instead of retyping its measures.
/// Sizes are in art units (1080p screen units, 108 per world unit); a pivot is a fraction of the size from the
/// bottom left. A caller that draws a picture around another point simply uses its own pivot.
/// </summary>
public static class ArtIndex
{
    /// <summary>Where the index lives under the content folder.</summary>
    public const string FileName = "art/index.json";

    private static readonly Vector2 s_unknownSize = Vector2.One;
    private static readonly Vector2 s_centre = new(0.5f, 0.5f);
    private static readonly object s_gate = new();
    private static Dictionary<string, (Vector2 Size, Vector2 Pivot)>? s_entries;

    /// <summary>The picture's viewBox size in art units; a unit square (and a warning) for a picture not in the index.</summary>
    public static Vector2 Size(string key) => Find(key, out var entry) ? entry.Size : s_unknownSize;

    /// <summary>The picture's default pivot; its centre (and a warning) for a picture not in the index.</summary>
    public static Vector2 Pivot(string key) => Find(key, out var entry) ? entry.Pivot : s_centre;

    /// <summary>Whether the index knows the picture.</summary>
    public static bool Contains(string key) => key is not null && Entries.ContainsKey(key);

    /// <summary>Drops the loaded index so the next call reads it again (after the content folder changed).</summary>
    internal static void Forget()
    {
        lock (s_gate)
            s_entries = null;
    }

    private static Dictionary<string, (Vector2 Size, Vector2 Pivot)> Entries
    {
        get
        {
            lock (s_gate)
                return s_entries ??= Load(ContentPaths.Resolve(FileName));
        }
    }

    private static bool Find(string key, out (Vector2 Size, Vector2 Pivot) entry)
    {
        if (key is not null && Entries.TryGetValue(key, out entry))
            return true;
        entry = default;
        Log.WarnOnce("art-index:" + key, $"The art index has no picture '{key}'; it is drawn as a unit square around its centre.");
        return false;
    }

    private static Dictionary<string, (Vector2 Size, Vector2 Pivot)> Load(string path)
    {
        var entries = new Dictionary<string, (Vector2, Vector2)>(StringComparer.Ordinal);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"The art index {path} cannot be read ({e.Message}); every picture falls back to a unit square.");
            return entries;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"The art index {path} is not an object of pictures; every picture falls back to a unit square.");
                return entries;
            }
            foreach (var picture in document.RootElement.EnumerateObject())
            {
                if (TryRead(picture.Value, out var size, out var pivot))
                    entries[picture.Name] = (size, pivot);
                else
                    Log.Warn($"The art index entry '{picture.Name}' needs a positive width and height and a pivot [x, y]; it is skipped.");
            }
        }
        return entries;
    }

    private static bool TryRead(JsonElement entry, out Vector2 size, out Vector2 pivot)
    {
        size = default;
        pivot = s_centre;
        if (entry.ValueKind != JsonValueKind.Object
            || !TryNumber(entry, "width", out var width) || !TryNumber(entry, "height", out var height)
            || !(width > 0f) || !(height > 0f) || float.IsInfinity(width) || float.IsInfinity(height))
            return false;
        size = new Vector2(width, height);
        if (!entry.TryGetProperty("pivot", out var p))
            return true;
        if (p.ValueKind != JsonValueKind.Array || p.GetArrayLength() != 2
            || p[0].ValueKind != JsonValueKind.Number || p[1].ValueKind != JsonValueKind.Number
            || !p[0].TryGetSingle(out var x) || !p[1].TryGetSingle(out var y) || !float.IsFinite(x) || !float.IsFinite(y))
            return false;
        pivot = new Vector2(x, y);
        return true;
    }

    private static bool TryNumber(JsonElement entry, string name, out float value)
    {
        value = 0f;
        return entry.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out value);
    }
}
