namespace TomAndLea.Game.Scenes.Town.City;

/// <summary>The city's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class CityNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "City";

    /// <summary>Tom, the player.</summary>
    public const string Tom = "Tom";

    /// <summary>Lea, who follows him.</summary>
    public const string Madame = "Madame";

    /// <summary>The station's zone.</summary>
    public const string StationCol = "StationCol";

    /// <summary>The art wall's zone, in front of the gallery.</summary>
    public const string WallArtCol = "WallArtCol";

    /// <summary>The toy shop window's zone.</summary>
    public const string WallToysCol = "WallToysCol";

    /// <summary>The zone of the woman waiting in front of the bakery.</summary>
    public const string GuestWomenCol = "GuestWomenCol";

    /// <summary>The cinema wall's zone.</summary>
    public const string WallCinemaCol = "WallCinemaCol";

    /// <summary>The zone in the middle of the street where the half of the street he walks towards is shown.</summary>
    public const string ActiveObjectPart = "ActiveObjectPart";

    /// <summary>The hints over the five places.</summary>
    public const string StationHint = "ActionNotificationStation";

    /// <inheritdoc cref="StationHint"/>
    public const string ArtHint = "ActionNotificationArt";

    /// <inheritdoc cref="StationHint"/>
    public const string ToysHint = "ActionNotificationToys";

    /// <inheritdoc cref="StationHint"/>
    public const string GuestWomenHint = "ActionNotificationGuestWomen";

    /// <inheritdoc cref="StationHint"/>
    public const string CinemaHint = "ActionNotificationCinema";

    /// <summary>The passers-by.</summary>
    public const string AnimalMan = "AnimalMan";

    /// <inheritdoc cref="AnimalMan"/>
    public const string GreenMan = "GreenMan";

    /// <inheritdoc cref="AnimalMan"/>
    public const string KidBoy = "KidBoy";

    /// <inheritdoc cref="AnimalMan"/>
    public const string GuestWoman = "GuestWoman";

    /// <summary>The left and right thirds of the street's scenery.</summary>
    public const string Part1 = "Part1";

    /// <inheritdoc cref="Part1"/>
    public const string Part3 = "Part3";

    /// <summary>The street's middle third, always shown.</summary>
    public const string Part2 = "Part2";
}
