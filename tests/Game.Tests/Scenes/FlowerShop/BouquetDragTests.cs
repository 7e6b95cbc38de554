/*
 * Plays the flower shop up to a bouquet and checks what becomes of a flower moved by drag, tap or
 * keys: an empty slot of its kind takes it, or it goes back to its bucket. AtFirstBouquet and
 * AtSecondBouquet bring the scene to the stage through ShopPlay; the tests then step the pointer
 * or the keys frame by frame. A flower must be looked up while it still waits in the bucket,
 * because FlowerAt matches on place. Results are read from the flower's parent and position, the
 * slot images, the sounds played and the DropSlot.Placed count.
 */
using System.Numerics;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell.Dragging;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.FlowerShop.FlowerShopNames;

namespace TomAndLea.Game.Tests.Scenes.FlowerShop;

/// <summary>
/// DropSlot.Placed is read through its type, so running shops share one count. Tests in one xUnit
/// collection run one after another, which keeps two of them from counting at the same time.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class BouquetDragTests
{
    // The first bouquet wants Rose, Tulip, Daisy (slots 0, 1, 2); its bucket holds Daisy, Rose, Tulip (0, 1, 2).
    private const int DaisyInBucket = 0;
    private const int RoseInBucket = 1;
    private const int TulipInBucket = 2;

    /// <summary>
    /// Reads the opening conversation, waters and opens the buds, then reads the two conversations
    /// that follow. The bouquet may come in a little after the last panel closes, hence the wait of
    /// up to 3 s. The caller disposes the play.
    /// </summary>
    private static ShopPlay AtFirstBouquet()
    {
        var play = ShopPlay.Start();
        play.Read();
        play.TapPlantsAndFlowers();
        play.Read();
        play.Read();
        Assert.True(play.Until(() => play.Game.IsShown(FlowersPart2), 3f));
        return play;
    }

    /// <summary>
    /// Goes on from the first bouquet: its three flowers are placed and two more conversations read
    /// before the second bucket shows. DropSlot.Placed therefore stands at 3 on return.
    /// </summary>
    private static ShopPlay AtSecondBouquet()
    {
        var play = AtFirstBouquet();
        play.BuildBouquet(1);
        play.Read();
        play.Read();
        Assert.True(play.Until(() => play.Game.IsShown(FlowersPart3), 3f));
        return play;
    }

    // The bucket flower of the shown stage whose bloom waits at bucket place k.
    private static TomAndLea.Engine.Core.SceneObject FlowerAt(ShopPlay play, int bouquet, int k) =>
        play.Game.Find(Bucket(bouquet) + "Flowers").Children.Single(f => Near(f.Transform.Position, ShopPlay.InBucket(k)));

    /// <summary>
    /// Compares X and Y only, leaving depth out. The caller uses Single, so a bucket place with no
    /// flower within one unit, or with two, fails the test there.
    /// </summary>
    private static bool Near(Vector3 at, Vector2 point) => Vector2.Distance(new Vector2(at.X, at.Y), point) < 1f;

    private static int Plays(GameHarness game, string clip) => game.Audio.Played.Count(p => p.ClipName == clip);

    // Where a drop lands and what happens: (what is dragged, first put in a slot beforehand, where it is let go, taken?).
    public static TheoryData<string, int, int?, int?, bool> Drops => new()
    {
        { "over no slot", RoseInBucket, null, null, false },
        { "over a full slot", TulipInBucket, RoseInBucket, 0, false },
        { "over a slot that wants another kind", DaisyInBucket, null, 0, false },
        { "over the slot that wants it", RoseInBucket, null, 0, true },
        { "over the slot that wants it, off its middle", DaisyInBucket, null, 2, true },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_flower_goes_back_where_its_drag_began_unless_the_empty_slot_of_its_kind_takes_it(
        string where, int dragged, int? placedFirst, int? slot, bool taken)
    {
        using var play = AtFirstBouquet();
        // Only the full-slot case comes here: the rose goes into slot 0, which wants it, so the
        // tulip dragged next meets a slot already filled.
        if (placedFirst is { } first)
        {
            play.Drag(ShopPlay.InBucket(first), ShopPlay.SlotAt(0));
            play.Frame();
        }
        var flower = FlowerAt(play, 1, dragged);
        var start = flower.Transform.Position;
        var parent = flower.Parent;
        // Both counts are taken after the optional first placing, so the checks below see only
        // what the drag under test adds.
        int before = DropSlot.Placed;
        int places = Plays(play.Game, "sounds/bouquet_place");
        // Slot drops are let go 30 units off the middle (24 across, 18 down the axis), so a flower
        // that jumped to the slot's middle would fail the position check below. With no slot, the
        // flower is let go at a point clear of all three.
        var release = slot is { } s ? ShopPlay.SlotAt(s) + new Vector2(24f, -18f) : new Vector2(1600f, 300f);
        play.Drag(ShopPlay.InBucket(dragged), release);
        play.Frame();

        if (taken)
        {
            // Slot names count from 1 while the test data counts from 0: index 2 is Slot(3).
            Assert.True(Slot(slot!.Value + 1) == flower.Parent!.Name, $"dropped {where}, it was not taken");
            Assert.Equal(release, new Vector2(flower.Transform.Position.X, flower.Transform.Position.Y));
            Assert.Equal(before + 1, DropSlot.Placed);
            Assert.Equal(places + 1, Plays(play.Game, "sounds/bouquet_place"));
            // Taken for good: a second drag leaves it where it is.
            play.Drag(release, new Vector2(1600f, 300f));
            play.Frame();
            Assert.Equal(Slot(slot.Value + 1), flower.Parent!.Name);
            Assert.Equal(release, new Vector2(flower.Transform.Position.X, flower.Transform.Position.Y));
        }
        else
        {
            Assert.True(parent == flower.Parent, $"dropped {where}, it was taken");
            Assert.Equal(start, flower.Transform.Position);
            Assert.Equal(before, DropSlot.Placed);
            Assert.Equal(places, Plays(play.Game, "sounds/bouquet_place"));
        }
    }

    [Fact]
    public void A_drag_lost_to_the_window_losing_focus_sends_the_flower_back()
    {
        using var play = AtFirstBouquet();
        var flower = FlowerAt(play, 1, RoseInBucket);
        var start = flower.Transform.Position;
        var input = play.Game.Input;
        input.PointerPosition = ShopPlay.InBucket(RoseInBucket);
        input.PointerDown = true;
        play.Frame();
        // The sixth step has i / 6f = 1, so the pointer ends exactly on the slot that wants the
        // rose. An ordinary release there would place it; only the cancel can send it back.
        for (int i = 1; i <= 6; i++)
        {
            input.PointerPosition = Vector2.Lerp(ShopPlay.InBucket(RoseInBucket), ShopPlay.SlotAt(0), i / 6f);
            play.Frame();
        }
        // Proves the flower really was under way; without this, a drag that never began would pass
        // the checks below.
        Assert.NotEqual(start, flower.Transform.Position);
        input.CancelPointer();
        play.Frame();
        play.Frame();
        Assert.Equal(start, flower.Transform.Position);
        Assert.Equal(0, DropSlot.Placed);
        Assert.All(Enumerable.Range(1, 3), n => Assert.False(play.Game.Get<UiImage>(Slot(n)).Enabled));
    }

    [Fact]
    public void Lifting_a_flower_lights_every_empty_slot_with_a_click_each_and_letting_go_darkens_them_all()
    {
        using var play = AtFirstBouquet();
        play.Drag(ShopPlay.InBucket(RoseInBucket), ShopPlay.SlotAt(0));
        play.Frame();
        // Counted after the rose's drag, which lit slots with clicks of its own.
        int clicks = Plays(play.Game, "sounds/slot_light");
        var input = play.Game.Input;
        input.PointerPosition = ShopPlay.InBucket(TulipInBucket);
        input.PointerDown = true;
        // The press gets a frame of its own before the pointer moves, so the game sees the press
        // on the tulip first and then the movement.
        play.Frame();
        input.PointerPosition += new Vector2(0f, 60f);
        play.Frame();
        // Slot 1 holds the rose: only the two empty ones light, with a click each.
        Assert.False(play.Game.Get<UiImage>(Slot(1)).Enabled);
        Assert.True(play.Game.Get<UiImage>(Slot(2)).Enabled);
        Assert.True(play.Game.Get<UiImage>(Slot(3)).Enabled);
        Assert.Equal(clicks + 2, Plays(play.Game, "sounds/slot_light"));
        input.PointerDown = false;
        play.Frame();
        Assert.All(Enumerable.Range(1, 3), n => Assert.False(play.Game.Get<UiImage>(Slot(n)).Enabled));
    }

    [Fact]
    public void Two_slots_for_the_same_kind_take_one_flower_each_and_the_count_runs_on_from_the_first_bouquet()
    {
        using var play = AtSecondBouquet();
        // The three flowers of the first bouquet are still counted, so this bouquet runs from 3 to
        // 6.
        Assert.Equal(3, DropSlot.Placed);
        // The second bouquet wants Sunflower, Lavender, Lavender; its bucket holds Lavender, Sunflower, Lavender.
        var first = FlowerAt(play, 2, 0);
        // Both lavenders are found before either moves; afterwards their places would no longer
        // identify them.
        var second = FlowerAt(play, 2, 2);
        play.Drag(ShopPlay.InBucket(0), ShopPlay.SlotAt(1));
        play.Frame();
        // The full slot refuses the second lavender; the other lavender slot takes it.
        play.Drag(ShopPlay.InBucket(2), ShopPlay.SlotAt(1));
        play.Frame();
        // Still a child of the bucket means refused. The next drag can start from the same bucket
        // place because the flower has gone back there.
        Assert.Equal(Bucket(2) + "Flowers", second.Parent!.Name);
        play.Drag(ShopPlay.InBucket(2), ShopPlay.SlotAt(2));
        play.Frame();
        // The second bouquet's slots are named on from the first's: places 0, 1 and 2 are Slot(4),
        // Slot(5) and Slot(6).
        Assert.Equal(Slot(5), first.Parent!.Name);
        Assert.Equal(Slot(6), second.Parent!.Name);
        Assert.Equal(5, DropSlot.Placed);
        // The sunflower fills the last slot, which completes the bouquet and brings conversation
        // 5.
        play.Drag(ShopPlay.InBucket(1), ShopPlay.SlotAt(0));
        play.Frame();
        Assert.Equal(6, DropSlot.Placed);
        Assert.True(play.Until(() => play.Game.IsShown("DialoguePanel"), 2f));
        Assert.Equal(5, play.Game.GetInt(TomAndLea.Game.Shell.GameKeys.IndexD));
    }

    [Fact]
    public void A_tap_lifts_a_flower_and_a_tap_on_a_slot_puts_it_there_for_keys_and_taps()
    {
        using var play = AtFirstBouquet();
        var rose = FlowerAt(play, 1, RoseInBucket);
        var daisy = FlowerAt(play, 1, DaisyInBucket);
        play.Game.TapAt(ShopPlay.InBucket(DaisyInBucket));
        // This slot wants a rose, yet it lights for the daisy: the light marks an empty slot, not
        // a matching one.
        Assert.True(play.Game.Get<UiImage>(Slot(1)).Enabled);
        // The rose's slot does not take the daisy: it goes back.
        play.Game.TapAt(ShopPlay.SlotAt(0));
        Assert.Equal(Bucket(1) + "Flowers", daisy.Parent!.Name);
        play.Game.TapAt(ShopPlay.InBucket(RoseInBucket));
        play.Game.TapAt(ShopPlay.SlotAt(0));
        Assert.Equal(Slot(1), rose.Parent!.Name);
        Assert.Equal(1, DropSlot.Placed);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_in_the_shop_also_while_a_flower_is_dragged()
    {
        using var play = AtFirstBouquet();
        var input = play.Game.Input;
        var from = ShopPlay.InBucket(RoseInBucket);
        // Counts the bytes this thread allocates over the given frames. The delegate passed in is
        // created before the first reading, so it does not count.
        long Measure(Action frame, int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
                frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Swings the pointer round the flower's place, starting with no offset at i = 0. It steps
        // Game.Frame and not ShopPlay.Frame, which builds a "step" string on every call and would
        // spoil the measurement.
        void Move(int i)
        {
            input.PointerPosition = from + new Vector2(300f * MathF.Sin(i * 0.05f), 200f * MathF.Cos(i * 0.07f) - 200f);
            play.Game.Frame();
        }

        // Warm: a whole drag that lands nowhere, then frames at rest.
        play.Drag(from, new Vector2(1600f, 300f));
        play.Game.Frames(30);
        Assert.Equal(0, Measure(play.Game.Frame, 120));

        input.PointerPosition = from;
        input.PointerDown = true;
        play.Game.Frame();
        // Shared by the warm-up and the measured frames, so the path runs on without a jump: 0 to
        // 29 warm, 30 to 149 measured.
        int n = 0;
        for (; n < 30; n++)
            Move(n);
        // Makes sure a drag is in progress, or the zero below would only repeat the measurement at
        // rest.
        Assert.NotNull(play.Game.World.Ui.DraggedObject);
        Assert.Equal(0, Measure(() => Move(n++), 120));
        input.PointerDown = false;
        play.Game.Frame();
    }

    [Fact]
    public void Keys_alone_build_a_bouquet_with_the_focus_ring_the_arrows_go_along_the_bucket_and_enter_lifts_and_places()
    {
        using var play = AtFirstBouquet();
        var game = play.Game;
        void Press(MenuKey key)
        {
            game.World.Keys.Press(key);
            play.Frame();
        }
        // Tab goes round every button a tap could reach, so it finds any of them.
        bool TabTo(string name)
        {
            // Gives up after 24 presses, so a name the focus never reaches returns false instead
            // of looping for ever. Having no focus yet counts as not found.
            for (int i = 0; i < 24 && game.World.Keys.Focused?.SceneObject.Name != name; i++)
                Press(MenuKey.Next);
            return game.World.Keys.Focused?.SceneObject.Name == name;
        }
        var daisy = FlowerAt(play, 1, DaisyInBucket);
        var rose = FlowerAt(play, 1, RoseInBucket);

        Press(MenuKey.Right);
        Assert.True(game.World.Keys.RingShown);
        Assert.True(TabTo(daisy.Name));
        // The bucket holds the daisy, the rose and the tulip from left to right.
        Press(MenuKey.Right);
        Assert.Same(rose, game.World.Keys.Focused!.SceneObject);
        Press(MenuKey.Left);
        Assert.Same(daisy, game.World.Keys.Focused!.SceneObject);
        // Enter lifts the daisy and opens the slots; the slot that wants it takes it.
        Press(MenuKey.Enter);
        // Slot(3) is the daisy's own slot, the third of the first bouquet.
        Assert.True(game.Get<UiImage>(Slot(3)).Enabled);
        Assert.True(TabTo(Slot(3)));
        Press(MenuKey.Enter);
        Assert.Equal(Slot(3), daisy.Parent!.Name);
        Assert.Equal(1, DropSlot.Placed);
    }
}
