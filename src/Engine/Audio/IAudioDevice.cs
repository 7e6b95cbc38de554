namespace TomAndLea.Engine.Audio;

/// <summary>The sound device.</summary>
public interface IAudioDevice
{
}
