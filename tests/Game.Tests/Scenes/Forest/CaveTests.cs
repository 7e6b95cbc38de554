/*
 * Plays the cave from its opening to the walk out into the forest. The opening runs on a clock
 * from boot, while the television waits for the hand inside its zone. That one press removes the
 * zone and the right wall, shows the exit and leads to the second conversation. Tests of the
 * television start from AfterTheOpening, because the opening panel has to be read first; the
 * others boot the cave or continue a saved game to see the opening itself.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Scenes.Forest.Cave;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestPlay;

namespace TomAndLea.Game.Tests.Scenes.Forest;

[Collection(GameCollection.Name)]
public sealed class CaveTests
{
    private const string Ghost = "sounds/ghost_moan";

    /// <summary>
    /// Goes by the hint, so it also turns false once the television has been used, even when he
    /// stands right there.
    /// </summary>
    private static bool InTheTvZone(GameHarness game) => game.IsShown(CaveNames.TvHint);

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static GameHarness AfterTheOpening()
    {
        var game = Boot(SceneIndex.Cave);
        ReadToEnd(game);
        return game;
    }

    [Fact]
    public void The_cave_opens_with_a_moan_in_the_dark_comes_out_of_it_and_speaks_five_seconds_in()
    {
        using var game = Boot(SceneIndex.Cave, store =>
        {
            store.SetInt(GameKeys.Partie, 2);
            store.SetInt(GameKeys.IndexD, 4);
        });
        Assert.Equal(SceneIndex.Cave, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        var darkness = game.Get<AnimController>(CaveNames.Darkness);
        Assert.True(game.IsShown("arrows"));

        // Times add up from boot: 0.9 and 1.1 s lie around the moan, 1.9 and 2.1 s around the
        // darkness starting to animate, 4.9 and 5.1 s around the panel.
        game.Seconds(0.9f);
        Assert.Equal(0, Plays(game, Ghost));
        game.Seconds(0.2f);
        Assert.Equal(1, Plays(game, Ghost));

        game.Seconds(0.8f);
        Assert.False(darkness.Enabled);
        game.Seconds(0.2f);
        Assert.True(darkness.Enabled);

        game.Seconds(2.8f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.Equal(EnglishLines(CaveNames.Conversations, 0)[0], Line(game));
        Assert.Equal(1, Plays(game, Ghost));
    }

    [Fact]
    public void The_television_works_from_its_zone_only_once_and_opens_the_way()
    {
        using var game = AfterTheOpening();
        Assert.True(game.IsShown("arrows"));
        // Out of the zone the hand is not there: a tap where it would be does nothing.
        game.Tap("ActionBtn");
        // After a real press the panel is up within 1.1 s, so 1.5 s is long enough to show that
        // none is coming.
        game.Seconds(1.5f);
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.True(game.IsShown(CaveNames.RightWall));
        Assert.False(game.IsShown(CaveNames.Exit));

        WalkRightUntil(game, () => InTheTvZone(game));
        Assert.True(game.Get<AnimController>("ActionBtnCanvas").GetBool("Do"));
        PressAction(game);
        // The way opens with the press itself, before any words; the panel follows between 0.8 and
        // 1.1 s later.
        Assert.False(game.IsShown(CaveNames.TvHint));
        Assert.False(game.IsShown(CaveNames.TvZone));
        Assert.True(game.Get<AnimController>(CaveNames.TvScreen).GetBool("Do"));
        Assert.False(game.IsShown(CaveNames.RightWall));
        Assert.True(game.IsShown(CaveNames.Exit));
        game.Seconds(0.8f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.3f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.False(game.IsShown("arrows"));
        Assert.Equal(EnglishLines(CaveNames.Conversations, 1)[0], Line(game));
        ReadToEnd(game);
        Assert.True(game.IsShown("arrows"));
        // Reset to 0 at boot, the index has moved on by one for each of the two conversations
        // read.
        Assert.Equal(2, game.GetInt(GameKeys.IndexD));

        // Back out and in again: the television has nothing more to show.
        float tv = CaveBuilder.TvX;
        // Three units left of the television takes him out of its zone, so the walk back is a
        // fresh entry.
        WalkLeftUntil(game, () => X(game) < tv - 3f);
        WalkRightUntil(game, () => X(game) > tv);
        Assert.False(InTheTvZone(game));
        Assert.False(game.Get<AnimController>("ActionBtnCanvas").GetBool("Do"));
        game.Tap("ActionBtn");
        game.Seconds(1.5f);
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Equal(2, game.GetInt(GameKeys.IndexD));
    }

    [Fact]
    public void The_rocks_keep_him_in_until_the_television_has_shown_the_way_and_then_he_walks_out_to_the_forest()
    {
        using var game = AfterTheOpening();
        // Uses Hold because the walk is meant to fail: WalkRightUntil would end the test when the
        // scene does not change.
        Assert.False(Hold(game, "RightArrow", () => game.Scene != SceneIndex.Cave, 20f));
        Assert.InRange(X(game), CaveBuilder.TvX, CaveBuilder.RightWallX);

        // He now stands between the television and the wall, so the zone lies to his left.
        WalkLeftUntil(game, () => InTheTvZone(game));
        PressAction(game);
        // The arrows are hidden while the panel is open, so he cannot walk out before it is read.
        ReadToEnd(game);
        WalkRightUntil(game, () => game.Scene == SceneIndex.Forest, 25f);
    }

    [Fact]
    public void Continuing_a_saved_game_reopens_the_cave_from_its_opening()
    {
        // Continue saves 3 and 5 under these keys, so the zeros show that the cave starts over and
        // does not resume midway.
        using var game = Continue(SceneIndex.Cave);
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        Assert.Equal(CaveBuilder.StartX, X(game), 2);
        Assert.True(game.IsShown(CaveNames.RightWall));
        Assert.False(game.IsShown(CaveNames.Exit));
        Assert.False(game.Get<AnimController>(CaveNames.Darkness).Enabled);
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 6f));
        Assert.Equal(EnglishLines(CaveNames.Conversations, 0)[0], Line(game));
    }
}
