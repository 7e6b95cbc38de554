namespace TomAndLea.Engine.Audio;

/// <summary>
/// One play of a sound, as the device handed it out. Voices are reused once a play ends: the handle keeps the
/// generation its play had, so a handle kept past the end reads as silent and cannot stop or change the next
/// play on the same voice. <c>default</c> is a play that never sounded.
/// </summary>
public readonly struct SoundHandle
{
    private readonly ISoundVoice? _voice;
    private readonly int _generation;

    /// <summary>The play <paramref name="voice"/> has now.</summary>
    public SoundHandle(ISoundVoice voice)
    {
        _voice = voice;
        _generation = voice.Generation;
    }

    /// <summary>True until its play ends (never, for a loop) or is stopped.</summary>
    public bool IsPlaying => IsCurrent && _voice!.IsPlaying;

    /// <summary>True while the voice still belongs to this play, ended or not.</summary>
    private bool IsCurrent => _voice is not null && _voice.Generation == _generation;

    /// <summary>True while this play is the one <paramref name="voice"/> plays (for a device finding its own voice).</summary>
    public bool IsOn(ISoundVoice voice) => IsCurrent && ReferenceEquals(_voice, voice);

    /// <summary>Sets the play's volume 0..1, master volume included; nothing once the play is over.</summary>
    public void SetVolume(float volume)
    {
        if (IsCurrent)
            _voice!.Volume = volume;
    }

    /// <summary>Sets the play's speed; nothing once the play is over.</summary>
    public void SetPitch(float pitch)
    {
        if (IsCurrent)
            _voice!.Pitch = pitch;
    }

    /// <summary>Stops the play for good; nothing once it is over.</summary>
    public void Stop()
    {
        if (IsCurrent)
            _voice!.Stop();
    }
}
