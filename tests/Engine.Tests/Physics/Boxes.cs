/*
 * Builds the boxes, trigger zones and bodies that the physics tests place in a World. Zone and
 * Body both start from Solid, so each object gets its collider before anything else is added.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Tests.Physics;

/// <summary>Builders for the little scenes these tests use. Positions are box centres.</summary>
internal static class Boxes
{
    /// <summary>
    /// The position is set after parenting and in world space, so x and y mean the same with or
    /// without a parent.
    /// </summary>
    public static Collider2D Solid(World w, string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var o = w.Create(name, parent);
        o.Transform.Position = new Vector3(x, y, 0f);
        var c = o.AddComponent<Collider2D>();
        c.Size = new Vector2(width, height);
        return c;
    }

    public static Collider2D Zone(World w, string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var c = Solid(w, name, x, y, width, height, parent);
        c.IsTrigger = true;
        return c;
    }

    /// <summary>
    /// Takes no parent; a test that needs a child body adds Body2D to a Solid itself.
    /// </summary>
    public static Body2D Body(World w, string name, float x, float y, float width = 1f, float height = 1f,
        BodyType type = BodyType.Dynamic)
    {
        var c = Solid(w, name, x, y, width, height);
        var b = c.SceneObject.AddComponent<Body2D>();
        b.BodyType = type;
        return b;
    }

    public static ContactRecorder Recorder(Component on) => on.SceneObject.AddComponent<ContactRecorder>();

    /// <summary>
    /// Needs a collider on the same object, and throws without one.
    /// </summary>
    public static float Bottom(Body2D b) => b.GetComponent<Collider2D>()!.Bounds.Min.Y;
}
