using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Physics;

/// <summary>
/// The 2D box physics of one world: bodies, colliders, contacts. Each fixed step:
/// kinematic bodies move (pushing dynamic ones aside and carrying those standing on them);
/// dynamic bodies take gravity, forces and their velocity, then move along x and then along y,
/// each move cut short by the first solid box ahead (so fast bodies do not pass through thin platforms);
/// leftover overlaps are pushed apart; then trigger and collision hooks are told, exits before enters.
/// Only pairs with at least one moving side (a dynamic or kinematic body) are looked at: a trigger zone
/// reports bodies, and two colliders without bodies never touch. Colliders of the same body never touch.
/// The step's parts: <see cref="BroadPhase"/> (boxes taken, pairs that can touch), <see cref="BoxMotion"/>
/// (the moves), <see cref="ContactTracker"/> (what touches, what began and ended) and
/// <see cref="ContactHooks"/> (the scripts told).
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

    private readonly List<Collider2D> _colliders = new();
    private readonly List<Body2D> _bodies = new();
    private readonly ContactHooks _hooks = new();
    private readonly ContactTracker _contacts;
    private readonly BoxMotion _motion;
    private Vector2 _gravity = DefaultGravity;

    /// <summary>An empty physics world.</summary>
    public PhysicsWorld()
    {
        _contacts = new ContactTracker(_colliders, _hooks);
        _motion = new BoxMotion(_colliders, _bodies);
    }

    /// <summary>
    /// Room for this many colliders' contacts and hooks, so a contact beginning mid-play does not grow the tables
    /// (the scene load calls it with the scene's collider count).
    /// </summary>
    internal void Reserve(int colliders)
    {
        int n = Math.Max(4, colliders);
        _colliders.EnsureCapacity(n);
        _bodies.EnsureCapacity(n);
        _contacts.Reserve(n);
        _hooks.Reserve(n);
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
        BroadPhase.Prepare(_colliders, _bodies);
        _motion.MoveKinematic(dt);
        _motion.MoveDynamic(dt, _gravity);
        _motion.Separate();
        _motion.WriteBack();
        _contacts.Find();
        _hooks.Deliver();
    }

    /// <summary>Forgets everything (between test boots).</summary>
    internal void Clear()
    {
        _colliders.Clear();
        _bodies.Clear();
        _motion.Clear();
        _contacts.Clear();
        _hooks.Clear();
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
        _contacts.EndAllOf(collider);
        _hooks.Deliver();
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
}
