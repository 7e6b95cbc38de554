using System.Text.Json;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.Town;

/// <summary>What a player does on the town outing, and what they can see of it.</summary>
internal static class TownPlay
{
    /// <summary>Boots <paramref name="scene"/> on the visit <paramref name="partie"/> names, as a saved game would continue it.</summary>
    public static GameHarness Boot(int scene, int partie, Action<MemoryPrefStore>? prepare = null) =>
        GameHarness.Boot(scene, store =>
        {
            store.SetInt(GameKeys.SceneNumber, scene);
            store.SetInt(GameKeys.Partie, partie);
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, Languages.English);
            prepare?.Invoke(store);
        });

    /// <summary>The English text the panel shows first for conversation <paramref name="n"/> of <paramref name="folder"/>.</summary>
    public static string FirstLine(string folder, int n)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve($"Dialogue/{folder}/English.json")));
        return doc.RootElement.GetProperty("conversations")[n].GetProperty("lines")[0].GetProperty("text").GetString()!;
    }

    /// <summary>Waits for the panel's first line to be written out and returns it.</summary>
    public static string ShownLine(GameHarness game)
    {
        Assert.True(game.RunUntil(() => game.IsShown(DialoguePanel.NextButtonName), 3f), "the panel's first line never finished");
        return game.Get<TextLabel>(DialoguePanel.TextName).Text;
    }

    /// <summary>Continues the saved game from the menu, as a player would after leaving through the home icon.</summary>
    public static void LeaveAndContinue(GameHarness game, int scene)
    {
        game.Tap("HomeBtn");
        game.Tap("YesBtn");
        Assert.True(game.RunUntilScene(SceneIndex.MainMenu, 3f));
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(scene, 3f));
        game.Frames(2);
    }
}
