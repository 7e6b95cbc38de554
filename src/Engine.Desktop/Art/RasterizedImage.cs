namespace TomAndLea.Engine.Desktop.Art;

/// <summary>A picture drawn into a premultiplied RGBA bitmap, ready to upload.</summary>
public sealed class RasterizedImage
{
    /// <summary>Creates a result.</summary>
    public RasterizedImage(byte[] pixels, int width, int height)
    {
        Pixels = pixels;
        Width = width;
        Height = height;
    }

    /// <summary>RGBA bytes, premultiplied, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }
}
