namespace TomAndLea.Game.Shell;

/// <summary>Build indices of the scenes, in story order.</summary>
public static class SceneIndex
{
    public const int MainMenu = 0;
    public const int Opening = 1;
    public const int HomeLivingRoom = 2;
    public const int HomeKitchen = 3;
    public const int Pizza = 4;
    public const int Morning = 5;
    public const int Village = 6;
    public const int GardenMonsieur = 7;
    public const int GardenMission1 = 8; // the memory cards
    public const int GardenMission2 = 9; // the planting
    public const int FlowerShop = 10;
    public const int Cave = 11;
    public const int Forest = 12;
    public const int GardenMadame = 13;
    public const int AfterForest = 14;
    public const int FrontOfHouse = 15;
    public const int Car = 16;
    public const int City = 17;
    public const int ArtGallery = 18;
    public const int Cinema = 19;
    public const int Party = 20;
    public const int Ending = 21;
    public const int AfterEnding = 22;
    public const int Cemetery = 23;
    public const int Credits = 24;

    /// <summary>First and last story scenes that save their own number.</summary>
    public const int FirstStory = Opening;
    public const int LastStory = Cemetery;

    /// <summary>Number of scenes in the build.</summary>
    public const int Count = Credits + 1;
}
