/*
 * Checks how the main menu reads the store when it starts and what its buttons then do. Tests put
 * values in the store through the prepare callback, which has to happen before the menu runs, and
 * afterwards read back keys, titles and the current scene. The saved scene number decides between
 * the two titles: a story scene offers to continue, anything else offers a new game that begins at
 * the opening. Starting the menu also writes keys of its own, namely the two dates, the language
 * index and the music setting.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Menus;

[Collection(GameCollection.Name)]
public sealed class PlayMenuTests
{
    /// <summary>
    /// The earlier date is the same month three years back, with the month padded to two digits:
    /// January 2002 gives "01, 1999" and "01, 2002".
    /// </summary>
    [Theory]
    [InlineData(3, 2026, "03, 2023", "03, 2026")]
    [InlineData(9, 2026, "09, 2023", "09, 2026")]
    [InlineData(10, 2026, "10, 2023", "10, 2026")]
    [InlineData(12, 2026, "12, 2023", "12, 2026")]
    [InlineData(1, 2002, "01, 1999", "01, 2002")]
    public void The_menu_stamps_both_dates(int month, int year, string before, string now)
    {
        using var game = GameHarness.Boot(today: new DateTime(year, month, 28, 23, 59, 0));
        Assert.Equal(before, game.GetString(GameKeys.BeforeDate));
        Assert.Equal(now, game.GetString(GameKeys.NowDate));
    }

    [Fact]
    public void A_fresh_install_offers_a_new_game_that_resets_its_keys_and_opens_the_story()
    {
        // No scene number is stored, so the menu sees no game to continue even though other
        // progress keys hold values.
        using var game = GameHarness.Boot(prepare: store =>
        {
            // Left over from an earlier game that was deleted or finished.
            store.SetInt(GameKeys.Partie, 3);
            store.SetInt(GameKeys.FlowersStepInt, 1);
            store.SetInt(GameKeys.WagonStepInt, 1);
            store.SetInt(GameKeys.IndexD, 6);
            store.SetInt(GameKeys.ToysStepInt, 1);
        });
        Assert.True(game.IsShown("NewGameTitle"));
        Assert.False(game.IsShown("ContinueTitle"));

        game.Seconds(1f);
        game.Tap("PlayBtn");
        // Read straight after the tap, before the scene changes, so the reset has to come from the
        // button press itself.
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(0, game.GetInt(GameKeys.FlowersStepInt));
        Assert.Equal(0, game.GetInt(GameKeys.WagonStepInt));
        // Only those three: the rest is reset by the scenes themselves.
        Assert.Equal(6, game.GetInt(GameKeys.IndexD));
        Assert.Equal(1, game.GetInt(GameKeys.ToysStepInt));
        Assert.True(game.RunUntilScene(SceneIndex.Opening, 3f));
    }

    [Fact]
    public void Continue_loads_the_saved_scene_and_resets_nothing()
    {
        // The scene number alone brings up the continue title; the other keys are there to show
        // that continuing leaves them as they were.
        using var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.GardenMonsieur);
            store.SetInt(GameKeys.Partie, 3);
            store.SetInt(GameKeys.IndexD, 2);
            store.SetInt(GameKeys.WagonStepInt, 1);
        });
        Assert.True(game.IsShown("ContinueTitle"));
        Assert.False(game.IsShown("NewGameTitle"));

        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.GardenMonsieur, 3f));
        Assert.Equal(3, game.GetInt(GameKeys.Partie));
        Assert.Equal(2, game.GetInt(GameKeys.IndexD));
        Assert.Equal(1, game.GetInt(GameKeys.WagonStepInt));
    }

    /// <summary>
    /// The credits are a real scene but no place to resume a story, so their index is turned down
    /// like the numbers that match no scene.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-4)]
    [InlineData(SceneIndex.Credits)]
    [InlineData(int.MaxValue)]
    public void A_saved_scene_outside_the_story_is_logged_and_treated_as_no_game(int damaged)
    {
        using var game = GameHarness.Boot(prepare: store => store.SetInt(GameKeys.SceneNumber, damaged));
        Assert.True(game.IsShown("NewGameTitle"));
        // The log line has to name both the key and the bad value; the rest of its wording is
        // free.
        Assert.Contains(game.LogLines, l => l.Contains("SceneNumber") && l.Contains(damaged.ToString()));

        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.Opening, 3f));
    }

    /// <summary>
    /// While FirstTime is 0 a stored 5 becomes 2. Once it is 1 the stored index stands, and 0
    /// counts as a real choice and not as a missing one.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 2)]
    [InlineData(1, 5, 5)]
    [InlineData(1, 0, 0)]
    public void The_language_index_is_forced_to_English_only_until_a_language_was_chosen(int firstTime, int numBtn, int expected)
    {
        using var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.FirstTime, firstTime);
            store.SetInt(GameKeys.NumBtn, numBtn);
        });
        Assert.Equal(expected, game.GetInt(GameKeys.NumBtn));
    }

    [Fact]
    public void Every_menu_start_turns_the_music_back_on()
    {
        // The stored 1 is back to 0 as soon as the boot returns, so switching the music off does
        // not outlast the next menu start.
        using var game = GameHarness.Boot(prepare: store => store.SetInt(GameKeys.MusicStop, 1));
        Assert.Equal(0, game.GetInt(GameKeys.MusicStop));
    }

    [Theory]
    [InlineData("SettingsBtn", "SettingsCanvas")]
    [InlineData("CreditsBtn", "CreditsCanvas")]
    public void Settings_and_credits_swap_the_main_buttons_for_their_canvas(string button, string canvas)
    {
        using var game = GameHarness.Boot();
        game.Seconds(1f);
        game.Tap(button);
        Assert.False(game.IsShown("BigCanvas"));
        Assert.True(game.IsShown(canvas));
        if (canvas == "SettingsCanvas")
            Assert.True(game.IsShown("SettingsTitle"));
    }

    [Fact]
    public void Leaving_during_the_opening_still_offers_a_new_game()
    {
        using var game = GameHarness.Boot();
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.Opening, 3f));
        // The opening saves no scene number. It is still 0 here, which is why the menu offers a
        // new game afterwards.
        Assert.Equal(0, game.GetInt(GameKeys.SceneNumber));
        game.World.LoadSceneNow(SceneIndex.MainMenu);
        game.Frame();
        Assert.True(game.IsShown("NewGameTitle"));
    }

    [Fact]
    public void The_localization_carrier_survives_scene_changes()
    {
        using var game = GameHarness.Boot();
        var holder = game.Find("LocalizationHolder");
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.Opening, 3f));
        // Compares object identity, so a new holder with the same name in the next scene would
        // fail.
        Assert.Same(holder, game.Find("LocalizationHolder"));
        Assert.False(holder.IsDestroyed);
    }
}
