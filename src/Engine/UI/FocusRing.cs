using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.UI;

/// <summary>
/// The ring drawn around the focused button: a bright band inside a dark one, a little outside the button, so it
/// shows on light and dark art alike. It is a child of the button, so it moves, scales and fades with it, and it takes no hits.
/// </summary>
public static class FocusRing
{
    /// <summary>Name of the ring's object under a button.</summary>
    public const string Name = "FocusRing";

    /// <summary>The bright band.</summary>
    public static readonly Color32 Bright = new(255, 196, 0);

    /// <summary>The dark band around it.</summary>
    public static readonly Color32 Dark = new(28, 24, 40);

    private const float Gap = 8f;
    private const float DarkWidth = 14f;
    private const float BrightWidth = 7f;

    /// <summary>The ring on <paramref name="button"/>, made the first time.</summary>
    public static SceneObject On(UiButton button)
    {
        var obj = button.SceneObject;
        var existing = obj.FindChild(Name);
        if (existing is not null)
            return existing;
        var element = button.ResolveTarget();
        var rect = element?.LocalRect ?? new Rect(-50f, -50f, 100f, 100f);
        var ring = obj.World.Create(Name, obj);
        ring.Transform.LocalPosition = Vector3.Zero;
        Band(ring, rect, Gap + DarkWidth, DarkWidth, Dark);
        Band(ring, rect, Gap + DarkWidth - (DarkWidth - BrightWidth) / 2f, BrightWidth, Bright);
        return ring;
    }

    // Four bars whose outer edge lies `outside` units out from the rectangle.
    private static void Band(SceneObject ring, Rect rect, float outside, float width, Color32 color)
    {
        float left = rect.X - outside, right = rect.X + rect.Width + outside;
        float bottom = rect.Y - outside, top = rect.Y + rect.Height + outside;
        float w = right - left, h = top - bottom;
        Bar(ring, new Vector2(left + w / 2f, top - width / 2f), new Vector2(w, width), color);
        Bar(ring, new Vector2(left + w / 2f, bottom + width / 2f), new Vector2(w, width), color);
        Bar(ring, new Vector2(left + width / 2f, bottom + h / 2f), new Vector2(width, h - 2f * width), color);
        Bar(ring, new Vector2(right - width / 2f, bottom + h / 2f), new Vector2(width, h - 2f * width), color);
    }

    private static void Bar(SceneObject ring, Vector2 center, Vector2 size, Color32 color)
    {
        var bar = ring.World.Create("FocusRingBar", ring);
        bar.Transform.LocalPosition = new Vector3(center, 0f);
        bar.AddComponent(new UiImage { Size = size, Color = color, TakesHits = false });
    }
}
