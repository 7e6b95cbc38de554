/*
 * Turns a text request into lines of positioned glyphs, using arrays indexed by UTF-16 position in
 * the whole text. Layout fills code points and first font choices once in Prepare, then handles
 * the text paragraph by paragraph. Within a paragraph the order matters: directions steer the
 * choice of fonts, both decide the runs, and measured runs give the advances that line breaking
 * needs. Each line is then shaped again and its runs put in visual order. Baselines, alignment and
 * the ink area come last, because they depend on the number of lines and the fonts used.
 */
using HarfBuzzSharp;
using SkiaSharp;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// Lays text out into shaped lines. Each paragraph gets a direction (right to left when it starts with an
/// Arabic letter, or always for the Arabic hint); its characters are split into directional runs
/// (Arabic letters against Latin words and numbers, spaces and punctuation joining the side they sit in),
/// then into font runs, each shaped by HarfBuzz in its own direction. Runs are placed right to left on a
/// right-to-left line, so numbers and Latin words keep reading left to right inside Arabic.
/// Not thread-safe: one per thread.
/// </summary>
public sealed class TextLayouter : IDisposable
{
    private const float MinSize = 1f;
    private const float MaxSize = 1024f;

    private static readonly Language s_arabic = new("ar");
    private static readonly Language s_japanese = new("ja");
    private static readonly Language s_korean = new("ko");
    private static readonly Language s_latin = new("en");

    private readonly FontSet _fonts;
    /// <summary>
    /// Reused for each shaping call, so glyph spans read from it must be consumed before the next
    /// ShapeIntoBuffer.
    /// </summary>
    private readonly HarfBuzzSharp.Buffer _buffer = new();
    /// <summary>
    /// Scratch lists with different lifetimes: line ranges are refilled per paragraph, spans and
    /// visual order per line, and used faces per Layout call.
    /// </summary>
    private readonly List<(int Start, int End)> _lineRanges = new();
    private readonly List<RunSpan> _spans = new();
    private readonly List<RunSpan> _visual = new();
    private readonly HashSet<FontFace> _usedFaces = new();
    /// <summary>
    /// These four arrays grow together and share one index. A code point of -1 marks the second
    /// half of a surrogate pair; entries past the current text are leftovers from earlier calls.
    /// </summary>
    private int[] _codepoints = Array.Empty<int>();
    private int[] _direction = Array.Empty<int>();
    private FontFace?[] _face = Array.Empty<FontFace?>();
    private float[] _advance = Array.Empty<float>();

    /// <summary>Creates a layouter over the game's fonts.</summary>
    public TextLayouter(FontSet fonts) => _fonts = fonts;

    /// <summary>The fonts in use.</summary>
    public FontSet Fonts => _fonts;

    /// <summary>Lays out one request.</summary>
    public TextLayout Layout(in TextRequest request)
    {
        string text = request.Text ?? "";
        // A size of 0.2 becomes 1 and 5000 becomes 1024, while NaN and infinity skip the clamp and
        // become 16.
        float size = float.IsFinite(request.SizePx) ? Math.Clamp(request.SizePx, MinSize, MaxSize) : 16f;
        var metricsFace = _fonts.LatinRegular ?? _fonts.FirstWithGlyph('A') ?? FirstFace();
        var lines = new List<TextLine>();
        if (text.Length == 0 || metricsFace is null)
            return new TextLayout(text, lines, 0f, 0f, 0f, 0f, 0f);

        Prepare(text, request.Language);
        _usedFaces.Clear();
        float boxWidth = Math.Max(0, request.BoxWidth);
        // Zero is what the line breaker receives when wrapping is off, so a wrapping request with
        // a box of no width is broken just like an unwrapped one.
        float wrapWidth = request.Wrap ? boxWidth : 0f;

        int paraStart = 0;
        // The end index itself is allowed, so a trailing newline yields one more, empty paragraph:
        // for "a\n" the second pass starts at 2, the text's length, and adds a blank line.
        while (paraStart <= text.Length)
        {
            int paraEnd = text.IndexOf('\n', paraStart);
            if (paraEnd < 0)
                paraEnd = text.Length;
            // Drops one carriage return before the break or the end of the text: in "a\r\nb" the
            // first paragraph ends at 1, not 2. The first test stops an empty paragraph from
            // looking at the character before it.
            int contentEnd = paraEnd > paraStart && text[paraEnd - 1] == '\r' ? paraEnd - 1 : paraEnd;
            LayoutParagraph(text, paraStart, contentEnd, size, wrapWidth, request, lines);
            paraStart = paraEnd + 1;
        }

        // Lines are spaced by the Latin font's metrics for every script, so mixed text keeps an even rhythm.
        float ascent = metricsFace.Ascent * size;
        float spacing = float.IsFinite(request.LineSpacing) ? Math.Max(0.1f, request.LineSpacing) : 1f;
        float lineHeight = (metricsFace.Ascent + metricsFace.Descent + metricsFace.LineGap) * size * spacing;
        // The tallest and deepest used faces widen only the ink area; the line height above does
        // not change with them.
        float maxAscent = metricsFace.Ascent, maxDescent = metricsFace.Descent;
        foreach (var f in _usedFaces)
        {
            maxAscent = Math.Max(maxAscent, f.Ascent);
            maxDescent = Math.Max(maxDescent, f.Descent);
        }
        float contentHeight = lines.Count * lineHeight;
        float boxHeight = Math.Max(0, request.BoxHeight);
        var (horizontal, vertical) = Split(request.Alignment);
        // Without a box height the text starts at 0 whatever the alignment. Text taller than its
        // box overflows: three lines of 20 centred in 40 give (40 - 60) * 0.5 = -10, 10 pixels out
        // at each end.
        float top = boxHeight <= 0f ? 0f : vertical switch
        {
            0 => (boxHeight - contentHeight) * 0.5f,
            1 => boxHeight - contentHeight,
            _ => 0f,
        };

        float inkLeft = float.MaxValue, inkRight = float.MinValue;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // With top 10, ascent 15 and line height 20, the third line (i = 2) has its baseline
            // at 10 + 15 + 40 = 65.
            line.Baseline = top + ascent + i * lineHeight;
            line.X = AlignX(horizontal, line.RightToLeft, boxWidth, line.Width);
            inkLeft = Math.Min(inkLeft, line.X);
            inkRight = Math.Max(inkRight, line.X + line.Width);
        }
        // Glyphs can reach a little past their advance (overhangs, wide marks), and an outline past the glyphs.
        float outline = float.IsFinite(request.OutlinePx) ? Math.Max(0f, request.OutlinePx) : 0f;
        // Size 20 with an outline of 2 gives 1 + 3 + 2 = 6 pixels on each side. Top and bottom add
        // only the outline, since they already use the faces' full ascent and descent.
        float pad = 1f + size * 0.15f + outline;
        return new TextLayout(text, lines, lineHeight,
            top + ascent - maxAscent * size - outline,
            top + (lines.Count - 1) * lineHeight + ascent + maxDescent * size + outline,
            inkLeft - pad, inkRight + pad);
    }

    /// <inheritdoc />
    public void Dispose() => _buffer.Dispose();

    // Horizontal: -1 left, 0 centre, 1 right. Vertical: -1 top, 0 middle, 1 bottom.
    private static (int Horizontal, int Vertical) Split(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft => (-1, -1),
        TextAlignment.Top => (0, -1),
        TextAlignment.TopRight => (1, -1),
        TextAlignment.Left => (-1, 0),
        TextAlignment.Center => (0, 0),
        TextAlignment.Right => (1, 0),
        TextAlignment.BottomLeft => (-1, 1),
        TextAlignment.Bottom => (0, 1),
        TextAlignment.BottomRight => (1, 1),
        _ => (0, 0),
    };

    private static float AlignX(int horizontal, bool rightToLeft, float boxWidth, float lineWidth)
    {
        // Left is the start of the line, which is the right edge for Arabic.
        if (horizontal < 0 && rightToLeft)
            horizontal = 1;
        // An 80 pixel line in a box of 200 starts at 60 centred and 120 at the right. With a box
        // width of 0 these become -40 and -80, so the text is placed around the origin.
        return horizontal switch
        {
            0 => (boxWidth - lineWidth) * 0.5f,
            1 => boxWidth - lineWidth,
            _ => 0f,
        };
    }

    private FontFace? FirstFace()
    {
        foreach (var f in _fonts.Regular())
            return f;
        return null;
    }

    // Code points, directions and fonts for the whole text.
    private void Prepare(string text, TextLanguage language)
    {
        int n = text.Length;
        if (_codepoints.Length < n)
        {
            // Old contents need no copying, because each paragraph's entries are written again
            // before they are read. At least doubling keeps reallocation rare: 10 grows to 20 for
            // a text of 12, but to 50 for a text of 50.
            int cap = Math.Max(n, _codepoints.Length * 2);
            _codepoints = new int[cap];
            _direction = new int[cap];
            _face = new FontFace?[cap];
            _advance = new float[cap];
        }
        bool anyHangul = false;
        for (int i = 0; i < n; i++)
        {
            char c = text[i];
            int cp = c;
            // U+1F600 at index 3 stores its code point at 3 and -1 at 4, and the extra increment
            // skips the second half. An unpaired surrogate becomes U+FFFD, so later lookups see a
            // valid character.
            if (char.IsHighSurrogate(c) && i + 1 < n && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(c, text[i + 1]);
                _codepoints[i] = cp;
                _codepoints[i + 1] = -1;
                i++;
            }
            else
            {
                if (char.IsSurrogate(c))
                    cp = 0xFFFD;
                _codepoints[i] = cp;
            }
            anyHangul |= TextScripts.IsHangul(cp);
        }
        var japanese = _fonts.Japanese ?? _fonts.Korean;
        var korean = _fonts.Korean ?? _fonts.Japanese;
        // With the Auto hint, one Hangul character anywhere in the text moves Han characters in
        // all its paragraphs to the Korean face. Kana moves only on the explicit Korean hint.
        var han = language == TextLanguage.Korean || (language == TextLanguage.Auto && anyHangul) ? korean : japanese;
        var kana = language == TextLanguage.Korean ? korean : japanese;
        for (int i = 0; i < n; i++)
        {
            int cp = _codepoints[i];
            if (cp < 0)
            {
                // Index 0 is never -1, as that value is written only after a first half, so
                // looking one back is in range.
                _face[i] = _face[i - 1];
                continue;
            }
            // The first matching arm wins, so Arabic digits are caught before the general
            // direction test. Null, for neutral characters or a font that is not loaded, is left
            // for ResolveFaces to fill.
            _face[i] = cp switch
            {
                _ when TextScripts.IsArabicLetter(cp) || TextScripts.IsArabicDigit(cp) => _fonts.ArabicRegular,
                _ when TextScripts.IsHangul(cp) => korean,
                _ when TextScripts.IsKana(cp) => kana,
                _ when TextScripts.IsHan(cp) || TextScripts.IsCjkSymbol(cp) => han,
                _ when TextScripts.DirectionOf(cp) != 0 => _fonts.LatinRegular,
                _ => null,
            };
        }
    }

    private void LayoutParagraph(string text, int start, int end, float size, float wrapWidth, in TextRequest request, List<TextLine> lines)
    {
        // A direction set in the request beats both the Arabic hint and the characters.
        bool rtl = request.Direction switch
        {
            TextDirection.RightToLeft => true,
            TextDirection.LeftToRight => false,
            _ => ParagraphIsRightToLeft(start, end, request.Language),
        };
        ResolveDirections(start, end, rtl);
        ResolveFaces(start, end);
        MeasureAdvances(text, start, end, size, request);

        // An empty paragraph gets an empty range, so a blank line still counts towards the height
        // and baselines.
        _lineRanges.Clear();
        if (start == end)
            _lineRanges.Add((start, start));
        else
            LineBreaker.Break(_codepoints, _advance, start, end, wrapWidth, _lineRanges);
        foreach (var (ls, le) in _lineRanges)
            lines.Add(ShapeLine(text, ls, le, rtl, size, request));
    }

    private bool ParagraphIsRightToLeft(int start, int end, TextLanguage language)
    {
        if (language == TextLanguage.Arabic)
            return true;
        // The first character with a direction decides; a paragraph that has none runs left to
        // right.
        for (int i = start; i < end; i++)
        {
            int cp = _codepoints[i];
            if (cp < 0)
                continue;
            int d = TextScripts.DirectionOf(cp);
            if (d != 0)
                return d < 0;
        }
        return false;
    }

    // Every index gets +1 or -1. Neutrals between two runs of one direction take it; others take the paragraph's.
    private void ResolveDirections(int start, int end, bool rtl)
    {
        int para = rtl ? -1 : 1;
        for (int i = start; i < end; i++)
        {
            // Second halves and marks copy the entry before them, even a still undecided 0, so
            // they stay in the same directional run as their base. A mark that opens the paragraph
            // has no base and uses its own direction.
            int cp = _codepoints[i];
            if (cp < 0)
                _direction[i] = _direction[i - 1];
            else if (TextScripts.IsMark(cp) && i > start)
                _direction[i] = _direction[i - 1];
            else
                _direction[i] = TextScripts.DirectionOf(cp);
        }
        int k = start;
        while (k < end)
        {
            if (_direction[k] != 0)
            {
                k++;
                continue;
            }
            int j = k;
            while (j < end && _direction[j] == 0)
                j++;
            // In a right-to-left paragraph, the space in "abc def" sits between +1 and +1 and
            // stays +1, keeping the phrase in reading order. A full stop ending that paragraph has
            // +1 before it and the paragraph's -1 after it, so it becomes -1.
            int before = k > start ? _direction[k - 1] : para;
            int after = j < end ? _direction[j] : para;
            int resolved = before == after ? before : para;
            for (int m = k; m < j; m++)
                _direction[m] = resolved;
            k = j;
        }
    }

    // Spaces and punctuation use the font of their neighbours in the same direction when it has them.
    private void ResolveFaces(int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            int cp = _codepoints[i];
            if (cp < 0)
            {
                _face[i] = _face[i - 1];
                continue;
            }
            var face = _face[i];
            // Marks look for a neighbour's face even when they have their own, so that they can be
            // shaped together with their base.
            if (face is null || TextScripts.IsMark(cp))
            {
                FontFace? neighbour = null;
                // Faces to the left are already final, those to the right are still Prepare's
                // choices. The search stays within one direction and takes the nearest face; the
                // right side is tried only if the left has none or lacks the glyph.
                for (int b = i - 1; b >= start && _direction[b] == _direction[i]; b--)
                {
                    if (_face[b] is { } f)
                    {
                        neighbour = f;
                        break;
                    }
                }
                if (neighbour is null || !neighbour.HasGlyph(cp))
                {
                    neighbour = null;
                    for (int a = i + 1; a < end && _direction[a] == _direction[i]; a++)
                    {
                        if (_face[a] is { } f)
                        {
                            neighbour = f;
                            break;
                        }
                    }
                }
                face = neighbour is not null && neighbour.HasGlyph(cp) ? neighbour : face;
            }
            // When no font has the glyph, a face without it is still kept, so the character takes
            // part in shaping and keeps its place in the line.
            if (face is null || !face.HasGlyph(cp))
                face = _fonts.FirstWithGlyph(cp) ?? face ?? _fonts.LatinRegular ?? FirstFace();
            _face[i] = face;
        }
    }

    private void MeasureAdvances(string text, int start, int end, float size, in TextRequest request)
    {
        // Advances are added up per index below, so values from an earlier text must go first.
        Array.Clear(_advance, start, end - start);
        int i = start;
        while (i < end)
        {
            int j = RunEnd(i, end);
            var face = _face[i];
            if (face is not null)
            {
                // Measuring with the same bold face that ShapeLine draws with keeps the line
                // breaks true to the drawn widths.
                var shaping = request.Bold ? _fonts.BoldOf(face)! : face;
                ShapeIntoBuffer(text, i, j - i, shaping, _direction[i] < 0, request.Language);
                float scale = size / shaping.UnitsPerEm;
                var infos = _buffer.GetGlyphInfoSpan();
                var positions = _buffer.GetGlyphPositionSpan();
                for (int g = 0; g < infos.Length; g++)
                {
                    int cluster = (int)infos[g].Cluster;
                    // A cluster's whole width lands on its first index and the rest stay 0, as
                    // when two letters form a ligature. At size 20 with 1000 units per em, an
                    // advance of 500 adds 10 pixels.
                    if (cluster >= start && cluster < end)
                        _advance[cluster] += positions[g].XAdvance * scale;
                }
            }
            i = j;
        }
    }

    private int RunEnd(int i, int end)
    {
        // Expects i below end and returns at least i + 1, so the loops calling it make progress.
        int j = i + 1;
        while (j < end && _direction[j] == _direction[i] && ReferenceEquals(_face[j], _face[i]))
            j++;
        return j;
    }

    private TextLine ShapeLine(string text, int start, int end, bool rtl, float size, in TextRequest request)
    {
        _spans.Clear();
        int i = start;
        while (i < end)
        {
            // Runs are found again inside the line, because a line break can cut a run that was
            // measured whole.
            int j = RunEnd(i, end);
            if (_face[i] is not null)
                _spans.Add(new RunSpan(i, j, _direction[i] < 0));
            i = j;
        }
        VisualOrder(rtl);

        var runs = new GlyphRun[_visual.Count];
        float x = 0f;
        for (int r = 0; r < _visual.Count; r++)
        {
            var span = _visual[r];
            var face = _face[span.Start]!;
            var shaping = request.Bold ? _fonts.BoldOf(face)! : face;
            var run = Shape(text, span.Start, span.End - span.Start, shaping, span.RightToLeft, size, request.Language);
            // Runs are laid from the left in visual order for both directions, so X is relative to
            // the line's left edge, and the final x is the line's width.
            run.X = x;
            x += run.Width;
            runs[r] = run;
            _usedFaces.Add(shaping);
        }
        return new TextLine(start, end - start, rtl, runs, x);
    }

    // Right-to-left stretches are reversed run by run; a right-to-left line reverses the order of its stretches.
    private void VisualOrder(bool rtl)
    {
        // Neighbouring spans of one direction occur where the font changes. With L for
        // left-to-right and R for right-to-left, L1 R1 R2 L2 becomes L1 R2 R1 L2 on a
        // left-to-right line, and R1 L1 L2 R2 becomes R2 L1 L2 R1 on a right-to-left one.
        _visual.Clear();
        int count = _spans.Count;
        if (!rtl)
        {
            int i = 0;
            while (i < count)
            {
                if (!_spans[i].RightToLeft)
                {
                    _visual.Add(_spans[i++]);
                    continue;
                }
                int j = i;
                while (j < count && _spans[j].RightToLeft)
                    j++;
                for (int k = j - 1; k >= i; k--)
                    _visual.Add(_spans[k]);
                i = j;
            }
            return;
        }
        int e = count - 1;
        while (e >= 0)
        {
            if (_spans[e].RightToLeft)
            {
                _visual.Add(_spans[e--]);
                continue;
            }
            int b = e;
            while (b >= 0 && !_spans[b].RightToLeft)
                b--;
            for (int k = b + 1; k <= e; k++)
                _visual.Add(_spans[k]);
            e = b;
        }
    }

    private void ShapeIntoBuffer(string text, int start, int length, FontFace face, bool rtl, TextLanguage hint)
    {
        _buffer.ClearContents();
        // Passing the whole text with an offset makes cluster values indexes into that text, which
        // MeasureAdvances relies on, and lets HarfBuzz see the characters around the run.
        _buffer.AddUtf16(text, start, length);
        _buffer.Direction = rtl ? Direction.RightToLeft : Direction.LeftToRight;
        _buffer.Language = LanguageFor(face, hint);
        // Fills in only what is still unset, such as the script, so direction and language must be
        // set before it. Clearing the buffer resets them, hence they are set on every call.
        _buffer.GuessSegmentProperties();
        face.ShapingFont.Shape(_buffer);
    }

    private GlyphRun Shape(string text, int start, int length, FontFace face, bool rtl, float size, TextLanguage hint)
    {
        ShapeIntoBuffer(text, start, length, face, rtl, hint);
        float scale = size / face.UnitsPerEm;
        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        var glyphs = new ushort[infos.Length];
        var points = new SKPoint[infos.Length];
        float pen = 0f;
        for (int g = 0; g < infos.Length; g++)
        {
            // After shaping, Codepoint holds a glyph index in the font, no longer a character.
            glyphs[g] = (ushort)infos[g].Codepoint;
            // HarfBuzz measures y upwards and the layout downwards, hence the minus. Glyphs come
            // out left to right even for Arabic, so the pen only needs to add advances.
            points[g] = new SKPoint(pen + positions[g].XOffset * scale, -positions[g].YOffset * scale);
            pen += positions[g].XAdvance * scale;
        }
        return new GlyphRun(face, start, length, rtl, glyphs, points, pen);
    }

    private Language LanguageFor(FontFace face, TextLanguage hint)
    {
        // The face outranks the hint: the Japanese face is shaped as Japanese even under a Korean
        // hint. The hint matters only for other faces, and there Arabic and Auto both end up as
        // English.
        if (ReferenceEquals(face, _fonts.ArabicRegular) || ReferenceEquals(face, _fonts.ArabicBold))
            return s_arabic;
        if (ReferenceEquals(face, _fonts.Korean))
            return s_korean;
        if (ReferenceEquals(face, _fonts.Japanese))
            return s_japanese;
        return hint switch
        {
            TextLanguage.Japanese => s_japanese,
            TextLanguage.Korean => s_korean,
            _ => s_latin,
        };
    }
}
