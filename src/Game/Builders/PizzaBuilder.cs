using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.OpeningAndHome;
using TomAndLea.Game.Shell.Small;

namespace TomAndLea.Game.Builders;

/// <summary>
/// Scene 4, "Pizza": the couple at the kitchen table at night, the pizza on its board in eight pieces, a glass of
/// juice in front of Monsieur and the meal bar at the top. The room is drawn in the world (one world unit is 108
/// screen units and the camera shows exactly the screen); the taps land on clear buttons over the pieces and the
/// glass.
/// </summary>
public sealed class PizzaBuilder : ISceneBuilder
{
    /// <summary>Number of pieces on the board.</summary>
    public const int PieceCount = 8;

    /// <summary>Screen position of the pizza's centre.</summary>
    public static readonly Vector2 PizzaCentre = new(960f, 310f);

    /// <summary>Screen position of the foot of the juice glass.</summary>
    public static readonly Vector2 GlassBase = new(500f, 230f);

    /// <summary>Screen centre of the meal bar.</summary>
    public static readonly Vector2 BarCentre = new(960f, 990f);

    private const float Px = CharacterLook.ArtUnitsPerWorldUnit;
    private const int RoomLayer = 0;
    private const int TableLayer = 12;
    private const int BoardLayer = 13;
    private const int SliceLayer = 14;
    private const int FrontLayer = 15;

    // Where the glass is while he drinks: its foot beside his chin, tipped toward his moustache.
    private static readonly Vector3 s_glassAtMouth = AtScreen(473f, 1080f - 458f);
    private const float SipTilt = -35f;

    // Tap boxes round each piece, from the pizza's centre in screen units. They stay inside their eighth of the
    // pizza (taken by angle on its ellipse), so no two overlap; pieces 1 to 4 run clockwise from the top, 5 to 8 mirror them.
    private static readonly (Vector2 Centre, Vector2 Size)[] s_tapBoxes =
    {
        (new(62f, 105f), new(116f, 90f)),
        (new(220f, 36f), new(140f, 68f)),
        (new(220f, -36f), new(140f, 68f)),
        (new(62f, -105f), new(116f, 90f)),
        (new(-62f, -105f), new(116f, 90f)),
        (new(-220f, -36f), new(140f, 68f)),
        (new(-220f, 36f), new(140f, 68f)),
        (new(-62f, 105f), new(116f, 90f)),
    };

    /// <summary>The tap box of piece <paramref name="k"/> (0 to 7) on the screen: its centre and size.</summary>
    public static (Vector2 Centre, Vector2 Size) TapBox(int k) => (PizzaCentre + s_tapBoxes[k].Centre, s_tapBoxes[k].Size);

    /// <inheritdoc />
    public void Build(World world)
    {
        var camera = world.Create("Main Camera");
        camera.Transform.Position = new Vector3(VirtualScreen.Width / 2f / Px, VirtualScreen.Height / 2f / Px, -10f);
        camera.AddComponent(new Camera { BackgroundColor = Palette.Ink });

        var sfxObject = world.Create("PizzaSounds");
        var sfx = sfxObject.AddComponent(new SoundSource { Volume = 0.8f });
        var sounds = new Sounds(sfx);

        // The cloth is a layer above the couple and hides them below their hands.
        Sprite(world, "Kitchen", "pizza/background", 1920f, 1080f, Vector2.Zero, Vector3.Zero, RoomLayer);
        var monsieur = Sprite(world, "Monsieur", "pizza/monsieur_seated", 560f, 540f, new Vector2(0.5f, 0f),
            AtScreen(560f, 430f), WalkingCharacter.CharacterLayer);
        var madame = Sprite(world, "Madame", "pizza/madame_seated", 520f, 500f, new Vector2(0.5f, 0f),
            AtScreen(1360f, 430f), WalkingCharacter.CharacterLayer);
        Sprite(world, "Table", "pizza/table", 1920f, 440f, Vector2.Zero, Vector3.Zero, TableLayer);
        var board = Sprite(world, "PizzaBoard", "pizza/pizza_board", 720f, 400f, new Vector2(0.472f, 0.525f),
            AtScreen(PizzaCentre.X, PizzaCentre.Y), BoardLayer);
        var parts = new SceneObject?[PieceCount];
        for (int k = 0; k < PieceCount; k++)
        {
            parts[k] = Sprite(world, "PizzaPart" + (k + 1), "pizza/pizza_slice_" + (k + 1), 720f, 400f,
                new Vector2(0.472f, 0.525f), Vector3.Zero, SliceLayer, board);
        }
        Sprite(world, "JuiceJug", "pizza/juice_jug", 180f, 240f, new Vector2(0.444f, 0.033f), AtScreen(1460f, 240f), FrontLayer);
        var glass = Sprite(world, "JusObject", "pizza/juice_glass_full", 100f, 160f, new Vector2(0.5f, 0.05f),
            AtScreen(GlassBase.X, GlassBase.Y), FrontLayer);
        var fingers = Sprite(world, "SipFingers", "pizza2/monsieur_sip_fingers", 100f, 160f, new Vector2(0.5f, 0.05f),
            Vector3.Zero, FrontLayer + 1, glass);
        fingers.SetActive(false);

        var monsieurAnim = monsieur.AddComponent(new AnimController());
        var madameAnim = madame.AddComponent(new AnimController { Graph = MadameGraph() });
        monsieurAnim.Graph = MonsieurGraph(sounds, madameAnim);

        var music = SceneMusic.Create(world, "music_home", volume: 0.5f);
        var fade = FadeOverlay.Create(world);

        var pizza = monsieur.AddComponent(new Pizza
        {
            SoundSceneAnimation = new AnimController?[] { music.Fade },
            FadeInOut = fade,
            PizzaPart = parts,
            Music = music.Source,
        });

        var bar = BuildBar(world, pizza, out var pulse, out var glow, out var hint, out var fill);
        var endBar = pulse.SceneObject.AddComponent(new EndBarPizza { BarPizza = pulse });

        var glassAnim = glass.AddComponent(new AnimController());
        endBar.Jus = glassAnim;

        // Clear buttons over the pieces and the glass; the cover over them all takes the taps for a moment after each.
        var taps = UiKit.Canvas(world, "PizzaTapCanvas", sortOrder: 100);
        var buttons = new SceneObject?[PieceCount];
        for (int k = 0; k < PieceCount; k++)
        {
            int piece = k;
            var (centre, size) = TapBox(k);
            var button = TapButton(taps, "PizzaButton" + (k + 1), centre, size, () => pizza.ClickPizza(piece));
            // The same tap starts his bite (and its crunch); the bar's pulse follows from the manager.
            button.GetComponent<UiButton>()!.AddListener(() => monsieurAnim.SetBool("Chew", true));
            buttons[k] = button;
        }
        var jusButton = TapButton(taps, "JusButton", GlassBase + new Vector2(0f, 80f), new Vector2(150f, 200f), pizza.ClickJus);
        glassAnim.Graph = GlassGraph(sounds, monsieurAnim, madameAnim, endBar, jusButton);

        var hide = UiKit.Image(taps, "HideButton", null, VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height),
            Color32.Clear, takesHits: true);
        hide.AddComponent(new InactiveObjectsScript());
        hide.SetActive(false);

        pulse.Graph = PulseGraph(hint);
        bar.GetComponent<AnimController>()!.Graph = BarFadeGraph(sounds, monsieurAnim, madameAnim);

        var panel = DialoguePanel.Create(world, "Pizza", p => p.AddComponent(new CloseDialoguePanelPizza { DialogueBox1 = p }));
        HomeIcon.Create(world, fade, new[] { music.Fade });

        pizza.PizzaBars = new AnimController?[] { pulse, glow };
        pizza.JusObject = glassAnim;
        pizza.PizzaButton = buttons;
        pizza.HideButton = hide;
        pizza.PizzaBar = bar;
        pizza.DialoguePanel = panel.Panel;
        pizza.EnergyBar = fill;
    }

    /// <summary>A screen point (origin bottom left) as a world position.</summary>
    private static Vector3 AtScreen(float screenX, float screenY) => new(screenX / Px, screenY / Px, 0f);

    private static SceneObject Sprite(World world, string name, string art, float width, float height, Vector2 pivot,
        Vector3 localPosition, int layer, SceneObject? parent = null)
    {
        var obj = world.Create(name, parent);
        obj.Transform.LocalPosition = localPosition;
        obj.AddComponent(new SpriteView
        {
            Sprite = new Sprite(art, width / Px, height / Px) { Pivot = pivot },
            SortingLayer = layer,
        });
        return obj;
    }

    private static Sprite Art(string art, float width, float height, Vector2 pivot) => new(art, width / Px, height / Px) { Pivot = pivot };

    private static SceneObject TapButton(SceneObject canvas, string name, Vector2 centre, Vector2 size, Action onClick)
    {
        var obj = UiKit.Image(canvas, name, null, centre, size, Color32.Clear, takesHits: true);
        obj.AddComponent(new UiButton { Target = obj.GetComponent<UiImage>(), PressedColor = Color32.White }).AddListener(onClick);
        return obj;
    }

    // The meal bar: a glow behind, the frame and its filling in a group that pulses, and a hint under it.
    private static SceneObject BuildBar(World world, Pizza pizza, out AnimController pulse, out AnimController glow,
        out AnimController hint, out UiImage fill)
    {
        var canvas = UiKit.Canvas(world, "PizzaBarCanvas", sortOrder: 50);
        var bar = world.Create("PizzaBar", canvas);
        bar.Transform.Position = new Vector3(BarCentre, 0f);
        bar.AddComponent(new UiGroup { BlocksHits = false });
        bar.AddComponent(new AnimController());

        var blue = UiKit.Image(bar, "BlueBar", "pizza/meal_bar_glow", BarCentre, new Vector2(980f, 170f));
        blue.GetComponent<UiImage>()!.Color = Color32.White.WithAlpha(0f);
        glow = blue.AddComponent(new AnimController { Graph = GlowGraph(pizza) });

        var pulseObject = world.Create("BarPulse", bar);
        pulseObject.Transform.Position = new Vector3(BarCentre, 0f);
        pulse = pulseObject.AddComponent(new AnimController());
        UiKit.Image(pulseObject, "BarFrame", "pizza/meal_bar_frame", BarCentre, new Vector2(900f, 90f));
        // The filling sits 96 units in from the frame's left and 27 down from its top.
        var fillCentre = new Vector2(BarCentre.X - 450f + 96f + 393f, BarCentre.Y + 45f - 27f - 18f);
        fill = UiKit.Image(pulseObject, "EnergyBar", "pizza/meal_bar_fill", fillCentre, new Vector2(786f, 36f)).GetComponent<UiImage>()!;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;

        var hintObject = world.Create("PizzaHint", bar);
        hintObject.Transform.Position = new Vector3(BarCentre + new Vector2(0f, -84f), 0f);
        hintObject.AddComponent(new UiGroup { Alpha = 0f, BlocksHits = false });
        var pill = UiKit.Image(hintObject, "PizzaHintBack", null, BarCentre + new Vector2(0f, -84f), new Vector2(640f, 64f),
            Palette.Cream.WithAlpha(0.92f));
        pill.GetComponent<UiImage>()!.CornerRadius = 32f;
        UiKit.Label(hintObject, "PizzaHintText", "pizza_hint", BarCentre + new Vector2(0f, -84f), new Vector2(600f, 56f), 32f, Palette.Ink);
        hint = hintObject.AddComponent(new AnimController { Graph = HintGraph() });
        return bar;
    }

    private static void GroupAlpha(UiGroup group, float alpha) => group.Alpha = alpha;

    // "BarAnim": a quick swell of the bar; its end lowers the flag (EndBarPizza.EndAnimBar on the same object).
    // The first one also sends the hint away: the player has found what to tap.
    private static AnimGraph PulseGraph(AnimController hint)
    {
        var idle = new AnimClip("BarIdle", 0f).Scale("", (0f, Vector3.One));
        var swell = new AnimClip("BarPulse", 0.45f)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.15f, new Vector3(1.06f, 1.12f, 1f)), (0.45f, Vector3.One))
            .Event(0f, () => hint.SetBool("Gone", true))
            .Event(0.45f, "EndAnimBar");
        return AnimGraph.Create("MealBarPulse")
            .Flag("BarAnim")
            .State("Idle", idle)
            .State("Pulse", swell)
            .Transition("Idle", "Pulse").When("BarAnim", true)
            .Transition("Pulse", "Idle").AfterClip();
    }

    // "BlueBarAnim": the blue glow flares and fades; its end calls Pizza.EndBlueBar.
    private static AnimGraph GlowGraph(Pizza pizza)
    {
        var idle = new AnimClip("GlowIdle", 0f).Alpha("", (0f, 0f));
        var flare = new AnimClip("GlowFlare", 0.45f)
            .Alpha("", AnimEase.InOut, (0f, 0f), (0.12f, 0.95f), (0.45f, 0f))
            .Event(0.45f, () => pizza.EndBlueBar());
        return AnimGraph.Create("MealBarGlow")
            .Flag("BlueBarAnim")
            .State("Idle", idle)
            .State("Glow", flare)
            .Transition("Idle", "Glow").When("BlueBarAnim", true)
            .Transition("Glow", "Idle").AfterClip();
    }

    // "BarFade": full! A last swell, the couple's happy murmur, then the bar fades away.
    private static AnimGraph BarFadeGraph(Sounds sounds, AnimController monsieur, AnimController madame)
    {
        var shown = new AnimClip("BarShown", 0f).Float<UiGroup>("", "alpha", GroupAlpha, (0f, 1f));
        var fade = new AnimClip("BarFade", 1.2f)
            .Event(0f, () =>
            {
                monsieur.SetBool("Full", true);
                madame.SetBool("Smile", true);
                sounds.Play(sounds.MurmurMonsieur, 0.9f);
            })
            .Event(0.7f, () => sounds.Play(sounds.MurmurMadame, 0.8f))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.3f, new Vector3(1.05f, 1.05f, 1f)), (0.5f, new Vector3(1.05f, 1.05f, 1f)),
                (1.2f, new Vector3(0.96f, 0.96f, 1f)))
            .Float<UiGroup>("", "alpha", GroupAlpha, (0f, 1f), (0.5f, 1f), (1.2f, 0f));
        return AnimGraph.Create("MealBar")
            .Flag("BarFade")
            .State("Shown", shown)
            .State("Faded", fade)
            .Transition("Shown", "Faded").When("BarFade", true);
    }

    // The hint comes in softly after the fade-in and leaves at the first bite or sip.
    private static AnimGraph HintGraph()
    {
        var show = new AnimClip("HintShow", 1.4f).Float<UiGroup>("", "alpha", GroupAlpha, (0f, 0f), (0.8f, 0f), (1.4f, 1f));
        var gone = new AnimClip("HintGone", 0.4f).Float<UiGroup>("", "alpha", GroupAlpha, (0f, 1f), (0.4f, 0f));
        return AnimGraph.Create("PizzaHint")
            .Flag("Gone")
            .State("Show", show)
            .State("Gone", gone)
            .Transition("Show", "Gone").When("Gone", true);
    }

    // Monsieur: a bite (the piece at his moustache), then chewing with his cheeks full, and Madame smiles at him.
    // "Sip" holds his drinking pose while the glass is at his mouth; "Full" leaves him content once the meal is done.
    private static AnimGraph MonsieurGraph(Sounds sounds, AnimController madame)
    {
        var seatedArt = Art("pizza/monsieur_seated", 560f, 540f, new Vector2(0.5f, 0f));
        var biteArt = Art("pizza/monsieur_seated_bite", 560f, 540f, new Vector2(0.5f, 0f));
        var chewArt = Art("pizza2/monsieur_seated_chew", 560f, 540f, new Vector2(0.5f, 0f));
        var sipArt = Art("pizza2/monsieur_seated_sip", 560f, 540f, new Vector2(0.5f, 0f));
        var contentArt = Art("pizza2/monsieur_seated_content", 560f, 540f, new Vector2(0.5f, 0f));
        var breathe = new Vector3(1f, 1.008f, 1f);

        var seated = new AnimClip("MonsieurSeated", 3f, loop: true)
            .Sprite("", (0f, seatedArt))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.5f, breathe), (3f, Vector3.One));
        var bite = new AnimClip("MonsieurBite", 0.35f)
            .Sprite("", (0f, biteArt))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.15f, new Vector3(1.01f, 1.02f, 1f)), (0.35f, Vector3.One))
            .Event(0f, c => c.SetBool("Chew", false))
            .Event(0.05f, () => sounds.Play(sounds.Bite, 1f));
        var munch = new Vector3(1.012f, 0.982f, 1f);
        var chew = new AnimClip("MonsieurChew", 1.1f)
            .Sprite("", (0f, chewArt))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.18f, munch), (0.36f, Vector3.One), (0.54f, munch), (0.72f, Vector3.One),
                (0.9f, munch), (1.1f, Vector3.One))
            .Event(0.25f, () => madame.SetBool("Smile", true));
        var sip = new AnimClip("MonsieurSip", 0f).Sprite("", (0f, sipArt)).Scale("", (0f, Vector3.One));
        var content = new AnimClip("MonsieurContent", 3f, loop: true)
            .Sprite("", (0f, contentArt))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.5f, breathe), (3f, Vector3.One));

        return AnimGraph.Create("MonsieurAtTable")
            .Flag("Chew")
            .Flag("Sip")
            .Flag("Full")
            .State("Seated", seated)
            .State("Bite", bite)
            .State("Chew", chew)
            .State("Sip", sip)
            .State("Content", content)
            .FromAnyState("Sip").When("Sip", true)
            .Transition("Sip", "Content").When("Sip", false).When("Full", true)
            .Transition("Sip", "Seated").When("Sip", false)
            .Transition("Seated", "Bite").When("Chew", true)
            .Transition("Content", "Bite").When("Chew", true)
            .Transition("Chew", "Bite").When("Chew", true)
            .Transition("Bite", "Chew").AfterClip()
            .Transition("Chew", "Content").AfterClip().When("Full", true)
            .Transition("Chew", "Seated").AfterClip()
            .Transition("Seated", "Content").When("Full", true);
    }

    // Madame laughs with her eyes shut for a moment each time she is told to smile; a new smile just lasts longer.
    private static AnimGraph MadameGraph()
    {
        var origin = new Vector2(0.5f, 0f);
        var seated = new AnimClip("MadameSeated", 3.4f, loop: true)
            .Sprite("", (0f, Art("pizza/madame_seated", 520f, 500f, origin)))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.7f, new Vector3(1f, 1.008f, 1f)), (3.4f, Vector3.One));
        var smile = new AnimClip("MadameSmile", 1.4f)
            .Sprite("", (0f, Art("pizza/madame_seated_happy", 520f, 500f, origin)))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.2f, new Vector3(1.01f, 1.02f, 1f)), (0.5f, Vector3.One))
            .Event(0f, c => c.SetBool("Smile", false));
        return AnimGraph.Create("MadameAtTable")
            .Flag("Smile")
            .State("Seated", seated)
            .State("Smile", smile)
            .State("SmileAgain", smile)
            .Transition("Seated", "Smile").When("Smile", true)
            .Transition("Smile", "SmileAgain").When("Smile", true)
            .Transition("SmileAgain", "Smile").When("Smile", true)
            .Transition("Smile", "Seated").AfterClip()
            .Transition("SmileAgain", "Seated").AfterClip();
    }

    // The glass: "Mouth" lifts it to his moustache for a sip (the drinking ends, and lowers the flag, before the tap
    // cover lets the next tap through), and it comes back down lower. The first sip leaves two thirds, the second
    // drains it. "Trash" then slides the empty glass away, and its button goes with it.
    private static AnimGraph GlassGraph(Sounds sounds, AnimController monsieur, AnimController madame, EndBarPizza endBar,
        SceneObject button)
    {
        var pivot = new Vector2(0.5f, 0.05f);
        var full = Art("pizza/juice_glass_full", 100f, 160f, pivot);
        var twoThirds = Art("pizza/juice_glass_two_thirds", 100f, 160f, pivot);
        var oneThird = Art("pizza/juice_glass_one_third", 100f, 160f, pivot);
        var empty = Art("pizza/juice_glass_empty", 100f, 160f, pivot);
        var rest = AtScreen(GlassBase.X, GlassBase.Y);
        var tilt = new Vector3(0f, 0f, SipTilt);

        AnimClip Resting(string name, Sprite art) => new AnimClip(name, 0f)
            .Sprite("", (0f, art))
            .Position("", (0f, rest))
            .Rotation("", (0f, Vector3.Zero))
            .Alpha("", (0f, 1f))
            .Shown("SipFingers", (0f, false));

        AnimClip Lift(string name, Sprite art) => new AnimClip(name, 0.45f)
            .Sprite("", (0f, art))
            .Position("", AnimEase.InOut, (0f, rest), (0.15f, s_glassAtMouth))
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (0.15f, tilt))
            .Shown("SipFingers", (0f, false), (0.15f, true))
            .Event(0.15f, () => monsieur.SetBool("Sip", true))
            .Event(0.2f, () => sounds.Play(sounds.Sip, 1f))
            .Event(0.45f, () => endBar.EndJusAnim());

        // Back to the table after a moment more at his mouth (hold), the level dropping as he drinks.
        AnimClip Lower(string name, float hold, params (float Time, Sprite? Art)[] levels)
        {
            float down = hold + 0.25f;
            return new AnimClip(name, down)
                .Sprite("", levels)
                .Position("", AnimEase.InOut, (0f, s_glassAtMouth), (hold, s_glassAtMouth), (down, rest))
                .Rotation("", AnimEase.InOut, (0f, tilt), (hold * 0.5f, tilt + new Vector3(0f, 0f, -8f)), (hold, tilt), (down, Vector3.Zero))
                .Shown("SipFingers", (0f, true), (hold, false))
                .Event(hold, () => monsieur.SetBool("Sip", false))
                .Event(hold + 0.05f, () => madame.SetBool("Smile", true));
        }

        var away = new AnimClip("GlassAway", 0.6f)
            .Sprite("", (0f, empty))
            .Position("", AnimEase.InOut, (0f, rest), (0.6f, rest + new Vector3(-1.4f, 0.15f, 0f)))
            .Alpha("", (0f, 1f), (0.6f, 0f))
            .Event(0.6f, () => button.SetActive(false));

        return AnimGraph.Create("JuiceGlass")
            .Flag("Mouth")
            .Flag("Trash")
            .State("Full", Resting("GlassFull", full))
            .State("Sip1", Lift("GlassSip1", full))
            .State("Back1", Lower("GlassBack1", 0.12f, (0f, full), (0.08f, twoThirds)))
            .State("TwoThirds", Resting("GlassTwoThirds", twoThirds))
            .State("Sip2", Lift("GlassSip2", twoThirds))
            .State("Back2", Lower("GlassBack2", 0.4f, (0f, twoThirds), (0.12f, oneThird), (0.32f, empty)))
            .State("Empty", Resting("GlassEmpty", empty))
            .State("Away", away)
            .Transition("Full", "Sip1").When("Mouth", true)
            .Transition("Sip1", "Back1").AfterClip()
            .Transition("Back1", "TwoThirds").AfterClip()
            .Transition("TwoThirds", "Sip2").When("Mouth", true)
            .Transition("Sip2", "Back2").AfterClip()
            .Transition("Back2", "Empty").AfterClip()
            .Transition("Empty", "Away").When("Trash", true);
    }

    // The scene's little sounds, played over each other on one source.
    private sealed class Sounds
    {
        private readonly SoundSource _source;

        public Sounds(SoundSource source) => _source = source;

        public AudioClip Bite { get; } = AudioClip.Load("sounds/bite");

        public AudioClip Sip { get; } = AudioClip.Load("sounds/sip");

        public AudioClip MurmurMonsieur { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

        public AudioClip MurmurMadame { get; } = AudioClip.Load("sounds/murmur_madame_hmm");

        public void Play(AudioClip clip, float volume)
        {
            if (_source.IsLive)
                _source.PlayOneShot(clip, volume);
        }
    }
}
