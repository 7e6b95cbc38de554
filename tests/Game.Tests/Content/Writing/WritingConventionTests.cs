/*
 * Applies the checks of WritingRules both to the shipped content and to small fixtures whose
 * faults are known in advance. The table s_rules maps a rule's name to its check, and the theories
 * pass only that name, so content and fixtures go through the same code. Shipped reads the content
 * folder, while TextFixture builds the same ContentTexts from files in memory. The fixture tests
 * mostly compare whole messages in order, so a change to a rule's wording, to the way places are
 * named or to the order of faults has to be made here too.
 */
using TomAndLea.Engine.Platform;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Content.Writing;

/// <summary>
/// The writing conventions of every language, over every text file of the content (a new scene's files are
/// checked as soon as they exist), and each check shown catching its fault on a small fixture.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class WritingConventionTests
{
    // Lines allowed to run wider than 1.4 times their English, each with the reason a shorter line would be
    // worse. None is needed today: every line that ran wider was rewritten.
    private static readonly WidthException[] s_widthExceptions = Array.Empty<WidthException>();

    /// <summary>
    /// The keys double as test data: a name in an InlineData or Fixtures row that is not a key here
    /// makes the lookup throw. A new rule runs over the content only once it also has an InlineData
    /// row below. Speaker names is the one rule that reads Speakers; the others read Lines.
    /// </summary>
    private static readonly Dictionary<string, Func<ContentTexts, IEnumerable<string>>> s_rules = new()
    {
        ["French spacing"] = t => WritingRules.FrenchSpacing(t.Lines),
        ["Spanish opening marks"] = t => WritingRules.SpanishOpeningMarks(t.Lines),
        ["Japanese punctuation"] = t => WritingRules.JapanesePunctuation(t.Lines),
        ["German hum"] = t => WritingRules.GermanHum(t.Lines),
        ["Korean hum"] = t => WritingRules.KoreanHum(t.Lines),
        ["Arabic marks"] = t => WritingRules.ArabicMarks(t.Lines),
        ["Width"] = t => WritingRules.Widths(t.Lines, s_widthExceptions),
        ["Speaker names"] = t => WritingRules.SpeakerNames(t.Speakers),
    };

    /// <summary>
    /// Reads the folder again on each call, so tests share no loaded content.
    /// </summary>
    private static ContentTexts Shipped() => ContentTexts.FromFolder(ContentPaths.Root);

    /// <summary>
    /// Starts with a line break, so that the first fault stands on a line of its own like the rest.
    /// </summary>
    private static string Report(IEnumerable<string> faults) => Environment.NewLine + string.Join(Environment.NewLine, faults);

    // ---------------------------------------------------------------- the shipped content

    [Fact]
    public void Every_text_file_of_the_content_is_read()
    {
        var texts = Shipped();

        Assert.True(texts.Problems.Count == 0, Report(texts.Problems));
        // English is left out because Lines holds only translations. These are table names, hence
        // Japan.
        foreach (var language in new[] { "French", "Spanish", "Arabic", "German", "Japan", "Korean" })
        {
            // Keeps the first part of the path: Dialogue/HomeLivingRoom/Japan.json counts as
            // Dialogue.
            var files = texts.In(language).Select(l => l.File.Split('/')[0]).ToHashSet();
            // An exact match, so each language must have texts in all four folders, and a new top
            // folder with language files has to be added here. The expected names are in ordinal
            // order because the found ones are sorted that way.
            Assert.Equal(new[] { "Dialogue", "Farewell", "Localization", "Opening" }, files.Order(StringComparer.Ordinal));
            // A null English means the English file has nothing at that place, as when a
            // translation has one line more than its original.
            Assert.All(texts.In(language), l => Assert.NotNull(l.English));
        }
        // Known spots that show the reader gets down into scene folders. Places count from 0, so
        // this is the fourth line of the eighth conversation.
        Assert.Contains(texts.Lines, l => l.File == "Dialogue/HomeLivingRoom/Japan.json" && l.Place == "conversation 7, line 3");
        // One speaker from the shared file and, below, one from a scene's own file, so that both
        // locations are known to be read.
        Assert.Contains(texts.Speakers, s => s.File == "Dialogue/speakers.json" && s.Id == "gentleman");
        Assert.Contains(texts.Speakers, s => s.File == "Dialogue/HomeLivingRoom/speakers.json" && s.Id == "bew");
    }

    [Theory]
    [InlineData("French spacing")]
    [InlineData("Spanish opening marks")]
    [InlineData("Japanese punctuation")]
    [InlineData("German hum")]
    [InlineData("Korean hum")]
    [InlineData("Arabic marks")]
    [InlineData("Width")]
    [InlineData("Speaker names")]
    public void Every_text_of_the_content_keeps_the_convention(string rule)
    {
        // Run once into a list, since the faults are both counted and reported, and a lazy result
        // would be worked out twice.
        var faults = s_rules[rule](Shipped()).ToList();

        Assert.True(faults.Count == 0, Report(faults));
    }

    // ---------------------------------------------------------------- each check on a small fixture

    /// <summary>A rule, the language and lines of a one-conversation fixture, and the faults it must report (none for a clean line).</summary>
    public static TheoryData<string, string, string[], string[]> Fixtures() => new()
    {
        {
            "French spacing", "French", new[] { "Hmm ? Déjà minuit ?" },
            new[] { "French spacing: Dialogue/Fixture/French.json, conversation 0, line 0: \"Hmm ? Déjà minuit ?\" has a plain space before '?'." }
        },
        {
            "French spacing", "French", new[] { "Mon héros! Viens t'asseoir." },
            new[] { "French spacing: Dialogue/Fixture/French.json, conversation 0, line 0: \"Mon héros! Viens t'asseoir.\" has no non-breaking space before '!'." }
        },
        {
            "French spacing", "French", new[] { "Il a dit « oui\u00A0»." },
            new[] { "French spacing: Dialogue/Fixture/French.json, conversation 0, line 0: \"Il a dit « oui\u00A0».\" has a plain space after '«'." }
        },
        { "French spacing", "French", new[] { "Hmm\u00A0? Déjà minuit\u00A0?!", "«\u00A0Oui\u00A0», à 10:30\u00A0; enfin…\u00A0!" }, Array.Empty<string>() },
        {
            "Spanish opening marks", "Spanish", new[] { "Mmm? ¿Ya es medianoche?" },
            new[] { "Spanish opening marks: Dialogue/Fixture/Spanish.json, conversation 0, line 0: \"Mmm? ¿Ya es medianoche?\" has 'Mmm?' without its opening '¿'." }
        },
        {
            "Spanish opening marks", "Spanish", new[] { "Enciende la luz, que te vas a chocar!" },
            new[] { "Spanish opening marks: Dialogue/Fixture/Spanish.json, conversation 0, line 0: \"Enciende la luz, que te vas a chocar!\" has 'Enciende la luz, que te vas a chocar!' without its opening '¡'." }
        },
        { "Spanish opening marks", "Spanish", new[] { "¡Oh! ¡Madre mía…!", "Te gusta, ¿eh? A ella también.", "…¿Cariño?", "Bueno… ¿vienes?" }, Array.Empty<string>() },
        {
            "Japanese punctuation", "Japan", new[] { "もう真夜中か?" },
            new[] { "Japanese punctuation: Dialogue/Fixture/Japan.json, conversation 0, line 0: \"もう真夜中か?\" has a half-width '?' (write '？')." }
        },
        {
            "Japanese punctuation", "Japan", new[] { "今行く…うーん。そうだな...じゃあ。" },
            new[]
            {
                "Japanese punctuation: Dialogue/Fixture/Japan.json, conversation 0, line 0: \"今行く…うーん。そうだな...じゃあ。\" writes the ellipsis as '…' (write '……').",
                "Japanese punctuation: Dialogue/Fixture/Japan.json, conversation 0, line 0: \"今行く…うーん。そうだな...じゃあ。\" writes the ellipsis as '...' (write '……').",
            }
        },
        { "Japanese punctuation", "Japan", new[] { "ビュー……ビュー！！", "音楽：オン" }, Array.Empty<string>() },
        {
            "German hum", "German", new[] { "Hm? Schon Mitternacht?", "Hmm. Die beste Pizza.", "Das gefällt dir, hmm?" },
            new[] { "German hum: Dialogue/Fixture/German.json, conversation 0, line 0: \"Hm? Schon Mitternacht?\" writes 'hm' where 2 lines write 'hmm'." }
        },
        {
            "Korean hum", "Korean", new[] { "흠? 벌써 자정이야?", "음… 나 뭐 잊었나?", "흠. 최고야.", "음악 켜짐" },
            new[] { "Korean hum: Dialogue/Fixture/Korean.json, conversation 0, line 1: \"음… 나 뭐 잊었나?\" writes '음' where 2 lines write '흠'." }
        },
        { "Korean hum", "Korean", new[] { "흠? 벌써 자정이야?", "음악 켜짐", "효과음 정보", "음식이 맛있어." }, Array.Empty<string>() },
        {
            "Arabic marks", "Arabic", new[] { "هل نسيتُ شيئاً?" },
            new[]
            {
                "Arabic marks: Dialogue/Fixture/Arabic.json, conversation 0, line 0: \"هل نسيتُ شيئاً?\" writes the tanween after the alef (write 'ًا').",
                "Arabic marks: Dialogue/Fixture/Arabic.json, conversation 0, line 0: \"هل نسيتُ شيئاً?\" has a Latin '?' (write '؟').",
            }
        },
        { "Arabic marks", "Arabic", new[] { "حاضر، ها أنا قادم. هل نسيتُ شيئًا؟" }, Array.Empty<string>() },
    };

    /// <summary>
    /// Runs each Fixtures row through its rule. The hum rows need several lines, as their fault is
    /// one of disagreement: the German row expects 'Hm?' to be reported because two other lines
    /// write 'hmm', and in the Korean row one '음' stands against two '흠'. '음악' and '음식' in the rows
    /// expect no fault, so a hum must not be found inside a longer word.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fixtures))]
    public void Each_check_names_file_place_and_text_of_a_fault_on_a_fixture(string rule, string language, string[] lines, string[] expected)
    {
        var english = lines.Select((_, i) => $"Line {i}").ToArray();
        var texts = new TextFixture().Dialogue("Fixture", "English", english).Dialogue("Fixture", language, lines).Read();

        // Makes sure the fixture itself was read; otherwise a row that expects no faults could
        // pass because nothing was there to check.
        Assert.Empty(texts.Problems);
        // Order counts. The faulty Arabic row expects the tanween before the question mark,
        // although both are in the same line.
        Assert.Equal(expected, s_rules[rule](texts));
    }

    [Fact]
    public void Table_texts_and_captions_are_named_by_key_and_caption()
    {
        // In these C# strings the doubled backslash puts a backslash and an n into the table, and
        // the expected message shows the break in that same form. The French and Spanish faults
        // share one fixture, so each rule must also pass over the other language's lines.
        var texts = new TextFixture()
            .Table("English", ("home_question", "Back to the menu?\\nYou can pick up where you left off."))
            .Table("French", ("home_question", "Revenir au menu ?\\nVous reprendrez là où vous en étiez."))
            .Captions("English", "Remember?", "Under the flowers.")
            .Captions("Spanish", "¿Te acuerdas?", "Bajo las flores, olvidaste tus palabras!")
            .Read();

        Assert.Equal(
            new[] { "French spacing: Localization/French.csv, key 'home_question': \"Revenir au menu ?\\nVous reprendrez là où vous en étiez.\" has a plain space before '?'." },
            WritingRules.FrenchSpacing(texts.Lines));
        // Captions count from 0. Caption 0 has its opening mark, so only the second caption is
        // reported.
        Assert.Equal(
            new[] { "Spanish opening marks: Opening/Spanish.json, caption 1: \"Bajo las flores, olvidaste tus palabras!\" has 'Bajo las flores, olvidaste tus palabras!' without its opening '¡'." },
            WritingRules.SpanishOpeningMarks(texts.Lines));
    }

    /// <summary>The listed exceptions for a wide Japanese line, and what the width rule must then say.</summary>
    public static TheoryData<string, WidthException[], string[]> WidthCases()
    {
        // The path that the test below gives its Japanese lines. It must match exactly, since an
        // exception is found by its file and place.
        const string file = "Dialogue/Fixture/Japan.json";
        const string wide = "Width: Dialogue/Fixture/Japan.json, conversation 0, line 0: \"放っておいたら年寄りのフクロウみたいに暗がりで暮らすって、いつも言われるんだ。\"";
        const string fits = "Width: Dialogue/Fixture/Japan.json, conversation 0, line 1: \"あの人がトーストを焦がしてね。\"";
        return new()
        {
            {
                "not listed", Array.Empty<WidthException>(),
                new[] { wide + " runs 1.70 times the width of its English \"She says I'd live in the dark like an old owl.\" (at most 1.4): rewrite it shorter, or list it with its reason." }
            },
            { "listed with a reason", new[] { new WidthException(file, "conversation 0, line 0", "a fixture's reason") }, Array.Empty<string>() },
            { "listed without a reason", new[] { new WidthException(file, "conversation 0, line 0", " ") }, new[] { wide + " is listed as an exception without a reason." } },
            {
                "a line that fits listed",
                new[] { new WidthException(file, "conversation 0, line 0", "long"), new WidthException(file, "conversation 0, line 1", "was long") },
                new[] { fits + " is listed as an exception but runs only 0.63 times its English: take it off the list." }
            },
            {
                "a short line listed",
                new[] { new WidthException(file, "conversation 0, line 0", "long"), new WidthException(file, "conversation 0, line 2", "short") },
                new[] { "Width: Dialogue/Fixture/Japan.json, conversation 0, line 2: \"プレゼントかい？わたしに？ありがとう、ほんとうにありがとう！\" is listed as an exception, but its English is too short to be measured." }
            },
            {
                "a place that is gone listed",
                new[] { new WidthException(file, "conversation 0, line 0", "long"), new WidthException(file, "conversation 3, line 0", "long") },
                new[] { "Width: the exception for Dialogue/Fixture/Japan.json, conversation 3, line 0 names no line." }
            },
        };
    }

    [Theory]
    [MemberData(nameof(WidthCases))]
    public void A_line_wider_than_its_English_is_a_fault_unless_listed_with_a_reason(string listing, WidthException[] exceptions, string[] expected)
    {
        var texts = new TextFixture()
            .Dialogue("Fixture", "English", "She says I'd live in the dark like an old owl.", "She burned the toast. I told her it was perfect.", "Oh! A present? For me?")
            .Dialogue("Fixture", "Japan", "放っておいたら年寄りのフクロウみたいに暗がりで暮らすって、いつも言われるんだ。", "あの人がトーストを焦がしてね。", "プレゼントかい？わたしに？ありがとう、ほんとうにありがとう！")
            .Read();

        // The case name is only there to tell the cases apart in the test list.
        _ = listing;
        // Joined into one text, so the number, wording and order of the faults are compared at
        // once. An empty expected list demands that the rule report nothing.
        Assert.Equal(string.Join(Environment.NewLine, expected), string.Join(Environment.NewLine, WritingRules.Widths(texts.Lines, exceptions)));
    }

    /// <summary>
    /// The language matters as well as the character: the ellipsis counts two in Japanese, so
    /// "ビュー……" is 5 times 2 = 10, but one in French, so "Bew…" is 4. In "흠? 벌써" three syllables
    /// give 6, and the question mark and space give 2. The Arabic word has five characters, of
    /// which the vowel mark counts none. The last row adds up 17 and 3 across the line break, which
    /// itself counts nothing.
    /// </summary>
    [Theory]
    [InlineData("Hmm? Midnight already?", "English", 22)]
    [InlineData("ビュー", "Japan", 6)]
    [InlineData("ビュー……", "Japan", 10)]
    [InlineData("Bew…", "French", 4)]
    [InlineData("흠? 벌써", "Korean", 8)]
    [InlineData("شيئًا", "Arabic", 4)]
    [InlineData("Revenir au menu\u00A0?\nOui", "French", 20)]
    public void Full_width_characters_count_two_and_vowel_marks_none(string text, string language, int width)
    {
        Assert.Equal(width, WritingRules.DisplayWidth(text, language));
    }

    [Fact]
    public void A_speaker_without_a_name_in_a_language_is_named_with_its_file()
    {
        // The first speaker lacks Korean and has an unknown language; the second has an empty
        // English name and a Korean name of one space. The space must count as missing, just like
        // an absent entry.
        var texts = new TextFixture()
            .File("Dialogue/speakers.json", """
                {
                  "lemon": { "name": "Lemon", "names": { "French": "Lemon", "Spanish": "Lemon", "Arabic": "ليمون", "German": "Lemon", "Japan": "レモン", "Klingon": "x" } },
                  "child": { "name": "", "names": { "French": "Enfant", "Spanish": "Niño", "Arabic": "الطفل", "German": "Kind", "Japan": "子ども", "Korean": " " } }
                }
                """)
            .Read();

        // Speakers are expected in the order of the file, not the alphabet, so 'lemon' comes
        // before 'child'. Within a speaker, missing names come before unknown languages.
        Assert.Equal(
            new[]
            {
                "Speaker names: Dialogue/speakers.json, 'lemon' has no Korean name.",
                "Speaker names: Dialogue/speakers.json, 'lemon' has a name in 'Klingon', which is not a language of the game.",
                "Speaker names: Dialogue/speakers.json, 'child' has no English \"name\".",
                "Speaker names: Dialogue/speakers.json, 'child' has no Korean name.",
            },
            WritingRules.SpeakerNames(texts.Speakers));
    }

    [Fact]
    public void A_language_file_of_an_unknown_shape_is_a_problem_not_a_file_left_unchecked()
    {
        // Three cases: valid JSON of an unknown shape, broken JSON under a language's name, and a
        // file that is not named after a language and must be passed over in silence.
        var texts = new TextFixture()
            .File("Dialogue/Fixture/French.json", """{ "lines": [ { "text": "Hmm ? Déjà ?" } ] }""")
            .File("Cards/German.json", "{ not json")
            .File("art/index.json", "{ }")
            .Read();

        Assert.Equal(2, texts.Problems.Count);
        // Cards comes first although it was added second, because files are handled in ordinal
        // order of their paths. Only the start is compared, as the rest of the message is the JSON
        // parser's own wording.
        Assert.StartsWith("Cards/German.json: not readable JSON", texts.Problems[0]);
        Assert.Equal("Dialogue/Fixture/French.json: neither \"conversations\" nor \"captions\"; its texts would go unchecked.", texts.Problems[1]);
    }
}
