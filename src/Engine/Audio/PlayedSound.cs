namespace TomAndLea.Engine.Audio;

/// <summary>One play request as the headless device saw it.</summary>
/// <param name="ClipName">The clip's content name, like "sounds/ui_click".</param>
/// <param name="Volume">Volume asked for, 0..1.</param>
/// <param name="Pitch">Playback speed asked for.</param>
/// <param name="Loop">Whether it loops.</param>
/// <param name="Frame">Game frame it started in.</param>
/// <param name="Voice">The play, to follow what happened to it afterwards.</param>
public readonly record struct PlayedSound(string ClipName, float Volume, float Pitch, bool Loop, long Frame, PlayedVoice Voice);
