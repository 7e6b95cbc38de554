using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>
/// What the renderer needs that does not need the graphics device, begun on worker threads while the window and
/// its device open (that takes MonoGame a good part of the start): the fonts opened and the text code warmed on
/// a sample line per script, and the first scene's pictures read from the picture cache, as the last run's first
/// scene asked for them. The SVG libraries are warmed too, for pictures the cache does not have.
/// </summary>
public sealed class RendererHeadStart
{
    private readonly Task<FontSet> _fonts;

    private RendererHeadStart(ArtOptions options, string? artFolder)
    {
        Options = options;
        Svg = new SvgRasterizer(artFolder);
        var cache = options.DiskCache ? new PixelCache(options.CacheFolder ?? PixelCache.DefaultFolder(), ArtPreparer.RendererVersion) : null;
        Preparer = new ArtPreparer(Svg, cache, options.Workers);
        if (cache is not null)
            Preparer.PrepareEarly(cache.ReadStartList());
        _fonts = Task.Run(OpenFonts);
        _ = Task.Run(() => Log.Info($"Vector art ready ({SvgRasterizer.Warm().TotalMilliseconds:0} ms)."));
    }

    /// <summary>How pictures are prepared.</summary>
    public ArtOptions Options { get; }

    /// <summary>The SVG rasterizer.</summary>
    public SvgRasterizer Svg { get; }

    /// <summary>The picture preparer, already at work on the first scene's pictures.</summary>
    public ArtPreparer Preparer { get; }

    /// <summary>Starts the work.</summary>
    public static RendererHeadStart Begin(ArtOptions options, string? artFolder = null) => new(options, artFolder);

    /// <summary>The fonts, waiting for them if they are not open yet.</summary>
    public FontSet Fonts() => _fonts.GetAwaiter().GetResult();

    // Opening the faces and drawing one line in each compiles the shaping and drawing code off the main thread.
    private static FontSet OpenFonts()
    {
        var fonts = FontSet.Load();
        try
        {
            using var text = new TextRasterizer(fonts);
            foreach (var (sample, language) in s_samples)
            {
                text.Rasterize(new TextRequest(sample, 24f, 0, 0, Language: language));
                text.Rasterize(new TextRequest(sample, 24f, 200, 0, Bold: true, Language: language));
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Only a warm-up: the same text fails again, and says why, when the game draws it.
            Log.Info($"Text warm-up stopped: {e.Message}");
        }
        return fonts;
    }

    private static readonly (string, TextLanguage)[] s_samples =
    {
        ("Tom & Lea 2026", TextLanguage.Auto),
        ("\u062A\u0648\u0645 \u0648\u0644\u064A\u0627 2026", TextLanguage.Arabic),
        ("\u30C8\u30E0\u3068\u30EC\u30A2", TextLanguage.Japanese),
        ("\uD1B0\uACFC \uB808\uC544", TextLanguage.Korean),
    };
}
