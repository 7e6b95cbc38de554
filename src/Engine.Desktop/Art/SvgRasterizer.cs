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
    private readonly object _parsedLock = new();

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

    /// <summary>
    /// The SVG file's bytes, or null (logged once per name) when it is missing or cannot be read.
    /// Safe from any thread.
    /// </summary>
    public byte[]? ReadSource(string name)
    {
        var path = PathOf(name);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.WarnOnce("svg-missing:" + name, $"Picture '{name}' has no file ({path}); it is not drawn.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.WarnOnce("svg-broken:" + name, $"Picture '{name}' could not be read ({path}): {e.Message}; it is not drawn.");
        }
        return null;
    }

    /// <summary>
    /// Parses <paramref name="source"/> (the bytes of picture <paramref name="name"/>) and draws it stretched to
    /// width × height into the start of <paramref name="pixels"/>, premultiplied RGBA. False (logged once per
    /// name) when it cannot be read. Safe from any thread: nothing is shared.
    /// </summary>
    public bool RasterizeInto(string name, byte[] source, int width, int height, byte[] pixels)
    {
        if (width < 1 || height < 1 || width > MaxSide || height > MaxSide || pixels.Length < width * height * 4)
            throw new ArgumentOutOfRangeException(nameof(width), $"{width} × {height} does not fit the buffer.");
        try
        {
            using var svg = new SKSvg();
            using var stream = new MemoryStream(source, writable: false);
            var picture = svg.Load(stream);
            if (picture is null)
            {
                Log.WarnOnce("svg-broken:" + name, $"Picture '{name}' could not be read ({PathOf(name)}); it is not drawn.");
                return false;
            }
            RenderInto(picture, width, height, pixels);
            return true;
        }
        catch (Exception e) when (e is not ArgumentOutOfRangeException)
        {
            Log.WarnOnce("svg-broken:" + name, $"Picture '{name}' could not be read ({PathOf(name)}): {e.Message}; it is not drawn.");
            return false;
        }
    }

    /// <summary>Forgets the parsed files (on scene change, so a scene's pictures do not pile up).</summary>
    public void ClearParsed()
    {
        lock (_parsedLock)
        {
            foreach (var svg in _parsed.Values)
                svg?.Dispose();
            _parsed.Clear();
        }
    }

    /// <inheritdoc />
    public void Dispose() => ClearParsed();

    private static RasterizedImage Render(SKPicture picture, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        RenderInto(picture, width, height, pixels);
        return new RasterizedImage(pixels, width, height);
    }

    // Straight into the caller's buffer: no bitmap of Skia's own to copy out of.
    private static unsafe void RenderInto(SKPicture picture, int width, int height, byte[] pixels)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* p = pixels)
        {
            using var surface = SKSurface.Create(info, (IntPtr)p, width * 4)
                ?? throw new InvalidOperationException($"No drawing surface of {width} × {height}.");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            var bounds = picture.CullRect;
            if (bounds.Width > 0 && bounds.Height > 0)
            {
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
            }
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
    }

    private SKSvg? Picture(string name)
    {
        lock (_parsedLock)
            return PictureLocked(name);
    }

    private SKSvg? PictureLocked(string name)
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
