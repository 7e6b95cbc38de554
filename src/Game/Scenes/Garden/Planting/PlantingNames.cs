using System.Globalization;
using TomAndLea.Game.Scenes.Garden.GardenBeds;

namespace TomAndLea.Game.Scenes.Garden.Planting;

/// <summary>The planting's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class PlantingNames
{
    /// <summary>The conversations' file folder, shared with the garden (this scene's are 6 and 7).</summary>
    public const string Conversations = GardenBedsNames.Conversations;

    /// <summary>The close view of the flower bed with its three spots.</summary>
    public const string PlantingView = "GardenMissionPanel";

    /// <summary>The white veil behind the planting view.</summary>
    public const string WhiteFade = "WhiteFade";

    /// <summary>The white veil behind a large tool picture.</summary>
    public const string BigWhiteFade = "BigWhiteFade";

    /// <summary>The large shovel that opens the digging.</summary>
    public const string BigShovel = "BigBala";

    /// <summary>The large seed packets that open the sowing.</summary>
    public const string BigSeeds = "BigSeed";

    /// <summary>The large watering can that opens the watering.</summary>
    public const string BigWateringCan = "BigSpray";

    /// <summary>The shovel digging at a spot.</summary>
    public const string ShovelAction = "ActionBalaParent";

    /// <summary>The watering can pouring at a spot.</summary>
    public const string WateringAction = "ActionSprayParent";

    /// <summary>The yellow seeds sown in the left spot.</summary>
    public const string YellowSeed = "YellowSeed";

    /// <summary>The green seeds sown in the centre spot.</summary>
    public const string GreenSeed = "GreenSeed";

    /// <summary>The blue seeds sown in the right spot.</summary>
    public const string BlueSeed = "BlueSeed";

    /// <summary>Monsieur, at the flower bed.</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>Madame, at the flower bed.</summary>
    public const string Madame = "Madame";

    /// <summary>Where spot <paramref name="k"/> (0 left, 1 centre, 2 right) is tapped.</summary>
    public static string SpotTarget(int k) => "WhiteBoxFlowers" + Number(k);

    /// <summary>The soil of spot <paramref name="k"/>.</summary>
    public static string Soil(int k) => "Soil" + Number(k);

    /// <summary>The dug earth of spot <paramref name="k"/>.</summary>
    public static string DigSoil(int k) => "DigSoil" + Number(k);

    /// <summary>The flower of spot <paramref name="k"/>.</summary>
    public static string Flower(int k) => "Flower" + Number(k);

    private static string Number(int k) => (k + 1).ToString(CultureInfo.InvariantCulture);
}
