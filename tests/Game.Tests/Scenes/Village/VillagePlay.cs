using System.Text.Json;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Tests.Scenes.OpeningAndHome;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.Village;

/// <summary>What a player does in the village street: wait for the arrows, walk to a place, press the hand, read.</summary>
internal static class VillagePlay
{
    public const string Player = "Monsieur";

    /// <summary>Boots the street in English with the saved keys an earlier scene would have left.</summary>
    public static GameHarness Boot(int partie, int flowersStep = 0, int wagonStep = 0) =>
        GameHarness.Boot(SceneIndex.Village, store => Save(store, partie, flowersStep, wagonStep));

    /// <summary>The saved keys of a game that reached the village.</summary>
    public static void Save(MemoryPrefStore store, int partie, int flowersStep = 0, int wagonStep = 0)
    {
        store.SetInt(GameKeys.NumBtn, Languages.English);
        store.SetInt(GameKeys.FirstTime, 1);
        store.SetInt(GameKeys.Partie, partie);
        store.SetInt(GameKeys.FlowersStepInt, flowersStep);
        store.SetInt(GameKeys.WagonStepInt, wagonStep);
    }

    public static float X(GameHarness game) => game.Find(Player).Transform.Position.X;

    public static float Facing(GameHarness game) => game.Find("body").Transform.LocalEulerAngles.Y;

    public static AnimController Anim(GameHarness game, string name) => game.Get<AnimController>(name);

    public static int Plays(GameHarness game, string clip) => game.Audio.Played.Count(p => p.ClipName == clip);

    /// <summary>Waits until the arrows are offered (shown and no fade covering them).</summary>
    public static void WaitForArrows(GameHarness game, float maxSeconds = 6f) =>
        Assert.True(game.RunUntil(() => game.IsShown("arrows") && !game.Get<UiImage>("FadeInOut").TakesHits
            && game.Get<UiGroup>("arrows").BlocksHits, maxSeconds), "the arrows never came");

    /// <summary>Reads the conversation that opens next and returns its first line.</summary>
    public static string Read(GameHarness game)
    {
        Assert.True(game.RunUntil(() => game.IsShown(DialoguePanel.TextName) && game.Get<TextLabel>(DialoguePanel.TextName).Text.Length > 0, 5f),
            "no conversation opened");
        string first = game.Get<TextLabel>(DialoguePanel.TextName).Text;
        HomeKitchenPlay.ReadToEnd(game);
        return first;
    }

    /// <summary>Walks right until <paramref name="until"/> holds (the arrows must be offered).</summary>
    public static void WalkRightUntil(GameHarness game, Func<bool> until, float maxSeconds = 40f) =>
        HomeKitchenPlay.Hold(game, "RightArrow", until, maxSeconds);

    /// <summary>Walks left until <paramref name="until"/> holds.</summary>
    public static void WalkLeftUntil(GameHarness game, Func<bool> until, float maxSeconds = 40f) =>
        HomeKitchenPlay.Hold(game, "LeftArrow", until, maxSeconds);

    /// <summary>Walks until the hint named <paramref name="mark"/> shows, whichever way it lies.</summary>
    public static void WalkTo(GameHarness game, string mark)
    {
        float target = game.Find(mark).Transform.Position.X;
        if (target >= X(game))
            WalkRightUntil(game, () => game.IsShown(mark));
        else
            WalkLeftUntil(game, () => game.IsShown(mark));
    }

    /// <summary>Taps the action button once it has popped up.</summary>
    public static void PressAction(GameHarness game) => HomeKitchenPlay.PressAction(game);

    /// <summary>The English lines of conversation <paramref name="n"/> of the village.</summary>
    public static string[] EnglishLines(int n)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve("Dialogue/Village/English.json")));
        return doc.RootElement.GetProperty("conversations")[n].GetProperty("lines").EnumerateArray()
            .Select(l => l.GetProperty("text").GetString()!).ToArray();
    }
}
