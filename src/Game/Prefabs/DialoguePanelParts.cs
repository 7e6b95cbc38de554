using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell.Dialogue;

namespace TomAndLea.Game.Prefabs;

/// <summary>What <see cref="DialoguePanel.Create(TomAndLea.Engine.Runtime.World, string, Func{SceneObject, SceneScript}?, DialoguePanelOptions?)"/> built.</summary>
/// <param name="Canvas">The panel's canvas; it carries the panel's sound source and stays shown.</param>
/// <param name="Panel">The panel: show it to open conversation "indexD"; its close handler hides it.</param>
/// <param name="Manager">The panel's driver.</param>
/// <param name="PanelAnim">The panel's controller (flag "FadeOut").</param>
/// <param name="Text">The line text's object (label, appearance animation, <see cref="NextDialogue"/>).</param>
/// <param name="NextButton">The round arrow button.</param>
/// <param name="ContinueButton">The whole panel as one big tap target.</param>
/// <param name="Portrait">The speaker's portrait inside its circle frame.</param>
/// <param name="CloseHandler">The scene's close handler on the panel, or null if the builder adds it later.</param>
public sealed record DialoguePanelParts(
    SceneObject Canvas,
    SceneObject Panel,
    DialogueManager Manager,
    AnimController PanelAnim,
    SceneObject Text,
    SceneObject NextButton,
    SceneObject ContinueButton,
    SceneObject Portrait,
    SceneScript? CloseHandler);
