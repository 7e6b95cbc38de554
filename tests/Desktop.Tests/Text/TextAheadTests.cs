/*
 * Checks that texts rasterized ahead of time are handed to the text cache and look the same as
 * texts it draws itself. TextAhead.Draw fills a store, the cache takes from it on a miss, and only
 * what the store lacks reaches the cache's own rasterizer. The tests tell the two routes apart by
 * recording each request that rasterizer receives. The last test runs two renderer starts over one
 * cache folder, where the first records its texts for the second.
 */
using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Desktop.Rendering;
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Desktop.Tests.Text;

public sealed class TextAheadTests : IClassFixture<FontsFixture>, IDisposable
{
    private static readonly TextRequest s_title = new("Tom & Lea", 69.5f, 507, 107, TextAlignment.Center, Bold: true);
    private static readonly TextRequest s_quit = new("Quit", 28f, 173, 53, TextAlignment.Center);
    private static readonly TextRequest s_credits = new("Credits", 30.5f, 200, 60, TextAlignment.Center);

    private readonly FontsFixture _f;
    private readonly string _root = Directory.CreateTempSubdirectory("tomandlea-ahead-").FullName;
    /// <summary>
    /// Requests the cache had to rasterize itself; a text taken from the store must not show up
    /// here.
    /// </summary>
    private readonly List<TextRequest> _drawnByCache = new();
    /// <summary>
    /// Pixels by texture id, kept because FakeTexture holds only a size.
    /// </summary>
    private readonly Dictionary<string, byte[]> _uploaded = new();

    public TextAheadTests(FontsFixture fixture) => _f = fixture;

    /// <summary>
    /// The budget is unlimited, so entries leave the cache only through Clear or disposal, and
    /// releasing a texture does nothing.
    /// </summary>
    private TextCache<TextCacheTests.FakeTexture> NewCache() =>
        new(r =>
            {
                _drawnByCache.Add(r);
                return _f.Rasterizer.Rasterize(r);
            },
            raster =>
            {
                var t = new TextCacheTests.FakeTexture(raster.Width, raster.Height);
                _uploaded[t.Id.ToString()] = raster.Pixels;
                return t;
            },
            _ => { },
            long.MaxValue);

    /// <summary>
    /// The reference pixels, drawn by the fixture's rasterizer without any cache.
    /// </summary>
    private byte[] Direct(TextRequest r) => _f.Rasterizer.Rasterize(r).Pixels;

    private byte[] PixelsOf(CachedText<TextCacheTests.FakeTexture> entry) => _uploaded[entry.Texture!.Id.ToString()];

    [Fact]
    public void Texts_drawn_ahead_are_the_ones_the_frame_shows_and_the_rest_is_drawn_as_before()
    {
        // A second rasterizer over the same fonts, so the pixel comparisons also show that two
        // rasterizers agree.
        using var rasterizer = new TextRasterizer(_f.Fonts);
        using var cache = NewCache();
        cache.Ahead = TextAhead.Draw(new[] { s_title, s_quit }, r => rasterizer.Rasterize(r), long.MaxValue);

        var title = cache.Get(s_title);
        var quit = cache.Get(s_quit);
        var credits = cache.Get(s_credits);

        Assert.Equal(new[] { s_credits }, _drawnByCache);
        Assert.Equal(Direct(s_title), PixelsOf(title));
        Assert.Equal(Direct(s_quit), PixelsOf(quit));
        Assert.Equal(Direct(s_credits), PixelsOf(credits));
        // Taking a text removes it from the store, so nothing is left after both have been shown.
        Assert.Equal(0, cache.Ahead.Count);

        // Handed over once: drawn again after the cache let it go, it is the cache's own work.
        cache.Clear();
        cache.Get(s_title);
        Assert.Equal(new[] { s_credits, s_title }, _drawnByCache);
    }

    [Fact]
    public void A_text_the_head_start_failed_to_draw_is_drawn_on_the_main_thread()
    {
        using var rasterizer = new TextRasterizer(_f.Fonts);
        using var cache = NewCache();
        // The failure on "Quit" must neither escape Draw nor stop it: the title after it is still
        // drawn ahead, and only "Quit" falls to the cache.
        cache.Ahead = TextAhead.Draw(new[] { s_quit, s_title }, r =>
            r.Text == "Quit" ? throw new InvalidOperationException("the worker broke") : rasterizer.Rasterize(r), long.MaxValue);

        var quit = cache.Get(s_quit);
        var title = cache.Get(s_title);

        Assert.Equal(new[] { s_quit }, _drawnByCache);
        Assert.Equal(Direct(s_quit), PixelsOf(quit));
        Assert.Equal(Direct(s_title), PixelsOf(title));
    }

    [Fact]
    public void Drawing_ahead_stops_once_the_pixels_pass_their_budget()
    {
        var order = new List<string>();
        // 1000 bytes a text: the budget is passed by the second, so the third is not drawn ahead.
        var ahead = TextAhead.Draw(new[] { s_title, s_quit, s_credits }, r =>
        {
            order.Add(r.Text);
            // 25 by 10 pixels at 4 bytes each make the 1000 bytes. The total is 1000 after the
            // first text, still under 1500, and 2000 after the second, which ends the drawing but
            // keeps that text.
            return new RasterizedText(new byte[1000], 25, 10, 0, 0, 1);
        }, 1500);

        Assert.Equal(new[] { "Tom & Lea", "Quit" }, order);
        Assert.Equal(2, ahead.Count);
        Assert.Null(ahead.Take(s_credits));
    }

    [Fact]
    public async Task The_next_start_draws_ahead_the_texts_the_first_frame_drew()
    {
        var options = new ArtOptions { CacheFolder = _root, Workers = 1 };
        var first = RendererHeadStart.Begin(options, Path.Combine(_root, "art"));
        // Asked for before any frame has been recorded in this new folder, so it must come back
        // empty.
        var noneYet = first.Texts();
        // The second start can only find the list once this has finished. The timeout turns a hang
        // into a failure.
        await first.FirstFrameDrawn(new[] { s_quit, s_title }).WaitAsync(TimeSpan.FromSeconds(10));
        var next = RendererHeadStart.Begin(options, Path.Combine(_root, "art"));
        var ahead = next.Texts();

        Assert.Equal(0, noneYet.Count);
        Assert.Equal(2, ahead.Count);
        Assert.Equal(Direct(s_quit), ahead.Take(s_quit)!.Pixels);
        Assert.Equal(Direct(s_title), ahead.Take(s_title)!.Pixels);
        Assert.Null(ahead.Take(s_credits));
        // Both starts are shut down here, before the test class's Dispose deletes the folder they
        // work in.
        foreach (var start in new[] { first, next })
        {
            start.Preparer.Dispose();
            start.Svg.Dispose();
            start.Fonts().Dispose();
        }
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
