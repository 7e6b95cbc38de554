/*
 * Checks the way home from a story scene: the home button opens a panel, No closes it, and Yes
 * leads to the menu with the saved progress intact. Both tests boot in the village from the same
 * saved keys and act through taps, so the buttons, the panel and the scene change are tested
 * together.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class ReturnHomeTests
{
    private static readonly (string Key, int Value)[] s_progress =
    {
        (GameKeys.SceneNumber, SceneIndex.Village), (GameKeys.Partie, 2), (GameKeys.IndexD, 4),
        (GameKeys.FlowersStepInt, 1), (GameKeys.WagonStepInt, 1), (GameKeys.ToysStepInt, 1),
    };

    // What the menu must find: the same, except the conversation the invitation visit starts with itself.
    private static readonly (string Key, int Value)[] s_kept =
    {
        (GameKeys.SceneNumber, SceneIndex.Village), (GameKeys.Partie, 2), (GameKeys.IndexD, 9),
        (GameKeys.FlowersStepInt, 1), (GameKeys.WagonStepInt, 1), (GameKeys.ToysStepInt, 1),
    };

    /// <summary>
    /// The keys are written by the callback handed to Boot, so the village starts with this
    /// progress in place.
    /// </summary>
    private static GameHarness BootInTheVillage() => GameHarness.Boot(SceneIndex.Village, store =>
    {
        foreach (var (key, value) in s_progress)
            store.SetInt(key, value);
    });

    [Fact]
    public void The_panel_opens_and_cancel_closes_it_without_leaving()
    {
        using var game = BootInTheVillage();
        game.Seconds(1f);
        Assert.False(game.IsShown("ReturnHomePanel"));

        game.Tap("HomeBtn");
        Assert.True(game.IsShown("ReturnHomePanel"));
        game.Tap("NoBtn");
        Assert.False(game.IsShown("ReturnHomePanel"));
        // Three seconds is also the limit the confirming test gives the scene change, so a No that
        // left the village would show here.
        game.Seconds(3f);
        Assert.Equal(SceneIndex.Village, game.Scene);
    }

    [Fact]
    public void Confirming_goes_to_the_menu_keeping_all_progress_and_continue_reopens_the_scene()
    {
        using var game = BootInTheVillage();
        game.Seconds(1f);
        game.Tap("HomeBtn");
        game.Tap("YesBtn");
        Assert.False(game.IsShown("ReturnHomePanel"));
        Assert.True(game.RunUntilScene(SceneIndex.MainMenu, 3f));
        game.Frame();

        foreach (var (key, value) in s_kept)
            Assert.Equal(value, game.GetInt(key));
        Assert.True(game.IsShown("ContinueTitle"));
        Assert.False(game.IsShown("NewGameTitle"));

        // Play must now lead back to the saved village, which proves that SceneNumber was kept as
        // well as shown.
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.Village, 3f));
    }
}
