using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// A scene's music: a looping source and the sound-fade controller that turns it down when "EndScene" is set.
/// The scene's manager decides whether it plays (the music setting).
/// </summary>
public static class SceneMusic
{
    /// <summary>Seconds the music takes to fade at the end of a scene.</summary>
    public const float FadeSeconds = 1.5f;

    /// <summary>The music source and its fade controller.</summary>
    public readonly record struct Parts(SceneObject Object, SoundSource Source, AnimController Fade);

    /// <summary>Creates the music object for the clip "music/<paramref name="track"/>".</summary>
    public static Parts Create(World world, string track, float volume = 0.6f, string name = "Music")
    {
        var obj = world.Create(name);
        var source = obj.AddComponent(new SoundSource
        {
            Clip = AudioClip.Load("music/" + track),
            Loop = true,
            Volume = volume,
        });
        var fade = obj.AddComponent(new AnimController { Graph = FadeGraph(volume) });
        return new Parts(obj, source, fade);
    }

    /// <summary>A sound-fade controller for any source (ambient loops too).</summary>
    public static AnimController AddFade(SceneObject obj, float volume)
    {
        return obj.AddComponent(new AnimController { Graph = FadeGraph(volume) });
    }

    private static AnimGraph FadeGraph(float volume)
    {
        static void Volume(SoundSource s, float v) => s.Volume = v;
        var playing = new AnimClip("SoundPlaying", 0f);
        var fading = new AnimClip("SoundFading", FadeSeconds)
            .Float<SoundSource>("", "volume", Volume, (0f, volume), (FadeSeconds, 0f));
        return AnimGraph.Create("SoundFade")
            .Flag("EndScene", false)
            .State("Playing", playing)
            .State("Fading", fading)
            .Default("Playing")
            .Transition("Playing", "Fading").When("EndScene", true);
    }
}
