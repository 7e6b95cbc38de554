namespace TomAndLea.Testing.Autopilot;

/// <summary>
/// What a player does in one scene, as data: the buttons and objects to tap when they show (in order
/// of preference), and the zones to walk to (the first one shown is the current goal). Reading panels
/// to their end and pressing the action button when it shows are done in every scene.
/// </summary>
public sealed record ScenePlan(int Scene)
{
    /// <summary>Objects to tap whenever they are shown and take taps, first listed first.</summary>
    public IReadOnlyList<string> Taps { get; init; } = Array.Empty<string>();

    /// <summary>Zones (trigger objects) to walk into, in order; the first one shown is walked to.</summary>
    public IReadOnlyList<string> Goals { get; init; } = Array.Empty<string>();

    /// <summary>Real seconds to wait between two taps of <see cref="Taps"/> (mini-games with a blocker).</summary>
    public float TapPause { get; init; } = 0.1f;
}
