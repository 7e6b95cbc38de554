namespace TomAndLea.Benchmarks;

/// <summary>Percentiles of measured samples (nearest rank on the sorted samples).</summary>
public static class Percentiles
{
    /// <summary>The <paramref name="p"/> quantile (0..1) of <paramref name="samples"/>; 0 for none.</summary>
    public static double Of(IReadOnlyCollection<double> samples, double p)
    {
        if (samples.Count == 0)
            return 0;
        var sorted = samples.Order().ToArray();
        int rank = (int)Math.Ceiling(p * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    /// <summary>The median.</summary>
    public static double Median(IReadOnlyCollection<double> samples) => Of(samples, 0.5);
}
