/*
 * Assembles the credits scene and leaves its running to CreditsEnding. Build creates the camera
 * and backdrop, the pages (all hidden), the music and fade, the opening line, and last the roll
 * object, which carries both the timed animation and the script. The script waits out the opening
 * line, then enables the roll animation, whose events call back affichePart with a page number.
 * Those numbers tie the parts together: an index in PageTimes, the number its event sends and the
 * page's place in the list from BuildPages must agree, and the number after the last page ends the
 * credits.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Menus;
using TomAndLea.Game.Prefabs;

namespace TomAndLea.Game.Menus;

/// <summary>
/// The credits after the cemetery: a line on black, then the garden at dusk opens up, the credit pages
/// roll over it, and near the end the camera lifts slowly to the night sky before going back to the menu.
/// </summary>
public sealed class CreditsSceneBuilder : ISceneBuilder
{
    /// <summary>Seconds into the roll of each page's event, pages 0 to 8, then the end of the credits.</summary>
    public static readonly IReadOnlyList<float> PageTimes = new[]
    {
        0.3f, 1.5f, 7f, 12.5f, 18f, 23.5f, 29f, 34.5f, 40f, 48f,
    };

    /// <summary>How high the camera rises at the end, in world units.</summary>
    public const float RiseHeight = 17f;

    /// <summary>Seconds the camera takes to rise.</summary>
    public const float RiseSeconds = 12f;

    /// <summary>
    /// Static initialisers run in textual order, so PageTimes must stay declared above this field:
    /// RollGraph reads it while the type initialises.
    /// </summary>
    private static readonly AnimGraph s_roll = RollGraph();
    private static readonly AnimGraph s_rise = RiseGraph();
    private static readonly AnimGraph s_line = OpeningLineGraph();

    /// <inheritdoc />
    public void Build(World world)
    {
        var cameraObject = world.Create("CameraCredits");
        cameraObject.AddComponent(new Camera { BackgroundColor = Palette.Ink, OrthographicSize = 5f });
        cameraObject.AddComponent(new AnimController { Graph = s_rise });

        // Both stand on the bottom of the first view; the camera rises up the sky.
        var stage = new Stage(world);
        // An orthographic size of 5 shows y from -5 to 5, so -5 is the bottom edge of the first
        // view. After rising 17 the camera shows 12 to 22, so the sky picture has to be at least
        // 27 units tall.
        var bottom = new Vector2(0f, -5f);
        stage.Picture("CreditsSky", "credits/sky", bottom, Layers.Room, order: 0, pivot: new Vector2(0.5f, 0f));
        stage.Picture("CreditsGarden", "credits/garden", bottom, Layers.Room, order: 10, pivot: new Vector2(0.5f, 0f));

        var canvas = UiKit.Canvas(world, "CreditsRollCanvas", sortOrder: 10);
        var pages = BuildPages(canvas);

        var music = SceneMusic.Create(world, "music_credits");
        var fade = FadeOverlay.Create(world);
        // Black until the roll starts: the opening line is read on it.
        fade.Enabled = false;

        var lineCanvas = UiKit.Canvas(world, "CreditsLineCanvas", sortOrder: 1100);
        var line = UiKit.Label(lineCanvas, "BewText", "credits_opening", VirtualScreen.Center, new Vector2(1500, 220), 60,
            Palette.Cream);
        line.AddComponent(new AnimController { Graph = s_line });

        // The controller and the script must share this object, because the roll's events look up
        // CreditsEnding on the object that plays the clip. The controller starts disabled so that
        // its clock begins only when the script enables it, 5 seconds in.
        var roll = world.Create("CreditsRoll");
        var rollAnim = roll.AddComponent(new AnimController { Graph = s_roll, Enabled = false });
        var script = roll.AddComponent(new CreditsEnding
        {
            FadeInOut = fade,
            Part1Anim = rollAnim,
            BewText = line,
            CameraCredits = cameraObject,
            Music = music.Source,
        });
        // CreditsEnding indexes this list by page number and starts the camera when the last page
        // but one is active. That is page 7, asked for at 34.5 s of the roll and shown 0.25 s
        // later, so the 12 s rise is over at about 46.75 s, before the end event at 48 s.
        script.Part.AddRange(pages);
        script.SoundSceneAnimation.Add(music.Fade);
        // The button was built with an empty action because the script did not exist yet; its real
        // listener is attached here. Index 6 is the sound page, and the lookup relies on the name
        // given in BuildPages.
        var link = pages[6].FindDescendant("RollLinkBtn")!.GetComponent<UiButton>()!;
        link.RemoveAllListeners();
        link.AddListener(script.LinkToWebsite);
    }

    private static List<SceneObject> BuildPages(SceneObject canvas)
    {
        var pages = new List<SceneObject>();
        const float width = 760f;
        // The card is 480 high, so it spans y 180 to 660 and stays clear of the subtitle, whose
        // box ends at 735.
        var cardAt = new Vector2(960, 420);

        // Page 0 is the title at the top; it stays for the whole roll.
        var header = CreditsLayout.Page(canvas, "RollPage0");
        UiKit.Image(header, "RollRibbon", "menu/title_ribbon", new Vector2(960, 930), new Vector2(784, 240));
        UiKit.PlainLabel(header, "RollTitle", CreditsLayout.Title, new Vector2(960, 938), new Vector2(620, 130), 84,
            Palette.Ink, bold: true);
        var subtitle = UiKit.Label(header, "RollSubtitle", "credits_subtitle", new Vector2(960, 770), new Vector2(1200, 70), 46,
            Palette.Cream);
        var subtitleText = subtitle.GetComponent<TextLabel>()!;
        subtitleText.OutlineColor = Palette.Ink;
        subtitleText.OutlineWidth = 3f;
        subtitleText.Bold = true;
        pages.Add(header);

        for (int i = 0; i < CreditsLayout.RoleKeys.Count; i++)
        {
            var page = Card(canvas, "RollPage" + (i + 1), cardAt);
            // The sound page keeps room below for the way to the sound credits.
            bool soundPage = i == CreditsLayout.RoleKeys.Count - 1;
            var center = soundPage ? new Vector2(960, 532) : cardAt + new Vector2(0, 30);
            CreditsLayout.Role(page, "Roll" + CreditsLayout.RoleKeys[i], CreditsLayout.RoleKeys[i], center, width);
            pages.Add(page);
        }

        var sound = pages[6];
        var link = UiKit.Button(sound, "RollLinkBtn", "ui/button_secondary", new Vector2(960, 330), new Vector2(500, 130), () => { });
        UiKit.Icon(link, "RollLinkIcon", "icon_globe", 70, new Vector2(-175, 3));
        UiKit.Label(link, "RollLinkLabel", "credits_sound_link", new Vector2(1005, 334), new Vector2(330, 100), 38);

        var fonts = Card(canvas, "RollPage7", cardAt);
        CreditsLayout.List(fonts, "RollFonts", "credits_fonts", CreditsLayout.Fonts, new Vector2(960, 570), width, 34);
        UiKit.Label(fonts, "RollFontsLicense", "credits_fonts_license", new Vector2(960, 490), new Vector2(width, 50), 30);
        CreditsLayout.List(fonts, "RollLibraries", "credits_libraries", CreditsLayout.LibrariesTwoLines, new Vector2(960, 360), width, 34);
        pages.Add(fonts);

        var thanks = Card(canvas, "RollPage8", cardAt);
        UiKit.Label(thanks, "RollThanksTitle", "credits_thanks_title", new Vector2(960, 540), new Vector2(width, 110), 76,
            Palette.Terracotta, bold: true);
        UiKit.Label(thanks, "RollThanksText", "credits_thanks", new Vector2(960, 370), new Vector2(width, 170), 40);
        pages.Add(thanks);

        // Pages must start hidden: a visible page 7 would set off the camera rise on the script's
        // first frame.
        foreach (var page in pages)
            page.SetActive(false);
        return pages;
    }

    private static SceneObject Card(SceneObject canvas, string name, Vector2 at)
    {
        var page = CreditsLayout.Page(canvas, name);
        UiKit.Image(page, name + "Card", "ui/panel_small", at, new Vector2(900, 480));
        return page;
    }

    private static AnimGraph RollGraph()
    {
        var clip = new AnimClip("CreditsRoll", PageTimes[^1]);
        for (int i = 0; i < PageTimes.Count; i++)
        {
            // The copy gives each event its own number. Capturing i would make every event send
            // 10, its value after the loop, and the first one would end the credits.
            int page = i;
            clip.Event(PageTimes[i], c => c.SceneObject.GetComponent<CreditsEnding>()?.affichePart(page));
        }
        return AnimGraph.Create("CreditsRoll").State("Roll", clip);
    }

    private static AnimGraph RiseGraph()
    {
        var rise = new AnimClip("CameraRise", RiseSeconds)
            .Position("", AnimEase.InOut, (0f, Vector3.Zero), (RiseSeconds, new Vector3(0f, RiseHeight, 0f)));
        return AnimGraph.Create("CameraCredits")
            .Flag("Do")
            .State("Still", null)
            .State("Rise", rise)
            .Transition("Still", "Rise").When("Do", true);
    }

    private static AnimGraph OpeningLineGraph()
    {
        // With a 5 s delay the line fades in by 1.2 s, holds until 4 s and is gone at 4.8 s, just
        // before the roll starts. The delay must stay above 2.2 s to keep these keys in order.
        float end = CreditsEnding.RollDelaySeconds;
        var clip = new AnimClip("OpeningLine", end)
            .Alpha("", AnimEase.InOut, (0f, 0f), (1.2f, 1f), (end - 1f, 1f), (end - 0.2f, 0f));
        return AnimGraph.Create("OpeningLine").State("Line", clip);
    }
}
