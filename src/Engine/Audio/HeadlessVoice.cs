namespace TomAndLea.Engine.Audio;

/// <summary>A voice of the headless device: silent, but it keeps time like a real one. The device reuses it once its play ends.</summary>
public sealed class HeadlessVoice : ISoundVoice
{
    // A pitch of 0 would never end; real devices have a floor too.
    private const float MinPitch = 0.01f;

    private static readonly AudioClip s_none = new("", 0f);

    private bool _playing;

    internal HeadlessVoice()
    {
    }

    /// <summary>The clip played.</summary>
    public AudioClip Clip { get; private set; } = s_none;

    /// <summary>Whether it loops.</summary>
    public bool Loop { get; private set; }

    /// <summary>Current volume, 0..1.</summary>
    public float Volume { get; set; }

    /// <summary>Current playback speed.</summary>
    public float Pitch { get; set; }

    /// <summary>Seconds into the clip (inside one loop when looping).</summary>
    public float Position { get; private set; }

    /// <summary>True once <see cref="Stop"/> was called.</summary>
    public bool WasStopped { get; private set; }

    /// <inheritdoc />
    public int Generation { get; private set; }

    /// <inheritdoc />
    public bool IsPlaying => _playing;

    /// <summary>Where the device's record of this play is, or -1 when it keeps none.</summary>
    internal long Record { get; set; } = -1;

    /// <inheritdoc />
    public void Stop()
    {
        if (_playing)
            WasStopped = true;
        _playing = false;
    }

    internal void Begin(AudioClip clip, float volume, float pitch, bool loop)
    {
        Clip = clip;
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
        Position = 0f;
        WasStopped = false;
        // A clip of no length plays for nothing, looped or not.
        _playing = clip.Length > 0f;
    }

    /// <summary>Ends the play for good: handles to it go quiet, and the voice is free for the next one.</summary>
    internal void Retire()
    {
        _playing = false;
        Record = -1;
        Generation++;
    }

    internal void Advance(float seconds)
    {
        if (!_playing || !(seconds > 0f))
            return;
        float pitch = float.IsFinite(Pitch) ? Math.Max(Pitch, MinPitch) : 1f;
        float length = Clip.Length;
        float position = Position + seconds * pitch;
        if (position >= length)
        {
            if (Loop)
            {
                position %= length;
            }
            else
            {
                position = length;
                _playing = false;
            }
        }
        Position = position;
    }
}
