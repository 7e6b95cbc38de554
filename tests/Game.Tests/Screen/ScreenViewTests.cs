/*
 * Builds tiny worlds around a single picture, caption, button or cover and checks what a `Finger`
 * sees in them and what its taps land on. Each test starts a `ShellStage` with a builder from the
 * end of the class, then puts a `Finger` over that stage's world, input and frame step. `Look`
 * returns a view to query by name or point, while `Tap`, `TapOn` and `Press` act on the stage and
 * report back. Refusals are checked through traces outside the finger: the world's frame count,
 * the pointer state and a click counter raised by the button's callback.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Tests.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Screen;

namespace TomAndLea.Game.Tests.Screen;

/// <summary>
/// The autopilot's eyes and finger: the screen view lists only what a player can see, where they see it, and a tap
/// says what it landed on — refused off the screen, the cover when something covers the thing tapped.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ScreenViewTests
{
    /// <summary>
    /// Shared by the builders and the lookups: a builder must give its object this name, or the
    /// sighting test would find nothing and the rows that expect null would pass for the wrong
    /// reason.
    /// </summary>
    private const string Thing = "Thing";

    /// <summary>
    /// Case, builder, and the rectangle expected in screen pixels as left, bottom, width, height;
    /// null means not seen. Rectangles are clipped to the 1920 by 1080 screen: an image 100 wide
    /// centred at x 1900 spans 1850 to 1950, so 70 remain. Half fading leaves the rectangle whole,
    /// since only complete transparency hides a thing.
    /// </summary>
    public static TheoryData<string, Action<World>, Rect?> Sightings() => new()
    {
        { "an image in full", w => Ui(w, new Vector2(300, 200), new Vector2(100, 50)), new Rect(250, 175, 100, 50) },
        { "an image at alpha 0", w => Ui(w, new Vector2(300, 200), new Vector2(100, 50), Color32.White.WithAlpha(0f)), null },
        { "an image faded out by its group", w => Faded(Ui(w, new Vector2(300, 200), new Vector2(100, 50)), 0f), null },
        { "an image half faded by its group", w => Faded(Ui(w, new Vector2(300, 200), new Vector2(100, 50)), 0.5f), new Rect(250, 175, 100, 50) },
        { "an image tinted clear", w => Ui(w, new Vector2(300, 200), new Vector2(100, 50)).GetComponent<UiImage>()!.Tint = Color32.Clear, null },
        { "an image with nothing filled", w => Ui(w, new Vector2(300, 200), new Vector2(100, 50)).GetComponent<UiImage>()!.FillAmount = 0f, null },
        { "a button scaled to nothing", w => Ui(w, new Vector2(300, 200), new Vector2(100, 50)).Transform.LocalScale = Vector3.Zero, null },
        { "an image off the screen", w => Ui(w, new Vector2(2100, 200), new Vector2(100, 50)), null },
        { "an image half off the screen", w => Ui(w, new Vector2(1900, 200), new Vector2(100, 50)), new Rect(1850, 175, 70, 50) },
        { "a hidden image", w => Ui(w, new Vector2(300, 200), new Vector2(100, 50)).SetActive(false), null },
        { "a bare hit area", w => Area(w), null },
        { "a label with no text", w => Label(w, ""), null },
        { "a label", w => Label(w, "Hello"), new Rect(400, 500, 200, 80) },
        { "a picture in the world", w => WorldPicture(w, new Vector2(1f, 1f), 1f), new Rect(960, 594, 216, 108) },
        { "a picture in the world at alpha 0", w => WorldPicture(w, new Vector2(1f, 1f), 0f), null },
        { "a picture beyond the camera's view", w => WorldPicture(w, new Vector2(12f, 1f), 1f), null },
        { "a zone in the world", w => WorldZone(w), null },
        { "a caption in the world", w => WorldCaption(w, "Hello"), new Rect(960, 540, 324, 108) },
        { "a caption in the world with no text", w => WorldCaption(w, ""), null },
    };

    [Theory]
    [MemberData(nameof(Sightings))]
    public void The_view_lists_only_what_a_player_can_see(string what, Action<World> build, Rect? expected)
    {
        using var stage = new ShellStage(build).Start();
        var view = new Finger(stage.World, stage.Input, stage.Frame).Look();

        var seen = view.RectOf(Thing);
        // Compares two nullable rectangles, so two nulls match and otherwise the numbers must be
        // exactly equal. `Shows` must then agree with `RectOf`.
        Assert.True(expected == seen, $"{what}: expected {expected?.ToString() ?? "nothing"}, saw {seen?.ToString() ?? "nothing"}");
        Assert.Equal(expected is not null, view.Shows(Thing));
    }

    /// <summary>
    /// Points just past an edge, plus two that are no position at all. NaN fails every ordered
    /// comparison, so a check that only asks whether x is below 0 or above the width would let it
    /// through.
    /// </summary>
    public static TheoryData<float, float> OffScreen() => new()
    {
        { -1f, 540f },
        { 1921f, 540f },
        { 960f, -0.5f },
        { 960f, 1081f },
        { float.NaN, 540f },
        { 960f, float.PositiveInfinity },
    };

    [Theory]
    [MemberData(nameof(OffScreen))]
    public void A_tap_off_the_screen_is_refused_and_does_nothing(float x, float y)
    {
        int clicks = 0;
        using var stage = new ShellStage(w => FullScreenButton(w, () => clicks++)).Start();
        var finger = new Finger(stage.World, stage.Input, stage.Frame);
        // Taken before the tap: the finger is handed `stage.Frame` and can advance the world
        // itself, so an unchanged count shows that the refusal ran no frame.
        long frame = stage.World.FrameCount;

        var result = finger.Tap(new Vector2(x, y));

        Assert.False(result.Made);
        Assert.Null(result.Hit);
        Assert.Equal(frame, stage.World.FrameCount);
        Assert.False(stage.Input.PointerDown);
        Assert.Equal(0, clicks);
        // The same button takes a tap on the screen.
        Assert.True(finger.Tap(new Vector2(960f, 540f)).Landed("Button"));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The tap is made and reported, but its hit is the cover. `OnTop` is true because the cover,
    /// at half alpha, is also what the view shows uppermost there.
    /// </summary>
    [Fact]
    public void A_tap_on_a_covered_button_reports_the_cover_and_does_not_press_it()
    {
        int clicks = 0;
        using var stage = new ShellStage(w => CoveredButton(w, "Cover", Color32.Black.WithAlpha(0.5f), () => clicks++)).Start();
        var finger = new Finger(stage.World, stage.Input, stage.Frame);

        var result = finger.TapOn("Button");

        Assert.True(result.Made);
        Assert.Equal("Cover", result.Hit);
        Assert.True(result.OnTop);
        Assert.False(result.Landed("Button"));
        Assert.Equal(0, clicks);
        Assert.Equal("Cover", finger.Look().CoverOf("Button", new Vector2(960, 540))?.Name);
        // Beside the cover the button is what is on top, and it takes the tap.
        Assert.Null(finger.Look().CoverOf("Button", new Vector2(100, 100)));
        // The cover is 400 square around (960, 540), so it spans x 760 to 1160 and y 340 to 740;
        // (100, 100) lies outside it but still on the full-screen button.
        Assert.True(finger.Tap(new Vector2(100, 100)).Landed("Button"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_cover_at_alpha_0_is_not_seen_but_a_tap_that_lands_on_it_says_so()
    {
        int clicks = 0;
        using var stage = new ShellStage(w => CoveredButton(w, "ClearCover", Color32.Clear, () => clicks++)).Start();
        var finger = new Finger(stage.World, stage.Input, stage.Frame);
        var view = finger.Look();
        Assert.False(view.Shows("ClearCover"));
        // Sight and touch part ways here: the view skips the clear cover and names the button, yet
        // the tap below hits the cover. `OnTop` is therefore false, which tells a caller that
        // something unseen took the tap.
        Assert.Equal("Button", view.TopmostAt(new Vector2(960, 540))?.Name);

        var result = finger.TapOn("Button");

        Assert.True(result.Made);
        Assert.Equal("ClearCover", result.Hit);
        Assert.False(result.OnTop);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Nothing_at_alpha_0_can_be_tapped_or_held()
    {
        int clicks = 0;
        using var stage = new ShellStage(w =>
        {
            var button = FullScreenButton(w, () => clicks++);
            Faded(button, 0f);
        }).Start();
        var finger = new Finger(stage.World, stage.Input, stage.Frame);
        long frame = stage.World.FrameCount;

        // Here the target itself is unseen, so the finger declines before touching: no frame runs
        // and nothing is held. With a clear cover the target was visible, so that tap was made.
        Assert.False(finger.TapOn("Button").Made);
        Assert.False(finger.Press("Button"));
        Assert.Null(finger.Holding);
        Assert.False(stage.Input.PointerDown);
        Assert.Equal(frame, stage.World.FrameCount);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_view_is_drawn_back_to_front_and_knows_the_pointer()
    {
        using var stage = new ShellStage(w =>
        {
            WorldPicture(w, new Vector2(0f, 0f), 1f);
            var low = UiKit.Canvas(w, "Low", sortOrder: 1);
            var high = UiKit.Canvas(w, "High", sortOrder: 2);
            // `Over` is created before `Under` on purpose, so that creation order alone would give
            // the wrong list; the canvases' sort orders must decide.
            UiKit.Image(high, "Over", null, new Vector2(960, 540), new Vector2(50, 50), takesHits: true);
            UiKit.Image(low, "Under", null, new Vector2(960, 540), new Vector2(50, 50), takesHits: true);
        }).Start();
        stage.Input.PointerPosition = new Vector2(12f, 34f);
        var view = new Finger(stage.World, stage.Input, stage.Frame).Look();

        Assert.Equal(new[] { Thing, "Under", "Over" }, view.Elements.Select(e => e.Name));
        Assert.False(view.Elements[0].TakesHits);
        Assert.Equal("Over", view.TopmostAt(new Vector2(960, 540))?.Name);
        Assert.Equal(new Vector2(12f, 34f), view.Pointer);
    }

    private static SceneObject Ui(World world, Vector2 centre, Vector2 size, Color32? color = null)
    {
        var canvas = UiKit.Canvas(world, "Canvas", sortOrder: 0);
        return UiKit.Image(canvas, Thing, null, centre, size, color);
    }

    /// <summary>
    /// Slips a group between the object and its present parent, so the fade comes from above and
    /// the object's own colour stays untouched. The old parent is read before the object moves.
    /// Returns the object, not the group.
    /// </summary>
    private static SceneObject Faded(SceneObject obj, float alpha)
    {
        var group = obj.World.Create("Group", obj.Parent);
        obj.SetParent(group);
        group.AddComponent(new UiGroup { Alpha = alpha });
        return obj;
    }

    /// <summary>
    /// Same place and size as the plain image cases, but with a bare `UiElement` that has nothing
    /// to draw, so only the missing picture can explain why it is not seen.
    /// </summary>
    private static void Area(World world)
    {
        var canvas = UiKit.Canvas(world, "Canvas", sortOrder: 0);
        var area = world.Create(Thing, canvas);
        area.Transform.Position = new Vector3(300, 200, 0);
        area.AddComponent(new UiElement { Size = new Vector2(100, 50) });
    }

    private static void Label(World world, string text)
    {
        var canvas = UiKit.Canvas(world, "Canvas", sortOrder: 0);
        UiKit.PlainLabel(canvas, Thing, text, new Vector2(500, 540), new Vector2(200, 80), 40);
    }

    /// <summary>
    /// The sprite is 2 by 1 units, and the expected rectangles imply 108 pixels per unit with the
    /// world's origin at (960, 540). At (1, 1) its centre falls on (1068, 648), giving 960, 594,
    /// 216, 108. At x 12 its left edge would be 2148, past the screen.
    /// </summary>
    private static void WorldPicture(World world, Vector2 at, float alpha) =>
        InWorld(world, at).AddComponent(new SpriteView { Sprite = new Sprite("props/thing", 2f, 1f), Color = Color32.White.WithAlpha(alpha) });

    // A trigger the scripts switch on: there for the physics, nothing for the eye.
    private static void WorldZone(World world) =>
        InWorld(world, new Vector2(1f, 1f)).AddComponent(new Collider2D { IsTrigger = true, Size = new Vector2(2f, 1f) });

    private static void WorldCaption(World world, string text) =>
        InWorld(world, new Vector2(1.5f, 0.5f)).AddComponent(new WorldText { Text = text, BoxSize = new Vector2(3f, 1f) });

    // The thing at a world point, under a camera looking at the world's origin.
    private static SceneObject InWorld(World world, Vector2 at)
    {
        // Each call adds its own camera, so use this once per world. The camera stands back on z,
        // leaving the origin at the screen's centre.
        world.Create("Main Camera").AddComponent(new Camera()).Transform.Position = new Vector3(0f, 0f, -10f);
        var obj = world.Create(Thing);
        obj.Transform.Position = new Vector3(at, 0f);
        return obj;
    }

    /// <summary>
    /// Fills the whole 1920 by 1080 screen, so a tap on the screen that fails to click cannot
    /// simply have missed the button.
    /// </summary>
    private static SceneObject FullScreenButton(World world, Action onClick)
    {
        var canvas = UiKit.Canvas(world, "Canvas", sortOrder: 0);
        return UiKit.Button(canvas, "Button", "ui/button_round", new Vector2(960, 540), new Vector2(1920, 1080), onClick);
    }

    // The button with a square over its middle, drawn in <paramref name="color"/>, that takes taps.
    private static void CoveredButton(World world, string cover, Color32 color, Action onClick)
    {
        FullScreenButton(world, onClick);
        // Sort order 10 against the button's 0 puts the square in front, and `takesHits` makes it
        // catch the finger whatever its colour's alpha.
        var top = UiKit.Canvas(world, "Top", sortOrder: 10);
        UiKit.Image(top, cover, null, new Vector2(960, 540), new Vector2(400, 400), color, takesHits: true);
    }
}
