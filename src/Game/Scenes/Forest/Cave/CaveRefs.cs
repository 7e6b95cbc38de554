using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.Forest.Cave;

/// <summary>What the cave's manager works with, every one placed by the builder.</summary>
public sealed record CaveRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The mark over the television.</summary>
    public required SceneObject ActionNotificationTv { get; init; }

    /// <summary>The television's zone ("TvCol").</summary>
    public required SceneObject TvCollider { get; init; }

    /// <summary>The on-screen movement arrows (flag "CloseFade").</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>Closes the passage to the way out until the television has been used.</summary>
    public required SceneObject RightWall { get; init; }

    /// <summary>The way out ("Transporter"), hidden until the television has been used.</summary>
    public required SceneObject Transporter { get; init; }

    /// <summary>The television's screen (flag "Do" shows the way).</summary>
    public required AnimController TvScreen { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The action button's canvas (flag "Do" shows the button).</summary>
    public required AnimController ActionBtnCanvas { get; init; }

    /// <summary>The opening fade out of the dark, disabled until the opening enables it.</summary>
    public required AnimController FadeAnimator { get; init; }

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>One-shot effects.</summary>
    public required SoundSource Audiosrc { get; init; }

    /// <summary>The opening's ghostly moan.</summary>
    public required AudioClip GhostSound { get; init; }

    /// <summary>The television crackling into life.</summary>
    public required AudioClip TvSound { get; init; }
}
