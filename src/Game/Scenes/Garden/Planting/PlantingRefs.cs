using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.Garden.Planting;

/// <summary>What the planting's director works with, every one placed by the builder.</summary>
public sealed record PlantingRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The close view of the flower bed with its three spots.</summary>
    public required SceneObject GardenMissionPanel { get; init; }

    /// <summary>The white veil behind the planting view.</summary>
    public required SceneObject WhiteFade { get; init; }

    /// <summary>The white veil behind a large tool picture.</summary>
    public required SceneObject BigWhiteFade { get; init; }

    /// <summary>The large shovel; tapping it starts the digging.</summary>
    public required SceneObject BigShovel { get; init; }

    /// <summary>The large seed packets; tapping them starts the sowing.</summary>
    public required SceneObject BigSeeds { get; init; }

    /// <summary>The large watering can; tapping it starts the watering.</summary>
    public required SceneObject BigWateringCan { get; init; }

    /// <summary>The shovel digging, moved over the spot being dug.</summary>
    public required SceneObject ShovelAction { get; init; }

    /// <summary>The watering can pouring, moved over the spot being watered.</summary>
    public required SceneObject WateringAction { get; init; }

    /// <summary>The seeds sown in the right spot.</summary>
    public required SceneObject BlueSeed { get; init; }

    /// <summary>The seeds sown in the centre spot.</summary>
    public required SceneObject GreenSeed { get; init; }

    /// <summary>The seeds sown in the left spot.</summary>
    public required SceneObject YellowSeed { get; init; }

    /// <summary>Where the spots are tapped: [0] left, [1] centre, [2] right.</summary>
    public required IReadOnlyList<SceneObject> WhiteBoxFlowers { get; init; }

    /// <summary>The soil of each spot ("Do": dug).</summary>
    public required IReadOnlyList<AnimController> Soils { get; init; }

    /// <summary>The flower that grows in each spot.</summary>
    public required IReadOnlyList<SceneObject> Flowers { get; init; }

    /// <summary>The dug earth of each spot ("Do": pushed back in, wet).</summary>
    public required IReadOnlyList<AnimController> DigSoils { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The scene's music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>Plays the tools' sounds.</summary>
    public required SoundSource SoundClick { get; init; }

    /// <summary>The shovel in the earth.</summary>
    public required AudioClip DigIntoSoilSound { get; init; }

    /// <summary>The watering can pouring.</summary>
    public required AudioClip WateringSoilSound { get; init; }

    /// <summary>A large tool picture popping up.</summary>
    public required AudioClip PopAppearSound { get; init; }

    /// <summary>Seeds falling on the earth.</summary>
    public required AudioClip SeedSoilSound { get; init; }
}
