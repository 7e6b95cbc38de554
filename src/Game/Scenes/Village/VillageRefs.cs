using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.Village;

/// <summary>What the village's director works with, every one placed by the builder.</summary>
public sealed record VillageRefs
{
    /// <summary>The on-screen movement controls ("CloseFade" fades them out).</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>The mark at the couple's front door.</summary>
    public required SceneObject ActionNotificationManHouse { get; init; }

    /// <summary>The zone at the couple's front door, open only on the invitation visit.</summary>
    public required SceneObject ManHouseCollider { get; init; }

    /// <summary>The café's zone.</summary>
    public required SceneObject CoffeeCollider { get; init; }

    /// <summary>The sweet shop's zone.</summary>
    public required SceneObject CandyCollider { get; init; }

    /// <summary>The zone along Lemon's fence.</summary>
    public required SceneObject ColliderDogSpace { get; init; }

    /// <summary>The wagon's zone.</summary>
    public required SceneObject WagonCollider { get; init; }

    /// <summary>The mark over the post box.</summary>
    public required SceneObject ActionNotificationPostal { get; init; }

    /// <summary>The mark over the sweet shop.</summary>
    public required SceneObject ActionNotificationCandy { get; init; }

    /// <summary>The mark over the flower shop's door.</summary>
    public required SceneObject ActionNotificationFlowers { get; init; }

    /// <summary>The flower shop's zone.</summary>
    public required SceneObject FlowerCollider { get; init; }

    /// <summary>The mark over the café.</summary>
    public required SceneObject ActionNotificationCoffee { get; init; }

    /// <summary>The mark over the wagon.</summary>
    public required SceneObject ActionNotificationWagon { get; init; }

    /// <summary>The mark over the village map.</summary>
    public required SceneObject ActionNotificationPlaque { get; init; }

    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The garden gate on the left, opened by the wagon on the first walk.</summary>
    public required SceneObject Transporter { get; init; }

    /// <summary>The way into the cave on the right, opened once the envelope has flown.</summary>
    public required SceneObject TransporterCave { get; init; }

    /// <summary>Invisible wall before the garden gate.</summary>
    public required SceneObject LeftWall { get; init; }

    /// <summary>Invisible wall just past the flower shop, up on the invitation visit until the envelope flies.</summary>
    public required SceneObject RightWallFlowers { get; init; }

    /// <summary>Invisible wall before the cave.</summary>
    public required SceneObject RightWall { get; init; }

    /// <summary>The post box ("Do": birds around it).</summary>
    public required AnimController Postal { get; init; }

    /// <summary>Sparkles around the post box.</summary>
    public required SceneObject ParticlePostal { get; init; }

    /// <summary>The envelope that flies ("Do1", "Do2": on to the next place).</summary>
    public required AnimController Envelope { get; init; }

    /// <summary>The open envelope beside the invitation card.</summary>
    public required SceneObject EnvelopeBigParent { get; init; }

    /// <summary>The corner badge the big envelope moves into once the envelope has flown.</summary>
    public required SceneObject EnvelopeBig2Parent { get; init; }

    /// <summary>The envelope in Monsieur's hand.</summary>
    public required SceneObject EnvelopeHand { get; init; }

    /// <summary>The full-screen invitation with its next button.</summary>
    public required SceneObject BigScreenInvitation { get; init; }

    /// <summary>The gust of wind.</summary>
    public required SceneObject WindObject { get; init; }

    /// <summary>Monsieur's happy eyes, gone with the envelope.</summary>
    public required SceneObject HappyEyes { get; init; }

    /// <summary>The birds' song at the post box.</summary>
    public required SceneObject PostalBirdsSound { get; init; }

    /// <summary>Where the envelope is caught up the first time.</summary>
    public required SceneObject EnvelopePos1 { get; init; }

    /// <summary>Where the envelope is caught up the second time.</summary>
    public required SceneObject EnvelopePos2 { get; init; }

    /// <summary>The post box's zone.</summary>
    public required SceneObject PostalCollider { get; init; }

    /// <summary>The flower shop's door ("Do" opens it).</summary>
    public required AnimController FlowerShopDoor { get; init; }

    /// <summary>The action button's canvas ("Do" shows the button).</summary>
    public required AnimController ActionBtnCanvas { get; init; }

    /// <summary>The fade overlay; its image takes the dark colour before the cave.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>Lemon ("Do": he jumps up and barks).</summary>
    public required AnimController Lemon { get; init; }

    /// <summary>Monsieur's visible body, turned about the vertical axis to face left or right.</summary>
    public required SceneObject BodyAnimator { get; init; }

    /// <summary>Monsieur's head ("DoHappy", "Wood", "Normale").</summary>
    public required AnimController HeadAnim { get; init; }

    /// <summary>The scene's sound fades.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>Where Monsieur stands on the invitation visit, in front of the flower shop.</summary>
    public required Vector3 PosFlowers { get; init; }

    /// <summary>One-shot effects.</summary>
    public required SoundSource AudioSrc1 { get; init; }

    /// <summary>A second source for effects heard together.</summary>
    public required SoundSource AudioSrc2 { get; init; }

    /// <summary>The village music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>The village's effects.</summary>
    public required VillageSounds Sounds { get; init; }
}
