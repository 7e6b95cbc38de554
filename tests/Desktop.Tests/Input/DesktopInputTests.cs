/*
 * Checks the way from window events and device state to button clicks and jumps. Step plays one
 * Frame: it queues the events with DesktopInput.Add, sets what FakeDevices reports, and then lets
 * World.Tick read both, so everything must be in place before the tick. Run plays a list of frames
 * and then two empty ones. Screen builds a world from OneScene with three buttons, whose listeners
 * write their names to _clicked, and the tests compare that list with what a player would expect.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Input;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Desktop.Display;
using TomAndLea.Engine.Desktop.Input;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using static Microsoft.Xna.Framework.Input.Keys;
using static TomAndLea.Engine.Desktop.Input.WindowEventKind;

namespace TomAndLea.Desktop.Tests.Input;

public sealed class DesktopInputTests
{
    // The play button's centre, in window pixels of a 1920 × 1080 window (y down), and in virtual units (y up).
    private static readonly Vector2 s_play = new(600f, 580f);

    /// <summary>
    /// Names of the clicked buttons in the order of the clicks; a double click shows as the same
    /// name twice.
    /// </summary>
    private readonly List<string> _clicked = new();
    private readonly FakeDevices _devices = new();

    /// <summary>One frame: what happened since the last one, what the devices hold during it, and whether the window is in front.</summary>
    public sealed record Frame(WindowEvent[] Events, Keys[] Held, Buttons Pad = 0, bool Active = true);

    /// <summary>
    /// No key is held during the frame, even if the events contain a KeyDown: that is how a tap
    /// that fell wholly between two frames looks.
    /// </summary>
    private static Frame F(params WindowEvent[] events) => new(events, Array.Empty<Keys>());

    /// <summary>
    /// The key is held whatever the events say. With a KeyDown in several frames running it plays
    /// the system's key repeat, and without events it is a key simply kept down.
    /// </summary>
    private static Frame Holding(Keys key, params WindowEvent[] events) => new(events, new[] { key });

    private static Frame Pad(Buttons buttons) => new(Array.Empty<WindowEvent>(), Array.Empty<Keys>(), buttons);

    private static WindowEvent Down(Keys key) => new(KeyDown, key);

    private static WindowEvent Up(Keys key) => new(KeyUp, key);

    private static WindowEvent Press(Vector2 at) => new(PointerDown, Window: at);

    private static WindowEvent Release(Vector2 at) => new(PointerUp, Window: at);

    // Each case: the frames a player's devices give, and the clicks of the play, action and close buttons the game sees.
    public static TheoryData<string, Frame[], int, int, int> Cases => new()
    {
        { "a click pressed and released between two frames", new[] { F(Press(s_play), Release(s_play)) }, 1, 0, 0 },
        { "a click released three frames after its press", new[] { F(Press(s_play)), F(), F(), F(Release(s_play)) }, 1, 0, 0 },
        { "two clicks between two frames", new[] { F(Press(s_play), Release(s_play), Press(s_play), Release(s_play)) }, 2, 0, 0 },
        { "a click while the window is in the background", new[] { new Frame(new[] { Press(s_play), Release(s_play) }, Array.Empty<Keys>(), Active: false) }, 0, 0, 0 },
        { "a click between losing and regaining the focus", new[] { F(new WindowEvent(FocusLost), Press(s_play), Release(s_play), new WindowEvent(FocusGained)) }, 0, 0, 0 },
        { "Enter pressed and released between two frames", new[] { F(Down(Enter), Up(Enter)) }, 1, 0, 0 },
        { "Enter twice between two frames", new[] { F(Down(Enter), Up(Enter), Down(Enter), Up(Enter)) }, 2, 0, 0 },
        { "Enter held with its key repeat", new[] { Holding(Enter, Down(Enter)), Holding(Enter, Down(Enter)), Holding(Enter, Down(Enter)), Holding(Enter), F(Up(Enter)) }, 1, 0, 0 },
        { "E held with its key repeat", new[] { Holding(E, Down(E)), Holding(E, Down(E)), Holding(E, Down(E)), F(Up(E)) }, 0, 1, 0 },
        { "Escape held with its key repeat", new[] { Holding(Escape, Down(Escape)), Holding(Escape, Down(Escape)), Holding(Escape), F(Up(Escape)) }, 0, 0, 1 },
        { "Enter whose release the window never heard, pressed again", new[] { Holding(Enter, Down(Enter)), F(), Holding(Enter, Down(Enter)) }, 2, 0, 0 },
        { "Enter while the window is in the background", new[] { new Frame(new[] { Down(Enter), Up(Enter) }, Array.Empty<Keys>(), Active: false) }, 0, 0, 0 },
        { "Alt+Enter (fullscreen)", new[] { new Frame(new[] { Down(LeftAlt), Down(Enter), Up(Enter) }, new[] { LeftAlt }) }, 0, 0, 0 },
        { "pad A held", new[] { Pad(Buttons.A), Pad(Buttons.A), Pad(Buttons.A), Pad(0) }, 1, 0, 0 },
        { "pad X held", new[] { Pad(Buttons.X), Pad(Buttons.X), Pad(Buttons.X), Pad(0) }, 0, 1, 0 },
        { "pad B held", new[] { Pad(Buttons.B), Pad(Buttons.B), Pad(Buttons.B), Pad(0) }, 0, 0, 1 },
        { "pad A pressed twice", new[] { Pad(Buttons.A), Pad(0), Pad(Buttons.A) }, 2, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_press_is_seen_once_in_the_next_frame(string name, Frame[] frames, int play, int action, int close)
    {
        var (world, input) = Screen(interactable: true);

        // Held state tells a key repeat from a new press. Enter held for three frames with a
        // KeyDown in each is one click. When a frame in between shows Enter not held, the next
        // KeyDown counts as a second click even though no KeyUp ever came.
        Run(world, input, frames);

        Assert.True((play, action, close) == (Count("PlayBtn"), Count("ActionBtn"), Count("CloseBtn")),
            $"{name}: clicked {string.Join(", ", _clicked)}");
    }

    // A button that is not interactable stays so for every key and pad button that could press it.
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_disabled_button_is_pressed_by_nothing(string name, Frame[] frames, int play, int action, int close)
    {
        // The cases are shared with the test above, so the expected counts have to be accepted as
        // parameters, but here the right number is zero for each of them.
        _ = (play, action, close);
        var (world, input) = Screen(interactable: false);

        Run(world, input, frames);

        Assert.True(_clicked.Count == 0, $"{name}: clicked {string.Join(", ", _clicked)}");
    }

    // A press held down, then lost: the window goes to the background, or the pointer leaves the picture for the bars.
    [Theory]
    [InlineData(false, 600f)]
    [InlineData(true, 40f)]
    public void A_held_press_that_is_lost_is_cancelled_once_and_stays_up_until_it_lifts(bool stillActive, float lostAtY)
    {
        // 1920 × 1280: bars of 100 pixels above and below the picture.
        var input = new DesktopInput(_devices) { Letterbox = new Letterbox(1920, 1280) };
        // One sample serves all the reads, so what an earlier read left in it is still there for
        // the next one.
        var sample = new InputSample();
        void Read(bool active, bool down, float y)
        {
            input.WindowActive = active;
            _devices.PointerDown = down;
            _devices.PointerAt = new Vector2(600f, y);
            // Cleared by hand before each read, so a true afterwards was raised by that very read.
            sample.PointerCancelled = false;
            input.Sample(sample);
        }

        // The picture spans y 100 to 1180 in this window, so 600 is well inside it.
        Read(true, true, 600f);
        Assert.True(sample.PointerDown);
        // One case loses the window's focus with the pointer still at 600; the other keeps the
        // focus and moves the pointer to 40, into the upper bar.
        Read(stillActive, true, lostAtY);
        Assert.True(sample.PointerCancelled);
        Assert.False(sample.PointerDown);
        // Still held where it was lost, or back in the picture: neither down again nor cancelled twice.
        Read(true, true, 600f);
        // The button is still physically down, so without a memory of the lost press this read
        // would look like a new one and could click whatever lies under the pointer.
        Assert.False(sample.PointerCancelled);
        Assert.False(sample.PointerDown);
        // Lifted and pressed again: a press like any other.
        Read(true, false, 600f);
        // The read before this one showed the pointer up, which ends the lost press and makes this
        // a fresh one.
        Read(true, true, 600f);
        Assert.True(sample.PointerDown);
        Assert.False(sample.PointerCancelled);
    }

    [Fact]
    public void A_press_that_starts_in_the_black_bars_is_no_tap_even_when_released_on_a_button()
    {
        var (world, input) = Screen(interactable: true);
        // 1920 × 1280: bars of 100 pixels above and below the picture.
        input.Letterbox = new Letterbox(1920, 1280);
        // The upper bar moves the picture down by 100 window pixels, and the button with it.
        var onPlay = s_play + new Vector2(0f, 100f);

        // The second frame is the control: the same release point with a press inside the picture
        // does click, so the single click expected below shows that the first frame failed because
        // of where it began.
        Run(world, input, new[] { F(Press(new Vector2(600f, 40f)), Release(onPlay)), F(Press(onPlay), Release(onPlay)) });

        Assert.Equal(new[] { "PlayBtn" }, _clicked);
    }

    [Fact]
    public void A_jump_key_tapped_between_frames_jumps_once_and_a_key_that_clicked_does_not_jump()
    {
        var (world, input) = Screen(interactable: true);
        // Space also presses the play button, so the button is hidden to leave the key free for
        // the jump.
        world.Find("PlayBtn")!.SetActive(false);
        int jumps = 0;
        // Has to be called once after each Step, because GetButtonDown answers for the current
        // frame.
        void Count() => jumps += InputAxes.GetButtonDown("Jump") ? 1 : 0;

        // The empty frame after each tap would catch a jump reported twice. W and Space give one
        // each, hence 2.
        foreach (var frame in new[] { F(Down(W), Up(W)), F(), F(Down(Space), Up(Space)), F() })
        {
            Step(world, input, frame);
            Count();
        }
        Assert.Equal(2, jumps);

        // Space over the play button presses it and does not also jump.
        world.Find("PlayBtn", includeHidden: true)!.SetActive(true);
        Step(world, input, Holding(Space, Down(Space)));
        Count();
        // Space is still held but brings no new event: the press the button took must not turn
        // into a jump one frame late.
        Step(world, input, Holding(Space));
        Count();
        Assert.Equal(2, jumps);
        Assert.Equal(new[] { "PlayBtn" }, _clicked);
    }

    private int Count(string button) => _clicked.Count(c => c == button);

    private void Run(World world, DesktopInput input, Frame[] frames)
    {
        foreach (var frame in frames)
            Step(world, input, frame);
        // Let everything settle with nothing held.
        Step(world, input, F());
        Step(world, input, F());
    }

    private void Step(World world, DesktopInput input, Frame frame)
    {
        foreach (var e in frame.Events)
            input.Add(e);
        // Replaced as a whole in every frame, so a key that is not listed again counts as lifted.
        _devices.Held = frame.Held;
        _devices.Pad = frame.Pad;
        input.WindowActive = frame.Active;
        // The pointer reads where the last event left it; it is down only while a press is open.
        var last = frame.Events.LastOrDefault(e => e.Kind is PointerDown or PointerUp);
        if (last.Kind is PointerDown or PointerUp)
        {
            _devices.PointerAt = last.Window;
            // With the window in the background the device reports the pointer as up, even if a
            // press was the last event.
            _devices.PointerDown = last.Kind == PointerDown && frame.Active;
        }
        world.Tick(1f / 60f);
    }

    // A screen with a play button (Enter, Space, pad A), an action button (E, pad X) and a close button (Escape, pad B).
    private (World World, DesktopInput Input) Screen(bool interactable)
    {
        // This window is exactly the virtual size, so the scale is 1 and there are no bars: window
        // and virtual points differ only in the direction of y.
        var input = new DesktopInput(_devices) { Letterbox = new Letterbox(1920, 1080) };
        var world = new World(new OneScene(canvas =>
        {
            // Window y 580 is virtual y 1080 - 580 = 500, so s_play hits the middle of this
            // button, which reaches 100 units to either side and 50 up and down.
            Button(canvas, "PlayBtn", new Vector2(600f, 500f), KeyRole.Primary, interactable);
            Button(canvas, "ActionBtn", new Vector2(1600f, 200f), KeyRole.Action, interactable);
            Button(canvas, "CloseBtn", new Vector2(1600f, 900f), KeyRole.Close, interactable);
        }), input);
        // Loaded at once, so the buttons exist before the first frame is played.
        world.LoadSceneNow(0);
        return (world, input);
    }

    private void Button(SceneObject parent, string name, Vector2 at, KeyRole role, bool interactable)
    {
        var obj = parent.World.Create(name, parent);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent(new UiImage { Size = new Vector2(200f, 100f) });
        var button = obj.AddComponent(new UiButton { KeyRole = role, Interactable = interactable });
        // The listener captures the name, so the list tells which button was clicked without
        // looking at the objects.
        button.AddListener(() => _clicked.Add(name));
    }

    /// <summary>
    /// Stands in for keyboard, pad and mouse. The states are built afresh from the properties at
    /// every call, so a test changes what the next read sees just by setting them.
    /// </summary>
    private sealed class FakeDevices : IDeviceState
    {
        public Keys[] Held { get; set; } = Array.Empty<Keys>();

        public Buttons Pad { get; set; }

        public Vector2 PointerAt { get; set; }

        public bool PointerDown { get; set; }

        public KeyboardState Keyboard() => new(Held);

        /// <summary>
        /// Sticks, triggers and the direction pad stay at rest, so whatever a pad case triggers
        /// comes from its buttons.
        /// </summary>
        public GamePadState GamePad() =>
            new(new GamePadThumbSticks(), new GamePadTriggers(), new GamePadButtons(Pad), new GamePadDPad());

        public (Vector2 Window, bool Down) Pointer() => (PointerAt, PointerDown);
    }

    /// <summary>
    /// A catalog with a single scene, which makes the canvas and leaves its contents to the
    /// callback.
    /// </summary>
    private sealed class OneScene : ISceneCatalog
    {
        private readonly Action<SceneObject> _build;

        public OneScene(Action<SceneObject> build) => _build = build;

        public int Count => 1;

        public string NameOf(int buildIndex) => "Input";

        public void Build(int buildIndex, World world)
        {
            // The canvas must be there before the callback runs, because the buttons are created
            // as its children.
            var canvas = world.Create("Canvas");
            canvas.AddComponent(new UiCanvas());
            _build(canvas);
        }
    }
}
