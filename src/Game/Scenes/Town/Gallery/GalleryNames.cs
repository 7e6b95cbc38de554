namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>The gallery's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class GalleryNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "ArtGallery";

    /// <summary>The camera, whose controller moves the view from one stage of the gallery to the next.</summary>
    public const string Camera = "Main Camera";

    /// <summary>The three paintings, each under its cover.</summary>
    public const string Painting1 = "Painting1", Painting2 = "Painting2", Painting3 = "Painting3";

    /// <summary>The covers over the paintings; the player scratches each one free.</summary>
    public const string Cover1 = "Cover1", Cover2 = "Cover2", Cover3 = "Cover3";

    /// <summary>The visitors' drawings pinned beside the paintings.</summary>
    public const string DrawingObject1 = "DrawingObject1", DrawingObject2 = "DrawingObject2", DrawingObject3 = "DrawingObject3";

    /// <summary>The man with his child, who comes in at the fourth stage.</summary>
    public const string ManParent = "ManParent";

    /// <summary>The man's happy eyes.</summary>
    public const string HappyEyesMan = "HappyEyesMan";

    /// <summary>The podium and the three figures who come up on it.</summary>
    public const string Podium = "Podium", GreenMenPodium = "GreenMenPodium", MadamePodium = "MadamePodium",
        YellowMadamePodium = "YellowMadamePodium";

    /// <summary>The banners that go up with the third figure.</summary>
    public const string BonderolsPodium = "BonderolsPodium", Bonderols1Podium = "Bonderols1Podium", Part6Bonderols = "Part6Bonderols";

    /// <summary>The last view: a camera's viewfinder with its shutter button.</summary>
    public const string CanvasPart7 = "CanvasPart7", ShutterButton = "ShutterBtn";

    /// <summary>The flash that covers the shutter once it is pressed.</summary>
    public const string BlockButton = "BlockButton";

    /// <summary>The lady in yellow, who leaves at the end, and the gallery's keeper, who comes in.</summary>
    public const string YellowMadameParent = "YellowMadameParent", MonsieurArtParent = "MonsieurArtParent";

    /// <summary>The lady in yellow's happy eyes.</summary>
    public const string HappyEyesYellowMadame = "HappyEyesYellowMadame";

    /// <summary>The couple, who walk along with the view.</summary>
    public const string Tom = "Monsieur", Lea = "Madame";

    /// <summary>The five groups of the gallery's rooms, switched by step.</summary>
    public const string Part1Objects = "Part1Objects", Part2Objects = "Part2Objects", Part3Objects = "Part3Objects",
        Part4Objects = "Part4Objects", Part5Objects = "Part5Objects";

    /// <summary>Flags of the camera's controller, one per move to the next stage.</summary>
    public static readonly string[] CameraMoves =
        { "DoTransition", "DoTransition2", "DoTransition3", "DoTransition4", "DoTransition5", "DoTransition6", "DoTransition7" };

    /// <summary>Flags of the man's controller: he looks at the painting, turns to go, goes.</summary>
    public const string Do = "Do", Do1 = "Do1", Do2 = "Do2";
}
