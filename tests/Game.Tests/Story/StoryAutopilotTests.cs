using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Story;

[Collection(GameCollection.Name)]
public sealed class StoryAutopilotTests
{
    [Fact]
    public void From_a_new_game_through_the_opening_to_the_home()
    {
        using var game = GameHarness.Boot();
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);

        Assert.True(pilot.PlayUntilScene(SceneIndex.HomeLivingRoom, 120f), string.Join(" → ", pilot.Visits));

        Assert.Equal(new[] { SceneIndex.MainMenu, SceneIndex.Opening, SceneIndex.HomeLivingRoom }, pilot.Visits.Select(v => v.Scene));
        // The opening writes nothing: no game is in progress until the home starts.
        Assert.Equal(new SceneVisit(SceneIndex.Opening, 0, 0, 0), pilot.Visits[1]);
    }

    [Fact]
    public void Chapter_one_plays_through_from_a_new_game_to_the_morning()
    {
        using var game = GameHarness.Boot();
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);

        Assert.True(pilot.PlayUntilScene(SceneIndex.Morning, 900f), string.Join(" → ", pilot.Visits));

        // Scene, then "SceneNumber", "Partie" and "indexD" as each scene's first frame left them.
        var expected = new[]
        {
            new SceneVisit(SceneIndex.MainMenu, 0, 0, 0),
            new SceneVisit(SceneIndex.Opening, 0, 0, 0),
            new SceneVisit(SceneIndex.HomeLivingRoom, 2, 0, 0),
            new SceneVisit(SceneIndex.HomeKitchen, 3, 0, 0),
            new SceneVisit(SceneIndex.Pizza, 4, 0, 0),
            new SceneVisit(SceneIndex.HomeKitchen, 3, 2, 0),
            new SceneVisit(SceneIndex.HomeLivingRoom, 2, 2, 3),
            new SceneVisit(SceneIndex.Morning, 5, 0, 0),
        };
        Assert.Equal(expected, pilot.Visits);
    }
}
