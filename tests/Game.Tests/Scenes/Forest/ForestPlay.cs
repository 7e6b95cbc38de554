using System.Text.Json;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.Forest;

/// <summary>What a player does on the forest journey: hold an arrow, press the hand, read a conversation to its end.</summary>
internal static class ForestPlay
{
    /// <summary>Boots <paramref name="scene"/> in English; <paramref name="more"/> may write other saved keys first.</summary>
    public static GameHarness Boot(int scene, Action<MemoryPrefStore>? more = null) =>
        GameHarness.Boot(scene, store =>
        {
            store.SetInt(GameKeys.NumBtn, Languages.English);
            store.SetInt(GameKeys.FirstTime, 1);
            more?.Invoke(store);
        });

    /// <summary>Boots the menu with a game saved at <paramref name="scene"/> and stale keys, and presses continue.</summary>
    public static GameHarness Continue(int scene)
    {
        var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.NumBtn, Languages.English);
            store.SetInt(GameKeys.SceneNumber, scene);
            store.SetInt(GameKeys.Partie, 3);
            store.SetInt(GameKeys.IndexD, 5);
        });
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(scene, 5f), $"continue never reopened scene {scene}");
        game.Frame();
        return game;
    }

    /// <summary>World x of the object named <paramref name="name"/>.</summary>
    public static float X(GameHarness game, string name = "Monsieur") => game.Find(name).Transform.Position.X;

    /// <summary>How many times <paramref name="clip"/> started playing.</summary>
    public static int Plays(GameHarness game, string clip) => game.Audio.Played.Count(p => p.ClipName == clip);

    /// <summary>Holds an on-screen arrow with a finger until <paramref name="until"/> holds, then lets go; false if it never did.</summary>
    public static bool Hold(GameHarness game, string arrow, Func<bool> until, float maxSeconds = 20f)
    {
        game.Input.PointerPosition = game.World.Ui.ScreenPositionOf(game.Find(arrow));
        game.Input.PointerDown = true;
        bool reached = game.RunUntil(until, maxSeconds);
        game.Input.PointerDown = false;
        game.Frames(2);
        return reached;
    }

    /// <summary>Holds the right arrow until <paramref name="until"/> holds; fails the test if it never does.</summary>
    public static void WalkRightUntil(GameHarness game, Func<bool> until, float maxSeconds = 20f) =>
        Assert.True(Hold(game, "RightArrow", until, maxSeconds), "walking right never got there");

    /// <summary>Holds the left arrow until <paramref name="until"/> holds; fails the test if it never does.</summary>
    public static void WalkLeftUntil(GameHarness game, Func<bool> until, float maxSeconds = 20f) =>
        Assert.True(Hold(game, "LeftArrow", until, maxSeconds), "walking left never got there");

    /// <summary>Taps the action button once it has popped up.</summary>
    public static void PressAction(GameHarness game)
    {
        game.Seconds(0.4f);
        game.Tap("ActionBtn");
    }

    /// <summary>Waits for a conversation, reads it to its end with the next button and waits for the panel to go.</summary>
    public static void ReadToEnd(GameHarness game, float waitForPanel = 8f) => PanelPlay.ReadToEnd(game, waitForPanel);

    /// <summary>The line the open panel shows.</summary>
    public static string Line(GameHarness game) => game.Get<Engine.UI.TextLabel>("DialogueText").Text;

    /// <summary>The English lines of conversation <paramref name="n"/> of <paramref name="folder"/>.</summary>
    public static string[] EnglishLines(string folder, int n)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve($"Dialogue/{folder}/English.json")));
        return doc.RootElement.GetProperty("conversations")[n].GetProperty("lines").EnumerateArray()
            .Select(l => l.GetProperty("text").GetString()!).ToArray();
    }
}
