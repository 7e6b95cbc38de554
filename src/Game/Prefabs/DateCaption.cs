using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// The month and year on a ribbon at the bottom of the screen, as a chapter's first scene shows them ("NowDate" at
/// home, "BeforeDate" on the morning three years earlier). It fades and rises in each time it is shown.
/// </summary>
public static class DateCaption
{
    /// <summary>The caption's name in every scene ("DownText").</summary>
    public const string Name = "DownText";

    /// <summary>The label's name.</summary>
    public const string DateName = "DownTextDate";

    /// <summary>Builds the caption, hidden, over the scene and under its panel; returns it and its date label.</summary>
    public static (SceneObject Caption, TextLabel Date) Create(World world)
    {
        var caption = Ribbon(world, Name, new Vector2(900, 160));
        var label = UiKit.PlainLabel(caption, DateName, "", s_at, new Vector2(600, 88), 56, Palette.Ink, bold: true);
        return (caption, label.GetComponent<TextLabel>()!);
    }

    /// <summary>A wider ribbon, hidden, with a localized line (a tableau's "when and where").</summary>
    public static SceneObject Localized(World world, string name, string key)
    {
        var caption = Ribbon(world, name, new Vector2(1500, 150));
        UiKit.Label(caption, name + "Text", key, s_at, new Vector2(1300, 110), 44, Palette.Ink, bold: true);
        return caption;
    }

    private static readonly Vector2 s_at = new(960f, 150f);

    private static SceneObject Ribbon(World world, string name, Vector2 plate)
    {
        var canvas = UiKit.Canvas(world, name + "Canvas", sortOrder: 540);
        var caption = world.Create(name, canvas);
        caption.AddComponent(new UiGroup());
        UiKit.Image(caption, name + "Plate", "home/date_plate", s_at, plate);
        caption.AddComponent(new AnimController { Graph = Appear(name, 0.8f, 30f) });
        caption.SetActive(false);
        return caption;
    }

    /// <summary>A caption card that fades in (and, with a rise, slides up) each time it is shown.</summary>
    public static AnimGraph Appear(string name, float seconds, float rise)
    {
        static void Alpha(UiGroup g, float a) => g.Alpha = a;
        var appear = new AnimClip(name + "Appear", seconds).Float<UiGroup>("", "alpha", Alpha, (0f, 0f), (seconds, 1f));
        if (rise > 0f)
            appear.Position("", AnimEase.InOut, (0f, new Vector3(0f, -rise, 0f)), (seconds, Vector3.Zero));
        return AnimGraph.Create(name).State("Appear", appear);
    }
}
