using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Kit;

namespace TomAndLea.Game.Scenes.Finale.Cemetery;

/// <summary>The cemetery's animations: the camera's travels over the panorama, things that come and people who breathe.</summary>
public static class CemeteryGraphs
{
    // Where the camera looks, as screen points of the panorama (origin bottom left): her stone, the sky above it,
    // both stones side by side, closer on them, the sky above both.
    private static readonly Vector3 s_herStone = At(960f, 540f);
    private static readonly Vector3 s_herSky = At(960f, 1620f);
    private static readonly Vector3 s_bothStones = At(1380f, 560f);
    private static readonly Vector3 s_closer = At(1460f, 640f);
    private static readonly Vector3 s_theirSky = At(1460f, 1620f);

    /// <summary>The camera's moves: "DoA1" up to the sky; "DoB1" over to his plot, "DoB2" closer, "DoB3" up.</summary>
    public static AnimGraph Camera()
    {
        static void Size(Camera c, float v) => c.OrthographicSize = v;
        var idle = new AnimClip("CameraAtHerStone", 0f).Position("", (0f, s_herStone)).Float<Camera>("", "size", Size, (0f, 5f));
        var toHerSky = new AnimClip("CameraToHerSky", 6f).Position("", AnimEase.InOut, (0f, s_herStone), (6f, s_herSky));
        var toBoth = new AnimClip("CameraToBothStones", 3f).Position("", AnimEase.InOut, (0f, s_herStone), (3f, s_bothStones));
        var closer = new AnimClip("CameraCloser", 4f)
            .Position("", AnimEase.InOut, (0f, s_bothStones), (4f, s_closer))
            .Float<Camera>("", "size", Size, (0f, 5f), (4f, 4.4f));
        var toTheirSky = new AnimClip("CameraToTheirSky", 6f)
            .Position("", AnimEase.InOut, (0f, s_closer), (6f, s_theirSky))
            .Float<Camera>("", "size", Size, (0f, 4.4f), (6f, 5f));
        return AnimGraph.Create("CemeteryCamera")
            .Flag("DoA1")
            .Flag("DoB1")
            .Flag("DoB2")
            .Flag("DoB3")
            .State("AtHerStone", idle)
            .State("DoA1", toHerSky)
            .State("DoB1", toBoth)
            .State("DoB2", closer)
            .State("DoB3", toTheirSky)
            .Transition("AtHerStone", "DoA1").When("DoA1")
            .Transition("AtHerStone", "DoB1").When("DoB1")
            .Transition("DoB1", "DoB2").When("DoB2")
            .Transition("DoB2", "DoB3").When("DoB3");
    }

    /// <summary>Something that comes softly into view when shown (the new stone, its dates).</summary>
    public static AnimGraph Appear(float seconds) =>
        AnimGraph.Create("Appear").State("Appear", new AnimClip("Appear", seconds).Alpha("", AnimEase.InOut, (0f, 0f), (seconds, 1f)));

    /// <summary>A standing person's slow breath, so that nobody is a cut-out.</summary>
    public static AnimGraph Breathe(float seconds) =>
        AnimGraph.Create("Breathe").State("Breathe", new AnimClip("Breathe", seconds, loop: true)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (seconds / 2f, new Vector3(1f, 1.012f, 1f)), (seconds, Vector3.One)));

    private static Vector3 At(float screenX, float screenY) => new(Units.AtScreen(screenX, screenY), -10f);
}
