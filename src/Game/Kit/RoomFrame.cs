using System.Numerics;

namespace TomAndLea.Game.Kit;

/// <summary>
/// A room drawn as one wide picture: points of its art (x from the picture's left end, y down from its top, as in
/// the SVG) become world points. <paramref name="Left"/> is the world x of the picture's left end.
/// </summary>
public readonly record struct RoomFrame(float Left)
{
    /// <summary>A point of the room's art in world units.</summary>
    public Vector2 At(float svgX, float svgY) => new(Left + svgX / Units.ArtPerWorld, (1080f - svgY) / Units.ArtPerWorld);

    /// <summary>A column of the room's art as a world x.</summary>
    public float X(float svgX) => Left + svgX / Units.ArtPerWorld;

    /// <summary>A row of the room's art as a world y.</summary>
    public static float Y(float svgY) => (1080f - svgY) / Units.ArtPerWorld;
}
