/*
 * Plays the gallery by panels, pointer and frames, and checks when scratching leaves stamps, when
 * a cover is taken away and how "Partie" moves on. Most tests start from `AtTheFirstPainting`,
 * which reads two panels so that the first cover accepts a finger. From there they press through
 * `Rub` or the raw pointer, and the reveal follows twelve seconds after the first press, with a
 * panel about a second later. Counts and waits are exact to the frame, so the extra frame that
 * `Rub` spends lifting the finger matters.
 */
using System.Numerics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Scenes.Town.Gallery;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;
using static TomAndLea.Game.Tests.Scenes.Town.GalleryPlay;
using static TomAndLea.Game.Tests.Scenes.Town.TownPlay;

namespace TomAndLea.Game.Tests.Scenes.Town;

/// <summary>The gallery's visit through the player's finger: eighteen panels in order, three covers, the way out.</summary>
[Collection(GameCollection.Name)]
public sealed class GalleryTests
{
    [Fact]
    public void The_visit_opens_eighteen_panels_in_order_and_leaves_for_the_city_with_partie_2()
    {
        // The stored 5 is deliberately not a starting value: two frames later the scene has put
        // "Partie" back to 0, and the visit runs from there.
        using var game = Boot(SceneIndex.ArtGallery, 5);
        game.Frames(2);
        Assert.Equal(SceneIndex.ArtGallery, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        var opened = PlayToTheCity(game);
        // `PlayToTheCity` records "Partie" as each panel opens, so the list must be exactly 0 to
        // 17; a panel skipped, repeated or out of order breaks the equality. The count is then
        // replaced by 2 for the city.
        Assert.Equal(Enumerable.Range(0, 18).ToArray(), opened.ToArray());
        Assert.Equal(SceneIndex.City, game.Scene);
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
    }

    // Reads the panels up to the one whose close leaves painting 1 to be scratched ("Partie" 2).
    private static GameHarness AtTheFirstPainting()
    {
        // The two panels open at "Partie" 0 and 1, and closing the second leaves 2. The caller
        // owns the returned game and must dispose of it.
        var game = Boot(SceneIndex.ArtGallery, 0);
        for (int panel = 0; panel < 2; panel++)
        {
            Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 8f));
            ReadToEnd(game);
        }
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        // A pause to prove that no third panel follows by itself: the step now waits for the
        // finger.
        game.Seconds(1.5f);
        Assert.False(game.IsShown("DialoguePanel"));
        return game;
    }

    [Fact]
    public void A_press_while_a_panel_is_open_neither_stamps_nor_schedules_a_reveal()
    {
        using var game = Boot(SceneIndex.ArtGallery, 0);
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 8f));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        // A press beside the panel, on the first painting's place.
        Rub(game, GalleryNames.Cover1, frames: 30);
        Assert.Equal(0, Stamps(game, GalleryNames.Cover1));
        ReadToEnd(game);
        ReadToEnd(game);
        // Thirteen seconds outlasts the twelve-second reveal, so a reveal wrongly scheduled by the
        // early press would have removed the cover by now.
        game.Seconds(13f);
        Assert.True(game.IsShown(GalleryNames.Cover1), "a press before the painting's step revealed it");
        Assert.False(game.IsShown("DialoguePanel"));
    }

    [Fact]
    public void Holding_still_stamps_once_a_frame_at_the_same_point_from_the_frame_after_the_press()
    {
        using var game = AtTheFirstPainting();
        var at = OnScreen(game, game.Find(GalleryNames.Cover1)) + new Vector2(40f, -30f);
        game.Input.PointerPosition = at;
        game.Input.PointerDown = true;
        // The frame that first sees the press lays no stamp; the ten frames after it lay one each.
        game.Frame();
        Assert.Equal(0, Stamps(game, GalleryNames.Cover1));
        game.Frames(10);
        // This is the live list, not a snapshot: the same variable counts 10 here and 11 after the
        // finger is lifted.
        var stamps = game.Get<ScratchMask>(GalleryNames.Cover1).Stamps;
        Assert.Equal(10, stamps.Count);
        Assert.All(stamps, s => Assert.Equal(stamps[0].Position, s.Position));
        var camera = Camera.MainOf(game.World)!;
        Assert.Equal(camera.ScreenToWorld(at).X, stamps[0].Position.X, 3);
        game.Input.PointerDown = false;
        // Lifting adds one last stamp, 10 + 1 = 11, and the remaining frames add nothing.
        game.Frames(5);
        Assert.Equal(11, stamps.Count);
    }

    [Fact]
    public void Press_release_press_does_not_delay_the_reveal_and_it_opens_one_panel()
    {
        using var game = AtTheFirstPainting();
        // Kept from before the reveal, because the test must still ask this object whether it was
        // destroyed.
        var cover = game.Find(GalleryNames.Cover1);
        game.TapAt(OnScreen(game, cover));
        game.Seconds(5f);
        Rub(game, GalleryNames.Cover1, frames: 60);
        // 12 s after the first press, not after the second.
        game.Seconds(12f - 5f - 1f - 3 * GameHarness.FrameTime - 0.1f);
        Assert.True(game.IsShown(GalleryNames.Cover1));
        game.Seconds(0.2f);
        Assert.True(cover.IsDestroyed, "the cover was not taken away 12 s after the first press");
        // The panel a second after the reveal.
        game.Seconds(0.8f);
        // About 12.9 s after the first press: still no panel. The next line allows 0.4 s more,
        // which brackets the one-second gap after the reveal.
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 0.4f));
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        ReadToEnd(game);
        Assert.Equal(3, game.GetInt(GameKeys.Partie));
        // The second press's reveal went with the cover: no second panel comes.
        game.Seconds(8f);
        Assert.Equal(3, game.GetInt(GameKeys.Partie));
    }

    [Fact]
    public void The_other_paintings_ignore_presses_on_the_first_ones_step_and_the_reveal_frees_every_stamp()
    {
        using var game = AtTheFirstPainting();
        var mask = game.Get<ScratchMask>(GalleryNames.Cover1);
        Rub(game, GalleryNames.Cover1, frames: 120);
        // Of the 120 frames held, the first lays none, which leaves 119; the frame that lifts the
        // finger adds the last.
        Assert.Equal(120, mask.Stamps.Count);
        Assert.Equal(0, Stamps(game, GalleryNames.Cover2));
        Assert.Equal(0, Stamps(game, GalleryNames.Cover3));
        // The twelve seconds start after the rub, so the reveal counted from the press is already
        // past.
        game.Seconds(12f);
        Assert.True(mask.IsDestroyed);
        Assert.Empty(mask.Stamps);
        Assert.True(game.IsShown(GalleryNames.Cover2));
        Assert.True(game.IsShown(GalleryNames.Cover3));
        // These counters are static and read through their classes; the sum stays 0 when the other
        // two paintings took no press.
        Assert.Equal(0, ScratchTableau2.DisplayPanelInt + ScratchTableau3.DisplayPanelInt);
    }

    [Fact]
    public void Scratching_for_the_whole_twelve_seconds_allocates_nothing_beyond_an_idle_frame()
    {
        using var game = AtTheFirstPainting();
        var centre = OnScreen(game, game.Find(GalleryNames.Cover1));
        // The same frames without a finger: scratching must add nothing to what the scene's frame costs anyway.
        game.Frames(60);
        // The counter covers the current thread alone and keeps growing, so a cost is the
        // difference between two readings. The sixty frames before it keep early allocations out
        // of the baseline.
        long idle = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(600);
        idle = GC.GetAllocatedBytesForCurrentThread() - idle;
        game.Input.PointerPosition = centre;
        game.Input.PointerDown = true;
        // Pressing and the first stamps happen before the measurement, so that what starting a
        // scratch costs is not charged to the steady frames.
        game.Frames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            // The finger moves each frame, within 200 by 120 units of the cover's centre, so the
            // stamps do not all fall on one point.
            game.Input.PointerPosition = centre + new Vector2(i % 200, (i * 7) % 120);
            game.Frame();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // 630 frames held; the press's own frame lays none.
        Assert.Equal(629, Stamps(game, GalleryNames.Cover1));
        // Both readings span 600 frames, which makes an exact comparison fair: a single byte more
        // per scratched frame would fail.
        Assert.Equal(idle, allocated);
    }

    [Fact]
    public void When_the_scene_leaves_the_rooms_stay_as_they_were_and_no_painting_answers()
    {
        using var game = Boot(SceneIndex.ArtGallery, 0);
        game.Frames(2);
        // "Partie" is 2 at the first painting as well as on the way out, so the stop condition
        // also asks for Monsieur's art group to be shown. Without it, play would halt at the first
        // cover.
        PlayToTheCity(game, stopWhen: () => game.GetInt(GameKeys.Partie) == 2 && game.IsShown(GalleryNames.MonsieurArtParent));
        Assert.Equal(SceneIndex.ArtGallery, game.Scene);
        string[] groups = { GalleryNames.Part1Objects, GalleryNames.Part2Objects, GalleryNames.Part3Objects, GalleryNames.Part4Objects,
            GalleryNames.Part5Objects };
        // `ToArray` fixes the visibility now; the comparison after the rub needs values taken
        // before it.
        var before = groups.Select(game.IsShown).ToArray();
        Assert.Equal(new[] { false, false, false, true, true }, before);
        // The first cover is gone by this point, so the finger rubs at the podium's place instead.
        Rub(game, GalleryNames.Podium, frames: 20);
        Assert.Equal(before, groups.Select(game.IsShown).ToArray());
        Assert.Null(game.TryFind(GalleryNames.Cover1));
        Assert.True(game.RunUntilScene(SceneIndex.City, 6f));
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
    }
}
