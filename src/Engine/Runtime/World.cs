using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Runtime;

/// <summary>
/// Everything that lives while the game runs, and the frame loop. Each <see cref="Tick"/>:
/// 1. input: sample devices, update virtual axes and the pointer;
/// 2. fixed steps of 0.02 s of game time: onFixedStep, physics, contact hooks;
/// 3. UI pointer events;
/// 4. onStart (once per script), then onFrame, in creation order;
/// 5. timed sequences and delayed calls that are due;
/// 6. animation controllers;
/// 7. end of frame: queued destroys, a requested scene load, saving;
/// 8. the backend draws.
/// </summary>
public sealed class World
{
    // More fixed steps than this in one frame means we are falling behind: drop the rest.
    private const int MaxFixedStepsPerFrame = 8;

    private readonly List<SceneObject> _roots = new();
    private readonly List<SceneScript> _scripts = new();
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly List<Component> _destroyComponents = new();
    private readonly List<Component> _all = new();
    private readonly IInputSource _input;
    private readonly InputSample _sample = new();
    private double _accumulator;
    private long _nextOrder;
    private int _requestedScene = -1;
    private bool _building;
    private bool _wasDown;
    private bool _downBefore;
    private bool _scriptsDirty;

    /// <summary>Creates a world over a scene catalog and an input source, and makes it current.</summary>
    public World(ISceneCatalog catalog, IInputSource input)
    {
        Catalog = catalog;
        _input = input;
        Current = this;
        Time.Reset();
        InputAxes.Reset();
        Keys = new KeyNavigator(this);
        _sample.KeyHandler = Keys.Press;
        _sample.FocusCheck = () => Keys.FocusOffered;
    }

    /// <summary>The running world (one at a time).</summary>
    public static World? Current { get; private set; }

    /// <summary>The scenes of the build.</summary>
    public ISceneCatalog Catalog { get; }

    /// <summary>Physics of this world.</summary>
    public PhysicsWorld Physics { get; } = new();

    /// <summary>Canvases and pointer events.</summary>
    public UiSystem Ui { get; } = new();

    /// <summary>What keys and pad buttons do to the screen's buttons, and the focus they move.</summary>
    public KeyNavigator Keys { get; }

    /// <summary>Animation controllers.</summary>
    public AnimationSystem Animation { get; } = new();

    /// <summary>Sound sources.</summary>
    public AudioSystem Audio { get; } = new();

    /// <summary>Build index of the scene showing (-1 before the first load).</summary>
    public int ActiveSceneIndex { get; private set; } = -1;

    /// <summary>Name of the scene showing.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Scaled game seconds since boot.</summary>
    public double GameTime => Time.GameTime;

    /// <summary>Frames since boot.</summary>
    public long FrameCount => Time.FrameCount;

    /// <summary>The pointer as sampled this frame.</summary>
    public PointerState Pointer { get; private set; }

    /// <summary>Root objects in creation order.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Raised after a scene has been built (index), for backends that load its art.</summary>
    public event Action<int>? SceneLoaded;

    /// <summary>
    /// Raised when a scene says which scene it will load next, before its fade out (index), so a backend can
    /// start on that scene's art while the fade runs.
    /// </summary>
    public event Action<int>? SceneExpected;

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Creates an object, at the root or under <paramref name="parent"/>.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var obj = CreateRaw(name, parent);
        return obj;
    }

    /// <summary>Copies <paramref name="template"/> with its subtree; references inside it point to the copies.</summary>
    public SceneObject Clone(SceneObject template, SceneObject? parent = null) => Cloner.Clone(template, parent);

    /// <summary>Destroys an object and its subtree at the end of the frame.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed || _destroyQueue.Contains(obj))
            return;
        _destroyQueue.Add(obj);
    }

    /// <summary>Removes one component at the end of the frame.</summary>
    public void Destroy(Component component)
    {
        if (!component.IsDestroyed && !_destroyComponents.Contains(component))
            _destroyComponents.Add(component);
    }

    /// <summary>Finds an object by name; only shown ones unless <paramref name="includeHidden"/>.</summary>
    public SceneObject? Find(string name, bool includeHidden = false)
    {
        foreach (var root in _roots)
        {
            var found = FindIn(root, name, includeHidden);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>All objects, depth first in hierarchy order.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        var stack = new Stack<SceneObject>();
        for (int i = _roots.Count - 1; i >= 0; i--)
            stack.Push(_roots[i]);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            if (o.IsDestroyed)
                continue;
            yield return o;
            for (int i = o.Children.Count - 1; i >= 0; i--)
                stack.Push(o.Children[i]);
        }
    }

    /// <summary>All live components of type <typeparamref name="T"/> in creation order.</summary>
    public IEnumerable<T> LiveComponents<T>() where T : Component
    {
        foreach (var c in _all)
        {
            if (c is T t && c.IsLive)
                yield return t;
        }
    }

    /// <summary>Loads a scene right away (boot); during play use <see cref="SceneLoader"/>.</summary>
    public void LoadSceneNow(int buildIndex)
    {
        _requestedScene = buildIndex;
        PerformLoad();
    }

    /// <summary>Runs one frame of <paramref name="frameSeconds"/> real seconds.</summary>
    public void Tick(float frameSeconds)
    {
        Current = this;
        if (!float.IsFinite(frameSeconds) || frameSeconds < 0f)
            frameSeconds = 0f;
        float dt = frameSeconds * Time.TimeScale;
        Time.FrameCount++;
        Time.UnscaledDeltaTime = frameSeconds;
        Time.DeltaTime = dt;
        Time.GameTime += dt;

        // 1. Input.
        InputAxes.BeginFrame();
        _sample.BeginFrame();
        _sample.PointerCancelled = false;
        _input.Sample(_sample);
        // A lost press (focus gone, pointer out of the picture) ends as it is: what happened before it is not delivered.
        bool cancelled = _sample.PointerCancelled && _wasDown;
        bool down = _sample.PointerDown && !cancelled;
        bool wentDown = down && !_wasDown, wentUp = !down && _wasDown;
        var events = _sample.PointerEvents;
        int eventCount = cancelled ? 0 : events.Count;
        for (int i = 0; i < eventCount; i++)
        {
            wentDown |= events[i].Down;
            wentUp |= !events[i].Down;
        }
        Pointer = new PointerState(_sample.PointerPosition, down, wentDown, wentUp, cancelled);
        _downBefore = _wasDown;
        _wasDown = down;

        // 2. Fixed steps.
        _accumulator += dt;
        int steps = 0;
        while (_accumulator >= Time.FixedDeltaTime - 1e-7)
        {
            _accumulator -= Time.FixedDeltaTime;
            Time.DeltaTime = Time.FixedDeltaTime;
            RunFixedHooks();
            Physics.Step(Time.FixedDeltaTime);
            if (++steps >= MaxFixedStepsPerFrame)
            {
                _accumulator = 0;
                break;
            }
        }
        Time.DeltaTime = dt;

        // 3. UI pointer events: each press and release since the last frame in turn, then where the pointer is now.
        bool was = _downBefore;
        for (int i = 0; i < eventCount; i++)
        {
            var e = events[i];
            Ui.ProcessPointer(new PointerState(e.Position, e.Down, e.Down && !was, !e.Down && was));
            was = e.Down;
        }
        Ui.ProcessPointer(new PointerState(_sample.PointerPosition, down, down && !was, !down && was, cancelled));

        // 4. Start, then frame hooks.
        RunStartAndFrameHooks();

        // 5. Sequences and delayed calls.
        Scheduler.Run(Time.GameTime, Time.FrameCount);

        // 6. Animation, then sound bookkeeping.
        Animation.Advance(dt);
        Rendering.ParticleEmitter.AdvanceAll(this, dt);
        Audio.Advance(frameSeconds);

        // 7. End of frame.
        FlushDestroys();
        if (_requestedScene >= 0)
            PerformLoad();
        Keys.AfterFrame(Pointer.WentDown);
        PrefStore.Backend.Flush();
    }

    internal void ExpectLoad(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < Catalog.Count && buildIndex != _requestedScene)
            SceneExpected?.Invoke(buildIndex);
    }

    internal void RequestLoad(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Catalog.Count)
        {
            Log.Error($"Scene {buildIndex} is not in the build (0..{Catalog.Count - 1}); staying.");
            return;
        }
        _requestedScene = buildIndex;
    }

    internal SceneObject CreateRaw(string name, SceneObject? parent)
    {
        var obj = new SceneObject(this, name) { SceneIndex = ActiveSceneIndex };
        if (parent is null)
            _roots.Add(obj);
        else
            obj.AttachRaw(parent);
        return obj;
    }

    internal int RootIndexOf(SceneObject obj) => _roots.IndexOf(obj);

    // An object moved under a parent is no longer a root, and one taken out from under its parent becomes one:
    // otherwise it would be met twice while it lives and outlive its scene once its new parent goes.
    internal void DetachRoot(SceneObject obj) => _roots.Remove(obj);

    internal void AttachRoot(SceneObject obj)
    {
        if (!obj.IsDestroyed && !_roots.Contains(obj))
            _roots.Add(obj);
    }

    internal void RegisterComponent(Component component)
    {
        component.Order = _nextOrder++;
        _all.Add(component);
        if (component is SceneScript script)
            _scripts.Add(script);
        RefreshLive(component);
    }

    internal void RefreshLive(Component c)
    {
        if (_building)
            return;
        bool live = !c.IsDestroyed && c.Enabled && c.SceneObject.ActiveInHierarchy;
        if (live == c.IsLive)
            return;
        c.IsLive = live;
        try
        {
            if (live)
                c.OnBecameLive();
            else
                c.OnEndedLive();
        }

        catch (Exception e)
        {
            Log.Error($"{c.GetType().Name} on '{c.SceneObject.Name}' failed while {(live ? "showing" : "hiding")}: {e}");
        }
    }

    internal void RefreshLiveTree(SceneObject obj)
    {
        if (_building)
            return;
        var components = obj.Components;
        bool shown = obj.ActiveInHierarchy;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            RefreshLive(c);
            if (!shown && !c.IsDestroyed)
                c.OnOwnerHidden();
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            RefreshLiveTree(children[i]);
    }

    internal void AddLiveScript(SceneScript script) => _scriptsDirty = true;

    internal void RemoveLiveScript(SceneScript script) => _scriptsDirty = true;

    private void RunFixedHooks()
    {
        for (int i = 0; i < _scripts.Count; i++)
        {
            var s = _scripts[i];
            if (s.IsLive && s.Started)
                Guard(s, "onFixedStep", static x => x.OnFixedStep());
        }
    }

    private void RunStartAndFrameHooks()
    {
        for (int i = 0; i < _scripts.Count; i++)
        {
            var s = _scripts[i];
            if (s.IsLive && !s.Started)
            {
                s.Started = true;
                Guard(s, "onStart", static x => x.OnStart());
            }
        }
        for (int i = 0; i < _scripts.Count; i++)
        {
            var s = _scripts[i];
            if (s.IsLive && s.Started)
                Guard(s, "onFrame", static x => x.OnFrame());
        }
        _scriptsDirty = false;
    }

    private static void Guard(SceneScript s, string hook, Action<SceneScript> call)
    {
        try
        {
            call(s);
        }
        catch (Exception e)
        {
            Log.Error($"{s.GetType().Name}.{hook} on '{s.SceneObject.Name}' failed: {e}");
        }
    }

    private void FlushDestroys()
    {
        // Destroys queued by onDestroy hooks run in the same pass.
        for (int i = 0; i < _destroyComponents.Count; i++)
            DestroyComponentNow(_destroyComponents[i]);
        _destroyComponents.Clear();
        for (int i = 0; i < _destroyQueue.Count; i++)
            DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
        if (_scriptsDirty || _all.Count > 0)
            Compact();
    }

    private void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
            return;
        // Hide first so hooks and contacts end like a hide, then mark and drop.
        MarkDestroyed(obj);
        if (obj.Parent is { } parent)
            parent.DetachChildRaw(obj);
        else
            _roots.Remove(obj);
    }

    private void MarkDestroyed(SceneObject obj)
    {
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            MarkDestroyed(children[i]);
        obj.IsDestroyed = true;
        foreach (var c in obj.Components)
            EndComponent(c);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
            return;
        EndComponent(c);
        c.SceneObject.RemoveComponentRaw(c);
    }

    private void EndComponent(Component c)
    {
        if (c.IsDestroyed)
            return;
        c.IsDestroyed = true;
        RefreshLive(c);
        try
        {
            c.OnDestroyed();
        }
        catch (Exception e)
        {
            Log.Error($"{c.GetType().Name} on '{c.SceneObject.Name}' failed while destroyed: {e}");
        }
    }

    private void Compact()
    {
        int removed = _all.RemoveAll(static c => c.IsDestroyed);
        if (removed > 0)
            _scripts.RemoveAll(static s => s.IsDestroyed);
    }

    private void PerformLoad()
    {
        int index = _requestedScene;
        _requestedScene = -1;
        // Everything of the old scene goes, except objects kept across loads.
        for (int i = _roots.Count - 1; i >= 0; i--)
        {
            var root = _roots[i];
            if (!root.KeepAcrossLoads)
                DestroyNow(root);
        }
        Compact();
        Keys.ForgetScene();
        Ui.ForgetScene();
        ActiveSceneIndex = index;
        ActiveSceneName = Catalog.NameOf(index);
        _building = true;
        try
        {
            Catalog.Build(index, this);
        }
        catch (Exception e)
        {
            Log.Error($"Building scene {index} '{ActiveSceneName}' failed: {e}");
        }
        finally
        {
            _building = false;
        }
        // Scripts wake in creation order once the whole scene exists.
        for (int i = 0; i < _all.Count; i++)
            RefreshLive(_all[i]);
        // Controllers find their targets now rather than in the frame a state is first entered.
        // Tables sized for the whole scene, so what goes live or starts touching mid-play does not grow them.
        int controllers = 0, colliders = 0, canvases = 0, buttons = 0;
        for (int i = 0; i < _all.Count; i++)
        {
            if (_all[i] is AnimController { IsDestroyed: false } controller)
            {
                controller.BindAhead();
                controllers++;
            }
            else if (_all[i] is Collider2D)
            {
                colliders++;
            }
            else if (_all[i] is UiCanvas)
            {
                canvases++;
            }
            else if (_all[i] is UiButton)
            {
                buttons++;
            }
        }
        Animation.Reserve(controllers);
        Physics.Reserve(colliders);
        Ui.Reserve(canvases, buttons);
        SceneLoaded?.Invoke(index);
    }

    private static SceneObject? FindIn(SceneObject obj, string name, bool includeHidden)
    {
        if (obj.IsDestroyed || (!includeHidden && !obj.ActiveSelf))
            return null;
        if (obj.Name == name)
            return obj;
        foreach (var child in obj.Children)
        {
            var found = FindIn(child, name, includeHidden);
            if (found is not null)
                return found;
        }
        return null;
    }
}
