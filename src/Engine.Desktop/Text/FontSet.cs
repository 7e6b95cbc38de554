using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// The game's fonts from <c>content/fonts</c>, opened once for the whole run.
/// Latin (and everything not listed below) from Noto Sans, Arabic from Noto Sans Arabic,
/// Japanese and Korean from their Noto Sans CJK faces.
/// </summary>
public sealed class FontSet : IDisposable
{
    /// <summary>Latin regular file name.</summary>
    public const string LatinRegularFile = "NotoSans-Regular.ttf";

    /// <summary>Latin bold file name.</summary>
    public const string LatinBoldFile = "NotoSans-Bold.ttf";

    /// <summary>Arabic regular file name.</summary>
    public const string ArabicRegularFile = "NotoSansArabic-Regular.ttf";

    /// <summary>Arabic bold file name.</summary>
    public const string ArabicBoldFile = "NotoSansArabic-Bold.ttf";

    /// <summary>Japanese file name.</summary>
    public const string JapaneseFile = "NotoSansCJKjp-Regular.otf";

    /// <summary>Korean file name.</summary>
    public const string KoreanFile = "NotoSansCJKkr-Regular.otf";

    private readonly FontFace?[] _all;

    private FontSet(string folder)
    {
        Folder = folder;
        LatinRegular = FontFace.Open("Latin", Path.Combine(folder, LatinRegularFile));
        LatinBold = FontFace.Open("Latin bold", Path.Combine(folder, LatinBoldFile)) ?? LatinRegular;
        ArabicRegular = FontFace.Open("Arabic", Path.Combine(folder, ArabicRegularFile));
        ArabicBold = FontFace.Open("Arabic bold", Path.Combine(folder, ArabicBoldFile)) ?? ArabicRegular;
        Japanese = FontFace.Open("Japanese", Path.Combine(folder, JapaneseFile));
        Korean = FontFace.Open("Korean", Path.Combine(folder, KoreanFile));
        _all = new[] { LatinRegular, ArabicRegular, Japanese, Korean };
    }

    /// <summary>The folder the fonts were read from.</summary>
    public string Folder { get; }

    /// <summary>Latin regular.</summary>
    public FontFace? LatinRegular { get; }

    /// <summary>Latin bold (regular when the bold file is missing).</summary>
    public FontFace? LatinBold { get; }

    /// <summary>Arabic regular.</summary>
    public FontFace? ArabicRegular { get; }

    /// <summary>Arabic bold (regular when the bold file is missing).</summary>
    public FontFace? ArabicBold { get; }

    /// <summary>Japanese (also kana in text with no hint).</summary>
    public FontFace? Japanese { get; }

    /// <summary>Korean.</summary>
    public FontFace? Korean { get; }

    /// <summary>Opens the fonts in <paramref name="folder"/> (content/fonts by default).</summary>
    public static FontSet Load(string? folder = null) =>
        new(folder ?? ContentPaths.Resolve("fonts"));

    /// <summary>The regular faces in fallback order: Latin, Arabic, Japanese, Korean (missing ones left out).</summary>
    public IEnumerable<FontFace> Regular()
    {
        foreach (var f in _all)
        {
            if (f is not null)
                yield return f;
        }
    }

    /// <summary>The first regular face with a glyph for the code point, or null.</summary>
    public FontFace? FirstWithGlyph(int codepoint)
    {
        for (int i = 0; i < _all.Length; i++)
        {
            var f = _all[i];
            if (f is not null && f.HasGlyph(codepoint))
                return f;
        }
        return null;
    }

    /// <summary>The bold face for a regular one (itself for the CJK faces, which are thickened instead).</summary>
    public FontFace? BoldOf(FontFace? regular)
    {
        if (regular is null)
            return null;
        if (ReferenceEquals(regular, LatinRegular))
            return LatinBold;
        if (ReferenceEquals(regular, ArabicRegular))
            return ArabicBold;
        return regular;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        var seen = new HashSet<FontFace>();
        foreach (var f in new[] { LatinRegular, LatinBold, ArabicRegular, ArabicBold, Japanese, Korean })
        {
            if (f is not null && seen.Add(f))
                f.Dispose();
        }
    }
}
