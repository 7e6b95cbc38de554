namespace TomAndLea.Engine.Desktop.Art;

/// <summary>
/// How a wide picture is cut into strips: <see cref="Width"/> columns each (the last one what is left), plus one
/// column of each neighbour, or its own edge column again at the picture's sides, so a strip is filtered at its
/// seams as the whole picture would be. Strips of one height fit every wide picture of that height, so a strip
/// let go by one scene is filled again by the next.
/// </summary>
public static class StripLayout
{
    /// <summary>Columns of the picture in each strip but the last.</summary>
    public const int Width = 512;

    /// <summary>Pictures this wide and wider are cut into strips.</summary>
    public const int From = 1024;

    /// <summary>True when a picture of that width is cut.</summary>
    public static bool Cuts(int pictureWidth) => pictureWidth >= From;

    /// <summary>The number of strips of a picture of that width.</summary>
    public static int CountFor(int pictureWidth) => (pictureWidth + Width - 1) / Width;

    /// <summary>The picture's columns strip <paramref name="strip"/> shows (its texture is two wider).</summary>
    public static int ColumnsOf(int strip, int pictureWidth) => Math.Min(Width, pictureWidth - strip * Width);

    /// <summary>
    /// Copies strip <paramref name="strip"/> of width × height RGBA pixels, row by row, into the start of
    /// <paramref name="into"/>: (columns + 2) × height pixels.
    /// </summary>
    public static void Copy(byte[] pixels, int width, int height, int strip, byte[] into)
    {
        int first = strip * Width, columns = ColumnsOf(strip, width);
        int stride = (columns + 2) * 4;
        int left = Math.Max(first - 1, 0) * 4, right = Math.Min(first + columns, width - 1) * 4;
        for (int y = 0; y < height; y++)
        {
            int row = y * width * 4, to = y * stride;
            Buffer.BlockCopy(pixels, row + left, into, to, 4);
            Buffer.BlockCopy(pixels, row + first * 4, into, to + 4, columns * 4);
            Buffer.BlockCopy(pixels, row + right, into, to + 4 + columns * 4, 4);
        }
    }

    /// <summary>
    /// The part [<paramref name="a"/>, <paramref name="b"/>] of the picture's horizontal range [lo, hi] (0 to 1
    /// across the whole picture) that strip <paramref name="strip"/> shows, and where those two ends lie in the
    /// strip's own texture (<paramref name="ta"/>, <paramref name="tb"/>); false when it shows none of it.
    /// </summary>
    public static bool Span(int strip, int pictureWidth, float lo, float hi, out float a, out float b, out float ta, out float tb)
    {
        int first = strip * Width, columns = ColumnsOf(strip, pictureWidth);
        float w = pictureWidth;
        a = MathF.Max(lo, first / w);
        b = MathF.Min(hi, (first + columns) / w);
        ta = (1f + (a * w - first)) / (columns + 2);
        tb = (1f + (b * w - first)) / (columns + 2);
        return b > a;
    }
}
