using System.Numerics;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Dragging;

/// <summary>
/// A place a dragged element can be dropped on. It takes one element, and only one whose object name is the name
/// of <see cref="ImageName"/> (exactly, case counts): the element becomes the slot's child where it was released
/// and can no longer be dragged, and <see cref="Placed"/> grows by one. A full slot, or another name, takes nothing,
/// and the element goes back.
/// </summary>
public sealed class DropSlot : SceneScript
{
    /// <summary>The elements taken so far by every slot of the scene (the scene sets it to 0 when it starts).</summary>
    public static int Placed;

    /// <summary>An object whose name is the name a taken element must bear (the picture of what goes here).</summary>
    public SceneObject? ImageName;

    /// <summary>Plays <see cref="PopAppearSound"/>.</summary>
    public SoundSource? SoundClick;

    /// <summary>Played when an element is taken.</summary>
    public AudioClip? PopAppearSound;

    /// <summary>What the slot holds: its first child, or null while it is empty.</summary>
    public SceneObject? item => HeldBy(SceneObject);

    /// <summary>True when <paramref name="place"/> holds nothing.</summary>
    public static bool IsEmpty(SceneObject place) => HeldBy(place) is null;

    // The focus ring keys draw round a slot is a child of it too, but it is not something put there.
    private static SceneObject? HeldBy(SceneObject place)
    {
        var children = place.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Name != FocusRing.Name)
                return children[i];
        }
        return null;
    }

    /// <summary>True when the slot would take <paramref name="element"/> now: it is empty and the names match.</summary>
    public bool Accepts(SceneObject? element) =>
        element is { IsDestroyed: false } && item is null && ImageName is not null
        && string.Equals(element.Name, ImageName.Name, StringComparison.Ordinal);

    /// <summary>
    /// Takes <paramref name="element"/> at the world point <paramref name="at"/> if the slot accepts it; true when it did.
    /// A taken element keeps no way to be dragged or picked again.
    /// </summary>
    public bool Take(SceneObject? element, Vector3 at)
    {
        if (!Accepts(element))
            return false;
        element!.Transform.Position = at;
        element.SetParent(SceneObject, keepWorldPosition: true);
        // Its drag (or lift) ends here: the lights go out and it settles where it is, for good.
        if (element.GetComponent<EmptySlotLights>() is { } lights)
        {
            lights.Darken();
            lights.Enabled = false;
        }
        if (element.GetComponent<DragHandler>() is { } handler)
        {
            handler.Settle();
            handler.Enabled = false;
        }
        if (element.GetComponent<UiButton>() is { } button)
            button.Interactable = false;
        Placed += 1;
        SoundClick.PlayOnce(PopAppearSound);
        return true;
    }

    /// <inheritdoc />
    protected override void OnDropReceived(PointerEventData e) => Take(DragHandler.item, new Vector3(e.Position, 0f));
}
