using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;

/// <summary>The kitchen's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class KitchenNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "HomeKitchen";

    /// <summary>The player.</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>The fridge.</summary>
    public const string Fridge = "Frigo";

    /// <summary>The fridge's action zone.</summary>
    public const string FridgeZone = "FrigoCollider";

    /// <summary>The hint over the fridge.</summary>
    public const string FridgeHint = "ActionNotificationFrigo";

    /// <summary>The wall clock.</summary>
    public const string Clock = "Clock";

    /// <summary>The clock's face, the part a player sees.</summary>
    public const string ClockFace = "ClockFace";

    /// <summary>The clock's action zone.</summary>
    public const string ClockZone = "ClockCollider";

    /// <summary>The hint over the clock.</summary>
    public const string ClockHint = "ActionNotificationClock";

    /// <summary>The music box on the shelf; walking under it after the meal plays it.</summary>
    public const string MusicBox = "Madanina";

    /// <summary>The marked spot under the ceiling lamp; stepping on it switches the light on.</summary>
    public const string Spot = "Step";

    /// <summary>The mark drawn on the spot.</summary>
    public const string SpotMark = "StepMark";

    /// <summary>The warm light of the first evening, before the meal.</summary>
    public const string EveningLight = "EveningLight";

    /// <summary>The dark over the kitchen after the meal, until the light is switched on.</summary>
    public const string Dark = "KitchenDim";

    /// <summary>The ceiling lamp's light, switched on from the spot.</summary>
    public const string Light = "Light";

    /// <summary>The doorway back to the living room.</summary>
    public const string Exit = ActionZone.ExitZoneName;
}
