using TomAndLea.Engine.Animation;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// A walking character's face as a controller: "DoHappy" shows the happy eyes, "CloseEyes" closes them for good,
/// "Wood" screws them shut for as long as it is set (lifting something heavy).
/// Scenes that only show and hide the eye overlays themselves leave it off.
/// </summary>
public static class CharacterExpressions
{
    /// <summary>Adds the face controller to <paramref name="character"/>'s face.</summary>
    public static AnimController Add(WalkingCharacter.Parts character)
    {
        string happy = character.EyesHappy.Name;
        string closed = character.EyesClosed.Name;
        var normal = new AnimClip("HeadNormal", 0f).Shown(happy, (0f, false)).Shown(closed, (0f, false));
        var glad = new AnimClip("HeadHappy", 0f).Shown(happy, (0f, true)).Shown(closed, (0f, false));
        var shut = new AnimClip("HeadEyesClosed", 0f).Shown(happy, (0f, false)).Shown(closed, (0f, true));
        var graph = AnimGraph.Create(character.Root.Name + "Head")
            .Flag("DoHappy")
            .Flag("CloseEyes")
            .Flag("Wood")
            .State("Normal", normal)
            .State("Happy", glad)
            .State("EyesClosed", shut)
            .State("Effort", new AnimClip("HeadEffort", 0f).Shown(happy, (0f, false)).Shown(closed, (0f, true)))
            .Transition("Normal", "EyesClosed").When("CloseEyes")
            .Transition("Happy", "EyesClosed").When("CloseEyes")
            .Transition("Normal", "Happy").When("DoHappy")
            .Transition("Happy", "Normal").When("DoHappy", false)
            .Transition("Normal", "Effort").When("Wood")
            .Transition("Happy", "Effort").When("Wood")
            .Transition("Effort", "Normal").When("Wood", false);
        return character.Face.AddComponent(new AnimController { Graph = graph });
    }
}
