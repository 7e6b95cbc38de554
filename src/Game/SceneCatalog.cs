/*
 * Turns a build index into a scene name and into the content of a world. Two tables share that
 * index: an array of names, where the position is the index, and a dictionary of builders keyed by
 * the SceneIndex constants. Build looks up the builder and hands it the world to fill, or falls
 * back to a chapter card that carries the index and its name. Nothing ties the tables together, so
 * adding or moving a scene means changing both, along with SceneIndex.
 */
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Menus;
using TomAndLea.Game.Scenes.FlowerShop;
using TomAndLea.Game.Scenes.Forest.AfterForest;
using TomAndLea.Game.Scenes.Forest.Cave;
using TomAndLea.Game.Scenes.Forest.ForestRun;
using TomAndLea.Game.Scenes.Forest.GardenMadame;
using TomAndLea.Game.Scenes.Finale.AfterEnding;
using TomAndLea.Game.Scenes.Finale.Ending;
using TomAndLea.Game.Scenes.Garden.GardenBeds;
using TomAndLea.Game.Scenes.Garden.MemoryCards;
using TomAndLea.Game.Scenes.Garden.Planting;
using TomAndLea.Game.Scenes.Finale.Cemetery;
using TomAndLea.Game.Scenes.Finale.Party;
using TomAndLea.Game.Scenes.Morning.AtHome;
using TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;
using TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;
using TomAndLea.Game.Scenes.OpeningAndHome.Opening;
using TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;
using TomAndLea.Game.Scenes.Village;
using TomAndLea.Game.Scenes.Town.CarRide;
using TomAndLea.Game.Scenes.Town.Cinema;
using TomAndLea.Game.Scenes.Town.City;
using TomAndLea.Game.Scenes.Town.Gallery;
using TomAndLea.Game.Scenes.Town.FrontOfHouse;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game;

/// <summary>The game's scenes in build order: the menu, the twenty-three story scenes, then the credits.</summary>
public sealed class SceneCatalog : ISceneCatalog
{
    /// <summary>
    /// The position in this array is the build index, so "MainMenu" is 0 and "AfterEnding" is 22.
    /// Inserting or reordering a name shifts those after it away from their SceneIndex keys, and
    /// Count follows the length.
    /// </summary>
    private static readonly string[] s_names =
    {
        "MainMenu", "AOpening", "HomeLivingRoom", "HomeKitchen", "Pizza", "Morning", "Village", "GardenMonsieur",
        "GardenMission1", "GardenMission2", "FlowerShop", "Cave", "Forest", "GardenMadame", "AfterForest",
        "FrontOfHouse", "Car", "City", "ArtGallery", "Cinema", "Party", "Ending", "AfterEnding", "Cemetery",
        "Credits",
    };

    /// <summary>
    /// Entries are found by key, so their order here is free; BuiltScenes sorts the keys itself. A
    /// key written twice would not throw: the later builder silently replaces the earlier one. Each
    /// builder is created once with the catalog and reused whenever its scene is built again, so
    /// anything kept in a builder's fields would carry over; AfterEndingBuilder, for one, keeps its
    /// per-scene objects in locals.
    /// </summary>
    private readonly Dictionary<int, ISceneBuilder> _builders = new()
    {
        [SceneIndex.MainMenu] = new MainMenuBuilder(),
        [SceneIndex.Opening] = new OpeningBuilder(),
        [SceneIndex.HomeLivingRoom] = new LivingRoomBuilder(),
        [SceneIndex.HomeKitchen] = new KitchenBuilder(),
        [SceneIndex.Pizza] = new PizzaBuilder(),
        [SceneIndex.FlowerShop] = new FlowerShopBuilder(),
        [SceneIndex.Cave] = new CaveBuilder(),
        [SceneIndex.Forest] = new ForestBuilder(),
        [SceneIndex.GardenMadame] = new GardenMadameBuilder(),
        [SceneIndex.AfterForest] = new AfterForestBuilder(),
        [SceneIndex.GardenMonsieur] = new GardenBedsBuilder(),
        [SceneIndex.GardenMission1] = new MemoryCardsBuilder(),
        [SceneIndex.GardenMission2] = new PlantingBuilder(),
        [SceneIndex.Morning] = new MorningBuilder(),
        [SceneIndex.Party] = new PartyBuilder(),
        [SceneIndex.Ending] = new EndingBuilder(),
        [SceneIndex.AfterEnding] = new AfterEndingBuilder(),
        [SceneIndex.Village] = new VillageBuilder(),
        [SceneIndex.Cemetery] = new CemeteryBuilder(),
        [SceneIndex.FrontOfHouse] = new FrontOfHouseBuilder(),
        [SceneIndex.Car] = new CarBuilder(),
        [SceneIndex.City] = new CityBuilder(),
        [SceneIndex.ArtGallery] = new GalleryBuilder(),
        [SceneIndex.Cinema] = new CinemaBuilder(),
        [SceneIndex.Credits] = new CreditsSceneBuilder(),
    };

    /// <inheritdoc />
    public int Count => s_names.Length;

    /// <inheritdoc />
    public string NameOf(int buildIndex) =>
        buildIndex >= 0 && buildIndex < s_names.Length ? s_names[buildIndex] : "";

    /// <summary>True when the scene has its own content (the rest show a chapter card for now).</summary>
    public bool IsBuilt(int buildIndex) => _builders.ContainsKey(buildIndex);

    /// <summary>Build indices of the scenes that have their own content.</summary>
    public IEnumerable<int> BuiltScenes => _builders.Keys.Order();

    /// <inheritdoc />
    public void Build(int buildIndex, World world)
    {
        // A missing key is not an error here: an index outside the table, such as 25 or -1, also
        // reaches the chapter card, with an empty name from NameOf.
        if (_builders.TryGetValue(buildIndex, out var builder))
            builder.Build(world);
        else
            new ChapterCardBuilder(buildIndex, NameOf(buildIndex)).Build(world);
    }
}
