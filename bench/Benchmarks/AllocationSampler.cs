using System.Globalization;
using TomAndLea.Testing;

namespace TomAndLea.Benchmarks;

/// <summary>
/// Finds what allocates in a scene's measured frames. The headless game is deterministic, so the sampler
/// plays the scene again to each frame that allocated and runs that one frame phase by phase and script by
/// script (<see cref="PhasedFrame"/>), naming the parts that allocated and how much.
/// </summary>
public static class AllocationSampler
{
    private const int MaxFramesLookedAt = 40;

    /// <summary>Lines saying what allocates in <paramref name="scene"/> over the frames the benchmark measures.</summary>
    public static List<string> Sample(int scene, int warmFrames, int measureFrames)
    {
        var inv = CultureInfo.InvariantCulture;
        var allocating = new List<(int Frame, long Bytes, double Time)>();
        using (var game = GameHarness.Boot(scene))
        {
            game.Frames(warmFrames);
            for (int i = 0; i < measureFrames; i++)
            {
                long start = GC.GetAllocatedBytesForCurrentThread();
                game.Frame();
                long used = GC.GetAllocatedBytesForCurrentThread() - start;
                if (used > 0)
                    allocating.Add((i, used, game.World.GameTime));
            }
        }
        var lines = new List<string>();
        if (allocating.Count == 0)
        {
            lines.Add("played again, no measured frame allocated (the allocation depends on something outside the scene's own timeline)");
            return lines;
        }
        lines.Add($"{allocating.Count} of {measureFrames} measured frames allocate, {allocating.Sum(a => a.Bytes)} B in all");

        var perPart = new Dictionary<string, (int Frames, long Bytes, double First, double Last)>(StringComparer.Ordinal);
        int mismatched = 0;
        foreach (var (frame, bytes, time) in allocating.Take(MaxFramesLookedAt))
        {
            using var game = GameHarness.Boot(scene);
            game.Frames(warmFrames + frame);
            var parts = new Dictionary<string, long>(StringComparer.Ordinal);
            new PhasedFrame(game.World).Run(GameHarness.FrameTime, parts);
            if (parts.Values.Sum() != bytes)
                mismatched++;
            foreach (var (part, b) in parts)
            {
                var known = perPart.TryGetValue(part, out var k) ? k : (Frames: 0, Bytes: 0L, First: time, Last: time);
                perPart[part] = (known.Frames + 1, known.Bytes + b, Math.Min(known.First, time), Math.Max(known.Last, time));
            }
        }
        foreach (var (part, f) in perPart.OrderByDescending(p => p.Value.Bytes))
        {
            string when = f.Frames == 1
                ? $"at {f.First.ToString("0.00", inv)} s"
                : $"in {f.Frames} frames from {f.First.ToString("0.00", inv)} s to {f.Last.ToString("0.00", inv)} s";
            lines.Add($"{part}: {f.Bytes} B {when}");
        }
        if (allocating.Count > MaxFramesLookedAt)
            lines.Add($"(the first {MaxFramesLookedAt} allocating frames looked at)");
        if (mismatched > 0)
            lines.Add($"({mismatched} frames stepped by phase did not allocate exactly what the real frame did)");
        return lines;
    }
}
