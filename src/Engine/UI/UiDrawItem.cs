namespace TomAndLea.Engine.UI;

/// <summary>
/// One UI element in drawing order. The backend draws the element's colour × its <see cref="UiElement.Tint"/>,
/// with the alpha further multiplied by <see cref="Alpha"/> (the product of the groups above it).
/// </summary>
public readonly struct UiDrawItem
{
    internal UiDrawItem(UiElement element, UiCanvas canvas, float alpha, bool takesHits)
    {
        Element = element;
        Canvas = canvas;
        Alpha = alpha;
        TakesHits = takesHits;
    }

    /// <summary>The element to draw.</summary>
    public UiElement Element { get; }

    /// <summary>The canvas it belongs to (for its mode: screen units or world units).</summary>
    public UiCanvas Canvas { get; }

    /// <summary>Opacity from the UI groups above the element, 0..1.</summary>
    public float Alpha { get; }

    /// <summary>Whether pointer hits can land on it: the element takes hits and no group above stops them.</summary>
    public bool TakesHits { get; }
}
