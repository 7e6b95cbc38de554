using System.Numerics;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Dragging;

/// <summary>
/// Building without dragging, for keys, pads and anyone who would rather tap: a tap on a free element lifts it and
/// lights the places it may go; a tap on a place puts it there if the place takes it (else it goes back where it was);
/// a tap on the lifted element puts it back. The places' buttons can be pressed only while something is lifted.
/// Starting a drag puts a lifted element back first, unless it is the one being dragged.
/// </summary>
public sealed class PickAndPlace : SceneScript
{
    /// <summary>How far up a tapped element is held over where it rests, in the canvas's units.</summary>
    public const float LiftRise = 70f;

    /// <summary>The draggable elements, each with a button that calls <see cref="Tap"/>.</summary>
    public List<DragHandler> Elements = new();

    /// <summary>The places, each with a button that calls <see cref="Place"/>.</summary>
    public List<DropSlot> Slots = new();

    /// <summary>The element lifted by a tap, or null.</summary>
    public DragHandler? Held { get; private set; }

    /// <summary>Wires each element's and each place's button to this script and closes the places.</summary>
    public void Wire()
    {
        foreach (var element in Elements)
        {
            var handler = element;
            element.GetComponent<UiButton>()?.AddListener(() => Tap(handler));
        }
        foreach (var slot in Slots)
        {
            var place = slot;
            slot.GetComponent<UiButton>()?.AddListener(() => Place(place));
        }
        OpenPlaces(false);
    }

    /// <summary>A tap on <paramref name="element"/>: lifts it, or puts it back if it was the one lifted.</summary>
    public void Tap(DragHandler element)
    {
        if (element is not { IsLive: true } || DragHandler.item is not null)
            return;
        if (Held == element)
        {
            PutBack();
            return;
        }
        PutBack();
        Held = element;
        element.PickUp();
        // Held up off its place, so the player sees which one is in hand.
        element.Transform.Position += new Vector3(0f, LiftRise, 0f);
        element.GetComponent<EmptySlotLights>()?.Light();
        OpenPlaces(true);
    }

    /// <summary>A tap on <paramref name="slot"/>: the lifted element goes there if it is taken, else back where it was.</summary>
    public void Place(DropSlot slot)
    {
        if (Held is not { } element)
            return;
        Held = null;
        OpenPlaces(false);
        if (slot.Take(element.SceneObject, slot.Transform.Position))
            return;
        element.GetComponent<EmptySlotLights>()?.Darken();
        element.Settle();
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (Held is null || DragHandler.item is not { } dragged)
            return;
        if (dragged == Held.SceneObject)
        {
            // The drag takes the lifted element over; its own end settles it.
            Held = null;
            OpenPlaces(false);
        }
        else
        {
            PutBack();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => PutBack();

    private void PutBack()
    {
        if (Held is not { } element)
            return;
        Held = null;
        OpenPlaces(false);
        element.GetComponent<EmptySlotLights>()?.Darken();
        element.Settle();
    }

    private void OpenPlaces(bool open)
    {
        foreach (var slot in Slots)
        {
            if (slot.GetComponent<UiButton>() is { } button)
                button.Interactable = open && slot.item is null;
        }
    }
}
