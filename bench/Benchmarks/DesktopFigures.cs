using TomAndLea.GameWindow;

namespace TomAndLea.Benchmarks;

/// <summary>What the window runs measured, or why they could not.</summary>
public sealed record DesktopFigures
{
    /// <summary>Why nothing (or only part) was measured; empty when all went well.</summary>
    public string Problem { get; init; } = "";

    /// <summary>The display used.</summary>
    public string Display { get; init; } = "";

    /// <summary>Each game start, process start to first menu frame on screen, in run order.</summary>
    public List<double> GameStartsMs { get; init; } = new();

    /// <summary>Each bare window start, process start to first frame on screen, in run order.</summary>
    public List<double> BareStartsMs { get; init; } = new();

    /// <summary>The game's first start with an empty picture cache, in ms.</summary>
    public double? FirstStartMs { get; init; }

    /// <summary>Every program started for the start-up figure, the game and the bare window among them.</summary>
    public List<StartVariant> Starts { get; init; } = new();

    /// <summary>The unchanged game's run through every scene once, when a baseline was given.</summary>
    public OnceThroughResult? BaselineOnceThrough { get; init; }

    /// <summary>The unchanged game's scene sweep, when a baseline was given.</summary>
    public DesktopRunResult? BaselineRun { get; init; }

    /// <summary>Pictures in the game's picture cache after every scene was played, and their size on disk.</summary>
    public int PixelCacheFiles { get; init; }

    /// <summary>The picture cache's size on disk, in MB.</summary>
    public double PixelCacheMb { get; init; }

    /// <summary>One traced game start: when each step was reached (ms after the process was started).</summary>
    public List<string> StartupSteps { get; init; } = new();

    /// <summary>Every picture of every built scene drawn alone from SVG.</summary>
    public List<ArtCost> ArtCosts { get; init; } = new();

    /// <summary>The player's run through every built scene once, for peak memory.</summary>
    public OnceThroughResult? OnceThrough { get; init; }

    /// <summary>The whole story played in the window by the autopilot, both endings back to back, when it ran.</summary>
    public StoryRunResult? Story { get; init; }

    /// <summary>The scene sweep in the window, when it ran.</summary>
    public DesktopRunResult? Run { get; init; }
}
