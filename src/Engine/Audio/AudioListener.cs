namespace TomAndLea.Engine.Audio;

/// <summary>What the player hears overall.</summary>
public static class AudioListener
{
    private static float s_volume = 1f;

    /// <summary>Master volume 0..1, applied on top of every source's volume (playing sounds follow within the frame).</summary>
    public static float Volume
    {
        get => s_volume;
        set => s_volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }
}
