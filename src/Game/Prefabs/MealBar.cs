using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// The bar a little game fills (the pizza meal, the omelette, the flower shop's morning): a blue glow behind, the frame
/// with its badge and the filling in a group that pulses, and a hint under it where the scene wants one. The scene gives the whole bar its "BarFade" graph; the pulse
/// ("BarAnim") and the glow ("BlueBarAnim") are the bar's own and lower their flags at their ends through the
/// callbacks it is given.
/// </summary>
public static class MealBar
{
    /// <summary>Name of the blue glow.</summary>
    public const string GlowName = "BlueBar";

    /// <summary>Name of the pulsing group (frame and filling).</summary>
    public const string PulseName = "BarPulse";

    /// <summary>Name of the filling.</summary>
    public const string FillName = "EnergyBar";

    /// <summary>Seconds a pulse or a glow lasts.</summary>
    public const float PulseSeconds = 0.45f;

    /// <summary>
    /// The bar's pictures: <paramref name="FillInset"/> is where the filling's top-left corner sits from the frame's.
    /// </summary>
    public sealed record Look(string Frame, string Fill, string Glow, Vector2 FillInset)
    {
        /// <summary>The meal's filling and glow around the frame <paramref name="frame"/>.</summary>
        public static Look Meal(string frame) => new(frame, "pizza/meal_bar_fill", "pizza/meal_bar_glow", new Vector2(96f, 27f));
    }

    /// <summary>What the bar is made of.</summary>
    /// <param name="Bar">The whole bar (a group with its own alpha).</param>
    /// <param name="Fades">The whole bar's controller, for the scene's "BarFade" graph.</param>
    /// <param name="Pulse">The pulse ("BarAnim").</param>
    /// <param name="Glow">The blue glow ("BlueBarAnim").</param>
    /// <param name="Fill">The filling, drawn by fill amount from the left.</param>
    /// <param name="Hint">The hint under the bar ("Gone" sends it away; the first pulse does), or null without one.</param>
    public sealed record Parts(SceneObject Bar, AnimController Fades, AnimController Pulse, AnimController Glow, UiImage Fill,
        AnimController? Hint);

    /// <summary>
    /// Builds the bar named <paramref name="name"/> centred at <paramref name="centre"/> (screen units) on a canvas of
    /// its own, with the frame <paramref name="frameArt"/> and the hint <paramref name="hintName"/> showing the text
    /// <paramref name="hintKey"/>. <paramref name="pulseEnded"/> and <paramref name="glowEnded"/> run at the end of
    /// each pulse and glow.
    /// </summary>
    public static Parts Create(World world, string name, string frameArt, string hintName, string hintKey, Vector2 centre,
        Action<AnimController> pulseEnded, Action glowEnded, SceneObject? parent = null, int sortOrder = 50)
    {
        var canvas = UiKit.Canvas(world, name + "Canvas", sortOrder, parent);
        return CreateOn(canvas, name, Look.Meal(frameArt), centre, pulseEnded, glowEnded, hintName, hintKey);
    }

    /// <summary>
    /// Builds the bar named <paramref name="name"/> in <paramref name="look"/> under <paramref name="canvas"/>, centred at
    /// <paramref name="centre"/> in the canvas's own units (so a bar on a world canvas moves and scales with it), with a
    /// hint under it when <paramref name="hintName"/> is given.
    /// </summary>
    public static Parts CreateOn(SceneObject canvas, string name, Look look, Vector2 centre, Action<AnimController> pulseEnded,
        Action glowEnded, string? hintName = null, string? hintKey = null)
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
        var pulse = pulseObject.AddComponent(new AnimController());
        var frameSize = ArtIndex.Size(look.Frame);
        Image(pulseObject, "BarFrame", look.Frame, Vector2.Zero, frameSize);
        var fillSize = ArtIndex.Size(look.Fill);
        var fillCentre = new Vector2(-frameSize.X / 2f + look.FillInset.X + fillSize.X / 2f, frameSize.Y / 2f - look.FillInset.Y - fillSize.Y / 2f);
        var fill = Image(pulseObject, FillName, look.Fill, fillCentre, fillSize).GetComponent<UiImage>()!;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;

        AnimController? hint = null;
        if (hintName is not null)
        {
            var hintObject = world.Create(hintName, bar);
            hintObject.Transform.LocalPosition = new Vector3(0f, -84f, 0f);
            hintObject.AddComponent(new UiGroup { Alpha = 0f, BlocksHits = false });
            var pill = Image(hintObject, hintName + "Back", null, Vector2.Zero, new Vector2(640f, 64f));
            pill.GetComponent<UiImage>()!.Color = Palette.Cream.WithAlpha(0.92f);
            pill.GetComponent<UiImage>()!.CornerRadius = 32f;
            var label = UiKit.Label(hintObject, hintName + "Text", hintKey ?? "", Vector2.Zero, new Vector2(600f, 56f), 32f, Palette.Ink);
            label.Transform.LocalPosition = Vector3.Zero;
            hint = hintObject.AddComponent(new AnimController { Graph = HintGraph(hintName) });
        }
        pulse.Graph = PulseGraph(hint, pulseEnded);
        return new Parts(bar, fades, pulse, glow, fill, hint);
    }

    // Placed from its parent, in the canvas's own units.
    private static SceneObject Image(SceneObject parent, string name, string? art, Vector2 offset, Vector2 size)
    {
        var obj = UiKit.Image(parent, name, art, Vector2.Zero, size);
        obj.Transform.LocalPosition = new Vector3(offset, 0f);
        return obj;
    }

    /// <summary>Sets a UI group's alpha (for "alpha" tracks).</summary>
    public static void GroupAlpha(UiGroup group, float alpha) => group.Alpha = alpha;

    // "BarAnim": a quick swell of the bar. The first one also sends the hint away: the player has found what to do.
    private static AnimGraph PulseGraph(AnimController? hint, Action<AnimController> ended)
    {
        var idle = new AnimClip("BarIdle", 0f).Scale("", (0f, Vector3.One));
        var swell = new AnimClip("BarPulse", PulseSeconds)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.15f, new Vector3(1.06f, 1.12f, 1f)), (PulseSeconds, Vector3.One))
            .Event(0f, () => hint?.SetBool("Gone", true))
            .Event(PulseSeconds, ended);
        return AnimGraph.Create("MealBarPulse")
            .Flag("BarAnim")
            .State("Idle", idle)
            .State("Pulse", swell)
            .Transition("Idle", "Pulse").When("BarAnim", true)
            .Transition("Pulse", "Idle").AfterClip();
    }

    // "BlueBarAnim": the blue glow flares and fades, then calls back.
    private static AnimGraph GlowGraph(Action ended)
    {
        var idle = new AnimClip("GlowIdle", 0f).Alpha("", (0f, 0f));
        var flare = new AnimClip("GlowFlare", PulseSeconds)
            .Alpha("", AnimEase.InOut, (0f, 0f), (0.12f, 0.95f), (PulseSeconds, 0f))
            .Event(PulseSeconds, ended);
        return AnimGraph.Create("MealBarGlow")
            .Flag("BlueBarAnim")
            .State("Idle", idle)
            .State("Glow", flare)
            .Transition("Idle", "Glow").When("BlueBarAnim", true)
            .Transition("Glow", "Idle").AfterClip();
    }

    // The hint comes in softly after the scene's fade-in and leaves at the first pulse.
    private static AnimGraph HintGraph(string name)
    {
        var show = new AnimClip("HintShow", 1.4f).Float<UiGroup>("", "alpha", GroupAlpha, (0f, 0f), (0.8f, 0f), (1.4f, 1f));
        var gone = new AnimClip("HintGone", 0.4f).Float<UiGroup>("", "alpha", GroupAlpha, (0f, 1f), (0.4f, 0f));
        return AnimGraph.Create(name)
            .Flag("Gone")
            .State("Show", show)
            .State("Gone", gone)
            .Transition("Show", "Gone").When("Gone", true);
    }
}
