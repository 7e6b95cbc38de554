using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Forest.Cave;

/// <summary>The cave's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class CaveNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "Cave";

    /// <summary>The player.</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>The old television on its crate.</summary>
    public const string Tv = "Tv";

    /// <summary>The television's screen, whose picture changes when it is used.</summary>
    public const string TvScreen = "TvScreen";

    /// <summary>The snow on the screen before it is used.</summary>
    public const string TvSnow = "TvSnow";

    /// <summary>The picture of the way (a forest and a great tree), once it is used.</summary>
    public const string TvWay = "TvWay";

    /// <summary>The television's action zone.</summary>
    public const string TvZone = "TvCol";

    /// <summary>The hint over the television.</summary>
    public const string TvHint = "ActionNotificationTv";

    /// <summary>The invisible wall closing the way out, with the rocks drawn in front of it.</summary>
    public const string RightWall = "RightWall";

    /// <summary>The rocks that close the passage until the television has shown the way.</summary>
    public const string Rocks = "CaveRocks";

    /// <summary>The way out to the forest.</summary>
    public const string Exit = ActionZone.ExitZoneName;

    /// <summary>Daylight at the end of the passage, seen once the rocks are gone.</summary>
    public const string ExitGlow = "CaveExitGlow";

    /// <summary>The darkness the cave comes out of at the start.</summary>
    public const string Darkness = "CaveDarkness";
}
