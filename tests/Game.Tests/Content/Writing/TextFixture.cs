using System.Text.Json;

namespace TomAndLea.Game.Tests.Content.Writing;

/// <summary>A small content folder in memory: dialogue, captions, tables and speakers written as the game writes them.</summary>
public sealed class TextFixture
{
    private readonly SortedDictionary<string, string> _files = new(StringComparer.Ordinal);

    /// <summary>The files so far, by path under content/.</summary>
    public IReadOnlyDictionary<string, string> Files => _files;

    /// <summary>One conversation of <paramref name="lines"/> in <c>Dialogue/&lt;scene&gt;/&lt;language&gt;.json</c>.</summary>
    public TextFixture Dialogue(string scene, string language, params string[] lines)
    {
        var said = lines.Select(text => new Dictionary<string, string> { ["speaker"] = "monsieur", ["text"] = text });
        _files[$"Dialogue/{scene}/{language}.json"] =
            JsonSerializer.Serialize(new { conversations = new[] { new { lines = said } } });
        return this;
    }

    /// <summary><c>Opening/&lt;language&gt;.json</c> with these captions.</summary>
    public TextFixture Captions(string language, params string[] captions)
    {
        _files[$"Opening/{language}.json"] = JsonSerializer.Serialize(new { captions });
        return this;
    }

    /// <summary><c>Localization/&lt;language&gt;.csv</c> with these keys and texts (each text quoted, as a comma needs).</summary>
    public TextFixture Table(string language, params (string Key, string Text)[] rows)
    {
        var lines = rows.Select(r => $"{r.Key},\"{r.Text.Replace("\"", "\"\"")}\"");
        _files[$"Localization/{language}.csv"] = $"Key,{language}\n" + string.Join("\n", lines) + "\n";
        return this;
    }

    /// <summary>Any file as it is.</summary>
    public TextFixture File(string path, string text)
    {
        _files[path] = text;
        return this;
    }

    /// <summary>The fixture read as the checks read the content.</summary>
    public ContentTexts Read() => ContentTexts.FromFiles(_files);
}
