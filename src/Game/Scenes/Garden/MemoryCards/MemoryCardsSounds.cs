using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.Garden.MemoryCards;

/// <summary>The memory cards' effects.</summary>
public sealed record MemoryCardsSounds
{
    /// <summary>A game sliding in.</summary>
    public AudioClip Swipe { get; } = AudioClip.Load("sounds/whoosh");

    /// <summary>A game popping into place, and closing.</summary>
    public AudioClip Pop { get; } = AudioClip.Load("sounds/ui_pop");

    /// <summary>A card flicked over.</summary>
    public AudioClip CardFlip { get; } = AudioClip.Load("sounds/card_flip");

    /// <summary>A pair found.</summary>
    public AudioClip Match { get; } = AudioClip.Load("sounds/match_ding");

    /// <summary>A wrong pair turning back.</summary>
    public AudioClip Miss { get; } = AudioClip.Load("sounds/mismatch");

    /// <summary>The cheer at the end of a game.</summary>
    public AudioClip Yahoo { get; } = AudioClip.Load("sounds/cheer");
}
