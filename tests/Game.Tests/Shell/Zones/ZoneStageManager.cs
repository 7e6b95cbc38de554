/*
 * Passes trigger events and the action click on to the ActionZone helpers. Flowersint is the state
 * they share: entering, using and leaving the zone all take it by reference, along with the same
 * notification object.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Tests.Shell;

/// <summary>A manager with one action zone and an exit, written the way the scenes write theirs.</summary>
public sealed class ZoneStageManager : SceneScript
{
    public const int FlowersConversation = 4;

    public bool Flowersint;

    public SceneObject? ActionNotificationFlowers;

    public SceneObject? FlowersCol;

    public AnimController? ActionBtnCanvas;

    public AnimController? arrows;

    public AnimController? FadeInOut;

    public int PanelsOpened;

    public void ActionClick()
    {
        // Only a click that Use accepts is counted; when it returns false, PanelsOpened stays as
        // it was.
        if (ActionZone.Use(ref Flowersint, FlowersConversation, ActionNotificationFlowers, FlowersCol, arrows))
            PanelsOpened++;
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        // Both calls get whatever collider came in, so telling the zone from the exit is left to
        // the helpers.
        ActionZone.Enter(other, "FlowersCol", ref Flowersint, ActionNotificationFlowers, ActionBtnCanvas);
        ActionZone.LeaveThrough(this, other, arrows, FadeInOut, null, 0, 0.5f);
    }

    protected override void OnTriggerExit(Collider2D other) =>
        ActionZone.Exit(other, "FlowersCol", ref Flowersint, ActionNotificationFlowers, ActionBtnCanvas);
}
