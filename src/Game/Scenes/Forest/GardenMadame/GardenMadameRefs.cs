using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.Forest.GardenMadame;

/// <summary>What the garden's manager works with, every one placed by the builder.</summary>
public sealed record GardenMadameRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The mark over the flower bed.</summary>
    public required SceneObject ActionNotificationFlowers { get; init; }

    /// <summary>The mark over the wagon.</summary>
    public required SceneObject ActionNotificationWagon { get; init; }

    /// <summary>The flower bed's zone ("FlowersCol").</summary>
    public required SceneObject FlowersCollider { get; init; }

    /// <summary>The wagon's zone ("WagonCol").</summary>
    public required SceneObject WagonCollider { get; init; }

    /// <summary>The on-screen movement arrows (flag "CloseFade").</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The action button's canvas (flag "Do" shows the button).</summary>
    public required AnimController ActionBtnCanvas { get; init; }

    /// <summary>The opening fade-in, disabled until the opening enables it.</summary>
    public required AnimController FadeAnimator { get; init; }

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>Madame's visible body.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>The scene music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>The music's fade ("EndScene").</summary>
    public required AnimController MusicFade { get; init; }

    /// <summary>One-shot effects.</summary>
    public required SoundSource AudioSrc1 { get; init; }

    /// <summary>The breathing loop.</summary>
    public required SoundSource AudioSrc2 { get; init; }

    /// <summary>Madame's murmur at the wagon.</summary>
    public required AudioClip FemaleHmmSound { get; init; }
}
