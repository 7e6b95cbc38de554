/*
 * Tests the two typewriters: one types a localized text fetched by key, the other retypes the text
 * already in its label, and both show the continue and next buttons once the text is whole. For
 * the localized one, a hidden carrier label receives the translation and the Writer object shows
 * it letter by letter. The constructor writes small English and French tables to a temporary
 * folder, which Localized passes to the stage and Dispose deletes. Text and buttons are read back
 * through the stage as frames run.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Text;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class TypeWriterTests : IDisposable
{
    /// <summary>
    /// Seconds per letter, so a text of 12 letters takes about 0.6 s.
    /// </summary>
    private const float Speed = 0.05f;
    private static readonly Color32 s_ink = Palette.Ink;
    private readonly string _tables;

    public TypeWriterTests()
    {
        // The random part gives each test instance a folder of its own, so tables left by another
        // run cannot mix in.
        _tables = Path.Combine(Path.GetTempPath(), "tl-typewriter-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_tables);
        // The escaped backslash puts the two characters \n in the file, and the table reader must
        // turn them into a line break. Quotes inside a quoted cell are doubled, and that cell's
        // comma must not split it.
        File.WriteAllText(Path.Combine(_tables, "English.csv"),
            "Key,English\ntw_break,First line\\nSecond line\ntw_quote,\"Say \"\"cheese\"\", please\"\ntw_hello,Good evening\n");
        File.WriteAllText(Path.Combine(_tables, "French.csv"),
            "Key,French\ntw_break,Première ligne\\nDeuxième ligne\ntw_quote,\"Dis \"\"ouistiti\"\"\"\ntw_hello,Bonsoir\n");
    }

    public void Dispose()
    {
        // The scaled typing test changes this static value, and resetting it here works even when
        // that test fails.
        Time.TimeScale = 1f;
        Directory.Delete(_tables, recursive: true);
    }

    private UILocalizationTypeWriter _writer = null!;

    /// <summary>
    /// Makes the stage without starting it. With world set, the writer gets a WorldText and no
    /// canvas label, so Visible, which reads a TextLabel, cannot be used on it.
    /// </summary>
    private ShellStage Localized(string key, bool world = false)
    {
        return new ShellStage(w =>
        {
            var canvas = UiKit.Canvas(w, "Canvas", 0);
            var carrier = UiKit.PlainLabel(canvas, "Carrier", "", new Vector2(960, 900), new Vector2(800, 100), 40);
            // The carrier stays hidden, yet the typewriter must still fill it, as the tests read
            // its text.
            carrier.SetActive(false);
            var obj = world
                ? w.Create("Writer")
                : UiKit.PlainLabel(canvas, "Writer", "", new Vector2(960, 540), new Vector2(800, 200), 40, s_ink);
            if (world)
                obj.AddComponent(new WorldText { Color = s_ink });
            _writer = obj.AddComponent(new UILocalizationTypeWriter
            {
                Key = key,
                TestText = carrier.GetComponent<TextLabel>(),
                typingSpeed = Speed,
                continueButton = Hidden(canvas, "Cont"),
                NextButton = Hidden(canvas, "Next"),
            });
        }, tableDirectory: _tables);
    }

    private static SceneObject Hidden(SceneObject canvas, string name)
    {
        var obj = UiKit.Image(canvas, name, null, new Vector2(960, 200), new Vector2(100, 100));
        obj.SetActive(false);
        return obj;
    }

    private static string Visible(ShellStage s) => s.Get<TextLabel>("Writer").Text;

    private static bool Buttons(ShellStage s) => s.IsShown("Cont") && s.IsShown("Next");

    [Theory]
    [InlineData("tw_break", "First line\nSecond line")]
    [InlineData("tw_quote", "Say \"cheese\", please")]
    [InlineData("tw_hello", "Good evening")]
    public void A_localized_text_types_letter_by_letter_and_only_then_shows_the_buttons(string key, string expected)
    {
        using var s = Localized(key).Start();
        Assert.Equal(expected, s.Get<TextLabel>("Carrier").Text);
        // Four letters' worth of time; the range below only asks for at least two letters and an
        // unfinished text, so frame rounding does not matter.
        s.Seconds(Speed * 4);
        // The expected start comes first in this assertion: what is visible must be a prefix of
        // the full text.
        Assert.StartsWith(Visible(s), expected);
        Assert.InRange(Visible(s).Length, 2, expected.Length - 1);
        Assert.False(Buttons(s));

        Assert.True(s.RunUntil(() => Visible(s) == expected, expected.Length * Speed + 0.2f));
        // The last letter gets its own pause before the buttons come.
        Assert.True(s.RunUntil(() => Buttons(s), Speed + 0.05f));
        Assert.Equal(expected, Visible(s));
        Assert.Equal(s_ink, s.Get<TextLabel>("Writer").Color);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0f)]
    public void Typing_keeps_to_scaled_game_time(float scale, float share)
    {
        using var s = Localized("tw_break").Start();
        // Starting the stage already ran a frame, so letters typed by then are left out of the
        // count.
        int before = Visible(s).Length;
        Time.TimeScale = scale;
        s.Seconds(0.5f);
        // The text has 22 characters, so even at full speed it cannot run out during the ten
        // letters measured. At half scale the accepted range is 4 to 6.
        int typed = Visible(s).Length - before;
        // Half a second at 0.05 s a letter is ten letters of game time, give or take a frame.
        Assert.InRange(typed, (int)(10 * share) - 1, (int)(10 * share) + 1);
    }

    [Fact]
    public void A_language_change_while_typing_changes_only_the_carrier()
    {
        using var s = Localized("tw_hello").Start();
        s.Seconds(0.2f);
        // About four of the twelve letters are out by now, so the change falls in the middle of
        // typing.
        LocalizationService.ObtainService()!.SetLanguage("French");
        Assert.Equal("Bonsoir", s.Get<TextLabel>("Carrier").Text);
        Assert.StartsWith(Visible(s), "Good evening");

        Assert.True(s.RunUntil(() => Buttons(s), 2f));
        // The typewriter finishes the text it began with; only the carrier follows the new
        // language.
        Assert.Equal("Good evening", Visible(s));
        Assert.Equal("Bonsoir", s.Get<TextLabel>("Carrier").Text);
    }

    [Theory]
    [InlineData("nope", "[ERROR KEY nope]")]
    [InlineData("", "[EMPTY]")]
    public void A_missing_or_empty_key_types_its_marker_in_red(string key, string marker)
    {
        using var s = Localized(key).Start();
        Assert.True(s.RunUntil(() => Buttons(s), 2f));
        Assert.Equal(marker, Visible(s));
        Assert.Equal(LocalizedLabel.ErrorColor, s.Get<TextLabel>("Writer").Color);

        // Setting a good key refreshes the carrier and gives the label its own colour back.
        _writer.Key = "tw_hello";
        Assert.Equal("Good evening", s.Get<TextLabel>("Carrier").Text);
        Assert.Equal(s_ink, s.Get<TextLabel>("Writer").Color);
    }

    [Fact]
    public void Hidden_half_way_it_types_again_when_shown_so_the_buttons_still_come()
    {
        using var s = Localized("tw_hello").Start();
        s.Seconds(0.2f);
        // Hiding the object interrupts the typing, and without a fresh start on showing it the
        // buttons would never come.
        s.Find("Writer").SetActive(false);
        s.Seconds(1f);
        s.Find("Writer").SetActive(true);
        Assert.True(s.RunUntil(() => Buttons(s), 2f));
        Assert.Equal("Good evening", Visible(s));
    }

    [Fact]
    public void A_world_text_shows_its_text_whole_and_the_buttons_at_once()
    {
        using var s = Localized("tw_break", world: true).Start();
        Assert.Equal("First line\nSecond line", s.Get<WorldText>("Writer").Text);
        Assert.True(Buttons(s));
    }

    /// <summary>
    /// The label is created with its full text, which the typewriter then has to clear and type
    /// again.
    /// </summary>
    private static ShellStage Caption(string text) => new(w =>
    {
        var canvas = UiKit.Canvas(w, "Canvas", 0);
        var label = UiKit.PlainLabel(canvas, "Caption", text, new Vector2(960, 540), new Vector2(800, 200), 40);
        label.AddComponent(new TextTypeWriter
        {
            textDisplay = label.GetComponent<TextLabel>(),
            typingSpeed = Speed,
            continueButton = Hidden(canvas, "Cont"),
            NextButton = Hidden(canvas, "Next"),
        });
    });

    [Fact]
    public void A_text_typewriter_retypes_its_label_and_shows_the_buttons_when_whole()
    {
        using var s = Caption("Once upon a time").Start();
        var label = s.Get<TextLabel>("Caption");
        // After one frame only the first letters may be there; all 16 would mean the label was
        // never cleared.
        Assert.InRange(label.Text.Length, 1, 3);
        Assert.False(Buttons(s));
        s.Seconds(0.3f);
        Assert.StartsWith(label.Text, "Once upon a time");
        Assert.False(Buttons(s));
        Assert.True(s.RunUntil(() => Buttons(s), 2f));
        Assert.Equal("Once upon a time", label.Text);
    }

    [Fact]
    public void A_text_typewriter_on_an_empty_label_shows_its_buttons_on_the_first_frame()
    {
        // With no letters there is no pause to wait for, so Start's single frame is enough.
        using var s = Caption("").Start();
        Assert.True(Buttons(s));
    }
}
