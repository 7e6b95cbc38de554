using System.Numerics;
using TomAndLea.Engine.Animation;

namespace TomAndLea.Game.Scenes.Finale.AfterEnding;

/// <summary>The epilogue's animation graphs: the grandson's steps and Tom's head.</summary>
public static class AfterEndingGraphs
{
    /// <summary>Seconds of the boy's walk from the door to the chair.</summary>
    public const float ForwardSeconds = 2.5f;

    /// <summary>Seconds of his step back.</summary>
    public const float BackSeconds = 1.2f;

    /// <summary>
    /// The grandson, keyed from the doorway: he slips in when shown, walks up to the chair on "Do1" and steps back
    /// on "Do2"; the end of each walk asks for the next conversation.
    /// </summary>
    public static AnimGraph GrandSon(Vector3 nearChair, Vector3 stepBack, Action step, Action walked)
    {
        var enter = new AnimClip("GrandSonEnter", 0.6f)
            .Position("", AnimEase.InOut, (0f, new Vector3(-0.5f, 0f, 0f)), (0.6f, Vector3.Zero))
            .Event(0.3f, step);
        var waiting = new AnimClip("GrandSonAtDoor", 0f);
        var forward = new AnimClip("GrandSonForward", ForwardSeconds).Position("", Walk(Vector3.Zero, nearChair, ForwardSeconds, 6));
        for (int k = 0; k < 6; k++)
            forward.Event(0.2f + k * 0.4f, step);
        forward.Event(ForwardSeconds, walked);
        var near = new AnimClip("GrandSonNearChair", 0f);
        var lift = new Vector3(0f, 0.25f, 0f);
        var back = new AnimClip("GrandSonBack", BackSeconds)
            .Position("", AnimEase.InOut, (0f, nearChair), (0.4f, Vector3.Lerp(nearChair, stepBack, 0.4f) + lift), (BackSeconds, stepBack))
            .Event(0.9f, step)
            .Event(BackSeconds, walked);
        var away = new AnimClip("GrandSonSteppedBack", 0f);
        return AnimGraph.Create("GrandSon")
            .Flag("Do1")
            .Flag("Do2")
            .State("Enter", enter)
            .State("AtDoor", waiting)
            .State("Forward", forward)
            .State("NearChair", near)
            .State("Back", back)
            .State("SteppedBack", away)
            .Transition("Enter", "AtDoor").AfterClip()
            .Transition("AtDoor", "Forward").When("Do1")
            .Transition("Enter", "Forward").When("Do1")
            .Transition("Forward", "NearChair").AfterClip()
            .Transition("NearChair", "Back").When("Do2")
            .Transition("Back", "SteppedBack").AfterClip();
    }

    /// <summary>Tom's head: nodding with his breath as he dozes, and on "Do" stirring awake and holding up.</summary>
    public static AnimGraph TomHead()
    {
        var dozing = new AnimClip("TomHeadDozing", 4f, loop: true)
            .Rotation("", AnimEase.InOut, (0f, Tilt(-9f)), (1.2f, Tilt(-7f)), (2.2f, Tilt(-7f)), (4f, Tilt(-9f)));
        var stir = new AnimClip("TomHeadStir", 1.6f)
            .Rotation("", AnimEase.InOut, (0f, Tilt(-9f)), (0.5f, Tilt(5f)), (1f, Tilt(-3f)), (1.6f, Tilt(0f)));
        var awake = new AnimClip("TomHeadAwake", 3f, loop: true)
            .Rotation("", AnimEase.InOut, (0f, Tilt(0f)), (1.5f, Tilt(1.5f)), (3f, Tilt(0f)));
        return AnimGraph.Create("TomHead")
            .Flag("Do")
            .State("Dozing", dozing)
            .State("Stir", stir)
            .State("Awake", awake)
            .Transition("Dozing", "Stir").When("Do")
            .Transition("Stir", "Awake").AfterClip();
    }

    private static Vector3 Tilt(float degrees) => new(0f, 0f, degrees);

    // A walk from one spot to another with a little bob at each of its steps.
    private static (float, Vector3)[] Walk(Vector3 from, Vector3 to, float seconds, int steps)
    {
        var keys = new (float, Vector3)[steps * 2 + 1];
        for (int k = 0; k <= steps * 2; k++)
        {
            float t = k / (float)(steps * 2);
            var bob = k % 2 == 1 ? new Vector3(0f, 0.07f, 0f) : Vector3.Zero;
            keys[k] = (t * seconds, Vector3.Lerp(from, to, t) + bob);
        }
        return keys;
    }
}
