using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;

/// <summary>The living room's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class LivingRoomNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "HomeLivingRoom";

    /// <summary>The player.</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>Madame, on the first evening.</summary>
    public const string Madame = "Madame";

    /// <summary>The lamp zone's trigger.</summary>
    public const string LampZone = "Step3";

    /// <summary>The hint bubble over the lamp zone.</summary>
    public const string LampHint = "ActionNotification";

    /// <summary>The way out to the kitchen.</summary>
    public const string Exit = ActionZone.ExitZoneName;

    /// <summary>The little light at the doorway, shown once the lamps are lit.</summary>
    public const string DoorLight = "SmallLightPoint";

    /// <summary>The painting of the couple when young.</summary>
    public const string Painting = "Tableau";

    /// <summary>The three lamps of the armchair corner.</summary>
    public const string FloorLamp = "FloorLamp";

    /// <summary>See <see cref="FloorLamp"/>.</summary>
    public const string TableLamp = "TableLamp";

    /// <summary>The table lamp's glow, shown once it is lit.</summary>
    public const string TableLampGlow = TableLamp + "Glow";

    /// <summary>See <see cref="FloorLamp"/>.</summary>
    public const string WallLamp = "WallLamp";

    /// <summary>Bew, on the second evening.</summary>
    public const string Bew = "Bew";

    /// <summary>Bew's gift.</summary>
    public const string Gift = "BlueGift";

    /// <summary>The date caption of the first evening.</summary>
    public const string DateCaption = "DownText";

    /// <summary>The "ten minutes later" card.</summary>
    public const string TimeCard = "TenMinutes";
}
