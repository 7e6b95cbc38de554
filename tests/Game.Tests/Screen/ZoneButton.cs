using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Tests.Screen;

/// <summary>Shows the action button while its character stands in the zone named <see cref="ZoneName"/>.</summary>
public sealed class ZoneButton : SceneScript
{
    /// <summary>The zone's name.</summary>
    public string ZoneName = "";

    /// <summary>The action button's canvas (flag "Do").</summary>
    public AnimController? ActionButton;

    private bool _inside;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other) => ActionZone.Enter(other, ZoneName, ref _inside, null, ActionButton);

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other) => ActionZone.Exit(other, ZoneName, ref _inside, null, ActionButton);
}
