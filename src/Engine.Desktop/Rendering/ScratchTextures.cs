using Microsoft.Xna.Framework.Graphics;
using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>
/// Covers with holes: for each scratch mask, its sprite drawn into a texture of its own with the stamps
/// punched out. New stamps are punched into the same pixels and uploaded again; clearing the stamps starts over.
/// </summary>
public sealed class ScratchTextures : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SvgRasterizer _svg;
    private readonly Dictionary<ScratchMask, ScratchEntry> _entries = new();
    private readonly List<ScratchMask> _gone = new();

    /// <summary>Creates the store.</summary>
    public ScratchTextures(GraphicsDevice device, SvgRasterizer svg)
    {
        _device = device;
        _svg = svg;
    }

    /// <summary>
    /// The cover's texture with its holes, drawn at <paramref name="pixelWidth"/> × <paramref name="pixelHeight"/>
    /// (kept while the size stays close). Null when the picture is missing.
    /// </summary>
    public Texture2D? Get(ScratchMask mask, SpriteView view, int pixelWidth, int pixelHeight)
    {
        var sprite = view.Sprite;
        if (sprite is null)
            return null;
        pixelWidth = Math.Clamp(pixelWidth, 4, SvgRasterizer.MaxSide);
        pixelHeight = Math.Clamp(pixelHeight, 4, SvgRasterizer.MaxSide);
        if (!_entries.TryGetValue(mask, out var e) || e.SpriteName != sprite.Name || e.FlipX != view.FlipX || e.FlipY != view.FlipY
            || pixelWidth > e.Width * 1.15f || pixelHeight > e.Height * 1.15f)
        {
            if (e is not null)
                e.Texture?.Dispose();
            e = Create(sprite.Name, view, Math.Max(pixelWidth, e?.Width ?? 0), Math.Max(pixelHeight, e?.Height ?? 0));
            _entries[mask] = e;
        }
        if (e.Texture is null)
            return null;
        if (e.Version != mask.Version)
        {
            var stamps = mask.Stamps;
            if (stamps.Count < e.Applied)
            {
                // Stamps were cleared: back to the whole cover.
                Array.Copy(e.Original, e.Pixels, e.Pixels.Length);
                e.Applied = 0;
            }
            var rect = view.LocalRect;
            for (int i = e.Applied; i < stamps.Count; i++)
                Punch(e, rect, stamps[i]);
            e.Applied = stamps.Count;
            e.Version = mask.Version;
            e.Texture.SetData(e.Pixels);
        }
        return e.Texture;
    }

    /// <summary>Frees the textures of masks that are gone (destroyed, or from another scene).</summary>
    public void DropDead()
    {
        _gone.Clear();
        foreach (var mask in _entries.Keys)
        {
            if (mask.IsDestroyed)
                _gone.Add(mask);
        }
        foreach (var mask in _gone)
        {
            _entries[mask].Texture?.Dispose();
            _entries.Remove(mask);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var e in _entries.Values)
            e.Texture?.Dispose();
        _entries.Clear();
    }

    private ScratchEntry Create(string name, SpriteView view, int w, int h)
    {
        var image = _svg.Rasterize(name, w, h);
        if (image is null)
            return new ScratchEntry(name, view.FlipX, view.FlipY, null, Array.Empty<byte>(), Array.Empty<byte>(), w, h);
        var pixels = (byte[])image.Pixels.Clone();
        var texture = Textures.FromPremultiplied(_device, pixels, image.Width, image.Height);
        return new ScratchEntry(name, view.FlipX, view.FlipY, texture, image.Pixels, pixels, image.Width, image.Height) { Version = -1 };
    }

    // A round hole with a one-pixel soft edge, in the texture's pixels.
    private static void Punch(ScratchEntry e, Rect rect, ScratchStamp stamp)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;
        float u = (stamp.LocalPosition.X - rect.X) / rect.Width;
        float v = 1f - (stamp.LocalPosition.Y - rect.Y) / rect.Height;
        // The picture is drawn mirrored for a flip, so the hole goes to the mirrored texel.
        if (e.FlipX)
            u = 1f - u;
        if (e.FlipY)
            v = 1f - v;
        float cx = u * e.Width, cy = v * e.Height;
        float rx = stamp.LocalRadius / rect.Width * e.Width;
        float ry = stamp.LocalRadius / rect.Height * e.Height;
        if (rx <= 0f || ry <= 0f)
            return;
        int x0 = Math.Max(0, (int)MathF.Floor(cx - rx - 1)), x1 = Math.Min(e.Width - 1, (int)MathF.Ceiling(cx + rx + 1));
        int y0 = Math.Max(0, (int)MathF.Floor(cy - ry - 1)), y1 = Math.Min(e.Height - 1, (int)MathF.Ceiling(cy + ry + 1));
        float edge = 1f / Math.Min(rx, ry);
        for (int y = y0; y <= y1; y++)
        {
            float dy = (y + 0.5f - cy) / ry;
            for (int x = x0; x <= x1; x++)
            {
                float dx = (x + 0.5f - cx) / rx;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // keep = 0 inside the hole, 1 outside, a ramp of about a pixel between.
                float keep = Math.Clamp((d - 1f) / edge + 0.5f, 0f, 1f);
                if (keep >= 1f)
                    continue;
                int i = (y * e.Width + x) * 4;
                for (int c = 0; c < 4; c++)
                    e.Pixels[i + c] = (byte)(e.Pixels[i + c] * keep);
            }
        }
    }
}
