namespace TomAndLea.Engine.Desktop.Audio;

/// <summary>Decoded sound: interleaved 16-bit little-endian samples.</summary>
public sealed class PcmSound
{
    /// <summary>Creates a decoded sound.</summary>
    public PcmSound(byte[] data, int sampleRate, int channels)
    {
        Data = data;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>Interleaved 16-bit little-endian samples.</summary>
    public byte[] Data { get; }

    /// <summary>Samples per second per channel.</summary>
    public int SampleRate { get; }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Length in seconds.</summary>
    public double Seconds => Data.Length / (2.0 * Channels * SampleRate);
}
