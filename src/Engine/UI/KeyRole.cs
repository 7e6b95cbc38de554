namespace TomAndLea.Engine.UI;

/// <summary>Which key or pad button may press an on-screen button for the player.</summary>
public enum KeyRole
{
    /// <summary>No key presses it.</summary>
    None,

    /// <summary>Next line or continue (Enter, Space, pad A).</summary>
    Next,

    /// <summary>The screen's main choice (Enter, Space, pad A when no next button shows).</summary>
    Primary,

    /// <summary>The action button (E, pad X; Enter when nothing else is offered).</summary>
    Action,

    /// <summary>Cancel, back or close (Escape, pad B/Back).</summary>
    Close,

    /// <summary>The home icon (Escape, pad Start, when nothing can be closed).</summary>
    Home,

    /// <summary>A choice that loses something (delete, quit, leave): no key presses it unless the focus was moved onto it.</summary>
    Destructive,
}
