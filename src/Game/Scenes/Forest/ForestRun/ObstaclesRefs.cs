using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>What the course's hazards and treats work with, every one placed by the builder.</summary>
public sealed record ObstaclesRefs
{
    /// <summary>The movement arrows' controller ("CloseFade"), and the arrows.</summary>
    public required AnimController Arrows { get; init; }

    /// <summary>See <see cref="Arrows"/>.</summary>
    public required SceneObject ArrowsObject { get; init; }

    /// <summary>The fade overlay ("FadeOut", "FadeIn").</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The monsters' beats; stopped when they are stomped.</summary>
    public required AnimController PinkMonsterAnim { get; init; }

    /// <summary>See <see cref="PinkMonsterAnim"/>.</summary>
    public required AnimController BlueMonsterAnim { get; init; }

    /// <summary>Tears on the hero after a fall.</summary>
    public required SceneObject SpriteTears { get; init; }

    /// <summary>The camera's parent, hidden while a fall is put right.</summary>
    public required SceneObject CameraM { get; init; }

    /// <summary>The candies the cubes release ("PinkCube1" the pink one, "PinkCube2" the blue one).</summary>
    public required SceneObject PinkCandy { get; init; }

    /// <summary>See <see cref="PinkCandy"/>.</summary>
    public required SceneObject BlueCandy { get; init; }

    /// <summary>The checkpoints.</summary>
    public required SceneObject Pos1 { get; init; }

    /// <summary>See <see cref="Pos1"/>.</summary>
    public required SceneObject Pos2 { get; init; }

    /// <summary>The souls left by the stomped monsters.</summary>
    public required SceneObject PinkSoul { get; init; }

    /// <summary>See <see cref="PinkSoul"/>.</summary>
    public required SceneObject BlueSoul { get; init; }

    /// <summary>The hero's visible body, turned to face right at a respawn.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>The three parts of each monster: its picture, the body that hurts and the top that is stomped.</summary>
    public required IReadOnlyList<SceneObject> PinkMonster { get; init; }

    /// <summary>See <see cref="PinkMonster"/>.</summary>
    public required IReadOnlyList<SceneObject> BlueMonster { get; init; }

    /// <summary>The five sound-making objects, quiet while a fall is put right.</summary>
    public required IReadOnlyList<SceneObject> ObjectsHasSound { get; init; }

    /// <summary>The two things hidden at every respawn (the souls).</summary>
    public required IReadOnlyList<SceneObject> SpritsMonster { get; init; }

    /// <summary>The runner's walking script, off while he is down.</summary>
    public required PlayerMovementForest Movement { get; init; }

    /// <summary>The footsteps, stopped at a fall.</summary>
    public required SoundSource AudioSrc1 { get; init; }

    /// <summary>One-shot effects.</summary>
    public required SoundSource Effects { get; init; }

    /// <summary>Pop; a monster's end; a candy; a fall.</summary>
    public required AudioClip PopAppearSound { get; init; }

    /// <summary>See <see cref="PopAppearSound"/>.</summary>
    public required AudioClip DeathMonsterSound { get; init; }

    /// <summary>See <see cref="PopAppearSound"/>.</summary>
    public required AudioClip HappySound { get; init; }

    /// <summary>See <see cref="PopAppearSound"/>.</summary>
    public required AudioClip LoseSound { get; init; }
}
