using TomAndLea.Testing;

namespace TomAndLea.Game.Tests;

/// <summary>Tests that boot the game run one after another.</summary>
[CollectionDefinition(GameCollection.Name, DisableParallelization = true)]
public sealed class GameCollectionDefinition
{
}
