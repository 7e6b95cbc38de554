/*
 * Checks which scripts hear a trigger contact begin and end, when they hear it and in what order.
 * Most tests call ZoneAndHero, which builds and starts a world and fills the fields, then run
 * frames or single steps, change something, and compare the event lists of the two recorders.
 * Events read as kind and the other object's name, such as "enter:Zone". Hiding or disabling is
 * checked straight after the call, because the exit has to arrive without waiting for a step.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Tests.Physics;

/// <summary>Trigger zones: enter and exit once each, exits on hide, disable and destroy, who hears what.</summary>
[Collection("World")]
public sealed class TriggerTests
{
    private const float Dt = 0.02f;

    /// <summary>
    /// These four are filled by ZoneAndHero, so a test must call it before using them. xUnit makes
    /// a new instance for each test, so nothing carries over.
    /// </summary>
    private Collider2D _zone = null!;
    private Body2D _hero = null!;
    private ContactRecorder _zoneHeard = null!;
    private ContactRecorder _heroHeard = null!;

    /// <summary>A zone at the origin (2 × 2) and a floating hero standing at <paramref name="heroX"/>.</summary>
    private TestWorld ZoneAndHero(float heroX, Action<World>? more = null)
    {
        var tw = new TestWorld(w =>
        {
            // Creation order matters here: the zone's recorder comes before the hero's, and
            // scripts hear contacts in that order.
            _zone = Boxes.Zone(w, "Zone", 0f, 0f, 2f, 2f);
            _zone.SceneObject.Tag = "Talk";
            _zoneHeard = Boxes.Recorder(_zone);
            _hero = Boxes.Body(w, "Hero", heroX, 0f, 0.8f, 1.6f);
            _hero.GravityScale = 0f;
            _hero.SceneObject.Tag = "Player";
            _heroHeard = Boxes.Recorder(_hero);
            // Runs last, so the extra setup can already use the zone, the hero and both recorders,
            // and scripts it adds are younger than theirs.
            more?.Invoke(w);
        });
        tw.Start();
        return tw;
    }

    [Fact]
    public void WalkingThroughAZoneEntersAndExitsOnceEach()
    {
        var tw = ZoneAndHero(-4f);
        // At 0.02 s a step this is 0.1 units per step. The hero is 0.8 wide, so its right edge
        // starts at -3.6 and needs about 26 steps to reach -1.
        _hero.Velocity = new Vector2(5f, 0f);

        // Hero's right edge reaches the zone at x = -1 after 2.6 units.
        var world = tw.World;
        int steps = 0;
        while (_hero.GetComponent<Collider2D>()!.Bounds.Max.X <= -1f)
        {
            Assert.Empty(_heroHeard.Events);
            world.Physics.Step(Dt);
            steps++;
        }
        Assert.Equal(new[] { "enter:Zone" }, _heroHeard.Events);
        Assert.Equal(new[] { "enter:Hero" }, _zoneHeard.Events);

        // Ten more units carry the hero well past the zone's far edge at x = 1.
        tw.Seconds(2f);
        Assert.Equal(new[] { "enter:Zone", "exit:Zone" }, _heroHeard.Events);
        Assert.Equal(new[] { "enter:Hero", "exit:Hero" }, _zoneHeard.Events);
        Assert.Same(_zone, _heroHeard.TriggerOthers[0]);
        Assert.Equal("Talk", _heroHeard.TriggerOthers[0].SceneObject.Tag);
        // Index 1 belongs to the exit, so an exit too must pass on the other side's collider.
        Assert.Equal("Player", _zoneHeard.TriggerOthers[1].SceneObject.Tag);
        // Guards against a loop that ends too early, which would leave the "no events yet" check
        // almost untested.
        Assert.True(steps > 20);
    }

    [Fact]
    public void StandingStillInsideNeverEntersAgain()
    {
        // The floor's top is at -1.3 + 0.5 = -0.8, just where the feet of the 1.6 tall hero are,
        // so gravity presses it down without moving it out of the zone.
        var tw = ZoneAndHero(0.3f, w => Boxes.Solid(w, "Floor", 0f, -1.3f, 10f, 1f));
        _hero.GravityScale = 1f;
        tw.Seconds(5f);
        // The hero also touches the floor, so its list is narrowed to trigger events. The zone's
        // list needs no filter, as the floor has no body to report.
        Assert.Equal(new[] { "enter:Zone" }, _heroHeard.Events.Where(e => e.StartsWith("enter") || e.StartsWith("exit")));
        Assert.Equal(new[] { "enter:Hero" }, _zoneHeard.Events);
    }

    [Fact]
    public void HidingTheZoneTellsTheHeroAtOnceAndShowingItEntersAgain()
    {
        var tw = ZoneAndHero(0f);
        // A few frames give the fixed step time to run and begin the contact.
        tw.Frames(3);
        Assert.Equal(new[] { "enter:Zone" }, _heroHeard.Events);

        _zone.SceneObject.SetActive(false);
        Assert.Equal(new[] { "enter:Zone", "exit:Zone" }, _heroHeard.Events);
        // The zone's own scripts are hidden with it.
        Assert.Equal(new[] { "enter:Hero" }, _zoneHeard.Events);
        var under = new List<Collider2D>();
        tw.World.Physics.OverlapPointAll(Vector2.Zero, under);
        Assert.DoesNotContain(_zone, under);

        tw.Frames(6);
        // Still two events: later steps must not repeat an exit that was already delivered.
        Assert.Equal(2, _heroHeard.Events.Count);

        _zone.SceneObject.SetActive(true);
        tw.Frames(3);
        Assert.Equal(new[] { "enter:Zone", "exit:Zone", "enter:Zone" }, _heroHeard.Events);
        // Two enters in a row with no exit between them, because the zone's recorder was hidden
        // when the exit went out.
        Assert.Equal(new[] { "enter:Hero", "enter:Hero" }, _zoneHeard.Events);
    }

    [Fact]
    public void HidingTheParentOfTheZoneEndsTheContactToo()
    {
        SceneObject room = null!;
        var tw = ZoneAndHero(0f, w =>
        {
            room = w.Create("Room");
            // Keeping the world position leaves the zone over the hero, so the contact begins as
            // usual before the room is hidden.
            _zone.SceneObject.SetParent(room, keepWorldPosition: true);
        });
        tw.Frames(3);
        // The zone's own active flag is not touched; it goes out of play through its parent.
        room.SetActive(false);
        Assert.Equal(new[] { "enter:Zone", "exit:Zone" }, _heroHeard.Events);
    }

    [Fact]
    public void HidingTheHeroTellsTheZoneOnly()
    {
        var tw = ZoneAndHero(0f);
        tw.Frames(3);
        _hero.SceneObject.SetActive(false);
        Assert.Equal(new[] { "enter:Hero", "exit:Hero" }, _zoneHeard.Events);
        Assert.Equal(new[] { "enter:Zone" }, _heroHeard.Events);
    }

    [Fact]
    public void DisablingTheZoneColliderTellsBothSides()
    {
        var tw = ZoneAndHero(0f);
        tw.Frames(3);
        // Only the collider goes off. Its object stays active, so the zone's recorder can still
        // hear the exit, unlike when the whole object is hidden.
        _zone.Enabled = false;
        Assert.Equal(new[] { "enter:Hero", "exit:Hero" }, _zoneHeard.Events);
        Assert.Equal(new[] { "enter:Zone", "exit:Zone" }, _heroHeard.Events);
        tw.Frames(6);
        Assert.Equal(2, _heroHeard.Events.Count);
    }

    [Fact]
    public void DisablingTheBodyTurnsTheHeroIntoScenery()
    {
        var tw = ZoneAndHero(0f);
        tw.Frames(3);
        _hero.Enabled = false;
        tw.Frames(3);
        // A zone only reports bodies: without its body the hero is like a wall.
        Assert.Equal(new[] { "enter:Zone", "exit:Zone" }, _heroHeard.Events);
        Assert.Equal(0, tw.World.Physics.ContactCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DestroyingEitherSideEndsTheContactAtTheEndOfTheFrame(bool destroyZone)
    {
        var tw = ZoneAndHero(0f);
        tw.Frames(3);
        var gone = destroyZone ? _zone.SceneObject : _hero.SceneObject;
        var stays = destroyZone ? _heroHeard : _zoneHeard;
        tw.World.Destroy(gone);
        // Destroy does not act at once: the survivor still has only its enter here, and the exit
        // comes with the next frame.
        Assert.Single(stays.Events);
        tw.Frames(1);
        Assert.Equal(2, stays.Events.Count);
        Assert.StartsWith("exit:", stays.Events[1]);
        // Extra frames show that the exit is not sent twice and that no contact with the destroyed
        // side is left.
        tw.Frames(6);
        Assert.Equal(2, stays.Events.Count);
        Assert.Equal(0, tw.World.Physics.ContactCount);
    }

    [Fact]
    public void ZonesAndWallsWithoutBodiesNeverReport()
    {
        ContactRecorder zoneHeard = null!;
        ContactRecorder rockHeard = null!;
        var tw = new TestWorld(w =>
        {
            var zone = Boxes.Zone(w, "Zone", 0f, 0f, 4f, 4f);
            zoneHeard = Boxes.Recorder(zone);
            Boxes.Solid(w, "Wall", 1f, 0f, 1f, 4f);
            // The rock overlaps the zone and has a body, but a static one counts like having none.
            var rock = Boxes.Body(w, "Rock", -1f, 0f, 1f, 1f, BodyType.Static);
            rockHeard = Boxes.Recorder(rock);
        });
        tw.Start();
        tw.Frames(12);
        Assert.Empty(zoneHeard.Events);
        Assert.Empty(rockHeard.Events);
        Assert.Equal(0, tw.World.Physics.ContactCount);
    }

    [Fact]
    public void KinematicAndDynamicBodiesAreBothReported()
    {
        ContactRecorder zoneHeard = null!;
        var tw = new TestWorld(w =>
        {
            var zone = Boxes.Zone(w, "Zone", 0f, 0f, 4f, 4f);
            zoneHeard = Boxes.Recorder(zone);
            Boxes.Body(w, "Cart", 1f, 0f, 1f, 1f, BodyType.Kinematic);
            var frozen = Boxes.Body(w, "Ice", -1f, 0f);
            // Freezing stops the motion only; the body is still dynamic and the zone must report
            // it.
            frozen.FreezeAll = true;
        });
        tw.Start();
        tw.Frames(3);
        // Both contacts begin together and arrive in the order the bodies were created.
        Assert.Equal(new[] { "enter:Cart", "enter:Ice" }, zoneHeard.Events);
    }

    [Fact]
    public void ATriggerOnAChildReportsToTheChildAndToTheBodysObject()
    {
        ContactRecorder sensorHeard = null!;
        var tw = ZoneAndHero(-5f, w =>
        {
            var sensor = Boxes.Zone(w, "Sensor", 0f, 0f, 1f, 1f, _hero.SceneObject);
            // The hero stands at x = -5, so the sensor ends up at the world origin, inside the
            // zone, while the hero's own box covers only -5.4..-4.6.
            sensor.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
            sensorHeard = Boxes.Recorder(sensor);
        });
        tw.Frames(3);
        // The hero's own box is far away; its sensor child sits in the zone.
        Assert.Equal(new[] { "enter:Zone" }, sensorHeard.Events);
        Assert.Equal(new[] { "enter:Zone" }, _heroHeard.Events);
        // The zone is told about the collider that touched it, not about the object that owns the
        // body.
        Assert.Equal(new[] { "enter:Sensor" }, _zoneHeard.Events);
    }

    [Fact]
    public void ScriptsHearInCreationOrderAndABrokenOneDoesNotStopTheRest()
    {
        var journal = new List<string>();
        using var log = new LogCapture();
        var tw = ZoneAndHero(0f, w =>
        {
            // The thrower sits between the first recorders and the late one, so the late one hears
            // its enter only if the exception is caught for each script.
            _zone.SceneObject.AddComponent<ThrowingScript>();
            var late = _zone.SceneObject.AddComponent<ContactRecorder>();
            late.Label = "zoneLate";
            late.Journal = journal;
        });
        _zoneHeard.Label = "zone";
        // Attaching the journal after the start is early enough, as the first contact begins in
        // the frames below.
        _zoneHeard.Journal = journal;
        _heroHeard.Label = "hero";
        _heroHeard.Journal = journal;
        tw.Frames(3);
        // Order follows the creation of the scripts across both objects: grouping by object would
        // put zoneLate ahead of hero.
        Assert.Equal(new[] { "zone:enter:Hero", "hero:enter:Zone", "zoneLate:enter:Hero" }, journal);
        Assert.Single(log.Starting("[error]"), l => l.Contains("ThrowingScript", StringComparison.Ordinal)
            && l.Contains("broken enter", StringComparison.Ordinal));
    }

    [Fact]
    public void AHookThatHidesTheZoneGetsTheExitRightAfter()
    {
        var tw = ZoneAndHero(0f);
        // The zone is hidden while its enter is still being delivered. Its recorder is older than
        // the hero's, so it has already heard the enter, but it is hidden by the time the exit
        // follows.
        _heroHeard.WhenEntered = other => other.SceneObject.SetActive(false);
        tw.Frames(3);
        Assert.Equal(new[] { "enter:Zone", "exit:Zone" }, _heroHeard.Events);
        Assert.Equal(new[] { "enter:Hero" }, _zoneHeard.Events);
        tw.Frames(6);
        Assert.Equal(2, _heroHeard.Events.Count);
    }

    [Fact]
    public void MovingFromOneZoneIntoTheNextExitsBeforeEntering()
    {
        var tw = ZoneAndHero(0f, w => Boxes.Zone(w, "Next", 3f, 0f, 2f, 2f));
        tw.Frames(3);
        // Zone covers x -1..1 and Next 2..4. One step takes the hero from the first to the second,
        // so the exit and the enter fall in the same step and their order shows.
        _hero.MovePosition(new Vector2(3f, 0f));
        tw.World.Physics.Step(Dt);
        Assert.Equal(new[] { "enter:Zone", "exit:Zone", "enter:Next" }, _heroHeard.Events);
    }

    [Fact]
    public void TurningASolidIntoATriggerSwapsTheKindOfContact()
    {
        var tw = ZoneAndHero(0f);
        tw.Frames(3);
        _zone.IsTrigger = false;
        tw.World.Physics.Step(Dt);
        // One step both ends the trigger contact and begins the solid one, with the exit first.
        Assert.Equal(new[] { "enter:Zone", "exit:Zone", "hit:Zone" }, _heroHeard.Events);
    }
}
