namespace TomAndLea.Game.Tests.Shell;

/// <summary>Which close rule the stage's handler plays.</summary>
public enum CloseRule
{
    Fixed,
    EvenToOdd,
    FinishedConversation,
    StageKey,
    OwnSequence,
}
