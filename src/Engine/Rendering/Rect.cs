using System.Numerics;

namespace TomAndLea.Engine.Rendering;

/// <summary>An axis-aligned rectangle: the bottom-left corner (<see cref="X"/>, <see cref="Y"/>) and a size, y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The bottom-left corner.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The top-right corner.</summary>
    public Vector2 Max => new(X + Width, Y + Height);

    /// <summary>The middle.</summary>
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>Width and height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The rectangle spanned by two corners in any order.</summary>
    public static Rect FromCorners(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>True when <paramref name="point"/> lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>True when the two rectangles share some area or an edge.</summary>
    public bool Overlaps(Rect other) =>
        other.X <= X + Width && other.X + other.Width >= X && other.Y <= Y + Height && other.Y + other.Height >= Y;

    /// <summary>The smallest rectangle holding this one and <paramref name="point"/>.</summary>
    public Rect Encapsulate(Vector2 point) => FromCorners(Vector2.Min(Min, point), Vector2.Max(Max, point));
}
