/*
 * Checks DialogueLibrary against a throwaway folder of JSON files, and once against the sample
 * dialogue. The constructor writes the shared speakers and two portraits; a test then writes or
 * damages language files, creates a library and reads its cards or openings. Expectations usually
 * pair what would be shown with what Problems reports. Cards are indexed by language: 0 French, 1
 * Spanish, 2 English, 3 Arabic, 4 German, 5 Japan, 6 Korean.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Dialogue;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class DialogueLibraryTests : IDisposable
{
    /// <summary>
    /// The entries differ on purpose. The narrator's portrait is an explicit null, which counts as
    /// intended and is not reported, while "faceless" leaves the property out, which is. The ghost
    /// names a picture that the constructor does not write.
    /// </summary>
    private const string Speakers = """
        {
          "monsieur": { "name": "Monsieur", "portrait": "characters/monsieur_portrait" },
          "madame": { "name": "Madame", "portrait": "characters/madame_portrait" },
          "narrator": { "name": "Narrator", "portrait": null },
          "ghost": { "name": "Ghost", "portrait": "characters/ghost_portrait" },
          "faceless": { "name": "Faceless" }
        }
        """;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each case works in a folder of its own
    /// and cannot see another's files.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "tl-dialogue-" + Guid.NewGuid().ToString("N"));

    public DialogueLibraryTests()
    {
        Write("Dialogue/speakers.json", Speakers);
        Write("art/characters/monsieur_portrait.svg", "<svg/>");
        Write("art/characters/madame_portrait.svg", "<svg/>");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Creates the folders on the way and overwrites an existing file, so a test can write all
    /// languages first and then replace a single one.
    /// </summary>
    private void Write(string relative, string text)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Each array is one conversation and each string one line in the form "speaker:text", so
    /// "monsieur:K0" becomes a line with speaker "monsieur" and text "K0". The pieces go into the
    /// JSON unescaped: keep quotes, backslashes and further colons out of them.
    /// </summary>
    private static string Conversations(params string[][] lines) =>
        "{\"conversations\":[" + string.Join(",", lines.Select(c =>
            "{\"lines\":[" + string.Join(",", c.Select(l => "{\"speaker\":\"" + l.Split(':')[0] + "\",\"text\":\"" + l.Split(':')[1] + "\"}")) + "]}"))
        + "]}";

    // Every language of "Home" written, each line's text tagged with its language.
    private void WriteAll(string scene = "Home")
    {
        // The shape is the same everywhere: conversation 0 has two lines and conversation 1 has
        // one. Since the text carries the language name, an assertion can tell whose line was used
        // when one language stands in for another.
        foreach (var language in Languages.Names)
            Write($"Dialogue/{scene}/{language}.json", Conversations(
                new[] { $"monsieur:{language} one", $"madame:{language} two" },
                new[] { $"narrator:{language} three" }));
    }

    /// <summary>
    /// Call this after the files are in place, since a library hands back the list it has already
    /// loaded for a scene.
    /// </summary>
    private DialogueLibrary Library() => new(_root);

    /// <summary>
    /// Flattens a card in reading order, conversation by conversation, so one sequence comparison
    /// covers both texts and order.
    /// </summary>
    private static IEnumerable<string> Texts(CardDialogue card) =>
        card.dialogue.SelectMany(c => c.Lines.Select(l => l.text));

    [Fact]
    public void The_sample_dialogue_loads_in_button_order_with_shared_speakers()
    {
        var library = Samples.Library();
        var cards = library.ForScene("TestScene");
        Assert.Equal(Languages.Count, cards.Count);
        Assert.All(cards, c => Assert.Equal(3, c.dialogue.Count));
        Assert.StartsWith("Hmm. Tu", cards[0].dialogue[0].Lines[0].text);
        Assert.Equal("همم. هل رأيتِ نظارتي؟", cards[Languages.Arabic].dialogue[0].Lines[0].text);
        var monsieur = cards[2].dialogue[0].Lines[0].character;
        Assert.NotNull(monsieur);
        Assert.Equal("Monsieur", monsieur!.namechar);
        Assert.Equal("characters/monsieur_portrait", monsieur.imagechar?.Name);
        // English and Japanese lines by the same speaker refer to one shared object, not to equal
        // copies.
        Assert.Same(monsieur, cards[5].dialogue[2].Lines[1].character);
        Assert.Null(cards[2].dialogue[1].Lines[0].character!.imagechar);
        Assert.Empty(library.Problems);
        // A second request returns the very same list, so a scene is loaded once per library.
        Assert.Same(cards, library.ForScene("TestScene"));
    }

    /// <summary>
    /// The rows cover an absent file, JSON cut off midway, a root that is not an object, and a
    /// "conversations" value that is not a list. All four end in the same fallback and differ only
    /// in the logged reason.
    /// </summary>
    [Theory]
    [InlineData("missing", "No dialogue file")]
    [InlineData("{ \"conversations\": [ { \"lines\": [ ", "not valid JSON (line 1)")]
    [InlineData("[1, 2, 3]", "no \"conversations\" list")]
    [InlineData("{ \"conversations\": \"none\" }", "no \"conversations\" list")]
    public void An_unusable_language_file_is_logged_and_shows_english(string content, string problem)
    {
        WriteAll();
        var german = Path.Combine(_root, "Dialogue/Home/German.json");
        if (content == "missing")
            File.Delete(german);
        else
            File.WriteAllText(german, content);

        var library = Library();
        var cards = library.ForScene("Home");
        // German takes over all of English's texts, while French keeps its own: the fallback works
        // per language, not for the whole scene.
        Assert.Equal(Texts(cards[Languages.English]), Texts(cards[4]));
        Assert.Equal("French one", cards[0].dialogue[0].Lines[0].text);
        // Reason and language must appear in the same entry, so that the log says which file to
        // mend.
        Assert.Contains(library.Problems, p => p.Contains(problem, StringComparison.Ordinal) && p.Contains("German", StringComparison.Ordinal));
    }

    [Fact]
    public void Broken_conversations_and_lines_are_replaced_by_englishs_at_the_same_place()
    {
        // Five conversations of one line each, numbered in their text, so the result shows which
        // place was filled from English.
        Write("Dialogue/Home/English.json", Conversations(
            new[] { "monsieur:E0" }, new[] { "madame:E1" }, new[] { "madame:E2" }, new[] { "madame:E3" }, new[] { "madame:E4" }));
        // Conversation 0 keeps F0 and drops the line whose text is a number. Conversations 1 and 3
        // have no lines, and 2 has none left once both entries are rejected, so E1, E2 and E3 fill
        // their places. Conversation 4 only lacks a speaker, so its text stays. The comma after
        // the last entry does not make the file invalid.
        Write("Dialogue/Home/French.json", """
            {
              "conversations": [
                { "lines": [ { "speaker": "monsieur", "text": "F0" }, { "speaker": "madame", "text": 7 } ] },
                { "no_lines_here": true },
                { "lines": [ { "speaker": "monsieur" }, "just text" ] },
                "not a conversation",
                { "lines": [ { "text": "F4 said by nobody" } ] },
              ]
            }
            """);
        var library = Library();
        var french = library.ForScene("Home")[0];

        Assert.Equal(new[] { "F0", "E1", "E2", "E3", "F4 said by nobody" }, Texts(french));
        // A line without a speaker has no character at all, unlike an unknown speaker, who still
        // gets one.
        Assert.Null(french.dialogue[4].Lines[0].character);
        var problems = library.Problems;
        Assert.Contains(problems, p => p.Contains("conversation 0, line 1 has no \"text\""));
        Assert.Contains(problems, p => p.Contains("conversation 1 has no \"lines\""));
        Assert.Contains(problems, p => p.Contains("conversation 2 has no usable line"));
        Assert.Contains(problems, p => p.Contains("conversation 3 has no \"lines\""));
        Assert.Contains(problems, p => p.Contains("conversation 4, line 0 has no \"speaker\""));
    }

    [Fact]
    public void Every_language_keeps_the_english_numbering()
    {
        WriteAll();
        Write("Dialogue/Home/Korean.json", Conversations(new[] { "monsieur:K0" }));
        Write("Dialogue/Home/Japan.json", Conversations(new[] { "monsieur:J0" }, new[] { "madame:J1" }, new[] { "madame:J2" }));
        var library = Library();
        var cards = library.ForScene("Home");

        // Korean has only conversation 0, so conversation 1 comes from English and a saved
        // conversation number still finds something to show.
        Assert.Equal(new[] { "K0", "English three" }, Texts(cards[6]));
        // A surplus conversation is kept at the end, where it shifts no earlier number, but the
        // mismatch is logged.
        Assert.Equal(3, cards[5].dialogue.Count);
        Assert.Contains(library.Problems, p => p.Contains("Korean has 1 conversations, English has 2"));
        Assert.Contains(library.Problems, p => p.Contains("Japan has 3 conversations, English has 2"));
    }

    /// <summary>
    /// With English gone, French at index 0 is the first language that loads. It fills both missing
    /// places, English and Arabic, while Spanish keeps its own text.
    /// </summary>
    [Fact]
    public void Without_english_the_first_readable_language_stands_in()
    {
        WriteAll();
        File.Delete(Path.Combine(_root, "Dialogue/Home/English.json"));
        File.Delete(Path.Combine(_root, "Dialogue/Home/Arabic.json"));
        var cards = Library().ForScene("Home");
        Assert.Equal("French one", cards[Languages.English].dialogue[0].Lines[0].text);
        Assert.Equal("French one", cards[Languages.Arabic].dialogue[0].Lines[0].text);
        Assert.Equal("Spanish one", cards[1].dialogue[0].Lines[0].text);
    }

    [Fact]
    public void Speakers_without_a_known_face_show_none_and_are_logged_once()
    {
        // Stranger, ghost and faceless each speak twice in all seven languages, fourteen times in
        // total, so a report per line or per language would fail the Single checks below.
        foreach (var language in Languages.Names)
            Write($"Dialogue/Home/{language}.json", Conversations(
                new[] { "stranger:a", "stranger:b", "ghost:c", "faceless:d", "narrator:e" },
                new[] { "ghost:f", "faceless:g" }));
        var library = Library();
        var english = library.ForScene("Home")[Languages.English];
        var lines = english.dialogue.SelectMany(c => c.Lines).ToList();

        Assert.All(lines, l => Assert.Null(l.character!.imagechar));
        // A speaker missing from the speakers file is given its key as its name.
        Assert.Equal("stranger", lines[0].character!.namechar);
        var problems = library.Problems;
        Assert.Single(problems, p => p.Contains("'stranger'"));
        Assert.Single(problems, p => p.Contains("ghost_portrait"));
        Assert.Single(problems, p => p.Contains("'faceless' has no portrait"));
        Assert.DoesNotContain(problems, p => p.Contains("narrator"));
    }

    /// <summary>
    /// The rows delete the file, cut its JSON short, or give a speaker as plain text instead of an
    /// object. In each case the text still shows and the line still has a character, only without a
    /// picture.
    /// </summary>
    [Theory]
    [InlineData(null, "No speakers file")]
    [InlineData("{ \"monsieur\": ", "speakers file")]
    [InlineData("{ \"monsieur\": \"Monsieur\" }", "'monsieur' is not an object")]
    public void A_missing_or_broken_speakers_file_leaves_the_lines_without_portraits(string? speakers, string problem)
    {
        WriteAll();
        var path = Path.Combine(_root, "Dialogue/speakers.json");
        if (speakers is null)
            File.Delete(path);
        else
            File.WriteAllText(path, speakers);
        var library = Library();
        var line = library.ForScene("Home")[Languages.English].dialogue[0].Lines[0];
        Assert.Equal("English one", line.text);
        Assert.Null(line.character!.imagechar);
        Assert.Contains(library.Problems, p => p.Contains(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void A_scene_may_add_its_own_speakers()
    {
        foreach (var language in Languages.Names)
            Write($"Dialogue/Shop/{language}.json", Conversations(new[] { "customer:Hello", "monsieur:Welcome" }));
        // Uses a portrait that the constructor has written, so the scene's own speaker loads
        // without a problem.
        Write("Dialogue/Shop/speakers.json", """{ "customer": { "name": "Customer", "portrait": "characters/madame_portrait" } }""");
        var library = Library();
        var lines = library.ForScene("Shop")[0].dialogue[0].Lines;
        Assert.Equal("Customer", lines[0].character!.namechar);
        Assert.NotNull(lines[0].character!.imagechar);
        // The scene's speakers add to the shared ones: monsieur is not in the Shop file and is
        // still found.
        Assert.Equal("Monsieur", lines[1].character!.namechar);
        Assert.Empty(library.Problems);
        // A scene's speaker is known only when that scene is named, so it does not leak into the
        // shared set.
        Assert.Null(library.Speaker("customer"));
        Assert.NotNull(library.Speaker("customer", "Shop"));
    }

    [Theory]
    [InlineData("NoSuchScene")]
    [InlineData("../Dialogue")]
    [InlineData("")]
    public void A_scene_without_dialogue_gets_seven_empty_lists(string scene)
    {
        var library = Library();
        var cards = library.ForScene(scene);
        Assert.Equal(Languages.Count, cards.Count);
        // Callers can index by language even here: there is still one card per language, each with
        // an empty list. The cause is logged once, not seven times.
        Assert.All(cards, c => Assert.Empty(c.dialogue));
        Assert.Single(library.Problems);
    }

    [Fact]
    public void Opening_captions_load_per_language_with_english_standing_in()
    {
        // The number at position 1 is dropped and the two texts around it close up, so the caption
        // list gets shorter.
        Write("Opening/English.json", """{ "captions": ["They met in spring.", 42, "They married in June."] }""");
        Write("Opening/French.json", """{ "captions": ["Ils se sont rencontrés au printemps."] }""");
        Write("Opening/German.json", """{ "captions": [ "broken" """);
        var library = Library();
        var openings = library.Openings();

        Assert.Equal(Languages.Count, openings.Count);
        Assert.Equal(new[] { "They met in spring.", "They married in June." }, openings[Languages.English].Lines);
        // French has one caption against English's two and is not topped up: captions fall back by
        // whole file, unlike conversations.
        Assert.Equal(new[] { "Ils se sont rencontrés au printemps." }, openings[0].Lines);
        // German is cut off midway and Korean has no file; both point to the English opening
        // itself rather than to a copy.
        Assert.Same(openings[Languages.English], openings[4]);
        Assert.Same(openings[Languages.English], openings[6]);
        Assert.Contains(library.Problems, p => p.Contains("caption 1 is not a text"));
        Assert.Contains(library.Problems, p => p.Contains("German.json") && p.Contains("not valid JSON"));
        Assert.Same(openings, library.Openings());
    }
}
