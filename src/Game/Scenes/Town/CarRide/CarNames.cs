namespace TomAndLea.Game.Scenes.Town.CarRide;

/// <summary>The car ride's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class CarNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "Car";

    /// <summary>The car with the couple in it; the ride's manager sits on it.</summary>
    public const string Car = "Car";

    /// <summary>The couple seen through the car's windows.</summary>
    public const string Riders = "CarRiders";

    /// <summary>The sky and the far roofs, standing still.</summary>
    public const string Sky = "RideSky";

    /// <summary>The street strip that scrolls past.</summary>
    public const string Street = "RideStreet";

    /// <summary>Flag of the car's controller: it drives off to the right.</summary>
    public const string Do = "Do";
}
