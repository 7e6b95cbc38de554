/*
 * The constructor looks up the world's members by name once, and Run then uses them to advance the
 * world for real: clock, pointer, accumulator and pass number are written back, so successive
 * calls continue from one another. Counted steps go through Count, which adds the growth of the
 * thread's allocation counter to the caller's dictionary; Hook puts a script's hook through it,
 * while Animation measures inline because its label depends on the state reached. DueWork and
 * IsDue only build the scheduler's label. Since members are found by string, renaming one in the
 * engine shows up at run time, not when compiling.
 */
using System.Reflection;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Benchmarks;

/// <summary>
/// Runs one frame of a world the way <see cref="World.Tick"/> runs it, phase by phase and script by script,
/// counting the managed bytes each part allocates: the allocation sampler's way of saying where a frame's
/// bytes come from. It reaches the frame loop's private state by reflection and mirrors its steps as they
/// are written in World.cs; the sampler checks its total against the real frame's.
/// </summary>
public sealed class PhasedFrame
{
    private const BindingFlags Inside = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
    private const BindingFlags Shared = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public;
    /// <summary>
    /// Caps the catch-up work of one long frame; Run discards the time still owed once this many
    /// fixed steps have run.
    /// </summary>
    private const int MaxFixedStepsPerFrame = 8;

    private readonly World _world;
    private readonly FieldInfo _input;
    private readonly FieldInfo _sample;
    private readonly FieldInfo _wasDown;
    private readonly FieldInfo _accumulator;
    private readonly FieldInfo _scripts;
    private readonly FieldInfo _requested;
    private readonly PropertyInfo _pointer;
    private readonly PropertyInfo _started;
    private readonly Action _beginInput;
    private readonly Action<PointerState> _processPointer;
    private readonly Action<float> _physics;
    private readonly object _animationSystem;
    private readonly FieldInfo _controllers;
    private readonly FieldInfo _pass;
    private readonly FieldInfo _advancing;
    private readonly FieldInfo _holes;
    private readonly MethodInfo _closeHoles;
    private readonly Action<AnimController, float, int> _advanceController;
    private readonly object _schedulerObject;
    private readonly FieldInfo _sequences;
    private readonly FieldInfo _calls;
    private readonly Action<float> _audio;
    private readonly Action<double, long> _scheduler;
    private readonly Action _flushDestroys;
    private readonly Action _performLoad;
    private readonly MethodInfo _onStart;
    private readonly MethodInfo _onFrame;
    private readonly MethodInfo _onFixedStep;

    /// <summary>Prepares to step <paramref name="world"/>.</summary>
    public PhasedFrame(World world)
    {
        // Delegates are bound below to the Ui, Physics, Audio and scheduler objects the world
        // holds now, so an instance serves this world only and relies on it keeping those objects.
        _world = world;
        var w = typeof(World);
        _input = Field(w, "_input");
        _sample = Field(w, "_sample");
        _wasDown = Field(w, "_wasDown");
        _accumulator = Field(w, "_accumulator");
        _scripts = Field(w, "_scripts");
        _requested = Field(w, "_requestedScene");
        _pointer = w.GetProperty(nameof(World.Pointer), Inside)!;
        _started = typeof(SceneScript).GetProperty("Started", Inside) ?? throw new MissingMemberException(nameof(SceneScript), "Started");
        _beginInput = (Action)Delegate.CreateDelegate(typeof(Action), typeof(InputAxes).GetMethod("BeginFrame", Shared)!);
        _processPointer = Bind<Action<PointerState>>(world.Ui, "ProcessPointer");
        _physics = Bind<Action<float>>(world.Physics, "Step");
        _animationSystem = world.Animation;
        var a = typeof(AnimationSystem);
        _controllers = Field(a, "_controllers");
        _pass = Field(a, "_pass");
        _advancing = Field(a, "_advancing");
        _holes = Field(a, "_holes");
        _closeHoles = a.GetMethod("CloseHoles", Inside)!;
        // An open delegate: the controller is passed as the first argument, so one delegate serves
        // the whole list without the argument array that MethodInfo.Invoke would need inside the
        // measured step.
        _advanceController = (Action<AnimController, float, int>)Delegate.CreateDelegate(typeof(Action<AnimController, float, int>),
            typeof(AnimController).GetMethod("Advance", Inside)!);
        _audio = Bind<Action<float>>(world.Audio, "Advance");
        object scheduler = w.GetProperty("Scheduler", Inside)!.GetValue(world)!;
        _scheduler = Bind<Action<double, long>>(scheduler, "Run");
        _schedulerObject = scheduler;
        _sequences = Field(scheduler.GetType(), "_sequences");
        _calls = Field(scheduler.GetType(), "_calls");
        _flushDestroys = Bind<Action>(world, "FlushDestroys");
        _performLoad = Bind<Action>(world, "PerformLoad");
        _onStart = typeof(SceneScript).GetMethod("OnStart", Inside)!;
        _onFrame = typeof(SceneScript).GetMethod("OnFrame", Inside)!;
        _onFixedStep = typeof(SceneScript).GetMethod("OnFixedStep", Inside)!;
    }

    /// <summary>Runs one frame of <paramref name="frameSeconds"/>, adding each part's bytes to <paramref name="bytes"/>.</summary>
    public void Run(float frameSeconds, Dictionary<string, long> bytes)
    {
        // Scaled time drives the game clock while UnscaledDeltaTime keeps the real length: at a
        // TimeScale of 0.5, a frame of 0.02 s advances GameTime by 0.01.
        float dt = frameSeconds * Time.TimeScale;
        SetTime("FrameCount", Time.FrameCount + 1);
        SetTime("UnscaledDeltaTime", frameSeconds);
        SetTime("DeltaTime", dt);
        SetTime("GameTime", Time.GameTime + dt);

        var input = (IInputSource)_input.GetValue(_world)!;
        var sample = (InputSample)_sample.GetValue(_world)!;
        // Read before the new value is stored further down; the press and release edges come from
        // comparing the two.
        bool wasDown = (bool)_wasDown.GetValue(_world)!;
        Count(bytes, "input", () =>
        {
            _beginInput();
            input.Sample(sample);
        });
        bool down = sample.PointerDown;
        // The last two flags hold for a single frame: up then down gives true, false; down then up
        // gives false, true; an unchanged button gives false for both.
        var pointer = new PointerState(sample.PointerPosition, down, down && !wasDown, !down && wasDown);
        _pointer.SetValue(_world, pointer);
        _wasDown.SetValue(_world, down);

        // A copy, so hooks may add or remove scripts without breaking the loops. A script added
        // during this frame waits for the next Run, and one that dies midway is skipped by the
        // IsLive checks.
        var scripts = ((List<SceneScript>)_scripts.GetValue(_world)!).ToList();
        double accumulator = (double)_accumulator.GetValue(_world)! + dt;
        int steps = 0;
        // The small tolerance lets a step run when rounding leaves the accumulator a hair short of
        // it; the remainder may then be slightly negative and is carried over.
        while (accumulator >= Time.FixedDeltaTime - 1e-7)
        {
            accumulator -= Time.FixedDeltaTime;
            SetTime("DeltaTime", Time.FixedDeltaTime);
            foreach (var s in scripts)
            {
                // Scripts are started further down, so a new script gets no fixed step in its
                // first frame unless it was already marked as started.
                if (s.IsLive && Started(s))
                    Hook(bytes, s, _onFixedStep, "OnFixedStep");
            }
            Count(bytes, "physics", () => _physics(Time.FixedDeltaTime));
            if (++steps >= MaxFixedStepsPerFrame)
            {
                // Drops the backlog so that one slow frame does not burden the next. With a fixed
                // step of 0.02 s and an empty accumulator, a dt of 0.5 would run eight steps (0.16
                // s) and forget the other 0.34 s.
                accumulator = 0;
                break;
            }
        }
        _accumulator.SetValue(_world, accumulator);
        // The fixed steps replaced DeltaTime with their own length; the hooks from here on must
        // see the frame's again.
        SetTime("DeltaTime", dt);

        Count(bytes, "UI pointer events", () => _processPointer(pointer));
        foreach (var s in scripts)
        {
            if (s.IsLive && !Started(s))
            {
                // Marked before the hook runs, so an OnStart that throws is not tried again on the
                // next frame.
                _started.SetValue(s, true);
                Hook(bytes, s, _onStart, "OnStart");
            }
        }
        // A separate loop, so the OnStart calls are finished before the first OnFrame, whatever
        // the order of the scripts.
        foreach (var s in scripts)
        {
            if (s.IsLive && Started(s))
                Hook(bytes, s, _onFrame, "OnFrame");
        }
        // The label is built before Count reads the counter, so its strings are not charged to the
        // scheduler, and it names what was due before the run changed it.
        Count(bytes, "timed sequences and delayed calls (" + DueWork() + ")", () => _scheduler(Time.GameTime, Time.FrameCount));
        Animation(bytes, dt);
        Count(bytes, "particles", () => ParticleEmitter.AdvanceAll(_world, dt));
        // Takes the unscaled frame length, so TimeScale does not affect it.
        Count(bytes, "sound bookkeeping", () => _audio(frameSeconds));
        Count(bytes, "end of frame (destroys)", _flushDestroys);
        // A negative number means that no scene was requested. The load comes after the destroys,
        // once the scripts have had their frame.
        if ((int)_requested.GetValue(_world)! >= 0)
            Count(bytes, "scene load", _performLoad);
        Count(bytes, "saving", PrefStore.Backend.Flush);
    }

    // The animation pass, controller by controller, as AnimationSystem.Advance runs it.
    private void Animation(Dictionary<string, long> bytes, float dt)
    {
        int pass = (int)_pass.GetValue(_animationSystem)! + 1;
        _pass.SetValue(_animationSystem, pass);
        _advancing.SetValue(_animationSystem, true);
        var controllers = (List<AnimController?>)_controllers.GetValue(_animationSystem)!;
        // Indexed rather than foreach, since the list may change while controllers advance; Count
        // is read again each round, so one appended during the pass is advanced in it too.
        for (int i = 0; i < controllers.Count; i++)
        {
            var c = controllers[i];
            if (c is null)
                continue;
            // Taken before the step, as advancing may change the state; the label then shows
            // either the one state or the transition.
            string before = c.CurrentState;
            long start = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                _advanceController(c, dt, pass);
            }
            catch (Exception)
            {
                // The system logs and carries on; so do we.
            }
            long used = GC.GetAllocatedBytesForCurrentThread() - start;
            if (used > 0)
            {
                // The label is put together only after the bytes have been read, so its own
                // strings stay out of the figure.
                string after = c.CurrentState;
                string states = before == after ? $"in state '{after}'" : $"from state '{before}' to '{after}'";
                string part = $"animation controller on '{c.SceneObject.Name}' {states}";
                bytes[part] = bytes.GetValueOrDefault(part) + used;
            }
        }
        // Cleared before the null entries are closed up, which waits until the loop no longer
        // depends on the list's indexes.
        _advancing.SetValue(_animationSystem, false);
        if ((bool)_holes.GetValue(_animationSystem)!)
            _closeHoles.Invoke(_animationSystem, null);
    }

    // The sequences and delayed calls due now, by owner and name.
    private string DueWork()
    {
        var due = new List<string>();
        foreach (var s in (System.Collections.IEnumerable)_sequences.GetValue(_schedulerObject)!)
        {
            var t = s.GetType();
            if ((bool)t.GetProperty("IsDone")!.GetValue(s)! || !IsDue(s))
                continue;
            var owner = (SceneScript)t.GetProperty("Owner")!.GetValue(s)!;
            due.Add($"sequence '{t.GetProperty("Name")!.GetValue(s)}' of {owner.GetType().Name} on '{owner.SceneObject.Name}'");
        }
        foreach (var c in (System.Collections.IEnumerable)_calls.GetValue(_schedulerObject)!)
        {
            var t = c.GetType();
            bool cancelled = (bool)t.GetProperty("Cancelled")!.GetValue(c)!;
            double dueAt = (double)t.GetProperty("DueAt")!.GetValue(c)!;
            // This tolerance is tighter than the one for sequences in IsDue: at GameTime 2, a time
            // of 2.0000005 is due for a sequence but not for a delayed call.
            if (cancelled || dueAt > Time.GameTime + 1e-9)
                continue;
            var owner = (SceneScript)t.GetProperty("Owner")!.GetValue(c)!;
            due.Add($"delayed call '{t.GetProperty("Name")!.GetValue(c)}' of {owner.GetType().Name} on '{owner.SceneObject.Name}'");
        }
        return due.Count == 0 ? "none due" : string.Join(", ", due);
    }

    // The scheduler's own record of a running sequence, read as the scheduler reads it.
    private static bool IsDue(object s)
    {
        var t = s.GetType();
        // The first wait found decides: an awaited sequence, then a condition, and only without
        // either the resume time. The condition is really called here, outside the counted step,
        // so it runs once more than the scheduler itself calls it.
        if (t.GetProperty("AwaitedSequence")!.GetValue(s) is TimedSequence awaited)
            return awaited.IsDone;
        if (t.GetProperty("Until")!.GetValue(s) is Func<bool> until)
            return until();
        return (double)t.GetProperty("ResumeAt")!.GetValue(s)! <= Time.GameTime + 1e-6;
    }

    private bool Started(SceneScript s) => (bool)_started.GetValue(s)!;

    private static void Hook(Dictionary<string, long> bytes, SceneScript s, MethodInfo hook, string name)
    {
        // Created before Count starts, so the delegate's own bytes are not charged to the script.
        // Being bound to the instance, it calls the script's override of a virtual hook.
        var call = (Action)Delegate.CreateDelegate(typeof(Action), s, hook);
        Count(bytes, $"{s.GetType().Name}.{name} on '{s.SceneObject.Name}'", () =>
        {
            try
            {
                call();
            }
            catch (Exception)
            {
                // The frame loop logs and carries on; so do we.
            }
        });
    }

    /// <summary>
    /// Parts with the same label add up: two physics steps of 48 bytes give 96. A part that
    /// allocates nothing gets no entry, and work on other threads is not seen. An exception from
    /// the step passes through with nothing recorded, which is why Hook catches inside it.
    /// </summary>
    private static void Count(Dictionary<string, long> bytes, string part, Action step)
    {
        long start = GC.GetAllocatedBytesForCurrentThread();
        step();
        long used = GC.GetAllocatedBytesForCurrentThread() - start;
        if (used > 0)
            bytes[part] = bytes.GetValueOrDefault(part) + used;
    }

    /// <summary>
    /// The value arrives boxed and must fit the property's type, or SetValue throws; calls belong
    /// outside counted steps because of that box.
    /// </summary>
    private static void SetTime(string property, object value) =>
        typeof(Time).GetProperty(property, Shared)!.SetValue(null, value);

    /// <summary>
    /// Private fields inherited from a base class are not found this way, so the type passed must
    /// be the one declaring the field.
    /// </summary>
    private static FieldInfo Field(Type type, string name) =>
        type.GetField(name, Inside) ?? throw new MissingFieldException(type.Name, name);

    /// <summary>
    /// Looks the method up by name alone: an overload would make the lookup ambiguous and throw,
    /// and the signature must be compatible with T.
    /// </summary>
    private static T Bind<T>(object target, string name) where T : Delegate =>
        (T)Delegate.CreateDelegate(typeof(T), target, target.GetType().GetMethod(name, Inside)
            ?? throw new MissingMethodException(target.GetType().Name, name));
}
