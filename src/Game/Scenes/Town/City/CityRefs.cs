using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.Town.City;

/// <summary>What the city's manager works with, every one placed by the builder.</summary>
public sealed record CityRefs
{
    /// <summary>Lea, who follows Tom.</summary>
    public required SceneObject Madame { get; init; }

    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The hints over the five places.</summary>
    public required SceneObject ActionNotificationStation { get; init; }

    /// <inheritdoc cref="ActionNotificationStation"/>
    public required SceneObject ActionNotificationArt { get; init; }

    /// <inheritdoc cref="ActionNotificationStation"/>
    public required SceneObject ActionNotificationToys { get; init; }

    /// <inheritdoc cref="ActionNotificationStation"/>
    public required SceneObject ActionNotificationGuestWomen { get; init; }

    /// <inheritdoc cref="ActionNotificationStation"/>
    public required SceneObject ActionNotificationCinema { get; init; }

    /// <summary>The zones that can be switched off.</summary>
    public required SceneObject StationCollider { get; init; }

    /// <inheritdoc cref="StationCollider"/>
    public required SceneObject GuestWomenCollider { get; init; }

    /// <inheritdoc cref="StationCollider"/>
    public required SceneObject CinemaCollider { get; init; }

    /// <inheritdoc cref="StationCollider"/>
    public required SceneObject ArtCollider { get; init; }

    /// <summary>The on-screen arrows (flag "CloseFade").</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>The passers-by, rearranged for the return.</summary>
    public required SceneObject AnimalMan { get; init; }

    /// <inheritdoc cref="AnimalMan"/>
    public required SceneObject GreenMan { get; init; }

    /// <inheritdoc cref="AnimalMan"/>
    public required SceneObject KidBoy { get; init; }

    /// <inheritdoc cref="AnimalMan"/>
    public required SceneObject GuestWoman { get; init; }

    /// <summary>Lea's and Tom's happy eyes.</summary>
    public required SceneObject LeaHappyEyes { get; init; }

    /// <inheritdoc cref="LeaHappyEyes"/>
    public required SceneObject TomHappyEyes { get; init; }

    /// <summary>The left and right thirds of the street's scenery.</summary>
    public required SceneObject Part1 { get; init; }

    /// <inheritdoc cref="Part1"/>
    public required SceneObject Part3 { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The action button's canvas (flag "Do").</summary>
    public required AnimController ActionBtnCanvas { get; init; }

    /// <summary>Tom's body controller; its object's turn tells which way he faces.</summary>
    public required AnimController BodyAnimator { get; init; }

    /// <summary>The city's own opening, disabled until the opening enables it; darkened before the cinema.</summary>
    public required AnimController FadeAnimator { get; init; }

    /// <summary>Controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>Effects.</summary>
    public required SoundSource AudioSrc { get; init; }

    /// <summary>The scene's music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>Tom's murmur at the station, the cinema's little tune, the woman's cough.</summary>
    public required AudioClip HmmSound { get; init; }

    /// <inheritdoc cref="HmmSound"/>
    public required AudioClip GangstaSound { get; init; }

    /// <inheritdoc cref="HmmSound"/>
    public required AudioClip CoughSeekWomanSound { get; init; }

    /// <summary>Where the man in green, the boy, Tom and Lea stand on the return.</summary>
    public required SceneObject Pos1 { get; init; }

    /// <inheritdoc cref="Pos1"/>
    public required SceneObject Pos2 { get; init; }

    /// <inheritdoc cref="Pos1"/>
    public required SceneObject PosTom { get; init; }

    /// <inheritdoc cref="Pos1"/>
    public required SceneObject PosMadame { get; init; }
}
