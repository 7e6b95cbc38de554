/*
 * Drives HiddenPause by hand, one call a frame, in place of the usual frame loop, and checks that
 * both game time and the music stop while hidden and resume without a jump.
 */
using TomAndLea.Engine.Runtime;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class HiddenPauseTests
{
    [Fact]
    public void Out_of_sight_the_game_time_stands_still_and_the_music_keeps_its_place()
    {
        using var game = GameHarness.Boot();
        game.Seconds(2f);
        var music = game.Audio.Playing.Single(v => v.Clip.Name == "music/music_menu");
        var pause = new HiddenPause(game.World);
        double time = game.World.GameTime;
        float position = music.Position;

        // Ten seconds minimised.
        for (int i = 0; i < 600; i++)
            Assert.False(pause.Frame(outOfSight: true, GameHarness.FrameTime));

        Assert.Equal(time, game.World.GameTime);
        Assert.Equal(position, music.Position);
        Assert.True(game.Audio.IsPaused);
        // The whole device is paused, not the voice, which still counts as playing and so can
        // resume.
        Assert.True(music.IsPlaying);

        // Shown again: the first frame counts none of the time away, then both go on from where they were.
        for (int i = 0; i < 61; i++)
            Assert.True(pause.Frame(outOfSight: false, GameHarness.FrameTime));

        Assert.False(game.Audio.IsPaused);
        // Of the 61 frames the first adds nothing, leaving 60 at 60 a second, which is 1.0 s.
        Assert.Equal(time + 1.0, game.World.GameTime, 3);
        // The remainder covers music that loops past its end during that second.
        Assert.Equal((position + 1f) % music.Clip.Length, music.Position, 2);
        Assert.Single(game.LogLines, l => l.Contains("out of sight"));
    }
}
