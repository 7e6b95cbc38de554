namespace TomAndLea.GameWindow;

/// <summary>What the window run measured in one scene (times in milliseconds).</summary>
public sealed record DesktopSceneResult
{
    /// <summary>Build index.</summary>
    public int Scene { get; init; }

    /// <summary>Scene name.</summary>
    public string Name { get; init; } = "";

    /// <summary>First load of the scene in the process: code not yet compiled, every picture drawn from its SVG.</summary>
    public double LoadColdMs { get; init; }

    /// <summary>Median of later loads (code compiled, art cache emptied first so every picture is drawn again).</summary>
    public double LoadWarmMs { get; init; }

    /// <summary>
    /// A load at the end of a fade out: announced 1.75 s before, as the game announces its loads, every texture
    /// dropped first, pictures from the picture cache. Null where the game does not announce (the unchanged game).
    /// </summary>
    public double? LoadAfterFadeMs { get; init; }

    /// <summary>Median time to draw every picture of the scene from SVG into textures, alone.</summary>
    public double ArtMs { get; init; }

    /// <summary>Pictures the scene draws.</summary>
    public int Pictures { get; init; }

    /// <summary>Update plus draw, median.</summary>
    public double FrameP50Ms { get; init; }

    /// <summary>Update plus draw, 99th percentile.</summary>
    public double FrameP99Ms { get; init; }

    /// <summary>Update alone, 99th percentile.</summary>
    public double UpdateP99Ms { get; init; }

    /// <summary>Draw alone, 99th percentile.</summary>
    public double DrawP99Ms { get; init; }

    /// <summary>Slowest measured frame.</summary>
    public double FrameMaxMs { get; init; }

    /// <summary>Managed bytes allocated per measured frame (update plus draw), on average.</summary>
    public double AllocBytesPerFrame { get; init; }

    /// <summary>Of those, the bytes the update allocated (the rest is the draw's).</summary>
    public double UpdateAllocBytesPerFrame { get; init; }

    /// <summary>Texts drawn anew (text cache misses) during the measured frames.</summary>
    public long TextRasterizations { get; init; }

    /// <summary>Pictures drawn anew (art cache misses) during the measured frames.</summary>
    public int ArtRasterizations { get; init; }

    /// <summary>When it allocated: the types the runtime saw allocated (allocation ticks) over the same frames played again.</summary>
    public List<string> AllocatedTypes { get; init; } = new();

    /// <summary>Pictures shown during the measure that no object of the scene showed when it loaded.</summary>
    public List<string> LateSprites { get; init; } = new();

    /// <summary>Draw calls of the last measured frame.</summary>
    public int DrawCalls { get; init; }

    /// <summary>Frames measured.</summary>
    public int Frames { get; init; }

    /// <summary>Peak resident memory of the process once this scene had been measured (and the ones before it), in MB.</summary>
    public double PeakRssMb { get; init; }

    /// <summary>The scene the game had moved on to by itself during the measure, or -1.</summary>
    public int LeftTo { get; init; } = -1;
}
