/*
 * Checks that hiding a controller's object resets the controller even when it was disabled
 * beforehand, whichever comes first afterwards, enabling it or showing the object.
 */
using TomAndLea.Engine.Animation;

namespace TomAndLea.Engine.Tests.Animation;

[Collection("World")]
public sealed class AnimHiddenWhileDisabledTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_controller_hidden_while_disabled_starts_over_once_shown_and_enabled(bool enableBeforeShowing)
    {
        var tw = new TestWorld();
        tw.Start();
        int opened = 0;
        var graph = AnimGraph.Create("Panel").Flag("Open")
            .State("Closed", null)
            .State("Opening", new AnimClip("open", 0.5f).Event(0f, () => opened++))
            .Transition("Closed", "Opening").When("Open");
        var parent = tw.World.Create("Panel");
        var c = tw.World.Create("Text", parent).AddComponent(new AnimController { Graph = graph });
        c.SetBool("Open", true);
        tw.Frames(2);
        Assert.Equal("Opening", c.CurrentState);

        // A panel disables its text's controller after the last line, then is hidden and opened again later.
        c.Enabled = false;
        parent.SetActive(false);
        // True enables the controller while its parent is still hidden, false only after the
        // parent is shown.
        if (enableBeforeShowing)
            c.Enabled = true;
        parent.SetActive(true);
        c.Enabled = true;
        tw.Frames(1);

        Assert.Equal("Closed", c.CurrentState);
        Assert.False(c.GetBool("Open"));
        // Still the one opening from before the hiding: "Open" fell back to false, so the frame
        // after showing does not take the transition again.
        Assert.Equal(1, opened);
    }
}
