using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.Finale.Ending;

/// <summary>The ending's clips, loaded when the scene is built.</summary>
public sealed class EndingSounds
{
    /// <summary>The toys popping into the girl's hands.</summary>
    public AudioClip PopSound { get; } = AudioClip.Load("sounds/ui_pop");

    /// <summary>The little boy calling after her.</summary>
    public AudioClip HeyKidSound { get; } = AudioClip.Load("sounds/murmur_child");

    /// <summary>Lea's hum at the wedding, and at home.</summary>
    public AudioClip HmmFemaleSound { get; } = AudioClip.Load("sounds/murmur_madame_hmm");

    /// <summary>The wedding guests' applause.</summary>
    public AudioClip ClappingSound { get; } = AudioClip.Load("sounds/applause");

    /// <summary>Tom's content hum in the last tableau.</summary>
    public AudioClip HmmSound { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

    /// <summary>The telephone: Tom calling Lea from the hospital.</summary>
    public AudioClip CallingMan { get; } = AudioClip.Load("sounds/phone_ring");

    /// <summary>Lea's cry when the car comes.</summary>
    public AudioClip OhNo { get; } = AudioClip.Load("sounds/murmur_madame_oh");

    /// <summary>Tom's racing heart (a loop).</summary>
    public AudioClip Heart { get; } = AudioClip.Load("sounds/heartbeat");

    /// <summary>The street's traffic (a loop).</summary>
    public AudioClip Traffic { get; } = AudioClip.Load("sounds/car_engine");

    /// <summary>The car's horn at the accident.</summary>
    public AudioClip Horn { get; } = AudioClip.Load("sounds/car_horn");
}
