using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Audio;

/// <summary>
/// A device that plays nothing and records what it was asked to play. Its voices keep time from the
/// clip length and pitch, so is-playing behaves as with real sound; loops play until stopped. Voices are
/// reused once their play ends, and the record is sized ahead, so playing a sound costs no memory.
/// </summary>
public sealed class HeadlessAudioDevice : IAudioDevice
{
    // A scene plays a few hundred sounds at most; the record grows past that only in a long story run.
    private const int RecordAhead = 1024;
    // Voices made ahead: a scene's music, ambience and a burst of sounds together, before any play needs a new one.
    private const int VoicesAhead = 32;

    private readonly List<PlayedSound> _played;
    private readonly List<VoiceEnd> _ends;
    private readonly List<HeadlessVoice> _playing = new(VoicesAhead);
    private readonly Stack<HeadlessVoice> _free = new(VoicesAhead);
    private readonly bool _records;
    // Plays forgotten by ClearPlayed: a play's record number stays its own after a clear.
    private long _cleared;

    /// <summary>A device that records every play (<paramref name="records"/> false: one that only keeps time, for a game running silent for hours).</summary>
    public HeadlessAudioDevice(bool records = true)
    {
        _records = records;
        _played = new List<PlayedSound>(records ? RecordAhead : 0);
        _ends = new List<VoiceEnd>(records ? RecordAhead : 0);
        for (int i = 0; i < VoicesAhead; i++)
            _free.Push(new HeadlessVoice());
    }

    /// <summary>Every play request so far, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>The voices still playing.</summary>
    public IReadOnlyList<HeadlessVoice> Playing => _playing;

    /// <summary>True between <see cref="Pause"/> and <see cref="Resume"/>: voices keep their place.</summary>
    public bool IsPaused { get; private set; }

    /// <inheritdoc />
    public SoundHandle Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = _free.Count > 0 ? _free.Pop() : new HeadlessVoice();
        voice.Begin(clip, volume, pitch, loop);
        var sound = new SoundHandle(voice);
        if (_records)
        {
            voice.Record = _cleared + _played.Count;
            _played.Add(new PlayedSound(clip.Name, volume, pitch, loop, Time.FrameCount, new PlayedVoice(this, voice, voice.Record)));
            _ends.Add(new VoiceEnd(false, volume, pitch));
        }
        if (voice.IsPlaying)
            _playing.Add(voice);
        else
            Retire(voice);
        return sound;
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
            {
                _playing.RemoveAt(i);
                Retire(voice);
            }
        }
    }

    /// <inheritdoc />
    public void Pause() => IsPaused = true;

    /// <inheritdoc />
    public void Resume() => IsPaused = false;

    /// <summary>Forgets the record of past plays (voices keep playing).</summary>
    public void ClearPlayed()
    {
        foreach (var voice in _playing)
            voice.Record = -1;
        _cleared += _played.Count;
        _played.Clear();
        _ends.Clear();
    }

    /// <summary>How the recorded play <paramref name="record"/> ended (nothing known once the record was cleared).</summary>
    internal VoiceEnd EndOf(long record)
    {
        long i = record - _cleared;
        return i >= 0 && i < _ends.Count ? _ends[(int)i] : default;
    }

    private void Retire(HeadlessVoice voice)
    {
        if (voice.Record >= 0)
            _ends[(int)(voice.Record - _cleared)] = new VoiceEnd(voice.WasStopped, voice.Volume, voice.Pitch);
        voice.Retire();
        _free.Push(voice);
    }
}
