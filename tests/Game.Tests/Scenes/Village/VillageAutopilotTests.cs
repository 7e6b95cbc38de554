using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Village.VillagePlay;

namespace TomAndLea.Game.Tests.Scenes.Village;

[Collection(GameCollection.Name)]
public sealed class VillageAutopilotTests
{
    private static string Trail(TomAndLea.Testing.Autopilot.Autopilot pilot) => string.Join(" → ", pilot.Visits);

    // Saved "Partie" and "FlowersStepInt" → the scene the street leads to, the stage it leaves, conversations opened.
    public static TheoryData<int, int, int, int, int> Ways => new()
    {
        { 0, 0, SceneIndex.GardenMonsieur, 0, 2 },
        { 3, 1, SceneIndex.FlowerShop, 3, 1 },
        { 2, 1, SceneIndex.Cave, 0, 4 },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void The_autopilot_plays_each_visit_of_the_street_to_its_way_out(int partie, int flowersStep, int next, int partieLeft,
        int conversations)
    {
        using var game = Boot(partie, flowersStep);
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        // What the street leaves behind, read as it is left (the next scene may start its own count).
        int left = -1, opened = 0;
        game.FrameEnded += () =>
        {
            if (game.Scene != SceneIndex.Village)
                return;
            left = game.GetInt(GameKeys.Partie);
            opened = Plays(game, "sounds/panel_open");
        };
        Assert.True(pilot.PlayUntilScene(next, 240f), Trail(pilot));
        Assert.Equal(partieLeft, left);
        // Each place is read once: no conversation is opened twice.
        Assert.Equal(conversations, opened);
        // Every picture, sound and animated part the visit uses is there: nothing was worth a warning.
        Assert.DoesNotContain(game.LogLines, l => !l.StartsWith("[info]", StringComparison.Ordinal));
    }
}
