namespace TomAndLea.Benchmarks;

/// <summary>What the run through every built scene once measured.</summary>
public sealed record OnceThroughResult
{
    /// <summary>Peak resident memory of the process, in MB.</summary>
    public double PeakRssMb { get; init; }

    /// <summary>Resident memory at the menu before the tour, in MB (not measured by older builds).</summary>
    public double? MenuRssBeforeMb { get; init; }

    /// <summary>Resident memory at the menu after the tour, in MB.</summary>
    public double? MenuRssAfterMb { get; init; }

    /// <summary>Resident memory at the menu after a second tour, in MB.</summary>
    public double? MenuRssAfterSecondMb { get; init; }

    /// <summary>Each scene's load (its first in the process), by build index, in ms.</summary>
    public Dictionary<int, double> LoadsMs { get; init; } = new();

    /// <summary>The largest parts of resident memory at the end.</summary>
    public List<string> Parts { get; init; } = new();
}
