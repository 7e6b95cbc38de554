namespace TomAndLea.Engine.Platform;

/// <summary>Uniform random integers.</summary>
public interface IRandomSource
{
    /// <summary>A uniform integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); min when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A uniform float in [0, 1).</summary>
    float Value();
}
