using System.Numerics;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>
/// Where everything of the forest course stands, in world units, left to right: the clearing with the tree, the
/// brambles that open, then the run with its stumps to jump onto, thorns and a creek to jump over, two monsters to
/// stomp, two cubes to bump from below and their candies, the two checkpoints, the part switches, and the end.
/// The ground's top is at <see cref="GroundTop"/>, below the shadow line; the stumps' tops are above it.
/// </summary>
public static class ForestCourse
{
    /// <summary>World y of the top of the ground (the hero's feet when he stands on it).</summary>
    public const float GroundTop = -1.2f;

    /// <summary>Landing at or below this height brings the hero's shadow back; higher (a stump) does not.</summary>
    public const float ShadowLine = -0.8f;

    /// <summary>World y the camera looks at: the ground low on the screen, room above for the jumps.</summary>
    public const float CameraY = 2.5f;

    /// <summary>The course's length; the camera never shows beyond 0 and this.</summary>
    public const float Length = 112f;

    /// <summary>Monsieur walks in from here (off the screen)...</summary>
    public const float EntranceFromX = -1.5f;

    /// <summary>...to here.</summary>
    public const float StartX = 3f;

    /// <summary>The great old tree.</summary>
    public const float TreeX = 8.5f;

    /// <summary>The brambles closing the clearing.</summary>
    public const float RightWallX = 13.2f;

    /// <summary>The checkpoints: past the brambles, and before the creek.</summary>
    public const float Pos1X = 15.5f;

    /// <summary>See <see cref="Pos1X"/>.</summary>
    public const float Pos2X = 50f;

    /// <summary>The end zone.</summary>
    public const float EndX = 104f;

    /// <summary>The bush at the very end, with the invitation caught in it.</summary>
    public const float EndBushX = 106.5f;

    /// <summary>The part switches, in order.</summary>
    public static readonly float[] SwitchX = { 25f, 47f, 69f };

    /// <summary>The stretches the switches show and hide: the clearing, then parts 1 to 5 (from x, to x).</summary>
    public static readonly (string Name, float From, float To)[] Stretches =
    {
        (ForestNames.Vide, 0f, 14f), (ForestNames.Part(1), 14f, 36f), (ForestNames.Part(3), 36f, 46f),
        (ForestNames.Part(2), 46f, 58f), (ForestNames.Part(4), 58f, 80f), (ForestNames.Part(5), 80f, Length),
    };

    /// <summary>The creek across the path: a gap in the ground with water at its bottom.</summary>
    public static readonly (float From, float To) Creek = (53f, 54.3f);

    /// <summary>Tree stumps to jump onto: left x, right x, height above the ground.</summary>
    public static readonly (string Name, float From, float To, float Height)[] Stumps =
    {
        ("Stump1", 27f, 30f, 1.6f), ("Stump2", 59f, 62f, 1.6f), ("Stump3", 63.5f, 65.5f, 2.8f), ("Stump4", 90f, 93f, 1.6f),
    };

    /// <summary>Thorn bushes: their middle x and the checkpoint a fall on them returns to (its tag).</summary>
    public static readonly (string Name, float X, string Tag)[] Thorns =
    {
        ("Thorns1", 19f, ForestNames.Obstacle), ("Thorns2", 43f, ForestNames.Obstacle), ("Thorns3", 79f, ForestNames.Obstacle1),
        ("Thorns4", 86f, ForestNames.Obstacle1), ("Thorns5", 97f, ForestNames.Obstacle1),
    };

    /// <summary>Size of a thorn bush's hurting box.</summary>
    public static readonly Vector2 ThornSize = new(0.7f, 0.6f);

    /// <summary>The monsters' beats (from x, to x).</summary>
    public static readonly (float From, float To) PinkBeat = (32f, 35.5f);

    /// <summary>See <see cref="PinkBeat"/>.</summary>
    public static readonly (float From, float To) BlueBeat = (67f, 72f);

    /// <summary>The cubes' middles; each hangs with its bottom at <see cref="CubeBottom"/>.</summary>
    public const float Cube1X = 39f;

    /// <summary>See <see cref="Cube1X"/>.</summary>
    public const float Cube2X = 75f;

    /// <summary>World y of the cubes' bottoms: just out of reach standing, in reach jumping.</summary>
    public const float CubeBottom = 3.2f;

    /// <summary>How far right of its cube a candy lands.</summary>
    public const float CandyLands = 1.6f;

    /// <summary>Below this a runner has left the course: he is put back at his checkpoint.</summary>
    public const float FallenBelow = GroundTop - 6f;

    /// <summary>The world point of a checkpoint (a little above the ground, so he settles onto it).</summary>
    public static Vector2 Checkpoint(float x) => new(x, GroundTop + 0.02f);
}
