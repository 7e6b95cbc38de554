/*
 * Plays the dialogue panel as a player would, on a stage built by PanelScene: open it with a
 * button, wait for the line to appear, press on, then read label, portrait, sounds and saved
 * values. The saved IndexD is the conversation number, and it moves on by one when the last line
 * is pressed away. StageCloseHandler.Closed is static and is zeroed by PanelScene.Stage, so create
 * the stage there before counting closes.
 */
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Dialogue;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class DialoguePanelTests
{
    private static string Text(ShellStage s) => s.Get<TextLabel>(DialoguePanel.TextName).Text;

    private static string? Portrait(ShellStage s) => s.Get<UiImage>(DialoguePanel.PortraitName).Sprite?.Name;

    /// <summary>
    /// Both must be visible, since either one moves the conversation on.
    /// </summary>
    private static bool ButtonsShown(ShellStage s) =>
        s.IsShown(DialoguePanel.NextButtonName) && s.IsShown(DialoguePanel.ContinueButtonName);

    /// <summary>
    /// Waits up to three seconds for the buttons before tapping, because they are hidden while a
    /// line appears. It does not wait afterwards, so the caller sees the next line or the start of
    /// the fade.
    /// </summary>
    private static void Press(ShellStage s, string button = DialoguePanel.NextButtonName)
    {
        Assert.True(s.RunUntil(() => ButtonsShown(s), 3f), "the buttons never came back");
        s.Tap(button);
    }

    private static void ReadToEnd(ShellStage s)
    {
        // The limit of twenty rounds keeps a stuck panel from looping forever; WaitClosed then
        // fails with a clear message.
        for (int i = 0; i < 20 && s.IsShown("DialoguePanel"); i++)
        {
            // The wait also ends when the panel closes, so the buttons are checked again before
            // the tap.
            if (s.RunUntil(() => ButtonsShown(s) || !s.IsShown("DialoguePanel"), 3f) && ButtonsShown(s))
                s.Tap(DialoguePanel.NextButtonName);
        }
        WaitClosed(s);
    }

    private static void WaitClosed(ShellStage s) =>
        Assert.True(s.RunUntil(() => !s.IsShown("DialoguePanel"), 3f), "the panel never closed");

    [Fact]
    public void A_conversation_plays_line_by_line_and_the_buttons_wait_for_each_line()
    {
        var scene = new PanelScene();
        using var s = scene.Stage(indexD: 0).Start();
        Assert.False(s.IsShown("DialoguePanel"));

        s.Tap("TalkBtn");
        Assert.True(s.IsShown("DialoguePanel"));
        Assert.Contains(s.Audio.Played, p => p.ClipName == "sounds/panel_open");
        Assert.Equal("Hmm. Have you seen my glasses?", Text(s));
        Assert.Equal("characters/monsieur_portrait", Portrait(s));
        Assert.False(ButtonsShown(s));

        // The line's appearance ends before the buttons come back, with a soft pop on the way.
        s.Seconds(DialoguePanel.LineSeconds * 0.5f);
        Assert.False(ButtonsShown(s));
        Assert.True(s.RunUntil(() => ButtonsShown(s), 1f));
        Assert.Contains(s.Audio.Played, p => p.ClipName == "sounds/ui_pop");

        s.Tap(DialoguePanel.NextButtonName);
        Assert.Equal("They're on your head, my dear.", Text(s));
        Assert.Equal("characters/madame_portrait", Portrait(s));
        Assert.False(ButtonsShown(s));
        // Conversation 0 has two lines, so the first press only changes the line and the saved
        // number stays 0.
        Assert.Equal(0, s.Store.GetInt(GameKeys.IndexD, -1));

        // The last line, this time through the whole-panel continue target.
        Press(s, DialoguePanel.ContinueButtonName);
        // The new number is saved on the press itself, while the panel is still fading out. The
        // same check after closing shows that the close does not count a second time.
        Assert.Equal(1, s.Store.GetInt(GameKeys.IndexD, -1));
        Assert.False(ButtonsShown(s));
        Assert.True(s.IsShown("DialoguePanel"));
        WaitClosed(s);
        Assert.Equal(1, StageCloseHandler.Closed);
        Assert.Contains(s.Audio.Played, p => p.ClipName == "sounds/panel_close");
        Assert.Equal(1, s.Store.GetInt(GameKeys.IndexD, -1));
    }

    [Fact]
    public void A_one_line_conversation_ends_on_the_first_press_and_a_line_without_a_face_shows_none()
    {
        var scene = new PanelScene();
        using var s = scene.Stage(indexD: 1).Start();
        s.Tap("TalkBtn");
        Assert.Equal("The lamp glows softly.", Text(s));
        Assert.Null(Portrait(s));
        // Besides having no sprite, the image is fully transparent, so a faceless line leaves no
        // blank box.
        Assert.Equal(0, s.Get<UiImage>(DialoguePanel.PortraitName).Color.A);

        Press(s);
        Assert.Equal(2, s.Store.GetInt(GameKeys.IndexD, -1));
        Assert.True(scene.Parts.PanelAnim.GetBool("FadeOut"));
        WaitClosed(s);
        Assert.Equal(1, StageCloseHandler.Closed);
    }

    [Fact]
    public void Tapping_again_during_the_fade_does_not_move_the_conversation_twice()
    {
        var scene = new PanelScene();
        using var s = scene.Stage(indexD: 1).Start();
        s.Tap("TalkBtn");
        Press(s);
        // These two taps land during the fade. If they counted, the saved number would go from 1
        // past 2, up to 4.
        s.Tap(DialoguePanel.ContinueButtonName);
        s.Tap(DialoguePanel.NextButtonName);
        WaitClosed(s);
        Assert.Equal(2, s.Store.GetInt(GameKeys.IndexD, -1));
        Assert.Equal(1, StageCloseHandler.Closed);
    }

    [Fact]
    public void Enter_and_a_lifted_finger_in_the_same_frame_show_the_next_line_without_skipping_it()
    {
        var scene = new PanelScene();
        using var s = scene.Stage(indexD: 0).Start();
        s.Tap("TalkBtn");
        Assert.True(s.RunUntil(() => ButtonsShown(s), 3f), "the buttons never came back");

        // The pointer goes down on the button one frame earlier, so that lifting it in the next
        // frame counts as a tap.
        s.Input.PointerPosition = s.World.Ui.ScreenPositionOf(s.Find(DialoguePanel.NextButtonName));
        s.Input.PointerDown = true;
        s.Frame();
        // Keys are read before the frame's pointer events, and a key clicks its button as a tap would:
        // Enter lands first, the lifted finger second.
        s.Get<UiButton>(DialoguePanel.NextButtonName).Click();
        s.Input.PointerDown = false;
        s.Frame();

        // Conversation 0 has just two lines, so acting on both inputs would have ended it and
        // saved 1. Still seeing line two with 0 saved proves that only one was taken.
        Assert.Equal("They're on your head, my dear.", Text(s));
        Assert.Equal(0, s.Store.GetInt(GameKeys.IndexD, -1));
        Assert.True(s.IsShown("DialoguePanel"));
        Press(s);
        WaitClosed(s);
        Assert.Equal(1, s.Store.GetInt(GameKeys.IndexD, -1));
        Assert.Equal(1, StageCloseHandler.Closed);
    }

    [Fact]
    public void Next_twice_in_one_frame_on_the_last_line_ends_the_conversation_once()
    {
        var scene = new PanelScene();
        using var s = scene.Stage(indexD: 1).Start();
        s.Tap("TalkBtn");
        Assert.True(s.RunUntil(() => ButtonsShown(s), 3f), "the buttons never came back");

        // Calls the manager directly, so hidden buttons cannot absorb the second call and the
        // manager itself has to ignore it.
        scene.Parts.Manager.NextSentence();
        scene.Parts.Manager.NextSentence();
        s.Frame();

        WaitClosed(s);
        // The extra second leaves time for a late second ending to show up in the counts.
        s.Seconds(1f);
        Assert.Equal(2, s.Store.GetInt(GameKeys.IndexD, -1));
        Assert.Equal(1, StageCloseHandler.Closed);
    }

    /// <summary>
    /// Walks through all three sample conversations, of two, one and three lines, in a single
    /// stage. The saved number goes from 0 to 3, with one close for each.
    /// </summary>
    [Fact]
    public void Showing_the_panel_again_opens_the_next_conversation_from_its_first_line()
    {
        var scene = new PanelScene();
        using var s = scene.Stage(indexD: 0).Start();
        s.Tap("TalkBtn");
        Press(s);
        Press(s);
        WaitClosed(s);

        s.Tap("TalkBtn");
        Assert.Equal("The lamp glows softly.", Text(s));
        // The text's appearance plays again, so the buttons come back after it.
        Assert.False(ButtonsShown(s));
        Assert.True(s.RunUntil(() => ButtonsShown(s), 1f));
        s.Tap(DialoguePanel.NextButtonName);
        WaitClosed(s);

        s.Tap("TalkBtn");
        Assert.Equal("Pizza tonight?", Text(s));
        Press(s);
        Press(s);
        Assert.Equal("Of course, with extra cheese.", Text(s));
        Press(s);
        WaitClosed(s);
        Assert.Equal(3, s.Store.GetInt(GameKeys.IndexD, -1));
        Assert.Equal(3, StageCloseHandler.Closed);
    }

    [Theory]
    [InlineData(0, "Hmm. Tu n'as pas vu mes lunettes ?", 42f)]
    [InlineData(1, "Mmm. ¿Has visto mis gafas?", 42f)]
    [InlineData(2, "Hmm. Have you seen my glasses?", 42f)]
    [InlineData(3, "همم. هل رأيتِ نظارتي؟", 38f)]
    [InlineData(4, "Hm. Hast du meine Brille gesehen?", 42f)]
    [InlineData(5, "うーん。わしのメガネ、見なかった？", 42f)]
    [InlineData(6, "흠. 내 안경 못 봤어?", 42f)]
    public void The_panel_speaks_the_saved_language_and_draws_arabic_at_its_own_size_from_its_first_showing(int numBtn, string first, float size)
    {
        var scene = new PanelScene();
        using var s = scene.Stage(numBtn: numBtn).Start();
        s.Tap("TalkBtn");
        var label = s.Get<TextLabel>(DialoguePanel.TextName);
        // Text and size are read right after the first tap, with no frames run in between by the
        // test, so a size that was only corrected on a later showing would fail.
        Assert.Equal(first, label.Text);
        Assert.Equal(size, label.FontSize);
        // The box aligns to the start of the line, which for Arabic is the right.
        Assert.Equal(numBtn == Languages.Arabic, label.IsRightToLeft);
    }

    [Fact]
    public void A_language_change_reaches_the_panel_only_when_it_is_shown_again()
    {
        var scene = new PanelScene();
        using var s = scene.Stage(numBtn: 2, indexD: 0).Start();
        s.Tap("TalkBtn");
        // The language changes while line one is open. Line two must still come from the English
        // card, and French appears only at the next opening, together with conversation 1.
        s.Store.SetInt(GameKeys.NumBtn, 0);
        Press(s);
        Assert.Equal("They're on your head, my dear.", Text(s));
        Press(s);
        WaitClosed(s);

        s.Tap("TalkBtn");
        Assert.Equal("La lampe brille doucement.", Text(s));
    }

    /// <summary>
    /// There are three conversations, so 99 becomes 2 and -3 becomes 0; language 9 becomes 6,
    /// Korean, and -1 becomes 0, French. The next number counts from the one shown: after 99, 3 is
    /// saved and not 100.
    /// </summary>
    [Theory]
    [InlineData(99, 2, 2, "Pizza tonight?", "indexD")]
    [InlineData(-3, 2, 0, "Hmm. Have you seen my glasses?", "indexD")]
    [InlineData(0, 9, 0, "흠. 내 안경 못 봤어?", "NumBtn")]
    [InlineData(1, -1, 1, "La lampe brille doucement.", "NumBtn")]
    public void A_damaged_conversation_or_language_index_is_logged_and_the_nearest_is_shown(int indexD, int numBtn, int shown,
        string first, string key)
    {
        var scene = new PanelScene();
        using var s = scene.Stage(numBtn: numBtn, indexD: indexD).Start();
        s.Tap("TalkBtn");
        Assert.Equal(first, Text(s));
        Assert.True(s.Problems(key) >= 1, $"nothing logged about {key}");
        ReadToEnd(s);
        Assert.Equal(shown + 1, s.Store.GetInt(GameKeys.IndexD, -1));
    }

    [Fact]
    public void A_panel_without_any_conversation_still_opens_and_closes()
    {
        // One card per language, all empty, so the language lookup works and only the conversation
        // is missing.
        var empty = Enumerable.Range(0, Languages.Count).Select(_ => new CardDialogue()).ToList();
        var scene = new PanelScene(dialogues: empty);
        using var s = scene.Stage(indexD: 4).Start();
        s.Tap("TalkBtn");
        Assert.Equal("", Text(s));
        Press(s);
        WaitClosed(s);
        // With nothing to limit it to, the saved 4 simply moves on to 5 after one press.
        Assert.Equal(5, s.Store.GetInt(GameKeys.IndexD, -1));
        Assert.True(s.Problems("no conversations") >= 1);
    }

    [Fact]
    public void The_open_panel_takes_the_taps_meant_for_the_scene_and_lets_them_through_once_it_fades()
    {
        var scene = new PanelScene();
        using var s = scene.Stage(indexD: 1).Start();
        s.Tap("PokeBtn");
        Assert.Equal(1, scene.Pokes);

        s.Tap("TalkBtn");
        s.Tap("PokeBtn");
        // The count stays at 1 because the open panel lies over the button and takes the tap.
        Assert.Equal(1, scene.Pokes);
        Press(s);
        // Fading out already lets taps through, so a slow handler never blocks the scene.
        s.Tap("PokeBtn");
        Assert.Equal(2, scene.Pokes);
        WaitClosed(s);
        s.Tap("PokeBtn");
        Assert.Equal(3, scene.Pokes);
    }

    [Fact]
    public void Display_dialogue_shows_the_panel_one_second_later()
    {
        var scene = new PanelScene();
        using var s = scene.Stage(indexD: 2).Start();
        s.Tap("LaterBtn");
        // The two waits bracket the delay: still hidden after 0.85 seconds, shown by 1.05, with
        // room for frame steps on either side.
        s.Seconds(0.85f);
        Assert.False(s.IsShown("DialoguePanel"));
        s.Seconds(0.2f);
        Assert.True(s.IsShown("DialoguePanel"));
        Assert.Equal("Pizza tonight?", Text(s));
    }
}
