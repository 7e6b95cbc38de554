using System.Reflection;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Animation;

/// <summary>
/// A state machine over an <see cref="AnimGraph"/>, driven only by named boolean flags. Each frame
/// (step 6, scaled time) it takes the first transition of its state whose conditions hold, then moves
/// the state's clip on, applies its tracks and fires the events it passed.
/// Disabling it freezes the pose where it is; hiding its object and showing it again starts it over
/// from the default state with every flag at its default, so a reopened panel plays its opening again.
/// A clip that does not loop holds its last pose without writing it again each frame, so scripts may
/// move what it keyed once it has ended.
/// </summary>
public sealed class AnimController : Component
{
    // A long hitch should not fire a looping clip's events hundreds of times.
    private const int MaxLoopsPerFrame = 8;

    private AnimGraph? _graph;
    private AnimGraphPlan? _plan;
    private bool[] _flags = Array.Empty<bool>();
    private AnimStateBinding?[] _bindings = Array.Empty<AnimStateBinding?>();
    private HashSet<string>? _warned;
    private int _state = -1;
    private float _time;
    private float _speed = 1f;
    private bool _entering;
    private bool _reachedEnd;
    private bool _resetWhenShown;
    private int _generation;
    private int _lastPass;

    /// <summary>The graph played. Setting it starts over in its default state with default flags.</summary>
    public AnimGraph? Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            _plan = null;
            _flags = Array.Empty<bool>();
            _bindings = Array.Empty<AnimStateBinding?>();
            _state = -1;
            _time = 0f;
            _entering = false;
            _reachedEnd = false;
            _generation++;
        }
    }

    /// <summary>Playback speed of every state (1 normal); multiplies each state's own speed.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Name of the current state; before the first frame, the default state it starts in. "" without a graph.</summary>
    public string CurrentState
    {
        get
        {
            var plan = Sync();
            if (plan is null || plan.States.Length == 0)
                return "";
            return plan.States[_state >= 0 ? _state : plan.DefaultState].Name;
        }
    }

    /// <summary>Seconds into the current state's clip (inside one loop for looping clips).</summary>
    public float StateTime => _state >= 0 ? _time : 0f;

    /// <summary>True once the current state's clip has played to its end (one full loop when it loops).</summary>
    public bool ClipFinished => _state >= 0 && _reachedEnd;

    /// <summary>True when the current state is <paramref name="stateName"/>.</summary>
    public bool IsInState(string stateName) => string.Equals(CurrentState, stateName, StringComparison.Ordinal);

    /// <summary>Sets a declared flag; transitions see it on the next frame. An undeclared flag is logged once and ignored.</summary>
    public void SetBool(string name, bool value)
    {
        int i = FlagIndex(name);
        if (i >= 0)
            _flags[i] = value;
    }

    /// <summary>Reads a declared flag; an undeclared flag is logged once and reads as false.</summary>
    public bool GetBool(string name)
    {
        int i = FlagIndex(name);
        return i >= 0 && _flags[i];
    }

    /// <summary>
    /// Starts over: default state, every flag at its default; the targets found stay (nothing is looked up
    /// again, so a panel restarting its line in a scripted frame allocates nothing).
    /// The default state's pose is applied on the next frame.
    /// </summary>
    public void Restart() => ResetToDefaults();

    /// <summary>
    /// Starts over: default state, every flag at its default, targets found again.
    /// The default state's pose is applied on the next frame.
    /// </summary>
    public void Rebind()
    {
        ResetToDefaults();
        Array.Clear(_bindings);
        _warned = null;
    }

    /// <summary>Switches to <paramref name="stateName"/> now, from its start; its pose is applied on the next frame.</summary>
    public void Play(string stateName)
    {
        var plan = Sync();
        if (plan is not null && stateName is not null && plan.StateIndex.TryGetValue(stateName, out int index))
        {
            Enter(index);
            return;
        }
        Log.Warn($"Animation controller on '{Name}': no state '{stateName}' to play.");
    }

    /// <summary>One frame: transitions, then clip time, tracks and events. Runs once per pass.</summary>
    internal void Advance(float dt, int pass)
    {
        if (pass == _lastPass)
            return;
        _lastPass = pass;
        var plan = Sync();
        if (plan is null || plan.States.Length == 0)
            return;
        if (_state < 0)
            Enter(plan.DefaultState);
        else
            TakeTransition(plan);
        AdvanceClip(plan, dt);
    }

    /// <inheritdoc />
    protected internal override void OnBecameLive()
    {
        World.Animation.Add(this);
        if (_resetWhenShown)
        {
            _resetWhenShown = false;
            ResetToDefaults();
        }
    }

    /// <inheritdoc />
    protected internal override void OnEndedLive()
    {
        World.Animation.Remove(this);
        // Only hiding starts it over; a disabled controller resumes where it froze.
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
            _resetWhenShown = true;
    }

    /// <inheritdoc />
    protected internal override void OnOwnerHidden() => _resetWhenShown = true;

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map)
    {
        _flags = (bool[])_flags.Clone();
        // Resolved targets point into the template: the copy finds its own.
        _bindings = new AnimStateBinding?[_bindings.Length];
        _warned = null;
        _lastPass = 0;
    }

    private AnimGraphPlan? Sync()
    {
        var graph = _graph;
        if (graph is null)
            return null;
        var plan = graph.Plan;
        if (!ReferenceEquals(plan, _plan))
            Adopt(plan);
        return plan;
    }

    // The graph changed (or is new to us): carry flags and state over by name.
    private void Adopt(AnimGraphPlan plan)
    {
        var old = _plan;
        var flags = new bool[plan.Flags.Length];
        for (int i = 0; i < flags.Length; i++)
        {
            flags[i] = plan.Flags[i].Default;
            if (old is not null && old.FlagIndex.TryGetValue(plan.Flags[i].Name, out int j) && j < _flags.Length)
                flags[i] = _flags[j];
        }
        int state = -1;
        if (old is not null && _state >= 0 && _state < old.States.Length
            && !plan.StateIndex.TryGetValue(old.States[_state].Name, out state))
            state = -1;
        if (state < 0)
        {
            _time = 0f;
            _entering = false;
            _reachedEnd = false;
        }
        _state = state;
        _flags = flags;
        _bindings = new AnimStateBinding?[plan.States.Length];
        _plan = plan;
    }

    private int FlagIndex(string name)
    {
        var plan = Sync();
        if (plan is null)
        {
            Log.WarnOnce("anim-nograph:" + Name, $"Animation controller on '{Name}' has no graph; flag '{name}' ignored.");
            return -1;
        }
        if (name is not null && plan.FlagIndex.TryGetValue(name, out int i))
            return i;
        Log.WarnOnce("anim-flag:" + _graph!.Name + ":" + name,
            $"Animation graph '{_graph.Name}' (on '{Name}') has no flag '{name}'; ignored.");
        return -1;
    }

    private void ResetToDefaults()
    {
        var plan = Sync();
        if (plan is not null)
        {
            for (int i = 0; i < _flags.Length; i++)
                _flags[i] = plan.Flags[i].Default;
        }
        _state = -1;
        _time = 0f;
        _entering = false;
        _reachedEnd = false;
        _generation++;
    }

    private void Enter(int state)
    {
        _state = state;
        _time = 0f;
        _entering = true;
        _reachedEnd = false;
        _generation++;
    }

    private void TakeTransition(AnimGraphPlan plan)
    {
        var transitions = plan.TransitionsFrom[_state];
        for (int i = 0; i < transitions.Length; i++)
        {
            var t = transitions[i];
            if (t.HasExitTime && !_reachedEnd)
                continue;
            if (!ConditionsHold(t))
                continue;
            Enter(t.To);
            return;
        }
    }

    private bool ConditionsHold(PlannedTransition t)
    {
        var flags = t.Flags;
        var values = t.Values;
        for (int i = 0; i < flags.Length; i++)
        {
            bool value = flags[i] >= 0 && _flags[flags[i]];
            if (value != values[i])
                return false;
        }
        return true;
    }

    private void AdvanceClip(AnimGraphPlan plan, float dt)
    {
        var state = plan.States[_state];
        var clip = state.Clip;
        bool entering = _entering;
        _entering = false;
        if (clip is null)
        {
            _reachedEnd = true;
            return;
        }
        float step = dt * _speed * state.Speed;
        if (!(step > 0f) || !float.IsFinite(step))
            step = 0f;
        float length = clip.Length;
        if (!entering)
        {
            // Nothing moved, or a finished clip holds its last pose.
            if (step == 0f || (_reachedEnd && (!clip.Loop || length <= 0f)))
                return;
        }
        var binding = Bind(_state, clip);
        int generation = _generation;
        if (length <= 0f)
        {
            _time = 0f;
            _reachedEnd = true;
            ApplyTracks(binding, 0f);
            FireEvents(binding, 0f, 0f, includeFrom: true, loops: 0, length, generation);
            return;
        }
        float from = _time;
        float end = from + step;
        int loops = 0;
        if (!clip.Loop)
        {
            if (end >= length)
            {
                end = length;
                _reachedEnd = true;
            }
            _time = end;
        }
        else
        {
            if (end >= length)
                _reachedEnd = true;
            loops = (int)MathF.Floor(end / length);
            float wrapped = end - loops * length;
            _time = wrapped >= 0f && wrapped < length ? wrapped : 0f;
        }
        ApplyTracks(binding, _time);
        FireEvents(binding, from, end, entering, loops, length, generation);
    }

    private void ApplyTracks(AnimStateBinding binding, float time)
    {
        var tracks = binding.Clip.Tracks;
        var targets = binding.Targets;
        var objects = binding.Objects;
        for (int i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            if (target is null || objects[i]!.IsDestroyed)
                continue;
            try
            {
                tracks[i].Apply(target, time);
            }
            catch (Exception e)
            {
                targets[i] = null;
                Log.Error($"Animation clip '{binding.Clip.Name}' on '{Name}': track at '{tracks[i].Path}' failed and is turned off: {e}");
            }
        }
    }

    // Fires the events in the window (from, end] of unwrapped clip time ([from, end] on entry), in time order.
    private void FireEvents(AnimStateBinding binding, float from, float end, bool includeFrom, int loops, float length,
        int generation)
    {
        var events = binding.Clip.Events;
        if (events.Count == 0)
            return;
        int lastLoop = Math.Min(loops, MaxLoopsPerFrame);
        for (int k = 0; k <= lastLoop; k++)
        {
            float offset = k * length;
            for (int i = 0; i < events.Count; i++)
            {
                float t = events[i].Time + offset;
                if (t > end)
                    break;
                if (t > from || (includeFrom && k == 0 && t >= from))
                {
                    Fire(binding, i);
                    // The event switched state, started over or destroyed us: the rest is not ours to fire.
                    if (_generation != generation || IsDestroyed)
                        return;
                }
            }
        }
    }

    private void Fire(AnimStateBinding binding, int index)
    {
        var e = binding.Clip.Events[index];
        try
        {
            if (e.Action is not null)
                e.Action();
            else if (e.ControllerAction is not null)
                e.ControllerAction(this);
            else if (binding.EventScripts[index] is { IsDestroyed: false } script)
            {
                // The call made when bound: calling by name through reflection allocates in the frame it fires.
                if (binding.EventCalls[index] is { } call)
                    call();
                else
                    script.CallByName(e.Method!);
            }
        }
        catch (Exception ex)
        {
            var cause = ex is TargetInvocationException { InnerException: { } inner } ? inner : ex;
            Log.Error($"Animation event {e} of clip '{binding.Clip.Name}' on '{Name}' failed: {cause}");
        }
    }

    /// <summary>
    /// Finds every state's targets now, quietly (the scene has just been built), so entering a state later in a
    /// scripted frame allocates nothing. A state whose targets were not all found looks again, and says what it
    /// lacks, when it is entered.
    /// </summary>
    internal void BindAhead()
    {
        // An empty graph (a walker's own controller before any scripted walk) has nothing to find, and says so
        // only if it is ever run.
        if (_graph is null || _graph.States.Count == 0)
            return;
        var plan = Sync();
        if (plan is null)
            return;
        for (int i = 0; i < plan.States.Length; i++)
        {
            var clip = plan.States[i].Clip;
            if (clip is null || (_bindings[i] is { } known && known.IsCurrent(clip)))
                continue;
            _bindings[i] = Resolve(clip, warn: false);
        }
    }

    private AnimStateBinding Bind(int stateIndex, AnimClip clip)
    {
        var binding = _bindings[stateIndex];
        if (binding is not null && binding.IsCurrent(clip) && (binding.Complete || binding.Warned))
            return binding;
        binding = Resolve(clip, warn: true);
        _bindings[stateIndex] = binding;
        return binding;
    }

    private AnimStateBinding Resolve(AnimClip clip, bool warn)
    {
        var binding = new AnimStateBinding(clip) { Complete = true, Warned = warn };
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var obj = track.Path.Length == 0 ? SceneObject : SceneObject.FindPath(track.Path);
            if (obj is null)
            {
                binding.Complete = false;
                if (warn)
                {
                    WarnOnce("path:" + track.Path,
                        $"Animation clip '{clip.Name}' on '{Name}': no object at '{track.Path}'; its track is skipped.");
                }
                continue;
            }
            var target = track.Resolve(obj);
            if (target is null)
            {
                binding.Complete = false;
                if (warn)
                {
                    WarnOnce("needs:" + track.Path + ":" + track.Needs,
                        $"Animation clip '{clip.Name}' on '{Name}': the track at '{track.Path}' needs {track.Needs}, which '{obj.Name}' lacks; it is skipped.");
                }
                continue;
            }
            binding.Objects[i] = obj;
            binding.Targets[i] = target;
        }
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i].Method is null)
                continue;
            binding.EventScripts[i] = FindScript(clip, events[i], warn);
            binding.EventCalls[i] = binding.EventScripts[i]?.BindByName(events[i].Method!);
            if (binding.EventScripts[i] is null)
                binding.Complete = false;
        }
        return binding;
    }

    private SceneScript? FindScript(AnimClip clip, AnimEvent e, bool warn)
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is not SceneScript script || component.IsDestroyed)
                continue;
            var type = script.GetType();
            if (e.ScriptType is not null && type.Name != e.ScriptType && type.FullName != e.ScriptType)
                continue;
            if (HasOperation(type, e.Method!))
                return script;
        }
        if (warn)
        {
            WarnOnce("event:" + e,
                $"Animation clip '{clip.Name}' on '{Name}': no script on the object has the operation for {e}; the event does nothing.");
        }
        return null;
    }

    private static bool HasOperation(Type type, string method)
    {
        if (method.Length == 0)
            return false;
        try
        {
            return type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                Type.EmptyTypes) is not null;
        }
        catch (AmbiguousMatchException)
        {
            return true;
        }
    }

    private void WarnOnce(string key, string message)
    {
        _warned ??= new HashSet<string>(StringComparer.Ordinal);
        if (_warned.Add(key))
            Log.Warn(message);
    }
}
