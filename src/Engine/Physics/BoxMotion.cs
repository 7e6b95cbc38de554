using System.Numerics;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Physics;

/// <summary>
/// Moves the bodies of a step, on the boxes <see cref="BroadPhase.Prepare"/> took: kinematic bodies first
/// (pushing dynamic ones aside and carrying those standing on them), then dynamic bodies by gravity, forces
/// and velocity, along x and then along y, each move cut short by the first solid box ahead (so fast bodies
/// do not pass through thin platforms); then leftover overlaps are pushed apart, and the moves are written
/// to the transforms.
/// </summary>
internal sealed class BoxMotion
{
    private const int SeparationPasses = 4;

    private readonly List<Collider2D> _colliders;
    private readonly List<Body2D> _bodies;
    private readonly List<Body2D> _riders = new();

    /// <summary>Moves <paramref name="bodies"/>, whose colliders are among <paramref name="colliders"/>.</summary>
    public BoxMotion(List<Collider2D> colliders, List<Body2D> bodies)
    {
        _colliders = colliders;
        _bodies = bodies;
    }

    /// <summary>Forgets the riders of an interrupted step.</summary>
    public void Clear() => _riders.Clear();

    /// <summary>Moves kinematic bodies to their target or by their velocity, with what stands on them.</summary>
    public void MoveKinematic(float dt)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var k = _bodies[i];
            if (k.BodyType != BodyType.Kinematic || !k.Moves)
                continue;
            var d = k.TakeMoveTarget(out var target) ? target - (k.Position + k.StepDelta) : k.Velocity * dt;
            if (d == Vector2.Zero || !float.IsFinite(d.X) || !float.IsFinite(d.Y))
                continue;
            CollectRiders(k);
            Shift(k, d);
            // Riders go along, unless something stops them.
            for (int r = 0; r < _riders.Count; r++)
            {
                Sweep(_riders[r], d.X, 0, out _);
                Sweep(_riders[r], d.Y, 1, out _);
            }
            _riders.Clear();
        }
    }

    /// <summary>Moves dynamic bodies by gravity, forces and velocity, stopping at solid boxes.</summary>
    public void MoveDynamic(float dt, Vector2 gravity)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (!b.IsPushable)
                continue;
            if (b.TakeMoveTarget(out var target))
                Shift(b, target - (b.Position + b.StepDelta));
            // Semi-implicit Euler: velocity first, then move by the new velocity.
            var v = b.Velocity + (gravity * b.GravityScale + b.TakeForce() / b.Mass) * dt;
            if (!float.IsFinite(v.X) || !float.IsFinite(v.Y))
            {
                Log.WarnOnce("body-nan:" + b.Order, $"Body on '{b.SceneObject.Name}' got a velocity that is not a number; stopping it.");
                v = Vector2.Zero;
            }
            Sweep(b, v.X * dt, 0, out bool hitX);
            if (hitX)
                v.X = 0f;
            Sweep(b, v.Y * dt, 1, out bool hitY);
            if (hitY)
            {
                if (v.Y < 0f)
                    b.IsGrounded = true;
                v.Y = 0f;
            }
            b.SetVelocityRaw(v);
        }
    }

    /// <summary>
    /// Pushes dynamic bodies out of whatever solid box they still overlap, along the shorter way out.
    /// Against static, kinematic or frozen boxes the body goes all the way and loses its velocity into the box;
    /// two dynamic bodies share the way out by mass (the lighter one moves more) and keep their velocities.
    /// </summary>
    public void Separate()
    {
        for (int pass = 0; pass < SeparationPasses; pass++)
        {
            bool any = false;
            for (int bi = 0; bi < _bodies.Count; bi++)
            {
                var b = _bodies[bi];
                if (!b.IsPushable)
                    continue;
                for (int ci = b.FirstCollider; ci >= 0; ci = _colliders[ci].NextInBody)
                {
                    var mover = _colliders[ci];
                    if (mover.IsTrigger)
                        continue;
                    for (int j = 0; j < _colliders.Count; j++)
                    {
                        var other = _colliders[j];
                        if (other.IsTrigger || other.StepBody == b)
                            continue;
                        var ob = other.StepBody;
                        bool shared = ob is { IsPushable: true };
                        if (shared && ob!.Order < b.Order)
                            continue; // that body handles the pair
                        if (PushOut(b, mover.StepBox, shared ? ob : null, other.StepBox))
                            any = true;
                    }
                }
            }
            if (!any)
                break;
        }
    }

    /// <summary>Puts each body's move of this step into its transform.</summary>
    public void WriteBack()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            var d = b.StepDelta;
            if (d == Vector2.Zero)
                continue;
            // Only the moved axes change, so a resting body's y stays bit for bit.
            var t = b.Transform;
            var p = t.Position;
            t.Position = new Vector3(p.X + d.X, p.Y + d.Y, p.Z);
        }
    }

    private void CollectRiders(Body2D k)
    {
        _riders.Clear();
        for (int ki = k.FirstCollider; ki >= 0; ki = _colliders[ki].NextInBody)
        {
            var platform = _colliders[ki];
            if (platform.IsTrigger)
                continue;
            var top = platform.StepBox;
            for (int bi = 0; bi < _bodies.Count; bi++)
            {
                var rider = _bodies[bi];
                if (!rider.IsPushable || _riders.Contains(rider))
                    continue;
                for (int ri = rider.FirstCollider; ri >= 0; ri = _colliders[ri].NextInBody)
                {
                    var feet = _colliders[ri];
                    if (feet.IsTrigger)
                        continue;
                    var box = feet.StepBox;
                    float gap = box.Min.Y - top.Max.Y;
                    if (gap >= -PhysicsWorld.SnapDistance && gap <= PhysicsWorld.TouchDistance
                        && Overlap(box.Min.X, box.Max.X, top.Min.X, top.Max.X) > PhysicsWorld.SideTolerance)
                    {
                        _riders.Add(rider);
                        break;
                    }
                }
            }
        }
    }

    /// <summary>Moves a body along one axis (0 = x, 1 = y) up to the first solid box ahead; returns how far it went.</summary>
    private float Sweep(Body2D b, float delta, int axis, out bool blocked)
    {
        blocked = false;
        if (delta == 0f || !float.IsFinite(delta))
            return 0f;
        float reach = MathF.Abs(delta);
        for (int ci = b.FirstCollider; ci >= 0; ci = _colliders[ci].NextInBody)
        {
            var mover = _colliders[ci];
            if (mover.IsTrigger)
                continue;
            for (int j = 0; j < _colliders.Count; j++)
            {
                var other = _colliders[j];
                if (other.IsTrigger || other.StepBody == b)
                    continue;
                // Sideways, a dynamic body gets pushed (see Separate) instead of stopping the mover.
                if (axis == 0 && other.StepBody is { IsPushable: true })
                    continue;
                var box = mover.StepBox;
                var ob = other.StepBox;
                float across = axis == 0
                    ? Overlap(box.Min.Y, box.Max.Y, ob.Min.Y, ob.Max.Y)
                    : Overlap(box.Min.X, box.Max.X, ob.Min.X, ob.Max.X);
                if (across <= PhysicsWorld.SideTolerance)
                    continue;
                float gap = delta > 0f
                    ? Along(ob.Min, axis) - Along(box.Max, axis)
                    : Along(box.Min, axis) - Along(ob.Max, axis);
                if (gap < -PhysicsWorld.SnapDistance)
                    continue; // already inside it: Separate deals with that
                if (gap < PhysicsWorld.SnapDistance)
                    gap = 0f;
                if (gap < reach)
                {
                    reach = gap;
                    blocked = true;
                }
            }
        }
        float moved = delta > 0f ? reach : -reach;
        if (moved != 0f)
            Shift(b, axis == 0 ? new Vector2(moved, 0f) : new Vector2(0f, moved));
        return moved;
    }

    private bool PushOut(Body2D b, Bounds2D box, Body2D? shared, Bounds2D ob)
    {
        if (Overlap(box.Min.X, box.Max.X, ob.Min.X, ob.Max.X) <= PhysicsWorld.SideTolerance
            || Overlap(box.Min.Y, box.Max.Y, ob.Min.Y, ob.Max.Y) <= PhysicsWorld.SideTolerance)
            return false;
        float right = ob.Max.X - box.Min.X;
        float left = box.Max.X - ob.Min.X;
        float up = ob.Max.Y - box.Min.Y;
        float down = box.Max.Y - ob.Min.Y;
        float outX = right < left ? right : -left;
        float outY = up <= down ? up : -down;
        var push = MathF.Abs(outX) < MathF.Abs(outY) ? new Vector2(outX, 0f) : new Vector2(0f, outY);
        if (shared is not null)
        {
            float share = shared.Mass / (b.Mass + shared.Mass);
            Shift(b, push * share);
            Shift(shared, -push * (1f - share));
            return true;
        }
        Shift(b, push);
        var v = b.Velocity;
        if (v.X * push.X < 0f)
            v.X = 0f;
        if (v.Y * push.Y < 0f)
            v.Y = 0f;
        b.SetVelocityRaw(v);
        if (push.Y > 0f)
            b.IsGrounded = true;
        return true;
    }

    private void Shift(Body2D b, Vector2 d)
    {
        if (d == Vector2.Zero)
            return;
        b.StepDelta += d;
        for (int ci = b.FirstCollider; ci >= 0; ci = _colliders[ci].NextInBody)
        {
            var c = _colliders[ci];
            c.StepBox = c.StepBox.Shifted(d);
        }
    }

    private static float Overlap(float minA, float maxA, float minB, float maxB) =>
        MathF.Min(maxA, maxB) - MathF.Max(minA, minB);

    private static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
