namespace TomAndLea.Engine.Audio;

/// <summary>The sound device: what a backend implements to play clips.</summary>
public interface IAudioDevice
{
    /// <summary>Starts <paramref name="clip"/> from its beginning and returns its voice.</summary>
    ISoundVoice Play(AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Called every frame with real (unscaled) seconds, since sound plays in real time.</summary>
    void Update(float unscaledDt);
}
