namespace TomAndLea.Engine.Audio;

/// <summary>
/// One voice of a device. A device gives a voice to one play at a time and reuses it once the play ends;
/// <see cref="Generation"/> tells the plays apart, so hold a <see cref="SoundHandle"/>, not the voice.
/// </summary>
public interface ISoundVoice
{
    /// <summary>Changes every time the voice's play ends, before the device gives it to another play.</summary>
    int Generation { get; }

    /// <summary>True until the play ends (never, for a loop) or is stopped.</summary>
    bool IsPlaying { get; }

    /// <summary>Volume 0..1, master volume included.</summary>
    float Volume { set; }

    /// <summary>Playback speed (1 normal; 2 plays twice as fast and an octave up).</summary>
    float Pitch { set; }

    /// <summary>Stops the play for good.</summary>
    void Stop();
}
