using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>
/// On the line text's object: its appearance animation hides the panel's buttons when it starts and brings
/// them back when the line has fully appeared, so nobody skips a line before reading it.
/// </summary>
public sealed class NextDialogue : SceneScript
{
    /// <summary>The panel's continue button.</summary>
    public SceneObject? continueButton;

    /// <summary>The panel's next button.</summary>
    public SceneObject? NextButton;

    /// <summary>Hides both buttons (the appearance's first event).</summary>
    public void HideNextBtn()
    {
        continueButton?.SetActive(false);
        NextButton?.SetActive(false);
    }

    /// <summary>Shows both buttons (the appearance's last event).</summary>
    public void DisplayNextBtn()
    {
        continueButton?.SetActive(true);
        NextButton?.SetActive(true);
    }
}
