/*
 * Checks which textures ArtCache makes, keeps and frees as scenes change. Each test puts a few
 * small SVG files in a temporary folder, names the pictures it wants between BeginScene and
 * EndScene, and then looks at the cache and at _made, where the upload callback records each
 * FakeTexture. The callback is given only pixels and a size, so the size has to tell which picture
 * was uploaded. xUnit builds a new instance for each test case, so folder and list are not shared
 * between cases.
 */
using TomAndLea.Engine.Desktop.Art;

namespace TomAndLea.Desktop.Tests.Art;

public sealed class ArtCacheTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("tomandlea-artcache-").FullName;
    private readonly List<FakeTexture> _made = new();

    public ArtCacheTests()
    {
        foreach (var name in new[] { "sofa", "lamp", "clock", "fridge", "portrait" })
        {
            File.WriteAllText(Path.Combine(_root, name + ".svg"),
                "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect width=\"10\" height=\"10\" fill=\"#36c\"/></svg>");
        }
    }

    [Fact]
    public void A_scene_change_frees_the_textures_only_the_old_scene_used_and_keeps_the_shared_ones()
    {
        using var svg = new SvgRasterizer(_root);
        // Declared after the rasterizer, so it is disposed before it: using declarations are
        // disposed in reverse order.
        using var art = Cache(svg);

        art.BeginScene();
        art.Want("sofa", 64, 32);
        art.Want("lamp", 16, 48);
        art.Want("clock", 20, 20);
        art.EndScene();
        var lamp = art.Get("lamp", 16, 48);

        // The second scene drops sofa and clock, keeps lamp and adds fridge, so four textures are
        // made in all and two stay alive.
        art.BeginScene();
        art.Want("lamp", 16, 48);
        art.Want("fridge", 40, 80);
        art.EndScene();

        Assert.Equal(new[] { "fridge", "lamp" }, art.Names.Order());
        Assert.Equal(2, art.TextureCount);
        Assert.Equal(2, _made.Count(t => !t.Freed));
        Assert.All(_made.Where(t => t.Name is "sofa" or "clock"), t => Assert.True(t.Freed));
        // The shared picture is the very same texture, not made again.
        Assert.Same(lamp, art.Get("lamp", 16, 48));
        Assert.Equal(1, _made.Count(t => t.Name == "lamp"));
    }

    [Fact]
    public void Pictures_wanted_later_are_uploaded_between_frames_and_not_made_in_a_frame()
    {
        using var svg = new SvgRasterizer(_root);
        using var art = Cache(svg);

        art.BeginScene();
        art.Want("sofa", 64, 32);
        art.WantLater("portrait", 32, 32);
        art.EndScene();
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // Stands in for the frames after a load: short upload budgets with pauses, until nothing
        // waits and the picture is held. The deadline turns a picture that never arrives into a
        // failed assertion, not an endless loop.
        while ((art.HasLater || !art.Holds("portrait")) && DateTime.UtcNow < deadline)
        {
            art.UploadLater(TimeSpan.FromMilliseconds(3));
            Thread.Sleep(5);
        }
        var portrait = art.Get("portrait", 32, 32);

        Assert.NotNull(portrait);
        // Zero misses shows that Get found the portrait already uploaded and did not have to make
        // it.
        Assert.Equal(0, art.FrameMisses);
        Assert.Equal((32, 32), (portrait!.Width, portrait.Height));
    }

    [Fact]
    public void Each_upload_gets_the_asked_size_and_a_buffer_that_holds_it()
    {
        using var svg = new SvgRasterizer(_root);
        using var art = Cache(svg);

        art.BeginScene();
        art.Want("sofa", 1001, 333);
        art.Want("lamp", 3, 700);
        art.EndScene();

        // The buffer may be longer than the picture, so only a lower bound is checked: 1004 × 336
        // needs 1,349,376 bytes.
        Assert.All(_made, t => Assert.True(t.BufferLength >= t.Width * t.Height * 4, $"{t.Name}: {t.BufferLength} bytes for {t.Width} × {t.Height}"));
        // Both sides come out rounded up to a multiple of 4: 1001 × 333 becomes 1004 × 336, and 3
        // × 700 becomes 4 × 700.
        Assert.Contains(_made, t => (t.Name, t.Width, t.Height) == ("sofa", 1004, 336));
        Assert.Contains(_made, t => (t.Name, t.Width, t.Height) == ("lamp", 4, 700));
    }

    public void Dispose() => Directory.Delete(_root, true);

    // Each picture at a size of its own, so an upload tells which picture it is.
    private static readonly Dictionary<(int, int), string> s_bySize = new()
    {
        [(64, 32)] = "sofa", [(16, 48)] = "lamp", [(20, 20)] = "clock", [(40, 80)] = "fridge", [(32, 32)] = "portrait",
        [(1004, 336)] = "sofa", [(4, 700)] = "lamp",
    };

    private ArtCache<FakeTexture> Cache(SvgRasterizer svg)
    {
        var preparer = new ArtPreparer(svg, new PixelCache(Path.Combine(_root, "cache"), "test-renderer"), 3);
        return new ArtCache<FakeTexture>(preparer,
            (pixels, w, h) =>
            {
                // The size is the rounded one, so a test that wants a new size needs a row for it
                // in s_bySize, or its texture is named "?".
                var t = new FakeTexture(s_bySize.GetValueOrDefault((w, h), "?"), w, h, pixels.Length);
                lock (_made)
                    _made.Add(t);
                return t;
            },
            t => t.Freed = true);
    }
}
