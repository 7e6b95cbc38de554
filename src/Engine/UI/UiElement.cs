using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.UI;

/// <summary>
/// A rectangle of UI: <see cref="Size"/> around <see cref="Pivot"/> at the object's origin, carried by the object's
/// transform (position, rotation, lossy scale). On screen-overlay and camera canvases those are virtual screen units;
/// on world canvases, world units. On its own it draws nothing and serves as an invisible hit area;
/// <see cref="UiImage"/> and <see cref="TextLabel"/> draw. It belongs to the nearest canvas above it and is neither
/// drawn nor hit without one.
/// </summary>
public class UiElement : Component
{
    private Vector2 _size = new(100f, 100f);
    private Vector2 _pivot = new(0.5f, 0.5f);

    /// <summary>Width and height before the transform's scale (100 × 100 by default; negative parts count as 0).</summary>
    public Vector2 Size
    {
        get => _size;
        set => _size = Vector2.Max(Vector2.Zero, Checks.Finite(value, _size, "size", this));
    }

    /// <summary>Where the object's origin lies in the rectangle, 0..1 from the bottom left (the centre by default).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => _pivot = Checks.Finite(value, _pivot, "pivot", this);
    }

    /// <summary>Whether pointer hits can land on this element (on by default; off for text labels).</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>
    /// A second colour the backend multiplies into the element's own colour. Buttons drive it for their pressed and
    /// disabled looks, so scripts and animations setting the colour are never overwritten. White: no change.
    /// </summary>
    public Color32 Tint { get; set; } = Color32.White;

    /// <summary>The rectangle in the object's local units, pivot at the origin.</summary>
    public Rect LocalRect => Geometry.PivotRect(_size.X, _size.Y, _pivot);

    /// <summary>The canvas this element belongs to: the nearest live one on its object or above, or null.</summary>
    public UiCanvas? Canvas => UiCanvas.Of(SceneObject);

    /// <summary>
    /// Axis-aligned bounds of the element in virtual screen units; world-canvas elements are seen through the main camera.
    /// Without a canvas the element is measured as on an overlay.
    /// </summary>
    public Rect ScreenRect
    {
        get
        {
            var camera = CameraFor(Canvas);
            return Geometry.Bounds(LocalRect, Transform.LocalToWorld, camera);
        }
    }

    /// <summary>True when a virtual screen point lies on the element (its exact, possibly rotated, rectangle).</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        var canvas = Canvas;
        bool worldSpace = canvas is { Mode: CanvasMode.World };
        return ContainsScreenPoint(screen, worldSpace, worldSpace ? CameraFor(canvas) : null);
    }

    internal bool ContainsScreenPoint(Vector2 screen, bool worldSpace, Camera? camera)
    {
        var point = screen;
        if (worldSpace)
        {
            if (camera is null)
                return false;
            point = camera.ScreenToWorld(screen);
        }
        var toWorld = Transform.LocalToWorld;
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return false;
        // The point is taken on the element's own plane (its world z).
        var local = Vector3.Transform(new Vector3(point, toWorld.M43), toLocal);
        return LocalRect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>The main camera for a world canvas, null for screen canvases (or when there is no camera, with a warning).</summary>
    internal Camera? CameraFor(UiCanvas? canvas)
    {
        if (canvas is not { Mode: CanvasMode.World })
            return null;
        var camera = Rendering.Camera.MainOf(World);
        if (camera is null)
            Log.WarnOnce($"ui-no-camera:{canvas.Name}", $"World canvas '{canvas.Name}' has no live camera to be seen through; measuring it in screen units.");
        return camera;
    }
}
