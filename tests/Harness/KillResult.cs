namespace TomAndLea.Testing;

/// <summary>What one killed run of the game left behind.</summary>
public sealed record KillResult
{
    /// <summary>Milliseconds the game ran after its first boot line before it was killed.</summary>
    public int DelayMs { get; init; }

    /// <summary>Scenes the game said it entered during this run.</summary>
    public IReadOnlyList<int> Entered { get; init; } = Array.Empty<int>();

    /// <summary>Times it booted (it starts over by itself when the autopilot can go no further).</summary>
    public int Boots { get; init; }

    /// <summary>False when the game never said it had booted, or stopped by itself before the kill.</summary>
    public bool RanUntilKilled { get; init; }

    /// <summary>True when a prefs file was there after the kill.</summary>
    public bool FileLeft { get; init; }

    /// <summary>True when a half-written temporary file was there after the kill.</summary>
    public bool TempLeft { get; init; }

    /// <summary>True when the prefs file (if any) is valid JSON on its own.</summary>
    public bool ParsesAsJson { get; init; }

    /// <summary>What a new file store logged when it opened the folder (nothing when the file is whole).</summary>
    public IReadOnlyList<string> OpenLog { get; init; } = Array.Empty<string>();

    /// <summary>Damaged files set aside in the folder.</summary>
    public IReadOnlyList<string> SetAside { get; init; } = Array.Empty<string>();

    /// <summary>"SceneNumber" as a new file store reads it (0 without a file).</summary>
    public int SavedScene { get; init; }

    /// <summary>The game's stderr, for when something went wrong.</summary>
    public string Errors { get; init; } = "";

    /// <summary>
    /// What is wrong with what the kill left, given the scenes entered in earlier runs on the same folder:
    /// the file must parse, nothing may be set aside or logged on opening it, and "SceneNumber" must be 0
    /// or a scene entered by now. Empty when all is well.
    /// </summary>
    public List<string> Problems(IReadOnlyCollection<int> enteredBefore)
    {
        var problems = new List<string>();
        if (!RanUntilKilled)
            problems.Add("the game did not run until it was killed: " + Errors.Trim());
        if (!ParsesAsJson)
            problems.Add("the prefs file left behind is not valid JSON");
        if (SetAside.Count > 0)
            problems.Add("a file was set aside as damaged: " + string.Join(", ", SetAside));
        // A whole save taken from a stopped write's temporary file is said as info; anything more is a fault.
        var complaints = OpenLog.Where(l => !l.StartsWith("[info]", StringComparison.Ordinal)).ToList();
        if (complaints.Count > 0)
            problems.Add("opening the folder logged: " + string.Join(" / ", complaints));
        if (SavedScene != 0 && !Entered.Contains(SavedScene) && !enteredBefore.Contains(SavedScene))
            problems.Add($"\"SceneNumber\" is {SavedScene}, a scene never entered (entered: {string.Join(", ", enteredBefore.Concat(Entered).Distinct().Order())})");
        if (Errors.Contains("[error]", StringComparison.Ordinal))
            problems.Add("the game logged errors: " + Errors.Trim());
        return problems;
    }
}
