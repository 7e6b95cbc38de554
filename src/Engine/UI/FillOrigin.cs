namespace TomAndLea.Engine.UI;

/// <summary>
/// Where a fill starts. Horizontal fills use Left or Right (anything else reads as Left); vertical fills use Bottom or
/// Top (anything else reads as Bottom); radial fills start at the named side of the centre.
/// </summary>
public enum FillOrigin
{
    /// <summary>The left edge (radial: 9 o'clock).</summary>
    Left,

    /// <summary>The right edge (radial: 3 o'clock).</summary>
    Right,

    /// <summary>The bottom edge (radial: 6 o'clock).</summary>
    Bottom,

    /// <summary>The top edge (radial: 12 o'clock).</summary>
    Top,
}
