using System.Numerics;
using TomAndLea.Engine.Input;

namespace TomAndLea.Testing;

/// <summary>Input a test controls: the pointer and device-level axes and buttons, as a player's mouse and keys would.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Dictionary<string, float> _axes = new();
    private readonly Dictionary<string, bool> _buttons = new();
    private readonly Queue<MenuKey> _keys = new();
    private readonly Queue<PointerEvent> _pointerEvents = new();

    /// <summary>Pointer position in virtual screen units.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Whether the pointer is pressed.</summary>
    public bool PointerDown { get; set; }

    private bool _cancelNext;

    /// <summary>Loses the press at the next frame, as the window going to the background does: the pointer is up and nothing is dropped.</summary>
    public void CancelPointer()
    {
        PointerDown = false;
        _cancelNext = true;
    }

    /// <summary>Holds an axis at a value until changed.</summary>
    public void SetAxis(string name, float value) => _axes[name] = value;

    /// <summary>Holds or releases a button.</summary>
    public void SetButton(string name, bool pressed) => _buttons[name] = pressed;

    /// <summary>Keys pressed (and released) before the next frame, in order.</summary>
    public void PressKey(MenuKey key) => _keys.Enqueue(key);

    /// <summary>A press or release that happens before the next frame (a press shorter than a frame is two of these).</summary>
    public void PointerBetweenFrames(Vector2 at, bool down)
    {
        _pointerEvents.Enqueue(new PointerEvent(at, down));
        PointerPosition = at;
        PointerDown = down;
    }

    /// <inheritdoc />
    public void Sample(InputSample input)
    {
        while (_pointerEvents.TryDequeue(out var e))
            input.AddPointerEvent(e.Position, e.Down);
        while (_keys.TryDequeue(out var key))
            input.Key(key);
        input.PointerPosition = PointerPosition;
        input.PointerDown = PointerDown;
        input.PointerCancelled = _cancelNext;
        _cancelNext = false;
        foreach (var (name, value) in _axes)
            input.SetAxis(name, value);
        foreach (var (name, pressed) in _buttons)
            input.SetButton(name, pressed);
    }
}
