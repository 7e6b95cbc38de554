using System.Numerics;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Game.Kit;

/// <summary>
/// The two measures a builder works in: art units (the 1920 × 1080 screen the art is drawn for, as in the SVGs)
/// and world units (the camera shows 10 of them in height, so one is 108 art units).
/// </summary>
public static class Units
{
    /// <summary>Art units per world unit.</summary>
    public const float ArtPerWorld = 108f;

    /// <summary>An art length in world units.</summary>
    public static float World(float art) => art / ArtPerWorld;

    /// <summary>An art size in world units.</summary>
    public static Vector2 World(Vector2 art) => art / ArtPerWorld;

    /// <summary>
    /// A screen point (origin bottom left) as a world position, for scenes whose camera shows exactly the screen.
    /// </summary>
    public static Vector3 FromScreen(float screenX, float screenY) => new(screenX / ArtPerWorld, screenY / ArtPerWorld, 0f);

    /// <summary>A screen point (origin bottom left) as a place for <see cref="Stage"/>, for a still camera's scene.</summary>
    public static Vector2 AtScreen(float screenX, float screenY) => new(screenX / ArtPerWorld, screenY / ArtPerWorld);

    /// <summary>The same, for a screen point held as a vector.</summary>
    public static Vector2 AtScreen(Vector2 screen) => AtScreen(screen.X, screen.Y);

    /// <summary>The world position of a camera that shows exactly the screen.</summary>
    public static Vector3 ScreenCamera => new(VirtualScreen.Width / 2f / ArtPerWorld, VirtualScreen.Height / 2f / ArtPerWorld, -10f);
}
