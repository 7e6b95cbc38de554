using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Zones;

/// <summary>
/// The action-zone pattern: walking into a named trigger arms the action button, walking out disarms it, and the
/// button uses the armed zone once. The manager keeps one armed flag per zone (<c>Flowersint</c>), its hint
/// (<c>ActionNotificationFlowers</c>) and its collider ("FlowersCol"), and calls these from its hooks:
/// <code>
/// protected override void OnTriggerEnter(Collider2D other) =>
///     ActionZone.Enter(other, "FlowersCol", ref Flowersint, ActionNotificationFlowers, ActionBtnCanvas);
/// protected override void OnTriggerExit(Collider2D other) =>
///     ActionZone.Exit(other, "FlowersCol", ref Flowersint, ActionNotificationFlowers, ActionBtnCanvas);
/// public void ActionClick()
/// {
///     if (ActionZone.Use(ref Flowersint, 3, ActionNotificationFlowers, FlowersCol, arrows))
///         StartSequence(OpenPanel());
/// }
/// </code>
/// </summary>
public static class ActionZone
{
    /// <summary>Name of a scene's exit zone.</summary>
    public const string ExitZoneName = "Transporter";

    /// <summary>Flag of the action button's canvas that shows it.</summary>
    public const string ActionButtonFlag = "Do";

    /// <summary>Flag of the movement controls that fades them out.</summary>
    public const string FadeControlsFlag = "CloseFade";

    /// <summary>True when <paramref name="other"/>'s object is named <paramref name="zoneName"/>.</summary>
    public static bool Is(Collider2D? other, string zoneName) =>
        other is { IsDestroyed: false } && string.Equals(other.SceneObject.Name, zoneName, StringComparison.Ordinal);

    /// <summary>Entering the zone: arms it, shows its hint and the action button. True when it was this zone.</summary>
    public static bool Enter(Collider2D other, string zoneName, ref bool armed, SceneObject? notification, AnimController? actionButton)
    {
        if (!Is(other, zoneName))
            return false;
        armed = true;
        notification?.SetActive(true);
        actionButton?.SetBool(ActionButtonFlag, true);
        return true;
    }

    /// <summary>Leaving the zone: disarms it, hides its hint and the action button. True when it was this zone.</summary>
    public static bool Exit(Collider2D other, string zoneName, ref bool armed, SceneObject? notification, AnimController? actionButton)
    {
        if (!Is(other, zoneName))
            return false;
        armed = false;
        notification?.SetActive(false);
        actionButton?.SetBool(ActionButtonFlag, false);
        return true;
    }

    /// <summary>
    /// The action button's basic use of an armed zone: "indexD" = <paramref name="conversation"/>, the movement
    /// controls fade out, the hint goes, the zone's collider is hidden (so it is used once, unless
    /// <paramref name="hideCollider"/> is false) and the zone is disarmed. False, doing nothing, when the zone was not
    /// armed; on true the caller starts its panel sequence.
    /// </summary>
    public static bool Use(ref bool armed, int conversation, SceneObject? notification, SceneObject? collider,
        AnimController? controls, bool hideCollider = true)
    {
        if (!armed)
            return false;
        PrefStore.SetInt(GameKeys.IndexD, conversation);
        controls?.SetBool(FadeControlsFlag, true);
        notification?.SetActive(false);
        if (hideCollider)
            collider?.SetActive(false);
        armed = false;
        return true;
    }

    /// <summary>
    /// The exit zone: when <paramref name="other"/> is "Transporter", fades the movement controls out and starts
    /// the fade transition to <paramref name="nextScene"/> on <paramref name="owner"/>. True when it was the exit.
    /// </summary>
    public static bool LeaveThrough(SceneScript owner, Collider2D other, AnimController? controls, AnimController? fade,
        IReadOnlyList<AnimController?>? soundFades, int nextScene, float delay)
    {
        if (!Is(other, ExitZoneName))
            return false;
        controls?.SetBool(FadeControlsFlag, true);
        owner.StartSequence(EndSceneFade.EndSceneVoid(fade, soundFades, nextScene, delay), "EndSceneVoid");
        return true;
    }
}
