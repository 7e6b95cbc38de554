/*
 * Checks a pool that keeps textures no longer in use and hands them back by exact size, within a
 * bound in bytes. The tests build their own pool over FakeTexture with a callback that just sets
 * Freed, so a kept texture can be told from a freed one without a graphics device. The pool counts
 * 4 bytes a pixel, which is where 40 000 bytes for 100 × 100 come from.
 */
using TomAndLea.Engine.Desktop.Art;

namespace TomAndLea.Desktop.Tests.Art;

public sealed class TexturePoolTests
{
    [Fact]
    public void A_texture_let_go_is_filled_again_only_by_a_picture_of_its_very_size()
    {
        var pool = new TexturePool<FakeTexture>(64L * 1024 * 1024, t => t.Freed = true);
        var strip = new FakeTexture("strip", 514, 720, 0);
        pool.Give(strip, 514, 720);

        Assert.Null(pool.Take(514, 716));
        // The sides swapped give the same area and the same bytes, so the match has to be on width
        // and height.
        Assert.Null(pool.Take(720, 514));
        Assert.Same(strip, pool.Take(514, 720));
        // Taking a texture removes it from the pool: it is not handed out twice, not freed, and
        // its bytes no longer count.
        Assert.Null(pool.Take(514, 720));
        Assert.False(strip.Freed);
        Assert.Equal(0, pool.Bytes);
    }

    [Theory]
    // bound in bytes, textures given (each 100 × 100, 40 000 bytes), textures kept
    [InlineData(100_000, 5, 2)]
    [InlineData(120_000, 5, 3)]
    [InlineData(39_999, 3, 0)]
    [InlineData(0, 2, 0)]
    public void The_bound_holds_and_the_textures_kept_longest_are_freed_first(long bound, int given, int kept)
    {
        var pool = new TexturePool<FakeTexture>(bound, t => t.Freed = true);
        var textures = Enumerable.Range(0, given).Select(i => new FakeTexture("t" + i, 100, 100, 0)).ToList();
        foreach (var t in textures)
        {
            pool.Give(t, 100, 100);
            // Checked after every Give, not just at the end: with a bound of 100 000 the third
            // texture would make 120 000, so the oldest must go within that call.
            Assert.True(pool.Bytes <= bound, $"{pool.Bytes} bytes kept over a bound of {bound}");
        }

        Assert.Equal(kept, pool.Count);
        Assert.Equal(kept * 40_000L, pool.Bytes);
        // The last ones given are the ones still kept, and taken back in the order they came.
        Assert.All(textures.Take(given - kept), t => Assert.True(t.Freed, t.Name + " was kept"));
        var back = new List<FakeTexture>();
        while (pool.Take(100, 100) is { } t)
            back.Add(t);
        Assert.Equal(textures.Skip(given - kept), back);
        Assert.All(back, t => Assert.False(t.Freed, t.Name + " was freed while kept"));
    }

    [Fact]
    public void Clearing_frees_every_texture_kept()
    {
        var pool = new TexturePool<FakeTexture>(1_000_000, t => t.Freed = true);
        var a = new FakeTexture("a", 10, 10, 0);
        var b = new FakeTexture("b", 20, 10, 0);
        pool.Give(a, 10, 10);
        pool.Give(b, 20, 10);

        pool.Clear();

        Assert.True(a.Freed && b.Freed);
        Assert.Equal((0, 0L), (pool.Count, pool.Bytes));
        Assert.Null(pool.Take(10, 10));
    }
}
