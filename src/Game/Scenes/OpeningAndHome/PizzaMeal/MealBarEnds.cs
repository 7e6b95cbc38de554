using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;

/// <summary>Receives the ends of the meal bar's pulse and of a sip, and lowers their flags so they can play again.</summary>
public sealed class MealBarEnds : SceneScript
{
    /// <summary>The meal bar's pulse.</summary>
    public AnimController? BarPizza;

    /// <summary>The juice glass.</summary>
    public AnimController? Jus;

    /// <summary>End of the bar's pulse (animation event).</summary>
    public void EndAnimBar() => BarPizza?.SetBool("BarAnim", false);

    /// <summary>End of the drinking (animation event).</summary>
    public void EndJusAnim() => Jus?.SetBool("Mouth", false);
}
