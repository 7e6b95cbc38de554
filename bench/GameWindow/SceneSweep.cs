using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using TomAndLea.Benchmarks;
using TomAndLea.Game;

namespace TomAndLea.GameWindow;

/// <summary>
/// Drives the window run: loads each built scene (its first load in the process is the cold one), lets it
/// settle, measures its frames, then loads every scene again a few times for the warm load and the art
/// alone, and quits. Loads happen between frames, so no measured frame holds one.
/// </summary>
public sealed class SceneSweep
{
    private const int ReloadRounds = 3;

    // Compiled code is swapped for optimised code in the background after a short while; settle at least
    // this long so the measured frames run what a minute of play runs.
    private static readonly long s_minimumWarmTicks = Stopwatch.Frequency * 3 / 2;

    private readonly IReadOnlyList<int> _scenes;
    private readonly SceneCatalog _catalog;
    private readonly int _warmFrames;
    private readonly int _measureFrames;
    private readonly List<double> _frame;
    private readonly List<double> _update;
    private readonly List<double> _draw;
    private readonly Dictionary<int, double> _cold = new();
    private readonly Dictionary<int, int> _leftTo = new();
    private readonly Dictionary<int, (double P50, double P99, double Update99, double Draw99, double Max, double Bytes, int Frames)> _frames = new();
    private int _current = -1;
    private int _frameInScene;
    private int _measured;
    private long _loadedAt;
    private long _bytes;

    /// <summary>A sweep over <paramref name="scenes"/>.</summary>
    public SceneSweep(SceneCatalog catalog, IReadOnlyList<int> scenes, int warmFrames, int measureFrames)
    {
        _catalog = catalog;
        _scenes = scenes;
        _warmFrames = warmFrames;
        _measureFrames = measureFrames;
        _frame = new List<double>(measureFrames);
        _update = new List<double>(measureFrames);
        _draw = new List<double>(measureFrames);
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
        int scene = _scenes[_current];
        _frameInScene++;
        if (game.World.ActiveSceneIndex != scene && !_leftTo.ContainsKey(scene))
            _leftTo[scene] = game.World.ActiveSceneIndex;
        if (_measured == 0 && (_frameInScene <= _warmFrames || Stopwatch.GetTimestamp() - _loadedAt < s_minimumWarmTicks))
            return;
        _measured++;
        double u = Ms(updateTicks), d = Ms(drawTicks);
        _update.Add(u);
        _draw.Add(d);
        _frame.Add(u + d);
        _bytes += bytes;
        if (_measured < _measureFrames)
            return;
        _frames[scene] = (Percentiles.Median(_frame), Percentiles.Of(_frame, 0.99), Percentiles.Of(_update, 0.99),
            Percentiles.Of(_draw, 0.99), _frame.Max(), _bytes / (double)_frame.Count, _frame.Count);
        NextScene(game);
    }

    private void NextScene(MeasuredGame game)
    {
        _current++;
        _frame.Clear();
        _update.Clear();
        _draw.Clear();
        _bytes = 0;
        _frameInScene = 0;
        _measured = 0;
        if (_current < _scenes.Count)
        {
            int scene = _scenes[_current];
            _cold[scene] = TimedLoad(game, scene);
            _loadedAt = Stopwatch.GetTimestamp();
            return;
        }
        Finish(game);
    }

    private void Finish(MeasuredGame game)
    {
        var results = new List<DesktopSceneResult>();
        foreach (int scene in _scenes)
        {
            var loads = new List<double>();
            var art = new List<double>();
            for (int round = 0; round < ReloadRounds; round++)
            {
                loads.Add(TimedLoad(game, scene));
                game.Renderer.Art.Clear();
                long start = Stopwatch.GetTimestamp();
                game.Renderer.PrepareScene(game.World, game.WindowLetterbox);
                art.Add(Ms(Stopwatch.GetTimestamp() - start));
            }
            var f = _frames[scene];
            results.Add(new DesktopSceneResult
            {
                Scene = scene,
                Name = _catalog.NameOf(scene),
                LoadColdMs = _cold[scene],
                LoadWarmMs = Percentiles.Median(loads),
                ArtMs = Percentiles.Median(art),
                Pictures = game.Renderer.Art.Count,
                FrameP50Ms = f.P50,
                FrameP99Ms = f.P99,
                UpdateP99Ms = f.Update99,
                DrawP99Ms = f.Draw99,
                FrameMaxMs = f.Max,
                AllocBytesPerFrame = f.Bytes,
                Frames = f.Frames,
                LeftTo = _leftTo.GetValueOrDefault(scene, -1),
            });
        }
        var pp = game.GraphicsDevice.PresentationParameters;
        Result = new DesktopRunResult
        {
            Scenes = results,
            PeakRssMb = PeakMemory.Megabytes(),
            WindowWidth = pp.BackBufferWidth,
            WindowHeight = pp.BackBufferHeight,
            Renderer = GraphicsAdapter.DefaultAdapter.Description ?? "",
        };
        game.Exit();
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
