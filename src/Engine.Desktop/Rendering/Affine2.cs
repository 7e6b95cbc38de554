using System.Numerics;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>
/// A 2D affine map: x' = A·x + C·y + Tx, y' = B·x + D·y + Ty. Carries an object's local units to window pixels.
/// </summary>
public readonly record struct Affine2(float A, float B, float C, float D, float Tx, float Ty)
{
    /// <summary>Maps a point.</summary>
    public Vector2 Apply(Vector2 p) => new(A * p.X + C * p.Y + Tx, B * p.X + D * p.Y + Ty);

    /// <summary>Maps a point.</summary>
    public Vector2 Apply(float x, float y) => new(A * x + C * y + Tx, B * x + D * y + Ty);

    /// <summary>How many pixels one local unit along x becomes.</summary>
    public float ScaleX => MathF.Sqrt(A * A + B * B);

    /// <summary>How many pixels one local unit along y becomes.</summary>
    public float ScaleY => MathF.Sqrt(C * C + D * D);

    /// <summary>The sign says whether the map keeps or swaps the turning direction of the axes (mirrors).</summary>
    public float Determinant => A * D - B * C;

    /// <summary>True when the map only scales and moves (no rotation), so pixels can be snapped.</summary>
    public bool IsAxisAligned => MathF.Abs(B) < 1e-4f && MathF.Abs(C) < 1e-4f;

    /// <summary>First <paramref name="inner"/>, then this.</summary>
    public Affine2 After(Affine2 inner) => new(
        A * inner.A + C * inner.B,
        B * inner.A + D * inner.B,
        A * inner.C + C * inner.D,
        B * inner.C + D * inner.D,
        A * inner.Tx + C * inner.Ty + Tx,
        B * inner.Tx + D * inner.Ty + Ty);

    /// <summary>The x-y part of a row-vector 4 × 4 transform (the engine's LocalToWorld).</summary>
    public static Affine2 FromMatrix(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
