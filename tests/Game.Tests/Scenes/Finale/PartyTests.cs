/*
 * Plays the garden party with the player's own controls and checks its conversations, its hints
 * and the timing of the table part. Arrive boots the scene and reads conversation 0. WalkRightTo
 * then moves Tom along, reading what opens by itself, and UseTheTable goes on to the table and
 * presses the action button. In the garden Tom walks freely and the singer and the wagon start
 * their conversations by themselves, while the juice and the table need the button. From the table
 * on, each close leads to the next event without the arrows. IndexD holds the number of the open
 * conversation and moves on by one when it has been read.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Scenes.Finale.Party;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;
using static TomAndLea.Game.Scenes.Finale.Party.PartyNames;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;
using static TomAndLea.Game.Tests.Scenes.Town.TownPlay;

namespace TomAndLea.Game.Tests.Scenes.Finale;

/// <summary>The garden party, played with the arrows, the action button and the panel's next button.</summary>
[Collection(GameCollection.Name)]
public sealed class PartyTests
{
    // Comes out of the house front as the second visit leaves it ("Partie" 2), and reads the arrival.
    private static GameHarness Arrive()
    {
        // The game goes to the caller, who must dispose it. It comes back with the arrows on show,
        // as the walking helpers need them.
        var game = Boot(SceneIndex.Party, 2);
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 5f), "the arrival never opened");
        Assert.Equal(FirstLine(Conversations, 0), ShownLine(game));
        ReadToEnd(game);
        Assert.True(game.RunUntil(() => game.IsShown("arrows"), 1f), "the arrows never came back");
        return game;
    }

    private static float TomX(GameHarness game) => game.Find(Tom).Transform.Position.X;

    /// <summary>
    /// Direction is 1 for right and -1 for left. If the condition is not met in time, the test
    /// fails with the place where Tom stopped.
    /// </summary>
    private static void Walk(GameHarness game, float direction, Func<bool> until, float maxSeconds = 30f) =>
        Assert.True(game.HoldAxisUntil("Horizontal", direction, until, maxSeconds), $"never got there (x = {TomX(game):0.00})");

    // Walks right to x, reading on the way every conversation a place starts; returns their numbers.
    private static List<int> WalkRightTo(GameHarness game, float x)
    {
        var read = new List<int>();
        while (TomX(game) < x)
        {
            // The result is not checked, because a stop at a panel is as good as one at x; the
            // loop goes on until Tom is really there.
            game.HoldAxisUntil("Horizontal", 1f, () => TomX(game) >= x || game.IsShown("DialoguePanel"), 30f);
            // A place may start its conversation a moment before the panel opens, so the walk
            // pauses up to 1.2 s. This also catches one set off by the last step before x.
            if (game.RunUntil(() => game.IsShown("DialoguePanel"), 1.2f))
            {
                // Noted before reading, since reading to the end moves IndexD on: after
                // conversation 2 it is 3.
                read.Add(game.GetInt(GameKeys.IndexD));
                ReadToEnd(game);
                Assert.True(game.RunUntil(() => game.IsShown("arrows"), 1f), "the arrows never came back");
            }
        }
        return read;
    }

    /// <summary>
    /// Reads the singer and the wagon on the way but passes the juice, which opens only on the
    /// button. Returns right after the press, the moment from which the table's timings count.
    /// </summary>
    private static void UseTheTable(GameHarness game)
    {
        WalkRightTo(game, PartyBuilder.X(3000f));
        Assert.True(game.IsShown(TableHint));
        PressAction(game);
    }

    /// <summary>
    /// The murmur and the happy eyes come at about 2 s and the panel at about 4 s. The party is
    /// entered with Partie at 2, so the 0 shows that the start resets it.
    /// </summary>
    [Fact]
    public void The_start_saves_scene_20_with_partie_0_and_opens_the_arrival_four_seconds_in()
    {
        using var game = Boot(SceneIndex.Party, 2);
        game.Frames(2);
        Assert.Equal(SceneIndex.Party, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        game.Seconds(1.9f);
        Assert.Equal(0, Plays(game, "sounds/murmur_monsieur_huh"));
        game.Seconds(0.2f);
        Assert.Equal(1, Plays(game, "sounds/murmur_monsieur_huh"));
        Assert.True(game.IsShown(Tom + "EyesHappy"));
        game.Seconds(1.8f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.False(game.IsShown("arrows"));
    }

    [Theory]
    [InlineData(SingerCol, 2)]
    [InlineData(WagonCol, 3)]
    public void Walking_back_into_the_singer_or_the_wagon_does_not_replay_its_conversation(string zone, int conversation)
    {
        using var game = Arrive();
        float x = game.Find(zone).Transform.Position.X;
        var read = WalkRightTo(game, x);
        // On the way to the wagon the singer is read as well, so only the last number has to be
        // that of the zone.
        Assert.Equal(conversation, read.Last());
        Assert.Equal(conversation + 1, game.GetInt(GameKeys.IndexD));
        // The number of openings also gives away a panel that came and went between two checks.
        int opened = Plays(game, "sounds/panel_open");

        for (int round = 0; round < 2; round++)
        {
            // Going 2.5 past the zone and back makes a new entry from the right. For the singer
            // the turn has to stay short of the wagon, whose own conversation would upset the
            // count.
            Walk(game, 1f, () => TomX(game) > x + 2.5f);
            Walk(game, -1f, () => TomX(game) < x);
            game.Seconds(2.5f);
            Assert.False(game.IsShown("DialoguePanel"));
            Assert.True(game.IsShown("arrows"));
        }
        Assert.Equal(opened, Plays(game, "sounds/panel_open"));
        Assert.Equal(conversation + 1, game.GetInt(GameKeys.IndexD));
    }

    /// <summary>
    /// Leaving a place unused takes its hint and the button away, and entering it again brings both
    /// back. Two rounds show that this works more than once. Only the use of the juice ends its
    /// hint, while the table stays unused here and so keeps its own.
    /// </summary>
    [Fact]
    public void The_juice_and_table_hints_come_back_on_each_entry_until_used()
    {
        using var game = Arrive();
        var button = game.Get<AnimController>("ActionBtnCanvas");
        for (int round = 0; round < 2; round++)
        {
            Walk(game, 1f, () => game.IsShown(JuiceHint));
            Assert.True(button.GetBool("Do"));
            Walk(game, -1f, () => !game.IsShown(JuiceHint));
            Assert.False(button.GetBool("Do"));
        }
        Walk(game, 1f, () => game.IsShown(JuiceHint));
        PressAction(game);
        // The juice is conversation 1 and the arrival left IndexD at 1, so the number is the same
        // before and after the press; the line on show tells that it opened.
        Assert.Equal(1, game.GetInt(GameKeys.IndexD));
        Assert.Equal(FirstLine(Conversations, 1), ShownLine(game));
        ReadToEnd(game);
        Assert.True(game.RunUntil(() => game.IsShown("arrows"), 1f));
        // Used: walking out and back in shows nothing any more, and the button opens nothing.
        Walk(game, -1f, () => TomX(game) < PartyBuilder.JuiceX - 2f);
        // Passes the middle of the stand, so Tom is surely inside the place when the missing hint
        // is checked.
        Walk(game, 1f, () => TomX(game) > PartyBuilder.JuiceX);
        game.Seconds(0.5f);
        Assert.False(game.IsShown(JuiceHint));
        Assert.False(button.GetBool("Do"));
        game.Tap("ActionBtn");
        game.Seconds(2f);
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Equal(2, game.GetInt(GameKeys.IndexD));

        WalkRightTo(game, PartyBuilder.X(3000f));
        for (int round = 0; round < 2; round++)
        {
            Assert.True(game.IsShown(TableHint));
            Walk(game, -1f, () => !game.IsShown(TableHint));
            Assert.False(button.GetBool("Do"));
            Walk(game, 1f, () => game.IsShown(TableHint));
            Assert.True(button.GetBool("Do"));
        }
    }

    /// <summary>
    /// Tom enters the juice's place and leaves it on the far side, so a button that still
    /// remembered the place would open the juice here.
    /// </summary>
    [Fact]
    public void The_action_button_between_the_places_does_nothing()
    {
        using var game = Arrive();
        Walk(game, 1f, () => game.IsShown(JuiceHint));
        Walk(game, 1f, () => !game.IsShown(JuiceHint));
        game.Seconds(0.5f);
        game.Tap("ActionBtn");
        game.Seconds(2f);
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Equal(1, game.GetInt(GameKeys.IndexD));
        Assert.True(game.IsShown(JuiceStand));
    }

    /// <summary>
    /// Singer and wagon have fixed numbers, so skipping the juice gives 2 and 3, not 1 and 2. Using
    /// the table then sets 4 and, within one frame, takes away the garden's places together with
    /// the table's own zone and hint.
    /// </summary>
    [Fact]
    public void The_table_before_the_juice_stand_hides_the_garden_part_for_good()
    {
        using var game = Arrive();
        var read = WalkRightTo(game, PartyBuilder.X(3000f));
        Assert.Equal(new[] { 2, 3 }, read);
        PressAction(game);
        Assert.Equal(4, game.GetInt(GameKeys.IndexD));
        game.Frames(1);
        foreach (var name in new[] { JuiceStand, Singer, Wagon, JuiceCol, SingerCol, WagonCol, TableCol, TableHint })
            Assert.False(game.IsShown(name), name + " is still there");
        Assert.False(game.Get<AnimController>("ActionBtnCanvas").GetBool("Do"));
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 6f));
        Assert.Equal(FirstLine(Conversations, 4), ShownLine(game));
        ReadToEnd(game);
        Assert.Equal(5, game.GetInt(GameKeys.IndexD));
        // The juice never comes back: the cake's conversation is next, and the button opens nothing.
        game.Tap("ActionBtn");
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 4f));
        Assert.Equal(5, game.GetInt(GameKeys.IndexD));
        Assert.False(game.IsShown(JuiceStand));
        Assert.False(game.IsShown(JuiceHint));
    }

    /// <summary>
    /// Counted from the press: the veil comes and the arrows go at about 1 s, the seats and the
    /// close camera follow at about 2 s, the veil is gone by 4.05 s, and the panel opens by 5.05 s.
    /// </summary>
    [Fact]
    public void At_the_table_the_veil_the_seats_and_the_close_camera_come_in_the_parts_seconds()
    {
        using var game = Arrive();
        UseTheTable(game);
        var camera = game.Find("Main Camera").GetComponent<Camera>()!;
        game.Seconds(0.95f);
        Assert.False(game.IsShown(FadeTable));
        Assert.True(game.IsShown("arrows"));
        game.Seconds(0.1f);
        Assert.True(game.IsShown(FadeTable));
        Assert.False(game.IsShown("arrows"));
        // Only the singer falls silent; the scene's music plays on, as checked further down.
        Assert.False(game.IsShown(SingerSound));
        Assert.True(game.IsShown(Madame));
        game.Seconds(0.9f);
        Assert.False(game.IsShown(ManChair));
        Assert.Equal(5f, camera.OrthographicSize, 3);
        game.Seconds(0.1f);
        // The standing figures are exchanged for the seated ones and the camera jumps in the same
        // moment, which has to fall under the veil to stay unseen.
        Assert.True(game.IsShown(ManChair));
        Assert.True(game.IsShown(WomenChair));
        Assert.False(game.IsShown(Madame));
        Assert.Equal(3.1f, camera.OrthographicSize, 3);
        Assert.Equal(-1.72f, camera.Transform.LocalPosition.X, 3);
        Assert.True(game.Get<Engine.Audio.SoundSource>("Music").IsPlaying);
        game.Seconds(2f);
        Assert.False(game.IsShown(FadeTable));
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(1f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.True(game.IsShown("DownText"));
        Assert.Equal(4, game.GetInt(GameKeys.IndexD));
    }

    /// <summary>
    /// After each of the first two closes the new object comes at about 0.5 s and the next panel at
    /// about 2.5 s. After the heart's conversation the fade out starts at about 12 s, and the
    /// ending loads within another 2.5 s.
    /// </summary>
    [Fact]
    public void Table_cake_and_heart_follow_in_order_and_the_ending_starts_twelve_seconds_after_the_heart()
    {
        using var game = Arrive();
        UseTheTable(game);
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 6f));
        Assert.Equal(FirstLine(Conversations, 4), ShownLine(game));

        foreach (var (shown, conversation) in new[] { (Cake, 5), (LoveHeart, 6) })
        {
            ReadToEnd(game);
            game.Seconds(0.45f);
            Assert.False(game.IsShown(shown));
            game.Seconds(0.1f);
            Assert.True(game.IsShown(shown));
            game.Seconds(1.9f);
            Assert.False(game.IsShown("DialoguePanel"));
            game.Seconds(0.1f);
            Assert.True(game.IsShown("DialoguePanel"));
            Assert.Equal(conversation, game.GetInt(GameKeys.IndexD));
            Assert.Equal(FirstLine(Conversations, conversation), ShownLine(game));
            // The arrows stay away from the table on, so Tom cannot walk off between two
            // conversations.
            Assert.False(game.IsShown("arrows"));
        }

        ReadToEnd(game);
        var heart = game.Get<AnimController>(LoveHeart);
        var fade = game.Get<AnimController>("FadeInOut");
        game.Frames(2);
        Assert.True(heart.GetBool("Do"));
        Assert.False(game.IsShown("arrows"));
        game.Seconds(11.8f);
        Assert.False(fade.GetBool("FadeOut"));
        Assert.Equal(SceneIndex.Party, game.Scene);
        game.Seconds(0.3f);
        Assert.True(fade.GetBool("FadeOut"));
        Assert.True(game.RunUntilScene(SceneIndex.Ending, 2.5f));
        Assert.False(game.IsShown("arrows"));
    }

    /// <summary>
    /// ClosePanelInt must stay 0 through the four garden closes: if they counted as steps, the cake
    /// or the heart could come up in the garden.
    /// </summary>
    [Fact]
    public void Closing_the_arrival_juice_singer_and_wagon_only_brings_the_arrows_back()
    {
        using var game = Arrive();
        Assert.Equal(0, CloseDialoguePanelPartyGarden.ClosePanelInt);
        Walk(game, 1f, () => game.IsShown(JuiceHint));
        PressAction(game);
        ReadToEnd(game);
        var read = WalkRightTo(game, PartyBuilder.WagonX + 1f);
        Assert.Equal(new[] { 2, 3 }, read);
        Assert.Equal(4, game.GetInt(GameKeys.IndexD));
        // Three seconds outlast the 2.5 s from a close at the table to its next panel, so a
        // wrongly started sequence would show by now.
        game.Seconds(3f);
        Assert.True(game.IsShown("arrows"));
        Assert.Equal(0, CloseDialoguePanelPartyGarden.ClosePanelInt);
        foreach (var name in new[] { Cake, LoveHeart, ManChair, WomenChair, FadeTable })
            Assert.False(game.IsShown(name), name + " came up");
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Equal(SceneIndex.Party, game.Scene);
    }

    [Fact]
    public void The_autopilot_plays_the_party_from_its_start_to_the_endings_request()
    {
        using var game = Boot(SceneIndex.Party, 2);
        var pilot = new Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.Ending, 180f), string.Join(" → ", pilot.Visits));
        // The visit holds the scene, then SceneNumber, Partie and IndexD as its first frame left
        // them: Partie has already gone from 2 to 0.
        Assert.Equal(new SceneVisit(SceneIndex.Party, SceneIndex.Party, 0, 0), pilot.Visits[0]);
        // The arrival, the juice, the singer, the wagon, then the table, the cake and the heart.
        Assert.Equal(7, Plays(game, "sounds/panel_open"));
    }
}
