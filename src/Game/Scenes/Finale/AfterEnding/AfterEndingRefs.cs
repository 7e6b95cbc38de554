using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.Finale.AfterEnding;

/// <summary>What the epilogue's builder places for <see cref="AfterEndingManager"/>.</summary>
public sealed record AfterEndingRefs
{
    /// <summary>The dialogue panel: shown, it opens conversation "indexD".</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The grandson, hidden at first; his controller walks him in ("Do1") and back ("Do2").</summary>
    public required AnimController GrandSon { get; init; }

    /// <summary>His happy eyes, turned upside down for grief.</summary>
    public required SceneObject GrandSonHappyEyes { get; init; }

    /// <summary>Tom gone, at rest.</summary>
    public required SceneObject TomDead { get; init; }

    /// <summary>Tom dozing.</summary>
    public required SceneObject Tom { get; init; }

    /// <summary>Tom's head; "Do" stirs it awake.</summary>
    public required AnimController TomHead { get; init; }

    /// <summary>His mouth a little open as he dozes.</summary>
    public required SceneObject TomMouth { get; init; }

    /// <summary>His happy eyes once awake.</summary>
    public required SceneObject TomHappyEyes { get; init; }

    /// <summary>Breathes while shown.</summary>
    public required SceneObject BreathAudioSource { get; init; }

    /// <summary>The date caption.</summary>
    public required SceneObject DownText { get; init; }

    /// <summary>The caption's date label.</summary>
    public required TextLabel DownTextDate { get; init; }

    /// <summary>The fade overlay's controller, disabled (opaque) until the scene opens.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The fade overlay's image, whose colour the end turns white.</summary>
    public required UiImage FadeImage { get; init; }

    /// <summary>Sound controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The source by the door.</summary>
    public required SoundSource RightAudiosrc { get; init; }

    /// <summary>The source of the voices.</summary>
    public required SoundSource SoundClick { get; init; }

    /// <summary>The scene's clips.</summary>
    public required AfterEndingSounds Sounds { get; init; }
}
