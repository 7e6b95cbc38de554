namespace TomAndLea.Engine.Physics;

/// <summary>A solid contact, as reported to scripts.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider)
    {
        Collider = collider;
        OtherCollider = otherCollider;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>This object's collider.</summary>
    public Collider2D OtherCollider { get; }
}
