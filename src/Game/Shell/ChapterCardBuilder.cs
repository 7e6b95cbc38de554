using System.Numerics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;

namespace TomAndLea.Game.Shell;

/// <summary>
/// A quiet card for a scene whose content is still to come: it says so and offers the home icon,
/// so a saved game that points there never strands the player.
/// </summary>
public sealed class ChapterCardBuilder : ISceneBuilder
{
    private readonly int _index;
    private readonly string _name;

    /// <summary>A card for scene <paramref name="index"/>.</summary>
    public ChapterCardBuilder(int index, string name)
    {
        _index = index;
        _name = name;
    }

    /// <inheritdoc />
    public void Build(World world)
    {
        world.Create("Main Camera").AddComponent(new Camera { BackgroundColor = Palette.Cream });
        var canvas = UiKit.Canvas(world, "ChapterCard", sortOrder: 0);
        UiKit.Image(canvas, "CardBackground", null, VirtualScreen.Center, new Vector2(1920, 1080), Palette.Cream);
        UiKit.Image(canvas, "CardPanel", "ui/panel_small", VirtualScreen.Center, new Vector2(900, 480));
        UiKit.PlainLabel(canvas, "CardNumber", _index.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(960, 680), new Vector2(300, 120), 96, Palette.Terracotta, bold: true);
        UiKit.Label(canvas, "CardText", "card_unwritten", new Vector2(960, 500), new Vector2(760, 200), 48);
        canvas.FindChild("CardText")!.Name = "CardText_" + _name;
        var fade = FadeOverlay.Create(world);
        HomeIcon.Create(world, fade, Array.Empty<Engine.Animation.AnimController>());
    }
}
