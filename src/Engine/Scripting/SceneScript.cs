using System.Reflection;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Scripting;

/// <summary>
/// Base of every game script. Each frame the world calls, in this order:
/// input; fixed steps (<see cref="OnFixedStep"/>, physics, then trigger and collision hooks);
/// UI pointer hooks; <see cref="OnStart"/> (once, before the first frame) then <see cref="OnFrame"/>;
/// timed sequences and delayed calls; animation; end of frame (destroys, scene load); draw.
/// Showing the object calls <see cref="OnEnable"/> at once; hiding calls <see cref="OnDisable"/> and stops
/// the sequences started on this script. Disabling the script stops its hooks but not its sequences.
/// </summary>
public abstract class SceneScript : Component
{
    private static readonly Dictionary<(Type, string), MethodInfo?> s_methods = new();

    internal bool Started { get; set; }

    /// <summary>Called once before the script's first frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Called every frame while active and enabled.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Called every fixed step of 0.02 s of game time.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    /// <summary>Called when the script becomes active and enabled.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called when the script stops being active and enabled.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called when the script's object is destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>A trigger on this object or the other one started touching.</summary>
    protected internal virtual void OnTriggerEnter(Collider2D other)
    {
    }

    /// <summary>A trigger contact ended (also when a collider was hidden).</summary>
    protected internal virtual void OnTriggerExit(Collider2D other)
    {
    }

    /// <summary>A solid contact started.</summary>
    protected internal virtual void OnCollisionEnter(Collision2D collision)
    {
    }

    /// <summary>The pointer went down on this UI element.</summary>
    protected internal virtual void OnPointerDown(PointerEventData e)
    {
    }

    /// <summary>The pointer went up after going down on this UI element.</summary>
    protected internal virtual void OnPointerUp(PointerEventData e)
    {
    }

    /// <summary>A drag started on this UI element.</summary>
    protected internal virtual void OnDragStart(PointerEventData e)
    {
    }

    /// <summary>The pointer moved while dragging this UI element.</summary>
    protected internal virtual void OnDragMove(PointerEventData e)
    {
    }

    /// <summary>The drag of this UI element ended (after any drop was delivered).</summary>
    protected internal virtual void OnDragEnd(PointerEventData e)
    {
    }

    /// <summary>A dragged element was dropped on this one.</summary>
    protected internal virtual void OnDropReceived(PointerEventData e)
    {
    }

    /// <summary>Starts a timed sequence; it runs at once up to its first wait.</summary>
    public TimedSequence StartSequence(IEnumerator<Wait> routine, string? name = null)
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            Log.Warn($"Sequence '{name}' not started: '{SceneObject.Name}' is hidden.");
            routine.Dispose();
            return default;
        }
        return World.Scheduler.Start(this, routine, name ?? "sequence", World.GameTime, World.FrameCount);
    }

    /// <summary>Stops one sequence.</summary>
    public void StopSequence(TimedSequence? sequence) => sequence?.Finish();

    /// <summary>Stops every sequence started on this script.</summary>
    public void StopAllSequences() => World.Scheduler.StopFor(this);

    /// <summary>Calls the public or private parameterless operation <paramref name="methodName"/> after <paramref name="delay"/> seconds.</summary>
    public void Invoke(string methodName, float delay) => InvokeRepeating(methodName, delay, 0f);

    /// <summary>Calls <paramref name="methodName"/> after <paramref name="delay"/>, then every <paramref name="repeat"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeat)
    {
        var method = FindMethod(GetType(), methodName);
        if (method is null)
        {
            Log.Warn($"'{GetType().Name}' has no operation '{methodName}' to call later.");
            return;
        }
        var action = (Action)Delegate.CreateDelegate(typeof(Action), this, method);
        World.Scheduler.Schedule(new DelayedCall(this, methodName, action, World.GameTime + Math.Max(0f, delay), repeat));
    }

    /// <summary>Cancels pending delayed calls (all, or those of one name).</summary>
    public void CancelInvoke(string? methodName = null) => World.Scheduler.CancelCalls(this, methodName);

    /// <summary>True while a delayed call (of that name) is pending.</summary>
    public bool IsInvoking(string? methodName = null) => World.Scheduler.IsCallPending(this, methodName);

    /// <summary>
    /// The parameterless operation <paramref name="methodName"/> of this script as a call, made once so that
    /// calling it later allocates nothing; null when there is none (or more than one) of that name.
    /// </summary>
    internal Action? BindByName(string methodName)
    {
        try
        {
            var method = FindMethod(GetType(), methodName);
            return method is null ? null : (Action)Delegate.CreateDelegate(typeof(Action), this, method);
        }
        catch (Exception e) when (e is AmbiguousMatchException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Calls a parameterless operation of this script by name (for animation events and buttons bound by name).</summary>
    public bool CallByName(string methodName)
    {
        var method = FindMethod(GetType(), methodName);
        if (method is null)
        {
            Log.Warn($"'{GetType().Name}' has no operation '{methodName}'.");
            return false;
        }
        method.Invoke(this, null);
        return true;
    }

    /// <inheritdoc />
    protected internal override void OnBecameLive()
    {
        World.AddLiveScript(this);
        OnEnable();
    }

    /// <inheritdoc />
    protected internal override void OnEndedLive()
    {
        World.RemoveLiveScript(this);
        OnDisable();
        // Hiding (not disabling) stops what runs on the script.
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
            World.Scheduler.StopFor(this);
    }

    /// <inheritdoc />
    protected internal override void OnDestroyed()
    {
        World.Scheduler.StopFor(this);
        World.Scheduler.CancelCalls(this, null);
        OnDestroy();
    }

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map) => Started = false;

    private static MethodInfo? FindMethod(Type type, string name)
    {
        lock (s_methods)
        {
            if (!s_methods.TryGetValue((type, name), out var method))
            {
                method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                    Type.EmptyTypes);
                s_methods[(type, name)] = method;
            }
            return method;
        }
    }
}
