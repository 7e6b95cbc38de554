using Microsoft.Xna.Framework.Audio;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Desktop.Platform;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Desktop.Audio;

/// <summary>
/// Plays clips through MonoGame's sound effects, decoded from OGG with NVorbis once per clip and kept.
/// Long clips (music) are decoded on a worker thread: their voice starts when the sound is ready.
/// Without a sound device (MonoGame's no-audio-hardware error, when the game starts or when a sound is made)
/// it says so once and carries on silently, its voices keeping time as if they played.
/// </summary>
public sealed class DesktopAudioDevice : IAudioDevice, IDisposable
{
    // Clips longer than this are decoded off the main thread so a scene does not stall on its music.
    private const float BackgroundDecodeSeconds = 3f;

    private readonly Dictionary<string, SoundEffect?> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<PcmSound?>> _decoding = new(StringComparer.Ordinal);
    private readonly List<DesktopVoice> _voices = new(32);
    private readonly Stack<DesktopVoice> _free = new(32);
    private readonly SoundInstancePool _instances = new();
    // Without a sound card the game may play for hours: nothing keeps a record of each sound.
    private readonly HeadlessAudioDevice _silent = new(records: false);
    private bool _silentMode;

    /// <summary>True once the game runs without sound.</summary>
    public bool IsSilent => _silentMode;

    /// <summary>Voices started or waiting.</summary>
    public int ActiveVoices => _voices.Count;

    /// <summary>
    /// Checks for a sound device by making a tiny sound; false (with one log line) when there is none.
    /// Call it once at start: it is also where a missing device is usually first seen.
    /// </summary>
    public bool Probe()
    {
        if (_silentMode)
            return false;
        try
        {
            // The first sound opens the device; on a machine without one the sound libraries print their
            // own complaints, which the one line below replaces.
            using (NativeStderr.Hidden())
            {
                using var probe = new SoundEffect(new byte[64], 22050, AudioChannels.Mono);
            }
            return true;
        }
        catch (Exception e) when (IsNoDevice(e))
        {
            GoSilent(e);
            return false;
        }
    }

    /// <summary>Goes silent from the start (the game's own start-up already found no device).</summary>
    public void StartSilent(Exception reason) => GoSilent(reason);

    /// <summary>Starts decoding a clip now, so it is ready when a scene plays it.</summary>
    public void Preload(AudioClip clip)
    {
        if (_silentMode || clip.IsMissing || clip.Length <= 0f || _effects.ContainsKey(clip.Name) || _decoding.ContainsKey(clip.Name))
            return;
        var path = ContentPaths.Resolve(clip.ContentPath);
        var name = clip.Name;
        _decoding[name] = Task.Run(() => DecodeOrNull(name, path));
    }

    /// <summary>Clips decoded and held.</summary>
    public int HeldSounds => _effects.Count;

    /// <summary>
    /// Frees the decoded clips not named in <paramref name="keep"/> and not playing (on a scene change: the old
    /// scene's sounds go, the ones the new scene shares stay). A clip freed and played again is decoded again.
    /// </summary>
    public void KeepOnly(IReadOnlySet<string> keep)
    {
        List<string>? drop = null;
        foreach (var (name, effect) in _effects)
        {
            if (keep.Contains(name) || IsVoiced(name))
                continue;
            if (effect is not null)
            {
                _instances.Forget(effect);
                effect.Dispose();
            }
            (drop ??= new List<string>()).Add(name);
        }
        if (drop is null)
            return;
        foreach (var name in drop)
            _effects.Remove(name);
    }

    /// <inheritdoc />
    public SoundHandle Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (_silentMode || clip.IsMissing || clip.Length <= 0f)
            return _silent.Play(clip, volume, pitch, loop);
        if (_effects.TryGetValue(clip.Name, out var known) && known is null)
            return _silent.Play(clip, volume, pitch, loop);
        var voice = _free.Count > 0 ? _free.Pop() : new DesktopVoice(_instances);
        voice.Begin(clip, volume, pitch, loop);
        if (known is not null)
        {
            if (!TryStart(voice, known))
                return Silently(voice, clip, volume, pitch, loop);
        }
        else if (clip.Length > BackgroundDecodeSeconds || _decoding.ContainsKey(clip.Name))
        {
            Preload(clip);
        }
        else
        {
            var effect = Load(clip.Name, DecodeOrNull(clip.Name, ContentPaths.Resolve(clip.ContentPath)));
            if (_silentMode || effect is null || !TryStart(voice, effect))
                return Silently(voice, clip, volume, pitch, loop);
        }
        _voices.Add(voice);
        return new SoundHandle(voice);
    }

    /// <summary>The device voice a play is on, or null when it plays silently (or is over).</summary>
    public DesktopVoice? VoiceOf(SoundHandle sound)
    {
        foreach (var voice in _voices)
        {
            if (sound.IsOn(voice))
                return voice;
        }
        return null;
    }

    /// <summary>Sound instances kept for reuse, over every clip.</summary>
    public int SpareInstances => _instances.Count;

    /// <inheritdoc />
    public void Update(float unscaledDt)
    {
        _silent.Update(unscaledDt);
        if (_decoding.Count > 0)
            FinishDecodes();
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            // Going silent on the way empties the list.
            if (i >= _voices.Count)
                continue;
            var voice = _voices[i];
            if (voice.IsPending)
            {
                if (_effects.TryGetValue(voice.Clip.Name, out var effect))
                {
                    if (effect is null || _silentMode || !TryStart(voice, effect))
                        voice.Abandon();
                }
                continue;
            }
            if (!voice.IsPlaying)
            {
                _voices.RemoveAt(i);
                Retire(voice);
            }
        }
    }

    /// <inheritdoc />
    public void Pause()
    {
        _silent.Pause();
        foreach (var voice in _voices)
            voice.Pause();
    }

    /// <inheritdoc />
    public void Resume()
    {
        _silent.Resume();
        foreach (var voice in _voices)
            voice.Resume();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var v in _voices)
            v.Release();
        _voices.Clear();
        _instances.Dispose();
        foreach (var e in _effects.Values)
            e?.Dispose();
        _effects.Clear();
    }

    /// <summary>True for MonoGame's no-device error, also when wrapped or when OpenAL itself is missing.</summary>
    public static bool IsNoDevice(Exception e)
    {
        for (Exception? x = e; x is not null; x = x.InnerException)
        {
            if (x is NoAudioHardwareException or DllNotFoundException)
                return true;
        }
        return false;
    }

    private bool IsVoiced(string name)
    {
        foreach (var v in _voices)
        {
            if (v.Clip.Name == name)
                return true;
        }
        return false;
    }

    private static PcmSound? DecodeOrNull(string name, string path)
    {
        try
        {
            return OggDecoder.Decode(path);
        }
        catch (Exception e)
        {
            Log.WarnOnce("sound-decode:" + name, $"Sound '{name}' could not be decoded ({path}): {e.Message}; it stays silent.");
            return null;
        }
    }

    private void FinishDecodes()
    {
        List<string>? done = null;
        foreach (var (name, task) in _decoding)
        {
            if (!task.IsCompleted)
                continue;
            Load(name, task.IsCompletedSuccessfully ? task.Result : null);
            (done ??= new List<string>()).Add(name);
        }
        if (done is null)
            return;
        foreach (var name in done)
            _decoding.Remove(name);
    }

    private SoundEffect? Load(string name, PcmSound? pcm)
    {
        SoundEffect? effect = null;
        if (pcm is not null && !_silentMode)
        {
            try
            {
                effect = new SoundEffect(pcm.Data, pcm.SampleRate, pcm.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
                _instances.Prepare(effect);
            }
            catch (Exception e) when (IsNoDevice(e))
            {
                GoSilent(e);
            }
            catch (Exception e)
            {
                Log.WarnOnce("sound-load:" + name, $"Sound '{name}' could not be made playable: {e.Message}; it stays silent.");
            }
        }
        _effects[name] = effect;
        return effect;
    }

    private bool TryStart(DesktopVoice voice, SoundEffect effect)
    {
        try
        {
            voice.Start(effect);
            return true;
        }
        catch (Exception e) when (IsNoDevice(e))
        {
            GoSilent(e);
        }
        catch (Exception e)
        {
            // Out of device voices, usually: this one sound is skipped.
            Log.WarnOnce("sound-start:" + voice.Clip.Name, $"Sound '{voice.Clip.Name}' could not start: {e.Message}");
        }
        return false;
    }

    private void GoSilent(Exception reason)
    {
        if (_silentMode)
            return;
        _silentMode = true;
        // MonoGame's own words point at console output that is not shown; only a missing library says more.
        Exception? missing = reason;
        while (missing is not null and not DllNotFoundException)
            missing = missing.InnerException;
        Log.Warn(missing is null
            ? "no sound device: playing silently"
            : $"no sound device: playing silently (the sound library could not be loaded: {missing.Message})");
        foreach (var v in _voices)
            Retire(v);
        _voices.Clear();
    }

    // The voice taken for a play that could not start: it goes back, and the play keeps time silently.
    private SoundHandle Silently(DesktopVoice voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        Retire(voice);
        return _silent.Play(clip, volume, pitch, loop);
    }

    private void Retire(DesktopVoice voice)
    {
        voice.Retire();
        _free.Push(voice);
    }
}
