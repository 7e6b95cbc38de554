/*
 * Runs a two-second clip whose events call WalkSwitch on the character's root, and checks pose,
 * facing and footsteps at moments between those events. The world callback given to ShellStage
 * fills _walker, so the stage must be started before a test reads it. One test runs with and
 * without a footsteps source, the other leaves ObjectAnim unset. Both finish before the clip does,
 * at 1.65 s and 1.85 s, so its end plays no part in the results.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Tests.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

/// <summary>A scripted stroll calling the walk scripts from its clip, as a scene's walk-in would.</summary>
[Collection(GameCollection.Name)]
public sealed class WalkSwitchTests
{
    private const string Footsteps = "sounds/footsteps_wood_loop";

    private WalkingCharacter.Parts _walker = null!;

    // Rest, walk at 0.2 s, turn left at 0.5 s, "walk" again at 0.8 s (already walking), rest at 1.2 s, turn right at 1.5 s.
    private static AnimGraph Stroll() => AnimGraph.Create("Stroll").State("Stroll", new AnimClip("Stroll", 2f)
        .Event(0.2f, c => Rep(c, 1))
        .Event(0.5f, c => Flip(c, 180f))
        .Event(0.8f, c => Rep(c, 7))
        .Event(1.2f, c => Rep(c, 0))
        .Event(1.5f, c => Flip(c, 0f)));

    /// <summary>
    /// The graph is handed over before WalkSwitch is attached to the root, so the component is
    /// looked up when the event fires. An object without one lets the event pass.
    /// </summary>
    private static void Rep(AnimController c, int rep)
    {
        c.SceneObject.GetComponent<WalkSwitch>()?.RepotOrNot(rep);
    }

    private static void Flip(AnimController c, float degrees)
    {
        c.SceneObject.GetComponent<WalkSwitch>()?.FlipOrNot(degrees);
    }

    /// <summary>
    /// Returns a callback that runs when the stage builds its world; it keeps the madame choice and
    /// stores the new character in _walker.
    /// </summary>
    private Action<World> Build(bool madame) => world =>
    {
        _walker = WalkingCharacter.Create(world, "Walker", madame ? CharacterLook.Madame : CharacterLook.Monsieur, Vector2.Zero, Stroll());
        // Madame's steps are not heard: her switch has no footsteps.
        _walker.Root.AddComponent(new WalkSwitch { ObjectAnim = _walker.BodyAnimator, audiosrc = madame ? null : _walker.Footsteps });
    };

    /// <summary>
    /// Read from the body, not the root: 0 degrees after a turn right, 180 after a turn left.
    /// </summary>
    private float FacingY => _walker.Body.Transform.LocalEulerAngles.Y;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_walks_turns_and_rests_the_character_and_only_Monsieur_is_heard(bool madame)
    {
        using var s = new ShellStage(Build(madame)).Start();
        int Steps() => s.Audio.Played.Count(p => p.ClipName == Footsteps);

        // The stops fall at 0.1, 0.35, 0.65, 0.95, 1.35 and 1.65 s, each at least 0.1 s away from
        // the nearest event.
        s.Seconds(0.1f);
        Assert.True(_walker.BodyAnimator.IsInState("Rest"));

        s.Seconds(0.25f);
        Assert.True(_walker.BodyAnimator.IsInState("Walk"));
        Assert.Equal(madame ? 0 : 1, Steps());
        Assert.Equal(!madame, _walker.Footsteps.IsPlaying);
        Assert.Equal(0f, FacingY, 1);

        s.Seconds(0.3f);
        Assert.Equal(180f, FacingY, 1);

        // Walking again while walking keeps the footsteps going instead of starting them over.
        s.Seconds(0.3f);
        // The event at 0.8 s passed 7, not 1, and the walk goes on with the footsteps still at one
        // start.
        Assert.True(_walker.BodyAnimator.IsInState("Walk"));
        Assert.Equal(madame ? 0 : 1, Steps());

        s.Seconds(0.4f);
        Assert.True(_walker.BodyAnimator.IsInState("Rest"));
        Assert.False(_walker.Footsteps.IsPlaying);

        s.Seconds(0.3f);
        Assert.Equal(0f, FacingY, 1);
        Assert.DoesNotContain(s.Audio.Played, p => p.ClipName != Footsteps);
    }

    [Fact]
    public void Without_a_character_to_move_the_events_say_so_and_the_footsteps_still_follow()
    {
        using var s = new ShellStage(world =>
        {
            _walker = WalkingCharacter.Create(world, "Walker", CharacterLook.Monsieur, Vector2.Zero, Stroll());
            _walker.Root.AddComponent(new WalkSwitch { audiosrc = _walker.Footsteps });
        }).Start();

        s.Seconds(0.35f);
        Assert.True(_walker.Footsteps.IsPlaying);
        // By 1.85 s the five events have fired, so the rest event at 1.2 s must have stopped the
        // sound without an animator to work on.
        s.Seconds(1.5f);
        Assert.False(_walker.Footsteps.IsPlaying);
        Assert.Equal(0f, FacingY, 1);
        // The missing ObjectAnim has to be reported at least once; the number of reports is left
        // open.
        Assert.True(s.Problems("WalkSwitch") >= 1);
    }
}
