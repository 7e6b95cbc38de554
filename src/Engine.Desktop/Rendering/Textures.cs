using Microsoft.Xna.Framework.Graphics;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>Uploads premultiplied RGBA bitmaps (Skia's output) as textures.</summary>
public static class Textures
{
    /// <summary>A texture from premultiplied RGBA bytes, row by row from the top.</summary>
    public static Texture2D FromPremultiplied(GraphicsDevice device, byte[] pixels, int width, int height)
    {
        var texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        return texture;
    }

    /// <summary>A 1 × 1 opaque white texture, for flat shapes.</summary>
    public static Texture2D White(GraphicsDevice device) => FromPremultiplied(device, new byte[] { 255, 255, 255, 255 }, 1, 1);
}
