/*
 * Lets the autopilot play the garden from the gate to the village and checks the scenes it passed
 * through, the saved keys and the number of cards turned.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Scenes.Garden;

[Collection(GameCollection.Name)]
public sealed class GardenAutopilotTests
{
    /// <summary>
    /// Used as the failure message. It is built after the play has ended, so it lists the scenes
    /// reached before the pilot got stuck.
    /// </summary>
    private static string Trail(Autopilot pilot) => string.Join(" → ", pilot.Visits);

    [Fact]
    public void The_autopilot_does_both_errands_from_the_gate_and_goes_back_to_the_village()
    {
        using var game = GameHarness.Boot(SceneIndex.GardenMonsieur, store => store.SetInt(GameKeys.NumBtn, Languages.English));
        var pilot = new Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.Village, 400f), Trail(pilot));

        // The first five visits must match exactly and in order; after them only the last one is
        // checked, for its scene.
        Assert.Equal(new[]
            {
                new SceneVisit(SceneIndex.GardenMonsieur, SceneIndex.GardenMonsieur, 0, 0),
                new SceneVisit(SceneIndex.GardenMission1, SceneIndex.GardenMission1, 0, 3),
                new SceneVisit(SceneIndex.GardenMonsieur, SceneIndex.GardenMonsieur, 1, 0),
                new SceneVisit(SceneIndex.GardenMission2, SceneIndex.GardenMission2, 1, 6),
                new SceneVisit(SceneIndex.GardenMonsieur, SceneIndex.GardenMonsieur, 2, 0),
            },
            pilot.Visits.Take(5));
        Assert.Equal(SceneIndex.Village, pilot.Visits[^1].Scene);
        Assert.Equal(3, game.GetInt(GameKeys.Partie));
        Assert.Equal(1, game.GetInt(GameKeys.FlowersStepInt));
        // Both games were played by turning cards: each of the 24 at least once.
        Assert.InRange(game.Audio.Played.Count(p => p.ClipName == "sounds/card_flip"), 24, 200);
    }
}
