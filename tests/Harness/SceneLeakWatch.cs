using System.Runtime.CompilerServices;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Testing;

/// <summary>
/// Holds every object of every scene it is shown, and every component on them, weakly, so that once the game has
/// moved on it can name what a scene left alive: a scene that leaks keeps its whole tree, and its textures and
/// sounds with it, for the rest of the process.
/// </summary>
public sealed class SceneLeakWatch
{
    private readonly List<(int Scene, string What, WeakReference Held)> _held = new();

    /// <summary>Watches the objects and components of the scene showing now.</summary>
    public void Watch(World world)
    {
        int scene = world.ActiveSceneIndex;
        foreach (var obj in world.AllObjects())
        {
            _held.Add((scene, obj.Name, new WeakReference(obj)));
            foreach (var component in obj.Components)
                _held.Add((scene, $"{obj.Name}'s {component.GetType().Name}", new WeakReference(component)));
        }
    }

    /// <summary>
    /// What is still alive after a full collection and is not part of the scene showing now, as "scene N: what";
    /// empty when every scene left behind has been let go.
    /// </summary>
    public IReadOnlyList<string> StillAlive(World world)
    {
        Collect();
        var showing = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var obj in world.AllObjects())
        {
            showing.Add(obj);
            foreach (var component in obj.Components)
                showing.Add(component);
        }
        return _held
            .Where(h => h.Held.Target is { } alive && !showing.Contains(alive))
            .Select(h => $"scene {h.Scene}: {h.What}")
            .Distinct()
            .ToList();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Collect()
    {
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
