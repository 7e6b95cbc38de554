using System.Runtime.CompilerServices;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Story;

/// <summary>The whole story, from the menu's new game to the credits and back to the menu, once for each ending.</summary>
[Collection(GameCollection.Name)]
public sealed class WholeStoryAutopilotTests
{
    // The scenes in the order a player meets them: the village three times, the garden between its errands,
    // the city around the gallery, the house front on the way out and back.
    private static readonly int[] s_road =
    {
        SceneIndex.MainMenu, SceneIndex.Opening, SceneIndex.HomeLivingRoom, SceneIndex.HomeKitchen, SceneIndex.Pizza,
        SceneIndex.HomeKitchen, SceneIndex.HomeLivingRoom, SceneIndex.Morning, SceneIndex.Village, SceneIndex.GardenMonsieur,
        SceneIndex.GardenMission1, SceneIndex.GardenMonsieur, SceneIndex.GardenMission2, SceneIndex.GardenMonsieur, SceneIndex.Village,
        SceneIndex.FlowerShop, SceneIndex.Village, SceneIndex.Cave, SceneIndex.Forest, SceneIndex.GardenMadame, SceneIndex.AfterForest,
        SceneIndex.FrontOfHouse, SceneIndex.Car, SceneIndex.City, SceneIndex.ArtGallery, SceneIndex.City, SceneIndex.Cinema,
        SceneIndex.Car, SceneIndex.FrontOfHouse, SceneIndex.Party, SceneIndex.Ending, SceneIndex.AfterEnding, SceneIndex.Cemetery,
        SceneIndex.Credits, SceneIndex.MainMenu,
    };

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void From_a_new_game_to_the_credits_and_back_to_the_menu(bool tapInTime, int partieAtTheEnd)
    {
        using var game = GameHarness.Boot();
        var pilot = new Autopilot(game.World, game.Input, game.Frame, Plans.Story(tapInTime));

        Assert.True(pilot.PlayWholeStory(), string.Join(" → ", pilot.Visits));

        Assert.Equal(s_road, pilot.Visits.Select(v => v.Scene));
        // Every story scene saves itself as the place to continue from on its first frame.
        foreach (var visit in pilot.Visits.Where(v => v.Scene >= SceneIndex.FirstStory + 1 && v.Scene <= SceneIndex.LastStory))
            Assert.True(visit.SceneNumber == visit.Scene, $"scene {visit.Scene} started with SceneNumber {visit.SceneNumber}");
        // The speed game's outcome reaches the epilogue and the cemetery.
        var epilogue = pilot.Visits.Single(v => v.Scene == SceneIndex.AfterEnding);
        Assert.Equal(partieAtTheEnd, epilogue.Partie);
        Assert.Equal(partieAtTheEnd, pilot.Visits.Single(v => v.Scene == SceneIndex.Cemetery).Partie);
        // Every animation a scene plays finds what it moves: a track skipped for a missing part is a picture that pops.
        lock (game.LogLines)
            Assert.DoesNotContain(game.LogLines, l => l.Contains("Animation clip", StringComparison.Ordinal));
        // The credits leave no game in progress: the menu offers a new game.
        Assert.Equal(SceneIndex.MainMenu, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
    }

    [Fact]
    public void Both_endings_played_back_to_back_leave_no_scene_alive_behind_them()
    {
        using var game = GameHarness.Boot();
        var watch = new SceneLeakWatch();
        PlayWatched(game, watch, tapInTime: true);
        PlayWatched(game, watch, tapInTime: false);

        var alive = watch.StillAlive(game.World);
        Assert.True(alive.Count == 0, "left alive: " + string.Join(", ", alive.Select(a => a.Split(':')[0]).Distinct()) + "; " + string.Join(", ", alive.Take(20)));
    }

    // In a method of its own, so that the pilot and what it last looked at are gone when the watch counts.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlayWatched(GameHarness game, SceneLeakWatch watch, bool tapInTime)
    {
        var pilot = new Autopilot(game.World, game.Input, game.Frame, Plans.Story(tapInTime));
        pilot.SceneEntered += _ => watch.Watch(game.World);
        Assert.True(pilot.PlayWholeStory(), string.Join(" → ", pilot.Visits));
    }
}
