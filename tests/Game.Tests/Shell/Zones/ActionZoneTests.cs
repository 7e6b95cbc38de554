/*
 * Tests the zones a player walks into: the flower bed, which arms an action button, and the exit,
 * which leaves the scene by itself. Build makes a small physics world with the player, both zones,
 * the hint, the controls, the fade overlay and the button, and wires them to one ZoneStageManager
 * on the player. The tests move the body with WalkTo, so zones are entered and left through real
 * collisions. They then check the manager's fields, the animation flags and the saved keys.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class ActionZoneTests
{
    private ZoneStageManager _manager = null!;
    private Body2D _player = null!;
    private AnimController _arrows = null!;
    private AnimController _fade = null!;

    // A player at x = 0; the flower bed zone spans x 3..5, the exit x 9..11.
    private void Build(World world)
    {
        var player = world.Create("Player");
        // Without gravity the body needs no floor and moves only by the velocity WalkTo gives it.
        _player = player.AddComponent(new Body2D { BodyType = BodyType.Dynamic, GravityScale = 0f, FreezeRotation = true });
        player.AddComponent(new Collider2D { Size = new Vector2(1f, 2f) });
        var bed = Zone(world, "FlowersCol", 4f);
        Zone(world, "Transporter", 10f);
        var hint = world.Create("ActionNotificationFlowers");
        hint.SetActive(false);
        var controls = world.Create("arrows");
        _arrows = controls.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Arrows").Flag("CloseFade").State("Shown", new AnimClip("ArrowsShown", 0f)),
        });
        _fade = FadeOverlay.Create(world);
        _manager = player.AddComponent(new ZoneStageManager
        {
            ActionNotificationFlowers = hint,
            FlowersCol = bed,
            arrows = _arrows,
            FadeInOut = _fade,
        });
        // The button needs the manager for its click and the manager needs the button's canvas, so
        // the canvas is handed over once both exist.
        var button = ActionButton.Create(world, () => _manager.ActionClick());
        _manager.ActionBtnCanvas = button.Canvas;
    }

    private static Engine.Core.SceneObject Zone(World world, string name, float x)
    {
        var zone = world.Create(name);
        zone.Transform.Position = new Vector3(x, 0f, 0f);
        // Being a trigger, the zone reports the player without blocking the way.
        zone.AddComponent(new Collider2D { Size = new Vector2(2f, 2f), IsTrigger = true });
        return zone;
    }

    /// <summary>
    /// Walks at 4 units a second until x is reached or passed, then stops. Multiplying by the
    /// direction makes one test serve both ways: going from 4 to 0, a position of -0.05 gives 0.05
    /// * -1, which is below zero and ends the walk. The two extra frames let the zone's effects
    /// arrive.
    /// </summary>
    private void WalkTo(ShellStage s, float x)
    {
        float dir = MathF.Sign(x - _player.Position.X);
        _player.Velocity = new Vector2(4f * dir, 0f);
        Assert.True(s.RunUntil(() => (x - _player.Position.X) * dir <= 0f, 5f));
        _player.Velocity = Vector2.Zero;
        s.Frames(2);
    }

    [Fact]
    public void Walking_into_a_zone_arms_the_action_button_and_pressing_it_uses_the_zone_once()
    {
        using var s = new ShellStage(Build).Start();
        Assert.False(_manager.ActionBtnCanvas!.GetBool("Do"));

        WalkTo(s, 4f);
        Assert.True(_manager.Flowersint);
        Assert.True(s.IsShown("ActionNotificationFlowers"));
        Assert.True(_manager.ActionBtnCanvas.GetBool("Do"));

        s.Seconds(0.5f);
        s.Tap("ActionBtn");
        Assert.Equal(1, _manager.PanelsOpened);
        // The fallback of -1 keeps a key that was never written from passing as a conversation.
        Assert.Equal(ZoneStageManager.FlowersConversation, s.Store.GetInt(GameKeys.IndexD, -1));
        Assert.True(_arrows.GetBool("CloseFade"));
        Assert.False(s.IsShown("ActionNotificationFlowers"));
        Assert.False(s.IsShown("FlowersCol"));
        Assert.False(_manager.Flowersint);

        // Its collider is gone: the zone cannot be used again.
        s.Frames(3);
        Assert.False(_manager.ActionBtnCanvas.GetBool("Do"));
        s.Seconds(0.5f);
        // A second press must leave the count at 1, since the zone disarmed itself when used.
        s.Tap("ActionBtn");
        Assert.Equal(1, _manager.PanelsOpened);
    }

    [Fact]
    public void Leaving_the_zone_before_pressing_disarms_it_and_the_button_then_does_nothing()
    {
        using var s = new ShellStage(Build).Start();
        WalkTo(s, 4f);
        WalkTo(s, 0f);
        Assert.False(_manager.Flowersint);
        Assert.False(s.IsShown("ActionNotificationFlowers"));
        Assert.False(_manager.ActionBtnCanvas!.GetBool("Do"));

        s.Seconds(0.5f);
        s.Tap("ActionBtn");
        Assert.Equal(0, _manager.PanelsOpened);
        // Asks whether the key exists at all, as pressing a disarmed button must not write even a
        // default.
        Assert.False(s.Store.HasKey(GameKeys.IndexD));
        Assert.False(_arrows.GetBool("CloseFade"));
        Assert.True(s.IsShown("FlowersCol"));
    }

    [Fact]
    public void The_transporter_fades_the_controls_and_leaves_through_the_fade_transition()
    {
        using var s = new ShellStage(Build).Start();
        // A scene load runs Build again and overwrites the field, so the old body is kept here to
        // see it destroyed.
        var before = _player;
        WalkTo(s, 10f);
        Assert.True(_arrows.GetBool("CloseFade"));
        // The player, 1 wide, touches the exit at x = 8.5. The last 1.5 units and the two extra
        // frames take about 0.41 s, too short for the fade out to have begun.
        Assert.False(_fade.GetBool("FadeOut"));
        s.Seconds(0.55f);
        Assert.True(_fade.GetBool("FadeOut"));
        Assert.True(s.RunUntil(() => before.IsDestroyed, 2.5f), "the scene was never loaded");
    }
}
