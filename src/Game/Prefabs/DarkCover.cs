using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// A screen-wide cover over a scene's opening: opaque while its controller is off, lifting over
/// <c>seconds</c> once a script enables it. It sits under the arrows and the panel, which may be there from the start.
/// </summary>
public static class DarkCover
{
    /// <summary>Creates the cover named <paramref name="name"/> and returns its controller, disabled.</summary>
    public static AnimController Create(World world, string name, float seconds, Color32 colour)
    {
        var canvas = UiKit.Canvas(world, name + "Canvas", sortOrder: 450);
        var cover = UiKit.Image(canvas, name, "ui/fade", VirtualScreen.Center, new System.Numerics.Vector2(VirtualScreen.Width, VirtualScreen.Height),
            colour);
        var lift = new AnimClip(name + "Lifts", seconds).Alpha("", AnimEase.InOut, (0f, 1f), (seconds, 0f));
        var controller = cover.AddComponent(new AnimController { Graph = AnimGraph.Create(name).State("Lifts", lift) });
        controller.Enabled = false;
        return controller;
    }
}
