using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Desktop.Display;
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>
/// Draws a world into the current render target: the camera's background, the world's sprites, texts and
/// particles through the main camera in draw-list order, then the UI canvases in their order. Everything is
/// placed in window pixels with the letterbox, pictures and text are drawn at the pixel size they are shown at,
/// and the bars stay black. Once its caches are warm a frame allocates nothing.
/// </summary>
public sealed class DesktopRenderer : IDisposable
{
    /// <summary>
    /// Text textures kept across frames, in bytes: a screen's texts take well under a megabyte, and a line being typed
    /// makes a texture a letter, so a larger budget only holds old typing (64 MB raised a whole story's peak by 20 MB).
    /// </summary>
    public const long TextBudgetBytes = 16L * 1024 * 1024;

    /// <summary>Picture textures let go and kept to be filled again, in bytes.</summary>
    public const long PooledTextureBytes = 48L * 1024 * 1024;

    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly Texture2D _white;
    private readonly FontSet _fonts;
    private readonly TextRasterizer _textRasterizer;
    private readonly SvgRasterizer _svg;
    private readonly ShapeCache _shapes;
    private readonly ScratchTextures _scratch;
    private readonly DrawList _drawList = new();
    private readonly Vector2[] _fanPoints = new Vector2[48];
    private readonly Vector2[] _fanUvs = new Vector2[48];
    private readonly float[] _fanAngles = new float[48];
    private Letterbox _box = new(1920, 1080);
    private readonly LanguageHint _language = new();
    private readonly ScenePictures _pictures;

    /// <summary>
    /// Creates a renderer; fonts and art come from the content folder unless given, pictures are prepared as
    /// <paramref name="art"/> says (the game's defaults when null).
    /// </summary>
    public DesktopRenderer(GraphicsDevice device, FontSet? fonts = null, string? artFolder = null, ArtOptions? art = null)
        : this(device, fonts ?? FontSet.Load(), Parts(artFolder, art ?? new ArtOptions()))
    {
    }

    /// <summary>Creates a renderer from the work a head start has done while the window opened.</summary>
    public DesktopRenderer(GraphicsDevice device, RendererHeadStart start)
        : this(device, start.Fonts(), (start.Svg, start.Preparer, start.Options))
    {
    }

    private DesktopRenderer(GraphicsDevice device, FontSet fonts, (SvgRasterizer Svg, ArtPreparer Preparer, ArtOptions Options) art)
    {
        _device = device;
        _batch = new QuadBatch(device);
        _white = Textures.White(device);
        _fonts = fonts;
        _textRasterizer = new TextRasterizer(_fonts);
        _svg = art.Svg;
        ArtOptions = art.Options;
        Pool = new TexturePool<Texture2D>(PooledTextureBytes, static texture => texture.Dispose());
        Art = new ArtCache<Texture2D>(art.Preparer,
            Upload,
            texture => Pool.Give(texture, texture.Width, texture.Height));
        _pictures = new ScenePictures(Art);
        _shapes = new ShapeCache(device);
        _scratch = new ScratchTextures(device, _svg);
        Text = new TextCache<Texture2D>(
            request => _textRasterizer.Rasterize(request),
            raster => Textures.FromPremultiplied(_device, raster.Pixels, raster.Width, raster.Height),
            static texture => texture.Dispose(),
            TextBudgetBytes);
    }

    /// <summary>Rasterised text by request.</summary>
    public TextCache<Texture2D> Text { get; }

    /// <summary>The scene's pictures.</summary>
    public ArtCache<Texture2D> Art { get; }

    /// <summary>Picture textures no longer shown, kept to be filled with the next pictures of their sizes.</summary>
    public TexturePool<Texture2D> Pool { get; }

    /// <summary>How pictures are prepared.</summary>
    public ArtOptions ArtOptions { get; }

    /// <summary>The language hint texts are drawn with.</summary>
    public TextLanguage Language => _language.Current;

    /// <summary>Draw calls of the last frame.</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>The letterbox of the last frame.</summary>
    public Letterbox Letterbox => _box;

    /// <summary>
    /// Makes the textures of a freshly loaded scene at the size they will be drawn, so the first frame does not
    /// stall: what it shows now and what its animations can swap in, at once and in parallel; what is hidden
    /// (panels not open yet), in the background after. Frees the pictures only the previous scene used.
    /// </summary>
    public void PrepareScene(World world, Letterbox box)
    {
        _box = box;
        _pictures.Ask(world, box, ArtOptions.HiddenLater);
        _scratch.DropDead();
        _svg.ClearParsed();
    }

    /// <summary>
    /// Uploads hidden pictures the background has prepared, for about <paramref name="budget"/>: call between frames.
    /// </summary>
    public void UploadLater(TimeSpan budget)
    {
        if (Art.HasLater)
            Art.UploadLater(budget);
        // The scene's pictures are all up. Kept textures only pay at a load, where the scene's own go into the pool
        // before the next scene's are made; held until then they would only raise the peak.
        else if (Pool.Bytes > 0)
            Pool.Clear();
    }

    /// <summary>
    /// Takes the language hint from <paramref name="localization"/> now and whenever it changes; a scene load
    /// hands it the run's service (the same one each time, unless it was replaced).
    /// </summary>
    public void FollowLanguage(LocalizationService? localization) => _language.Follow(localization);

    /// <summary>Draws one frame of <paramref name="world"/> into a target of the letterbox's window size.</summary>
    public void Draw(World world, Letterbox box)
    {
        _box = box;
        Text.NewFrame();
        _device.Clear(XnaColor.Black);
        var viewport = new XnaRectangle(box.ViewportX, box.ViewportY, box.ViewportWidth, box.ViewportHeight);
        _batch.Begin(box.WindowWidth, box.WindowHeight, viewport);

        var camera = Camera.MainOf(world);
        var background = camera?.BackgroundColor ?? Color32.Black;
        _batch.Quad(_white,
            new Vector2(viewport.Left, viewport.Top), new Vector2(viewport.Right, viewport.Top),
            new Vector2(viewport.Right, viewport.Bottom), new Vector2(viewport.Left, viewport.Bottom),
            0f, 0f, 1f, 1f, Premultiplied(background, 1f));

        if (camera is not null)
        {
            _drawList.Build(world);
            var items = _drawList.Items;
            for (int i = 0; i < items.Count; i++)
            {
                var item = items[i];
                switch (item.Kind)
                {
                    case DrawKind.Sprite:
                        DrawSprite(item.SpriteView!, camera);
                        break;
                    case DrawKind.Text:
                        DrawWorldText(item.WorldText!, camera);
                        break;
                    case DrawKind.Particles:
                        DrawParticles(item.Emitter!, camera);
                        break;
                }
            }
        }

        var ui = world.Ui.BuildDrawList();
        for (int i = 0; i < ui.Count; i++)
        {
            var item = ui[i];
            bool worldCanvas = item.Canvas.Mode == CanvasMode.World;
            if (worldCanvas && camera is null)
            {
                Log.WarnOnce("render-world-canvas-no-camera", $"World canvas '{item.Canvas.Name}' has no camera to be seen through; not drawn.");
                continue;
            }
            var element = item.Element;
            var map = worldCanvas ? WindowMaps.World(_box, element.Transform.LocalToWorld, camera!) : WindowMaps.Screen(_box, element.Transform.LocalToWorld);
            switch (element)
            {
                case UiImage image:
                    DrawImage(image, map, item.Alpha);
                    break;
                case TextLabel label:
                    var tint = Multiply(label.Color, label.Tint);
                    DrawText(label.Text, label.LocalRect, map, label.FontSize, label.Alignment, label.Direction, label.Wrap,
                        label.Bold, label.LineSpacing, tint, item.Alpha, label.OutlineColor, label.OutlineWidth);
                    break;
            }
        }
        _batch.End();
        LastDrawCalls = _batch.DrawCalls;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _language.Dispose();
        Text.Dispose();
        Art.Preparer.Dispose();
        Art.Dispose();
        Pool.Clear();
        _shapes.Dispose();
        _scratch.Dispose();
        _svg.Dispose();
        _textRasterizer.Dispose();
        _white.Dispose();
        _batch.Dispose();
    }

    private void DrawSprite(SpriteView view, Camera camera)
    {
        var sprite = view.Sprite!;
        var map = WindowMaps.World(_box, view.Transform.LocalToWorld, camera);
        var rect = view.LocalRect;
        float pw = rect.Width * map.ScaleX, ph = rect.Height * map.ScaleY;
        float u0 = view.FlipX ? 1f : 0f, u1 = view.FlipX ? 0f : 1f;
        float v0 = view.FlipY ? 1f : 0f, v1 = view.FlipY ? 0f : 1f;
        var mask = view.SceneObject.GetComponent<ScratchMask>();
        if (mask is { IsLive: true } && _scratch.Get(mask, view, (int)MathF.Ceiling(pw), (int)MathF.Ceiling(ph)) is { } scratched)
        {
            QuadOf(scratched, rect, map, u0, v0, u1, v1, Premultiplied(view.Color, 1f));
            return;
        }
        if (Art.GetPicture(sprite.Name, pw, ph) is { } picture)
            PictureQuad(picture, rect, map, u0, v0, u1, v1, Premultiplied(view.Color, 1f));
    }

    private void DrawParticles(ParticleEmitter emitter, Camera camera)
    {
        var sprite = emitter.Sprite!;
        var map = WindowMaps.World(_box, Matrix4x4.Identity, camera);
        float k = map.ScaleX * Math.Max(emitter.StartScale, emitter.EndScale);
        var picture = Art.GetPicture(sprite.Name, sprite.Width * k, sprite.Height * k);
        if (picture is null)
            return;
        var particles = emitter.Particles;
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            float w = sprite.Width * p.Scale, h = sprite.Height * p.Scale;
            if (w <= 0f || h <= 0f || p.Color.A == 0)
                continue;
            var rect = new Rect(p.Position.X - w / 2f, p.Position.Y - h / 2f, w, h);
            PictureQuad(picture, rect, map, 0f, 0f, 1f, 1f, Premultiplied(p.Color, 1f));
        }
    }

    private void DrawWorldText(WorldText text, Camera camera)
    {
        var map = WindowMaps.World(_box, text.Transform.LocalToWorld, camera);
        DrawText(text.Text, text.LocalRect, map, text.FontSize, text.Alignment, text.Direction, text.Wrap, text.Bold,
            text.LineSpacing, text.Color, 1f, text.OutlineColor, text.OutlineWidth);
    }

    private void DrawImage(UiImage image, Affine2 map, float alpha)
    {
        var color = Multiply(image.Color, image.Tint);
        if (color.A == 0 || alpha <= 0f || image.FillAmount <= 0f)
            return;
        var content = image.ContentRect;
        if (content.Width <= 0f || content.Height <= 0f)
            return;
        float pw = content.Width * map.ScaleX, ph = content.Height * map.ScaleY;
        Texture2D? texture;
        ArtEntry<Texture2D>? picture = null;
        if (image.Sprite is { } sprite)
            texture = (picture = Art.GetPicture(sprite.Name, pw, ph))?.Texture;
        else if (image.CornerRadius > 0f)
            texture = _shapes.Get((int)MathF.Round(pw), (int)MathF.Round(ph), (int)MathF.Round(image.CornerRadius * Math.Min(map.ScaleX, map.ScaleY)));
        else
            texture = _white;
        if (texture is null)
            return;
        var tint = Premultiplied(color, alpha);
        if (image.FillAmount >= 1f || image.FillMethod != FillMethod.Radial360)
        {
            var filled = image.FillAmount >= 1f ? content : image.FilledRect;
            if (filled.Width <= 0f || filled.Height <= 0f)
                return;
            float u0 = (filled.X - content.X) / content.Width;
            float u1 = (filled.X + filled.Width - content.X) / content.Width;
            float v0 = 1f - (filled.Y + filled.Height - content.Y) / content.Height;
            float v1 = 1f - (filled.Y - content.Y) / content.Height;
            if (picture is not null)
                PictureQuad(picture, filled, map, u0, v0, u1, v1, tint);
            else
                QuadOf(texture, filled, map, u0, v0, u1, v1, tint);
            return;
        }
        if (picture is { Strips: not null })
        {
            Log.WarnOnce("render-radial-strips:" + picture.Name, $"Picture '{picture.Name}' is too wide to be filled in a circle; not drawn.");
            return;
        }
        DrawRadial(texture, content, map, image.RadialStartDegrees, image.RadialSweepDegrees, tint);
    }

    // A pie slice of the rectangle: the centre, then the boundary from the start angle through the corners swept.
    private void DrawRadial(Texture2D texture, Rect r, Affine2 map, float startDegrees, float sweepDegrees, XnaColor tint)
    {
        var c = r.Center;
        int n = 0;
        _fanAngles[n++] = 0f;
        _fanAngles[n++] = sweepDegrees;
        float sign = MathF.Sign(sweepDegrees);
        for (int i = 0; i < 4; i++)
        {
            float cx = i is 0 or 3 ? r.X : r.X + r.Width;
            float cy = i < 2 ? r.Y : r.Y + r.Height;
            float corner = MathF.Atan2(cy - c.Y, cx - c.X) * (180f / MathF.PI);
            float rel = (corner - startDegrees) * sign;
            rel = ((rel % 360f) + 360f) % 360f;
            if (rel > 0f && rel < MathF.Abs(sweepDegrees))
                _fanAngles[n++] = rel * sign;
        }
        // Sort the few angles along the sweep.
        for (int i = 1; i < n; i++)
        {
            float a = _fanAngles[i];
            int j = i - 1;
            while (j >= 0 && _fanAngles[j] * sign > a * sign)
            {
                _fanAngles[j + 1] = _fanAngles[j];
                j--;
            }
            _fanAngles[j + 1] = a;
        }
        _fanPoints[0] = map.Apply(c);
        _fanUvs[0] = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < n; i++)
        {
            float rad = (startDegrees + _fanAngles[i]) * (MathF.PI / 180f);
            var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
            // Where the ray from the centre leaves the rectangle.
            float tx = MathF.Abs(dir.X) > 1e-6f ? r.Width / 2f / MathF.Abs(dir.X) : float.MaxValue;
            float ty = MathF.Abs(dir.Y) > 1e-6f ? r.Height / 2f / MathF.Abs(dir.Y) : float.MaxValue;
            var p = c + dir * MathF.Min(tx, ty);
            _fanPoints[i + 1] = map.Apply(p);
            _fanUvs[i + 1] = new Vector2((p.X - r.X) / r.Width, 1f - (p.Y - r.Y) / r.Height);
        }
        _batch.Fan(texture, _fanPoints.AsSpan(0, n + 1), _fanUvs.AsSpan(0, n + 1), tint);
    }

    private void DrawText(string text, Rect box, Affine2 map, float fontSize, TextAlignment alignment, TextDirection direction,
        bool wrap, bool bold, float lineSpacing, Color32 color, float alpha, Color32? outlineColor, float outlineWidth)
    {
        if (text.Length == 0 || alpha <= 0f)
            return;
        float sx = map.ScaleX, sy = map.ScaleY;
        if (sx <= 1e-4f || sy <= 1e-4f)
            return;
        // Half-pixel steps: a size animating by a hair does not make a new texture every frame.
        float sizePx = MathF.Round(fontSize * sy * 2f) / 2f;
        if (sizePx < 1f)
            return;
        var request = new TextRequest(text, sizePx, (int)MathF.Round(box.Width * sx), (int)MathF.Round(box.Height * sy),
            alignment, direction, wrap, bold, lineSpacing, 0f, _language.Current);
        if (outlineColor is { } oc && outlineWidth > 0f && oc.A > 0)
        {
            float outlinePx = MathF.Round(outlineWidth * sy * 2f) / 2f;
            if (outlinePx > 0f)
                TextQuad(Text.Get(request with { OutlinePx = outlinePx }), box, map, Premultiplied(oc, alpha * color.Alpha01));
        }
        if (color.A > 0)
            TextQuad(Text.Get(request), box, map, Premultiplied(color, alpha));
    }

    private void TextQuad(CachedText<Texture2D> entry, Rect box, Affine2 map, XnaColor tint)
    {
        if (entry.Texture is null)
            return;
        float sx = map.ScaleX, sy = map.ScaleY;
        // Pixel offsets from the box's top-left corner, back to local units (y up).
        float left = box.X + entry.OffsetX / sx;
        float top = box.Y + box.Height - entry.OffsetY / sy;
        var rect = new Rect(left, top - entry.Height / sy, entry.Width / sx, entry.Height / sy);
        // Window y runs down, so an unmirrored map turns the local axes the other way round (negative determinant).
        bool mirrored = map.Determinant > 0f;
        if (mirrored)
        {
            // Text on a mirrored object still reads forwards: mirror the quad back about the box's centre.
            float cx = box.X + box.Width / 2f;
            rect = rect with { X = 2f * cx - rect.X - rect.Width };
        }
        QuadOf(entry.Texture, rect, map, mirrored ? 1f : 0f, 0f, mirrored ? 0f : 1f, 1f, tint, snap: true);
    }

    // A picture over a rectangle, u0 at its left edge to u1 at its right: a wide one strip by strip, each strip
    // over the part of the rectangle its columns cover, read between its borrowed edge columns.
    private void PictureQuad(ArtEntry<Texture2D> picture, Rect r, Affine2 map, float u0, float v0, float u1, float v1, XnaColor tint)
    {
        if (picture.Strips is not { } strips)
        {
            QuadOf(picture.Texture!, r, map, u0, v0, u1, v1, tint);
            return;
        }
        if (u0 == u1)
            return;
        float lo = MathF.Min(u0, u1), hi = MathF.Max(u0, u1);
        for (int i = 0; i < strips.Length; i++)
        {
            if (!StripLayout.Span(i, picture.Width, lo, hi, out float a, out float b, out float ta, out float tb))
                continue;
            float xa = r.X + (a - u0) / (u1 - u0) * r.Width, xb = r.X + (b - u0) / (u1 - u0) * r.Width;
            var piece = new Rect(MathF.Min(xa, xb), r.Y, MathF.Abs(xb - xa), r.Height);
            // A strip out of the window is not drawn, and so not uploaded before its turn.
            if (!InWindow(piece, map) || Art.StripOf(picture, i) is not { } strip)
                continue;
            // The piece's left edge shows whichever end lies on the left.
            if (xa <= xb)
                QuadOf(strip, piece, map, ta, v0, tb, v1, tint);
            else
                QuadOf(strip, piece, map, tb, v0, ta, v1, tint);
        }
    }

    private bool InWindow(Rect r, Affine2 map)
    {
        var a = map.Apply(r.X, r.Y);
        var b = map.Apply(r.X + r.Width, r.Y);
        var c = map.Apply(r.X + r.Width, r.Y + r.Height);
        var d = map.Apply(r.X, r.Y + r.Height);
        float left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float top = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), bottom = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return right > 0f && left < _box.WindowWidth && bottom > 0f && top < _box.WindowHeight;
    }

    private void QuadOf(Texture2D texture, Rect r, Affine2 map, float u0, float v0, float u1, float v1, XnaColor tint, bool snap = false)
    {
        var tl = map.Apply(r.X, r.Y + r.Height);
        var tr = map.Apply(r.X + r.Width, r.Y + r.Height);
        var br = map.Apply(r.X + r.Width, r.Y);
        var bl = map.Apply(r.X, r.Y);
        if (snap && map.IsAxisAligned)
        {
            // Unrotated text lands on whole pixels, so its texels match the screen's one to one.
            var shift = new Vector2(MathF.Round(MathF.Min(tl.X, tr.X)) - MathF.Min(tl.X, tr.X), MathF.Round(MathF.Min(tl.Y, bl.Y)) - MathF.Min(tl.Y, bl.Y));
            tl += shift;
            tr += shift;
            br += shift;
            bl += shift;
        }
        _batch.Quad(texture, tl, tr, br, bl, u0, v0, u1, v1, tint);
    }

    // A picture's texture, filled into one let go at that size when the pool has one.
    private Texture2D Upload(byte[] pixels, int width, int height)
    {
        var reused = Pool.Take(width, height);
        try
        {
            return Textures.FromPremultiplied(_device, pixels, width, height, reused);
        }
        catch
        {
            reused?.Dispose();
            throw;
        }
    }

    private static Color32 Multiply(Color32 a, Color32 b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    private static XnaColor Premultiplied(Color32 c, float alpha)
    {
        float a = Math.Clamp(c.A / 255f * alpha, 0f, 1f);
        return new XnaColor(c.R / 255f * a, c.G / 255f * a, c.B / 255f * a, a);
    }

    private static (SvgRasterizer, ArtPreparer, ArtOptions) Parts(string? artFolder, ArtOptions options)
    {
        var svg = new SvgRasterizer(artFolder);
        var cache = options.DiskCache ? new PixelCache(options.CacheFolder ?? PixelCache.DefaultFolder(), ArtPreparer.RendererVersion) : null;
        return (svg, new ArtPreparer(svg, cache, options.Workers), options);
    }
}
