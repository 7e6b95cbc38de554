/*
 * Checks the conversion between local and world space, reparenting, and the comparison of Euler
 * angles as orientations. Positions go through Near, since rotations leave rounding errors that
 * exact equality would reject. Angles go through Rotations.Approximately, since different triples
 * can describe the same orientation.
 */
using System.Numerics;
using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Tests.Core;

[Collection("World")]
public sealed class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_position_follows_parent_translation_rotation_and_scale()
    {
        var world = new TestWorld().Start();
        var parent = world.Create("Parent");
        var child = world.Create("Child", parent);
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // Scaled to 2 along x, then turned a quarter: it ends 2 units above the parent.
        Near(new Vector3(10, 2, 0), child.Transform.Position);
        // The way back: the child is now (0, 4, 0) from its parent, which a quarter turn back
        // makes (4, 0, 0), and dividing by the scale of 2 gives (2, 0, 0).
        child.Transform.Position = new Vector3(10, 4, 0);
        Near(new Vector3(2, 0, 0), child.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParent_keeps_world_position_only_when_asked(bool keep)
    {
        var world = new TestWorld().Start();
        var a = world.Create("A");
        a.Transform.Position = new Vector3(5, 3, 0);
        // The half turn about y sets the two cases apart: read as a local position, (1, 1, 0)
        // lands at (5 - 1, 3 + 1, 0) = (4, 4, 0) instead of staying put.
        a.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var b = world.Create("B");
        b.Transform.Position = new Vector3(1, 1, 0);

        b.SetParent(a, keep);

        if (keep)
            Near(new Vector3(1, 1, 0), b.Transform.Position);
        else
            Near(a.Transform.TransformPoint(new Vector3(1, 1, 0)), b.Transform.Position);
        Assert.Same(a, b.Parent);
        Assert.Contains(b, a.Children);
    }

    [Fact]
    public void Parenting_under_own_descendant_is_refused()
    {
        var world = new TestWorld().Start();
        var a = world.Create("A");
        var b = world.Create("B", a);
        // Accepting this would make a and b each other's ancestor, and a walk up the parents would
        // never end.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    /// <summary>
    /// The rows differ by whole turns, such as 405 = 45 + 360 or -270 = 90 - 360, so comparing the
    /// plain numbers would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 0, 0, -180, 0)]
    [InlineData(0, 0, 0, 0, 360, 0)]
    [InlineData(180, 0, 0, -180, 0, 0)]
    [InlineData(0, 0, 45, 0, 0, 405)]
    [InlineData(0, 90, 30, 0, -270, 30)]
    public void Equal_orientations_compare_approximately_equal(float ax, float ay, float az, float bx, float by, float bz)
    {
        Assert.True(Rotations.Approximately(new Vector3(ax, ay, az), new Vector3(bx, by, bz)));
    }

    [Fact]
    public void Different_orientations_do_not_compare_equal()
    {
        Assert.False(Rotations.Approximately(new Vector3(0, 0, 0), new Vector3(0, 180, 0)));
        // One degree already has to count as different, which limits how loose the tolerance may
        // be.
        Assert.False(Rotations.Approximately(new Vector3(0, 0, 0), new Vector3(0, 0, 1)));
    }

    [Theory]
    [InlineData(0, 180, 0)]
    [InlineData(180, 0, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(0, 0, 270)]
    public void Euler_angles_survive_a_round_trip_through_the_quaternion(float x, float y, float z)
    {
        var world = new TestWorld().Start();
        var o = world.Create("O");
        o.Transform.LocalRotation = Rotations.FromEuler(new Vector3(x, y, z));
        // The angles read back need not be the ones put in: (180, 0, 0) is the same orientation as
        // (0, 180, 180).
        Assert.True(Rotations.Approximately(new Vector3(x, y, z), o.Transform.EulerAngles));
    }
}
