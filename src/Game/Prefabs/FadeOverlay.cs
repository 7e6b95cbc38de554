using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// The full-screen fade every scene has: it opens from black when the scene starts ("FadeIn") and
/// closes to black when "FadeOut" is set, swallowing taps while it covers the screen. A scene that puts a fall right
/// behind it opens it again with "FadeIn" back on and "FadeOut" off.
/// </summary>
public static class FadeOverlay
{
    /// <summary>Seconds the opening fade takes.</summary>
    public const float OpenSeconds = 0.8f;

    /// <summary>Seconds the closing fade takes (shorter than the transition's 1.75 s wait).</summary>
    public const float CloseSeconds = 1.2f;

    private static readonly AnimGraph s_graph = BuildGraph();

    /// <summary>Creates the overlay on top of everything and returns its controller.</summary>
    public static AnimController Create(World world, string name = "FadeInOut")
    {
        var canvas = UiKit.Canvas(world, name + "Canvas", sortOrder: 1000);
        // A plain rectangle in its colour: a scene that turns it white (the epilogue) gets white, where a tinted
        // black picture stayed black.
        var fade = UiKit.Image(canvas, name, null, VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height), Palette.Ink, takesHits: true);
        var controller = fade.AddComponent(new AnimController { Graph = s_graph });
        return controller;
    }

    private static AnimGraph BuildGraph()
    {
        static void Hits(UiImage image, float on) => image.TakesHits = on > 0.5f;
        var open = new AnimClip("FadeOpen", OpenSeconds)
            .Alpha("", AnimEase.InOut, (0f, 1f), (OpenSeconds, 0f))
            .Float<UiImage>("", "hits", Hits, (0f, 1f), (OpenSeconds, 0f));
        // Keeps holding the overlay clear, so a script that recolours it changes its tint, not its opacity.
        var clear = new AnimClip("FadeClear", 1f, loop: true)
            .Alpha("", (0f, 0f), (1f, 0f))
            .Float<UiImage>("", "hits", Hits, (0f, 0f), (1f, 0f));
        var close = new AnimClip("FadeClose", CloseSeconds)
            .Alpha("", AnimEase.InOut, (0f, 0f), (CloseSeconds, 1f))
            .Float<UiImage>("", "hits", Hits, (0f, 1f), (CloseSeconds, 1f));
        return AnimGraph.Create("Fade")
            .Flag("FadeIn", true)
            .Flag("FadeOut", false)
            .State("FadeIn", open)
            .State("Clear", clear)
            .State("FadeOut", close)
            .Default("FadeIn")
            .Transition("FadeIn", "Clear").AfterClip()
            .Transition("FadeIn", "FadeOut").When("FadeOut", true)
            .Transition("Clear", "FadeOut").When("FadeOut", true)
            .Transition("FadeOut", "FadeIn").When("FadeIn", true).When("FadeOut", false);
    }
}
