using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using static TomAndLea.Game.Scenes.Garden.Planting.PlantingNames;

namespace TomAndLea.Game.Scenes.Garden.Planting;

/// <summary>
/// Scene 9, "GardenMission2": Monsieur and Madame at her flower bed; then a close view of the bed with its three
/// spots, where the shovel, the seeds and the watering can work one spot at a time. The camera shows exactly the
/// screen; the planting view is a screen canvas, so its places are screen points.
/// </summary>
public sealed class PlantingBuilder : ISceneBuilder
{
    /// <summary>Where the planting view stands: the spots, at x -210, 40 and 290 in it, then sit across the screen's middle.</summary>
    public static readonly Vector2 ViewCentre = new(920f, 560f);

    /// <summary>Height of the spots in the planting view.</summary>
    public const float SpotY = -40f;

    /// <summary>Where a large tool picture is shown.</summary>
    public static readonly Vector2 BigToolCentre = new(960f, 590f);

    private static readonly string[] s_flowers = { "garden/flower_yellow", "garden/flower_rose", "garden/flower_blue" };
    private static readonly string[] s_packets = { "garden/seed_packet_yellow", "garden/seed_packet_green", "garden/seed_packet_blue" };

    /// <summary>The screen centre of spot <paramref name="k"/> (0 left, 1 centre, 2 right).</summary>
    public static Vector2 Spot(int k) => ViewCentre + new Vector2(PlantingDirector.ShovelAt(k).X, SpotY);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        stage.ScreenCamera();
        var sfx = world.Create("PlantingSounds").AddComponent(new SoundSource { Volume = 0.8f });

        // The garden by the flower bed, where the couple stand for the conversations.
        stage.Picture("Garden", "garden/garden_2", Vector2.Zero, Layers.Room);
        stage.Picture("FlowerBed", "garden/flower_bed", Units.AtScreen(new Vector2(650f, 284f)), Layers.Furniture);
        var monsieur = stage.Walker(PlantingNames.Monsieur, CharacterLook.Monsieur, Units.AtScreen(new Vector2(330f, 238f)));
        var madame = stage.Walker(PlantingNames.Madame, CharacterLook.Madame, Units.AtScreen(new Vector2(1030f, 238f)));
        madame.Body.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);

        var music = stage.Music("music_garden", volume: 0.5f);
        var fade = stage.Fade();
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelGardenMission2 { DialoguePanel = p }));

        PlantingDirector? director = null;
        var canvas = UiKit.Canvas(world, "PlantingCanvas", sortOrder: 100);
        var whiteFade = FullVeil(canvas, WhiteFade, 0.6f);
        // The view's object carries the spots' frame of reference; its picture is centred on the screen.
        var view = stage.Group(PlantingView, ViewCentre, canvas);
        UiKit.Image(view, "PlantingBed", "garden/planting_view", new Vector2(VirtualScreen.Center.X, ViewCentre.Y),
            ArtIndex.Size("garden/planting_view"));

        var soils = new AnimController[3];
        var digSoils = new AnimController[3];
        var flowers = new SceneObject[3];
        for (int k = 0; k < 3; k++)
            (soils[k], digSoils[k]) = SpotSoil(view, k);
        for (int k = 0; k < 3; k++)
        {
            flowers[k] = Image(view, Flower(k), s_flowers[k], Spot(k) + new Vector2(0f, 4f), new Vector2(0.5f, 0.04f), 0.8f);
            flowers[k].AddComponent(new AnimController { Graph = PlantingGraphs.Flower() });
            flowers[k].SetActive(false);
        }
        var seeds = new[] { Sowing(stage, view, YellowSeed, 0), Sowing(stage, view, GreenSeed, 1), Sowing(stage, view, BlueSeed, 2) };
        var shovel = ShovelAction(stage, view);
        var watering = WateringAction(stage, view);

        var taps = new Action[] { () => director?.WhiteBoxLeft(), () => director?.WhiteBoxCenter(), () => director?.WhiteBoxRight() };
        var targets = new SceneObject[3];
        for (int k = 0; k < 3; k++)
        {
            targets[k] = UiKit.Button(view, SpotTarget(k), "garden/spot_frame", Spot(k) + new Vector2(0f, 40f),
                ArtIndex.Size("garden/spot_frame"), taps[k]);
            targets[k].AddComponent(new AnimController { Graph = PlantingGraphs.SpotTarget() });
            targets[k].SetActive(false);
        }

        var bigWhiteFade = FullVeil(canvas, BigWhiteFade, 0.85f);
        var bigShovel = BigTool(canvas, BigShovel, "garden/big_shovel", () => director?.BigObjectClickActivation());
        var bigSeeds = BigTool(canvas, BigSeeds, "garden/big_seeds", () => director?.BigObjectClickActivation());
        var bigCan = BigTool(canvas, BigWateringCan, "garden/big_watering_can", () => director?.BigObjectClickActivation());
        view.SetActive(false);

        var soundFades = new[] { music.Fade };
        director = monsieur.Root.AddComponent(new PlantingDirector
        {
            Refs = SceneRefs.Checked(new PlantingRefs
            {
                DialoguePanel = panel.Panel,
                GardenMissionPanel = view,
                WhiteFade = whiteFade,
                BigWhiteFade = bigWhiteFade,
                BigShovel = bigShovel,
                BigSeeds = bigSeeds,
                BigWateringCan = bigCan,
                ShovelAction = shovel,
                WateringAction = watering,
                BlueSeed = seeds[2],
                GreenSeed = seeds[1],
                YellowSeed = seeds[0],
                WhiteBoxFlowers = targets,
                Soils = soils,
                Flowers = flowers,
                DigSoils = digSoils,
                FadeInOut = fade,
                SoundSceneAnimation = soundFades,
                Music = music.Source,
                SoundClick = sfx,
                DigIntoSoilSound = AudioClip.Load("sounds/dig"),
                WateringSoilSound = AudioClip.Load("sounds/water_pour"),
                PopAppearSound = AudioClip.Load("sounds/ui_pop"),
                SeedSoilSound = AudioClip.Load("sounds/sow"),
            }),
        });
        stage.HomeIcon(fade, soundFades);
    }

    // The raked earth of a spot, and the dug earth that lies beside its hole once it is dug.
    private static (AnimController Soil, AnimController Dug) SpotSoil(SceneObject view, int k)
    {
        var soil = Image(view, PlantingNames.Soil(k), "garden/soil_patch", Spot(k), new Vector2(0.5f, 0.5f));
        var heap = Image(soil, DigSoil(k), "garden/soil_heap", Spot(k) + new Vector2(92f, 22f), new Vector2(0.5f, 0.3f));
        var beside = heap.Transform.LocalPosition;
        var heapArt = Stage.Art("garden/soil_heap");
        var wetArt = Stage.Art("garden/soil_mound_wet");
        var dug = heap.AddComponent(new AnimController
        {
            Graph = PlantingGraphs.DigSoil(beside, new Vector3(0f, 4f, 0f), heapArt, wetArt),
        });
        // The heap is drawn at the wet mound's size too: both files share one box.
        var soilAnim = soil.AddComponent(new AnimController
        {
            Graph = PlantingGraphs.Soil(Stage.Art("garden/soil_patch"), Stage.Art("garden/soil_hole"), DigSoil(k)),
        });
        heap.SetActive(false);
        return (soilAnim, dug);
    }

    // Seeds shaken from a packet over spot k.
    private static SceneObject Sowing(Stage stage, SceneObject view, string name, int k)
    {
        var group = stage.Group(name, Spot(k), view);
        var packet = Image(group, name + "Packet", s_packets[k], Spot(k) + new Vector2(34f, 190f), new Vector2(0.5f, 0.5f));
        var seedNames = new[] { name + "Seed1", name + "Seed2", name + "Seed3" };
        foreach (var seed in seedNames)
            Image(group, seed, "garden/seed", Spot(k), new Vector2(0.5f, 0.5f));
        var mouth = new Vector3(0f, 120f, 0f);
        group.AddComponent(new AnimController { Graph = PlantingGraphs.Sowing(packet.Name, seedNames, mouth, new Vector3(0f, 6f, 0f)) });
        group.SetActive(false);
        return group;
    }

    // The shovel, its blade's tip just over the earth of the spot the director puts it at.
    private static SceneObject ShovelAction(Stage stage, SceneObject view)
    {
        var at = ViewCentre + PlantingDirector.ShovelAt(0);
        var group = stage.Group(PlantingNames.ShovelAction, at, view);
        var tool = Image(group, "Shovel", "garden/shovel", at + new Vector2(0f, -62f), new Vector2(0.5f, 0.02f));
        var clod = Image(group, "EarthClod", "garden/soil_clod", at, new Vector2(0.5f, 0.5f));
        group.AddComponent(new AnimController { Graph = PlantingGraphs.Shovel(tool.Name, tool.Transform.LocalPosition, clod.Name) });
        clod.SetActive(false);
        group.SetActive(false);
        return group;
    }

    // The watering can, held to the left of the spot with its spout over it.
    private static SceneObject WateringAction(Stage stage, SceneObject view)
    {
        var at = ViewCentre + PlantingDirector.WateringAt(0);
        var group = stage.Group(PlantingNames.WateringAction, at, view);
        // Small and high, so the flowers that are up already still show under it; the water falls from its rose.
        var stream = Image(group, "WaterStream", "garden/water_stream", at + new Vector2(240f, 160f), new Vector2(0.5f, 1f));
        var can = Image(group, "WateringCan", "garden/watering_can", at + new Vector2(135f, 110f), new Vector2(0.5f, 0.5f), 0.75f);
        group.AddComponent(new AnimController { Graph = PlantingGraphs.Watering(can.Name, stream.Name) });
        group.SetActive(false);
        return group;
    }

    private static SceneObject BigTool(SceneObject canvas, string name, string art, Action onClick)
    {
        var picture = UiKit.Button(canvas, name, art, BigToolCentre, ArtIndex.Size(art), onClick);
        var hand = UiKit.Image(picture, name + "Hand", "ui/icon_hand", BigToolCentre + new Vector2(210f, -200f), new Vector2(120f, 120f));
        picture.AddComponent(new AnimController { Graph = PlantingGraphs.BigTool(hand.Name, hand.Transform.LocalPosition) });
        picture.SetActive(false);
        return picture;
    }

    private static SceneObject FullVeil(SceneObject canvas, string name, float alpha)
    {
        var veil = UiKit.Image(canvas, name, "garden/veil", VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height),
            takesHits: true);
        veil.AddComponent(new AnimController { Graph = Veil.Graph(alpha) });
        veil.SetActive(false);
        return veil;
    }

    private static SceneObject Image(SceneObject parent, string name, string art, Vector2 at, Vector2 pivot, float scale = 1f)
    {
        var obj = UiKit.Image(parent, name, art, at, ArtIndex.Size(art) * scale);
        var image = obj.GetComponent<UiImage>()!;
        image.Pivot = pivot;
        return obj;
    }
}
