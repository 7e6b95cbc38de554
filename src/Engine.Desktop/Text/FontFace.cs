using HarfBuzzSharp;
using SkiaSharp;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// One font file, opened once: the Skia typeface that draws its glyphs and the HarfBuzz font that shapes them.
/// Both read the same file, so glyph ids agree.
/// </summary>
public sealed class FontFace : IDisposable
{
    private readonly Blob _blob;
    private readonly Face _face;
    private readonly HarfBuzzSharp.Font _font;

    private FontFace(string name, string path, SKTypeface typeface, Blob blob, Face face, HarfBuzzSharp.Font font)
    {
        Name = name;
        Path = path;
        Typeface = typeface;
        _blob = blob;
        _face = face;
        _font = font;
        UnitsPerEm = face.UnitsPerEm;
        font.TryGetHorizontalFontExtents(out var extents);
        Ascent = extents.Ascender / (float)UnitsPerEm;
        Descent = -extents.Descender / (float)UnitsPerEm;
        LineGap = extents.LineGap / (float)UnitsPerEm;
    }

    /// <summary>Short name for logs ("Latin", "Arabic bold"...).</summary>
    public string Name { get; }

    /// <summary>The file it was read from.</summary>
    public string Path { get; }

    /// <summary>The typeface that draws the glyphs.</summary>
    public SKTypeface Typeface { get; }

    /// <summary>Font units per em.</summary>
    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, in ems (positive).</summary>
    public float Descent { get; }

    /// <summary>Extra gap between lines, in ems.</summary>
    public float LineGap { get; }

    internal HarfBuzzSharp.Font ShapingFont => _font;

    /// <summary>Opens a font file; null (with a log line) when it is missing or unreadable.</summary>
    public static FontFace? Open(string name, string path)
    {
        if (!File.Exists(path))
        {
            Log.Error($"Font '{name}' is missing: {path}. Its characters fall back to other fonts.");
            return null;
        }
        try
        {
            var typeface = SKTypeface.FromFile(path);
            if (typeface is null)
            {
                Log.Error($"Font '{name}' could not be read: {path}.");
                return null;
            }
            var blob = Blob.FromFile(path);
            var face = new Face(blob, 0);
            var font = new HarfBuzzSharp.Font(face);
            font.SetFunctionsOpenType();
            // Shape in font units; the layout scales to pixels itself.
            font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
            return new FontFace(name, path, typeface, blob, face, font);
        }
        catch (Exception e)
        {
            Log.Error($"Font '{name}' could not be opened ({path}): {e.Message}");
            return null;
        }
    }

    /// <summary>True when the font has a glyph for the code point.</summary>
    public bool HasGlyph(int codepoint) => _font.TryGetGlyph(codepoint, out _);

    /// <summary>The glyph the font maps the code point to before shaping (0 when it has none).</summary>
    public ushort NominalGlyph(int codepoint) => _font.TryGetGlyph(codepoint, out uint glyph) ? (ushort)glyph : (ushort)0;

    /// <inheritdoc />
    public void Dispose()
    {
        _font.Dispose();
        _face.Dispose();
        _blob.Dispose();
        Typeface.Dispose();
    }
}
