/*
 * Checks the settings canvas: language choice, music switch, deletion of progress and the message
 * that follows it. OpenSettings and OpenLanguages bring a freshly booted or reloaded main menu to
 * the right page, and the tests then tap objects by name. Results are read in up to three places,
 * the stored keys, the running services and what is on screen, because a button has to keep them
 * in step. Many waits sit just before or just after a timed change, so altering a duration in the
 * menu means altering them too.
 */
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Menus;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Menus;

[Collection(GameCollection.Name)]
public sealed class SettingsMenuTests
{
    /// <summary>
    /// The tint of the chosen language's button. The comparison is exact, so a new highlight colour
    /// in the menu has to be copied here.
    /// </summary>
    private static readonly Color32 s_highlight = new(81, 255, 252, 255);

    /// <summary>
    /// Needs the main buttons on screen, so call it after a boot, a menu reload or a return from
    /// the settings.
    /// </summary>
    private static void OpenSettings(GameHarness game)
    {
        game.Seconds(1f);
        game.Tap("SettingsBtn");
    }

    /// <summary>
    /// The extra 1.1 seconds outlast the one second after which the language page hides the
    /// settings page.
    /// </summary>
    private static void OpenLanguages(GameHarness game)
    {
        OpenSettings(game);
        game.Tap("ChooseLanguageBtn");
        game.Seconds(1.1f);
    }

    /// <summary>
    /// Collects each match and does not stop at the first, so a highlight left behind on an old
    /// button shows up in the result.
    /// </summary>
    private static int[] Highlighted(GameHarness game) =>
        Enumerable.Range(0, Languages.Count)
            .Where(i => game.Get<UiImage>("LanguageBtn" + i).Color == s_highlight)
            .ToArray();

    /// <summary>
    /// The other buttons must be plain white, so a button stuck in some third colour fails as well.
    /// </summary>
    private static void AssertOnlyHighlighted(GameHarness game, int index)
    {
        Assert.Equal(new[] { index }, Highlighted(game));
        for (int i = 0; i < Languages.Count; i++)
        {
            if (i != index)
                Assert.Equal(Color32.White, game.Get<UiImage>("LanguageBtn" + i).Color);
        }
    }

    [Theory]
    [InlineData(0, 5, 2)] // no choice yet: English, whatever a damaged or old index says
    [InlineData(1, 5, 5)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 6, 6)]
    public void The_settings_highlight_the_chosen_language_or_English_before_any_choice(int firstTime, int numBtn, int expected)
    {
        using var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.FirstTime, firstTime);
            store.SetInt(GameKeys.NumBtn, numBtn);
        });
        OpenLanguages(game);
        AssertOnlyHighlighted(game, expected);
    }

    /// <summary>
    /// FirstTime is 1, so the menu start does not replace 42 with English. The index is brought
    /// down to the last button instead, and the log has to name both the key and the value.
    /// </summary>
    [Fact]
    public void A_damaged_language_index_is_logged_and_the_nearest_language_highlighted()
    {
        using var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, 42);
        });
        OpenLanguages(game);
        AssertOnlyHighlighted(game, Languages.Count - 1);
        Assert.Contains(game.LogLines, l => l.Contains(GameKeys.NumBtn) && l.Contains("42"));
    }

    // Each button's index, the text table it switches to, the line that confirms it and the page's title in that language.
    [Theory]
    [InlineData(0, "French", "Langue choisie\u00A0: français", "Choisissez une langue")]
    [InlineData(1, "Spanish", "Idioma elegido: español", "Elige un idioma")]
    [InlineData(2, "English", "Language: English", "Choose a language")]
    [InlineData(3, "Arabic", "اللغة المختارة: العربية", "اختر اللغة")]
    [InlineData(4, "German", "Gewählte Sprache: Deutsch", "Wähle eine Sprache")]
    [InlineData(5, "Japan", "えらんだ言語：日本語", "言語をえらんでください")]
    [InlineData(6, "Korean", "선택한 언어: 한국어", "언어를 선택해 주세요")]
    public void Each_language_button_sets_its_index_and_its_text_table(int index, string language, string line, string title)
    {
        using var game = GameHarness.Boot();
        // Confirms that no language has been chosen yet, so the 1 found after the tap must come
        // from the button.
        Assert.Equal(0, game.GetInt(GameKeys.FirstTime));
        OpenLanguages(game);

        game.Tap("LanguageBtn" + index);

        Assert.Equal(index, game.GetInt(GameKeys.NumBtn));
        Assert.Equal(1, game.GetInt(GameKeys.FirstTime));
        // The language in use and the saved one are separate values, and the button has to change
        // both.
        Assert.Equal(language, LocalizationService.ObtainService()!.GetLanguage());
        Assert.Equal(language, game.GetString(GameKeys.Localization));
        Assert.Equal(line, game.Get<TextLabel>("CurrentLanguageText").Text);
        AssertOnlyHighlighted(game, index);
        // The page's own texts follow the new table at once.
        Assert.Equal(title, game.Get<TextLabel>("LanguageTitle").Text);
    }

    [Fact]
    public void The_chosen_language_pops_its_name()
    {
        using var game = GameHarness.Boot();
        OpenLanguages(game);
        var pop = game.Get<TomAndLea.Engine.Animation.AnimController>("LanguageName4");
        game.Tap("LanguageBtn4");
        // Read with no time passed since the tap, so the pop has to start at once. Half a second
        // later it must be idle with its flag cleared.
        Assert.True(pop.IsInState("Pressed"));
        game.Seconds(0.5f);
        Assert.True(pop.IsInState("Idle"));
        Assert.False(pop.GetBool("Do"));
    }

    /// <summary>
    /// The repeated tap on button 4 covers choosing the language already in use, which must not
    /// take the highlight away.
    /// </summary>
    [Fact]
    public void Choosing_again_keeps_one_highlight_and_later_menu_starts_keep_the_choice()
    {
        using var game = GameHarness.Boot();
        OpenLanguages(game);
        game.Tap("LanguageBtn0");
        game.Tap("LanguageBtn4");
        game.Tap("LanguageBtn4");
        AssertOnlyHighlighted(game, 4);
        Assert.Equal(4, game.GetInt(GameKeys.NumBtn));
        Assert.Equal(1, game.GetInt(GameKeys.FirstTime));

        // A new start of the menu no longer forces English, and the settings show the choice.
        game.World.LoadSceneNow(SceneIndex.MainMenu);
        game.Frame();
        Assert.Equal(4, game.GetInt(GameKeys.NumBtn));
        Assert.Equal("German", LocalizationService.ObtainService()!.GetLanguage());
        // The reload put the menu back on its main buttons, so the same steps open the language
        // page again.
        OpenLanguages(game);
        AssertOnlyHighlighted(game, 4);
    }

    /// <summary>
    /// The null row saves nothing and falls back to English. The other rows save a language but no
    /// button index, so the line has to follow the saved language and not the index.
    /// </summary>
    [Theory]
    [InlineData(null, "Language: English")]
    [InlineData("French", "Langue actuelle\u00A0: français")]
    [InlineData("Spanish", "Idioma actual: español")]
    [InlineData("Japan", "いまの言語：日本語")]
    [InlineData("Korean", "현재 언어: 한국어")]
    public void The_language_page_opens_naming_the_current_language(string? saved, string line)
    {
        using var game = GameHarness.Boot(prepare: store =>
        {
            if (saved is not null)
            {
                store.SetString(GameKeys.Localization, saved);
                store.SetInt(GameKeys.FirstTime, 1);
            }
        });
        OpenLanguages(game);
        Assert.Equal(line, game.Get<TextLabel>("CurrentLanguageText").Text);
    }

    [Fact]
    public void The_language_page_covers_the_settings_page_and_hides_it_after_one_second()
    {
        using var game = GameHarness.Boot();
        OpenSettings(game);
        Assert.True(game.IsShown("SettingsButton"));
        Assert.False(game.IsShown("LanguagesButtons"));

        game.Tap("ChooseLanguageBtn");
        Assert.True(game.IsShown("LanguagesButtons"));
        Assert.True(game.IsShown("LanguageTitle"));
        Assert.True(game.Get<TomAndLea.Engine.Animation.AnimController>("LanguagesButtons").GetBool("Do"));
        // At 0.8 seconds the settings page must still be there beneath the new one; 0.3 more makes
        // 1.1, just past the second at which it is hidden.
        game.Seconds(0.8f);
        Assert.True(game.IsShown("SettingsButton"));
        Assert.True(game.IsShown("SettingsTitle"));
        game.Seconds(0.3f);
        Assert.False(game.IsShown("SettingsButton"));
        Assert.False(game.IsShown("SettingsTitle"));
        Assert.Equal(1f, game.Get<UiGroup>("LanguagesButtons").Alpha);
    }

    /// <summary>
    /// Leaving after 0.4 seconds comes before the settings page is due to be hidden. That step must
    /// not take effect later, or the next visit would find the page empty.
    /// </summary>
    [Fact]
    public void Going_back_before_the_language_page_settles_leaves_the_settings_page_whole()
    {
        using var game = GameHarness.Boot();
        OpenSettings(game);
        game.Tap("ChooseLanguageBtn");
        game.Seconds(0.4f);
        game.Tap("SettingsReturnBtn");
        Assert.True(game.IsShown("BigCanvas"));
        Assert.False(game.IsShown("SettingsCanvas"));

        // Runs well past the moment when the hiding would have happened, so a leftover timer would
        // show here.
        game.Seconds(1.5f);
        game.Tap("SettingsBtn");
        Assert.True(game.IsShown("SettingsButton"));
        Assert.True(game.IsShown("SettingsTitle"));
        Assert.False(game.IsShown("LanguagesButtons"));
        Assert.False(game.IsShown("LanguageTitle"));
    }

    /// <summary>
    /// Here the language page had settled and the settings page was already hidden, so going back
    /// also has to restore it for the next visit.
    /// </summary>
    [Fact]
    public void Back_from_the_language_page_returns_to_the_main_buttons_and_the_next_visit_starts_on_the_settings_page()
    {
        using var game = GameHarness.Boot();
        OpenLanguages(game);
        game.Tap("SettingsReturnBtn");
        Assert.True(game.IsShown("BigCanvas"));
        Assert.False(game.IsShown("SettingsCanvas"));

        game.Tap("SettingsBtn");
        Assert.True(game.IsShown("SettingsButton"));
        Assert.True(game.IsShown("SettingsTitle"));
        Assert.False(game.IsShown("LanguagesButtons"));
    }

    /// <summary>
    /// Only one of the two buttons shows at a time, and it tells the present state: SoundONButton
    /// while the music plays, SoundOFFButton while it is stopped. MusicStop is the reverse of
    /// playing, so 1 means silent.
    /// </summary>
    [Fact]
    public void The_music_buttons_switch_the_music_and_the_setting()
    {
        using var game = GameHarness.Boot();
        var music = game.Get<SoundSource>("Music");
        OpenSettings(game);
        Assert.True(music.IsPlaying);
        Assert.True(game.IsShown("SoundONButton"));
        Assert.False(game.IsShown("SoundOFFButton"));

        game.Tap("SoundONButton");
        Assert.False(music.IsPlaying);
        Assert.Equal(1, game.GetInt(GameKeys.MusicStop));
        Assert.True(game.IsShown("SoundOFFButton"));
        Assert.False(game.IsShown("SoundONButton"));

        game.Tap("SoundOFFButton");
        Assert.True(music.IsPlaying);
        Assert.Equal(0, game.GetInt(GameKeys.MusicStop));
        Assert.True(game.IsShown("SoundONButton"));
        Assert.False(game.IsShown("SoundOFFButton"));
        // The button that appears plays its press on its own controller, and lets go of the flag.
        var press = game.Get<TomAndLea.Engine.Animation.AnimController>("SoundONButton");
        game.Seconds(0.3f);
        Assert.False(press.GetBool("Clicked"));
    }

    [Theory]
    [InlineData("ChooseLanguageBtn", "sounds/ui_click")]
    [InlineData("SoundONButton", "sounds/ui_click")]
    [InlineData("DeleteDataBtn", "sounds/panel_open")]
    [InlineData("SettingsReturnBtn", "sounds/ui_back")]
    public void Every_settings_button_answers_with_its_sound(string button, string clip)
    {
        using var game = GameHarness.Boot();
        OpenSettings(game);
        // Opening the settings was itself a tap with a sound, so the list is emptied to keep that
        // one from satisfying the check.
        game.Audio.ClearPlayed();
        game.Tap(button);
        // Looping clips are left out, so background music cannot count as the button's answer.
        Assert.Contains(game.Audio.Played, p => p.ClipName == clip && !p.Loop);
    }

    /// <summary>
    /// Loads the credits directly and not by way of the menu, because a menu start sets MusicStop
    /// back to 0 and would undo what is being tested.
    /// </summary>
    [Fact]
    public void Music_switched_off_stays_off_in_the_next_scene_with_music()
    {
        using var game = GameHarness.Boot();
        OpenSettings(game);
        game.Tap("SoundONButton");
        game.Tap("SettingsReturnBtn");
        // The credits scene applies the setting to its music like every scene.
        game.World.LoadSceneNow(SceneIndex.Credits);
        game.Frame();
        Assert.False(game.Get<SoundSource>("Music").IsPlaying);
    }

    /// <summary>
    /// Fills keys that a deletion must clear as well as keys it must keep, each with a value that
    /// would show a wrong write. The index 4 and "German" belong together, and FirstTime 1 keeps
    /// the menu start from replacing the index.
    /// </summary>
    private static GameHarness BootWithAGameInProgress() => GameHarness.Boot(prepare: store =>
    {
        store.SetInt(GameKeys.SceneNumber, SceneIndex.City);
        store.SetInt(GameKeys.Partie, 3);
        store.SetInt(GameKeys.IndexD, 2);
        store.SetInt(GameKeys.FlowersStepInt, 1);
        store.SetInt(GameKeys.WagonStepInt, 1);
        store.SetInt(GameKeys.ToysStepInt, 1);
        store.SetInt(GameKeys.ArtStepInt, 1);
        store.SetInt(GameKeys.PartieMission2, 2);
        store.SetInt(GameKeys.FirstTime, 1);
        store.SetInt(GameKeys.NumBtn, 4);
        store.SetString(GameKeys.Localization, "German");
    });

    [Fact]
    public void Delete_data_clears_the_five_progress_keys_in_order_and_nothing_else()
    {
        using var game = BootWithAGameInProgress();
        Assert.True(game.IsShown("ContinueTitle"));
        OpenSettings(game);
        game.Tap("DeleteDataBtn");
        Assert.True(game.IsShown("DeleteDataPanel"));

        // Wrapped only once the panel is open, so the list holds the writes of the Yes button and
        // none from earlier steps.
        var prefs = new RecordingPrefs(game.Store);
        game.Tap("DeleteYesBtn");

        // Compares keys, values and order together. Progress is cleared by writing 0 to each key;
        // removing a key would be recorded as "<deleted>" and fail.
        Assert.Equal(GameKeys.ProgressKeys.Select(k => (k, (object)0)), prefs.Writes);
        Assert.False(game.IsShown("DeleteDataPanel"));
        // The main page is hidden behind the settings at this point, so the titles are checked by
        // their own active flag and not by whether they can be seen.
        Assert.True(game.Find("NewGameTitle").ActiveSelf);
        Assert.False(game.Find("ContinueTitle").ActiveSelf);
        Assert.Equal(1, game.GetInt(GameKeys.ToysStepInt));
        Assert.Equal(1, game.GetInt(GameKeys.ArtStepInt));
        Assert.Equal(2, game.GetInt(GameKeys.PartieMission2));
        Assert.Equal(4, game.GetInt(GameKeys.NumBtn));
        Assert.Equal(1, game.GetInt(GameKeys.FirstTime));
        Assert.Equal("German", LocalizationService.ObtainService()!.GetLanguage());

        // Back on the main page the play button offers a new game, which starts at the opening.
        game.Tap("SettingsReturnBtn");
        Assert.True(game.IsShown("NewGameTitle"));
        Assert.False(game.IsShown("ContinueTitle"));
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.Opening, 3f));
        Assert.Equal(1, game.GetInt(GameKeys.ToysStepInt));
        Assert.Equal(4, game.GetInt(GameKeys.NumBtn));
        Assert.Equal("German", game.GetString(GameKeys.Localization));
    }

    [Fact]
    public void Cancelling_the_confirmation_deletes_nothing()
    {
        using var game = BootWithAGameInProgress();
        OpenSettings(game);
        game.Tap("DeleteDataBtn");
        // Starts recording before the No button, so a single write caused by cancelling would fail
        // the test.
        var prefs = new RecordingPrefs(game.Store);
        game.Tap("DeleteNoBtn");
        Assert.False(game.IsShown("DeleteDataPanel"));
        Assert.Empty(prefs.Writes);
        Assert.Equal(SceneIndex.City, game.GetInt(GameKeys.SceneNumber));
        Assert.True(game.Find("ContinueTitle").ActiveSelf);
        Assert.False(game.IsShown("DataMessage"));
    }

    /// <summary>
    /// Neither tap may reach its button: the first would close the settings canvas, and the second
    /// would set MusicStop to 1.
    /// </summary>
    [Fact]
    public void The_confirmation_blocks_the_page_behind_it()
    {
        using var game = BootWithAGameInProgress();
        OpenSettings(game);
        game.Tap("DeleteDataBtn");
        game.Tap("SettingsReturnBtn");
        game.Tap("SoundONButton");
        Assert.True(game.IsShown("DeleteDataPanel"));
        Assert.True(game.IsShown("SettingsCanvas"));
        Assert.Equal(0, game.GetInt(GameKeys.MusicStop));
    }

    /// <summary>
    /// Looks at 6.8 seconds, when the message must still show, and at 7.1, when it must be gone.
    /// </summary>
    [Fact]
    public void The_message_stays_seven_seconds()
    {
        using var game = BootWithAGameInProgress();
        OpenSettings(game);
        game.Tap("DeleteDataBtn");
        game.Tap("DeleteYesBtn");
        Assert.True(game.IsShown("DataMessage"));
        game.Seconds(6.8f);
        Assert.True(game.IsShown("DataMessage"));
        game.Seconds(0.3f);
        Assert.False(game.IsShown("DataMessage"));
    }

    [Fact]
    public void Leaving_the_settings_page_takes_the_message_away()
    {
        using var game = BootWithAGameInProgress();
        OpenSettings(game);
        game.Tap("DeleteDataBtn");
        game.Tap("DeleteYesBtn");
        game.Seconds(2f);
        game.Tap("SettingsReturnBtn");
        // The whole settings canvas is hidden by now, so only the message's own flag tells whether
        // it was really switched off. The next visit comes well within the seven seconds and must
        // not show it.
        Assert.False(game.Find("DataMessage").ActiveSelf);
        game.Tap("SettingsBtn");
        Assert.False(game.IsShown("DataMessage"));
    }

    /// <summary>
    /// The second deletion comes 5 seconds after the first. Three seconds later the first message's
    /// time is over, at 8 seconds, yet the text must still show; after 4.2 more, 7.2 from the
    /// second deletion, it must be gone.
    /// </summary>
    [Fact]
    public void A_second_delete_gives_the_message_its_full_time_again()
    {
        using var game = BootWithAGameInProgress();
        OpenSettings(game);
        game.Tap("DeleteDataBtn");
        game.Tap("DeleteYesBtn");
        game.Seconds(5f);
        game.Tap("DeleteDataBtn");
        game.Tap("DeleteYesBtn");
        game.Seconds(3f);
        Assert.True(game.IsShown("DataMessage"));
        game.Seconds(4.2f);
        Assert.False(game.IsShown("DataMessage"));
    }

    /// <summary>
    /// No button carries these indexes, so the handler is called directly with 7, one past the last
    /// button, and with -1. Each call must leave the index, FirstTime and the highlight alone and
    /// write one log line, which makes two.
    /// </summary>
    [Fact]
    public void A_language_index_the_buttons_do_not_have_is_refused()
    {
        using var game = GameHarness.Boot();
        OpenLanguages(game);
        var menu = game.Get<CanvasSettingsMenu>("SettingsCanvas");
        menu.OnClickedBtnLanguages(7);
        menu.OnClickedBtnLanguages(-1);
        Assert.Equal(Languages.English, PrefStore.GetInt(GameKeys.NumBtn));
        Assert.Equal(0, PrefStore.GetInt(GameKeys.FirstTime));
        AssertOnlyHighlighted(game, Languages.English);
        Assert.Equal(2, game.LogLines.Count(l => l.Contains("Language button")));
    }
}
