using System.Numerics;

namespace TomAndLea.Testing.Autopilot;

/// <summary>Something a plan taps when it is seen: an object's name and where on its seen rectangle to put the finger.</summary>
/// <param name="Name">The object to tap.</param>
/// <param name="At">Where on its seen rectangle, 0..1 from the bottom left.</param>
public sealed record PlanTap(string Name, Vector2 At)
{
    /// <summary>True for a thing tapped only the first time it is seen in a visit of the scene (a tap that adds more each time).</summary>
    public bool Once { get; init; }

    /// <summary>The centre of the object named <paramref name="name"/>, tapped once a visit.</summary>
    public static PlanTap OnceOn(string name) => new(name, new Vector2(0.5f, 0.5f)) { Once = true };

    /// <summary>The centre of the object named <paramref name="name"/>.</summary>
    public static implicit operator PlanTap(string name) => new(name, new Vector2(0.5f, 0.5f));
}
