namespace TomAndLea.Game.Scenes.Town.Cinema;

/// <summary>The cinema's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class CinemaNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "Cinema";

    /// <summary>The hall with its lights on, the couple's row and the row in front of it.</summary>
    public const string Hall = "CinemaHall";

    /// <inheritdoc cref="Hall"/>
    public const string FrontRow = "FrontRow";

    /// <summary>The hall darkened, and the hall lit by the screen.</summary>
    public const string DarkBackground = "DarkBackground";

    /// <inheritdoc cref="DarkBackground"/>
    public const string LightBackground = "LightBackground";

    /// <summary>The projector's beam, shown when the film begins.</summary>
    public const string LightUnique = "LightUnique";

    /// <summary>The spectators who come in on the right and on the left.</summary>
    public const string RightManParent = "RightManParent";

    /// <inheritdoc cref="RightManParent"/>
    public const string LeftManParent = "LeftManParent";

    /// <summary>Tom in his seat; he waves at the end ("Bye").</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>Tom's body, which settles back into the seat ("Do").</summary>
    public const string ManFront = "ManFront";

    /// <summary>Tom's head, whose face the flags "Do1" to "Do6" set.</summary>
    public const string ManHead = "ManHead";

    /// <summary>Tom's faces, one picture each: talking, watching, looking aside, amazed, startled.</summary>
    public const string FaceTalk = "TomFaceTalk", FaceWatch = "TomFaceWatch", FaceAside = "TomFaceAside", FaceAmazed = "TomFaceAmazed",
        FaceStartled = "TomFaceStartled";

    /// <summary>Tom's arm raised to wave.</summary>
    public const string WavingArm = "TomWavingArm";

    /// <summary>Lea in her seat, and her happy eyes over her face.</summary>
    public const string Madame = "Madame";

    /// <inheritdoc cref="Madame"/>
    public const string HappyEyesMadame = "HappyEyesMadame";

    /// <summary>Flag of the camera's controller: the picture shakes while it is on.</summary>
    public const string Vibrate = "Vibrate";

    /// <summary>Flag of <see cref="Monsieur"/>: he waves.</summary>
    public const string Bye = "Bye";

    /// <summary>Flag of <see cref="ManFront"/>: he settles back into the seat.</summary>
    public const string Do = "Do";

    /// <summary>Flags of <see cref="ManHead"/>: talking, amazed, startled, watching, looking aside.</summary>
    public const string Do1 = "Do1", Do3 = "Do3", Do4 = "Do4", Do5 = "Do5", Do6 = "Do6";
}
