/*
 * Checks that the pixel cache on disk gives back what drawing the SVG gives, and that a stale,
 * damaged or unwritable entry leads to a new drawing. Most tests go through the Prepare helper,
 * which runs an ArtPreparer over a PixelCache and tells whether the pixels came from the cache;
 * Direct draws the same picture without a cache, for comparison. The tests of concurrent writes
 * and of the size cap call PixelCache itself. Every test works in its own temporary folder, with
 * the art and the cache side by side in it.
 */
using TomAndLea.Engine.Desktop.Art;

namespace TomAndLea.Desktop.Tests.Art;

public sealed class PixelCacheTests : IDisposable
{
    // A gradient and a half-transparent circle: pixels that differ from place to place.
    private const string Picture =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 40 20\" width=\"40\" height=\"20\">" +
        "<defs><linearGradient id=\"g\"><stop offset=\"0\" stop-color=\"#f80\"/><stop offset=\"1\" stop-color=\"#08f\"/></linearGradient></defs>" +
        "<rect width=\"40\" height=\"20\" fill=\"url(#g)\"/><circle cx=\"28\" cy=\"10\" r=\"7\" fill=\"#fff\" fill-opacity=\"0.5\"/></svg>";

    private readonly string _root = Directory.CreateTempSubdirectory("tomandlea-pixels-").FullName;
    private readonly string _art;
    private readonly string _cacheFolder;

    /// <summary>
    /// The cache folder is only named here, not made, so the cache has to create it when it first
    /// writes an entry.
    /// </summary>
    public PixelCacheTests()
    {
        _art = Path.Combine(_root, "art");
        _cacheFolder = Path.Combine(_root, "cache");
        Directory.CreateDirectory(Path.Combine(_art, "home"));
        File.WriteAllText(Path.Combine(_art, "home", "lamp.svg"), Picture);
    }

    [Fact]
    public void A_hit_gives_the_pixels_drawing_the_svg_gives()
    {
        // The first call finds no entry, draws and stores; the second uses a new PixelCache on the
        // same folder, so its hit can only come from the file.
        var drawn = Prepare(new ArtRequest("home/lamp", 120, 60), out bool firstFromCache);
        var again = Prepare(new ArtRequest("home/lamp", 120, 60), out bool secondFromCache);

        Assert.False(firstFromCache);
        Assert.True(secondFromCache);
        Assert.Equal(Direct("home/lamp", 120, 60), drawn);
        Assert.Equal(drawn, again);
    }

    [Theory]
    [InlineData("changed picture")]
    [InlineData("other size")]
    [InlineData("other renderer")]
    public void A_changed_svg_size_or_renderer_misses(string change)
    {
        // Fills the cache with the entry that the changed request below must not be given.
        Prepare(new ArtRequest("home/lamp", 120, 60), out _);
        var request = new ArtRequest("home/lamp", 120, 60);
        string renderer = "test-renderer";
        if (change == "changed picture")
            File.WriteAllText(Path.Combine(_art, "home", "lamp.svg"), Picture.Replace("#f80", "#0f0"));
        else if (change == "other size")
            request = new ArtRequest("home/lamp", 124, 60);
        else
            renderer = "test-renderer-2";

        // Only one of the three differs from the stored entry in each case, so a miss shows that
        // this one alone is enough to tell entries apart.
        var pixels = Prepare(request, out bool fromCache, renderer);

        Assert.False(fromCache);
        Assert.Equal(Direct(request.Name, request.Width, request.Height), pixels);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("bytes flipped")]
    [InlineData("foreign file")]
    [InlineData("empty")]
    public void A_damaged_entry_is_drawn_again_from_the_svg_and_said(string damage)
    {
        Prepare(new ArtRequest("home/lamp", 120, 60), out _);
        // One prepared picture leaves exactly one entry, so the damage below is sure to hit the
        // one read next.
        var entry = Assert.Single(Directory.GetFiles(_cacheFolder, "*.px"));
        var bytes = File.ReadAllBytes(entry);
        switch (damage)
        {
            case "truncated":
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case "bytes flipped":
                // Changes 32 bytes near the end and leaves the last 8 and the length as they were,
                // so the damage can't be noticed by the file's size. XOR with a value other than
                // zero changes every byte it touches.
                for (int i = bytes.Length - 40; i < bytes.Length - 8; i++)
                    bytes[i] ^= 0x5A;
                break;
            case "foreign file":
                bytes = System.Text.Encoding.UTF8.GetBytes("<html>not a picture</html>");
                break;
            default:
                bytes = Array.Empty<byte>();
                break;
        }
        File.WriteAllBytes(entry, bytes);
        // Opened only after the entry was made and damaged, so the captured lines belong to the
        // read that meets the damage.
        using var log = new LogCapture();

        var pixels = Prepare(new ArtRequest("home/lamp", 120, 60), out bool fromCache);

        Assert.False(fromCache);
        Assert.Equal(Direct("home/lamp", 120, 60), pixels);
        Assert.Contains(log.Lines, l => l.Contains("not usable") && l.Contains("drawn again"));
        // Drawn again and kept again: the next run finds a good entry.
        Prepare(new ArtRequest("home/lamp", 120, 60), out bool thirdFromCache);
        Assert.True(thirdFromCache);
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_written_still_shows_the_picture_and_says_so_once()
    {
        // A file where the folder should be: no folder can be made there, whoever runs the test.
        File.WriteAllText(Path.Combine(_root, "blocked"), "a file");
        // The parent of this path is a plain file, so creating the folder fails on any system and
        // even with full rights.
        var folder = Path.Combine(_root, "blocked", "pixels");
        using var log = new LogCapture();

        var first = Prepare(new ArtRequest("home/lamp", 120, 60), out _, folder: folder);
        // Goes on with the PixelCache of the first call, because the message is to come once per
        // cache object. The other size makes this a new entry, so a second write is due as well.
        var second = Prepare(new ArtRequest("home/lamp", 80, 40), out bool fromCache, folder: folder, sameCache: true);

        Assert.Equal(Direct("home/lamp", 120, 60), first);
        Assert.Equal(Direct("home/lamp", 80, 40), second);
        Assert.False(fromCache);
        Assert.Single(log.Lines, l => l.Contains("cannot be written"));
    }

    [Fact]
    public void A_missing_svg_is_the_missing_picture_not_a_cache_error()
    {
        using var log = new LogCapture();
        using var svg = new SvgRasterizer(_art);
        var preparer = new ArtPreparer(svg, new PixelCache(_cacheFolder, "test-renderer"), 2);

        var picture = preparer.Prepare(new ArtRequest("home/nothing", 40, 20));

        // A picture without a file comes back with null pixels and no exception, which is why this
        // test can't use the Prepare helper: that one asserts pixels.
        Assert.Null(picture.Pixels);
        Assert.Contains(log.Lines, l => l.Contains("'home/nothing' has no file"));
        Assert.DoesNotContain(log.Lines, l => l.Contains("cache", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Two_writers_of_one_entry_leave_a_good_entry_and_no_temporary_file()
    {
        // Two cache objects over one folder share nothing in memory, much like two running copies
        // of the game.
        var a = new PixelCache(_cacheFolder, "test-renderer");
        var b = new PixelCache(_cacheFolder, "test-renderer");
        var hash = PixelCache.HashOf(System.Text.Encoding.UTF8.GetBytes(Picture));
        var pixels = Direct("home/lamp", 120, 60);

        // Sixteen writes of the same entry, eight through each object, overlapping as the thread
        // pool allows.
        Parallel.For(0, 16, i => (i % 2 == 0 ? a : b).Write(hash, 120, 60, pixels));

        var read = new byte[pixels.Length];
        // A third object reads the entry, so the result rests on the file and not on anything the
        // writers remember.
        Assert.True(new PixelCache(_cacheFolder, "test-renderer").TryRead(hash, 120, 60, read));
        Assert.Equal(pixels, read);
        Assert.Empty(Directory.GetFiles(_cacheFolder, "*.tmp"));
    }

    [Fact]
    public void The_folder_is_kept_under_its_cap_least_recently_used_out_first()
    {
        var noise = new byte[64 * 64 * 4];
        new Random(7).NextBytes(noise);
        // The keys are hashes of the numbers 0 to 4; no SVG is needed, since Write and TryRead
        // take the hash as it is given.
        var hashes = Enumerable.Range(0, 5).Select(i => PixelCache.HashOf(BitConverter.GetBytes(i))).ToArray();
        var roomy = new PixelCache(_cacheFolder, "test-renderer");
        for (int i = 0; i < 4; i++)
            roomy.Write(hashes[i], 64, 64, noise);
        var files = Directory.GetFiles(_cacheFolder, "*.px");
        // Every entry holds the same 16,384 bytes of noise, so the length of one file serves as
        // the length of all when the cap is set.
        long one = new FileInfo(files[0]).Length;
        // Each entry read in turn and dated back, entry 0 the longest ago.
        var buffer = new byte[noise.Length];
        // Relies on a read renewing the file's write time. In the first round all four files are
        // fresh and get dated 10 hours back; each later round finds only the entry just read fresh
        // and dates it 9, 8 and then 7 hours back. Entry 0 ends as the oldest and entry 3 as the
        // newest.
        for (int i = 0; i < 4; i++)
        {
            Assert.True(roomy.TryRead(hashes[i], 64, 64, buffer));
            foreach (var f in Directory.GetFiles(_cacheFolder, "*.px"))
            {
                if (File.GetLastWriteTimeUtc(f) > DateTime.UtcNow.AddMinutes(-1))
                    File.SetLastWriteTimeUtc(f, DateTime.UtcNow.AddHours(i - 10));
            }
        }

        // Room for four: the fifth pushes the folder over, and it is trimmed to three.
        var capped = new PixelCache(_cacheFolder, "test-renderer", maxBytes: one * 4);
        // Five entries exceed a cap of four, so the two oldest, 0 and 1, go and 2, 3 and 4 stay.
        capped.Write(hashes[4], 64, 64, noise);

        Assert.Equal(3, Directory.GetFiles(_cacheFolder, "*.px").Length);
        Assert.False(capped.TryRead(hashes[0], 64, 64, buffer));
        Assert.False(capped.TryRead(hashes[1], 64, 64, buffer));
        Assert.True(capped.TryRead(hashes[2], 64, 64, buffer));
        Assert.True(capped.TryRead(hashes[4], 64, 64, buffer));
        Assert.Equal(noise, buffer);
    }

    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>
    /// Prepares one picture and returns exactly its pixels. Each call starts a new PixelCache,
    /// unless sameCache is set and an earlier call left one; in that case folder and renderer are
    /// ignored.
    /// </summary>
    private byte[] Prepare(ArtRequest request, out bool fromCache, string renderer = "test-renderer", string? folder = null, bool sameCache = false)
    {
        using var svg = new SvgRasterizer(_art);
        if (!sameCache || _shared is null)
            _shared = new PixelCache(folder ?? _cacheFolder, renderer);
        var preparer = new ArtPreparer(svg, _shared, 1);
        var picture = preparer.Prepare(request);
        Assert.NotNull(picture.Pixels);
        fromCache = picture.FromCache;
        // The prepared buffer may be longer than the picture, so it is cut to size: 120 × 60 gives
        // 28,800 bytes. A range on an array makes a copy, so the result stays valid after the
        // release below.
        var pixels = picture.Pixels![..(request.Width * request.Height * 4)];
        preparer.Release(picture);
        return pixels;
    }

    /// <summary>
    /// The cache of the latest Prepare call, kept for a following call with sameCache.
    /// </summary>
    private PixelCache? _shared;

    /// <summary>
    /// The reference pixels: drawn by the rasterizer alone, with neither preparer nor cache
    /// involved.
    /// </summary>
    private byte[] Direct(string name, int width, int height)
    {
        using var svg = new SvgRasterizer(_art);
        var image = svg.Rasterize(name, width, height);
        Assert.NotNull(image);
        return image!.Pixels;
    }
}
