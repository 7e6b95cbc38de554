using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Scenes.Forest.AfterForest;

/// <summary>What the after-the-forest manager works with, every one placed by the builder.</summary>
public sealed record AfterForestRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The mark over the flower bed.</summary>
    public required SceneObject ActionNotificationFlowers { get; init; }

    /// <summary>The mark over the wood pile.</summary>
    public required SceneObject ActionNotificationWood { get; init; }

    /// <summary>The flower bed's zone ("FlowersCol").</summary>
    public required SceneObject FlowersCollider { get; init; }

    /// <summary>The wood pile's zone ("WoodsCol").</summary>
    public required SceneObject WoodsCollider { get; init; }

    /// <summary>The love flower's zone ("LoveFlowerCol").</summary>
    public required SceneObject LoveFlowerCollider { get; init; }

    /// <summary>The on-screen movement arrows (flag "CloseFade").</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>The character whose body walks ("Repot" false) as he carries the wood.</summary>
    public required SceneObject Char { get; init; }

    /// <summary>The small love flowers.</summary>
    public required SceneObject SmallLoveFlowerParent { get; init; }

    /// <summary>The love flower (flag "Do" opens it).</summary>
    public required SceneObject LoveFlowerParent { get; init; }

    /// <summary>The log in his hands.</summary>
    public required SceneObject WoodObject { get; init; }

    /// <summary>Monsieur as himself.</summary>
    public required SceneObject Man { get; init; }

    /// <summary>Monsieur as the super hero.</summary>
    public required SceneObject SuperMan { get; init; }

    /// <summary>The sparkles of the change back.</summary>
    public required SceneObject ParticlesTransformations { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The action button's canvas (flag "Do" shows the button).</summary>
    public required AnimController ActionBtnCanvas { get; init; }

    /// <summary>His face (flags "DoHappy" and "Wood").</summary>
    public required AnimController HeadHappy { get; init; }

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>His walking script, handed the controls once he is himself again.</summary>
    public required PlayerMovement Walking { get; init; }

    /// <summary>The scene music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>One-shot effects.</summary>
    public required SoundSource AudioSrc { get; init; }

    /// <summary>The pops.</summary>
    public required SoundSource AudioSrc2 { get; init; }

    /// <summary>The flowers used.</summary>
    public required AudioClip HmmSound { get; init; }

    /// <summary>The love flower stepped on.</summary>
    public required AudioClip HuhSound { get; init; }

    /// <summary>Madame's surprise.</summary>
    public required AudioClip HuhWomanSound { get; init; }

    /// <summary>The hearts.</summary>
    public required AudioClip HeartTwinkle { get; init; }

    /// <summary>A pop.</summary>
    public required AudioClip PopSound { get; init; }

    /// <summary>The change back.</summary>
    public required AudioClip MagicAppearSound { get; init; }
}
