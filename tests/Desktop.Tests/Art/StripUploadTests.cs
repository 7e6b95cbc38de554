/*
 * Checks how ArtCache uploads a wide picture in strips: those in view with the load, the others
 * later through UploadLater, or at once when StripOf asks for one early. Every test wants the same
 * picture, 1100 columns wide, which is cut into strips of 512, 512 and 76 columns. The last two
 * arguments of Want are the part of the picture's width that the window shows. The callbacks
 * record made and freed textures in order, and the tests compare these lists with the cache's own
 * counters.
 */
using TomAndLea.Engine.Desktop.Art;

namespace TomAndLea.Desktop.Tests.Art;

public sealed class StripUploadTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("tomandlea-strips-").FullName;
    private readonly List<FakeTexture> _made = new();
    /// <summary>
    /// One entry for each call of the free callback, so a texture freed twice shows up here, which
    /// the Freed flag alone would not tell.
    /// </summary>
    private readonly List<FakeTexture> _freed = new();

    public StripUploadTests()
    {
        File.WriteAllText(Path.Combine(_root, "hills.svg"),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 4\"><rect width=\"100\" height=\"4\" fill=\"#396\"/></svg>");
    }

    [Fact]
    public void Strips_out_of_view_at_the_load_wait_and_one_shown_before_its_turn_is_uploaded_when_drawn()
    {
        using var svg = new SvgRasterizer(_root);
        using var art = Cache(svg);

        // 1100 columns: strips of 512, 512 and 76; the window shows the first 30 % (330 columns).
        art.BeginScene();
        art.Want("hills", 1100, 40, 0f, 0.3f);
        art.EndScene();

        // A strip's texture is two columns wider than the strip, so 512 columns give 514, and the
        // last 76 give 78.
        Assert.Equal(new[] { (514, 40) }, _made.Select(t => (t.Width, t.Height)));
        Assert.Equal(2, art.PendingStrips);
        Assert.True(art.HasLater);
        var hills = art.GetPicture("hills", 1100, 40)!;
        Assert.NotNull(hills.Texture);

        // The camera swings to the far end before the frames after the load came to it.
        var last = art.StripOf(hills, 2);

        Assert.Equal((78, 40), (last!.Width, last.Height));
        Assert.Equal(1, art.LateStrips);
        Assert.Equal(1, art.PendingStrips);

        // One strip is left, the middle one; it is uploaded last, which gives the order 514, 78,
        // 514 below.
        art.UploadLater(TimeSpan.FromMilliseconds(50));

        Assert.Equal(0, art.PendingStrips);
        Assert.Equal(new[] { (514, 40), (78, 40), (514, 40) }, _made.Select(t => (t.Width, t.Height)));
        Assert.All(hills.Strips!, s => Assert.NotNull(s));
        // Asking again gives the same texture and leaves the late count at 1, since only a strip
        // not yet uploaded counts as late.
        Assert.Same(last, art.StripOf(hills, 2));
        Assert.Equal(1, art.LateStrips);
    }

    /// <summary>
    /// In columns of 1100: 0.4 to 0.9 is 440 to 990 and touches strips 0 and 1; 0.5 to 0.9 starts
    /// at 550, inside strip 1; 0.95 starts at 1045, inside strip 2. From 1.5 to 2 lies beyond the
    /// picture, yet one strip is still uploaded.
    /// </summary>
    [Theory]
    // what the window shows of the picture at the load, strips uploaded with the load
    [InlineData(0f, 1f, 3)]
    [InlineData(0.4f, 0.9f, 2)]
    [InlineData(0.5f, 0.9f, 1)]
    [InlineData(0.95f, 1f, 1)]
    [InlineData(1.5f, 2f, 1)]
    public void The_load_uploads_the_strips_in_view_and_at_least_one(float from, float to, int atLoad)
    {
        using var svg = new SvgRasterizer(_root);
        using var art = Cache(svg);

        art.BeginScene();
        art.Want("hills", 1100, 40, from, to);
        art.EndScene();

        Assert.Equal(atLoad, _made.Count);
        Assert.Equal(3 - atLoad, art.PendingStrips);
        Assert.True(art.Holds("hills"));
    }

    [Theory]
    // what the window shows at the load: every strip up at once, or some still waiting when the scene is left
    [InlineData(0f, 1f)]
    [InlineData(0f, 0.4f)]
    public void Each_strip_of_a_picture_let_go_is_freed_once(float from, float to)
    {
        using var svg = new SvgRasterizer(_root);
        using var art = Cache(svg);
        art.BeginScene();
        art.Want("hills", 1100, 40, from, to);
        art.EndScene();
        // In the second case the load makes only strip 0 (440 columns in view) and this call makes
        // the other two, so both cases leave the scene with three textures.
        art.UploadLater(TimeSpan.FromMilliseconds(50));

        // A scene that wants nothing lets go of every picture of the one before.
        art.BeginScene();
        art.EndScene();

        Assert.Equal(3, _made.Count);
        Assert.Equal(3, _freed.Count);
        // Compared by reference because FakeTexture is a record: the two strips of 514 × 40 are
        // equal by value, and Single would find both.
        Assert.All(_made, made => Assert.Single(_freed, freed => ReferenceEquals(freed, made)));
    }

    [Fact]
    public void A_scene_left_before_its_strips_were_all_up_frees_what_was_made_and_waits_for_nothing()
    {
        using var svg = new SvgRasterizer(_root);
        using var art = Cache(svg);
        art.BeginScene();
        // Shows 110 columns, so only strip 0 is made and two strips are still waiting when the
        // scene is left.
        art.Want("hills", 1100, 40, 0f, 0.1f);
        art.EndScene();

        art.BeginScene();
        art.EndScene();

        Assert.Equal(0, art.PendingStrips);
        Assert.False(art.HasLater);
        Assert.Single(_made);
        Assert.All(_made, t => Assert.True(t.Freed));
    }

    /// <summary>
    /// A folder that can't be deleted, for example because a file in it is still open, must not
    /// fail a test that has passed.
    /// </summary>
    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// Passes null for the pixel cache, so no entries on disk are involved and the strips come from
    /// the drawn SVG.
    /// </summary>
    private ArtCache<FakeTexture> Cache(SvgRasterizer svg) =>
        new(new ArtPreparer(svg, null, 2),
            (pixels, w, h) =>
            {
                var t = new FakeTexture("strip", w, h, pixels.Length);
                _made.Add(t);
                return t;
            },
            t =>
            {
                t.Freed = true;
                _freed.Add(t);
            });
}
