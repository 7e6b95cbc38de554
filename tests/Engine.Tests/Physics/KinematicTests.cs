/*
 * Steps kinematic bodies directly through Physics.Step, so that each expected distance is speed *
 * 0.02 * steps. The scenes add a wall, a loose crate or a rider, and the tests check both sides of
 * the contact: the kinematic body keeps its exact path, and the other body gives way or follows.
 */
using System.Numerics;
using TomAndLea.Engine.Physics;

namespace TomAndLea.Engine.Tests.Physics;

/// <summary>Kinematic bodies move by velocity or MovePosition, are never stopped, push dynamic bodies aside and carry riders.</summary>
[Collection("World")]
public sealed class KinematicTests
{
    private const float Dt = 0.02f;

    /// <summary>
    /// The wall covers x 2.5 to 3.5, and the lift's front edge reaches it at x = 1.5. After 100
    /// steps of 0.04 the lift is at 4, past the point where a wall would have held it.
    /// </summary>
    [Fact]
    public void MovesByVelocityIgnoringGravityAndWalls()
    {
        Body2D lift = null!;
        var tw = new TestWorld(w =>
        {
            lift = Boxes.Body(w, "Lift", 0f, 0f, 2f, 0.5f, BodyType.Kinematic);
            lift.Velocity = new Vector2(2f, 0f);
            Boxes.Solid(w, "Wall", 3f, 0f, 1f, 5f);
        });
        var world = tw.Start();
        for (int i = 0; i < 100; i++)
            world.Physics.Step(Dt);
        Assert.Equal(4f, lift.Position.X, 3);
        Assert.Equal(0f, lift.Position.Y);
        Assert.Equal(new Vector2(2f, 0f), lift.Velocity);
    }

    /// <summary>
    /// The target is stored until the next step. The second step shows that it is used once and
    /// leaves no velocity behind.
    /// </summary>
    [Fact]
    public void MovePositionArrivesAtTheNextStep()
    {
        Body2D lift = null!;
        var tw = new TestWorld(w => lift = Boxes.Body(w, "Lift", 0f, 0f, 2f, 0.5f, BodyType.Kinematic));
        var world = tw.Start();
        lift.MovePosition(new Vector2(3f, -1f));
        Assert.Equal(Vector2.Zero, lift.Position);
        world.Physics.Step(Dt);
        Assert.Equal(new Vector2(3f, -1f), lift.Position);
        world.Physics.Step(Dt);
        Assert.Equal(new Vector2(3f, -1f), lift.Position);
    }

    /// <summary>
    /// The door's right edge ends at 1 + 0.5 = 1.5, and the crate's left edge must be there too.
    /// The mass of 100 would slow the door if the push were shared by mass.
    /// </summary>
    [Fact]
    public void PushesADynamicBodyOutOfItsWayAndIsNotPushedBack()
    {
        Body2D door = null!;
        Body2D crate = null!;
        var tw = new TestWorld(w =>
        {
            door = Boxes.Body(w, "Door", -2f, 0f, 1f, 2f, BodyType.Kinematic);
            door.Velocity = new Vector2(3f, 0f);
            crate = Boxes.Body(w, "Crate", 0f, 0f);
            crate.GravityScale = 0f;
            crate.Mass = 100f;
        });
        var world = tw.Start();
        for (int i = 0; i < 50; i++)
            world.Physics.Step(Dt);
        // The door went 3 units whatever the crate weighs; the crate sits just ahead of it.
        Assert.Equal(1f, door.Position.X, 3);
        var doorBox = door.GetComponent<Collider2D>()!.Bounds;
        var crateBox = crate.GetComponent<Collider2D>()!.Bounds;
        Assert.Equal(doorBox.Max.X, crateBox.Min.X, 3);
    }

    [Theory]
    [InlineData(1.5f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0.5f)]
    public void CarriesABodyStandingOnIt(float vx, float vy)
    {
        Body2D platform = null!;
        Body2D runner = null!;
        var tw = new TestWorld(w =>
        {
            platform = Boxes.Body(w, "Platform", 0f, 0f, 4f, 0.5f, BodyType.Kinematic);
            runner = Boxes.Body(w, "Runner", 0f, 1f);
        });
        var world = tw.Start();
        // The runner starts 0.25 above the platform and needs these steps to land; carrying is
        // tested from rest.
        for (int i = 0; i < 30; i++)
            world.Physics.Step(Dt);
        Assert.True(runner.IsGrounded);
        float offsetX = runner.Position.X - platform.Position.X;

        platform.Velocity = new Vector2(vx, vy);
        for (int i = 0; i < 50; i++)
        {
            world.Physics.Step(Dt);
            Assert.Equal(platform.Position.X + offsetX, runner.Position.X, 3);
            // Platform bottom plus its height of 0.5 plus half the runner gives the runner's
            // centre. Checking after every step catches a rider that lags, or that hops when the
            // platform moves down.
            Assert.Equal(Boxes.Bottom(platform) + 0.5f + 0.5f, runner.Position.Y, 3);
        }
    }

    [Fact]
    public void CarriedBodyIsStillStoppedByAWall()
    {
        Body2D platform = null!;
        Body2D runner = null!;
        var tw = new TestWorld(w =>
        {
            platform = Boxes.Body(w, "Platform", 0f, 0f, 6f, 0.5f, BodyType.Kinematic);
            runner = Boxes.Body(w, "Runner", 0f, 0.75f);
            // The wall's lower edge is at y = 1, above the platform's top at 0.25 but below the
            // runner's head at 1.25. The platform therefore slides under it while the runner stops
            // with its right edge at 1.5, centre 1.
            Boxes.Solid(w, "Wall", 2f, 2f, 1f, 2f);
        });
        var world = tw.Start();
        platform.Velocity = new Vector2(2f, 0f);
        for (int i = 0; i < 50; i++)
            world.Physics.Step(Dt);
        Assert.Equal(2f, platform.Position.X, 3);
        Assert.Equal(1f, runner.Position.X, 3);
    }
}
