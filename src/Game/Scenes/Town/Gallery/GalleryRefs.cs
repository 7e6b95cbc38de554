using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>What the gallery's manager works with, every one placed by the builder.</summary>
public sealed record GalleryRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The man with his child (flags "Do", "Do1", "Do2" on <see cref="ManAnim"/>).</summary>
    public required SceneObject ManParent { get; init; }

    /// <summary>The man's controller.</summary>
    public required AnimController ManAnim { get; init; }

    /// <summary>Lea, who turns to the child and back.</summary>
    public required SceneObject Char2 { get; init; }

    /// <summary>The drawings beside the first and third paintings.</summary>
    public required SceneObject DrawingObject1 { get; init; }

    /// <inheritdoc cref="DrawingObject1"/>
    public required SceneObject DrawingObject3 { get; init; }

    /// <summary>The second drawing's controller, disabled until the second move.</summary>
    public required AnimController DrawingObject2 { get; init; }

    /// <summary>The podium and its three figures.</summary>
    public required SceneObject Podium { get; init; }

    /// <inheritdoc cref="Podium"/>
    public required SceneObject GreenMenPodium { get; init; }

    /// <inheritdoc cref="Podium"/>
    public required SceneObject MadamePodium { get; init; }

    /// <inheritdoc cref="Podium"/>
    public required SceneObject YellowMadamePodium { get; init; }

    /// <summary>The banners, shown with the third figure.</summary>
    public required IReadOnlyList<SceneObject> Banners { get; init; }

    /// <summary>The last view's canvas, with the shutter button.</summary>
    public required SceneObject CanvasPart7 { get; init; }

    /// <summary>The flash over the shutter once pressed.</summary>
    public required SceneObject BlockButton { get; init; }

    /// <summary>The lady in yellow's controller (flag "Do": she leaves).</summary>
    public required AnimController YellowMadameParent { get; init; }

    /// <summary>The keeper, hidden until he comes in; his controller starts disabled.</summary>
    public required SceneObject MonsieurArtParent { get; init; }

    /// <summary>Happy eyes.</summary>
    public required SceneObject HappyEyesMan { get; init; }

    /// <inheritdoc cref="HappyEyesMan"/>
    public required SceneObject HappyEyesYellowMadame { get; init; }

    /// <inheritdoc cref="HappyEyesMan"/>
    public required SceneObject LeaHappyEyes { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The camera's controller.</summary>
    public required AnimController MyCamera { get; init; }

    /// <summary>Controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The two effect sources and the music.</summary>
    public required SoundSource AudioSrc { get; init; }

    /// <inheritdoc cref="AudioSrc"/>
    public required SoundSource AudioSrc2 { get; init; }

    /// <inheritdoc cref="AudioSrc"/>
    public required SoundSource Music { get; init; }

    /// <summary>The effects, each played once where the visit says.</summary>
    public required GallerySounds Sounds { get; init; }
}
