using System.Diagnostics;
using SkiaSharp;
using Svg.Skia;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Desktop.Art;

/// <summary>
/// Draws the game's SVG files (content/art/&lt;name&gt;.svg) with Svg.Skia into premultiplied RGBA bitmaps
/// at the pixel size they are shown at, so art stays sharp at any window size.
/// Parsed pictures are kept until <see cref="ClearParsed"/>, so drawing one file at a new size does not parse it again.
/// </summary>
public sealed class SvgRasterizer : IDisposable
{
    /// <summary>Largest bitmap side.</summary>
    public const int MaxSide = 4096;

    private readonly string _artFolder;
    private readonly Dictionary<string, SKSvg?> _parsed = new(StringComparer.Ordinal);

    /// <summary>Creates a rasterizer for SVG files under <paramref name="artFolder"/> (content/art by default).</summary>
    public SvgRasterizer(string? artFolder = null) =>
        _artFolder = artFolder ?? ContentPaths.Resolve(ContentPaths.ArtFolder);

    /// <summary>The folder the files are read from.</summary>
    public string ArtFolder => _artFolder;

    /// <summary>
    /// Parses and draws a tiny built-in picture once: the first SVG of a process pays for the libraries' start-up
    /// (about half a second), better at boot than in the middle of a scene load.
    /// </summary>
    public static TimeSpan Warm()
    {
        var watch = Stopwatch.StartNew();
        const string svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"><defs><linearGradient id=\"g\"><stop offset=\"0\" stop-color=\"#fff\"/><stop offset=\"1\" stop-color=\"#000\"/></linearGradient></defs><rect rx=\"2\" width=\"8\" height=\"8\" fill=\"url(#g)\"/></svg>";
        using var doc = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svg));
        var picture = doc.Load(stream);
        if (picture is not null)
            Render(picture, 8, 8);
        return watch.Elapsed;
    }

    /// <summary>True when content/art/&lt;name&gt;.svg exists.</summary>
    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The picture's own size (its view box), or null when the file is missing or broken.</summary>
    public SKRect? NaturalSize(string name) => Picture(name)?.Picture?.CullRect;

    /// <summary>
    /// Draws the named SVG stretched to <paramref name="width"/> × <paramref name="height"/> pixels.
    /// Null (logged once per name) when the file is missing or cannot be read.
    /// </summary>
    public RasterizedImage? Rasterize(string name, int width, int height)
    {
        var picture = Picture(name)?.Picture;
        if (picture is null)
            return null;
        width = Math.Clamp(width, 1, MaxSide);
        height = Math.Clamp(height, 1, MaxSide);
        return Render(picture, width, height);
    }

    /// <summary>Forgets the parsed files (on scene change, so a scene's pictures do not pile up).</summary>
    public void ClearParsed()
    {
        foreach (var svg in _parsed.Values)
            svg?.Dispose();
        _parsed.Clear();
    }

    /// <inheritdoc />
    public void Dispose() => ClearParsed();

    private static RasterizedImage Render(SKPicture picture, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var bounds = picture.CullRect;
            if (bounds.Width > 0 && bounds.Height > 0)
            {
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
            }
            canvas.DrawPicture(picture);
        }
        return new RasterizedImage(bitmap.GetPixelSpan().ToArray(), width, height);
    }

    private SKSvg? Picture(string name)
    {
        if (_parsed.TryGetValue(name, out var known))
            return known;
        SKSvg? svg = null;
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            Log.WarnOnce("svg-missing:" + name, $"Picture '{name}' has no file ({path}); it is not drawn.");
        }
        else
        {
            try
            {
                svg = new SKSvg();
                if (svg.Load(path) is null)
                {
                    Log.WarnOnce("svg-broken:" + name, $"Picture '{name}' could not be read ({path}); it is not drawn.");
                    svg.Dispose();
                    svg = null;
                }
            }
            catch (Exception e)
            {
                Log.WarnOnce("svg-broken:" + name, $"Picture '{name}' could not be read ({path}): {e.Message}; it is not drawn.");
                svg?.Dispose();
                svg = null;
            }
        }
        _parsed[name] = svg;
        return svg;
    }

    private string PathOf(string name) =>
        Path.Combine(_artFolder, ContentPaths.PictureFile(name).Replace('/', Path.DirectorySeparatorChar));
}
