/*
 * Plays the epilogue and checks which of its two versions runs, when its steps happen and how it
 * hands over to the cemetery. The tests start either in the scene itself, through
 * AfterEndingPlay.Boot with the save the ending leaves, or at the main menu with a saved epilogue
 * and a tap on Play. Reading the conversations drives the scene forward, and the checks look at
 * shown objects, animator flags, sounds and saved keys. Timed steps are checked just before and
 * just after they are due, so the waits in a test add up and their order matters.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Scenes.Finale.AfterEnding;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Tests.Scenes.OpeningAndHome;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Finale.AfterEnding.AfterEndingNames;
using static TomAndLea.Game.Tests.Scenes.Finale.AfterEndingPlay;

namespace TomAndLea.Game.Tests.Scenes.Finale;

/// <summary>The epilogue: the grandson finds Tom alive or gone, by the stage the ending saved.</summary>
[Collection(GameCollection.Name)]
public sealed class AfterEndingTests
{
    /// <summary>
    /// Pairs a saved "Partie" with whether Tom is alive. Only 1 gives the version without him.
    /// </summary>
    public static TheoryData<int, bool> Stages => new()
    {
        { 0, true },
        { 1, false },
        // Values the ending never writes, left from elsewhere: Tom lives, and the whole scene agrees.
        { 2, true },
        { 5, true },
        { -1, true },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_stage_plays_one_whole_version_through_to_the_cemetery(int partie, bool alive)
    {
        using var game = Boot(partie);
        // Boot saved the ending's scene number and conversation 11, so these two values show that
        // the scene has written its own on entry.
        Assert.Equal(SceneIndex.AfterEnding, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        Assert.Equal(alive, game.IsShown(Tom));
        Assert.Equal(!alive, game.IsShown(TomDead));

        // ReadAll also compares every conversation with its shipped lines. It stops when the scene
        // changes, after eight conversations, or when no panel comes within 12 seconds.
        var seen = ReadAll(game);

        // Conversation 0 is common to both versions; after it the living Tom brings 3, 4 and 5,
        // the dead one 1 and 2.
        Assert.Equal(alive ? new[] { 0, 3, 4, 5 } : new[] { 0, 1, 2 }, seen);
        Assert.Equal(SceneIndex.Cemetery, game.Scene);
        // A stray stage is kept as it was: 5 is still 5 when the cemetery starts, not corrected to
        // 0.
        Assert.Equal(partie, game.GetInt(GameKeys.Partie));
        Assert.Equal(alive ? 1 : 0, Played(game, "sounds/murmur_grandson_yay"));
        Assert.Equal(alive ? 0 : 1, Played(game, "sounds/murmur_grandson_groan"));
        Assert.Equal(alive ? 1 : 0, Played(game, "sounds/murmur_monsieur_huh"));
        Assert.Equal(alive ? 1 : 0, Played(game, "sounds/murmur_monsieur_hmm"));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Tom_wakes_and_turns_only_when_alive_and_the_boy_grieves_only_when_not(int partie, bool alive)
    {
        using var game = Boot(partie);
        var head = game.Get<AnimController>(TomHead);
        HomeLivingRoomPlay.ReadConversation(game);
        // After the first conversation the boy walks up; the next panel comes when he reaches the chair.
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 8f));
        // The flag on the head and the breathing sound come on together once the first
        // conversation is over, and only for the living Tom.
        Assert.Equal(alive, head.GetBool("Do"));
        Assert.Equal(alive, game.IsShown(BreathAudioSource));
        HomeLivingRoomPlay.ReadConversation(game);

        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 8f));
        // By the panel after the second conversation the living Tom has turned half round and the
        // breathing has stopped.
        Assert.Equal(alive ? 180f : 0f, game.Find(Tom).Transform.LocalEulerAngles.Y);
        Assert.Equal(alive, game.IsShown(TomHappyEyes));
        Assert.False(game.IsShown(BreathAudioSource));
        // The two versions reach their final eye turn at different times: without Tom it is there
        // by this panel, with him only after one more conversation.
        if (!alive)
            Assert.Equal(new Vector3(180f, 180f, 0f), EyesTurn(game));
        else
        {
            Assert.False(game.IsShown(TomMouth));
            HomeLivingRoomPlay.ReadConversation(game);
            Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 8f));
            Assert.Equal(new Vector3(0f, 180f, 0f), EyesTurn(game));
        }
        Assert.True(game.IsShown(GrandSonHappyEyes));
        Assert.True(game.Get<AnimController>(GrandSon).GetBool("Do2"));
    }

    [Fact]
    public void The_room_opens_at_two_seconds_the_boy_comes_in_at_three_and_speaks_at_five()
    {
        using var game = Boot(0);
        var fade = game.Get<AnimController>("FadeInOut");
        // Added up, the checks fall at 0.9 and 1.1 seconds for the date and the door, 1.9 and 2.1
        // for the fade, 2.9 and 3.1 for the boy, 4.9 and 5.1 for the conversation.
        game.Seconds(0.9f);
        Assert.False(game.IsShown("DownText"));
        Assert.Equal(0, Played(game, "sounds/door_open"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DownText"));
        Assert.Equal(NowDate, game.Get<TextLabel>("DownTextDate").Text);
        Assert.Equal(1, Played(game, "sounds/door_open"));

        game.Seconds(0.8f);
        // Until two seconds the fade's animator is off and its image stays fully opaque, so the
        // room is covered while the date shows.
        Assert.False(fade.Enabled);
        Assert.Equal(1f, game.Get<UiImage>("FadeInOut").Color.A / 255f, 2);
        game.Seconds(0.2f);
        Assert.True(fade.Enabled);

        game.Seconds(0.8f);
        Assert.False(game.IsShown(GrandSon));
        game.Seconds(0.2f);
        Assert.True(game.IsShown(GrandSon));

        game.Seconds(1.8f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));

        // These checks fall at 7.9 and 8.1 seconds: the date goes about seven seconds after it
        // came, with the conversation already open.
        game.Seconds(2.8f);
        Assert.True(game.IsShown("DownText"));
        game.Seconds(0.2f);
        Assert.False(game.IsShown("DownText"));
    }

    [Fact]
    public void After_the_last_conversation_the_room_fades_to_white_and_the_cemetery_follows()
    {
        using var game = Boot(1);
        var fade = game.Get<AnimController>("FadeInOut");
        HomeLivingRoomPlay.ReadConversation(game);
        HomeLivingRoomPlay.ReadConversation(game);
        // This last reading returns without waiting for the close, so the next line can stop on
        // the frame where the panel goes and the timings below count from there.
        HomeLivingRoomPlay.ReadConversation(game, untilClosed: false);
        Assert.True(game.RunUntil(() => !game.IsShown("DialoguePanel"), 2f));
        game.Frame();

        // The colour turns white; the fade itself still keys only how opaque it is.
        var white = AfterEndingManager.WhiteColor;
        var colour = game.Get<UiImage>("FadeInOut").Color;
        Assert.Equal((white.R, white.G, white.B), (colour.R, colour.G, colour.B));
        // The fade out starts about one second after the close. At 0.9 + 0.2 + 1.6 = 2.7 seconds
        // the epilogue is still on, and the cemetery must follow within the next 0.3.
        game.Seconds(0.9f);
        Assert.False(fade.GetBool("FadeOut"));
        game.Seconds(0.2f);
        Assert.True(fade.GetBool("FadeOut"));
        Assert.True(game.Get<AnimController>("GardenBirds").GetBool("EndScene"));
        game.Seconds(1.6f);
        Assert.Equal(SceneIndex.AfterEnding, game.Scene);
        Assert.True(game.RunUntilScene(SceneIndex.Cemetery, 0.3f));
    }

    [Fact]
    public void Entered_from_the_slowed_speed_game_it_runs_at_normal_speed()
    {
        using var game = GameHarness.Boot(SceneIndex.MainMenu, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.AfterEnding);
            store.SetInt(GameKeys.Partie, 0);
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, Languages.English);
        });
        // The speed game leaves the game slowed down when it loads the epilogue.
        Time.TimeScale = 0.7f;
        // The slow speed is set with the menu already running, so it is still in force when the
        // tap on Play loads the epilogue.
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.AfterEnding, 5f));
        game.Frame();
        Assert.Equal(1f, Time.TimeScale);
        // The first conversation is due at five seconds. At a time scale of 0.7 that wait would
        // stretch to about 7.1, and the panel would be missing at 5.1.
        game.Seconds(4.9f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"));
    }

    [Fact]
    public void Continued_from_the_menu_with_a_stray_stage_it_plays_the_alive_version()
    {
        // Unlike the stages booted straight into the scene, this stray 3 passes through the menu's
        // own way of continuing a game.
        using var game = GameHarness.Boot(SceneIndex.MainMenu, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.AfterEnding);
            store.SetInt(GameKeys.Partie, 3);
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, Languages.English);
        });
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.AfterEnding, 5f));
        game.Frame();
        Assert.True(game.IsShown(Tom));
        Assert.False(game.IsShown(TomDead));
        Assert.Equal(new[] { 0, 3, 4, 5 }, ReadAll(game));
    }

    /// <summary>
    /// The steps 0, 4 and 10 go up by one and the odd ones stay. So does 12, although it is even.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    [InlineData(10, 11)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(7, 7)]
    [InlineData(12, 12)]
    public void A_close_moves_an_even_step_to_the_next_odd_one_and_leaves_an_odd_step_alone(int before, int after)
    {
        using var game = Boot(0);
        var handler = game.Get<CloseDialoguePanelAfterEnding>("DialoguePanel");
        // The step is a static field, so it is set after the boot and right before the direct
        // call; whatever the scene start left in it does not count.
        CloseDialoguePanelAfterEnding.ClosePanelInt = before;
        handler.ExitDialoguePanel();
        Assert.Equal(after, CloseDialoguePanelAfterEnding.ClosePanelInt);
    }
}
