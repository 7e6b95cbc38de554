using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;

namespace TomAndLea.Game.Scenes.Garden;

/// <summary>
/// The couple's garden, two screens wide, the one place every garden scene walks: the back of the house on the left
/// with the red kitchen door, his vegetable bed, the apple tree and the bench, Madame's flower bed, the gate on the
/// right; the hedge and the fence along the back. Drawn once by the art tools (garden/garden_*), in the morning
/// (the errands), at dusk while Madame waits, at nightfall when he is back. A scene draws it with <see cref="Ground"/>
/// and <see cref="Beds"/>, then adds its own walls, zones and things at the places below.
/// </summary>
public static class GardenPlace
{
    /// <summary>The vegetable bed's picture.</summary>
    public const string VegetableBed = "VegetableBed";

    /// <summary>The stakes in the vegetable bed, there once he remembered the rows.</summary>
    public const string RowMarkers = "RowMarkers";

    /// <summary>Madame's flower bed's picture.</summary>
    public const string FlowerBed = "FlowerBed";

    /// <summary>The gate to the village street.</summary>
    public const string Gate = "GardenGate";

    /// <summary>The garden's frame in art pixels (its left edge at world x 0).</summary>
    public static readonly RoomFrame Room = new(0f);

    /// <summary>World y of the path (the characters' feet).</summary>
    public static readonly float FloorY = RoomFrame.Y(842f);

    /// <summary>The garden's width in world units.</summary>
    public const float Width = 2 * 1920f / Units.ArtPerWorld;

    /// <summary>World x of the kitchen door.</summary>
    public static readonly float DoorX = Room.X(370f);

    /// <summary>World x of the middle of the vegetable bed.</summary>
    public static readonly float VegetableBedX = Room.X(1080f);

    /// <summary>World x of the middle of the flower bed.</summary>
    public static readonly float FlowerBedX = Room.X(2570f);

    /// <summary>World x of the wooden wagon, where it stands of an evening (near the gate).</summary>
    public static readonly float WagonX = Room.X(3300f);

    /// <summary>World x of the gate's opening.</summary>
    public static readonly float GateX = Room.X(3700f);

    /// <summary>Which light the garden is drawn in.</summary>
    public enum Light
    {
        /// <summary>A bright morning.</summary>
        Day,

        /// <summary>Evening, the sky rose and honey, the kitchen window lit.</summary>
        Dusk,

        /// <summary>Night falling, the first stars and the moon.</summary>
        Nightfall,
    }

    /// <summary>The flower bed as the evening scripts see it: its zone ("FlowersCol") and the hint over it.</summary>
    public sealed record Flowers(SceneObject Zone, SceneObject Hint);

    /// <summary>
    /// The colour the garden's separate pictures (beds, gate, a scene's own things) are multiplied by, so they sit in
    /// <paramref name="light"/> like the garden drawn under its evening veil.
    /// </summary>
    public static Color32 Tint(Light light) => light switch
    {
        Light.Dusk => Color32.FromHex("#D9BDB8"),
        Light.Nightfall => Color32.FromHex("#7F86A6"),
        _ => Color32.White,
    };

    /// <summary>
    /// The light laid on the people in the garden: the garden's own light, half as strong, so faces still read at
    /// nightfall while they stand in the same light as everything around them.
    /// </summary>
    public static Color32 PeopleLight(Light light) => light switch
    {
        Light.Dusk => Color32.FromHex("#EBDDDA"),
        Light.Nightfall => Color32.FromHex("#B8BDD2"),
        _ => Color32.White,
    };

    /// <summary>The garden itself, its two screen-wide tiles ("Garden1", "Garden2"), in <paramref name="light"/>.</summary>
    public static void Ground(Stage stage, Light light)
    {
        string art = light switch
        {
            Light.Dusk => "garden/garden_dusk_",
            Light.Nightfall => "garden/garden_night_",
            _ => "garden/garden_",
        };
        for (int k = 0; k < 2; k++)
            stage.Picture("Garden" + (k + 1), art + (k + 1), new Vector2(Room.X(k * 1920f), 0f), Layers.Room);
    }

    /// <summary>
    /// The vegetable bed (with its row markers once he has put them in), the flower bed (bare spots, or the new
    /// flowers once planted) and the gate, in <paramref name="light"/>.
    /// </summary>
    public static void Beds(Stage stage, Light light, bool markers, bool planted)
    {
        Thing(stage, VegetableBed, "garden/vegetable_bed", Room.At(1080f, 798f), light);
        if (markers)
            Thing(stage, RowMarkers, "garden/row_markers", Room.At(1110f, 730f), light, order: -1);
        Thing(stage, FlowerBed, planted ? "garden/flower_bed_planted" : "garden/flower_bed", Room.At(2570f, 796f), light);
        Thing(stage, Gate, "garden/gate", Room.At(3700f, 850f), light);
    }

    /// <summary>A picture standing in the garden (furniture layer), tinted to its light.</summary>
    public static SceneObject Thing(Stage stage, string name, string art, Vector2 at, Light light, int order = 0, bool shown = true,
        SceneObject? parent = null)
    {
        var thing = stage.Picture(name, art, at, Layers.Furniture, parent, order, shown: shown);
        thing.GetComponent<SpriteView>()!.Color = Tint(light);
        return thing;
    }

    /// <summary>The wooden wagon with its blanket, at <see cref="WagonX"/>, in front of the beds and the gate.</summary>
    public static SceneObject Wagon(Stage stage, string name, Light light, int order = 1) =>
        Thing(stage, name, "forest/garden_wagon", new Vector2(WagonX, FloorY - 0.1f), light, order);

    /// <summary>
    /// The garden of an evening after the errands (markers in, flowers planted), the walls at the house's corner and
    /// before the gate, and the flower bed's zone, standing just before the bed, and its hint.
    /// </summary>
    public static Flowers Evening(Stage stage, Light light, string flowersZone, string flowersHint)
    {
        Ground(stage, light);
        Beds(stage, light, markers: true, planted: true);
        stage.Wall("LeftWall", new Vector2(Room.X(200f), 5f), new Vector2(0.4f, 10f));
        stage.Wall("RightWall", new Vector2(Room.X(3760f), 5f), new Vector2(0.4f, 10f));
        var zone = stage.Trigger(flowersZone, new Vector2(FlowerBedX - 1.4f, FloorY + 2f), new Vector2(3f, 4f));
        var hint = stage.Hint(flowersHint, Room.At(2570f, 470f));
        return new Flowers(zone, hint);
    }
}
