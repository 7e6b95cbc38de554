using TomAndLea.Engine.Animation;

namespace TomAndLea.Game.Prefabs;

/// <summary>A pale veil laid over a scene behind a game or a picture: it fades in to its opacity each time it is shown.</summary>
public static class Veil
{
    /// <summary>Seconds the veil takes to come in.</summary>
    public const float InSeconds = 0.6f;

    /// <summary>The veil's graph: from clear to <paramref name="alpha"/> (a picture or an image, on its own object).</summary>
    public static AnimGraph Graph(float alpha)
    {
        var show = new AnimClip("VeilShow", InSeconds).Alpha("", AnimEase.InOut, (0f, 0f), (InSeconds, alpha));
        return AnimGraph.Create("Veil").State("Show", show);
    }
}
