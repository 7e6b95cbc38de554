using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>The forest's animation graphs: the entrance, the tree, the monsters and their souls, the cubes and the candies.</summary>
public static class ForestGraphs
{
    /// <summary>Seconds of Monsieur's walk into the clearing.</summary>
    public const float EntranceSeconds = 2.2f;

    /// <summary>Seconds a candy takes to pop out of its cube and land.</summary>
    public const float CandyPopSeconds = 0.8f;

    /// <summary>Monsters walk their beats at this speed (units per second).</summary>
    public const float MonsterSpeed = 1f;

    /// <summary>Monsieur walks in from the left; at the end his walking script has the controls.</summary>
    public static AnimGraph Entrance(Vector3 from, Vector3 to)
    {
        var walk = new AnimClip("MonsieurIntoTheForest", EntranceSeconds)
            .Position("", (0f, from), (EntranceSeconds, to))
            .Event(EntranceSeconds, "AnimateDisable");
        return AnimGraph.Create("ForestEntrance").State("Enter", walk);
    }

    /// <summary>The knot in the tree's bark glows, breathing.</summary>
    public static AnimGraph TreeGlow() => AnimGraph.Create("TreeGlow").State("Glow",
        new AnimClip("TreeGlow", 2.4f, loop: true).Alpha("", AnimEase.InOut, (0f, 0.55f), (1.2f, 1f), (2.4f, 0.55f)));

    /// <summary>
    /// A monster walks its beat from <paramref name="from"/> to <paramref name="to"/> and back, turning (and grumbling)
    /// at each end and bouncing as it goes; stopping its controller freezes it where it is.
    /// </summary>
    public static AnimGraph Beat(string picture, Vector3 from, Vector3 to, SoundSource voice, AudioClip grumble)
    {
        float leg = Vector3.Distance(from, to) / MonsterSpeed;
        var walk = new AnimClip(picture + "Beat", 2f * leg, loop: true)
            .Position("", AnimEase.InOut, (0f, from), (leg, to), (2f * leg, from))
            // It turns on the spot at each end, never edge-on along the way.
            .Rotation(picture, (0f, Vector3.Zero), (leg - 0.01f, Vector3.Zero), (leg, new Vector3(0f, 180f, 0f)),
                (2f * leg - 0.01f, new Vector3(0f, 180f, 0f)), (2f * leg, Vector3.Zero))
            .Event(leg, () => voice.PlayOnce(grumble, 0.5f))
            .Event(2f * leg - 0.01f, () => voice.PlayOnce(grumble, 0.5f));
        int hops = Math.Max(2, (int)MathF.Round(leg / 0.35f) * 2);
        var squash = new (float, Vector3)[hops + 1];
        for (int k = 0; k <= hops; k++)
            squash[k] = (2f * leg * k / hops, k % 2 == 0 ? new Vector3(1.06f, 0.92f, 1f) : new Vector3(0.95f, 1.06f, 1f));
        walk.Scale(picture, AnimEase.InOut, squash);
        return AnimGraph.Create(picture + "Beat").State("Walk", walk);
    }

    /// <summary>A stomped monster's soul rises and fades away.</summary>
    public static AnimGraph Soul()
    {
        var rise = new AnimClip("SoulRises", 2.2f)
            .Position("", AnimEase.InOut, (0f, new Vector3(0f, 0.4f, 0f)), (2.2f, new Vector3(0f, 2.4f, 0f)))
            .Alpha("", (0f, 1f), (1.4f, 1f), (2.2f, 0f))
            .Shown("", (0f, true), (2.19f, true), (2.2f, false));
        return AnimGraph.Create("Soul").State("Rise", rise);
    }

    /// <summary>"Do": the cube's <paramref name="picture"/> jumps as it is bumped and shows it opened; the box itself stays put.</summary>
    public static AnimGraph Cube(string picture, Sprite closed, Sprite opened)
    {
        var idle = new AnimClip("CubeIdle", 2f, loop: true)
            .Sprite(picture, (0f, closed))
            .Scale(picture, AnimEase.InOut, (0f, Vector3.One), (1f, new Vector3(1.03f, 1.03f, 1f)), (2f, Vector3.One));
        var bumped = new AnimClip("CubeBumped", 0.3f)
            .Sprite(picture, (0f, opened))
            .Scale(picture, (0f, Vector3.One))
            .Position(picture, AnimEase.InOut, (0f, Vector3.Zero), (0.12f, new Vector3(0f, 0.25f, 0f)), (0.3f, Vector3.Zero));
        var open = new AnimClip("CubeOpen", 0f).Sprite(picture, (0f, opened)).Position(picture, (0f, Vector3.Zero));
        return AnimGraph.Create("Cube")
            .Flag("Do")
            .State("Idle", idle)
            .State("Bumped", bumped)
            .State("Open", open)
            .Transition("Idle", "Bumped").When("Do")
            .Transition("Bumped", "Open").AfterClip();
    }

    /// <summary>
    /// A candy pops up out of its cube at <paramref name="cube"/>, arcs down to <paramref name="landing"/> on the ground
    /// and bobs there; "Do" (collected) lifts it away in a twinkle and hides it.
    /// </summary>
    public static AnimGraph Candy(Vector3 cube, Vector3 landing)
    {
        var top = cube + new Vector3(0.3f, 1.1f, 0f);
        var pop = new AnimClip("CandyPops", CandyPopSeconds)
            .Position("", AnimEase.InOut, (0f, cube), (0.3f, top), (CandyPopSeconds, landing))
            .Scale("", (0f, new Vector3(0.4f, 0.4f, 1f)), (0.3f, Vector3.One));
        var waiting = new AnimClip("CandyWaits", 1.2f, loop: true)
            .Position("", AnimEase.InOut, (0f, landing), (0.6f, landing + new Vector3(0f, 0.12f, 0f)), (1.2f, landing))
            .Scale("", (0f, Vector3.One));
        var taken = new AnimClip("CandyTaken", 0.6f)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.6f, new Vector3(1.8f, 1.8f, 1f)))
            .Alpha("", (0f, 1f), (0.6f, 0f))
            .Shown("", (0f, true), (0.59f, true), (0.6f, false));
        return AnimGraph.Create("Candy")
            .Flag("Do")
            .State("Pops", pop)
            .State("Waits", waiting)
            .State("Taken", taken)
            .Transition("Pops", "Waits").AfterClip()
            .FromAnyState("Taken").When("Do");
    }

    /// <summary>The little lantern on a checkpoint's post flickers.</summary>
    public static AnimGraph Lantern() => AnimGraph.Create("Lantern").State("Flicker",
        new AnimClip("LanternFlicker", 1.3f, loop: true).Alpha("", AnimEase.InOut, (0f, 0.7f), (0.5f, 1f), (0.9f, 0.8f), (1.3f, 0.7f)));
}
