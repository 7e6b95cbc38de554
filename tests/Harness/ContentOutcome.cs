namespace TomAndLea.Testing;

/// <summary>What the game did with broken text data.</summary>
public sealed record ContentOutcome
{
    /// <summary>Texts that had to show and never did.</summary>
    public IReadOnlyList<string> Missing { get; init; } = Array.Empty<string>();

    /// <summary>The first log line holding the case's words, or null.</summary>
    public string? LogLine { get; init; }

    /// <summary>The scene the game was in at the end.</summary>
    public int ReachedScene { get; init; }

    /// <summary>True when the autopilot got to the scene the case asks for.</summary>
    public bool WentOn { get; init; }

    /// <summary>Error lines of the game's log that carry an exception.</summary>
    public IReadOnlyList<string> Crashes { get; init; } = Array.Empty<string>();

    /// <summary>Every warning and error line of the game's log.</summary>
    public IReadOnlyList<string> Problems { get; init; } = Array.Empty<string>();

    /// <summary>What is wrong against what <paramref name="damage"/> expects; empty when all is well.</summary>
    public List<string> Faults(ContentDamage damage)
    {
        var faults = new List<string>();
        if (LogLine is null)
            faults.Add($"nothing in the log says \"{damage.Logged}\" (it said: {string.Join(" / ", Problems.Take(6))})");
        if (Missing.Count > 0)
            faults.Add("never shown: " + string.Join(" / ", Missing));
        if (!WentOn)
            faults.Add($"the game did not get to scene {damage.PlayUntil} (stopped in {ReachedScene})");
        if (Crashes.Count > 0)
            faults.Add("exceptions: " + string.Join(" / ", Crashes));
        return faults;
    }
}
