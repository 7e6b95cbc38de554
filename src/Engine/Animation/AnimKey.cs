namespace TomAndLea.Engine.Animation;

/// <summary>A value at a time (seconds from the start of the clip).</summary>
/// <param name="Time">Seconds from the start of the clip.</param>
/// <param name="Value">The value at that time.</param>
public readonly record struct AnimKey<T>(float Time, T Value);
