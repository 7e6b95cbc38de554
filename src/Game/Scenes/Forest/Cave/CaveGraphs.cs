using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Game.Scenes.Forest.Cave;

/// <summary>The cave's animation graphs: the darkness lifting, the television's screen and the daylight at the way out.</summary>
public static class CaveGraphs
{
    /// <summary>Seconds the cave takes to come out of the dark once the opening enables it.</summary>
    public const float DarknessSeconds = 2.5f;

    /// <summary>
    /// Snow flickering on the screen; "Do" crackles it over to the picture of the way, which then stays. The snow and
    /// the picture are two parts of the screen, so what shows can be seen by name.
    /// </summary>
    public static AnimGraph Screen(Sprite snow1, Sprite snow2)
    {
        string snowPart = CaveNames.TvSnow;
        string wayPart = CaveNames.TvWay;
        var snow = new AnimClip("TvSnow", 0.36f, loop: true)
            .Shown(snowPart, (0f, true))
            .Shown(wayPart, (0f, false))
            .Sprite(snowPart, (0f, snow1), (0.12f, snow2), (0.24f, snow1))
            .Alpha(snowPart, (0f, 0.85f), (0.12f, 0.7f), (0.24f, 0.9f));
        var tuning = new AnimClip("TvTuning", 1.2f)
            .Shown(snowPart, (0f, true), (0.35f, false), (0.45f, true), (0.6f, false))
            .Shown(wayPart, (0f, false), (0.35f, true), (0.45f, false), (0.6f, true))
            .Sprite(snowPart, (0f, snow2), (0.1f, snow1), (0.2f, snow2), (0.45f, snow1))
            .Alpha(wayPart, AnimEase.InOut, (0.35f, 0.6f), (1.2f, 1f));
        var showing = new AnimClip("TvShowsTheWay", 2.4f, loop: true)
            .Shown(snowPart, (0f, false))
            .Shown(wayPart, (0f, true))
            .Alpha(wayPart, AnimEase.InOut, (0f, 1f), (1.2f, 0.88f), (2.4f, 1f));
        return AnimGraph.Create(CaveNames.TvScreen)
            .Flag("Do")
            .State("Snow", snow)
            .State("Tuning", tuning)
            .State("Way", showing)
            .Transition("Snow", "Tuning").When("Do")
            .Transition("Tuning", "Way").AfterClip();
    }

    /// <summary>The daylight at the end of the passage breathes gently.</summary>
    public static AnimGraph Glow() => AnimGraph.Create(CaveNames.ExitGlow).State("Glow",
        new AnimClip("CaveExitGlow", 3f, loop: true)
            .Alpha("", AnimEase.InOut, (0f, 0.8f), (1.5f, 1f), (3f, 0.8f))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.5f, new Vector3(1.04f, 1.04f, 1f)), (3f, Vector3.One)));
}
