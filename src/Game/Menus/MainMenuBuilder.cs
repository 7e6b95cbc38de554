/*
 * Assembles the main menu scene in one synchronous pass: backdrop, title and main buttons, then
 * the settings and credits canvases, then the component that drives the main buttons. Build
 * creates the shared sound source and hands it, with the click clip, to the two canvas builders.
 * Each of them wires its own menu component and returns its canvas hidden, ready to be passed to
 * PlayMenu. Buttons are mostly created with an empty action and get their real handlers once the
 * objects those handlers need exist. Handlers must be bound before sounds are added, because
 * binding clears earlier listeners.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Menus;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Menus;

/// <summary>Scene 0: the couple's house at dusk, the title, play, settings and credits.</summary>
public sealed class MainMenuBuilder : ISceneBuilder
{
    /// <summary>
    /// The settings, language and credits panels share this size and the same centre, so the
    /// language panel covers the settings panel exactly and the title and back button fit all of
    /// them.
    /// </summary>
    private static readonly Vector2 s_panelSize = new(1400, 800);
    private static readonly Vector2 s_titleAt = new(960, 850);
    private static readonly Vector2 s_backAt = new(370, 830);

    // A press dips the button a little and lets it spring back.
    private static readonly AnimGraph s_clicked = PressGraph("ButtonPress", "Clicked", 0.93f);

    // A chosen language's name pops up a little.
    private static readonly AnimGraph s_languagePop = PressGraph("LanguagePop", "Do", 1.12f);

    private static readonly AnimGraph s_languagePage = LanguagePageGraph();

    /// <inheritdoc />
    public void Build(World world)
    {
        var camera = world.Create("Main Camera");
        camera.AddComponent(new Camera { BackgroundColor = Palette.DuskBlue });

        // The search includes hidden objects so that an inactive holder is found too. A holder
        // that already exists is reused with whatever it carries, and a service is added just when
        // the holder is created here, which avoids a second one beside it.
        var holder = world.Find("LocalizationHolder", includeHidden: true);
        if (holder is null)
        {
            holder = world.Create("LocalizationHolder");
            holder.AddComponent<LocalizationService>();
        }

        // Sort orders layer the scene: backdrop 0, main buttons 10, settings and credits 20. A new
        // canvas needs a value that fits this ladder, or it may end up on the wrong side of a
        // panel.
        var backdrop = UiKit.Canvas(world, "MenuBackdrop", sortOrder: 0);
        UiKit.Image(backdrop, "Background", "menu/background", VirtualScreen.Center, new Vector2(1920, 1080));
        UiKit.Image(backdrop, "Couple", "menu/couple", new Vector2(1390, 400), new Vector2(700, 760));

        var big = UiKit.Canvas(world, "BigCanvas", sortOrder: 10);
        var ribbon = UiKit.Image(big, "TitleRibbon", "menu/title_ribbon", new Vector2(620, 840), new Vector2(980, 300));
        UiKit.PlainLabel(ribbon, "TitleText", "Tom & Lea", new Vector2(620, 850), new Vector2(760, 160), 104,
            Palette.Ink, bold: true);

        // The empty action is a placeholder. The real handler belongs to PlayMenu, which can't be
        // created until the settings and credits canvases exist, so Bind swaps it in at the end of
        // Build.
        var play = UiKit.Button(big, "PlayBtn", "ui/button_primary", new Vector2(620, 590), new Vector2(560, 150), () => { }, KeyRole.Primary);
        UiKit.Icon(play, "PlayIcon", "icon_play", 76, new Vector2(-190, 4));
        // Both titles fill the same rectangle on the play button, so showing them together would
        // overprint the words. Neither is hidden here; the pair goes to PlayMenu and to the
        // settings menu.
        var newGame = UiKit.Label(play, "NewGameTitle", "menu_new_game", new Vector2(660, 596), new Vector2(380, 110), 58, bold: true);
        var resume = UiKit.Label(play, "ContinueTitle", "menu_continue", new Vector2(660, 596), new Vector2(380, 110), 58, bold: true);

        var settings = UiKit.Button(big, "SettingsBtn", "ui/button_secondary", new Vector2(620, 420), new Vector2(460, 120), () => { });
        UiKit.Icon(settings, "SettingsIcon", "icon_settings", 64, new Vector2(-160, 2));
        UiKit.Label(settings, "SettingsLabel", "menu_settings", new Vector2(660, 424), new Vector2(300, 90), 46);

        var credits = UiKit.Button(big, "CreditsBtn", "ui/button_secondary", new Vector2(620, 270), new Vector2(460, 120), () => { });
        UiKit.Icon(credits, "CreditsIcon", "icon_credits", 64, new Vector2(-160, 2));
        UiKit.Label(credits, "CreditsLabel", "menu_credits", new Vector2(660, 274), new Vector2(300, 90), 46);

        // The same music object serves two owners: its source goes to the settings menu, and its
        // fade joins PlayMenu's scene animations below.
        var music = SceneMusic.Create(world, "music_menu");
        music.Source.PlayOnStart = true;
        // One source plays the sounds of all the buttons in this scene, so this volume sets the
        // level for every one of them.
        var sfx = world.Create("MenuSounds").AddComponent(new SoundSource { Volume = 0.8f });
        var click = AudioClip.Load("sounds/ui_click");

        var settingsCanvas = BuildSettings(world, big, newGame, resume, music.Source, sfx, click);
        var creditsCanvas = BuildCredits(world, big, sfx, click);

        MenuFocus.Add(big, settingsCanvas, creditsCanvas, sfx, click);
        var fade = FadeOverlay.Create(world);

        // SettingsTitle is looked up by name, so the string must match the label name used in
        // BuildSettings. Renaming the label there without changing it here would break the link
        // with no compile error.
        var menu = big.AddComponent(new PlayMenu
        {
            FadeInOut = fade,
            BigCanvas = big,
            SettingsCanvas = settingsCanvas,
            SettingsTitle = settingsCanvas.FindChild("SettingsTitle"),
            CreditsCanvas = creditsCanvas,
            LocalizationHolder = holder,
            NewGameTitle = newGame,
            ContinueTitle = resume,
        });
        menu.SoundSceneAnimation.Add(music.Fade);
        // Bind removes existing listeners, so it has to come before the Sound calls; in the other
        // order the click would be wiped out.
        Bind(play, menu.PlayBtnClick);
        Bind(settings, menu.SettingsBtnClick);
        Bind(credits, menu.CreditsBtnClick);
        Sound(settings, sfx, click);
        Sound(credits, sfx, click);
    }

    /// <summary>
    /// Builds the settings canvas with its language page, delete message and delete question, and
    /// returns it inactive. The menu component is created first so that buttons can refer to its
    /// methods, and its remaining fields are filled in as each object comes into being.
    /// </summary>
    private static SceneObject BuildSettings(World world, SceneObject big, SceneObject newGame, SceneObject resume,
        SoundSource music, SoundSource sfx, AudioClip click)
    {
        var canvas = UiKit.Canvas(world, "SettingsCanvas", sortOrder: 20);
        var menu = canvas.AddComponent(new CanvasSettingsMenu
        {
            BigCanvas = big,
            SettingsCanvas = canvas,
            NewGameTitle = newGame,
            ContinueTitle = resume,
            Music = music,
        });
        // Handles the language switch and the confirmation line, while the settings menu gets the
        // button index. Each language button below calls both.
        var words = canvas.AddComponent(new LanguageButtons());
        var pop = AudioClip.Load("sounds/ui_pop");
        var open = AudioClip.Load("sounds/panel_open");
        var close = AudioClip.Load("sounds/panel_close");

        UiKit.Image(canvas, "SettingsPanel", "ui/panel", VirtualScreen.Center, s_panelSize, takesHits: true);
        menu.SettingsTitle = UiKit.Label(canvas, "SettingsTitle", "settings_title", s_titleAt, new Vector2(900, 110), 68, bold: true);

        // The settings page: language, music, delete data.
        var page = Group(canvas, "SettingsButton");
        menu.SettingsButton = page;

        var language = PressableButton(page, "ChooseLanguageBtn", "ui/button_primary", new Vector2(960, 705), new Vector2(600, 161),
            "icon_globe", 80, "settings_language", 50, bold: true);
        // The listeners run in the order given: the menu's action, then the press animation.
        // Presser sits inside the lambda, so the controller is looked up at the moment of the
        // press.
        Listen(language, menu.PressLanguage, () => menu.clickBtn(Presser(language)));
        Sound(language, sfx, click);

        // The on and off buttons occupy the same rectangle, and the off button is deactivated
        // below so that one shows at the start. Both are created before either is wired, because
        // each one's handler plays the press animation on the other.
        var soundOn = PressableButton(page, "SoundONButton", "ui/button_secondary", new Vector2(960, 540), new Vector2(600, 156),
            "icon_sound_on", 70, "settings_music_on", 42);
        var soundOff = PressableButton(page, "SoundOFFButton", "ui/button_secondary", new Vector2(960, 540), new Vector2(600, 156),
            "icon_sound_off", 70, "settings_music_off", 42);
        Listen(soundOn, menu.PressSoundButtonOn, () => menu.clickBtn(Presser(soundOff)));
        Sound(soundOn, sfx, click);
        Listen(soundOff, menu.PressSoundButtonOff, () => menu.clickBtn(Presser(soundOn)));
        Sound(soundOff, sfx, click);
        soundOff.SetActive(false);
        menu.SoundONButton = soundOn;
        menu.SoundOFFButton = soundOff;

        var delete = PressableButton(page, "DeleteDataBtn", "ui/button_secondary", new Vector2(960, 380), new Vector2(600, 156),
            "icon_trash", 70, "settings_delete", 40);
        // This press leads to the question, not the deletion: DeleteData is bound to the Yes
        // button further down. That is why the sound is the panel opening rather than the click.
        Listen(delete, menu.PressDeleteData, () => menu.clickBtn(Presser(delete)));
        Sound(delete, sfx, open);

        // The language page covers the settings page while it settles in.
        var languages = Group(canvas, "LanguagesButtons");
        // The language page graph animates the alpha of a UiGroup on this same object, so the
        // group is needed beside the controller for the fade to have a target.
        languages.AddComponent(new UiGroup());
        menu.DisplayLanguageAnim = languages.AddComponent(new AnimController { Graph = s_languagePage });
        menu.LanguagesButtons = languages;
        // This panel takes hits so that taps between the language buttons don't reach the settings
        // buttons it covers.
        UiKit.Image(languages, "LanguagePanel", "ui/panel", VirtualScreen.Center, s_panelSize, takesHits: true);
        menu.LanguageTitle = UiKit.Label(languages, "LanguageTitle", "settings_language_title", s_titleAt, new Vector2(900, 110), 64, bold: true);
        // The order must match Languages.Endonyms, because entry i supplies the action, the
        // visible name and the index given to the menu. A language added to Languages without an
        // action here would make choose[i] throw while the scene is being built.
        Action[] choose = { words.French, words.Spanish, words.English, words.Arabic, words.German, words.Japan, words.Coreen };
        for (int i = 0; i < Languages.Count; i++)
        {
            // A for loop has a single variable shared by all lambdas. Without this copy, every
            // button would report Languages.Count, the value left when the loop ends.
            int index = i;
            // Six buttons fill a grid of three columns and two rows, and the seventh is centred
            // where a third row would fall. For i = 4, the column is 1 and the row is 1, giving
            // (960, 550); i = 6 gives (960, 410). An eighth button would land on top of the
            // seventh.
            var at = i < 6 ? new Vector2(530 + 430 * (i % 3), 690 - 140 * (i / 3)) : new Vector2(960, 410);
            var button = UiKit.Button(languages, "LanguageBtn" + i, "ui/button_secondary", at, new Vector2(400, 104), () => { });
            // The first child carries the pop the button plays when chosen.
            var name = UiKit.PlainLabel(button, "LanguageName" + i, Languages.Endonyms[i], at + new Vector2(0, 4),
                new Vector2(360, 80), 42, bold: true);
            name.AddComponent(new AnimController { Graph = s_languagePop });
            Listen(button, () => menu.OnClickedBtnLanguages(index), choose[i]);
            Sound(button, sfx, pop);
            // Added in loop order, so a position in this list equals the index passed to
            // OnClickedBtnLanguages.
            menu.button.Add(button.GetComponent<UiButton>()!);
        }
        // Starts empty and is filled by LanguageButtons when it starts and after each choice. If
        // the field were left null, the language would still switch but no line would be written.
        words.CurrentText = UiKit.PlainLabel(languages, "CurrentLanguageText", "", new Vector2(960, 270), new Vector2(1100, 70), 40,
            Palette.Leaf).GetComponent<TextLabel>();
        languages.SetActive(false);

        // Parented to the canvas rather than to either page, so it stays available when the
        // language page is shown, and one handler serves both pages.
        var back = UiKit.Button(canvas, "SettingsReturnBtn", "ui/button_round", s_backAt, new Vector2(120, 120), menu.ReturnBtnClick, KeyRole.Close);
        UiKit.Icon(back, "SettingsReturnIcon", "icon_back", 76);
        Sound(back, sfx, AudioClip.Load("sounds/ui_back"));
        menu.ReturnBtn = back;

        var message = world.Create("DataMessage", canvas);
        UiKit.Image(message, "DataMessageBack", "menu/settings_toast", new Vector2(960, 230), new Vector2(860, 100));
        UiKit.Image(message, "DataMessageIcon", "ui/icon_check", new Vector2(590, 233), new Vector2(58, 58));
        UiKit.Label(message, "DataMessageText", "settings_deleted", new Vector2(995, 233), new Vector2(660, 80), 38);
        message.SetActive(false);
        menu.DataMessage = message;

        var confirm = world.Create("DeleteDataPanel", canvas);
        // A dim full-screen blocker, so nothing behind the question takes a tap.
        UiKit.Image(confirm, "DeleteBlocker", null, VirtualScreen.Center, new Vector2(1920, 1080), Palette.Ink.WithAlpha(0.55f), takesHits: true);
        UiKit.Image(confirm, "DeletePanelBack", "ui/panel_small", VirtualScreen.Center, new Vector2(900, 480), takesHits: true);
        UiKit.Label(confirm, "DeleteQuestion", "settings_delete_question", new Vector2(960, 620), new Vector2(780, 200), 44);
        // Yes and No can take their handlers directly at creation because the menu component
        // already exists. Both play the closing sound.
        var yes = UiKit.Button(confirm, "DeleteYesBtn", "ui/button_secondary", new Vector2(1150, 420), new Vector2(340, 110), menu.DeleteData, KeyRole.Destructive);
        UiKit.Label(yes, "DeleteYesLabel", "settings_delete_yes", new Vector2(1150, 424), new Vector2(300, 90), 44);
        Sound(yes, sfx, close);
        var no = UiKit.Button(confirm, "DeleteNoBtn", "ui/button_primary", new Vector2(770, 420), new Vector2(340, 110), menu.CloseDeleteData, KeyRole.Close);
        UiKit.Label(no, "DeleteNoLabel", "settings_delete_no", new Vector2(770, 424), new Vector2(300, 90), 44, bold: true);
        Sound(no, sfx, close);
        confirm.SetActive(false);
        menu.DeleteDataPanel = confirm;

        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>
    /// Builds five credits pages by hand and returns the canvas inactive. Role keys 0 to 5 are
    /// placed one by one, so a further key in CreditsLayout would not appear until a Role call is
    /// added for it.
    /// </summary>
    private static SceneObject BuildCredits(World world, SceneObject big, SoundSource sfx, AudioClip click)
    {
        var canvas = UiKit.Canvas(world, "CreditsCanvas", sortOrder: 20);
        var menu = canvas.AddComponent(new CanvasCreditsMenu { BigCanvas = big, CreditsCanvas = canvas });
        UiKit.Image(canvas, "CreditsPanel", "ui/panel", VirtualScreen.Center, s_panelSize, takesHits: true);
        UiKit.Label(canvas, "CreditsTitle", "credits_title", s_titleAt, new Vector2(900, 110), 68, bold: true);

        const float width = 1100f;
        var page0 = CreditsLayout.Page(canvas, "CreditsPage0");
        UiKit.PlainLabel(page0, "CreditsGameTitle", CreditsLayout.Title, new Vector2(960, 700), new Vector2(width, 150), 96,
            Palette.Terracotta, bold: true);
        UiKit.Label(page0, "CreditsSubtitle", "credits_subtitle", new Vector2(960, 610), new Vector2(width, 70), 44);
        CreditsLayout.Role(page0, "CreditsStory", CreditsLayout.RoleKeys[0], new Vector2(960, 450), width);

        var page1 = CreditsLayout.Page(canvas, "CreditsPage1");
        // Three roles to a page are spaced 155 apart, at 660, 505 and 350. The music page uses the
        // same first two places and puts the link button where the third role would be.
        CreditsLayout.Role(page1, "CreditsDesign", CreditsLayout.RoleKeys[1], new Vector2(960, 660), width);
        CreditsLayout.Role(page1, "CreditsProgramming", CreditsLayout.RoleKeys[2], new Vector2(960, 505), width);
        CreditsLayout.Role(page1, "CreditsArt", CreditsLayout.RoleKeys[3], new Vector2(960, 350), width);

        var page2 = CreditsLayout.Page(canvas, "CreditsPage2");
        CreditsLayout.Role(page2, "CreditsMusic", CreditsLayout.RoleKeys[4], new Vector2(960, 660), width);
        CreditsLayout.Role(page2, "CreditsSound", CreditsLayout.RoleKeys[5], new Vector2(960, 505), width);
        var link = UiKit.Button(page2, "CreditsLinkBtn", "ui/button_secondary", new Vector2(960, 340), new Vector2(500, 130), menu.LinkToWebsite);
        UiKit.Icon(link, "CreditsLinkIcon", "icon_globe", 70, new Vector2(-175, 3));
        UiKit.Label(link, "CreditsLinkLabel", "credits_sound_link", new Vector2(1005, 344), new Vector2(330, 100), 38);
        Sound(link, sfx, click);

        var page3 = CreditsLayout.Page(canvas, "CreditsPage3");
        CreditsLayout.List(page3, "CreditsFonts", "credits_fonts", CreditsLayout.Fonts, new Vector2(960, 660), width, 40);
        UiKit.Label(page3, "CreditsFontsLicense", "credits_fonts_license", new Vector2(960, 568), new Vector2(width, 56), 34);
        CreditsLayout.List(page3, "CreditsLibraries", "credits_libraries", CreditsLayout.Libraries, new Vector2(960, 420), width, 40);

        var page4 = CreditsLayout.Page(canvas, "CreditsPage4");
        UiKit.Label(page4, "CreditsThanksTitle", "credits_thanks_title", new Vector2(960, 640), new Vector2(width, 120), 80,
            Palette.Terracotta, bold: true);
        UiKit.Label(page4, "CreditsThanksText", "credits_thanks", new Vector2(960, 460), new Vector2(1200, 210), 46);

        // The list order is the page order, and a page missing from it would never be handed to
        // the menu.
        menu.Parts.AddRange(new[] { page0, page1, page2, page3, page4 });

        // Despite the Up and Down names, the art is a left and a right arrow, and Down carries the
        // Next key role. The two sit 540 either side of x = 960.
        var up = UiKit.Button(canvas, "CreditsUpBtn", "ui/button_round", new Vector2(420, 230), new Vector2(120, 120), menu.UpBtnClick);
        UiKit.Icon(up, "CreditsUpIcon", "icon_arrow_left", 76);
        Sound(up, sfx, AudioClip.Load("sounds/page_turn"));
        var down = UiKit.Button(canvas, "CreditsDownBtn", "ui/button_round", new Vector2(1500, 230), new Vector2(120, 120), menu.DownBtnClick, KeyRole.Next);
        UiKit.Icon(down, "CreditsDownIcon", "icon_arrow_right", 76);
        Sound(down, sfx, AudioClip.Load("sounds/page_turn"));
        menu.UpBtn = up;
        menu.DownBtn = down;

        var back = UiKit.Button(canvas, "CreditsReturnBtn", "ui/button_round", s_backAt, new Vector2(120, 120), menu.ReturnBtnClick, KeyRole.Close);
        UiKit.Icon(back, "CreditsReturnIcon", "icon_back", 76);
        Sound(back, sfx, AudioClip.Load("sounds/ui_back"));

        canvas.SetActive(false);
        return canvas;
    }

    // An empty object at the screen's centre, so animations that scale it scale its page around the middle.
    private static SceneObject Group(SceneObject parent, string name)
    {
        var group = parent.World.Create(name, parent);
        group.Transform.Position = new Vector3(VirtualScreen.Center, 0f);
        return group;
    }

    // A menu button with an icon at its left, a localized label and its own press animation ("Clicked").
    private static SceneObject PressableButton(SceneObject parent, string name, string art, Vector2 at, Vector2 size,
        string icon, float iconSize, string key, float fontSize, bool bold = false)
    {
        var button = UiKit.Button(parent, name, art, at, size, () => { });
        // Offsets are measured from the button's centre. For a width of 600 and an icon of 80, the
        // icon's centre is -300 + 40 + 40 = -220, leaving a 40 margin at the left edge. The label
        // then runs from -170 to 270, so it is 440 wide and centred at +50.
        float iconX = -size.X / 2f + 40f + iconSize / 2f;
        UiKit.Icon(button, name + "Icon", icon, iconSize, new Vector2(iconX, 3));
        float labelLeft = iconX + iconSize / 2f + 10f;
        float labelRight = size.X / 2f - 30f;
        // Icon takes an offset from the button, but Label takes a screen position, which is why
        // the button's own position is added here.
        UiKit.Label(button, name + "Label", key, at + new Vector2((labelLeft + labelRight) / 2f, 4),
            new Vector2(labelRight - labelLeft, size.Y - 30f), fontSize, bold: bold);
        // The graph is shared by all these buttons, while each gets its own controller, so one
        // press doesn't animate the others.
        button.AddComponent(new AnimController { Graph = s_clicked });
        return button;
    }

    /// <summary>
    /// Valid for buttons made by PressableButton, which adds the controller. On a plain kit button
    /// the result would be null, and the null-forgiving operator would hide that from the compiler.
    /// </summary>
    private static AnimController Presser(SceneObject button) => button.GetComponent<AnimController>()!;

    /// <summary>
    /// Replaces all of a button's listeners with one action. The object must carry a UiButton, or
    /// the call throws.
    /// </summary>
    private static void Bind(SceneObject button, Action action)
    {
        var b = button.GetComponent<UiButton>()!;
        b.RemoveAllListeners();
        b.AddListener(action);
    }

    // Replaces whatever the button did (the kit's empty placeholder) with these, in order.
    private static void Listen(SceneObject button, params Action[] actions)
    {
        var b = button.GetComponent<UiButton>()!;
        b.RemoveAllListeners();
        foreach (var action in actions)
            b.AddListener(action);
    }

    /// <summary>
    /// Appends to the listeners instead of replacing them, so it must follow Bind or Listen on the
    /// same button. The sound then comes after the button's action.
    /// </summary>
    private static void Sound(SceneObject button, SoundSource sfx, AudioClip clip) =>
        button.GetComponent<UiButton>()!.AddListener(() => sfx.PlayOneShot(clip));

    /// <summary>
    /// Makes a one-shot pulse that scales from 1 to the given value at 0.07 s and back to 1 at 0.18
    /// s; 0.93 shrinks a 600-wide button to 558. The return to Idle needs both the flag cleared and
    /// the clip finished, so a short press still plays in full, and the flag must go false before
    /// the pulse can play again.
    /// </summary>
    private static AnimGraph PressGraph(string name, string flag, float scale)
    {
        var press = new AnimClip(name, 0.18f)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.07f, new Vector3(scale, scale, 1f)), (0.18f, Vector3.One));
        return AnimGraph.Create(name)
            .Flag(flag)
            .State("Idle", null)
            .State("Pressed", press)
            .Transition("Idle", "Pressed").When(flag, true)
            .Transition("Pressed", "Idle").When(flag, false).AfterClip();
    }

    /// <summary>
    /// Fades the page in over 0.45 s while it grows from 96% to full size once "Do" is set. The
    /// zero-length Hidden clip holds alpha at 0 until then. No transition leads out of Shown, so
    /// clearing the flag doesn't fade the page out.
    /// </summary>
    private static AnimGraph LanguagePageGraph()
    {
        static void Alpha(UiGroup group, float a) => group.Alpha = a;
        var hidden = new AnimClip("LanguagePageHidden", 0f)
            .Float<UiGroup>("", "alpha", Alpha, (0f, 0f));
        var enter = new AnimClip("LanguagePageEnter", 0.45f)
            .Float<UiGroup>("", "alpha", Alpha, (0f, 0f), (0.45f, 1f))
            .Scale("", AnimEase.InOut, (0f, new Vector3(0.96f, 0.96f, 1f)), (0.45f, Vector3.One));
        return AnimGraph.Create("LanguagePage")
            .Flag("Do")
            .State("Hidden", hidden)
            .State("Shown", enter)
            .Transition("Hidden", "Shown").When("Do", true);
    }
}
