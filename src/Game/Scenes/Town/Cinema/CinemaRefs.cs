using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.Town.Cinema;

/// <summary>What the cinema's manager works with, every one placed by the builder.</summary>
public sealed record CinemaRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The spectators who come in on the right and on the left.</summary>
    public required SceneObject RightManParent { get; init; }

    /// <inheritdoc cref="RightManParent"/>
    public required SceneObject LeftManParent { get; init; }

    /// <summary>The hall darkened.</summary>
    public required SceneObject DarkBackground { get; init; }

    /// <summary>The hall lit by the screen.</summary>
    public required SceneObject LightBackground { get; init; }

    /// <summary>The projector's beam, shown when the film begins.</summary>
    public required SceneObject LightUnique { get; init; }

    /// <summary>Lea's happy eyes, shown when the picture shakes.</summary>
    public required SceneObject HappyEyesMadame { get; init; }

    /// <summary>The camera; "Vibrate" shakes it.</summary>
    public required AnimController CameraAnim { get; init; }

    /// <summary>Tom, who waves at the end ("Bye").</summary>
    public required AnimController Monsieur { get; init; }

    /// <summary>Tom's head: "Do1", "Do3", "Do4", "Do5", "Do6".</summary>
    public required AnimController ManHead { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>Controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>One-shot effects.</summary>
    public required SoundSource AudioSrc1 { get; init; }

    /// <inheritdoc cref="AudioSrc1"/>
    public required SoundSource AudioSrc2 { get; init; }

    /// <summary>The hall's murmur before the film; its object's controller is disabled when it fades.</summary>
    public required SoundSource HallMusic { get; init; }

    /// <summary>The scene music at the start, later the film's sound.</summary>
    public required SoundSource MovieSound { get; init; }

    /// <summary>The sound clips the scene plays.</summary>
    public required CinemaSounds Sounds { get; init; }
}
