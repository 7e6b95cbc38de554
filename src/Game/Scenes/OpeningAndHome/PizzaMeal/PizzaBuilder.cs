using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Small;
using static TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal.PizzaNames;

namespace TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;

/// <summary>
/// Scene 4, "Pizza": the couple at the kitchen table at night, the pizza on its board in eight pieces, a glass of
/// juice in front of Monsieur and the meal bar at the top. The camera shows exactly the screen, so places are
/// screen points; the taps land on clear buttons over the pieces and the glass.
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

    // The cloth is drawn over the couple and hides them below their hands; the board, pieces and glass lie on it.
    private const int TableLayer = Layers.Front;
    private const int BoardLayer = TableLayer + 1;
    private const int SliceLayer = TableLayer + 2;
    private const int GlassLayer = TableLayer + 3;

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
        var stage = new Stage(world);
        stage.ScreenCamera();
        var sounds = new PizzaSounds(world.Create("PizzaSounds").AddComponent(new SoundSource { Volume = 0.8f }));

        stage.Picture("Kitchen", "pizza/background", Vector2.Zero, Layers.Room);
        var monsieur = stage.Picture(Monsieur, "pizza/monsieur_seated", Units.AtScreen(560f, 430f), Layers.Characters);
        var madame = stage.Picture(Madame, "pizza/madame_seated", Units.AtScreen(1360f, 430f), Layers.Characters);
        stage.Picture("Table", "pizza/table", Vector2.Zero, TableLayer);
        var board = stage.Picture(Board, "pizza/pizza_board", Units.AtScreen(PizzaCentre.X, PizzaCentre.Y), BoardLayer);
        var pieces = Enumerable.Range(1, PieceCount)
            .Select(k => stage.Part(Piece(k), "pizza/pizza_slice_" + k, board, SliceLayer))
            .ToArray();
        stage.Picture("JuiceJug", "pizza/juice_jug", Units.AtScreen(1460f, 240f), GlassLayer);
        var glass = stage.Picture(Glass, "pizza/juice_glass_full", Units.AtScreen(GlassBase.X, GlassBase.Y), GlassLayer);
        stage.Part("SipFingers", "pizza2/monsieur_sip_fingers", glass, GlassLayer + 1, shown: false);

        var monsieurAnim = monsieur.AddComponent(new AnimController());
        var madameAnim = madame.AddComponent(new AnimController { Graph = PizzaGraphs.Madame() });
        monsieurAnim.Graph = PizzaGraphs.Monsieur(sounds, madameAnim);

        var music = stage.Music("music_home", volume: 0.5f);
        var fade = stage.Fade();

        Pizza? pizza = null;
        MealBarEnds? barEnds = null;
        var bar = MealBar.Create(world, PizzaNames.Bar, "pizza/meal_bar_frame", "PizzaHint", "pizza_hint", BarCentre,
            _ => barEnds?.EndAnimBar(), () => pizza?.EndBlueBar());
        var glassAnim = glass.AddComponent(new AnimController());
        barEnds = bar.Pulse.SceneObject.AddComponent(new MealBarEnds { BarPizza = bar.Pulse, Jus = glassAnim });

        // Clear buttons over the pieces and the glass; the cover over them all takes the taps for a moment after each.
        var taps = UiKit.Canvas(world, "PizzaTapCanvas", sortOrder: 100);
        var buttons = new SceneObject[PieceCount];
        for (int k = 0; k < PieceCount; k++)
        {
            int piece = k;
            var (centre, size) = TapBox(k);
            buttons[k] = TapButton(taps, PieceButton(k + 1), centre, size, () => pizza?.ClickPizza(piece));
            // The same tap starts his bite (and its crunch); the bar's pulse follows from the script.
            buttons[k].GetComponent<UiButton>()!.AddListener(() => monsieurAnim.SetBool("Chew", true));
        }
        var glassButton = TapButton(taps, GlassButton, GlassBase + new Vector2(0f, 80f), new Vector2(150f, 200f), () => pizza?.ClickJus());
        glassAnim.Graph = PizzaGraphs.Glass(sounds, monsieurAnim, madameAnim, barEnds, glassButton);

        var cover = UiKit.Image(taps, TapCover, null, VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height),
            Color32.Clear, takesHits: true);
        cover.AddComponent(new InactiveObjectsScript());
        cover.SetActive(false);

        bar.Fades.Graph = PizzaGraphs.BarFade(sounds, monsieurAnim, madameAnim);
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelPizza { DialogueBox1 = p }));
        var soundFades = new[] { music.Fade };
        stage.HomeIcon(fade, soundFades);

        pizza = monsieur.AddComponent(new Pizza
        {
            Refs = SceneRefs.Checked(new PizzaRefs
            {
                BarPulse = bar.Pulse,
                BarGlow = bar.Glow,
                SoundSceneAnimation = soundFades,
                JusObject = glassAnim,
                FadeInOut = fade,
                PizzaPart = pieces,
                PizzaButton = buttons,
                HideButton = cover,
                PizzaBar = bar.Fades,
                DialoguePanel = panel.Panel,
                EnergyBar = bar.Fill,
                Music = music.Source,
            }),
        });
    }

    private static SceneObject TapButton(SceneObject canvas, string name, Vector2 centre, Vector2 size, Action onClick)
    {
        var obj = UiKit.Image(canvas, name, null, centre, size, Color32.Clear, takesHits: true);
        obj.AddComponent(new UiButton { Target = obj.GetComponent<UiImage>(), PressedColor = Color32.White }).AddListener(onClick);
        return obj;
    }
}
