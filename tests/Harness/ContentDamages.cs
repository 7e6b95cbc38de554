/*
 * Builds a table of damage cases, each pairing a way to spoil one text file with what the game
 * must then show and log. Nothing is read when the table is built: ContentDamageRun calls a case's
 * Make on the root of a fresh ContentCopy, then boots the scene, compares the returned texts with
 * the labels seen and searches the log for Logged. Make therefore takes a text it expects to
 * survive from the file before spoiling that text's source. Edits must stay inside Localization,
 * Dialogue and Opening, because ContentCopy links the other folders to the real content and a
 * write there would change it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TomAndLea.Testing;

/// <summary>
/// Broken localization tables, dialogue files and opening captions the game must get through: broken
/// quoting, missing fields, wrong types, missing languages. The texts that must still show are read from
/// the content as it is, so the cases follow the content as it grows.
/// </summary>
public static class ContentDamages
{
    /// <summary>
    /// Scene numbers, used both to boot a case and as the PlayUntil target; the Home cases play
    /// until Home + 1, the scene after it.
    /// </summary>
    private const int Menu = 0;
    private const int Opening = 1;
    private const int Home = 2;
    /// <summary>
    /// Ends in a slash because the language's file name is appended directly, as in
    /// "Dialogue/HomeLivingRoom/" + "French.json".
    /// </summary>
    private const string HomeDialogue = "Dialogue/HomeLivingRoom/";

    /// <summary>Every case.</summary>
    public static IReadOnlyList<ContentDamage> All { get; } = new[]
    {
        new ContentDamage
        {
            Name = "table: a text with an unclosed quote",
            Scene = Menu,
            Language = "French",
            PlayUntil = Opening,
            Make = root =>
            {
                var good = TableText(root, "French", "menu_new_game");
                // The expected log text depends on this row: "menu_settings," is 14 characters, so
                // the quote stands at column 15. Changing the key or the text means changing
                // Logged and the returned text too.
                ReplaceRow(root, "French", "menu_settings", "menu_settings,\"Réglages, sans fin");
                // The broken text shows without its quote, as far as its line goes.
                return new[] { good, "Réglages, sans fin" };
            },
            Logged = "the quote at column 15 (\"Réglages, sans fin) is never closed; the text of menu_settings runs to the end of the line",
        },
        new ContentDamage
        {
            Name = "table: the header line is missing",
            Scene = Menu,
            Language = "French",
            PlayUntil = Opening,
            Make = root =>
            {
                var path = Path.Combine(root, "Localization", "French.csv");
                var lines = File.ReadAllLines(path);
                // With the header gone, the first text row takes its place and its key is lost.
                // The case relies on menu_new_game being that row; if the table's order changes,
                // the expected marker and Logged must change with it.
                File.WriteAllLines(path, lines[1..]);
                // The first key goes, as the log says; the others stay French.
                return new[] { "[ERROR KEY menu_new_game]", TableText(root, "French", "menu_credits") };
            },
            Logged = "does not start with its header line (\"Key,<language>\"): its first line (\"menu_new_game,",
        },
        new ContentDamage
        {
            Name = "table: the chosen language's file is binary",
            Scene = Menu,
            Language = "Korean",
            PlayUntil = Opening,
            Make = root =>
            {
                var english = TableText(root, "English", "menu_new_game");
                var bytes = new byte[4096];
                // The fixed seed gives the same bytes on every run, so a failure can be repeated.
                new Random(11).NextBytes(bytes);
                // The byte 0xFF occurs nowhere in valid UTF-8, so the file is invalid from its
                // first byte whatever the random ones turn out to be.
                bytes[0] = 0xFF;
                File.WriteAllBytes(Path.Combine(root, "Localization", "Korean.csv"), bytes);
                return new[] { english };
            },
            Logged = "Korean.csv' for Korean is not UTF-8 text; it is not used.",
        },
        new ContentDamage
        {
            Name = "table: English chosen and its file missing",
            Scene = Menu,
            Language = "English",
            PlayUntil = Opening,
            Make = root =>
            {
                // English is what the other cases fall back to, so without it only the missing-key
                // marker is left to expect.
                File.Delete(Path.Combine(root, "Localization", "English.csv"));
                return new[] { "[ERROR KEY menu_new_game]" };
            },
            Logged = "No text table for saved language 'English': every text shows as its missing-key marker",
        },
        new ContentDamage
        {
            Name = "table: a key without its text",
            Scene = Menu,
            Language = "French",
            PlayUntil = Opening,
            Make = root =>
            {
                var good = TableText(root, "French", "menu_new_game");
                // The key and comma stay and only the text goes, so the row is still found by its
                // key. The text returned comes from another row, which must not suffer.
                ReplaceRow(root, "French", "menu_credits", "menu_credits,");
                return new[] { good };
            },
            Logged = "menu_credits",
        },
        new ContentDamage
        {
            Name = "table: the chosen language's file is missing",
            Scene = Menu,
            Language = "German",
            PlayUntil = Opening,
            Make = root =>
            {
                var english = TableText(root, "English", "menu_new_game");
                File.Delete(Path.Combine(root, "Localization", "German.csv"));
                return new[] { english };
            },
            Logged = "German",
        },
        new ContentDamage
        {
            Name = "table: the chosen language's file is empty",
            Scene = Menu,
            Language = "Spanish",
            PlayUntil = Opening,
            Make = root =>
            {
                // An empty table is no table: the menu must read in English, as for a missing file.
                var english = TableText(root, "English", "menu_new_game");
                File.WriteAllText(Path.Combine(root, "Localization", "Spanish.csv"), "");
                return new[] { english };
            },
            Logged = "Spanish",
        },
        new ContentDamage
        {
            Name = "dialogue: not valid JSON",
            Scene = Home,
            Language = "French",
            PlayUntil = Home + 1,
            Make = root =>
            {
                var english = FirstLine(root, "English");
                var path = Path.Combine(root, HomeDialogue + "French.json");
                var text = File.ReadAllText(path);
                // Keeps the first third, for example 1000 of 3000 characters, which cuts off the
                // closing brackets and makes the whole file unparsable. The expected line is
                // therefore the English one.
                File.WriteAllText(path, text[..(text.Length / 3)]);
                return new[] { english };
            },
            Logged = "French.json' is not valid JSON",
        },
        new ContentDamage
        {
            Name = "dialogue: a conversation without its lines",
            Scene = Home,
            Language = "French",
            PlayUntil = Home + 1,
            Make = root =>
            {
                var english = FirstLine(root, "English");
                // The whole first conversation is replaced by one holding only a speaker: the JSON
                // stays valid but its shape is wrong, and the English line is expected in its
                // place.
                EditDialogue(root, "French", doc => doc["conversations"]![0] = new JsonObject { ["speaker"] = "madame" });
                return new[] { english };
            },
            Logged = "conversation 0 has no \"lines\" list",
        },
        new ContentDamage
        {
            Name = "dialogue: a number for a text, a list for a speaker",
            Scene = Home,
            Language = "French",
            PlayUntil = Home + 1,
            Make = root =>
            {
                string second = Line(root, "French", 0, 1);
                EditDialogue(root, "French", doc =>
                {
                    doc["conversations"]![0]!["lines"]![0]!["text"] = 42;
                    doc["conversations"]![0]!["lines"]![1]!["speaker"] = new JsonArray(1, 2);
                });
                return new[] { second };
            },
            Logged = "line 0 has no \"text\" string",
        },
        new ContentDamage
        {
            Name = "dialogue: the chosen language's file is missing",
            Scene = Home,
            Language = "French",
            PlayUntil = Home + 1,
            Make = root =>
            {
                var english = FirstLine(root, "English");
                File.Delete(Path.Combine(root, HomeDialogue + "French.json"));
                return new[] { english };
            },
            Logged = "No dialogue file",
        },
        new ContentDamage
        {
            Name = "dialogue: the speakers file is broken",
            Scene = Home,
            Language = "French",
            PlayUntil = Home + 1,
            Make = root =>
            {
                var french = FirstLine(root, "French");
                // Stops where a value is due, so the file cannot be parsed; the dialogue itself is
                // untouched, hence the French line is still expected.
                File.WriteAllText(Path.Combine(root, "Dialogue", "speakers.json"), "{ \"monsieur\": { \"name\": ");
                return new[] { french };
            },
            Logged = "speakers.json",
        },
        new ContentDamage
        {
            Name = "opening: a caption that is not a text",
            Scene = Opening,
            Language = "French",
            PlayUntil = Home,
            Make = root =>
            {
                var path = Path.Combine(root, "Opening", "French.json");
                var doc = JsonNode.Parse(File.ReadAllText(path))!;
                var captions = doc["captions"]!.AsArray();
                string second = captions[1]!.GetValue<string>();
                // Only the first caption becomes an object; the second, read above, must still
                // show in French.
                captions[0] = new JsonObject { ["text"] = "not like this" };
                File.WriteAllText(path, doc.ToJsonString());
                return new[] { second };
            },
            Logged = "caption 0 is not a text",
        },
    };

    /// <summary>
    /// Takes the first row starting with the key and its comma, so "menu_new" does not match
    /// "menu_new_game". Outer spaces and quotes are stripped: menu_credits,"Crédits" gives Crédits.
    /// A written \n stays as two characters, and ContentDamageRun also accepts it as a real line
    /// break.
    /// </summary>
    private static string TableText(string root, string language, string key)
    {
        foreach (var line in File.ReadLines(Path.Combine(root, "Localization", language + ".csv")))
        {
            if (line.StartsWith(key + ",", StringComparison.Ordinal))
                return line[(key.Length + 1)..].Trim().Trim('"');
        }
        throw new InvalidOperationException($"{language}.csv has no '{key}'.");
    }

    /// <summary>
    /// The row given replaces the whole line, key included, and the other rows keep their places.
    /// An unknown key throws, so a case cannot go on with an undamaged table.
    /// </summary>
    private static void ReplaceRow(string root, string language, string key, string row)
    {
        var path = Path.Combine(root, "Localization", language + ".csv");
        var lines = File.ReadAllLines(path);
        int i = Array.FindIndex(lines, l => l.StartsWith(key + ",", StringComparison.Ordinal));
        if (i < 0)
            throw new InvalidOperationException($"{language}.csv has no '{key}'.");
        lines[i] = row;
        File.WriteAllLines(path, lines);
    }

    private static string FirstLine(string root, string language) => Line(root, language, 0, 0);

    /// <summary>
    /// Both indexes count from zero. A missing conversation, line or text throws here, which stops
    /// the case before the game boots.
    /// </summary>
    private static string Line(string root, string language, int conversation, int line)
    {
        var doc = JsonNode.Parse(File.ReadAllText(Path.Combine(root, HomeDialogue + language + ".json")))!;
        return doc["conversations"]![conversation]!["lines"]![line]!["text"]!.GetValue<string>();
    }

    private static void EditDialogue(string root, string language, Action<JsonNode> edit)
    {
        var path = Path.Combine(root, HomeDialogue + language + ".json");
        var doc = JsonNode.Parse(File.ReadAllText(path))!;
        edit(doc);
        File.WriteAllText(path, doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }
}
