using System.Numerics;
using TomAndLea.Engine.Animation;

namespace TomAndLea.Game.Scenes.Finale.Party;

/// <summary>The party's animation graphs: the heart over the table.</summary>
public static class PartyGraphs
{
    /// <summary>Seconds of the heart's rise when it comes up, and of one of its beats after "Do".</summary>
    public const float RiseSeconds = 0.5f, BeatSeconds = 0.9f;

    /// <summary>
    /// The heart: it pops up when shown and hangs there; on "Do" it rises higher, grows, and keeps beating over the
    /// two of them until the scene fades out.
    /// </summary>
    public static AnimGraph LoveHeart()
    {
        var up = new Vector3(0f, 0.3f, 0f);
        var pop = new AnimClip("HeartPop", RiseSeconds)
            .Scale("", AnimEase.InOut, (0f, new Vector3(0.2f)), (RiseSeconds * 0.7f, new Vector3(1.1f)), (RiseSeconds, Vector3.One));
        var hang = new AnimClip("HeartHang", 2f, loop: true)
            .Position("", AnimEase.InOut, (0f, Vector3.Zero), (1f, new Vector3(0f, 0.08f, 0f)), (2f, Vector3.Zero));
        var rise = new AnimClip("HeartRise", 1.5f)
            .Position("", AnimEase.InOut, (0f, Vector3.Zero), (1.5f, up))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.5f, new Vector3(1.3f)));
        var beat = new AnimClip("HeartBeat", BeatSeconds, loop: true)
            .Position("", (0f, up), (BeatSeconds, up))
            .Scale("", AnimEase.InOut, (0f, new Vector3(1.3f)), (0.15f, new Vector3(1.45f)), (0.3f, new Vector3(1.3f)),
                (0.45f, new Vector3(1.4f)), (BeatSeconds, new Vector3(1.3f)));
        return AnimGraph.Create("LoveHeart")
            .Flag("Do")
            .State("Pop", pop)
            .State("Hang", hang)
            .State("Rise", rise)
            .State("Beat", beat)
            .Transition("Pop", "Hang").AfterClip()
            .Transition("Pop", "Rise").When("Do")
            .Transition("Hang", "Rise").When("Do")
            .Transition("Rise", "Beat").AfterClip();
    }
}
