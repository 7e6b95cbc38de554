using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// Rasterised text by request, least recently used first out once the textures pass a byte budget.
/// A hit costs a dictionary lookup and moves a list node: nothing is allocated.
/// Entries used in the current frame are never evicted (the draw calls may still need them),
/// so the budget can be passed for a frame when one screen shows more text than it allows.
/// </summary>
/// <typeparam name="TTexture">The backend's texture type.</typeparam>
public sealed class TextCache<TTexture> : IDisposable where TTexture : class
{
    private readonly Func<TextRequest, RasterizedText> _rasterize;
    private readonly Func<RasterizedText, TTexture> _upload;
    private readonly Action<TTexture> _release;
    private readonly Dictionary<TextRequest, CachedText<TTexture>> _entries = new();
    private readonly LinkedList<CachedText<TTexture>> _recency = new();
    private long _frame;

    /// <summary>
    /// Creates a cache. <paramref name="upload"/> turns a bitmap into a texture (only called for non-empty text);
    /// <paramref name="release"/> frees one that is evicted.
    /// </summary>
    public TextCache(Func<TextRequest, RasterizedText> rasterize, Func<RasterizedText, TTexture> upload, Action<TTexture> release, long byteBudget)
    {
        _rasterize = rasterize;
        _upload = upload;
        _release = release;
        ByteBudget = Math.Max(0, byteBudget);
    }

    /// <summary>Most bytes of texture kept once the current frame's entries are counted out.</summary>
    public long ByteBudget { get; }

    /// <summary>Bytes of texture held.</summary>
    public long Bytes { get; private set; }

    /// <summary>Entries held.</summary>
    public int Count => _entries.Count;

    /// <summary>Lookups that found their entry.</summary>
    public long Hits { get; private set; }

    /// <summary>Lookups that had to rasterise.</summary>
    public long Misses { get; private set; }

    /// <summary>Entries dropped for the budget.</summary>
    public long Evictions { get; private set; }

    /// <summary>Texts drawn ahead on a worker, taken before drawing a miss here; null for none.</summary>
    public TextAhead? Ahead { get; set; }

    /// <summary>The requests held, most recently used first.</summary>
    public IEnumerable<TextRequest> Requests
    {
        get
        {
            foreach (var e in _recency)
                yield return e.Key;
        }
    }

    /// <summary>Starts a new frame: entries used before it may be evicted again.</summary>
    public void NewFrame() => _frame++;

    /// <summary>True when the request is held (does not count as a use).</summary>
    public bool Contains(in TextRequest request) => _entries.ContainsKey(request);

    /// <summary>The entry for a request, rasterised and uploaded on a miss.</summary>
    public CachedText<TTexture> Get(in TextRequest request)
    {
        if (_entries.TryGetValue(request, out var entry))
        {
            Hits++;
            entry.LastUsedFrame = _frame;
            var node = entry.Node!;
            if (node != _recency.First)
            {
                _recency.Remove(node);
                _recency.AddFirst(node);
            }
            return entry;
        }
        Misses++;
        entry = Create(request);
        entry.LastUsedFrame = _frame;
        entry.Node = _recency.AddFirst(entry);
        _entries[request] = entry;
        Bytes += entry.Bytes;
        Trim();
        return entry;
    }

    /// <summary>Drops every entry and frees its texture.</summary>
    public void Clear()
    {
        foreach (var e in _recency)
            Release(e);
        _recency.Clear();
        _entries.Clear();
        Bytes = 0;
    }

    /// <inheritdoc />
    public void Dispose() => Clear();

    private CachedText<TTexture> Create(in TextRequest request)
    {
        RasterizedText raster;
        try
        {
            raster = Ahead?.Take(request) ?? _rasterize(request);
        }
        catch (Exception e)
        {
            Log.WarnOnce("text-raster:" + request.Text, $"Text could not be drawn (\"{request.Text}\"): {e.Message}");
            raster = RasterizedText.Empty;
        }
        if (raster.IsEmpty)
            return new CachedText<TTexture>(request, null, 0, 0, 0, 0, raster.LineCount);
        TTexture? texture = null;
        try
        {
            texture = _upload(raster);
        }
        catch (Exception e)
        {
            Log.WarnOnce("text-upload:" + request.Text, $"Text texture could not be made (\"{request.Text}\"): {e.Message}");
        }
        return texture is null
            ? new CachedText<TTexture>(request, null, 0, 0, 0, 0, raster.LineCount)
            : new CachedText<TTexture>(request, texture, raster.Width, raster.Height, raster.OffsetX, raster.OffsetY, raster.LineCount);
    }

    private void Trim()
    {
        while (Bytes > ByteBudget && _recency.Last is { } last && last.Value.LastUsedFrame != _frame)
        {
            var e = last.Value;
            _recency.RemoveLast();
            _entries.Remove(e.Key);
            Bytes -= e.Bytes;
            Evictions++;
            Release(e);
        }
    }

    private void Release(CachedText<TTexture> e)
    {
        e.Node = null;
        if (e.Texture is not null)
            _release(e.Texture);
    }
}
