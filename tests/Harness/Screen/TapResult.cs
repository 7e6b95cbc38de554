namespace TomAndLea.Testing.Screen;

/// <summary>What one tap did.</summary>
/// <param name="Made">False when the tap was refused (off the screen, or nothing to tap was seen): no frame ran.</param>
/// <param name="Hit">Name of the object the finger landed on, or null when it landed on nothing that takes taps.</param>
/// <param name="OnTop">True when that object is the topmost thing drawn under the finger that takes taps.</param>
public readonly record struct TapResult(bool Made, string? Hit, bool OnTop)
{
    /// <summary>A refused tap.</summary>
    public static TapResult Refused => default;

    /// <summary>True when the tap landed on the object named <paramref name="name"/> and that was what the screen showed on top there.</summary>
    public bool Landed(string name) => Made && OnTop && string.Equals(Hit, name, StringComparison.Ordinal);
}
