using TomAndLea.Engine.Desktop.Art;

namespace TomAndLea.Desktop.Tests.Art;

public sealed class StripLayoutTests
{
    [Theory]
    // picture width, strips, columns of the last strip
    [InlineData(1023, 0, 0)]
    [InlineData(1024, 2, 512)]
    [InlineData(1100, 3, 76)]
    [InlineData(1280, 3, 256)]
    [InlineData(3840, 8, 256)]
    public void Wide_pictures_are_cut_into_strips_of_512_columns_and_what_is_left(int width, int strips, int lastColumns)
    {
        Assert.Equal(strips > 0, StripLayout.Cuts(width));
        if (strips == 0)
            return;
        Assert.Equal(strips, StripLayout.CountFor(width));
        Assert.Equal(lastColumns, StripLayout.ColumnsOf(strips - 1, width));
        Assert.All(Enumerable.Range(0, strips - 1), i => Assert.Equal(512, StripLayout.ColumnsOf(i, width)));
    }

    [Theory]
    // picture width, the picture's u at the quad's left and right edges (flipped, or a part as a fill shows)
    [InlineData(1024, 0f, 1f)]
    [InlineData(1100, 0f, 1f)]
    [InlineData(1100, 1f, 0f)]
    [InlineData(3840, 0f, 1f)]
    [InlineData(3840, 0.3f, 0.55f)]
    [InlineData(1280, 0.9f, 0.1f)]
    public void The_strips_show_the_same_pixels_as_the_whole_picture_seams_included(int width, float u0, float u1)
    {
        const int height = 3;
        var picture = new byte[width * height * 4];
        new Random(width).NextBytes(picture);
        var strips = Enumerable.Range(0, StripLayout.CountFor(width)).Select(i =>
        {
            var s = new byte[(StripLayout.ColumnsOf(i, width) + 2) * height * 4];
            StripLayout.Copy(picture, width, height, i, s);
            return s;
        }).ToArray();

        // Every point across the quad, as the GPU samples it: the whole texture, then the strip piece covering it.
        const int samples = 20_000;
        float lo = Math.Min(u0, u1), hi = Math.Max(u0, u1);
        int compared = 0;
        for (int k = 0; k <= samples; k++)
        {
            float u = u0 + (u1 - u0) * k / samples;
            for (int i = 0; i < strips.Length; i++)
            {
                if (!StripLayout.Span(i, width, lo, hi, out float a, out float b, out float ta, out float tb) || u < a || u > b)
                    continue;
                float tu = ta + (u - a) / (b - a) * (tb - ta);
                int stripWidth = StripLayout.ColumnsOf(i, width) + 2;
                for (int y = 0; y < height; y++)
                {
                    float v = (y + 0.5f) / height;
                    var whole = Sample(picture, width, height, u, v);
                    var cut = Sample(strips[i], stripWidth, height, tu, v);
                    for (int c = 0; c < 4; c++)
                        Assert.True(Math.Abs(whole[c] - cut[c]) < 0.5f, $"u {u}, strip {i}, row {y}: {whole[c]} against {cut[c]}");
                }
                compared++;
            }
        }
        // Each point is shown by one strip, or by two where they meet.
        Assert.InRange(compared, samples + 1, samples + strips.Length);
    }

    // Bilinear sampling with the edges clamped, as the textures are drawn.
    private static float[] Sample(byte[] pixels, int width, int height, float u, float v)
    {
        float x = u * width - 0.5f, y = v * height - 0.5f;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        var result = new float[4];
        for (int c = 0; c < 4; c++)
        {
            float At(int px, int py) => pixels[(Math.Clamp(py, 0, height - 1) * width + Math.Clamp(px, 0, width - 1)) * 4 + c];
            float top = At(x0, y0) * (1 - fx) + At(x0 + 1, y0) * fx;
            float bottom = At(x0, y0 + 1) * (1 - fx) + At(x0 + 1, y0 + 1) * fx;
            result[c] = top * (1 - fy) + bottom * fy;
        }
        return result;
    }
}
