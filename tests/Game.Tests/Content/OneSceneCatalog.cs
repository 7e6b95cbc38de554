using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Kit;

namespace TomAndLea.Game.Tests.Content;

/// <summary>A scene table of one scene, for building a fixture scene in a world of its own.</summary>
public sealed class OneSceneCatalog : ISceneCatalog
{
    private readonly string _name;
    private readonly ISceneBuilder _builder;

    /// <summary>Creates the table.</summary>
    public OneSceneCatalog(string name, ISceneBuilder builder)
    {
        _name = name;
        _builder = builder;
    }

    /// <inheritdoc />
    public int Count => 1;

    /// <inheritdoc />
    public string NameOf(int buildIndex) => buildIndex == 0 ? _name : "";

    /// <inheritdoc />
    public void Build(int buildIndex, World world)
    {
        if (buildIndex == 0)
            _builder.Build(world);
    }
}
