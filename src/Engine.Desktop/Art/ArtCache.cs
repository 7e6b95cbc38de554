using Microsoft.Xna.Framework.Graphics;
using TomAndLea.Engine.Desktop.Rendering;

namespace TomAndLea.Engine.Desktop.Art;

/// <summary>
/// The scene's pictures as textures, drawn from their SVG at the pixel size they are shown at.
/// A picture shown noticeably bigger than its texture (fullscreen, a zoom) is drawn again at the new size;
/// smaller is fine, the texture is scaled down. On a scene load the pictures the new scene does not use are freed.
/// </summary>
public sealed class ArtCache : IDisposable
{
    // Grow when shown more than this much bigger than drawn: below it the blur does not show.
    private const float GrowThreshold = 1.15f;
    private const int Step = 4;

    private readonly GraphicsDevice _device;
    private readonly SvgRasterizer _svg;
    private readonly Dictionary<string, ArtEntry> _entries = new(StringComparer.Ordinal);
    private readonly List<string> _stale = new();
    private int _generation;

    /// <summary>Creates a cache drawing with <paramref name="svg"/> onto <paramref name="device"/>.</summary>
    public ArtCache(GraphicsDevice device, SvgRasterizer svg)
    {
        _device = device;
        _svg = svg;
    }

    /// <summary>Pictures held.</summary>
    public int Count => _entries.Count;

    /// <summary>Pictures drawn from SVG since start (first draws and redraws at a bigger size).</summary>
    public int Rasterizations { get; private set; }

    /// <summary>Bytes of texture held.</summary>
    public long Bytes
    {
        get
        {
            long sum = 0;
            foreach (var e in _entries.Values)
                sum += (long)e.Width * e.Height * 4;
            return sum;
        }
    }

    /// <summary>
    /// The texture of a picture for a size in pixels; drawn (again) when it has none or is too small for it.
    /// Null for a missing or broken file.
    /// </summary>
    public Texture2D? Get(string name, float pixelWidth, float pixelHeight)
    {
        int w = RoundUp(pixelWidth), h = RoundUp(pixelHeight);
        if (_entries.TryGetValue(name, out var entry))
        {
            entry.Generation = _generation;
            if (entry.Texture is null)
                return null;
            if (w <= entry.Width * GrowThreshold && h <= entry.Height * GrowThreshold)
                return entry.Texture;
            w = Math.Max(w, entry.Width);
            h = Math.Max(h, entry.Height);
        }
        return Draw(name, w, h);
    }

    /// <summary>Marks the start of a scene: what the next calls ask for is the new scene's set.</summary>
    public void BeginScene() => _generation++;

    /// <summary>Frees the pictures not asked for since <see cref="BeginScene"/>.</summary>
    public void EndScene()
    {
        _stale.Clear();
        foreach (var (name, entry) in _entries)
        {
            if (entry.Generation != _generation)
                _stale.Add(name);
        }
        foreach (var name in _stale)
        {
            _entries[name].Texture?.Dispose();
            _entries.Remove(name);
        }
        _svg.ClearParsed();
    }

    /// <summary>Frees everything.</summary>
    public void Clear()
    {
        foreach (var e in _entries.Values)
            e.Texture?.Dispose();
        _entries.Clear();
    }

    /// <inheritdoc />
    public void Dispose() => Clear();

    private static int RoundUp(float px)
    {
        if (!float.IsFinite(px) || px < 1f)
            return Step;
        int n = (int)MathF.Ceiling(px / Step) * Step;
        return Math.Clamp(n, Step, SvgRasterizer.MaxSide);
    }

    private Texture2D? Draw(string name, int w, int h)
    {
        var image = _svg.Rasterize(name, w, h);
        Rasterizations++;
        if (!_entries.TryGetValue(name, out var entry))
        {
            entry = new ArtEntry(name, null, 0, 0) { Generation = _generation };
            _entries[name] = entry;
        }
        entry.Texture?.Dispose();
        entry.Texture = image is null ? null : Textures.FromPremultiplied(_device, image.Pixels, image.Width, image.Height);
        entry.Width = image?.Width ?? 0;
        entry.Height = image?.Height ?? 0;
        return entry.Texture;
    }
}
