using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.Garden.MemoryCards;

/// <summary>What the memory cards' director works with, every one placed by the builder.</summary>
public sealed record MemoryCardsRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The fruit game, with its dealer and cards.</summary>
    public required SceneObject FruitsPanel { get; init; }

    /// <summary>The vegetable game.</summary>
    public required SceneObject VegetablesPanel { get; init; }

    /// <summary>The white veil behind the games.</summary>
    public required SceneObject WhiteFade { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The scene's music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>Plays the swipe of a game coming in.</summary>
    public required SoundSource Effects { get; init; }

    /// <summary>Plays the pop of a game coming in.</summary>
    public required SoundSource Effects2 { get; init; }

    /// <summary>A game sliding in.</summary>
    public required AudioClip SwipePanelSound { get; init; }

    /// <summary>A game popping into place.</summary>
    public required AudioClip PopAppearSound { get; init; }
}
