/*
 * Adds up the calls of six pointer hooks in one integer, so that counting creates no strings and
 * grows no list while DragTests measures allocations.
 */
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

/// <summary>Counts pointer hooks without allocating, for allocation checks.</summary>
public sealed class Counter : SceneScript
{
    /// <summary>
    /// Sums all the hooks and is not reset, so compare two readings.
    /// </summary>
    public int Calls;

    protected internal override void OnPointerDown(PointerEventData e) => Calls++;

    protected internal override void OnPointerUp(PointerEventData e) => Calls++;

    protected internal override void OnDragStart(PointerEventData e) => Calls++;

    protected internal override void OnDragMove(PointerEventData e) => Calls++;

    protected internal override void OnDragEnd(PointerEventData e) => Calls++;

    protected internal override void OnDropReceived(PointerEventData e) => Calls++;
}
