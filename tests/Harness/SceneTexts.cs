/*
 * Lists what a scene may put on screen by booting it headless and walking its objects twice. The
 * first pass reads the components that feed text into labels, adds their texts for the languages
 * they cover, and remembers in one shared set the labels they write to. The second pass takes the
 * labels outside that set and repeats their own text once per language. The passes cannot be
 * merged, since a component may write to a label on an object that comes later in the walk.
 */
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell.Dialogue;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Text;

namespace TomAndLea.Testing;

/// <summary>
/// Every text a built scene may show, in each of the seven languages: labels by text key (from each language's
/// table), labels with fixed text (shown whatever the language), dialogue lines and opening captions.
/// </summary>
public static class SceneTexts
{
    /// <summary>Boots scene <paramref name="scene"/> headless and lists its texts after its first frames.</summary>
    public static List<SceneText> OfBuiltScene(int scene)
    {
        var tables = Languages.Names.ToDictionary(l => l, Table, StringComparer.Ordinal);
        using var game = GameHarness.Boot(scene);
        game.Frames(2);
        string name = game.Catalog.NameOf(scene);
        var texts = new List<SceneText>();
        var keyed = new HashSet<object>();

        foreach (var obj in game.World.AllObjects())
        {
            string path = SceneContent.PathOf(obj);
            foreach (var label in obj.GetComponents<LocalizedLabel>())
            {
                // Only a TextLabel on the same object counts as the one showing the key; without
                // one the text is listed as not bold.
                var shownBy = obj.GetComponent<TextLabel>();
                if (shownBy is not null)
                    keyed.Add(shownBy);
                AddKey(label.Key, path, shownBy?.Bold ?? false);
            }
            foreach (var writer in obj.GetComponents<UILocalizationTypeWriter>())
            {
                if (writer.UiText is not null)
                    keyed.Add(writer.UiText);
                if (writer.MeshText is not null)
                    keyed.Add(writer.MeshText);
                // Weight comes from UiText alone, so a writer that has only MeshText is listed as
                // not bold.
                AddKey(writer.Key, path, writer.UiText?.Bold ?? false);
            }
            foreach (var manager in obj.GetComponents<DialogueManager>())
            {
                if (manager.sentencei is not null)
                    keyed.Add(manager.sentencei);
                // The card's position picks the language, and the shorter list ends the loop: with
                // two cards, only the first two languages get lines.
                for (int l = 0; l < manager.cardDialogue.Count && l < Languages.Count; l++)
                    foreach (var line in manager.cardDialogue[l].dialogue.SelectMany(c => c.Lines))
                        texts.Add(new SceneText(name, Languages.Names[l], path + " (dialogue)", manager.sentencei?.Bold ?? false, line.text));
            }
            foreach (var opening in obj.GetComponents<OpeningPictureStory>())
            {
                if (opening.sentence is not null)
                    keyed.Add(opening.sentence);
                for (int l = 0; l < opening.cardOpening.Count && l < Languages.Count; l++)
                    foreach (var caption in opening.cardOpening[l].Lines)
                        texts.Add(new SceneText(name, Languages.Names[l], path + " (caption)", opening.sentence?.Bold ?? false, caption));
            }
        }
        // A label nothing fills in shows its own text in every language.
        foreach (var obj in game.World.AllObjects())
        {
            // The text is the one held after the two frames, and one such label yields an entry
            // for each language.
            foreach (var label in obj.GetComponents<TextLabel>())
                if (!keyed.Contains(label) && label.Text.Length > 0)
                    foreach (var language in Languages.Names)
                        texts.Add(new SceneText(name, language, SceneContent.PathOf(obj), label.Bold, label.Text));
            foreach (var text in obj.GetComponents<WorldText>())
                if (!keyed.Contains(text) && text.Text.Length > 0)
                    foreach (var language in Languages.Names)
                        texts.Add(new SceneText(name, language, SceneContent.PathOf(obj), false, text.Text));
        }
        return texts;

        void AddKey(string key, string path, bool bold)
        {
            // A label with an empty key is already in the set by now, so its own text is not
            // listed by the second pass either.
            if (key.Length == 0)
                return;
            // A language whose table lacks the key adds no entry, so a gap shows as a missing
            // language rather than an exception.
            foreach (var (language, table) in tables)
                if (table.TryGet(key, out var text))
                    texts.Add(new SceneText(name, language, $"{path} ('{key}')", bold, LocalizedLabel.WithLineBreaks(text)));
        }
    }

    private static LocalizationTable Table(string language)
    {
        // A language without a file does not stop the listing, because empty text is parsed in its
        // place.
        var path = ContentPaths.Resolve($"Localization/{language}.csv");
        return LocalizationTable.Parse(File.Exists(path) ? File.ReadAllText(path) : "");
    }
}
