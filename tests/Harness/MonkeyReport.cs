namespace TomAndLea.Testing;

/// <summary>What a monkey did and what the frames cost while it did it.</summary>
public sealed record MonkeyReport
{
    /// <summary>The seed it played with.</summary>
    public int Seed { get; init; }

    /// <summary>The scene it started in.</summary>
    public int StartScene { get; init; }

    /// <summary>Seconds of play (frames × frame time).</summary>
    public double SecondsPlayed { get; init; }

    /// <summary>Frames run.</summary>
    public long Frames { get; init; }

    /// <summary>How many times each kind of move was made.</summary>
    public IReadOnlyDictionary<string, int> Moves { get; init; } = new Dictionary<string, int>();

    /// <summary>Every scene that showed, in the order first seen.</summary>
    public IReadOnlyList<int> ScenesSeen { get; init; } = Array.Empty<int>();

    /// <summary>Scene loads during the play.</summary>
    public int Loads { get; init; }

    /// <summary>Times the monkey was taken back to its scene after its moves had led elsewhere.</summary>
    public int Returns { get; init; }

    /// <summary>Slowest frame without a scene load in it, in milliseconds of core time.</summary>
    public double WorstFrameMs { get; init; }

    /// <summary>Slowest frame that loaded a scene, in milliseconds.</summary>
    public double WorstLoadFrameMs { get; init; }

    /// <summary>Frames without a load that took longer than the limit asked for.</summary>
    public int SlowFrames { get; init; }

    /// <summary>Log lines of the error level.</summary>
    public IReadOnlyList<string> Errors { get; init; } = Array.Empty<string>();
}
