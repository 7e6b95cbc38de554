using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Garden.GardenBeds;

/// <summary>The garden's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class GardenBedsNames
{
    /// <summary>
    /// The conversations' file folder. The garden and its two errands share one list: 0 to 2 here, 3 to 5 at the
    /// memory cards, 6 and 7 at the planting.
    /// </summary>
    public const string Conversations = "GardenMonsieur";

    /// <summary>The player.</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>Madame, by her flower bed.</summary>
    public const string Madame = "Madame";

    /// <summary>The vegetable bed.</summary>
    public const string VegetableBed = GardenPlace.VegetableBed;

    /// <summary>The stakes that name the vegetable rows, put in once the memory cards are done.</summary>
    public const string RowMarkers = GardenPlace.RowMarkers;

    /// <summary>The flower bed.</summary>
    public const string FlowerBed = GardenPlace.FlowerBed;

    /// <summary>The vegetable bed's zone.</summary>
    public const string VegetableZone = "VegCol";

    /// <summary>The flower bed's zone.</summary>
    public const string FlowerZone = "FlowersCol";

    /// <summary>The mark over the vegetable bed.</summary>
    public const string VegetableHint = "ActionNotificationVeg";

    /// <summary>The mark over the flower bed.</summary>
    public const string FlowerHint = "ActionNotificationFlowers";

    /// <summary>The garden gate on the right, back to the village.</summary>
    public const string Gate = GardenPlace.Gate;

    /// <summary>The way out through the gate, open once both beds are done.</summary>
    public const string Exit = ActionZone.ExitZoneName;

    /// <summary>The invisible wall before the gate, gone once both beds are done.</summary>
    public const string RightWall = "RightWall";
}
