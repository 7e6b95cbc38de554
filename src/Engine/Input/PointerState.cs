using System.Numerics;

namespace TomAndLea.Engine.Input;

/// <summary>
/// The pointer this frame, in virtual screen units (1920 × 1080, origin bottom left). <paramref name="Cancelled"/>: the
/// press was lost rather than released (see <see cref="InputSample.PointerCancelled"/>).
/// </summary>
public readonly record struct PointerState(Vector2 Position, bool IsDown, bool WentDown, bool WentUp, bool Cancelled = false);
