/*
 * Runs a table of exits through a single theory. Each row boots its own game, brings it to the
 * moment of leaving with taps or the autopilot, and hands it to Leaving.Time, which measures in
 * game time. The delay before the fade is checked against the row, the fade itself against one
 * length shared by all rows. The stopwatch starts where StartLeaving returns, so that action must
 * not run on past its moment.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Game.Tests.Story;

/// <summary>
/// Every way out of every scene with its own content, timed as a player's stopwatch would: from the moment the
/// player starts leaving (a tap, a step into the doorway, the panel closing) to the overlay darkening, then to the
/// next scene. The fade itself always lasts 1.75 s.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ExitTimingTests
{
    /// <summary>
    /// FadeAfter is in game seconds, counted from the return of StartLeaving. Boot is a function,
    /// so a game is only created when its row is run.
    /// </summary>
    public sealed record Exit(string Name, Func<GameHarness> Boot, Action<GameHarness> StartLeaving, double FadeAfter, int Target)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Waits up to ten seconds for each button, which lets a later one, such as the confirm after
    /// the home icon, appear in answer to the tap before it. Nothing runs after the last tap, so
    /// timing starts there.
    /// </summary>
    private static Action<GameHarness> Tap(params string[] buttons) => game =>
    {
        game.Seconds(1f);
        foreach (var button in buttons)
        {
            Assert.True(game.RunUntil(() => game.IsShown(button), 10f), $"'{button}' never showed");
            game.Seconds(0.3f);
            game.Tap(button);
        }
    };

    /// <summary>
    /// Leaves the game where the moment first held. If that doesn't happen within the limit, the
    /// failure message lists the scenes visited.
    /// </summary>
    private static Action<GameHarness> PlayUntil(Func<GameHarness, bool> moment) => game =>
    {
        var pilot = new Autopilot(game);
        Assert.True(pilot.PlayUntil(() => moment(game), 300f), "the player never got to the way out: " + string.Join(" → ", pilot.Visits));
    };

    /// <summary>
    /// The table is static, so a row must not hold state from a run. PanelClosedOnce remembers
    /// whether it has seen the panel, which is why the pizza row creates it inside its lambda. The
    /// credits row does nothing to leave, so its time counts from the boot.
    /// </summary>
    private static readonly Exit[] s_exits =
    {
        new Exit("menu, new game", () => GameHarness.Boot(), Tap("PlayBtn"), 0.5, SceneIndex.Opening),
        new Exit("menu, continue", () => GameHarness.Boot(prepare: s => s.SetInt(GameKeys.SceneNumber, SceneIndex.Pizza)),
            Tap("PlayBtn"), 0.5, SceneIndex.Pizza),
        new Exit("opening, after the last caption", () => Leaving.Boot(SceneIndex.Opening), PlayUntil(Leaving.PicturesSlideAway), 2.0,
            SceneIndex.HomeLivingRoom),
        new Exit("living room, first evening, the doorway", () => Leaving.Boot(SceneIndex.HomeLivingRoom), PlayUntil(Leaving.AtTheDoor),
            0.5, SceneIndex.HomeKitchen),
        // The spell: 3 s, the shake 0.5 s, the stones 3.5 s, the glare 1.5 s, then the transition's own 2 s.
        new Exit("living room, second evening, the spell", () => Leaving.Boot(SceneIndex.HomeLivingRoom, 2), PlayUntil(Leaving.SpellHeard),
            10.5, SceneIndex.Morning),
        new Exit("kitchen, first evening, the fridge", () => Leaving.Boot(SceneIndex.HomeKitchen), PlayUntil(Leaving.FridgeOpened), 0.5,
            SceneIndex.Pizza),
        new Exit("kitchen, after the meal, the doorway", () => Leaving.Boot(SceneIndex.HomeKitchen, 2), PlayUntil(Leaving.AtTheDoor), 0.5,
            SceneIndex.HomeLivingRoom),
        new Exit("pizza, the last line read", () => Leaving.Boot(SceneIndex.Pizza), game => PlayUntil(Leaving.PanelClosedOnce())(game), 0.5,
            SceneIndex.HomeKitchen),
        new Exit("cave, the way out", () => Leaving.Boot(SceneIndex.Cave), PlayUntil(Leaving.AtTheDoor), 0.5, SceneIndex.Forest),
        // The opening line 5 s, then the roll's last page event at 48 s.
        new Exit("credits, from their start", () => Leaving.Boot(SceneIndex.Credits), _ => { }, 53.0, SceneIndex.MainMenu),
        new Exit("home icon in the living room", () => Leaving.Boot(SceneIndex.HomeLivingRoom), Tap("HomeBtn", "YesBtn"), 0.5,
            SceneIndex.MainMenu),
        new Exit("home icon in the kitchen", () => Leaving.Boot(SceneIndex.HomeKitchen, 2), Tap("HomeBtn", "YesBtn"), 0.5,
            SceneIndex.MainMenu),
        new Exit("home icon at the pizza", () => Leaving.Boot(SceneIndex.Pizza), Tap("HomeBtn", "YesBtn"), 0.5, SceneIndex.MainMenu),
        new Exit("home icon in the opening", () => Leaving.Boot(SceneIndex.Opening), Tap("HomeBtn", "YesBtn"), 0.5, SceneIndex.MainMenu),
    };

    /// <summary>
    /// Hands the theory only the names; the test finds the row again by name.
    /// </summary>
    public static TheoryData<string> Exits
    {
        get
        {
            var data = new TheoryData<string>();
            foreach (var exit in s_exits)
                data.Add(exit.Name);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Exits))]
    public void Each_way_out_darkens_after_its_own_delay_and_loads_the_next_scene_after_the_fade(string name)
    {
        // Single throws on a second match, so each name in the table has to be unique.
        var exit = s_exits.Single(e => e.Name == name);
        using var game = exit.Boot();
        exit.StartLeaving(game);

        var (toFade, toLoad) = Leaving.Time(game, exit.Target);

        // With a slack of 0.06, a delay of 0.5 passes from 0.44 to 0.56.
        Assert.InRange(toFade, exit.FadeAfter - Leaving.Slack, exit.FadeAfter + Leaving.Slack);
        // Both times count from the same start, so the fade is their difference: darkening at 0.5
        // and loading at 2.25 gives 1.75.
        Assert.InRange(toLoad - toFade, 1.75 - Leaving.Slack, 1.75 + Leaving.Slack);
    }
}
