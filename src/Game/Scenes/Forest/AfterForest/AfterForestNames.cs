namespace TomAndLea.Game.Scenes.Forest.AfterForest;

/// <summary>The after-the-forest names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class AfterForestNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "AfterForest";

    /// <summary>The player.</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>Monsieur as himself (his own body).</summary>
    public const string Man = "Man";

    /// <summary>The flower bed's action zone.</summary>
    public const string FlowersZone = "FlowersCol";

    /// <summary>The hint over the flower bed.</summary>
    public const string FlowersHint = "ActionNotificationFlowers";

    /// <summary>The love flower's zone: stepping on it is enough.</summary>
    public const string LoveFlowerZone = "LoveFlowerCol";

    /// <summary>The love flower, a bud until the hearts open it.</summary>
    public const string LoveFlower = "LoveFlowerParent";

    /// <summary>The little love flowers that spring up round them.</summary>
    public const string SmallLoveFlowers = "SmallLoveFlowerParent";

    /// <summary>The hearts rising from the open love flower.</summary>
    public const string Hearts = "Hearts";

    /// <summary>The wood pile.</summary>
    public const string WoodPile = "WoodPile";

    /// <summary>The wood pile's action zone.</summary>
    public const string WoodsZone = "WoodsCol";

    /// <summary>The hint over the wood pile.</summary>
    public const string WoodHint = "ActionNotificationWood";

    /// <summary>The log he carries.</summary>
    public const string WoodObject = "WoodObject";

    /// <summary>Madame coming from the wagon.</summary>
    public const string Madame2 = "Madame2";

    /// <summary>The wagon she dozed in.</summary>
    public const string Wagon = "Wagon";

    /// <summary>The sparkles of the change back.</summary>
    public const string Particles = "ParticlesTransformations";
}
