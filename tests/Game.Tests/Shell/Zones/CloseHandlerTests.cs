/*
 * Checks how a dialogue panel's closing moves a stage's counter. Most tests build a PanelScene
 * with one CloseRule, tap through a conversation as a player would, and read the static counters
 * that StageCloseHandler leaves behind. Two tests need no stage: one calls CloseCounter.EvenToOdd
 * directly, the other runs a CounterSteps table against a local counter.
 */
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class CloseHandlerTests
{
    // Conversation 1 of the sample has one line, so one press finishes it.
    private static void CloseOneConversation(ShellStage s)
    {
        s.Tap("TalkBtn");
        // The button has to be on screen before it is tapped, and the second wait ends only once
        // the panel has gone, so callers can check the handler's result straight after this
        // returns.
        Assert.True(s.RunUntil(() => s.IsShown(DialoguePanel.NextButtonName), 3f));
        s.Tap(DialoguePanel.NextButtonName);
        Assert.True(s.RunUntil(() => !s.IsShown("DialoguePanel"), 3f));
    }

    /// <summary>
    /// The rows follow the rules set in StageCloseHandler. EvenToOdd has the limit 6 there, so 4
    /// becomes 5, while 3 is odd and 8 lies past the limit, and both stay. OwnSequence maps 0 to 1
    /// and 1 to 2, and sends everything else, such as 7, to 3.
    /// </summary>
    [Theory]
    [InlineData(CloseRule.Fixed, 0, 1)]
    [InlineData(CloseRule.Fixed, 6, 1)]
    [InlineData(CloseRule.EvenToOdd, 0, 1)]
    [InlineData(CloseRule.EvenToOdd, 4, 5)]
    [InlineData(CloseRule.EvenToOdd, 3, 3)]
    [InlineData(CloseRule.EvenToOdd, 8, 8)]
    [InlineData(CloseRule.OwnSequence, 0, 1)]
    [InlineData(CloseRule.OwnSequence, 1, 2)]
    [InlineData(CloseRule.OwnSequence, 2, 3)]
    [InlineData(CloseRule.OwnSequence, 7, 3)]
    public void Closing_the_panel_moves_the_counter_by_the_handlers_rule(CloseRule rule, int before, int after)
    {
        var scene = new PanelScene(rule);
        using var s = scene.Stage(indexD: 1).Start();
        // Set after the stage has started, so that the row's value is the one the handler finds at
        // the close.
        StageCloseHandler.ClosePanelInt = before;
        CloseOneConversation(s);
        Assert.Equal(after, StageCloseHandler.ClosePanelInt);
        Assert.Equal(1, StageCloseHandler.Closed);
    }

    /// <summary>
    /// Finishing a conversation moves the index on by one, and that new index is the key.
    /// Conversation 0 finds key 1 and gives 5 with the arrows hidden; conversation 2 finds key 3
    /// and gives 7. Conversation 1 leads to key 2, which has no row, so the counter keeps its 9 and
    /// the arrows still show.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(1, 9, true)]
    [InlineData(2, 7, true)]
    public void Closing_by_finished_conversation_looks_up_the_next_index(int conversation, int counter, bool arrows)
    {
        var scene = new PanelScene(CloseRule.FinishedConversation);
        using var s = scene.Stage(indexD: conversation).Start();
        // Hidden first, so that a row expecting the arrows can only pass if they were switched on
        // afterwards.
        s.Find("Arrows").SetActive(false);
        StageCloseHandler.ClosePanelInt = 9;
        s.Tap("TalkBtn");
        // These conversations may have more than one line, so it taps until the panel is gone.
        // Each round waits for either the button or the close, and the limit of ten keeps a stuck
        // panel from looping forever.
        for (int i = 0; i < 10 && s.IsShown("DialoguePanel"); i++)
        {
            if (s.RunUntil(() => s.IsShown(DialoguePanel.NextButtonName) || !s.IsShown("DialoguePanel"), 3f)
                && s.IsShown(DialoguePanel.NextButtonName))
                s.Tap(DialoguePanel.NextButtonName);
        }
        Assert.Equal(counter, StageCloseHandler.ClosePanelInt);
        Assert.Equal(arrows, s.IsShown("Arrows"));
    }

    [Fact]
    public void Closing_by_stage_key_adds_one_to_the_saved_stage_and_acts_on_its_new_value()
    {
        var scene = new PanelScene(CloseRule.StageKey);
        using var s = scene.Stage(indexD: 1, more: store => store.SetInt(GameKeys.Partie, 1)).Start();
        CloseOneConversation(s);
        Assert.Equal(2, s.Store.GetInt(GameKeys.Partie, -1));
        Assert.Equal(4, StageCloseHandler.ClosePanelInt);
        Assert.False(s.IsShown("Arrows"));

        // The first close moved the index on, so it is put back to replay the one-line
        // conversation. The saved stage goes from 2 to 3 this time, which shows the arrows and
        // leaves the counter at 4.
        s.Store.SetInt(GameKeys.IndexD, 1);
        CloseOneConversation(s);
        Assert.Equal(3, s.Store.GetInt(GameKeys.Partie, -1));
        Assert.Equal(4, StageCloseHandler.ClosePanelInt);
        Assert.True(s.IsShown("Arrows"));
    }

    /// <summary>
    /// The limit is inclusive: with 10 as the last step, 10 still becomes 11 but 12 stays. Odd and
    /// negative counters come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(2, 10, 3)]
    [InlineData(10, 10, 11)]
    [InlineData(12, 10, 12)]
    [InlineData(5, 10, 5)]
    [InlineData(-2, 10, -2)]
    public void Even_to_odd_only_moves_even_steps_of_the_scene(int counter, int last, int expected)
    {
        Assert.Equal(expected, CloseCounter.EvenToOdd(counter, last));
    }

    [Fact]
    public void A_watcher_runs_each_step_once_per_arrival_and_follows_up()
    {
        var ran = new List<string>();
        var steps = new CounterSteps()
            .On(1, () => ran.Add("one"), then: 2)
            .On(2, () => ran.Add("two"))
            .On(3, () => ran.Add("three"), then: 0);
        int counter = 0;
        steps.Run(ref counter);
        Assert.Empty(ran);

        counter = 1;
        Assert.True(steps.Run(ref counter));
        // Table order, like the sequential checks of a watcher: one's follow-up reaches two in the same frame.
        Assert.Equal(new[] { "one", "two" }, ran);
        Assert.Equal(2, counter);
        // The counter still stands at 2, whose step has already run, so a second call does nothing
        // and returns false.
        Assert.False(steps.Run(ref counter));
        Assert.Equal(2, ran.Count);

        counter = 3;
        steps.Run(ref counter);
        Assert.Equal(0, counter);
        // The counter has been at 3 and 0 since, so coming back to 2 is a new arrival and its step
        // runs again.
        counter = 2;
        steps.Run(ref counter);
        Assert.Equal(new[] { "one", "two", "three", "two" }, ran);
    }
}
