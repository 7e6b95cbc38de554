using System.Numerics;

namespace TomAndLea.Engine.Input;

/// <summary>The pointer this frame, in virtual screen units (1920 × 1080, origin bottom left).</summary>
public readonly record struct PointerState(Vector2 Position, bool IsDown, bool WentDown, bool WentUp);
