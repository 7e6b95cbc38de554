namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>One conversation: the lines a panel shows one after another.</summary>
public sealed class Sentence
{
    /// <summary>The lines in order; a conversation has at least one.</summary>
    public List<Line> sentences = new();
}
