/*
 * Turns content files into a flat list of translated lines, each paired with the English text of
 * the same place, for the writing checks to go through. FromFolder loads files from disk and
 * passes them to FromFiles, which also accepts files held in memory. FromFiles sends each file to
 * the speakers, table or JSON reader by its name, and pairs the languages only once all files are
 * read. The pairing works because the readers label a text by position or key, such as "caption
 * 2", in the same way for every language. Unreadable JSON and unknown shapes go into a shared
 * problems list, so the remaining files are still read.
 */
using System.Text.Json;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Localization;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Tests.Content.Writing;

/// <summary>
/// Every text of the content, wherever a scene keeps it: files named after a language (<c>French.json</c>,
/// <c>French.csv</c>) in any folder, read as dialogue ("conversations"), captions ("captions") or a text table,
/// and every <c>speakers.json</c>. A new scene's files are read without being listed anywhere; a language file
/// of a shape not known here is a problem, so no text escapes the checks by being new.
/// </summary>
public sealed class ContentTexts
{
    private const string SpeakersFile = "speakers.json";

    /// <summary>
    /// Private, so an instance comes only from the factory methods. The lists are kept as given,
    /// not copied; FromFiles builds them fresh for each result.
    /// </summary>
    private ContentTexts(List<WrittenLine> lines, List<WrittenSpeaker> speakers, List<string> problems, int files)
    {
        Lines = lines;
        Speakers = speakers;
        Problems = problems;
        FileCount = files;
    }

    /// <summary>Every line of every language but English, with its English line.</summary>
    public IReadOnlyList<WrittenLine> Lines { get; }

    /// <summary>Every speaker of every speakers file.</summary>
    public IReadOnlyList<WrittenSpeaker> Speakers { get; }

    /// <summary>Files that could not be read as text files, and why.</summary>
    public IReadOnlyList<string> Problems { get; }

    /// <summary>How many text files were read.</summary>
    public int FileCount { get; }

    /// <summary>The lines of <paramref name="language"/> (a table name: "Japan", not "Japanese").</summary>
    public IEnumerable<WrittenLine> In(string language) => Lines.Where(l => l.Language == language);

    /// <summary>Reads every text file under <paramref name="root"/>.</summary>
    public static ContentTexts FromFolder(string root)
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            // Forward slashes on every platform, because these paths appear in messages and are
            // compared with literal paths such as "Dialogue/speakers.json".
            var relative = Path.GetRelativePath(root, path).Replace('\\', '/');
            // Tested before reading, so that pictures, sounds and other files are not loaded as
            // text.
            if (IsTextFile(relative))
                files[relative] = File.ReadAllText(path);
        }
        return FromFiles(files);
    }

    /// <summary>Reads the given files (path under content/ → contents); other files are left out.</summary>
    public static ContentTexts FromFiles(IReadOnlyDictionary<string, string> files)
    {
        var problems = new List<string>();
        var read = new SortedDictionary<string, List<(string Place, string Text)>>(StringComparer.Ordinal);
        var speakers = new List<WrittenSpeaker>();
        foreach (var (file, text) in files.OrderBy(f => f.Key, StringComparer.Ordinal))
        {
            // Needed even after FromFolder's filter, since a caller may pass any files directly.
            if (!IsTextFile(file))
                continue;
            if (Path.GetFileName(file) == SpeakersFile)
                speakers.AddRange(ReadSpeakers(file, text, problems));
            else
                read[file] = Path.GetExtension(file) == ".csv" ? ReadTable(file, text, problems) : ReadJson(file, text, problems);
        }

        // A second pass, because files are read in ordinal order: Arabic.json comes before
        // English.json, so its English lines would not be there yet in a single pass.
        var lines = new List<WrittenLine>();
        foreach (var (file, places) in read)
        {
            // Cannot be null here: whatever got into read passed IsTextFile and is not a speakers
            // file, so its stem is a language name.
            string language = LanguageOf(file)!;
            if (language == "English")
                continue;
            // The partner has the same folder and extension: Localization/French.csv is paired
            // with Localization/English.csv. Replace undoes the backslashes that the Path methods
            // bring in on Windows.
            string englishFile = Path.Combine(Path.GetDirectoryName(file) ?? "", "English" + Path.GetExtension(file)).Replace('\\', '/');
            // The first text wins if a place occurs twice, where ToDictionary alone would throw.
            // Without an English file the dictionary is empty, and each line gets a null English.
            var english = read.TryGetValue(englishFile, out var e)
                ? e.GroupBy(p => p.Place).ToDictionary(g => g.Key, g => g.First().Text, StringComparer.Ordinal)
                : new Dictionary<string, string>(StringComparer.Ordinal);
            // A translated line with no English at its place is kept with a null English. The
            // reverse, an English line that was not translated, leaves no trace in Lines.
            foreach (var (place, text) in places)
                lines.Add(new WrittenLine(file, language, place, text, english.GetValueOrDefault(place)));
        }
        return new ContentTexts(lines, speakers, problems, read.Count + speakers.Select(s => s.File).Distinct().Count());
    }

    /// <summary>
    /// Goes by name alone, whatever the folder: Cards/German.json is a text file, art/index.json is
    /// not. The extension has to be in lower case.
    /// </summary>
    private static bool IsTextFile(string relative)
    {
        string name = Path.GetFileName(relative);
        if (name == SpeakersFile)
            return true;
        string extension = Path.GetExtension(name);
        return (extension == ".json" || extension == ".csv") && LanguageOf(relative) is not null;
    }

    /// <summary>
    /// Returns the file's stem if it is exactly a language name, else null. Case counts, so
    /// french.json has no language.
    /// </summary>
    private static string? LanguageOf(string file)
    {
        string stem = Path.GetFileNameWithoutExtension(file);
        return Languages.Names.Contains(stem, StringComparer.Ordinal) ? stem : null;
    }

    private static List<(string, string)> ReadTable(string file, string text, List<string> problems)
    {
        var previous = Log.Sink;
        LocalizationTable table;
        try
        {
            // The table's own reader, so the checks see exactly the texts the game shows.
            Log.Sink = message => problems.Add($"{file}: {message}");
            table = LocalizationTable.Parse(text);
        }
        finally
        {
            // Log.Sink is static, so it is put back even if Parse throws; otherwise later messages
            // would end up in this list.
            Log.Sink = previous;
        }
        var lines = new List<(string, string)>();
        foreach (var key in table.Keys)
        {
            table.TryGet(key, out var value);
            // Goes through the label's own line-break conversion, so the rules judge the text in
            // the form the label uses.
            lines.Add(($"key '{key}'", LocalizedLabel.WithLineBreaks(value)));
        }
        return lines;
    }

    private static List<(string, string)> ReadJson(string file, string text, List<string> problems)
    {
        var lines = new List<(string, string)>();
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            bool known = false;
            // The kind is tested first because TryGetProperty throws InvalidOperationException on
            // anything but an object, which the catch below does not handle.
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("conversations", out var conversations)
                && conversations.ValueKind == JsonValueKind.Array)
            {
                // Set by the array's presence, not its contents: an empty conversations array
                // gives no lines and no problem.
                known = true;
                int c = 0;
                foreach (var conversation in conversations.EnumerateArray())
                {
                    if (conversation.ValueKind == JsonValueKind.Object && conversation.TryGetProperty("lines", out var said)
                        && said.ValueKind == JsonValueKind.Array)
                    {
                        int l = 0;
                        foreach (var line in said.EnumerateArray())
                        {
                            if (line.ValueKind == JsonValueKind.Object && line.TryGetProperty("text", out var t)
                                && t.ValueKind == JsonValueKind.String)
                                lines.Add(($"conversation {c}, line {l}", t.GetString()!));
                            else
                                problems.Add($"{file}, conversation {c}, line {l}: no text.");
                            l++;
                        }
                    }
                    else
                    {
                        problems.Add($"{file}, conversation {c}: no lines.");
                    }
                    // Advances for a conversation without lines as well, so the numbers stay those
                    // of the file.
                    c++;
                }
            }
            // Not an else: a file that holds both arrays has both read.
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("captions", out var captions)
                && captions.ValueKind == JsonValueKind.Array)
            {
                known = true;
                int i = 0;
                foreach (var caption in captions.EnumerateArray())
                {
                    if (caption.ValueKind == JsonValueKind.String)
                        lines.Add(($"caption {i}", caption.GetString()!));
                    else
                        problems.Add($"{file}, caption {i}: not a text.");
                    i++;
                }
            }
            // Also reached when the root is not an object, for example a bare array.
            if (!known)
                problems.Add($"{file}: neither \"conversations\" nor \"captions\"; its texts would go unchecked.");
        }
        catch (JsonException e)
        {
            // Parse reads the whole document before any text is added, so a file with broken
            // syntax yields an empty list and this one problem.
            problems.Add($"{file}: not readable JSON ({e.Message}).");
        }
        return lines;
    }

    private static List<WrittenSpeaker> ReadSpeakers(string file, string text, List<string> problems)
    {
        var speakers = new List<WrittenSpeaker>();
        try
        {
            using var doc = JsonDocument.Parse(text);
            // EnumerateObject would throw InvalidOperationException on another kind of root, which
            // is not caught below.
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"{file}: not an object of speakers.");
                return speakers;
            }
            foreach (var speaker in doc.RootElement.EnumerateObject())
            {
                var value = speaker.Value;
                // A missing name, a name that is not a string and a speaker that is not an object
                // all become an empty name. The speaker stays in the list, so the name rule can
                // report it.
                string name = value.ValueKind == JsonValueKind.Object && value.TryGetProperty("name", out var n)
                    && n.ValueKind == JsonValueKind.String ? n.GetString()! : "";
                var names = new SortedDictionary<string, string>(StringComparer.Ordinal);
                if (value.ValueKind == JsonValueKind.Object && value.TryGetProperty("names", out var list)
                    && list.ValueKind == JsonValueKind.Object)
                {
                    // Language names are taken as they stand, known or not, so that the name rule
                    // can object to a strange one. A value that is not a string becomes an empty
                    // name.
                    foreach (var item in list.EnumerateObject())
                        names[item.Name] = item.Value.ValueKind == JsonValueKind.String ? item.Value.GetString()! : "";
                }
                speakers.Add(new WrittenSpeaker(file, speaker.Name, name, names));
            }
        }
        catch (JsonException e)
        {
            problems.Add($"{file}: not readable JSON ({e.Message}).");
        }
        return speakers;
    }
}
