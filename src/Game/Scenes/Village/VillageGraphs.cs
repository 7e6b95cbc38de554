/*
 * Builds the animation graphs that the village's animated objects play, each from clips of timed
 * keys for sprites, positions, tilts, scale and visibility. A caller passes in the sprites or the
 * points of the street, and gets back a graph whose states are joined by transitions on named
 * flags or on the end of a clip. VillageDirector raises and clears those flags by the same
 * strings, such as "Do", "Do1" and "Do2", so a name changed here must change there too. Keys with
 * an empty target name move the animated object itself, while the others name one of its parts.
 * Nothing is kept between calls.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.Village;

/// <summary>The village's animation graphs: the post box's birds, Lemon, the flying envelope, the wind, the door, the invitation.</summary>
public static class VillageGraphs
{
    /// <summary>"Do": two birds land on the post box and hop about; back to false, they fly off.</summary>
    public static AnimGraph PostBox(Sprite wingsUp, Sprite wingsDown)
    {
        // On the box's round top.
        var a = new Vector3(-0.35f, 3.47f, 0f);
        var b = new Vector3(0.39f, 3.52f, 0f);
        var hop = new Vector3(0f, 0.16f, 0f);
        // No transition leads into this state, so it only serves as the start: both birds stay
        // hidden until "Do" is raised.
        var empty = new AnimClip("PostBoxQuiet", 0f).Shown("BirdA", (0f, false)).Shown("BirdB", (0f, false));
        // The birds take turns: A hops at 0 and 1.4 seconds, B at 0.8 and 2. Each position track
        // ends on the point it began with, so the loop closes without a jump. Wings go up only for
        // the first hop of each bird.
        var birds = new AnimClip("PostBoxBirds", 2.4f, loop: true)
            .Shown("BirdA", (0f, true))
            .Shown("BirdB", (0f, true))
            .Position("BirdA", AnimEase.InOut, (0f, a), (0.2f, a + hop), (0.4f, a), (1.4f, a), (1.55f, a + hop), (1.7f, a), (2.4f, a))
            .Position("BirdB", AnimEase.InOut, (0f, b), (0.8f, b), (1f, b + hop), (1.2f, b), (2f, b), (2.15f, b + hop), (2.4f, b))
            .Sprite("BirdA", (0f, wingsDown), (0.05f, wingsUp), (0.35f, wingsDown))
            .Sprite("BirdB", (0f, wingsDown), (0.85f, wingsUp), (1.15f, wingsDown));
        // An offset from each perch, not a point in the scene: bird A ends at (3.15, 7.47), and
        // bird B, with its extra (1, -0.6), at (4.89, 6.92), so their paths spread apart.
        var away = new Vector3(3.5f, 4f, 0f);
        // The two sprite tracks are opposites, so one bird's wings are up while the other's are
        // down. Both birds are hidden on the last key, when they have reached the end of their
        // flight.
        var flyOff = new AnimClip("PostBoxBirdsFlyOff", 1.2f)
            .Sprite("BirdA", (0f, wingsUp), (0.15f, wingsDown), (0.3f, wingsUp), (0.45f, wingsDown), (0.6f, wingsUp))
            .Sprite("BirdB", (0f, wingsDown), (0.15f, wingsUp), (0.3f, wingsDown), (0.45f, wingsUp), (0.6f, wingsDown))
            .Position("BirdA", AnimEase.InOut, (0f, a), (1.2f, a + away))
            .Position("BirdB", AnimEase.InOut, (0f, b), (1.2f, b + away + new Vector3(1f, -0.6f, 0f)))
            .Shown("BirdA", (0f, true), (1.2f, false))
            .Shown("BirdB", (0f, true), (1.2f, false));
        // FlyOff has no way out, so once the birds have gone, raising "Do" again does not bring
        // them back.
        return AnimGraph.Create("PostBox")
            .Flag("Do")
            .State("Quiet", empty)
            .State("Birds", birds)
            .State("FlyOff", flyOff)
            .Transition("Quiet", "Birds").When("Do")
            .Transition("Birds", "FlyOff").When("Do", false);
    }

    /// <summary>Lemon wags his tail; "Do": he jumps up at the fence and barks for a while, then sits again.</summary>
    public static AnimGraph Lemon(Sprite sitting, Sprite barking, Vector3 seat)
    {
        // High enough that his front paws clear the fence: a player sees who barked.
        var up = seat + new Vector3(0f, 0.9f, 0f);
        var wag = new AnimClip("LemonWags", 1.2f, loop: true)
            .Sprite("", (0f, sitting))
            .Position("", (0f, seat))
            .Rotation("LemonTail", AnimEase.InOut, (0f, new Vector3(0f, 0f, -14f)), (0.3f, new Vector3(0f, 0f, 16f)),
                (0.6f, new Vector3(0f, 0f, -14f)), (0.9f, new Vector3(0f, 0f, 16f)), (1.2f, new Vector3(0f, 0f, -14f)));
        // Four jumps, starting at 0, 0.9, 1.8 and 3.2 seconds. The sprite keys share the take-off
        // and landing times of the position keys, so he barks only off the ground; move both
        // tracks together. The last landing at 3.6 leaves 0.4 seconds seated before the clip ends.
        var bark = new AnimClip("LemonBarks", 4f)
            .Sprite("", (0f, barking), (0.45f, sitting), (0.9f, barking), (1.35f, sitting), (1.8f, barking), (2.25f, sitting),
                (3.2f, barking), (3.6f, sitting))
            .Position("", AnimEase.InOut, (0f, seat), (0.15f, up), (0.45f, seat), (0.9f, seat), (1.05f, up), (1.35f, seat),
                (1.8f, seat), (1.95f, up), (2.25f, seat), (3.2f, seat), (3.35f, up), (3.6f, seat))
            .Rotation("LemonTail", (0f, new Vector3(0f, 0f, 30f)));
        // WagAgain plays the same clip as Wag but is a state of its own: "Do" is still true after
        // the barking, and a return to Wag would set him barking again at once.
        return AnimGraph.Create("Lemon")
            .Flag("Do")
            .State("Wag", wag)
            .State("Bark", bark)
            .State("WagAgain", wag)
            .Transition("Wag", "Bark").When("Do")
            .Transition("Bark", "WagAgain").AfterClip();
    }

    /// <summary>
    /// The envelope, shown in his hand's place: the wind takes it along the street to its first resting place;
    /// "Do1" carries it on to the second; "Do2" into the cave's mouth, where it goes.
    /// </summary>
    public static AnimGraph Envelope(Vector3 hand, Vector3 rest1, Vector3 rest2, Vector3 cave)
    {
        static Vector3 Tilt(float z) => new(0f, 0f, z);
        // The last keys, rest1 and a tilt of -6, are the first keys of the flutter that follows,
        // so the envelope settles without a jerk.
        var fly1 = new AnimClip("EnvelopeFlies", 4f)
            .Position("", AnimEase.InOut, (0f, hand), (0.8f, hand + new Vector3(0.6f, 1.8f, 0f)), (1.8f, Mid(hand, rest1, 3.2f)),
                (3.2f, rest1 + new Vector3(-1.2f, 1.4f, 0f)), (4f, rest1))
            .Rotation("", AnimEase.InOut, (0f, Tilt(0f)), (0.8f, Tilt(35f)), (1.8f, Tilt(-20f)), (3.2f, Tilt(15f)), (4f, Tilt(-6f)))
            .Scale("", (0f, Vector3.One));
        var rest = Flutter("EnvelopeRests1", rest1);
        var fly2 = new AnimClip("EnvelopeFliesOn", 3f)
            .Position("", AnimEase.InOut, (0f, rest1), (0.6f, rest1 + new Vector3(0.8f, 1.6f, 0f)), (1.8f, Mid(rest1, rest2, 3.4f)),
                (3f, rest2))
            .Rotation("", AnimEase.InOut, (0f, Tilt(-6f)), (0.6f, Tilt(-30f)), (1.8f, Tilt(20f)), (3f, Tilt(-6f)));
        var rest2Clip = Flutter("EnvelopeRests2", rest2);
        // It shrinks from 2 seconds and fades from 2.2, and is hidden at 3, when it reaches the
        // cave at 0.3 of its size.
        var intoCave = new AnimClip("EnvelopeIntoCave", 3f)
            .Position("", AnimEase.InOut, (0f, rest2), (0.7f, rest2 + new Vector3(0.8f, 1.7f, 0f)), (1.9f, Mid(rest2, cave, 2.6f)), (3f, cave))
            .Rotation("", AnimEase.InOut, (0f, Tilt(-6f)), (1f, Tilt(40f)), (3f, Tilt(200f)))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (2f, Vector3.One), (3f, new Vector3(0.3f, 0.3f, 1f)))
            .Alpha("", (0f, 1f), (2.2f, 1f), (3f, 0f))
            .Shown("", (0f, true), (3f, false));
        // Monsieur may catch up before a flight is over, so each flag can also cut the flight
        // short instead of waiting for the rest. "Do2" is only looked at from FliesOn and Rests2:
        // raised earlier, it has no effect until "Do1" has moved the envelope on.
        return AnimGraph.Create("Envelope")
            .Flag("Do1")
            .Flag("Do2")
            .State("Flies", fly1)
            .State("Rests1", rest)
            .State("FliesOn", fly2)
            .State("Rests2", rest2Clip)
            .State("IntoCave", intoCave)
            .Transition("Flies", "Rests1").AfterClip()
            .Transition("Flies", "FliesOn").When("Do1")
            .Transition("Rests1", "FliesOn").When("Do1")
            .Transition("FliesOn", "Rests2").AfterClip()
            .Transition("FliesOn", "IntoCave").When("Do2")
            .Transition("Rests2", "IntoCave").When("Do2");
    }

    /// <summary>Gusts of wind sweep across the screen while it is shown.</summary>
    public static AnimGraph Wind()
    {
        static void Alpha(UiGroup g, float a) => g.Alpha = a;
        // The group is fully transparent at both ends of the loop, which hides the gusts' jump
        // from the right back to the left. The second gust covers 840 units to the first one's 520
        // in the same 2 seconds, so it passes faster.
        var sweep = new AnimClip("WindSweeps", 2f, loop: true)
            .Position("WindGust", AnimEase.InOut, (0f, new Vector3(-260f, -20f, 0f)), (2f, new Vector3(260f, 30f, 0f)))
            .Position("WindGust2", AnimEase.InOut, (0f, new Vector3(-420f, 40f, 0f)), (1f, new Vector3(0f, 10f, 0f)), (2f, new Vector3(420f, -30f, 0f)))
            .Float<UiGroup>("", "alpha", Alpha, (0f, 0f), (0.4f, 1f), (1.6f, 1f), (2f, 0f));
        return AnimGraph.Create("Wind").State("Sweep", sweep);
    }

    /// <summary>"Do": the flower shop's door swings open.</summary>
    public static AnimGraph Door(Sprite open) => AnimGraph.Create("FlowerShopDoor")
        .Flag("Do")
        .State("Closed", new AnimClip("DoorClosed", 0f))
        .State("Open", new AnimClip("DoorOpen", 0.3f).Sprite("", (0f, open)))
        .Transition("Closed", "Open").When("Do");

    /// <summary>The invitation fades in and its card rises a little when it is shown.</summary>
    public static AnimGraph Invitation()
    {
        static void Alpha(UiGroup g, float a) => g.Alpha = a;
        // The card grows from 0.85 to slightly over full size at 0.45 seconds, then settles at 1.
        // It is fully opaque by 0.4, before the overshoot.
        var appear = new AnimClip("InvitationAppears", 0.6f)
            .Float<UiGroup>("", "alpha", Alpha, (0f, 0f), (0.4f, 1f))
            .Scale("InvitationCard", AnimEase.InOut, (0f, new Vector3(0.85f, 0.85f, 1f)), (0.45f, new Vector3(1.03f, 1.03f, 1f)),
                (0.6f, Vector3.One));
        return AnimGraph.Create("Invitation").State("Appear", appear);
    }

    /// <summary>
    /// Starts and ends at the same point and at a tilt of -6, so it loops smoothly. The flights in
    /// Envelope arrive and leave at that same tilt; change it in both places.
    /// </summary>
    private static AnimClip Flutter(string name, Vector3 at) => new AnimClip(name, 1.6f, loop: true)
        .Position("", AnimEase.InOut, (0f, at), (0.8f, at + new Vector3(0f, 0.12f, 0f)), (1.6f, at))
        .Rotation("", AnimEase.InOut, (0f, new Vector3(0f, 0f, -6f)), (0.8f, new Vector3(0f, 0f, 6f)), (1.6f, new Vector3(0f, 0f, -6f)));

    /// <summary>
    /// The halfway point, lifted by height to make the top of an arc: from (0, 0) to (10, 2) with
    /// height 3 it gives (5, 4).
    /// </summary>
    private static Vector3 Mid(Vector3 a, Vector3 b, float height) => (a + b) / 2f + new Vector3(0f, height, 0f);
}
