using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// A scene's own opening: a full-screen image that stays opaque while its controller is disabled (a disabled
/// controller holds its pose) and clears once the scene enables it. Its colour can be changed by the scene (a
/// night ride opens from near black, a day from white); the clip keys only the alpha, so a new colour keeps its opacity.
/// </summary>
public static class OpeningFade
{
    /// <summary>Seconds the image takes to clear once enabled.</summary>
    public const float ClearSeconds = 1.5f;

    /// <summary>Draw order: over the scene, its arrows and action button; under the dialogue panel and the fade overlay.</summary>
    public const int SortOrder = 590;

    /// <summary>
    /// Creates the opaque image and returns its controller, disabled. <paramref name="cleared"/> runs once the image
    /// is clear (a scene that brings its first panel up from the opening).
    /// </summary>
    public static AnimController Create(World world, Color32 colour, Action? cleared = null, string name = "FadeAnimator")
    {
        var canvas = UiKit.Canvas(world, name + "Canvas", SortOrder);
        var image = UiKit.Image(canvas, name, null, VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height),
            colour, takesHits: true);
        var controller = image.AddComponent(new AnimController { Graph = Graph(cleared) });
        controller.Enabled = false;
        return controller;
    }

    private static AnimGraph Graph(Action? cleared)
    {
        static void Hits(UiImage image, float on) => image.TakesHits = on > 0.5f;
        var clearing = new AnimClip("OpeningClears", ClearSeconds)
            .Alpha("", AnimEase.InOut, (0f, 1f), (ClearSeconds, 0f))
            .Float<UiImage>("", "hits", Hits, (0f, 1f), (ClearSeconds, 0f));
        if (cleared is not null)
            clearing.Event(ClearSeconds, cleared);
        var clear = new AnimClip("OpeningClear", 1f, loop: true)
            .Alpha("", (0f, 0f), (1f, 0f))
            .Float<UiImage>("", "hits", Hits, (0f, 0f), (1f, 0f));
        return AnimGraph.Create("OpeningFade")
            .State("Clearing", clearing)
            .State("Clear", clear)
            .Transition("Clearing", "Clear").AfterClip();
    }
}
