using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;

namespace TomAndLea.Game.Menus;

/// <summary>
/// What the credits say and how a credit page is put together, shared by the menu's credits and the
/// credits after the story so both always say the same thing.
/// </summary>
public static class CreditsLayout
{
    /// <summary>The game's title, the same in every language.</summary>
    public const string Title = "Tom & Lea";

    /// <summary>The fonts the game ships (their names are not translated).</summary>
    public const string Fonts = "Noto Sans · Noto Sans Arabic · Noto Sans CJK";

    /// <summary>The libraries the game is built with.</summary>
    public const string Libraries = "MonoGame · SkiaSharp · HarfBuzz · Svg.Skia · NVorbis";

    /// <summary>The same libraries on two lines, for narrow pages.</summary>
    public const string LibrariesTwoLines = "MonoGame · SkiaSharp · HarfBuzz\nSvg.Skia · NVorbis";

    /// <summary>Key of the team credited for every role.</summary>
    public const string TeamKey = "credits_team";

    /// <summary>Seconds a page takes to settle in when it appears.</summary>
    public const float EnterSeconds = 0.5f;

    /// <summary>The roles, in the order the credits name them (each credited to the team).</summary>
    public static readonly IReadOnlyList<string> RoleKeys = new[]
    {
        "credits_story", "credits_design", "credits_programming", "credits_art", "credits_music", "credits_sound",
    };

    private static readonly AnimGraph s_enter = BuildEnter();

    /// <summary>
    /// A page: an empty object at the origin of <paramref name="parent"/> whose children are placed in screen units.
    /// It fades and rises into place each time it is shown.
    /// </summary>
    public static SceneObject Page(SceneObject parent, string name)
    {
        var page = parent.World.Create(name, parent);
        page.Transform.Position = Vector3.Zero;
        page.AddComponent(new UiGroup());
        page.AddComponent(new AnimController { Graph = s_enter });
        return page;
    }

    /// <summary>A role line and the name under it, centred on <paramref name="center"/>.</summary>
    public static void Role(SceneObject page, string name, string roleKey, Vector2 center, float width, Color32? textColor = null)
    {
        UiKit.Label(page, name + "Role", roleKey, center + new Vector2(0, 34), new Vector2(width, 56), 36,
            Palette.Leaf, bold: true);
        UiKit.Label(page, name + "Name", TeamKey, center - new Vector2(0, 30), new Vector2(width, 70), 48, textColor);
    }

    /// <summary>A role line and a fixed list of names (fonts, libraries) under it.</summary>
    public static void List(SceneObject page, string name, string roleKey, string names, Vector2 center, float width, float fontSize)
    {
        UiKit.Label(page, name + "Role", roleKey, center + new Vector2(0, 34), new Vector2(width, 56), 36,
            Palette.Leaf, bold: true);
        // Names on two lines hang down from where one line would sit.
        int lines = names.Split('\n').Length;
        float height = 70 + (lines - 1) * fontSize * 1.4f;
        UiKit.PlainLabel(page, name + "Names", names, center - new Vector2(0, 30 + (height - 70) / 2f), new Vector2(width, height), fontSize);
    }

    private static AnimGraph BuildEnter()
    {
        static void Alpha(UiGroup group, float a) => group.Alpha = a;
        var enter = new AnimClip("PageEnter", EnterSeconds)
            .Float<UiGroup>("", "alpha", Alpha, (0f, 0f), (EnterSeconds, 1f))
            .Position("", AnimEase.InOut, (0f, new Vector3(0f, -24f, 0f)), (EnterSeconds, Vector3.Zero));
        return AnimGraph.Create("CreditPage").State("Enter", enter);
    }
}
