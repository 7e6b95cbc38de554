using TomAndLea.Engine.Input;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Desktop.Tests.Text;

/// <summary>One scene with nothing in it and no input: a world for the localization service to live in.</summary>
public sealed class EmptyScene : ISceneCatalog, IInputSource
{
    public int Count => 1;

    public string NameOf(int buildIndex) => "Empty";

    public void Build(int buildIndex, World world)
    {
    }

    public void Sample(InputSample input)
    {
    }
}
