using System.Runtime.CompilerServices;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// The live cameras and particle emitters of one world. The world has no rendering system of its own,
/// so the registry hangs off the world weakly and goes away with it.
/// </summary>
internal sealed class RenderRegistry
{
    private static readonly ConditionalWeakTable<World, RenderRegistry> s_byWorld = new();

    private readonly List<Camera> _cameras = new();
    private readonly List<ParticleEmitter> _emitters = new();

    /// <summary>The registry of <paramref name="world"/>, made on first use.</summary>
    public static RenderRegistry Of(World world) => s_byWorld.GetValue(world, static _ => new RenderRegistry());

    /// <summary>The live camera created first, or null.</summary>
    public Camera? MainCamera => _cameras.Count > 0 ? _cameras[0] : null;

    /// <summary>Live emitters in the order they became live.</summary>
    public List<ParticleEmitter> Emitters => _emitters;

    public void Add(Camera camera)
    {
        if (_cameras.Contains(camera))
            return;
        // Kept in creation order so "main" does not depend on which camera was shown last.
        int i = 0;
        while (i < _cameras.Count && _cameras[i].Order < camera.Order)
            i++;
        _cameras.Insert(i, camera);
    }

    public void Remove(Camera camera) => RemoveSame(_cameras, camera);

    public void Add(ParticleEmitter emitter)
    {
        if (!_emitters.Contains(emitter))
            _emitters.Add(emitter);
    }

    public void Remove(ParticleEmitter emitter) => RemoveSame(_emitters, emitter);

    // By reference: the list's own search makes an equality comparer the first time a process uses one,
    // in whatever frame first hides a camera.
    private static void RemoveSame<T>(List<T> list, T item)
        where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }
}
