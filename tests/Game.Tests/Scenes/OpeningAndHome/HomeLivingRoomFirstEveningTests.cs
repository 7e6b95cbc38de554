/*
 * Plays the living room's first evening from the date caption to the fade into the kitchen, using
 * the taps and held arrows of HomeLivingRoomPlay. Each test boots its own game, and those about
 * walking, the painting or the lamps first call PlayToHandOver, since Monsieur cannot move until
 * two conversations have been read. From there the order is fixed: the lamps end their own zone
 * and open the doorway, the third conversation follows, and only then can he walk out. Expected
 * texts come from the shipped dialogue files, so a change of wording there needs no change here.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeLivingRoomPlay;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

/// <summary>
/// Shares its collection with the kitchen tests, so xUnit does not run the two classes side by
/// side.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class HomeLivingRoomFirstEveningTests
{
    [Fact]
    public void The_date_comes_first_then_two_conversations_with_Madames_walk_between_then_the_controls()
    {
        using var game = Boot(partie: 0);
        var english = Conversations("English");
        Assert.Equal(SceneIndex.HomeLivingRoom, game.GetInt(GameKeys.SceneNumber));
        // Boot leaves 7 in this value, so a 0 here can only come from the scene setting it as it
        // starts.
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        Assert.Equal(HomeLivingRoomPlay.NowDate, game.Get<TextLabel>("DownTextDate").Text);

        // Checks at 0.9 s and 1.1 s bracket the caption's start at about one second.
        game.Seconds(0.9f);
        Assert.False(game.IsShown("DownText"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DownText"));
        Assert.False(game.IsShown("DialoguePanel"));

        // The intro walk opens the first conversation once the caption has gone.
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 10f));
        Assert.False(game.IsShown("DownText"));
        Assert.True(game.IsShown("Madame"));
        Assert.Equal(LivingRoomDirector.IntroPanelColour, PanelColour(game));
        Assert.False(game.IsShown("arrows"));
        Assert.Equal(english[0], ReadConversation(game));

        // Closing it sends Madame across the room, and her walk calls the second one.
        var madame = game.Get<AnimController>("Madame");
        Assert.True(game.RunUntil(() => madame.IsInState("Pos1To2"), 0.5f));
        // Taken once the walk state has begun and compared when the panel opens, so a larger X
        // shows that she really crossed to the right and that the panel did not open before she
        // moved.
        float madameFrom = game.Find("Madame").Transform.Position.X;
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 3f));
        Assert.True(game.Find("Madame").Transform.Position.X > madameFrom);
        // The second conversation still belongs to the intro: his movement script stays off until
        // it has been read, and comes on together with the arrows.
        Assert.False(Movement(game).Enabled);
        Assert.Equal(english[1], ReadConversation(game));

        Assert.Equal(2, game.GetInt(GameKeys.IndexD));
        Assert.True(game.IsShown("arrows"));
        Assert.True(Movement(game).Enabled);
        // At the hand-over the lamp zone is armed and the doorway is not, so the lamps have to
        // come before the way out.
        Assert.True(game.IsShown("Step3"));
        Assert.False(game.IsShown("Transporter"));
    }

    /// <summary>
    /// Pairs the number stored under NumBtn with the file it must select: 6, for example, has to
    /// bring up the lines of Korean.json. Only the first conversation is compared.
    /// </summary>
    [Theory]
    [InlineData(0, "French")]
    [InlineData(Languages.Arabic, "Arabic")]
    [InlineData(6, "Korean")]
    public void The_conversations_follow_the_chosen_language(int numBtn, string language)
    {
        using var game = Boot(partie: 0, numBtn);
        Assert.Equal(Conversations(language)[0], ReadConversation(game));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void NowDate_is_written_on_both_evenings_but_the_caption_shows_only_on_the_first(int partie, bool captionShows)
    {
        using var game = Boot(partie);
        bool shown = false;
        // The caption comes and goes, so it is sampled on every one of 600 frames and any sighting
        // is kept. A single look at the end would find it hidden on both evenings.
        for (int i = 0; i < 10 * 60; i++)
        {
            shown |= game.IsShown("DownText");
            game.Frame();
        }
        Assert.Equal(HomeLivingRoomPlay.NowDate, game.Get<TextLabel>("DownTextDate").Text);
        Assert.Equal(captionShows, shown);
        Assert.False(game.IsShown("DownText"));
    }

    [Fact]
    public void Walking_past_the_painting_makes_it_react_once()
    {
        using var game = Boot(partie: 0);
        PlayToHandOver(game);
        var painting = game.Get<AnimController>("Tableau");
        Assert.True(game.IsShown("MonsieurEyesTired"));

        // X 17.5 lies beyond the painting, so by the time the arrow is let go he has passed its
        // sensor and the reaction must have begun.
        Assert.True(Hold(game, "RightArrow", () => MonsieurX(game) > 17.5f));
        Assert.True(painting.IsInState("React"));
        Assert.Equal(1, Played(game, "sounds/bell"));
        Assert.True(game.IsShown("Walls"));
        game.Seconds(1.2f);
        Assert.False(game.IsShown("MonsieurEyesTired"));
        // The camera leans in toward the picture, then settles back.
        var camera = game.Get<Engine.Rendering.Camera>("Main Camera");
        // A smaller orthographic size means a closer view. The resting size is 5, so anything
        // under 4.9 shows the lean under way, and three seconds later it must be back at 5.
        Assert.True(camera.OrthographicSize < 4.9f, $"size {camera.OrthographicSize}");
        game.Seconds(3f);
        Assert.Equal(5f, camera.OrthographicSize, 3);

        // Back past it and forward again: the young couple have had their moment.
        Assert.True(Hold(game, "LeftArrow", () => MonsieurX(game) < 11f));
        Assert.True(Hold(game, "RightArrow", () => MonsieurX(game) > 17.5f));
        game.Seconds(1f);
        Assert.Equal(1, Played(game, "sounds/bell"));
        Assert.Equal(1, Played(game, "sounds/murmur_monsieur_huh"));
        // The sensor is switched off after the first pass, which is why the second walk from 11 to
        // 17.5 adds neither a bell nor a murmur.
        Assert.False(game.IsShown("PaintingSensor"));
    }

    [Fact]
    public void Holding_an_arrow_at_the_left_wall_walks_only_while_the_body_moves()
    {
        using var game = Boot(partie: 0);
        PlayToHandOver(game);
        var body = Body(game);
        // Presses the pointer directly instead of calling Hold, because Hold lets go before it
        // returns and this test has to look at him while the arrow is still down.
        game.Input.PointerPosition = game.World.Ui.ScreenPositionOf(game.Find("LeftArrow"));
        game.Input.PointerDown = true;
        game.Seconds(0.5f);
        Assert.False(body.GetBool("Repot"));
        Assert.True(Footsteps(game).IsPlaying);

        // Still holding: the wall stops him, and he stands there at rest.
        var wall = game.Get<Collider2D>("LeftWall").Bounds;
        var box = game.Get<Collider2D>("Monsieur");
        // Waits for the left edge of his collider to come within 0.05 of the wall's right edge.
        // The half second after that lets him settle before his position is recorded.
        Assert.True(game.RunUntil(() => box.Bounds.Min.X < wall.Max.X + 0.05f, 10f));
        game.Seconds(0.5f);
        float stoppedAt = MonsieurX(game);
        game.Seconds(0.5f);
        Assert.True(game.Input.PointerDown);
        // Exact equality is meant: with the arrow still held he may not creep or tremble against
        // the wall, and "Repot" and the footsteps have to follow his real movement rather than the
        // input.
        Assert.Equal(stoppedAt, MonsieurX(game));
        Assert.True(box.Bounds.Min.X >= wall.Max.X - 0.01f);
        Assert.True(body.GetBool("Repot"));
        Assert.False(Footsteps(game).IsPlaying);

        // Let go and walk away from it: walking again.
        game.Input.PointerDown = false;
        // One frame with the pointer up lets the game see the release before the next arrow is
        // pressed.
        game.Frame();
        Assert.True(Hold(game, "RightArrow", () => MonsieurX(game) > stoppedAt + 0.3f, 2f));
        Assert.False(body.GetBool("Repot"));
    }

    [Fact]
    public void The_action_button_lights_the_lamps_only_inside_the_lamp_zone_and_only_once()
    {
        using var game = Boot(partie: 0);
        PlayToHandOver(game);
        var lamp = game.Get<AnimController>("FloorLamp");

        // Outside the zone the button is not there to press.
        game.Tap("ActionBtn");
        game.Seconds(0.5f);
        Assert.True(lamp.IsInState("Off"));

        // In and out again: the zone disarms.
        Assert.True(Hold(game, "RightArrow", () => game.IsShown("ActionNotification"), 40f));
        // Leaving the zone must take the offer back. The tap that follows would light the lamps if
        // the zone stayed armed after he had walked out.
        Assert.True(Hold(game, "LeftArrow", () => !game.IsShown("ActionNotification"), 5f));
        game.Seconds(0.5f);
        game.Tap("ActionBtn");
        game.Seconds(0.5f);
        Assert.True(lamp.IsInState("Off"));
        Assert.Equal(0, Played(game, "sounds/lamp_click"));

        Assert.True(Hold(game, "RightArrow", () => game.IsShown("ActionNotification"), 5f));
        game.Seconds(0.5f);
        game.Tap("ActionBtn");
        game.Frame();
        // Read one frame after the tap, when a lamp may be in "On" or already in "Glowing"; either
        // counts as lit.
        foreach (var name in new[] { "FloorLamp", "TableLamp", "WallLamp" })
            Assert.True(game.Get<AnimController>(name).IsInState("On") || game.Get<AnimController>(name).IsInState("Glowing"), name);
        Assert.Equal(1, Played(game, "sounds/lamp_click"));
        // Lighting the lamps uses up the zone and opens the way out in the same step: "Step3" and
        // the left wall go, and the doorway with its light appears.
        Assert.False(game.IsShown("Step3"));
        Assert.False(game.IsShown("ActionNotification"));
        Assert.True(game.IsShown("Transporter"));
        Assert.True(game.IsShown("SmallLightPoint"));
        Assert.False(game.IsShown("LeftWall"));
        Assert.True(game.Get<AnimController>("Madame").IsInState("FadeOut"));
        Assert.Equal(LivingRoomDirector.LampsPanelColour, PanelColour(game));

        // Pressing again where the button was does nothing more.
        game.Tap("ActionBtn");
        game.Seconds(0.3f);
        Assert.Equal(1, Played(game, "sounds/lamp_click"));
    }

    [Fact]
    public void A_player_who_stops_at_the_first_lamp_is_offered_the_button_and_lights_them()
    {
        using var game = Boot(partie: 0);
        PlayToHandOver(game);
        float floorLamp = game.Find("FloorLamp").Transform.Position.X;
        Assert.True(Hold(game, "RightArrow", () => MonsieurX(game) >= floorLamp, 40f));
        game.Seconds(0.5f);

        // The upper bound catches a player who slid on after letting go. The zone has to reach the
        // lamp itself, where a player would naturally stop, and not begin somewhere behind it.
        Assert.InRange(MonsieurX(game), floorLamp, floorLamp + 0.5f);
        Assert.True(game.IsShown("ActionNotification"));
        game.Tap("ActionBtn");
        game.Frame();
        Assert.Equal(1, Played(game, "sounds/lamp_click"));
        Assert.False(game.IsShown("Step3"));
    }

    /// <summary>
    /// Needs the lamps lit first, so he walks to X 42.5, inside the lamp zone, and turns left
    /// there. That gives his body 180 degrees to turn back from, which makes the later 0 a real
    /// turn.
    /// </summary>
    [Fact]
    public void After_the_lamps_the_third_conversation_then_the_way_out_fades_to_the_kitchen()
    {
        using var game = Boot(partie: 0);
        PlayToHandOver(game);
        Assert.True(Hold(game, "RightArrow", () => MonsieurX(game) > 42.5f, 40f));
        // A step back to the left: he faces the way he came.
        game.Tap("LeftArrow");
        var body = game.Find("Monsieur").FindChild("body")!.Transform;
        Assert.Equal(180f, body.LocalEulerAngles.Y);
        game.Seconds(0.5f);
        game.Tap("ActionBtn");

        // He turns to the room, the panel opens 1.5 s after the lamps, and the controls go while it is open.
        game.Seconds(1.35f);
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Equal(0f, body.LocalEulerAngles.Y);
        // Adds up to 1.55 s after the 1.35 s above, so the two checks hold the opening to a narrow
        // window around 1.5 s.
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"));
        game.Seconds(0.6f);
        Assert.False(game.IsShown("arrows"));
        Assert.False(game.IsShown("Madame"));
        Assert.Equal(Conversations("English")[2], ReadConversation(game));
        Assert.Equal(3, game.GetInt(GameKeys.IndexD));
        Assert.True(game.IsShown("arrows"));
        // Read from the type and not from this game's director, so it is not tied to the one scene
        // being played.
        Assert.False(LivingRoomDirector.check1);

        // The doorway is open now: walk out through it.
        var fade = game.Get<AnimController>("FadeInOut");
        Assert.True(Hold(game, "LeftArrow", () => game.Get<Collider2D>("Monsieur").Bounds.Overlaps(game.Get<Collider2D>("Transporter").Bounds), 40f));
        Assert.True(game.Get<AnimController>("arrows").GetBool("CloseFade"));
        // The arrows close as soon as he touches the doorway, but the screen's fade starts about
        // half a second later: not yet at 0.45 s, and begun by 0.55 s.
        game.Seconds(0.45f);
        Assert.False(fade.GetBool("FadeOut"));
        game.Seconds(0.1f);
        Assert.True(fade.GetBool("FadeOut"));
        // About 2.15 s after the touch the room must still be there, and the kitchen has the next
        // 0.3 s to appear.
        game.Seconds(1.6f);
        Assert.Equal(SceneIndex.HomeLivingRoom, game.Scene);
        Assert.True(game.RunUntilScene(SceneIndex.HomeKitchen, 0.3f));
    }

    [Fact]
    public void Once_the_lamps_are_lit_a_sign_at_the_left_edge_shows_the_way_until_the_doorway_is_in_view()
    {
        using var game = Boot(partie: 0);
        PlayToHandOver(game);
        Assert.True(Hold(game, "RightArrow", () => game.IsShown("ActionNotification"), 40f));
        Assert.False(game.IsShown("WayOutSign"));
        game.Seconds(0.5f);
        game.Tap("ActionBtn");
        // The lines are not checked here; the call is needed because it waits until the panel has
        // opened, been read and gone.
        ReadConversation(game);

        Assert.True(game.IsShown("WayOutSign"));
        Assert.True(game.IsShown("WayOutLeft"));
        Assert.False(game.IsShown("WayOutRight"));
        // A screen position, not one in the room: 110 on a width of 1920 puts the sign near the
        // left edge, the side on which the doorway lies.
        Assert.Equal(110f, game.Find("WayOutSign").Transform.Position.X, 1);

        // Walking to the doorway: the sign goes as soon as the doorway's light is on the screen, well before the door.
        Assert.True(Hold(game, "LeftArrow", () => !game.IsShown("WayOutSign"), 30f));
        var camera = game.Get<Engine.Rendering.Camera>("Main Camera");
        // Hold has just stopped on the sign's disappearance, so the light's place is converted to
        // screen units at that moment. Between 0 and 1920 means it is in view across the width.
        float lightX = camera.WorldToScreen(game.Find("SmallLightPoint").Transform.Position).X;
        Assert.InRange(lightX, 0f, 1920f);
        // Guards against a sign that goes only when he reaches the door: the light comes into view
        // while he is still to the right of X 8.
        Assert.True(MonsieurX(game) > 8f, $"the sign stayed until x {MonsieurX(game)}");
        Assert.Equal(SceneIndex.HomeLivingRoom, game.Scene);
    }
}
