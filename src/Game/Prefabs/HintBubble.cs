using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Game.Kit;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// The mark over a thing the action button can use: a bubble that pops up when its zone is entered and bobs while
/// it waits. The object is hidden until the scene shows it; its bubble is the child "<c>name</c>Bubble".
/// </summary>
public static class HintBubble
{
    /// <summary>Creates the mark named <paramref name="name"/> with the bubble's tail at <paramref name="tailTip"/>, hidden.</summary>
    public static SceneObject Create(Stage stage, string name, Vector2 tailTip)
    {
        var hint = stage.Group(name, tailTip);
        stage.Part(name + "Bubble", "props/hint_bubble", hint, Layers.Hint);
        hint.AddComponent(new AnimController { Graph = Graph(name + "Bubble") });
        hint.SetActive(false);
        return hint;
    }

    /// <summary>The pop and the bob of the bubble at <paramref name="bubble"/> under the mark.</summary>
    public static AnimGraph Graph(string bubble)
    {
        var pop = new AnimClip("HintPop", 0.25f)
            .Scale(bubble, AnimEase.InOut, (0f, Vector3.Zero), (0.18f, new Vector3(1.1f, 1.1f, 1f)), (0.25f, Vector3.One))
            .Position(bubble, (0f, Vector3.Zero));
        var bob = new AnimClip("HintBob", 1.4f, loop: true)
            .Position(bubble, AnimEase.InOut, (0f, Vector3.Zero), (0.7f, new Vector3(0f, 0.12f, 0f)), (1.4f, Vector3.Zero));
        return AnimGraph.Create("Hint")
            .State("Pop", pop)
            .State("Bob", bob)
            .Transition("Pop", "Bob").AfterClip();
    }
}
