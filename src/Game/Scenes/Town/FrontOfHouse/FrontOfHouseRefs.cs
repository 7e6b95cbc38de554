using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.Town.FrontOfHouse;

/// <summary>What the house front's manager works with, every one placed by the builder.</summary>
public sealed record FrontOfHouseRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>Monsieur; his controller walks him into the garden on "ToGarden".</summary>
    public required SceneObject ManParent { get; init; }

    /// <summary>Madame; her controller walks her into the garden on "ToGarden".</summary>
    public required SceneObject MadameParent { get; init; }

    /// <summary>The invitation, shown on the first visit.</summary>
    public required SceneObject Envelope { get; init; }

    /// <summary>Madame's happy eyes, shown on the first visit.</summary>
    public required SceneObject LeaHappyEyes { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The scene's own opening, disabled until the opening enables it.</summary>
    public required AnimController FadeAnimator { get; init; }

    /// <summary>Controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The scene's music.</summary>
    public required SoundSource Music { get; init; }
}
