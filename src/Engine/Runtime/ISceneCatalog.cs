namespace TomAndLea.Engine.Runtime;

/// <summary>The game's scenes by build index: their names and how to build them.</summary>
public interface ISceneCatalog
{
    /// <summary>Number of scenes in the build.</summary>
    int Count { get; }

    /// <summary>Name of the scene at <paramref name="buildIndex"/>.</summary>
    string NameOf(int buildIndex);

    /// <summary>Fills <paramref name="world"/> with the scene's objects.</summary>
    void Build(int buildIndex, World world);
}
