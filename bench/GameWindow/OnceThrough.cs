using System.Diagnostics;
using TomAndLea.Game;

namespace TomAndLea.GameWindow;

/// <summary>
/// A player's run for the memory figure: from the menu, every built scene once, in build order, each
/// shown for a while (20 s of game time by default) with no input, then the menu again, twice over; then the
/// process's peak resident memory, the resident memory at the menu before, between and after the two tours
/// (flat when loads do not pile memory up), and each scene's first load time (build plus every picture shown
/// ready on the GPU).
/// </summary>
public sealed class OnceThrough
{
    private readonly IReadOnlyList<int> _scenes;
    private readonly int _framesPerScene;
    private int _current = -1;
    private int _frames;
    private readonly int _lap;

    /// <summary>A run over <paramref name="scenes"/> (the menu first), ending on the menu.</summary>
    public OnceThrough(IReadOnlyList<int> scenes, int framesPerScene)
    {
        _scenes = scenes.Concat(scenes).Append(scenes[0]).ToList();
        _lap = scenes.Count;
        _framesPerScene = framesPerScene;
    }

    /// <summary>Peak resident memory in MB, there once the game has quit.</summary>
    public double? PeakRssMb { get; private set; }

    /// <summary>Resident memory at the menu, settled, before the tour, in MB.</summary>
    public double? MenuRssBeforeMb { get; private set; }

    /// <summary>Resident memory at the menu, settled, after the first tour, in MB.</summary>
    public double? MenuRssAfterMb { get; private set; }

    /// <summary>Resident memory at the menu, settled, after the second tour, in MB.</summary>
    public double? MenuRssAfterSecondMb { get; private set; }

    /// <summary>Each scene's load in the run (the first of the process), by build index, in ms.</summary>
    public Dictionary<int, double> LoadsMs { get; } = new();

    /// <summary>The largest parts of resident memory at the end.</summary>
    public List<string> Parts { get; private set; } = new();

    /// <summary>Called after each draw.</summary>
    public void OnFrame(MeasuredGame game, long updateTicks, long drawTicks, long bytes)
    {
        if (_current >= 0 && ++_frames < _framesPerScene)
            return;
        _frames = 0;
        if (_current == 0)
            MenuRssBeforeMb = PeakMemory.CurrentMegabytes();
        else if (_current == _lap)
            MenuRssAfterMb = PeakMemory.CurrentMegabytes();
        _current++;
        if (_current < _scenes.Count)
        {
            long start = Stopwatch.GetTimestamp();
            game.World.LoadSceneNow(_scenes[_current]);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            LoadsMs.TryAdd(_scenes[_current], ms);
            return;
        }
        MenuRssAfterSecondMb = PeakMemory.CurrentMegabytes();
        PeakRssMb = PeakMemory.Megabytes();
        Parts = MemoryBreakdown.Largest(8);
        game.Exit();
    }

    /// <summary>The built scenes, the menu first.</summary>
    public static List<int> Scenes(SceneCatalog catalog) =>
        catalog.BuiltScenes.OrderBy(s => s == 0 ? -1 : s).ToList();
}
