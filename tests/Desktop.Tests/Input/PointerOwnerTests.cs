using System.Numerics;
using TomAndLea.Engine.Desktop.Input;

namespace TomAndLea.Desktop.Tests.Input;

public class PointerOwnerTests
{
    private static readonly Vector2 Mouse = new(5f, 5f);
    private static readonly Vector2 First = new(100f, 100f);
    private static readonly Vector2 Second = new(900f, 600f);

    private static (bool Down, Vector2 At) Frame(PointerOwner owner, bool mouseDown, params TouchPoint[] touches)
    {
        bool down = owner.Follow(touches, mouseDown, Mouse, out var at);
        return (down, at);
    }

    [Fact]
    public void A_second_finger_during_a_press_never_takes_the_pointer()
    {
        var owner = new PointerOwner();
        Assert.Equal((true, First), Frame(owner, false, new TouchPoint(1, true, First)));
        // The second finger lands (listed first, as touch lists may order them) and the first one moves.
        var moved = First + new Vector2(40f, 0f);
        Assert.Equal((true, moved), Frame(owner, false, new TouchPoint(2, true, Second), new TouchPoint(1, true, moved)));
        // The first lifts: the press ends there, and the finger still down does not start a new one.
        Assert.False(Frame(owner, false, new TouchPoint(2, true, Second), new TouchPoint(1, false, moved)).Down);
        Assert.False(Frame(owner, false, new TouchPoint(2, true, Second + Vector2.One)).Down);
        // Once it has lifted, a new touch is a new press.
        Assert.False(Frame(owner, false).Down);
        Assert.Equal((true, Second), Frame(owner, false, new TouchPoint(3, true, Second)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mouse_and_a_finger_never_share_one_press(bool mouseFirst)
    {
        var owner = new PointerOwner();
        if (mouseFirst)
        {
            Assert.Equal((true, Mouse), Frame(owner, true));
            Assert.Equal((true, Mouse), Frame(owner, true, new TouchPoint(1, true, First)));
            Assert.False(Frame(owner, false, new TouchPoint(1, true, First)).Down);
        }
        else
        {
            // The system also presses the mouse for the finger: still the finger's one press.
            Assert.Equal((true, First), Frame(owner, true, new TouchPoint(1, true, First)));
            Assert.False(Frame(owner, true, new TouchPoint(1, false, First)).Down);
            Assert.False(Frame(owner, true).Down);
        }
        Assert.False(Frame(owner, false).Down);
        Assert.Equal((true, Mouse), Frame(owner, true));
    }

    [Fact]
    public void After_the_window_comes_back_what_was_held_must_lift_before_it_presses_again()
    {
        var owner = new PointerOwner();
        Frame(owner, true);
        owner.Reset();

        Assert.False(Frame(owner, true, new TouchPoint(4, true, First)).Down);
        Assert.False(Frame(owner, false).Down);
        Assert.True(Frame(owner, true).Down);
    }
}
