/*
 * Checks the closing credits scene: the progress it clears, the timed roll from opening line to
 * main menu, the camera, music and sound link, and the text in each language. Tests usually boot
 * straight into the scene with a store holding a finished story, then advance game time and read
 * page visibility and animator flags from CreditsEnding. Expected times come partly from constants
 * of the ending and its scene builder, so those checks follow a change of timing there.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Menus;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Menus;

/// <summary>
/// Shares the non-parallel collection, so these games do not run alongside other tests.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class CreditsSceneTests
{
    /// <summary>
    /// Fills the store as a player at the end of the story would have it. The literal numbers are
    /// all non-zero, so a key reset to 0 can be told from one left alone.
    /// </summary>
    private static void EndOfTheStory(TomAndLea.Engine.Saves.MemoryPrefStore store)
    {
        store.SetInt(GameKeys.SceneNumber, SceneIndex.Cemetery);
        store.SetInt(GameKeys.Partie, 1);
        store.SetInt(GameKeys.IndexD, 4);
        store.SetInt(GameKeys.FlowersStepInt, 1);
        store.SetInt(GameKeys.WagonStepInt, 1);
        store.SetInt(GameKeys.ToysStepInt, 1);
        store.SetInt(GameKeys.ArtStepInt, 1);
        store.SetInt(GameKeys.PartieMission2, 3);
        store.SetInt(GameKeys.FirstTime, 1);
        store.SetInt(GameKeys.NumBtn, 5);
        store.SetString(GameKeys.Localization, "Japan");
    }

    /// <summary>
    /// Gives the visible roll pages as ascending indices into Part; an empty array means that no
    /// page shows yet, as during the opening line.
    /// </summary>
    private static int[] ShownPages(GameHarness game)
    {
        var parts = game.Get<CreditsEnding>("CreditsRoll").Part;
        return Enumerable.Range(0, parts.Count).Where(i => parts[i].ActiveInHierarchy).ToArray();
    }

    [Fact]
    public void The_credits_clear_the_five_progress_keys_in_order_as_they_start()
    {
        using var game = GameHarness.Boot(prepare: EndOfTheStory);
        // Created after the boot and before the scene loads, so the list compared below holds the
        // writes of the credits and not those that prepared the store.
        var prefs = new RecordingPrefs(game.Store);
        game.World.LoadSceneNow(SceneIndex.Credits);
        game.Frame();

        // Compares the whole sequence: a missing, extra or reordered write fails. The cast to
        // object makes each pair match the type of the recorded ones, and boxed integers still
        // compare by value.
        Assert.Equal(GameKeys.ProgressKeys.Select(k => (k, (object)0)), prefs.Writes);
        // The keys from here on are outside the reset and must keep the values EndOfTheStory gave
        // them.
        Assert.Equal(1, game.GetInt(GameKeys.ToysStepInt));
        Assert.Equal(1, game.GetInt(GameKeys.ArtStepInt));
        Assert.Equal(3, game.GetInt(GameKeys.PartieMission2));
        Assert.Equal(5, game.GetInt(GameKeys.NumBtn));
        Assert.Equal(1, game.GetInt(GameKeys.FirstTime));
        Assert.Equal("Japan", game.GetString(GameKeys.Localization));
    }

    [Fact]
    public void Leaving_the_credits_at_once_still_leaves_no_game_in_progress()
    {
        using var game = GameHarness.Boot(SceneIndex.Credits, EndOfTheStory);
        // Half a second is well inside the five-second opening line, so the menu can only offer a
        // new game if progress was cleared at the start and not at the end of the roll.
        game.Seconds(0.5f);
        game.World.LoadSceneNow(SceneIndex.MainMenu);
        game.Frame();
        Assert.True(game.IsShown("NewGameTitle"));
        Assert.False(game.IsShown("ContinueTitle"));
    }

    [Fact]
    public void The_opening_line_is_read_on_black_until_the_roll_starts_after_five_seconds()
    {
        using var game = GameHarness.Boot(SceneIndex.Credits, EndOfTheStory);
        var ending = game.Get<CreditsEnding>("CreditsRoll");
        Assert.True(game.IsShown("BewText"));
        Assert.Empty(ShownPages(game));
        Assert.False(ending.FadeInOut!.Enabled);
        Assert.False(ending.Part1Anim!.Enabled);
        // Alpha 255 means the cover is fully opaque, even though its animator is still switched
        // off.
        Assert.Equal(255, game.Get<UiImage>("FadeInOut").Color.A);

        // The two waits straddle the five-second mark: at 4.9 seconds both animators must still be
        // off, and at 5.1 both must be on.
        game.Seconds(4.9f);
        Assert.False(ending.Part1Anim.Enabled);
        Assert.Empty(ShownPages(game));
        game.Seconds(0.2f);
        Assert.True(ending.FadeInOut.Enabled);
        Assert.True(ending.Part1Anim.Enabled);

        Assert.True(game.RunUntil(() => ShownPages(game).Length > 0, 2f));
        Assert.Equal(new[] { 0 }, ShownPages(game));
        Assert.False(game.IsShown("BewText"));
    }

    [Fact]
    public void The_roll_shows_the_title_throughout_and_one_page_at_a_time_then_returns_to_a_new_game_menu()
    {
        using var game = GameHarness.Boot(SceneIndex.Credits, EndOfTheStory);
        var ending = game.Get<CreditsEnding>("CreditsRoll");
        Assert.Equal(9, ending.Part.Count);
        var seen = new List<int>();
        bool endedAt9 = false;

        // The time limit ends the loop if the roll gets stuck, so the test fails at the scene
        // check below instead of running forever.
        while (game.Scene == SceneIndex.Credits && Time.GameTime < 120)
        {
            var shown = ShownPages(game);
            // Frames with no page, or with the title alone, are passed over; they occur before the
            // other pages begin.
            if (shown.Length > 1)
            {
                // Page 0 (the title) stays; beside it at most one other page.
                Assert.Equal(0, shown[0]);
                Assert.Equal(2, shown.Length);
                // A page stays up for many frames but is noted only when it changes. One that came
                // back later would be noted again and break the expected run of 1 to 8.
                if (seen.Count == 0 || seen[^1] != shown[1])
                    seen.Add(shown[1]);
            }
            // Catches the first frame in which the closing fade is set, when the title and the
            // last page (index 8 of nine) must be the visible ones.
            if (!endedAt9 && ending.FadeInOut!.GetBool("FadeOut"))
            {
                endedAt9 = true;
                Assert.False(ending.FadeInOut.GetBool("FadeIn"));
                Assert.Equal(new[] { 0, 8 }, shown);
            }
            game.Frame();
        }

        Assert.Equal(Enumerable.Range(1, 8), seen);
        Assert.True(endedAt9);
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        game.Frame();
        Assert.True(game.IsShown("NewGameTitle"));
        Assert.False(game.IsShown("ContinueTitle"));
    }

    [Fact]
    public void The_credits_take_the_opening_line_the_roll_and_the_closing_fade_to_reach_the_menu()
    {
        using var game = GameHarness.Boot(SceneIndex.Credits, EndOfTheStory);
        double start = Time.GameTime;
        Assert.True(game.RunUntilScene(SceneIndex.MainMenu, 120f));
        // The total is the wait before the roll, the last page time and the closing fade. The
        // tolerance of 0.1 seconds either way leaves room for time advancing in whole frames.
        double expected = CreditsEnding.RollDelaySeconds + CreditsSceneBuilder.PageTimes[^1] + CreditsEnding.ExitSeconds;
        Assert.InRange(Time.GameTime - start, expected - 0.1, expected + 0.1);
    }

    [Fact]
    public void The_camera_starts_rising_when_the_next_to_last_page_shows()
    {
        using var game = GameHarness.Boot(SceneIndex.Credits, EndOfTheStory);
        var ending = game.Get<CreditsEnding>("CreditsRoll");
        var camera = game.Find("CameraCredits");
        var rise = camera.GetComponent<AnimController>()!;
        var nextToLast = ending.Part[^2];

        // Stops one page before the trigger to prove that the camera has not moved early. With
        // nine pages, ^3 is index 6 and ^2 is index 7.
        Assert.True(game.RunUntil(() => ending.Part[^3].ActiveSelf, 60f));
        Assert.False(rise.GetBool("Do"));
        Assert.False(ending.FirstTime);
        Assert.Equal(0f, camera.Transform.Position.Y);

        Assert.True(game.RunUntil(() => nextToLast.ActiveSelf, 10f));
        // One more frame lets the camera's flag follow the page that has just become active.
        game.Frame();
        Assert.True(rise.GetBool("Do"));
        Assert.True(ending.FirstTime);
        // The extra 0.2 seconds carries the check past the end of the rise, and the height is
        // compared to two decimals.
        game.Seconds(CreditsSceneBuilder.RiseSeconds + 0.2f);
        Assert.Equal(CreditsSceneBuilder.RiseHeight, camera.Transform.Position.Y, 2);
    }

    [Fact]
    public void The_roll_opens_the_sound_credits_page_from_its_sound_page()
    {
        using var game = GameHarness.Boot(SceneIndex.Credits, EndOfTheStory);
        var soundPage = game.Get<CreditsEnding>("CreditsRoll").Part[6];
        Assert.True(game.RunUntil(() => soundPage.ActiveSelf, 60f));
        // Lets the page's entry time pass before its link is tapped.
        game.Seconds(CreditsLayout.EnterSeconds);
        game.Tap("RollLinkBtn");
        // The list must hold exactly one address, so a tap that opened the page twice would fail
        // as well.
        Assert.Equal(new[] { SoundCreditsLinkTests.ConfiguredUrl() }, game.Browser.Opened);
    }

    /// <summary>
    /// The setting is a stop flag: 0 lets the music play and 1 silences it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_credits_music_follows_the_music_setting(int musicStop, bool playing)
    {
        using var game = GameHarness.Boot(SceneIndex.Credits, store => store.SetInt(GameKeys.MusicStop, musicStop));
        Assert.Equal(playing, game.Get<SoundSource>("Music").IsPlaying);
    }

    /// <summary>
    /// Covers the value just below the valid range and one far below it. The bad number must appear
    /// in the log, and the scene must carry on with its opening line.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-40)]
    public void A_page_number_below_zero_is_logged_and_ignored(int page)
    {
        using var game = GameHarness.Boot(SceneIndex.Credits, EndOfTheStory);
        var ending = game.Get<CreditsEnding>("CreditsRoll");
        ending.affichePart(page);
        // One second is short of the start of the roll, so the opening line should still be
        // showing and any visible page would come from the bad call.
        game.Seconds(1f);
        Assert.True(game.IsShown("BewText"));
        Assert.Empty(ShownPages(game));
        Assert.Contains(game.LogLines, l => l.Contains(page.ToString()));
    }

    [Fact]
    public void Every_roll_page_reads_in_every_language()
    {
        foreach (var language in Languages.Names)
        {
            using var game = GameHarness.Boot(SceneIndex.Credits, store => store.SetString(GameKeys.Localization, language));
            var ending = game.Get<CreditsEnding>("CreditsRoll");
            // Switches the pages on together instead of waiting for the roll; the frame that
            // follows gives their labels a chance to update.
            foreach (var page in ending.Part)
                page.SetActive(true);
            game.Frame();
            // The opening line is added by hand because it is not among the labels gathered from
            // the roll pages.
            var labels = ending.Part.SelectMany(p => p.ComponentsBelow<TextLabel>())
                .Append(game.Get<TextLabel>("BewText"));
            foreach (var label in labels)
            {
                Assert.False(string.IsNullOrWhiteSpace(label.Text), $"{language}: '{label.SceneObject.Name}' is empty");
                Assert.False(label.Text.StartsWith('['), $"{language}: '{label.SceneObject.Name}' shows '{label.Text}'");
            }
            // Confirms the language really in use; a fallback to another one could fill the labels
            // and pass the checks above.
            Assert.Equal(language, LocalizationService.ObtainService()!.GetLanguage());
        }
    }
}
