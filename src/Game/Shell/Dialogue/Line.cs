namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>One line of a conversation: who says it and what, in one language.</summary>
public sealed class Line
{
    /// <summary>The speaker, or null for a line nobody in particular says.</summary>
    public Character? character;

    /// <summary>The line's text in that language.</summary>
    public string text = "";
}
