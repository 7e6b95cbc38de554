/*
 * Checks which element lies under a screen point, in what order elements draw, and where they
 * appear on screen. The tests build small trees of canvases, groups, images and sprites, then
 * query world.Ui: Raycast gives the topmost hit, RaycastAll gives the hits from front to back, and
 * BuildDrawList gives the items from back to front. The two orders must mirror each other, so that
 * a tap lands on what is seen on top. Later tests cover positions that pass through a camera or a
 * scaled and turned transform.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

/// <summary>
/// Shares the collection with the other world tests, because creating a TestWorld replaces the
/// static PrefStore.
/// </summary>
[Collection("World")]
public sealed class HitTestTests
{
    private static readonly Vector2 Center = new(500f, 400f);
    private static readonly Vector2 FullScreen = new(1920f, 1080f);

    /// <summary>
    /// Returns the names of the hits at a point, topmost first, so a test can check hidden
    /// candidates as well as the winner.
    /// </summary>
    private static string[] RaycastNames(TomAndLea.Engine.Runtime.World world, Vector2 at)
    {
        var hits = new List<SceneObject>();
        world.Ui.RaycastAll(at, hits);
        return hits.Select(h => h.Name).ToArray();
    }

    [Fact]
    public void A_shown_blocker_on_top_swallows_the_tap()
    {
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        UiScene.Button(world, "Play", canvas.SceneObject, Center, clicks);
        var blocker = UiScene.Image(world, "Blocker", canvas.SceneObject, VirtualScreen.Center, FullScreen);
        // A fully transparent image still takes hits; only switching it off lets the tap through.
        blocker.Color = Color32.Clear;

        test.Tap(Center);
        Assert.Empty(clicks);
        // Both elements are hit, but the tap goes to the first alone and does not fall through to
        // the button behind.
        Assert.Equal(new[] { "Blocker", "Play" }, RaycastNames(world, Center));

        blocker.SceneObject.SetActive(false);
        test.Tap(Center);
        Assert.Equal(new[] { "Play" }, clicks);
    }

    /// <summary>
    /// In each case a full-screen cover lies over the button but must not count as a hit, for one
    /// reason at a time.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("parent hidden")]
    [InlineData("takes no hits")]
    [InlineData("component disabled")]
    [InlineData("group lets hits through")]
    [InlineData("a text label")]
    public void Elements_that_cannot_be_hit_let_the_tap_through(string why)
    {
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        UiScene.Button(world, "Play", canvas.SceneObject, Center, clicks);
        // Created after the button, so the cover beneath it would be on top and take the tap if it
        // could be hit.
        var holder = world.Create("Holder", canvas.SceneObject);
        UiElement cover = why == "a text label"
            ? world.Create("Cover", holder).AddComponent<TextLabel>()
            : world.Create("Cover", holder).AddComponent<UiImage>();
        cover.Transform.Position = new Vector3(VirtualScreen.Center, 0f);
        cover.Size = FullScreen;
        // The text label has no branch, since its default of taking no hits is the very thing
        // tested.
        switch (why)
        {
            case "hidden":
                cover.SceneObject.SetActive(false);
                break;
            case "parent hidden":
                holder.SetActive(false);
                break;
            case "takes no hits":
                cover.TakesHits = false;
                break;
            case "component disabled":
                cover.Enabled = false;
                break;
            case "group lets hits through":
                holder.AddComponent<UiGroup>().BlocksHits = false;
                break;
        }

        test.Tap(Center);

        Assert.Equal(new[] { "Play" }, clicks);
        // The cover must be missing from the full list too, not merely lose first place.
        Assert.Equal(new[] { "Play" }, RaycastNames(world, Center));
    }

    [Fact]
    public void Canvas_order_decides_the_topmost_whatever_the_creation_order()
    {
        var world = new TestWorld().Start();
        // Created first but with the higher order, so creation order alone would put OnLow on top.
        var high = UiScene.Canvas(world, "High", sortOrder: 5);
        var low = UiScene.Canvas(world, "Low", sortOrder: 1);
        UiScene.Image(world, "OnHigh", high.SceneObject, Center, new Vector2(100f, 100f));
        UiScene.Image(world, "OnLow", low.SceneObject, Center, new Vector2(100f, 100f));

        Assert.Equal("OnHigh", world.Ui.Raycast(Center)!.Name);

        // Camera canvases draw under every overlay, whatever their order; world canvases under both.
        high.Mode = CanvasMode.Camera;
        Assert.Equal(new[] { "OnLow", "OnHigh" }, RaycastNames(world, Center));
        low.Mode = CanvasMode.World;
        // Elements of a world canvas reach the screen through the main camera, so one is created
        // before the draw list is built.
        world.Create("Camera").AddComponent<Camera>();
        var drawn = world.Ui.BuildDrawList().Select(i => i.Element.Name);
        // The draw list runs from back to front, so the world canvas comes before the camera
        // canvas.
        Assert.Equal(new[] { "OnLow", "OnHigh" }, drawn);
    }

    [Fact]
    public void Inside_a_canvas_children_draw_over_parents_and_later_siblings_over_earlier_ones()
    {
        var world = new TestWorld().Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var panel = UiScene.Image(world, "Panel", canvas.SceneObject, Center, new Vector2(400f, 400f));
        var first = UiScene.Image(world, "First", panel.SceneObject, Center, new Vector2(100f, 100f));
        UiScene.Image(world, "Second", panel.SceneObject, Center, new Vector2(100f, 100f));
        UiScene.Image(world, "Inner", first.SceneObject, Center, new Vector2(50f, 50f));

        // A parent is drawn first, then each child with its whole subtree, so Inner comes before
        // Second although it is nested deeper. The hits below are the exact reverse.
        Assert.Equal(new[] { "Panel", "First", "Inner", "Second" }, world.Ui.BuildDrawList().Select(i => i.Element.Name));
        Assert.Equal(new[] { "Second", "Inner", "First", "Panel" }, RaycastNames(world, Center));

        // Moves First together with its child, giving Panel, Second, First, Inner; Inner is now on
        // top.
        first.SceneObject.SetAsLastSibling();
        Assert.Equal("Inner", world.Ui.Raycast(Center)!.Name);
        // 150 units off centre is outside the 100 wide children but inside the panel, whose half
        // width is 200. The next check, at 250, is outside everything.
        Assert.Equal("Panel", world.Ui.Raycast(Center + new Vector2(150f, 0f))!.Name);
        Assert.Null(world.Ui.Raycast(Center + new Vector2(250f, 0f)));
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_and_a_nested_canvas_draws_in_its_own_order()
    {
        var world = new TestWorld().Start();
        var canvas = UiScene.Canvas(world, "Canvas", sortOrder: 2);
        canvas.SceneObject.AddComponent<UiGroup>().Alpha = 0.5f;
        var panel = UiScene.Image(world, "Panel", canvas.SceneObject, Center, new Vector2(400f, 400f));
        panel.SceneObject.AddComponent<UiGroup>().Alpha = 0.5f;
        UiScene.Image(world, "Child", panel.SceneObject, Center, new Vector2(10f, 10f));
        // A canvas inside the panel, with order 1 against the outer canvas's 2.
        var popup = world.Create("Popup", panel.SceneObject).AddComponent<UiCanvas>();
        popup.SortOrder = 1;
        UiScene.Image(world, "InPopup", popup.SceneObject, Center, new Vector2(10f, 10f));

        var items = world.Ui.BuildDrawList();

        // The popup's lower order puts its image behind the outer canvas, although it sits inside
        // the panel in the tree.
        Assert.Equal(new[] { "InPopup", "Panel", "Child" }, items.Select(i => i.Element.Name));
        // Two groups of 0.5 multiply to 0.25. The popup's image gets the same value, so alpha
        // carries across a nested canvas. These powers of two are exact in floating point, so no
        // tolerance is needed.
        Assert.Equal(new[] { 0.25f, 0.25f, 0.25f }, items.Select(i => i.Alpha));
        Assert.Same(popup, items[0].Canvas);
    }

    [Fact]
    public void World_canvas_elements_are_found_through_the_main_camera()
    {
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var camera = world.Create("Camera").AddComponent<Camera>();
        // Placed away from the origin, so a conversion that ignored the camera's position would
        // fail.
        camera.Transform.Position = new Vector3(10f, 0f, -10f);
        var canvas = UiScene.Canvas(world, "Signs", CanvasMode.World);
        var sign = world.Create("Sign", canvas.SceneObject).AddComponent<UiImage>();
        sign.Transform.Position = new Vector3(12f, 1f, 0f);
        sign.Size = new Vector2(2f, 2f);
        sign.SceneObject.AddComponent<UiButton>().AddListener(() => clicks.Add("Sign"));

        var at = world.Ui.ScreenPositionOf(sign.SceneObject);
        var expected = camera.WorldToScreen(new Vector3(12f, 1f, 0f));
        Assert.Equal(expected.X, at.X, 1e-3f);
        Assert.Equal(expected.Y, at.Y, 1e-3f);
        // 108 virtual units per world unit at the default size.
        Assert.Equal(216f, sign.ScreenRect.Width, 1e-3f);

        // The sign is 216 units wide and high, so it reaches 108 from its middle: an offset of 100
        // hits and 120 misses.
        test.Tap(at + new Vector2(100f, 100f));
        Assert.Equal(new[] { "Sign" }, clicks);
        test.Tap(at + new Vector2(120f, 0f));
        Assert.Single(clicks);
    }

    [Fact]
    public void Screen_positions_follow_pivot_scale_and_rotation()
    {
        var world = new TestWorld().Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var holder = world.Create("Holder", canvas.SceneObject);
        holder.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var bar = world.Create("Bar", holder).AddComponent<UiImage>();
        bar.Transform.Position = new Vector3(100f, 100f, 0f);
        bar.Size = new Vector2(100f, 50f);
        // With a zero pivot, the position is the bar's bottom-left corner.
        bar.Pivot = Vector2.Zero;

        // The holder's scale doubles the size from 100 by 50 to 200 by 100.
        Assert.Equal(new Rect(100f, 100f, 200f, 100f), bar.ScreenRect);
        // The middle of the rectangle, (100 + 200 / 2, 100 + 100 / 2), and not the pivot.
        Assert.Equal(new Vector2(200f, 150f), world.Ui.ScreenPositionOf(bar.SceneObject));

        // Turned a quarter about its bottom-left corner, the bar now stands up to the left of it.
        bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        // The turned bar covers x 0 to 100 and y 100 to 300, so this point is inside. The next
        // one, (150, 120), was inside before the turn and no longer is.
        Assert.True(bar.ContainsScreenPoint(new Vector2(60f, 280f)));
        Assert.False(bar.ContainsScreenPoint(new Vector2(150f, 120f)));
        Assert.Same(bar.SceneObject, world.Ui.Raycast(new Vector2(60f, 280f)));
    }

    [Fact]
    public void A_world_object_is_tapped_where_the_camera_shows_its_sprite()
    {
        var world = new TestWorld().Start();
        var camera = world.Create("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        // This is half the visible height, so 5 world units fill 1080 and each one takes 216.
        camera.OrthographicSize = 2.5f;
        var door = world.Create("Door").AddComponent<SpriteView>();
        // The sprite is 3 high with its pivot at the bottom centre, so its middle lies 1.5 above
        // the door's position: -1 + 1.5 = 0.5.
        door.Sprite = new Sprite("test/door", 2f, 3f) { Pivot = new Vector2(0.5f, 0f) };
        door.Transform.Position = new Vector3(1f, -1f, 0f);

        // The sprite's middle is at (1, 0.5); 216 units per world unit.
        Assert.Equal(new Vector2(960f + 216f, 540f + 108f), world.Ui.ScreenPositionOf(door.SceneObject));
    }
}
