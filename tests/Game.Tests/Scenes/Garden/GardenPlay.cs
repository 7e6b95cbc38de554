using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Scenes.Garden.MemoryCards;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.Garden;

/// <summary>Getting into the garden's scenes as a player would, and what they can see of the cards.</summary>
internal static class GardenPlay
{
    /// <summary>Boots straight into <paramref name="scene"/> with "Partie" <paramref name="partie"/> saved.</summary>
    public static GameHarness Boot(int scene, int partie = 0, int seed = 1234) =>
        GameHarness.Boot(scene, store =>
        {
            store.SetInt(GameKeys.NumBtn, Languages.English);
            store.SetInt(GameKeys.Partie, partie);
            // Left over from the scene before: each scene starts from its own.
            store.SetInt(GameKeys.IndexD, 9);
        }, seed: seed);

    /// <summary>A saved game at <paramref name="scene"/> with "Partie" <paramref name="partie"/>, continued from the menu.</summary>
    public static GameHarness Continue(int scene, int partie)
    {
        var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.NumBtn, Languages.English);
            store.SetInt(GameKeys.SceneNumber, scene);
            store.SetInt(GameKeys.Partie, partie);
            store.SetInt(GameKeys.IndexD, 9);
        });
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(scene, 5f), $"the menu did not continue at scene {scene}");
        game.Frames(2);
        return game;
    }

    /// <summary>The twelve cards of a game by their places, the fruit's or the vegetables'.</summary>
    public static string[] Cards(bool fruit) => MemoryCardsNames.Slots(fruit ? MemoryCardsNames.FruitCard : MemoryCardsNames.VegetableCard).ToArray();

    /// <summary>The picture on each card's face, by place, as the deal left it.</summary>
    public static Dictionary<string, string> Faces(GameHarness game, bool fruit) =>
        Cards(fruit).ToDictionary(c => c, c => game.Get<SpriteView>(c).Sprite!.Name);

    /// <summary>The game's cards in pairs of the same face.</summary>
    public static (string A, string B)[] Pairs(GameHarness game, bool fruit) =>
        Faces(game, fruit).GroupBy(kv => kv.Value).Select(g => (g.First().Key, g.Last().Key)).ToArray();

    /// <summary>True while the card's back hides its face.</summary>
    public static bool FaceDown(GameHarness game, string card) => game.Find(card).FindChild(MemoryCardsNames.CardBack)!.ActiveSelf;
}
