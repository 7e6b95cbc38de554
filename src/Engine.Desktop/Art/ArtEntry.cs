namespace TomAndLea.Engine.Desktop.Art;

/// <summary>One picture of the art cache: its texture and the pixel size it was drawn at.</summary>
public sealed class ArtEntry<TTexture>
    where TTexture : class
{
    internal ArtEntry(string name, TTexture? texture, int width, int height)
    {
        Name = name;
        Texture = texture;
        Width = width;
        Height = height;
    }

    /// <summary>The picture's name.</summary>
    public string Name { get; }

    /// <summary>The texture (the first strip's when cut into strips), or null when the file is missing or broken.</summary>
    public TTexture? Texture { get; internal set; }

    /// <summary>
    /// A wide picture's strips, left to right, as <see cref="StripLayout"/> cuts them, or null when it is one texture.
    /// </summary>
    public TTexture[]? Strips { get; internal set; }

    // The whole picture's pixels while some strips (null in Strips) are still to be uploaded.
    internal byte[]? Pending { get; set; }

    /// <summary>Pixel width it was drawn at.</summary>
    public int Width { get; internal set; }

    /// <summary>Pixel height it was drawn at.</summary>
    public int Height { get; internal set; }

    internal int Generation { get; set; }
}
