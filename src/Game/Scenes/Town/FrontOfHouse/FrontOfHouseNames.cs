namespace TomAndLea.Game.Scenes.Town.FrontOfHouse;

/// <summary>The house front's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class FrontOfHouseNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "FrontOfHouse";

    /// <summary>Monsieur on the pavement.</summary>
    public const string ManParent = "ManParent";

    /// <summary>Madame on the pavement.</summary>
    public const string MadameParent = "MadameParent";

    /// <summary>Madame's happy eyes, shown on the first visit.</summary>
    public const string LeaHappyEyes = MadameParent + "EyesHappy";

    /// <summary>The party invitation, shown on the first visit.</summary>
    public const string Envelope = "Envelope";

    /// <summary>The couple's car at the kerb.</summary>
    public const string Car = "Car";

    /// <summary>The street by day or by night.</summary>
    public const string Street = "Street";

    /// <summary>The scene's own opening image.</summary>
    public const string FadeAnimator = "FadeAnimator";

    /// <summary>Flag of the couple's controllers: they walk through the gate into the garden.</summary>
    public const string ToGarden = "ToGarden";
}
