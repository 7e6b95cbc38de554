using SkiaSharp;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>A shaped stretch of one line in one font and one direction, glyphs in visual order (left to right).</summary>
public sealed class GlyphRun
{
    internal GlyphRun(FontFace face, int start, int length, bool rightToLeft, ushort[] glyphs, SKPoint[] positions, float width)
    {
        Face = face;
        Start = start;
        Length = length;
        RightToLeft = rightToLeft;
        Glyphs = glyphs;
        Positions = positions;
        Width = width;
    }

    /// <summary>The font it is shaped with.</summary>
    public FontFace Face { get; }

    /// <summary>First UTF-16 index of the run in the request's text.</summary>
    public int Start { get; }

    /// <summary>Length in UTF-16 units.</summary>
    public int Length { get; }

    /// <summary>True when it was shaped right to left.</summary>
    public bool RightToLeft { get; }

    /// <summary>Glyph ids of <see cref="Face"/>, left to right on screen.</summary>
    public ushort[] Glyphs { get; }

    /// <summary>Glyph origins in pixels relative to the run's left end on the baseline (y down).</summary>
    public SKPoint[] Positions { get; }

    /// <summary>Advance width in pixels.</summary>
    public float Width { get; }

    /// <summary>Left end of the run relative to the line's left end, in pixels.</summary>
    public float X { get; internal set; }
}
