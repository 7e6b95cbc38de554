using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Kit;

namespace TomAndLea.Game.Scenes.Town.CarRide;

/// <summary>The ride's animation graphs: the street going by, the turning wheels, the car's bob and its drive off.</summary>
public static class CarGraphs
{
    /// <summary>Seconds the street strip takes to scroll one screen's width past.</summary>
    public const float StripSeconds = 6f;

    /// <summary>Seconds a wheel takes to turn once.</summary>
    public const float WheelTurn = 0.6f;

    /// <summary>The street strip slides left by its own width and starts over, so two copies side by side never end.</summary>
    public static AnimGraph Scroll(float width)
    {
        var slide = new AnimClip("StreetScrolls", StripSeconds, loop: true)
            .Position("", (0f, Vector3.Zero), (StripSeconds, new Vector3(-width, 0f, 0f)));
        return AnimGraph.Create("RideStreet").State("Scroll", slide);
    }

    /// <summary>A wheel turning forwards (clockwise, the car driving right).</summary>
    public static AnimGraph Wheel()
    {
        var turn = new AnimClip("WheelTurns", WheelTurn, loop: true)
            .Rotation("", (0f, Vector3.Zero), (WheelTurn / 2f, new Vector3(0f, 0f, -180f)), (WheelTurn, new Vector3(0f, 0f, -360f)));
        return AnimGraph.Create("Wheel").State("Turn", turn);
    }

    /// <summary>
    /// The car bobs gently on the road while the couple talk; on "Do" it speeds off to the right, out of the picture.
    /// </summary>
    public static AnimGraph Car(Vector2 at)
    {
        var rest = new Vector3(at, 0f);
        var bob = new AnimClip("CarBobs", 0.8f, loop: true)
            .Position("", AnimEase.InOut, (0f, rest), (0.4f, rest + new Vector3(0f, Units.World(4f), 0f)), (0.8f, rest));
        var away = rest + new Vector3(Units.World(1500f), 0f, 0f);
        // Slow away from the kerb, then faster: it gathers speed.
        var drive = new AnimClip("CarDrivesOff", 2.2f)
            .Position("", (0f, rest), (1.2f, rest + new Vector3(Units.World(260f), 0f, 0f)), (2.2f, away));
        return AnimGraph.Create("Car")
            .Flag(CarNames.Do)
            .State("Bob", bob)
            .State("DriveOff", drive)
            .Transition("Bob", "DriveOff").When(CarNames.Do);
    }
}
