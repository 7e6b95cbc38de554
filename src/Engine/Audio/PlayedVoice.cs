namespace TomAndLea.Engine.Audio;

/// <summary>
/// A recorded play on the headless device: its voice while the play lasts, what the device wrote down when it
/// ended once the voice went to another play.
/// </summary>
public readonly struct PlayedVoice
{
    private readonly HeadlessAudioDevice _device;
    private readonly HeadlessVoice _voice;
    private readonly int _generation;
    private readonly long _record;

    internal PlayedVoice(HeadlessAudioDevice device, HeadlessVoice voice, long record)
    {
        _device = device;
        _voice = voice;
        _generation = voice.Generation;
        _record = record;
    }

    /// <summary>True until the play ends (never, for a loop) or is stopped.</summary>
    public bool IsPlaying => IsCurrent && _voice.IsPlaying;

    /// <summary>True once the play was stopped before its end.</summary>
    public bool WasStopped => IsCurrent ? _voice.WasStopped : _device.EndOf(_record).Stopped;

    /// <summary>The play's volume now, or when it ended.</summary>
    public float Volume => IsCurrent ? _voice.Volume : _device.EndOf(_record).Volume;

    /// <summary>The play's speed now, or when it ended.</summary>
    public float Pitch => IsCurrent ? _voice.Pitch : _device.EndOf(_record).Pitch;

    private bool IsCurrent => _voice is not null && _voice.Generation == _generation;
}
