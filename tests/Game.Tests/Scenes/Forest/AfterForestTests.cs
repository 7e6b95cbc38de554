/*
 * Plays the scene after the forest on a booted game and checks what is shown, heard and stored at
 * set moments. Most tests start from Walking, which waits out the change back; the first boots
 * directly to time that change. The helpers of ForestPlay then move him, press the hand and read
 * the panels. Conversation 0 belongs to the flowers, and 1 to 3 follow one another once he steps
 * onto the love flower. Waits add up from the step before, so moving a line shifts the moments
 * checked after it.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Scenes.Forest.AfterForest;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestPlay;

namespace TomAndLea.Game.Tests.Scenes.Forest;

[Collection(GameCollection.Name)]
public sealed class AfterForestTests
{
    private static bool AtFlowers(GameHarness game) => game.IsShown(AfterForestNames.FlowersHint);

    private static bool AtWood(GameHarness game) => game.IsShown(AfterForestNames.WoodHint);

    /// <summary>Boots the scene and waits for the change back to hand over the arrows.</summary>
    private static GameHarness Walking(GameHarness? game = null)
    {
        game ??= Boot(SceneIndex.AfterForest);
        // The arrows come by about 3.6 s after boot, as the first test shows, so 5 s leaves a
        // margin without hiding a scene that got stuck.
        Assert.True(game.RunUntil(() => game.IsShown("arrows"), 5f));
        game.Frames(2);
        return game;
    }

    // Right onto the love flower, then its conversation, Madame's, the hearts and the last one.
    private static void LoveFlowerToTheEnd(GameHarness game)
    {
        // The step itself opens the panel, with no press of the hand, so the walk ends on the
        // panel and not on a hint.
        WalkRightUntil(game, () => game.IsShown("DialoguePanel"), 20f);
        Assert.Equal(EnglishLines(AfterForestNames.Conversations, 1)[0], Line(game));
        ReadToEnd(game);
        // Madame speaks about 5 s after the panel closes and the last words come about 8 s after
        // hers, so the waits of 6 s and 9 s each leave about a second to spare.
        ReadToEnd(game, waitForPanel: 6f);
        ReadToEnd(game, waitForPanel: 9f);
    }

    [Fact]
    public void He_changes_back_from_the_hero_and_gets_his_arrows_three_and_a_half_seconds_in()
    {
        // The stale 2 and 3 are written before boot, so the zeros read below prove that opening
        // the scene resets both keys.
        using var game = Boot(SceneIndex.AfterForest, store =>
        {
            store.SetInt(GameKeys.Partie, 2);
            store.SetInt(GameKeys.IndexD, 3);
        });
        Assert.Equal((SceneIndex.AfterForest, 0, 0), (game.GetInt(GameKeys.SceneNumber), game.GetInt(GameKeys.Partie), game.GetInt(GameKeys.IndexD)));
        Assert.True(game.IsShown("SuperMan"));
        Assert.False(game.IsShown(AfterForestNames.Man));
        Assert.False(game.IsShown("arrows"));
        game.Seconds(1.1f);
        Assert.True(game.IsShown(AfterForestNames.Particles));
        Assert.Equal(1, Plays(game, "sounds/magic_sparkle"));
        // This makes 1.6 s since boot: the man has replaced the hero, but the arrows are still
        // held back until some point before 3.6 s.
        game.Seconds(0.5f);
        Assert.True(game.IsShown(AfterForestNames.Man));
        Assert.False(game.IsShown("SuperMan"));
        Assert.False(game.IsShown("arrows"));
        game.Seconds(2f);
        Assert.True(game.IsShown("arrows"));
        Assert.False(game.IsShown(AfterForestNames.Particles));
    }

    [Fact]
    public void The_flowers_speak_first_then_the_love_flower_brings_Madame_the_hearts_and_the_wood_ends_the_scene()
    {
        using var game = Walking();
        WalkLeftUntil(game, () => AtFlowers(game));
        PressAction(game);
        Assert.Equal(1, Plays(game, "sounds/murmur_monsieur_hmm"));
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 2f));
        Assert.Equal(EnglishLines(AfterForestNames.Conversations, 0)[0], Line(game));
        ReadToEnd(game);
        Assert.True(game.IsShown("arrows"));

        // The love flower: once, 0.5 s after the step, with his "huh".
        WalkRightUntil(game, () => game.IsShown("DialoguePanel"), 20f);
        Assert.Equal(1, Plays(game, "sounds/murmur_monsieur_huh"));
        // With its zone gone, walking over the same place again cannot start this conversation a
        // second time.
        Assert.False(game.IsShown(AfterForestNames.LoveFlowerZone));
        Assert.Equal(1, game.GetInt(GameKeys.IndexD));
        Assert.Equal(EnglishLines(AfterForestNames.Conversations, 1)[0], Line(game));
        ReadToEnd(game);

        // The music ends, Madame comes; her surprise at 4 s, her words at 5 s.
        Assert.True(game.Get<AnimController>("Music").GetBool("EndScene"));
        Assert.True(game.IsShown(AfterForestNames.Madame2));
        Assert.False(game.IsShown("arrows"));
        // Counted from the closing of the panel, the checks fall at 3.9 s and 4.1 s, one on each
        // side of the sound, and then at 5.1 s for the words.
        game.Seconds(3.9f);
        Assert.Equal(0, Plays(game, "sounds/murmur_madame_oh"));
        game.Seconds(0.2f);
        Assert.Equal(1, Plays(game, "sounds/murmur_madame_oh"));
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(1f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.Equal(EnglishLines(AfterForestNames.Conversations, 2)[0], Line(game));
        ReadToEnd(game);

        // The hearts: the flower opens at 1 s with a twinkle, little ones at 3 s, her last words at 8 s.
        var flower = game.Get<AnimController>(AfterForestNames.LoveFlower);
        // The same bracketing from a new zero: 0.9 and 1.1 s around the opening, 3.1 s for the
        // little flowers, 7.9 and 8.1 s around the panel.
        game.Seconds(0.9f);
        Assert.False(flower.GetBool("Do"));
        game.Seconds(0.2f);
        Assert.True(flower.GetBool("Do"));
        Assert.Equal(1, Plays(game, "sounds/heart_twinkle"));
        Assert.False(game.IsShown(AfterForestNames.SmallLoveFlowers));
        game.Seconds(2f);
        Assert.True(game.IsShown(AfterForestNames.SmallLoveFlowers));
        game.Seconds(4.8f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.False(game.IsShown(AfterForestNames.LoveFlower));
        Assert.Equal(EnglishLines(AfterForestNames.Conversations, 3)[0], Line(game));
        ReadToEnd(game);
        Assert.True(game.Get<AnimController>(AfterForestNames.Madame2).GetBool("Do"));
        Assert.True(game.IsShown("arrows"));

        // The wood: his own animation takes the log and, at its end, the fade leads to the front of the house.
        WalkRightUntil(game, () => AtWood(game), 20f);
        PressAction(game);
        Assert.False(game.IsShown(AfterForestNames.WoodsZone));
        // One second in, the log is shown but the scene has not changed, which proves that the
        // fade waits for the animation instead of following the press.
        game.Seconds(1f);
        Assert.True(game.IsShown(AfterForestNames.WoodObject));
        Assert.Equal(SceneIndex.AfterForest, game.Scene);
        Assert.True(game.RunUntilScene(SceneIndex.FrontOfHouse, 8f));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
    }

    [Fact]
    public void The_love_flower_first_leaves_the_flowers_with_nothing_to_say()
    {
        using var game = Walking();
        LoveFlowerToTheEnd(game);
        Assert.False(game.IsShown(AfterForestNames.FlowersZone));
        // The walk ends on a position because the hint must not appear; waiting for it would fail
        // the test.
        WalkLeftUntil(game, () => X(game) < 10f, 20f);
        Assert.False(AtFlowers(game));
        // A successful press at the flowers sounds his murmur at once, so zero plays below shows
        // that this tap did nothing, whatever delay the panel has.
        game.Tap("ActionBtn");
        game.Seconds(1.5f);
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Equal(0, Plays(game, "sounds/murmur_monsieur_hmm"));
    }

    [Fact]
    public void Standing_at_the_flowers_and_the_wood_pile_at_once_the_hand_uses_only_the_flowers()
    {
        using var game = Walking();
        // A garden whose wood pile stands by the flower bed, so both zones hold him at once.
        var wood = game.Find(AfterForestNames.WoodsZone);
        var flowers = game.Find(AfterForestNames.FlowersZone);
        // Only the zone moves, and the walk below must see both hints together, so the test fails
        // early if the two zones do not overlap.
        wood.Transform.Position = flowers.Transform.Position;
        WalkLeftUntil(game, () => AtFlowers(game) && AtWood(game));
        PressAction(game);
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 2f));
        Assert.Equal(EnglishLines(AfterForestNames.Conversations, 0)[0], Line(game));
        // Using the wood hides its zone, so a zone still shown means the press went to the flowers
        // alone.
        Assert.True(game.IsShown(AfterForestNames.WoodsZone));
        Assert.False(game.Get<AnimController>(AfterForestNames.Monsieur).GetBool("ToWood"));
        ReadToEnd(game);
        game.Seconds(4f);
        Assert.Equal(SceneIndex.AfterForest, game.Scene);
    }
}
