/*
 * Checks how the game moves between scenes: the timing and order of the fade transition, the rule
 * for stopping music, the defaults of the saved keys, and the table that gives each scene index
 * its name. The transition tests take PlayMenu from the menu's BigCanvas and start
 * EndSceneFade.EndSceneVoid on it as a sequence, which advances only as the harness runs frames.
 * Durations come from Time.GameTime, so they are in scaled game seconds. The table tests run no
 * transition and compare the catalog with the SceneIndex constants.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Menus;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class SceneFlowTests
{
    /// <summary>Starts the fade transition on the menu's script and measures game seconds until the new scene shows.</summary>
    private static double MeasureTransition(GameHarness game, IReadOnlyList<AnimController?> sounds, float delay, int target,
        AnimController? fade)
    {
        // The menu only hosts the sequence here; the overlay and the sounds are passed in, so a
        // caller can leave the sounds out.
        var host = game.Find("BigCanvas").GetComponent<PlayMenu>()!;
        double start = Time.GameTime;
        host.StartSequence(EndSceneFade.EndSceneVoid(fade, sounds, target, delay));
        Assert.True(game.RunUntilScene(target, 30f), $"scene {target} never loaded");
        return Time.GameTime - start;
    }

    [Theory]
    [InlineData(0.5f, 1f, true)]
    [InlineData(2f, 1f, true)]
    [InlineData(0.5f, 1f, false)]
    [InlineData(0.5f, 0.7f, true)]
    [InlineData(12f, 0.7f, false)]
    public void The_fade_transition_loads_after_its_delay_plus_one_and_three_quarter_seconds(float delay, float scale, bool withSounds)
    {
        using var game = GameHarness.Boot();
        var menu = game.Find("BigCanvas").GetComponent<PlayMenu>()!;
        // Set after the boot and before the start time is read, so the whole measured span runs at
        // one scale.
        Time.TimeScale = scale;
        var sounds = withSounds ? menu.SoundSceneAnimation : new List<AnimController>();

        double elapsed = MeasureTransition(game, sounds, delay, SceneIndex.Morning, menu.FadeInOut);

        // Game time is scaled, so the wait is the same in game seconds; the load lands on the frame after.
        double expected = delay + EndSceneFade.FadeSeconds;
        // With a delay of 0.5 and a scale of 0.7, the load must fall between 2.25 s and about
        // 2.262 s, because one frame is then worth only 0.0117 game seconds. The 1e-4 absorbs
        // rounding.
        Assert.InRange(elapsed, expected - 1e-4, expected + GameHarness.FrameTime * scale + 1e-4);
        // The scale is static and outlives this game, so it goes back to 1 for the tests that
        // follow.
        Time.TimeScale = 1f;
    }

    [Fact]
    public void The_fade_sets_its_flags_only_after_the_delay_and_in_order()
    {
        using var game = GameHarness.Boot();
        var menu = game.Find("BigCanvas").GetComponent<PlayMenu>()!;
        var fade = menu.FadeInOut!;
        var sound = menu.SoundSceneAnimation[0];
        var expected = new List<int>();
        // Subscribed before the sequence starts, so an announcement made too early would be caught
        // by the empty check below.
        game.World.SceneExpected += expected.Add;
        menu.StartSequence(EndSceneFade.EndSceneVoid(fade, menu.SoundSceneAnimation, SceneIndex.Morning, 0.5f));

        game.Seconds(0.45f);
        Assert.False(fade.GetBool("FadeOut"));
        Assert.False(sound.GetBool("EndScene"));
        Assert.Empty(expected);
        // The two waits bracket the 0.5 s delay: nothing is set at 0.45 s, and everything is set
        // by 0.55 s.
        game.Seconds(0.1f);
        Assert.True(fade.GetBool("FadeOut"));
        Assert.False(fade.GetBool("FadeIn"));
        Assert.True(sound.GetBool("EndScene"));
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        // The next scene is announced once, as the fade out starts, for its pictures to be read meanwhile.
        Assert.Equal(new[] { SceneIndex.Morning }, expected);
    }

    [Fact]
    public void The_transition_writes_no_saved_key()
    {
        using var game = GameHarness.Boot();
        // Copied into a dictionary before the transition, so later writes to the store cannot
        // alter the values compared against.
        var before = game.Store.Snapshot().ToDictionary(p => p.Key, p => p.Value);
        var menu = game.Find("BigCanvas").GetComponent<PlayMenu>()!;
        MeasureTransition(game, menu.SoundSceneAnimation, 0.5f, SceneIndex.Morning, menu.FadeInOut);
        var after = game.Store.Snapshot();
        // Sorting both sides by key makes the comparison depend on keys and values and not on the
        // order the store lists them in.
        Assert.Equal(before.OrderBy(p => p.Key), after.OrderBy(p => p.Key));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_music_rule_follows_MusicStop(int musicStop, bool playing)
    {
        using var game = GameHarness.Boot();
        var source = game.World.Create("TestMusic").AddComponent(new SoundSource { Clip = AudioClip.Load("music/music_home"), Loop = true });
        // Playing first gives the rule something to stop; with MusicStop at 0 the same source must
        // be left running.
        source.Play();
        game.Store.SetInt(GameKeys.MusicStop, musicStop);

        SoundStopManager.MusicVoid(source);

        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void Every_saved_key_reads_its_default_on_a_fresh_install()
    {
        // The opening writes nothing (no game is in progress until the home starts), so what it reads is what a
        // fresh install has.
        using var game = GameHarness.Boot(SceneIndex.Opening);
        foreach (var (key, value) in GameKeys.IntKeys)
        {
            if (key is not GameKeys.NumBtn and not GameKeys.MusicStop)
                Assert.Equal(value, game.GetInt(key));
        }
        Assert.Equal("", game.GetString(GameKeys.BeforeDate));
        Assert.Equal(GameKeys.DefaultLanguage, Engine.Localization.LocalizationService.ObtainService()!.GetLanguage());
    }

    [Fact]
    public void The_scene_table_has_the_menu_twenty_three_story_scenes_and_the_credits_after_them()
    {
        using var game = GameHarness.Boot();
        Assert.Equal(25, game.Catalog.Count);
        Assert.Equal("AOpening", game.Catalog.NameOf(SceneIndex.Opening));
        Assert.Equal(SceneIndex.Cemetery + 1, SceneIndex.Credits);
        // Equal counts before and after Distinct mean that no two scenes share a name, so a name
        // found in a log or a folder points to one scene.
        Assert.Equal(game.Catalog.Count, Enumerable.Range(0, game.Catalog.Count).Select(game.Catalog.NameOf).Distinct().Count());
    }

    // Code and saves name a scene by its index, dialogue folders and logs by its name: the two tables must agree
    // (the opening alone keeps the name its scene was saved under).
    [Fact]
    public void Each_scene_index_names_the_scene_the_catalog_has_there()
    {
        using var game = GameHarness.Boot();
        var disagree = new List<string>();
        // Reads the int constants by reflection, so a scene added to SceneIndex is checked without
        // touching this test.
        foreach (var field in typeof(SceneIndex).GetFields().Where(f => f.IsLiteral && f.FieldType == typeof(int)))
        {
            // These constants mark the bounds and size of the table, so their names are not scene
            // names.
            if (field.Name is nameof(SceneIndex.FirstStory) or nameof(SceneIndex.LastStory) or nameof(SceneIndex.Count))
                continue;
            string expected = field.Name == nameof(SceneIndex.Opening) ? "AOpening" : field.Name;
            string actual = game.Catalog.NameOf((int)field.GetRawConstantValue()!);
            if (actual != expected)
                disagree.Add($"SceneIndex.{field.Name}: the catalog says \"{actual}\"");
        }
        // Mismatches are gathered first, so one failing run lists them all.
        Assert.True(disagree.Count == 0, string.Join("\n", disagree));
    }
}
