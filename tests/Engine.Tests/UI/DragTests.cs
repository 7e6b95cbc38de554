/*
 * Checks the pointer's path from press through drag to drop, release or loss. The tests put images
 * on a canvas, attach scripts that write each hook they receive into a journal, play a gesture
 * through TestWorld and compare the journal in order. Recorders in one test usually share a
 * journal, so it shows the order between objects as well as within one. The last test skips the
 * input source and feeds pointer states straight to the UI, to measure allocations.
 */
using System.Numerics;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

/// <summary>
/// Shares the collection with the other world tests, because creating a TestWorld replaces the
/// static PrefStore and parallel runs would disturb each other.
/// </summary>
[Collection("World")]
public sealed class DragTests
{
    /// <summary>
    /// Card and slot centres are 500 units apart. A card 100 wide spans x 250 to 350 and a slot 150
    /// wide spans 725 to 875, so they overlap only if the card is moved.
    /// </summary>
    private static readonly Vector2 CardAt = new(300f, 300f);
    private static readonly Vector2 SlotAt = new(800f, 300f);

    /// <summary>
    /// Entries read "Name:hook". With follow set, the object moves along with the pointer and so
    /// covers whatever it is dragged over. The recorder is returned for tests that inspect the
    /// copied events.
    /// </summary>
    private static PointerRecorder Recorder(World world, UiElement element, List<string> journal, bool follow = false) =>
        element.SceneObject.AddComponent(new PointerRecorder { Journal = journal, FollowPointer = follow });

    [Fact]
    public void A_drag_starts_only_once_the_pointer_moved_past_the_threshold()
    {
        var journal = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var card = UiScene.Image(world, "Card", canvas.SceneObject, CardAt, new Vector2(100f, 100f));
        var recorder = Recorder(world, card, journal);

        test.Down(CardAt);
        test.MoveTo(CardAt + new Vector2(6f, 8f)); // exactly 10 away: not yet
        // The offset (6, 8) has length 10, so the threshold itself does not start a drag; the
        // distance must exceed it.
        Assert.Equal(new[] { "Card:down" }, journal);
        Assert.False(world.Ui.IsDragging);

        test.MoveTo(CardAt + new Vector2(11f, 0f));
        // The move that crosses the threshold, here 11 units, delivers both the start and a first
        // drag move.
        Assert.Equal(new[] { "Card:down", "Card:dragstart", "Card:dragmove" }, journal);
        Assert.Same(card.SceneObject, world.Ui.DraggedObject);
        test.Frames(1); // not moved: no drag move
        test.MoveTo(CardAt + new Vector2(40f, -5f));
        test.Up(CardAt + new Vector2(40f, -5f));

        // The release happens where the last move ended, so it adds no drag move. The up hook
        // comes before the end of the drag.
        Assert.Equal(new[] { "Card:down", "Card:dragstart", "Card:dragmove", "Card:dragmove", "Card:up", "Card:dragend" }, journal);
        Assert.False(world.Ui.IsDragging);
        // Index 3 is the second drag move, after down, drag start and the first drag move.
        var move = recorder.Events[3];
        Assert.Equal(CardAt + new Vector2(40f, -5f), move.Position);
        Assert.Equal(CardAt, move.PressPosition);
        // Delta counts from the previous pointer position, not from the press: (340, 295) minus
        // (311, 300) is (29, -5).
        Assert.Equal(new Vector2(29f, -5f), move.Delta);
        Assert.Same(card.SceneObject, move.Drag);
        Assert.Same(card.SceneObject, move.Press);
        Assert.True(move.IsDragging);
    }

    [Fact]
    public void The_drop_goes_to_the_element_under_the_pointer_before_the_drag_ends_and_never_to_the_dragged_one()
    {
        var journal = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        // Created before the card, so the card draws over it and would be the first hit at the
        // drop.
        var slot = UiScene.Image(world, "Slot", canvas.SceneObject, SlotAt, new Vector2(150f, 150f));
        Recorder(world, slot, journal);
        var card = UiScene.Image(world, "Card", canvas.SceneObject, CardAt, new Vector2(100f, 100f));
        var cardRecorder = Recorder(world, card, journal, follow: true);
        // Has no recorder, so hits on it bubble up to the card.
        UiScene.Image(world, "CardFace", card.SceneObject, CardAt, new Vector2(80f, 80f));

        test.Down(CardAt);
        // Five steps of 100 units along x, from 400 to 800, each beyond the drag threshold.
        for (int i = 1; i <= 5; i++)
            test.MoveTo(Vector2.Lerp(CardAt, SlotAt, i / 5f));
        // The card follows the pointer, so it (and its face) lie on top of the slot under the pointer.
        Assert.Equal("CardFace", world.Ui.Raycast(SlotAt)!.Name);
        test.Up(SlotAt);

        // Drag moves are left out because their number depends only on the steps above; the order
        // of the other hooks is what matters.
        var ending = journal.Where(e => !e.EndsWith(":dragmove")).ToArray();
        Assert.Equal(new[] { "Card:down", "Card:dragstart", "Card:up", "Slot:drop", "Card:dragend" }, ending);
        Assert.DoesNotContain(cardRecorder.Events, e => e.Hook == "drop");
        // Single also proves that the slot received the drop and no other hook.
        var slotEvent = slot.SceneObject.GetComponent<PointerRecorder>()!.Events.Single();
        Assert.Same(card.SceneObject, slotEvent.Drag);
        // The topmost hit here is the card's face, so finding the slot means the drop search
        // passes over the dragged object and its children.
        Assert.Same(slot.SceneObject, slotEvent.Hovered);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_object_whose_script_handles_them()
    {
        var journal = new List<string>();
        var drops = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        // Tray (drop handler) > Slot image without scripts.
        var tray = world.Create("Tray", canvas.SceneObject);
        tray.AddComponent(new DropRecorder { Journal = drops });
        UiScene.Image(world, "Slot", tray, SlotAt, new Vector2(150f, 150f));
        // Hand (drag handler) > Sleeve (a script without pointer hooks) > Card image.
        var hand = world.Create("Hand", canvas.SceneObject);
        hand.AddComponent(new PointerRecorder { Journal = journal });
        var sleeve = world.Create("Sleeve", hand);
        sleeve.AddComponent<PlainScript>();
        UiScene.Image(world, "Card", sleeve, CardAt, new Vector2(100f, 100f));

        test.Down(CardAt);
        // A single jump of 500 units is enough for one drag start and one drag move.
        test.MoveTo(SlotAt);
        test.Up(SlotAt);

        // The press on the card passes the sleeve, whose script has no pointer hooks, and reaches
        // the hand, which then counts as the dragged object.
        Assert.Equal(new[] { "Hand:down", "Hand:dragstart", "Hand:dragmove", "Hand:up", "Hand:dragend" }, journal);
        // The parts are the handler, the hook, the dragged object and the hovered one. Hovered
        // remains the image that was hit, even though its parent handles the drop.
        Assert.Equal(new[] { "Tray:drop:Hand:Slot" }, drops);
    }

    [Fact]
    public void Released_over_nothing_the_drag_just_ends()
    {
        var journal = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var slot = UiScene.Image(world, "Slot", canvas.SceneObject, SlotAt, new Vector2(150f, 150f));
        Recorder(world, slot, journal);
        var card = UiScene.Image(world, "Card", canvas.SceneObject, CardAt, new Vector2(100f, 100f));
        Recorder(world, card, journal);

        test.Down(CardAt);
        // No element lies at this point. The slot has a recorder on the same journal, so a stray
        // drop would show up there.
        test.MoveTo(new Vector2(1500f, 900f));
        test.Up(new Vector2(1500f, 900f));

        Assert.Equal(new[] { "Card:down", "Card:dragstart", "Card:dragmove", "Card:up", "Card:dragend" }, journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_press_ends_the_drag_where_it_is_without_a_drop(bool stillDown)
    {
        var journal = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var slot = UiScene.Image(world, "Slot", canvas.SceneObject, SlotAt, new Vector2(150f, 150f));
        Recorder(world, slot, journal);
        var card = UiScene.Image(world, "Card", canvas.SceneObject, CardAt, new Vector2(100f, 100f));
        Recorder(world, card, journal);

        test.Down(CardAt);
        // The pointer now rests over the slot, where an ordinary release would cause a drop.
        test.MoveTo(SlotAt);
        // The source may still see the button held (focus gone mid-press) or already up; either way it is no drop.
        test.PointerDown = stillDown;
        // The flag is read and cleared when the next frame samples input, so it marks just that
        // one frame as lost.
        test.CancelNext = true;
        test.Frames(1);
        // When stillDown is true, the button goes up only here. This late release must add nothing
        // to the journal, as the press has already ended.
        test.PointerDown = false;
        test.Frames(2);

        Assert.Equal(new[] { "Card:down", "Card:dragstart", "Card:dragmove", "Card:up", "Card:dragend" }, journal);
        Assert.False(world.Ui.IsDragging);
    }

    [Fact]
    public void A_lost_press_clicks_nothing_and_the_next_press_starts_afresh()
    {
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var button = UiScene.Button(world, "Ok", canvas.SceneObject, CardAt, clicks);

        test.Down(CardAt);
        Assert.True(button.IsPressed);
        // The button goes up over the element in the same frame as the loss, so only the cancel
        // flag separates this from a click.
        test.PointerDown = false;
        test.CancelNext = true;
        test.Frames(1);

        Assert.Empty(clicks);
        Assert.False(button.IsPressed);
        test.Tap(CardAt);
        Assert.Equal(new[] { "Ok" }, clicks);
    }

    [Fact]
    public void Dragging_a_card_by_its_button_never_clicks_the_button()
    {
        var journal = new List<string>();
        var clicks = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var card = UiScene.Image(world, "Card", canvas.SceneObject, CardAt, new Vector2(300f, 300f));
        Recorder(world, card, journal);
        var button = UiScene.Button(world, "Flip", card.SceneObject, CardAt, clicks);

        test.Down(CardAt);
        test.MoveTo(CardAt + new Vector2(30f, 0f));
        // Starting the card's drag must end the button's pressed state right away, before the
        // release.
        Assert.False(button.IsPressed);
        // Released back over the button on purpose: the position alone would allow a click, so the
        // drag must have ruled it out.
        test.Up(CardAt);

        Assert.Empty(clicks);
        Assert.Contains("Card:dragend", journal);
        // A tap without moving still clicks.
        test.Tap(CardAt);
        Assert.Equal(new[] { "Flip" }, clicks);
    }

    [Fact]
    public void Without_a_drag_handler_moving_only_leads_to_the_usual_up()
    {
        var journal = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        var card = UiScene.Image(world, "Card", canvas.SceneObject, CardAt, new Vector2(100f, 100f));
        // This script handles down and up only, so the 200 unit move finds nothing to drag and the
        // release still arrives as a plain up.
        card.SceneObject.AddComponent(new DownUpOnly { Journal = journal });

        test.Down(CardAt);
        test.MoveTo(CardAt + new Vector2(200f, 0f));
        test.Up(CardAt + new Vector2(200f, 0f));

        Assert.Equal(new[] { "down", "up" }, journal);
        Assert.False(world.Ui.IsDragging);
    }

    [Fact]
    public void A_warmed_pointer_frame_allocates_nothing()
    {
        var test = new TestWorld();
        var world = test.Start();
        var canvas = UiScene.Canvas(world, "Canvas");
        // The images stand at x 0 to 900 in steps of 100, so some lie under the card and the slot
        // and hit tests have several candidates to sort.
        for (int i = 0; i < 10; i++)
            UiScene.Image(world, "Back" + i, canvas.SceneObject, new Vector2(100f * i, 300f), new Vector2(90f, 90f));
        var slot = UiScene.Image(world, "Slot", canvas.SceneObject, SlotAt, new Vector2(150f, 150f));
        slot.SceneObject.AddComponent<Counter>();
        var card = UiScene.Image(world, "Card", canvas.SceneObject, CardAt, new Vector2(100f, 100f));
        var counter = card.SceneObject.AddComponent<Counter>();
        var clicks = new List<string>();
        UiScene.Button(world, "Button", canvas.SceneObject, new Vector2(1500f, 800f), clicks);

        // Drags the card to the slot in 20 moves of 25 units and releases it, then presses and
        // releases the far button, which gives one click.
        void Gesture()
        {
            world.Ui.ProcessPointer(new PointerState(CardAt, true, true, false));
            for (int i = 1; i <= 20; i++)
                world.Ui.ProcessPointer(new PointerState(Vector2.Lerp(CardAt, SlotAt, i / 20f), true, false, false));
            world.Ui.ProcessPointer(new PointerState(SlotAt, false, false, true));
            world.Ui.ProcessPointer(new PointerState(new Vector2(1500f, 800f), true, true, false));
            world.Ui.ProcessPointer(new PointerState(new Vector2(1500f, 800f), false, false, true));
        }

        // Two runs beforehand let code compile and reused buffers grow, so only the steady cost is
        // measured. The click list gets room for four entries on its first add, so the third click
        // does not grow it either.
        Gesture();
        Gesture();
        int hooksBefore = counter.Calls;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Gesture();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // One down, one drag start, 20 drag moves, one up and one drag end make 24. The first move
        // already exceeds the threshold, so all 20 count; the drop goes to the slot's own counter.
        Assert.Equal(hooksBefore + 24, counter.Calls);
        Assert.Equal(3, clicks.Count);
    }
}
