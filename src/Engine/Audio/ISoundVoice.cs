namespace TomAndLea.Engine.Audio;

/// <summary>One playing sound, as a device hands it back.</summary>
public interface ISoundVoice
{
    /// <summary>True until it ends (never, for a loop) or is stopped.</summary>
    bool IsPlaying { get; }

    /// <summary>Volume 0..1, master volume included.</summary>
    float Volume { set; }

    /// <summary>Playback speed (1 normal; 2 plays twice as fast and an octave up).</summary>
    float Pitch { set; }

    /// <summary>Stops it for good.</summary>
    void Stop();
}
