/*
 * Drives a button with a simulated pointer and checks when it clicks, how it tints its image and
 * how it runs its listeners. Each test starts a fresh TestWorld, places a canvas and a button
 * around Center through UiScene, and passes in a list to which the button's own listener adds its
 * name on every click. Down, MoveTo, Up and Tap then play the gesture, and the test compares that
 * list, the button's state and the image's Tint.
 */
using System.Numerics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Tests.Rendering;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

/// <summary>
/// Each TestWorld replaces the static PrefStore, so worlds running in parallel would swap each
/// other's store. xUnit runs classes that share a collection one after another.
/// </summary>
[Collection("World")]
public sealed class ButtonTests
{
    /// <summary>
    /// The tests need the button to reach at least 60 units to either side of this point and 30
    /// above it, because they tap and release there.
    /// </summary>
    private static readonly Vector2 Center = new(500f, 400f);
    /// <summary>
    /// Must stay clear of the button: it lies 400 units right of Center and 500 above.
    /// </summary>
    private static readonly Vector2 Outside = new(900f, 900f);

    [Fact]
    public void A_click_happens_on_release_inside_and_not_before()
    {
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var button = UiScene.Button(world, "Play", canvas.SceneObject, Center, clicks);
        var image = button.GetComponent<UiImage>()!;

        test.Down(Center);
        Assert.Empty(clicks);
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor, image.Tint);

        // A wobble inside the button (past the drag distance, but nothing drags) still clicks.
        test.MoveTo(Center + new Vector2(60f, 30f));
        // The pointer is now about 67 units from the press (the root of 60² + 30²), while a drag
        // starts beyond 10. With no drag handler on the button or its parents, the press must
        // survive that distance.
        Assert.Empty(clicks);
        test.Up(Center + new Vector2(60f, 30f));

        Assert.Equal(new[] { "Play" }, clicks);
        Assert.False(button.IsPressed);
        Assert.Equal(button.NormalColor, image.Tint);
        // Held still, nothing more happens.
        test.Frames(3);
        Assert.Single(clicks);
    }

    /// <summary>
    /// Each case spoils one condition of a click. The text selects the branches below, so a
    /// misspelt case would match none of them, play a normal tap and fail.
    /// </summary>
    [Theory]
    [InlineData("released outside")]
    [InlineData("pressed outside")]
    [InlineData("not interactable")]
    [InlineData("turned off while held")]
    [InlineData("group not interactable")]
    [InlineData("hidden while held")]
    [InlineData("component disabled while held")]
    public void No_click(string why)
    {
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var button = UiScene.Button(world, "Play", canvas.SceneObject, Center, clicks);
        if (why == "not interactable")
            button.Interactable = false;
        // The group sits on the canvas object, so this also checks that a button obeys a group
        // further up its tree.
        if (why == "group not interactable")
            canvas.SceneObject.AddComponent<UiGroup>().Interactable = false;

        test.Down(why == "pressed outside" ? Outside : Center);
        // These three changes come after the press was accepted, so the release has to look at the
        // button's state again.
        if (why == "turned off while held")
            button.Interactable = false;
        if (why == "hidden while held")
            button.SceneObject.SetActive(false);
        if (why == "component disabled while held")
            button.Enabled = false;
        test.Up(why == "released outside" ? Outside : Center);

        Assert.Empty(clicks);
    }

    [Fact]
    public void Pressed_and_disabled_looks_go_through_the_tint_and_leave_the_colour_alone()
    {
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var button = UiScene.Button(world, "Play", canvas.SceneObject, Center, clicks);
        var image = button.GetComponent<UiImage>()!;
        // Differs from the tints the button applies, so a button writing to Color instead of Tint
        // would fail the last Color check.
        var scriptColour = new Color32(10, 20, 30, 200);
        image.Color = scriptColour;

        button.Interactable = false;
        // The button's own flag must show in the tint at once, without a frame in between; the
        // group's change below is given one frame first.
        Assert.Equal(button.DisabledColor, image.Tint);
        button.Interactable = true;
        var group = canvas.SceneObject.AddComponent<UiGroup>();
        group.Interactable = false;
        test.Frames(1);
        Assert.Equal(button.DisabledColor, image.Tint);
        // Interactable is true again here, so this false comes from the group alone.
        Assert.False(button.IsInteractable);
        group.Interactable = true;
        test.Frames(1);
        Assert.Equal(button.NormalColor, image.Tint);

        test.Down(Center);
        Assert.Equal(button.PressedColor, image.Tint);
        test.Up(Outside);
        Assert.Equal(button.NormalColor, image.Tint);
        Assert.Equal(scriptColour, image.Color);

        // Without its button the image draws untinted.
        button.Enabled = false;
        Assert.Equal(Color32.White, image.Tint);
    }

    [Fact]
    public void A_tap_on_an_icon_inside_the_button_clicks_it_and_its_label_never_steals_the_tap()
    {
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var button = UiScene.Button(world, "Play", canvas.SceneObject, Center, clicks);
        // The icon lies on top of the button's left part and has no button of its own, so a tap on
        // it counts only if the press bubbles up to the parent.
        UiScene.Image(world, "Icon", button.SceneObject, Center + new Vector2(-60f, 0f), new Vector2(40f, 40f));
        var label = world.Create("Caption", button.SceneObject).AddComponent<TextLabel>();
        label.Transform.Position = new Vector3(Center, 0f);
        label.Size = new Vector2(200f, 100f);
        label.Text = "Play";

        // Labels take no hits by default, which is why the raycast at Center finds the button
        // beneath the caption.
        Assert.False(label.TakesHits);
        Assert.Equal("Play", world.Ui.Raycast(Center)!.Name);
        test.Tap(Center + new Vector2(-60f, 0f));
        test.Tap(Center);

        Assert.Equal(new[] { "Play", "Play" }, clicks);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_run()
    {
        using var log = new LogCapture();
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var button = UiScene.Button(world, "Play", canvas.SceneObject, Center, clicks);
        // Placed first, so the later listeners run only if the exception is caught for each
        // listener separately.
        button.OnClick.Insert(0, () => throw new InvalidOperationException("boom"));
        Action? once = null;
        // The lambda removes itself while the click is still being delivered, so the list changes
        // during the run. The variable is declared beforehand because the lambda refers to it.
        once = () =>
        {
            clicks.Add("once");
            button.RemoveListener(once!);
        };
        button.AddListener(once);

        test.Tap(Center);
        test.Tap(Center);

        // The first tap runs the failing listener, "Play" and "once"; the second runs the failing
        // one and "Play". That makes three entries and two logged errors.
        Assert.Equal(new[] { "Play", "once", "Play" }, clicks);
        Assert.Equal(2, log.Errors.Count(l => l.Contains("boom")));
    }

    [Fact]
    public void A_cloned_button_has_its_own_listeners()
    {
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var button = UiScene.Button(world, "Play", canvas.SceneObject, Center, clicks);

        // The clone starts with the listeners the original had, but in a list of its own.
        var copy = world.Clone(button.SceneObject, canvas.SceneObject).GetComponent<UiButton>()!;
        copy.AddListener(() => clicks.Add("copy"));
        copy.Transform.Position = new Vector3(Center + new Vector2(0f, 300f), 0f);

        test.Tap(Center);
        test.Tap(Center + new Vector2(0f, 300f));

        // The first tap gives one "Play". The second, on the copy, gives "Play" from the
        // carried-over listener and then "copy" from the added one.
        Assert.Equal(new[] { "Play", "Play", "copy" }, clicks);
        Assert.Single(button.OnClick);
    }
}
