using TomAndLea.Game.Scenes.Garden.GardenBeds;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Garden.GardenPlay;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;

namespace TomAndLea.Game.Tests.Scenes.Garden;

[Collection(GameCollection.Name)]
public sealed class GardenContinueTests
{
    // Saved scene and "Partie", then: "Partie" and "indexD" after the start, whether a conversation opens after 2 s,
    // where Monsieur stands in the garden (NaN elsewhere).
    public static TheoryData<int, int, int, int, bool, float> Saves => new()
    {
        { SceneIndex.GardenMonsieur, 0, 0, 0, true, GardenBedsBuilder.GateInsideX },
        { SceneIndex.GardenMonsieur, 1, 1, 0, false, 19.5f },
        { SceneIndex.GardenMonsieur, 2, 2, 0, false, 12.25f },
        // The cards start again from their first conversation with fresh deals, whatever was counted.
        { SceneIndex.GardenMission1, 2, 0, 3, true, float.NaN },
        { SceneIndex.GardenMission1, 0, 0, 3, true, float.NaN },
        // The planting starts again from its first conversation; "Partie" is the garden's and stays.
        { SceneIndex.GardenMission2, 1, 1, 6, true, float.NaN },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void Continuing_a_saved_game_in_the_garden_replays_the_visit_its_keys_name(
        int scene, int partie, int partieAfter, int indexD, bool conversation, float x)
    {
        using var game = Continue(scene, partie);
        Assert.Equal(scene, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(partieAfter, game.GetInt(GameKeys.Partie));
        Assert.Equal(indexD, game.GetInt(GameKeys.IndexD));
        if (!float.IsNaN(x))
            Assert.Equal(x, X(game), 2);
        game.Seconds(2.1f);
        Assert.Equal(conversation, game.IsShown("DialoguePanel"));
        if (scene == SceneIndex.GardenMission2)
            Assert.Equal(0, game.GetInt(GameKeys.PartieMission2));
    }
}
