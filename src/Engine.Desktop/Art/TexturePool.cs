namespace TomAndLea.Engine.Desktop.Art;

/// <summary>
/// Textures let go by the art cache, kept within a byte bound for the next picture of the same size to be
/// uploaded into. Making a texture is what a load pays for most under software OpenGL (fresh memory, faulted in
/// and cleared page by page), while filling one already made is a plain copy; and consecutive scenes share
/// sizes (the window-sized backgrounds). Beyond the bound the longest kept go first. Main thread only.
/// </summary>
public sealed class TexturePool<TTexture>
    where TTexture : class
{
    private readonly List<(TTexture Texture, int Width, int Height)> _free = new();
    private readonly Action<TTexture> _dispose;
    private long _bytes;

    /// <summary>A pool keeping at most <paramref name="maxBytes"/> of free textures; <paramref name="dispose"/> frees one for good.</summary>
    public TexturePool(long maxBytes, Action<TTexture> dispose)
    {
        MaxBytes = Math.Max(0, maxBytes);
        _dispose = dispose;
    }

    /// <summary>The bound on the bytes kept.</summary>
    public long MaxBytes { get; }

    /// <summary>Bytes of the textures kept.</summary>
    public long Bytes => _bytes;

    /// <summary>Textures kept.</summary>
    public int Count => _free.Count;

    /// <summary>Textures taken back out for a new picture, since start.</summary>
    public int Reused { get; private set; }

    /// <summary>A kept texture of exactly that size (the one kept longest), out of the pool; null when there is none.</summary>
    public TTexture? Take(int width, int height)
    {
        for (int i = 0; i < _free.Count; i++)
        {
            var (texture, w, h) = _free[i];
            if (w != width || h != height)
                continue;
            _free.RemoveAt(i);
            _bytes -= BytesOf(w, h);
            Reused++;
            return texture;
        }
        return null;
    }

    /// <summary>Keeps a texture no longer shown; the ones kept longest are freed while the bound is passed.</summary>
    public void Give(TTexture texture, int width, int height)
    {
        _free.Add((texture, width, height));
        _bytes += BytesOf(width, height);
        Trim(MaxBytes);
    }

    /// <summary>Frees the textures kept longest until at most <paramref name="bytes"/> are kept.</summary>
    public void Trim(long bytes)
    {
        int drop = 0;
        while (drop < _free.Count && _bytes > bytes)
        {
            var (texture, w, h) = _free[drop++];
            _bytes -= BytesOf(w, h);
            _dispose(texture);
        }
        _free.RemoveRange(0, drop);
    }

    /// <summary>Frees every texture kept.</summary>
    public void Clear() => Trim(0);

    private static long BytesOf(int width, int height) => (long)width * height * 4;
}
