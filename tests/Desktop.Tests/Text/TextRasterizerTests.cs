/*
 * Rasterizes text requests with the fixture's fonts and checks the returned bitmap itself: its
 * pixel format, its offset from the box, and how its ink reacts to outline, bold and size. No
 * picture is compared with a stored one; the checks use ranges and ratios, with Coverage summing
 * the ink where two results are weighed against each other.
 */
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Desktop.Tests.Text;

public class TextRasterizerTests : IClassFixture<FontsFixture>
{
    private readonly FontsFixture _f;

    public TextRasterizerTests(FontsFixture fixture) => _f = fixture;

    [Theory]
    [InlineData("Tom & Lea", TextLanguage.Auto)]
    [InlineData("مساء الخير، 03, 2026", TextLanguage.Arabic)]
    [InlineData("こんばんは、トム", TextLanguage.Japanese)]
    [InlineData("안녕하세요, 레아", TextLanguage.Korean)]
    public void Draws_white_premultiplied_ink(string text, TextLanguage language)
    {
        var raster = _f.Rasterizer.Rasterize(new TextRequest(text, 40f, 800, 100, TextAlignment.Center, Language: language));

        Assert.False(raster.IsEmpty);
        // Four bytes a pixel and no padding at the end of rows; the loop below and Coverage step
        // through the array on that basis.
        Assert.Equal(raster.Width * raster.Height * 4, raster.Pixels.Length);
        int solid = 0, partial = 0;
        for (int i = 0; i < raster.Pixels.Length; i += 4)
        {
            byte r = raster.Pixels[i], g = raster.Pixels[i + 1], b = raster.Pixels[i + 2], a = raster.Pixels[i + 3];
            // White premultiplied: every channel equals the coverage.
            Assert.True(r == a && g == a && b == a, $"pixel {i / 4} is {r},{g},{b},{a}");
            if (a == 255)
                solid++;
            else if (a > 0)
                partial++;
        }
        Assert.True(solid > 50, "no solid strokes");
        Assert.True(partial > 0, "no antialiasing");
    }

    [Fact]
    public void The_bitmap_sits_where_the_alignment_puts_the_text()
    {
        var left = _f.Rasterizer.Rasterize(new TextRequest("Tom", 40f, 1000, 200, TextAlignment.TopLeft));
        var right = _f.Rasterizer.Rasterize(new TextRequest("Tom", 40f, 1000, 200, TextAlignment.BottomRight));

        Assert.Equal(left.Width, right.Width);
        // The bitmap may reach up to 20 pixels beyond the box edge, so the offset can be negative
        // and the far edge can pass 1000.
        Assert.InRange(left.OffsetX, -20, 0);
        Assert.InRange(right.OffsetX + right.Width, 1000, 1020);
        Assert.InRange(left.OffsetY, -20, 5);
        Assert.InRange(right.OffsetY + right.Height, 195, 220);
    }

    [Fact]
    public void Outline_bold_and_size_change_the_pixels()
    {
        var plain = _f.Rasterizer.Rasterize(new TextRequest("Lea", 40f, 0, 0));
        var outline = _f.Rasterizer.Rasterize(new TextRequest("Lea", 40f, 0, 0, OutlinePx: 3f));
        var bold = _f.Rasterizer.Rasterize(new TextRequest("Lea", 40f, 0, 0, Bold: true));
        var big = _f.Rasterizer.Rasterize(new TextRequest("Lea", 80f, 0, 0));

        Assert.True(Coverage(outline) > Coverage(plain) * 1.2);
        Assert.True(Coverage(bold) > Coverage(plain) * 1.1);
        // Twice the font size should give about twice the extent; 1.7 leaves room for parts that
        // do not scale exactly.
        Assert.True(big.Width > plain.Width * 1.7 && big.Height > plain.Height * 1.7);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n")]
    [InlineData("   ")]
    public void Nothing_to_draw_gives_an_empty_result(string text)
    {
        var raster = _f.Rasterizer.Rasterize(new TextRequest(text, 40f, 400, 100));

        // Either form will do: a result marked empty, or a bitmap with no ink in it.
        Assert.True(raster.IsEmpty || raster.Pixels.All(b => b == 0));
    }

    /// <summary>
    /// Sums the alpha bytes, which start at index 3, so a half-covered pixel counts for about half
    /// a solid one.
    /// </summary>
    private static long Coverage(RasterizedText raster)
    {
        long sum = 0;
        for (int i = 3; i < raster.Pixels.Length; i += 4)
            sum += raster.Pixels[i];
        return sum;
    }
}
