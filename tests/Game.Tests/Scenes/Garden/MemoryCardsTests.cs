/*
 * Checks the two memory games, first the shuffle by itself with fixed draws and then whole games
 * in the harness. AtFruitGame brings a test to the dealt fruit table, where cards are tapped by
 * name. The tests read the faces through GardenPlay, so they know the pairs in advance and can
 * choose a right or a wrong one. Flips are counted by their sound, which tells an ignored tap from
 * an accepted one.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Scenes.Garden.MemoryCards;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Garden.MemoryCards.MemoryCardsNames;
using static TomAndLea.Game.Tests.Scenes.Garden.GardenPlay;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;

namespace TomAndLea.Game.Tests.Scenes.Garden;

[Collection(GameCollection.Name)]
public sealed class MemoryCardsTests
{
    private const string Flip = "sounds/card_flip";
    private const string Cheer = "sounds/cheer";

    /// <summary>Draws given by a rule of the range asked for.</summary>
    private sealed class FixedDraws : IRandomSource
    {
        /// <summary>
        /// Receives the inclusive lower and exclusive upper bound of each draw; its answer is
        /// passed on unchecked, so a case can also answer outside the range.
        /// </summary>
        private readonly Func<int, int, int> _draw;

        public FixedDraws(Func<int, int, int> draw) => _draw = draw;

        public int Range(int minInclusive, int maxExclusive) => _draw(minInclusive, maxExclusive);

        public float Value() => 0f;
    }

    /// <summary>
    /// With hi - 1, place 0 swaps its 0 with the 5 in place 11, place 2 swaps its 1 for that 0,
    /// place 4 its 2 for that 1, and so on until place 10 hands the 4 over and the last 5 returns
    /// to the end.
    /// </summary>
    public static TheoryData<Func<int, int, int>, int[]> Draws => new()
    {
        // Each place swaps with itself: the ids stay in order.
        { (lo, _) => lo, new[] { 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5 } },
        // Each place swaps with the last: the first 5 goes to the front and the rest move along one.
        { (_, hi) => hi - 1, new[] { 5, 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5 } },
        // A source that answers outside the range it was asked for is kept inside it.
        { (_, hi) => hi + 7, new[] { 5, 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5 } },
        { (lo, _) => lo - 3, new[] { 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5 } },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void The_shuffle_swaps_each_place_with_one_drawn_from_it_to_the_end(Func<int, int, int> draw, int[] expected)
    {
        Assert.Equal(expected, CardDealer.Shuffle(new FixedDraws(draw)));
    }

    /// <summary>
    /// Partie is saved as 2 and Boot leaves indexD at 9, so the 0 and 3 below prove that the scene
    /// sets both itself. Reading the first conversation is what brings the fruit board. The caller
    /// disposes of the returned game.
    /// </summary>
    private static GameHarness AtFruitGame(int seed = 1234)
    {
        var game = Boot(SceneIndex.GardenMission1, partie: 2, seed: seed);
        game.Frames(2);
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(3, game.GetInt(GameKeys.IndexD));
        ReadToEnd(game);
        Assert.True(game.RunUntil(() => game.IsShown(FruitsPanel), 2f), "the fruit game never came");
        // Let the board slide in before a finger goes on it.
        game.Seconds(0.5f);
        return game;
    }

    private static void Turn(GameHarness game, string card) => game.Tap(card);

    /// <summary>
    /// Both cards must be face down with no wrong pair waiting, or a tap is ignored. The 0.3 s lets
    /// the second card finish turning.
    /// </summary>
    private static void FindPair(GameHarness game, (string A, string B) pair)
    {
        Turn(game, pair.A);
        Turn(game, pair.B);
        game.Seconds(0.3f);
    }

    [Fact]
    public void Every_deal_lays_each_face_twice_in_four_columns_and_three_rows_and_the_same_draws_lay_the_same_table()
    {
        using var game = AtFruitGame();
        var faces = Faces(game, fruit: true);
        // Six different faces over twelve places, and the next check makes sure they are spread
        // two by two.
        Assert.Equal(6, faces.Values.Distinct().Count());
        Assert.All(faces.Values.GroupBy(f => f), g => Assert.Equal(2, g.Count()));
        Assert.Equal(MemoryCardsBuilder.FruitFaces.OrderBy(f => f), faces.Values.Distinct().OrderBy(f => f));

        // Columns 1.81 apart, rows 1.78 apart, upwards from the first card.
        var first = game.Find(Slot(FruitCard, 0, 0)).Transform.Position;
        var last = game.Find(Slot(FruitCard, 3, 2)).Transform.Position;
        Assert.Equal(3 * 1.81f, last.X - first.X, 3);
        Assert.Equal(2 * 1.78f, last.Y - first.Y, 3);
        Assert.All(Cards(true), c => Assert.True(FaceDown(game, c)));

        // The same default seed must give the same table, and seed 77 a different one, so the deal
        // depends on the random source alone.
        using var again = AtFruitGame();
        Assert.Equal(faces, Faces(again, fruit: true));
        using var other = AtFruitGame(seed: 77);
        Assert.NotEqual(faces, Faces(other, fruit: true));
    }

    [Fact]
    public void A_card_turns_once_a_second_tap_on_it_waits_for_another_and_a_wrong_pair_blocks_the_table_for_half_a_second()
    {
        using var game = AtFruitGame();
        var faces = Faces(game, fruit: true);
        var cards = Cards(true);
        // Three cards with three different faces: a and b make the wrong pair, and c matches
        // neither, so no tap in this test can score.
        string a = cards[0];
        string b = cards.First(c => faces[c] != faces[a]);
        string c = cards.First(x => x != a && x != b && faces[x] != faces[a] && faces[x] != faces[b]);

        Turn(game, a);
        Turn(game, a);
        game.Seconds(0.3f);
        Assert.False(FaceDown(game, a));
        // Two taps but one flip: the second tap neither turned the card back nor counted it as its
        // own partner.
        Assert.Equal(1, Plays(game, Flip));

        Turn(game, b);
        game.Seconds(0.3f);
        Assert.False(FaceDown(game, b));
        // While the wrong pair waits, nothing turns.
        Turn(game, c);
        Turn(game, a);
        game.Frames(2);
        // Still one flip for a and one for b: the taps on c and a were dropped, not kept for
        // later, as c stays face down.
        Assert.Equal(2, Plays(game, Flip));
        Assert.True(FaceDown(game, c));

        // Half a second after the second card both are face down again, and the next card turns at once.
        game.Seconds(0.5f - 0.3f - 0.1f);
        Assert.True(FaceDown(game, a));
        Assert.True(FaceDown(game, b));
        Turn(game, c);
        game.Seconds(0.3f);
        Assert.False(FaceDown(game, c));
        // One flip each for a, b and c, so cards turning back down make no flip sound.
        Assert.Equal(3, Plays(game, Flip));
        Assert.Equal("Score: 0", game.Get<WorldText>(FruitScore).Text);
    }

    [Fact]
    public void A_found_pair_stays_up_and_the_next_card_turns_at_once_the_game_closes_only_at_six_pairs()
    {
        using var game = AtFruitGame();
        var pairs = Pairs(game, fruit: true);
        var set = game.Get<AnimController>(FruitCards);

        Turn(game, pairs[0].A);
        Turn(game, pairs[0].B);
        Turn(game, pairs[1].A);
        // The three taps follow each other with no wait between them, so a found pair does not
        // block the table as a wrong one does.
        Assert.Equal(3, Plays(game, Flip));
        game.Seconds(1f);
        // One second is longer than the half second after which a wrong pair turns back, so the
        // found pair is up for good and the single card is still waiting for its partner.
        Assert.False(FaceDown(game, pairs[0].A) || FaceDown(game, pairs[0].B) || FaceDown(game, pairs[1].A));
        Assert.Equal("Score: 1", game.Get<WorldText>(FruitScore).Text);
        Turn(game, pairs[1].B);
        // A face-up card of a found pair does nothing.
        Turn(game, pairs[0].A);
        game.Seconds(0.3f);
        // Four flips for two pairs; the tap on the found card added none.
        Assert.Equal(4, Plays(game, Flip));

        // Pairs 0 and 1 are already found, so this takes pairs 2, 3 and 4 and leaves pair 5 for
        // the end.
        foreach (var pair in pairs.Skip(2).Take(3))
            FindPair(game, pair);
        Assert.Equal("Score: 5", game.Get<WorldText>(FruitScore).Text);
        game.Seconds(2f);
        // Two seconds at five pairs is longer than the sixth pair needs to close the board, so a
        // game that ended too early would show here.
        Assert.False(set.GetBool(CardDealer.CloseFlag));
        Assert.Equal(0, Plays(game, Cheer));
        Assert.False(game.IsShown(Monsieur + "EyesHappy"));

        FindPair(game, pairs[5]);
        Assert.Equal("Score: 6", game.Get<WorldText>(FruitScore).Text);
        // The score counts at once but the board closes later: still open 0.3 s after the last
        // tap, closing by 1.3 s, which leaves the last pair in view for a moment.
        Assert.False(set.GetBool(CardDealer.CloseFlag));
        game.Seconds(1f);
        Assert.True(set.GetBool(CardDealer.CloseFlag));
        Assert.True(game.IsShown(Monsieur + "EyesHappy"));
        game.Seconds(2f);
        Assert.Equal(1, Plays(game, Cheer));

        // The game's end asks for conversation 4.
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.Equal(4, game.GetInt(GameKeys.IndexD));
    }

    [Fact]
    public void After_both_games_and_their_conversations_the_garden_comes_back_with_Partie_1()
    {
        using var game = AtFruitGame();
        foreach (var pair in Pairs(game, fruit: true))
            FindPair(game, pair);
        ReadToEnd(game);
        // Partie is 2 once the fruit game's conversation is closed, and the vegetable board
        // follows from there.
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        Assert.True(game.RunUntil(() => game.IsShown(VegetablesPanel), 2f), "the vegetable game never came");
        Assert.False(game.IsShown(FruitsPanel));
        game.Seconds(0.5f);
        var faces = Faces(game, fruit: false);
        Assert.Equal(MemoryCardsBuilder.VegetableFaces.OrderBy(f => f), faces.Values.Distinct().OrderBy(f => f));

        foreach (var pair in Pairs(game, fruit: false))
            FindPair(game, pair);
        ReadToEnd(game);
        // The count covers both games, one cheer each.
        Assert.Equal(2, Plays(game, Cheer));
        Assert.Equal(6, game.GetInt(GameKeys.IndexD));
        // Partie goes from 2 back to 1 before the garden loads, and the last check finds it
        // unchanged there; the garden uses 1 for the visit with the flower bed.
        Assert.Equal(1, game.GetInt(GameKeys.Partie));
        Assert.False(game.IsShown(VegetablesPanel));
        Assert.True(game.RunUntilScene(SceneIndex.GardenMonsieur, 3f));
        Assert.Equal(1, game.GetInt(GameKeys.Partie));
    }
}
