using System.Numerics;
using TomAndLea.Game.Scenes.Finale.Ending;
using TomAndLea.Game.Scenes.FlowerShop;
using TomAndLea.Game.Scenes.Forest.AfterForest;
using TomAndLea.Game.Scenes.Forest.Cave;
using TomAndLea.Game.Scenes.Forest.ForestRun;
using TomAndLea.Game.Scenes.Forest.GardenMadame;
using TomAndLea.Game.Scenes.Garden.GardenBeds;
using TomAndLea.Game.Scenes.Garden.MemoryCards;
using TomAndLea.Game.Scenes.Garden.Planting;
using TomAndLea.Game.Scenes.Morning.AtHome;
using TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;
using TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;
using TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;
using TomAndLea.Game.Scenes.Village;
using TomAndLea.Game.Scenes.Town.City;
using TomAndLea.Game.Scenes.Finale.Party;
using TomAndLea.Game.Scenes.Town.Gallery;
using TomAndLea.Game.Shell;

namespace TomAndLea.Testing.Autopilot;

/// <summary>The plans of every scene the autopilot can play, by build index, in names of things seen on the screen.</summary>
public static class Plans
{
    /// <summary>The menu: start (or continue) the game.</summary>
    public static readonly ScenePlan MainMenu = new(SceneIndex.MainMenu) { Taps = new PlanTap[] { "PlayBtn" } };

    /// <summary>The opening: read every caption.</summary>
    public static readonly ScenePlan Opening = new(SceneIndex.Opening) { Taps = new PlanTap[] { "NextBtn" } };

    /// <summary>
    /// The living room: right along the room to the lamp on the table; once it glows, back left to the small light
    /// at the doorway.
    /// </summary>
    public static readonly ScenePlan HomeLivingRoom = new(SceneIndex.HomeLivingRoom)
    {
        Goals = new[] { LivingRoomNames.DoorLight, PlanGoal.Left.WhileSeen(LivingRoomNames.TableLampGlow), LivingRoomNames.TableLamp },
        Heading = 1,
    };

    /// <summary>
    /// The kitchen: in the evening light, left to the fridge; in the dark after the meal, the clock, then the glowing
    /// spot; once the light is on, right to the doorway. The doorway is only part of the room's picture, with no mark
    /// of its own like the living room's small light, so the way out is a direction.
    /// </summary>
    public static readonly ScenePlan HomeKitchen = new(SceneIndex.HomeKitchen)
    {
        Goals = new[]
        {
            KitchenNames.SpotMark,
            PlanGoal.Right.WhileSeen(KitchenNames.Light),
            PlanGoal.To(KitchenNames.ClockFace).WhileSeen(KitchenNames.Dark),
            PlanGoal.To(KitchenNames.Fridge).WhileSeen(KitchenNames.EveningLight),
        },
        Heading = -1,
    };

    /// <summary>
    /// The meal: the glass until it is put away, then each piece where it lies on the board (the pieces are pictures
    /// of the whole board, so the plan says where on it each one is).
    /// </summary>
    public static readonly ScenePlan Pizza = new(SceneIndex.Pizza)
    {
        Taps = new PlanTap[]
        {
            PizzaNames.Glass,
            new(PizzaNames.Piece(1), new Vector2(0.56f, 0.79f)),
            new(PizzaNames.Piece(2), new Vector2(0.78f, 0.62f)),
            new(PizzaNames.Piece(3), new Vector2(0.78f, 0.44f)),
            new(PizzaNames.Piece(4), new Vector2(0.56f, 0.26f)),
            new(PizzaNames.Piece(5), new Vector2(0.39f, 0.26f)),
            new(PizzaNames.Piece(6), new Vector2(0.17f, 0.44f)),
            new(PizzaNames.Piece(7), new Vector2(0.17f, 0.62f)),
            new(PizzaNames.Piece(8), new Vector2(0.39f, 0.79f)),
        },
        TapPause = 0.6f,
    };

    // Declared before the plans that read them.
    private static readonly string[] s_shopFlowers =
        { FlowerShopNames.Rose, FlowerShopNames.Tulip, FlowerShopNames.Daisy, FlowerShopNames.Sunflower, FlowerShopNames.Lavender };

    // A bouquet flower's bloom, on its picture: the middle, near the top.
    private static readonly Vector2 s_bloom = new(0.5f, 0.84f);

    /// <summary>
    /// The flower shop: water the three plants, then open the three buds (each answers one tap); put each flower of the
    /// bucket on the paper where the faint picture of its kind is, aiming its bloom at the picture's bloom; then the
    /// child and Madame at the left price, the gentleman at the right one.
    /// </summary>
    public static readonly ScenePlan FlowerShop = new(SceneIndex.FlowerShop)
    {
        Taps = new[]
        {
            PlanTap.OnceOn(FlowerShopNames.Plant(1)), PlanTap.OnceOn(FlowerShopNames.Plant(2)), PlanTap.OnceOn(FlowerShopNames.Plant(3)),
            PlanTap.OnceOn(FlowerShopNames.Flower(1)), PlanTap.OnceOn(FlowerShopNames.Flower(2)), PlanTap.OnceOn(FlowerShopNames.Flower(3)),
            FlowerShopNames.PriceLeft(0), FlowerShopNames.PriceRight(1), FlowerShopNames.PriceLeft(2),
        },
        Drags = new[] { 1, 2 }.Select(b => new PlanDrag(FlowerShopNames.Bucket(b), FlowerShopNames.Guides(b), s_shopFlowers, s_bloom)).ToArray(),
    };

    /// <summary>The cave: right to the television; once it shows the way, on right to the daylight at the way out.</summary>
    public static readonly ScenePlan Cave = new(SceneIndex.Cave)
    {
        Goals = new[] { CaveNames.ExitGlow, PlanGoal.Right.WhileSeen(CaveNames.TvWay), CaveNames.Tv },
        Heading = 1,
    };

    /// <summary>
    /// The forest: right to the old tree; once the jump button shows, the run to the right, jumping the thorns, the
    /// stumps, the monsters and the creek as they come near. The first thorns are run into on purpose: the hero comes
    /// back at the first checkpoint and runs on.
    /// </summary>
    public static readonly ScenePlan Forest = new(SceneIndex.Forest)
    {
        Goals = new[] { PlanGoal.Right.WhileSeen(ForestNames.JumpButton), ForestNames.Tree },
        Heading = 1,
        Hurdles = ForestCourse.Thorns.Select(t => t.Name)
            .Concat(ForestCourse.Stumps.Select(s => s.Name))
            .Concat(new[] { ForestNames.PinkMonster, ForestNames.BlueMonster, ForestNames.CreekWater })
            .ToArray(),
        Stumbles = 1,
    };

    /// <summary>The garden as Madame: right along the path to the wagon (the flower bed on the way is used as it comes).</summary>
    public static readonly ScenePlan GardenMadame = new(SceneIndex.GardenMadame)
    {
        Goals = new PlanGoal[] { GardenMadameNames.Wagon },
        Heading = 1,
        Player = GardenMadameNames.Madame,
    };

    /// <summary>After the forest: right over the love flower to the wood pile at the far end.</summary>
    public static readonly ScenePlan AfterForest = new(SceneIndex.AfterForest)
    {
        Goals = new PlanGoal[] { AfterForestNames.WoodPile },
        Heading = 1,
    };

    /// <summary>
    /// The garden: coming in at the gate, left to the vegetable bed. Once its rows have their markers (back from the
    /// cards), right: to the flower bed, whose button shows on the way, or, when it is done, on through the gate.
    /// </summary>
    public static readonly ScenePlan GardenMonsieur = new(SceneIndex.GardenMonsieur)
    {
        Goals = new[] { PlanGoal.Right.WhileSeen(GardenBedsNames.RowMarkers), GardenBedsNames.VegetableBed },
        Heading = -1,
    };

    /// <summary>The memory cards: both games, turning cards and remembering their faces.</summary>
    public static readonly ScenePlan GardenMission1 = new(SceneIndex.GardenMission1)
    {
        Memory = new MemoryPlan(
            MemoryCardsNames.Slots(MemoryCardsNames.FruitCard).Concat(MemoryCardsNames.Slots(MemoryCardsNames.VegetableCard)).ToArray(),
            MemoryCardsNames.CardBack),
    };

    /// <summary>The planting: each tool's large picture, then the spots left to right as they come back.</summary>
    public static readonly ScenePlan GardenMission2 = new(SceneIndex.GardenMission2)
    {
        Taps = new PlanTap[]
        {
            PlantingNames.BigShovel, PlantingNames.BigSeeds, PlantingNames.BigWateringCan,
            PlantingNames.SpotTarget(0), PlantingNames.SpotTarget(1), PlantingNames.SpotTarget(2),
        },
        TapPause = 0.3f,
    };

    /// <summary>
    /// The morning: the alarm clock while it rings, the calendar when it comes up, a handful of salad once the pan
    /// shows, then the stick stirred round until the omelette is served; the table plays by itself.
    /// </summary>
    public static readonly ScenePlan Morning = new(SceneIndex.Morning)
    {
        Taps = new PlanTap[] { MorningNames.AlarmRing, MorningNames.Calendar, PlanTap.OnceOn(MorningNames.Salad) },
        Stir = MorningNames.Knob,
    };

    /// <summary>
    /// The village street. First walk: right to the seedling wagon, then back left to the garden gate once it stands
    /// open. Invitation visit: to the birds at the post box, the invitation's button, then right after the envelope
    /// (its picture in the corner) to the cave. Back from the garden: to the flower shop's door.
    /// </summary>
    public static readonly ScenePlan Village = new(SceneIndex.Village)
    {
        Taps = new PlanTap[] { VillageNames.InvitationNext },
        ActAt = new[] { VillageNames.WagonMark, VillageNames.PostalMark, VillageNames.FlowersMark },
        Goals = new[]
        {
            VillageNames.GardenGateOpen,
            PlanGoal.Left.AfterActingAt(VillageNames.WagonMark),
            VillageNames.PostBoxBird,
            PlanGoal.Right.WhileSeen(VillageNames.EnvelopeBig),
            VillageNames.FlowerShopDoor,
        },
        Heading = 1,
    };

    /// <summary>The epilogue: the grandson's visit is told in conversations only; read each as it comes.</summary>
    public static readonly ScenePlan AfterEnding = new(SceneIndex.AfterEnding);

    /// <summary>The ending: the conversations as they come, and the tap button as soon as it shows (Tom lives).</summary>
    public static readonly ScenePlan Ending = new(SceneIndex.Ending) { Taps = new PlanTap[] { EndingNames.TapBtn } };

    /// <summary>The ending with the tap left undone (the other epilogue).</summary>
    public static readonly ScenePlan EndingTooLate = new(SceneIndex.Ending);

    /// <summary>The plans of the whole story, with the speed game's tap made in time or left undone.</summary>
    public static Func<int, ScenePlan?> Story(bool tapInTime) =>
        scene => scene == SceneIndex.Ending && !tapInTime ? EndingTooLate : For(scene);

    /// <summary>The cemetery: its conversations read themselves; then every caption of the closing pictures.</summary>
    public static readonly ScenePlan Cemetery = new(SceneIndex.Cemetery) { Taps = new PlanTap[] { "NextBtn" } };

    /// <summary>The credits at the end of the story: the roll plays by itself and returns to the menu.</summary>
    public static readonly ScenePlan Credits = new(SceneIndex.Credits);
    /// <summary>In front of the house: nothing to do but read the conversation.</summary>
    public static readonly ScenePlan FrontOfHouse = new(SceneIndex.FrontOfHouse);
    /// <summary>The car ride: nothing to do but read the conversation.</summary>
    public static readonly ScenePlan Car = new(SceneIndex.Car);
    /// <summary>
    /// The city: right along the street, reading each place on the way. Arriving, the art wall comes first and leads
    /// into the gallery; back from it, the toy shop, the woman and the cinema wall, which leads into the cinema.
    /// </summary>
    public static readonly ScenePlan City = new(SceneIndex.City) { Heading = 1, Player = CityNames.Tom };
    /// <summary>The cinema: nothing to do but read each conversation as it comes up, until the film is over.</summary>
    public static readonly ScenePlan Cinema = new(SceneIndex.Cinema);

    /// <summary>
    /// The gallery: each covered painting rubbed to and fro with the finger while it is in view, until its cover
    /// comes away; the camera's shutter when the viewfinder shows. The rest reads itself.
    /// </summary>
    public static readonly ScenePlan ArtGallery = new(SceneIndex.ArtGallery)
    {
        Taps = new PlanTap[] { GalleryNames.ShutterButton },
        Scratch = new[] { GalleryNames.Cover1, GalleryNames.Cover2, GalleryNames.Cover3 },
    };

    /// <summary>
    /// The party: right through the garden, a glass at the juice stand, the singer and the wagon on the way, then the
    /// table, where the rest reads itself.
    /// </summary>
    public static readonly ScenePlan Party = new(SceneIndex.Party) { Heading = 1, Player = PartyNames.Tom };

    private static readonly Dictionary<int, ScenePlan> s_plans = new()
    {
        [SceneIndex.MainMenu] = MainMenu,
        [SceneIndex.Opening] = Opening,
        [SceneIndex.HomeLivingRoom] = HomeLivingRoom,
        [SceneIndex.HomeKitchen] = HomeKitchen,
        [SceneIndex.Pizza] = Pizza,
        [SceneIndex.FlowerShop] = FlowerShop,
        [SceneIndex.Cave] = Cave,
        [SceneIndex.Forest] = Forest,
        [SceneIndex.GardenMadame] = GardenMadame,
        [SceneIndex.AfterForest] = AfterForest,
        [SceneIndex.GardenMonsieur] = GardenMonsieur,
        [SceneIndex.GardenMission1] = GardenMission1,
        [SceneIndex.GardenMission2] = GardenMission2,
        [SceneIndex.Morning] = Morning,
        [SceneIndex.Ending] = Ending,
        [SceneIndex.AfterEnding] = AfterEnding,
        [SceneIndex.Village] = Village,
        [SceneIndex.Cemetery] = Cemetery,
        [SceneIndex.Credits] = Credits,
        [SceneIndex.FrontOfHouse] = FrontOfHouse,
        [SceneIndex.Car] = Car,
        [SceneIndex.City] = City,
        [SceneIndex.ArtGallery] = ArtGallery,
        [SceneIndex.Cinema] = Cinema,
        [SceneIndex.Party] = Party,
    };

    /// <summary>The plan for <paramref name="scene"/>, or null when the autopilot cannot play it.</summary>
    public static ScenePlan? For(int scene) => s_plans.GetValueOrDefault(scene);

    /// <summary>Adds or replaces a scene's plan.</summary>
    public static void Register(ScenePlan plan) => s_plans[plan.Scene] = plan;
}
