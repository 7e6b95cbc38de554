using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Rendering;

/// <summary>One world drawable in drawing order, with the keys it was sorted by.</summary>
public readonly struct DrawItem
{
    internal DrawItem(DrawKind kind, Component component, int sortingLayer, int orderInLayer, int hierarchyOrder)
    {
        Kind = kind;
        Component = component;
        SortingLayer = sortingLayer;
        OrderInLayer = orderInLayer;
        HierarchyOrder = hierarchyOrder;
    }

    /// <summary>What to draw.</summary>
    public DrawKind Kind { get; }

    /// <summary>The drawable component (a <see cref="Rendering.SpriteView"/>, <see cref="Rendering.WorldText"/> or <see cref="ParticleEmitter"/>).</summary>
    public Component Component { get; }

    /// <summary>The sorting layer it had when the list was built.</summary>
    public int SortingLayer { get; }

    /// <summary>The order in layer it had when the list was built.</summary>
    public int OrderInLayer { get; }

    /// <summary>Position in a depth-first walk of the world (objects in hierarchy order, components in the order added).</summary>
    public int HierarchyOrder { get; }

    /// <summary>The sprite view, when <see cref="Kind"/> is <see cref="DrawKind.Sprite"/>.</summary>
    public SpriteView? SpriteView => Component as SpriteView;

    /// <summary>The world text, when <see cref="Kind"/> is <see cref="DrawKind.Text"/>.</summary>
    public WorldText? WorldText => Component as WorldText;

    /// <summary>The emitter, when <see cref="Kind"/> is <see cref="DrawKind.Particles"/>.</summary>
    public ParticleEmitter? Emitter => Component as ParticleEmitter;
}
