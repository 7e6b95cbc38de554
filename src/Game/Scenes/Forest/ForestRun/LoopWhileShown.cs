using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>Plays a looping sound whenever its object is shown (hiding the object stops it).</summary>
public sealed class LoopWhileShown : SceneScript
{
    /// <summary>The loop.</summary>
    public SoundSource? Source;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (Source is { IsLive: true, IsPlaying: false })
            Source.Play();
    }
}
