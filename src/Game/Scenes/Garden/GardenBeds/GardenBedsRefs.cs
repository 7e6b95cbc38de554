using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.Garden.GardenBeds;

/// <summary>What the garden's director works with, every one placed by the builder.</summary>
public sealed record GardenBedsRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The mark over the flower bed.</summary>
    public required SceneObject ActionNotificationFlowers { get; init; }

    /// <summary>The mark over the vegetable bed.</summary>
    public required SceneObject ActionNotificationVeg { get; init; }

    /// <summary>The flower bed's zone ("FlowersCol").</summary>
    public required SceneObject FlowersCollider { get; init; }

    /// <summary>The vegetable bed's zone ("VegCol").</summary>
    public required SceneObject VegCollider { get; init; }

    /// <summary>The on-screen movement controls ("CloseFade" fades them out).</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>The way out through the gate, hidden until both beds are done.</summary>
    public required SceneObject Transporter { get; init; }

    /// <summary>The invisible wall before the gate.</summary>
    public required SceneObject RightWall { get; init; }

    /// <summary>The player's visible body, turned about the vertical axis.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The action button's canvas ("Do" shows the button).</summary>
    public required AnimController ActionBtnCanvas { get; init; }
}
