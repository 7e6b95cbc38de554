using System.Numerics;
using System.Text.Json;
using TomAndLea.Engine.Platform;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Tests.Scenes.OpeningAndHome;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Finale.AfterEnding.AfterEndingNames;

namespace TomAndLea.Game.Tests.Scenes.Finale;

/// <summary>What a player sees and does in the epilogue (scene 22).</summary>
internal static class AfterEndingPlay
{
    /// <summary>The month and year the main menu would have stamped.</summary>
    public const string NowDate = "03, 2026";

    /// <summary>Boots scene 22 as the ending leaves it, with "Partie" <paramref name="partie"/>.</summary>
    public static GameHarness Boot(int partie) =>
        GameHarness.Boot(SceneIndex.AfterEnding, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Ending);
            store.SetInt(GameKeys.Partie, partie);
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, Languages.English);
            store.SetString(GameKeys.NowDate, NowDate);
            // The ending's last conversation number, left behind.
            store.SetInt(GameKeys.IndexD, 11);
        });

    /// <summary>The texts of every conversation of the scene in English, as shipped.</summary>
    public static string[][] Shipped()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve($"Dialogue/{Conversations}/English.json")));
        return doc.RootElement.GetProperty("conversations").EnumerateArray()
            .Select(c => c.GetProperty("lines").EnumerateArray().Select(l => l.GetProperty("text").GetString()!).ToArray())
            .ToArray();
    }

    /// <summary>
    /// Reads every conversation the scene brings until it leaves for the cemetery; returns the conversation numbers
    /// in the order they came, each checked against its shipped lines.
    /// </summary>
    public static List<int> ReadAll(GameHarness game)
    {
        var shipped = Shipped();
        var seen = new List<int>();
        while (game.Scene == SceneIndex.AfterEnding && seen.Count < 8)
        {
            if (!game.RunUntil(() => game.IsShown("DialoguePanel") || game.Scene != SceneIndex.AfterEnding, 12f))
                break;
            if (game.Scene != SceneIndex.AfterEnding)
                break;
            int index = game.GetInt(GameKeys.IndexD);
            seen.Add(index);
            Assert.Equal(shipped[index], HomeLivingRoomPlay.ReadConversation(game));
        }
        return seen;
    }

    /// <summary>How often <paramref name="clip"/> was started.</summary>
    public static int Played(GameHarness game, string clip) => HomeLivingRoomPlay.Played(game, clip);

    /// <summary>The turn of the boy's happy eyes.</summary>
    public static Vector3 EyesTurn(GameHarness game) => game.Find(GrandSonHappyEyes).Transform.LocalEulerAngles;
}
