using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell.Dialogue;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// The dialogue panel in a scene's colour: the panel keeps its ink outline, its face takes the colour, and a dark
/// face gets light letters so the line stays readable.
/// </summary>
public static class PanelTint
{
    /// <summary>Name of the panel's face, the image the colour goes on.</summary>
    public const string FaceName = "DialogueBack";

    /// <summary>Colours <paramref name="panel"/>'s face with <paramref name="colour"/>.</summary>
    public static void Apply(SceneObject panel, Color32 colour)
    {
        var face = panel.GetComponent<UiImage>() ?? panel.FindDescendant(FaceName)?.GetComponent<UiImage>();
        if (face is null)
        {
            Log.WarnOnce("panel-tint:" + panel.Name, $"Dialogue panel '{panel.Name}' has no face image to colour.");
            return;
        }
        face.Color = colour;
        if (panel.GetComponent<DialogueManager>()?.sentencei is { } line)
            line.Color = IsDark(colour) ? Palette.Cream : Palette.Ink;
    }

    private static bool IsDark(Color32 c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B < 128f;
}
