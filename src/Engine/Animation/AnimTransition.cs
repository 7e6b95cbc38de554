namespace TomAndLea.Engine.Animation;

/// <summary>
/// A switch from one state (or from any state) to another, taken when all its conditions hold
/// and, with <see cref="HasExitTime"/>, once the current clip has played to its end.
/// </summary>
public sealed class AnimTransition
{
    private readonly List<AnimCondition> _conditions = new();
    private bool _hasExitTime;

    /// <summary>Creates a transition; a null <paramref name="from"/> means from any state.</summary>
    public AnimTransition(string? from, string to)
    {
        From = from;
        To = to ?? "";
    }

    /// <summary>The state it leaves, or null for any state.</summary>
    public string? From { get; }

    /// <summary>The state it enters.</summary>
    public string To { get; }

    /// <summary>True when it can leave any state.</summary>
    public bool FromAnyState => From is null;

    /// <summary>The flag values it needs, all of them.</summary>
    public IReadOnlyList<AnimCondition> Conditions => _conditions;

    /// <summary>Waits for the current clip to reach its end (one full loop for looping clips).</summary>
    public bool HasExitTime
    {
        get => _hasExitTime;
        set
        {
            _hasExitTime = value;
            Owner?.Invalidate();
        }
    }

    internal AnimGraph? Owner { get; set; }

    /// <summary>Adds a condition: the flag must have <paramref name="value"/>.</summary>
    public AnimTransition When(string flag, bool value = true)
    {
        _conditions.Add(new AnimCondition(flag ?? "", value));
        Owner?.Invalidate();
        return this;
    }

    /// <summary>Waits for the current clip to end before switching.</summary>
    public AnimTransition AfterClip()
    {
        HasExitTime = true;
        return this;
    }

    /// <inheritdoc />
    public override string ToString() => $"AnimTransition({From ?? "any"} -> {To})";
}
