using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Game.Kit;

namespace TomAndLea.Game.Scenes.Town;

/// <summary>
/// The couple's little car, shared by the house front and the rides: its body standing on its wheels, and the two
/// wheels as parts of their own so a ride can turn them. Placed by the point under its middle on the road.
/// </summary>
public static class TownCar
{
    // Wheel centres from the body's pivot (the road under its middle), read off the car's art (760 × 380, y down:
    // wheels at x 190 and 586, y 312; the pivot at x 380, y 374).
    private static readonly Vector2 s_rearWheel = Units.World(new Vector2(190f - 380f, 374f - 312f));
    private static readonly Vector2 s_frontWheel = Units.World(new Vector2(586f - 380f, 374f - 312f));

    /// <summary>The car's parts: the object that moves, its body picture and its two wheels.</summary>
    public sealed record Parts(SceneObject Root, SceneObject Body, IReadOnlyList<SceneObject> Wheels);

    /// <summary>The car standing on the road at <paramref name="ground"/>, by day or lit for the night.</summary>
    public static Parts Create(Stage stage, string name, Vector2 ground, bool night, int layer, int order = 0, SceneObject? parent = null)
    {
        var root = stage.Group(name, ground, parent);
        var body = stage.Part(name + "Body", night ? "town/car_side_night" : "town/car_side", root, layer, order);
        var wheels = new[] { Wheel(stage, name + "RearWheel", root, s_rearWheel, layer, order), Wheel(stage, name + "FrontWheel", root, s_frontWheel, layer, order) };
        return new Parts(root, body, wheels);
    }

    private static SceneObject Wheel(Stage stage, string name, SceneObject root, Vector2 at, int layer, int order)
    {
        var wheel = stage.Part(name, "town/car_wheel", root, layer, order + 1);
        wheel.Transform.LocalPosition = new Vector3(at, 0f);
        return wheel;
    }
}
