namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// Text drawn into a bitmap: white, RGBA with premultiplied alpha, ready to upload.
/// The bitmap covers only the ink area; <see cref="OffsetX"/>/<see cref="OffsetY"/> place its
/// top-left corner relative to the box's top-left corner (pixels, y down).
/// </summary>
public sealed class RasterizedText
{
    /// <summary>An empty result (no text, or nothing could be drawn).</summary>
    public static RasterizedText Empty { get; } = new(Array.Empty<byte>(), 0, 0, 0, 0, 0);

    /// <summary>Creates a result.</summary>
    public RasterizedText(byte[] pixels, int width, int height, int offsetX, int offsetY, int lineCount)
    {
        Pixels = pixels;
        Width = width;
        Height = height;
        OffsetX = offsetX;
        OffsetY = offsetY;
        LineCount = lineCount;
    }

    /// <summary>RGBA bytes, premultiplied, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bitmap width in pixels.</summary>
    public int Width { get; }

    /// <summary>Bitmap height in pixels.</summary>
    public int Height { get; }

    /// <summary>Left of the bitmap relative to the box's left edge.</summary>
    public int OffsetX { get; }

    /// <summary>Top of the bitmap relative to the box's top edge.</summary>
    public int OffsetY { get; }

    /// <summary>Number of lines after wrapping.</summary>
    public int LineCount { get; }

    /// <summary>True when there is nothing to draw.</summary>
    public bool IsEmpty => Width == 0 || Height == 0;
}
