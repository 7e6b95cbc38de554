using System.Numerics;

namespace TomAndLea.Engine.UI;

/// <summary>A pointer event delivered to a UI element.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position in virtual screen units.</summary>
    public Vector2 Position { get; internal set; }
}
