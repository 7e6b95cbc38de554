/*
 * Builds a copy of a template in passes that share one CloneMap and one list of source and copy
 * pairs. CopyTree first creates the objects and shallow component copies and fills both.
 * RemapFields then redirects the copied fields through the finished map, and OnCloned lets each
 * component replace state it still shares with its source. Only then does the root take the
 * template's own active flag.
 */
using System.Collections;
using System.Reflection;

namespace TomAndLea.Engine.Core;

/// <summary>
/// Copies a template's subtree with its components. References that point inside the subtree
/// are remapped to the copies; references outside stay as they were.
/// </summary>
internal static class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = new();

    public static SceneObject Clone(SceneObject template, SceneObject? parent)
    {
        var world = template.World;
        var map = new CloneMap();
        var pairs = new List<(Component Source, Component Copy)>();
        // Build the copy hidden, so no hook runs on a half-made object.
        var root = CopyTree(template, parent, map, pairs, isRoot: true);
        // Needs the complete map: a component on the root is copied before the children exist, so
        // its field pointing at a child can only be redirected once CopyTree has returned.
        foreach (var (source, copy) in pairs)
            RemapFields(copy, map);
        foreach (var (source, copy) in pairs)
            copy.OnCloned(source, map);
        root.SetActive(template.ActiveSelf);
        return root;
    }

    private static SceneObject CopyTree(SceneObject source, SceneObject? parent, CloneMap map,
        List<(Component, Component)> pairs, bool isRoot)
    {
        var copy = source.World.CreateRaw(source.Name, parent);
        copy.Tag = source.Tag;
        copy.Transform.CopyFrom(source.Transform);
        // A hidden root keeps ActiveInHierarchy false for the whole copy, so children can take
        // their own flags at once.
        copy.SetActiveRaw(isRoot ? false : source.ActiveSelf);
        map.Add(source, copy);
        map.Add(source.Transform, copy.Transform);
        foreach (var component in source.Components)
        {
            // Skipped components get no map entry, so Remap returns the original for a field that
            // refers to one.
            if (component.IsDestroyed)
                continue;
            var c = component.ShallowCopy();
            map.Add(component, c);
            pairs.Add((component, c));
            copy.AddComponent(c);
        }
        foreach (var child in source.Children)
        {
            if (!child.IsDestroyed)
                CopyTree(child, copy, map, pairs, isRoot: false);
        }
        return copy;
    }

    private static void RemapFields(Component copy, CloneMap map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            if (value is null)
                continue;
            var remapped = RemapValue(value, map);
            if (!ReferenceEquals(remapped, value))
                field.SetValue(copy, remapped);
        }
    }

    private static object RemapValue(object value, CloneMap map)
    {
        switch (value)
        {
            case SceneObject or Component or Transform:
                return map.Remap(value);
            // The container is replaced even when no element was remapped, because the shallow
            // copy still points at the source's own array or list.
            case Array array when IsReferenceElement(array.GetType().GetElementType()!):
                var newArray = (Array)array.Clone();
                for (int i = 0; i < newArray.Length; i++)
                {
                    var item = newArray.GetValue(i);
                    if (item is not null)
                        newArray.SetValue(map.Remap(item), i);
                }
                return newArray;
            case IList list when value.GetType().IsGenericType
                && value.GetType().GetGenericTypeDefinition() == typeof(List<>)
                && IsReferenceElement(value.GetType().GetGenericArguments()[0]):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    newList.Add(item is null ? null : map.Remap(item));
                return newList;
            default:
                // Other values stay as they are, so a List<float> remains shared with the source
                // unless OnCloned replaces it.
                return value;
        }
    }

    private static bool IsReferenceElement(Type t) =>
        t == typeof(SceneObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t);

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (s_fields)
        {
            if (s_fields.TryGetValue(type, out var cached))
                return cached;
            var fields = new List<FieldInfo>();
            // Reflection omits a base class's private fields, so each level is read separately,
            // with DeclaredOnly preventing repeats. The walk stops before Component, whose owner
            // is set by Attach.
            for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            {
                fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                    | BindingFlags.DeclaredOnly));
            }
            var result = fields.ToArray();
            s_fields[type] = result;
            return result;
        }
    }
}
