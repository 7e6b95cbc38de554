using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>The forest's effects.</summary>
public sealed record ForestSounds
{
    /// <summary>The transformation.</summary>
    public AudioClip MagicAppear { get; } = AudioClip.Load("sounds/magic_sparkle");

    /// <summary>Monsieur's "hmm" at the tree.</summary>
    public AudioClip Hmm { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

    /// <summary>A jump.</summary>
    public AudioClip Jump { get; } = AudioClip.Load("sounds/jump");

    /// <summary>A cube's or a candy's pop.</summary>
    public AudioClip PopAppear { get; } = AudioClip.Load("sounds/ui_pop");

    /// <summary>A stomped monster.</summary>
    public AudioClip DeathMonster { get; } = AudioClip.Load("sounds/monster_pop");

    /// <summary>A candy collected.</summary>
    public AudioClip Happy { get; } = AudioClip.Load("sounds/success");

    /// <summary>A fall.</summary>
    public AudioClip Lose { get; } = AudioClip.Load("sounds/fail");

    /// <summary>A monster's grumble as it turns on its beat.</summary>
    public AudioClip Grumble { get; } = AudioClip.Load("sounds/monster_grumble");
}
