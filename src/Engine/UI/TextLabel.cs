using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.UI;

/// <summary>
/// Text laid out in the element's rectangle (its box). Sizes are the canvas's units: virtual screen units on screen
/// canvases, world units on world canvases. Drawn in <see cref="Color"/> × <see cref="UiElement.Tint"/>.
/// Labels do not take pointer hits unless asked to, so text over a button never steals its taps.
/// </summary>
public sealed class TextLabel : UiElement, ITintable
{
    private string _text = "";
    private float _fontSize = 36f;
    private float _lineSpacing = 1f;
    private float _outlineWidth = 2f;

    /// <summary>Creates a label that does not take hits.</summary>
    public TextLabel() => TakesHits = false;

    /// <summary>The text; null is taken as empty. Line breaks ("\n") start new lines.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Height of one em in the canvas's units (36 by default).</summary>
    public float FontSize
    {
        get => _fontSize;
        set => _fontSize = Checks.AtLeast(value, 0f, _fontSize, "font size", this);
    }

    /// <summary>Text colour with alpha.</summary>
    public Color32 Color { get; set; } = Color32.Black;

    /// <summary>Where the text sits in the box (centred by default).</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Paragraph direction; Auto lets the first strong letter decide (Arabic: right to left).</summary>
    public TextDirection Direction { get; set; }

    /// <summary>True when the text runs right to left (see <see cref="Direction"/>).</summary>
    public bool IsRightToLeft => TextDirections.IsRightToLeft(_text, Direction);

    /// <summary>Wraps lines at the box width (on by default); off lets them run past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Distance between baselines as a multiple of the font size (1 by default).</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => _lineSpacing = Checks.AtLeast(value, 0f, _lineSpacing, "line spacing", this);
    }

    /// <summary>Bold face.</summary>
    public bool Bold { get; set; }

    /// <summary>Outline colour, or null for no outline.</summary>
    public Color32? OutlineColor { get; set; }

    /// <summary>Outline thickness in the canvas's units (2 by default), used when <see cref="OutlineColor"/> is set.</summary>
    public float OutlineWidth
    {
        get => _outlineWidth;
        set => _outlineWidth = Checks.AtLeast(value, 0f, _outlineWidth, "outline width", this);
    }
}
