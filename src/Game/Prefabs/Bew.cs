/*
 * Builds the creature as two nested groups so that travel and bobbing never write to the same
 * transform: the flights move the root, while the hover and cast clips move BewFigure inside it.
 * Create places the pictures, then hands the three places and the wand's resting position to
 * Graph, which turns them into clips and states. Scripts drive the result by setting the two flags
 * on the returned animator.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Game.Kit;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// Bew, a small glowing creature that hovers (it is lighter than air). Its controller flies it from where it
/// starts to a second and a third place ("Pos1to2", "Pos2to3"), then casts with the wand.
/// </summary>
public static class Bew
{
    /// <summary>The parts the scripts show and hide.</summary>
    public sealed record Parts(SceneObject Root, AnimController Animator, SceneObject EyesHappy, SceneObject Chafrat, SceneObject Wand);

    /// <summary>Creates Bew hovering at <paramref name="at"/>, flying later to <paramref name="second"/> and <paramref name="third"/>.</summary>
    public static Parts Create(Stage stage, Vector3 at, Vector3 second, Vector3 third, int layer)
    {
        var root = stage.Group("Bew", new Vector2(at.X, at.Y));
        var feet = new Vector2(at.X, at.Y);
        // Hangs on the root, not the figure, so the glow travels with the flights but stays still
        // while the body bobs.
        stage.Picture("BewGlow", "bew/bew_glow", feet + new Vector2(0f, 0.52f), layer, root);
        var figure = stage.Group("BewFigure", feet, root);
        stage.Picture("BewBody", "bew/bew_body", feet, layer, figure, order: 1);
        stage.Picture("BewEyes", "bew/bew_eyes_normal", feet, layer, figure, order: 2);
        var happy = stage.Picture("BewEyesHappy", "bew/bew_eyes_happy", feet, layer, figure, order: 3, shown: false);
        var chafrat = stage.Picture("ChafratBew", "bew/bew_chafrat", feet, layer, figure, order: 4, shown: false);
        var wand = stage.Picture("MagicStick", "bew/magic_wand", feet + new Vector2(0.55f, 0.3f), layer, figure, order: 5);
        // The same angle as the first wand key of the second flight, so the wand does not jump
        // when that clip starts.
        wand.Transform.LocalEulerAngles = new Vector3(0f, 0f, -20f);
        wand.SetActive(false);
        // The wand's local position is read only after it has been placed, because the cast clip
        // holds it there.
        var animator = root.AddComponent(new AnimController { Graph = Graph(at, second, third, wand.Transform.LocalPosition) });
        return new Parts(root, animator, happy, chafrat, wand);
    }

    private static AnimGraph Graph(Vector3 first, Vector3 second, Vector3 third, Vector3 wandRest)
    {
        var up = new Vector3(0f, 0.12f, 0f);
        var hover = new AnimClip("BewHover", 2f, loop: true)
            .Position("BewFigure", AnimEase.InOut, (0f, Vector3.Zero), (1f, up), (2f, Vector3.Zero));
        // The midpoint lifted by 1.2: from (0, 0) to (4, 0) the flight passes (2, 1.2) at 0.9
        // seconds.
        var arc = (first + second) / 2f + new Vector3(0f, 1.2f, 0f);
        // The empty path is the root that carries the controller. The figure is held at zero so
        // that no leftover bob offsets the flight.
        var fly12 = new AnimClip("BewPos1to2", 1.8f)
            .Position("", AnimEase.InOut, (0f, first), (0.9f, arc), (1.8f, second))
            .Position("BewFigure", (0f, Vector3.Zero));
        var rise = (second + third) / 2f + new Vector3(0f, 0.8f, 0f);
        // Halfway, at 1 second, the happy eyes and the ChafratBew picture appear. The wand ends at
        // 25 degrees, where the cast clip picks it up.
        var fly23 = new AnimClip("BewPos2to3", 2f)
            .Position("", AnimEase.InOut, (0f, second), (1f, rise), (2f, third))
            .Position("BewFigure", (0f, Vector3.Zero))
            .Shown("BewFigure/BewEyesHappy", (1f, true))
            .Shown("BewFigure/ChafratBew", (1f, true))
            .Rotation("BewFigure/MagicStick", AnimEase.InOut, (0f, new Vector3(0f, 0f, -20f)), (2f, new Vector3(0f, 0f, 25f)));
        var cast = new AnimClip("BewCast", 1.2f, loop: true)
            .Position("BewFigure", AnimEase.InOut, (0f, Vector3.Zero), (0.6f, up), (1.2f, Vector3.Zero))
            .Rotation("BewFigure/MagicStick", AnimEase.InOut, (0f, new Vector3(0f, 0f, 25f)), (0.6f, new Vector3(0f, 0f, 5f)),
                (1.2f, new Vector3(0f, 0f, 25f)))
            .Position("BewFigure/MagicStick", (0f, wandRest));
        // The second flight can also start straight from the first, skipping the hover between
        // them, if its flag is set early. From Hover only "Pos1to2" leads on, so "Pos2to3" alone
        // does nothing there. Cast has no way out and loops.
        return AnimGraph.Create("Bew")
            .Flag("Pos1to2")
            .Flag("Pos2to3")
            .State("Hover", hover)
            .State("Pos1to2", fly12)
            .State("HoverAtGift", hover)
            .State("Pos2to3", fly23)
            .State("Cast", cast)
            .Transition("Hover", "Pos1to2").When("Pos1to2")
            .Transition("Pos1to2", "HoverAtGift").AfterClip()
            .Transition("HoverAtGift", "Pos2to3").When("Pos2to3")
            .Transition("Pos1to2", "Pos2to3").When("Pos2to3")
            .Transition("Pos2to3", "Cast").AfterClip();
    }
}
