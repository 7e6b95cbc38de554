using System.Globalization;
using TomAndLea.Game.Scenes.Garden.GardenBeds;

namespace TomAndLea.Game.Scenes.Garden.MemoryCards;

/// <summary>The memory cards' names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class MemoryCardsNames
{
    /// <summary>The conversations' file folder, shared with the garden (this scene's are 3, 4 and 5).</summary>
    public const string Conversations = GardenBedsNames.Conversations;

    /// <summary>The fruit game.</summary>
    public const string FruitsPanel = "FruitsPanel";

    /// <summary>The vegetable game.</summary>
    public const string VegetablesPanel = "VeganPanel";

    /// <summary>The fruit card set, its board and its cards.</summary>
    public const string FruitCards = "CardsFruitsObject";

    /// <summary>The vegetable card set.</summary>
    public const string VegetableCards = "CardsVegansObject";

    /// <summary>The first fruit card, before the deal.</summary>
    public const string FruitCard = "FruitCard";

    /// <summary>The first vegetable card, before the deal.</summary>
    public const string VegetableCard = "VegetableCard";

    /// <summary>Every card's back.</summary>
    public const string CardBack = "Card_Back";

    /// <summary>The fruit game's score.</summary>
    public const string FruitScore = "FruitScore";

    /// <summary>The vegetable game's score.</summary>
    public const string VegetableScore = "VegetableScore";

    /// <summary>The white veil over the garden behind the games.</summary>
    public const string WhiteFade = "WhiteFade";

    /// <summary>Monsieur, beside the table.</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>Madame, beside the table.</summary>
    public const string Madame = "Madame";

    /// <summary>The card of a game at column <paramref name="column"/> (0 to 3) and row <paramref name="row"/> (0 to 2, from the bottom).</summary>
    public static string Slot(string card, int column, int row) =>
        card + (column + 1).ToString(CultureInfo.InvariantCulture) + (row + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The twelve cards of a game, column by column from the lower left.</summary>
    public static IEnumerable<string> Slots(string card)
    {
        for (int c = 0; c < CardDealer.gridCols; c++)
        {
            for (int r = 0; r < CardDealer.gridRows; r++)
                yield return Slot(card, c, r);
        }
    }
}
