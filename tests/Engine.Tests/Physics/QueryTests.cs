/*
 * Checks the world-space box of a collider and the queries that find colliders by point or by box.
 * Each test places boxes inside the callback given to TestWorld, starts that world, then compares
 * Bounds or query results with figures worked out by hand. The captured locals start as null and
 * are filled by the callback, so they may only be read once the world is built. Most boxes overlap
 * on purpose, so that the expected answer depends on ordering and not just on position.
 */
using System.Numerics;
using TomAndLea.Engine.Physics;

namespace TomAndLea.Engine.Tests.Physics;

/// <summary>Collider boxes in the world and point and box queries.</summary>
[Collection("World")]
public sealed class QueryTests
{
    /// <summary>
    /// The expected box has its centre at position + offset × scale and a half size of size ×
    /// |scale| / 2. Second row: centre (3 + 0.5, 1 + 0.5) = (3.5, 1.5), half size (0.5, 1), so (3,
    /// 0.5) to (4, 2.5). With x scale -1 the centre moves to 2.5 and the box to 2..3, while a yaw
    /// of 180 leaves the offset on its own side.
    /// </summary>
    [Theory]
    // position, offset, size, scale, rotation about y → expected min and max
    [InlineData(0f, 0f, 0f, 0f, 2f, 1f, 1f, 1f, 0f, -1f, -0.5f, 1f, 0.5f)]
    [InlineData(3f, 1f, 0.5f, 0.5f, 1f, 2f, 1f, 1f, 0f, 3f, 0.5f, 4f, 2.5f)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 1f, 2f, 3f, 0f, -1f, -1.5f, 1f, 1.5f)]
    // Turned to face left: same box.
    [InlineData(3f, 1f, 0.5f, 0.5f, 1f, 2f, 1f, 1f, 180f, 3f, 0.5f, 4f, 2.5f)]
    // Mirrored by a negative scale: same size, the offset mirrors.
    [InlineData(3f, 1f, 0.5f, 0.5f, 1f, 2f, -1f, 1f, 0f, 2f, 0.5f, 3f, 2.5f)]
    public void BoundsFollowPositionOffsetAndScale(float px, float py, float ox, float oy, float w, float h,
        float sx, float sy, float yaw, float minX, float minY, float maxX, float maxY)
    {
        Collider2D box = null!;
        var tw = new TestWorld(world =>
        {
            box = Boxes.Solid(world, "Hero", px, py, w, h);
            box.Offset = new Vector2(ox, oy);
            box.Transform.LocalScale = new Vector3(sx, sy, 1f);
            box.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        });
        tw.Start();
        var b = box.Bounds;
        Assert.Equal(minX, b.Min.X, 4);
        Assert.Equal(minY, b.Min.Y, 4);
        Assert.Equal(maxX, b.Max.X, 4);
        Assert.Equal(maxY, b.Max.Y, 4);
    }

    [Fact]
    public void BoundsTakeTheParentsScaleAndPosition()
    {
        Collider2D box = null!;
        var tw = new TestWorld(world =>
        {
            var parent = world.Create("Group");
            parent.Transform.Position = new Vector3(10f, 0f, 0f);
            parent.Transform.LocalScale = new Vector3(2f, 3f, 1f);
            box = Boxes.Solid(world, "Child", 0f, 0f, 1f, 1f, parent);
            // Set after parenting, so it counts in the parent's units: world x is 10 + 1 × 2 = 12.
            // The unit box grows to 2 × 3 around (12, 0), which gives 11..13 and -1.5..1.5.
            box.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        });
        tw.Start();
        Assert.Equal(new Vector2(11f, -1.5f), box.Bounds.Min);
        Assert.Equal(new Vector2(13f, 1.5f), box.Bounds.Max);
    }

    [Fact]
    public void PointQueryPrefersSolidCollidersThenCreationOrder()
    {
        Collider2D zone = null!;
        Collider2D crate = null!;
        Collider2D shelf = null!;
        var tw = new TestWorld(w =>
        {
            zone = Boxes.Zone(w, "Zone", 0f, 0f, 10f, 10f);
            crate = Boxes.Solid(w, "Crate", 1f, 0f, 2f, 2f);
            shelf = Boxes.Solid(w, "Shelf", 1.5f, 0f, 2f, 2f);
        });
        var physics = tw.Start().Physics;

        // The crate covers x 0..2 and the shelf 0.5..2.5, so both hold this point and the earlier
        // one wins. The zone is older than both but loses because it is a trigger.
        Assert.Same(crate, physics.OverlapPoint(new Vector2(1f, 0f)));
        Assert.Same(shelf, physics.OverlapPoint(new Vector2(2.2f, 0f)));
        Assert.Same(zone, physics.OverlapPoint(new Vector2(-3f, 4f)));
        // Edges count.
        Assert.Same(crate, physics.OverlapPoint(new Vector2(0f, 1f)));
        // The zone ends at x = 5, so this point lies just outside everything.
        Assert.Null(physics.OverlapPoint(new Vector2(5.01f, 0f)));

        // Hiding the object and disabling the collider must both take it out of the query, so the
        // answer falls back to the shelf and then to the zone.
        crate.SceneObject.SetActive(false);
        Assert.Same(shelf, physics.OverlapPoint(new Vector2(1f, 0f)));
        shelf.Enabled = false;
        Assert.Same(zone, physics.OverlapPoint(new Vector2(1f, 0f)));
    }

    [Fact]
    public void PointQuerySeesWhereObjectsAreNowNotAtTheLastStep()
    {
        Collider2D crate = null!;
        var tw = new TestWorld(w => crate = Boxes.Solid(w, "Crate", 0f, 0f, 1f, 1f));
        var physics = tw.Start().Physics;
        // No step runs between this move and the queries, so a position cached at the last step
        // would fail here.
        crate.Transform.Position = new Vector3(20f, 0f, 0f);
        Assert.Null(physics.OverlapPoint(Vector2.Zero));
        Assert.Same(crate, physics.OverlapPoint(new Vector2(20f, 0f)));
        // The crate now covers 19.5..20.5 by -0.5..0.5. Its exact corner counts as inside, and
        // 0.01 lower does not.
        Assert.True(crate.OverlapsPoint(new Vector2(20.5f, -0.5f)));
        Assert.False(crate.OverlapsPoint(new Vector2(20.5f, -0.51f)));
    }

    [Fact]
    public void AllQueriesFillTheCallersListInCreationOrder()
    {
        Collider2D zone = null!;
        Collider2D crate = null!;
        Collider2D far = null!;
        var tw = new TestWorld(w =>
        {
            zone = Boxes.Zone(w, "Zone", 0f, 0f, 10f, 10f);
            crate = Boxes.Solid(w, "Crate", 1f, 0f, 2f, 2f);
            far = Boxes.Solid(w, "Far", 8f, 0f, 2f, 2f);
        });
        var physics = tw.Start().Physics;
        // The list starts with a leftover entry to show that a query clears it before filling it.
        var results = new List<Collider2D> { far };

        Assert.Equal(2, physics.OverlapPointAll(new Vector2(1f, 0f), results));
        Assert.Equal(new[] { zone, crate }, results);

        Assert.Equal(0, physics.OverlapPointAll(new Vector2(50f, 0f), results));
        Assert.Empty(results);

        // Touching counts: the crate ends at x = 2, the far box starts at x = 7.
        Assert.Equal(3, physics.OverlapBox(new Vector2(4.5f, 0f), new Vector2(5f, 1f), results));
        Assert.Equal(new[] { zone, crate, far }, results);
        // This box covers x 5..7 and y 1..2: it touches the zone's right edge at 5 and the far
        // box's corner at (7, 1), and misses the crate, which ends at x = 2.
        Assert.Equal(2, physics.OverlapBox(new Vector2(6f, 1.5f), new Vector2(2f, 1f), results));
        Assert.Equal(new[] { zone, far }, results);
    }

    [Fact]
    public void ReshownColliderGoesBackToItsCreationPlace()
    {
        Collider2D first = null!;
        Collider2D second = null!;
        var tw = new TestWorld(w =>
        {
            first = Boxes.Solid(w, "First", 0f, 0f, 1f, 1f);
            second = Boxes.Solid(w, "Second", 0f, 0f, 1f, 1f);
        });
        var physics = tw.Start().Physics;
        // Both boxes cover the same square, so only their order decides the answer. Appending a
        // reshown collider at the end of the list would make the second one win below.
        first.SceneObject.SetActive(false);
        Assert.Same(second, physics.OverlapPoint(Vector2.Zero));
        first.SceneObject.SetActive(true);
        Assert.Same(first, physics.OverlapPoint(Vector2.Zero));
        Assert.Equal(new[] { first, second }, physics.Colliders);
    }
}
