using TomAndLea.Game.Shell;
using TomAndLea.Game.Tests.Scenes.OpeningAndHome;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Finale.Ending.EndingNames;

namespace TomAndLea.Game.Tests.Scenes.Finale;

/// <summary>What a player sees and does in the ending (scene 21).</summary>
internal static class EndingPlay
{
    /// <summary>Boots scene 21 as the party leaves it, with values left from the party in the keys it resets.</summary>
    public static GameHarness Boot(int language = Languages.English) =>
        GameHarness.Boot(SceneIndex.Ending, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Party);
            store.SetInt(GameKeys.Partie, 3);
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, language);
            store.SetInt(GameKeys.IndexD, 6);
        });

    /// <summary>The texts of every conversation of the scene in English, as shipped.</summary>
    public static string[][] Shipped() => ShippedConversations.Of(Conversations);

    /// <summary>
    /// Reads <paramref name="count"/> conversations as they come, each checked against its shipped lines; returns
    /// their numbers in the order they came.
    /// </summary>
    public static List<int> Read(GameHarness game, int count)
    {
        var shipped = Shipped();
        var seen = new List<int>();
        for (int k = 0; k < count; k++)
        {
            Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 20f), $"conversation {k} never came");
            int index = game.GetInt(GameKeys.IndexD);
            seen.Add(index);
            Assert.Equal(shipped[index], HomeLivingRoomPlay.ReadConversation(game));
        }
        return seen;
    }

    /// <summary>Reads all twelve conversations: the speed game starts with the last close.</summary>
    public static void ReadAll(GameHarness game) => Read(game, 12);

    /// <summary>How often <paramref name="clip"/> was started.</summary>
    public static int Played(GameHarness game, string clip) => HomeLivingRoomPlay.Played(game, clip);

    /// <summary>The tableau on show, 1 to 6 (0 for none).</summary>
    public static int Tableau(GameHarness game)
    {
        for (int i = 0; i < Parts.Length; i++)
        {
            if (game.IsShown(Parts[i]))
                return i + 1;
        }
        return 0;
    }
}
