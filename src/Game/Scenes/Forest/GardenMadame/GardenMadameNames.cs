namespace TomAndLea.Game.Scenes.Forest.GardenMadame;

/// <summary>The garden-as-Madame names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class GardenMadameNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "GardenMadame";

    /// <summary>The player.</summary>
    public const string Madame = "Madame";

    /// <summary>The flower bed's action zone.</summary>
    public const string FlowersZone = "FlowersCol";

    /// <summary>The hint over the flower bed.</summary>
    public const string FlowersHint = "ActionNotificationFlowers";

    /// <summary>The wooden wagon.</summary>
    public const string Wagon = "Wagon";

    /// <summary>The wagon's action zone.</summary>
    public const string WagonZone = "WagonCol";

    /// <summary>The hint over the wagon.</summary>
    public const string WagonHint = "ActionNotificationWagon";

    /// <summary>The evening light the garden comes out of at the start.</summary>
    public const string Opening = "GardenOpening";

    /// <summary>Madame's slow breathing as she waits by the wagon.</summary>
    public const string Breathing = "Breathing";
}
