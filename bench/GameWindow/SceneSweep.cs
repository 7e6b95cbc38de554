using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using TomAndLea.Benchmarks;
using TomAndLea.Engine.Desktop.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game;

namespace TomAndLea.GameWindow;

/// <summary>
/// Drives the window run, one built scene after the other:
/// 1. the scene's first load in the process (the cold one: code not compiled yet, every picture drawn), then
///    its frames played for the warm-up plus the measure, and at least 1.5 s, so the code is compiled to its
///    final form and every text and picture those frames show is in the caches;
/// 2. the scene loaded again (caches kept), the same warm-up, then the measured frames;
/// 3. when those frames allocated, the scene once more, listening to the runtime's allocation ticks over the
///    same frames to name the types;
/// then every scene is loaded a few more times, one load a frame, for the warm load and the art alone, and
/// the game quits.
/// Loads happen between frames, so no measured frame holds one.
/// </summary>
public sealed class SceneSweep
{
    private const int ReloadRounds = 3;

    // Compiled code is swapped for optimised code in the background after a short while.
    private static readonly long s_minimumFirstVisitTicks = Stopwatch.Frequency * 3 / 2;

    private readonly IReadOnlyList<int> _scenes;
    private readonly SceneCatalog _catalog;
    private readonly int _warmFrames;
    private readonly int _measureFrames;
    private readonly double[] _frame;
    private readonly double[] _update;
    private readonly double[] _draw;
    private readonly List<DesktopSceneResult> _measuredScenes = new();
    private int _current = -1;
    private int _visit;
    private int _frameInScene;
    private int _measured;
    private long _loadedAt;
    private double _coldLoad;
    private long _bytes;
    private long _updateBytes;
    private long _textMisses;
    private int _artDraws;
    private int _leftTo = -1;
    private readonly HashSet<string> _atLoad = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _later = new(StringComparer.Ordinal);
    private readonly Queue<int> _reloads = new();
    private readonly Dictionary<int, (List<double> Loads, List<double> Art)> _reloadTimes = new();
    private readonly Dictionary<int, int> _pictures = new();
    private double _peak;
    private List<string> _parts = new();
    private AllocationListener? _listener;
    private DesktopSceneResult? _record;

    /// <summary>A sweep over <paramref name="scenes"/>.</summary>
    public SceneSweep(SceneCatalog catalog, IReadOnlyList<int> scenes, int warmFrames, int measureFrames)
    {
        _catalog = catalog;
        _scenes = scenes;
        _warmFrames = warmFrames;
        _measureFrames = measureFrames;
        _frame = new double[measureFrames];
        _update = new double[measureFrames];
        _draw = new double[measureFrames];
    }

    /// <summary>The results, there once the game has quit.</summary>
    public DesktopRunResult? Result { get; private set; }

    /// <summary>Called after each draw.</summary>
    public void OnFrame(MeasuredGame game, long updateTicks, long drawTicks, long bytes)
    {
        if (_current < 0)
        {
            NextScene(game);
            return;
        }
        if (_visit == 4)
        {
            Reload(game);
            return;
        }
        int scene = _scenes[_current];
        _frameInScene++;
        if (_visit == 1)
        {
            if (_frameInScene >= _warmFrames + _measureFrames && Stopwatch.GetTimestamp() - _loadedAt >= s_minimumFirstVisitTicks)
                Visit(game, scene, 2);
            return;
        }
        if (_visit == 3)
        {
            if (_frameInScene == _warmFrames)
                _listener = new AllocationListener();
            if (_frameInScene < _warmFrames + _measureFrames)
                return;
            _record = _record! with { AllocatedTypes = Types() };
            _measuredScenes.Add(_record);
            NextScene(game);
            return;
        }
        if (game.World.ActiveSceneIndex != scene && _leftTo < 0)
            _leftTo = game.World.ActiveSceneIndex;
        if (_frameInScene == _warmFrames)
        {
            _textMisses = game.Renderer.Text.Misses;
            _artDraws = game.Renderer.Art.Rasterizations;
        }
        if (_frameInScene <= _warmFrames)
            return;
        if (_measured < _measureFrames)
        {
            double u = Ms(updateTicks), d = Ms(drawTicks);
            _update[_measured] = u;
            _draw[_measured] = d;
            _frame[_measured] = u + d;
            _bytes += bytes;
            _updateBytes += game.LastUpdateBytes;
            _measured++;
            NoteLateSprites(game.World);
            if (_measured < _measureFrames)
                return;
            _textMisses = game.Renderer.Text.Misses - _textMisses;
            _artDraws = game.Renderer.Art.Rasterizations - _artDraws;
        }
        _record = Record(game, scene);
        if (_bytes > 0)
        {
            // It allocates: play the same frames again, listening for the types.
            Visit(game, scene, 3);
            return;
        }
        _measuredScenes.Add(_record);
        NextScene(game);
    }

    private void Visit(MeasuredGame game, int scene, int visit)
    {
        _visit = visit;
        _frameInScene = 0;
        game.World.LoadSceneNow(scene);
        if (visit == 2)
        {
            _atLoad.Clear();
            _later.Clear();
            foreach (var name in ShownSprites(game.World, includeHidden: true))
                _atLoad.Add(name);
        }
    }

    // Pictures shown during the measure that no object showed when the scene loaded (swapped in later by an
    // animation or a script): the load does not draw those ahead.
    private void NoteLateSprites(World world)
    {
        foreach (var name in ShownSprites(world, includeHidden: false))
        {
            if (!_atLoad.Contains(name))
                _later.Add(name);
        }
    }

    private static IEnumerable<string> ShownSprites(World world, bool includeHidden)
    {
        foreach (var obj in world.AllObjects())
        {
            if (!includeHidden && !obj.ActiveInHierarchy)
                continue;
            foreach (var component in obj.Components)
            {
                switch (component)
                {
                    case SpriteView { Sprite: { } s }:
                        yield return s.Name;
                        break;
                    case UiImage { Sprite: { } s }:
                        yield return s.Name;
                        break;
                    case ParticleEmitter { Sprite: { } s }:
                        yield return s.Name;
                        break;
                }
            }
        }
    }

    private DesktopSceneResult Record(MeasuredGame game, int scene)
    {
        return new DesktopSceneResult
        {
            Scene = scene,
            Name = _catalog.NameOf(scene),
            LoadColdMs = _coldLoad,
            FrameP50Ms = Percentiles.Median(_frame),
            FrameP99Ms = Percentiles.Of(_frame, 0.99),
            UpdateP99Ms = Percentiles.Of(_update, 0.99),
            DrawP99Ms = Percentiles.Of(_draw, 0.99),
            FrameMaxMs = _frame.Max(),
            AllocBytesPerFrame = _bytes / (double)_measureFrames,
            UpdateAllocBytesPerFrame = _updateBytes / (double)_measureFrames,
            TextRasterizations = _textMisses,
            ArtRasterizations = _artDraws,
            DrawCalls = game.Renderer.LastDrawCalls,
            LateSprites = _later.ToList(),
            Frames = _measureFrames,
            LeftTo = _leftTo,
            PeakRssMb = PeakMemory.Megabytes(),
        };
    }

    private void NextScene(MeasuredGame game)
    {
        _current++;
        _visit = 1;
        _frameInScene = 0;
        _measured = 0;
        _bytes = 0;
        _updateBytes = 0;
        _leftTo = -1;
        if (_current < _scenes.Count)
        {
            _coldLoad = TimedLoad(game, _scenes[_current]);
            _loadedAt = Stopwatch.GetTimestamp();
            return;
        }
        Finish(game);
    }

    // Every scene has been loaded and played: what a player's run holds at most. The reloads that follow,
    // one a frame as a player's loads come, show whether loads pile memory up.
    private void Finish(MeasuredGame game)
    {
        _peak = PeakMemory.Megabytes();
        _parts = MemoryBreakdown.Largest(8);
        _reloads.Clear();
        for (int round = 0; round < ReloadRounds; round++)
        {
            foreach (var measured in _measuredScenes)
                _reloads.Enqueue(measured.Scene);
        }
        _visit = 4;
        _frameInScene = 0;
    }

    private void Reload(MeasuredGame game)
    {
        if (_reloads.TryDequeue(out int scene))
        {
            double load = TimedLoad(game, scene);
            game.Renderer.Art.Clear();
            long start = Stopwatch.GetTimestamp();
            game.Renderer.PrepareScene(game.World, game.WindowLetterbox);
            double art = Ms(Stopwatch.GetTimestamp() - start);
            if (!_reloadTimes.TryGetValue(scene, out var times))
                _reloadTimes[scene] = times = (new List<double>(), new List<double>());
            times.Loads.Add(load);
            times.Art.Add(art);
            _pictures[scene] = game.Renderer.Art.Count;
            return;
        }
        // A few frames more: textures freed by the last load go at the next frames' presents.
        if (++_frameInScene < 10)
            return;
        Complete(game);
    }

    private void Complete(MeasuredGame game)
    {
        var results = new List<DesktopSceneResult>();
        foreach (var measured in _measuredScenes)
        {
            var times = _reloadTimes[measured.Scene];
            results.Add(measured with
            {
                LoadWarmMs = Percentiles.Median(times.Loads),
                ArtMs = Percentiles.Median(times.Art),
                Pictures = _pictures[measured.Scene],
            });
        }
        // Where the reloads' memory went, and how much of it comes back when the collector and the C
        // library's allocator are made to give back what is free.
        double afterReloads = PeakMemory.CurrentMegabytes();
        var partsAfterReloads = MemoryBreakdown.Largest(5);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        double afterCollect = PeakMemory.CurrentMegabytes();
        MemoryGiveBack.TrimNativeHeap();
        double afterTrim = PeakMemory.CurrentMegabytes();
        var pp = game.GraphicsDevice.PresentationParameters;
        Result = new DesktopRunResult
        {
            Scenes = results,
            PeakRssMb = _peak,
            PeakRssAfterReloadsMb = PeakMemory.Megabytes(),
            RssAfterReloadsMb = afterReloads,
            RssAfterCollectMb = afterCollect,
            RssAfterTrimMb = afterTrim,
            MemoryParts = _parts,
            MemoryPartsAfterReloads = partsAfterReloads,
            WindowWidth = pp.BackBufferWidth,
            WindowHeight = pp.BackBufferHeight,
            Renderer = GraphicsAdapter.DefaultAdapter.Description ?? "",
        };
        game.Exit();
    }

    private List<string> Types()
    {
        if (_listener is null)
            return new List<string>();
        // Runtime events reach the listener from another thread, a little later.
        Thread.Sleep(1000);
        var types = _listener.Types.OrderByDescending(t => t.Value).Take(8)
            .Select(t => $"{t.Key} ×{t.Value}").ToList();
        _listener.Dispose();
        _listener = null;
        return types;
    }

    // A load as the player meets it: the scene is built, then its pictures are drawn for the window.
    private static double TimedLoad(MeasuredGame game, int scene)
    {
        game.Renderer.Art.Clear();
        long start = Stopwatch.GetTimestamp();
        game.World.LoadSceneNow(scene);
        return Ms(Stopwatch.GetTimestamp() - start);
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
