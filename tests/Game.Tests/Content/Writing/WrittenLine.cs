namespace TomAndLea.Game.Tests.Content.Writing;

/// <summary>
/// One text of one language as a file holds it: the file under content/ ("Dialogue/Pizza/French.json"), where
/// in the file ("conversation 0, line 2", "caption 3", "key 'home_question'"), the text, and the English text
/// at the same place (null where English has none).
/// </summary>
public sealed record WrittenLine(string File, string Language, string Place, string Text, string? English)
{
    /// <summary>"File, place: «text»", the way every fault names its line.</summary>
    public string Where => $"{File}, {Place}: \"{Text.Replace("\n", "\\n")}\"";
}
