namespace TomAndLea.Game.Scenes.Finale.Party;

/// <summary>The party's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class PartyNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "Party";

    /// <summary>Tom, the player.</summary>
    public const string Tom = "Tom";

    /// <summary>Lea, who follows him.</summary>
    public const string Madame = "Madame";

    /// <summary>The four places' zones.</summary>
    public const string JuiceCol = "JuiceCol";

    /// <inheritdoc cref="JuiceCol"/>
    public const string TableCol = "TableCol";

    /// <inheritdoc cref="JuiceCol"/>
    public const string SingerCol = "SingerCol";

    /// <inheritdoc cref="JuiceCol"/>
    public const string WagonCol = "WagonCol";

    /// <summary>The hints over the juice stand and the table.</summary>
    public const string JuiceHint = "ActionNotificationJuice";

    /// <inheritdoc cref="JuiceHint"/>
    public const string TableHint = "ActionNotificationTable";

    /// <summary>Everything of the walk through the garden, hidden once they sit at the table.</summary>
    public const string ObjectsPart1 = "ObjectsPart1";

    /// <summary>The stand, the singer and the wagon.</summary>
    public const string JuiceStand = "JuiceStand";

    /// <inheritdoc cref="JuiceStand"/>
    public const string Singer = "Singer";

    /// <inheritdoc cref="JuiceStand"/>
    public const string Wagon = "Wagon";

    /// <summary>The table, always there.</summary>
    public const string Table = "PartyTable";

    /// <summary>Tom and Lea seated at the table, and her glad face there.</summary>
    public const string ManChair = "ManChair";

    /// <inheritdoc cref="ManChair"/>
    public const string WomenChair = "WomenChair";

    /// <inheritdoc cref="ManChair"/>
    public const string ChairHappyEyes = "ChairHappyEyes";

    /// <summary>The cake and the heart that come up on the table.</summary>
    public const string Cake = "Cake";

    /// <inheritdoc cref="Cake"/>
    public const string LoveHeart = "LoveHeart";

    /// <summary>The veil over the move to the table.</summary>
    public const string FadeTable = "FadeTable";

    /// <summary>The singer's song, heard in the garden until they sit down.</summary>
    public const string SingerSound = "SingerSound";
}
