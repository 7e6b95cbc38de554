/*
 * Lets the autopilot play the whole shop from the keys the village leaves, and checks that it gets
 * back to the village with the right progress saved.
 */
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Scenes.FlowerShop;

[Collection(GameCollection.Name)]
public sealed class FlowerShopAutopilotTests
{
    [Fact]
    public void The_autopilot_waters_builds_both_bouquets_serves_the_three_customers_and_goes_back_to_the_village()
    {
        // As the village leaves the keys when Monsieur goes in at the shop's door.
        using var game = GameHarness.Boot(SceneIndex.FlowerShop, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Village);
            store.SetInt(GameKeys.Partie, 3);
            store.SetInt(GameKeys.FlowersStepInt, 1);
        });
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        // Allows 240 s of play; on failure the message lists the scenes visited and the step
        // reached.
        Assert.True(pilot.PlayUntilScene(SceneIndex.Village, 240f), string.Join(" → ", pilot.Visits) + $" Partie {game.GetInt(GameKeys.Partie)}");
        Assert.Equal(new SceneVisit(SceneIndex.FlowerShop, SceneIndex.FlowerShop, 0, 0), pilot.Visits[0]);
        // The store began with Partie 3, so 2 can only have been written during play.
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        Assert.Equal(1, game.GetInt(GameKeys.FlowersStepInt));
    }
}
