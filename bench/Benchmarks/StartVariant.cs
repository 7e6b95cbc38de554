using System.Text.Json.Serialization;

namespace TomAndLea.Benchmarks;

/// <summary>One program started for the start-up figure, and its start times.</summary>
public sealed record StartVariant
{
    /// <summary>What it is ("game", "bare window", "baseline game", ...).</summary>
    [JsonPropertyName("label")]
    public string Label { get; init; } = "";

    /// <summary>How it was built and started.</summary>
    [JsonPropertyName("how")]
    public string How { get; init; } = "";

    /// <summary>Each start, process start to first frame on screen, in run order.</summary>
    [JsonPropertyName("startsMs")]
    public List<double> StartsMs { get; init; } = new();

    /// <summary>Median of <see cref="StartsMs"/>, or null.</summary>
    [JsonPropertyName("medianMs")]
    public double? MedianMs => StartsMs.Count > 0 ? Percentiles.Median(StartsMs) : null;
}
