using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell;

/// <summary>The in-game home icon: asks, then goes back to the main menu keeping all progress.</summary>
public sealed class ReturnHomeManager : SceneScript
{
    /// <summary>The panel that asks whether to go back to the menu.</summary>
    public SceneObject? ReturnHomePanel;

    /// <summary>The scene's fade overlay.</summary>
    public AnimController? FadeInOut;

    /// <summary>The scene's sound fade controllers.</summary>
    public List<AnimController> SoundSceneAnimation = new();

    /// <summary>The home icon: shows the question.</summary>
    public void PressHomeIcon() => ReturnHomePanel?.SetActive(true);

    /// <summary>The panel's cancel button.</summary>
    public void CloseHomePanel() => ReturnHomePanel?.SetActive(false);

    /// <summary>The panel's confirm button: fade to the menu; nothing is reset, so continue reopens this scene.</summary>
    public void PressYesHomePanel()
    {
        EndSceneFade.GoHomeFrom(this);
        StartSequence(EndSceneFade.EndSceneVoid(FadeInOut, SoundSceneAnimation, SceneIndex.MainMenu, 0.5f), "EndSceneVoid");
        ReturnHomePanel?.SetActive(false);
    }
}
