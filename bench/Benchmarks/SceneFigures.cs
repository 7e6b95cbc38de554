using System.Text.Json.Serialization;

namespace TomAndLea.Benchmarks;

/// <summary>One scene's figures in the report (times in milliseconds).</summary>
public sealed record SceneFigures
{
    /// <summary>Build index.</summary>
    [JsonPropertyName("scene")]
    public int Scene { get; init; }

    /// <summary>Scene name.</summary>
    [JsonPropertyName("name")]
    public string Name { get; init; } = "";

    /// <summary>Managed bytes per frame in steady state, headless core.</summary>
    [JsonPropertyName("allocBytesPerFrame")]
    public double AllocBytesPerFrame { get; init; }

    /// <summary>Frames of the measure that allocated anything.</summary>
    [JsonPropertyName("allocatingFrames")]
    public int AllocatingFrames { get; init; }

    /// <summary>Headless core frame cost, median.</summary>
    [JsonPropertyName("frameP50Ms")]
    public double FrameP50Ms { get; init; }

    /// <summary>Headless core frame cost, 99th percentile.</summary>
    [JsonPropertyName("frameP99Ms")]
    public double FrameP99Ms { get; init; }

    /// <summary>Slowest measured headless frame.</summary>
    [JsonPropertyName("frameMaxMs")]
    public double FrameMaxMs { get; init; }

    /// <summary>
    /// Scene load as the player meets it: the desktop run's first load of the scene (build plus art
    /// rasterisation); the headless build alone when there was no window run.
    /// </summary>
    [JsonPropertyName("loadMs")]
    public double LoadMs { get; init; }

    /// <summary>Headless build, first time in the process (code not compiled yet).</summary>
    [JsonPropertyName("buildColdMs")]
    public double BuildColdMs { get; init; }

    /// <summary>Headless build, median of later builds.</summary>
    [JsonPropertyName("buildWarmMs")]
    public double BuildWarmMs { get; init; }

    /// <summary>The scene's first load in a player's first run (picture cache empty: drawn from SVG), in ms.</summary>
    [JsonPropertyName("loadEmptyCacheMs")]
    public double? LoadEmptyCacheMs { get; init; }

    /// <summary>The unchanged game's first load of the scene (build plus every picture drawn), in ms.</summary>
    [JsonPropertyName("baselineLoadMs")]
    public double? BaselineLoadMs { get; init; }

    /// <summary>The unchanged game's later loads, median, in ms.</summary>
    [JsonPropertyName("baselineLoadWarmMs")]
    public double? BaselineLoadWarmMs { get; init; }

    /// <summary>The unchanged game's desktop frame p99, in ms.</summary>
    [JsonPropertyName("baselineDesktopFrameP99Ms")]
    public double? BaselineDesktopFrameP99Ms { get; init; }

    /// <summary>The unchanged game's desktop managed bytes per frame.</summary>
    [JsonPropertyName("baselineDesktopAllocBytesPerFrame")]
    public double? BaselineDesktopAllocBytesPerFrame { get; init; }

    /// <summary>Desktop load, median of later loads (the scene's textures freed first; pictures from the picture cache).</summary>
    [JsonPropertyName("loadWarmMs")]
    public double? LoadWarmMs { get; init; }

    /// <summary>Desktop: drawing the scene's pictures from SVG alone, median.</summary>
    [JsonPropertyName("artMs")]
    public double? ArtMs { get; init; }

    /// <summary>Pictures the scene draws.</summary>
    [JsonPropertyName("pictures")]
    public int? Pictures { get; init; }

    /// <summary>Desktop update plus draw, median.</summary>
    [JsonPropertyName("desktopFrameP50Ms")]
    public double? DesktopFrameP50Ms { get; init; }

    /// <summary>Desktop update plus draw, 99th percentile.</summary>
    [JsonPropertyName("desktopFrameP99Ms")]
    public double? DesktopFrameP99Ms { get; init; }

    /// <summary>Desktop draw alone, 99th percentile.</summary>
    [JsonPropertyName("desktopDrawP99Ms")]
    public double? DesktopDrawP99Ms { get; init; }

    /// <summary>Desktop managed bytes per frame (update plus draw, caches warm).</summary>
    [JsonPropertyName("desktopAllocBytesPerFrame")]
    public double? DesktopAllocBytesPerFrame { get; init; }

    /// <summary>Desktop: of those, the bytes the update allocated (the rest is the draw's).</summary>
    [JsonPropertyName("desktopUpdateAllocBytesPerFrame")]
    public double? DesktopUpdateAllocBytesPerFrame { get; init; }

    /// <summary>Desktop: texts drawn anew during the measured frames (text cache misses).</summary>
    [JsonPropertyName("desktopTextRasterizations")]
    public long? DesktopTextRasterizations { get; init; }

    /// <summary>Desktop: pictures drawn anew during the measured frames (art cache misses).</summary>
    [JsonPropertyName("desktopArtRasterizations")]
    public int? DesktopArtRasterizations { get; init; }

    /// <summary>Desktop: the types allocated over the measured frames (allocation ticks, one per ~100 KB).</summary>
    [JsonPropertyName("desktopAllocatedTypes")]
    public List<string>? DesktopAllocatedTypes { get; init; }

    /// <summary>Desktop: pictures shown during the measure that no object showed when the scene loaded.</summary>
    [JsonPropertyName("desktopLateSprites")]
    public List<string>? DesktopLateSprites { get; init; }

    /// <summary>Desktop: draw calls in a frame.</summary>
    [JsonPropertyName("desktopDrawCalls")]
    public int? DesktopDrawCalls { get; init; }

    /// <summary>The pictures that cost most to draw from SVG at the window's scale: "name WxH parse+draw ms".</summary>
    [JsonPropertyName("slowestPictures")]
    public List<string>? SlowestPictures { get; init; }

    /// <summary>Sum of the scene's pictures drawn alone from SVG (parse and draw, no upload), ms.</summary>
    [JsonPropertyName("svgMs")]
    public double? SvgMs { get; init; }

    /// <summary>The scene the game moved on to by itself while measured, if any.</summary>
    [JsonPropertyName("leftTo")]
    public int? LeftTo { get; init; }

    /// <summary>What allocated, when the scene allocated in steady state.</summary>
    [JsonPropertyName("allocations")]
    public List<string>? Allocations { get; init; }
}
