using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Prefabs;

/// <summary>Small builders for UI pieces, so scene builders read like a description of the screen.
/// Positions are centres in virtual screen units (1920 × 1080, origin bottom left).</summary>
public static class UiKit
{
    /// <summary>A screen-overlay canvas.</summary>
    public static SceneObject Canvas(World world, string name, int sortOrder, SceneObject? parent = null)
    {
        var obj = world.Create(name, parent);
        obj.AddComponent(new UiCanvas { Mode = CanvasMode.ScreenOverlay, SortOrder = sortOrder });
        return obj;
    }

    /// <summary>An image from art, or a plain rounded rectangle when <paramref name="art"/> is null.</summary>
    public static SceneObject Image(SceneObject parent, string name, string? art, Vector2 center, Vector2 size,
        Color32? color = null, bool takesHits = false)
    {
        var obj = parent.World.Create(name, parent);
        obj.Transform.Position = new Vector3(center, 0f);
        obj.AddComponent(new UiImage
        {
            Sprite = art is null ? null : new Sprite(art, size.X, size.Y),
            Color = color ?? Color32.White,
            Size = size,
            TakesHits = takesHits,
        });
        return obj;
    }

    /// <summary>A label showing a localized key.</summary>
    public static SceneObject Label(SceneObject parent, string name, string key, Vector2 center, Vector2 size,
        float fontSize, Color32? color = null, TextAlignment alignment = TextAlignment.Center, bool bold = false)
    {
        var obj = PlainLabel(parent, name, "", center, size, fontSize, color, alignment, bold);
        obj.AddComponent(new LocalizedLabel { Key = key });
        return obj;
    }

    /// <summary>A label with fixed text (names, numbers).</summary>
    public static SceneObject PlainLabel(SceneObject parent, string name, string text, Vector2 center, Vector2 size,
        float fontSize, Color32? color = null, TextAlignment alignment = TextAlignment.Center, bool bold = false)
    {
        var obj = parent.World.Create(name, parent);
        obj.Transform.Position = new Vector3(center, 0f);
        obj.AddComponent(new TextLabel
        {
            Text = text,
            FontSize = fontSize,
            Color = color ?? Palette.Ink,
            Alignment = alignment,
            Bold = bold,
            Size = size,
        });
        return obj;
    }

    /// <summary>A button drawn from art that calls <paramref name="onClick"/> when released inside it.</summary>
    public static SceneObject Button(SceneObject parent, string name, string art, Vector2 center, Vector2 size, Action onClick,
        KeyRole role = KeyRole.None)
    {
        var obj = Image(parent, name, art, center, size, takesHits: true);
        var button = obj.AddComponent(new UiButton
        {
            Target = obj.GetComponent<UiImage>(),
            PressedColor = new Color32(225, 215, 195),
            KeyRole = role,
        });
        button.AddListener(onClick);
        return obj;
    }

    /// <summary>An icon centred on its parent, or at an offset from its centre.</summary>
    public static SceneObject Icon(SceneObject parent, string name, string icon, float size, Vector2 offset = default)
    {
        var at = new Vector2(parent.Transform.Position.X, parent.Transform.Position.Y) + offset;
        return Image(parent, name, "ui/" + icon, at, new Vector2(size, size));
    }
}
