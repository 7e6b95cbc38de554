using TomAndLea.Engine.Runtime;

namespace TomAndLea.Game.Kit;

/// <summary>Assembles one scene's objects from art, prefabs and scripts.</summary>
public interface ISceneBuilder
{
    /// <summary>Creates the scene's objects in <paramref name="world"/>.</summary>
    void Build(World world);
}
