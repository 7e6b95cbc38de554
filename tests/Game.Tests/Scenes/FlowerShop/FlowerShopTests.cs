/*
 * Plays the flower shop from the player's side and checks its order, its delays, its prices and
 * the progress it saves. Most tests start a ShopPlay and either run PlayThrough with a left or
 * right choice for each of the three customers, or take the steps by hand to stop in between.
 * ShopPlay notes every conversation opened and the time of each trigger, and the checks compare
 * those notes, the saved keys, the sounds and the energy bar with what is expected.
 */
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.FlowerShop.FlowerShopNames;

namespace TomAndLea.Game.Tests.Scenes.FlowerShop;

[Collection(GameCollection.Name)]
public sealed class FlowerShopTests
{
    private static int Plays(GameHarness game, string clip) => game.Audio.Played.Count(p => p.ClipName == clip);

    [Fact]
    public void From_the_village_through_the_shop_and_back_to_the_village_with_Partie_2()
    {
        using var play = ShopPlay.Start();
        Assert.Equal(SceneIndex.FlowerShop, play.Game.GetInt(GameKeys.SceneNumber));
        // Start stores Partie 3, so the shop has set its own step back to 0 by the time it has
        // opened.
        Assert.Equal(0, play.Game.GetInt(GameKeys.Partie));
        play.PlayThrough(new[] { true, false, true });
        Assert.Equal(2, play.Game.GetInt(GameKeys.Partie));
        Assert.True(play.Game.RunUntilScene(SceneIndex.Village, 6f), "the shop never went back to the village");
        Assert.Equal(2, play.Game.GetInt(GameKeys.Partie));
        // Conversations 11 and 13 are missing because they answer the prices not chosen here: the
        // gentleman's right price brings 10, Madame's left one 14.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 14, 15 }, play.Opened.Select(o => o.Dialogue));
    }

    /// <summary>
    /// PlayThrough returns as soon as the last panel has gone, so the key is read before the scene
    /// changes. Another 1.5 s later the shop must still be there.
    /// </summary>
    [Fact]
    public void Partie_2_is_saved_at_the_last_step_before_the_wait_and_the_fade()
    {
        using var play = ShopPlay.Start();
        play.PlayThrough(new[] { false, false, false });
        // The last conversation has just closed: the shop is still showing, already saved for the village.
        Assert.Equal(SceneIndex.FlowerShop, play.Game.Scene);
        Assert.Equal(2, play.Game.GetInt(GameKeys.Partie));
        play.Seconds(1.5f);
        Assert.Equal(SceneIndex.FlowerShop, play.Game.Scene);
    }

    // What brings each conversation, how long after it, played once with the left price for the child and Madame and
    // the right one for the gentleman.
    public static TheoryData<string, float, int> Timings => new()
    {
        { "sixth tap", 2.75f, 1 },
        { "bouquet 1 done", 1.25f, 3 },
        { "bouquet 2 done", 1.25f, 5 },
        { "step 7", 3.5f, 7 },
        { "price 0", 1f, 8 },
        { "step 9", 6f, 9 },
        { "price 1", 1f, 10 },
        { "step 11", 7f, 12 },
        { "price 2", 1f, 14 },
        { "step 13", 2f, 15 },
    };

    /// <summary>
    /// One playthrough serves every row of Timings, as playing the shop again for each would be
    /// slow. The rows may only read from it; a row that moved the play on would change what the
    /// others see.
    /// </summary>
    private static readonly Lazy<ShopPlay> s_timed = new(() =>
    {
        var play = ShopPlay.Start();
        play.PlayThrough(new[] { true, false, true });
        return play;
    });

    [Theory]
    [MemberData(nameof(Timings))]
    public void Each_conversation_opens_its_delay_after_what_brings_it(string trigger, float delay, int dialogue)
    {
        var play = s_timed.Value;
        // A "step" mark keeps the first frame at which that step was seen, so the delay runs from
        // the moment the step began.
        Assert.True(play.Marks.TryGetValue(trigger, out float from), $"'{trigger}' never happened");
        var opened = play.Opened.Where(o => o.Dialogue == dialogue).ToList();
        Assert.Single(opened);
        // Allows 0.05 s either way: the conversation after the sixth tap may open between 2.70 and
        // 2.80 s.
        Assert.InRange(opened[0].At - from, delay - 0.05f, delay + 0.05f);
    }

    [Fact]
    public void Each_plant_and_bud_answers_one_tap_and_the_buds_wait_until_a_moment_after_the_third_plant()
    {
        using var play = ShopPlay.Start();
        play.Read();
        play.Tap(Plant(1));
        play.Tap(Plant(1));
        play.Tap(Plant(2));
        // Three taps but two pours: the second tap on plant 1 does nothing.
        Assert.Equal(2, Plays(play.Game, "sounds/water_pour"));
        play.Tap(Plant(3));
        play.Seconds(1.5f);
        // 1.5 s after the third plant the buds cannot be opened yet.
        play.Tap(Flower(1));
        // Gives a bloom sound time to come, so that its absence means the tap was refused and not
        // merely answered late.
        play.Seconds(0.2f);
        Assert.Equal(0, Plays(play.Game, "sounds/flower_bloom"));
        // Brings the wait since the third plant to a little over 1.8 s, by which time the buds
        // must answer.
        play.Seconds(0.1f);
        play.Tap(Flower(1));
        play.Tap(Flower(1));
        play.Seconds(0.5f);
        Assert.Equal(3, Plays(play.Game, "sounds/water_pour"));
        Assert.Equal(1, Plays(play.Game, "sounds/flower_bloom"));
        Assert.True(play.Game.IsShown(HeadText2));
        // Two buds left: no thank-you yet.
        play.Seconds(4f);
        Assert.False(play.Game.IsShown("DialoguePanel"));
        play.Tap(Flower(2));
        play.Tap(Flower(3));
        Assert.True(play.Until(() => play.Game.IsShown("DialoguePanel"), 4f));
        Assert.Equal(1, play.Game.GetInt(GameKeys.IndexD));
    }

    // The replies by button, and the conversation that follows whatever was chosen.
    public static TheoryData<bool, int, bool, int> Replies => new()
    {
        { true, 11, true, 14 },
        { false, 10, false, 13 },
        { true, 11, false, 13 },
        { false, 10, true, 14 },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void The_gentleman_and_Madame_answer_the_price_chosen_and_the_shop_goes_on_the_same_way(
        bool gentlemanLeft, int gentlemanReply, bool madameLeft, int madameReply)
    {
        using var play = ShopPlay.Start();
        play.PlayThrough(new[] { true, gentlemanLeft, madameLeft });
        var order = play.Opened.Select(o => o.Dialogue).ToList();
        // Skips conversations 0 to 8, which come before the first choice that can change the
        // order, and compares everything after them.
        Assert.Equal(new[] { 9, gentlemanReply, 12, madameReply, 15 }, order.Skip(9));
    }

    [Fact]
    public void After_one_price_the_other_button_cannot_be_pressed_until_the_next_customer()
    {
        using var play = ShopPlay.Start();
        play.Read();
        play.TapPlantsAndFlowers();
        for (int i = 0; i < 2; i++)
            play.Read();
        play.BuildBouquet(1);
        for (int i = 0; i < 2; i++)
            play.Read();
        play.BuildBouquet(2);
        for (int i = 0; i < 3; i++)
            play.Read();
        play.Sell(0, left: true);
        // Neither button may take a press once a price is chosen, not even the one already
        // pressed; the single cash register sound confirms it.
        Assert.False(play.Tap(PriceRight(0)).Landed(PriceRight(0)));
        Assert.False(play.Tap(PriceLeft(0)).Landed(PriceLeft(0)));
        Assert.Equal(1, Plays(play.Game, "sounds/cash_register"));
        // The child's reply and the next customer's opening words both have to be read before the
        // next price panel comes.
        play.Read();
        play.Read();
        // The next customer's panel takes a press again.
        play.Sell(1, left: false);
        Assert.Equal(2, Plays(play.Game, "sounds/cash_register"));
    }

    // The bar after each of the three choices (the rule's amounts: left 0.25 each; right 0.125, 0.175 and 0).
    public static TheoryData<bool[], float[]> Bars => new()
    {
        { new[] { true, true, true }, new[] { 0.25f, 0.5f, 0.75f } },
        { new[] { false, false, false }, new[] { 0.125f, 0.3f, 0.3f } },
        { new[] { false, true, false }, new[] { 0.125f, 0.375f, 0.375f } },
    };

    /// <summary>
    /// Each expected value is the sum so far. Right, left, right gives 0.125, then 0.125 + 0.25 =
    /// 0.375, then 0.375 again because Madame's right price adds nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bars))]
    public void The_bar_only_grows_with_each_price_and_never_fills(bool[] left, float[] expected)
    {
        using var play = ShopPlay.Start();
        var bars = new List<float>();
        play.PlayThrough(left, _ =>
        {
            // The callback runs right at the press, so the bar gets half a second to reach its new
            // length. The reply opens only after 1 s, so no panel is up yet.
            play.Seconds(0.5f);
            bars.Add(play.Bar);
        });
        Assert.Equal(expected.Length, bars.Count);
        for (int i = 0; i < expected.Length; i++)
            Assert.InRange(bars[i], expected[i] - 1e-4f, expected[i] + 1e-4f);
        Assert.True(play.Bar < 1f);
    }

    [Fact]
    public void Madame_at_her_own_price_still_makes_the_bar_pulse()
    {
        using var play = ShopPlay.Start();
        var swells = new List<float>();
        // Each pulse is watched for 0.6 s straight from the press, as a later start could miss the
        // swelling.
        play.PlayThrough(new[] { true, true, false }, _ => swells.Add(play.WatchPulse(0.6f)));
        Assert.Equal(3, swells.Count);
        Assert.All(swells, s => Assert.True(s > 0.02f, $"the bar swelled by {s:0.000}"));
        // The two left prices make 0.25 + 0.25 = 0.5 and the last adds nothing, so the third pulse
        // came without any growth.
        Assert.Equal(0.5f, play.Bar, 4);
    }

    [Fact]
    public void Continuing_at_the_shop_opens_it_from_its_beginning()
    {
        using var play = ShopPlay.Start(store =>
        {
            // These values are written after the village's own keys and replace them, as if the
            // game had been left in the middle of the shop.
            store.SetInt(GameKeys.SceneNumber, SceneIndex.FlowerShop);
            store.SetInt(GameKeys.Partie, 9);
            store.SetInt(GameKeys.IndexD, 12);
        });
        play.Frame();
        // Step 9 and conversation 12 are both dropped: the shop starts again at 0 and 0, with no
        // customer or bouquet showing.
        Assert.Equal(0, play.Game.GetInt(GameKeys.Partie));
        Assert.True(play.Game.IsShown("DialoguePanel"));
        Assert.Equal(0, play.Game.GetInt(GameKeys.IndexD));
        Assert.False(play.Game.IsShown(Child));
        Assert.False(play.Game.IsShown(FlowersPart2));
        play.Read();
        Assert.True(play.Game.IsShown(HeadText));
        // Closing the opening conversation is what moves the shop from step 0 to step 1.
        Assert.Equal(1, play.Game.GetInt(GameKeys.Partie));
    }
}
