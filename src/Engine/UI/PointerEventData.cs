using System.Numerics;
using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.UI;

/// <summary>
/// A pointer event delivered to a UI element's scripts. Positions are virtual screen units (1920 × 1080, origin bottom left).
/// The UI system reuses one instance for every event: read it inside the hook, do not keep it.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData()
    {
    }

    /// <summary>Pointer position in virtual screen units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous frame, in virtual screen units.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The object that was under the pointer when it went down (the topmost element hit), or null.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object being dragged, or null when no drag is going on.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>
    /// The topmost element under the pointer now. While dragging it is found ignoring the dragged object and its children,
    /// so at a drop it is what the dragged object was dropped on.
    /// </summary>
    public SceneObject? Hovered { get; internal set; }

    /// <summary>The button of the pointer.</summary>
    public PointerButton Button { get; internal set; }

    /// <summary>True once the pointer moved far enough from the press for a drag to start.</summary>
    public bool IsDragging { get; internal set; }
}
