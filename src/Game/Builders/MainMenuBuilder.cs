/*
 * Builds the main menu scene in one pass: camera, localization holder, backdrop, menu buttons, two
 * hidden pages, music and fade overlay. The menu logic sits in a PlayMenu component on BigCanvas,
 * which receives the other objects as references, so it is created after them. The buttons
 * therefore start with empty handlers, and Bind attaches the real ones once PlayMenu exists.
 * AddBack finally gives each page a button that returns to BigCanvas.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Menus;
using TomAndLea.Game.Prefabs;

namespace TomAndLea.Game.Builders;

/// <summary>Scene 0: the couple's house at dusk, the title, play, settings and credits.</summary>
public sealed class MainMenuBuilder : ISceneBuilder
{
    /// <inheritdoc />
    public void Build(World world)
    {
        var camera = world.Create("Main Camera");
        camera.AddComponent(new Camera { BackgroundColor = Palette.DuskBlue });

        // An existing holder is reused, even a hidden one, so the world does not gain a second
        // LocalizationService when one is already present.
        var holder = world.Find("LocalizationHolder", includeHidden: true);
        if (holder is null)
        {
            holder = world.Create("LocalizationHolder");
            holder.AddComponent<LocalizationService>();
        }

        var backdrop = UiKit.Canvas(world, "MenuBackdrop", sortOrder: 0);
        UiKit.Image(backdrop, "Background", "menu/background", VirtualScreen.Center, new Vector2(1920, 1080));
        UiKit.Image(backdrop, "Couple", "menu/couple", new Vector2(1390, 400), new Vector2(700, 760));

        var big = UiKit.Canvas(world, "BigCanvas", sortOrder: 10);
        var ribbon = UiKit.Image(big, "TitleRibbon", "menu/title_ribbon", new Vector2(620, 840), new Vector2(980, 300));
        UiKit.PlainLabel(ribbon, "TitleText", "Tom & Lea", new Vector2(620, 850), new Vector2(760, 160), 104,
            Palette.Ink, bold: true);

        // The empty handler is a placeholder, because the PlayMenu that handles the click is built
        // further down and needs this button's labels first.
        var play = UiKit.Button(big, "PlayBtn", "ui/button_primary", new Vector2(620, 590), new Vector2(560, 150), () => { });
        // Icon positions are offsets from the button, while label positions are screen
        // coordinates. Here the icon is centred at x = 620 - 190 = 430 and ends at 468, just left
        // of the label, which starts at 660 - 380 / 2 = 470. Moving a button means moving its
        // label too.
        UiKit.Icon(play, "PlayIcon", "icon_play", 76, new Vector2(-190, 4));
        var newGame = UiKit.Label(play, "NewGameTitle", "menu_new_game", new Vector2(660, 596), new Vector2(380, 110), 58, bold: true);
        // Has the same position and size as NewGameTitle, so the two overlap if both are visible.
        // PlayMenu receives both.
        var resume = UiKit.Label(play, "ContinueTitle", "menu_continue", new Vector2(660, 596), new Vector2(380, 110), 58, bold: true);

        var settings = UiKit.Button(big, "SettingsBtn", "ui/button_secondary", new Vector2(620, 420), new Vector2(460, 120), () => { });
        UiKit.Icon(settings, "SettingsIcon", "icon_settings", 64, new Vector2(-160, 2));
        UiKit.Label(settings, "SettingsLabel", "menu_settings", new Vector2(660, 424), new Vector2(300, 90), 46);

        var credits = UiKit.Button(big, "CreditsBtn", "ui/button_secondary", new Vector2(620, 270), new Vector2(460, 120), () => { });
        UiKit.Icon(credits, "CreditsIcon", "icon_credits", 64, new Vector2(-160, 2));
        UiKit.Label(credits, "CreditsLabel", "menu_credits", new Vector2(660, 274), new Vector2(300, 90), 46);

        var settingsCanvas = UiKit.Canvas(world, "SettingsCanvas", sortOrder: 20);
        var settingsPanel = UiKit.Image(settingsCanvas, "SettingsPanel", "ui/panel", VirtualScreen.Center, new Vector2(1400, 800), takesHits: true);
        var settingsTitle = UiKit.Label(settingsCanvas, "SettingsTitle", "settings_title", new Vector2(960, 860), new Vector2(900, 120), 72, bold: true);
        // The page starts hidden; its back button is added later, while it is inactive.
        settingsCanvas.SetActive(false);

        var creditsCanvas = UiKit.Canvas(world, "CreditsCanvas", sortOrder: 20);
        UiKit.Image(creditsCanvas, "CreditsPanel", "ui/panel", VirtualScreen.Center, new Vector2(1400, 800), takesHits: true);
        UiKit.Label(creditsCanvas, "CreditsTitle", "credits_title", new Vector2(960, 860), new Vector2(900, 120), 72, bold: true);
        creditsCanvas.SetActive(false);

        var music = SceneMusic.Create(world, "music_menu");
        music.Source.PlayOnStart = true;
        var fade = FadeOverlay.Create(world);

        var menu = big.AddComponent(new PlayMenu
        {
            FadeInOut = fade,
            BigCanvas = big,
            SettingsCanvas = settingsCanvas,
            SettingsTitle = settingsTitle,
            CreditsCanvas = creditsCanvas,
            LocalizationHolder = holder,
            NewGameTitle = newGame,
            ContinueTitle = resume,
        });
        menu.SoundSceneAnimation.Add(music.Fade);
        Bind(play, menu.PlayBtnClick);
        Bind(settings, menu.SettingsBtnClick);
        Bind(credits, menu.CreditsBtnClick);
        AddBack(settingsCanvas, settingsPanel, big);
        AddBack(creditsCanvas, creditsCanvas.FindChild("CreditsPanel")!, big);
    }

    private static void Bind(SceneObject button, Action action)
    {
        // Throws if the object has no UiButton. Clearing first drops the placeholder, leaving the
        // given action as the listener.
        var b = button.GetComponent<Engine.UI.UiButton>()!;
        b.RemoveAllListeners();
        b.AddListener(action);
    }

    // Until the settings and credits pages exist, their canvases offer a way back.
    private static void AddBack(SceneObject canvas, SceneObject panel, SceneObject big)
    {
        // Prefixing the canvas name keeps the two pages' buttons distinct, for example
        // SettingsCanvasBackBtn and CreditsCanvasBackBtn.
        var back = UiKit.Button(canvas, canvas.Name + "BackBtn", "ui/button_round", new Vector2(360, 840), new Vector2(120, 120), () =>
        {
            canvas.SetActive(false);
            big.SetActive(true);
        });
        UiKit.Icon(back, canvas.Name + "BackIcon", "icon_back", 76);
    }
}
