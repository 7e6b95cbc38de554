using System.Numerics;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// A picture by name: an SVG under <c>content/art</c> (the name is its path without ".svg", like "menu/background"),
/// with the size it is drawn at in the units of whatever shows it and its pivot (0..1, from the bottom left).
/// </summary>
public sealed record Sprite(string Name, float Width, float Height)
{
    /// <summary>Pivot in 0..1 of the size, from the bottom left; the centre by default.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Path of the SVG file relative to the content folder.</summary>
    public string ContentPath => ContentPaths.SpriteFile(Name);
}
