using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>
/// What the renderer needs that does not need the graphics device, begun on worker threads while the window and
/// its device open (that takes MonoGame a good part of the start): the fonts opened, the texts the last start's
/// first frame drew shaped and drawn again (the text code warmed on a sample line per script), and the first
/// scene's pictures read from the picture cache, as the last run's first scene asked for them. The SVG libraries
/// are warmed at once when the first scene's pictures will be drawn from SVG, else after the first frame.
/// </summary>
public sealed class RendererHeadStart
{
    /// <summary>Most bytes of text pixels drawn ahead: a menu's first frame needs well under a megabyte.</summary>
    public const long AheadBytes = 16L * 1024 * 1024;

    private readonly Task<(FontSet Fonts, TextAhead Texts)> _fonts;
    private readonly Task<(SvgRasterizer Svg, ArtPreparer Preparer)> _art;
    private readonly TextStartList? _textList;
    private int _vectorArtWarmed;
    private Task _vectorArtWarm = Task.CompletedTask;

    // Long enough for the head start's work on a loaded machine; a start that gives up waits no longer.
    private static readonly TimeSpan s_settleLimit = TimeSpan.FromSeconds(10);

    private RendererHeadStart(ArtOptions options, string? artFolder)
    {
        Options = options;
        string? folder = options.DiskCache ? options.CacheFolder ?? PixelCache.DefaultFolder() : null;
        _textList = folder is null ? null : new TextStartList(folder);
        _art = Task.Run(() => OpenArt(folder, artFolder));
        _fonts = Task.Run(() => OpenFonts(_textList));
    }

    /// <summary>How pictures are prepared.</summary>
    public ArtOptions Options { get; }

    /// <summary>The SVG rasterizer (waiting for it if it is not made yet).</summary>
    public SvgRasterizer Svg => _art.GetAwaiter().GetResult().Svg;

    /// <summary>The picture preparer, already at work on the first scene's pictures (waiting for it if it is not made yet).</summary>
    public ArtPreparer Preparer => _art.GetAwaiter().GetResult().Preparer;

    /// <summary>Starts the work.</summary>
    public static RendererHeadStart Begin(ArtOptions options, string? artFolder = null) => new(options, artFolder);

    /// <summary>
    /// Waits for the work begun to end, for a start that stops before its window: a process that exits while a worker
    /// is inside the drawing libraries can crash on the way out.
    /// </summary>
    public void Settle()
    {
        try
        {
            Task.WaitAll(new Task[] { _art, _fonts }, s_settleLimit);
        }
        catch (AggregateException)
        {
            // What failed here fails again, and says why, where it is used.
        }
        if (_art.IsCompletedSuccessfully)
            _art.Result.Preparer.WaitForEarly(s_settleLimit);
        _vectorArtWarm.Wait(s_settleLimit);
    }

    /// <summary>The fonts, waiting for them if they are not open yet.</summary>
    public FontSet Fonts() => _fonts.GetAwaiter().GetResult().Fonts;

    /// <summary>The texts drawn ahead for the first frame (waiting for them like <see cref="Fonts"/>).</summary>
    public TextAhead Texts() => _fonts.GetAwaiter().GetResult().Texts;

    /// <summary>
    /// After the first frame: keeps the texts it drew for the next start, lets go of those drawn ahead for
    /// nothing, and warms the SVG libraries for the scenes to come if that has not been done. The task ends when
    /// the texts are kept.
    /// </summary>
    public Task FirstFrameDrawn(IEnumerable<TextRequest> drawn)
    {
        if (_fonts.IsCompletedSuccessfully)
            _fonts.Result.Texts.Clear();
        WarmVectorArt();
        if (_textList is not { } list)
            return Task.CompletedTask;
        var requests = drawn.ToList();
        return Task.Run(() => KeepTexts(list, requests));
    }

    private (SvgRasterizer, ArtPreparer) OpenArt(string? cacheFolder, string? artFolder)
    {
        var svg = new SvgRasterizer(artFolder);
        var cache = cacheFolder is null ? null : new PixelCache(cacheFolder, ArtPreparer.RendererVersion);
        var preparer = new ArtPreparer(svg, cache, Options.Workers);
        var early = cache?.ReadStartList() ?? new List<ArtRequest>();
        preparer.PrepareEarly(early);
        // With the first scene's pictures on disk the warm-up would only compete with the window for the CPU.
        if (early.Count == 0)
            WarmVectorArt();
        return (svg, preparer);
    }

    private void WarmVectorArt()
    {
        if (Interlocked.Exchange(ref _vectorArtWarmed, 1) == 0)
            _vectorArtWarm = Task.Run(() => Log.Info($"Vector art ready ({SvgRasterizer.Warm().TotalMilliseconds:0} ms)."));
    }

    private static void KeepTexts(TextStartList list, List<TextRequest> requests)
    {
        try
        {
            list.Write(requests);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Info($"The first frame's texts were not kept for the next start: {e.Message}");
        }
    }

    // Opening the faces and drawing the last first frame's texts, then one line per script, compiles the shaping
    // and drawing code off the main thread.
    private static (FontSet, TextAhead) OpenFonts(TextStartList? list)
    {
        var fonts = FontSet.Load();
        var ahead = TextAhead.None;
        try
        {
            using var text = new TextRasterizer(fonts);
            if (list is not null)
                ahead = TextAhead.Draw(list.Read(), r => text.Rasterize(r), AheadBytes);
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
        return (fonts, ahead);
    }

    private static readonly (string, TextLanguage)[] s_samples =
    {
        ("Tom & Lea 2026", TextLanguage.Auto),
        ("\u062A\u0648\u0645 \u0648\u0644\u064A\u0627 2026", TextLanguage.Arabic),
        ("\u30C8\u30E0\u3068\u30EC\u30A2", TextLanguage.Japanese),
        ("\uD1B0\uACFC \uB808\uC544", TextLanguage.Korean),
    };
}
