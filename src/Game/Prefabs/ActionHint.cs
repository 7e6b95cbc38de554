using System.Numerics;
using TomAndLea.Engine.Animation;

namespace TomAndLea.Game.Prefabs;

/// <summary>The hint bubble over a thing the action button can use: it pops up when shown and bobs while it waits.</summary>
public static class ActionHint
{
    /// <summary>The bubble's graph; <paramref name="bubble"/> is the path of the bubble picture under the hint.</summary>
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
