using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Dragging;

/// <summary>
/// Makes a UI element on a screen-overlay canvas draggable: it follows the pointer, and unless a <see cref="DropSlot"/>
/// took it (it then hangs under the slot) it goes back to where its drag began when the drag ends, also when the press
/// is lost. While it is in the air it takes no pointer hits, so the drop reaches what lies under it, and it is drawn
/// a little larger over its neighbours. The element needs a <see cref="UiGroup"/> for its hit switch.
/// </summary>
public sealed class DragHandler : SceneScript
{
    /// <summary>How much larger a lifted element is drawn.</summary>
    public const float LiftScale = 1.12f;

    /// <summary>The element being dragged, or null when no drag is under way.</summary>
    public static SceneObject? item;

    /// <summary>The element's parent when its drag began.</summary>
    public SceneObject? startParent;

    /// <summary>The element's world position when its drag began.</summary>
    public Vector3 startPosition;

    private Vector3 _restScale = Vector3.One;
    private bool _lifted;

    /// <summary>True while the element is lifted (dragged, or picked up by <see cref="PickAndPlace"/>).</summary>
    public bool IsLifted => _lifted;

    // Lifted: larger and over its neighbours; at rest: its own size again. Twice the same changes nothing.
    private void Lift(bool up)
    {
        if (up == _lifted)
            return;
        _lifted = up;
        if (up)
        {
            _restScale = Transform.LocalScale;
            Transform.LocalScale = _restScale * LiftScale;
            SceneObject.SetAsLastSibling();
        }
        else
        {
            Transform.LocalScale = _restScale;
        }
    }

    /// <inheritdoc />
    protected override void OnDragStart(PointerEventData e)
    {
        item = SceneObject;
        SetHits(false);
        PickUp();
    }

    /// <summary>Lifts the element where it is, remembering where to put it back (a drag starts so, and a pick).</summary>
    public void PickUp()
    {
        if (_lifted)
            return;
        startPosition = Transform.Position;
        startParent = SceneObject.Parent;
        Lift(true);
    }

    /// <inheritdoc />
    protected override void OnDragMove(PointerEventData e) => Transform.Position = new Vector3(e.Position, 0f);

    /// <inheritdoc />
    protected override void OnDragEnd(PointerEventData e) => Settle();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        // Hidden mid-drag (its stage closed): it goes home rather than staying in the air.
        if (item == SceneObject)
            Settle();
    }

    /// <summary>Ends a drag or a lift: the element takes hits again, at rest, and goes back unless it has a new parent.</summary>
    public void Settle()
    {
        if (item == SceneObject)
            item = null;
        if (SceneObject.Parent == startParent)
            Transform.Position = startPosition;
        SetHits(true);
        Lift(false);
    }

    private void SetHits(bool on)
    {
        if (GetComponent<UiGroup>() is { } group)
            group.BlocksHits = on;
        else
            Log.WarnOnce("drag-no-group:" + SceneObject.Name, $"'{SceneObject.Name}' has no UI group, so while dragged it hides what lies under it from the drop.");
    }
}
