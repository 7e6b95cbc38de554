namespace TomAndLea.Engine.Desktop.Text;

/// <summary>One laid-out line: its runs in visual order and where it sits in the box.</summary>
public sealed class TextLine
{
    internal TextLine(int start, int length, bool rightToLeft, IReadOnlyList<GlyphRun> runs, float width)
    {
        Start = start;
        Length = length;
        RightToLeft = rightToLeft;
        Runs = runs;
        Width = width;
    }

    /// <summary>First UTF-16 index in the request's text.</summary>
    public int Start { get; }

    /// <summary>Length in UTF-16 units, without the trailing spaces.</summary>
    public int Length { get; }

    /// <summary>True for a right-to-left line (Arabic).</summary>
    public bool RightToLeft { get; }

    /// <summary>Runs from left to right on screen.</summary>
    public IReadOnlyList<GlyphRun> Runs { get; }

    /// <summary>Width in pixels.</summary>
    public float Width { get; }

    /// <summary>Left end relative to the box's left edge, in pixels.</summary>
    public float X { get; internal set; }

    /// <summary>Baseline relative to the box's top edge, in pixels.</summary>
    public float Baseline { get; internal set; }
}
