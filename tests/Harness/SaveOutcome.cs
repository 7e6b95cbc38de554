namespace TomAndLea.Testing;

/// <summary>What the game did when it started from a damaged data folder.</summary>
public sealed record SaveOutcome
{
    /// <summary>The menu showed, with its play button.</summary>
    public bool ReachedMenu { get; init; }

    /// <summary>The play button offered to continue.</summary>
    public bool OffersContinue { get; init; }

    /// <summary>The first log line holding the case's words, or null.</summary>
    public string? LogLine { get; init; }

    /// <summary>The damaged files set aside in the folder.</summary>
    public IReadOnlyList<string> SetAside { get; init; } = Array.Empty<string>();

    /// <summary>True when the file set aside holds exactly the damaged bytes (nothing of it is lost).</summary>
    public bool SetAsideUnchanged { get; init; }

    /// <summary>The scene the play button led to.</summary>
    public int SceneAfterPlay { get; init; }

    /// <summary>For a writable folder: a prefs file is there afterwards and opens without a word in the log.</summary>
    public bool FileAfterwardsClean { get; init; }

    /// <summary>For a writable folder: the file afterwards holds exactly what the game had in memory at the end.</summary>
    public bool FileHoldsTheGame { get; init; }

    /// <summary>The prefs file is byte for byte what the case says it must still be (true when it says nothing).</summary>
    public bool KeptAsItWas { get; init; }

    /// <summary>Temporary files still in the folder after the game ran.</summary>
    public IReadOnlyList<string> TemporaryFilesLeft { get; init; } = Array.Empty<string>();

    /// <summary>Every line the saves wrote to the log.</summary>
    public IReadOnlyList<string> SavesSaid { get; init; } = Array.Empty<string>();

    /// <summary>Error lines of the game's log.</summary>
    public IReadOnlyList<string> Errors { get; init; } = Array.Empty<string>();

    /// <summary>Every line of the game's log.</summary>
    public IReadOnlyList<string> Log { get; init; } = Array.Empty<string>();

    /// <summary>What is wrong against what <paramref name="damage"/> expects; empty when all is well.</summary>
    public List<string> Problems(SaveDamage damage)
    {
        var problems = new List<string>();
        if (!ReachedMenu)
            problems.Add("the menu did not show");
        if (damage.Logged is not null && LogLine is null)
            problems.Add($"nothing in the log says \"{damage.Logged}\"");
        if (damage.Logged is null && SavesSaid.Count > 0)
            problems.Add("the saves logged: " + string.Join(" / ", SavesSaid));
        if (damage.SetAside && SetAside.Count != 1)
            problems.Add($"{SetAside.Count} files set aside, not one");
        if (damage.SetAside && !SetAsideUnchanged)
            problems.Add("the file set aside is not the damaged file as it was");
        if (!damage.SetAside && SetAside.Count > 0)
            problems.Add("a file was set aside: " + string.Join(", ", SetAside));
        if (OffersContinue != damage.OffersContinue)
            problems.Add(damage.OffersContinue ? "the menu offers a new game, not to continue" : "the menu offers to continue");
        int expected = damage.OffersContinue ? 3 : 1;
        if (SceneAfterPlay != expected)
            problems.Add($"play led to scene {SceneAfterPlay}, not {expected}");
        if (damage.Writable && !FileAfterwardsClean)
            problems.Add("afterwards the folder holds no clean prefs file");
        if (damage.Writable && !FileHoldsTheGame)
            problems.Add("afterwards the prefs file does not hold what the game had in memory");
        if (!KeptAsItWas)
            problems.Add("the prefs file was not kept as it was");
        if (TemporaryFilesLeft.Count > 0)
            problems.Add("temporary files left: " + string.Join(", ", TemporaryFilesLeft));
        if (Errors.Count > 0)
            problems.Add("errors logged: " + string.Join(" / ", Errors));
        return problems;
    }
}
