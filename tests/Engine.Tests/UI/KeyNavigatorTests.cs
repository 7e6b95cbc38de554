/*
 * Checks how menu keys move the focus, where the focus ring is drawn and which button Enter
 * presses. Each test builds the same column of three buttons in a world, sends keys straight to
 * the world's navigator, then reads the focused button, the ring object and the names in _clicks.
 * Some changes to a button are noticed at the end of a frame and others at the key press itself,
 * so it matters where a test runs a frame.
 */
using System.Numerics;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

[Collection("World")]
public sealed class KeyNavigatorTests
{
    private readonly List<string> _clicks = new();

    // Three buttons in a column under one focus scope, the top one its main choice.
    private (TestWorld Test, UiButton Top, UiButton Middle, UiButton Bottom) Column()
    {
        UiButton? top = null, middle = null, bottom = null;
        var test = new TestWorld(w =>
        {
            var canvas = UiScene.Canvas(w, "Canvas");
            // Y grows upwards: Top at 800 lies above Bottom at 280, so Down goes from Top to
            // Middle.
            top = UiScene.Button(w, "Top", canvas.SceneObject, new Vector2(960f, 800f), _clicks);
            middle = UiScene.Button(w, "Middle", canvas.SceneObject, new Vector2(960f, 540f), _clicks);
            bottom = UiScene.Button(w, "Bottom", canvas.SceneObject, new Vector2(960f, 280f), _clicks);
            canvas.SceneObject.AddComponent(new FocusScope { MainChoice = () => top });
        });
        test.Start();
        test.Frames(1);
        return (test, top!, middle!, bottom!);
    }

    [Fact]
    public void The_ring_is_drawn_around_the_focused_button_and_follows_it()
    {
        var (test, top, middle, _) = Column();
        var keys = test.World.Keys;

        Assert.True(keys.RingShown);
        Assert.Same(top.SceneObject, test.World.Find(FocusRing.Name)!.Parent);

        keys.Press(MenuKey.Down);
        test.Frames(1);
        Assert.Same(middle, keys.Focused);
        Assert.Same(middle.SceneObject, test.World.Find(FocusRing.Name)!.Parent);
        // Top keeps its own ring as an inactive child, so the search by name above has to find the
        // one under Middle.
        Assert.False(top.SceneObject.FindChild(FocusRing.Name)!.ActiveSelf);
    }

    [Fact]
    public void A_disabled_button_takes_no_focus_and_no_key_presses_it()
    {
        var (test, top, middle, bottom) = Column();
        var keys = test.World.Keys;
        top.Interactable = false;
        test.Frames(1);

        // The main choice cannot be pressed: the focus starts on the next button in reading order.
        Assert.Same(middle, keys.Focused);
        // Top is disabled, so Up from Middle wraps round to Bottom.
        keys.Press(MenuKey.Up);
        Assert.Same(bottom, keys.Focused);

        // The focused button turns disabled: the focus moves on at the end of the frame, and Enter presses that one.
        bottom.Interactable = false;
        test.Frames(1);
        Assert.Same(middle, keys.Focused);
        keys.Press(MenuKey.Enter);
        Assert.Equal(new[] { "Middle" }, _clicks);

        // Nothing left to press.
        middle.Interactable = false;
        // No frame runs after the change, so the press itself has to notice that the focused
        // button is disabled.
        Assert.False(keys.Press(MenuKey.Enter));
        Assert.Equal(new[] { "Middle" }, _clicks);
    }

    [Fact]
    public void Enter_after_the_aimed_button_went_away_in_the_same_frame_only_shows_where_the_focus_is()
    {
        var (test, _, middle, bottom) = Column();
        var keys = test.World.Keys;
        keys.Press(MenuKey.Down);
        keys.Press(MenuKey.Down);
        Assert.Same(bottom, keys.Focused);

        bottom.SceneObject.SetActive(false);
        // True means the key was used: it moved the focus to Middle but clicked nothing.
        Assert.True(keys.Press(MenuKey.Enter));

        Assert.Empty(_clicks);
        Assert.Same(middle, keys.Focused);
    }
}
