using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// Draws a sprite in the world. The picture is <see cref="Rendering.Sprite.Width"/> × <see cref="Rendering.Sprite.Height"/>
/// world units, placed around its pivot at the object's origin, then carried by the object's full transform
/// (<see cref="Core.Transform.LocalToWorld"/>: world position, rotation and lossy scale).
/// Draw order comes from <see cref="DrawList"/>: sorting layer, then order in layer, then hierarchy order.
/// </summary>
public sealed class SpriteView : Component, ITintable, ISpriteCarrier
{
    /// <summary>The picture, or null to draw nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied into the picture, alpha included (white: as drawn).</summary>
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>Mirrors the picture left to right about the pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom about the pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>Coarse draw order: higher layers draw on top of lower ones.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Draw order inside a sorting layer: higher draws on top.</summary>
    public int OrderInLayer { get; set; }

    /// <summary>
    /// The rectangle the picture fills in the object's local units (world units before the transform),
    /// with the pivot at the origin and flips applied. Empty at the origin without a sprite.
    /// </summary>
    public Rect LocalRect => Sprite is { } s ? Geometry.PivotRect(s.Width, s.Height, s.Pivot, FlipX, FlipY) : default;

    /// <summary>The world-axis-aligned bounds of the drawn picture.</summary>
    public Rect WorldBounds => Geometry.Bounds(LocalRect, Transform.LocalToWorld);
}
