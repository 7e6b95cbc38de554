using System.Numerics;

namespace TomAndLea.Engine.Desktop.Input;

/// <summary>One finger on the touch screen this frame: its id, whether it is down, and where (window pixels).</summary>
public readonly record struct TouchPoint(int Id, bool Down, Vector2 Position);
