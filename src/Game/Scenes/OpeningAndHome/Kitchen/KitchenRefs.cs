using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;

/// <summary>What the kitchen's director works with, every one placed by the builder.</summary>
public sealed record KitchenRefs
{
    /// <summary>The room light, shown when the player steps on the marked spot.</summary>
    public required SceneObject Light { get; init; }

    /// <summary>The marked spot on the floor (trigger "Step"), shown once the clock has been used.</summary>
    public required SceneObject Step { get; init; }

    /// <summary>Invisible wall on the left.</summary>
    public required SceneObject LeftWall { get; init; }

    /// <summary>Invisible wall across the doorway on the right, until the light is on.</summary>
    public required SceneObject RightWall { get; init; }

    /// <summary>The on-screen movement controls (flag "CloseFade").</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>The mark over the clock.</summary>
    public required SceneObject ActionNotificationClock { get; init; }

    /// <summary>The mark over the fridge.</summary>
    public required SceneObject ActionNotificationFrigo { get; init; }

    /// <summary>The fridge (flag "Do" opens it).</summary>
    public required AnimController Frigo { get; init; }

    /// <summary>The wall clock (flag "Do" turns its hands).</summary>
    public required AnimController Clock { get; init; }

    /// <summary>The fridge's zone.</summary>
    public required SceneObject FrigoCollider { get; init; }

    /// <summary>The clock's zone.</summary>
    public required SceneObject ClockCollider { get; init; }

    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The music box on the shelf (flag "Do").</summary>
    public required AnimController Madanina { get; init; }

    /// <summary>The way out on the right.</summary>
    public required SceneObject Transporter { get; init; }

    /// <summary>The player's visible body, turned about the vertical axis.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The action button's canvas (flag "Do" shows the button).</summary>
    public required AnimController ActionBtnCanvas { get; init; }

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>Plays the one-shot effects.</summary>
    public required SoundSource Effects { get; init; }

    /// <summary>The scene's music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>The fridge opening.</summary>
    public required AudioClip FridgeOpen { get; init; }

    /// <summary>The music box's tune.</summary>
    public required AudioClip MusicBoxTune { get; init; }

    /// <summary>The light switch.</summary>
    public required AudioClip LightSwitch { get; init; }
}
