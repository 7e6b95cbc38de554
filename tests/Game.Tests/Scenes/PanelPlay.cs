using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes;

/// <summary>How a player reads the dialogue panel in any scene: wait for it, tap next line by line, see it go.</summary>
internal static class PanelPlay
{
    /// <summary>The line the open panel shows.</summary>
    public static string Line(GameHarness game) => game.Get<TextLabel>(DialoguePanel.TextName).Text;

    /// <summary>
    /// Waits for the panel's next button, then reads the conversation to its end by tapping next; returns the lines
    /// read. It returns as the last line is passed ("indexD" moves on) unless <paramref name="untilClosed"/>, when it
    /// also waits for the panel to go.
    /// </summary>
    public static List<string> ReadConversation(GameHarness game, float maxWait = 15f, bool untilClosed = true)
    {
        Assert.True(game.RunUntil(() => game.IsShown(DialoguePanel.NextButtonName), maxWait), "no conversation came");
        int index = game.GetInt(GameKeys.IndexD);
        var lines = new List<string>();
        while (game.GetInt(GameKeys.IndexD) == index)
        {
            Assert.True(game.RunUntil(() => game.IsShown(DialoguePanel.NextButtonName), 3f), "the panel's next button never came back");
            lines.Add(Line(game));
            game.Tap(DialoguePanel.NextButtonName);
        }
        if (untilClosed)
            Assert.True(game.RunUntil(() => !game.IsShown("DialoguePanel"), 2f), "the panel never closed");
        return lines;
    }

    /// <summary>Waits for the panel to open, reads it to its end with the next button and waits for it to go.</summary>
    public static void ReadToEnd(GameHarness game, float waitForPanel)
    {
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), waitForPanel), "no conversation opened");
        for (int i = 0; i < 20 && game.IsShown("DialoguePanel"); i++)
        {
            if (!game.RunUntil(() => game.IsShown(DialoguePanel.NextButtonName) || !game.IsShown("DialoguePanel"), 3f))
                break;
            if (game.IsShown(DialoguePanel.NextButtonName))
                game.Tap(DialoguePanel.NextButtonName);
            game.Frames(2);
        }
        Assert.True(game.RunUntil(() => !game.IsShown("DialoguePanel"), 3f), "the panel never closed");
    }
}
