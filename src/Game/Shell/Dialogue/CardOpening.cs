namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>One language's opening text cards, in the order they are shown.</summary>
public sealed class CardOpening
{
    /// <summary>The captions.</summary>
    public List<string> Lines = new();
}
