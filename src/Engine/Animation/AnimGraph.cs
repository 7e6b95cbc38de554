using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Animation;

/// <summary>
/// The states, transitions and flags of an animation controller. A graph is shared data: many
/// controllers may use one instance; each keeps its own flags, state and time. Built in code:
/// <code>
/// AnimGraph.Create("Panel")
///     .Flag("Open")
///     .State("Closed", closed)
///     .State("Opening", opening)
///     .Transition("Closed", "Opening").When("Open", true)
///     .Transition("Opening", "Closed").When("Open", false).AfterClip();
/// </code>
/// The first state declared is the default unless <see cref="Default"/> names another.
/// </summary>
public sealed class AnimGraph
{
    private readonly List<AnimFlag> _flags = new();
    private readonly List<AnimState> _states = new();
    private readonly List<AnimTransition> _transitions = new();
    private string? _default;
    private AnimGraphPlan? _plan;

    /// <summary>Creates an empty graph.</summary>
    public AnimGraph(string name = "") => Name = name ?? "";

    /// <summary>A name for log lines.</summary>
    public string Name { get; }

    /// <summary>Declared flags in declaration order.</summary>
    public IReadOnlyList<AnimFlag> Flags => _flags;

    /// <summary>States in declaration order.</summary>
    public IReadOnlyList<AnimState> States => _states;

    /// <summary>Transitions in declaration order; they are tried in this order.</summary>
    public IReadOnlyList<AnimTransition> Transitions => _transitions;

    /// <summary>The state controllers start in: the one named by <see cref="Default"/>, else the first.</summary>
    public string? DefaultState => _default ?? (_states.Count > 0 ? _states[0].Name : null);

    /// <summary>What controllers run on; rebuilt after a change.</summary>
    internal AnimGraphPlan Plan => _plan ??= AnimGraphPlan.Build(this);

    /// <summary>Starts a graph (reads well at the head of a builder chain).</summary>
    public static AnimGraph Create(string name = "") => new(name);

    /// <summary>Declares a flag with the value it starts at.</summary>
    public AnimGraph Flag(string name, bool defaultValue = false)
    {
        _flags.Add(new AnimFlag(name ?? "", defaultValue));
        Invalidate();
        return this;
    }

    /// <summary>Adds a state playing <paramref name="clip"/> at <paramref name="speed"/>.</summary>
    public AnimGraph State(string name, AnimClip? clip, float speed = 1f) => Add(new AnimState(name, clip, speed));

    /// <summary>Adds a state.</summary>
    public AnimGraph Add(AnimState state)
    {
        _states.Add(state);
        Invalidate();
        return this;
    }

    /// <summary>Adds a transition from <paramref name="from"/> to <paramref name="to"/>; following <see cref="When"/> and <see cref="AfterClip"/> calls shape it.</summary>
    public AnimGraph Transition(string from, string to) => Add(new AnimTransition(from ?? "", to));

    /// <summary>Adds a transition from any state to <paramref name="to"/> (never from <paramref name="to"/> to itself).</summary>
    public AnimGraph FromAnyState(string to) => Add(new AnimTransition(null, to));

    /// <summary>Adds a transition; following <see cref="When"/> and <see cref="AfterClip"/> calls shape it.</summary>
    public AnimGraph Add(AnimTransition transition)
    {
        transition.Owner = this;
        _transitions.Add(transition);
        Invalidate();
        return this;
    }

    /// <summary>Adds a condition to the last transition added.</summary>
    public AnimGraph When(string flag, bool value = true)
    {
        if (LastTransition("When") is { } t)
            t.When(flag, value);
        return this;
    }

    /// <summary>Makes the last transition added wait for the current clip to end.</summary>
    public AnimGraph AfterClip()
    {
        if (LastTransition("AfterClip") is { } t)
            t.HasExitTime = true;
        return this;
    }

    /// <summary>Names the state controllers start in.</summary>
    public AnimGraph Default(string state)
    {
        _default = state;
        Invalidate();
        return this;
    }

    internal void Invalidate() => _plan = null;

    private AnimTransition? LastTransition(string call)
    {
        if (_transitions.Count > 0)
            return _transitions[^1];
        Log.Warn($"Animation graph '{Name}': {call}() before any transition was added; ignored.");
        return null;
    }

    /// <inheritdoc />
    public override string ToString() => $"AnimGraph({Name})";
}
