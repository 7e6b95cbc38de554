namespace TomAndLea.Engine.Platform;

/// <summary>Random numbers from a seed (the system's, or a fixed one for tests).</summary>
public sealed class SeededRandomSource : IRandomSource
{
    private readonly Random _random;

    /// <summary>Creates a source; with no seed it differs each run.</summary>
    public SeededRandomSource(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    /// <inheritdoc />
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <inheritdoc />
    public float Value() => (float)_random.NextDouble();
}
