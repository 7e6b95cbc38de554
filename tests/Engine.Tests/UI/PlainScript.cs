using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.UI;

/// <summary>A script with no pointer hooks at all.</summary>
public sealed class PlainScript : SceneScript
{
}
