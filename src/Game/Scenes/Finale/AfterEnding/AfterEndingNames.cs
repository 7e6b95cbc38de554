namespace TomAndLea.Game.Scenes.Finale.AfterEnding;

/// <summary>The epilogue's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class AfterEndingNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "AfterEnding";

    /// <summary>The grandson, hidden until he comes in at the door.</summary>
    public const string GrandSon = "GrandSon";

    /// <summary>The grandson's happy eyes over his open ones.</summary>
    public const string GrandSonHappyEyes = "GrandSonHappyEyes";

    /// <summary>Tom gone, at rest in his chair.</summary>
    public const string TomDead = "TomDead";

    /// <summary>Tom dozing in his chair.</summary>
    public const string Tom = "Tom";

    /// <summary>His head, which stirs when he wakes.</summary>
    public const string TomHead = "TomHead";

    /// <summary>His mouth a little open as he dozes.</summary>
    public const string TomMouth = "TomMouth";

    /// <summary>His happy eyes once he is awake.</summary>
    public const string TomHappyEyes = "TomHappyEyes";

    /// <summary>The object whose source breathes while it is shown.</summary>
    public const string BreathAudioSource = "BreathAudioSource";
}
