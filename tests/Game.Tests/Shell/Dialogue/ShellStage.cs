using System.Numerics;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

/// <summary>
/// A one-scene world built by the test, run like the game harness runs the game: in-memory saves, silent sound
/// that records what plays, 60 frames a second, real taps. For the shell's pieces, which scenes only assemble.
/// </summary>
public sealed class ShellStage : ISceneCatalog, IDisposable
{
    private readonly Action<World> _build;
    private readonly Action<string> _previousSink;

    /// <summary>A stage whose scene <paramref name="build"/> makes; <paramref name="prepare"/> writes saved keys first.</summary>
    public ShellStage(Action<World> build, Action<MemoryPrefStore>? prepare = null, string? tableDirectory = null)
    {
        _build = build;
        ClassState.Reset();
        LocalizationService.ResetInstance();
        LocalizationService.TableDirectory = tableDirectory;
        Log.ResetOnce();
        _previousSink = Log.Sink;
        Log.Sink = line =>
        {
            lock (LogLines)
                LogLines.Add(line);
        };
        Store = new MemoryPrefStore();
        prepare?.Invoke(Store);
        PrefStore.Use(Store);
        Audio = new HeadlessAudioDevice();
        Services.Audio = Audio;
        Input = new ScriptedInput();
        World = new World(this, Input);
    }

    /// <summary>The world.</summary>
    public World World { get; }

    /// <summary>Saved keys.</summary>
    public MemoryPrefStore Store { get; }

    /// <summary>What was played.</summary>
    public HeadlessAudioDevice Audio { get; }

    /// <summary>The pointer.</summary>
    public ScriptedInput Input { get; }

    /// <summary>Every log line.</summary>
    public List<string> LogLines { get; } = new();

    /// <inheritdoc />
    public int Count => 1;

    /// <inheritdoc />
    public string NameOf(int buildIndex) => "TestScene";

    /// <inheritdoc />
    public void Build(int buildIndex, World world) => _build(world);

    /// <summary>Builds the scene and runs its first frame.</summary>
    public ShellStage Start()
    {
        World.LoadSceneNow(0);
        Frame();
        return this;
    }

    /// <summary>One frame.</summary>
    public void Frame() => World.Tick(GameHarness.FrameTime);

    /// <summary>Some frames.</summary>
    public void Frames(int n)
    {
        for (int i = 0; i < n; i++)
            Frame();
    }

    /// <summary>Frames for <paramref name="seconds"/>.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / GameHarness.FrameTime - 1e-3f));

    /// <summary>Frames until <paramref name="condition"/> holds; false if it did not within <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        int max = (int)MathF.Ceiling(maxSeconds / GameHarness.FrameTime);
        for (int i = 0; i < max; i++)
        {
            if (condition())
                return true;
            Frame();
        }
        return condition();
    }

    /// <summary>An object by name, shown or hidden.</summary>
    public SceneObject Find(string name) =>
        World.Find(name, includeHidden: true) ?? throw new InvalidOperationException($"No object named '{name}'.");

    /// <summary>A component of the object of that name.</summary>
    public T Get<T>(string name) where T : class =>
        Find(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");

    /// <summary>True when the object exists and is shown.</summary>
    public bool IsShown(string name) => World.Find(name, includeHidden: true)?.ActiveInHierarchy ?? false;

    /// <summary>A real tap at the object's screen position: down for a frame, then up.</summary>
    public void Tap(string name) => TapAt(World.Ui.ScreenPositionOf(Find(name)));

    /// <summary>A real tap at a screen position.</summary>
    public void TapAt(Vector2 screen)
    {
        Input.PointerPosition = screen;
        Input.PointerDown = true;
        Frame();
        Input.PointerDown = false;
        Frame();
    }

    /// <summary>Warnings and errors that mention <paramref name="text"/>.</summary>
    public int Problems(string text)
    {
        lock (LogLines)
            return LogLines.Count(l => !l.StartsWith("[info]", StringComparison.Ordinal) && l.Contains(text, StringComparison.Ordinal));
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Log.Sink = _previousSink;
        LocalizationService.TableDirectory = null;
        LocalizationService.ResetInstance();
    }
}
