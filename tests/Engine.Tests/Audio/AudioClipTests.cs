/*
 * Checks that a sound clip reads its length from an OGG file, is cached by name, and falls back to
 * a silent clip when the file is absent or damaged. One test loads a fixture straight from its
 * path. The others go through AudioClip.Load inside an AudioScope, which gives each test its own
 * content folder and an empty cache.
 */
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Tests.Animation;

namespace TomAndLea.Engine.Tests.Audio;

[Collection("World")]
public sealed class AudioClipTests
{
    /// <summary>
    /// The tone's length is samples over sample rate: 16538 / 22050 is about 0.75 s.
    /// </summary>
    [Theory]
    [InlineData(Fixtures.Tone, 16538 / 22050.0)]
    [InlineData(Fixtures.Sweep, 2.5)]
    public void The_length_comes_from_the_last_page_and_the_sample_rate(string file, double seconds)
    {
        var clip = AudioClip.LoadFile("sounds/test", Fixtures.PathOf(file));

        Assert.False(clip.IsMissing);
        Assert.Equal(seconds, clip.Length, 4);
    }

    [Fact]
    public void Load_reads_content_sounds_once_and_shares_the_clip()
    {
        using var scope = new AudioScope();
        scope.AddSound("sounds/ui_click", Fixtures.Bytes(Fixtures.Tone));

        var first = AudioClip.Load("sounds/ui_click");
        // With the file gone, the second load can only succeed from the cache. It also names the
        // extension, so both spellings must lead to one entry.
        File.Delete(System.IO.Path.Combine(scope.ContentRoot, "sounds", "ui_click.ogg"));
        var again = AudioClip.Load("sounds/ui_click.ogg");

        Assert.Equal("sounds/ui_click", first.Name);
        Assert.Equal(0.75, first.Length, 3);
        Assert.Same(first, again);
    }

    [Fact]
    public void A_missing_file_is_logged_once_and_gives_a_silent_clip()
    {
        using var scope = new AudioScope();
        using var log = new LogCapture();

        var clip = AudioClip.Load("music/music_nowhere");
        var again = AudioClip.Load("music/music_nowhere");

        // The silent clip is cached like a real one, which is why the second load logs nothing
        // more.
        Assert.Same(clip, again);
        Assert.True(clip.IsMissing);
        Assert.Equal(0f, clip.Length);
        Assert.Equal(1, log.Count("music/music_nowhere"));
    }

    /// <summary>
    /// The altered cases work on clones, so the intact tone is still there for the cases that cut
    /// it short.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged()
    {
        var tone = Fixtures.Bytes(Fixtures.Tone);
        var flipped = (byte[])tone.Clone();
        // Changes one byte near the end and keeps the size, so only the last page's checksum can
        // give the damage away.
        flipped[^10] ^= 0x5A;
        var notVorbis = (byte[])tone.Clone();
        // Same page layout, but the first packet claims another codec (checksum left as it was, so the page is bad too).
        notVorbis[29] = (byte)'o';
        return new TheoryData<string, byte[]>
        {
            { "empty", Array.Empty<byte>() },
            { "text", "this is not a sound at all, just some words"u8.ToArray() },
            { "header only", tone[..40] },
            { "cut short", tone[..(tone.Length - 300)] },
            { "damaged last page", flipped },
            { "not vorbis", notVorbis },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void An_unreadable_file_is_logged_and_gives_a_silent_clip(string what, byte[] bytes)
    {
        // The cases share one sound name; without the fresh cache of a new scope, a later case
        // would get the earlier one's clip.
        using var scope = new AudioScope();
        using var log = new LogCapture();
        scope.AddSound("sounds/broken", bytes);

        var clip = AudioClip.Load("sounds/broken");

        Assert.True(clip.IsMissing, what);
        Assert.Equal(0f, clip.Length);
        Assert.Equal(1, log.Count("sounds/broken"));
    }
}
