using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Shell;

/// <summary>One-shot effects played over whatever a source is already playing.</summary>
public static class SoundPlay
{
    /// <summary>
    /// Plays <paramref name="clip"/> once on <paramref name="source"/>; nothing when either is missing or the source's
    /// object is gone (a sequence may outlive its scene by a frame).
    /// </summary>
    public static void PlayOnce(this SoundSource? source, AudioClip? clip, float volume = 1f)
    {
        if (source is not null && clip is not null && source.IsLive)
            source.PlayOneShot(clip, volume);
    }
}
