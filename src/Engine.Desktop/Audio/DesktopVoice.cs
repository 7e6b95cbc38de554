using Microsoft.Xna.Framework.Audio;
using TomAndLea.Engine.Audio;

namespace TomAndLea.Engine.Desktop.Audio;

/// <summary>
/// One sound playing through MonoGame. While its clip is still being decoded it waits and counts as playing;
/// it starts as soon as the sound is ready.
/// </summary>
public sealed class DesktopVoice : ISoundVoice
{
    private SoundEffectInstance? _instance;
    private float _volume;
    private float _pitch;
    private bool _stopped;
    private bool _held;

    internal DesktopVoice(AudioClip clip, float volume, float pitch, bool loop)
    {
        Clip = clip;
        _volume = volume;
        _pitch = pitch;
        Loop = loop;
    }

    /// <summary>The clip played.</summary>
    public AudioClip Clip { get; }

    /// <summary>Whether it loops.</summary>
    public bool Loop { get; }

    /// <summary>True while it waits for its sound to be decoded.</summary>
    public bool IsPending => _instance is null && !_stopped;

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

    /// <summary>Holds it where it is, if it is playing.</summary>
    internal void Pause()
    {
        if (_instance is { State: SoundState.Playing } instance)
        {
            Guard(instance.Pause);
            _held = true;
        }
    }

    /// <summary>Lets it go on from where <see cref="Pause"/> held it.</summary>
    internal void Resume()
    {
        if (_held && _instance is { } instance)
            Guard(instance.Resume);
        _held = false;
    }

    /// <summary>Starts it on <paramref name="effect"/> (the decoded clip).</summary>
    internal void Start(SoundEffect effect)
    {
        if (_stopped)
            return;
        var instance = effect.CreateInstance();
        instance.IsLooped = Loop;
        instance.Volume = Math.Clamp(_volume, 0f, 1f);
        instance.Pitch = PitchConversion.ToMonoGamePitch(_pitch);
        instance.Play();
        _instance = instance;
    }

    /// <summary>Ends it without sound (the device went silent, or the clip could not be read).</summary>
    internal void Abandon()
    {
        _stopped = true;
        Release();
    }

    private static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception)
        {
            // A device that just went away pauses nothing; the game goes on silent.
        }
    }

    /// <summary>Frees the device's voice once it finished.</summary>
    internal void Release()
    {
        if (_instance is null)
            return;
        try
        {
            _instance.Stop();
            _instance.Dispose();
        }
        catch (Exception)
        {
            // A device that just went away cannot stop anything; the voice is over either way.
        }
        _instance = null;
        _stopped = true;
    }
}
