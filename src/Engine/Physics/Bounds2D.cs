using System.Numerics;

namespace TomAndLea.Engine.Physics;

/// <summary>An axis-aligned box in world units.</summary>
public readonly struct Bounds2D
{
    /// <summary>Makes a box from its lower-left and upper-right corners.</summary>
    public Bounds2D(Vector2 min, Vector2 max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>Lower-left corner.</summary>
    public Vector2 Min { get; }

    /// <summary>Upper-right corner.</summary>
    public Vector2 Max { get; }

    /// <summary>Middle of the box.</summary>
    public Vector2 Center => (Min + Max) * 0.5f;

    /// <summary>Width and height.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>Makes a box from its middle and its full size.</summary>
    public static Bounds2D FromCenter(Vector2 center, Vector2 size)
    {
        var half = Vector2.Abs(size) * 0.5f;
        return new Bounds2D(center - half, center + half);
    }

    /// <summary>True if the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>True if the two boxes share some area (touching edges do not count).</summary>
    public bool Overlaps(Bounds2D other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The same box moved by <paramref name="offset"/>.</summary>
    public Bounds2D Shifted(Vector2 offset) => new(Min + offset, Max + offset);

    /// <inheritdoc />
    public override string ToString() => $"[{Min.X}, {Min.Y} .. {Max.X}, {Max.Y}]";
}
