using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.Village;

/// <summary>The village's effects.</summary>
public sealed record VillageSounds
{
    /// <summary>The invitation popping up.</summary>
    public AudioClip PopAppearSound { get; } = AudioClip.Load("sounds/ui_pop");

    /// <summary>Monsieur's "hmm" as he takes the envelope.</summary>
    public AudioClip HmmSound { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

    /// <summary>His "huh?" as the wind takes it.</summary>
    public AudioClip HuhSound { get; } = AudioClip.Load("sounds/murmur_monsieur_huh");

    /// <summary>The envelope's paper.</summary>
    public AudioClip EnvelopeSound { get; } = AudioClip.Load("sounds/page_turn");

    /// <summary>The gust.</summary>
    public AudioClip WindSound { get; } = AudioClip.Load("sounds/wind");

    /// <summary>Lemon's bark.</summary>
    public AudioClip DogSound { get; } = AudioClip.Load("sounds/dog_bark");

    /// <summary>Monsieur's fright.</summary>
    public AudioClip AfraidSound { get; } = AudioClip.Load("sounds/murmur_monsieur_startled");

    /// <summary>The flower shop's door.</summary>
    public AudioClip DoorSound { get; } = AudioClip.Load("sounds/door_open");
}
