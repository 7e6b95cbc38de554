namespace TomAndLea.Engine.Tests.Saves;

/// <summary>
/// Save tests swap process-wide things (the log sink, environment variables, PrefStore's backend),
/// so they run alone rather than beside other tests.
/// </summary>
[CollectionDefinition("PrefStore", DisableParallelization = true)]
public sealed class PrefStoreCollection
{
}
