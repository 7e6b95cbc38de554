/*
 * Checks the way out of the game from the main menu, with the harness counting quit requests in
 * Exit.QuitCount so that a test can go on after one. A build that can quit must ask first and save
 * nothing; one booted with canQuit false shows no button and ignores Back.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Menus;

[Collection(GameCollection.Name)]
public sealed class QuitMenuTests
{
    [Fact]
    public void Quit_asks_first_and_quitting_writes_nothing()
    {
        using var game = GameHarness.Boot(prepare: store => store.SetInt(GameKeys.SceneNumber, SceneIndex.Village));
        game.Seconds(1f);
        Assert.True(game.IsShown("QuitBtn"));

        game.Tap("QuitBtn");
        Assert.True(game.IsShown("QuitPanel"));
        game.Tap("QuitNoBtn");
        Assert.False(game.IsShown("QuitPanel"));
        Assert.Equal(0, game.Exit.QuitCount);

        game.Tap("QuitBtn");
        // Put in place after the panel is open, so it records only what the Yes button and the
        // three frames after it write.
        var prefs = new RecordingPrefs(game.Store);
        game.Tap("QuitYesBtn");
        game.Frames(3);

        Assert.Equal(1, game.Exit.QuitCount);
        Assert.Empty(prefs.Writes);
        Assert.Equal(SceneIndex.Village, game.GetInt(GameKeys.SceneNumber));
    }

    [Fact]
    public void A_phone_build_has_no_quit_button_and_Escape_asks_nothing()
    {
        using var game = GameHarness.Boot(canQuit: false);
        game.Seconds(1f);
        Assert.False(game.IsShown("QuitBtn"));

        game.PressKeys(Engine.Input.MenuKey.Back);
        game.Frames(2);

        Assert.False(game.IsShown("QuitPanel"));
        Assert.True(game.IsShown("BigCanvas"));
        Assert.Equal(0, game.Exit.QuitCount);
    }
}
