/*
 * Runs the shipped content through the game's own readers and collects what is wrong as lines of
 * text, so that a failing test can list its problems together. Dialogue, speakers and picture
 * captions go through a DialogueLibrary, whose Problems list has to be read after the calls that
 * may add to it. The text tables go through Tables, which redirects the static Log.Sink while
 * parsing and puts it back afterwards. The two table tests then compare the parsed keys with
 * English and with the keys found on objects in booted scenes.
 */
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Platform;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Dialogue;
using TomAndLea.Game.Shell.Text;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Content;

/// <summary>
/// The content as shipped: every scene's dialogue in all seven languages, the speakers and their portraits,
/// the opening captions, and the seven text tables with every key the built scenes use.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ContentValidationTests
{
    private static string DialogueRoot => ContentPaths.Resolve("Dialogue");

    /// <summary>
    /// Gives bare folder names in ordinal order, so a report does not depend on the order the file
    /// system lists them in. A missing Dialogue folder gives an empty sequence, where
    /// GetDirectories would throw.
    /// </summary>
    private static IEnumerable<string> SceneFolders() =>
        Directory.Exists(DialogueRoot)
            ? Directory.GetDirectories(DialogueRoot).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();

    private static string Report(IEnumerable<string> problems) => string.Join(Environment.NewLine, problems);

    [Fact]
    public void Every_dialogue_folder_is_a_scene_with_seven_clean_languages_of_equal_length()
    {
        var catalog = new SceneCatalog();
        // Names of build indices 0 to Count - 1. The comparison is ordinal, so a folder that
        // differs from its scene only in letter case is reported.
        var sceneNames = Enumerable.Range(0, catalog.Count).Select(catalog.NameOf).ToHashSet(StringComparer.Ordinal);
        // A scene folder may keep its own speakers file beside the language files, so that name is
        // allowed too.
        var expectedFiles = Languages.Names.Select(l => l + ".json").Append(DialogueLibrary.SpeakersFileName).ToHashSet(StringComparer.Ordinal);
        var library = new DialogueLibrary(ContentPaths.Root);
        var problems = new List<string>();

        foreach (var scene in SceneFolders())
        {
            if (!sceneNames.Contains(scene))
                problems.Add($"Dialogue/{scene} is not named after a scene of the scene table.");
            var folder = Path.Combine(DialogueRoot, scene);
            foreach (var file in Directory.GetFiles(folder).Select(Path.GetFileName))
            {
                if (!expectedFiles.Contains(file!))
                    problems.Add($"Dialogue/{scene}/{file} is not one of the seven language files.");
            }
            foreach (var language in Languages.Names)
            {
                if (!File.Exists(Path.Combine(folder, language + ".json")))
                    problems.Add($"Dialogue/{scene} has no {language}.json.");
            }
            // This load has to come before library.Problems is read below, because the library
            // notes a scene's problems as it meets them.
            var cards = library.ForScene(scene);
            foreach (var card in cards)
            {
                // English is the yardstick, so its own card always passes. With three English
                // conversations and two French ones the scene is reported, but the message does
                // not say which language is off.
                if (card.dialogue.Count != cards[Languages.English].dialogue.Count)
                    problems.Add($"Dialogue/{scene}: the languages do not have the same number of conversations.");
                foreach (var line in card.dialogue.SelectMany(c => c.Lines))
                {
                    // Trimming first makes a line of nothing but spaces count as empty.
                    if (line.text.Trim().Length == 0)
                        problems.Add($"Dialogue/{scene} has an empty line.");
                }
            }
        }
        // The library reports every unreadable file, missing field, count mismatch, empty conversation,
        // unknown speaker and missing portrait drawing it meets.
        problems.AddRange(library.Problems);
        // Two languages with a wrong conversation count in one scene produce the same message
        // twice; Distinct folds them into one.
        Assert.True(problems.Count == 0, Report(problems.Distinct()));
    }

    [Fact]
    public void The_speakers_file_reads_cleanly_and_the_couples_portraits_are_drawn()
    {
        var library = new DialogueLibrary(ContentPaths.Root);
        // Read before Problems is checked, so that anything reported while getting the ids is
        // already in the list.
        var ids = library.SpeakerIds;
        Assert.Empty(library.Problems);
        foreach (var id in new[] { "monsieur", "madame", "narrator" })
            Assert.Contains(id, ids);
        foreach (var id in new[] { "monsieur", "madame", "tom", "lea" })
        {
            var character = library.Speaker(id);
            // Fails both for an unknown speaker and for a speaker without a portrait, which is
            // what lets the next line use the null-forgiving marks.
            Assert.NotNull(character?.imagechar);
            Assert.True(File.Exists(ContentPaths.Resolve(character!.imagechar!.ContentPath)), $"{id}'s portrait is not drawn");
        }
        // Checked a second time because the Speaker lookups above may have added problems since
        // the first check.
        Assert.Empty(library.Problems);
    }

    // The opening and the story's last panel are told by these captions alone: without them they are rows of silent pictures.
    [Theory]
    [InlineData("Opening", 6)]
    [InlineData("Farewell", 3)]
    public void A_picture_storys_captions_read_cleanly_in_seven_languages_one_a_picture(string story, int pictures)
    {
        var folder = ContentPaths.Resolve(story);
        Assert.True(Directory.Exists(folder), $"there is no caption folder at {folder}");
        var library = new DialogueLibrary(ContentPaths.Root);
        var captions = library.PictureCaptions(story);
        // ToList takes a copy, so PictureCaptions must run first; problems the library noted after
        // this point would be missed.
        var problems = library.Problems.ToList();
        foreach (var language in Languages.Names)
        {
            if (!File.Exists(Path.Combine(folder, language + ".json")))
                problems.Add($"{story} has no {language}.json.");
        }
        // Relies on captions being in the order of Languages.Names, since index i picks both the
        // captions and the file name in the message.
        for (int i = 0; i < captions.Count; i++)
        {
            // The count must match exactly: five captions in one Opening file are reported as 5
            // for 6 pictures, and so are seven.
            if (captions[i].Lines.Count != pictures)
                problems.Add($"{story}/{Languages.Names[i]}.json has {captions[i].Lines.Count} captions for {pictures} pictures.");
            if (captions[i].Lines.Any(c => string.IsNullOrWhiteSpace(c)))
                problems.Add($"{story}/{Languages.Names[i]}.json has an empty caption.");
        }
        Assert.True(problems.Count == 0, Report(problems));
    }

    /// <summary>
    /// Parses each language's table and adds whatever is logged meanwhile to the caller's list. A
    /// missing file fails the test at once instead of becoming a problem line.
    /// </summary>
    private static Dictionary<string, LocalizationTable> Tables(List<string> problems)
    {
        var previous = Log.Sink;
        var tables = new Dictionary<string, LocalizationTable>(StringComparer.Ordinal);
        try
        {
            foreach (var language in Languages.Names)
            {
                var path = ContentPaths.Resolve($"Localization/{language}.csv");
                Assert.True(File.Exists(path), $"no table for {language}");
                // Set anew for each language, so that every logged message carries the name of the
                // table being parsed.
                Log.Sink = line => problems.Add($"{language}.csv: {line}");
                tables[language] = LocalizationTable.Parse(File.ReadAllText(path));
            }
        }
        finally
        {
            // In a finally block because the assertion or the parser may throw; otherwise later
            // log lines would keep going into this test's list.
            Log.Sink = previous;
        }
        return tables;
    }

    [Fact]
    public void Every_table_has_the_same_keys_and_no_duplicates()
    {
        // Nothing below counts duplicate keys: they come to light only through what the parser
        // logs, which Tables puts in this list.
        var problems = new List<string>();
        var tables = Tables(problems);
        var english = tables["English"].Keys.ToHashSet(StringComparer.Ordinal);
        Assert.NotEmpty(english);
        foreach (var (language, table) in tables)
        {
            var keys = table.Keys.ToHashSet(StringComparer.Ordinal);
            // Both directions are needed. If English has a and b and French has b and c, this loop
            // reports that French lacks a, and the next one reports the extra c.
            foreach (var missing in english.Except(keys).Order(StringComparer.Ordinal))
                problems.Add($"{language}.csv lacks '{missing}'.");
            foreach (var extra in keys.Except(english).Order(StringComparer.Ordinal))
                problems.Add($"{language}.csv has '{extra}', which English.csv lacks.");
        }
        Assert.True(problems.Count == 0, Report(problems));
    }

    [Fact]
    public void Every_key_the_built_scenes_show_is_in_all_seven_tables()
    {
        // The list is thrown away: messages logged while parsing are judged by the test above, and
        // only the keys matter here.
        var tables = Tables(new List<string>());
        var used = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        var catalog = new SceneCatalog();
        var built = catalog.BuiltScenes.ToList();
        Assert.NotEmpty(built);
        foreach (int index in built)
        {
            using var game = GameHarness.Boot(index);
            // Keys are collected after two frames, so one that a script sets during them is seen,
            // and one set later is not.
            game.Frames(2);
            foreach (var obj in game.World.AllObjects())
            {
                foreach (var label in obj.GetComponents<LocalizedLabel>())
                    Use(label.Key, catalog.NameOf(index));
                foreach (var writer in obj.GetComponents<UILocalizationTypeWriter>())
                    Use(writer.Key, catalog.NameOf(index));
            }
        }

        var problems = new List<string>();
        foreach (var (key, scenes) in used)
        {
            foreach (var (language, table) in tables)
            {
                if (!table.TryGet(key, out _))
                    problems.Add($"'{key}' (used in {string.Join(", ", scenes)}) is missing from {language}.csv.");
            }
        }
        // Without this, a run that found no keys at all would pass, as the loop above would have
        // nothing to check.
        Assert.NotEmpty(used);
        Assert.True(problems.Count == 0, Report(problems));

        void Use(string key, string scene)
        {
            // A key left empty is filled in by a script later; the label then shows what it is given.
            if (key.Length == 0)
                return;
            // Each key keeps a sorted set of scenes, so a key shown by several labels of one scene
            // names that scene once in the message.
            if (!used.TryGetValue(key, out var scenes))
                used[key] = scenes = new SortedSet<string>(StringComparer.Ordinal);
            scenes.Add(scene);
        }
    }
}
