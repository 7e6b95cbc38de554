using NVorbis;

namespace TomAndLea.Engine.Desktop.Audio;

/// <summary>Decodes Ogg Vorbis files with NVorbis into 16-bit PCM, the form MonoGame's sound effects take.</summary>
public static class OggDecoder
{
    /// <summary>Decodes a whole file. Throws on a missing or damaged file; callers log and go silent.</summary>
    public static PcmSound Decode(string path)
    {
        using var stream = File.OpenRead(path);
        return Decode(stream);
    }

    /// <summary>Decodes a whole stream.</summary>
    public static PcmSound Decode(Stream stream)
    {
        using var reader = new VorbisReader(stream, false);
        int channels = reader.Channels;
        int rate = reader.SampleRate;
        if (channels is < 1 or > 2)
            throw new InvalidDataException($"{channels} channels; sounds must be mono or stereo.");
        if (rate is < 8000 or > 48000)
            throw new InvalidDataException($"sample rate {rate}; MonoGame plays 8000 to 48000 Hz.");

        long expected = reader.TotalSamples > 0 ? reader.TotalSamples * channels : rate * channels;
        using var output = new MemoryStream((int)Math.Min(expected * 2, int.MaxValue));
        var floats = new float[4096 * channels];
        var bytes = new byte[floats.Length * 2];
        int read;
        while ((read = reader.ReadSamples(floats, 0, floats.Length)) > 0)
        {
            for (int i = 0; i < read; i++)
            {
                float f = Math.Clamp(floats[i], -1f, 1f);
                short s = (short)MathF.Round(f * 32767f);
                bytes[2 * i] = (byte)s;
                bytes[2 * i + 1] = (byte)(s >> 8);
            }
            output.Write(bytes, 0, read * 2);
        }
        // Whole frames only: a trailing half frame would be refused by SoundEffect.
        int frame = 2 * channels;
        var data = output.ToArray();
        if (data.Length % frame != 0)
            Array.Resize(ref data, data.Length - data.Length % frame);
        return new PcmSound(data, rate, channels);
    }
}
