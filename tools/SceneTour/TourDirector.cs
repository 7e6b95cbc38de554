using TomAndLea.Engine.Desktop;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.SceneTour;

/// <summary>
/// Walks the game through the plan: loads each scene, lets it play frame by frame at exactly 60 frames per second
/// of game time, and saves a 1920 × 1080 picture at each moment; quits after the last one.
/// </summary>
public sealed class TourDirector
{
    private const float FrameSeconds = 1f / 60f;

    private readonly TourPlan _plan;
    private readonly IReadOnlyList<int> _scenes;
    private int _sceneIndex;
    private int _moment;
    private long _framesInScene;
    private int _tap;
    private float _nextShownFor;
    private int _key;
    private int _place;
    private bool _fingerDown;

    /// <summary>Creates a director for <paramref name="scenes"/> (already resolved from the plan).</summary>
    public TourDirector(TourPlan plan, IReadOnlyList<int> scenes)
    {
        _plan = plan;
        _scenes = scenes;
    }

    /// <summary>The input the tour holds keys on (set when the game is made).</summary>
    public TourInput? Input { get; set; }

    /// <summary>Pictures written so far.</summary>
    public List<string> Written { get; } = new();

    /// <summary>The first scene to load.</summary>
    public int FirstScene => _scenes[0];

    /// <summary>Called after every world frame.</summary>
    public void OnAdvanced(DesktopGame game)
    {
        _framesInScene++;
        float seconds = _framesInScene * FrameSeconds;
        // A finger put down on a picture last frame has been seen going down: lift it.
        if (_fingerDown)
        {
            game.HoldFinger(null);
            _fingerDown = false;
        }
        var taps = _plan.Taps;
        while (_tap < taps.Count && seconds + FrameSeconds / 2f >= taps[_tap].Seconds)
        {
            var (name, _) = taps[_tap++];
            var target = Resolve(game.World, name);
            var button = target?.GetComponent<Engine.UI.UiButton>();
            if (button is not null && button.Click())
                continue;
            // Not a button (a card on the table): a finger goes down on it for one frame, as a player's would.
            if (target is not null && button is null && !_fingerDown)
            {
                game.HoldFinger(game.World.Ui.ScreenPositionOf(target));
                _fingerDown = true;
                continue;
            }
            Log.Warn($"Tour: no button or picture '{name}' to press in scene {game.World.ActiveSceneIndex}.");
        }
        var keys = _plan.Keys;
        while (_key < keys.Count && seconds + FrameSeconds / 2f >= keys[_key].Seconds)
            game.World.Keys.Press(keys[_key++].Key);
        float axis = 0f;
        foreach (var (direction, from, to) in _plan.Walks)
        {
            if (seconds >= from && seconds < to)
                axis = direction;
        }
        if (_plan.Walks.Count > 0)
            Engine.Input.InputAxes.SetAxis("Horizontal", axis);
        var places = _plan.Places;
        while (_place < places.Count && seconds + FrameSeconds / 2f >= places[_place].Seconds)
        {
            var (name, x, _) = places[_place++];
            if (game.World.Find(name) is { } obj)
                obj.Transform.Position = obj.Transform.Position with { X = x };
            else
                Log.Warn($"Tour: no object '{name}' to place in scene {game.World.ActiveSceneIndex}.");
        }
        Read(game);
        Hold(seconds);
        HoldSpans(seconds);
        var moments = _plan.Moments;
        while (_moment < moments.Count && seconds + FrameSeconds / 2f >= moments[_moment])
        {
            int scene = _scenes[_sceneIndex];
            if (game.World.ActiveSceneIndex != scene)
                Log.WarnOnce($"tour-left:{scene}", $"Scene {scene} moved on to scene {game.World.ActiveSceneIndex} by itself; recording what shows.");
            var path = _plan.PathOf(scene, moments[_moment]);
            game.SavePng(path);
            Written.Add(path);
            Log.Info($"Saved {path}");
            _moment++;
        }
        if (_moment < moments.Count)
            return;
        _sceneIndex++;
        if (_sceneIndex >= _scenes.Count)
        {
            game.Exit();
            return;
        }
        _moment = 0;
        _tap = 0;
        _key = 0;
        _place = 0;
        _framesInScene = 0;
        _nextShownFor = 0f;
        Input?.Release();
        game.World.LoadSceneNow(_scenes[_sceneIndex]);
    }

    // "Name", or "Parent/Name": the object named Name under the object named Parent.
    private static Engine.Core.SceneObject? Resolve(World world, string name)
    {
        int slash = name.IndexOf('/');
        if (slash < 0)
            return world.Find(name);
        var parent = world.Find(name[..slash]);
        string child = name[(slash + 1)..];
        return parent is null ? null : world.AllObjects().FirstOrDefault(o => o.Name == child && Under(o, parent));
    }

    private static bool Under(Engine.Core.SceneObject obj, Engine.Core.SceneObject ancestor)
    {
        for (var p = obj.Parent; p is not null; p = p.Parent)
        {
            if (p == ancestor)
                return true;
        }
        return false;
    }

    // Reads panels as a player does: the next button is pressed once it has shown for the plan's seconds.
    private void Read(DesktopGame game)
    {
        if (_plan.ReadAfter is not { } after)
            return;
        var next = game.World.Find(Game.Prefabs.DialoguePanel.NextButtonName)?.GetComponent<Engine.UI.UiButton>();
        if (next is not { IsInteractable: true })
        {
            _nextShownFor = 0f;
            return;
        }
        _nextShownFor += FrameSeconds;
        if (_nextShownFor + FrameSeconds / 2f < after)
            return;
        next.Click();
        _nextShownFor = 0f;
    }

    private void Hold(float seconds)
    {
        foreach (var (axis, value, from) in _plan.Holds)
        {
            if (seconds + FrameSeconds / 2f >= from)
                Input?.Hold(axis, value);
        }
    }

    // On-screen buttons and axes held between two moments; a name held in several spans is held while any of them runs.
    private void HoldSpans(float seconds)
    {
        float t = seconds + FrameSeconds / 2f;
        foreach (var group in _plan.Spans.GroupBy(s => s.Name))
        {
            var on = group.FirstOrDefault(s => t >= s.From && t < s.To);
            if (group.First().IsAxis)
                Engine.Input.InputAxes.SetAxis(group.Key, on?.Value ?? 0f);
            else
                Engine.Input.InputAxes.SetButton(group.Key, on is not null);
        }
    }

    /// <summary>The frame length the tour runs at.</summary>
    public static float FrameLength => FrameSeconds;

    /// <summary>Every scene of the catalog, or the built ones when the catalog knows them.</summary>
    public static IReadOnlyList<int> ResolveScenes(TourPlan plan, ISceneCatalog catalog, out string error)
    {
        error = "";
        if (plan.Scenes.Count > 0)
        {
            foreach (var s in plan.Scenes)
            {
                if (s >= catalog.Count)
                {
                    error = $"Scene {s} is not in the build (0..{catalog.Count - 1}).";
                    return Array.Empty<int>();
                }
            }
            return plan.Scenes;
        }
        if (catalog is Game.SceneCatalog game)
            return game.BuiltScenes.ToList();
        return Enumerable.Range(0, catalog.Count).ToList();
    }
}
