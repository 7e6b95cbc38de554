namespace TomAndLea.Benchmarks;

/// <summary>The headless autopilot's run from a new game as far as it gets.</summary>
public sealed record StoryResult(
    double PlayedSeconds,
    double WallSeconds,
    IReadOnlyList<int> Scenes,
    double AllocBytesPerFrame)
{
    /// <summary>How many plays the figures add up.</summary>
    public int Plays { get; init; } = 1;

    /// <summary>Played seconds per wall second.</summary>
    public double Speed => WallSeconds > 0 ? PlayedSeconds / WallSeconds : 0;
}
