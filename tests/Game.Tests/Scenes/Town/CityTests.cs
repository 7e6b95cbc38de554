/*
 * Walks the city street with the held axis and the action button and checks where each place
 * leads. Arrive starts the visit "Partie" names, reads its opening conversation and waits for the
 * arrows; WalkTo then walks until a place shows its hint, and PressAction opens its talk. Results
 * are read from stored numbers: IndexD for the conversation reached, ToysStepInt and ArtStepInt
 * for the places used. The remaining tests watch the two halves of the street, Lea's following and
 * a visit continued after leaving.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Scenes.Town.City;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Town.City.CityNames;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;
using static TomAndLea.Game.Tests.Scenes.Town.TownPlay;

namespace TomAndLea.Game.Tests.Scenes.Town;

/// <summary>The city street, played with the arrows and the action button: its places, its ways out, its halves, Lea.</summary>
[Collection(GameCollection.Name)]
public sealed class CityTests
{
    // Boots the street on the visit "Partie" names and reads its first conversation.
    private static GameHarness Arrive(int partie, Action<Engine.Saves.MemoryPrefStore>? prepare = null)
    {
        // The harness is handed on running, and the caller disposes it with using.
        var game = Boot(SceneIndex.City, partie, prepare);
        game.Seconds(4.1f);
        ReadToEnd(game);
        Assert.True(game.RunUntil(() => game.IsShown("arrows"), 1f), "the arrows never came back");
        return game;
    }

    /// <summary>
    /// Holds the axis until the hint shows, for at most 40 s; 1 walks towards larger X and -1 back.
    /// </summary>
    private static void WalkTo(GameHarness game, string hint, float direction = 1f) =>
        Assert.True(game.HoldAxisUntil("Horizontal", direction, () => game.IsShown(hint), 40f), $"never reached {hint}");

    private static float X(GameHarness game, string name) => game.Find(name).Transform.Position.X;

    [Fact]
    public void The_toy_shop_can_be_read_again_and_again_and_never_leads_out()
    {
        using var game = Arrive(0);
        WalkTo(game, ToysHint);
        // The second round repeats the same numbers: IndexD stands at 4 after the first reading,
        // and the press must put it back to 3 for the talk to be read again.
        for (int round = 0; round < 2; round++)
        {
            PressAction(game);
            Assert.Equal(3, game.GetInt(GameKeys.IndexD));
            ReadToEnd(game);
            Assert.Equal(4, game.GetInt(GameKeys.IndexD));
            // Runs well past the half second after which the art and cinema walls start their
            // fade, so a way out here would show.
            game.Seconds(2.5f);
            Assert.Equal(SceneIndex.City, game.Scene);
            Assert.True(game.IsShown("arrows"));
            // Stays 1 after the second reading too, so it marks the shop as visited and does not
            // count visits.
            Assert.Equal(1, game.GetInt(GameKeys.ToysStepInt));
        }
        Assert.Equal(0, game.GetInt(GameKeys.ArtStepInt));
    }

    [Theory]
    [InlineData(0, ArtHint, SceneIndex.ArtGallery)]
    [InlineData(2, CinemaHint, SceneIndex.Cinema)]
    public void The_art_wall_and_the_cinema_wall_lead_out_on_their_visit(int partie, string hint, int next)
    {
        using var game = Arrive(partie);
        // One past the opening conversation just read: visit 0 opens with conversation 0 and gives
        // 1, visit 2 opens with conversation 4 and gives 5.
        Assert.Equal(partie == 2 ? 5 : 1, game.GetInt(GameKeys.IndexD));
        WalkTo(game, hint);
        PressAction(game);
        ReadToEnd(game);
        var fade = game.Get<AnimController>("FadeInOut");
        game.Seconds(0.45f);
        Assert.False(fade.GetBool("FadeOut"));
        game.Seconds(0.1f);
        Assert.True(fade.GetBool("FadeOut"));
        Assert.True(game.RunUntilScene(next, 4f));
        // The art wall sets this step to 1, while the cinema wall leaves it at 0.
        Assert.Equal(partie == 0 ? 1 : 0, game.GetInt(GameKeys.ArtStepInt));
        Assert.Equal(partie, game.GetInt(GameKeys.Partie));
    }

    [Fact]
    public void Each_start_clears_the_art_step_and_the_toys_step_stays()
    {
        // Both steps are stored as 1 beforehand, so the one that is cleared can be told from the
        // one that is kept.
        using var game = Arrive(2, store =>
        {
            store.SetInt(GameKeys.ArtStepInt, 1);
            store.SetInt(GameKeys.ToysStepInt, 1);
        });
        Assert.Equal(0, game.GetInt(GameKeys.ArtStepInt));
        Assert.Equal(1, game.GetInt(GameKeys.ToysStepInt));
        // Back from the gallery the station and the art wall are closed.
        Assert.False(game.IsShown(StationCol));
        Assert.False(game.IsShown(WallArtCol));
        Assert.True(game.IsShown(GuestWoman));
        Assert.False(game.IsShown(AnimalMan));
    }

    [Fact]
    public void The_action_button_out_of_every_place_does_nothing()
    {
        using var game = Arrive(0);
        WalkTo(game, ToysHint);
        // Past the toy shop, out of its zone: the button has gone and pressing where it was opens nothing.
        Assert.True(game.HoldAxisUntil("Horizontal", 1f, () => !game.IsShown(ToysHint), 10f));
        game.Seconds(0.5f);
        game.Tap("ActionBtn");
        game.Seconds(2f);
        Assert.False(game.IsShown("DialoguePanel"));
        // Still the value left by the opening conversation; the toy shop's talk would have moved
        // it to 3.
        Assert.Equal(1, game.GetInt(GameKeys.IndexD));
        Assert.Equal(0, game.GetInt(GameKeys.ToysStepInt));
    }

    [Fact]
    public void Crossing_the_middle_shows_the_half_of_the_street_he_walks_towards()
    {
        using var game = Arrive(0);
        Assert.True(game.IsShown(Part1));
        Assert.False(game.IsShown(Part3));
        // Goes one unit beyond the middle, here and on the way back, so the check does not hang on
        // the exact crossing point.
        Assert.True(game.HoldAxisUntil("Horizontal", 1f, () => X(game, Tom) > CityBuilder.MiddleX + 1f, 30f));
        Assert.False(game.IsShown(Part1));
        Assert.True(game.IsShown(Part3));
        Assert.True(game.HoldAxisUntil("Horizontal", -1f, () => X(game, Tom) < CityBuilder.MiddleX - 1f, 10f));
        Assert.True(game.IsShown(Part1));
        Assert.False(game.IsShown(Part3));
    }

    [Fact]
    public void Lea_follows_on_the_pavement_and_stands_within_two_units_once_he_stops()
    {
        using var game = Arrive(0);
        float height = game.Find(Madame).Transform.Position.Y;
        var body = game.Find(Madame).GetComponent<MadameFollowPlayer>()!.MadameAnim!;
        game.HoldAxis("Horizontal", 1f, 5f);
        Assert.False(body.GetBool(WalkPose.RestFlag));
        // Gives her time to close up after he stops; she was still walking when the axis was let
        // go.
        game.Seconds(4f);
        float gap = X(game, Tom) - X(game, Madame);
        // The gap is positive because she stands behind him, on the side of smaller X; the upper
        // limit allows 0.05 over the two units.
        Assert.InRange(gap, 1.5f, 2.05f);
        Assert.True(body.GetBool(WalkPose.RestFlag));
        Assert.Equal(height, game.Find(Madame).Transform.Position.Y);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 4)]
    public void Continuing_in_the_city_repeats_the_visit_partie_names(int partie, int conversation)
    {
        using var game = Arrive(partie);
        // Walks away from the starting point first, so the position checked below shows a restart
        // and not a return to where he left.
        WalkTo(game, ToysHint);
        LeaveAndContinue(game, SceneIndex.City);
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 5f));
        Assert.Equal(FirstLine(Conversations, conversation), ShownLine(game));
        Assert.Equal(partie == 2 ? CityBuilder.TomFromGallery : CityBuilder.TomArrives, X(game, Tom), 0.01f);
        Assert.Equal(partie, game.GetInt(GameKeys.Partie));
    }
}
