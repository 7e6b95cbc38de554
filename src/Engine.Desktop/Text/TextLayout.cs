namespace TomAndLea.Engine.Desktop.Text;

/// <summary>A request laid out into lines, in pixels relative to the box's top-left corner (y down).</summary>
public sealed class TextLayout
{
    internal TextLayout(string text, IReadOnlyList<TextLine> lines, float lineHeight, float inkTop, float inkBottom, float inkLeft, float inkRight)
    {
        Text = text;
        Lines = lines;
        LineHeight = lineHeight;
        InkTop = inkTop;
        InkBottom = inkBottom;
        InkLeft = inkLeft;
        InkRight = inkRight;
    }

    /// <summary>The text that was laid out.</summary>
    public string Text { get; }

    /// <summary>The lines, top to bottom.</summary>
    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>Distance between baselines, in pixels.</summary>
    public float LineHeight { get; }

    /// <summary>Top of the area glyphs may cover.</summary>
    public float InkTop { get; }

    /// <summary>Bottom of the area glyphs may cover.</summary>
    public float InkBottom { get; }

    /// <summary>Left of the area glyphs may cover.</summary>
    public float InkLeft { get; }

    /// <summary>Right of the area glyphs may cover.</summary>
    public float InkRight { get; }

    /// <summary>The text of one line (for tests and logs).</summary>
    public string LineText(int index) => Text.Substring(Lines[index].Start, Lines[index].Length);
}
