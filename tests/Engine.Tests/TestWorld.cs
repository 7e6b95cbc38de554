using System.Numerics;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Tests;

/// <summary>A world with one scene built by the test, a pointer the test moves, at 60 frames per second.</summary>
public sealed class TestWorld : ISceneCatalog, IInputSource
{
    public const float Frame = 1f / 60f;

    private readonly List<Action<World>> _scenes = new();

    public TestWorld(params Action<World>[] scenes)
    {
        _scenes.AddRange(scenes.Length == 0 ? new Action<World>[] { _ => { } } : scenes);
        PrefStore.Use(new MemoryPrefStore());
        World = new World(this, this);
    }

    public World World { get; }

    public Vector2 PointerPosition { get; set; }

    public bool PointerDown { get; set; }

    /// <summary>Reports the press as lost (not released) at the next frame, as a window losing focus does.</summary>
    public bool CancelNext { get; set; }

    public int Count => _scenes.Count;

    public string NameOf(int buildIndex) => "Scene" + buildIndex;

    public void Build(int buildIndex, World world) => _scenes[buildIndex](world);

    public void Sample(InputSample input)
    {
        input.PointerPosition = PointerPosition;
        input.PointerDown = PointerDown;
        input.PointerCancelled = CancelNext;
        CancelNext = false;
    }

    /// <summary>Builds scene 0 and returns the world.</summary>
    public World Start(int scene = 0)
    {
        World.LoadSceneNow(scene);
        return World;
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++)
            World.Tick(Frame);
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s / Frame - 1e-4f));
}
