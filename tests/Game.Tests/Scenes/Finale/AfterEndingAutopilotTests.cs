using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Scenes.Finale;

/// <summary>The autopilot continues a game saved in the epilogue and reaches the cemetery in either version.</summary>
[Collection(GameCollection.Name)]
public sealed class AfterEndingAutopilotTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Continuing_at_the_epilogue_it_reads_every_conversation_into_the_cemetery(int partie)
    {
        using var game = GameHarness.Boot(SceneIndex.MainMenu, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.AfterEnding);
            store.SetInt(GameKeys.Partie, partie);
            store.SetInt(GameKeys.IndexD, 11);
            store.SetInt(GameKeys.FirstTime, 1);
        });
        var pilot = new Autopilot(game);

        Assert.True(pilot.PlayUntilScene(SceneIndex.Cemetery, 120f), string.Join(" → ", pilot.Visits));

        Assert.Equal(new SceneVisit(SceneIndex.AfterEnding, SceneIndex.AfterEnding, partie, 0), pilot.Visits[1]);
        Assert.Equal(partie == 1 ? 3 : 6, game.GetInt(GameKeys.IndexD));
    }
}
