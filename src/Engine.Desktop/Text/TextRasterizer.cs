using SkiaSharp;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// Draws laid-out text with Skia into a white, premultiplied RGBA bitmap covering only the ink area.
/// The fonts and the shaping buffer are made once; each call only allocates its result.
/// Not thread-safe: one per thread.
/// </summary>
public sealed class TextRasterizer : IDisposable
{
    /// <summary>Largest bitmap side; longer text is cut (GPUs refuse bigger textures).</summary>
    public const int MaxSide = 4096;

    private readonly TextLayouter _layouter;
    private readonly SKPaint _paint = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint _outlinePaint = new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Creates a rasterizer over the game's fonts.</summary>
    public TextRasterizer(FontSet fonts) => _layouter = new TextLayouter(fonts);

    /// <summary>The layouter it draws with.</summary>
    public TextLayouter Layouter => _layouter;

    /// <summary>Lays out and draws one request.</summary>
    public RasterizedText Rasterize(in TextRequest request)
    {
        var layout = _layouter.Layout(request);
        if (layout.Lines.Count == 0)
            return RasterizedText.Empty;
        int left = (int)MathF.Floor(layout.InkLeft);
        int top = (int)MathF.Floor(layout.InkTop);
        int width = (int)MathF.Ceiling(layout.InkRight) - left;
        int height = (int)MathF.Ceiling(layout.InkBottom) - top;
        if (width <= 0 || height <= 0)
            return RasterizedText.Empty;
        if (width > MaxSide || height > MaxSide)
        {
            Log.WarnOnce("text-too-big:" + request.Text, $"Text is too big to draw ({width} × {height} px), cut to {MaxSide}: \"{Shorten(request.Text)}\"");
            width = Math.Min(width, MaxSide);
            height = Math.Min(height, MaxSide);
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            float size = float.IsFinite(request.SizePx) ? Math.Clamp(request.SizePx, 1f, 1024f) : 16f;
            float outline = float.IsFinite(request.OutlinePx) ? Math.Max(0f, request.OutlinePx) : 0f;
            var paint = outline > 0f ? _outlinePaint : _paint;
            // The stroke is centred on the glyph's edge: twice as wide reaches the outline's thickness outside it.
            _outlinePaint.StrokeWidth = outline * 2f;
            var fonts = _layouter.Fonts;
            foreach (var line in layout.Lines)
            {
                foreach (var run in line.Runs)
                {
                    if (run.Glyphs.Length == 0)
                        continue;
                    using var font = new SKFont(run.Face.Typeface, size)
                    {
                        Subpixel = true,
                        Edging = SKFontEdging.Antialias,
                        Hinting = SKFontHinting.Slight,
                        // The CJK fonts have no bold file: thicken the outlines instead.
                        Embolden = request.Bold && (ReferenceEquals(run.Face, fonts.Japanese) || ReferenceEquals(run.Face, fonts.Korean)),
                    };
                    using var builder = new SKTextBlobBuilder();
                    builder.AddPositionedRun(run.Glyphs, font, run.Positions);
                    using var blob = builder.Build();
                    if (blob is not null)
                        canvas.DrawText(blob, line.X + run.X - left, line.Baseline - top, paint);
                }
            }
        }
        var pixels = bitmap.GetPixelSpan().ToArray();
        return new RasterizedText(pixels, width, height, left, top, layout.Lines.Count);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _paint.Dispose();
        _outlinePaint.Dispose();
        _layouter.Dispose();
    }

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "…";
}
