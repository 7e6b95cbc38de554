using System.Numerics;
using System.Runtime.InteropServices;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// A simple sprite emitter (sparkles, petals, dust). Particles are born at the object's world position, fly off in
/// world units per second within a cone, fall with <see cref="Gravity"/>, blend from the start to the end colour and
/// scale over their life, and stay where they are in the world if the emitter moves.
/// The simulation is plain C# and draws its randomness from <see cref="Services.Random"/>, so a seeded source
/// replays it exactly. Hiding the object drops its particles.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private List<Particle> _particles = new();
    private float _accumulator;
    private float _rate = 10f;
    private float _lifetime = 1f;
    private float _speedMin = 1f;
    private float _speedMax = 2f;
    private int _maxParticles = 100;

    /// <summary>The picture of each particle, drawn at its own size times the particle's scale; null draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether particles are born continuously at <see cref="Rate"/>.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles born per second of game time while emitting (not below 0).</summary>
    public float Rate
    {
        get => _rate;
        set => _rate = Checks.AtLeast(value, 0f, _rate, "rate", this);
    }

    /// <summary>Seconds each particle lives (at least 0.01).</summary>
    public float Lifetime
    {
        get => _lifetime;
        set => _lifetime = Checks.AtLeast(value, 0.01f, _lifetime, "lifetime", this);
    }

    /// <summary>Slowest start speed in world units per second.</summary>
    public float SpeedMin
    {
        get => _speedMin;
        set => _speedMin = Checks.AtLeast(value, 0f, _speedMin, "minimum speed", this);
    }

    /// <summary>Fastest start speed in world units per second (a value below the minimum is read as the minimum).</summary>
    public float SpeedMax
    {
        get => _speedMax;
        set => _speedMax = Checks.AtLeast(value, 0f, _speedMax, "maximum speed", this);
    }

    /// <summary>Middle of the launch cone, in degrees counterclockwise from +x (90: straight up).</summary>
    public float DirectionDegrees { get; set; } = 90f;

    /// <summary>Full width of the launch cone in degrees (360: every direction).</summary>
    public float SpreadDegrees { get; set; } = 360f;

    /// <summary>Acceleration in world units per second squared (zero by default; (0, -9.8) falls like a stone).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Colour at birth.</summary>
    public Color32 StartColor { get; set; } = Color32.White;

    /// <summary>Colour at death (transparent white by default, so particles fade out).</summary>
    public Color32 EndColor { get; set; } = new(255, 255, 255, 0);

    /// <summary>Scale at birth, multiplying the sprite's size.</summary>
    public float StartScale { get; set; } = 1f;

    /// <summary>Scale at death.</summary>
    public float EndScale { get; set; } = 1f;

    /// <summary>Most particles alive at once; births beyond it are dropped (1..10000).</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            int clamped = Math.Clamp(value, 1, 10000);
            if (clamped != value)
                Log.Warn($"{Checks.Describe(this)}: max particles {value} is outside 1..10000; using {clamped}.");
            _maxParticles = clamped;
            _particles.EnsureCapacity(clamped);
        }
    }

    /// <summary>Coarse draw order: higher layers draw on top.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Draw order inside a sorting layer.</summary>
    public int OrderInLayer { get; set; }

    /// <summary>The live particles, oldest first. Read it, do not keep it: it changes every advance.</summary>
    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Advances every live emitter of <paramref name="world"/> by <paramref name="dt"/> game seconds.</summary>
    public static void AdvanceAll(World world, float dt)
    {
        var emitters = RenderRegistry.Of(world).Emitters;
        for (int i = 0; i < emitters.Count; i++)
            emitters[i].Advance(dt);
    }

    /// <summary>
    /// Moves and ages the particles by <paramref name="dt"/> game seconds, drops the dead ones, then lets new ones be
    /// born. A zero, negative or non-finite step does nothing.
    /// </summary>
    public void Advance(float dt)
    {
        if (!float.IsFinite(dt) || dt <= 0f)
            return;
        var span = CollectionsMarshal.AsSpan(_particles);
        int kept = 0;
        for (int i = 0; i < span.Length; i++)
        {
            var p = span[i];
            float age = p.Age + dt;
            if (age >= p.Lifetime)
                continue;
            var velocity = p.Velocity + Gravity * dt;
            span[kept++] = Aged(p.Position + velocity * dt, velocity, age, p.Lifetime);
        }
        _particles.RemoveRange(kept, _particles.Count - kept);

        if (!Emitting)
            return;
        _accumulator += _rate * dt;
        int due = (int)_accumulator;
        _accumulator -= due;
        Spawn(due);
    }

    /// <summary>Gives birth to <paramref name="count"/> particles at once (as many as fit under <see cref="MaxParticles"/>).</summary>
    public void Burst(int count)
    {
        if (count < 0)
        {
            Log.Warn($"Particle emitter '{Name}': cannot burst {count} particles; ignored.");
            return;
        }
        Spawn(count);
    }

    /// <summary>Drops every particle at once.</summary>
    public void ClearParticles()
    {
        _particles.Clear();
        _accumulator = 0f;
    }

    /// <inheritdoc />
    protected internal override void OnBecameLive()
    {
        _particles.EnsureCapacity(_maxParticles);
        RenderRegistry.Of(World).Add(this);
    }

    /// <inheritdoc />
    protected internal override void OnEndedLive()
    {
        RenderRegistry.Of(World).Remove(this);
        ClearParticles();
    }

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map)
    {
        _particles = new List<Particle>(_maxParticles);
        _accumulator = 0f;
    }

    private void Spawn(int count)
    {
        count = Math.Min(count, _maxParticles - _particles.Count);
        if (count <= 0)
            return;
        var origin = Transform.Position;
        float low = _speedMin;
        float high = Math.Max(_speedMin, _speedMax);
        var random = Services.Random;
        for (int i = 0; i < count; i++)
        {
            float angle = (DirectionDegrees + (random.Value() - 0.5f) * SpreadDegrees) * (MathF.PI / 180f);
            float speed = low + (high - low) * random.Value();
            var velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            _particles.Add(Aged(new Vector2(origin.X, origin.Y), velocity, 0f, _lifetime));
        }
    }

    private Particle Aged(Vector2 position, Vector2 velocity, float age, float lifetime)
    {
        float t = age / lifetime;
        return new Particle(position, velocity, age, lifetime, Color32.Lerp(StartColor, EndColor, t),
            StartScale + (EndScale - StartScale) * t);
    }
}
