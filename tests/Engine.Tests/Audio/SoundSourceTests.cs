/*
 * Checks how a sound source drives the audio device: settings, overlapping plays, stopping, reused
 * voices, cloning and steady-state allocation. xUnit builds the class anew for each test, so the
 * constructor and Dispose wrap every test in its own AudioScope, with a headless device that
 * records plays. Tests act on a source or on the device itself, let time pass by frames or
 * Device.Update, and then read Played, the record of plays, and Playing, the voices in use.
 */
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Tests.Animation;

namespace TomAndLea.Engine.Tests.Audio;

[Collection("World")]
public sealed class SoundSourceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the headless device and content folder are in
    /// place before the test world is created.
    /// </summary>
    private readonly AudioScope _scope = new();
    private readonly TestWorld _tw = new();
    private readonly AudioClip _tone;

    public SoundSourceTests()
    {
        // The file has to exist before the load, or the cache would hold a silent clip under this
        // name.
        _scope.AddSound("sounds/tone", Fixtures.Bytes(Fixtures.Tone));
        _tone = AudioClip.Load("sounds/tone");
        _tw.Start();
    }

    public void Dispose() => _scope.Dispose();

    private HeadlessAudioDevice Device => _scope.Device;

    private SoundSource Source(string name = "Speaker", AudioClip? clip = null)
    {
        var source = _tw.World.Create(name).AddComponent<SoundSource>();
        source.Clip = clip ?? _tone;
        return source;
    }

    /// <summary>
    /// Returns the limit if the source never falls silent, so a broken ending fails the caller's
    /// range check instead of hanging.
    /// </summary>
    private int FramesUntilSilent(SoundSource source, int limit = 1000)
    {
        int frames = 0;
        while (source.IsPlaying && frames < limit)
        {
            _tw.Frames(1);
            frames++;
        }
        return frames;
    }

    [Fact]
    public void Play_asks_the_device_with_the_source_settings()
    {
        var source = Source();
        source.Volume = 0.5f;
        source.Pitch = 1.25f;
        source.Loop = true;
        AudioListener.Volume = 0.8f;
        // Moves the frame counter on, so the frame noted in the record must be that of the Play
        // call.
        _tw.Frames(3);

        source.Play();

        var played = Assert.Single(Device.Played);
        Assert.Equal("sounds/tone", played.ClipName);
        // Source volume times master volume: 0.5 * 0.8 = 0.4.
        Assert.Equal(0.4f, played.Volume, 5);
        Assert.Equal(1.25f, played.Pitch);
        Assert.True(played.Loop);
        Assert.Equal(Time.FrameCount, played.Frame);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 0.5f)]
    public void It_stops_playing_after_length_over_pitch_in_real_time(float pitch, float timeScale)
    {
        var source = Source();
        source.Pitch = pitch;
        Time.TimeScale = timeScale;

        source.Play();
        int frames = FramesUntilSilent(source);

        // Sound runs in real time: the time scale changes nothing.
        float expected = _tone.Length / pitch / TestWorld.Frame;
        // The 0.75 s tone takes 45 frames at pitch 1, 22.5 at pitch 2 and 90 at pitch 0.5. At time
        // scale 0.5 it still takes 45. The margin covers the frame on which the end is noticed.
        Assert.InRange(frames, expected - 1.5f, expected + 1.5f);
    }

    [Fact]
    public void A_looping_source_plays_until_stopped()
    {
        var source = Source();
        source.Loop = true;
        source.Play();

        // Five times the clip's length, so a source that ignored Loop would have gone silent long
        // before.
        _tw.Seconds(_tone.Length * 5f);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(source.IsPlaying);
        // Tells a voice that was cut off from one that ran out by itself.
        Assert.True(Device.Played[0].Voice.WasStopped);
    }

    [Fact]
    public void Play_once_overlaps_without_stopping_the_main_voice_and_play_restarts_it()
    {
        var source = Source();
        // Built from a name and a length, with no file behind it: the headless device only keeps
        // time. At 2.5 s it outlasts the whole test.
        var sweep = new AudioClip("sounds/sweep", 2.5f);
        source.Play();
        _tw.Frames(10);

        source.PlayOneShot(sweep, 0.5f);
        source.PlayOneShot(sweep);
        _tw.Frames(1);

        var voices = Device.Played.Select(p => p.Voice).ToArray();
        Assert.All(voices, v => Assert.True(v.IsPlaying));
        Assert.Equal(0.5f, Device.Played[1].Volume);
        Assert.Equal(1f, Device.Played[2].Volume);

        // Replaces only the main voice, the first play on record. The one-shots carry on, and the
        // total comes to four plays.
        source.Play();
        Assert.False(voices[0].IsPlaying);
        Assert.True(voices[1].IsPlaying && voices[2].IsPlaying);
        Assert.True(source.IsPlaying);
        Assert.Equal(4, Device.Played.Count);
    }

    [Fact]
    public void A_device_keeping_no_record_still_keeps_each_voice_s_time()
    {
        // Without records Played stays empty, but Playing must still follow each voice: 0.5 s
        // leaves the 1 s clip running, and 0.6 s more ends it.
        var silent = new HeadlessAudioDevice(records: false);
        var voice = silent.Play(new AudioClip("sounds/sweep", 1f), 1f, 1f, loop: false);

        silent.Update(0.5f);
        Assert.True(voice.IsPlaying);
        Assert.Single(silent.Playing);
        silent.Update(0.6f);

        Assert.False(voice.IsPlaying);
        Assert.Empty(silent.Playing);
        Assert.Empty(silent.Played);
    }

    /// <summary>
    /// The calls that may come through a handle or source after its own sound has ended.
    /// </summary>
    public enum LateCall
    {
        Stop,
        Volume,
        Pitch,
    }

    [Theory]
    [InlineData(LateCall.Stop)]
    [InlineData(LateCall.Volume)]
    [InlineData(LateCall.Pitch)]
    public void A_finished_play_s_handle_cannot_touch_the_play_that_reused_its_voice(LateCall call)
    {
        var silent = new HeadlessAudioDevice();
        var first = silent.Play(new AudioClip("sounds/blip", 0.1f), 1f, 1f, loop: false);
        var firstVoice = Assert.Single(silent.Playing);
        silent.Update(0.2f);
        var second = silent.Play(new AudioClip("sounds/hum", 1f), 0.8f, 1.25f, loop: true);
        // The test rests on this: the second play must have taken over the very voice the first
        // one used, or the late call would have nothing to disturb.
        Assert.Same(firstVoice, Assert.Single(silent.Playing));

        switch (call)
        {
            case LateCall.Stop:
                first.Stop();
                break;
            case LateCall.Volume:
                first.SetVolume(0.1f);
                break;
            case LateCall.Pitch:
                first.SetPitch(3f);
                break;
        }

        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
        // The voice keeps the second play's settings; a late call that got through would show as
        // volume 0.1, pitch 3 or a stopped voice.
        Assert.Equal(0.8f, firstVoice.Volume);
        Assert.Equal(1.25f, firstVoice.Pitch);
        // The record still tells the two plays apart.
        Assert.False(silent.Played[0].Voice.IsPlaying);
        // The first play ended by itself, and a late Stop must not rewrite that. Its recorded
        // volume likewise stays 1, not the 0.1 of a late call or the 0.8 of the next play.
        Assert.False(silent.Played[0].Voice.WasStopped);
        Assert.Equal(1f, silent.Played[0].Voice.Volume);
        Assert.True(silent.Played[1].Voice.IsPlaying);
        Assert.False(silent.Played[1].Voice.WasStopped);
    }

    [Theory]
    [InlineData(LateCall.Stop)]
    [InlineData(LateCall.Volume)]
    [InlineData(LateCall.Pitch)]
    public void A_source_whose_sounds_ended_leaves_alone_the_other_source_s_play_on_the_same_voice(LateCall call)
    {
        var blip = new AudioClip("sounds/blip", 0.1f);
        var first = Source("First", blip);
        var second = Source("Second");
        second.Loop = true;
        first.Play();
        first.PlayOneShot(blip, 0.5f);
        // The device finds both plays over before the source hears of it; their voices are free again.
        Device.Update(0.2f);
        // No world frame has run since the device's update, so the first source may still hold
        // handles to its ended plays while these two calls take voices.
        second.Play();
        second.PlayOneShot(_tone, 0.5f);
        var taken = Device.Playing.ToArray();

        switch (call)
        {
            case LateCall.Stop:
                first.Stop();
                break;
            case LateCall.Volume:
                first.Volume = 0.1f;
                break;
            case LateCall.Pitch:
                first.Pitch = 3f;
                break;
        }

        // Checked first because Assert.All passes on an empty list.
        Assert.Equal(2, taken.Length);
        Assert.All(taken, v => Assert.True(v.IsPlaying));
        Assert.All(taken, v => Assert.Equal(1f, v.Pitch));
        // Sorted from loud to soft, so the check does not depend on the order in which the device
        // lists its voices.
        Assert.Equal(new[] { 1f, 0.5f }, taken.Select(v => v.Volume).Order().Reverse().ToArray());
        Assert.True(second.IsPlaying);
        Assert.False(first.IsPlaying);
    }

    /// <summary>
    /// The ways a source can stop being live; HideParent reaches it only through the object above
    /// it.
    /// </summary>
    public enum Ending
    {
        Hide,
        HideParent,
        Disable,
        Destroy,
    }

    [Theory]
    [InlineData(Ending.Hide)]
    [InlineData(Ending.HideParent)]
    [InlineData(Ending.Disable)]
    [InlineData(Ending.Destroy)]
    public void Hiding_disabling_or_destroying_stops_every_voice(Ending ending)
    {
        var room = _tw.World.Create("Room");
        var source = _tw.World.Create("Radio", room).AddComponent<SoundSource>();
        source.Clip = _tone;
        source.Loop = true;
        source.Play();
        // A one-shot beside the looping main voice, since both kinds must be silenced.
        source.PlayOneShot(_tone);

        switch (ending)
        {
            case Ending.Hide:
                source.SceneObject.SetActive(false);
                break;
            case Ending.HideParent:
                room.SetActive(false);
                break;
            case Ending.Disable:
                source.Enabled = false;
                break;
            case Ending.Destroy:
                _tw.World.Destroy(source.SceneObject);
                // Gives the world a frame to carry out the destroy before the voices are checked.
                _tw.Frames(1);
                break;
        }

        Assert.Equal(2, Device.Played.Count);
        // At most one frame has passed, far less than the 0.75 s tone, so no voice can have ended
        // by itself.
        Assert.All(Device.Played, p => Assert.False(p.Voice.IsPlaying));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Volume_pitch_mute_and_master_volume_reach_a_playing_voice()
    {
        var source = Source();
        source.Loop = true;
        source.Play();
        source.PlayOneShot(_tone, 0.5f);
        var main = Device.Played[0].Voice;
        var once = Device.Played[1].Voice;

        source.Volume = 0.6f;
        Assert.Equal(0.6f, main.Volume, 5);
        // A one-shot keeps its own factor under the source's volume: 0.5 * 0.6 = 0.3. No frame is
        // needed for a change on the source to arrive.
        Assert.Equal(0.3f, once.Volume, 5);

        source.Pitch = 1.5f;
        Assert.Equal(1.5f, main.Pitch);

        source.Mute = true;
        // Muting only takes the volume to zero. The voice runs on, so the sound is still in
        // progress once Mute is cleared.
        Assert.Equal(0f, main.Volume);
        Assert.True(main.IsPlaying);
        source.Mute = false;

        AudioListener.Volume = 0.5f;
        // Unlike the source's own settings, the master volume is checked only after a frame: 0.6 *
        // 0.5 = 0.3.
        _tw.Frames(1);
        Assert.Equal(0.3f, main.Volume, 5);
    }

    [Fact]
    public void Play_on_start_plays_once_when_first_live()
    {
        // The source is set up while the world is being built, so PlayOnStart is already true when
        // the world starts.
        var tw = new TestWorld(world =>
        {
            var ambient = world.Create("Ambient").AddComponent<SoundSource>();
            ambient.Clip = _tone;
            ambient.Loop = true;
            ambient.PlayOnStart = true;
        });
        var world = tw.Start();
        var ambient = world.Find("Ambient")!.GetComponent<SoundSource>()!;
        Assert.True(ambient.IsPlaying);

        // Hiding stops the voice. Showing the object again is not a first start, so the record
        // must still hold one play and the source stays silent.
        ambient.SceneObject.SetActive(false);
        ambient.SceneObject.SetActive(true);
        tw.Frames(2);

        Assert.Single(Device.Played);
        Assert.False(ambient.IsPlaying);
    }

    [Fact]
    public void A_clone_plays_nothing_of_the_template_and_starts_fresh()
    {
        var source = Source("Bird");
        source.Loop = true;
        source.PlayOnStart = true;
        source.Play();

        // No frame is stepped afterwards: the copy must already be playing when Clone returns.
        var copy = _tw.World.Clone(source.SceneObject).GetComponent<SoundSource>()!;

        // The copy's own play-on-start, on a voice of its own.
        Assert.Equal(2, Device.Played.Count);
        Assert.True(copy.IsPlaying);
        // Stopping the copy must not reach the template's voice, which it would if the clone had
        // taken over the handle.
        copy.Stop();
        Assert.False(copy.IsPlaying);
        Assert.True(source.IsPlaying);
        Assert.True(Device.Played[0].Voice.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_plays_for_nothing_and_a_hidden_source_refuses_with_one_warning()
    {
        using var log = new LogCapture();
        var missing = AudioClip.Load("sounds/not_made_yet");
        var source = Source("Quiet", missing);
        // A missing clip has length 0, and looping must not keep it alive: the device records the
        // play, but the source is silent a frame later.
        source.Loop = true;

        source.Play();
        _tw.Frames(1);
        Assert.False(source.IsPlaying);
        Assert.Equal("sounds/not_made_yet", Assert.Single(Device.Played).ClipName);

        source.SceneObject.SetActive(false);
        source.Play();
        source.PlayOneShot(_tone);
        // Still the one play from before: neither call on the hidden source reached the device,
        // and the two share a single warning.
        Assert.Single(Device.Played);
        Assert.Equal(1, log.Count("cannot play while hidden"));
        Assert.Equal(1, log.Count("sounds/not_made_yet"));
    }

    [Fact]
    public void Sound_bookkeeping_allocates_nothing_in_steady_state()
    {
        var sources = new List<SoundSource>();
        for (int i = 0; i < 10; i++)
        {
            var s = Source("Loop" + i);
            s.Loop = true;
            s.Play();
            sources.Add(s);
        }
        // Warm-up steps, so work done only the first time is over before the measuring begins.
        for (int i = 0; i < 10; i++)
            _tw.World.Audio.Advance(TestWorld.Frame);

        // Counts this thread's allocations only, so work on other threads cannot disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            sources[i % sources.Count].Volume = (i % 10) / 10f;
            // Flips on every step, so each advance has a new master volume to pass on to the
            // voices.
            AudioListener.Volume = i % 2 == 0 ? 1f : 0.9f;
            // Advances only the audio part of the world, so the rest of a frame is not measured.
            // The 300 steps make 5 s, which takes the looping tone past its end several times.
            _tw.World.Audio.Advance(TestWorld.Frame);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the voices were live all along; silent sources would make zero allocations an
        // empty result.
        Assert.All(sources, s => Assert.True(s.IsPlaying));
    }
}
