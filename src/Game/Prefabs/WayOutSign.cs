using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell.Guides;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// A glowing arrow at the edge of the screen that points to a way out still out of sight (see
/// <see cref="WayOutPointer"/>). It takes no taps: it is a sign, not a button.
/// </summary>
public static class WayOutSign
{
    /// <summary>Name of the sign.</summary>
    public const string Name = "WayOutSign";

    private static readonly AnimGraph s_pulse = AnimGraph.Create("WayOutPulse").State("Pulse",
        new AnimClip("WayOutPulse", 1.4f, loop: true)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.7f, new Vector3(1.15f, 1.15f, 1f)), (1.4f, Vector3.One)));

    /// <summary>A sign pointing to <paramref name="target"/> as <paramref name="camera"/> sees it.</summary>
    public static WayOutPointer Create(World world, SceneObject target, Camera camera)
    {
        var canvas = UiKit.Canvas(world, "WayOutCanvas", sortOrder: 40);
        var sign = world.Create(Name, canvas);
        sign.AddComponent(new UiGroup { BlocksHits = false });
        return canvas.AddComponent(new WayOutPointer
        {
            Target = target,
            Camera = camera,
            Pointer = sign,
            PointsLeft = Side(sign, "WayOutLeft", "ui/icon_arrow_left"),
            PointsRight = Side(sign, "WayOutRight", "ui/icon_arrow_right"),
        });
    }

    private static SceneObject Side(SceneObject sign, string name, string arrow)
    {
        var side = sign.World.Create(name, sign);
        UiKit.Image(side, name + "Glow", "props/light_point", Vector2.Zero, new Vector2(150f, 150f));
        UiKit.Image(side, name + "Arrow", arrow, Vector2.Zero, new Vector2(84f, 84f));
        side.AddComponent(new AnimController { Graph = s_pulse });
        return side;
    }
}
