using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// A bar that fills as a scene goes well (the pizza meal, the flower shop's morning): a blue glow behind, then the
/// frame and its filling in a group that pulses. "BarAnim" on <see cref="Parts.Pulse"/> swells it once and its end
/// fires the event "EndAnimBar" on the pulse's object; "BlueBarAnim" on <see cref="Parts.Glow"/> flares the glow and
/// its end calls back. The filling is drawn by fill amount, from the left.
/// </summary>
public static class EnergyBar
{
    /// <summary>Seconds a pulse, and a glow, take.</summary>
    public const float PulseSeconds = 0.45f;

    /// <summary>Name of the object that pulses (frame and filling).</summary>
    public const string PulseName = "BarPulse";

    /// <summary>Name of the glow behind the bar.</summary>
    public const string GlowName = "BlueBar";

    /// <summary>The bar's pictures: <paramref name="FillInset"/> is where the filling's top-left corner sits from the frame's.</summary>
    public sealed record Look(string Frame, string Fill, string Glow, Vector2 FillInset);

    /// <summary>
    /// What a bar is made of: the root (a UI group whose own controller a scene may give a graph), the pulse, the glow
    /// and the filling.
    /// </summary>
    public sealed record Parts(SceneObject Root, AnimController Fades, AnimController Pulse, AnimController Glow, UiImage Fill)
    {
        /// <summary>Swells the bar and flares its glow, as every increase does (an increase of 0 too).</summary>
        public void Flash()
        {
            Pulse.SetBool("BarAnim", true);
            Glow.SetBool("BlueBarAnim", true);
        }
    }

    /// <summary>
    /// Builds the bar named <paramref name="name"/> under <paramref name="canvas"/>, centred at <paramref name="centre"/>
    /// in the canvas's own units (screen units on an overlay), empty. <paramref name="glowEnded"/> runs at the end of each glow and
    /// <paramref name="pulseStarted"/>, if given, at the start of each pulse.
    /// </summary>
    public static Parts Create(SceneObject canvas, string name, Look look, Vector2 centre, Action glowEnded, Action? pulseStarted = null)
    {
        var world = canvas.World;
        var bar = world.Create(name, canvas);
        bar.Transform.LocalPosition = new Vector3(centre, 0f);
        bar.AddComponent(new UiGroup { BlocksHits = false });
        var fades = bar.AddComponent(new AnimController());

        var blue = Image(bar, GlowName, look.Glow, Vector2.Zero, ArtIndex.Size(look.Glow));
        blue.GetComponent<UiImage>()!.Color = Color32.White.WithAlpha(0f);
        var glow = blue.AddComponent(new AnimController { Graph = GlowGraph(glowEnded) });

        var pulseObject = world.Create(PulseName, bar);
        pulseObject.Transform.LocalPosition = Vector3.Zero;
        var pulse = pulseObject.AddComponent(new AnimController { Graph = PulseGraph(pulseStarted) });
        var frameSize = ArtIndex.Size(look.Frame);
        Image(pulseObject, "BarFrame", look.Frame, Vector2.Zero, frameSize);
        var fillSize = ArtIndex.Size(look.Fill);
        var fillCentre = new Vector2(-frameSize.X / 2f + look.FillInset.X + fillSize.X / 2f,
            frameSize.Y / 2f - look.FillInset.Y - fillSize.Y / 2f);
        var fill = Image(pulseObject, "EnergyBar", look.Fill, fillCentre, fillSize).GetComponent<UiImage>()!;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        return new Parts(bar, fades, pulse, glow, fill);
    }

    // Placed from its parent, in the canvas's own units, so a bar on a world canvas moves and scales with it.
    private static SceneObject Image(SceneObject parent, string name, string art, Vector2 offset, Vector2 size)
    {
        var obj = UiKit.Image(parent, name, art, Vector2.Zero, size);
        obj.Transform.LocalPosition = new Vector3(offset, 0f);
        return obj;
    }

    // "BarAnim": a quick swell of the bar; its end fires "EndAnimBar" so a script can lower the flag.
    private static AnimGraph PulseGraph(Action? started)
    {
        var idle = new AnimClip("BarIdle", 0f).Scale("", (0f, Vector3.One));
        var swell = new AnimClip("BarPulse", PulseSeconds)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.15f, new Vector3(1.06f, 1.12f, 1f)), (PulseSeconds, Vector3.One))
            .Event(PulseSeconds, "EndAnimBar");
        if (started is not null)
            swell.Event(0f, started);
        return AnimGraph.Create("EnergyBarPulse")
            .Flag("BarAnim")
            .State("Idle", idle)
            .State("Pulse", swell)
            .Transition("Idle", "Pulse").When("BarAnim", true)
            .Transition("Pulse", "Idle").AfterClip();
    }

    // "BlueBarAnim": the blue glow flares and fades; its end calls back.
    private static AnimGraph GlowGraph(Action ended)
    {
        var idle = new AnimClip("GlowIdle", 0f).Alpha("", (0f, 0f));
        var flare = new AnimClip("GlowFlare", PulseSeconds)
            .Alpha("", AnimEase.InOut, (0f, 0f), (0.12f, 0.95f), (PulseSeconds, 0f))
            .Event(PulseSeconds, ended);
        return AnimGraph.Create("EnergyBarGlow")
            .Flag("BlueBarAnim")
            .State("Idle", idle)
            .State("Glow", flare)
            .Transition("Idle", "Glow").When("BlueBarAnim", true)
            .Transition("Glow", "Idle").AfterClip();
    }
}
