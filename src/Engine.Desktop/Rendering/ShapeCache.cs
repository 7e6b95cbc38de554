using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>
/// White rounded rectangles drawn by Skia at the pixel size they are shown at (tinted when drawn),
/// for images without a picture. Square corners need no texture: the white pixel does.
/// </summary>
public sealed class ShapeCache : IDisposable
{
    private const int MaxEntries = 128;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<(int W, int H, int R), Texture2D> _shapes = new();

    /// <summary>Creates a cache for a device.</summary>
    public ShapeCache(GraphicsDevice device) => _device = device;

    /// <summary>A rounded rectangle of <paramref name="width"/> × <paramref name="height"/> pixels with corners of <paramref name="radius"/> pixels.</summary>
    public Texture2D Get(int width, int height, int radius)
    {
        width = Math.Clamp(width, 1, 4096);
        height = Math.Clamp(height, 1, 4096);
        radius = Math.Clamp(radius, 0, Math.Min(width, height) / 2);
        var key = (width, height, radius);
        if (_shapes.TryGetValue(key, out var texture))
            return texture;
        if (_shapes.Count >= MaxEntries)
            Clear();
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawRoundRect(new SKRect(0, 0, width, height), radius, radius, paint);
        }
        texture = Textures.FromPremultiplied(_device, bitmap.GetPixelSpan().ToArray(), width, height);
        _shapes[key] = texture;
        return texture;
    }

    /// <summary>Frees every shape.</summary>
    public void Clear()
    {
        foreach (var t in _shapes.Values)
            t.Dispose();
        _shapes.Clear();
    }

    /// <inheritdoc />
    public void Dispose() => Clear();
}
