using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;

/// <summary>What the pizza scene's builder places for <see cref="Pizza"/>.</summary>
public sealed record PizzaRefs
{
    /// <summary>The meal bar's pulse ("BarAnim").</summary>
    public required AnimController BarPulse { get; init; }

    /// <summary>The meal bar's blue glow ("BlueBarAnim").</summary>
    public required AnimController BarGlow { get; init; }

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The juice glass: "Mouth" (a sip) and "Trash" (the empty glass is put away).</summary>
    public required AnimController JusObject { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The pieces of pizza on the board.</summary>
    public required IReadOnlyList<SceneObject> PizzaPart { get; init; }

    /// <summary>One tap button per piece, in the order of <see cref="PizzaPart"/>.</summary>
    public required IReadOnlyList<SceneObject> PizzaButton { get; init; }

    /// <summary>The full-screen cover that swallows taps for a moment after each bite or sip.</summary>
    public required SceneObject HideButton { get; init; }

    /// <summary>The meal bar; its controller has the flag "BarFade".</summary>
    public required AnimController PizzaBar { get; init; }

    /// <summary>The panel of the end conversation.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The bar's filling, drawn by fill amount.</summary>
    public required UiImage EnergyBar { get; init; }

    /// <summary>The scene's music, switched on or off by the music setting when the scene starts.</summary>
    public required SoundSource Music { get; init; }
}
