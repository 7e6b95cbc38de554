using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace TomAndLea.Engine.Desktop.Input;

/// <summary>What the devices hold right now, read once a frame (the presses themselves come as events).</summary>
public interface IDeviceState
{
    /// <summary>The keys held.</summary>
    KeyboardState Keyboard();

    /// <summary>The first gamepad.</summary>
    GamePadState GamePad();

    /// <summary>Where the pointer is in window pixels and whether it is down (the first finger, else the mouse).</summary>
    (Vector2 Window, bool Down) Pointer();
}
