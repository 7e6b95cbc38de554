namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>One language's conversations for one scene; entry N is conversation N ("indexD" = N shows it).</summary>
public sealed class CardDialogue
{
    /// <summary>The conversations in order.</summary>
    public List<Conversation> dialogue = new();
}
