using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>What the flower shop's builder places for <see cref="FlowerShop"/>.</summary>
public sealed record FlowerShopRefs
{
    /// <summary>The three flowers of the tapping stage; each button calls <see cref="FlowerShop.FlowerClick"/>.</summary>
    public required IReadOnlyList<SceneObject> Flower { get; init; }

    /// <summary>The three plants of the tapping stage; each button calls <see cref="FlowerShop.PlantClick"/>.</summary>
    public required IReadOnlyList<SceneObject> Plant { get; init; }

    /// <summary>The header while the plants are tapped ("Close" sends it away).</summary>
    public required SceneObject HeadText { get; init; }

    /// <summary>The header while the flowers are tapped ("Close").</summary>
    public required SceneObject HeadText2 { get; init; }

    /// <summary>The header once the six are done.</summary>
    public required SceneObject HeadText3 { get; init; }

    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The cover over the workshop.</summary>
    public required SceneObject BlockClick { get; init; }

    /// <summary>The parent of the header texts.</summary>
    public required SceneObject HeadTexts { get; init; }

    /// <summary>The cover over the price panels.</summary>
    public required SceneObject BlockClickPanel { get; init; }

    /// <summary>The child, the first customer.</summary>
    public required SceneObject Child { get; init; }

    /// <summary>The tall gentleman, the second customer.</summary>
    public required SceneObject Gentleman { get; init; }

    /// <summary>Madame, the third.</summary>
    public required SceneObject Madame { get; init; }

    /// <summary>The happy face over the child.</summary>
    public required SceneObject ChildHappy { get; init; }

    /// <summary>The sad face over the gentleman.</summary>
    public required SceneObject GentlemanSad { get; init; }

    /// <summary>The sad face over Madame.</summary>
    public required SceneObject MadameSad { get; init; }

    /// <summary>The happy face over Madame.</summary>
    public required SceneObject MadameHappy { get; init; }

    /// <summary>The controllers of the tapping stage's flowers, in the order of <see cref="Flower"/> ("Close").</summary>
    public required IReadOnlyList<AnimController> Flowers { get; init; }

    /// <summary>The controllers of the plants, in the order of <see cref="Plant"/> ("Close").</summary>
    public required IReadOnlyList<AnimController> Plants { get; init; }

    /// <summary>The energy bar's pulse ("BarAnim").</summary>
    public required AnimController BarPulse { get; init; }

    /// <summary>The energy bar's blue glow ("BlueBarAnim").</summary>
    public required AnimController BarGlow { get; init; }

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The customers' faces: "Do1" the child, "Do2" the gentleman, "Do3" Madame, "DoHappy" her smile.</summary>
    public required AnimController HeadAnim { get; init; }

    /// <summary>The first bouquet's canvas (screen overlay while it is built).</summary>
    public required UiCanvas CanvasPlants { get; init; }

    /// <summary>The second bouquet's canvas.</summary>
    public required UiCanvas CanvasFlowers { get; init; }

    /// <summary>The energy bar's filling.</summary>
    public required UiImage EnergyBar { get; init; }

    /// <summary>The scene's music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>The shop's little sounds.</summary>
    public required FlowerShopSounds Sounds { get; init; }
}
