using System.Numerics;
using TomAndLea.Engine.Animation;

namespace TomAndLea.Game.Scenes.Garden.MemoryCards;

/// <summary>The memory cards' animation graphs: a card's face and back, a card set coming and going.</summary>
public static class MemoryCardsGraphs
{
    private static readonly Vector3 s_edgeOn = new(0.04f, 1f, 1f);

    /// <summary>
    /// The card itself: face hidden while it lies face down; on "Up" the face opens out from its edge as the back
    /// finishes turning away, so the card seems to turn over in one piece.
    /// </summary>
    public static AnimGraph CardFace()
    {
        float turned = MemoryCard.TurnSeconds;
        var down = new AnimClip("CardDown", 0f).Alpha("", (0f, 0f)).Scale("", (0f, Vector3.One));
        var up = new AnimClip("CardUp", turned + 0.18f)
            .Alpha("", (0f, 0f), (turned - 0.01f, 0f), (turned, 1f))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (turned - 0.01f, Vector3.One), (turned, s_edgeOn), (turned + 0.18f, Vector3.One));
        return AnimGraph.Create("MemoryCardFace")
            .Flag(MemoryCard.FaceUpFlag)
            .State("Down", down)
            .State("Up", up)
            .Default("Down")
            .Transition("Down", "Up").When(MemoryCard.FaceUpFlag, true)
            .Transition("Up", "Down").When(MemoryCard.FaceUpFlag, false);
    }

    /// <summary>
    /// The back: each time it is shown it opens out from its edge (the card turning face down, or being dealt), then
    /// rests; "Do" narrows it to its edge as the card turns over.
    /// </summary>
    public static AnimGraph CardBack()
    {
        var back = new AnimClip("CardBackReturn", 0.18f).Scale("", AnimEase.InOut, (0f, s_edgeOn), (0.18f, Vector3.One));
        var rest = new AnimClip("CardBackRest", 0f).Scale("", (0f, Vector3.One));
        var turn = new AnimClip("CardBackTurn", MemoryCard.TurnSeconds)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (MemoryCard.TurnSeconds, s_edgeOn));
        return AnimGraph.Create("MemoryCardBack")
            .Flag(MemoryCard.TurnFlag)
            .State("Return", back)
            .State("Rest", rest)
            .State("Turn", turn)
            .Default("Return")
            .Transition("Return", "Rest").AfterClip()
            .Transition("Return", "Turn").When(MemoryCard.TurnFlag, true)
            .Transition("Rest", "Turn").When(MemoryCard.TurnFlag, true);
    }

    /// <summary>
    /// A card set: it slides in from the right when shown; on "Close" it swells a little and shrinks away, and at the
    /// end asks for the next conversation ("ActiveGameO").
    /// </summary>
    public static AnimGraph CardSet(Vector3 rest)
    {
        var appear = new AnimClip("CardSetAppear", 0.35f)
            .Position("", AnimEase.InOut, (0f, rest + new Vector3(12f, 0f, 0f)), (0.35f, rest))
            .Scale("", (0f, Vector3.One));
        var shown = new AnimClip("CardSetShown", 0f).Position("", (0f, rest)).Scale("", (0f, Vector3.One));
        var close = new AnimClip("CardSetClose", 0.8f)
            .Position("", (0f, rest))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.2f, new Vector3(1.05f, 1.05f, 1f)), (0.6f, Vector3.Zero))
            .Event(0.8f, "ActiveGameO");
        return AnimGraph.Create("CardSet")
            .Flag(CardDealer.CloseFlag)
            .State("Appear", appear)
            .State("Shown", shown)
            .State("Closed", close)
            .Default("Appear")
            .Transition("Appear", "Shown").AfterClip()
            .Transition("Appear", "Closed").When(CardDealer.CloseFlag, true)
            .Transition("Shown", "Closed").When(CardDealer.CloseFlag, true);
    }
}
