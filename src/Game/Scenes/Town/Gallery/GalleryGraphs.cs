using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>
/// The gallery's animation graphs: the view travelling from stage to stage with the couple walking along, the man
/// with his child, the fluttering second drawing, the lady in yellow leaving and the keeper coming in.
/// </summary>
public static class GalleryGraphs
{
    /// <summary>Seconds one move of the view takes.</summary>
    public const float MoveSeconds = 2.5f;

    /// <summary>Seconds from a move's start to the panel's call (the panel itself shows a second later).</summary>
    public const float PanelCall = 3.5f;

    /// <summary>
    /// The view's seven moves: each flag takes the camera from one stage to the next (the couple, under the camera,
    /// walk meanwhile). The moves listed in <paramref name="bringsPanel"/> call the panel once there.
    /// </summary>
    public static AnimGraph Camera(IReadOnlyList<Vector3> stages, IReadOnlyList<WalkPose> walkers, Action callPanel, ISet<int> bringsPanel)
    {
        var graph = AnimGraph.Create("GalleryCamera");
        foreach (var flag in GalleryNames.CameraMoves)
            graph.Flag(flag);
        graph.State("Stage0", new AnimClip("AtStage0", 1f).Position("", (0f, stages[0]), (1f, stages[0])));
        for (int k = 1; k < stages.Count; k++)
        {
            var clip = new AnimClip("ToStage" + k, PanelCall)
                .Position("", AnimEase.InOut, (0f, stages[k - 1]), (MoveSeconds, stages[k]), (PanelCall, stages[k]))
                .Event(0f, () => Walk(walkers, true))
                .Event(MoveSeconds, () => Walk(walkers, false));
            if (bringsPanel.Contains(k))
                clip.Event(PanelCall, callPanel);
            graph.State("Stage" + k, clip);
            graph.Transition("Stage" + (k - 1), "Stage" + k).When(GalleryNames.CameraMoves[k - 1]);
        }
        return graph;
    }

    /// <summary>
    /// The man with his child: in from the left (the panel is called once he stands), bent to the painting on "Do",
    /// along to the next room with the couple on "Do1" (the panel called again), and away to the right on "Do2".
    /// </summary>
    public static AnimGraph Man(Vector3 at, float roomWidth, Action arrived, Action alongside)
    {
        var from = at - new Vector3(Units.World(700f), 0f, 0f);
        var next = at + new Vector3(roomWidth, 0f, 0f);
        var enter = new AnimClip("ManComesIn", 2.5f)
            .Position("", AnimEase.InOut, (0f, from), (2.5f, at))
            .Event(2.5f, arrived);
        var look = new AnimClip("ManLooks", 1.6f, loop: true)
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (0.8f, new Vector3(0f, 0f, -4f)), (1.6f, Vector3.Zero));
        var along = new AnimClip("ManWalksAlong", 3f)
            .Position("", AnimEase.InOut, (0f, at), (MoveSeconds, next), (3f, next))
            .Rotation("", (0f, Vector3.Zero), (3f, Vector3.Zero))
            .Event(3f, alongside);
        var away = new AnimClip("ManGoes", 3f)
            .Position("", AnimEase.InOut, (0f, next), (3f, next + new Vector3(Units.World(1300f), 0f, 0f)));
        return AnimGraph.Create("ManWithChild")
            .Flag(GalleryNames.Do).Flag(GalleryNames.Do1).Flag(GalleryNames.Do2)
            .State("ComesIn", enter)
            .State("Looks", look)
            .State("Along", along)
            .State("Goes", away)
            .Transition("ComesIn", "Looks").When(GalleryNames.Do)
            .Transition("Looks", "Along").When(GalleryNames.Do1)
            .Transition("Along", "Goes").When(GalleryNames.Do2);
    }

    /// <summary>The second drawing, pinned at one corner, fluttering in the draught once its controller is enabled.</summary>
    public static AnimGraph Flutter()
    {
        var flutter = new AnimClip("DrawingFlutters", 1.2f, loop: true)
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (0.3f, new Vector3(0f, 0f, 6f)), (0.9f, new Vector3(0f, 0f, -5f)), (1.2f, Vector3.Zero));
        return AnimGraph.Create("DrawingFlutter").State("Flutters", flutter);
    }

    /// <summary>The lady in yellow: she stands; on "Do" she waves and walks out to the right.</summary>
    public static AnimGraph Leaving(Vector3 at)
    {
        var stand = new AnimClip("LadyStands", 1f).Position("", (0f, at), (1f, at));
        var leave = new AnimClip("LadyLeaves", 3.5f)
            .Position("", AnimEase.InOut, (0f, at), (0.8f, at), (3.5f, at + new Vector3(Units.World(1100f), 0f, 0f)));
        return AnimGraph.Create("YellowLadyLeaves")
            .Flag(GalleryNames.Do)
            .State("Stands", stand)
            .State("Leaves", leave)
            .Transition("Stands", "Leaves").When(GalleryNames.Do);
    }

    /// <summary>The keeper: from the doorway on the left to beside the couple, then the panel is called.</summary>
    public static AnimGraph KeeperComesIn(Vector3 door, Vector3 at, Action arrived)
    {
        var walk = new AnimClip("KeeperComesIn", 3f)
            .Position("", AnimEase.InOut, (0f, door), (2.5f, at), (3f, at))
            .Event(3f, arrived);
        return AnimGraph.Create("KeeperComesIn").State("ComesIn", walk);
    }

    /// <summary>The camera's flash over the viewfinder: white at once, then clearing.</summary>
    public static AnimGraph Flash()
    {
        var flash = new AnimClip("Flash", 0.8f).Alpha("", AnimEase.InOut, (0f, 1f), (0.8f, 0f));
        return AnimGraph.Create("Flash").State("Flash", flash);
    }

    private static void Walk(IReadOnlyList<WalkPose> walkers, bool walking)
    {
        foreach (var walker in walkers)
            walker.Set(walking);
    }
}
