using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>What the flower shop's builder places for <see cref="CloseDialoguePanelFlowerShop"/>.</summary>
public sealed record FlowerShopCloseRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The first header text.</summary>
    public required SceneObject HeadText { get; init; }

    /// <summary>The cover over the workshop.</summary>
    public required SceneObject BlockClick { get; init; }

    /// <summary>The cover over the price panels.</summary>
    public required SceneObject BlockClickPanel { get; init; }

    /// <summary>The parent of the header texts.</summary>
    public required SceneObject HeadTexts { get; init; }

    /// <summary>Everything of the tapping stage.</summary>
    public required SceneObject PlantsAndFlowers { get; init; }

    /// <summary>The counter's plants and flowers as the taps left them, shown in the world when the tapping stage closes.</summary>
    public required SceneObject CounterAtRest { get; init; }

    /// <summary>The first bouquet's stage.</summary>
    public required SceneObject FlowersPart2 { get; init; }

    /// <summary>The second bouquet's stage.</summary>
    public required SceneObject FlowersPart3 { get; init; }

    /// <summary>The panel's parent, moved to set where later panels appear.</summary>
    public required SceneObject DialoguePanelParent { get; init; }

    /// <summary>The child's price panel ("Fade").</summary>
    public required SceneObject PricePanel { get; init; }

    /// <summary>The gentleman's price panel ("Fade").</summary>
    public required SceneObject PricePanel1 { get; init; }

    /// <summary>Madame's price panel ("Fade").</summary>
    public required SceneObject PricePanel2 { get; init; }

    /// <summary>The child ("Out" walks her out).</summary>
    public required SceneObject Child { get; init; }

    /// <summary>The gentleman ("Out").</summary>
    public required SceneObject Gentleman { get; init; }

    /// <summary>Madame ("Out").</summary>
    public required SceneObject Madame { get; init; }

    /// <summary>The child's left price button ("Do" brings it in).</summary>
    public required SceneObject GreyBtn1 { get; init; }

    /// <summary>The child's right price button ("Do").</summary>
    public required SceneObject GreyBtn2 { get; init; }

    /// <summary>The camera: "DoTransition", "DoTransition2", "DoTransition3" are its three moves.</summary>
    public required AnimController MyCamera { get; init; }

    /// <summary>
    /// An always-shown script the handler's timed sequences run on: the panel the handler sits on is already hidden
    /// when they start.
    /// </summary>
    public required SceneScript Runner { get; init; }

    /// <summary>The three plants of the tapping stage.</summary>
    public required IReadOnlyList<SceneObject> Plants { get; init; }
}
