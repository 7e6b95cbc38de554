using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Audio;

/// <summary>
/// A device that plays nothing and records what it was asked to play. Its voices keep time from the
/// clip length and pitch, so is-playing behaves as with real sound; loops play until stopped.
/// </summary>
public sealed class HeadlessAudioDevice : IAudioDevice
{
    private readonly List<PlayedSound> _played = new();
    private readonly List<HeadlessVoice> _playing = new();
    private readonly bool _records;

    /// <summary>A device that records every play (<paramref name="records"/> false: one that only keeps time, for a game running silent for hours).</summary>
    public HeadlessAudioDevice(bool records = true) => _records = records;

    /// <summary>Every play request so far, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>The voices still playing.</summary>
    public IReadOnlyList<HeadlessVoice> Playing => _playing;

    /// <summary>True between <see cref="Pause"/> and <see cref="Resume"/>: voices keep their place.</summary>
    public bool IsPaused { get; private set; }

    /// <inheritdoc />
    public ISoundVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new HeadlessVoice(clip, volume, pitch, loop);
        if (_records)
            _played.Add(new PlayedSound(clip.Name, volume, pitch, loop, Time.FrameCount, voice));
        if (voice.IsPlaying)
            _playing.Add(voice);
        return voice;
    }

    /// <inheritdoc />
    public void Update(float unscaledDt)
    {
        if (IsPaused)
            return;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var voice = _playing[i];
            voice.Advance(unscaledDt);
            if (!voice.IsPlaying)
                _playing.RemoveAt(i);
        }
    }

    /// <inheritdoc />
    public void Pause() => IsPaused = true;

    /// <inheritdoc />
    public void Resume() => IsPaused = false;

    /// <summary>Forgets the record of past plays (voices keep playing).</summary>
    public void ClearPlayed() => _played.Clear();
}
