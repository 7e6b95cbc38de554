using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Audio;

/// <summary>
/// Plays clips on the sound device: one main voice (<see cref="Play"/>, <see cref="Stop"/>, <see cref="IsPlaying"/>)
/// and any number of overlapping play-once voices (<see cref="PlayOneShot"/>). Hiding or destroying its
/// object, or disabling it, stops everything it plays. Volume, pitch and mute changes reach playing voices.
/// </summary>
public sealed class SoundSource : Component
{
    // More overlapping play-once voices than this on one source is noise: the oldest gives way.
    private const int MaxOneShots = 16;
    private const float MinPitch = 0.05f;
    private const float MaxPitch = 4f;

    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;
    private bool _startedOnce;
    private bool _warnedNoClip;
    private bool _warnedNotLive;
    private SoundHandle _voice;
    // Full size from the start: the first sound played in a scripted frame does not grow the list.
    private List<OneShotVoice> _oneShots = new(MaxOneShots);

    /// <summary>The clip <see cref="Play"/> plays. Changing it stops the main voice.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
                return;
            _clip = value;
            StopMain();
        }
    }

    /// <summary>Volume 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            ApplyVolume();
        }
    }

    /// <summary>Playback speed (1 normal), kept within 0.05..4.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsFinite(value) ? Math.Clamp(value, MinPitch, MaxPitch) : 1f;
            ApplyPitch();
        }
    }

    /// <summary>Whether <see cref="Play"/> loops the clip until stopped (takes effect on the next play).</summary>
    public bool Loop { get; set; }

    /// <summary>Plays the clip the first time the source becomes live, like a scene's ambient sound.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Silences the source; its voices go on playing unheard.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>True while the main voice plays (play-once voices do not count).</summary>
    public bool IsPlaying => _voice.IsPlaying;

    /// <summary>Plays <see cref="Clip"/> from its start, stopping what the main voice played.</summary>
    public void Play()
    {
        StopMain();
        if (_clip is null)
        {
            if (!_warnedNoClip)
            {
                _warnedNoClip = true;
                Log.Warn($"Sound source on '{Name}' has no clip to play.");
            }
            return;
        }
        if (!CanPlay())
            return;
        _voice = Start(_clip, EffectiveVolume(1f), Loop);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever plays, at <paramref name="volumeScale"/> of the volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            Log.Warn($"Sound source on '{Name}' was asked to play no clip once.");
            return;
        }
        if (!CanPlay())
            return;
        float scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f;
        var sound = Start(clip, EffectiveVolume(scale), loop: false);
        if (!sound.IsPlaying)
            return;
        PruneOneShots();
        if (_oneShots.Count >= MaxOneShots)
        {
            _oneShots[0].Sound.Stop();
            _oneShots.RemoveAt(0);
        }
        _oneShots.Add(new OneShotVoice(sound, scale));
    }

    /// <summary>Stops the main voice and every play-once voice.</summary>
    public void Stop()
    {
        StopMain();
        for (int i = 0; i < _oneShots.Count; i++)
            _oneShots[i].Sound.Stop();
        _oneShots.Clear();
    }

    /// <summary>Drops finished play-once voices and follows the master volume; once a frame.</summary>
    internal void Refresh(bool masterChanged)
    {
        PruneOneShots();
        if (!_voice.IsPlaying)
            _voice = default;
        if (masterChanged)
            ApplyVolume();
    }

    /// <inheritdoc />
    protected internal override void OnBecameLive()
    {
        World.Audio.Add(this);
        _warnedNotLive = false;
        if (PlayOnStart && !_startedOnce)
        {
            _startedOnce = true;
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnEndedLive()
    {
        Stop();
        World.Audio.Remove(this);
    }

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map)
    {
        // The copy plays nothing of the template's and starts like a new source.
        _voice = default;
        _oneShots = new List<OneShotVoice>(MaxOneShots);
        _startedOnce = false;
        _warnedNoClip = false;
        _warnedNotLive = false;
    }

    private bool CanPlay()
    {
        if (IsLive)
            return true;
        if (!_warnedNotLive)
        {
            _warnedNotLive = true;
            Log.Warn($"Sound source on '{Name}' cannot play while hidden, disabled or destroyed.");
        }
        return false;
    }

    private SoundHandle Start(AudioClip clip, float volume, bool loop)
    {
        try
        {
            return Services.Audio.Play(clip, volume, _pitch, loop);
        }
        catch (Exception e)
        {
            Log.Error($"Sound device failed to play '{clip.Name}' on '{Name}': {e.Message}");
            return default;
        }
    }

    private float EffectiveVolume(float scale) => _mute ? 0f : Math.Clamp(_volume * scale, 0f, 1f) * AudioListener.Volume;

    private void ApplyVolume()
    {
        _voice.SetVolume(EffectiveVolume(1f));
        for (int i = 0; i < _oneShots.Count; i++)
            _oneShots[i].Sound.SetVolume(EffectiveVolume(_oneShots[i].Scale));
    }

    private void ApplyPitch()
    {
        _voice.SetPitch(_pitch);
        for (int i = 0; i < _oneShots.Count; i++)
            _oneShots[i].Sound.SetPitch(_pitch);
    }

    private void StopMain()
    {
        _voice.Stop();
        _voice = default;
    }

    private void PruneOneShots()
    {
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (!_oneShots[i].Sound.IsPlaying)
                _oneShots.RemoveAt(i);
        }
    }
}
