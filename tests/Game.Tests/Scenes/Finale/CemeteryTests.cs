/*
 * Plays the cemetery from its first frame to its closing pictures, with Tom beside the boy or with
 * the boy alone, and checks the order and timing of what appears. Boot sets the saved stage, the
 * language and the date of the clock. WaitForFirstPanel, Read and WaitForPictures then carry a
 * test through the scene in that order, each counting its time from where the step before it
 * ended. An extra wait between them would therefore move the moments they check. Expected lines
 * come from the shipped English dialogue, so the tests that compare them run in English.
 */
using System.Text.Json;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeLivingRoomPlay;

namespace TomAndLea.Game.Tests.Scenes.Finale;

/// <summary>The cemetery, in both versions, played through the panel's next button and the pictures' own.</summary>
[Collection(GameCollection.Name)]
public sealed class CemeteryTests
{
    /// <summary>
    /// The fixed date keeps the years on the stones independent of the day the tests run.
    /// </summary>
    private static GameHarness Boot(int partie, int language = Languages.English, int year = 2026) =>
        GameHarness.Boot(SceneIndex.Cemetery, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.AfterEnding);
            store.SetInt(GameKeys.Partie, partie);
            // Neither the epilogue's scene number nor this 4 belongs to the cemetery, so a test
            // can see that the scene replaces both on entry.
            store.SetInt(GameKeys.IndexD, 4);
            store.SetInt(GameKeys.NumBtn, language);
        }, today: new DateTime(year, 6, 1, 12, 0, 0));

    /// <summary>
    /// Conversation 0 is the one with Tom; 1, 2 and 3 belong to the boy alone.
    /// </summary>
    private static string FirstLine(int conversation)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve("Dialogue/Cemetery/English.json")));
        return doc.RootElement.GetProperty("conversations")[conversation].GetProperty("lines")[0].GetProperty("text").GetString()!;
    }

    // Reads the open conversation to its close; the manager sees the close on the next frame.
    private static List<string> Read(GameHarness game)
    {
        var lines = ReadConversation(game);
        game.Frame();
        return lines;
    }

    private static AnimController CameraMoves(GameHarness game) => game.Get<AnimController>("Main Camera");

    // The first panel comes six seconds in: three in the epilogue's white, three more after the fade opens.
    private static void WaitForFirstPanel(GameHarness game)
    {
        // Holds only straight after Boot: no panel at 5.9 seconds, a panel at 6.1.
        game.Seconds(5.9f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"));
    }

    // The pictures pop seven seconds after the last close; the cemetery goes from behind them a second later.
    private static void WaitForPictures(GameHarness game)
    {
        game.Seconds(6.9f);
        Assert.False(game.IsShown("PanelPicts"));
        // Counted just before the pictures are due, so pops played earlier in the scene do not
        // matter and exactly one more is required.
        int pops = Played(game, "sounds/ui_pop");
        game.Seconds(0.2f);
        Assert.True(game.IsShown("PanelPicts"));
        Assert.Equal(pops + 1, Played(game, "sounds/ui_pop"));
        // The cemetery is still there when the pictures pop at about 7.1 seconds, and must be gone
        // at 8.1.
        Assert.True(game.IsShown("ObjectsPart1"));
        game.Seconds(1f);
        Assert.False(game.IsShown("ObjectsPart1"));
        Assert.False(game.IsShown("ObjectsPart2"));
        Assert.False(game.IsShown("TextGraveCanvas"));
    }

    /// <summary>
    /// Tom's stone ends in the clock's year and starts 73 years earlier; Lea's runs from 70 to 3
    /// years before it. For 2026 that gives 1953 - 2026 and 1956 - 2023. Arabic must not turn the
    /// text right to left, which could swap the two years.
    /// </summary>
    [Theory]
    [InlineData(2026, Languages.English, "1956 - 2023", "1953 - 2026")]
    [InlineData(2026, Languages.Arabic, "1956 - 2023", "1953 - 2026")]
    [InlineData(2000, Languages.English, "1930 - 1997", "1927 - 2000")]
    [InlineData(2000, Languages.Arabic, "1930 - 1997", "1927 - 2000")]
    [InlineData(2100, Languages.English, "2030 - 2097", "2027 - 2100")]
    [InlineData(2100, Languages.Arabic, "2030 - 2097", "2027 - 2100")]
    public void The_stones_carry_dates_from_the_clocks_year_read_left_to_right_in_every_language(int year, int language, string lea, string tom)
    {
        using var game = Boot(partie: 1, language, year);
        var leaDates = game.Get<WorldText>("LeaTextDate");
        var tomDates = game.Get<WorldText>("TomTextDate");
        Assert.Equal(lea, leaDates.Text);
        Assert.Equal(tom, tomDates.Text);
        Assert.False(leaDates.IsRightToLeft);
        Assert.False(tomDates.IsRightToLeft);
    }

    [Fact]
    public void With_Tom_alive_one_conversation_then_the_sky_the_pictures_and_the_credits()
    {
        using var game = Boot(partie: 0);
        Assert.Equal(SceneIndex.Cemetery, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        Assert.True(game.IsShown("TomAndGrandson"));
        Assert.False(game.IsShown("GrandsonAlone"));
        Assert.False(game.IsShown("TomTextObject"));
        // The music starts only when this version's one conversation has closed, as the check
        // after the reading shows.
        Assert.False(game.Get<SoundSource>("Music").IsPlaying);

        WaitForFirstPanel(game);
        var lines = Read(game);
        Assert.Equal(FirstLine(0), lines[0]);
        // The camera has separate flags for the two versions: DoA1 with Tom, DoB1 to DoB3 for the
        // boy alone.
        Assert.True(CameraMoves(game).GetBool("DoA1"));
        Assert.False(CameraMoves(game).GetBool("DoB1"));
        Assert.True(game.Get<SoundSource>("Music").IsPlaying);
        Assert.False(game.IsShown("GraveGarden"));
        Assert.Equal(0, Played(game, "sounds/digging"));

        WaitForPictures(game);
        // Three pictures, each with its caption and the next button; the last leaves for the credits.
        for (int k = 0; k < 3; k++)
        {
            // Each caption gets up to six seconds to offer its button, and the message tells which
            // of the three did not.
            Assert.True(game.RunUntil(() => game.IsShown("NextBtn"), 6f), $"caption {k + 1} never offered its next button");
            game.Tap("NextBtn");
        }
        Assert.True(game.RunUntilScene(SceneIndex.Credits, 6f));
        // The stage is already back to 0 when the credits come up.
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
    }

    [Fact]
    public void With_Tom_gone_the_boy_comes_alone_and_a_grave_is_dug_beside_hers()
    {
        using var game = Boot(partie: 1);
        Assert.Equal(1, game.GetInt(GameKeys.IndexD));
        Assert.False(game.IsShown("TomAndGrandson"));
        Assert.True(game.IsShown("GrandsonAlone"));

        WaitForFirstPanel(game);
        Assert.Equal(FirstLine(1), Read(game)[0]);
        Assert.True(CameraMoves(game).GetBool("DoB1"));
        Assert.False(CameraMoves(game).GetBool("DoA1"));
        Assert.Equal(1, Played(game, "sounds/digging"));
        // In this version the music waits for the second conversation; the first is followed by
        // the digging.
        Assert.False(game.Get<SoundSource>("Music").IsPlaying);

        // The new stone stands four seconds after the digging starts, the next conversation four after that.
        game.Seconds(3.9f);
        Assert.False(game.IsShown("GraveGarden"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("GraveGarden"));
        Assert.True(game.IsShown("TomTextObject"));
        game.Seconds(3.8f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.Equal(FirstLine(2), Read(game)[0]);
        Assert.True(CameraMoves(game).GetBool("DoB2"));
        Assert.True(game.Get<SoundSource>("Music").IsPlaying);

        // The third conversation comes about four seconds after the second closes, and the
        // pictures count from the close of the third.
        game.Seconds(3.9f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.Equal(FirstLine(3), Read(game)[0]);
        Assert.True(CameraMoves(game).GetBool("DoB3"));
        WaitForPictures(game);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(7)]
    public void Any_other_stage_left_in_the_save_is_the_visit_with_Tom_and_still_reaches_the_pictures(int partie)
    {
        // Of the stages tested here only 1 brings the boy alone, so 2, -1 and 7 must play like 0.
        using var game = Boot(partie);
        Assert.True(game.IsShown("TomAndGrandson"));
        WaitForFirstPanel(game);
        Assert.Equal(FirstLine(0), Read(game)[0]);
        WaitForPictures(game);
    }

    [Fact]
    public void The_pictures_wait_for_the_player_the_scene_never_leaves_by_itself()
    {
        using var game = Boot(partie: 0);
        WaitForFirstPanel(game);
        Read(game);
        WaitForPictures(game);
        // A minute passes without a tap, far longer than the timed steps before it, and the first
        // picture must still be waiting.
        game.Seconds(60f);
        Assert.Equal(SceneIndex.Cemetery, game.Scene);
        Assert.True(game.IsShown("PanelPicts"));
    }
}
