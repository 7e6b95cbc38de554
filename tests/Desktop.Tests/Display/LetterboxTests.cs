/*
 * Checks how a window of any size shows the 1920 × 1080 virtual picture: as the largest 16:9
 * viewport that fits, centred, with bars over the rest. The tests build a Letterbox from a window
 * size and compare its viewport, its bar flags and its mappings between window pixels and virtual
 * units. WindowToVirtual maps a point, TryWindowToVirtual also tells whether the point lies in the
 * picture, and VirtualToWindow goes the other way.
 */
using System.Numerics;
using TomAndLea.Engine.Desktop.Display;

namespace TomAndLea.Desktop.Tests.Display;

public class LetterboxTests
{
    [Fact]
    public void A_16_by_9_window_fills_with_no_bars()
    {
        var box = new Letterbox(1280, 720);

        // 1280 / 1920 and 720 / 1080 are both 2/3, so neither side leaves a bar.
        Assert.Equal(2f / 3f, box.Scale, 5);
        Assert.Equal((0, 0, 1280, 720), (box.ViewportX, box.ViewportY, box.ViewportWidth, box.ViewportHeight));
        Assert.False(box.HasSideBars);
        Assert.False(box.HasTopBars);
        // Window y runs down from the top; virtual y runs up from the bottom.
        AssertNear(new Vector2(0f, 1080f), box.WindowToVirtual(new Vector2(0f, 0f)));
        AssertNear(new Vector2(1920f, 0f), box.WindowToVirtual(new Vector2(1280f, 720f)));
        AssertNear(new Vector2(960f, 540f), box.WindowToVirtual(new Vector2(640f, 360f)));
        AssertNear(new Vector2(480f, 810f), box.WindowToVirtual(new Vector2(320f, 180f)));
    }

    [Fact]
    public void A_tall_window_gets_bars_above_and_below()
    {
        var box = new Letterbox(1000, 1000);

        Assert.True(box.HasTopBars);
        Assert.False(box.HasSideBars);
        Assert.Equal(0, box.ViewportX);
        Assert.Equal(1000, box.ViewportWidth);
        // 1000 × 9 / 16 is 562.5, so rounding either way is accepted.
        Assert.InRange(box.ViewportHeight, 562, 563);
        // Integer division: a height of 562 gives a top bar of 219, and 563 gives 218 with the odd
        // pixel left below.
        Assert.Equal((1000 - box.ViewportHeight) / 2, box.ViewportY);
        // The top-left corner of the picture, not of the window, is the virtual top left.
        Assert.True(box.TryWindowToVirtual(new Vector2(0f, box.ViewportY), out var topLeft));
        AssertNear(new Vector2(0f, 1080f), topLeft);
        Assert.True(box.TryWindowToVirtual(new Vector2(500f, 500f), out var middle));
        // One window pixel is about 1.92 virtual units here, so the half pixel lost to rounding
        // can shift the middle by nearly 1 unit.
        AssertNear(new Vector2(960f, 540f), middle, 1.5f);
    }

    [Fact]
    public void A_wide_window_gets_bars_left_and_right()
    {
        var box = new Letterbox(2560, 1080);

        Assert.True(box.HasSideBars);
        Assert.False(box.HasTopBars);
        // The smaller of 2560 / 1920 and 1080 / 1080 wins, which leaves 640 pixels of width, 320
        // for each side.
        Assert.Equal(1f, box.Scale);
        Assert.Equal((320, 0, 1920, 1080), (box.ViewportX, box.ViewportY, box.ViewportWidth, box.ViewportHeight));
        AssertNear(new Vector2(0f, 1080f), box.WindowToVirtual(new Vector2(320f, 0f)));
        AssertNear(new Vector2(1920f, 540f), box.WindowToVirtual(new Vector2(2240f, 540f)));
    }

    [Theory]
    // Left bar, right bar, above, below, far outside the window.
    [InlineData(2560, 1080, 100f, 540f, 0f, 540f)]
    [InlineData(2560, 1080, 2500f, 270f, 1920f, 810f)]
    [InlineData(1000, 1000, 500f, 10f, 960f, 1080f)]
    [InlineData(1000, 1000, 500f, 990f, 960f, 0f)]
    [InlineData(1280, 720, -50f, 900f, 0f, 0f)]
    public void A_pointer_in_the_bars_is_flagged_and_clamped_to_the_edge(int w, int h, float px, float py, float vx, float vy)
    {
        var box = new Letterbox(w, h);

        // The point is filled in even when the answer is false. At (2500, 270) in the 2560 × 1080
        // window, x lies past the picture's right edge at 2240 and is clamped to 1920, while y is
        // kept as 1080 - 270 = 810.
        Assert.False(box.TryWindowToVirtual(new Vector2(px, py), out var v));
        AssertNear(new Vector2(vx, vy), v, 1.5f);
    }

    public static TheoryData<int, int> OddSizes => new()
    {
        { 1366, 768 }, { 1280, 1024 }, { 3440, 1440 }, { 801, 599 }, { 1921, 1081 }, { 333, 1777 },
    };

    [Theory]
    [MemberData(nameof(OddSizes))]
    public void Odd_sizes_centre_whole_pixel_pictures_that_map_both_ways(int w, int h)
    {
        var box = new Letterbox(w, h);

        // The picture keeps 16:9 within a pixel, fits the window, and the bars are even to a pixel.
        Assert.InRange(box.ViewportWidth / (float)box.ViewportHeight, 16f / 9f - 0.01f, 16f / 9f + 0.01f);
        Assert.True(box.ViewportWidth <= w && box.ViewportHeight <= h);
        // One side must fill the window, otherwise the picture could be larger.
        Assert.True(box.ViewportWidth == w || box.ViewportHeight == h);
        // The left bar is half the leftover rounded down: 5 spare pixels give 2 on the left and 3
        // on the right, a difference of 1.
        Assert.InRange(w - box.ViewportWidth - 2 * box.ViewportX, 0, 1);
        Assert.InRange(h - box.ViewportHeight - 2 * box.ViewportY, 0, 1);
        // The two opposite corners test that the picture's edges count as inside. The uneven point
        // would show up swapped axes or a missing flip, which the centre cannot.
        foreach (var v in new[] { new Vector2(0f, 0f), new Vector2(1920f, 1080f), new Vector2(123.5f, 987.25f), new Vector2(960f, 540f) })
        {
            var window = box.VirtualToWindow(v);
            Assert.True(box.TryWindowToVirtual(window, out var back));
            AssertNear(v, back, 0.01f);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 100)]
    [InlineData(1, 1)]
    public void A_degenerate_window_still_maps_finite_points(int w, int h)
    {
        var box = new Letterbox(w, h);

        // A division by a zero width or height would show here as NaN or infinity.
        var v = box.WindowToVirtual(new Vector2(0.5f, 0.5f));
        Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Y));
        Assert.True(box.Scale > 0f);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f)
    {
        // A NaN distance compares false, so a mapping that yields NaN fails here as well.
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
