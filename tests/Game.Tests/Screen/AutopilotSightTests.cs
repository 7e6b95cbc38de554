using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Tests.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Screen;

/// <summary>
/// The autopilot walks from what the screen shows: to a landmark it sees, or the plan's way while none is in sight,
/// holding an arrow only while the arrow is seen and uncovered, until the action button shows. Zones, hidden or
/// transparent things and arrows faded out are not there for it, however the world has them.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class AutopilotSightTests
{
    public static TheoryData<string, float, int> SeenOrAhead() => new()
    {
        { "a lamp in sight on the right", 6f, 0 },
        { "a lamp in sight on the left", -6f, 0 },
        { "a lamp beyond the view on the right, the plan heading right", 16f, 1 },
        { "a lamp beyond the view on the left, the plan heading left", -16f, -1 },
    };

    [Theory]
    [MemberData(nameof(SeenOrAhead))]
    public void It_walks_to_the_lamp_and_presses_the_action_button_as_soon_as_it_shows(string what, float lampX, int heading)
    {
        var hall = new Hall(lampX);
        using var stage = new ShellStage(hall.Build).Start();
        var pilot = Pilot(stage, Hall.LampName, heading);

        Assert.True(pilot.PlayUntil(() => hall.Presses > 0, 20f), $"{what}: the action button was never pressed");

        // Pressed where the button came up, at the zone's edge, not walked on to the lamp's middle.
        float fromLamp = MathF.Abs(hall.PressedAtX!.Value - lampX);
        Assert.True(fromLamp > 1f && fromLamp < Hall.ZoneHalfWidth + 1f, $"{what}: pressed {fromLamp:0.00} from the lamp");
    }

    [Fact]
    public void It_stops_where_the_action_button_shows_even_while_something_covers_the_button()
    {
        var hall = new Hall(6f);
        using var stage = new ShellStage(hall.Build).Start();
        var canvas = UiKit.Canvas(stage.World, "CoverCanvas", sortOrder: 600);
        UiKit.Image(canvas, "Cover", null, new Vector2(1740, 170), new Vector2(300, 300), Color32.Black.WithAlpha(0.6f), takesHits: true);
        var pilot = Pilot(stage, Hall.LampName, 0);

        Assert.False(pilot.PlayUntil(() => false, 6f));

        Assert.Equal(0, hall.Presses);
        float fromLamp = MathF.Abs(hall.Player.Transform.Position.X - hall.LampX);
        Assert.True(fromLamp > 1f && fromLamp < Hall.ZoneHalfWidth + 1f, $"stopped {fromLamp:0.00} from the lamp");
    }

    public static TheoryData<string, float, string, int, Action<Hall, ShellStage>> Unseen() => new()
    {
        { "the lamp at alpha 0", 6f, Hall.LampName, 0, (h, _) => h.Lamp.GetComponent<SpriteView>()!.Color = Color32.White.WithAlpha(0f) },
        { "the lamp hidden", 6f, Hall.LampName, 0, (h, _) => h.Lamp.SetActive(false) },
        { "the zone under a seen lamp", 6f, Hall.ZoneName, 0, (_, _) => { } },
        { "the lamp beyond the view, no way to go", 16f, Hall.LampName, 0, (_, _) => { } },
        { "the arrows faded out, still taking taps", 6f, Hall.LampName, 0, (h, _) => FadeOut(h.Arrows) },
        { "the arrows under a seen cover", 6f, Hall.LampName, 0, (_, s) => CoverArrows(s) },
    };

    [Theory]
    [MemberData(nameof(Unseen))]
    public void It_does_not_walk_to_what_the_screen_does_not_show(string what, float lampX, string goal, int heading,
        Action<Hall, ShellStage> change)
    {
        var hall = new Hall(lampX);
        using var stage = new ShellStage(hall.Build).Start();
        change(hall, stage);
        stage.Frame();
        var pilot = Pilot(stage, goal, heading);
        bool pressed = false;
        bool Never()
        {
            pressed |= stage.Input.PointerDown;
            return false;
        }

        Assert.False(pilot.PlayUntil(Never, 5f));

        Assert.False(pressed, $"{what}: the finger went down");
        Assert.Equal(0f, hall.Player.Transform.Position.X, 3);
        Assert.Equal(0, hall.Presses);
    }

    private static Autopilot Pilot(ShellStage stage, string goal, int heading)
    {
        var plan = new ScenePlan(0) { Goals = new PlanGoal[] { goal }, Heading = heading };
        return new Autopilot(stage.World, stage.Input, stage.Frame, scene => scene == 0 ? plan : null);
    }

    // Drawn at nothing for good, yet still in the way of a finger: what the old pilot pressed.
    private static void FadeOut(Engine.Core.SceneObject arrows)
    {
        arrows.GetComponent<AnimController>()!.Enabled = false;
        arrows.GetComponent<UiGroup>()!.Alpha = 0f;
    }

    private static void CoverArrows(ShellStage stage)
    {
        var canvas = UiKit.Canvas(stage.World, "CoverCanvas", sortOrder: 600);
        UiKit.Image(canvas, "Cover", null, new Vector2(265, 150), new Vector2(500, 260), Color32.Black.WithAlpha(0.6f), takesHits: true);
    }
}
