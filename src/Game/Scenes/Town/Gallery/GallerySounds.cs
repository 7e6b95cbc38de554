using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>The gallery's effects, loaded when the scene is built.</summary>
public sealed record GallerySounds
{
    /// <summary>Clapping: at the start, with the podium and with each figure on it.</summary>
    public AudioClip ClappingSound { get; } = AudioClip.Load("sounds/applause");

    /// <summary>The lady in yellow's "huh?" at the first drawing.</summary>
    public AudioClip HuhYellowMadameSound { get; } = AudioClip.Load("sounds/murmur_madame_oh");

    /// <summary>A drawing popping up.</summary>
    public AudioClip PopWhooshSound { get; } = AudioClip.Load("sounds/whoosh");

    /// <summary>Tom's "huh?" at the third drawing.</summary>
    public AudioClip HuhSound { get; } = AudioClip.Load("sounds/murmur_monsieur_huh");

    /// <summary>Tom's thoughtful "hmm".</summary>
    public AudioClip HmmSound { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

    /// <summary>The child's happy "oh!".</summary>
    public AudioClip ChildSound { get; } = AudioClip.Load("sounds/murmur_child");

    /// <summary>Lea's content hum.</summary>
    public AudioClip HmmMadame { get; } = AudioClip.Load("sounds/murmur_madame_hmm");

    /// <summary>The banners going up.</summary>
    public AudioClip BonderlosSound { get; } = AudioClip.Load("sounds/cheer");
}
