using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Menus;

/// <summary>The credits canvas of the main menu: a few pages turned with previous and next buttons.</summary>
public sealed class CanvasCreditsMenu : SceneScript
{
    /// <summary>The main menu's button canvas.</summary>
    public SceneObject? BigCanvas;

    /// <summary>This credits canvas.</summary>
    public SceneObject? CreditsCanvas;

    /// <summary>The next-page button.</summary>
    public SceneObject? DownBtn;

    /// <summary>The previous-page button.</summary>
    public SceneObject? UpBtn;

    /// <summary>The credit pages, in order.</summary>
    public List<SceneObject> Parts = new();

    /// <summary>The page being shown.</summary>
    public int index;

    /// <inheritdoc />
    protected override void OnStart() => OnEnable();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        index = 0;
        if (Parts.Count == 0)
        {
            Log.WarnOnce("credits-menu-empty", "The menu's credits have no pages.");
            UpBtn?.SetActive(false);
            DownBtn?.SetActive(false);
            return;
        }
        Parts[0]?.SetActive(true);
        UpBtn?.SetActive(false);
        DownBtn?.SetActive(true);
        for (int i = 1; i < Parts.Count; i++)
            Parts[i]?.SetActive(false);
    }

    /// <summary>Next page; on the last page the button goes away.</summary>
    public void DownBtnClick()
    {
        if (index <= Parts.Count - 2)
        {
            index++;
            Parts[index - 1]?.SetActive(false);
            Parts[index]?.SetActive(true);
            UpBtn?.SetActive(true);
        }
        if (index == Parts.Count - 1)
            DownBtn?.SetActive(false);
    }

    /// <summary>Previous page; on the first page the button goes away.</summary>
    public void UpBtnClick()
    {
        if (index > 0 && index < Parts.Count)
        {
            index--;
            Parts[index]?.SetActive(true);
            Parts[index + 1]?.SetActive(false);
            DownBtn?.SetActive(true);
        }
        if (index == 0)
            UpBtn?.SetActive(false);
    }

    /// <summary>Back to the main menu page.</summary>
    public void ReturnBtnClick()
    {
        BigCanvas?.SetActive(true);
        CreditsCanvas?.SetActive(false);
    }

    /// <summary>Opens the sound-effects credit page in the system browser.</summary>
    public void LinkToWebsite() => SoundCreditsLink.OpenConfigured();
}
