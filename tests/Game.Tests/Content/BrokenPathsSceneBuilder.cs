using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Kit;

namespace TomAndLea.Game.Tests.Content;

/// <summary>A tiny scene with a good picture and clip, and one misspelt picture, sprite-track key, clip and script cue.</summary>
public sealed class BrokenPathsSceneBuilder : ISceneBuilder
{
    /// <summary>The misspelt picture of "Lamp".</summary>
    public const string BrokenSprite = "props/lampp";

    /// <summary>The misspelt picture keyed at 0.5 s in "Lamp"'s "Blink" state.</summary>
    public const string BrokenTrackSprite = "props/lamp_of";

    /// <summary>The misspelt clip of "Hum".</summary>
    public const string BrokenClip = "sounds/humm";

    /// <summary>The misspelt second cue of "Cues".</summary>
    public const string BrokenCue = "sounds/bel";

    /// <summary>A picture that exists, keyed first in the track.</summary>
    public const string GoodSprite = "menu/background";

    /// <summary>A clip that exists, played by "Bell".</summary>
    public const string GoodClip = "sounds/bell";

    /// <inheritdoc />
    public void Build(World world)
    {
        var room = world.Create("Room");
        var lamp = world.Create("Lamp", room);
        lamp.AddComponent(new SpriteView { Sprite = new Sprite(BrokenSprite, 1f, 1f) });
        var blink = new AnimClip("Blink", 1f, loop: true)
            .Sprite("", (0f, new Sprite(GoodSprite, 1f, 1f)), (0.5f, new Sprite(BrokenTrackSprite, 1f, 1f)));
        lamp.AddComponent(new AnimController { Graph = AnimGraph.Create("LampGraph").State("Blink", blink) });
        var hum = world.Create("Hum", room);
        hum.AddComponent(new SoundSource { Clip = new AudioClip(BrokenClip, 1f) });
        world.Create("Bell", room).AddComponent(new SoundSource { Clip = new AudioClip(GoodClip, 1f) });
        world.Create("Cues", room).AddComponent(new CueSounds { Cues = new[] { new AudioClip(GoodClip, 1f), null, new AudioClip(BrokenCue, 1f) } });
    }
}
