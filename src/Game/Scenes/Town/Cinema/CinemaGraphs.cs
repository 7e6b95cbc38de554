using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Kit;
using static TomAndLea.Game.Scenes.Town.Cinema.CinemaNames;

namespace TomAndLea.Game.Scenes.Town.Cinema;

/// <summary>The cinema's animation graphs: Tom's faces, his settling back and his wave, the spectators' entrance, the shake.</summary>
public static class CinemaGraphs
{
    /// <summary>Seconds a spectator takes from the aisle to the seat.</summary>
    public const float ComeInSeconds = 1.4f;

    // Tom's faces, the strongest first: the flag that shows each, or null for the face he has when no other applies.
    private static readonly (string State, string Face, string? Flag)[] s_faces =
    {
        ("Startled", FaceStartled, Do4), ("Amazed", FaceAmazed, Do3), ("Aside", FaceAside, Do6), ("Watch", FaceWatch, Do5),
        ("Talk", FaceTalk, null),
    };

    /// <summary>
    /// Tom's head: one face shown at a time, picked by the flags "Do4" (startled), "Do3" (amazed), "Do6" (looking
    /// aside), "Do5" (watching the screen), else talking ("Do1"), the first in that order winning.
    /// </summary>
    public static AnimGraph Face()
    {
        var graph = AnimGraph.Create("TomFace").Flag(Do1).Flag(Do3).Flag(Do4).Flag(Do5).Flag(Do6);
        foreach (var (state, face, _) in s_faces)
        {
            var clip = new AnimClip("TomFace" + state, 0f);
            foreach (var (_, other, _) in s_faces)
                clip.Shown(other, (0f, other == face));
            graph.State(state, clip);
        }
        graph.Default("Talk");
        for (int to = 0; to < s_faces.Length; to++)
        {
            for (int from = 0; from < s_faces.Length; from++)
            {
                if (from == to)
                    continue;
                graph.Transition(s_faces[from].State, s_faces[to].State);
                for (int stronger = 0; stronger < to; stronger++)
                    graph.When(s_faces[stronger].Flag!, false);
                if (s_faces[to].Flag is { } flag)
                    graph.When(flag);
            }
        }
        return graph;
    }

    /// <summary>Tom's body: on "Do" he sinks back into the seat, a little lower, and stays there.</summary>
    public static AnimGraph SettleBack()
    {
        var low = new Vector3(0f, -Units.World(14f), 0f);
        var sit = new AnimClip("TomSits", 0f).Position("", (0f, Vector3.Zero));
        var settle = new AnimClip("TomSettlesBack", 0.8f)
            .Position("", AnimEase.InOut, (0f, Vector3.Zero), (0.5f, low * 1.3f), (0.8f, low));
        return AnimGraph.Create("TomSettles")
            .Flag(Do)
            .State("Sit", sit)
            .State("Settle", settle)
            .Transition("Sit", "Settle").When(Do);
    }

    /// <summary>Tom: on "Bye" his arm comes up and waves to and fro.</summary>
    public static AnimGraph Wave()
    {
        var sit = new AnimClip("TomSeated", 0f).Shown(WavingArm, (0f, false));
        var wave = new AnimClip("TomWaves", 1.2f, loop: true)
            .Shown(WavingArm, (0f, true))
            .Rotation(WavingArm, AnimEase.InOut, (0f, Vector3.Zero), (0.3f, new Vector3(0f, 0f, 14f)), (0.9f, new Vector3(0f, 0f, -10f)),
                (1.2f, Vector3.Zero));
        return AnimGraph.Create("TomWave")
            .Flag(Bye)
            .State("Seated", sit)
            .State("Waves", wave)
            .Transition("Seated", "Waves").When(Bye);
    }

    /// <summary>A spectator shown at <paramref name="seat"/> comes along the row from <paramref name="aisle"/> and sits down.</summary>
    public static AnimGraph ComeIn(string name, Vector3 aisle, Vector3 seat)
    {
        var standing = new Vector3(0f, Units.World(20f), 0f);
        var come = new AnimClip(name + "ComesIn", ComeInSeconds)
            .Position("", AnimEase.InOut, (0f, aisle + standing), (ComeInSeconds - 0.4f, seat + standing), (ComeInSeconds, seat));
        var sit = new AnimClip(name + "Sits", 0f).Position("", (0f, seat));
        return AnimGraph.Create(name + "Enters")
            .State("ComeIn", come)
            .State("Sit", sit)
            .Transition("ComeIn", "Sit").AfterClip();
    }

    /// <summary>The still camera at <paramref name="rest"/>; "Vibrate" shakes it while it is on.</summary>
    public static AnimGraph Shake(Vector3 rest)
    {
        var still = new AnimClip("CameraStill", 0f).Position("", (0f, rest));
        var shake = new AnimClip("CameraShakes", 0.16f, loop: true)
            .Position("", (0f, rest), (0.04f, rest + new Vector3(0.16f, -0.1f, 0f)), (0.08f, rest + new Vector3(-0.14f, 0.12f, 0f)),
                (0.12f, rest + new Vector3(0.1f, 0.08f, 0f)), (0.16f, rest));
        return AnimGraph.Create("CinemaCamera")
            .Flag(Vibrate)
            .State("Still", still)
            .State("Shakes", shake)
            .Transition("Still", "Shakes").When(Vibrate)
            .Transition("Shakes", "Still").When(Vibrate, false);
    }
}
