using System.Numerics;

namespace TomAndLea.Engine.Physics;

/// <summary>
/// What a step knows before anything moves, and which pairs of colliders it looks at. Each collider's box
/// is taken once, with the body it belongs to; each body gets the chain of its own colliders. Only pairs
/// with at least one moving side (a dynamic or kinematic body) can touch, and never two colliders of the
/// same body or the same object.
/// </summary>
internal static class BroadPhase
{
    /// <summary>Takes this step's boxes and bodies, and links each body's colliders in creation order.</summary>
    public static void Prepare(List<Collider2D> colliders, List<Body2D> bodies)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            b.FirstCollider = -1;
            b.StepDelta = Vector2.Zero;
            b.IsGrounded = false;
        }
        // Walk backwards so each body's list of colliders comes out in creation order.
        for (int i = colliders.Count - 1; i >= 0; i--)
        {
            var c = colliders[i];
            c.StepBox = c.Bounds;
            var body = PhysicsWorld.FindBody(c.SceneObject);
            c.StepBody = body;
            c.StaticSide = body is null || body.BodyType == BodyType.Static;
            if (body is null)
            {
                c.NextInBody = -1;
                continue;
            }
            c.NextInBody = body.FirstCollider;
            body.FirstCollider = i;
        }
    }

    /// <summary>True when the two may touch at all (after <see cref="Prepare"/>).</summary>
    public static bool CanTouch(Collider2D a, Collider2D b)
    {
        if (a.StaticSide && b.StaticSide)
            return false;
        return !((a.StepBody is not null && a.StepBody == b.StepBody) || a.SceneObject == b.SceneObject);
    }
}
