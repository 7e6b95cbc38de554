using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Testing.Screen;

/// <summary>
/// What the screen shows this frame, as the renderer would draw it: world pictures and texts through the main
/// camera, back to front, then the UI canvases. Only what a player can see is listed: drawn with an opacity above
/// zero, with some area, and at least partly on the screen (the rectangle is cut to it). Invisible hit areas, zones,
/// hidden objects and things faded out are not there. It also says where the pointer is.
/// </summary>
public sealed class ScreenView
{
    /// <summary>The virtual screen, in its own units.</summary>
    public static readonly Rect Bounds = new(0f, 0f, VirtualScreen.Width, VirtualScreen.Height);

    private readonly List<SeenElement> _elements;

    private ScreenView(List<SeenElement> elements, Vector2 pointer, bool pointerDown)
    {
        _elements = elements;
        Pointer = pointer;
        PointerDown = pointerDown;
    }

    /// <summary>What is drawn, back to front.</summary>
    public IReadOnlyList<SeenElement> Elements => _elements;

    /// <summary>Where the pointer is, in virtual screen units.</summary>
    public Vector2 Pointer { get; }

    /// <summary>True while the pointer is pressed.</summary>
    public bool PointerDown { get; }

    /// <summary>True when <paramref name="at"/> lies on the screen.</summary>
    public static bool OnScreen(Vector2 at) =>
        float.IsFinite(at.X) && float.IsFinite(at.Y) && at.X >= 0f && at.Y >= 0f && at.X <= VirtualScreen.Width && at.Y <= VirtualScreen.Height;

    /// <summary>Looks at <paramref name="world"/> as its last frame left it.</summary>
    public static ScreenView Of(World world, Vector2 pointer, bool pointerDown)
    {
        var seen = new List<SeenElement>();
        var camera = Camera.MainOf(world);
        // Without a camera the renderer draws no world at all.
        if (camera is not null)
        {
            var drawList = new DrawList();
            drawList.Build(world);
            foreach (var item in drawList.Items)
            {
                switch (item.Kind)
                {
                    case DrawKind.Sprite:
                        var view = item.SpriteView!;
                        Add(seen, view.SceneObject, Geometry.Bounds(view.LocalRect, view.Transform.LocalToWorld, camera), view.Color.Alpha01, false, view.Sprite?.Name);
                        break;
                    case DrawKind.Text:
                        var text = item.WorldText!;
                        Add(seen, text.SceneObject, Geometry.Bounds(text.LocalRect, text.Transform.LocalToWorld, camera), text.Color.Alpha01, false, null);
                        break;
                }
            }
        }
        foreach (var item in world.Ui.BuildDrawList())
        {
            if (item.Canvas.Mode == CanvasMode.World && camera is null)
                continue;
            float alpha;
            switch (item.Element)
            {
                case UiImage image:
                    alpha = image.FillAmount > 0f ? image.Color.Alpha01 * image.Tint.Alpha01 * item.Alpha : 0f;
                    break;
                case TextLabel label:
                    alpha = label.Text.Length > 0 ? label.Color.Alpha01 * label.Tint.Alpha01 * item.Alpha : 0f;
                    break;
                default:
                    // A bare element is a hit area: it draws nothing.
                    continue;
            }
            Add(seen, item.Element.SceneObject, item.Element.ScreenRect, alpha, item.TakesHits, (item.Element as UiImage)?.Sprite?.Name);
        }
        return new ScreenView(seen, pointer, pointerDown);
    }

    /// <summary>True when something of the object named <paramref name="name"/> (itself or a part under it) is seen.</summary>
    public bool Shows(string name) => RectOf(name) is not null;

    /// <summary>The seen rectangle of the object named <paramref name="name"/> with all its seen parts, or null when none is seen.</summary>
    public Rect? RectOf(string name)
    {
        Rect? rect = null;
        foreach (var e in _elements)
        {
            if (!e.IsPartOf(name))
                continue;
            rect = rect is { } r ? Rect.FromCorners(Vector2.Min(r.Min, e.Screen.Min), Vector2.Max(r.Max, e.Screen.Max)) : e.Screen;
        }
        return rect;
    }

    /// <summary>The topmost seen element at <paramref name="at"/> that a tap can land on, or null.</summary>
    public SeenElement? TopmostAt(Vector2 at)
    {
        for (int i = _elements.Count - 1; i >= 0; i--)
        {
            var e = _elements[i];
            if (e.TakesHits && e.Screen.Contains(at))
                return e;
        }
        return null;
    }

    /// <summary>
    /// What covers the object named <paramref name="name"/> at <paramref name="at"/>: the topmost seen element there that
    /// takes taps, is drawn over the object's topmost part there and is no part of it; null when nothing does.
    /// </summary>
    public SeenElement? CoverOf(string name, Vector2 at)
    {
        for (int i = _elements.Count - 1; i >= 0; i--)
        {
            var e = _elements[i];
            if (!e.Screen.Contains(at))
                continue;
            if (e.IsPartOf(name))
                return null;
            if (e.TakesHits)
                return e;
        }
        return null;
    }

    /// <inheritdoc />
    public override string ToString() => string.Join("\n", _elements);

    private static void Add(List<SeenElement> seen, SceneObject obj, Rect rect, float alpha, bool takesHits, string? picture)
    {
        if (alpha <= 0f || !float.IsFinite(alpha))
            return;
        var min = Vector2.Max(rect.Min, Bounds.Min);
        var max = Vector2.Min(rect.Max, Bounds.Max);
        // Nothing of it on the screen, or no area (a button scaled to nothing).
        if (!(max.X > min.X && max.Y > min.Y))
            return;
        seen.Add(new SeenElement(obj, Rect.FromCorners(min, max), alpha, takesHits, picture));
    }
}
