using TomAndLea.GameWindow;
using System.Text.Json.Serialization;

namespace TomAndLea.Benchmarks;

/// <summary>The benchmark's JSON file.</summary>
public sealed record BenchReport
{
    /// <summary>Every program started for the start-up figure, with its start times.</summary>
    [JsonPropertyName("starts")]
    public List<StartVariant> Starts { get; init; } = new();

    /// <summary>The game's first start with an empty picture cache, in ms.</summary>
    [JsonPropertyName("firstStartMs")]
    public double? FirstStartMs { get; init; }

    /// <summary>Resident memory at the menu before the tour of every scene, in MB.</summary>
    [JsonPropertyName("menuRssBeforeMb")]
    public double? MenuRssBeforeMb { get; init; }

    /// <summary>Resident memory at the menu after the tour, in MB.</summary>
    [JsonPropertyName("menuRssAfterMb")]
    public double? MenuRssAfterMb { get; init; }

    /// <summary>Pictures in the picture cache after every scene was played.</summary>
    [JsonPropertyName("pixelCacheFiles")]
    public int? PixelCacheFiles { get; init; }

    /// <summary>The picture cache's size on disk, in MB.</summary>
    [JsonPropertyName("pixelCacheMb")]
    public double? PixelCacheMb { get; init; }

    /// <summary>Resident memory at the menu after a second tour, in MB.</summary>
    [JsonPropertyName("menuRssAfterSecondMb")]
    public double? MenuRssAfterSecondMb { get; init; }

    /// <summary>The unchanged game's peak resident memory over the same tour, in MB.</summary>
    [JsonPropertyName("baselinePeakRssMb")]
    public double? BaselinePeakRssMb { get; init; }

    /// <summary>The unchanged game's start-up, median, in ms.</summary>
    [JsonPropertyName("baselineStartupMs")]
    public double? BaselineStartupMs { get; init; }

    /// <summary>When it ran (UTC, ISO 8601).</summary>
    [JsonPropertyName("ranAt")]
    public string RanAt { get; init; } = "";

    /// <summary>The machine, as one line.</summary>
    [JsonPropertyName("machine")]
    public string Machine { get; init; } = "";

    /// <summary>The runtime.</summary>
    [JsonPropertyName("runtime")]
    public string Runtime { get; init; } = "";

    /// <summary>Per built scene.</summary>
    [JsonPropertyName("scenes")]
    public List<SceneFigures> Scenes { get; init; } = new();

    /// <summary>Worst scene's desktop update plus draw p99.</summary>
    [JsonPropertyName("desktopFrameP99Ms")]
    public double? DesktopFrameP99Ms { get; init; }

    /// <summary>Game: process start to first menu frame on screen, median.</summary>
    [JsonPropertyName("startupMs")]
    public double? StartupMs { get; init; }

    /// <summary>Bare MonoGame window: process start to first frame on screen, median.</summary>
    [JsonPropertyName("bareStartupMs")]
    public double? BareStartupMs { get; init; }

    /// <summary>startupMs / bareStartupMs.</summary>
    [JsonPropertyName("startupRatio")]
    public double? StartupRatio { get; init; }

    /// <summary>Every measured game start, in run order.</summary>
    [JsonPropertyName("startupRunsMs")]
    public List<double> StartupRunsMs { get; init; } = new();

    /// <summary>Every measured bare window start, in run order.</summary>
    [JsonPropertyName("bareStartupRunsMs")]
    public List<double> BareStartupRunsMs { get; init; } = new();

    /// <summary>Headless autopilot: played seconds per wall second (second run of the process).</summary>
    [JsonPropertyName("storySpeed")]
    public double StorySpeed { get; init; }

    /// <summary>Same, first run of the process (code being compiled).</summary>
    [JsonPropertyName("storySpeedFirstRun")]
    public double StorySpeedFirstRun { get; init; }

    /// <summary>Seconds of play the autopilot gets through in one play.</summary>
    [JsonPropertyName("storyPlayedSeconds")]
    public double StoryPlayedSeconds { get; init; }

    /// <summary>Scenes the autopilot entered, in order.</summary>
    [JsonPropertyName("storyScenes")]
    public IReadOnlyList<int> StoryScenes { get; init; } = Array.Empty<int>();

    /// <summary>Managed bytes per frame over the story run, scene loads included.</summary>
    [JsonPropertyName("storyAllocBytesPerFrame")]
    public double StoryAllocBytesPerFrame { get; init; }

    /// <summary>True when every headless play of the story reached the credits and came back to the menu.</summary>
    [JsonPropertyName("storyCompleted")]
    public bool StoryCompleted { get; init; }

    /// <summary>Both endings back to back in one headless game: the managed heap at the menu after the start and after each play, in MB.</summary>
    [JsonPropertyName("storyHeapAtMenuMb")]
    public List<double> StoryHeapAtMenuMb { get; init; } = new();

    /// <summary>The whole story played in the window, both endings back to back; null when not played.</summary>
    [JsonPropertyName("desktopStory")]
    public StoryRunResult? DesktopStory { get; init; }

    /// <summary>Managed bytes per frame in the flower shop while a flower is dragged; null when not measured.</summary>
    [JsonPropertyName("dragAllocBytesPerFrame")]
    public double? DragAllocBytesPerFrame { get; init; }

    /// <summary>Peak resident memory of the game in its window, from the menu through every built scene once.</summary>
    [JsonPropertyName("peakRssMb")]
    public double? PeakRssMb { get; init; }

    /// <summary>Peak resident memory of the scene sweep (every scene loaded two or three times), before its extra reloads.</summary>
    [JsonPropertyName("sweepPeakRssMb")]
    public double? SweepPeakRssMb { get; init; }

    /// <summary>Peak resident memory once every scene had also been loaded three more times (garbage pictures included).</summary>
    [JsonPropertyName("peakRssAfterReloadsMb")]
    public double? PeakRssAfterReloadsMb { get; init; }

    /// <summary>Resident memory right after those reloads, and once a full compacting collection has run.</summary>
    [JsonPropertyName("rssAfterReloadsMb")]
    public double? RssAfterReloadsMb { get; init; }

    /// <summary>Resident memory once a full compacting collection has run after the reloads.</summary>
    [JsonPropertyName("rssAfterCollectMb")]
    public double? RssAfterCollectMb { get; init; }

    /// <summary>Resident memory once the C library has also handed its free heap back (malloc_trim) after the reloads.</summary>
    [JsonPropertyName("rssAfterTrimMb")]
    public double? RssAfterTrimMb { get; init; }

    /// <summary>The largest parts of resident memory right after the reloads.</summary>
    [JsonPropertyName("memoryPartsAfterReloads")]
    public List<string> MemoryPartsAfterReloads { get; init; } = new();

    /// <summary>The largest parts of the game's resident memory at the end of the run through every scene once.</summary>
    [JsonPropertyName("memoryParts")]
    public List<string> MemoryParts { get; init; } = new();

    /// <summary>One traced game start: when each step was reached.</summary>
    [JsonPropertyName("startupSteps")]
    public List<string> StartupSteps { get; init; } = new();

    /// <summary>Peak resident memory of this headless benchmark process.</summary>
    [JsonPropertyName("headlessPeakRssMb")]
    public double HeadlessPeakRssMb { get; init; }

    /// <summary>The display and renderer the window runs used.</summary>
    [JsonPropertyName("desktopEnvironment")]
    public string DesktopEnvironment { get; init; } = "";

    /// <summary>Why desktop figures are missing, if they are.</summary>
    [JsonPropertyName("desktopProblem")]
    public string DesktopProblem { get; init; } = "";

    /// <summary>Each target with what was measured.</summary>
    [JsonPropertyName("targets")]
    public List<TargetCheck> Targets { get; init; } = new();
}
