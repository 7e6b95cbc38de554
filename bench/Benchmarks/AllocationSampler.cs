using System.Reflection;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;
using TomAndLea.Testing;

namespace TomAndLea.Benchmarks;

/// <summary>
/// Finds what allocates in a scene's steady state: the types the runtime sees allocated over many frames,
/// then each part of the frame stepped on its own (every live script's frame and fixed-step hooks, the UI
/// pointer pass, timed sequences, animation, particles, sound, physics) with the bytes each call allocates.
/// Stepping parts out of the frame disturbs the scene, so this runs on a game booted for it alone.
/// </summary>
public static class AllocationSampler
{
    private const int TypeFrames = 20000;
    private const int Calls = 200;
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Lines saying what allocates in <paramref name="scene"/>.</summary>
    public static List<string> Sample(int scene, int card, int warm)
    {
        var lines = new List<string>();
        using var game = GameHarness.Boot(card);
        game.World.LoadSceneNow(scene);
        game.Frames(Math.Max(warm, 300));

        using (var listener = new AllocationListener())
        {
            game.Frames(TypeFrames);
            // Runtime events reach the listener from another thread, a little later.
            Thread.Sleep(1500);
            var types = listener.Types.OrderByDescending(t => t.Value).Take(8).ToList();
            if (types.Count > 0)
                lines.Add($"types allocated (ticks over {TypeFrames} frames): " + string.Join(", ", types.Select(t => $"{t.Key} ×{t.Value}")));
        }

        var world = game.World;
        float dt = GameHarness.FrameTime;
        var pointer = Method<Action<Engine.Input.PointerState>>(world.Ui, "ProcessPointer");
        var animation = Method<Action<float>>(world.Animation, "Advance");
        var audio = Method<Action<float>>(world.Audio, "Advance");
        var physics = Method<Action<float>>(world.Physics, "Step");
        var here = world.Pointer;
        var parts = new List<(string Name, Action Step)>
        {
            ("UI pointer pass", () => pointer(here)),
            ("animation", () => animation(dt)),
            ("particles", () => Engine.Rendering.ParticleEmitter.AdvanceAll(world, dt)),
            ("sound bookkeeping", () => audio(dt)),
            ("physics step", () => physics(0.02f)),
            ("timed sequences and delayed calls", SchedulerStep(world)),
        };
        foreach (var script in world.LiveComponents<SceneScript>().ToList())
        {
            string who = $"{script.GetType().Name}.{{0}} on '{script.SceneObject.Name}'";
            parts.Add((string.Format(who, "OnFrame"), Hook(script, "OnFrame")));
            parts.Add((string.Format(who, "OnFixedStep"), Hook(script, "OnFixedStep")));
        }

        foreach (var (name, step) in parts)
        {
            long bytes = BytesPerCall(step);
            if (bytes > 0)
                lines.Add($"{name}: {bytes} B per call");
        }
        if (lines.Count == 0)
            lines.Add("nothing allocated when the parts were stepped one by one");
        return lines;
    }

    private static long BytesPerCall(Action step)
    {
        // The first calls may fill caches; count the later ones.
        for (int i = 0; i < 10; i++)
            step();
        long start = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Calls; i++)
            step();
        return (GC.GetAllocatedBytesForCurrentThread() - start) / Calls;
    }

    private static Action Hook(SceneScript script, string hook)
    {
        var method = typeof(SceneScript).GetMethod(hook, Any)
            ?? throw new MissingMethodException(nameof(SceneScript), hook);
        // A delegate over the virtual hook calls the script's own override, without boxing per call.
        return (Action)Delegate.CreateDelegate(typeof(Action), script, method);
    }

    private static Action SchedulerStep(World world)
    {
        object scheduler = typeof(World).GetProperty("Scheduler", Any)!.GetValue(world)!;
        var run = (Action<double, long>)Delegate.CreateDelegate(typeof(Action<double, long>), scheduler,
            scheduler.GetType().GetMethod("Run", Any)!);
        return () => run(Time.GameTime, Time.FrameCount);
    }

    private static T Method<T>(object target, string name) where T : Delegate =>
        (T)Delegate.CreateDelegate(typeof(T), target, target.GetType().GetMethod(name, Any)
            ?? throw new MissingMethodException(target.GetType().Name, name));
}
