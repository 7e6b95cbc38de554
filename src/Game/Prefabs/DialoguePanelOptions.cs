namespace TomAndLea.Game.Prefabs;

/// <summary>Choices a scene can make about its dialogue panel; the defaults suit every story scene.</summary>
public sealed class DialoguePanelOptions
{
    /// <summary>Name of the panel object (the one a scene shows and its close handler hides).</summary>
    public string Name { get; init; } = "DialoguePanel";

    /// <summary>
    /// When set, the panel sits under a group of this name on its canvas, so a scene can move the panel as a whole
    /// (its local position is in screen units); null puts the panel straight on the canvas.
    /// </summary>
    public string? ParentName { get; init; }

    /// <summary>Draw order of the panel's canvas: over the scene, its walking arrows and action button; under the home icon and the fade.</summary>
    public int SortOrder { get; init; } = 600;

    /// <summary>While the panel shows, a clear full-screen cover takes the taps meant for the scene behind it.</summary>
    public bool BlockScreen { get; init; } = true;

    /// <summary>Whether the panel is shown as the scene starts (most scenes show it later from their manager).</summary>
    public bool StartShown { get; init; }

    /// <summary>The sound played each time the panel opens.</summary>
    public string OpenSound { get; init; } = "sounds/panel_open";

    /// <summary>The sound played as the panel fades out.</summary>
    public string CloseSound { get; init; } = "sounds/panel_close";

    /// <summary>The soft sound of a line appearing.</summary>
    public string LineSound { get; init; } = "sounds/ui_pop";
}
