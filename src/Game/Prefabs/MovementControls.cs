/*
 * Builds the canvas with the two walking arrows and the graph that fades it. Create puts a
 * HoldArrow on each button, -1 for left and 1 for right, and hands the player, which may be null,
 * to FacingFromAxis. The canvas comes back inactive, so the caller has to activate it before the
 * arrows show.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Scenes.OpeningAndHome;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// The on-screen walking arrows (bottom left and bottom right). Their controller fades them in when
/// shown and out on "CloseFade"; scenes hide and show the canvas object itself.
/// </summary>
public static class MovementControls
{
    /// <summary>
    /// Built once and shared by each canvas Create makes, so it must hold nothing that belongs to
    /// one canvas.
    /// </summary>
    private static readonly AnimGraph s_graph = BuildGraph();

    /// <summary>Creates the arrows, hidden; <paramref name="player"/> is turned by them.</summary>
    public static SceneObject Create(World world, PlayerMovement? player, string name = "arrows")
    {
        var canvas = UiKit.Canvas(world, name, sortOrder: 500);
        // The graph's empty target path means the canvas itself, so this group must sit here for
        // the alpha and hits tracks.
        var group = canvas.AddComponent(new UiGroup());
        InputAxes.GateDeviceAxis("Horizontal");
        var left = UiKit.Image(canvas, "LeftArrow", "ui/button_round", new Vector2(150, 150), new Vector2(180, 180), takesHits: true);
        left.AddComponent(new HoldArrow { Direction = -1f });
        UiKit.Icon(left, "LeftArrowIcon", "icon_arrow_left", 110);
        var right = UiKit.Image(canvas, "RightArrow", "ui/button_round", new Vector2(380, 150), new Vector2(180, 180), takesHits: true);
        right.AddComponent(new HoldArrow { Direction = 1f });
        UiKit.Icon(right, "RightArrowIcon", "icon_arrow_right", 110);
        canvas.AddComponent(new FacingFromAxis { Player = player });
        canvas.AddComponent(new KeyWalkGate { Group = group });
        canvas.AddComponent(new AnimController { Graph = s_graph });
        canvas.SetActive(false);
        return canvas;
    }

    private static AnimGraph BuildGraph()
    {
        static void Alpha(UiGroup g, float a) => g.Alpha = a;
        // Clips key floats, so the switch is cut at 0.5: 1 blocks hits, 0 lets them through.
        static void Hits(UiGroup g, float on) => g.BlocksHits = on > 0.5f;
        var show = new AnimClip("ArrowsShow", 0.35f)
            .Float<UiGroup>("", "alpha", Alpha, (0f, 0f), (0.35f, 1f))
            .Float<UiGroup>("", "hits", Hits, (0f, 1f));
        // Hits go off at time 0, before the 0.4 second fade has finished.
        var fade = new AnimClip("ArrowsFade", 0.4f)
            .Float<UiGroup>("", "alpha", Alpha, (0f, 1f), (0.4f, 0f))
            .Float<UiGroup>("", "hits", Hits, (0f, 0f));
        // No transition leaves "Faded", so clearing "CloseFade" alone does not bring the arrows
        // back.
        return AnimGraph.Create("Arrows")
            .Flag("CloseFade", false)
            .State("Shown", show)
            .State("Faded", fade)
            .Default("Shown")
            .Transition("Shown", "Faded").When("CloseFade", true);
    }
}
