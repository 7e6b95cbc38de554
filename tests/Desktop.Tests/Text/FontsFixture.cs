using TomAndLea.Engine.Desktop.Text;

namespace TomAndLea.Desktop.Tests.Text;

/// <summary>The shipped fonts, opened once for a test class.</summary>
public sealed class FontsFixture : IDisposable
{
    /// <summary>Opens content/fonts.</summary>
    public FontsFixture()
    {
        Fonts = FontSet.Load();
        Layouter = new TextLayouter(Fonts);
        Rasterizer = new TextRasterizer(Fonts);
    }

    /// <summary>The fonts.</summary>
    public FontSet Fonts { get; }

    /// <summary>A layouter over them.</summary>
    public TextLayouter Layouter { get; }

    /// <summary>A rasterizer over them.</summary>
    public TextRasterizer Rasterizer { get; }

    /// <inheritdoc />
    public void Dispose()
    {
        Rasterizer.Dispose();
        Layouter.Dispose();
        Fonts.Dispose();
    }
}
