using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;

/// <summary>The kitchen's animation graphs: the entrance walk, the fridge, the clock, the music box, the lights and the hints.</summary>
public static class KitchenGraphs
{
    // The clock reads twenty to eight at dinner, twenty-five past ten after the meal, and spins on to midnight.
    private static readonly (float Hour, float Minute) s_afterMeal = Hands(10, 25);
    private static readonly (float Hour, float Minute) s_midnight = (s_afterMeal.Hour - 47.5f, s_afterMeal.Minute - 570f);

    /// <summary>The hands at dinner time.</summary>
    public static readonly (float Hour, float Minute) DinnerTime = Hands(7, 40);

    /// <summary>In from the doorway, facing left, to the table; then the controls are his.</summary>
    public static AnimGraph Entrance(Vector3 from, Vector3 to, float walkStart, float walkEnd, float seconds)
    {
        var walk = new AnimClip("MonsieurIntoKitchen", seconds)
            .Position("", (0f, from), (walkStart, from), (walkEnd, to))
            .Faces(0f, 180f)
            .Walks(walkStart)
            .Rests(walkEnd)
            .Event(seconds, "StartChapter1Part2");
        return AnimGraph.Create("MonsieurEntrance").State("Enter", walk);
    }

    /// <summary>"Do": the door swings open with a little bounce.</summary>
    public static AnimGraph Fridge(Sprite open)
    {
        var opening = new AnimClip("FridgeOpen", 0.45f)
            .Sprite("", (0f, open))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.15f, new Vector3(1.015f, 0.99f, 1f)), (0.45f, Vector3.One));
        return AnimGraph.Create("Fridge")
            .Flag("Do")
            .State("Closed", new AnimClip("FridgeClosed", 0f))
            .State("Open", opening)
            .Transition("Closed", "Open").When("Do", true);
    }

    /// <summary>Ticking at twenty-five past ten; "Do" spins the hands on to midnight, with fast ticks.</summary>
    public static AnimGraph Clock(SoundSource ticks, AudioClip tick, AudioClip fast)
    {
        var running = new AnimClip("ClockRunning", 1f, loop: true)
            .Rotation("HourHand", (0f, new Vector3(0f, 0f, s_afterMeal.Hour)))
            .Rotation("MinuteHand", (0f, new Vector3(0f, 0f, s_afterMeal.Minute)))
            .Event(0f, () => ticks.PlayOnce(tick));
        var turning = new AnimClip("ClockTurning", 2.4f)
            .Rotation("HourHand", AnimEase.InOut, (0f, new Vector3(0f, 0f, s_afterMeal.Hour)), (2.4f, new Vector3(0f, 0f, s_midnight.Hour)))
            .Rotation("MinuteHand", AnimEase.InOut, (0f, new Vector3(0f, 0f, s_afterMeal.Minute)), (2.4f, new Vector3(0f, 0f, s_midnight.Minute)))
            .Scale("ClockFace", AnimEase.InOut, (0f, Vector3.One), (2.2f, Vector3.One), (2.3f, new Vector3(1.06f, 1.06f, 1f)), (2.4f, Vector3.One))
            .Event(0f, () => ticks.PlayOnce(fast))
            .Event(1f, () => ticks.PlayOnce(fast));
        var late = new AnimClip("ClockLate", 1f, loop: true)
            .Rotation("HourHand", (0f, new Vector3(0f, 0f, s_midnight.Hour)))
            .Rotation("MinuteHand", (0f, new Vector3(0f, 0f, s_midnight.Minute)))
            .Event(0f, () => ticks.PlayOnce(tick));
        return AnimGraph.Create("Clock")
            .Flag("Do")
            .State("Running", running)
            .State("Turning", turning)
            .State("Late", late)
            .Transition("Running", "Turning").When("Do", true)
            .Transition("Turning", "Late").AfterClip();
    }

    /// <summary>"Do": the lid opens, a sparkle rises while the tune plays, and the lid closes again.</summary>
    public static AnimGraph MusicBox(Sprite closed, Sprite open)
    {
        var up = new Vector3(0.3f, 1.6f, 0f);
        var play = new AnimClip("MadaninaPlays", 3.4f)
            .Sprite("", (0f, open), (3f, closed))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.12f, new Vector3(1.08f, 0.92f, 1f)), (0.3f, new Vector3(0.96f, 1.06f, 1f)),
                (0.45f, Vector3.One), (2.9f, Vector3.One), (3.05f, new Vector3(1.04f, 0.96f, 1f)), (3.2f, Vector3.One))
            .Shown("MadaninaSparkle", (0f, true), (3f, false))
            .Position("MadaninaSparkle", AnimEase.InOut, (0f, up), (3f, up + new Vector3(0.25f, 0.9f, 0f)))
            .Alpha("MadaninaSparkle", (0f, 0f), (0.3f, 1f), (2.4f, 1f), (3f, 0f));
        return AnimGraph.Create("Madanina")
            .Flag("Do")
            .State("Still", new AnimClip("MadaninaStill", 0f))
            .State("Plays", play)
            .Transition("Still", "Plays").When("Do", true);
    }

    /// <summary>The mark on the spot glows gently; the zone itself never changes size.</summary>
    public static AnimGraph SpotGlow(string mark)
    {
        var glow = new AnimClip("SpotGlow", 1.6f, loop: true)
            .Alpha(mark, AnimEase.InOut, (0f, 1f), (0.8f, 0.65f), (1.6f, 1f));
        return AnimGraph.Create("Spot").State("Glow", glow);
    }

    /// <summary>The night over the kitchen; "Off" lifts it.</summary>
    public static AnimGraph Night() => AnimGraph.Create("KitchenDim")
        .Flag("Off")
        .State("Night", new AnimClip("KitchenNight", 0f))
        .State("Fading", new AnimClip("KitchenNightFades", 0.8f).Alpha("", AnimEase.InOut, (0f, 1f), (0.8f, 0f)))
        .Transition("Night", "Fading").When("Off", true);

    /// <summary>The ceiling light comes on as it is shown, and the night lifts with it.</summary>
    public static AnimGraph LightOn(AnimController night)
    {
        var on = new AnimClip("KitchenLightOn", 0.8f)
            .Alpha("", AnimEase.InOut, (0f, 0f), (0.8f, 1f))
            .Event(0f, () => night.SetBool("Off", true));
        return AnimGraph.Create("KitchenLight").State("On", on);
    }

    // The hands as z rotations (clockwise is negative), drawn pointing at twelve.
    private static (float Hour, float Minute) Hands(int hour, int minute) =>
        (-((hour % 12) * 30f + minute * 0.5f), -(minute * 6f));
}
