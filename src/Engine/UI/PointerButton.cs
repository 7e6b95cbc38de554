namespace TomAndLea.Engine.UI;

/// <summary>Which pointer button an event comes from. Touch and the left mouse button are the primary one.</summary>
public enum PointerButton
{
    /// <summary>Touch, or the left mouse button.</summary>
    Primary,
}
