/*
 * Checks which button a confirm or back key presses when several are on screen. Scene loads a
 * one-scene world with a play and a home button plus whatever the test adds, and returns a
 * KeyboardShortcuts over it. Button hooks each click to _clicked, so that list shows which buttons
 * were pressed and in what order. Confirm and Back are called directly and no frame is run, so
 * they have to judge the scene as it stands at the call.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

[Collection("World")]
public class KeyboardShortcutsTests
{
    private readonly List<string> _clicked = new();

    // A screen with a play button and a home icon; each test adds what it needs through the builder.
    private (World World, KeyboardShortcuts Keys) Scene(Action<World, SceneObject>? build = null)
    {
        var world = new World(new OneScene((w, canvas) =>
        {
            Button(canvas, "PlayBtn", new Vector2(600f, 500f));
            Button(canvas, "HomeBtn", new Vector2(96f, 984f));
            // The test's own objects are created last, which lets a panel lie over the two buttons
            // above.
            build?.Invoke(w, canvas);
        }), new NoInput());
        // The scene is built during this call, so the buttons exist before the first key is tried.
        world.LoadSceneNow(0);
        return (world, new KeyboardShortcuts(world));
    }

    /// <summary>
    /// Makes a 200 × 100 button centred on the given point; the image gives it its area, and the
    /// listener logs its name on each click.
    /// </summary>
    private SceneObject Button(SceneObject parent, string name, Vector2 at, bool interactable = true)
    {
        var obj = parent.World.Create(name, parent);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent(new UiImage { Size = new Vector2(200f, 100f) });
        var button = obj.AddComponent(new UiButton { Interactable = interactable });
        button.AddListener(() => _clicked.Add(name));
        return obj;
    }

    [Fact]
    public void Confirm_presses_the_primary_choice()
    {
        var (_, keys) = Scene();

        Assert.True(keys.Confirm(includeAction: true));

        Assert.Equal(new[] { "PlayBtn" }, _clicked);
    }

    [Fact]
    public void A_conversation_button_comes_before_the_primary_choice_and_one_press_does_one_thing()
    {
        // PlayBtn stays pressable, so a single entry in the list proves both the order of choice
        // and that one press does not click both.
        var (_, keys) = Scene((_, canvas) => Button(canvas, "NextBtn", new Vector2(1600f, 200f)));

        keys.Confirm(includeAction: true);

        Assert.Equal(new[] { "NextBtn" }, _clicked);
    }

    /// <summary>
    /// PlayBtn is on screen in both rows, so in the second one a button marked Primary has to win
    /// over one that is only known by its name.
    /// </summary>
    [Theory]
    [InlineData(KeyRole.Next, "DialogueNextBtn")]
    [InlineData(KeyRole.Primary, "StartTheStoryBtn")]
    public void A_button_marked_with_a_key_role_is_pressed_whatever_its_name(KeyRole role, string name)
    {
        var (_, keys) = Scene((_, canvas) =>
            Button(canvas, name, new Vector2(1600f, 200f)).GetComponent<UiButton>()!.KeyRole = role);
        keys.Confirm(includeAction: true);

        Assert.Equal(new[] { name }, _clicked);
    }

    [Fact]
    public void A_button_marked_for_another_role_is_not_taken_by_its_name()
    {
        // The explicit role replaces the one the name would give: NextBtn now counts as a closing
        // button, and Confirm goes on to PlayBtn.
        var (_, keys) = Scene((_, canvas) =>
            Button(canvas, "NextBtn", new Vector2(1600f, 200f)).GetComponent<UiButton>()!.KeyRole = KeyRole.Close);

        keys.Confirm(includeAction: true);

        Assert.Equal(new[] { "PlayBtn" }, _clicked);
    }

    [Fact]
    public void A_button_under_a_blocker_cannot_be_pressed_by_a_key_either()
    {
        var (_, keys) = Scene((w, canvas) =>
        {
            // A full-screen panel drawn over the play button takes its taps.
            var blocker = w.Create("Blocker", canvas);
            blocker.Transform.Position = new Vector3(960f, 540f, 0f);
            // Centred on (960, 540), the panel covers 0 to 1920 across and 0 to 1080 up, so it
            // hides the home button at (96, 984) as well and Back finds nothing either.
            blocker.AddComponent(new UiImage { Size = new Vector2(1920f, 1080f), TakesHits = true });
        });

        Assert.False(keys.Confirm(includeAction: true));
        Assert.False(keys.Back());
        Assert.Empty(_clicked);
    }

    [Fact]
    public void Hidden_and_disabled_buttons_are_passed_over()
    {
        var (world, keys) = Scene((_, canvas) =>
        {
            // NextBtn would come first but is disabled, and PlayBtn is hidden below, which leaves
            // the action button as the only choice.
            Button(canvas, "NextBtn", new Vector2(1600f, 200f), interactable: false);
            Button(canvas, "ActionBtn", new Vector2(1600f, 600f));
        });
        world.Find("PlayBtn")!.SetActive(false);

        Assert.True(keys.Confirm(includeAction: true));
        Assert.Equal(new[] { "ActionBtn" }, _clicked);
        // Space and pad A leave the action button alone (they jump instead).
        Assert.False(keys.Confirm(includeAction: false));
    }

    [Fact]
    public void Back_closes_what_is_open_before_it_goes_home()
    {
        var (world, keys) = Scene((_, canvas) => Button(canvas, "SettingsCanvasBackBtn", new Vector2(360f, 840f)));

        Assert.True(keys.Back());
        Assert.Equal("SettingsCanvasBackBtn", keys.LastClicked);

        // Clicking only logs the name and closes nothing, so the test hides the button itself
        // before the second Back can reach HomeBtn.
        world.Find("SettingsCanvasBackBtn")!.SetActive(false);
        Assert.True(keys.Back());
        Assert.Equal(new[] { "SettingsCanvasBackBtn", "HomeBtn" }, _clicked);
    }

    [Fact]
    public void Names_match_whole_except_for_closing_buttons()
    {
        var (world, keys) = Scene((_, canvas) => Button(canvas, "DisplayBtn", new Vector2(1600f, 200f)));
        // With the real play button hidden, a match on the end of the name would show up as a
        // click on DisplayBtn.
        world.Find("PlayBtn")!.SetActive(false);

        // "DisplayBtn" ends in "PlayBtn" but is not the play button.
        Assert.False(keys.Confirm(includeAction: true));
        Assert.Empty(_clicked);
    }

    /// <summary>
    /// A catalog of one scene that builds a canvas and hands it to the test's callback, whatever
    /// index is asked for.
    /// </summary>
    private sealed class OneScene : ISceneCatalog
    {
        private readonly Action<World, SceneObject> _build;

        public OneScene(Action<World, SceneObject> build) => _build = build;

        public int Count => 1;

        public string NameOf(int buildIndex) => "Keys";

        public void Build(int buildIndex, World world)
        {
            var canvas = world.Create("Canvas");
            canvas.AddComponent(new UiCanvas());
            _build(world, canvas);
        }
    }

    /// <summary>
    /// Leaves every sample as it was handed in, so the key methods the tests call are the only
    /// source of clicks.
    /// </summary>
    private sealed class NoInput : IInputSource
    {
        public void Sample(InputSample input)
        {
        }
    }
}
