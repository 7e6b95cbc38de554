namespace TomAndLea.Engine.Tests;

/// <summary>Tests that run a world share static state (time, input, the current world): one at a time.</summary>
[CollectionDefinition("World", DisableParallelization = true)]
public sealed class WorldCollection
{
}
