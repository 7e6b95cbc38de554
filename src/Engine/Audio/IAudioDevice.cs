namespace TomAndLea.Engine.Audio;

/// <summary>The sound device: what a backend implements to play clips.</summary>
public interface IAudioDevice
{
    /// <summary>Starts <paramref name="clip"/> from its beginning on a free voice and returns the play.</summary>
    SoundHandle Play(AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Called every frame with real (unscaled) seconds, since sound plays in real time.</summary>
    void Update(float unscaledDt);

    /// <summary>Holds every playing voice where it is (the window went out of sight).</summary>
    void Pause();

    /// <summary>Lets the voices held by <see cref="Pause"/> go on from where they were.</summary>
    void Resume();
}
