/*
 * Follows the invitation visit of the village street, from the post box to the dark way into the
 * cave, and checks the flower shop door and the handler that closes a conversation.
 * `InvitationRead` plays the shared first half: it reads the opening, takes the envelope, closes
 * the full-screen invitation and reads the next conversation. The progress lives in saved numbers,
 * chiefly "Partie" and "IndexD", and the tests compare these with visible objects, animator flags
 * and sound counts. The steps must run in that order, because each one makes the next available.
 */
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Scenes.Village;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Village.VillagePlay;

namespace TomAndLea.Game.Tests.Scenes.Village;

/// <summary>
/// Tests of one collection do not run in parallel, which matters here because `ClosePanelInt` is
/// static and shared by every game in the process.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class VillageInvitationTests
{
    private const string Hmm = "sounds/murmur_monsieur_hmm";
    private const string Huh = "sounds/murmur_monsieur_huh";
    private const string Wind = "sounds/wind";

    // From the start of the invitation visit to the envelope in his hand, the invitation read.
    private static GameHarness InvitationRead()
    {
        // "Partie" 2 with the planting done starts this visit; conversations 9, 10 and 11 then
        // follow in turn, with the invitation on screen between the last two. The caller must
        // dispose of the returned game.
        var game = Boot(partie: 2, flowersStep: 1);
        Assert.Equal(EnglishLines(9)[0], Read(game));
        WaitForArrows(game);
        WalkTo(game, "ActionNotificationPostal");
        PressAction(game);
        Assert.Equal(EnglishLines(10)[0], Read(game));
        Assert.True(game.RunUntil(() => game.IsShown("BigScreenInvitation"), 1f));
        game.Seconds(1f);
        game.Tap("InvitationNextBtn");
        Assert.Equal(EnglishLines(11)[0], Read(game));
        return game;
    }

    [Fact]
    public void The_post_box_hands_the_envelope_over_once_with_its_own_conversation()
    {
        using var game = Boot(partie: 2, flowersStep: 1);
        Read(game);
        WaitForArrows(game);
        WalkTo(game, "ActionNotificationPostal");
        // The button is then tapped directly, so that the envelope, the sound and "IndexD" can be
        // checked before the panel is read.
        game.Seconds(0.4f);
        game.Tap("ActionBtn");
        // "IndexD" is 10 while the conversation is pending and 11 once it has been read to its
        // end, as checked further down.
        Assert.Equal(10, game.GetInt(GameKeys.IndexD));
        Assert.Equal(1, Plays(game, Hmm));
        Assert.True(game.IsShown("EnvelopeHand"));
        Assert.Equal(0f, Facing(game), 1);
        // The post box gives up its signs of life together: animation, particles and birdsong must
        // all be off after the tap.
        Assert.False(Anim(game, "Postal").GetBool("Do"));
        Assert.False(game.IsShown("ParticlePostal"));
        Assert.False(game.IsShown("PostalBirdsSound"));
        // A second tap before the panel opens finds the post box empty.
        game.Tap("ActionBtn");
        Assert.Equal(10, game.GetInt(GameKeys.IndexD));
        Assert.Equal(1, Plays(game, Hmm));

        Assert.Equal(EnglishLines(10)[0], Read(game));
        // Guards the check above: if conversations 1 and 10 began alike, the first line could not
        // show that the post box used its special one.
        Assert.NotEqual(EnglishLines(1)[0], EnglishLines(10)[0]);
        Assert.Equal(11, game.GetInt(GameKeys.IndexD));
        Assert.True(game.RunUntil(() => game.IsShown("BigScreenInvitation"), 1f));
        Assert.False(game.IsShown("arrows"));
    }

    [Fact]
    public void The_invitation_fills_the_screen_with_its_sounds_and_its_button_brings_the_next_conversation_a_second_later()
    {
        using var game = Boot(partie: 2, flowersStep: 1);
        Read(game);
        WaitForArrows(game);
        WalkTo(game, "ActionNotificationPostal");
        PressAction(game);
        Read(game);
        Assert.True(game.RunUntil(() => game.IsShown("BigScreenInvitation"), 1f));
        // Earlier steps may already have popped, so the test counts from here; the page turn has
        // not played yet and is compared with plain numbers.
        int pops = Plays(game, "sounds/ui_pop");
        game.Seconds(0.55f);
        Assert.Equal(pops + 1, Plays(game, "sounds/ui_pop"));
        Assert.Equal(0, Plays(game, "sounds/page_turn"));
        // 0.55 + 2 = 2.55 s after the screen appears; the page turn must fall between the two
        // checks.
        game.Seconds(2f);
        Assert.Equal(1, Plays(game, "sounds/page_turn"));
        Assert.Equal("You are invited!", game.Get<TextLabel>("InvitationTitle").Text);

        game.Tap("InvitationNextBtn");
        Assert.False(game.IsShown("BigScreenInvitation"));
        // No panel at 0.9 s and a panel at 1.05 s after the tap, which pins the delay to about one
        // second.
        game.Seconds(0.9f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.15f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.Equal(EnglishLines(11)[0], Read(game));
    }

    [Fact]
    public void The_wind_takes_the_envelope_the_way_to_the_cave_opens_dark_and_the_envelope_is_caught_up_twice()
    {
        using var game = InvitationRead();
        // The envelope sequence: the triggers at once, the wind at one second, the envelope away at two.
        Assert.True(game.IsShown("EnvelopePos1") && game.IsShown("EnvelopePos2"));
        // Each limit counts from the previous event, not from the start: the wind within 1.2 s,
        // then the envelope within another 1.2 s.
        Assert.True(game.RunUntil(() => game.IsShown("WindObject"), 1.2f));
        Assert.Equal(1, Plays(game, Wind));
        Assert.True(game.RunUntil(() => game.IsShown("Envelope"), 1.2f));
        Assert.Equal(1, Plays(game, Huh));
        Assert.False(game.IsShown("EnvelopeHand"));
        Assert.Equal(EnglishLines(12)[0], Read(game));

        // The happy eyes are gone for good: the smile cannot come back after this.
        Assert.Null(game.TryFind("MonsieurEyesHappy"));
        // The big envelope now hangs under another parent, so code that looks for it by its old
        // place in the tree would miss it.
        Assert.Equal("EnvelopeBig2Parent", game.Find("EnvelopeBigParent").Parent!.Name);
        Assert.True(game.IsShown("EnvelopeBigParent"));
        // The overlay is clear now; it takes the dark colour, and closes to it on the way out.
        var dark = game.Get<UiImage>("FadeInOut").Color;
        // Alpha is left out on purpose, since the overlay is still transparent; the full colour,
        // with alpha 255, is checked when the fade has closed.
        Assert.Equal((23, 23, 26), (dark.R, dark.G, dark.B));
        // The cave opens by several switches at once: the way out appears while the right wall,
        // the barrier, the flower wall and the post box's collider go. One left standing could
        // block the walk below.
        Assert.True(game.IsShown("TransporterCave"));
        Assert.False(game.IsShown("RightWall"));
        Assert.False(game.IsShown("CaveBarrier"));
        Assert.False(game.IsShown("RightWallFlowers"));
        Assert.False(game.IsShown("PostalCol"));
        WaitForArrows(game);

        // The map now knows where it went.
        WalkTo(game, "ActionNotificationPlaque");
        PressAction(game);
        Assert.Equal(EnglishLines(14)[0], Read(game));
        WaitForArrows(game);

        // The two triggers answer in order from left to right, and each is hidden once it has
        // fired, so walking on cannot set it off again.
        WalkRightUntil(game, () => Anim(game, "Envelope").GetBool("Do1"));
        Assert.False(game.IsShown("EnvelopePos1"));
        Assert.Equal(SceneIndex.Village, game.Scene);
        WalkRightUntil(game, () => Anim(game, "Envelope").GetBool("Do2"));
        Assert.False(game.IsShown("EnvelopePos2"));
        game.Seconds(0.6f);
        // One gust when the wind took the envelope, plus one for each of the two places where he
        // catches up with it.
        Assert.Equal(3, Plays(game, Wind));

        WalkRightUntil(game, () => Anim(game, "arrows").GetBool("CloseFade"));
        // "Partie" is already back to 0 when the fade starts, before the cave loads.
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        game.Seconds(2f);
        Assert.Equal(new Color32(23, 23, 26, 255), game.Get<UiImage>("FadeInOut").Color);
        Assert.True(game.RunUntilScene(SceneIndex.Cave, 1f));
    }

    /// <summary>
    /// Both rows have the same visit and wagon step, so the flower step alone decides between
    /// conversation 2 and the open door.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Back_from_the_garden_the_flower_shop_door_opens_once_the_planting_is_done(int flowersStep, bool opens)
    {
        using var game = Boot(partie: 3, flowersStep: flowersStep, wagonStep: 1);
        WaitForArrows(game);
        WalkTo(game, "ActionNotificationFlowers");
        PressAction(game);
        if (opens)
        {
            Assert.True(Anim(game, "FlowerShopDoor").GetBool("Do"));
            Assert.True(game.RunUntilScene(SceneIndex.FlowerShop, 3f));
            // The shop leaves the stage as it was.
            Assert.Equal(3, game.GetInt(GameKeys.Partie));
            return;
        }
        Assert.Equal(EnglishLines(2)[0], Read(game));
        WaitForArrows(game);
        // The same three seconds that the open door is given to reach the shop, so a late scene
        // change would show here.
        game.Seconds(3f);
        Assert.Equal(SceneIndex.Village, game.Scene);
        Assert.False(Anim(game, "FlowerShopDoor").GetBool("Do"));
    }

    // The panel's end calls the handler with "indexD" already past the conversation just read.
    public static TheoryData<int, int, bool, bool, int> Closes => new()
    {
        { 2, 11, true, false, 3 },
        { 0, 11, false, true, 0 },
        { 3, 11, false, true, 0 },
        { 0, 5, false, true, 0 },
        { 2, 13, false, true, 0 },
    };

    /// <summary>
    /// The rows vary one condition at a time: "IndexD" 11 on the wrong visits (0 and 3), then the
    /// right visit with 13. Just the pair 2 and 11 brings the invitation, leaves the arrows hidden
    /// and sets the counter to 3; the others leave it at 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Closes))]
    public void Closing_a_conversation_shows_the_invitation_only_on_its_visit_and_otherwise_gives_the_arrows_back(
        int partie, int next, bool invitation, bool arrows, int counter)
    {
        using var game = Boot(partie);
        // Lets the scene finish its first frames before the state is forced, so that its own start
        // does not overwrite what follows.
        game.Frames(2);
        var handler = game.Get<CloseDialogueBoxVillage>("DialoguePanel");
        game.Find("DialoguePanel").SetActive(true);
        // Hidden by hand so that arrows seen afterwards can only have been brought back by the
        // handler.
        game.Find("arrows").SetActive(false);
        game.Store.SetInt(GameKeys.IndexD, next);
        // Called directly, without reading a panel, so each pair of values is tested whether or
        // not play could reach it.
        handler.ExitDialoguePanel();

        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Equal(invitation, game.IsShown("BigScreenInvitation"));
        Assert.Equal(arrows, game.IsShown("arrows"));
        Assert.Equal(counter, CloseDialogueBoxVillage.ClosePanelInt);
    }
}
