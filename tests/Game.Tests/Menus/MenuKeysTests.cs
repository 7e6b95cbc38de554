/*
 * Drives the menus by key presses and checks where the focus lands, what is shown and what gets
 * stored. Each test boots its own GameHarness, lets the screen run for a second, sends keys
 * through PressKeys and reads the focused object's name through Focused. BootWithAGameInProgress
 * fills the store before the menu starts, for tests that need a saved game or a certain language.
 * The presses form a path in which each starts from the focus the last one left, so adding or
 * dropping one shifts the assertions after it.
 */
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Localization;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Engine.Input.MenuKey;

namespace TomAndLea.Game.Tests.Menus;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other. That matters here
/// because the localization service and the preference store are reached through static members.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class MenuKeysTests
{
    /// <summary>
    /// Gives null when nothing has the focus, so a comparison with an expected name fails as an
    /// assertion and does not throw.
    /// </summary>
    private static string? Focused(GameHarness game) => game.World.Keys.Focused?.SceneObject.Name;

    /// <summary>
    /// The two arguments must name the same language, as "English" with 2 or "Arabic" with 3.
    /// FirstTime is set to 1 because the menu start would otherwise put the button index back to 2.
    /// </summary>
    private static GameHarness BootWithAGameInProgress(string language = "English", int languageButton = 2) =>
        GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Village);
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, languageButton);
            store.SetString(GameKeys.Localization, language);
        });

    [Fact]
    public void Keys_alone_reach_the_settings_a_language_the_credits_and_a_new_game()
    {
        using var game = GameHarness.Boot();
        game.Seconds(1f);
        // The focus starts on the screen's main choice, and shows.
        Assert.Equal("PlayBtn", Focused(game));
        Assert.True(game.World.Keys.RingShown);

        game.PressKeys(Down);
        Assert.Equal("SettingsBtn", Focused(game));
        game.PressKeys(Enter);
        Assert.True(game.IsShown("SettingsCanvas"));
        Assert.Equal("ChooseLanguageBtn", Focused(game));

        // The music button turns into its other half in the same place; the focus stays there.
        game.PressKeys(Down);
        Assert.Equal("SoundONButton", Focused(game));
        game.PressKeys(Enter);
        Assert.Equal(1, game.GetInt(GameKeys.MusicStop));
        Assert.Equal("SoundOFFButton", Focused(game));
        game.PressKeys(Enter);
        Assert.Equal(0, game.GetInt(GameKeys.MusicStop));

        // Up returns from the music button to the language button, which the next Enter opens.
        game.PressKeys(Up);
        game.PressKeys(Enter);
        // The language page takes one second to replace the settings page, so 1.1 seconds gets
        // past the change.
        game.Seconds(1.1f);
        // On the language page the focus starts on the language in use: English, top right.
        Assert.Equal("LanguageBtn2", Focused(game));
        // Down from button 2 at the right end of the top row, then Left, ends on 4 in the middle
        // of the second row.
        game.PressKeys(Down);
        game.PressKeys(Left);
        Assert.Equal("LanguageBtn4", Focused(game));
        game.PressKeys(Enter);
        Assert.Equal("German", LocalizationService.ObtainService()!.GetLanguage());
        Assert.Equal(4, game.GetInt(GameKeys.NumBtn));

        // One Back leaves the language page for the main buttons without stopping at the settings
        // page, and the focus starts over on the play button.
        game.PressKeys(Back);
        Assert.False(game.IsShown("SettingsCanvas"));
        Assert.True(game.IsShown("BigCanvas"));
        Assert.Equal("PlayBtn", Focused(game));

        game.PressKeys(Down);
        game.PressKeys(Down);
        Assert.Equal("CreditsBtn", Focused(game));
        game.PressKeys(Enter);
        Assert.True(game.IsShown("CreditsCanvas"));
        Assert.Equal("CreditsDownBtn", Focused(game));
        // No arrow key comes between the presses, so the focus has to stay on a button that turns
        // the page.
        for (int page = 1; page <= 4; page++)
        {
            game.PressKeys(Enter);
            Assert.True(game.IsShown("CreditsPage" + page), $"page {page} after {page} presses");
        }

        game.PressKeys(Back);
        Assert.True(game.IsShown("BigCanvas"));
        // Enter starts the game only because Back put the focus on the play button again.
        game.PressKeys(Enter);
        Assert.True(game.RunUntilScene(SceneIndex.Opening, 3f));
        Assert.False(game.Input.PointerDown);
    }

    [Fact]
    public void A_pointer_press_hides_the_ring_and_the_next_key_shows_it_where_the_focus_is()
    {
        using var game = GameHarness.Boot();
        game.Seconds(1f);
        game.TapAt(new System.Numerics.Vector2(1800f, 1000f));
        Assert.False(game.World.Keys.RingShown);

        // The first key after a pointer press only brings the ring back and leaves the focus on
        // PlayBtn; the second one moves it.
        game.PressKeys(Down);
        Assert.True(game.World.Keys.RingShown);
        Assert.Equal("PlayBtn", Focused(game));
        game.PressKeys(Down);
        Assert.Equal("SettingsBtn", Focused(game));
    }

    // Tab follows the reading direction: English reads the rows left to right, Arabic right to left. An arrow with
    // nothing further that way reads on: Left in Arabic from the row's end goes to the next row.
    [Theory]
    [InlineData("English", 2, Next, "LanguageBtn3")]
    [InlineData("English", 2, Previous, "LanguageBtn1")]
    [InlineData("Arabic", 3, Next, "LanguageBtn6")]
    [InlineData("Arabic", 3, Previous, "LanguageBtn4")]
    [InlineData("Arabic", 3, Left, "LanguageBtn6")]
    [InlineData("Arabic", 3, Right, "LanguageBtn4")]
    public void Tab_and_the_arrows_follow_the_reading_direction(string language, int button, MenuKey key, string expected)
    {
        using var game = BootWithAGameInProgress(language, button);
        game.Seconds(1f);
        // Down reaches the settings button, the first Enter opens the settings with the focus on
        // the language button, and the second opens the language page.
        game.PressKeys(Down);
        game.PressKeys(Enter);
        game.PressKeys(Enter);
        game.Seconds(1.1f);
        Assert.Equal("LanguageBtn" + button, Focused(game));

        // From button 3, Next gives 6 in Arabic, since 3 ends its row when read from right to
        // left, while Previous gives 4.
        game.PressKeys(key);

        Assert.Equal(expected, Focused(game));
    }

    // Each question the game asks, what the keys answer, and whether the choice that loses something was taken.
    public static TheoryData<string, MenuKey[], bool> Answers => new()
    {
        { "delete", new[] { Enter }, false },
        { "delete", new[] { Select }, false },
        { "delete", new[] { Back }, false },
        { "delete", new[] { Right, Enter }, true },
        { "delete", new[] { Next, Select }, true },
        { "home", new[] { Enter }, false },
        { "home", new[] { Back }, false },
        { "home", new[] { Right, Enter }, true },
        { "quit", new[] { Enter }, false },
        { "quit", new[] { Back }, false },
        { "quit", new[] { Right, Enter }, true },
    };

    /// <summary>
    /// A panel opens with the focus on the answer that loses nothing, so Enter, Select or Back
    /// alone must close it harmlessly. Only a Right or Next before the confirming key reaches the
    /// other answer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Answers))]
    public void The_keys_answer_every_question_safely_unless_the_focus_moved_to_the_other_answer(string question, MenuKey[] keys, bool taken)
    {
        // The home question belongs to a story scene, so that case boots straight into the
        // village; the other two start from the main menu.
        using var game = question == "home"
            ? GameHarness.Boot(SceneIndex.Village, store => store.SetInt(GameKeys.SceneNumber, SceneIndex.Village))
            : BootWithAGameInProgress();
        game.Seconds(1f);
        string panel = question switch
        {
            "delete" => "DeleteDataPanel",
            "home" => "ReturnHomePanel",
            _ => "QuitPanel",
        };
        if (question == "delete")
        {
            // The settings open with the focus on the language button, so two Downs pass the music
            // button and reach the delete button.
            game.PressKeys(Down);
            game.PressKeys(Enter);
            game.PressKeys(Down);
            game.PressKeys(Down);
            Assert.Equal("DeleteDataBtn", Focused(game));
            game.PressKeys(Enter);
        }
        else
        {
            // Escape: the home icon in a scene, the way out on the main menu.
            game.PressKeys(Back);
        }
        Assert.True(game.IsShown(panel));

        foreach (var key in keys)
            game.PressKeys(key);
        // Going home changes the scene, which takes time; the wait lets that finish before the
        // scene is compared.
        game.Seconds(3f);

        Assert.False(game.IsShown(panel));
        switch (question)
        {
            case "delete":
                Assert.Equal(taken ? 0 : SceneIndex.Village, game.GetInt(GameKeys.SceneNumber));
                break;
            case "home":
                Assert.Equal(taken ? SceneIndex.MainMenu : SceneIndex.Village, game.Scene);
                // The saved scene stays the village for both answers, so going home does not cost
                // the player the game.
                Assert.Equal(SceneIndex.Village, game.GetInt(GameKeys.SceneNumber));
                break;
            default:
                Assert.Equal(taken ? 1 : 0, game.Exit.QuitCount);
                break;
        }
    }
}
