using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Game.Shell;

/// <summary>The music setting, applied by each scene to its music when it starts.</summary>
public static class SoundStopManager
{
    /// <summary>Stops <paramref name="Music"/> when "MusicStop" is set, otherwise plays it from the start.</summary>
    public static void MusicVoid(SoundSource? Music)
    {
        if (Music is null)
            return;
        if (PrefStore.GetInt(GameKeys.MusicStop) != 0)
            Music.Stop();
        else
            Music.Play();
    }
}
