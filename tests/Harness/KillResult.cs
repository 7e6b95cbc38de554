using System.Globalization;

namespace TomAndLea.Testing;

/// <summary>What one killed run of the game left behind.</summary>
public sealed record KillResult
{
    /// <summary>Milliseconds the game ran after its first boot line before it was killed.</summary>
    public int DelayMs { get; init; }

    /// <summary>Scenes the game said it entered during this run.</summary>
    public IReadOnlyList<int> Entered { get; init; } = Array.Empty<int>();

    /// <summary>Every line the game said, in order ("boot", "scene N", "holds N", "deleting").</summary>
    public IReadOnlyList<string> Events { get; init; } = Array.Empty<string>();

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

    /// <summary>The "SceneNumber" of the last "holds N" line: what the disk must hold from that frame on; null before the first.</summary>
    public int? LastHeld => Events.LastOrDefault(e => e.StartsWith(HoldsPrefix, StringComparison.Ordinal)) is { } line
        ? int.Parse(line.AsSpan(HoldsPrefix.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)
        : null;

    private const string HoldsPrefix = "holds ";

    /// <summary>
    /// What is wrong with what the kill left, given the scenes entered in earlier runs on the same folder:
    /// the file must parse, nothing may be set aside or logged on opening it, "SceneNumber" must be 0 or a
    /// scene entered by now, and it must be what the game held in memory when its last frame before the kill
    /// ended, or the one change the frame it was killed in can have made: a scene it entered since (saving
    /// its own number) or 0 after it began deleting the save. Empty when all is well.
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
        if (LastHeld is { } held && SavedScene != held && !OneFrameAhead())
        {
            problems.Add($"\"SceneNumber\" on disk is {SavedScene}, but the game held {held} from a frame that ended "
                + $"before the kill: its progress did not reach the disk (its last lines: {string.Join(", ", Events.TakeLast(8))})");
        }
        if (Errors.Contains("[error]", StringComparison.Ordinal))
            problems.Add("the game logged errors: " + Errors.Trim());
        return problems;
    }

    // The frame the kill came in may have written its change before saying so.
    private bool OneFrameAhead()
    {
        int last = Events.ToList().FindLastIndex(e => e.StartsWith(HoldsPrefix, StringComparison.Ordinal));
        var since = Events.Skip(last + 1).ToList();
        return SavedScene == 0
            ? since.Contains("deleting")
            : since.Contains("scene " + SavedScene.ToString(CultureInfo.InvariantCulture));
    }
}
