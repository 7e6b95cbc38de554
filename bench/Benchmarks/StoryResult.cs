namespace TomAndLea.Benchmarks;

/// <summary>The headless autopilot's play of the whole story, from the menu's new game back to the menu.</summary>
public sealed record StoryResult(
    double PlayedSeconds,
    double WallSeconds,
    IReadOnlyList<int> Scenes,
    double AllocBytesPerFrame)
{
    /// <summary>True when every play reached the credits and came back to the menu.</summary>
    public bool Completed { get; init; }

    /// <summary>How many plays the figures add up.</summary>
    public int Plays { get; init; } = 1;

    /// <summary>Played seconds per wall second.</summary>
    public double Speed => WallSeconds > 0 ? PlayedSeconds / WallSeconds : 0;
}
