namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>The flower shop's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class FlowerShopNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "FlowerShop";

    /// <summary>The camera that moves from the counter to the two workbenches and the till.</summary>
    public const string Camera = "Main Camera";

    /// <summary>Everything of the tapping stage.</summary>
    public const string PlantsAndFlowers = "PlantsAndFlowers";

    /// <summary>The parent of the three header texts.</summary>
    public const string HeadTexts = "HeadTexts";

    /// <summary>The header while the plants are tapped.</summary>
    public const string HeadText = "HeadText";

    /// <summary>The header while the flowers are tapped.</summary>
    public const string HeadText2 = "HeadText2";

    /// <summary>The header once all six are done.</summary>
    public const string HeadText3 = "HeadText3";

    /// <summary>The cover that swallows taps on the workshop while shown.</summary>
    public const string BlockClick = "BlockClick";

    /// <summary>The cover that swallows taps on the price panels while shown.</summary>
    public const string BlockClickPanel = "BlockClickPanel";

    /// <summary>The first bouquet's stage (slots and flowers to drag) and its canvas.</summary>
    public const string FlowersPart2 = "FlowersPart2";

    /// <summary>The second bouquet's stage.</summary>
    public const string FlowersPart3 = "FlowersPart3";

    /// <summary>The first bouquet's canvas.</summary>
    public const string CanvasPlants = "CanvasPlants";

    /// <summary>The second bouquet's canvas.</summary>
    public const string CanvasFlowers = "CanvasFlowers";

    /// <summary>The kinds of flowers that go into the bouquets; a flower and the picture on its slot bear its kind's name.</summary>
    public const string Rose = "Rose";

    /// <inheritdoc cref="Rose"/>
    public const string Tulip = "Tulip";

    /// <inheritdoc cref="Rose"/>
    public const string Daisy = "Daisy";

    /// <inheritdoc cref="Rose"/>
    public const string Sunflower = "Sunflower";

    /// <inheritdoc cref="Rose"/>
    public const string Lavender = "Lavender";

    /// <summary>The price panels of the child, the gentleman and Madame.</summary>
    public const string PricePanel = "PricePanel";

    /// <inheritdoc cref="PricePanel"/>
    public const string PricePanel1 = "PricePanel1";

    /// <inheritdoc cref="PricePanel"/>
    public const string PricePanel2 = "PricePanel2";

    /// <summary>The three customers, in the order they come in.</summary>
    public const string Child = "Child";

    /// <inheritdoc cref="Child"/>
    public const string Gentleman = "Gentleman";

    /// <inheritdoc cref="Child"/>
    public const string Madame = "Madame";

    /// <summary>The customers' group; its controller moves their heads and Madame's smile.</summary>
    public const string Customers = "Customers";

    /// <summary>The emoticons over the customers.</summary>
    public const string ChildHappy = "ChildHappy";

    /// <inheritdoc cref="ChildHappy"/>
    public const string GentlemanSad = "GentlemanSad";

    /// <inheritdoc cref="ChildHappy"/>
    public const string MadameSad = "MadameSad";

    /// <inheritdoc cref="ChildHappy"/>
    public const string MadameHappy = "MadameHappy";

    /// <summary>The energy bar over the till.</summary>
    public const string Bar = "ShopBar";

    /// <summary>Plant <paramref name="n"/> (1 to 3) of the tapping stage.</summary>
    public static string Plant(int n) => "Plant" + n;

    /// <summary>Flower <paramref name="n"/> (1 to 3) of the tapping stage.</summary>
    public static string Flower(int n) => "Flower" + n;

    /// <summary>Slot <paramref name="n"/> (1 to 3 the first bouquet, 4 to 6 the second).</summary>
    public static string Slot(int n) => "Slot" + n;

    /// <summary>The pictures of what goes in bouquet <paramref name="bouquet"/>'s slots (1 or 2).</summary>
    public static string Guides(int bouquet) => "Guides" + bouquet;

    /// <summary>The bucket the flowers of bouquet <paramref name="bouquet"/> wait in (1 or 2).</summary>
    public static string Bucket(int bouquet) => "Bucket" + bouquet;

    /// <summary>The left price button of customer <paramref name="customer"/> (0 the child, 1 the gentleman, 2 Madame).</summary>
    public static string PriceLeft(int customer) => "PriceLeft" + customer;

    /// <summary>The right price button of customer <paramref name="customer"/>.</summary>
    public static string PriceRight(int customer) => "PriceRight" + customer;

    /// <summary>Scenery group <paramref name="n"/> (1 the counter, 2 and 3 the workbenches, 4 the till).</summary>
    public static string Scenery(int n) => "Part" + n + "Objects";
}
