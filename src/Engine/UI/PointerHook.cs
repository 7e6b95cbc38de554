namespace TomAndLea.Engine.UI;

/// <summary>The pointer hooks of a scene script, as flags.</summary>
[Flags]
internal enum PointerHook
{
    None = 0,
    Down = 1,
    Up = 2,
    DragStart = 4,
    DragMove = 8,
    DragEnd = 16,
    Drop = 32,
    AnyDrag = DragStart | DragMove | DragEnd,
}
