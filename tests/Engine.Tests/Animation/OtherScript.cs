using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Animation;

/// <summary>A second script with an operation of the same name, to see that "Type.Method" picks the right one.</summary>
public sealed class OtherScript : SceneScript
{
    /// <summary>Frames it was called on.</summary>
    public List<long> Pings { get; } = new();

    /// <summary>Notes a call.</summary>
    public void Ping() => Pings.Add(Time.FrameCount);
}
