/*
 * Lets the autopilot play the kitchen unaided from two stored starts, the first evening and the
 * return from the meal, and checks that it reaches the expected scene within a time limit. The
 * scenes it passes through collect in its Visits, which serve both as failure text and as the
 * route checked in the last test.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

[Collection(GameCollection.Name)]
public sealed class HomeKitchenAutopilotTests
{
    /// <summary>
    /// Arguments are evaluated left to right, so in the asserts this runs after the play has ended
    /// and lists the whole route.
    /// </summary>
    private static string Trail(TomAndLea.Testing.Autopilot.Autopilot pilot) => string.Join(" → ", pilot.Visits);

    [Fact]
    public void On_the_first_evening_the_autopilot_walks_to_the_fridge_and_goes_to_the_meal()
    {
        using var game = FirstVisit();
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.Pizza, 60f), Trail(pilot));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(1, Plays(game, "sounds/fridge_open"));
    }

    [Fact]
    public void After_the_meal_the_autopilot_uses_the_clock_the_spot_and_the_doorway()
    {
        using var game = AfterMeal();
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.HomeLivingRoom, 90f), Trail(pilot));
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        Assert.Equal(1, Plays(game, "sounds/lamp_click"));
        Assert.Equal(2, Plays(game, "sounds/panel_open"));
    }

    [Fact]
    public void From_the_fridge_through_the_meal_and_back_into_the_kitchen_then_out()
    {
        using var game = FirstVisit();
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.HomeLivingRoom, 240f), Trail(pilot));
        // The run stops only at the living room, so the kitchen must appear twice, before and
        // after the meal.
        Assert.Equal(new[] { SceneIndex.HomeKitchen, SceneIndex.Pizza, SceneIndex.HomeKitchen, SceneIndex.HomeLivingRoom },
            pilot.Visits.Select(v => v.Scene));
        // Back from the meal the kitchen knows it is the second visit.
        Assert.Equal(new SceneVisit(SceneIndex.HomeKitchen, SceneIndex.HomeKitchen, 2, 0), pilot.Visits[2]);
    }
}
