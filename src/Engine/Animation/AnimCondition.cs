namespace TomAndLea.Engine.Animation;

/// <summary>Holds when the flag <paramref name="Flag"/> has the value <paramref name="Value"/>.</summary>
/// <param name="Flag">Name of a declared flag.</param>
/// <param name="Value">The value it must have.</param>
public readonly record struct AnimCondition(string Flag, bool Value);
