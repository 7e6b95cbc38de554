namespace TomAndLea.Engine.Physics;

/// <summary>How a body moves.</summary>
public enum BodyType
{
    /// <summary>Falls, takes impulses and forces, is stopped by solid colliders.</summary>
    Dynamic,

    /// <summary>Moves by its velocity or <see cref="Body2D.MovePosition"/> only; nothing stops or pushes it.</summary>
    Kinematic,

    /// <summary>Never moves.</summary>
    Static,
}
