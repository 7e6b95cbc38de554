namespace TomAndLea.Testing;

/// <summary>One text a scene may show in one language: where it is shown, whether bold, and the text.</summary>
public sealed record SceneText(string Scene, string Language, string Source, bool Bold, string Text);
