using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Tests.Menus;

/// <summary>Walks an object and everything below it.</summary>
public static class SceneTree
{
    /// <summary>Every <typeparamref name="T"/> on <paramref name="root"/> and its descendants, shown or hidden.</summary>
    public static IEnumerable<T> ComponentsBelow<T>(this SceneObject root) where T : class
    {
        foreach (var component in root.GetComponents<T>())
            yield return component;
        foreach (var child in root.Children)
        {
            foreach (var component in child.ComponentsBelow<T>())
                yield return component;
        }
    }
}
