using Microsoft.Xna.Framework.Graphics;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>Uploads premultiplied RGBA bitmaps (Skia's output) as textures.</summary>
public static class Textures
{
    /// <summary>
    /// A texture from premultiplied RGBA bytes, row by row from the top, at the start of <paramref name="pixels"/>
    /// (a pooled buffer may be longer than the picture); filled into <paramref name="into"/> when given (a texture
    /// of that size no longer shown), else a new one.
    /// </summary>
    public static Texture2D FromPremultiplied(GraphicsDevice device, byte[] pixels, int width, int height, Texture2D? into = null)
    {
        int length = checked(width * height * 4);
        if (pixels.Length < length)
            throw new ArgumentException($"{pixels.Length} bytes do not hold {width} × {height} pixels.", nameof(pixels));
        if (into is not null && (into.Width != width || into.Height != height || into.IsDisposed))
            throw new ArgumentException($"A {into.Width} × {into.Height} texture cannot take {width} × {height} pixels.", nameof(into));
        var texture = into ?? new Texture2D(device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels, 0, length);
        return texture;
    }

    /// <summary>A 1 × 1 opaque white texture, for flat shapes.</summary>
    public static Texture2D White(GraphicsDevice device) => FromPremultiplied(device, new byte[] { 255, 255, 255, 255 }, 1, 1);
}
