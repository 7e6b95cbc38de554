using System.Numerics;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.UI;
using TomAndLea.Game;

namespace TomAndLea.Testing;

/// <summary>
/// Boots the real game headless: in-memory saves, a fixed date and random seed, 60 frames per second,
/// and the inputs a player gives (taps, held axes, buttons). Games share static state, so tests that
/// boot one run one after another (xunit collection "Game").
/// </summary>
public sealed class GameHarness : IDisposable
{
    /// <summary>Seconds per frame.</summary>
    public const float FrameTime = 1f / 60f;

    private readonly Action<string> _previousSink;

    private GameHarness(MemoryPrefStore store, DateTime today, int seed, bool canQuit)
    {
        ClassState.Reset();
        LocalizationService.ResetInstance();
        Log.ResetOnce();
        _previousSink = Log.Sink;
        Log.Sink = line =>
        {
            lock (LogLines)
                LogLines.Add(line);
        };
        Store = store;
        PrefStore.Use(store);
        Date = new FixedDateSource(today);
        Services.Date = Date;
        Services.Random = new SeededRandomSource(seed);
        Audio = new HeadlessAudioDevice();
        Services.Audio = Audio;
        Browser = new RecordingBrowserOpener();
        Services.Browser = Browser;
        Exit = new RecordingGameExit(canQuit);
        Services.Exit = Exit;
        Catalog = new SceneCatalog();
        Input = new ScriptedInput();
        World = new World(Catalog, Input);
    }

    /// <summary>The running world.</summary>
    public World World { get; }

    /// <summary>The game's scene table.</summary>
    public SceneCatalog Catalog { get; }

    /// <summary>The saved keys.</summary>
    public MemoryPrefStore Store { get; }

    /// <summary>The pointer and device input.</summary>
    public ScriptedInput Input { get; }

    /// <summary>What was played.</summary>
    public HeadlessAudioDevice Audio { get; }

    /// <summary>Pages the game asked to open.</summary>
    public RecordingBrowserOpener Browser { get; }

    /// <summary>Times the game asked to close (a desktop build unless booted as a phone: the Quit button shows).</summary>
    public RecordingGameExit Exit { get; }

    /// <summary>The local date the game sees.</summary>
    public FixedDateSource Date { get; }

    /// <summary>Every log line of this run.</summary>
    public List<string> LogLines { get; } = new();

    /// <summary>Build index of the scene showing.</summary>
    public int Scene => World.ActiveSceneIndex;

    /// <summary>
    /// Boots the game at <paramref name="scene"/> (the main menu by default) and runs its first frame.
    /// <paramref name="prepare"/> may write saved keys first, as an earlier run would have. Without
    /// <paramref name="canQuit"/> the game runs as on a phone, which is left the phone's way.
    /// </summary>
    public static GameHarness Boot(int scene = 0, Action<MemoryPrefStore>? prepare = null, DateTime? today = null, int seed = 1234,
        bool canQuit = true)
    {
        var store = new MemoryPrefStore();
        prepare?.Invoke(store);
        var harness = new GameHarness(store, today ?? new DateTime(2026, 3, 14, 18, 30, 0), seed, canQuit);
        harness.World.LoadSceneNow(scene);
        harness.Frame();
        return harness;
    }

    /// <summary>Raised after each frame has run, saves flushed.</summary>
    public event Action? FrameEnded;

    /// <summary>Runs one frame.</summary>
    public void Frame()
    {
        World.Tick(FrameTime);
        FrameEnded?.Invoke();
    }

    /// <summary>Runs <paramref name="n"/> frames.</summary>
    public void Frames(int n)
    {
        for (int i = 0; i < n; i++)
            Frame();
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if it didn't within <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        int max = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (int i = 0; i < max; i++)
        {
            if (condition())
                return true;
            Frame();
        }
        return condition();
    }

    /// <summary>Runs until scene <paramref name="scene"/> is showing.</summary>
    public bool RunUntilScene(int scene, float maxSeconds = 30f) => RunUntil(() => Scene == scene, maxSeconds);

    /// <summary>An object by name, shown or hidden; fails the test if there is none.</summary>
    public SceneObject Find(string name) =>
        World.Find(name, includeHidden: true) ?? throw new InvalidOperationException($"No object named '{name}' in scene {Scene}.");

    /// <summary>An object by name, or null.</summary>
    public SceneObject? TryFind(string name) => World.Find(name, includeHidden: true);

    /// <summary>True when an object of that name exists and is shown.</summary>
    public bool IsShown(string name) => TryFind(name)?.ActiveInHierarchy ?? false;

    /// <summary>A component on the object of that name.</summary>
    public T Get<T>(string name) where T : class =>
        Find(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");

    /// <summary>Taps an object as a player would: pointer down on its screen position for a frame, then up.</summary>
    public void Tap(string name) => TapAt(World.Ui.ScreenPositionOf(Find(name)));

    /// <summary>Taps a screen position (virtual units).</summary>
    public void TapAt(Vector2 screen)
    {
        Input.PointerPosition = screen;
        Input.PointerDown = true;
        Frame();
        Input.PointerDown = false;
        Frame();
    }

    /// <summary>Drags from one screen position to another over some frames, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.PointerPosition = from;
        Input.PointerDown = true;
        Frame();
        for (int i = 1; i <= frames; i++)
        {
            Input.PointerPosition = Vector2.Lerp(from, to, i / (float)frames);
            Frame();
        }
        Input.PointerDown = false;
        Frame();
    }

    /// <summary>Holds an axis at <paramref name="value"/> for <paramref name="seconds"/>, then lets go.</summary>
    public void HoldAxis(string axis, float value, float seconds)
    {
        Input.SetAxis(axis, value);
        Seconds(seconds);
        Input.SetAxis(axis, 0f);
        Frame();
    }

    /// <summary>Holds an axis until <paramref name="condition"/> holds (or time runs out), then lets go.</summary>
    public bool HoldAxisUntil(string axis, float value, Func<bool> condition, float maxSeconds = 20f)
    {
        Input.SetAxis(axis, value);
        bool reached = RunUntil(condition, maxSeconds);
        Input.SetAxis(axis, 0f);
        Frame();
        return reached;
    }

    /// <summary>Presses a named button for one frame, then releases it.</summary>
    public void PressButton(string button)
    {
        Input.SetButton(button, true);
        Frame();
        Input.SetButton(button, false);
        Frame();
    }

    /// <summary>Presses keys (each down and up before the next frame), then runs one frame.</summary>
    public void PressKeys(params MenuKey[] keys)
    {
        foreach (var key in keys)
            Input.PressKey(key);
        Frame();
    }

    /// <summary>A saved int.</summary>
    public int GetInt(string key) => PrefStore.GetInt(key);

    /// <summary>A saved string.</summary>
    public string GetString(string key) => PrefStore.GetString(key);

    /// <inheritdoc />
    public void Dispose() => Log.Sink = _previousSink;
}
