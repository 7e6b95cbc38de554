using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Game.Scenes.Finale.Cemetery;

/// <summary>What the cemetery's manager works with.</summary>
public sealed record CemeteryRefs
{
    /// <summary>The dialogue panel.</summary>
    public required SceneObject DialoguePanel { get; init; }

    /// <summary>The camera's moves: flags "DoA1", "DoB1", "DoB2", "DoB3".</summary>
    public required AnimController MCamera { get; init; }

    /// <summary>Tom's new grave, hidden until it is dug.</summary>
    public required SceneObject GraveGarden { get; init; }

    /// <summary>The closing picture story, hidden until its pop.</summary>
    public required SceneObject PanelPicts { get; init; }

    /// <summary>The cemetery's scenery, hidden once the pictures are up.</summary>
    public required SceneObject ObjectsPart1 { get; init; }

    /// <summary>The people at the grave, hidden once the pictures are up.</summary>
    public required SceneObject ObjectsPart2 { get; init; }

    /// <summary>Tom's dates, shown with his grave.</summary>
    public required SceneObject TomTextObject { get; init; }

    /// <summary>The parent of both stones' dates.</summary>
    public required SceneObject TextGraveCanvas { get; init; }

    /// <summary>Lea's dates.</summary>
    public required WorldText LeaTextDate { get; init; }

    /// <summary>Tom's dates.</summary>
    public required WorldText TomTextDate { get; init; }

    /// <summary>The fade overlay, off until the scene has waited in white.</summary>
    public required AnimController FadeInOut { get; init; }

    /// <summary>Effects.</summary>
    public required SoundSource Audiosrc { get; init; }

    /// <summary>The closing music, silent until the story turns to its end.</summary>
    public required SoundSource SadMusic { get; init; }

    /// <summary>The pictures' pop.</summary>
    public required AudioClip PopSound { get; init; }

    /// <summary>The grave being dug.</summary>
    public required AudioClip DiggingSound { get; init; }

    /// <summary>The people shown when Tom lives.</summary>
    public required SceneObject TomAndGrandson { get; init; }

    /// <summary>The boy shown alone when Tom has died.</summary>
    public required SceneObject GrandsonAlone { get; init; }
}
