using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Small;

/// <summary>Lets an animation event or button play a sound once, over whatever plays.</summary>
public sealed class ActiveAudioShot : SceneScript, IContentReferences
{
    /// <summary>The source that plays it.</summary>
    public SoundSource? AudioSrc;

    /// <summary>The sound.</summary>
    public AudioClip? PurpleSound;

    /// <summary>Plays <see cref="PurpleSound"/> once on <see cref="AudioSrc"/>.</summary>
    public void PlayOneShotAudio()
    {
        if (AudioSrc is null)
        {
            Log.Warn($"ActiveAudioShot on '{SceneObject.Name}' has no sound source.");
            return;
        }
        AudioSrc.PlayOneShot(PurpleSound);
    }

    /// <inheritdoc />
    public IEnumerable<string> ContentFiles() => AudioClip.FilesOf(PurpleSound);
}
