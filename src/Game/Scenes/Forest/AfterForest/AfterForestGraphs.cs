using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Scenes.Forest.AfterForest;

/// <summary>The after-the-forest animations: his fetching of the wood, Madame's walks, the love flower, the little flowers.</summary>
public static class AfterForestGraphs
{
    /// <summary>Seconds from the action at the wood pile to the end event of "ToWood".</summary>
    public const float ToWoodSeconds = 3.4f;

    /// <summary>
    /// His own controller: idle, then "ToWood": at the pile, hands empty and glad; he lifts a log (screwing his eyes
    /// up), turns for the house and carries it along the path; the end event leaves the scene.
    /// </summary>
    public static AnimGraph ToWood(float atPileX, float floorY)
    {
        var at = new Vector3(atPileX, floorY, 0f);
        var carried = new Vector3(atPileX - 3f, floorY, 0f);
        var idle = new AnimClip("MonsieurIdle", 0f);
        var fetch = new AnimClip("ToWood", ToWoodSeconds)
            .Faces(0f, 0f)
            .Rests(0f)
            .Event(0.1f, c => Manager(c)?.WoodOrNot(1))
            .Event(0.9f, c => Manager(c)?.WoodOrNot(0))
            .Faces(1.1f, 180f)
            .Walks(1.1f)
            .Position("", (0f, at), (1.1f, at), (3.1f, carried))
            .Rests(3.1f)
            .Event(ToWoodSeconds, c => Manager(c)?.EndScene());
        return AnimGraph.Create("MonsieurToWood")
            .Flag("ToWood")
            .State("Idle", idle)
            .State("ToWood", fetch)
            .Default("Idle")
            .Transition("Idle", "ToWood").When("ToWood");
    }

    /// <summary>
    /// Madame, woken in the wagon, comes along the path to him and stops; "Do" sends her back to the house, where she
    /// goes in.
    /// </summary>
    public static AnimGraph Madame2(float fromX, float toX, float doorX, float floorY)
    {
        var from = new Vector3(fromX, floorY, 0f);
        var to = new Vector3(toX, floorY, 0f);
        var door = new Vector3(doorX, floorY, 0f);
        float come = MathF.Abs(fromX - toX) / 1.6f;
        float home = MathF.Abs(toX - doorX) / 1.8f;
        var comes = new AnimClip("Madame2Comes", come + 0.2f)
            .Faces(0f, 180f)
            .Walks(0f)
            .Position("", (0f, from), (come, to))
            .Rests(come);
        var goes = new AnimClip("Madame2GoesHome", home + 0.5f)
            .Faces(0f, 180f)
            .Walks(0.3f)
            .Position("", (0f, to), (0.3f, to), (home + 0.3f, door))
            .Rests(home + 0.3f)
            .Shown("", (0f, true), (home + 0.4f, false));
        return AnimGraph.Create("Madame2")
            .Flag("Do")
            .State("Comes", comes)
            .State("GoesHome", goes)
            .Default("Comes")
            .Transition("Comes", "GoesHome").When("Do");
    }

    /// <summary>The love flower: a bud breathing on its stem; "Do" opens it, and hearts rise from it.</summary>
    public static AnimGraph LoveFlower(string bud, string bloom, string hearts)
    {
        var waiting = new AnimClip("LoveFlowerBud", 1.6f, loop: true)
            .Shown(bud, (0f, true))
            .Shown(bloom, (0f, false))
            .Shown(hearts, (0f, false))
            .Scale(bud, AnimEase.InOut, (0f, Vector3.One), (0.8f, new Vector3(1.05f, 1.05f, 1f)), (1.6f, Vector3.One));
        var open = new AnimClip("LoveFlowerOpens", 0.8f)
            .Shown(bud, (0f, false))
            .Shown(bloom, (0f, true))
            .Shown(hearts, (0f, true))
            .Scale(bloom, AnimEase.InOut, (0f, new Vector3(0.4f, 0.4f, 1f)), (0.5f, new Vector3(1.12f, 1.12f, 1f)), (0.8f, Vector3.One));
        return AnimGraph.Create("LoveFlower")
            .Flag("Do")
            .State("Bud", waiting)
            .State("Open", open)
            .Default("Bud")
            .Transition("Bud", "Open").When("Do");
    }

    /// <summary>The little love flowers spring up from the lawn when they are shown.</summary>
    public static AnimGraph SpringUp() => AnimGraph.Create("SmallLoveFlowers").State("Up",
        new AnimClip("SmallLoveFlowersUp", 0.7f).Scale("", AnimEase.InOut, (0f, new Vector3(1f, 0.05f, 1f)), (0.5f, new Vector3(1f, 1.1f, 1f)),
            (0.7f, Vector3.One)));

    private static AfterForest? Manager(AnimController c) => c.SceneObject.GetComponent<AfterForest>();
}
