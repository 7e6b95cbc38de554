namespace TomAndLea.Engine.Desktop.Input;

/// <summary>What happened to the window between two frames.</summary>
public enum WindowEventKind
{
    /// <summary>A key went down (also sent again while it is held, by the key repeat).</summary>
    KeyDown,

    /// <summary>A key went up.</summary>
    KeyUp,

    /// <summary>The mouse button or a finger went down.</summary>
    PointerDown,

    /// <summary>The mouse button or a finger went up.</summary>
    PointerUp,

    /// <summary>The window came to the front.</summary>
    FocusGained,

    /// <summary>The window went to the background.</summary>
    FocusLost,
}
