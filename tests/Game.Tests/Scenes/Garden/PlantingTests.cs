/*
 * Plays the planting mission by taps: a first pass digs the three spots, a second sows them and a
 * third waters them, each opened by tapping that tool's picture. Both tests start from
 * AtShovelPicture, which reads the opening conversation and waits for the shovel. Pass works a
 * single tool and returns with the targets hidden, so the caller must wait for the next picture
 * before calling it again. Many waits are themselves under test, so changing one shifts the checks
 * after it.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Garden.Planting.PlantingNames;
using static TomAndLea.Game.Tests.Scenes.Garden.GardenPlay;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;

namespace TomAndLea.Game.Tests.Scenes.Garden;

[Collection(GameCollection.Name)]
public sealed class PlantingTests
{
    /// <summary>
    /// Pass taps the first of these that is showing, so it needs no tool argument, but First throws
    /// if none is up.
    /// </summary>
    private static readonly string[] s_tools = { BigShovel, BigSeeds, BigWateringCan };

    /// <summary>
    /// Indexed by spot: { true, false, true } means only spot 1 has no target.
    /// </summary>
    private static bool[] Targets(GameHarness game) => Enumerable.Range(0, 3).Select(k => game.IsShown(SpotTarget(k))).ToArray();

    private static GameHarness AtShovelPicture()
    {
        var game = Boot(SceneIndex.GardenMission2, partie: 1);
        game.Frames(2);
        Assert.Equal(SceneIndex.GardenMission2, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.PartieMission2));
        Assert.Equal(6, game.GetInt(GameKeys.IndexD));
        ReadToEnd(game);
        Assert.Equal(1, game.GetInt(GameKeys.PartieMission2));
        // The view, then the veil, then the shovel: 1 + 1.25 + 1 s.
        game.Seconds(3.2f);
        // 3.2 s stops just short of the 3.25 s, so the shovel must still be hidden here and appear
        // within the next 0.2 s; the two checks hold its moment from both sides.
        Assert.True(game.IsShown(PlantingView));
        Assert.False(game.IsShown(BigShovel));
        Assert.True(game.RunUntil(() => game.IsShown(BigShovel), 0.2f), "the shovel's picture never came");
        game.Seconds(0.5f);
        return game;
    }

    // Works the three spots of a pass in the order given, each as soon as its target is back; returns after the third tap.
    private static void Pass(GameHarness game, int[] order)
    {
        game.Tap(s_tools.First(game.IsShown));
        game.Frames(2);
        Assert.Equal(new[] { true, true, true }, Targets(game));
        foreach (int k in order)
        {
            // The first spot passes at once; later ones wait for the targets to return, about 3 s
            // after the previous tap, so 4 s leaves some margin.
            Assert.True(game.RunUntil(() => game.IsShown(SpotTarget(k)), 4f), $"spot {k} never came back");
            game.Seconds(0.3f);
            game.Tap(SpotTarget(k));
            game.Frames(1);
            // One tap hides all three targets, the untouched ones too, so no second spot can be
            // started while the first is being worked.
            Assert.Equal(new[] { false, false, false }, Targets(game));
        }
    }

    [Fact]
    public void One_spot_at_a_time_only_the_spots_left_come_back_and_the_next_tools_picture_comes_5_25_s_after_the_third()
    {
        using var game = AtShovelPicture();
        game.Tap(BigShovel);
        game.Frames(2);
        Assert.False(game.IsShown(BigShovel));
        Assert.False(game.IsShown(BigWhiteFade));
        Assert.Equal(new[] { true, true, true }, Targets(game));

        game.Tap(SpotTarget(1));
        game.Frames(1);
        Assert.Equal(new[] { false, false, false }, Targets(game));
        Assert.True(game.IsShown(ShovelAction));
        game.Seconds(2.9f);
        // The targets return between 2.9 s and 3.05 s after the tap, without spot 1, which is
        // already dug.
        Assert.Equal(new[] { false, false, false }, Targets(game));
        game.Seconds(0.15f);
        Assert.Equal(new[] { true, false, true }, Targets(game));
        Assert.False(game.IsShown(ShovelAction));

        game.Tap(SpotTarget(0));
        game.Seconds(3.1f);
        Assert.Equal(new[] { false, false, true }, Targets(game));
        game.Tap(SpotTarget(2));
        // No sowing yet, and no target: the seeds' picture 5.25 s after the third dig.
        game.Seconds(5.1f);
        Assert.Equal(new[] { false, false, false }, Targets(game));
        Assert.False(game.IsShown(BigSeeds));
        game.Seconds(0.2f);
        Assert.True(game.IsShown(BigSeeds));
        Assert.All(Enumerable.Range(0, 3), k => Assert.False(game.IsShown(Flower(k))));
        Assert.Equal(3, Plays(game, "sounds/dig"));
        Assert.Equal(0, Plays(game, "sounds/sow"));
    }

    [Fact]
    public void Sowing_then_watering_each_flower_comes_up_as_its_spot_is_watered_and_the_close_goes_back_to_the_garden()
    {
        using var game = AtShovelPicture();
        Pass(game, new[] { 0, 1, 2 });
        Assert.True(game.RunUntil(() => game.IsShown(BigSeeds), 5.5f));
        // Each pass takes the spots in another order, so nothing may depend on working them from 0
        // to 2.
        Pass(game, new[] { 2, 0, 1 });
        Assert.Equal(3, Plays(game, "sounds/sow"));
        Assert.True(game.RunUntil(() => game.IsShown(BigWateringCan), 5.5f));
        Assert.Equal(0, Plays(game, "sounds/water_pour"));

        game.Tap(BigWateringCan);
        // Pass is not used here because each flower has to be checked just before and just after
        // its own tap.
        foreach (int k in new[] { 1, 2, 0 })
        {
            Assert.True(game.RunUntil(() => game.IsShown(SpotTarget(k)), 4f), $"spot {k} never came back");
            Assert.False(game.IsShown(Flower(k)));
            game.Seconds(0.3f);
            game.Tap(SpotTarget(k));
            Assert.True(game.IsShown(Flower(k)));
            Assert.True(game.Get<AnimController>(DigSoil(k)).GetBool("Do"));
        }
        Assert.Equal(3, Plays(game, "sounds/water_pour"));

        // The closing conversation 6.25 s after the last watering, less the tap's frames.
        game.Seconds(6.1f);
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 0.3f));
        Assert.Equal(7, game.GetInt(GameKeys.IndexD));
        // The flowers' step is still 0 while the panel opens; it turns 1 only once the
        // conversation has been read.
        Assert.Equal(0, game.GetInt(GameKeys.FlowersStepInt));

        ReadToEnd(game);
        Assert.Equal(2, game.GetInt(GameKeys.PartieMission2));
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        Assert.Equal(1, game.GetInt(GameKeys.FlowersStepInt));
        Assert.True(game.RunUntilScene(SceneIndex.GardenMonsieur, 3f));
    }
}
