using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>The morning's clips, loaded when the scene is built (so the content check sees them).</summary>
public sealed record MorningSounds
{
    /// <summary>His snoring, looped while he sleeps.</summary>
    public AudioClip Snore { get; } = AudioClip.Load("sounds/snore");

    /// <summary>His big waking breath.</summary>
    public AudioClip Breath { get; } = AudioClip.Load("sounds/breath");

    /// <summary>The alarm clock's bells.</summary>
    public AudioClip AlarmRing { get; } = AudioClip.Load("sounds/alarm_clock");

    /// <summary>A tap on the alarm, the calendar; the omelette served.</summary>
    public AudioClip Pop { get; } = AudioClip.Load("sounds/ui_pop");

    /// <summary>His first grunt, once the alarm is off.</summary>
    public AudioClip Hmm { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

    /// <summary>His puzzled grunt at the calendar's date.</summary>
    public AudioClip Hmm2 { get; } = AudioClip.Load("sounds/murmur_monsieur_huh");

    /// <summary>Madame's hum.</summary>
    public AudioClip HmmFemale { get; } = AudioClip.Load("sounds/murmur_madame_hmm");

    /// <summary>The pan sizzling while he stirs.</summary>
    public AudioClip Cooking { get; } = AudioClip.Load("sounds/sizzle");

    /// <summary>Footsteps on the kitchen floor as he goes to the door.</summary>
    public AudioClip Walk { get; } = AudioClip.Load("sounds/footsteps_wood_loop");

    /// <summary>The cup lifted off its saucer.</summary>
    public AudioClip CupLift { get; } = AudioClip.Load("sounds/cup_lift");

    /// <summary>The cup set down on its saucer.</summary>
    public AudioClip CupDown { get; } = AudioClip.Load("sounds/cup_down");

    /// <summary>The postman calling at the door.</summary>
    public AudioClip Voice { get; } = AudioClip.Load("sounds/voice_postman");
}
