namespace TomAndLea.Testing.Autopilot;

/// <summary>
/// A memory game as a player sees it: the cards by where they lie on the table (any of the games' names; the ones
/// seen are played) and the name of a card's back, which shows while it lies face down.
/// </summary>
/// <param name="Cards">The cards of every game, by their places.</param>
/// <param name="Back">The part of a card drawn while it is face down.</param>
public sealed record MemoryPlan(IReadOnlyList<string> Cards, string Back)
{
    /// <summary>Real seconds to look at a card just turned before the next tap (a wrong pair turns back meanwhile).</summary>
    public float LookSeconds { get; init; } = 0.8f;
}
