using System.Text.Json;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

/// <summary>What a player does in the kitchen: wait for the arrows, hold one, press the hand, read a conversation.</summary>
internal static class HomeKitchenPlay
{
    public const string Player = "Monsieur";

    public static GameHarness FirstVisit() =>
        GameHarness.Boot(SceneIndex.HomeKitchen, store => store.SetInt(GameKeys.NumBtn, Languages.English));

    public static GameHarness AfterMeal() =>
        GameHarness.Boot(SceneIndex.HomeKitchen, store =>
        {
            store.SetInt(GameKeys.NumBtn, Languages.English);
            store.SetInt(GameKeys.Partie, 2);
        });

    public static float X(GameHarness game) => game.Find(Player).Transform.Position.X;

    public static AnimController Anim(GameHarness game, string name) => game.Get<AnimController>(name);

    public static int Plays(GameHarness game, string clip) => game.Audio.Played.Count(p => p.ClipName == clip);

    /// <summary>Waits until the arrows are there and the opening fade no longer covers them.</summary>
    public static void WaitForArrows(GameHarness game) =>
        Assert.True(game.RunUntil(() => game.IsShown("arrows") && !game.Get<UiImage>("FadeInOut").TakesHits,
            KitchenBuilder.EntranceSeconds + 1f), "the arrows never came");

    /// <summary>Holds the on-screen arrow with a finger until <paramref name="until"/> holds, then lets go.</summary>
    public static void Hold(GameHarness game, string arrow, Func<bool> until, float maxSeconds = 15f)
    {
        game.Input.PointerPosition = game.World.Ui.ScreenPositionOf(game.Find(arrow));
        game.Input.PointerDown = true;
        bool reached = game.RunUntil(until, maxSeconds);
        game.Input.PointerDown = false;
        game.Frames(2);
        Assert.True(reached, $"holding {arrow} never got there (x = {X(game):0.00})");
    }

    public static void WalkLeftUntil(GameHarness game, Func<bool> until) => Hold(game, "LeftArrow", until);

    public static void WalkRightUntil(GameHarness game, Func<bool> until) => Hold(game, "RightArrow", until);

    /// <summary>Holds the on-screen arrow for <paramref name="seconds"/>, whatever happens.</summary>
    public static void HoldFor(GameHarness game, string arrow, float seconds)
    {
        game.Input.PointerPosition = game.World.Ui.ScreenPositionOf(game.Find(arrow));
        game.Input.PointerDown = true;
        game.Seconds(seconds);
        game.Input.PointerDown = false;
        game.Frames(2);
    }

    /// <summary>Taps the action button once it has popped up.</summary>
    public static void PressAction(GameHarness game)
    {
        game.Seconds(0.4f);
        game.Tap("ActionBtn");
    }

    /// <summary>Reads the open conversation to its end and waits for the panel to go.</summary>
    public static void ReadToEnd(GameHarness game) => PanelPlay.ReadToEnd(game, waitForPanel: 5f);

    /// <summary>The English lines of conversation <paramref name="n"/> of the kitchen.</summary>
    public static string[] EnglishLines(int n)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve("Dialogue/HomeKitchen/English.json")));
        return doc.RootElement.GetProperty("conversations")[n].GetProperty("lines").EnumerateArray()
            .Select(l => l.GetProperty("text").GetString()!).ToArray();
    }
}
