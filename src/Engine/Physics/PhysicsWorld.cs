namespace TomAndLea.Engine.Physics;

/// <summary>The 2D box physics of one world: bodies, colliders, contacts.</summary>
public sealed class PhysicsWorld
{
    /// <summary>Advances every body by one fixed step, then reports contacts.</summary>
    internal void Step(float dt)
    {
    }

    /// <summary>Forgets everything (between test boots).</summary>
    internal void Clear()
    {
    }
}
