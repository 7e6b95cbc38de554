namespace TomAndLea.Game.Scenes.Finale.Cemetery;

/// <summary>Names the cemetery's builder, script, tests and autopilot share.</summary>
public static class CemeteryNames
{
    /// <summary>The scene's conversations (and its name in the catalog).</summary>
    public const string Conversations = "Cemetery";

    /// <summary>The new grave beside hers, with its mound and spade (only when Tom has died).</summary>
    public const string GraveGarden = "GraveGarden";

    /// <summary>The closing picture story.</summary>
    public const string PanelPicts = "PanelPicts";

    /// <summary>The cemetery itself: the wall, the lawn, her grave.</summary>
    public const string ObjectsPart1 = "ObjectsPart1";

    /// <summary>Those who came to see her.</summary>
    public const string ObjectsPart2 = "ObjectsPart2";

    /// <summary>The dates on Tom's stone.</summary>
    public const string TomTextObject = "TomTextObject";

    /// <summary>The parent of both stones' dates.</summary>
    public const string TextGraveCanvas = "TextGraveCanvas";

    /// <summary>The dates on Lea's stone.</summary>
    public const string LeaTextDate = "LeaTextDate";

    /// <summary>The dates on Tom's stone.</summary>
    public const string TomTextDate = "TomTextDate";

    /// <summary>Tom holding the boy's hand, by her stone (Tom alive).</summary>
    public const string TomAndGrandson = "TomAndGrandson";

    /// <summary>The boy alone with his flowers (Tom dead).</summary>
    public const string GrandsonAlone = "GrandsonAlone";

    /// <summary>The camera's parent, which the camera moves travel.</summary>
    public const string MCamera = "MCamera";
}
