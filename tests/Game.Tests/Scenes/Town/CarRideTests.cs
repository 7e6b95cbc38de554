/*
 * Plays the car scene for several starting values of "Partie" and checks which conversation,
 * opening colour and next scene each one brings. Boot starts the scene with that value, time is
 * then stepped by hand, and ReadToEnd finishes the talk, whose close starts the drive off and the
 * fade. Other tests compare positions to see the street and the car move, and leave the ride
 * midway to see it start over.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Scenes.Town.CarRide;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;
using static TomAndLea.Game.Tests.Scenes.Town.TownPlay;

namespace TomAndLea.Game.Tests.Scenes.Town;

/// <summary>The car ride: the ride "Partie" names, its opening colour, the murmur, the drive off and the way on.</summary>
[Collection(GameCollection.Name)]
public sealed class CarRideTests
{
    private const string Murmur = "sounds/murmur_monsieur_hmm";

    private static Color32 OpeningColour(GameHarness game) => game.Get<UiImage>("FadeAnimator").Color;

    /// <summary>
    /// The next scene cannot be told from the conversation: partie 5 shares conversation 0 and the
    /// white opening with partie 0, but leads to the front of the house as partie 2 does.
    /// </summary>
    public static TheoryData<int, int, bool, int> Rides => new()
    {
        // "Partie", conversation, opens from the night's dark, next scene.
        { 0, 0, false, SceneIndex.City },
        { 2, 1, true, SceneIndex.FrontOfHouse },
        { 5, 0, false, SceneIndex.FrontOfHouse },
    };

    [Theory]
    [MemberData(nameof(Rides))]
    public void Each_ride_opens_murmurs_talks_and_drives_off_where_it_says(int partie, int conversation, bool dark, int next)
    {
        using var game = Boot(SceneIndex.Car, partie);
        game.Frames(2);
        Assert.Equal(SceneIndex.Car, game.GetInt(GameKeys.SceneNumber));
        var opening = OpeningColour(game);
        // Alpha is compared too, so the picture must be fully covered at the start, in near black
        // or in white.
        Assert.Equal(dark ? (23, 23, 26, 255) : (255, 255, 255, 255), (opening.R, opening.G, opening.B, opening.A));

        game.Seconds(2.85f);
        Assert.Equal(0, Plays(game, Murmur));
        // Silent at 2.85 s and heard at 3.05 s, each plus two frames, which places the murmur at
        // about three seconds.
        game.Seconds(0.2f);
        Assert.Equal(1, Plays(game, Murmur));
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.Equal(FirstLine(CarNames.Conversations, conversation), ShownLine(game));

        ReadToEnd(game);
        var car = game.Get<AnimController>(CarNames.Car);
        Assert.True(car.GetBool(CarNames.Do));
        var after = OpeningColour(game);
        // The cover changes colour during the dark ride: partie 2 opens at 23, 23, 26 and is
        // expected at 255, 255, 255 once the talk is over. Partie 0 opens white and stays so.
        Assert.Equal(partie != 0 ? (255, 255, 255) : (dark ? (23, 23, 26) : (255, 255, 255)), (after.R, after.G, after.B));
        var fade = game.Get<AnimController>("FadeInOut");
        // Together with the next step this brackets the fade at two seconds after the talk closes.
        game.Seconds(1.95f);
        Assert.False(fade.GetBool("FadeOut"));
        game.Seconds(0.1f);
        Assert.True(fade.GetBool("FadeOut"));
        Assert.True(game.RunUntilScene(next, 4f));
        // The ride leaves "Partie" as it found it, through to the next scene.
        Assert.Equal(partie, game.GetInt(GameKeys.Partie));
        Assert.Equal(1, Plays(game, Murmur));
    }

    [Fact]
    public void The_street_keeps_scrolling_past_the_car_and_the_car_leaves_the_picture_once_the_talk_is_done()
    {
        using var game = Boot(SceneIndex.Car, 0);
        game.Seconds(3f);
        float street = game.Find(CarNames.Street).Transform.Position.X;
        game.Seconds(1f);
        Assert.True(game.Find(CarNames.Street).Transform.Position.X < street, "the street stood still");
        // Taken before the talk ends, so the distance measured below is the drive off and not the
        // scrolling street.
        float carX = game.Find(CarNames.Car).Transform.Position.X;
        ReadToEnd(game);
        game.Seconds(2f);
        Assert.True(game.Find(CarNames.Car).Transform.Position.X > carX + 5f, "the car did not drive off");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void Continuing_in_the_car_repeats_the_ride_partie_names(int partie, int conversation)
    {
        using var game = Boot(SceneIndex.Car, partie);
        // Leaves half a second after the talk is due at three seconds, so the ride is broken off
        // in mid-conversation.
        game.Seconds(3.5f);
        LeaveAndContinue(game, SceneIndex.Car);
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 5f));
        Assert.Equal(FirstLine(CarNames.Conversations, conversation), ShownLine(game));
        Assert.Equal(partie, game.GetInt(GameKeys.Partie));
    }
}
