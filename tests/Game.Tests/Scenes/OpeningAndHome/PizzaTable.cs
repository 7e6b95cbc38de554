using TomAndLea.Engine.Animation;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

/// <summary>What a player does at the pizza table, and what they can see of it.</summary>
internal static class PizzaTable
{
    /// <summary>Boots the pizza scene as reached from the home's fridge (first visit: "Partie" 0), past its fade-in.</summary>
    public static GameHarness Boot(int language = Languages.English, int musicStop = 0)
    {
        var game = GameHarness.Boot(SceneIndex.Pizza, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.HomeKitchen);
            store.SetInt(GameKeys.Partie, 0);
            store.SetInt(GameKeys.IndexD, 3);
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, language);
            store.SetInt(GameKeys.MusicStop, musicStop);
        });
        // The opening fade covers the screen (and takes taps) for its first moments.
        Assert.True(game.RunUntil(() => !game.Get<UiImage>("FadeInOut").TakesHits, 2f), "the fade-in never let the taps through");
        return game;
    }

    /// <summary>How full the meal bar is drawn.</summary>
    public static float Fill(GameHarness game) => game.Get<UiImage>("EnergyBar").FillAmount;

    /// <summary>The juice glass's controller.</summary>
    public static AnimController Glass(GameHarness game) => game.Get<AnimController>("JusObject");

    /// <summary>Taps a piece's button or the glass, then waits for the tap cover to go.</summary>
    public static void Eat(GameHarness game, string button)
    {
        game.Tap(button);
        Assert.True(game.RunUntil(() => !game.IsShown("HideButton"), 1f), "the tap cover never went away");
    }

    /// <summary>Two sips and pieces 1 to 6: the eighth increase, which fills the bar.</summary>
    public static void EatUntilFull(GameHarness game)
    {
        Eat(game, "JusButton");
        Eat(game, "JusButton");
        for (int k = 1; k <= 6; k++)
            Eat(game, "PizzaButton" + k);
    }

    /// <summary>Reads the shown panel line by line, as a player would, until it has closed.</summary>
    public static void ReadPanelToTheEnd(GameHarness game)
    {
        Assert.True(game.IsShown("DialoguePanel"));
        while (game.IsShown("DialoguePanel"))
        {
            bool ready = game.RunUntil(() => game.IsShown(DialoguePanel.NextButtonName) || !game.IsShown("DialoguePanel"), 3f);
            Assert.True(ready, "the panel's next button never came back");
            if (game.IsShown(DialoguePanel.NextButtonName))
                game.Tap(DialoguePanel.NextButtonName);
        }
    }
}
