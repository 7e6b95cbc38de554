using System.Numerics;

namespace TomAndLea.Engine.Input;

/// <summary>Where the pointer and device axes come from: the desktop's mouse, touch, keys and pads, or a test script.</summary>
public interface IInputSource
{
    /// <summary>Samples the devices once, at the start of the frame, into <paramref name="input"/>.</summary>
    void Sample(InputSample input);
}

/// <summary>What an input source reports for one frame.</summary>
public sealed class InputSample
{
    private readonly List<PointerEvent> _pointerEvents = new();
    /// <summary>Pointer position in virtual screen units.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Whether the pointer (mouse button or a finger) is down.</summary>
    public bool PointerDown { get; set; }

    /// <summary>
    /// The press was lost this frame rather than released (the window lost focus, the pointer left the picture):
    /// a drag under way ends without a drop and no button clicks. The source reports the pointer up as well.
    /// </summary>
    public bool PointerCancelled { get; set; }

    /// <summary>Presses and releases that happened since the last frame, in order; each is delivered this frame.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => _pointerEvents;

    /// <summary>True while the screen offers buttons to move a focus over (arrows then move it instead of walking).</summary>
    public bool FocusOffered => FocusCheck?.Invoke() ?? false;

    internal Func<MenuKey, bool>? KeyHandler { get; set; }

    internal Func<bool>? FocusCheck { get; set; }

    /// <summary>Records a press or release that happened between frames (short ones are not lost).</summary>
    public void AddPointerEvent(Vector2 position, bool down) => _pointerEvents.Add(new PointerEvent(position, down));

    /// <summary>Presses a key for the screen's buttons now; true if it pressed or moved something.</summary>
    public bool Key(MenuKey key) => KeyHandler?.Invoke(key) ?? false;

    internal void BeginFrame() => _pointerEvents.Clear();

    /// <summary>Set an axis value from a device (keys, sticks).</summary>
    public void SetAxis(string name, float value) => InputAxes.SetLayer(InputAxes.DeviceLayer, name, value);

    /// <summary>Set a button from a device.</summary>
    public void SetButton(string name, bool pressed) => InputAxes.SetButtonLayer(InputAxes.DeviceLayer, name, pressed);
}
