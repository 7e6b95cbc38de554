/*
 * Plays Madame's garden scene and checks its opening, its two usable zones and its sounds. Most
 * tests begin with AfterTheOpening, which boots the scene and reads the first conversation, then
 * walk her to the flowers or the wagon and press the action button. indexD picks the conversation:
 * 0 for the opening, 1 for the flowers, 2 for the wagon. Only the wagon leads on to the next
 * scene.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Scenes.Forest.GardenMadame;
using TomAndLea.Game.Scenes.Garden;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestPlay;

namespace TomAndLea.Game.Tests.Scenes.Forest;

[Collection(GameCollection.Name)]
public sealed class GardenMadameTests
{
    private const string Breathing = "sounds/breathing_loop";
    private const string Murmur = "sounds/murmur_madame_hmm";

    private static float MadameX(GameHarness game) => X(game, GardenMadameNames.Madame);

    private static bool AtWagon(GameHarness game) => game.IsShown(GardenMadameNames.WagonHint);

    private static bool BreathingPlays(GameHarness game) => game.Get<Engine.Audio.SoundSource>(GardenMadameNames.Breathing).IsPlaying;

    /// <summary>
    /// The first panel opens about three seconds after the boot, so ReadToEnd has to cover that
    /// wait as well as the reading. The caller owns the returned game and disposes of it.
    /// </summary>
    private static GameHarness AfterTheOpening()
    {
        var game = Boot(SceneIndex.GardenMadame);
        ReadToEnd(game);
        return game;
    }

    [Fact]
    public void The_garden_comes_out_of_the_evening_and_she_speaks_three_seconds_in()
    {
        // A leftover indexD of 2 would select the wagon's conversation; the 0 expected below shows
        // that the scene starts from its own value.
        using var game = Boot(SceneIndex.GardenMadame, store => store.SetInt(GameKeys.IndexD, 2));
        Assert.Equal((SceneIndex.GardenMadame, 0, 0), (game.GetInt(GameKeys.SceneNumber), game.GetInt(GameKeys.Partie), game.GetInt(GameKeys.IndexD)));
        var opening = game.Get<AnimController>(GardenMadameNames.Opening);
        // The waits add up from the boot: the opening's animation is off at 0.9 s and on at 1.1 s,
        // and the panel is closed at 2.8 s and open at 3.1 s.
        game.Seconds(0.9f);
        Assert.False(opening.Enabled);
        game.Seconds(0.2f);
        Assert.True(opening.Enabled);
        game.Seconds(1.7f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.3f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.False(game.IsShown("arrows"));
        Assert.Equal(EnglishLines(GardenMadameNames.Conversations, 0)[0], Line(game));
        ReadToEnd(game);
        Assert.True(game.IsShown("arrows"));
    }

    [Fact]
    public void The_wagon_first_ends_the_scene_after_its_conversation_and_the_flowers_were_never_needed()
    {
        using var game = AfterTheOpening();
        // She walks to the wagon without pressing anything on the way, so indexD goes straight
        // from the opening to 2 and the flowers' conversation 1 is left out.
        WalkRightUntil(game, () => AtWagon(game), 30f);
        PressAction(game);
        Assert.Equal(2, game.GetInt(GameKeys.IndexD));
        Assert.False(game.IsShown(GardenMadameNames.WagonZone));
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 2f));
        Assert.Equal(EnglishLines(GardenMadameNames.Conversations, 2)[0], Line(game));
        ReadToEnd(game);
        // The arrows stay away after this conversation, unlike after the flowers' one, because the
        // scene is ending and the next one loads within 4 s.
        Assert.False(game.IsShown("arrows"));
        Assert.True(game.RunUntilScene(SceneIndex.AfterForest, 4f));
    }

    [Fact]
    public void Each_zone_is_used_once_and_the_flowers_give_their_own_conversation()
    {
        using var game = AfterTheOpening();
        WalkRightUntil(game, () => game.IsShown(GardenMadameNames.FlowersHint));
        PressAction(game);
        Assert.Equal(1, game.GetInt(GameKeys.IndexD));
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 2f));
        Assert.Equal(EnglishLines(GardenMadameNames.Conversations, 1)[0], Line(game));
        ReadToEnd(game);
        Assert.True(game.IsShown("arrows"));
        Assert.Equal(SceneIndex.GardenMadame, game.Scene);

        // Back and forth over the bed: it has nothing more to say.
        WalkLeftUntil(game, () => MadameX(game) < GardenMadameBuilder.StartX);
        WalkRightUntil(game, () => MadameX(game) > GardenPlace.FlowerBedX + 2f, 30f);
        Assert.False(game.Get<AnimController>("ActionBtnCanvas").GetBool("Do"));
        game.Tap("ActionBtn");
        game.Seconds(1.5f);
        Assert.False(game.IsShown("DialoguePanel"));
        // The press set indexD to 1, and with that conversation read it stands at 2. The extra tap
        // must leave it there.
        Assert.Equal(2, game.GetInt(GameKeys.IndexD));
    }

    [Fact]
    public void Coming_back_to_the_wagon_murmurs_again_and_fades_the_music_but_starts_the_breathing_once()
    {
        using var game = AfterTheOpening();
        Assert.False(BreathingPlays(game));
        WalkRightUntil(game, () => AtWagon(game), 30f);
        Assert.Equal(1, Plays(game, Murmur));
        Assert.Equal(1, Plays(game, Breathing));
        Assert.True(game.Get<AnimController>("Music").GetBool("EndScene"));

        // The hint has to go away first: a murmur belongs to an arrival at the wagon, so she must
        // really have left before the second one can count.
        WalkLeftUntil(game, () => !AtWagon(game));
        game.Seconds(0.5f);
        WalkRightUntil(game, () => AtWagon(game));
        Assert.Equal(2, Plays(game, Murmur));
        // The second arrival adds a murmur but no new start of the breathing, and the next check
        // shows that the first one is still sounding.
        Assert.Equal(1, Plays(game, Breathing));
        Assert.True(BreathingPlays(game));
    }

    [Fact]
    public void The_breathing_stops_28_seconds_after_the_wagon_was_used_while_she_reads()
    {
        using var game = AfterTheOpening();
        WalkRightUntil(game, () => AtWagon(game), 30f);
        PressAction(game);
        // She stays with the panel open; the breathing's end runs on its own clock from the tap.
        game.Seconds(27.8f);
        // 27.8 s after the press it still plays; the 0.4 s below brings the total to 28.2 s, so
        // the stop must fall between the two. The open panel shows that closing the conversation
        // is not what stops it.
        Assert.True(BreathingPlays(game));
        Assert.True(game.IsShown("DialoguePanel"));
        game.Seconds(0.4f);
        Assert.False(BreathingPlays(game));
    }

    [Fact]
    public void Madame_never_moves_up_or_down_on_her_own()
    {
        using var game = AfterTheOpening();
        float y = game.Find(GardenMadameNames.Madame).Transform.Position.Y;
        // The condition is never met, so the key is held for the full three seconds and the result
        // of Hold is of no interest.
        Hold(game, "RightArrow", () => false, 3f);
        Hold(game, "LeftArrow", () => false, 1f);
        Assert.Equal(y, game.Find(GardenMadameNames.Madame).Transform.Position.Y, 4);
        // Height is compared to four decimals, but the vertical speed must be exactly zero: even a
        // tiny drift would fail here.
        Assert.Equal(0f, game.Get<Engine.Physics.Body2D>(GardenMadameNames.Madame).Velocity.Y);
    }

    [Fact]
    public void Continuing_a_saved_game_reopens_the_garden_from_its_opening()
    {
        using var game = Continue(SceneIndex.GardenMadame);
        Assert.Equal((0, 0), (game.GetInt(GameKeys.Partie), game.GetInt(GameKeys.IndexD)));
        // This must be read before time is advanced, since the opening's animation switches on
        // about a second into the scene.
        Assert.False(game.Get<AnimController>(GardenMadameNames.Opening).Enabled);
        Assert.True(game.IsShown(GardenMadameNames.WagonZone));
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 4f));
        Assert.Equal(EnglishLines(GardenMadameNames.Conversations, 0)[0], Line(game));
    }
}
