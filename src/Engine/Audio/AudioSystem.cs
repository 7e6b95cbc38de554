namespace TomAndLea.Engine.Audio;

/// <summary>Advances the sound sources of one world.</summary>
public sealed class AudioSystem
{
    internal void Advance(float unscaledDt)
    {
    }

    internal void Clear()
    {
    }
}
