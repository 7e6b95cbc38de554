namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>One conversation: the lines a panel shows one after another.</summary>
public sealed class Conversation
{
    /// <summary>The lines in order; a conversation has at least one.</summary>
    public List<Line> Lines = new();
}
