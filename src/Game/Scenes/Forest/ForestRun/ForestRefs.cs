using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>What the forest's manager works with, every one placed by the builder.</summary>
public sealed record ForestRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The mark over the tree.</summary>
    public required SceneObject ActionNotificationTree { get; init; }

    /// <summary>The tree's zone ("TreeCol").</summary>
    public required SceneObject TreeCollider { get; init; }

    /// <summary>The on-screen movement arrows (flag "CloseFade").</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>Closes the course until the tree has been used.</summary>
    public required SceneObject RightWall { get; init; }

    /// <summary>The on-screen jump button.</summary>
    public required SceneObject JumpBtn { get; init; }

    /// <summary>The action button itself (hidden once the tree has been used).</summary>
    public required SceneObject ActionBtn { get; init; }

    /// <summary>The hero's hand holding up the invitation, shown as the scene ends.</summary>
    public required SceneObject Hand { get; init; }

    /// <summary>The invitation in the bush, taken when the hand shows it.</summary>
    public required SceneObject Envelope { get; init; }

    /// <summary>Monsieur's own body, and the hero.</summary>
    public required SceneObject Man { get; init; }

    /// <summary>See <see cref="Man"/>.</summary>
    public required SceneObject SuperMan { get; init; }

    /// <summary>Monsieur's visible body before the transformation.</summary>
    public required SceneObject BodyNormale { get; init; }

    /// <summary>The transformation's sparkles.</summary>
    public required SceneObject ParticlesTransformations { get; init; }

    /// <summary>The forest's birdsong, shown after the transformation.</summary>
    public required SceneObject BackMusic { get; init; }

    /// <summary>The clearing and the stretches of the course, in order: Vide, Part1 to Part5.</summary>
    public required IReadOnlyList<SceneObject> Stretches { get; init; }

    /// <summary>The fade overlay; its image turns white for the hero's part of the scene.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The fade's image.</summary>
    public required UiImage FadeImage { get; init; }

    /// <summary>Told "EndScene" when leaving (the forest's sounds).</summary>
    public required AnimController SoundSceneAnimation1 { get; init; }

    /// <summary>Told "EndScene" at the end zone (the music).</summary>
    public required AnimController SoundSceneAnimation2 { get; init; }

    /// <summary>The action button's canvas (flag "Do" shows the button).</summary>
    public required AnimController ActionBtnCanvas { get; init; }

    /// <summary>Monsieur's face (flag "DoHappy").</summary>
    public required AnimController HeadHappy { get; init; }

    /// <summary>The hero's running body; its rotation tells which way he faces.</summary>
    public required AnimController BodyAnimator { get; init; }

    /// <summary>One-shot effects.</summary>
    public required SoundSource AudioSrc { get; init; }

    /// <summary>The run's music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>The transformation's sound.</summary>
    public required AudioClip MagicAppearSound { get; init; }

    /// <summary>His "hmm" at the tree.</summary>
    public required AudioClip HmmSound { get; init; }
}
