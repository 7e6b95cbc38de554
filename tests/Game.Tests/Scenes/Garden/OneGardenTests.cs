using System.Numerics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.Garden;

/// <summary>
/// The errands' garden and the two evenings of the forest journey are one place: the same pictures in the same spots,
/// only the light changes.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class OneGardenTests
{
    private static readonly string[] s_things = { "VegetableBed", "RowMarkers", "FlowerBed", "GardenGate" };

    public static TheoryData<int, string, bool> Gardens => new()
    {
        { SceneIndex.GardenMadame, "garden/garden_dusk_", true },
        { SceneIndex.AfterForest, "garden/garden_night_", true },
        { SceneIndex.GardenMonsieur, "garden/garden_", false },
    };

    [Theory]
    [MemberData(nameof(Gardens))]
    public void The_garden_stands_where_the_errands_left_it_in_its_own_light(int scene, string tiles, bool tinted)
    {
        // Back from the planting: the markers are in and the new flowers are up, as they are that evening.
        using var day = GardenPlay.Boot(SceneIndex.GardenMonsieur, partie: 3);
        var (positions, _) = Look(day);
        using var game = GardenPlay.Boot(scene, partie: 3);
        var (here, views) = Look(game);

        Assert.Equal(tiles + "1", views["Garden1"].Sprite!.Name);
        Assert.Equal(tiles + "2", views["Garden2"].Sprite!.Name);
        Assert.Equal("garden/flower_bed_planted", views["FlowerBed"].Sprite!.Name);
        foreach (string thing in s_things)
        {
            Assert.Equal(positions[thing], here[thing]);
            Assert.Equal(tinted, views[thing].Color != Color32.White);
        }
    }

    private static (Dictionary<string, Vector3> Positions, Dictionary<string, SpriteView> Views) Look(GameHarness game)
    {
        game.Frames(2);
        var positions = new Dictionary<string, Vector3>();
        var views = new Dictionary<string, SpriteView>();
        foreach (string name in s_things.Append("Garden1").Append("Garden2"))
        {
            var obj = game.Find(name);
            positions[name] = obj.Transform.Position;
            views[name] = obj.GetComponent<SpriteView>()!;
        }
        return (positions, views);
    }
}
