using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.Town.CarRide;

/// <summary>What the ride's manager works with, every one placed by the builder.</summary>
public sealed record CarRefs
{
    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The ride's own opening, disabled until the opening enables it; its image's colour is the ride's.</summary>
    public required AnimController FadeAnimator { get; init; }

    /// <summary>Controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The scene's music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>One-shot effects.</summary>
    public required SoundSource AudioSrc1 { get; init; }

    /// <summary>The murmur after the fade-in.</summary>
    public required AudioClip HmmSound { get; init; }
}
