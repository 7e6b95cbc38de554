using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Story;

/// <summary>
/// The home icon in the rooms of the first chapter, pressed at the awkward moments: in the middle of a conversation,
/// and while the room has already started leaving for its next scene. Either way the screen darkens on the home
/// icon's own time, the game goes to the menu, once, and keeps the progress, so continue reopens the room.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class HomeIconInScenesTests
{
    private static readonly string[] s_progress =
        { GameKeys.SceneNumber, GameKeys.Partie, GameKeys.IndexD, GameKeys.FlowersStepInt, GameKeys.WagonStepInt };

    public sealed record Case(string Name, int Scene, int Partie, Func<GameHarness, bool> Moment)
    {
        public override string ToString() => Name;
    }

    private static bool InConversation(GameHarness game) => game.IsShown("DialoguePanel") && game.IsShown("DialogueNextBtn");

    private static readonly Case[] s_cases =
    {
        new("living room, mid-conversation", SceneIndex.HomeLivingRoom, 0, InConversation),
        new("living room, leaving for the kitchen", SceneIndex.HomeLivingRoom, 0, Leaving.AtTheDoor),
        new("living room, the spell under way", SceneIndex.HomeLivingRoom, 2, Leaving.SpellHeard),
        new("kitchen, mid-conversation", SceneIndex.HomeKitchen, 2, InConversation),
        new("kitchen, leaving for the meal", SceneIndex.HomeKitchen, 0, Leaving.FridgeOpened),
        new("kitchen, leaving for the living room", SceneIndex.HomeKitchen, 2, Leaving.AtTheDoor),
        new("pizza, mid-conversation", SceneIndex.Pizza, 0, InConversation),
        new("pizza, leaving for the kitchen", SceneIndex.Pizza, 0, Leaving.PanelClosedOnce()),
        new("cave, mid-conversation", SceneIndex.Cave, 0, InConversation),
        new("cave, leaving for the forest", SceneIndex.Cave, 0, Leaving.AtTheDoor),
    };

    public static TheoryData<string> Cases
    {
        get
        {
            var data = new TheoryData<string>();
            foreach (var c in s_cases)
                data.Add(c.Name);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Going_home_loads_the_menu_once_and_keeps_the_progress(string name)
    {
        var c = s_cases.Single(x => x.Name == name);
        using var game = Leaving.Boot(c.Scene, c.Partie);
        var pilot = new Autopilot(game);
        Assert.True(pilot.PlayUntil(() => c.Moment(game), 300f), "the moment never came: " + string.Join(" → ", pilot.Visits));
        Assert.Equal(c.Scene, game.Scene);
        var before = s_progress.ToDictionary(k => k, game.GetInt);
        var loads = new List<int>();
        game.World.SceneLoaded += loads.Add;

        game.Tap("HomeBtn");
        Assert.True(game.IsShown("ReturnHomePanel"), "the home icon did not ask");
        // A quarter of a second to read the question: a room already leaving would darken before the home icon does.
        game.Seconds(0.25f);
        game.Tap("YesBtn");

        // The room's own leave gives way: the screen darkens half a second after the confirm, as it always does.
        var (toFade, toLoad) = Leaving.Time(game, SceneIndex.MainMenu);
        Assert.InRange(toFade, 0.5 - Leaving.Slack, 0.5 + Leaving.Slack);
        Assert.InRange(toLoad - toFade, 1.75 - Leaving.Slack, 1.75 + Leaving.Slack);
        game.Seconds(4f);

        Assert.Equal(new[] { SceneIndex.MainMenu }, loads);
        foreach (var key in s_progress)
            Assert.True(before[key] == game.GetInt(key), $"\"{key}\" was {before[key]}, now {game.GetInt(key)}");
        Assert.True(game.IsShown("ContinueTitle"));

        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(c.Scene, 3f), $"continue went to {game.Scene}");
    }
}
