using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// The round action button (bottom right, a hand icon). Its canvas controller shows it with a pop on
/// "Do" and hides it again when "Do" goes back to false; hidden, it takes no taps.
/// </summary>
public static class ActionButton
{
    private static readonly AnimGraph s_graph = BuildGraph();

    /// <summary>The canvas controller (flag "Do") and the button object.</summary>
    public readonly record struct Parts(AnimController Canvas, SceneObject Button);

    /// <summary>Creates the action button calling <paramref name="onClick"/>.</summary>
    public static Parts Create(World world, Action onClick, string name = "ActionBtnCanvas")
    {
        var canvas = UiKit.Canvas(world, name, sortOrder: 510);
        var button = UiKit.Button(canvas, "ActionBtn", "ui/button_round", new Vector2(1740, 170), new Vector2(220, 220), onClick, KeyRole.Action);
        UiKit.Icon(button, "ActionBtnIcon", "icon_hand", 130);
        button.Transform.LocalScale = Vector3.Zero;
        var controller = canvas.AddComponent(new AnimController { Graph = s_graph });
        return new Parts(controller, button);
    }

    private static AnimGraph BuildGraph()
    {
        static void Hits(UiImage image, float on) => image.TakesHits = on > 0.5f;
        var hidden = new AnimClip("ActionHidden", 0.2f)
            .Scale("ActionBtn", AnimEase.InOut, (0f, Vector3.One), (0.2f, Vector3.Zero))
            .Float<UiImage>("ActionBtn", "hits", Hits, (0f, 0f));
        var idle = new AnimClip("ActionIdle", 0f)
            .Scale("ActionBtn", (0f, Vector3.Zero))
            .Float<UiImage>("ActionBtn", "hits", Hits, (0f, 0f));
        var shown = new AnimClip("ActionShown", 0.3f)
            .Scale("ActionBtn", AnimEase.InOut, (0f, Vector3.Zero), (0.2f, new Vector3(1.12f, 1.12f, 1f)), (0.3f, Vector3.One))
            .Float<UiImage>("ActionBtn", "hits", Hits, (0f, 1f));
        return AnimGraph.Create("ActionButton")
            .Flag("Do", false)
            .State("Idle", idle)
            .State("Shown", shown)
            .State("Hidden", hidden)
            .Default("Idle")
            .Transition("Idle", "Shown").When("Do", true)
            .Transition("Hidden", "Shown").When("Do", true)
            .Transition("Shown", "Hidden").When("Do", false);
    }
}
