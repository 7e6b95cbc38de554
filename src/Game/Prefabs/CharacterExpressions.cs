using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// A walking character's face as a controller: "DoHappy" shows the happy eyes, "CloseEyes" closes them for good,
/// "Wood" screws them shut for as long as it is set (lifting something heavy). Given a startled overlay, "Wood"
/// freezes the face in fright instead, until "Normale" brings the usual face back.
/// Scenes that only show and hide the eye overlays themselves leave it off.
/// </summary>
public static class CharacterExpressions
{
    /// <summary>Adds the face controller to <paramref name="character"/>'s face, with an optional startled overlay.</summary>
    public static AnimController Add(WalkingCharacter.Parts character, SceneObject? startled = null)
    {
        string happy = character.EyesHappy.Name;
        string closed = character.EyesClosed.Name;
        var normal = Face("HeadNormal", happy, false, closed, false);
        var glad = Face("HeadHappy", happy, true, closed, false);
        var shut = Face("HeadEyesClosed", happy, false, closed, true);
        if (startled is not null)
        {
            foreach (var clip in new[] { normal, glad, shut })
                clip.Shown(startled.Name, (0f, false));
        }
        var graph = AnimGraph.Create(character.Root.Name + "Head")
            .Flag("DoHappy")
            .Flag("CloseEyes")
            .Flag("Wood")
            .State("Normal", normal)
            .State("Happy", glad)
            .State("EyesClosed", shut);
        if (startled is not null)
        {
            // Checked first: a fright wins over the smile it interrupts.
            graph.Flag("Normale")
                .State("Startled", Face("HeadStartled", happy, false, closed, false).Shown(startled.Name, (0f, true)))
                .Transition("Normal", "Startled").When("Wood")
                .Transition("Happy", "Startled").When("Wood")
                .Transition("Startled", "Normal").When("Normale");
        }
        graph.Transition("Normal", "EyesClosed").When("CloseEyes")
            .Transition("Happy", "EyesClosed").When("CloseEyes")
            .Transition("Normal", "Happy").When("DoHappy")
            .Transition("Happy", "Normal").When("DoHappy", false);
        if (startled is null)
        {
            graph.State("Effort", Face("HeadEffort", happy, false, closed, true))
                .Transition("Normal", "Effort").When("Wood")
                .Transition("Happy", "Effort").When("Wood")
                .Transition("Effort", "Normal").When("Wood", false);
        }
        return character.Face.AddComponent(new AnimController { Graph = graph });
    }

    private static AnimClip Face(string name, string happy, bool showHappy, string closed, bool showClosed) =>
        new AnimClip(name, 0f).Shown(happy, (0f, showHappy)).Shown(closed, (0f, showClosed));
}
