using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Physics;

/// <summary>
/// The 2D box physics of one world: bodies, colliders, contacts. Each fixed step:
/// kinematic bodies move (pushing dynamic ones aside and carrying those standing on them);
/// dynamic bodies take gravity, forces and their velocity, then move along x and then along y,
/// each move cut short by the first solid box ahead (so fast bodies do not pass through thin platforms);
/// leftover overlaps are pushed apart; then trigger and collision hooks are told, exits before enters.
/// Only pairs with at least one moving side (a dynamic or kinematic body) are looked at: a trigger zone
/// reports bodies, and two colliders without bodies never touch. Colliders of the same body never touch.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>Solid contacts end once the two boxes are further apart than this.</summary>
    public const float ContactSkin = 0.01f;

    // Gaps this small count as touching and overlaps this small are left alone,
    // so float rounding never nudges a resting body up or down.
    internal const float SnapDistance = 1e-4f;

    // A box blocks a move only if the two overlap by more than this across it:
    // a body resting on a floor slides over the seams between floor boxes.
    internal const float SideTolerance = 1e-3f;

    // Solid contacts begin when the gap closes to this.
    internal const float TouchDistance = 1e-3f;

    private const int SeparationPasses = 4;

    private readonly List<Collider2D> _colliders = new();
    private readonly List<Body2D> _bodies = new();
    private readonly List<Body2D> _riders = new();
    private readonly List<ColliderPair> _ended = new();
    private readonly List<ContactEvent> _events = new();
    private readonly List<HookTarget> _targets = new();
    private Dictionary<ColliderPair, Contact> _contacts = new();
    private Dictionary<ColliderPair, Contact> _next = new();
    private Vector2 _gravity = DefaultGravity;
    private bool _delivering;

    /// <summary>
    /// Room for this many colliders' contacts and hooks, so a contact beginning mid-play does not grow the tables
    /// (the scene load calls it with the scene's collider count).
    /// </summary>
    internal void Reserve(int colliders)
    {
        int n = Math.Max(4, colliders);
        _contacts.EnsureCapacity(n);
        _next.EnsureCapacity(n);
        _events.EnsureCapacity(n);
        _ended.EnsureCapacity(n);
        _targets.EnsureCapacity(Math.Min(n, 64));
    }

    /// <summary>Gravity unless changed: (0, -9.81) world units per second squared.</summary>
    public static Vector2 DefaultGravity => new(0f, -9.81f);

    /// <summary>Acceleration applied to every dynamic body, times its gravity scale.</summary>
    public Vector2 Gravity
    {
        get => _gravity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            {
                Log.Warn($"Gravity {value} is not a number; keeping {_gravity}.");
                return;
            }
            _gravity = value;
        }
    }

    /// <summary>Live colliders in creation order.</summary>
    public IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>Live bodies in creation order.</summary>
    public IReadOnlyList<Body2D> Bodies => _bodies;

    /// <summary>Pairs touching after the last step (for tests and debugging).</summary>
    internal int ContactCount => _contacts.Count;

    /// <summary>
    /// The first live collider containing <paramref name="point"/> (edges count): solid ones first, then
    /// triggers, each in creation order; null if none.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 point)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            bool triggers = pass == 1;
            for (int i = 0; i < _colliders.Count; i++)
            {
                var c = _colliders[i];
                if (c.IsTrigger == triggers && c.OverlapsPoint(point))
                    return c;
            }
        }
        return null;
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with every live collider containing the point, in creation order; returns how many.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results)
    {
        results.Clear();
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.OverlapsPoint(point))
                results.Add(c);
        }
        return results.Count;
    }

    /// <summary>
    /// Replaces the contents of <paramref name="results"/> with every live collider touching or overlapping the box
    /// at <paramref name="center"/> of <paramref name="size"/>, in creation order; returns how many.
    /// </summary>
    public int OverlapBox(Vector2 center, Vector2 size, List<Collider2D> results)
    {
        results.Clear();
        var query = Bounds2D.FromCenter(center, size);
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var b = c.Bounds;
            if (b.Min.X <= query.Max.X && query.Min.X <= b.Max.X && b.Min.Y <= query.Max.Y && query.Min.Y <= b.Max.Y)
                results.Add(c);
        }
        return results.Count;
    }

    /// <summary>Advances every body by one fixed step, then reports contacts.</summary>
    internal void Step(float dt)
    {
        if (!(dt > 0f) || !float.IsFinite(dt))
            return;
        Prepare();
        MoveKinematic(dt);
        MoveDynamic(dt);
        Separate();
        WriteBack();
        FindContacts();
        Deliver();
    }

    /// <summary>Forgets everything (between test boots).</summary>
    internal void Clear()
    {
        _colliders.Clear();
        _bodies.Clear();
        _riders.Clear();
        _ended.Clear();
        _events.Clear();
        _targets.Clear();
        _contacts.Clear();
        _next.Clear();
        _gravity = DefaultGravity;
    }

    internal void Register(Collider2D collider) => InsertByOrder(_colliders, collider);

    internal void Register(Body2D body) => InsertByOrder(_bodies, body);

    internal void Unregister(Body2D body) => _bodies.Remove(body);

    /// <summary>Drops a collider that stopped being live; its trigger contacts end now, not at the next step.</summary>
    internal void Unregister(Collider2D collider)
    {
        int index = _colliders.IndexOf(collider);
        if (index < 0)
            return;
        _colliders.RemoveAt(index);
        _ended.Clear();
        foreach (var pair in _contacts)
        {
            if (pair.Key.Involves(collider.Order))
                _ended.Add(pair.Key);
        }
        for (int i = 0; i < _ended.Count; i++)
        {
            if (_contacts.Remove(_ended[i], out var contact) && contact.IsTrigger)
                _events.Add(new ContactEvent(ContactEventKind.TriggerExit, contact));
        }
        _ended.Clear();
        Deliver();
    }

    /// <summary>The nearest live body on <paramref name="obj"/> or one of its parents.</summary>
    internal static Body2D? FindBody(SceneObject obj)
    {
        for (SceneObject? o = obj; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Body2D body && body.IsLive)
                    return body;
            }
        }
        return null;
    }

    /// <summary>The carrier's name for log lines, also before the component is attached.</summary>
    internal static string NameOf(Component component)
    {
        try
        {
            return component.SceneObject.Name;
        }
        catch (InvalidOperationException)
        {
            return "(not attached)";
        }
    }

    private static void InsertByOrder<T>(List<T> list, T item) where T : Component
    {
        // Re-shown components keep their creation order, so they go back where they were.
        int lo = 0;
        int hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (list[mid].Order < item.Order)
                lo = mid + 1;
            else
                hi = mid;
        }
        if (lo < list.Count && ReferenceEquals(list[lo], item))
            return;
        list.Insert(lo, item);
    }

    private void Prepare()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            b.FirstCollider = -1;
            b.StepDelta = Vector2.Zero;
            b.IsGrounded = false;
        }
        // Walk backwards so each body's list of colliders comes out in creation order.
        for (int i = _colliders.Count - 1; i >= 0; i--)
        {
            var c = _colliders[i];
            c.StepBox = c.Bounds;
            var body = FindBody(c.SceneObject);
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

    private void MoveKinematic(float dt)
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
                    if (gap >= -SnapDistance && gap <= TouchDistance
                        && Overlap(box.Min.X, box.Max.X, top.Min.X, top.Max.X) > SideTolerance)
                    {
                        _riders.Add(rider);
                        break;
                    }
                }
            }
        }
    }

    private void MoveDynamic(float dt)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (!b.IsPushable)
                continue;
            if (b.TakeMoveTarget(out var target))
                Shift(b, target - (b.Position + b.StepDelta));
            // Semi-implicit Euler: velocity first, then move by the new velocity.
            var v = b.Velocity + (_gravity * b.GravityScale + b.TakeForce() / b.Mass) * dt;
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
                if (across <= SideTolerance)
                    continue;
                float gap = delta > 0f
                    ? Along(ob.Min, axis) - Along(box.Max, axis)
                    : Along(box.Min, axis) - Along(ob.Max, axis);
                if (gap < -SnapDistance)
                    continue; // already inside it: Separate deals with that
                if (gap < SnapDistance)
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

    /// <summary>
    /// Pushes dynamic bodies out of whatever solid box they still overlap, along the shorter way out.
    /// Against static, kinematic or frozen boxes the body goes all the way and loses its velocity into the box;
    /// two dynamic bodies share the way out by mass (the lighter one moves more) and keep their velocities.
    /// </summary>
    private void Separate()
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

    private bool PushOut(Body2D b, Bounds2D box, Body2D? shared, Bounds2D ob)
    {
        if (Overlap(box.Min.X, box.Max.X, ob.Min.X, ob.Max.X) <= SideTolerance
            || Overlap(box.Min.Y, box.Max.Y, ob.Min.Y, ob.Max.Y) <= SideTolerance)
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

    private void WriteBack()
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

    private void FindContacts()
    {
        _next.Clear();
        int n = _colliders.Count;
        for (int i = 0; i < n; i++)
        {
            var a = _colliders[i];
            for (int j = i + 1; j < n; j++)
            {
                var b = _colliders[j];
                if (a.StaticSide && b.StaticSide)
                    continue;
                if ((a.StepBody is not null && a.StepBody == b.StepBody) || a.SceneObject == b.SceneObject)
                    continue;
                var ab = a.StepBox;
                var bb = b.StepBox;
                var key = new ColliderPair(a.Order, b.Order);
                if (a.IsTrigger || b.IsTrigger)
                {
                    if (ab.Overlaps(bb))
                        _next[key] = new Contact(a, b, true, Vector2.Zero);
                    continue;
                }
                float gx = MathF.Max(ab.Min.X - bb.Max.X, bb.Min.X - ab.Max.X);
                float gy = MathF.Max(ab.Min.Y - bb.Max.Y, bb.Min.Y - ab.Max.Y);
                if (gx > 0f && gy > 0f)
                    continue; // corners near each other, nothing touches
                bool was = _contacts.TryGetValue(key, out var old) && !old.IsTrigger;
                float limit = was ? ContactSkin : TouchDistance;
                if (gx > limit || gy > limit)
                    continue;
                var normal = gy > gx
                    ? new Vector2(0f, ab.Center.Y >= bb.Center.Y ? 1f : -1f)
                    : new Vector2(ab.Center.X >= bb.Center.X ? 1f : -1f, 0f);
                _next[key] = new Contact(a, b, false, normal);
            }
        }
        foreach (var pair in _contacts)
        {
            if (pair.Value.IsTrigger && (!_next.TryGetValue(pair.Key, out var now) || !now.IsTrigger))
                _events.Add(new ContactEvent(ContactEventKind.TriggerExit, pair.Value));
        }
        foreach (var pair in _next)
        {
            if (_contacts.TryGetValue(pair.Key, out var before) && before.IsTrigger == pair.Value.IsTrigger)
                continue;
            var kind = pair.Value.IsTrigger ? ContactEventKind.TriggerEnter : ContactEventKind.CollisionEnter;
            _events.Add(new ContactEvent(kind, pair.Value));
        }
        (_contacts, _next) = (_next, _contacts);
        _next.Clear();
    }

    /// <summary>Tells the scripts about queued events. Events queued by the hooks themselves (a hook hiding a zone) follow in the same pass.</summary>
    private void Deliver()
    {
        if (_delivering)
            return;
        _delivering = true;
        try
        {
            for (int i = 0; i < _events.Count; i++)
                Tell(_events[i]);
        }
        finally
        {
            _events.Clear();
            _delivering = false;
        }
    }

    private void Tell(ContactEvent e)
    {
        var c = e.Contact;
        _targets.Clear();
        AddTargets(c.A, true);
        AddTargets(c.B, false);
        // Scripts hear it in creation order, whichever side they are on.
        for (int i = 1; i < _targets.Count; i++)
        {
            var t = _targets[i];
            int k = i - 1;
            while (k >= 0 && _targets[k].Script.Order > t.Script.Order)
            {
                _targets[k + 1] = _targets[k];
                k--;
            }
            _targets[k + 1] = t;
        }
        Collision2D? forA = null;
        Collision2D? forB = null;
        for (int i = 0; i < _targets.Count; i++)
        {
            var t = _targets[i];
            var s = t.Script;
            // Checked again here: an earlier hook may have hidden this one.
            if (!CanHear(s))
                continue;
            var other = t.OnSideA ? c.B : c.A;
            try
            {
                switch (e.Kind)
                {
                    case ContactEventKind.TriggerEnter:
                        s.OnTriggerEnter(other);
                        break;
                    case ContactEventKind.TriggerExit:
                        s.OnTriggerExit(other);
                        break;
                    default:
                        var collision = t.OnSideA
                            ? forA ??= new Collision2D(c.B, c.A, c.Normal)
                            : forB ??= new Collision2D(c.A, c.B, -c.Normal);
                        s.OnCollisionEnter(collision);
                        break;
                }
            }
            catch (Exception ex)
            {
                Log.Error($"{s.GetType().Name}.On{e.Kind} on '{s.SceneObject.Name}' failed: {ex}");
            }
        }
        _targets.Clear();
    }

    /// <summary>The scripts on the collider's object, and on its body's object when the collider sits on a child.</summary>
    private void AddTargets(Collider2D collider, bool sideA)
    {
        var obj = collider.SceneObject;
        AddScripts(obj, sideA);
        var body = FindBody(obj);
        if (body is not null && body.SceneObject != obj)
            AddScripts(body.SceneObject, sideA);
    }

    private void AddScripts(SceneObject obj, bool sideA)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not SceneScript s || !CanHear(s))
                continue;
            bool known = false;
            for (int k = 0; k < _targets.Count && !known; k++)
                known = ReferenceEquals(_targets[k].Script, s);
            if (!known)
                _targets.Add(new HookTarget(s, sideA));
        }
    }

    // A hidden object's scripts hear nothing, even while the hide is still going through its components.
    private static bool CanHear(SceneScript s) =>
        s.IsLive && s.Enabled && !s.IsDestroyed && s.SceneObject.ActiveInHierarchy;

    private static float Overlap(float minA, float maxA, float minB, float maxB) =>
        MathF.Min(maxA, maxB) - MathF.Max(minA, minB);

    private static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
