using System.Text.Json;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Desktop.Display;

/// <summary>
/// The window's own small settings file, <c>window.json</c>, beside the saves: size, position and fullscreen.
/// It is written atomically like the saves. One that cannot be used (damaged, foreign, not a plain file, values no
/// window has) is ignored with one log line, the default window opens and the file is written anew.
/// </summary>
public static class WindowSettingsFile
{
    /// <summary>Name of the file in the saves' folder.</summary>
    public const string FileName = "window.json";

    // Ours is under a hundred bytes; anything much bigger is not ours.
    private const long MaxBytes = 4096;
    private const int FormatVersion = 1;

    /// <summary>The placement kept in <paramref name="folder"/>, or the default window.</summary>
    public static WindowPlacement Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        AtomicFile.DeleteLeftovers(path);
        string? problem;
        WindowPlacement? placement = null;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
                return WindowPlacement.Default;
            // Pipes and devices have no length: they are never opened, so the start cannot hang on one.
            if (info.Length == 0)
                problem = "it is empty or not a plain file";
            else if (info.Length > MaxBytes)
                problem = $"it is {info.Length} bytes, far more than window settings take";
            else
                problem = Parse(File.ReadAllBytes(path), out placement);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"it could not be read ({e.Message})";
        }
        if (problem is null && placement is not null)
            return placement;
        Log.Warn($"Window settings: '{path}' is not used: {problem}; the window opens at its default size and the file is written anew.");
        Save(folder, WindowPlacement.Default);
        return WindowPlacement.Default;
    }

    /// <summary>Writes <paramref name="placement"/> to <paramref name="folder"/>; false (with a log line) if it cannot.</summary>
    public static bool Save(string folder, WindowPlacement placement)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            AtomicFile.Write(path, Serialize(placement));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.WarnOnce("window-settings-write:" + path, $"Window settings: could not write '{path}' ({e.Message}); the window will open as it is next time only if a later write works.");
            return false;
        }
    }

    private static byte[] Serialize(WindowPlacement p)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", FormatVersion);
            writer.WriteNumber("width", p.Width);
            writer.WriteNumber("height", p.Height);
            if (p.X is { } x && p.Y is { } y)
            {
                writer.WriteNumber("x", x);
                writer.WriteNumber("y", y);
            }
            writer.WriteBoolean("fullscreen", p.Fullscreen);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    // Null when the bytes are our settings (then in placement), else what is wrong with them.
    private static string? Parse(byte[] bytes, out WindowPlacement? placement)
    {
        placement = null;
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            return $"it is not valid JSON ({e.Message})";
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return "it is not a JSON object";
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
                || !version.TryGetInt32(out int v) || v != FormatVersion)
                return $"it is not window settings of version {FormatVersion}";
            if (Int(root, "width") is not { } width || Int(root, "height") is not { } height)
                return "it has no whole-number \"width\" and \"height\"";
            if (width <= 0 || height <= 0)
                return $"a window of {width} × {height} cannot be";
            int? x = Int(root, "x"), y = Int(root, "y");
            if ((x is null) != (y is null))
                return "it has only one of \"x\" and \"y\"";
            bool fullscreen = false;
            if (root.TryGetProperty("fullscreen", out var full))
            {
                if (full.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                    return "its \"fullscreen\" is not true or false";
                fullscreen = full.GetBoolean();
            }
            placement = new WindowPlacement(width, height, x, y, fullscreen);
            return null;
        }
    }

    private static int? Int(JsonElement root, string name) =>
        root.TryGetProperty(name, out var e) && e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int i) ? i : null;
}
