using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// On a <see cref="MealBar"/>'s pulse: receives the ends of its pulse and of its glow, and lowers their flags so the
/// next increase plays them again.
/// </summary>
public sealed class EnergyBarEnds : SceneScript
{
    /// <summary>[0] the pulse ("BarAnim"), [1] the blue glow ("BlueBarAnim").</summary>
    public AnimController?[] EnergyBars = new AnimController?[2];

    /// <summary>End of the pulse (animation event).</summary>
    public void EndAnimBar() => At(0)?.SetBool("BarAnim", false);

    /// <summary>End of the blue glow (animation event).</summary>
    public void EndBlueBar() => At(1)?.SetBool("BlueBarAnim", false);

    private AnimController? At(int i) => i < EnergyBars.Length ? EnergyBars[i] : null;
}
