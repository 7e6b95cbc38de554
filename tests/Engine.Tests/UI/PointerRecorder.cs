using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

/// <summary>Writes every pointer hook it gets into a shared journal as "name:hook", and keeps a copy of each event.</summary>
public sealed class PointerRecorder : SceneScript
{
    public List<string> Journal = new();

    public List<EventCopy> Events = new();

    /// <summary>While dragged, put the object's origin under the pointer, as dragged cards do.</summary>
    public bool FollowPointer;

    protected internal override void OnPointerDown(PointerEventData e) => Record("down", e);

    protected internal override void OnPointerUp(PointerEventData e) => Record("up", e);

    protected internal override void OnDragStart(PointerEventData e) => Record("dragstart", e);

    protected internal override void OnDragMove(PointerEventData e)
    {
        Record("dragmove", e);
        if (FollowPointer)
            Transform.Position = new System.Numerics.Vector3(e.Position, 0f);
    }

    protected internal override void OnDragEnd(PointerEventData e) => Record("dragend", e);

    protected internal override void OnDropReceived(PointerEventData e) => Record("drop", e);

    private void Record(string hook, PointerEventData e)
    {
        Journal.Add(SceneObject.Name + ":" + hook);
        Events.Add(new EventCopy(hook, e.Position, e.PressPosition, e.Delta, e.PointerPress, e.PointerDrag, e.Hovered, e.IsDragging));
    }
}
