using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// Text drawn in the world (a sign, a name over a head). Sizes are world units before the object's transform;
/// the box sits around its pivot at the object's origin and follows the object's position, rotation and lossy scale.
/// Sorted with sprites by <see cref="SortingLayer"/>, <see cref="OrderInLayer"/> and hierarchy order.
/// </summary>
public sealed class WorldText : Component, ITintable
{
    private string _text = "";
    private float _fontSize = 0.5f;
    private float _lineSpacing = 1f;
    private Vector2 _boxSize = new(4f, 1f);

    /// <summary>The text; null is taken as empty.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Height of one em in world units (0.5 by default).</summary>
    public float FontSize
    {
        get => _fontSize;
        set => _fontSize = Checks.AtLeast(value, 0f, _fontSize, "font size", this);
    }

    /// <summary>Text colour with alpha.</summary>
    public Color32 Color { get; set; } = Color32.Black;

    /// <summary>Where the text sits in its box.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Paragraph direction; Auto lets the first strong letter decide.</summary>
    public TextDirection Direction { get; set; }

    /// <summary>True when the text runs right to left (see <see cref="Direction"/>).</summary>
    public bool IsRightToLeft => TextDirections.IsRightToLeft(_text, Direction);

    /// <summary>The box in world units (4 × 1 by default). Lines wrap at its width when <see cref="Wrap"/> is on.</summary>
    public Vector2 BoxSize
    {
        get => _boxSize;
        set => _boxSize = Vector2.Max(Vector2.Zero, Checks.Finite(value, _boxSize, "box size", this));
    }

    /// <summary>Where the object's origin lies in the box (0..1 from the bottom left; the centre by default).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Wraps long lines at the box width.</summary>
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

    /// <summary>Outline thickness in world units, used when <see cref="OutlineColor"/> is set.</summary>
    public float OutlineWidth { get; set; } = 0.03f;

    /// <summary>Coarse draw order: higher layers draw on top.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Draw order inside a sorting layer.</summary>
    public int OrderInLayer { get; set; }

    /// <summary>The box in local units with the pivot at the origin.</summary>
    public Rect LocalRect => Geometry.PivotRect(_boxSize.X, _boxSize.Y, Pivot);
}
