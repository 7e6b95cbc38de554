namespace TomAndLea.Engine.Input;

/// <summary>A key or pad button press as the screen's buttons understand it, whatever device gave it.</summary>
public enum MenuKey
{
    /// <summary>Enter: the focused button, else a conversation's next, the main choice or the action button.</summary>
    Enter,

    /// <summary>Space or pad A: like Enter but never the action button (those jump instead).</summary>
    Select,

    /// <summary>E or pad X: the action button.</summary>
    Action,

    /// <summary>Escape, pad B, Back or Start: close, cancel, go back; else the home icon.</summary>
    Back,

    /// <summary>Tab: the next button in reading order.</summary>
    Next,

    /// <summary>Shift+Tab: the previous button in reading order.</summary>
    Previous,

    /// <summary>Up arrow or d-pad up.</summary>
    Up,

    /// <summary>Down arrow or d-pad down.</summary>
    Down,

    /// <summary>Left arrow or d-pad left.</summary>
    Left,

    /// <summary>Right arrow or d-pad right.</summary>
    Right,
}
