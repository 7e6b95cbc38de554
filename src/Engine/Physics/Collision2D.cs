using System.Numerics;
using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Physics;

/// <summary>A solid contact, as reported to the scripts of one side (a value: reporting one makes nothing).</summary>
public readonly struct Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 normal)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Normal = normal;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>This object's collider.</summary>
    public Collider2D OtherCollider { get; }

    /// <summary>The object carrying the other collider.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The other object's name.</summary>
    public string Name => Collider.SceneObject.Name;

    /// <summary>The other object's tag.</summary>
    public string Tag => Collider.SceneObject.Tag;

    /// <summary>The other side's body, if it has one.</summary>
    public Body2D? Body => Collider.AttachedBody;

    /// <summary>
    /// Unit axis pointing from the other collider towards this one: (0, 1) when landing on a floor,
    /// (-1, 0) when walking right into a wall.
    /// </summary>
    public Vector2 Normal { get; }
}
