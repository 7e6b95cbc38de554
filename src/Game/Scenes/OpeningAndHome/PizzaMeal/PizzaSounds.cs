using TomAndLea.Engine.Audio;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;

/// <summary>The meal's little sounds, played over each other on one source.</summary>
public sealed class PizzaSounds
{
    private readonly SoundSource _source;

    /// <summary>The sounds, played on <paramref name="source"/>.</summary>
    public PizzaSounds(SoundSource source) => _source = source;

    /// <summary>A bite of a piece.</summary>
    public AudioClip Bite { get; } = AudioClip.Load("sounds/bite");

    /// <summary>A sip of juice.</summary>
    public AudioClip Sip { get; } = AudioClip.Load("sounds/sip");

    /// <summary>His content murmur once the meal is done.</summary>
    public AudioClip MurmurMonsieur { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

    /// <summary>Her answer.</summary>
    public AudioClip MurmurMadame { get; } = AudioClip.Load("sounds/murmur_madame_hmm");

    /// <summary>Plays <paramref name="clip"/> once at <paramref name="volume"/>.</summary>
    public void Play(AudioClip clip, float volume) => _source.PlayOnce(clip, volume);
}
