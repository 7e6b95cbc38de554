/*
 * Runs dynamic boxes into floors, ledges, walls and each other, and checks where they stop, what
 * speed is left and which contacts were reported. Scenes are built with Boxes, and a
 * ContactRecorder notes the hits where contacts matter. Tests advance the world by seconds or
 * frames when just the settled state counts, and by single Physics.Step calls when each step is
 * compared with a computed position.
 */
using System.Numerics;
using TomAndLea.Engine.Physics;

namespace TomAndLea.Engine.Tests.Physics;

/// <summary>Dynamic bodies against floors, platforms and walls: resting, walking, landing, blocking.</summary>
[Collection("World")]
public sealed class LandingTests
{
    private const float Dt = 0.02f;

    /// <summary>
    /// The cases vary the place and the drop, from 7.77 units down to 0.013, which is less than the
    /// box falls in a few steps. The resting height must not depend on any of them.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 3f)]
    [InlineData(0f, -2.31f, 7.77f)]
    [InlineData(123.4f, 13.7f, 2.5f)]
    [InlineData(-0.3f, 0.1f, 0.013f)]
    public void DroppedBoxComesToRestExactly(float x, float floorY, float dropHeight)
    {
        Body2D box = null!;
        ContactRecorder boxHeard = null!;
        ContactRecorder floorHeard = null!;
        var tw = new TestWorld(w =>
        {
            var floor = Boxes.Solid(w, "Floor", x, floorY, 40f, 1f);
            floor.SceneObject.Tag = "Ground";
            floorHeard = Boxes.Recorder(floor);
            // Floor half height plus box half height puts the box flush on the floor, so
            // dropHeight is the real gap. The 0.37 keeps the two centres out of line.
            box = Boxes.Body(w, "Box", x + 0.37f, floorY + 0.5f + 0.5f + dropHeight, 1f, 1f);
            boxHeard = Boxes.Recorder(box);
        });
        tw.Start();
        tw.Seconds(2f);

        Assert.Equal(floorY + 0.5f, Boxes.Bottom(box), 4);
        var rest = box.Transform.Position;
        // Compares without tolerance in each frame, so even a tiny jitter, a leftover fall speed
        // or a flicker of IsGrounded fails the test.
        for (int i = 0; i < 300; i++)
        {
            tw.Frames(1);
            Assert.Equal(0f, box.Velocity.Y);
            Assert.Equal(rest, box.Transform.Position);
            Assert.True(box.IsGrounded);
        }
        // One entry on each side after all those frames: resting must not report the contact
        // again.
        Assert.Equal(new[] { "hit:Floor" }, boxHeard.Events);
        Assert.Equal(new[] { "hit:Box" }, floorHeard.Events);

        // Each side gets its own view of the hit. The normal points towards the listener, up for
        // the box and down for the floor; SceneObject is the other object, while OtherCollider is
        // the listener's own collider. Body is null because the floor has no Body2D.
        var hit = boxHeard.Collisions[0];
        Assert.Equal(new Vector2(0f, 1f), hit.Normal);
        Assert.Equal("Ground", hit.Tag);
        Assert.Same(floorHeard.SceneObject, hit.SceneObject);
        Assert.Same(box.GetComponent<Collider2D>(), hit.OtherCollider);
        Assert.Null(hit.Body);
        Assert.Equal(new Vector2(0f, -1f), floorHeard.Collisions[0].Normal);
        Assert.Same(box, floorHeard.Collisions[0].Body);
    }

    /// <summary>
    /// Floor layouts whose tops meet or nearly meet at x = 0. The last two differ in height by
    /// 0.00005, a step small enough that the hero has to glide over it in either direction.
    /// </summary>
    public static TheoryData<string, float[][]> Floors => new()
    {
        // x centre, y centre, width, height of each floor box
        { "two boxes edge to edge", new[] { new[] { -5f, 0f, 10f, 1f }, new[] { 5f, 0f, 10f, 1f } } },
        { "tiles of one unit", Enumerable.Range(-10, 21).Select(i => new[] { i * 1f, 0f, 1f, 1f }).ToArray() },
        { "overlapping boxes", new[] { new[] { -5f, 0f, 10.2f, 1f }, new[] { 5f, 0f, 10f, 1f } } },
        { "second box a hair higher", new[] { new[] { -5f, 0f, 10f, 1f }, new[] { 5f, 0.00005f, 10f, 1f } } },
        { "second box a hair lower", new[] { new[] { -5f, 0f, 10f, 1f }, new[] { 5f, -0.00005f, 10f, 1f } } },
    };

    [Theory]
    [MemberData(nameof(Floors))]
    public void WalkingAcrossFloorSeamsDoesNotSnag(string layout, float[][] floors)
    {
        Body2D hero = null!;
        var tw = new TestWorld(w =>
        {
            for (int i = 0; i < floors.Length; i++)
                Boxes.Solid(w, "Floor" + i, floors[i][0], floors[i][1], floors[i][2], floors[i][3]);
            hero = Boxes.Body(w, "Hero", -8f, 1f, 0.8f, 1f);
        });
        tw.Start();
        // Lets the hero settle first, so the walk starts from a resting contact.
        tw.Seconds(1f);
        float y = hero.Position.Y;
        Assert.Equal(0.5f, Boxes.Bottom(hero), 3);

        hero.Velocity = new Vector2(4f, 0f);
        float x = hero.Position.X;
        // The hero covers 150 * 0.08 = 12 units, from -8 to about 4, and so crosses the seam at 0.
        // Losing a single step would put it 0.08 behind, far beyond the tolerance of 0.001.
        for (int i = 0; i < 150; i++)
        {
            tw.World.Physics.Step(Dt);
            x += 4f * Dt;
            Assert.True(MathF.Abs(hero.Position.X - x) < 1e-3f, $"{layout}: snagged at x={hero.Position.X}, expected {x}");
            Assert.Equal(4f, hero.Velocity.X);
            Assert.Equal(0f, hero.Velocity.Y);
        }
        Assert.True(hero.Position.X > 3f);
        Assert.Equal(y, hero.Position.Y, 3);
    }

    /// <summary>
    /// In one step the body travels further than the ledge is thick: 0.2 against 0.1, 0.4 against
    /// 0.05 and 0.9 against 0.02, before gravity adds more. It must still end on the top face.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.1f)]
    [InlineData(20f, 0.05f)]
    [InlineData(45f, 0.02f)]
    public void FastFallOntoAThinPlatformDoesNotTunnel(float speed, float thickness)
    {
        Body2D runner = null!;
        var tw = new TestWorld(w =>
        {
            Boxes.Solid(w, "Ledge", 0f, 0f, 3f, thickness);
            runner = Boxes.Body(w, "Runner", 0.2f, 6f, 0.8f, 1f);
            runner.Velocity = new Vector2(0f, -speed);
        });
        tw.Start();
        tw.Seconds(1.5f);
        Assert.Equal(thickness / 2f, Boxes.Bottom(runner), 4);
        Assert.Equal(0f, runner.Velocity.Y);
    }

    /// <summary>
    /// The log covers x 3 to 9 with its top at y = 1. The runner's front edge reaches it after
    /// about 0.65 s, with its feet near 2.5, and comes down on top at about 1.27 s. Passing the
    /// side must not cost any of the speed of 4 along x.
    /// </summary>
    [Fact]
    public void JumpingOntoAPlatformFromTheSideLandsOnTop()
    {
        Body2D runner = null!;
        var tw = new TestWorld(w =>
        {
            Boxes.Solid(w, "Ground", 0f, -0.5f, 40f, 1f);
            Boxes.Solid(w, "Log", 6f, 0.5f, 6f, 1f);
            runner = Boxes.Body(w, "Runner", 0f, 0.5f, 0.8f, 1f);
            runner.Velocity = new Vector2(4f, 7f);
        });
        tw.Start();
        tw.Seconds(1.5f);
        Assert.Equal(1f, Boxes.Bottom(runner), 4);
        Assert.Equal(0f, runner.Velocity.Y);
        Assert.Equal(4f, runner.Velocity.X);
        Assert.True(runner.Position.X > 4f && runner.Position.X < 9f);
    }

    [Fact]
    public void WallStopsTheBodyAndZeroesItsSpeedAlongX()
    {
        Body2D hero = null!;
        ContactRecorder heard = null!;
        var tw = new TestWorld(w =>
        {
            Boxes.Solid(w, "Floor", 0f, -0.5f, 40f, 1f);
            Boxes.Solid(w, "Wall", 5.5f, 2f, 1f, 4f);
            hero = Boxes.Body(w, "Hero", 0f, 0.5f, 1f, 1f);
            hero.Velocity = new Vector2(6f, 0f);
            heard = Boxes.Recorder(hero);
        });
        tw.Start();
        tw.Seconds(2f);
        // The wall's near face is at 5.5 - 0.5 = 5, which the hero's right edge reaches after
        // about 0.75 s of the 2 s.
        Assert.Equal(5f, hero.GetComponent<Collider2D>()!.Bounds.Max.X, 4);
        Assert.Equal(0f, hero.Velocity.X);
        // The floor comes first because the hero stands on it from the start. The wall's normal
        // points back at the hero, along -x.
        Assert.Equal(new[] { "hit:Floor", "hit:Wall" }, heard.Events);
        Assert.Equal(new Vector2(-1f, 0f), heard.Collisions[1].Normal);

        // Pushing on into the wall every step neither moves the body nor starts a new contact.
        var legs = hero.SceneObject.AddComponent<Walker>();
        legs.Speed = 6f;
        float x = hero.Position.X;
        tw.Seconds(1f);
        Assert.Equal(x, hero.Position.X);
        Assert.Equal(2, heard.Events.Count);
    }

    /// <summary>
    /// An impulse of 5 on mass 1 keeps the hero in the air for about 2 * 5 / 9.81 = 1.02 s, so it
    /// is back on the floor within the 1.5 s. The second hit shows that the jump really ended the
    /// first contact.
    /// </summary>
    [Fact]
    public void JumpEndsTheContactAndLandingStartsANewOne()
    {
        Body2D hero = null!;
        ContactRecorder heard = null!;
        var tw = new TestWorld(w =>
        {
            Boxes.Solid(w, "Floor", 0f, -0.5f, 40f, 1f);
            hero = Boxes.Body(w, "Hero", 0f, 0.5f);
            heard = Boxes.Recorder(hero);
        });
        tw.Start();
        tw.Seconds(0.5f);
        Assert.Single(heard.Events);

        hero.AddImpulse(new Vector2(0f, 5f));
        tw.Frames(3);
        Assert.False(hero.IsGrounded);
        tw.Seconds(1.5f);
        Assert.True(hero.IsGrounded);
        Assert.Equal(new[] { "hit:Floor", "hit:Floor" }, heard.Events);
    }

    /// <summary>
    /// Gaps of 0.005 and 0.009 keep the old contact, so coming back reports nothing new; 0.02 and
    /// 0.5 end it, and the return counts as a second hit. The limit therefore lies between 0.009
    /// and 0.02.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 1)]
    [InlineData(0.009f, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.5f, 2)]
    public void ContactLastsUntilTheGapPassesTheSkin(float lift, int enters)
    {
        Body2D hero = null!;
        ContactRecorder heard = null!;
        var tw = new TestWorld(w =>
        {
            Boxes.Solid(w, "Floor", 0f, -0.5f, 40f, 1f);
            hero = Boxes.Body(w, "Hero", 0f, 0.5f);
            // Without this, gravity would pull the hero back during the middle step and close the
            // gap being tested.
            hero.GravityScale = 0f;
            heard = Boxes.Recorder(hero);
        });
        var physics = tw.Start().Physics;
        physics.Step(Dt);
        Assert.Single(heard.Events);

        hero.Transform.Position = new Vector3(0f, 0.5f + lift, 0f);
        // This step has to run while the hero is lifted, or the physics would never see the gap.
        physics.Step(Dt);
        hero.Transform.Position = new Vector3(0f, 0.5f, 0f);
        physics.Step(Dt);
        Assert.Equal(enters, heard.Count("hit:Floor"));
    }

    /// <summary>
    /// The upper box hits at over 15 units a second, yet must not press the lower one into the
    /// floor. The heights 0.5 and 1.5 are exact stacking, and three more seconds must not change
    /// either position at all.
    /// </summary>
    [Fact]
    public void BoxStacksRestStillOnEachOther()
    {
        Body2D lower = null!;
        Body2D upper = null!;
        var tw = new TestWorld(w =>
        {
            Boxes.Solid(w, "Floor", 0f, -0.5f, 10f, 1f);
            lower = Boxes.Body(w, "Lower", 0f, 0.5f);
            upper = Boxes.Body(w, "Upper", 0.2f, 4f);
            upper.Velocity = new Vector2(0f, -15f);
        });
        tw.Start();
        tw.Seconds(2f);
        var lowerRest = lower.Transform.Position;
        var upperRest = upper.Transform.Position;
        Assert.Equal(0.5f, lowerRest.Y, 4);
        Assert.Equal(1.5f, upperRest.Y, 4);
        tw.Seconds(3f);
        Assert.Equal(lowerRest, lower.Transform.Position);
        Assert.Equal(upperRest, upper.Transform.Position);
        Assert.Equal(Vector2.Zero, upper.Velocity);
    }

    /// <summary>
    /// The boxes start edge to edge at x = 0.5. Together they move at 3 * heroMass / (heroMass +
    /// crateMass), so over 2 s the crate goes 3 units for equal masses, 1.5 when it weighs three
    /// times as much and 4.5 when the hero does.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1f, 3f)]
    [InlineData(3f, 1f)]
    public void PushingACrateSharesTheWayByMassAndTheCrateStopsWithThePusher(float heroMass, float crateMass)
    {
        Body2D hero = null!;
        Body2D crate = null!;
        var tw = new TestWorld(w =>
        {
            Boxes.Solid(w, "Floor", 0f, -0.5f, 60f, 1f);
            hero = Boxes.Body(w, "Hero", 0f, 0.5f);
            hero.Mass = heroMass;
            crate = Boxes.Body(w, "Crate", 1f, 0.5f);
            crate.Mass = crateMass;
        });
        var world = tw.Start();
        hero.Velocity = new Vector2(3f, 0f);
        float start = crate.Position.X;
        const int steps = 100;
        for (int i = 0; i < steps; i++)
            world.Physics.Step(Dt);

        float expected = 3f * Dt * steps * heroMass / (heroMass + crateMass);
        // One decimal is enough to tell the three shares apart while allowing for small errors in
        // the contact.
        Assert.Equal(expected, crate.Position.X - start, 1);
        float gap = crate.GetComponent<Collider2D>()!.Bounds.Min.X - hero.GetComponent<Collider2D>()!.Bounds.Max.X;
        // A slight overlap is accepted, but hardly any space, since a gap would mean the crate had
        // been knocked ahead.
        Assert.True(gap < 1e-4f && gap > -0.1f, $"hero and crate should touch, gap {gap}");

        // One step is allowed for the stop to take effect. After that the crate must stand exactly
        // still, which shows it kept no speed of its own from being pushed.
        hero.Velocity = Vector2.Zero;
        world.Physics.Step(Dt);
        float stopped = crate.Position.X;
        for (int i = 0; i < 50; i++)
            world.Physics.Step(Dt);
        Assert.Equal(stopped, crate.Position.X);
        Assert.Equal(0.5f, crate.Position.Y, 4);
    }
}
