/*
 * Drives the desktop sound device with real clips: looping, pausing, reuse of voices, background
 * decoding, broken files and missing hardware. xUnit builds the class anew for each test, so each
 * gets its own device and a temporary content folder with one good and one broken sound. The
 * content root is static, so Dispose has to put the earlier one back. The tests move time on by
 * calling Update, and those that need real sound call Probe first.
 */
using Microsoft.Xna.Framework.Audio;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Desktop.Audio;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Desktop.Tests.Audio;

public sealed class DesktopAudioDeviceTests : IDisposable
{
    /// <summary>
    /// Read by a field initialiser, which runs before the constructor body replaces the root.
    /// </summary>
    private readonly string _previousRoot = ContentPaths.Root;
    private readonly string _content = Directory.CreateTempSubdirectory("tomandlea-sound-").FullName;
    private readonly DesktopAudioDevice _device = new();

    public DesktopAudioDeviceTests()
    {
        Directory.CreateDirectory(Path.Combine(_content, "sounds"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone-mono.ogg"), Path.Combine(_content, "sounds", "tone.ogg"));
        // It opens with the Ogg page mark but no valid page follows, so the decode fails on the
        // content and not on a missing file.
        File.WriteAllText(Path.Combine(_content, "sounds", "broken.ogg"), "OggS but not really");
        ContentPaths.Root = _content;
    }

    [Fact]
    public void Plays_stops_and_frees_a_voice_on_a_real_device()
    {
        Assert.True(_device.Probe(), "OpenAL's null output should open here");
        var voice = _device.Play(new AudioClip("sounds/tone", 0.25f), 0.8f, 1f, loop: true);

        var desktop = Assert.IsType<DesktopVoice>(_device.VoiceOf(voice));
        // A clip said to last 0.25 s is ready as soon as Play returns, unlike the 30 s one further
        // down.
        Assert.False(desktop.IsPending);
        Assert.True(voice.IsPlaying);
        voice.SetPitch(2f);
        voice.SetVolume(0.3f);
        _device.Update(1f / 60f);
        // A loop plays until stopped.
        Assert.True(voice.IsPlaying);
        Assert.Equal(1, _device.ActiveVoices);

        voice.Stop();
        _device.Update(1f / 60f);

        Assert.False(voice.IsPlaying);
        Assert.Equal(0, _device.ActiveVoices);
    }

    [Fact]
    public void A_paused_device_holds_its_voices_where_they_are_and_resume_lets_them_finish()
    {
        Assert.True(_device.Probe());
        // A quarter of a second: over long before the pause ends, unless it is held.
        var voice = _device.Play(new AudioClip("sounds/tone", 0.25f), 1f, 1f, loop: false);

        _device.Pause();
        // The pause outlasts the 0.25 s clip both in real time and in the time given to Update, so
        // neither the playback nor a count of elapsed time may end the voice.
        Thread.Sleep(600);
        _device.Update(0.6f);
        Assert.True(voice.IsPlaying, "the voice went on while paused");

        _device.Resume();
        // Real playback decides when the clip ends, so this polls: up to 200 rounds of 10 ms, at
        // least 2 s for a quarter of a second of sound.
        for (int i = 0; i < 200 && voice.IsPlaying; i++)
        {
            Thread.Sleep(10);
            _device.Update(0.01f);
        }
        Assert.False(voice.IsPlaying, "the voice never finished after the pause");
    }

    [Fact]
    public void Play_once_voices_overlap()
    {
        Assert.True(_device.Probe());
        var clip = new AudioClip("sounds/tone", 0.25f);

        var a = _device.Play(clip, 1f, 1f, loop: false);
        var b = _device.Play(clip, 1f, 1.5f, loop: false);

        Assert.NotSame(_device.VoiceOf(a), _device.VoiceOf(b));
        Assert.True(a.IsPlaying && b.IsPlaying);
        Assert.Equal(2, _device.ActiveVoices);
    }

    [Fact]
    public void A_finished_play_gives_its_voice_and_sound_instance_to_the_next_and_its_handle_cannot_stop_that()
    {
        Assert.True(_device.Probe());
        var clip = new AudioClip("sounds/tone", 0.25f);
        var first = _device.Play(clip, 1f, 1f, loop: false);
        var voice = Assert.IsType<DesktopVoice>(_device.VoiceOf(first));
        first.Stop();
        _device.Update(1f / 60f);
        // The stopped play has left its sound instance spare after one Update; the next Play takes
        // it, which brings the count back to 0.
        Assert.Equal(1, _device.SpareInstances);

        var second = _device.Play(clip, 0.5f, 1f, loop: true);
        Assert.Same(voice, _device.VoiceOf(second));
        Assert.Equal(0, _device.SpareInstances);
        // The first handle is stale, though the voice behind it is live again for the second play.
        // Were its calls let through, they would stop or mute a sound that belongs to someone
        // else.
        first.Stop();
        first.SetVolume(0f);
        _device.Update(1f / 60f);

        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
        Assert.Equal(1, _device.ActiveVoices);
    }

    [Fact]
    public void A_long_clip_waits_for_its_decode_then_starts()
    {
        Assert.True(_device.Probe());
        // Said to be long, so it is decoded off the main thread.
        var voice = Assert.IsType<DesktopVoice>(_device.VoiceOf(_device.Play(new AudioClip("sounds/tone", 30f), 1f, 1f, loop: true)));

        // A voice counts as playing while its decode is still pending, so a caller does not
        // mistake it for a finished one.
        Assert.True(voice.IsPlaying);
        for (int i = 0; i < 500 && voice.IsPending; i++)
        {
            // No time passes for the device here, so the wait for the decode does not count as
            // playing time.
            _device.Update(0f);
            Thread.Sleep(10);
        }

        Assert.False(voice.IsPending);
        Assert.True(voice.IsPlaying);
    }

    [Fact]
    public void A_clip_that_cannot_be_decoded_stays_silent_but_keeps_time()
    {
        using var log = new LogCapture();
        var clip = new AudioClip("sounds/broken", 0.25f);

        var first = _device.Play(clip, 1f, 1f, loop: false);
        // The same broken clip is played twice so that the single log line at the end proves the
        // failure is reported once, not per play.
        _device.Play(clip, 1f, 1f, loop: false);

        // There is no real voice behind the handle, yet it plays for the clip's stated 0.25 s,
        // which the 0.3 s step then passes.
        Assert.Null(_device.VoiceOf(first));
        Assert.True(first.IsPlaying);
        _device.Update(0.3f);
        Assert.False(first.IsPlaying);
        Assert.Single(log.Lines, l => l.Contains("sounds/broken") && l.Contains("could not be decoded"));
    }

    [Fact]
    public void Without_a_device_everything_is_silent_and_said_once()
    {
        using var log = new LogCapture();
        _device.StartSilent(new NoAudioHardwareException("no device"));
        _device.StartSilent(new NoAudioHardwareException("no device"));

        var voice = _device.Play(new AudioClip("sounds/tone", 0.25f), 1f, 1f, loop: false);

        Assert.True(_device.IsSilent);
        Assert.False(_device.Probe());
        Assert.Null(_device.VoiceOf(voice));
        Assert.True(voice.IsPlaying);
        // 0.2 s is short of the clip's 0.25 s, and the next 0.1 s takes it past the end, so silent
        // voices end on the time given to Update.
        _device.Update(0.2f);
        Assert.True(voice.IsPlaying);
        _device.Update(0.1f);
        Assert.False(voice.IsPlaying);
        Assert.Equal("[warn] no sound device: playing silently", Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_no_device_error_is_recognised_also_when_wrapped(bool wrapped)
    {
        // .NET wraps an exception from a static constructor in a TypeInitializationException, so
        // the check has to look at the inner exception too.
        Exception e = new NoAudioHardwareException("OpenAL device could not be initialized");
        if (wrapped)
            e = new TypeInitializationException("SoundEffect", e);

        Assert.True(DesktopAudioDevice.IsNoDevice(e));
        Assert.False(DesktopAudioDevice.IsNoDevice(new InvalidDataException("bad file")));
    }

    public void Dispose()
    {
        _device.Dispose();
        // Restored before the folder is deleted, so the static root does not go on naming a folder
        // that is gone.
        ContentPaths.Root = _previousRoot;
        Directory.Delete(_content, true);
    }
}
