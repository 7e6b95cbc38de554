using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.Finale.Ending;

/// <summary>
/// The ending's animations. Figures are keyed from where they stand (<c>at</c>, local to their tableau); an
/// <c>asked</c> action at a clip's end brings up the next conversation, as the scene's content does.
/// </summary>
public static class EndingGraphs
{
    /// <summary>A tableau that settles into view; the end of it brings the next conversation when asked.</summary>
    public static AnimGraph Arrive(Vector3 at, Action? asked)
    {
        var clip = new AnimClip("TableauArrive", 2f)
            .Scale("", AnimEase.InOut, (0f, new Vector3(1.03f, 1.03f, 1f)), (2f, Vector3.One));
        if (asked is not null)
            clip.Event(2f, asked);
        return AnimGraph.Create("Tableau").State("Arrive", clip).State("Still", new AnimClip("TableauStill", 0f))
            .Transition("Arrive", "Still").AfterClip();
    }

    /// <summary>The little girl: "Do1" bends for the toys and stands up with them; "Do2" trots off with them.</summary>
    public static AnimGraph Girl1(Vector3 at, Action asked)
    {
        var bend = new AnimClip("GirlTakesToys", 3.5f)
            .Rotation("", AnimEase.InOut, (0f, Tilt(0f)), (1.2f, Tilt(-18f)), (2.5f, Tilt(-18f)), (3.2f, Tilt(0f)))
            .Position("", AnimEase.InOut, (0f, at), (1.2f, at + new Vector3(-0.5f, -0.15f, 0f)), (2.5f, at + new Vector3(-0.5f, -0.15f, 0f)), (3.2f, at))
            .Event(3.5f, asked);
        var off = new AnimClip("GirlTrotsOff", 2f).Position("", Hops(at, at + new Vector3(2.2f, 0f, 0f), 2f, 5));
        return Figure("Girl1", at, ("Do1", bend), ("Do2", off));
    }

    /// <summary>The little boy: "Do" runs after her.</summary>
    public static AnimGraph Boy1(Vector3 at) =>
        Figure("Boy1", at, ("Do", new AnimClip("BoyRunsAfter", 2f).Position("", Hops(at, at + new Vector3(2.6f, 0f, 0f), 2f, 6))));

    /// <summary>The girl of the summer evening: "Do" leans in for a kiss on his cheek, then back.</summary>
    public static AnimGraph GirlBlack(Vector3 at, Action kissed)
    {
        var lean = new Vector3(-0.7f, 0.05f, 0f);
        var kiss = new AnimClip("GirlKisses", 2f)
            .Position("", AnimEase.InOut, (0f, at), (0.9f, at + lean), (1.4f, at + lean), (2f, at))
            .Rotation("", AnimEase.InOut, (0f, Tilt(0f)), (0.9f, Tilt(8f)), (1.4f, Tilt(8f)), (2f, Tilt(0f)))
            .Event(1.1f, kissed);
        return Figure("GirlBlack", at, ("Do", kiss));
    }

    /// <summary>The kid in orange: "Do" runs across the yard with his ball.</summary>
    public static AnimGraph OrangeKid(Vector3 at) =>
        Figure("OrangeKid", at, ("Do", new AnimClip("KidRuns", 3f).Position("", Hops(at, at + new Vector3(-4.2f, 0f, 0f), 3f, 8))));

    /// <summary>A figure that waves or claps on "Do", a little bounce; its end brings the next conversation.</summary>
    public static AnimGraph Cheer(string name, Vector3 at, float seconds, Action asked)
    {
        var keys = new List<(float, Vector3)>();
        for (float t = 0f; t <= seconds + 0.001f; t += 0.25f)
            keys.Add((t, Tilt(((int)(t * 4f) % 2 == 0) ? 0f : 4f)));
        var cheer = new AnimClip(name + "Cheers", seconds).Rotation("", keys.ToArray()).Event(seconds, asked);
        return Figure(name, at, ("Do", cheer));
    }

    /// <summary>Lea in her armchair: "Do" turns to the ringing telephone.</summary>
    public static AnimGraph TurnToCall(Vector3 at, Action asked)
    {
        var turn = new AnimClip("ChairTurns", 1.5f)
            .Rotation("", AnimEase.InOut, (0f, Tilt(0f)), (0.6f, Tilt(5f)), (1.5f, Tilt(3f)))
            .Event(1.5f, asked);
        return Figure("PurpleChair", at, ("Do", turn));
    }

    /// <summary>Old Lea: "Do1" turns to him; "Do2" reaches out to hold him back.</summary>
    public static AnimGraph MadameAlive(Vector3 at, Action asked)
    {
        var turn = new AnimClip("MadameTurns", 1f).Rotation("", AnimEase.InOut, (0f, Tilt(0f)), (1f, Tilt(-4f))).Event(1f, asked);
        var reach = new AnimClip("MadameReaches", 0.8f)
            .Rotation("", AnimEase.InOut, (0f, Tilt(-4f)), (0.8f, Tilt(-12f)))
            .Position("", AnimEase.InOut, (0f, at), (0.8f, at + new Vector3(0.35f, 0f, 0f)));
        return Figure("MadameAlive", at, ("Do1", turn), ("Do2", reach));
    }

    /// <summary>Old Tom: "Do" steps off the kerb into the road.</summary>
    public static AnimGraph TomSteps(Vector3 at) =>
        Figure("TomPart6", at, ("Do", new AnimClip("TomSteps", 1f).Position("", Hops(at, at + new Vector3(1.6f, -0.35f, 0f), 1f, 2))));

    /// <summary>Tom's body: "Repot" leans him back, held by her hand.</summary>
    public static AnimGraph TomBody() =>
        Figure("TomBody", Vector3.Zero, ("Repot", new AnimClip("TomHeldBack", 0.6f)
            .Rotation("", AnimEase.InOut, (0f, Tilt(0f)), (0.6f, Tilt(9f)))
            .Position("", AnimEase.InOut, (0f, Vector3.Zero), (0.6f, new Vector3(-0.2f, 0f, 0f)))));

    /// <summary>The crack of light: it opens across the road when shown; "Do" tears it wide.</summary>
    public static AnimGraph Faille()
    {
        var open = new AnimClip("FailleOpens", 0.5f).Scale("", AnimEase.InOut, (0f, new Vector3(0.1f, 0.4f, 1f)), (0.5f, Vector3.One));
        var wide = new AnimClip("FailleTears", 0.8f).Scale("", AnimEase.InOut, (0f, Vector3.One), (0.8f, new Vector3(1.1f, 3f, 1f)));
        return AnimGraph.Create("Faille").Flag("Do").State("Open", open).State("Wide", wide).Transition("Open", "Wide").When("Do");
    }

    /// <summary>The camera's slow drift along the wedding party (its controller enabled for it).</summary>
    public static AnimGraph CameraDrift(Vector3 from) =>
        AnimGraph.Create("CameraDrift").State("Drift", new AnimClip("CameraDrift", 6f)
            .Position("", AnimEase.InOut, (0f, from), (6f, from + new Vector3(0.9f, 0.15f, 0f))));

    /// <summary>A screen picture that fades in when shown (dream effects).</summary>
    public static AnimGraph FadeInUi(float seconds, float alpha)
    {
        static void Alpha(UiImage image, float a) => image.Color = image.Color with { A = (byte)(a * 255f) };
        return AnimGraph.Create("DreamIn").State("In", new AnimClip("DreamIn", seconds).Float<UiImage>("", "alpha", Alpha, (0f, 0f), (seconds, alpha)));
    }

    /// <summary>The floating motes: a slow rise and sway, looped.</summary>
    public static AnimGraph Motes(Vector3 at) =>
        AnimGraph.Create("Motes").State("Float", new AnimClip("MotesFloat", 8f, loop: true)
            .Position("", AnimEase.InOut, (0f, at), (4f, at + new Vector3(18f, 26f, 0f)), (8f, at)));

    // A figure resting at its place, with one state per flag that plays its clip and stays at its end.
    private static AnimGraph Figure(string name, Vector3 at, params (string Flag, AnimClip Clip)[] moves)
    {
        var graph = AnimGraph.Create(name).State("Rest", new AnimClip(name + "Rest", 0f).Position("", (0f, at)));
        string from = "Rest";
        foreach (var (flag, clip) in moves)
        {
            graph.Flag(flag).State(flag, clip).Transition(from, flag).When(flag);
            if (from != "Rest")
                graph.Transition("Rest", flag).When(flag);
            from = flag;
        }
        return graph;
    }

    private static Vector3 Tilt(float degrees) => new(0f, 0f, degrees);

    // A walk or a run from one place to another, a little hop at each step.
    private static (float, Vector3)[] Hops(Vector3 from, Vector3 to, float seconds, int steps)
    {
        var keys = new (float, Vector3)[steps * 2 + 1];
        for (int k = 0; k <= steps * 2; k++)
        {
            float t = k / (float)(steps * 2);
            var bob = k % 2 == 1 ? new Vector3(0f, 0.1f, 0f) : Vector3.Zero;
            keys[k] = (t * seconds, Vector3.Lerp(from, to, t) + bob);
        }
        return keys;
    }
}
