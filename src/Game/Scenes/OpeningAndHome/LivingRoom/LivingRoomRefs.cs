using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;

/// <summary>What the living room's director works with, every one placed by the builder.</summary>
public sealed record LivingRoomRefs
{
    /// <summary>The dialogue panel; its face takes the evening's colour.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The lamp zone, active until the lamps are lit.</summary>
    public required SceneObject Step3 { get; init; }

    /// <summary>Madame; her controller fades her away on "FadeOut".</summary>
    public required SceneObject Madame { get; init; }

    /// <summary>The movement controls; "CloseFade" fades them out.</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>The hint over the lamp zone.</summary>
    public required SceneObject ActionNotification { get; init; }

    /// <summary>The camera; "Vibrate" shakes it.</summary>
    public required AnimController Camera { get; init; }

    /// <summary>The camera's parent, placed for the second evening.</summary>
    public required SceneObject CameraParent { get; init; }

    /// <summary>Keeps Monsieur in the room until the lamps are lit.</summary>
    public required SceneObject LeftWall { get; init; }

    /// <summary>Bew, shown on the second evening ("Pos1to2", "Pos2to3").</summary>
    public required AnimController Bew { get; init; }

    /// <summary>The "ten minutes later" card.</summary>
    public required SceneObject TenMinutes { get; init; }

    /// <summary>The wand's circle; "Do" makes the spell.</summary>
    public required AnimController CircleStick { get; init; }

    /// <summary>Koffa, the basket Bew came in.</summary>
    public required SceneObject Koffa { get; init; }

    /// <summary>Bew's gift ("Do" opens it).</summary>
    public required AnimController Gift { get; init; }

    /// <summary>The way out to the kitchen, shown once the lamps are lit.</summary>
    public required SceneObject Transporter { get; init; }

    /// <summary>The little light at the doorway, shown once the lamps are lit.</summary>
    public required SceneObject SmallLightPoint { get; init; }

    /// <summary>The first evening's room light.</summary>
    public required SceneObject Light { get; init; }

    /// <summary>The second evening's dimmed light; "Do" softens it, "Do2" turns it into the magic's glare.</summary>
    public required AnimController Light80 { get; init; }

    /// <summary>Pebbles and dust falling during the final shake.</summary>
    public required SceneObject StonesParticles { get; init; }

    /// <summary>Monsieur's visible body (turned to face right before the third conversation).</summary>
    public required SceneObject Body { get; init; }

    /// <summary>Bew's happy eyes.</summary>
    public required SceneObject BewEyesHappy { get; init; }

    /// <summary>The magic wand.</summary>
    public required SceneObject MagicStick { get; init; }

    /// <summary>Bew's lit antenna tips, shown with the time card.</summary>
    public required SceneObject ChafratBew { get; init; }

    /// <summary>Monsieur's tired eyes, hidden at the start of the second evening.</summary>
    public required SceneObject ManEyesDis { get; init; }

    /// <summary>The date caption of the first evening.</summary>
    public required SceneObject DownText { get; init; }

    /// <summary>Shows "NowDate".</summary>
    public required TextLabel DownTextDate { get; init; }

    /// <summary>The squirrel's controller ("Do").</summary>
    public required AnimController Sanjoub { get; init; }

    /// <summary>The fade overlay.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The action button's canvas ("Do" shows the button).</summary>
    public required AnimController ActionBtnCanvas { get; init; }

    /// <summary>Monsieur's head ("DoHappy", "CloseEyes").</summary>
    public required AnimController HeadAnim { get; init; }

    /// <summary>The scene's sound fades.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The sound fades of the magic's last transition.</summary>
    public required IReadOnlyList<AnimController> SoundMagicSceneAnimation { get; init; }

    /// <summary>The three lamps ("Do" lights each).</summary>
    public required IReadOnlyList<AnimController> Lamps { get; init; }

    /// <summary>Monsieur's footsteps, and his "hmm".</summary>
    public required SoundSource Footsteps { get; init; }

    /// <summary>Sound effects.</summary>
    public required SoundSource Effects { get; init; }

    /// <summary>The scene's music.</summary>
    public required SoundSource Music { get; init; }

    /// <summary>The magic's last sound.</summary>
    public required SoundSource MagicEnd { get; init; }

    /// <summary>The scene's effects.</summary>
    public required LivingRoomSounds Sounds { get; init; }
}
