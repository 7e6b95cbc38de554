using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.Town.Cinema;

/// <summary>The cinema's clips.</summary>
public sealed record CinemaSounds
{
    /// <summary>Tom's murmur.</summary>
    public AudioClip HmmSound { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

    /// <summary>Lea's murmur.</summary>
    public AudioClip HmmMadame { get; } = AudioClip.Load("sounds/murmur_madame_hmm");

    /// <summary>Tom's puzzled "huh?".</summary>
    public AudioClip HuhSound { get; } = AudioClip.Load("sounds/murmur_monsieur_huh");

    /// <summary>The hall's lights switching.</summary>
    public AudioClip LightSound { get; } = AudioClip.Load("sounds/lamp_click");

    /// <summary>The rumble of the shaking picture.</summary>
    public AudioClip VibrateSound { get; } = AudioClip.Load("sounds/film_rumble");

    /// <summary>Tom's startled grunt.</summary>
    public AudioClip ManGrunt { get; } = AudioClip.Load("sounds/grunt_monsieur");

    /// <summary>The film's opening fanfare, played once.</summary>
    public AudioClip MovieBeginMusic { get; } = AudioClip.Load("sounds/film_fanfare");

    /// <summary>The film's main music, which takes over the scene music's source.</summary>
    public AudioClip MovieCenterMusic { get; } = AudioClip.Load("music/music_film");
}
