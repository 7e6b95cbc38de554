using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// Texts drawn ahead of the first frame on a worker, handed to the text cache as its misses ask for them: each one
/// is taken once, then its pixels belong to the cache. A request not drawn ahead (not on the list, or its drawing
/// failed) is drawn by the cache itself, as without a head start.
/// </summary>
public sealed class TextAhead
{
    private readonly Dictionary<TextRequest, RasterizedText> _drawn;

    private TextAhead(Dictionary<TextRequest, RasterizedText> drawn) => _drawn = drawn;

    /// <summary>Nothing drawn ahead.</summary>
    public static TextAhead None => new(new Dictionary<TextRequest, RasterizedText>());

    /// <summary>Texts still waiting to be taken.</summary>
    public int Count
    {
        get
        {
            lock (_drawn)
                return _drawn.Count;
        }
    }

    /// <summary>
    /// Draws the requests in turn with <paramref name="rasterize"/> until their pixels pass <paramref name="maxBytes"/>
    /// (a damaged or doctored list cannot fill the memory); one that fails is left out (and said in the log), so
    /// the cache draws it again when the frame needs it and reports its own error then.
    /// </summary>
    public static TextAhead Draw(IEnumerable<TextRequest> requests, Func<TextRequest, RasterizedText> rasterize, long maxBytes)
    {
        var drawn = new Dictionary<TextRequest, RasterizedText>();
        long bytes = 0;
        foreach (var request in requests)
        {
            if (bytes >= maxBytes)
                break;
            if (drawn.ContainsKey(request))
                continue;
            try
            {
                var raster = rasterize(request);
                drawn[request] = raster;
                bytes += raster.Pixels.LongLength;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Info($"Text drawn ahead stopped at \"{request.Text}\": {e.Message}");
            }
        }
        return new TextAhead(drawn);
    }

    /// <summary>The pixels drawn ahead for <paramref name="request"/>, removed from here; null when there are none.</summary>
    public RasterizedText? Take(in TextRequest request)
    {
        lock (_drawn)
            return _drawn.Remove(request, out var raster) ? raster : null;
    }

    /// <summary>Lets go of every text not taken (the first frame is drawn: what it did not ask for is not needed).</summary>
    public void Clear()
    {
        lock (_drawn)
            _drawn.Clear();
    }
}
