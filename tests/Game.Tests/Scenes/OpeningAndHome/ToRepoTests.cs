/*
 * Checks the timed dialogue of ToRepo by running a ToRepoStage inside a ShellStage and moving
 * simulated time forward by hand. The first test follows the box, its sting and its button up to
 * the moment before a press. The second ends the walk and presses the button in both orders, and
 * expects the turn to be timed from whichever came later. Stings are counted in the list of played
 * clips, so one that sounded twice would show as a count of 2.
 */
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Tests.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

[Collection(GameCollection.Name)]
public sealed class ToRepoTests
{
    private static int Plays(ShellStage s, string clip) => s.Audio.Played.Count(p => p.ClipName == clip);

    [Fact]
    public void The_box_opens_five_seconds_in_with_the_first_sting_and_its_button_a_second_later()
    {
        var stage = new ToRepoStage(walkSeconds: 3f);
        using var s = new ShellStage(stage.Build).Start();
        s.Seconds(ToRepo.BoxDelay - 0.1f);
        Assert.False(s.IsShown("DialogueBox1"));
        Assert.Equal(0, Plays(s, ToRepoStage.FirstSting));

        // Ends 0.05 s past BoxDelay, so this check and the one before it pin the opening to a
        // window of 0.15 s.
        s.Seconds(0.15f);
        Assert.True(s.IsShown("DialogueBox1"));
        Assert.True(s.IsShown("MyText"));
        Assert.Equal(1, Plays(s, ToRepoStage.FirstSting));
        Assert.False(s.IsShown("ButtonDialogue"));

        s.Seconds(ToRepo.ButtonDelay);
        Assert.True(s.IsShown("ButtonDialogue"));
        // Nothing turns until the button is pressed, however long the box waits.
        s.Seconds(5f);
        Assert.True(stage.WalkerView.FlipX);
        Assert.False(stage.FriendAnim.GetBool("IsFear"));
        Assert.Equal(0, Plays(s, ToRepoStage.SecondSting));
    }

    // The walk ends at 3 s and the button is pressed at 7 s, or the button at 6.5 s and the walk ends at 9 s.
    [Theory]
    [InlineData(3f, 7f)]
    [InlineData(9f, 6.5f)]
    public void The_turn_comes_exactly_once_whichever_of_the_walk_and_the_button_comes_second(float walkSeconds, float tapAt)
    {
        var stage = new ToRepoStage(walkSeconds);
        using var s = new ShellStage(stage.Build).Start();
        // The later event starts the turn: a walk of 3 s with a tap at 7 s gives 7, a walk of 9 s
        // with a tap at 6.5 s gives 9.
        float second = MathF.Max(walkSeconds, tapAt);
        float elapsed = 0f;
        // Takes a time since the start and plays only the difference, so calls must come in rising
        // order.
        void Until(float t)
        {
            s.Seconds(t - elapsed);
            elapsed = t;
        }

        void WalkEnds()
        {
            Until(walkSeconds + 0.1f);
            Assert.False(stage.Steps.IsPlaying);
            Assert.True(stage.WalkerAnim.IsInState("Rest"));
        }
        void Press()
        {
            Until(tapAt);
            s.Tap("ButtonDialogue");
            // The tap is counted as two frames here, which keeps later Until calls on the stage's
            // own clock.
            elapsed += 2 * GameHarness.FrameTime;
            Assert.False(s.IsShown("ButtonDialogue"));
            Assert.False(s.IsShown("MyText"));
            Assert.True(stage.BoxAnim.GetBool("Close"));
        }

        Assert.True(stage.Steps.IsPlaying);
        if (walkSeconds < tapAt)
        {
            WalkEnds();
            Press();
        }
        else
        {
            Press();
            Assert.True(stage.Steps.IsPlaying);
            WalkEnds();
        }

        Until(second + 0.9f);
        Assert.False(s.IsShown("DialogueBox1"));
        Assert.True(stage.WalkerView.FlipX);
        Assert.True(stage.FriendView.FlipX);

        // The checks at 0.9 s and 1.1 s bracket the box's return and both turns at about one
        // second after the later event.
        Until(second + 1.1f);
        Assert.True(s.IsShown("DialogueBox1"));
        Assert.False(stage.WalkerView.FlipX);
        Assert.False(stage.FriendView.FlipX);
        Assert.False(stage.FriendAnim.GetBool("IsFear"));
        Assert.Equal(0, Plays(s, ToRepoStage.SecondSting));

        Until(second + 1.6f);
        Assert.True(stage.FriendAnim.GetBool("IsFear"));
        Assert.Equal(1, Plays(s, ToRepoStage.SecondSting));

        // The long wait shows that neither sting sounds again once the scene has settled.
        Until(second + 8f);
        Assert.Equal(1, Plays(s, ToRepoStage.SecondSting));
        Assert.Equal(1, Plays(s, ToRepoStage.FirstSting));
    }
}
