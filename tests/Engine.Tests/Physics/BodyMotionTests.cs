/*
 * Checks how a Body2D turns impulses, forces, gravity and velocity into motion, and how it refuses
 * input it cannot use. Each test builds a small scene with Boxes inside a TestWorld callback,
 * starts the world, drives it, then compares position and velocity with a value worked out by
 * hand. Tests that call Physics.Step know the exact number of steps. Those that run whole frames
 * either count steps with a ContactRecorder or check results that do not depend on the count.
 */
using System.Numerics;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Tests.Physics;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other. That matters here because
/// LogCapture swaps the static Log.Sink, so a test running beside it could add lines to its count.
/// </summary>
[Collection("World")]
public sealed class BodyMotionTests
{
    /// <summary>
    /// Seconds per step. The frame-driven tests also multiply it by the recorder's step count, so
    /// it has to equal the world's own fixed step.
    /// </summary>
    private const float Dt = 0.02f;

    /// <summary>
    /// Both impulses show up in Velocity before any step runs, and the second adds to the first
    /// instead of replacing it. With mass 2 and impulse 4 the speed is 2 on each axis; with mass
    /// 0.5 and impulse -3 it is -6.
    /// </summary>
    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(2f, 4f)]
    [InlineData(0.5f, -3f)]
    public void ImpulseAddsImpulseOverMassAndTheBodyKeepsThatSpeed(float mass, float impulse)
    {
        // The scene callback assigns these, so they can be used only after it has run; null! just
        // quiets the compiler until then.
        Body2D body = null!;
        ContactRecorder clock = null!;
        var tw = new TestWorld(w =>
        {
            body = Boxes.Body(w, "Crate", 0f, 0f);
            body.Mass = mass;
            body.GravityScale = 0f;
            clock = Boxes.Recorder(body);
        });
        tw.Start();

        body.AddImpulse(new Vector2(impulse, 0f));
        body.AddImpulse(new Vector2(0f, impulse));
        Assert.Equal(new Vector2(impulse / mass, impulse / mass), body.Velocity);

        // A frame need not equal one fixed step, so the distance comes from the steps the recorder
        // counted. At speed 2, 50 steps would give 2 * 0.02 * 50 = 2 units.
        tw.Frames(60);
        float expected = impulse / mass * Dt * clock.FixedSteps;
        // Without this check, a world that hardly stepped would still match, since expected would
        // shrink along with the position.
        Assert.True(clock.FixedSteps > 40);
        Assert.Equal(expected, body.Position.X, 3);
        Assert.Equal(expected, body.Position.Y, 3);
        Assert.Equal(new Vector2(impulse / mass, impulse / mass), body.Velocity);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void GravityPullsBySemiImplicitEulerTimesTheScale(float scale)
    {
        Body2D body = null!;
        ContactRecorder clock = null!;
        var tw = new TestWorld(w =>
        {
            body = Boxes.Body(w, "Apple", 0f, 10f);
            body.GravityScale = scale;
            clock = Boxes.Recorder(body);
        });
        tw.Start();
        tw.Frames(30);

        int n = clock.FixedSteps;
        float g = -9.81f * scale;
        // Velocity first, then position: after n steps y fell g·dt²·n(n+1)/2 (plain Euler would give n(n-1)/2).
        Assert.Equal(g * Dt * n, body.Velocity.Y, 3);
        Assert.Equal(10f + g * Dt * Dt * n * (n + 1) / 2f, body.Position.Y, 3);
        // With no gravity the height must be exactly 10, not merely equal to three decimals.
        if (scale == 0f)
            Assert.Equal(10f, body.Position.Y);
    }

    /// <summary>
    /// The new vector replaces the default pull entirely: one step gives 1 * 0.02 along x and
    /// nothing along y.
    /// </summary>
    [Fact]
    public void GravityOfTheWorldCanChange()
    {
        Body2D body = null!;
        var tw = new TestWorld(w => body = Boxes.Body(w, "Leaf", 0f, 0f));
        tw.Start().Physics.Gravity = new Vector2(1f, 0f);
        tw.World.Physics.Step(Dt);
        Assert.Equal(new Vector2(Dt, 0f), body.Velocity);
    }

    /// <summary>
    /// Force 10 on mass 2 is an acceleration of 5, so one step adds 0.1. A force kept for the
    /// second step would make it 0.2.
    /// </summary>
    [Fact]
    public void ForceActsForOneStepOnly()
    {
        Body2D body = null!;
        var tw = new TestWorld(w =>
        {
            body = Boxes.Body(w, "Sled", 0f, 0f);
            body.GravityScale = 0f;
            body.Mass = 2f;
        });
        var world = tw.Start();
        body.AddForce(new Vector2(10f, 0f));
        world.Physics.Step(Dt);
        Assert.Equal(10f / 2f * Dt, body.Velocity.X, 5);
        world.Physics.Step(Dt);
        Assert.Equal(10f / 2f * Dt, body.Velocity.X, 5);
    }

    /// <summary>
    /// Covers the ways of moving a body while it is frozen, then checks that none of them was saved
    /// up for later.
    /// </summary>
    [Fact]
    public void FullyFrozenBodyDoesNotMoveUntilThawed()
    {
        Body2D body = null!;
        var tw = new TestWorld(w =>
        {
            body = Boxes.Body(w, "Statue", 2f, 5f);
            body.FreezeAll = true;
        });
        tw.Start();
        body.Velocity = new Vector2(3f, 3f);
        body.AddImpulse(new Vector2(5f, 5f));
        body.AddForce(new Vector2(50f, 50f));
        body.MovePosition(new Vector2(9f, 9f));
        tw.Frames(60);

        Assert.Equal(new Vector2(2f, 5f), body.Position);
        Assert.Equal(Vector2.Zero, body.Velocity);

        // X staying exactly 2 after the thaw shows that no velocity, force or move target survived
        // the freeze; gravity alone acts, along y.
        body.FreezeAll = false;
        tw.Frames(6);
        Assert.True(body.Position.Y < 5f, "thawed body should fall");
        Assert.Equal(2f, body.Position.X);
    }

    [Fact]
    public void StaticBodyNeverMovesAndReadsNoVelocity()
    {
        Body2D body = null!;
        var tw = new TestWorld(w => body = Boxes.Body(w, "Rock", 1f, 1f, type: BodyType.Static));
        tw.Start();
        // Capturing begins after Start, so lines logged during start-up are not counted.
        using var log = new LogCapture();
        body.Velocity = new Vector2(4f, 0f);
        body.AddImpulse(new Vector2(4f, 0f));
        body.MovePosition(new Vector2(7f, 7f));
        tw.Frames(30);
        Assert.Equal(new Vector2(1f, 1f), body.Position);
        Assert.Equal(Vector2.Zero, body.Velocity);
        // Several refused calls leave a single warning that mentions "static", so repeats must
        // stay quiet.
        Assert.Single(log.Starting("[warn]"), l => l.Contains("static", StringComparison.Ordinal));
    }

    [Fact]
    public void BodyMovesOnlyXAndYAndKeepsDepth()
    {
        Body2D body = null!;
        var tw = new TestWorld(w =>
        {
            body = Boxes.Body(w, "Bird", 0f, 0f);
            body.Transform.Position = new Vector3(0f, 0f, 4f);
            body.GravityScale = 0f;
            body.Velocity = new Vector2(1f, 2f);
        });
        var world = tw.Start();
        world.Physics.Step(Dt);
        // The step writes x and y, 0.02 and 0.04 here, and must carry the old z of 4 through
        // instead of resetting it to 0.
        Assert.Equal(new Vector3(Dt, 2f * Dt, 4f), body.Transform.Position);
    }

    [Fact]
    public void BodyUnderAMovedParentFollowsInWorldSpace()
    {
        Body2D body = null!;
        var tw = new TestWorld(w =>
        {
            var parent = w.Create("Level");
            parent.Transform.Position = new Vector3(10f, 0f, 0f);
            parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            var child = Boxes.Solid(w, "Ball", 0f, 0f, 1f, 1f, parent);
            // Replaces the world position set by Solid. The parent sits at 10 with scale 2, so
            // local 1 becomes world 10 + 2 * 1 = 12.
            child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
            body = child.SceneObject.AddComponent<Body2D>();
            body.GravityScale = 0f;
            body.Velocity = new Vector2(1f, 0f);
        });
        var world = tw.Start();
        for (int i = 0; i < 10; i++)
            world.Physics.Step(Dt);
        // World units: 12 plus 10 steps of 0.02, whatever the parent's scale.
        Assert.Equal(12.2f, body.Position.X, 4);
    }

    [Fact]
    public void ACloneMovesOnItsOwn()
    {
        Body2D template = null!;
        var tw = new TestWorld(w =>
        {
            template = Boxes.Body(w, "Crate", 0f, 0f);
            template.GravityScale = 0f;
            template.Velocity = new Vector2(1f, 0f);
        });
        var world = tw.Start();
        var copy = world.Clone(template.SceneObject).GetComponent<Body2D>()!;
        // Moves the copy 5 units up, clear of the template, so that the two boxes cannot collide
        // and disturb each other's motion.
        copy.Transform.Position = new Vector3(0f, 5f, 0f);
        copy.Velocity = new Vector2(-1f, 0f);
        copy.Mass = 4f;
        for (int i = 0; i < 50; i++)
            world.Physics.Step(Dt);
        // Fifty steps of 0.02 at speed 1 make one unit, in opposite directions. The template's
        // mass stays 1 although the copy's became 4, and the copy has registered its own body and
        // collider.
        Assert.Equal(1f, template.Position.X, 4);
        Assert.Equal(-1f, copy.Position.X, 4);
        Assert.Equal(1f, template.Mass);
        Assert.Equal(2, world.Physics.Bodies.Count);
        Assert.Equal(2, world.Physics.Colliders.Count);
    }

    /// <summary>
    /// A refused mass leaves the old value of 1 in force. The impulse proves that the value used in
    /// the division is also still 1, since 2 / 1 gives speed 2.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void BadMassIsRefusedWithAWarning(float mass)
    {
        Body2D body = null!;
        var tw = new TestWorld(w => body = Boxes.Body(w, "Crate", 0f, 0f));
        tw.Start();
        using var log = new LogCapture();
        body.Mass = mass;
        Assert.Equal(1f, body.Mass);
        Assert.Single(log.Starting("[warn]"));
        body.AddImpulse(new Vector2(2f, 0f));
        Assert.Equal(2f, body.Velocity.X);
    }

    [Fact]
    public void NotANumberInputsAreIgnoredWithAWarning()
    {
        Body2D body = null!;
        Collider2D box = null!;
        var tw = new TestWorld(w =>
        {
            body = Boxes.Body(w, "Crate", 0f, 0f);
            box = body.GetComponent<Collider2D>()!;
        });
        tw.Start();
        using var log = new LogCapture();
        // A valid value first, so the later check can tell "kept the old velocity" from "reset to
        // zero".
        body.Velocity = new Vector2(1f, 0f);
        body.Velocity = new Vector2(float.NaN, 0f);
        body.AddImpulse(new Vector2(0f, float.PositiveInfinity));
        body.AddForce(new Vector2(float.NaN, 1f));
        body.GravityScale = float.NaN;
        body.MovePosition(new Vector2(float.NaN, 0f));
        box.Size = new Vector2(-1f, 1f);
        box.Offset = new Vector2(float.NaN, 0f);
        tw.World.Physics.Gravity = new Vector2(float.NaN, 0f);

        // One warning for each of the eight refused calls above, from the NaN velocity to the NaN
        // gravity. The negative size counts too, although it is a finite number.
        Assert.Equal(8, log.Starting("[warn]").Count());
        Assert.Equal(new Vector2(1f, 0f), body.Velocity);
        Assert.Equal(1f, body.GravityScale);
        Assert.Equal(Vector2.One, box.Size);
        Assert.Equal(Vector2.Zero, box.Offset);
        // Runs the simulation afterwards because one stored NaN would spread into the position.
        tw.Frames(3);
        Assert.True(float.IsFinite(body.Position.X) && float.IsFinite(body.Position.Y));
    }
}
