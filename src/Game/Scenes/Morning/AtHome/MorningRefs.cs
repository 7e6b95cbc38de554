using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>What the morning's three directors (<see cref="WakingUp"/>, <see cref="Cooking"/>, <see cref="Breakfast"/>) work with.</summary>
public sealed record MorningRefs
{
    /// <summary>The alarm clock ("StopIt"); its controller is off until it rings.</summary>
    public required SceneObject Alarme { get; init; }

    /// <summary>The alarm clock's button, which takes taps only while it rings.</summary>
    public required UiButton AlarmeButton { get; init; }

    /// <summary>Monsieur in bed ("Do1" wakes him).</summary>
    public required SceneObject Man { get; init; }

    /// <summary>The calendar ("Close" tears its page off).</summary>
    public required SceneObject Calendar { get; init; }

    /// <summary>The calendar's button.</summary>
    public required UiButton CalendarButton { get; init; }

    /// <summary>The date written on the calendar's page.</summary>
    public required WorldText CalendarDate { get; init; }

    /// <summary>The early blue over the bedroom ("Close").</summary>
    public required SceneObject BluePanel { get; init; }

    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The date caption at the bottom of the screen.</summary>
    public required SceneObject DownText { get; init; }

    /// <summary>The caption's label.</summary>
    public required TextLabel DownTextDate { get; init; }

    /// <summary>The opening fade: the night lifting, off until four seconds after the start; its end rings the alarm.</summary>
    public required AnimController FadeAnimator { get; init; }

    /// <summary>His snoring and breathing.</summary>
    public required SoundSource Breathing { get; init; }

    /// <summary>The alarm's ring.</summary>
    public required SoundSource AlarmRing { get; init; }

    /// <summary>The bedroom's one-shot effects.</summary>
    public required SoundSource Effects { get; init; }

    /// <summary>[0] the cooking bar's pulse ("BarAnim"), [1] its blue glow ("BlueBarAnim").</summary>
    public required IReadOnlyList<AnimController> EnergyBars { get; init; }

    /// <summary>The salad falling into the pan ("Do").</summary>
    public required SceneObject SaladPiecesPan { get; init; }

    /// <summary>The salad bowl ("VibrateSalad", "Fade"), with its button.</summary>
    public required SceneObject Salad { get; init; }

    /// <summary>Madame's hum in the kitchen.</summary>
    public required SoundSource KitchenVoice { get; init; }

    /// <summary>Monsieur on his feet at the end ("ToWalk").</summary>
    public required AnimController Char { get; init; }

    /// <summary>The fade overlay ("FadeOut", "FadeIn").</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>The overlay's object, whose image turns white for the end.</summary>
    public required SceneObject FadeInOutObject { get; init; }

    /// <summary>His face on his feet ("Do": a happy nod).</summary>
    public required AnimController ManHead { get; init; }

    /// <summary>His happy eyes.</summary>
    public required SceneObject EyeHappy { get; init; }

    /// <summary>Madame at the table ("Do": a sip, eyes shut).</summary>
    public required AnimController Madame { get; init; }

    /// <summary>The sound fades the way out starts.</summary>
    public required IReadOnlyList<AnimController> SoundSceneAnimation { get; init; }

    /// <summary>The table's sounds: the cup, the voice at the door.</summary>
    public required SoundSource TableSounds { get; init; }

    /// <summary>His footsteps to the door.</summary>
    public required SoundSource Footsteps { get; init; }

    /// <summary>The scene's clips.</summary>
    public required MorningSounds Sounds { get; init; }
}
