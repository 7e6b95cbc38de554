/*
 * Checks ParticleEmitter by stepping it by hand with fixed time steps and reading its Particles
 * list. Each test starts a TestWorld, gets a ready-made emitter from Emitter, changes the settings
 * it cares about, then calls Burst, Advance or AdvanceAll. Services.Random is static, so tests
 * that need repeatable draws swap in a seeded source, and Dispose puts the old one back.
 */
using System.Numerics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Tests.Rendering;

[Collection("World")]
public sealed class ParticleEmitterTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of the class for each test, so this picks up the source in place
    /// before the test body can replace it.
    /// </summary>
    private readonly IRandomSource _random = Services.Random;

    public void Dispose() => Services.Random = _random;

    private static ParticleEmitter Emitter(World world)
    {
        var emitter = world.Create("Petals").AddComponent<ParticleEmitter>();
        emitter.Sprite = new Sprite("test/petal", 0.2f, 0.2f);
        emitter.Transform.Position = new Vector3(3f, 2f, 0f);
        emitter.Rate = 30f;
        emitter.Lifetime = 0.5f;
        emitter.SpeedMin = 1f;
        emitter.SpeedMax = 4f;
        emitter.Gravity = new Vector2(0f, -9.8f);
        return emitter;
    }

    private static Particle[] Run(int seed)
    {
        Services.Random = new SeededRandomSource(seed);
        var world = new TestWorld().Start();
        var emitter = Emitter(world);
        emitter.Burst(5);
        // 40 steps make 0.667 s, longer than the 0.5 s lifetime, so the burst particles are gone
        // and the ones returned were born from the rate.
        for (int i = 0; i < 40; i++)
            emitter.Advance(1f / 60f);
        return emitter.Particles.ToArray();
    }

    [Fact]
    public void The_same_seed_replays_the_same_particles()
    {
        var first = Run(42);
        var again = Run(42);
        var other = Run(43);

        Assert.NotEmpty(first);
        Assert.Equal(first, again);
        Assert.NotEqual(first.Select(p => p.Velocity), other.Select(p => p.Velocity));
    }

    [Fact]
    public void Rate_and_lifetime_decide_how_many_live()
    {
        Services.Random = new SeededRandomSource(1);
        var world = new TestWorld().Start();
        var emitter = Emitter(world);
        // One birth per 0.1 s step. A lifetime of 0.95 s falls between nine and ten steps, so
        // rounding in the summed ages can't decide a death: the first particle is still there
        // after step 10 and gone after step 11.
        emitter.Rate = 10f;
        emitter.Lifetime = 0.95f;

        for (int i = 0; i < 10; i++)
            emitter.Advance(0.1f);
        Assert.Equal(10, emitter.Particles.Count);
        // Steady state: one born and one dying every tenth of a second.
        for (int i = 0; i < 30; i++)
            emitter.Advance(0.1f);
        Assert.Equal(10, emitter.Particles.Count);

        emitter.Emitting = false;
        // 11 steps are 1.1 s, enough to outlast even a particle born in the last emitting step.
        for (int i = 0; i < 11; i++)
            emitter.Advance(0.1f);
        Assert.Empty(emitter.Particles);
    }

    [Fact]
    public void Particles_fall_with_gravity_and_blend_colour_and_scale_over_their_life()
    {
        var world = new TestWorld().Start();
        var emitter = Emitter(world);
        emitter.Emitting = false;
        // With no starting speed, gravity alone moves the particle and the random source can't
        // affect the numbers checked.
        emitter.SpeedMin = emitter.SpeedMax = 0f;
        emitter.Lifetime = 1f;
        emitter.StartColor = new Color32(200, 100, 0, 255);
        emitter.EndColor = new Color32(0, 100, 200, 55);
        emitter.StartScale = 1f;
        emitter.EndScale = 3f;
        emitter.Burst(1);

        for (int i = 0; i < 5; i++)
            emitter.Advance(0.1f);

        var p = Assert.Single(emitter.Particles);
        // Velocity first, then position, each step: y falls 9.8 · 0.1² · (1 + 2 + 3 + 4 + 5).
        Assert.Equal(-4.9f, p.Velocity.Y, 1e-4f);
        Assert.Equal(2f - 9.8f * 0.01f * 15f, p.Position.Y, 1e-4f);
        Assert.Equal(3f, p.Position.X, 1e-5f);
        Assert.Equal(0.5f, p.Life01, 1e-5f);
        Assert.Equal(new Color32(100, 100, 100, 155), p.Color);
        Assert.Equal(2f, p.Scale, 1e-5f);
    }

    [Fact]
    public void Births_stop_at_the_cap_and_hiding_drops_everything()
    {
        var world = new TestWorld().Start();
        var emitter = Emitter(world);
        emitter.MaxParticles = 8;
        emitter.Lifetime = 10f;

        emitter.Burst(5);
        emitter.Burst(5);
        Assert.Equal(8, emitter.Particles.Count);
        emitter.Advance(1f);
        Assert.Equal(8, emitter.Particles.Count);

        emitter.SceneObject.SetActive(false);
        Assert.Empty(emitter.Particles);
        ParticleEmitter.AdvanceAll(world, 1f);
        Assert.Empty(emitter.Particles);
        emitter.SceneObject.SetActive(true);
        ParticleEmitter.AdvanceAll(world, 0.1f);
        // 30 per second for 0.1 s gives 3. Births refused at the cap or missed while hidden aren't
        // owed later, or the count would jump to 8.
        Assert.Equal(3, emitter.Particles.Count);
    }

    /// <summary>
    /// NaN is neither above nor below zero, so a guard of dt &lt;= 0 alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_step_that_is_not_forward_changes_nothing(float dt)
    {
        var world = new TestWorld().Start();
        var emitter = Emitter(world);
        emitter.Burst(4);
        var before = emitter.Particles.ToArray();

        emitter.Advance(dt);

        Assert.Equal(before, emitter.Particles);
    }

    [Fact]
    public void A_warmed_emitter_advances_without_allocating()
    {
        Services.Random = new SeededRandomSource(5);
        var world = new TestWorld().Start();
        var emitter = Emitter(world);
        emitter.Rate = 200f;
        // Two seconds, or four lifetimes, let the storage reach its working size before
        // allocations are counted.
        for (int i = 0; i < 120; i++)
            ParticleEmitter.AdvanceAll(world, 1f / 60f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
            ParticleEmitter.AdvanceAll(world, 1f / 60f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 200 per second for 0.5 s is about 100 alive, which shows the measured loop was really
        // moving particles.
        Assert.InRange(emitter.Particles.Count, 90, 100);
    }
}
