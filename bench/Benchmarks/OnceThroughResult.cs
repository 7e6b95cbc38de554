namespace TomAndLea.Benchmarks;

/// <summary>What the run through every built scene once measured.</summary>
public sealed record OnceThroughResult
{
    /// <summary>Peak resident memory of the process, in MB.</summary>
    public double PeakRssMb { get; init; }

    /// <summary>The largest parts of resident memory at the end.</summary>
    public List<string> Parts { get; init; } = new();
}
