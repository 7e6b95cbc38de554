using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.Finale.Ending;

/// <summary>What the ending's builder places for <see cref="EndingManager"/>.</summary>
public sealed record EndingRefs
{
    /// <summary>The dialogue panel, tinted per tableau.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The little boy ("Do": he runs after her).</summary>
    public required AnimController Boy1Parent { get; init; }

    /// <summary>The little girl ("Do1": she takes the toys; "Do2": she walks off with them).</summary>
    public required AnimController Girl1Parent { get; init; }

    public required SceneObject ToysHand { get; init; }
    public required SceneObject ToysLand { get; init; }
    public required SceneObject HappyEyesBoy { get; init; }
    public required SceneObject HappyEyesGirl { get; init; }
    public required SceneObject HappyEyesBoySchool { get; init; }
    public required SceneObject SillyEyesBoy { get; init; }

    /// <summary>The camera; its controller (disabled at first) drifts over the wedding.</summary>
    public required SceneObject CameraM { get; init; }

    public required SceneObject DreamEffect1 { get; init; }
    public required SceneObject DreamEffect2 { get; init; }

    /// <summary>The six tableaux, first to last.</summary>
    public required IReadOnlyList<SceneObject> Parts { get; init; }

    public required SceneObject NormaleParticles { get; init; }
    public required SceneObject CallingManSound { get; init; }
    public required SceneObject HappyeEyesTom { get; init; }
    public required SceneObject HappyeEyesMadame { get; init; }
    public required SceneObject MouthTom { get; init; }
    public required SceneObject OhNoSound { get; init; }
    public required SceneObject CarAccident { get; init; }

    /// <summary>The crack of light across the road ("Do": it opens).</summary>
    public required AnimController Faille { get; init; }

    public required SceneObject TapBtn { get; init; }
    public required SceneObject AttractImg { get; init; }
    public required AnimController GirlBlack { get; init; }
    public required SceneObject CheeksBoyBlack { get; init; }
    public required AnimController OrangeKidSchool { get; init; }
    public required AnimController GirlSchoolParent { get; init; }
    public required SceneObject GirlSchoolHappyEyes { get; init; }
    public required AnimController PurpleMadameChair { get; init; }
    public required AnimController MadameAliveParent { get; init; }

    /// <summary>Old Tom ("Do": he steps into the road).</summary>
    public required AnimController TomPart6Parent { get; init; }

    public required AnimController WeddingMan { get; init; }

    /// <summary>The fade overlay's controller, also the one enabled when the first tableau shows.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The fade overlay's image.</summary>
    public required UiImage FadeImage { get; init; }

    /// <summary>Sound controllers told "EndScene" by the speed game.</summary>
    public required AnimController SoundSceneAnimation { get; init; }

    /// <summary>Tom's body; "Repot" holds him back.</summary>
    public required AnimController TomPart6ParentBody { get; init; }

    /// <summary>Disabled (the screen dark) until the first tableau shows.</summary>
    public required AnimController FadeAnimator { get; init; }

    /// <summary>The white veil of the dream's haze.</summary>
    public required UiImage FlouGaussianObject { get; init; }

    public required SoundSource Audiosrc { get; init; }
    public required SoundSource Audiosrc2 { get; init; }

    /// <summary>Tom's heart; stopped by the tap.</summary>
    public required SoundSource AudiosrcTomPart6ParentBody { get; init; }

    public required SoundSource Music { get; init; }

    /// <summary>The three sources the speed game slows: the music, the street, Tom's heart.</summary>
    public required IReadOnlyList<SoundSource> Audios { get; init; }

    /// <summary>The captions, one per tableau.</summary>
    public required IReadOnlyList<SceneObject> DownText { get; init; }

    public required EndingSounds Sounds { get; init; }
}
