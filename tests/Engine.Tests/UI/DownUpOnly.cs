using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

/// <summary>Handles pointer down and up but no drag.</summary>
public sealed class DownUpOnly : SceneScript
{
    public List<string> Journal = new();

    protected internal override void OnPointerDown(PointerEventData e) => Journal.Add("down");

    protected internal override void OnPointerUp(PointerEventData e) => Journal.Add("up");
}
