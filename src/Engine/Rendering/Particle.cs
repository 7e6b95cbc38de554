using System.Numerics;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// One live particle as the backend draws it: the emitter's sprite centred on <see cref="Position"/> (world units),
/// scaled by <see cref="Scale"/> and tinted by <see cref="Color"/> (already blended for its age).
/// </summary>
public readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Lifetime, Color32 Color, float Scale)
{
    /// <summary>How far through its life the particle is, 0 at birth to 1 at death.</summary>
    public float Life01 => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
