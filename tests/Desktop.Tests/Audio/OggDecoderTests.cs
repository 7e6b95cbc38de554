/*
 * Checks that Ogg files decode to 16-bit PCM with the right shape and the right sound, and that
 * bad data throws. Fixture finds the sound files beside the test assembly; the damaged input is
 * built in memory and goes through the decoder's stream overload.
 */
using TomAndLea.Engine.Desktop.Audio;

namespace TomAndLea.Desktop.Tests.Audio;

public class OggDecoderTests
{
    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", name);

    [Theory]
    // Fixtures made with sox and oggenc: a 440 Hz mono tone of 0.25 s, and a 0.5 s stereo chord at 330 + 660 Hz.
    [InlineData("tone-mono.ogg", 1, 22050, 0.25)]
    [InlineData("tone-stereo.ogg", 2, 44100, 0.5)]
    public void Decodes_to_16_bit_pcm_of_the_right_shape(string file, int channels, int rate, double seconds)
    {
        var pcm = OggDecoder.Decode(Fixture(file));

        Assert.Equal(channels, pcm.Channels);
        Assert.Equal(rate, pcm.SampleRate);
        Assert.Equal(seconds, pcm.Seconds, 2);
        // The data must end on a whole frame: 2 bytes for mono, 4 for stereo.
        Assert.Equal(0, pcm.Data.Length % (2 * channels));
    }

    [Fact]
    public void Samples_keep_the_tone()
    {
        var pcm = OggDecoder.Decode(Fixture("tone-mono.ogg"));
        int count = pcm.Data.Length / 2;
        double sumSquares = 0;
        int crossings = 0;
        short previous = 0;
        for (int i = 0; i < count; i++)
        {
            // Low byte first. The cast to short brings the sign back: FF FF is 65535 as an int and
            // -1 as a sample.
            short s = (short)(pcm.Data[2 * i] | (pcm.Data[2 * i + 1] << 8));
            sumSquares += (double)s * s;
            // The first sample has no real predecessor. Zero counts as positive, so -5, 0, 5 is
            // one crossing and not two.
            if (i > 0 && (previous < 0) != (s < 0))
                crossings++;
            previous = s;
        }
        double rms = Math.Sqrt(sumSquares / count) / 32768.0;
        // A sine at half volume has an RMS of about 0.35; 440 Hz for 0.25 s crosses zero about 220 times.
        Assert.InRange(rms, 0.25, 0.45);
        Assert.InRange(crossings, 200, 240);
    }

    [Fact]
    public void A_damaged_file_throws_for_the_caller_to_handle()
    {
        var bytes = File.ReadAllBytes(Fixture("tone-mono.ogg"));
        var damaged = new byte[bytes.Length];
        // Just the first 40 bytes are genuine and the rest stay zero, so the data starts like an
        // Ogg file and then breaks off at full length.
        Array.Copy(bytes, damaged, 40);

        Assert.ThrowsAny<Exception>(() => OggDecoder.Decode(new MemoryStream(damaged)));
        Assert.ThrowsAny<Exception>(() => OggDecoder.Decode(new MemoryStream("not a sound"u8.ToArray())));
    }
}
