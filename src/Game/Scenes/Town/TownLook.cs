using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Game.Scenes.Town;

/// <summary>Colours the town outing's scenes share.</summary>
public static class TownLook
{
    /// <summary>The dark the night ride opens from and the city darkens to before the cinema.</summary>
    public static readonly Color32 NightFade = new(23, 23, 26, 255);

    /// <summary>The opening's colour by day, and the white the ride home turns it to.</summary>
    public static readonly Color32 White = new(255, 255, 255, 255);

    /// <summary>The tint of people standing outside at night.</summary>
    public static readonly Color32 NightFigure = new(196, 196, 222, 255);

    /// <summary>The dialogue panel's face after dark.</summary>
    public static readonly Color32 NightPanel = new(19, 16, 24, 204);

    /// <summary>
    /// Tints every picture of <paramref name="obj"/> and its parts for the night: the street lamps and the moon light
    /// people and cars a little bluer and darker than the lit windows behind them.
    /// </summary>
    public static void InTheDark(SceneObject obj)
    {
        if (obj.GetComponent<SpriteView>() is { } view)
            view.Color = NightFigure;
        foreach (var child in obj.Children)
            InTheDark(child);
    }
}
