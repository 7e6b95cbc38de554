namespace TomAndLea.GameWindow;

/// <summary>Everything one window run measured, written as JSON for the benchmark.</summary>
public sealed record DesktopRunResult
{
    /// <summary>Per built scene.</summary>
    public List<DesktopSceneResult> Scenes { get; init; } = new();

    /// <summary>Peak resident memory of the process (VmHWM), in MB.</summary>
    public double PeakRssMb { get; init; }

    /// <summary>Peak resident memory after the extra reloads of every scene, in MB.</summary>
    public double PeakRssAfterReloadsMb { get; init; }

    /// <summary>The largest parts of resident memory once every scene had been played.</summary>
    public List<string> MemoryParts { get; init; } = new();

    /// <summary>Resident memory right after the reloads, in MB.</summary>
    public double RssAfterReloadsMb { get; init; }

    /// <summary>Resident memory once a full, compacting collection has run after the reloads, in MB.</summary>
    public double RssAfterCollectMb { get; init; }

    /// <summary>Resident memory once the C library has also handed its freed heap back (malloc_trim), in MB.</summary>
    public double RssAfterTrimMb { get; init; }

    /// <summary>The largest parts of resident memory right after the reloads.</summary>
    public List<string> MemoryPartsAfterReloads { get; init; } = new();

    /// <summary>Window size in pixels.</summary>
    public int WindowWidth { get; init; }

    /// <summary>Window height in pixels.</summary>
    public int WindowHeight { get; init; }

    /// <summary>The OpenGL renderer string (llvmpipe under Xvfb).</summary>
    public string Renderer { get; init; } = "";
}
