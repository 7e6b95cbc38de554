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
using static TomAndLea.Game.Scenes.FlowerShop.FlowerShopNames;

namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>
/// Scene 10, "FlowerShop": the village's flower shop on a spring morning, seen as four views along its one long room.
/// Left to right: the counter with three thirsty plants and three buckets of buds, the first workbench under the
/// window, the second by the ribbon shelf, and the till by the door. The camera moves from one to the next; the taps,
/// the bouquets and the price panels lie on screen canvases over the view they belong to.
/// </summary>
public sealed class FlowerShopBuilder : ISceneBuilder
{
    /// <summary>Width of one view (one screen) in world units.</summary>
    public const float ViewWidth = 1920f / Units.ArtPerWorld;

    /// <summary>Screen feet of the three plants on the counter.</summary>
    public static readonly IReadOnlyList<Vector2> PlantAt = new Vector2[] { new(300f, 330f), new(620f, 330f), new(940f, 330f) };

    /// <summary>Screen feet of the three buckets of buds.</summary>
    public static readonly IReadOnlyList<Vector2> FlowerAt = new Vector2[] { new(1300f, 330f), new(1540f, 330f), new(1780f, 330f) };

    /// <summary>Screen middle of the header ribbons.</summary>
    public static readonly Vector2 HeadAt = new(960f, 960f);

    /// <summary>Where the camera looks from in view <paramref name="n"/> (0 the counter, 1 and 2 the workbenches, 3 the till).</summary>
    public static Vector3 View(int n) => new((n + 0.5f) * ViewWidth, 5f, -10f);

    /// <summary>The frame of view <paramref name="n"/>'s picture.</summary>
    public static RoomFrame Tile(int n) => new(n * ViewWidth);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var camera = world.Create(FlowerShopNames.Camera);
        camera.Transform.Position = View(0);
        camera.AddComponent(new Camera { BackgroundColor = Palette.Ink });
        var cameraAnim = camera.AddComponent(new AnimController());

        var music = stage.Music("music_shop", volume: 0.5f);
        var fade = stage.Fade();
        var noises = world.Create("ShopSounds");
        var sounds = new FlowerShopSounds(noises.AddComponent(new SoundSource { Volume = 0.8f }), noises.AddComponent(new SoundSource { Volume = 0.8f }));

        // The four places; each group shows while the camera is at or going to its place.
        var groups = new SceneObject[4];
        string[] tiles = { "flowershop/shop_counter", "flowershop/shop_bench_1", "flowershop/shop_bench_2", "flowershop/shop_till" };
        for (int n = 0; n < 4; n++)
        {
            groups[n] = stage.Group(Scenery(n + 1));
            stage.Picture("ShopView" + (n + 1), tiles[n], new Vector2(n * ViewWidth, 0f), Layers.Room, groups[n]);
        }
        groups[2].SetActive(false);
        groups[3].SetActive(false);
        var scenery = world.Create("ShopScenery").AddComponent(new ShopScenery
        {
            Part1Objects = groups[0],
            Part2Objects = groups[1],
            Part3Objects = groups[2],
            Part4Objects = groups[3],
        });
        var counterAtRest = ResolvedCounter(stage, groups[0]);
        stage.Picture("TillCounter", "flowershop/till_counter", new Vector2(Tile(3).X(0f), 0f), Layers.Front, groups[3]);
        stage.Picture("CashRegister", "flowershop/cash_register", new Vector2(Tile(3).X(400f), RoomFrame.Y(1080f - 420f)), Layers.Front + 1, groups[3]);

        var (tapping, plants, flowers) = TappingStage(world, sounds);
        var (headTexts, heads) = HeadTexts(world);
        var bouquet1 = FlowerShopBouquets.Build(world, 1, CanvasPlants, FlowersPart2, 110, sounds);
        var bouquet2 = FlowerShopBouquets.Build(world, 2, CanvasFlowers, FlowersPart3, 120, sounds);
        var till = FlowerShopTill.Build(stage, Tile(3), groups[3], sounds);

        var covers = UiKit.Canvas(world, "BlockerCanvas", sortOrder: 300);
        var blockClick = Cover(covers, BlockClick, shown: true);
        var blockClickPanel = Cover(covers, BlockClickPanel, shown: false);

        var buttons = plants.Concat(flowers).Select(o => o.GetComponent<UiButton>()!)
            .Concat(bouquet1.Buttons).Concat(bouquet2.Buttons).Concat(till.Left).Concat(till.Right);
        // Keys and pads choose among the shop's buttons with the focus ring the menus use.
        world.Create("ShopFocus").AddComponent(new FocusScope()).Also.AddRange(buttons);

        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelFlowerShop
        {
            Refs = SceneRefs.Checked(new FlowerShopCloseRefs
            {
                DialoguePanel = p,
                HeadText = heads[0],
                BlockClick = blockClick,
                BlockClickPanel = blockClickPanel,
                HeadTexts = headTexts,
                PlantsAndFlowers = tapping,
                CounterAtRest = counterAtRest,
                FlowersPart2 = bouquet1.Stage,
                FlowersPart3 = bouquet2.Stage,
                DialoguePanelParent = p.Parent!,
                PricePanel = till.Panels[0],
                PricePanel1 = till.Panels[1],
                PricePanel2 = till.Panels[2],
                Child = till.Child,
                Gentleman = till.Gentleman,
                Madame = till.Madame,
                GreyBtn1 = till.Left[0].SceneObject,
                GreyBtn2 = till.Right[0].SceneObject,
                MyCamera = cameraAnim,
                Runner = scenery,
                Plants = plants,
            }),
        }));
        // After each move the conversation about the new place opens.
        cameraAnim.Graph = FlowerShopGraphs.Camera(new[] { View(0), View(1), View(2), View(3) }, () => panel.Panel.SetActive(true));

        var soundFades = new[] { music.Fade };
        stage.HomeIcon(fade, soundFades);

        var manager = world.Create("FlowerShopManager").AddComponent(new FlowerShop
        {
            Refs = SceneRefs.Checked(new FlowerShopRefs
            {
                Flower = flowers,
                Plant = plants,
                HeadText = heads[0],
                HeadText2 = heads[1],
                HeadText3 = heads[2],
                DialoguePanel = panel.Panel,
                BlockClick = blockClick,
                HeadTexts = headTexts,
                BlockClickPanel = blockClickPanel,
                Child = till.Child,
                Gentleman = till.Gentleman,
                Madame = till.Madame,
                ChildHappy = till.ChildHappy,
                GentlemanSad = till.GentlemanSad,
                MadameSad = till.MadameSad,
                MadameHappy = till.MadameHappy,
                Flowers = flowers.Select(f => f.GetComponent<AnimController>()!).ToArray(),
                Plants = plants.Select(p => p.GetComponent<AnimController>()!).ToArray(),
                BarPulse = till.Bar.Pulse,
                BarGlow = till.Bar.Glow,
                SoundSceneAnimation = soundFades,
                FadeInOut = fade,
                HeadAnim = till.Faces,
                CanvasPlants = bouquet1.Canvas,
                CanvasFlowers = bouquet2.Canvas,
                EnergyBar = till.Bar.Fill,
                Music = music.Source,
                Sounds = sounds,
            }),
        });

        for (int i = 0; i < 3; i++)
        {
            int n = i;
            plants[i].GetComponent<UiButton>()!.AddListener(() => manager.PlantClick(n));
            flowers[i].GetComponent<UiButton>()!.AddListener(() => manager.FlowerClick(n));
            var left = till.Left[i];
            var right = till.Right[i];
            left.AddListener(() => manager.SellAtLeftPrice(left));
            right.AddListener(() => manager.SellAtRightPrice(right));
        }
    }

    // The counter as it is once the tapping stage is done, in the world where the buttons were: shown when the stage
    // closes, so it slides away with the camera.
    private static SceneObject ResolvedCounter(Stage stage, SceneObject group)
    {
        var atRest = stage.Group("CounterAtRest", parent: group);
        for (int i = 0; i < 3; i++)
        {
            stage.Picture("PlantAtRest" + (i + 1), $"flowershop/plant_{i + 1}_happy", Units.World(PlantAt[i]), Layers.Furniture, atRest);
            stage.Picture("FlowerAtRest" + (i + 1), $"flowershop/bucket_{i + 1}_bloom", Units.World(FlowerAt[i]), Layers.Furniture, atRest);
        }
        atRest.SetActive(false);
        return atRest;
    }

    // The plants on the counter and the buds in their buckets, each a button that starts disabled with its controller.
    private static (SceneObject Stage, SceneObject[] Plants, SceneObject[] Flowers) TappingStage(World world, FlowerShopSounds sounds)
    {
        var canvas = UiKit.Canvas(world, "TappingCanvas", sortOrder: 100);
        var tapping = world.Create(PlantsAndFlowers, canvas);
        var plants = new SceneObject[3];
        var flowers = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            string thirsty = $"flowershop/plant_{i + 1}_thirsty";
            plants[i] = TapTarget(tapping, Plant(i + 1), thirsty, PlantAt[i]);
            float top = ArtIndex.Size(thirsty).Y;
            var drops = UiKit.Image(plants[i], Plant(i + 1) + "Drops", "flowershop/water_drops", PlantAt[i], ArtIndex.Size("flowershop/water_drops"));
            drops.Transform.LocalPosition = new Vector3(0f, top, 0f);
            drops.GetComponent<UiImage>()!.TakesHits = false;
            drops.SetActive(false);
            var plantGraph = FlowerShopGraphs.Plant(drops.Name, top, Stage.Art(thirsty), Stage.Art($"flowershop/plant_{i + 1}_happy"),
                () => sounds.Play(sounds.WaterSound, 0.6f));
            plants[i].AddComponent(new AnimController { Graph = plantGraph, Enabled = false });

            string bud = $"flowershop/bucket_{i + 1}_bud";
            flowers[i] = TapTarget(tapping, Flower(i + 1), bud, FlowerAt[i]);
            var sparkle = UiKit.Image(flowers[i], Flower(i + 1) + "Sparkle", "props/sparkle", FlowerAt[i], new Vector2(200f, 200f));
            sparkle.Transform.LocalPosition = new Vector3(0f, ArtIndex.Size(bud).Y * 0.78f, 0f);
            sparkle.GetComponent<UiImage>()!.TakesHits = false;
            sparkle.SetActive(false);
            var flowerGraph = FlowerShopGraphs.Flower(sparkle.Name, Stage.Art(bud), Stage.Art($"flowershop/bucket_{i + 1}_bloom"),
                () => sounds.Play(sounds.BloomSound, 0.8f));
            flowers[i].AddComponent(new AnimController { Graph = flowerGraph, Enabled = false });
        }
        return (tapping, plants, flowers);
    }

    private static SceneObject TapTarget(SceneObject parent, string name, string art, Vector2 at)
    {
        var obj = UiKit.Image(parent, name, art, at, ArtIndex.Size(art), takesHits: true);
        var image = obj.GetComponent<UiImage>()!;
        image.Pivot = ArtIndex.Pivot(art);
        // Its look does not change when it is pressed or done with: the plant itself answers the tap.
        obj.AddComponent(new UiButton { Target = image, PressedColor = new Color32(245, 238, 225), DisabledColor = Color32.White, Interactable = false });
        obj.AddComponent(new HitsWhilePressable());
        return obj;
    }

    // Three ribbons over the counter: the plants first, then the flowers, then "all done".
    private static (SceneObject Parent, SceneObject[] Heads) HeadTexts(World world)
    {
        var canvas = UiKit.Canvas(world, "HeadTextCanvas", sortOrder: 150);
        var parent = world.Create(FlowerShopNames.HeadTexts, canvas);
        string[] names = { HeadText, HeadText2, HeadText3 };
        string[] keys = { "flowershop_head_plants", "flowershop_head_flowers", "flowershop_head_done" };
        var heads = new SceneObject[3];
        for (int n = 0; n < 3; n++)
        {
            var head = world.Create(names[n], parent);
            head.Transform.Position = new Vector3(HeadAt, 0f);
            head.AddComponent(new UiGroup { BlocksHits = false });
            UiKit.Image(head, names[n] + "Ribbon", "flowershop/head_ribbon", HeadAt, ArtIndex.Size("flowershop/head_ribbon"));
            UiKit.Label(head, names[n] + "Label", keys[n], HeadAt + new Vector2(0f, 6f), new Vector2(740f, 90f), 44f, Palette.Ink, bold: true);
            head.AddComponent(new AnimController { Graph = FlowerShopGraphs.HeadText() });
            head.SetActive(false);
            heads[n] = head;
        }
        return (parent, heads);
    }

    private static SceneObject Cover(SceneObject canvas, string name, bool shown)
    {
        var cover = UiKit.Image(canvas, name, null, VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height), Color32.Clear,
            takesHits: true);
        cover.SetActive(shown);
        return cover;
    }
}
