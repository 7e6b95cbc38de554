using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Prefabs;

/// <summary>The in-game home icon (top left) and its question panel, driven by <see cref="ReturnHomeManager"/>.</summary>
public static class HomeIcon
{
    /// <summary>Creates the icon canvas; the panel starts hidden.</summary>
    public static ReturnHomeManager Create(World world, AnimController fade, IEnumerable<AnimController> soundFades)
    {
        var canvas = UiKit.Canvas(world, "HomeCanvas", sortOrder: 900);
        var manager = canvas.AddComponent(new ReturnHomeManager { FadeInOut = fade });
        manager.SoundSceneAnimation.AddRange(soundFades);

        var icon = UiKit.Button(canvas, "HomeBtn", "ui/button_round", new Vector2(96, 984), new Vector2(120, 120), manager.PressHomeIcon, KeyRole.Home);
        UiKit.Icon(icon, "HomeIconGlyph", "icon_home", 76);

        var panel = world.Create("ReturnHomePanel", canvas);
        // A dim full-screen blocker, so nothing behind the question takes a tap.
        UiKit.Image(panel, "HomeBlocker", null, new Vector2(960, 540), new Vector2(1920, 1080),
            Palette.Ink.WithAlpha(0.55f), takesHits: true);
        UiKit.Image(panel, "HomePanelBack", "ui/panel_small", new Vector2(960, 540), new Vector2(900, 480), takesHits: true);
        UiKit.Label(panel, "HomeQuestion", "home_question", new Vector2(960, 630), new Vector2(760, 180), 54);
        // Staying is the safe answer: it looks like the main choice and the keys start on it; Escape stays too.
        var yes = UiKit.Button(panel, "YesBtn", "ui/button_secondary", new Vector2(1150, 420), new Vector2(340, 110), manager.PressYesHomePanel, KeyRole.Destructive);
        UiKit.Label(yes, "YesLabel", "home_yes", new Vector2(1150, 424), new Vector2(300, 90), 46);
        var no = UiKit.Button(panel, "NoBtn", "ui/button_primary", new Vector2(770, 420), new Vector2(340, 110), manager.CloseHomePanel, KeyRole.Close);
        UiKit.Label(no, "NoLabel", "home_no", new Vector2(770, 424), new Vector2(300, 90), 46, bold: true);
        var stay = no.GetComponent<UiButton>()!;
        panel.AddComponent(new FocusScope { MainChoice = () => stay, BackButton = stay });
        panel.SetActive(false);
        manager.ReturnHomePanel = panel;
        return manager;
    }
}
