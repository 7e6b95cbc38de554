using System.Numerics;

namespace TomAndLea.Game.Kit;

/// <summary>
/// A room drawn as one wide picture: points of its art (x from the picture's left end, y down from its top, as in
/// the SVG) become world points. <paramref name="Left"/> is the world x of the picture's left end and
/// <paramref name="Bottom"/> the world y of its bottom edge (0 for a room on the ground; a room upstairs sits higher).
/// </summary>
public readonly record struct RoomFrame(float Left, float Bottom = 0f)
{
    /// <summary>A point of the room's art in world units.</summary>
    public Vector2 At(float svgX, float svgY) => new(Left + svgX / Units.ArtPerWorld, Bottom + (1080f - svgY) / Units.ArtPerWorld);

    /// <summary>The world position of a point of the room's art.</summary>
    public Vector3 At3(float svgX, float svgY) => new(At(svgX, svgY), 0f);

    /// <summary>A column of the room's art as a world x.</summary>
    public float X(float svgX) => Left + svgX / Units.ArtPerWorld;

    /// <summary>A row of this room's art as a world y.</summary>
    public float RowY(float svgY) => Bottom + (1080f - svgY) / Units.ArtPerWorld;

    /// <summary>A row of the art of a room on the ground as a world y.</summary>
    public static float Y(float svgY) => (1080f - svgY) / Units.ArtPerWorld;

    /// <summary>The world centre of the screen-wide part of the room that starts at <paramref name="svgX"/>: where a still camera looks at it.</summary>
    public Vector3 ShotCentre(float svgX) => new(X(svgX) + 960f / Units.ArtPerWorld, Bottom + 5f, 0f);
}
