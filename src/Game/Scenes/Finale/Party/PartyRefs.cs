using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.Finale.Party;

/// <summary>What the party's manager works with, every one placed by the builder.</summary>
public sealed record PartyRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The hints shown while Tom stands at the juice stand or the table.</summary>
    public required SceneObject ActionNotificationJuice { get; init; }

    /// <inheritdoc cref="ActionNotificationJuice"/>
    public required SceneObject ActionNotificationTable { get; init; }

    /// <summary>The two zones used with the action button; each is hidden once used.</summary>
    public required SceneObject JuiceCollider { get; init; }

    /// <inheritdoc cref="JuiceCollider"/>
    public required SceneObject TableCollider { get; init; }

    /// <summary>The on-screen arrows (flag "CloseFade").</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>The veil over the move to the table.</summary>
    public required SceneObject FadeTable { get; init; }

    /// <summary>The camera rig that follows Tom through the garden; it stops at the table.</summary>
    public required SceneObject FollowCamera { get; init; }

    /// <summary>Where the rig stands over the table.</summary>
    public required SceneObject TableView { get; init; }

    /// <summary>Tom's figure and Lea, walking in the garden.</summary>
    public required SceneObject Man { get; init; }

    /// <inheritdoc cref="Man"/>
    public required SceneObject Women { get; init; }

    /// <summary>The two of them seated at the table.</summary>
    public required SceneObject ManChair { get; init; }

    /// <inheritdoc cref="ManChair"/>
    public required SceneObject WomenChair { get; init; }

    /// <summary>The heart (flag "Do") and the cake.</summary>
    public required SceneObject LoveHeart { get; init; }

    /// <inheritdoc cref="LoveHeart"/>
    public required SceneObject Cake { get; init; }

    /// <summary>Tom's happy eyes, Lea's glad face at the table, Lea's happy eyes in the garden.</summary>
    public required SceneObject HappyEyes { get; init; }

    /// <inheritdoc cref="HappyEyes"/>
    public required SceneObject ChairHappyEyes { get; init; }

    /// <inheritdoc cref="HappyEyes"/>
    public required SceneObject LeaHappyEyes { get; init; }

    /// <summary>The singer's song; it stops when they sit down.</summary>
    public required SceneObject SingerSound { get; init; }

    /// <summary>The caption shown at the table.</summary>
    public required SceneObject DownText { get; init; }

    /// <summary>The caption's date label.</summary>
    public required TextLabel DownTextDate { get; init; }

    /// <summary>Everything of the walk through the garden.</summary>
    public required SceneObject ObjectsPart1 { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The action button's canvas (flag "Do").</summary>
    public required AnimController ActionBtnCanvas { get; init; }

    /// <summary>Tom's face (flag "DoHappy").</summary>
    public required AnimController HeadHappy { get; init; }

    /// <summary>The party's own opening, disabled until the start enables it.</summary>
    public required AnimController FadeAnimator { get; init; }

    /// <summary>Controllers told "EndScene" by the fade transition.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>Effects.</summary>
    public required SoundSource AudioSrc { get; init; }

    /// <inheritdoc cref="AudioSrc"/>
    public required SoundSource AudioSrc2 { get; init; }

    /// <summary>The music at the table.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>Tom's and Lea's murmurs.</summary>
    public required AudioClip ConfusedSound { get; init; }

    /// <inheritdoc cref="ConfusedSound"/>
    public required AudioClip HmmSound { get; init; }

    /// <inheritdoc cref="ConfusedSound"/>
    public required AudioClip HmmmSound { get; init; }

    /// <inheritdoc cref="ConfusedSound"/>
    public required AudioClip HmmFemaleSound { get; init; }

    /// <summary>The pops of the move to the table, the cake's and the heart's sounds.</summary>
    public required AudioClip Pop1Sound { get; init; }

    /// <inheritdoc cref="Pop1Sound"/>
    public required AudioClip Pop2Sound { get; init; }

    /// <inheritdoc cref="Pop1Sound"/>
    public required AudioClip CakeSound { get; init; }

    /// <inheritdoc cref="Pop1Sound"/>
    public required AudioClip LoveMagicalSound { get; init; }
}
