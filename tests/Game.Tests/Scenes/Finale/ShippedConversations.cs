using System.Text.Json;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Game.Tests.Scenes.Finale;

/// <summary>A scene's conversations in English, as shipped.</summary>
internal static class ShippedConversations
{
    /// <summary>The lines of every conversation in <paramref name="folder"/>, conversation by conversation.</summary>
    public static string[][] Of(string folder)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve($"Dialogue/{folder}/English.json")));
        return doc.RootElement.GetProperty("conversations").EnumerateArray()
            .Select(c => c.GetProperty("lines").EnumerateArray().Select(l => l.GetProperty("text").GetString()!).ToArray())
            .ToArray();
    }
}
