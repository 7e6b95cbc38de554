/*
 * Checks SvgRasterizer against two small files: one with known colours in each half and one cut
 * off in the middle of a tag. The tests draw by name, which is the path below the folder without
 * the extension, and read single pixels from the result or the lines caught by LogCapture. A
 * picture that can't be drawn is expected as null plus a log line, not as an exception.
 */
using TomAndLea.Engine.Desktop.Art;

namespace TomAndLea.Desktop.Tests.Art;

public sealed class SvgRasterizerTests : IDisposable
{
    // Left half opaque red, right half blue at half opacity, in a 20 × 10 view box.
    private const string Halves =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 20 10\" width=\"20\" height=\"10\">" +
        "<rect x=\"0\" y=\"0\" width=\"10\" height=\"10\" fill=\"#ff0000\"/>" +
        "<rect x=\"10\" y=\"0\" width=\"10\" height=\"10\" fill=\"#0000ff\" fill-opacity=\"0.5\"/></svg>";

    private readonly string _folder = Directory.CreateTempSubdirectory("tomandlea-art-").FullName;

    public SvgRasterizerTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "menu"));
        File.WriteAllText(Path.Combine(_folder, "menu", "halves.svg"), Halves);
        File.WriteAllText(Path.Combine(_folder, "broken.svg"), "<svg><rect width=");
    }

    [Theory]
    [InlineData(40, 20)]
    [InlineData(400, 200)]
    // Stretched: the view box fills whatever size it is drawn at.
    [InlineData(100, 20)]
    public void Draws_at_the_asked_size_in_premultiplied_rgba(int width, int height)
    {
        using var svg = new SvgRasterizer(_folder);

        var image = svg.Rasterize("menu/halves", width, height);

        Assert.NotNull(image);
        Assert.Equal((width, height), (image!.Width, image.Height));
        Assert.Equal(width * height * 4, image.Pixels.Length);
        // The points at a quarter and three quarters of the width lie in the middle of each half,
        // away from the seam, where smoothing could mix the colours.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(image, width / 4, height / 2));
        var blue = Pixel(image, width * 3 / 4, height / 2);
        Assert.Equal(0, blue[0]);
        Assert.Equal(0, blue[1]);
        // Half of 255 is 127.5, so the range leaves room for rounding. Premultiplied blue equals
        // its alpha; without premultiplying it would stay at 255.
        Assert.InRange(blue[2], 126, 129);
        Assert.Equal(blue[2], blue[3]);
    }

    [Fact]
    public void Reports_the_view_box_size()
    {
        using var svg = new SvgRasterizer(_folder);

        var size = svg.NaturalSize("menu/halves");

        // The size comes from the file alone, before anything has been drawn.
        Assert.Equal((20f, 10f), (size!.Value.Width, size.Value.Height));
    }

    [Theory]
    [InlineData("missing/thing", "has no file")]
    [InlineData("broken", "could not be read")]
    public void A_missing_or_broken_file_draws_nothing_and_is_logged_once(string name, string message)
    {
        using var svg = new SvgRasterizer(_folder);
        using var log = new LogCapture();

        Assert.Null(svg.Rasterize(name, 50, 50));
        // Asks at another size, so the single log line shows that the message is held back by name
        // and not by size.
        Assert.Null(svg.Rasterize(name, 80, 80));
        Assert.Single(log.Lines, l => l.Contains(message) && l.Contains(name));
    }

    public void Dispose() => Directory.Delete(_folder, true);

    private static byte[] Pixel(RasterizedImage image, int x, int y)
    {
        // Rows follow each other without padding, four bytes a pixel: in an image 40 wide, the
        // pixel at 10, 10 starts at byte 1640.
        int i = (y * image.Width + x) * 4;
        return image.Pixels[i..(i + 4)];
    }
}
