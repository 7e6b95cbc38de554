namespace TomAndLea.Benchmarks;

/// <summary>What the headless core measured in one scene (times in milliseconds).</summary>
public sealed record HeadlessSceneResult(
    int Scene,
    string Name,
    double BuildColdMs,
    double BuildWarmMs,
    double FrameP50Ms,
    double FrameP99Ms,
    double FrameMaxMs,
    double AllocBytesPerFrame,
    int AllocatingFrames,
    int LeftTo);
