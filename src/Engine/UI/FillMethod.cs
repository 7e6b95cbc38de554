namespace TomAndLea.Engine.UI;

/// <summary>How an image shows a partial <see cref="UiImage.FillAmount"/>.</summary>
public enum FillMethod
{
    /// <summary>A strip growing from the left or right edge.</summary>
    Horizontal,

    /// <summary>A strip growing from the bottom or top edge.</summary>
    Vertical,

    /// <summary>A pie slice sweeping round the centre.</summary>
    Radial360,
}
