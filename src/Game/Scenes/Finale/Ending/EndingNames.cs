namespace TomAndLea.Game.Scenes.Finale.Ending;

/// <summary>The ending's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class EndingNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "Ending";

    /// <summary>The six tableaux, first to last.</summary>
    public static readonly string[] Parts = { "Part1", "Part2", "Part3", "Part4", "Part5", "Part6" };

    /// <summary>The captions, one per tableau ("DownText0" to "DownText5").</summary>
    public static string Caption(int index) => "DownText" + index;

    /// <summary>The caption's text key for tableau <paramref name="index"/> (0 to 5).</summary>
    public static string CaptionKey(int index) => "ending_caption_" + (index + 1);

    /// <summary>The little boy and girl of the sandbox, and the toys she takes.</summary>
    public const string Boy1Parent = "Boy1Parent";
    public const string Girl1Parent = "Girl1Parent";
    public const string ToysHand = "ToysHand";
    public const string ToysLand = "ToysLand";
    public const string HappyEyesBoy = "HappyEyesBoy";
    public const string HappyEyesGirl = "HappyEyesGirl";
    public const string SillyEyesBoy = "SillyEyesBoy";

    /// <summary>The summer evening: she kisses his cheek, and his cheeks show it.</summary>
    public const string GirlBlack = "GirlBlack";
    public const string CheeksBoyBlack = "CheeksBoyBlack";

    /// <summary>The school yard.</summary>
    public const string HappyEyesBoySchool = "HappyEyesBoySchool";
    public const string OrangeKidSchool = "OrangeKidSchool";
    public const string GirlSchoolParent = "GirlSchoolParent";
    public const string GirlSchoolHappyEyes = "GirlSchoolHappyEyes";

    /// <summary>The wedding's guest who claps.</summary>
    public const string WeddingMan = "WeddingMan";

    /// <summary>Lea in her purple armchair, and the telephone that rings with Tom's news.</summary>
    public const string PurpleMadameChair = "PurpleMadameChair";
    public const string CallingManSound = "CallingManSound";

    /// <summary>The couple in old age at the roadside.</summary>
    public const string MadameAliveParent = "MadameAliveParent";
    public const string TomPart6Parent = "TomPart6Parent";
    public const string TomPart6ParentBody = "TomPart6ParentBody";
    public const string HappyeEyesTom = "HappyeEyesTom";
    public const string HappyeEyesMadame = "HappyeEyesMadame";
    public const string MouthTom = "MouthTom";

    /// <summary>The speed game.</summary>
    public const string Faille = "Faille";
    public const string TapBtn = "TapBtn";
    public const string AttractImg = "AttractImg";
    public const string OhNoSound = "OhNoSound";
    public const string CarAccident = "CarAccident";

    /// <summary>The dream's pieces.</summary>
    public const string DreamEffect1 = "DreamEffect1";
    public const string DreamEffect2 = "DreamEffect2";
    public const string NormaleParticles = "NormaleParticles";
    public const string FlouGaussianObject = "FlouGaussianObject";

    /// <summary>The source of Tom's racing heart in the last tableau.</summary>
    public const string TomHeart = "TomHeart";

    /// <summary>The street's traffic in the last tableau.</summary>
    public const string Traffic = "Traffic";
}
