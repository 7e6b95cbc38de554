using System.Numerics;

namespace TomAndLea.Engine.Input;

/// <summary>The pointer going down or up at a place (virtual screen units), as it happened between two frames.</summary>
public readonly record struct PointerEvent(Vector2 Position, bool Down);
