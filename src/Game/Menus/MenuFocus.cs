/*
 * Runs once over a main menu whose canvases already exist, building the quit question and
 * attaching a FocusScope to each page. AddQuit goes first, because the main page's scope then
 * looks up the button it creates. Buttons are found by object name through Button and Find, so
 * these names must match those the menu was built with. The QuitMenu component added here owns
 * what the quit buttons do.
 */
using System.Numerics;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Menus;

/// <summary>
/// The main menu for keys and pads: which buttons each page offers to the focus, where the focus starts (the page's
/// main choice; the safe answer in a question) and what Escape does; plus the Quit button and its question.
/// </summary>
public static class MenuFocus
{
    /// <summary>Adds the Quit button and the focus scopes to the built main menu.</summary>
    public static void Add(SceneObject big, SceneObject settings, SceneObject credits, SoundSource sfx, AudioClip click)
    {
        // Holds the question panel, not the Quit button; the button is found again by name for the
        // main page's scope.
        var quit = AddQuit(big, sfx, click);
        var play = Button(big, "PlayBtn");
        big.AddComponent(new FocusScope { MainChoice = () => play, BackButton = Button(big, "QuitBtn") });

        // Searched from the settings root because both pages below share this one button.
        var back = Button(settings, "SettingsReturnBtn");
        var page = settings.FindChild("SettingsButton")!;
        var language = Button(page, "ChooseLanguageBtn");
        Scope(page, () => language, back);
        var languages = settings.FindChild("LanguagesButtons")!;
        // The component is fetched once, but the stored index is read on every call of the lambda,
        // so a language changed while the menu is open is followed.
        var menu = settings.GetComponent<CanvasSettingsMenu>()!;
        // On the language page the focus starts on the language in use.
        Scope(languages, () => menu.button[Languages.Clamp(PrefStore.GetInt(GameKeys.NumBtn))], back);
        // In both questions, this one and quitting, the same "No" button is main choice and back
        // button, so backing out never confirms.
        var delete = settings.FindChild("DeleteDataPanel")!;
        var keep = Button(delete, "DeleteNoBtn");
        delete.AddComponent(new FocusScope { MainChoice = () => keep, BackButton = keep });

        var next = Button(credits, "CreditsDownBtn");
        credits.AddComponent(new FocusScope { MainChoice = () => next, BackButton = Button(credits, "CreditsReturnBtn") });

        var stay = Button(quit, "QuitNoBtn");
        quit.AddComponent(new FocusScope { MainChoice = () => stay, BackButton = stay });
    }

    private static SceneObject AddQuit(SceneObject big, SoundSource sfx, AudioClip click)
    {
        // Must exist before the buttons, whose callbacks are its methods; its two fields are
        // filled in as the objects appear.
        var menu = big.AddComponent(new QuitMenu());
        var quit = UiKit.Button(big, "QuitBtn", "ui/button_secondary", new Vector2(620, 135), new Vector2(400, 104), menu.PressQuit);
        UiKit.Icon(quit, "QuitIcon", "icon_close", 56, new Vector2(-140, 2));
        UiKit.Label(quit, "QuitLabel", "menu_quit", new Vector2(655, 139), new Vector2(260, 80), 42);
        quit.GetComponent<UiButton>()!.AddListener(() => sfx.PlayOneShot(click));
        menu.QuitBtn = quit;

        var panel = big.World.Create("QuitPanel", big);
        // A dim full-screen blocker, so nothing behind the question takes a tap.
        UiKit.Image(panel, "QuitBlocker", null, VirtualScreen.Center, new Vector2(1920, 1080), Palette.Ink.WithAlpha(0.55f), takesHits: true);
        UiKit.Image(panel, "QuitPanelBack", "ui/panel_small", VirtualScreen.Center, new Vector2(900, 480), takesHits: true);
        UiKit.Label(panel, "QuitQuestion", "quit_question", new Vector2(960, 620), new Vector2(780, 200), 54);
        // The answers sit 190 either side of x = 960: with a width of 340, "No" spans 600 to 940
        // and "Yes" 980 to 1320, leaving a gap of 40.
        var yes = UiKit.Button(panel, "QuitYesBtn", "ui/button_secondary", new Vector2(1150, 420), new Vector2(340, 110), menu.ConfirmQuit, KeyRole.Destructive);
        UiKit.Label(yes, "QuitYesLabel", "quit_yes", new Vector2(1150, 424), new Vector2(300, 90), 44);
        var no = UiKit.Button(panel, "QuitNoBtn", "ui/button_primary", new Vector2(770, 420), new Vector2(340, 110), menu.KeepPlaying, KeyRole.Close);
        UiKit.Label(no, "QuitNoLabel", "quit_no", new Vector2(770, 424), new Vector2(300, 90), 44, bold: true);
        // Starts hidden; PressQuit shows it through the field set next.
        panel.SetActive(false);
        menu.QuitPanel = panel;
        return panel;
    }

    private static void Scope(SceneObject page, Func<UiButton?> main, UiButton back)
    {
        var scope = page.AddComponent(new FocusScope { MainChoice = main, BackButton = back });
        // Lists the return button explicitly, since it is looked up from the settings root and not
        // from the page holding the scope.
        scope.Also.Add(back);
    }

    /// <summary>
    /// A missing object or one without a UiButton throws while the menu is being built, so a
    /// renamed button shows up at once.
    /// </summary>
    private static UiButton Button(SceneObject root, string name) =>
        Find(root, name)?.GetComponent<UiButton>() ?? throw new InvalidOperationException($"The main menu has no '{name}'.");

    /// <summary>
    /// Depth first, starting with the root itself; the first match wins, so a duplicate name
    /// further on is never reached.
    /// </summary>
    private static SceneObject? Find(SceneObject root, string name)
    {
        if (root.Name == name)
            return root;
        foreach (var child in root.Children)
        {
            if (Find(child, name) is { } found)
                return found;
        }
        return null;
    }
}
