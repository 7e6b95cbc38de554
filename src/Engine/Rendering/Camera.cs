using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// The orthographic world camera. It looks down the z axis from its object's world position (x, y);
/// its rotation is ignored. It sees <see cref="OrthographicSize"/> world units above and below its centre
/// and as much as the 16:9 virtual screen allows to the sides.
/// Screen points are virtual units (1920 × 1080, origin bottom left).
/// </summary>
public sealed class Camera : Component
{
    private float _orthographicSize = 5f;

    /// <summary>The live camera created first in the current world, or null.</summary>
    public static Camera? Main => World.Current is { } world ? MainOf(world) : null;

    /// <summary>The live camera created first in <paramref name="world"/>, or null.</summary>
    public static Camera? MainOf(World world) => RenderRegistry.Of(world).MainCamera;

    /// <summary>Half the height of the view in world units (5 by default). Zero, negative or non-finite values are refused.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                Log.Warn($"{Checks.Describe(this)}: orthographic size must be above 0, got {value}; keeping {_orthographicSize}.");
                return;
            }
            _orthographicSize = value;
        }
    }

    /// <summary>Width over height of the view: always the virtual screen's 1920 / 1080.</summary>
    public float Aspect => VirtualScreen.Aspect;

    /// <summary>The colour the backend clears the screen with before drawing the world.</summary>
    public Color32 BackgroundColor { get; set; } = Color32.Black;

    /// <summary>Virtual screen units per world unit at the current size.</summary>
    public float ScreenUnitsPerWorldUnit => VirtualScreen.Height / (2f * _orthographicSize);

    /// <summary>The world rectangle the camera sees.</summary>
    public Rect ViewRect
    {
        get
        {
            var p = Transform.Position;
            float halfHeight = _orthographicSize;
            float halfWidth = halfHeight * Aspect;
            return new Rect(p.X - halfWidth, p.Y - halfHeight, 2f * halfWidth, 2f * halfHeight);
        }
    }

    /// <summary>
    /// A world point on the virtual screen. The result's z is the point's distance in front of the camera
    /// (world z minus camera z).
    /// </summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var p = Transform.Position;
        float scale = ScreenUnitsPerWorldUnit;
        return new Vector3(
            (world.X - p.X) * scale + VirtualScreen.Width / 2f,
            (world.Y - p.Y) * scale + VirtualScreen.Height / 2f,
            world.Z - p.Z);
    }

    /// <summary>
    /// The world point under a screen point. The input's z is the distance from the camera;
    /// the result's z is the camera's z plus that distance, so it round-trips with <see cref="WorldToScreen"/>.
    /// </summary>
    public Vector3 ScreenToWorld(Vector3 screenPointWithDepth)
    {
        var p = Transform.Position;
        float scale = ScreenUnitsPerWorldUnit;
        return new Vector3(
            p.X + (screenPointWithDepth.X - VirtualScreen.Width / 2f) / scale,
            p.Y + (screenPointWithDepth.Y - VirtualScreen.Height / 2f) / scale,
            p.Z + screenPointWithDepth.Z);
    }

    /// <summary>The world (x, y) under a screen point.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var w = ScreenToWorld(new Vector3(screen, 0f));
        return new Vector2(w.X, w.Y);
    }

    /// <inheritdoc />
    protected internal override void OnBecameLive() => RenderRegistry.Of(World).Add(this);

    /// <inheritdoc />
    protected internal override void OnEndedLive() => RenderRegistry.Of(World).Remove(this);
}
