namespace TomAndLea.Engine.Rendering;

/// <summary>The base direction of a paragraph of text.</summary>
public enum TextDirection
{
    /// <summary>From the first strong letter: Arabic or Hebrew letters make it right to left.</summary>
    Auto,

    /// <summary>Left to right.</summary>
    LeftToRight,

    /// <summary>Right to left (digits and Latin words inside still run left to right).</summary>
    RightToLeft,
}
