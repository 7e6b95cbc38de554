using Microsoft.Xna.Framework.Audio;
using TomAndLea.Engine.Audio;

namespace TomAndLea.Engine.Desktop.Audio;

/// <summary>
/// One voice playing through MonoGame. While its clip is still being decoded it waits and counts as playing;
/// it starts as soon as the sound is ready. The device reuses it, and its sound instance, once the play ends.
/// </summary>
public sealed class DesktopVoice : ISoundVoice
{
    private static readonly AudioClip s_none = new("", 0f);

    private readonly SoundInstancePool _instances;
    private SoundEffectInstance? _instance;
    private SoundEffect? _effect;
    private float _volume;
    private float _pitch;
    private bool _stopped;
    private bool _held;

    internal DesktopVoice(SoundInstancePool instances) => _instances = instances;

    /// <summary>The clip played.</summary>
    public AudioClip Clip { get; private set; } = s_none;

    /// <summary>Whether it loops.</summary>
    public bool Loop { get; private set; }

    /// <summary>True while it waits for its sound to be decoded.</summary>
    public bool IsPending => _instance is null && !_stopped;

    /// <inheritdoc />
    public int Generation { get; private set; }

    /// <inheritdoc />
    public bool IsPlaying
    {
        get
        {
            if (_stopped)
                return false;
            if (_instance is null)
                return true;
            return _instance.State != SoundState.Stopped;
        }
    }

    /// <inheritdoc />
    public float Volume
    {
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            if (_instance is not null)
                _instance.Volume = _volume;
        }
    }

    /// <inheritdoc />
    public float Pitch
    {
        set
        {
            _pitch = value;
            if (_instance is not null)
                _instance.Pitch = PitchConversion.ToMonoGamePitch(value);
        }
    }

    /// <inheritdoc />
    public void Stop()
    {
        _stopped = true;
        Release();
    }

    /// <summary>Takes the voice for a new play of <paramref name="clip"/>, not started yet.</summary>
    internal void Begin(AudioClip clip, float volume, float pitch, bool loop)
    {
        Clip = clip;
        _volume = volume;
        _pitch = pitch;
        Loop = loop;
        _stopped = false;
        _held = false;
    }

    /// <summary>Holds it where it is, if it is playing.</summary>
    internal void Pause()
    {
        if (_instance is { State: SoundState.Playing } instance)
        {
            try
            {
                instance.Pause();
            }
            catch (Exception)
            {
                // A device that just went away pauses nothing; the game goes on silent.
            }
            _held = true;
        }
    }

    /// <summary>Lets it go on from where <see cref="Pause"/> held it.</summary>
    internal void Resume()
    {
        if (_held && _instance is { } instance)
        {
            try
            {
                instance.Resume();
            }
            catch (Exception)
            {
                // As in Pause: nothing to resume on a device that went away.
            }
        }
        _held = false;
    }

    /// <summary>Starts it on <paramref name="effect"/> (the decoded clip).</summary>
    internal void Start(SoundEffect effect)
    {
        if (_stopped)
            return;
        var instance = _instances.Rent(effect);
        try
        {
            instance.IsLooped = Loop;
            instance.Volume = Math.Clamp(_volume, 0f, 1f);
            instance.Pitch = PitchConversion.ToMonoGamePitch(_pitch);
            instance.Play();
        }
        catch (Exception)
        {
            instance.Dispose();
            throw;
        }
        _instance = instance;
        _effect = effect;
    }

    /// <summary>Ends it without sound (the device went silent, or the clip could not be read).</summary>
    internal void Abandon()
    {
        _stopped = true;
        Release();
    }

    /// <summary>Ends the play for good: handles to it go quiet, and the voice is free for the next one.</summary>
    internal void Retire()
    {
        Abandon();
        Clip = s_none;
        Generation++;
    }

    /// <summary>Gives the device's voice back once it finished.</summary>
    internal void Release()
    {
        if (_instance is null)
            return;
        _instances.Return(_effect!, _instance);
        _instance = null;
        _effect = null;
        _stopped = true;
    }
}
