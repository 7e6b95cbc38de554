namespace TomAndLea.Engine.Desktop.Text;

/// <summary>One entry of the text cache: the uploaded texture and where it goes relative to the box.</summary>
/// <typeparam name="TTexture">The backend's texture type.</typeparam>
public sealed class CachedText<TTexture> where TTexture : class
{
    internal CachedText(TextRequest key, TTexture? texture, int width, int height, int offsetX, int offsetY, int lineCount)
    {
        Key = key;
        Texture = texture;
        Width = width;
        Height = height;
        OffsetX = offsetX;
        OffsetY = offsetY;
        LineCount = lineCount;
    }

    /// <summary>What was drawn.</summary>
    public TextRequest Key { get; }

    /// <summary>The texture; null when there is nothing to draw.</summary>
    public TTexture? Texture { get; }

    /// <summary>Texture width in pixels.</summary>
    public int Width { get; }

    /// <summary>Texture height in pixels.</summary>
    public int Height { get; }

    /// <summary>Left of the texture relative to the box's left edge, in pixels.</summary>
    public int OffsetX { get; }

    /// <summary>Top of the texture relative to the box's top edge, in pixels (y down).</summary>
    public int OffsetY { get; }

    /// <summary>Lines after wrapping.</summary>
    public int LineCount { get; }

    /// <summary>Bytes the texture takes.</summary>
    public long Bytes => (long)Width * Height * 4;

    internal long LastUsedFrame { get; set; }

    internal LinkedListNode<CachedText<TTexture>>? Node { get; set; }
}
