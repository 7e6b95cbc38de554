using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using static TomAndLea.Game.Scenes.FlowerShop.FlowerShopNames;

namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>
/// The till: the three customers who come in at the door and stand behind the counter (the counter's front hides
/// their legs), the faces that pop over them, the price panels along the bottom of the screen, and the energy bar
/// over the shop's window, on a canvas in the world so it shows only at the till.
/// </summary>
public static class FlowerShopTill
{
    /// <summary>Screen x where a customer stands at the counter.</summary>
    public const float SpotX = 1220f;

    /// <summary>Screen x of the shop's door.</summary>
    public const float DoorX = 1660f;

    /// <summary>Screen middle of the energy bar at the till.</summary>
    public static readonly Vector2 BarAt = new(660f, 1000f);

    /// <summary>Screen middle of the price panels, and of their left and right buttons.</summary>
    public static readonly Vector2 PanelAt = new(960f, 178f);

    /// <inheritdoc cref="PanelAt"/>
    public static readonly Vector2 LeftPriceAt = new(730f, 138f);

    /// <inheritdoc cref="PanelAt"/>
    public static readonly Vector2 RightPriceAt = new(1190f, 138f);

    private static readonly Vector2 s_panelSize = new(1080f, 250f);
    private static readonly Vector2 s_priceSize = new(400f, 104f);

    private static readonly MealBar.Look s_barLook = new("flowershop/bar_frame", "flowershop/bar_fill", "flowershop/bar_glow",
        new Vector2(96f, 27f));

    /// <summary>What the till is made of.</summary>
    public sealed record Parts(
        SceneObject Customers,
        AnimController Faces,
        SceneObject Child,
        SceneObject Gentleman,
        SceneObject Madame,
        SceneObject ChildHappy,
        SceneObject GentlemanSad,
        SceneObject MadameSad,
        SceneObject MadameHappy,
        IReadOnlyList<SceneObject> Panels,
        IReadOnlyList<UiButton> Left,
        IReadOnlyList<UiButton> Right,
        MealBar.Parts Bar);

    /// <summary>
    /// Builds the till in the view whose art is framed by <paramref name="tile"/>; the bar goes under
    /// <paramref name="scenery"/> (the till's scenery group).
    /// </summary>
    public static Parts Build(Stage stage, RoomFrame tile, SceneObject scenery, FlowerShopSounds sounds)
    {
        var world = stage.World;
        var customers = stage.Group(Customers);
        Vector3 At(float x, float y) => new(tile.X(x), RoomFrame.Y(1080f - y), 0f);
        void Bell() => sounds.Play(sounds.DoorBell, 0.7f);

        var child = Customer(stage, customers, Child, "flowershop/child", At(DoorX, 300f), At(SpotX, 300f),
            FlowerShopGraphs.ChildWalkInSeconds, Bell);
        Part(stage, child, "ChildHead", "flowershop/child_head", new Vector2(0f, 370f), 1);
        var childHappy = Emoticon(stage, child, ChildHappy, "flowershop/emote_happy", new Vector2(200f, 560f));

        var gentleman = Customer(stage, customers, Gentleman, "flowershop/gentleman", At(DoorX, 330f), At(SpotX, 330f),
            FlowerShopGraphs.AdultWalkInSeconds, Bell);
        Part(stage, gentleman, "GentlemanHead", "flowershop/gentleman_head", new Vector2(0f, 420f), 1);
        var gentlemanSad = Emoticon(stage, gentleman, GentlemanSad, "flowershop/emote_sad", new Vector2(230f, 600f));

        var madame = Customer(stage, customers, Madame, null, At(DoorX, 430f), At(SpotX, 430f), FlowerShopGraphs.AdultWalkInSeconds, Bell);
        Part(stage, madame, "MadameFigure", "pizza/madame_seated", Vector2.Zero, 0);
        var madameSad = Emoticon(stage, madame, MadameSad, "flowershop/emote_sad", new Vector2(250f, 420f));
        var madameHappy = Emoticon(stage, madame, MadameHappy, "flowershop/emote_happy", new Vector2(250f, 420f));

        var faces = customers.AddComponent(new AnimController
        {
            Graph = FlowerShopGraphs.Faces(Child + "/ChildHead", Gentleman + "/GentlemanHead", Madame + "/MadameFigure",
                Stage.Art("pizza/madame_seated"), Stage.Art("pizza/madame_seated_happy")),
        });

        var (panels, left, right) = PricePanels(world);

        var barCanvas = world.Create("ShopBarCanvas", scenery);
        barCanvas.Transform.Position = new Vector3(tile.X(0f), 0f, 0f);
        barCanvas.Transform.LocalScale = new Vector3(1f / Units.ArtPerWorld, 1f / Units.ArtPerWorld, 1f);
        barCanvas.AddComponent(new UiCanvas { Mode = CanvasMode.World, SortOrder = 10 });
        EnergyBarEnds? ends = null;
        var bar = MealBar.CreateOn(barCanvas, FlowerShopNames.Bar, s_barLook, BarAt, _ => ends?.EndAnimBar(), () => ends?.EndBlueBar());
        ends = bar.Pulse.SceneObject.AddComponent(new EnergyBarEnds { EnergyBars = new AnimController?[] { bar.Pulse, bar.Glow } });

        return new Parts(customers, faces, child, gentleman, madame, childHappy, gentlemanSad, madameSad, madameHappy, panels, left, right, bar);
    }

    // A customer's root: it walks in from the door, waits, and walks out on "Out"; hidden until their turn.
    private static SceneObject Customer(Stage stage, SceneObject parent, string name, string? body, Vector3 door, Vector3 spot,
        float walkIn, Action bell)
    {
        var root = body is null
            ? stage.Group(name, new Vector2(door.X, door.Y), parent)
            : stage.Picture(name, body, new Vector2(door.X, door.Y), Layers.Characters, parent);
        root.AddComponent(new AnimController { Graph = FlowerShopGraphs.Customer(name, door, spot, walkIn, bell) });
        root.SetActive(false);
        return root;
    }

    // A part drawn from the customer's feet by an offset in screen units.
    private static SceneObject Part(Stage stage, SceneObject parent, string name, string art, Vector2 offset, int order)
    {
        var part = stage.Part(name, art, parent, Layers.Characters, order);
        part.Transform.LocalPosition = new Vector3(Units.World(offset), 0f);
        return part;
    }

    private static SceneObject Emoticon(Stage stage, SceneObject customer, string name, string art, Vector2 offset)
    {
        var face = stage.Part(name, art, customer, Layers.Hint);
        face.Transform.LocalPosition = new Vector3(Units.World(offset), 0f);
        face.AddComponent(new AnimController { Graph = FlowerShopGraphs.Emoticon() });
        face.SetActive(false);
        return face;
    }

    // One panel per customer along the bottom: a question and two prices. The child's prices come in on "Do".
    private static (SceneObject[] Panels, UiButton[] Left, UiButton[] Right) PricePanels(World world)
    {
        var canvas = UiKit.Canvas(world, "PriceCanvas", sortOrder: 130);
        var names = new[] { PricePanel, PricePanel1, PricePanel2 };
        var panels = new SceneObject[3];
        var left = new UiButton[3];
        var right = new UiButton[3];
        for (int n = 0; n < 3; n++)
        {
            var panel = world.Create(names[n], canvas);
            panel.AddComponent(new UiGroup());
            panel.AddComponent(new AnimController { Graph = FlowerShopGraphs.PricePanel() });
            Rounded(panel, names[n] + "Shadow", PanelAt + new Vector2(0f, -8f), s_panelSize + new Vector2(10f, 10f), Palette.Ink.WithAlpha(0.2f));
            Rounded(panel, names[n] + "Outline", PanelAt, s_panelSize + new Vector2(10f, 10f), Palette.Ink);
            Rounded(panel, names[n] + "Face", PanelAt, s_panelSize, Palette.Cream);
            UiKit.Label(panel, names[n] + "Question", $"flowershop_price_question_{n}", PanelAt + new Vector2(0f, 84f),
                new Vector2(1000f, 56f), 36f, Palette.Ink);
            left[n] = Price(panel, PriceLeft(n), $"flowershop_price_{n}_left", LeftPriceAt, waitsForDo: n == 0);
            right[n] = Price(panel, PriceRight(n), $"flowershop_price_{n}_right", RightPriceAt, waitsForDo: n == 0);
            panel.SetActive(false);
            panels[n] = panel;
        }
        return (panels, left, right);
    }

    private static UiButton Price(SceneObject panel, string name, string key, Vector2 at, bool waitsForDo)
    {
        var obj = UiKit.Image(panel, name, "ui/button_secondary", at, s_priceSize, takesHits: true);
        var button = obj.AddComponent(new UiButton
        {
            Target = obj.GetComponent<UiImage>(),
            PressedColor = new Color32(225, 215, 195),
            DisabledColor = Color32.White,
        });
        UiKit.Label(obj, name + "Label", key, at + new Vector2(0f, 5f), s_priceSize - new Vector2(40f, 24f), 44f, Palette.Ink, bold: true);
        obj.AddComponent(new AnimController { Graph = FlowerShopGraphs.PriceButton(waitsForDo) });
        return button;
    }

    private static void Rounded(SceneObject parent, string name, Vector2 at, Vector2 size, Color32 colour)
    {
        var obj = UiKit.Image(parent, name, null, at, size, colour, takesHits: true);
        obj.GetComponent<UiImage>()!.CornerRadius = 36f;
    }
}
