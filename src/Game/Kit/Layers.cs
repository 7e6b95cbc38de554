namespace TomAndLea.Game.Kit;

/// <summary>Sorting layers shared by the rooms, back to front.</summary>
public static class Layers
{
    /// <summary>The room's backdrop.</summary>
    public const int Room = 0;

    /// <summary>Furniture and props standing in the room, behind the characters.</summary>
    public const int Furniture = 5;

    /// <summary>The walking characters.</summary>
    public const int Characters = 10;

    /// <summary>Tables and cloths drawn over the characters' legs.</summary>
    public const int Front = 12;

    /// <summary>Light and dusk washes over the whole room.</summary>
    public const int Light = 20;

    /// <summary>Glows and marks over the light.</summary>
    public const int Glow = 21;

    /// <summary>Magic and effects over the glows.</summary>
    public const int Magic = 22;

    /// <summary>Hint bubbles, over everything in the world.</summary>
    public const int Hint = 25;
}
