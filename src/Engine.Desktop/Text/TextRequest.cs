using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// One piece of text to lay out, in window pixels. Also the text cache's key: two equal requests
/// draw the same pixels. Colour is not part of it: text is drawn white and tinted when drawn,
/// so fades and colour changes reuse the same texture. An outline is its own request
/// (<see cref="OutlinePx"/> above 0) drawn under the fill in the outline colour.
/// </summary>
/// <param name="Text">The text; <c>\n</c> breaks lines.</param>
/// <param name="SizePx">Font size in pixels.</param>
/// <param name="BoxWidth">Box width in pixels; 0 for no box (no wrapping, aligned on the anchor).</param>
/// <param name="BoxHeight">Box height in pixels; 0 for no box (lines hang down from the top).</param>
/// <param name="Alignment">Where the lines sit in the box. On a right-to-left line, left means the start, so it is drawn on the right.</param>
/// <param name="Direction">Paragraph direction; Auto follows the first strong letter, or right to left for the Arabic hint.</param>
/// <param name="Wrap">Whether lines wrap to the box width.</param>
/// <param name="Bold">Bold face.</param>
/// <param name="LineSpacing">Multiple of the font's natural line height.</param>
/// <param name="OutlinePx">0 for the glyphs themselves; above 0 for their outline of that thickness in pixels.</param>
/// <param name="Language">Language hint.</param>
public readonly record struct TextRequest(
    string Text,
    float SizePx,
    int BoxWidth,
    int BoxHeight,
    TextAlignment Alignment = TextAlignment.TopLeft,
    TextDirection Direction = TextDirection.Auto,
    bool Wrap = true,
    bool Bold = false,
    float LineSpacing = 1f,
    float OutlinePx = 0f,
    TextLanguage Language = TextLanguage.Auto);
