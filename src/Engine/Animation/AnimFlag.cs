namespace TomAndLea.Engine.Animation;

/// <summary>A named boolean a graph's transitions test, with the value it starts at.</summary>
/// <param name="Name">The flag's name, as scripts pass it to <see cref="AnimController.SetBool"/>.</param>
/// <param name="Default">The value at start and after a reset.</param>
public readonly record struct AnimFlag(string Name, bool Default);
