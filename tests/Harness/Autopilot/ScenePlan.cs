namespace TomAndLea.Testing.Autopilot;

/// <summary>
/// What a player does in one scene, as data, in names of things seen on the screen: what to tap when it shows (in
/// order of preference) and where to walk (the first goal that applies is followed). Reading panels to their end and
/// pressing the action button when it shows are done in every scene.
/// </summary>
public sealed record ScenePlan(int Scene)
{
    /// <summary>Things to tap whenever they are seen and nothing covers them, first listed first.</summary>
    public IReadOnlyList<PlanTap> Taps { get; init; } = Array.Empty<PlanTap>();

    /// <summary>What to drag where, tried after the taps.</summary>
    public IReadOnlyList<PlanDrag> Drags { get; init; } = Array.Empty<PlanDrag>();

    /// <summary>Where to walk, first applying goal first; it walks until the action button shows or the scene changes.</summary>
    public IReadOnlyList<PlanGoal> Goals { get; init; } = Array.Empty<PlanGoal>();

    /// <summary>The way to go (-1 left, +1 right) when no goal applies and none has been followed yet; 0 stands still.</summary>
    public int Heading { get; init; }

    /// <summary>The character the arrows walk, as seen on the screen.</summary>
    public string Player { get; init; } = "Monsieur";

    /// <summary>The scene's memory games, played by turning cards, or null.</summary>
    public MemoryPlan? Memory { get; init; }

    /// <summary>
    /// Where the action button is pressed: the marks or things (seen near the player) worth acting on, each once per
    /// visit, as a player who has read a place does not read it again. Empty: whenever the button shows.
    /// </summary>
    public IReadOnlyList<string> ActAt { get; init; } = Array.Empty<string>();

    /// <summary>How near the player (virtual units along x) something of <see cref="ActAt"/> must be seen to act on it.</summary>
    public float ActReach { get; init; } = 240f;

    /// <summary>
    /// Things to jump over or onto while running right (objects by name, as seen on the screen): when the nearest one
    /// ahead comes within <see cref="JumpReach"/> of the player's middle, the pilot presses the jump key, its other hand
    /// on the keyboard while its finger holds the arrow.
    /// </summary>
    public IReadOnlyList<string> Hurdles { get; init; } = Array.Empty<string>();

    /// <summary>How near (virtual units, ahead of the player's middle) a hurdle's left edge comes before the jump.</summary>
    public float JumpReach { get; init; } = 120f;

    /// <summary>How many hurdles the pilot runs into on purpose before it starts jumping (to come back at a checkpoint).</summary>
    public int Stumbles { get; init; }

    /// <summary>
    /// A stick to stir while it is seen and takes taps: the finger goes down on it and circles round where it went
    /// down, one move a frame, until the stick is gone; null when the scene has none.
    /// </summary>
    public string? Stir { get; init; }

    /// <summary>
    /// Pictures to scratch while they are seen and nothing covers them, first listed first: the finger goes down on
    /// one and rubs to and fro across it, one move a frame, until it is gone.
    /// </summary>
    public IReadOnlyList<string> Scratch { get; init; } = Array.Empty<string>();

    /// <summary>Real seconds to wait between two taps of <see cref="Taps"/> (mini-games with a blocker).</summary>
    public float TapPause { get; init; } = 0.1f;
}
