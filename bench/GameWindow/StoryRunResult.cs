namespace TomAndLea.GameWindow;

/// <summary>
/// The whole story played in the window by the autopilot, once for each ending, back to back in one process:
/// how fast it played and what memory it left at the menu after each play.
/// </summary>
public sealed record StoryRunResult
{
    /// <summary>True when every play reached the credits and came back to the menu.</summary>
    public bool Completed { get; init; }

    /// <summary>Where a play got stuck, or empty.</summary>
    public string Problem { get; init; } = "";

    /// <summary>The scenes met in each play, in order.</summary>
    public List<List<int>> Plays { get; init; } = new();

    /// <summary>Seconds of play, both plays together.</summary>
    public double PlayedSeconds { get; init; }

    /// <summary>Wall seconds the plays took (the window drawing every frame).</summary>
    public double WallSeconds { get; init; }

    /// <summary>Peak resident memory of the process, in MB.</summary>
    public double PeakRssMb { get; init; }

    /// <summary>Resident memory at the menu, settled: after the start, then after each play, in MB.</summary>
    public List<double> MenuRssMb { get; init; } = new();

    /// <summary>Managed heap after a full collection at the same moments, in MB.</summary>
    public List<double> MenuHeapMb { get; init; } = new();

    /// <summary>Each rise of the peak resident memory, with the scene entered when it was seen.</summary>
    public List<string> PeakClimb { get; init; } = new();

    /// <summary>Played seconds per wall second.</summary>
    public double Speed => WallSeconds > 0 ? PlayedSeconds / WallSeconds : 0;
}
