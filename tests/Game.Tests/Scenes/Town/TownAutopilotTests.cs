using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;
using static TomAndLea.Game.Tests.Scenes.Town.TownPlay;

namespace TomAndLea.Game.Tests.Scenes.Town;

/// <summary>The autopilot on the town outing, from a saved game on each leg of the loop.</summary>
[Collection(GameCollection.Name)]
public sealed class TownAutopilotTests
{
    private static string Trail(TomAndLea.Testing.Autopilot.Autopilot pilot) => string.Join(" → ", pilot.Visits);

    [Fact]
    public void From_the_house_front_by_car_into_the_city_and_up_to_the_gallery_door()
    {
        using var game = Boot(SceneIndex.FrontOfHouse, 0);
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.ArtGallery, 120f), Trail(pilot));
        Assert.Equal(new[] { SceneIndex.FrontOfHouse, SceneIndex.Car, SceneIndex.City, SceneIndex.ArtGallery }, pilot.Visits.Select(v => v.Scene));
        Assert.Equal(1, game.GetInt(GameKeys.ArtStepInt));
    }

    [Fact]
    public void Through_the_gallery_scratching_each_painting_by_hand_and_back_into_the_city_past_it()
    {
        using var game = Boot(SceneIndex.City, 0);
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        bool rubbedBefore = false;
        game.FrameEnded += () => rubbedBefore |= game.Input.PointerDown && game.GetInt(GameKeys.Partie) is 2 or 4 or 6
            && game.Scene == SceneIndex.ArtGallery;
        Assert.True(pilot.PlayUntil(() => game.Scene == SceneIndex.City && pilot.Visits.Count > 2 && game.IsShown("DialoguePanel"), 300f),
            Trail(pilot) + $" at Partie {game.GetInt(GameKeys.Partie)}");
        Assert.Equal(new[] { SceneIndex.City, SceneIndex.ArtGallery, SceneIndex.City }, pilot.Visits.Select(v => v.Scene));
        Assert.True(rubbedBefore, "the pilot never held a finger on a painting's step");
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        Assert.Equal(TownPlay.FirstLine("City", 4), ShownLine(game));
    }

    [Fact]
    public void The_whole_town_outing_in_one_go_from_the_house_front_to_the_request_for_the_party()
    {
        using var game = Boot(SceneIndex.FrontOfHouse, 0);
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.Party, 600f), Trail(pilot));
        Assert.Equal(new[]
        {
            SceneIndex.FrontOfHouse, SceneIndex.Car, SceneIndex.City, SceneIndex.ArtGallery, SceneIndex.City, SceneIndex.Cinema,
            SceneIndex.Car, SceneIndex.FrontOfHouse, SceneIndex.Party,
        }, pilot.Visits.Select(v => v.Scene));
        // The second house front is the party visit the cinema's ride home asks for.
        Assert.Equal(2, pilot.Visits[7].Partie);
    }

    [Fact]
    public void Back_from_the_gallery_along_the_street_past_the_toys_and_the_woman_into_the_cinema()
    {
        using var game = Boot(SceneIndex.City, 2);
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.Cinema, 120f), Trail(pilot));
        Assert.Equal(1, game.GetInt(GameKeys.ToysStepInt));
        // The return, the toy shop once, the woman and the cinema wall; then the cinema's first conversation, up as it opens.
        Assert.Equal(5, Plays(game, "sounds/panel_open"));
    }

    [Fact]
    public void From_the_street_through_the_cinema_and_home_by_night_to_the_party()
    {
        using var game = Boot(SceneIndex.City, 2);
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.Party, 240f), Trail(pilot));
        Assert.Equal(new[] { SceneIndex.City, SceneIndex.Cinema, SceneIndex.Car, SceneIndex.FrontOfHouse, SceneIndex.Party },
            pilot.Visits.Select(v => v.Scene));
        // The cinema sends them home on the second visit of the house front; the party starts its own count.
        Assert.Equal(2, pilot.Visits[3].Partie);
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(1, Plays(game, "music/music_film"));
    }

    [Fact]
    public void Home_by_car_in_the_dark_to_the_house_front_and_on_to_the_party()
    {
        using var game = Boot(SceneIndex.Car, 2);
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.Party, 60f), Trail(pilot));
        Assert.Equal(new[] { SceneIndex.Car, SceneIndex.FrontOfHouse, SceneIndex.Party }, pilot.Visits.Select(v => v.Scene));
        // The house front on its second visit, which walks them into the garden; the party starts its own count.
        Assert.Equal(2, pilot.Visits[1].Partie);
        Assert.Equal(new TomAndLea.Testing.Autopilot.SceneVisit(SceneIndex.Party, SceneIndex.Party, 0, 0), pilot.Visits[2]);
    }
}
