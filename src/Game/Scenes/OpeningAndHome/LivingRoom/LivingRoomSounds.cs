using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;

/// <summary>The living room's effects.</summary>
public sealed record LivingRoomSounds
{
    /// <summary>The caption's sting.</summary>
    public AudioClip PageTurn { get; } = AudioClip.Load("sounds/page_turn");

    /// <summary>The lamp switch.</summary>
    public AudioClip LampClick { get; } = AudioClip.Load("sounds/lamp_click");

    /// <summary>Monsieur's "hmm".</summary>
    public AudioClip Hmm { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

    /// <summary>Monsieur's surprise.</summary>
    public AudioClip Huh { get; } = AudioClip.Load("sounds/murmur_monsieur_huh");

    /// <summary>The squirrel's surprise.</summary>
    public AudioClip SquirrelJump { get; } = AudioClip.Load("sounds/jump");

    /// <summary>The wand appearing.</summary>
    public AudioClip WandSparkle { get; } = AudioClip.Load("sounds/magic_sparkle");

    /// <summary>The spell itself.</summary>
    public AudioClip Spell { get; } = AudioClip.Load("sounds/fade_out");

    /// <summary>The painting's chime.</summary>
    public AudioClip PaintingChime { get; } = AudioClip.Load("sounds/bell");
}
