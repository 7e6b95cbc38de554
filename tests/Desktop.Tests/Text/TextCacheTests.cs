/*
 * Checks the text cache's bookkeeping: when a request hits, what gets evicted, and what happens to
 * empty or failing texts. The cache is built from three delegates, for rasterizing, uploading and
 * releasing; here the last two only record fake textures in lists, so no graphics device is
 * needed. Eviction depends on frames as well as bytes, so the order of Get and NewFrame calls in
 * these tests matters.
 */
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Desktop.Tests.Text;

public class TextCacheTests : IClassFixture<FontsFixture>
{
    private readonly FontsFixture _f;
    private readonly List<FakeTexture> _uploaded = new();
    private readonly List<FakeTexture> _released = new();

    public TextCacheTests(FontsFixture fixture) => _f = fixture;

    /// <summary>
    /// By default nothing is evicted and the real fonts are used; a test overrides only the part it
    /// is about.
    /// </summary>
    private TextCache<FakeTexture> NewCache(long budget = long.MaxValue, Func<TextRequest, RasterizedText>? rasterize = null) =>
        new(rasterize ?? (r => _f.Rasterizer.Rasterize(r)),
            raster =>
            {
                var t = new FakeTexture(raster.Width, raster.Height);
                _uploaded.Add(t);
                return t;
            },
            t => _released.Add(t),
            budget);

    private static TextRequest Req(string text, float size = 32f) => new(text, size, 600, 100, TextAlignment.Center);

    [Fact]
    public void The_same_request_is_drawn_once()
    {
        using var cache = NewCache();

        var first = cache.Get(Req("Tom & Lea"));
        // An equal string from elsewhere (a different instance) still hits.
        var second = cache.Get(Req(new string("Tom & Lea".ToCharArray())));

        Assert.Same(first, second);
        Assert.Single(_uploaded);
        // One miss from the first Get, one hit from the second.
        Assert.Equal((1L, 1L), (cache.Misses, cache.Hits));
        Assert.NotNull(first.Texture);
        Assert.Equal((first.Width, first.Height), (first.Texture!.Width, first.Texture.Height));
    }

    [Fact]
    public void Any_difference_in_the_request_is_another_entry()
    {
        using var cache = NewCache();
        var basic = Req("Tom");
        // The plain request comes first and each later one changes a single field, so a field left
        // out of the comparison would merge two entries and lower the counts below.
        var variants = new[]
        {
            basic,
            basic with { Text = "Lea" },
            basic with { SizePx = 33f },
            basic with { BoxWidth = 601 },
            basic with { BoxHeight = 120 },
            basic with { Alignment = TextAlignment.TopLeft },
            basic with { Bold = true },
            basic with { Wrap = false },
            basic with { OutlinePx = 2f },
            basic with { LineSpacing = 1.5f },
            basic with { Language = TextLanguage.Korean },
            basic with { Direction = TextDirection.RightToLeft },
        };

        foreach (var v in variants)
            cache.Get(v);
        // The second pass finds all of them, so hits equal the number of variants while misses
        // stay where the first pass left them.
        foreach (var v in variants)
            cache.Get(v);

        Assert.Equal(variants.Length, cache.Count);
        Assert.Equal(variants.Length, cache.Misses);
        Assert.Equal(variants.Length, cache.Hits);
    }

    [Fact]
    public void The_least_recently_used_entry_goes_first_when_over_budget()
    {
        // Measures one entry in a separate cache. Its upload lands in the shared list, which is
        // therefore cleared afterwards.
        long one = NewCache().Get(Req("AAAA")).Bytes;
        _uploaded.Clear();
        // Room for two entries of this size, not three.
        using var cache = NewCache(budget: one * 2 + one / 2);

        var a = cache.Get(Req("AAAA"));
        var b = cache.Get(Req("BBBB"));
        cache.NewFrame();
        // Renews A in the second frame while B was last used in the first. When C goes over budget
        // in the third frame, B is the oldest and must go.
        cache.Get(Req("AAAA"));
        cache.NewFrame();
        cache.Get(Req("CCCC"));

        Assert.Equal(1, cache.Evictions);
        Assert.Equal(new[] { b.Texture }, _released);
        Assert.True(cache.Contains(Req("AAAA")));
        Assert.False(cache.Contains(Req("BBBB")));
        Assert.True(cache.Bytes <= cache.ByteBudget);
        Assert.Same(a, cache.Get(Req("AAAA")));
    }

    [Fact]
    public void Entries_drawn_this_frame_are_kept_even_over_budget()
    {
        // One byte is less than any of these texts needs, so the cache is over budget from the
        // first Get.
        using var cache = NewCache(budget: 1);

        cache.Get(Req("one"));
        cache.Get(Req("two"));
        cache.Get(Req("three"));
        Assert.Equal(0, cache.Evictions);
        Assert.Equal(3, cache.Count);

        // Ends the protection of the first three. The next Get evicts them all but keeps "four",
        // which is over budget by itself yet drawn in this frame.
        cache.NewFrame();
        cache.Get(Req("four"));

        Assert.Equal(1, cache.Count);
        Assert.Equal(3, _released.Count);
    }

    [Fact]
    public void A_hit_allocates_nothing()
    {
        using var cache = NewCache();
        var request = Req("Bonsoir, Tom et Léa !");
        // Both texts are drawn before measuring, so the loop below consists of hits only, and one
        // hit has already run.
        cache.Get(request);
        cache.Get(Req("another"));
        cache.Get(request);

        // Counts this thread only, so work on other threads cannot disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            cache.NewFrame();
            cache.Get(request);
            // Builds its request anew on each pass, so the zero also covers creating a
            // TextRequest.
            cache.Get(Req("another"));
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Empty_text_is_cached_without_a_texture()
    {
        using var cache = NewCache();

        var entry = cache.Get(Req(""));

        Assert.Null(entry.Texture);
        Assert.Empty(_uploaded);
        // An entry with no texture still counts as cached, so the same object comes back.
        Assert.Same(entry, cache.Get(Req("")));
    }

    [Fact]
    public void A_failing_rasterizer_is_logged_and_draws_nothing()
    {
        using var log = new LogCapture();
        using var cache = NewCache(rasterize: _ => throw new InvalidOperationException("font gone"));

        var entry = cache.Get(Req("Tom"));

        // The exception must not leave Get: the caller receives an entry with nothing to draw, and
        // the message goes to the log.
        Assert.Null(entry.Texture);
        Assert.Contains(log.Lines, l => l.Contains("font gone"));
    }

    [Fact]
    public void Clear_frees_every_texture()
    {
        var cache = NewCache();
        cache.Get(Req("one"));
        cache.Get(Req("two"));

        cache.Clear();

        Assert.Equal(0, cache.Count);
        Assert.Equal(0, cache.Bytes);
        // Sorted by id because the order of release does not matter. FakeTexture has no equality
        // of its own, so the very same objects must have been released, each once.
        Assert.Equal(_uploaded.OrderBy(t => t.Id), _released.OrderBy(t => t.Id));
    }

    /// <summary>
    /// Stands in for a GPU texture. It is public because TextAheadTests uses it too.
    /// </summary>
    public sealed class FakeTexture
    {
        private static int s_next;

        public FakeTexture(int width, int height)
        {
            Width = width;
            Height = height;
            // Unique across all test classes in the process, which lets TextAheadTests use it as a
            // key for pixels.
            Id = Interlocked.Increment(ref s_next);
        }

        public int Width { get; }

        public int Height { get; }

        public int Id { get; }
    }
}
