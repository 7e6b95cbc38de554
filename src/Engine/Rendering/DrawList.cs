using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// The world's drawables in the order the backend draws them, back to front: by sorting layer, then order in layer,
/// then hierarchy order (a depth-first walk of the world; on one object, components in the order they were added).
/// Only live drawables with something to show are listed: sprite views with a sprite, world texts with text,
/// emitters with a sprite and live particles. World canvases are drawn after this list (see the UI system).
/// Keep one list and rebuild it each frame: once its storage has grown it does not allocate.
/// </summary>
public sealed class DrawList
{
    private static readonly Comparison<DrawItem> s_drawOrder = Compare;

    private readonly List<DrawItem> _items = new();
    private int _next;

    /// <summary>The items of the last <see cref="Build"/>, back to front.</summary>
    public IReadOnlyList<DrawItem> Items => _items;

    /// <summary>The order used: negative when <paramref name="a"/> draws before (below) <paramref name="b"/>.</summary>
    public static int Compare(DrawItem a, DrawItem b)
    {
        int c = a.SortingLayer.CompareTo(b.SortingLayer);
        if (c != 0)
            return c;
        c = a.OrderInLayer.CompareTo(b.OrderInLayer);
        return c != 0 ? c : a.HierarchyOrder.CompareTo(b.HierarchyOrder);
    }

    /// <summary>Refills the list from <paramref name="world"/>.</summary>
    public void Build(World world)
    {
        _items.Clear();
        _next = 0;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
            Visit(roots[i]);
        // Hierarchy order is unique, so the order is total and the same every time.
        _items.Sort(s_drawOrder);
    }

    private void Visit(SceneObject obj)
    {
        if (obj.IsDestroyed || !obj.ActiveSelf)
            return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsLive)
                continue;
            switch (c)
            {
                case SpriteView { Sprite: not null } view:
                    _items.Add(new DrawItem(DrawKind.Sprite, view, view.SortingLayer, view.OrderInLayer, _next++));
                    break;
                case WorldText text when text.Text.Length > 0:
                    _items.Add(new DrawItem(DrawKind.Text, text, text.SortingLayer, text.OrderInLayer, _next++));
                    break;
                case ParticleEmitter { Sprite: not null } emitter when emitter.Particles.Count > 0:
                    _items.Add(new DrawItem(DrawKind.Particles, emitter, emitter.SortingLayer, emitter.OrderInLayer, _next++));
                    break;
            }
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i]);
    }
}
