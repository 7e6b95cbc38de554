/*
 * Plays the kitchen scene by taps and held arrows, then checks what is on show, which sounds were
 * started, where Monsieur stands and which values are stored. Most tests boot a game with
 * FirstVisit (the first evening, "Partie" 0) or AfterMeal ("Partie" 2), wait for the arrows, and
 * walk until a mark, a position or a flag is reached. The evening decides which zone is live: the
 * fridge on the first, the clock after the meal. Two tests set themselves up differently: one
 * continues from the main menu, and one builds the room on a ShellStage to set a director switch
 * before it starts.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Tests.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, so these games and those
/// of the living room tests, which name the same collection, run one after another.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class HomeKitchenTests
{
    /// <summary>
    /// Clip names for Plays, which counts how often a clip was started in the run. A count of 0
    /// proves that nothing set it off, and a count of 1 that a repeat did not start it again.
    /// </summary>
    private const string Fridge = "sounds/fridge_open";
    private const string MusicBox = "sounds/checkpoint";
    private const string LightSwitch = "sounds/lamp_click";
    private const string PanelOpens = "sounds/panel_open";

    /// <summary>
    /// The turn of his body about the vertical axis: 180 while he walks left, 0 once he has turned
    /// to the room.
    /// </summary>
    private static float FacingY(GameHarness game) => game.Find("body").Transform.LocalEulerAngles.Y;

    [Fact]
    public void On_the_first_evening_Monsieur_walks_in_from_the_doorway_and_only_then_gets_the_arrows()
    {
        using var game = FirstVisit();
        Assert.Equal(SceneIndex.HomeKitchen, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        Assert.Equal(KitchenBuilder.EntranceFromX, X(game), 2);
        Assert.Equal(180f, FacingY(game), 1);
        Assert.True(game.IsShown("FrigoCollider"));
        Assert.False(game.IsShown("ClockCollider"));

        // Two seconds in, he has to be under way: at least one unit from either end, with steps
        // sounding. EntranceToX is the lower bound because the walk runs from right to left.
        game.Seconds(2f);
        var steps = game.Get<SoundSource>(Player);
        Assert.True(steps.IsPlaying);
        Assert.True(Anim(game, "body").IsInState("Walk"));
        Assert.InRange(X(game), KitchenBuilder.EntranceToX + 1f, KitchenBuilder.EntranceFromX - 1f);
        Assert.False(game.IsShown("arrows"));
        Assert.False(game.IsShown("RightWall"));

        // With the two seconds already spent, this stops 0.2 s short of EntranceSeconds, so arrows
        // handed over early would be caught here, before WaitForArrows lets the walk finish.
        game.Seconds(KitchenBuilder.EntranceSeconds - 2.2f);
        Assert.False(game.IsShown("arrows"));
        WaitForArrows(game);
        Assert.Equal(KitchenBuilder.EntranceToX, X(game), 2);
        Assert.False(steps.IsPlaying);
        Assert.True(Anim(game, "body").GetBool("Repot"));
        Assert.False(Anim(game, Player).Enabled);
        Assert.True(game.IsShown("LeftWall"));
        Assert.True(game.IsShown("RightWall"));
        Assert.Equal(1, Plays(game, "sounds/footsteps_wood_loop"));
        // The clock stands still on the first evening: twenty to eight.
        Assert.False(Anim(game, "Clock").Enabled);
        // Forty minutes at 6 degrees each make 240, and clockwise turns count as negative.
        Assert.Equal(-240f, game.Find("MinuteHand").Transform.LocalEulerAngles.Z, 1);
    }

    /// <summary>
    /// Goes in through the menu's play button with a stored game, so it also covers the path from
    /// the saved scene number to the kitchen. The stored "IndexD" of 5 is a leftover on purpose:
    /// the check for 0 further down shows that the kitchen starts its own count.
    /// </summary>
    [Fact]
    public void Continuing_after_the_meal_starts_under_the_clock_ready_to_use_it_with_the_fridge_done_with()
    {
        using var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.HomeKitchen);
            store.SetInt(GameKeys.Partie, 2);
            store.SetInt(GameKeys.IndexD, 5);
        });
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.HomeKitchen, 5f));
        game.Frames(2);

        Assert.Equal(KitchenDirector.AfterMealX, X(game), 3);
        Assert.Equal(KitchenBuilder.FloorY, game.Find(Player).Transform.Position.Y, 3);
        Assert.True(game.IsShown("arrows"));
        Assert.True(game.IsShown("LeftWall") && game.IsShown("RightWall"));
        Assert.False(Anim(game, Player).Enabled);
        // The two zones swap roles between the evenings. The fridge's collider is hidden here, so
        // only the clock can offer the button, the reverse of the first visit.
        Assert.True(game.IsShown("ClockCollider"));
        Assert.False(game.IsShown("FrigoCollider"));
        Assert.True(Anim(game, "Clock").Enabled);
        Assert.True(game.IsShown("KitchenDim"));
        Assert.False(game.IsShown("EveningLight"));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        Assert.Equal(SceneIndex.HomeKitchen, game.GetInt(GameKeys.SceneNumber));
        Assert.Contains(game.Audio.Played, p => p.ClipName == "music/music_home");

        // He is standing under it: its mark and the button are up at once, and the button works.
        Assert.True(game.IsShown("ActionNotificationClock"));
        Assert.True(Anim(game, "ActionBtnCanvas").GetBool("Do"));
        WaitForArrows(game);
        game.Tap("ActionBtn");
        Assert.True(Anim(game, "Clock").GetBool("Do"));
        Assert.True(game.IsShown("Step"));
    }

    [Fact]
    public void The_fridge_opens_with_its_sound_and_the_scene_leaves_for_the_meal()
    {
        using var game = FirstVisit();
        WaitForArrows(game);
        WalkLeftUntil(game, () => game.IsShown("ActionNotificationFrigo"));
        Assert.True(Anim(game, "ActionBtnCanvas").GetBool("Do"));

        PressAction(game);
        Assert.Equal(1, Plays(game, Fridge));
        Assert.True(Anim(game, "Frigo").GetBool("Do"));
        Assert.True(Anim(game, "arrows").GetBool("CloseFade"));
        Assert.False(game.IsShown("ActionNotificationFrigo"));
        Assert.False(game.IsShown("FrigoCollider"));
        // The mark and the collider go with the press itself, while the button's "Do" flag is
        // given three frames to fall.
        game.Frames(3);
        Assert.False(Anim(game, "ActionBtnCanvas").GetBool("Do"));
        Assert.Equal("props/fridge_open", game.Get<SpriteView>("Frigo").Sprite!.Name);

        // Brackets the moment of leaving: just before the fade and the delay have run out the
        // kitchen must still be there, and the meal must follow within the next half second.
        game.Seconds(EndSceneFade.FadeSeconds + KitchenDirector.LeaveDelay - 0.15f);
        Assert.Equal(SceneIndex.HomeKitchen, game.Scene);
        Assert.True(game.RunUntilScene(SceneIndex.Pizza, 0.5f));
    }

    /// <summary>
    /// Each row names the evening on which its zone is live, the mark shown inside it and the
    /// collider that arms it. A row with the wrong evening would walk left for a mark that is not
    /// offered.
    /// </summary>
    public static TheoryData<bool, string, string> Zones => new()
    {
        { false, "ActionNotificationFrigo", "FrigoCollider" },
        { true, "ActionNotificationClock", "ClockCollider" },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void The_button_does_nothing_outside_a_zone_and_leaving_a_zone_takes_its_mark_and_the_button_away(
        bool afterMeal, string mark, string zone)
    {
        using var game = afterMeal ? AfterMeal() : FirstVisit();
        WaitForArrows(game);
        // Out of every zone first: after the meal he starts under the clock.
        float start = X(game);
        WalkRightUntil(game, () => X(game) > start + 2.5f);
        Assert.False(game.IsShown(mark));
        Assert.False(Anim(game, "ActionBtnCanvas").GetBool("Do"));
        // Nothing is checked straight after this tap. The counts and flags at the end of the test
        // cover it together with the second tap, made after he has been in the zone and left it.
        game.Tap("ActionBtn");

        WalkLeftUntil(game, () => game.IsShown(mark));
        float inside = X(game);
        WalkRightUntil(game, () => !game.IsShown(mark));
        // Two units beyond the place where the mark came up, so the second tap is made well clear
        // of the zone's edge.
        WalkRightUntil(game, () => X(game) > inside + 2f);
        Assert.False(Anim(game, "ActionBtnCanvas").GetBool("Do"));
        game.Seconds(0.5f);
        game.Tap("ActionBtn");
        game.Seconds(1.5f);

        // Using a zone hides its collider, so a collider still on show proves that neither tap was
        // taken as a use.
        Assert.True(game.IsShown(zone));
        Assert.False(game.IsShown(mark));
        Assert.Equal(0, Plays(game, Fridge));
        Assert.False(Anim(game, "Frigo").GetBool("Do"));
        Assert.False(Anim(game, "Clock").GetBool("Do"));
        Assert.False(game.IsShown("Step"));
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.True(game.IsShown("arrows"));
        Assert.False(Anim(game, "arrows").GetBool("CloseFade"));
        game.Seconds(2f);
        Assert.Equal(SceneIndex.HomeKitchen, game.Scene);
    }

    [Fact]
    public void The_clock_spins_to_midnight_once_and_a_second_tap_does_nothing()
    {
        using var game = AfterMeal();
        WaitForArrows(game);
        // A step to the left, still under the clock, so the turn back to the room shows.
        HoldFor(game, "LeftArrow", 0.2f);
        Assert.True(game.IsShown("ActionNotificationClock"));
        Assert.Equal(180f, FacingY(game), 1);
        PressAction(game);
        // The second tap follows at once, before the conversation opens. If it were taken too, the
        // panel's opening sound would be counted twice below.
        game.Tap("ActionBtn");

        Assert.True(Anim(game, "Clock").GetBool("Do"));
        Assert.False(game.IsShown("ClockCollider"));
        Assert.False(game.IsShown("ActionNotificationClock"));
        Assert.True(game.IsShown("Step"));
        Assert.True(Anim(game, "arrows").GetBool("CloseFade"));

        // Half a second in he turns to the room; at one second the conversation opens.
        game.Seconds(0.55f);
        Assert.Equal(0f, FacingY(game), 1);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.45f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.False(game.IsShown("arrows"));
        Assert.Equal(1, Plays(game, PanelOpens));

        ReadToEnd(game);
        Assert.Equal(1, game.GetInt(GameKeys.IndexD));
        Assert.True(game.IsShown("arrows"));
        game.Tap("ActionBtn");
        // Two seconds is longer than the one second the clock needs to open its conversation, so a
        // second opening would have happened by the time the count is read.
        game.Seconds(2f);
        Assert.Equal(1, Plays(game, PanelOpens));
        Assert.False(game.IsShown("DialoguePanel"));
        // Two full turns back the hand points at twelve. The angle is compared as it was
        // accumulated, not wrapped to one turn, so a hand that merely stood at 0 would fail.
        Assert.Equal(-720f, game.Find("MinuteHand").Transform.LocalEulerAngles.Z, 1);
        Assert.True(Anim(game, "Clock").IsInState("Late"));
    }

    /// <summary>
    /// Follows the chain in which each step opens the next: the clock brings up the spot ("Step"),
    /// walking onto the spot puts the light on, the second conversation comes with the wall gone
    /// and the doorway open, and the doorway leaves for the living room. "IndexD" goes up by one
    /// with each conversation read, while "Partie" stays 2.
    /// </summary>
    [Fact]
    public void After_the_meal_the_clock_the_spot_and_the_light_lead_back_out_to_the_living_room()
    {
        using var game = AfterMeal();
        WaitForArrows(game);
        WalkLeftUntil(game, () => game.IsShown("ActionNotificationClock"));
        PressAction(game);
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 2f));
        Assert.Equal(EnglishLines(0)[0], game.Get<TextLabel>(DialoguePanel.TextName).Text);
        ReadToEnd(game);
        Assert.False(game.IsShown("Light"));
        Assert.False(game.IsShown("Transporter"));

        WalkRightUntil(game, () => !game.IsShown("Step"));
        Assert.Equal(1, Plays(game, LightSwitch));
        Assert.True(game.IsShown("Light"));
        Assert.True(Anim(game, "arrows").GetBool("CloseFade"));
        // The night colours are already in place when the switch clicks, about two seconds before
        // the panel opens with them.
        Assert.Equal(KitchenDirector.NightPanelColor, game.Get<UiImage>("DialogueBack").Color);
        Assert.Equal(Palette.Cream, game.Get<TextLabel>(DialoguePanel.TextName).Color);
        Assert.True(game.IsShown("RightWall"));

        game.Seconds(1.05f);
        Assert.False(game.IsShown("arrows"));
        // The dimming may end either hidden or still active but fully transparent; both count as
        // gone.
        Assert.False(game.IsShown("KitchenDim") && game.Get<SpriteView>("KitchenDim").Color.A > 0);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(1f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.Equal(EnglishLines(1)[0], game.Get<TextLabel>(DialoguePanel.TextName).Text);
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        // The wall was still up when the light came on. It is gone by the time the panel is open,
        // when the arrows are away and he cannot yet walk out.
        Assert.False(game.IsShown("RightWall"));
        Assert.True(game.IsShown("Transporter"));

        ReadToEnd(game);
        Assert.Equal(2, game.GetInt(GameKeys.IndexD));
        Assert.True(game.IsShown("arrows"));
        WalkRightUntil(game, () => Anim(game, "arrows").GetBool("CloseFade"));
        Assert.True(game.RunUntilScene(SceneIndex.HomeLivingRoom, EndSceneFade.FadeSeconds + KitchenDirector.LeaveDelay + 0.2f));
    }

    [Fact]
    public void On_the_first_evening_the_spot_and_the_music_box_do_nothing_and_the_doorway_still_leads_out()
    {
        using var game = FirstVisit();
        WaitForArrows(game);
        // One unit past the music box is far enough to have set it off after the meal, so the
        // silence here comes from the evening and not from a walk that stopped short.
        WalkLeftUntil(game, () => X(game) < game.Find("Madanina").Transform.Position.X - 1f);
        Assert.Equal(0, Plays(game, MusicBox));
        Assert.False(Anim(game, "Madanina").GetBool("Do"));

        // As if the room had left the spot and the way out open on the first evening.
        game.Find("Step").SetActive(true);
        // With the spot, the doorway and the open wall forced into place, only the evening is left
        // to hold the spot back. The doorway has no such condition, and the end of the test leaves
        // through it.
        game.Find("Transporter").SetActive(true);
        game.Find("RightWall").SetActive(false);
        float spot = game.Find("Step").Transform.Position.X;
        WalkRightUntil(game, () => X(game) > spot);
        Assert.True(game.IsShown("Step"));
        Assert.Equal(0, Plays(game, LightSwitch));
        Assert.False(game.IsShown("Light"));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));

        WalkRightUntil(game, () => Anim(game, "arrows").GetBool("CloseFade"));
        Assert.True(game.RunUntilScene(SceneIndex.HomeLivingRoom, EndSceneFade.FadeSeconds + KitchenDirector.LeaveDelay + 0.2f));
    }

    [Fact]
    public void Madanina_plays_once_however_often_he_walks_under_her()
    {
        using var game = AfterMeal();
        WaitForArrows(game);
        float box = game.Find("Madanina").Transform.Position.X;
        // The path crosses the box three times, left, right and left again, with 1.5 units to
        // spare on each side. Only the first crossing may start the sound.
        WalkLeftUntil(game, () => X(game) < box - 1.5f);
        Assert.Equal(1, Plays(game, MusicBox));
        Assert.True(Anim(game, "Madanina").GetBool("Do"));
        Assert.Equal("props/music_box_open", game.Get<SpriteView>("Madanina").Sprite!.Name);

        WalkRightUntil(game, () => X(game) > box + 1.5f);
        WalkLeftUntil(game, () => X(game) < box - 1.5f);
        // Time for the lid to close again: the sprite must be back to the closed one, not held
        // open by the later crossings.
        game.Seconds(3.5f);
        Assert.Equal(1, Plays(game, MusicBox));
        Assert.Equal("props/music_box_closed", game.Get<SpriteView>("Madanina").Sprite!.Name);
    }

    [Theory]
    [InlineData("LeftArrow", "LeftWall")]
    [InlineData("RightArrow", "RightWall")]
    public void The_walls_keep_him_in_the_kitchen(string arrow, string wall)
    {
        using var game = AfterMeal();
        WaitForArrows(game);
        float wallX = game.Find(wall).Transform.Position.X;
        // Fourteen seconds of holding leaves him pressed against the wall for the last part, so a
        // slow push through it would show. The distance is taken between the wall's position and
        // his, which is why it is not zero when they touch.
        HoldFor(game, arrow, 14f);
        float x = X(game);
        Assert.InRange(MathF.Abs(wallX - x), 0.5f, 1.2f);
        Assert.Equal(SceneIndex.HomeKitchen, game.Scene);
        Assert.False(game.IsShown("DialoguePanel"));
    }

    [Fact]
    public void With_the_frozen_switch_on_the_music_box_starts_still_where_the_switch_puts_it()
    {
        // The switch has to be set after the room is built and before Start, because the director
        // exists only from the build on and the box must be still from the start. The clock's
        // controller stays on, which shows that the switch stops the box alone.
        using var s = new ShellStage(world =>
        {
            new KitchenBuilder().Build(world);
            world.Find(Player)!.GetComponent<KitchenDirector>()!.MadaninaFrozen = true;
        }, store => store.SetInt(GameKeys.Partie, 2)).Start();
        var box = s.Find("Madanina");
        Assert.False(box.GetComponent<AnimController>()!.Enabled);
        Assert.Equal(KitchenDirector.MadaninaFrozenAt, box.Transform.LocalPosition);
        Assert.True(s.Get<AnimController>("Clock").Enabled);
    }
}
