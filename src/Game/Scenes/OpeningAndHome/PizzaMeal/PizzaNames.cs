namespace TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;

/// <summary>The pizza meal's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class PizzaNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "Pizza";

    /// <summary>Monsieur at the table; the scene's script sits on him.</summary>
    public const string Monsieur = "Monsieur";

    /// <summary>Madame at the table.</summary>
    public const string Madame = "Madame";

    /// <summary>The board the pieces lie on.</summary>
    public const string Board = "PizzaBoard";

    /// <summary>The juice glass.</summary>
    public const string Glass = "JusObject";

    /// <summary>The clear button over the glass.</summary>
    public const string GlassButton = "JusButton";

    /// <summary>The full-screen cover that swallows taps for a moment after each bite or sip.</summary>
    public const string TapCover = "HideButton";

    /// <summary>The meal bar.</summary>
    public const string Bar = "PizzaBar";

    /// <summary>The bar's filling.</summary>
    public const string BarFill = "EnergyBar";

    /// <summary>Piece <paramref name="k"/> (1 to 8) on the board.</summary>
    public static string Piece(int k) => "PizzaPart" + k;

    /// <summary>The clear button over piece <paramref name="k"/> (1 to 8).</summary>
    public static string PieceButton(int k) => "PizzaButton" + k;
}
