using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;

namespace TomAndLea.Game.Scenes.Forest.Garden;

/// <summary>
/// The couple's garden, two screens wide, as both garden scenes of the forest journey walk it: the back of the house
/// on the left with its kitchen door, Madame's flower bed, his vegetable bed in the middle, the fence and the hedge
/// along the back, the far end on the right. At dusk while Madame waits (scene 13), at nightfall when he is back (14).
/// </summary>
public static class GardenPlace
{
    /// <summary>World y of the lawn (the characters' feet).</summary>
    public static readonly float FloorY = RoomFrame.Y(842f);

    /// <summary>The garden's width in world units.</summary>
    public const float Width = 3840f / Units.ArtPerWorld;

    /// <summary>World x of the kitchen door.</summary>
    public static readonly float DoorX = Room.X(505f);

    /// <summary>World x of the middle of the flower bed.</summary>
    public static readonly float FlowersX = Room.X(1300f);

    /// <summary>The garden's frame in art pixels (its left edge at world x 0).</summary>
    public static readonly RoomFrame Room = new(0f);

    /// <summary>Which light the garden is drawn in.</summary>
    public enum Light
    {
        /// <summary>Evening, the sky still rose and honey.</summary>
        Dusk,

        /// <summary>Night falling, the first stars, the kitchen window lit.</summary>
        Nightfall,
    }

    /// <summary>The flower bed as the scripts see it: its zone ("FlowersCol") and the hint over it.</summary>
    public sealed record Flowers(SceneObject Zone, SceneObject Hint);

    /// <summary>Draws the garden in <paramref name="light"/>, walls at both ends, and the flower bed with its zone.</summary>
    public static Flowers Build(Stage stage, Light light, string flowersZone, string flowersHint)
    {
        string art = light == Light.Dusk ? "forest/garden_dusk_" : "forest/garden_night_";
        for (int k = 0; k < 2; k++)
            stage.Picture("Garden" + (k + 1), art + (k + 1), new Vector2(Room.X(k * 1920f), 0f), Layers.Room);
        stage.Wall("LeftWall", new Vector2(Room.X(330f), 5f), new Vector2(0.4f, 10f));
        stage.Wall("RightWall", new Vector2(Room.X(3760f), 5f), new Vector2(0.4f, 10f));
        stage.Picture("FlowerBed", "forest/garden_flowers", new Vector2(FlowersX, FloorY - 0.15f), Layers.Furniture);
        // Standing just before the bed, looking at it.
        var zone = stage.Trigger(flowersZone, new Vector2(FlowersX - 1.2f, FloorY + 2f), new Vector2(3f, 4f));
        var hint = stage.Hint(flowersHint, Room.At(1300f, 470f));
        return new Flowers(zone, hint);
    }
}
