using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Animation;

/// <summary>A script whose one operation no other test calls: its first calls by name are this test's own.</summary>
public sealed class Doorbell : SceneScript
{
    public int Rings { get; private set; }

    public void Ring() => Rings++;
}
