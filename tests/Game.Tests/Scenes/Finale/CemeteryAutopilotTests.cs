/*
 * Lets the autopilot play the cemetery in both versions, through the credits to the main menu, and
 * checks that the save then holds no game in progress.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.Finale;

[Collection(GameCollection.Name)]
public sealed class CemeteryAutopilotTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_autopilot_reads_the_cemetery_and_its_pictures_through_the_credits_back_to_the_menu(int partie)
    {
        using var game = GameHarness.Boot(SceneIndex.Cemetery, store => store.SetInt(GameKeys.Partie, partie));
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.Credits, 120f), string.Join(" → ", pilot.Visits));
        // The same pilot plays on, with 120 seconds for each leg; a failure lists the scenes
        // visited.
        Assert.True(pilot.PlayUntilScene(SceneIndex.MainMenu, 120f), string.Join(" → ", pilot.Visits));
        // The story is over: the menu offers a new game, not a way back into the cemetery.
        Assert.Equal(SceneIndex.MainMenu, game.GetInt(GameKeys.SceneNumber));
        // This must hold for the run that started with 1 as well.
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
    }
}
