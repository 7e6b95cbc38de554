using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Scripting;

/// <summary>Every <see cref="Every"/> frames plays its chime once and starts its step list, which counts a tenth of a second later.</summary>
public sealed class ChimingScript : SceneScript
{
    public int Every = 20;

    public SoundSource? Speaker;

    public AudioClip? Chime;

    public int Finished;

    private readonly StepList _steps;
    private int _frames;

    public ChimingScript() => _steps = new StepList().Wait(0.1f).Then(() => Finished++);

    protected internal override void OnFrame()
    {
        if (++_frames % Every != 0)
            return;
        Speaker!.PlayOneShot(Chime);
        StartSequence(_steps, "Chime");
    }
}
