using System.Numerics;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Core;

/// <summary>
/// An object placed in a scene: a name, a tag, shown or hidden, a transform, children and components.
/// It is active in the hierarchy only if it and all its parents are.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>The world this object lives in.</summary>
    public World World { get; }

    /// <summary>The object's name, used to find it and reported in contacts.</summary>
    public string Name { get; set; }

    /// <summary>The object's tag ("Untagged" unless set).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Placement of the object.</summary>
    public Transform Transform { get; }

    /// <summary>The parent, or null at the root.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>Children in hierarchy (and drawing) order.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Kept when the next scene loads (with its children).</summary>
    public bool KeepAcrossLoads { get; set; }

    /// <summary>True once destroyed, or queued for destruction.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Build index of the scene that made the object (kept objects keep their first scene).</summary>
    public int SceneIndex { get; internal set; }

    /// <summary>Whether the object itself is shown.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Whether the object and all its parents are shown.</summary>
    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true) && !IsDestroyed;

    /// <summary>Shows or hides the object; scripts that become active get onEnable at once, those that stop get onDisable.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        World.RefreshLiveTree(this);
    }

    /// <summary>Adds a component of type <typeparamref name="T"/>.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component instance.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        World.RegisterComponent(component);
        return component;
    }

    /// <summary>First component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
                return t;
        }
        return null;
    }

    /// <summary>All components of type <typeparamref name="T"/>.</summary>
    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
                yield return t;
        }
    }

    /// <summary>First component of type <typeparamref name="T"/> on this object or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Direct child by name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name && !child.IsDestroyed)
                return child;
        }
        return null;
    }

    /// <summary>Descendant by slash-separated path of names ("Panel/Portrait"), or null.</summary>
    public SceneObject? FindPath(string path)
    {
        SceneObject? current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.FindChild(part);
            if (current is null)
                return null;
        }
        return current;
    }

    /// <summary>Descendant (any depth) by name, or null.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            if (child.IsDestroyed)
                continue;
            if (child.Name == name)
                return child;
            var found = child.FindDescendant(name);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Moves the object under <paramref name="parent"/> (null: to the root), optionally keeping its world placement.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent)
            return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant '{parent!.Name}'.");
        }
        Matrix4x4 world = Transform.LocalToWorld;
        if (Parent is null)
            World.DetachRoot(this);
        else
            Parent._children.Remove(this);
        Parent = parent;
        if (parent is null)
            World.AttachRoot(this);
        else
            parent._children.Add(this);
        if (keepWorldPosition)
        {
            var local = world;
            if (parent is not null)
            {
                Matrix4x4.Invert(parent.Transform.LocalToWorld, out var inverse);
                local = world * inverse;
            }
            if (Matrix4x4.Decompose(local, out var scale, out var rotation, out var position))
                Transform.SetLocalRaw(position, rotation, scale);
            else
                Transform.LocalPosition = local.Translation;
        }
        World.RefreshLiveTree(this);
    }

    /// <summary>Index among the parent's children.</summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? World.RootIndexOf(this);

    /// <summary>Moves the object to the end of its parent's children, so it draws on top.</summary>
    public void SetAsLastSibling()
    {
        if (Parent is null)
            return;
        Parent._children.Remove(this);
        Parent._children.Add(this);
    }

    internal void RemoveComponentRaw(Component component) => _components.Remove(component);

    internal void DetachChildRaw(SceneObject child) => _children.Remove(child);

    internal void SetActiveRaw(bool active) => _activeSelf = active;

    internal void AttachRaw(SceneObject? parent)
    {
        Parent = parent;
        parent?._children.Add(this);
    }

    /// <inheritdoc />
    public override string ToString() => $"SceneObject({Name})";
}
