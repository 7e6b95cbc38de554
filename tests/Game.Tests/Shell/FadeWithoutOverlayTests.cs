/*
 * Runs the fade transition from the menu with the overlay missing, the sound list missing, or
 * both, and expects the next scene on the same schedule as a complete scene. When the sounds are
 * kept, the list starts with a null entry, so the transition has to step over it.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Menus;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell;

/// <summary>A scene built without a fade overlay, or with holes in its sound list, still leaves on time.</summary>
[Collection(GameCollection.Name)]
public sealed class FadeWithoutOverlayTests
{
    public static TheoryData<bool, bool> Missing => new()
    {
        { true, false },
        { true, true },
        { false, true },
    };

    [Theory]
    [MemberData(nameof(Missing))]
    public void A_leave_with_no_overlay_or_no_sounds_still_loads_the_next_scene_after_half_a_second_and_the_fade(bool noOverlay, bool noSounds)
    {
        using var game = GameHarness.Boot();
        var menu = game.Find("BigCanvas").GetComponent<PlayMenu>()!;
        var overlay = noOverlay ? null : menu.FadeInOut;
        IReadOnlyList<AnimController?>? sounds = noSounds ? null : new AnimController?[] { null, menu.SoundSceneAnimation[0] };
        double start = Time.GameTime;

        menu.StartSequence(EndSceneFade.EndSceneVoid(overlay, sounds, SceneIndex.Morning, 0.5f));
        // The 0.5 s delay and 1.75 s fade end at 2.25 s, so the menu must still be there at 2.2 s.
        game.Seconds(2.2f);
        Assert.Equal(SceneIndex.MainMenu, game.Scene);

        Assert.True(game.RunUntilScene(SceneIndex.Morning, 1f), "the scene never left");
        Assert.InRange(Time.GameTime - start, 2.25 - 0.02, 2.25 + 0.02);
    }
}
