using System.Numerics;

namespace TomAndLea.Engine.Physics;

/// <summary>Two colliders touching during a step. <see cref="Normal"/> points from B towards A.</summary>
internal readonly record struct Contact(Collider2D A, Collider2D B, bool IsTrigger, Vector2 Normal);
