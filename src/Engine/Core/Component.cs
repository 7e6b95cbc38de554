using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Core;

/// <summary>
/// A piece of behaviour or data carried by a scene object.
/// Lifecycle: added to an object; while the object is active in the hierarchy and the component
/// is enabled it is "live" (<see cref="OnBecameLive"/>); hiding, disabling or destroying ends that
/// (<see cref="OnEndedLive"/>); destroying calls <see cref="OnDestroyed"/> once.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private SceneObject? _owner;

    /// <summary>The object carrying this component.</summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("Component is not attached.");

    /// <summary>The carrier's transform.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The world the carrier lives in.</summary>
    public World World => SceneObject.World;

    /// <summary>The carrier's name.</summary>
    public string Name => SceneObject.Name;

    /// <summary>Creation order across the world; scripts run in this order.</summary>
    public long Order { get; internal set; }

    /// <summary>Whether the component takes part. Disabling a script stops its hooks, not its sequences.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            _owner?.World.RefreshLive(this);
        }
    }

    /// <summary>True while enabled on an object active in the hierarchy, and not destroyed.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>True once destroyed (directly or with its object).</summary>
    public bool IsDestroyed { get; internal set; }

    internal void Attach(SceneObject owner) => _owner = owner;

    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy._owner = null;
        copy.IsLive = false;
        copy.IsDestroyed = false;
        return copy;
    }

    internal void SetEnabledRaw(bool enabled) => _enabled = enabled;

    /// <summary>Called when the component becomes live. Engine components register with their systems here.</summary>
    protected internal virtual void OnBecameLive()
    {
    }

    /// <summary>Called when the component stops being live (hidden, disabled or destroyed).</summary>
    protected internal virtual void OnEndedLive()
    {
    }

    /// <summary>Called when the carrier stops being active in the hierarchy, whether or not the component is enabled.</summary>
    protected internal virtual void OnOwnerHidden()
    {
    }

    /// <summary>Called once when the component or its object is destroyed, after <see cref="OnEndedLive"/>.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>
    /// Called on a fresh copy made by cloning, after its fields were copied and references remapped.
    /// Engine components copy their private mutable state here (lists, dictionaries) so copies share nothing.
    /// </summary>
    protected internal virtual void OnCloned(Component source, CloneMap map)
    {
    }

    /// <summary>Gets a component of the carrier.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
}
