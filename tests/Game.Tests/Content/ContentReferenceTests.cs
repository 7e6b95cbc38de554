/*
 * Gathers the pictures and sounds that scenes and dialogue refer to and checks that each has its
 * file. Scene references come from SceneContent; portraits are read here from the speakers files
 * with Portraits, and the speakers who have lines with SpeakersIn. Both routes end in
 * SceneContent.Missing, and Report turns what it returns into the failure text. The last test runs
 * the same search over a scene with known mistakes, to prove that it finds them.
 */
using System.Text.Json;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Dialogue;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Content;

/// <summary>
/// Every picture and sound a built scene may show or play has its file: headless runs never draw and a missing
/// sound only logs, so a misspelt path would otherwise first show as a blank or a silence in the window.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ContentReferenceTests
{
    /// <summary>Every built scene and one chapter card, by build index.</summary>
    public static TheoryData<int> Scenes() => new(SceneContent.BuiltScenesAndACard());

    private static string Report(IEnumerable<ContentReference> missing) =>
        "Missing content files:" + Environment.NewLine + string.Join(Environment.NewLine, missing);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_picture_and_sound_a_scene_may_load_has_its_file(int scene)
    {
        var references = SceneContent.OfBuiltScene(scene);

        // Without this a scene whose references were not collected at all would pass, as nothing
        // could be missing.
        Assert.NotEmpty(references);
        var missing = SceneContent.Missing(references);
        Assert.True(missing.Count == 0, Report(missing));
    }

    [Fact]
    public void Every_speaker_of_a_built_scene_has_the_portrait_drawing_its_speakers_file_names()
    {
        var catalog = new SceneCatalog();
        var shared = Portraits(Path.Combine(ContentPaths.Resolve("Dialogue"), DialogueLibrary.SpeakersFileName));
        var references = new List<ContentReference>();
        foreach (var scene in catalog.BuiltScenes.Select(catalog.NameOf))
        {
            var folder = ContentPaths.Resolve("Dialogue/" + scene);
            // A scene without a dialogue folder has no lines and so no speakers to check.
            if (!Directory.Exists(folder))
                continue;
            // The scene's own speakers file comes first, as the dialogue library reads them.
            var own = Portraits(Path.Combine(folder, DialogueLibrary.SpeakersFileName));
            foreach (var speaker in SpeakersIn(folder))
            {
                // The shared file is asked only when the scene's own has no portrait entry for the
                // speaker. An own entry of null counts as found, so it stops the search and no
                // picture is required.
                if (own.TryGetValue(speaker, out var portrait) || shared.TryGetValue(speaker, out portrait))
                {
                    if (portrait is not null)
                        references.Add(new ContentReference(scene, "speaker " + speaker, "portrait", ContentPaths.SpriteFile(portrait)));
                }
            }
        }

        // Guards against an empty walk: a known speaker has to turn up, or the check below would
        // pass without having looked at anything.
        Assert.Contains(references, r => r.Scene == "HomeLivingRoom" && r.ObjectPath == "speaker monsieur");
        var missing = SceneContent.Missing(references);
        Assert.True(missing.Count == 0, Report(missing));
    }

    [Fact]
    public void Every_portrait_a_speakers_file_names_is_drawn_before_a_scene_gives_its_speaker_a_line()
    {
        var dialogue = ContentPaths.Resolve("Dialogue");
        var references = new List<ContentReference>();
        // Takes in the shared file and those of the scenes, whether or not a speaker has a line
        // yet. The fixed order keeps the failure text the same on every machine.
        foreach (var file in Directory.EnumerateFiles(dialogue, DialogueLibrary.SpeakersFileName, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Forward slashes let the names expected below match on Windows too.
            string where = Path.GetRelativePath(ContentPaths.Root, file).Replace('\\', '/');
            foreach (var (speaker, portrait) in Portraits(file))
            {
                if (portrait is not null)
                    references.Add(new ContentReference(where, "speaker " + speaker, "portrait", ContentPaths.SpriteFile(portrait)));
            }
        }

        Assert.Contains(references, r => r.Scene == "Dialogue/speakers.json" && r.ObjectPath == "speaker gentleman");
        Assert.Contains(references, r => r.Scene == "Dialogue/HomeLivingRoom/speakers.json" && r.ObjectPath == "speaker bew");
        var missing = SceneContent.Missing(references);
        Assert.True(missing.Count == 0, Report(missing));
    }

    // Speaker id -> portrait name (null when the file says the speaker has none).
    private static Dictionary<string, string?> Portraits(string speakersFile)
    {
        var portraits = new Dictionary<string, string?>(StringComparer.Ordinal);
        // A scene need not have a speakers file of its own; an empty result sends each lookup on
        // to the shared one.
        if (!File.Exists(speakersFile))
            return portraits;
        using var doc = JsonDocument.Parse(File.ReadAllText(speakersFile));
        foreach (var speaker in doc.RootElement.EnumerateObject())
        {
            // A speaker without a "portrait" property is left out, so the shared file may still
            // supply one. A property that is not a string is stored as null, which means no
            // portrait and ends the lookup.
            if (speaker.Value.ValueKind == JsonValueKind.Object && speaker.Value.TryGetProperty("portrait", out var portrait))
                portraits[speaker.Name] = portrait.ValueKind == JsonValueKind.String ? portrait.GetString() : null;
        }
        return portraits;
    }

    /// <summary>
    /// Joins the speakers of all languages, so one who speaks in a single translation is checked as
    /// well; the set drops repeats.
    /// </summary>
    private static SortedSet<string> SpeakersIn(string sceneFolder)
    {
        var speakers = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var language in Languages.Names)
        {
            var file = Path.Combine(sceneFolder, language + ".json");
            if (!File.Exists(file))
                continue;
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            // Both properties are required: a file without them throws here and fails the test
            // instead of counting as having no speakers.
            foreach (var conversation in doc.RootElement.GetProperty("conversations").EnumerateArray())
                foreach (var line in conversation.GetProperty("lines").EnumerateArray())
                    if (line.TryGetProperty("speaker", out var id) && id.GetString() is { Length: > 0 } name)
                        speakers.Add(name);
        }
        return speakers;
    }

    [Fact]
    public void A_misspelt_sprite_track_key_clip_and_script_cue_are_each_named_with_scene_and_object()
    {
        var world = new World(new OneSceneCatalog("BrokenPaths", new BrokenPathsSceneBuilder()), new ScriptedInput());
        // Building the scene is enough: nothing is drawn or played, and the animation key at 0.5 s
        // is found without running the clip.
        world.LoadSceneNow(0);

        var references = SceneContent.References(world, "BrokenPaths");
        var missing = SceneContent.Missing(references);

        // Lamp gives three (its sprite and two track keys), Hum one, Bell one and Cues two, since
        // the null cue is passed over. The good bell clip is used by two objects and counts twice.
        Assert.Equal(7, references.Count);
        // The order is checked too and follows the order in which the objects were created. The
        // empty quotes in the second line are the track's empty target path.
        Assert.Equal(
            new[]
            {
                "BrokenPaths: Room/Lamp (sprite) needs art/props/lampp.svg",
                "BrokenPaths: Room/Lamp (animation LampGraph/Blink '' at 0.5s) needs art/props/lamp_of.svg",
                "BrokenPaths: Room/Hum (sound) needs sounds/humm.ogg",
                "BrokenPaths: Room/Cues (script CueSounds) needs sounds/bel.ogg",
            },
            missing.Select(m => m.ToString()));
    }
}
