namespace TomAndLea.Engine.Audio;

/// <summary>A device that plays nothing and records what it was asked to play.</summary>
public sealed class HeadlessAudioDevice : IAudioDevice
{
}
