using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Dragging;

/// <summary>
/// On a draggable element: while it is lifted, every empty place of <see cref="Places"/> lights up (the place's own
/// <see cref="UiImage"/> is its light) with one click each; when it is let go all of them go dark, full or empty.
/// </summary>
public sealed class EmptySlotLights : SceneScript
{
    /// <summary>The places the element may go to, each with the image that lights it.</summary>
    public List<SceneObject> Places = new();

    /// <summary>Plays <see cref="ClickSound"/>.</summary>
    public SoundSource? SoundClick;

    /// <summary>Played once for each place that lights up.</summary>
    public AudioClip? ClickSound;

    /// <summary>Lights every empty place, with a click each.</summary>
    public void Light()
    {
        for (int i = 0; i < Places.Count; i++)
        {
            var place = Places[i];
            if (place is null || place.IsDestroyed || !DropSlot.IsEmpty(place))
                continue;
            if (place.GetComponent<UiImage>() is { } light)
                light.Enabled = true;
            SoundClick.PlayOnce(ClickSound);
        }
    }

    /// <summary>Puts every place's light out.</summary>
    public void Darken()
    {
        for (int i = 0; i < Places.Count; i++)
        {
            if (Places[i] is { IsDestroyed: false } place && place.GetComponent<UiImage>() is { } light)
                light.Enabled = false;
        }
    }

    /// <inheritdoc />
    protected override void OnDragStart(PointerEventData e) => Light();

    /// <inheritdoc />
    protected override void OnDragEnd(PointerEventData e) => Darken();
}
