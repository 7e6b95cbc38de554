using System.Numerics;

namespace TomAndLea.Engine.Physics;

/// <summary>
/// Which colliders touch after a step, and the changes since the step before: a trigger overlaps, two solid
/// boxes touch once the gap between them closes to <see cref="PhysicsWorld.TouchDistance"/> and stay in
/// touch until it opens past <see cref="PhysicsWorld.ContactSkin"/>. Exits are queued before enters.
/// </summary>
internal sealed class ContactTracker
{
    private readonly List<Collider2D> _colliders;
    private readonly ContactHooks _hooks;
    private readonly List<ColliderPair> _ended = new();
    private Dictionary<ColliderPair, Contact> _contacts = new();
    private Dictionary<ColliderPair, Contact> _next = new();

    /// <summary>Tracks the contacts of <paramref name="colliders"/> and queues their changes on <paramref name="hooks"/>.</summary>
    public ContactTracker(List<Collider2D> colliders, ContactHooks hooks)
    {
        _colliders = colliders;
        _hooks = hooks;
    }

    /// <summary>Room for <paramref name="n"/> pairs, so a contact beginning mid-play does not grow the tables.</summary>
    public void Reserve(int n)
    {
        _contacts.EnsureCapacity(n);
        _next.EnsureCapacity(n);
        _ended.EnsureCapacity(n);
    }

    /// <summary>Pairs touching after the last step.</summary>
    public int Count => _contacts.Count;

    /// <summary>Finds the pairs touching now (after the bodies moved) and queues what began and ended.</summary>
    public void Find()
    {
        _next.Clear();
        int n = _colliders.Count;
        for (int i = 0; i < n; i++)
        {
            var a = _colliders[i];
            for (int j = i + 1; j < n; j++)
            {
                var b = _colliders[j];
                if (!BroadPhase.CanTouch(a, b))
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
                float limit = was ? PhysicsWorld.ContactSkin : PhysicsWorld.TouchDistance;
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
                _hooks.Queue(new ContactEvent(ContactEventKind.TriggerExit, pair.Value));
        }
        foreach (var pair in _next)
        {
            if (_contacts.TryGetValue(pair.Key, out var before) && before.IsTrigger == pair.Value.IsTrigger)
                continue;
            var kind = pair.Value.IsTrigger ? ContactEventKind.TriggerEnter : ContactEventKind.CollisionEnter;
            _hooks.Queue(new ContactEvent(kind, pair.Value));
        }
        (_contacts, _next) = (_next, _contacts);
        _next.Clear();
    }

    /// <summary>Ends every contact of a collider that stopped being live; its trigger contacts queue their exits.</summary>
    public void EndAllOf(Collider2D collider)
    {
        _ended.Clear();
        foreach (var pair in _contacts)
        {
            if (pair.Key.Involves(collider.Order))
                _ended.Add(pair.Key);
        }
        for (int i = 0; i < _ended.Count; i++)
        {
            if (_contacts.Remove(_ended[i], out var contact) && contact.IsTrigger)
                _hooks.Queue(new ContactEvent(ContactEventKind.TriggerExit, contact));
        }
        _ended.Clear();
    }

    /// <summary>Forgets every contact.</summary>
    public void Clear()
    {
        _ended.Clear();
        _contacts.Clear();
        _next.Clear();
    }
}
