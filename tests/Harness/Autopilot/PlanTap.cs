using System.Numerics;

namespace TomAndLea.Testing.Autopilot;

/// <summary>Something a plan taps when it is seen: an object's name and where on its seen rectangle to put the finger.</summary>
/// <param name="Name">The object to tap.</param>
/// <param name="At">Where on its seen rectangle, 0..1 from the bottom left.</param>
public sealed record PlanTap(string Name, Vector2 At)
{
    /// <summary>
    /// Tapped only until a tap lands on it (it answers once, like a plant watered, or adds more each time, like a handful of
    /// salad): later in the visit it is left alone even while seen.
    /// </summary>
    public bool Once { get; init; }

    /// <summary>The centre of the object named <paramref name="name"/>.</summary>
    public static implicit operator PlanTap(string name) => new(name, new Vector2(0.5f, 0.5f));

    /// <summary>The centre of the object named <paramref name="name"/>, tapped until a tap lands on it.</summary>
    public static PlanTap OnceOn(string name) => new(name, new Vector2(0.5f, 0.5f)) { Once = true };
}
