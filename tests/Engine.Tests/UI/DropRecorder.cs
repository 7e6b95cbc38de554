/*
 * Journals each drop as handler, hook, dragged object and hovered object, such as
 * "Tray:drop:Hand:Slot"; a null object leaves its part empty.
 */
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

/// <summary>Handles only drops.</summary>
public sealed class DropRecorder : SceneScript
{
    public List<string> Journal = new();

    protected internal override void OnDropReceived(PointerEventData e) =>
        Journal.Add(SceneObject.Name + ":drop:" + e.PointerDrag?.Name + ":" + e.Hovered?.Name);
}
