/*
 * Lets the autopilot continue a saved game from the menu and checks the route it takes. Both tests
 * prepare the same save in the cave; one stops at the forest, the other plays on to the front of
 * the house. The pilot's visits give the order of scenes and the progress values found in each.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Story;

/// <summary>The forest journey played through the screen alone, from a game saved in the cave.</summary>
[Collection(GameCollection.Name)]
public sealed class ForestJourneyAutopilotTests
{
    [Fact]
    public void From_a_game_saved_in_the_cave_the_player_walks_out_into_the_forest()
    {
        using var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.NumBtn, Languages.English);
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Cave);
        });
        var pilot = new Autopilot(game);

        Assert.True(pilot.PlayUntilScene(SceneIndex.Forest, 120f), string.Join(" → ", pilot.Visits));

        // The whole list is compared, so an extra or repeated scene fails the test as much as a
        // missing one.
        Assert.Equal(new[] { SceneIndex.MainMenu, SceneIndex.Cave, SceneIndex.Forest }, pilot.Visits.Select(v => v.Scene));
        Assert.Equal(new SceneVisit(SceneIndex.Cave, SceneIndex.Cave, 0, 0), pilot.Visits[1]);
    }

    [Fact]
    public void From_a_game_saved_in_the_cave_the_pilot_plays_the_forest_journey_to_the_front_of_the_house()
    {
        using var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.NumBtn, Languages.English);
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Cave);
        });
        var pilot = new Autopilot(game);

        Assert.True(pilot.PlayUntilScene(SceneIndex.FrontOfHouse, 600f), string.Join(" → ", pilot.Visits));

        Assert.Equal(new[] { SceneIndex.MainMenu, SceneIndex.Cave, SceneIndex.Forest, SceneIndex.GardenMadame, SceneIndex.AfterForest,
            SceneIndex.FrontOfHouse }, pilot.Visits.Select(v => v.Scene));
        // Skips the menu and takes the next four visits, from the cave to AfterForest. Each must
        // have its own scene number saved, with "Partie" and "indexD" at 0; the front of the house
        // is not checked for this.
        Assert.All(pilot.Visits.Skip(1).Take(4), v => Assert.Equal((v.Scene, 0, 0), (v.SceneNumber, v.Partie, v.IndexD)));
        // The run: one fall on purpose at the first thorns, and on to the end from the checkpoint.
        Assert.Equal(1, game.Audio.Played.Count(p => p.ClipName == "sounds/fail"));
    }
}
