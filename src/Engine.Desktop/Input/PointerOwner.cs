using System.Numerics;

namespace TomAndLea.Engine.Desktop.Input;

/// <summary>
/// Which device is the game's one pointer: the finger or the mouse that started a press owns it until it lifts, so a
/// second finger (or the mouse the system moves for a finger) never takes a dragged thing away. A finger that was
/// already down when the press ended does not start a new one; it has to lift and touch again.
/// </summary>
public sealed class PointerOwner
{
    private readonly List<int> _stale = new();
    private Owner _owner;
    private int _touchId;
    private bool _mouseStale;
    private bool _staleAfterReset;

    private enum Owner
    {
        None,
        Mouse,
        Touch,
    }

    /// <summary>True while a press is held.</summary>
    public bool Pressing => _owner != Owner.None;

    /// <summary>
    /// Follows this frame's fingers and mouse. True while the owning press is held, with <paramref name="window"/> its
    /// position; false with the mouse's position when nothing holds a press.
    /// </summary>
    public bool Follow(ReadOnlySpan<TouchPoint> touches, bool mouseDown, Vector2 mouse, out Vector2 window)
    {
        ForgetLifted(touches);
        if (_staleAfterReset)
        {
            _staleAfterReset = false;
            MarkStale(touches);
        }
        if (!mouseDown)
            _mouseStale = false;
        window = mouse;
        switch (_owner)
        {
            case Owner.Touch:
                for (int i = 0; i < touches.Length; i++)
                {
                    if (touches[i].Down && touches[i].Id == _touchId)
                    {
                        window = touches[i].Position;
                        return true;
                    }
                }
                EndPress(touches, mouseDown);
                return false;
            case Owner.Mouse:
                if (mouseDown)
                {
                    MarkStale(touches);
                    return true;
                }
                EndPress(touches, mouseDown);
                return false;
        }
        for (int i = 0; i < touches.Length; i++)
        {
            if (touches[i].Down && !_stale.Contains(touches[i].Id))
            {
                _owner = Owner.Touch;
                _touchId = touches[i].Id;
                // The system may press the mouse for the same finger; it is that finger, not a second pointer.
                _mouseStale = mouseDown;
                window = touches[i].Position;
                return true;
            }
        }
        if (mouseDown && !_mouseStale)
        {
            _owner = Owner.Mouse;
            MarkStale(touches);
            return true;
        }
        return false;
    }

    /// <summary>Drops any press (the window went to the background); what is still down must lift first.</summary>
    public void Reset()
    {
        _owner = Owner.None;
        _mouseStale = true;
        _staleAfterReset = true;
    }

    private void EndPress(ReadOnlySpan<TouchPoint> touches, bool mouseDown)
    {
        _owner = Owner.None;
        MarkStale(touches);
        _mouseStale = mouseDown;
    }

    private void MarkStale(ReadOnlySpan<TouchPoint> touches)
    {
        for (int i = 0; i < touches.Length; i++)
        {
            if (touches[i].Down && (_owner != Owner.Touch || touches[i].Id != _touchId) && !_stale.Contains(touches[i].Id))
                _stale.Add(touches[i].Id);
        }
    }

    private void ForgetLifted(ReadOnlySpan<TouchPoint> touches)
    {
        for (int s = _stale.Count - 1; s >= 0; s--)
        {
            bool down = false;
            for (int i = 0; i < touches.Length && !down; i++)
                down = touches[i].Down && touches[i].Id == _stale[s];
            if (!down)
                _stale.RemoveAt(s);
        }
    }
}
