using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Scenes.Finale;

/// <summary>
/// The autopilot continues a game saved in the ending and plays on to the menu: with the tap in time Tom lives
/// ("Partie" 0 through the epilogue and the cemetery), without it he is gone ("Partie" 1).
/// </summary>
[Collection(GameCollection.Name)]
public sealed class EndingAutopilotTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Continuing_at_the_ending_it_plays_the_tap_or_not_and_on_to_the_menu(bool tap, int partie)
    {
        using var game = GameHarness.Boot(SceneIndex.MainMenu, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Ending);
            store.SetInt(GameKeys.Partie, 0);
            store.SetInt(GameKeys.IndexD, 4);
            store.SetInt(GameKeys.FirstTime, 1);
        });
        var pilot = new Autopilot(game.World, game.Input, game.Frame,
            scene => scene == SceneIndex.Ending && !tap ? Plans.EndingTooLate : Plans.For(scene));

        Assert.True(pilot.PlayUntilScene(SceneIndex.AfterEnding, 240f), string.Join(" → ", pilot.Visits));
        Assert.Equal(partie, game.GetInt(GameKeys.Partie));
        Assert.True(pilot.PlayUntilScene(SceneIndex.MainMenu, 400f), string.Join(" → ", pilot.Visits));

        // Scene, then "SceneNumber", "Partie" and "indexD" as each scene's first frame left them.
        var expected = new[]
        {
            new SceneVisit(SceneIndex.MainMenu, SceneIndex.Ending, 0, 4),
            new SceneVisit(SceneIndex.Ending, SceneIndex.Ending, 0, 0),
            new SceneVisit(SceneIndex.AfterEnding, SceneIndex.AfterEnding, partie, 0),
            new SceneVisit(SceneIndex.Cemetery, SceneIndex.Cemetery, partie, partie == 1 ? 1 : 0),
        };
        Assert.Equal(expected, pilot.Visits.Take(4));
        Assert.Equal(new[] { SceneIndex.Credits, SceneIndex.MainMenu }, pilot.Visits.Skip(4).Select(v => v.Scene));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
    }
}
