namespace TomAndLea.Engine.Core;

/// <summary>Maps originals to their copies while a template is cloned.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => _map[original] = copy;

    /// <summary>The copy of <paramref name="original"/> when it lies inside the cloned subtree, else the original itself.</summary>
    public T Remap<T>(T original) where T : class =>
        _map.TryGetValue(original, out var copy) && copy is T t ? t : original;

    /// <summary>True when <paramref name="original"/> was copied.</summary>
    public bool Contains(object original) => _map.ContainsKey(original);
}
