using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Physics;

/// <summary>
/// Tells the scripts of both sides about contacts that began or ended: the scripts on each collider's
/// object, and on its body's object when the collider sits on a child, in creation order whichever side
/// they are on. A hidden or disabled script hears nothing, and one that fails does not keep the others
/// from hearing.
/// </summary>
internal sealed class ContactHooks
{
    private readonly List<ContactEvent> _events = new();
    private readonly List<HookTarget> _targets = new();
    private bool _delivering;

    /// <summary>Queues a contact change for the next <see cref="Deliver"/>.</summary>
    public void Queue(ContactEvent e) => _events.Add(e);

    /// <summary>Room for the events of <paramref name="n"/> colliders and the scripts they tell.</summary>
    public void Reserve(int n)
    {
        _events.EnsureCapacity(n);
        _targets.EnsureCapacity(Math.Min(n, 64));
    }

    /// <summary>Tells the scripts about queued events. Events queued by the hooks themselves (a hook hiding a zone) follow in the same pass.</summary>
    public void Deliver()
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

    /// <summary>Drops what is queued.</summary>
    public void Clear()
    {
        _events.Clear();
        _targets.Clear();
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
                            ? new Collision2D(c.B, c.A, c.Normal)
                            : new Collision2D(c.A, c.B, -c.Normal);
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
        var body = PhysicsWorld.FindBody(obj);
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
}
