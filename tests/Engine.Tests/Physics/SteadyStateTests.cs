/*
 * Checks that physics steps allocate no managed memory, both for a scene at rest and while new
 * contacts begin. Each test builds a scene, lets it settle, then compares the current thread's
 * allocation counter before and after 100 steps. The contact counts asserted afterwards show that
 * the measured steps had real work to do.
 */
using System.Numerics;
using TomAndLea.Engine.Physics;

namespace TomAndLea.Engine.Tests.Physics;

[Collection("World")]
public sealed class SteadyStateTests
{
    [Fact]
    public void AStepOfABusySceneAtRestAllocatesNothing()
    {
        var bodies = new List<Body2D>();
        var tw = new TestWorld(w =>
        {
            for (int i = 0; i < 10; i++)
                Boxes.Solid(w, "Floor" + i, i * 4f, -0.5f, 4f, 1f);
            Boxes.Zone(w, "Zone", 10f, 1f, 12f, 2f);
            for (int i = 0; i < 30; i++)
            {
                // Crates stand 1.2 apart, and their start heights cycle through 0, 0.2 and 0.4
                // above the floor's top at y = 0, so some land later than others.
                var b = Boxes.Body(w, "Crate" + i, i * 1.2f, 0.5f + (i % 3) * 0.2f, 1f, 1f);
                Boxes.Recorder(b);
                bodies.Add(b);
            }
            var lift = Boxes.Body(w, "Lift", 0f, 5f, 4f, 0.5f, BodyType.Kinematic);
            lift.Velocity = new Vector2(0.5f, 0f);
            Boxes.Body(w, "Rider", 0f, 6f);
        });
        var physics = tw.Start().Physics;
        // Settling comes before measuring, so that landing contacts and first-time buffer growth
        // stay out of the count.
        tw.Seconds(2f);
        Assert.All(bodies, b => Assert.Equal(0f, b.Velocity.Y));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            physics.Step(0.02f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.True(physics.ContactCount > 30);
    }

    [Fact]
    public void Contacts_beginning_for_the_first_time_mid_play_allocate_nothing()
    {
        var zones = new List<Collider2D>();
        Body2D? walker = null;
        var tw = new TestWorld(w =>
        {
            Boxes.Solid(w, "Floor", 20f, -0.5f, 60f, 1f);
            // A row of zones with no script on them: the walker enters each in turn, more at once than ever before.
            for (int i = 0; i < 12; i++)
                zones.Add(Boxes.Zone(w, "Zone" + i, 4f + i * 0.5f, 1f, 6f, 2f));
            walker = Boxes.Body(w, "Walker", -2f, 0.5f);
        });
        var physics = tw.Start().Physics;
        tw.Seconds(1f);
        // Zone i covers x from 1 + 0.5i to 7 + 0.5i. From -2, 100 steps of 0.02 s at 4 units per
        // second end near x = 6, where the walker is inside most of the row at once.
        walker!.Velocity = new Vector2(4f, 0f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // Only x is renewed; keeping y leaves falling and resting to the physics.
            walker.Velocity = new Vector2(4f, walker.Velocity.Y);
            physics.Step(0.02f);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(walker.SceneObject.Transform.Position.X > 5f, $"the walker got to {walker.SceneObject.Transform.Position.X}");
        Assert.True(physics.ContactCount > 8, $"only {physics.ContactCount} contacts");
        Assert.Equal(0, allocated);
    }
}
