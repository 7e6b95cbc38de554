namespace TomAndLea.Engine.Desktop.Audio;

/// <summary>
/// Our sounds' pitch is a playback speed (1 normal, 2 twice as fast and an octave up);
/// MonoGame's is in octaves from -1 to 1, so speeds reach from 0.5 to 2.
/// </summary>
public static class PitchConversion
{
    /// <summary>
    /// MonoGame pitch for a playback speed: log2(speed) clamped to [-1, 1].
    /// Zero or negative speeds give the slowest pitch (-1); NaN gives normal speed (0).
    /// </summary>
    public static float ToMonoGamePitch(float speed)
    {
        if (float.IsNaN(speed))
            return 0f;
        if (speed <= 0f)
            return -1f;
        return Math.Clamp(MathF.Log2(speed), -1f, 1f);
    }
}
