using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.UI;

/// <summary>
/// A picture, or without one a flat rectangle with optionally rounded corners, filling the element's rectangle.
/// Drawn in <see cref="Color"/> × <see cref="UiElement.Tint"/>, faded by the UI groups above. Takes hits by default.
/// </summary>
public sealed class UiImage : UiElement, ITintable, ISpriteCarrier
{
    private float _fillAmount = 1f;
    private float _cornerRadius;

    /// <summary>The picture, or null for a plain rectangle in <see cref="Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Colour with alpha: the tint of the picture, or the fill of the plain rectangle.</summary>
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>How much of the image shows, 0..1 (values outside are clamped; 1 by default).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Checks.Clamp(value, 0f, 1f, _fillAmount, "fill amount", this);
    }

    /// <summary>How a partial fill is shown.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Radial fills sweep clockwise when on (the default), counterclockwise when off.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Corner radius of the plain rectangle in the element's units (0: square corners; at most half the shorter side when drawn).</summary>
    public float CornerRadius
    {
        get => _cornerRadius;
        set => _cornerRadius = Checks.AtLeast(value, 0f, _cornerRadius, "corner radius", this);
    }

    /// <summary>Fits the picture inside the rectangle keeping its own width-to-height ratio, centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The rectangle the picture (or plain rectangle) fills, in local units, before the fill is applied.</summary>
    public Rect ContentRect
    {
        get
        {
            var rect = LocalRect;
            if (!PreserveAspect || Sprite is not { Width: > 0f, Height: > 0f } sprite || rect.Width <= 0f || rect.Height <= 0f)
                return rect;
            float aspect = sprite.Width / sprite.Height;
            float width = rect.Width;
            float height = width / aspect;
            if (height > rect.Height)
            {
                height = rect.Height;
                width = height * aspect;
            }
            return new Rect(rect.X + (rect.Width - width) / 2f, rect.Y + (rect.Height - height) / 2f, width, height);
        }
    }

    /// <summary>
    /// The part of <see cref="ContentRect"/> a horizontal or vertical fill shows, in local units.
    /// For radial fills the whole content rectangle (use <see cref="RadialStartDegrees"/> and <see cref="RadialSweepDegrees"/>).
    /// </summary>
    public Rect FilledRect
    {
        get
        {
            var r = ContentRect;
            switch (FillMethod)
            {
                case FillMethod.Horizontal:
                    float w = r.Width * _fillAmount;
                    return FillOrigin == FillOrigin.Right ? r with { X = r.X + r.Width - w, Width = w } : r with { Width = w };
                case FillMethod.Vertical:
                    float h = r.Height * _fillAmount;
                    return FillOrigin == FillOrigin.Top ? r with { Y = r.Y + r.Height - h, Height = h } : r with { Height = h };
                default:
                    return r;
            }
        }
    }

    /// <summary>Angle a radial fill starts at, degrees counterclockwise from the +x axis (Right 0, Top 90, Left 180, Bottom 270).</summary>
    public float RadialStartDegrees => FillOrigin switch
    {
        FillOrigin.Right => 0f,
        FillOrigin.Top => 90f,
        FillOrigin.Left => 180f,
        _ => 270f,
    };

    /// <summary>Signed sweep of a radial fill in degrees: 360 × fill, negative when clockwise.</summary>
    public float RadialSweepDegrees => 360f * _fillAmount * (FillClockwise ? -1f : 1f);
}
