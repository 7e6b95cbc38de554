using System.Numerics;

namespace TomAndLea.Engine.Rendering;

/// <summary>Rectangle arithmetic shared by drawables and UI elements.</summary>
internal static class Geometry
{
    /// <summary>A rectangle of the given size with the pivot (0..1 from the bottom left) at the origin; flips mirror it about the origin.</summary>
    public static Rect PivotRect(float width, float height, Vector2 pivot, bool flipX = false, bool flipY = false)
    {
        width = float.IsFinite(width) ? Math.Max(0f, width) : 0f;
        height = float.IsFinite(height) ? Math.Max(0f, height) : 0f;
        float x = -pivot.X * width;
        float y = -pivot.Y * height;
        if (flipX)
            x = -(x + width);
        if (flipY)
            y = -(y + height);
        return new Rect(x, y, width, height);
    }

    /// <summary>The (x, y) of a local point carried by <paramref name="toWorld"/>.</summary>
    public static Vector2 Apply(Vector2 local, Matrix4x4 toWorld)
    {
        var w = Vector3.Transform(new Vector3(local, 0f), toWorld);
        return new Vector2(w.X, w.Y);
    }

    /// <summary>Axis-aligned bounds of a local rectangle after <paramref name="toWorld"/>, optionally seen through a camera.</summary>
    public static Rect Bounds(Rect local, Matrix4x4 toWorld, Camera? camera = null)
    {
        var a = Corner(local.X, local.Y, toWorld, camera);
        var b = Corner(local.X + local.Width, local.Y, toWorld, camera);
        var c = Corner(local.X, local.Y + local.Height, toWorld, camera);
        var d = Corner(local.X + local.Width, local.Y + local.Height, toWorld, camera);
        return Rect.FromCorners(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static Vector2 Corner(float x, float y, Matrix4x4 toWorld, Camera? camera)
    {
        var w = Vector3.Transform(new Vector3(x, y, 0f), toWorld);
        if (camera is null)
            return new Vector2(w.X, w.Y);
        var s = camera.WorldToScreen(w);
        return new Vector2(s.X, s.Y);
    }
}
