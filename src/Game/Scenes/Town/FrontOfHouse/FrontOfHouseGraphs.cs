using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Scenes.Town.FrontOfHouse;

/// <summary>The house front's animation graphs: the couple's walk through the gate, and the invitation.</summary>
public static class FrontOfHouseGraphs
{
    /// <summary>Seconds a walker takes from the pavement to the gate.</summary>
    public const float WalkSpeed = 1.7f;

    /// <summary>
    /// "ToGarden": after <paramref name="pause"/> s the walker turns right, walks from <paramref name="from"/> to the
    /// gate at <paramref name="gate"/> and on through it, shrinking and fading as the garden takes them.
    /// </summary>
    public static AnimGraph ToGarden(string name, Vector3 from, Vector3 gate, float pause)
    {
        float atGate = pause + Vector3.Distance(from, gate) / WalkSpeed;
        float gone = atGate + 0.9f;
        var inside = gate + new Vector3(0.45f, 0.35f, 0f);
        string body = "body/Figure/" + name + "Body";
        string face = "body/Figure/" + name + "Face";
        var walk = new AnimClip(name + "ToGarden", gone + 0.1f)
            .Faces(pause, 0f)
            .Walks(pause)
            .Position("", (0f, from), (pause, from), (atGate, gate), (gone, inside))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (atGate, Vector3.One), (gone, new Vector3(0.9f, 0.9f, 1f)))
            .Alpha(body, (0f, 1f), (atGate, 1f), (gone, 0f))
            .Alpha(face, (0f, 1f), (atGate, 1f), (gone, 0f))
            .Rests(gone)
            .Event(gone + 0.1f, c => c.SceneObject.SetActive(false));
        return AnimGraph.Create(name + "Walks")
            .Flag(FrontOfHouseNames.ToGarden)
            .State("Stand", new AnimClip(name + "Stands", 0f))
            .State("ToGarden", walk)
            .Transition("Stand", "ToGarden").When(FrontOfHouseNames.ToGarden);
    }

    /// <summary>The invitation pops up in Madame's hand and sways a little while she shows it.</summary>
    public static AnimGraph Envelope(Vector3 rest)
    {
        var pop = new AnimClip("EnvelopePop", 0.35f)
            .Scale("", AnimEase.InOut, (0f, Vector3.Zero), (0.25f, new Vector3(1.15f, 1.15f, 1f)), (0.35f, Vector3.One))
            .Position("", (0f, rest));
        var sway = new AnimClip("EnvelopeSway", 2.4f, loop: true)
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (1.2f, new Vector3(0f, 0f, 6f)), (2.4f, Vector3.Zero))
            .Position("", AnimEase.InOut, (0f, rest), (1.2f, rest + new Vector3(0f, 0.08f, 0f)), (2.4f, rest));
        return AnimGraph.Create("Envelope")
            .State("Pop", pop)
            .State("Sway", sway)
            .Transition("Pop", "Sway").AfterClip();
    }
}
