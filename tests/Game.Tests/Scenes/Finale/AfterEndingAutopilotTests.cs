using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Scenes.Finale;

/// <summary>
/// The autopilot continues a game saved in the epilogue and plays the end of the story in either version: the
/// epilogue, the cemetery, its closing pictures and the credits, back to a menu with no game in progress.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class AfterEndingAutopilotTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Continuing_at_the_epilogue_it_plays_on_through_the_cemetery_and_the_credits_to_the_menu(int partie)
    {
        using var game = GameHarness.Boot(SceneIndex.MainMenu, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.AfterEnding);
            store.SetInt(GameKeys.Partie, partie);
            store.SetInt(GameKeys.IndexD, 11);
            store.SetInt(GameKeys.FirstTime, 1);
        });
        var pilot = new Autopilot(game);

        Assert.True(pilot.PlayUntilScene(SceneIndex.Credits, 240f), string.Join(" → ", pilot.Visits));
        Assert.True(pilot.PlayUntilScene(SceneIndex.MainMenu, 120f), string.Join(" → ", pilot.Visits));

        // Scene, then "SceneNumber", "Partie" and "indexD" as each scene's first frame left them.
        var expected = new[]
        {
            new SceneVisit(SceneIndex.MainMenu, SceneIndex.AfterEnding, partie, 11),
            new SceneVisit(SceneIndex.AfterEnding, SceneIndex.AfterEnding, partie, 0),
            new SceneVisit(SceneIndex.Cemetery, SceneIndex.Cemetery, partie, partie == 1 ? 1 : 0),
        };
        Assert.Equal(expected, pilot.Visits.Take(3));
        Assert.Equal(new[] { SceneIndex.Credits, SceneIndex.MainMenu }, pilot.Visits.Skip(3).Select(v => v.Scene));
        Assert.Equal(SceneIndex.MainMenu, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
    }
}
