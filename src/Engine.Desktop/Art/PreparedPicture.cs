namespace TomAndLea.Engine.Desktop.Art;

/// <summary>
/// A picture's pixels ready to upload: width × height × 4 premultiplied RGBA bytes at the start of a pooled
/// buffer, which goes back to the pool once uploaded.
/// </summary>
public sealed class PreparedPicture
{
    internal PreparedPicture(ArtRequest request, byte[]? pixels, bool fromCache)
    {
        Request = request;
        Pixels = pixels;
        FromCache = fromCache;
    }

    /// <summary>What was asked for.</summary>
    public ArtRequest Request { get; }

    /// <summary>The pixels, or null when the picture's file is missing or broken.</summary>
    public byte[]? Pixels { get; }

    /// <summary>True when the pixels came from the picture cache rather than from the SVG.</summary>
    public bool FromCache { get; }

    /// <summary>True once the art cache keeps the buffer (strips still to upload): it is not given back here.</summary>
    internal bool Kept { get; set; }
}
