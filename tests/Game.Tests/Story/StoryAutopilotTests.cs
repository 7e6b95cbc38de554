using TomAndLea.Game.Scenes.Morning.AtHome;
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
    public void Chapter_one_and_the_morning_play_through_from_a_new_game_to_the_village()
    {
        using var game = GameHarness.Boot();
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);

        Assert.True(pilot.PlayUntilScene(SceneIndex.Village, 1200f), string.Join(" → ", pilot.Visits));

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
            // The morning put "Partie" back to 0 for the first walk; the street saves its number and counts from 0.
            new SceneVisit(SceneIndex.Village, 6, 0, 0),
        };
        Assert.Equal(expected, pilot.Visits);
    }

    [Fact]
    public void Continue_in_the_middle_of_the_morning_starts_it_again_in_bed_and_plays_on_to_the_village()
    {
        // Left at the table: "Partie" 4, two conversations read there.
        using var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Morning);
            store.SetInt(GameKeys.Partie, 4);
            store.SetInt(GameKeys.IndexD, 4);
            store.SetInt(GameKeys.FirstTime, 1);
        });
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);

        Assert.True(pilot.PlayUntilScene(SceneIndex.Morning, 30f), string.Join(" → ", pilot.Visits));
        Assert.Equal(new SceneVisit(SceneIndex.Morning, 5, 0, 0), pilot.Visits[^1]);
        Assert.True(game.IsShown(MorningNames.Sleeper));
        Assert.False(game.IsShown(MorningNames.TableObjects));

        Assert.True(pilot.PlayUntilScene(SceneIndex.Village, 300f), string.Join(" → ", pilot.Visits));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(new[] { SceneIndex.MainMenu, SceneIndex.Morning, SceneIndex.Village }, pilot.Visits.Select(v => v.Scene));
    }

    [Fact]
    public void From_a_save_at_the_morning_through_the_village_and_the_garden_errands_to_the_flower_shop_door()
    {
        using var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Morning);
            store.SetInt(GameKeys.FirstTime, 1);
        });
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        // What the street leaves behind, read as it is left (the shop starts its own count).
        int partieLeft = -1;
        game.FrameEnded += () =>
        {
            if (game.Scene == SceneIndex.Village)
                partieLeft = game.GetInt(GameKeys.Partie);
        };

        Assert.True(pilot.PlayUntilScene(SceneIndex.FlowerShop, 1500f), string.Join(" → ", pilot.Visits));
        var expected = new[]
        {
            SceneIndex.MainMenu, SceneIndex.Morning, SceneIndex.Village, SceneIndex.GardenMonsieur, SceneIndex.GardenMission1,
            SceneIndex.GardenMonsieur, SceneIndex.GardenMission2, SceneIndex.GardenMonsieur, SceneIndex.Village, SceneIndex.FlowerShop,
        };
        Assert.Equal(expected, pilot.Visits.Select(v => v.Scene));
        // The street is entered on its first walk, then back from the garden, which the planting opened the shop for.
        Assert.Equal(0, pilot.Visits[2].Partie);
        Assert.Equal(3, pilot.Visits[8].Partie);
        Assert.Equal(1, game.GetInt(GameKeys.FlowersStepInt));
        Assert.Equal(1, game.GetInt(GameKeys.WagonStepInt));
        // The shop's door keeps "Partie" for the shop.
        Assert.Equal(3, partieLeft);
    }
}
