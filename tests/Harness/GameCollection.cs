namespace TomAndLea.Testing;

/// <summary>Name of the xunit collection for tests that boot the game: they share static state and run one at a time.</summary>
public static class GameCollection
{
    /// <summary>The collection name.</summary>
    public const string Name = "Game";
}
