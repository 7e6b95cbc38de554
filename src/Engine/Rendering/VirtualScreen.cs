using System.Numerics;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// The 16:9 screen the game is laid out on: 1920 × 1080 units, origin at the bottom left, y up.
/// The backend letterboxes it into the window; pointer positions and overlay canvases use these units.
/// </summary>
public static class VirtualScreen
{
    /// <summary>Width in virtual units.</summary>
    public const float Width = 1920f;

    /// <summary>Height in virtual units.</summary>
    public const float Height = 1080f;

    /// <summary>Width over height.</summary>
    public const float Aspect = Width / Height;

    /// <summary>The middle of the screen.</summary>
    public static Vector2 Center => new(Width / 2f, Height / 2f);

    /// <summary>The whole screen as a rectangle.</summary>
    public static Rect Bounds => new(0f, 0f, Width, Height);
}
