using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.UI;

/// <summary>
/// The root of a piece of UI. Every <see cref="UiElement"/> below it (down to the next canvas) belongs to it.
/// Canvases draw world ones first, then camera ones, then screen overlays; inside each of those by ascending
/// <see cref="SortOrder"/>, ties by creation order. Inside a canvas, children draw over parents in hierarchy order.
/// </summary>
public sealed class UiCanvas : Component
{
    /// <summary>How the canvas places its elements (screen overlay by default).</summary>
    public CanvasMode Mode { get; set; } = CanvasMode.ScreenOverlay;

    /// <summary>Draw order among canvases of the same mode: higher draws later, on top, and is hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// The camera a <see cref="CanvasMode.Camera"/> canvas belongs to. The canvas still uses virtual screen units;
    /// this only records which view it goes with for backends that have several.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>World canvases first, then camera canvases, then overlays.</summary>
    internal int Rank => Mode switch
    {
        CanvasMode.World => 0,
        CanvasMode.Camera => 1,
        _ => 2,
    };

    /// <summary>The nearest live canvas on <paramref name="obj"/> or above it, or null.</summary>
    internal static UiCanvas? Of(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var canvas = LiveOn(o);
            if (canvas is not null)
                return canvas;
        }
        return null;
    }

    /// <summary>A live canvas on <paramref name="obj"/> itself, or null.</summary>
    internal static UiCanvas? LiveOn(SceneObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiCanvas { IsLive: true } canvas)
                return canvas;
        }
        return null;
    }

    /// <inheritdoc />
    protected internal override void OnBecameLive() => World.Ui.AddCanvas(this);

    /// <inheritdoc />
    protected internal override void OnEndedLive() => World.Ui.RemoveCanvas(this);
}
