/*
 * Assembles the kitchen scene. Build places the room pictures, props, zones, walls, sounds, player
 * and camera, turning picture coordinates into world units, and helper methods make the props with
 * their colliders and small animation graphs. The fridge, clock and music box wait for a flag
 * named Do, while the floor spot, the hints and the room light wait as inactive objects.
 * CH1P2Manager receives the finished references, and the saved Partie value picks the starting
 * light. Order matters: the manager comes after the objects it refers to, and the camera rig comes
 * after the manager.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.OpeningAndHome;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Builders;

/// <summary>
/// Scene 3, "HomeKitchen": the kitchen, two screens wide. From left to right: the sink and stove, the fridge, the
/// shelf with the music box Madanina, the wall clock, the table under the ceiling lamp (the marked spot lies
/// under it) and the doorway back to the living room on the right. Monsieur walks in through that doorway on
/// the first evening; after the meal the manager puts him at x 3.4, and the kitchen is placed so that this is
/// just right of the clock, inside its zone: he comes back from the table ready to look at it.
/// </summary>
public sealed class HomeKitchenBuilder : ISceneBuilder
{
    /// <summary>World x of the kitchen's left edge: the clock hangs a little left of the after-meal place.</summary>
    public const float KitchenLeft = CH1P2Manager.AfterMealX - ClockToPlayer - 2240f / Px;

    // Far enough that his cap does not hide the clock's face, near enough that he stands in its zone.
    private const float ClockToPlayer = 1.2f;

    /// <summary>World y of the floor line (the characters' feet).</summary>
    public const float FloorY = (1080f - 842f) / Px;

    /// <summary>World x where the entrance starts, inside the doorway.</summary>
    public static readonly float EntranceFromX = Place(3600f, 0f).X;

    /// <summary>World x where the entrance ends, in front of the table.</summary>
    public const float EntranceToX = 6.5f;

    /// <summary>Seconds of the entrance walk, from the scene's start to the hand-over of the controls.</summary>
    public const float EntranceSeconds = WalkEnd + 0.4f;

    /// <summary>
    /// Divisor that turns picture units into world units. Sprite sizes and positions go through it,
    /// but zone and collider sizes are plain world units, so another scale would resize the
    /// pictures and leave those boxes as they are.
    /// </summary>
    private const float Px = CharacterLook.ArtUnitsPerWorldUnit;
    private const float KitchenWidth = 3840f / Px;
    /// <summary>
    /// Seconds on the entrance's timeline: he stands until 0.4 and walks until 5.15, and
    /// EntranceSeconds adds another 0.4, so the controls are handed over at 5.55.
    /// </summary>
    private const float WalkStart = 0.4f;
    private const float WalkEnd = 5.15f;

    /// <summary>
    /// A higher layer draws over a lower one. The light overlays cover the room and the furniture,
    /// so the floor spot and the hints sit above them and stay readable in the dark kitchen.
    /// </summary>
    private const int RoomLayer = 0;
    private const int FurnitureLayer = 5;
    private const int LightLayer = 20;
    private const int SpotLayer = 21;
    private const int HintLayer = 25;

    // The clock reads twenty to eight at dinner, twenty-five past ten after the meal, and spins on to midnight.
    private static readonly (float Hour, float Minute) s_dinnerTime = Hands(7, 40);
    /// <summary>
    /// Hands gives degrees, negative for clockwise: 30 per hour plus 0.5 per minute for the hour
    /// hand, 6 per minute for the minute hand. For 10:25 that is -(300 + 12.5) = -312.5 and -150.
    /// </summary>
    private static readonly (float Hour, float Minute) s_afterMeal = Hands(10, 25);
    /// <summary>
    /// Counted on from 10:25 by the 95 minutes to midnight: 95 * 0.5 = 47.5 and 95 * 6 = 570, which
    /// gives -360 and -720. Both point at twelve, but they stay unwrapped so that the turning clip
    /// sweeps clockwise; with 0 in their place the hands would run backwards.
    /// </summary>
    private static readonly (float Hour, float Minute) s_midnight = (Hands(10, 25).Hour - 47.5f, Hands(10, 25).Minute - 570f);

    /// <inheritdoc />
    public void Build(World world)
    {
        // The look of the room follows the evening: lit for dinner, dark once the meal is over until the light is on.
        bool afterMeal = PrefStore.GetInt(GameKeys.Partie) == 2;

        for (int k = 0; k < 2; k++)
        {
            var tile = world.Create("Kitchen" + (k + 1));
            tile.Transform.Position = new Vector3(KitchenLeft + k * 1920f / Px, 0f, 0f);
            tile.AddComponent(new SpriteView
            {
                Sprite = new Sprite("home/kitchen_" + (k + 1), 1920f / Px, 1080f / Px) { Pivot = Vector2.Zero },
                SortingLayer = RoomLayer,
            });
        }

        var frigo = Fridge(world);
        var clock = Clock(world, out var ticksFade);
        var madanina = MusicBox(world);
        var step = Spot(world);
        var light = Lights(world, afterMeal);

        var frigoHint = Hint(world, "ActionNotificationFrigo", Place(1300f, 180f));
        var clockHint = Hint(world, "ActionNotificationClock", Place(2240f, 190f));
        var frigoZone = Zone(world, "FrigoCollider", new Vector2(Place(1300f, 0f).X, FloorY + 2f), new Vector2(2.4f, 4f), trigger: true);
        // Reaches 1.6 to either side of the clock. The after-meal place is 1.2 to its right, so he
        // stands inside with 0.4 to spare; keep that margin when changing this width or
        // ClockToPlayer.
        var clockZone = Zone(world, "ClockCollider", new Vector2(Place(2240f, 0f).X, FloorY + 2f), new Vector2(3.2f, 4f), trigger: true);
        var transporter = Zone(world, "Transporter", new Vector2(Place(3650f, 0f).X, FloorY + 2.5f), new Vector2(1f, 5f), trigger: true);
        var leftWall = Zone(world, "LeftWall", new Vector2(KitchenLeft + 0.5f, 5f), new Vector2(1f, 10f), trigger: false);
        // The added 0.2 is half the wall's width, which puts its left face exactly at picture x
        // 3456. The entrance starts at 3600, on the far side, so the wall has to be off while he
        // walks in.
        var rightWall = Zone(world, "RightWall", new Vector2(Place(3456f, 0f).X + 0.2f, 5f), new Vector2(0.4f, 10f), trigger: false);
        clockZone.SetActive(false);
        transporter.SetActive(false);
        leftWall.SetActive(false);
        rightWall.SetActive(false);

        var sfx = world.Create("KitchenSounds").AddComponent(new SoundSource { Volume = 0.8f });
        var music = SceneMusic.Create(world, "music_home");
        var fade = FadeOverlay.Create(world);

        var player = WalkingCharacter.Create(world, "Monsieur", CharacterLook.Monsieur, new Vector2(EntranceFromX, FloorY), EntranceGraph());
        // The entrance clip's events look this component up on the animated object to turn him and
        // to start and stop his steps; without it he would slide in without walking.
        player.Root.AddComponent(new RepotOrNo { ObjectAnim = player.BodyAnimator, audiosrc = player.Footsteps });

        var arrows = MovementControls.Create(world, player.Movement);
        // The button needs a click handler and the manager needs the button's canvas, so one has
        // to come first. The lambda reads this variable at click time, and a click before the
        // manager exists does nothing.
        CH1P2Manager? manager = null;
        var action = ActionButton.Create(world, () => manager?.ActionClick());
        var panel = DialoguePanel.Create(world, "HomeKitchen",
            p => p.AddComponent(new CloseDialogueBoxCh1P2 { DialogueBox1 = p, Arrows = arrows }));

        var soundFades = new[] { music.Fade, ticksFade };
        // Added to the player's root, next to the component that the entrance events use. It takes
        // finished references, so a prop it works with has to be created above this point.
        manager = player.Root.AddComponent(new CH1P2Manager
        {
            Light = light,
            Step = step,
            LeftWall = leftWall,
            RightWall = rightWall,
            arrows = arrows,
            ActionNotificationClock = clockHint,
            ActionNotificationFrigo = frigoHint,
            Frigo = frigo,
            Clock = clock,
            FrigoCollider = frigoZone,
            ClockCollider = clockZone,
            DialoguePanel = panel.Panel,
            Madanina = madanina,
            Transporter = transporter,
            body = player.Body,
            FadeInOut = fade,
            ActionBtnCanvas = action.Canvas,
            SoundSceneAnimation = soundFades,
            Madaninaint = 0,
            audiosrc1 = sfx,
            Music = music.Source,
            audioclpFridge = AudioClip.Load("sounds/fridge_open"),
            audioclpMadanina = AudioClip.Load("sounds/checkpoint"),
            audioclpLight = AudioClip.Load("sounds/lamp_click"),
        });

        HomeIcon.Create(world, fade, soundFades);

        // Last, so it settles on the player after the manager has placed him.
        var rig = world.Create("CameraParent");
        // Half the view's width, from a half height of 5: about 8.89 at 16:9. Keeping the rig this
        // far from both ends stops the view from showing past the kitchen pictures.
        float halfWidth = 5f * VirtualScreen.Aspect;
        rig.AddComponent(new CameraFollow
        {
            Target = player.Root,
            MinX = KitchenLeft + halfWidth,
            MaxX = KitchenLeft + KitchenWidth - halfWidth,
        });
        var camera = world.Create("Main Camera", rig);
        // The rig follows the player and the camera keeps this offset inside it: y 5 centres a
        // view ten units high on the room, and z -10 sets it back from the sprites at z 0.
        camera.Transform.LocalPosition = new Vector3(0f, 5f, -10f);
        camera.AddComponent(new Camera { BackgroundColor = Palette.Ink });
    }

    /// <summary>A point of the kitchen picture (SVG units, y down) in world units.</summary>
    public static Vector2 Place(float svgX, float svgY) => new(KitchenLeft + svgX / Px, (1080f - svgY) / Px);

    // In from the doorway, facing left, to the table; then the controls are his.
    private static AnimGraph EntranceGraph()
    {
        var from = new Vector3(EntranceFromX, FloorY, 0f);
        var to = new Vector3(EntranceToX, FloorY, 0f);
        // Two equal keys hold him in the doorway until WalkStart, and after WalkEnd he rests on
        // the last key. The final event names StartChapter1Part2 as a string, so the compiler will
        // not notice if that method is renamed.
        var walk = new AnimClip("MonsieurIntoKitchen", EntranceSeconds)
            .Position("", (0f, from), (WalkStart, from), (WalkEnd, to))
            .Event(0f, c => Walker(c)?.FlipOrNot(180f))
            .Event(WalkStart, c => Walker(c)?.RepotOrNot(1))
            .Event(WalkEnd, c => Walker(c)?.RepotOrNot(0))
            .Event(EntranceSeconds, "StartChapter1Part2");
        return AnimGraph.Create("MonsieurEntrance").State("Enter", walk);

        static RepotOrNo? Walker(AnimController c) => c.SceneObject.GetComponent<RepotOrNo>();
    }

    private static SceneObject Fridge(World world)
    {
        // The open picture below is a copy under another name, so both share size and pivot and
        // the fridge does not shift when they are swapped. The pivot lies near the bottom edge,
        // which puts the position at its foot.
        var closed = new Sprite("props/fridge_closed", 420f / Px, 660f / Px) { Pivot = new Vector2(0.357f, 0.015f) };
        var open = closed with { Name = "props/fridge_open" };
        var frigo = world.Create("Frigo");
        frigo.Transform.Position = new Vector3(Place(1300f, 826f), 0f);
        frigo.AddComponent(new SpriteView { Sprite = closed, SortingLayer = FurnitureLayer });
        var opening = new AnimClip("FridgeOpen", 0.45f)
            .Sprite("", (0f, open))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.15f, new Vector3(1.015f, 0.99f, 1f)), (0.45f, Vector3.One));
        // No transition leads back from Open, so the fridge stays open once Do has been set.
        frigo.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Fridge")
                .Flag("Do")
                .State("Closed", new AnimClip("FridgeClosed", 0f))
                .State("Open", opening)
                .Transition("Closed", "Open").When("Do", true),
        });
        return frigo;
    }

    // The hands as z rotations (clockwise is negative), drawn pointing at twelve.
    private static (float Hour, float Minute) Hands(int hour, int minute) =>
        (-((hour % 12) * 30f + minute * 0.5f), -(minute * 6f));

    private static SceneObject Clock(World world, out AnimController ticksFade)
    {
        var clock = world.Create("Clock");
        clock.Transform.Position = new Vector3(Place(2240f, 300f), 0f);
        Part(world, clock, "ClockFace", new Sprite("props/clock_body", 200f / Px, 200f / Px), 0);
        // Both hands have their pivot about 12 picture units above the lower end (0.182 * 66 here,
        // 0.133 * 90 for the minute hand). That point lies on the clock's centre, so a rotation
        // swings the hand round it.
        var hour = Part(world, clock, "HourHand",
            new Sprite("props/clock_hour_hand", 24f / Px, 66f / Px) { Pivot = new Vector2(0.5f, 0.182f) }, 1);
        var minute = Part(world, clock, "MinuteHand",
            new Sprite("props/clock_minute_hand", 20f / Px, 90f / Px) { Pivot = new Vector2(0.5f, 0.133f) }, 2);
        hour.Transform.LocalEulerAngles = new Vector3(0f, 0f, s_dinnerTime.Hour);
        minute.Transform.LocalEulerAngles = new Vector3(0f, 0f, s_dinnerTime.Minute);

        var ticksObject = world.Create("ClockTicks", clock);
        var ticks = ticksObject.AddComponent(new SoundSource { Volume = 0.35f });
        ticksFade = SceneMusic.AddFade(ticksObject, 0.35f);
        var tick = AudioClip.Load("sounds/clock_tick");
        var fast = AudioClip.Load("sounds/clock_fast_tick");
        // A clip event can fire while the source is not live; the check drops the sound in that
        // case.
        void Play(AudioClip clip)
        {
            if (ticks.IsLive)
                ticks.PlayOneShot(clip);
        }

        // Lone keys hold the hands at 10:25, the angles Turning starts from, so nothing jumps when
        // it begins. The loop of one second gives one tick a second.
        var running = new AnimClip("ClockRunning", 1f, loop: true)
            .Rotation("HourHand", (0f, new Vector3(0f, 0f, s_afterMeal.Hour)))
            .Rotation("MinuteHand", (0f, new Vector3(0f, 0f, s_afterMeal.Minute)))
            .Event(0f, () => Play(tick));
        // Sweeps through the 95 minutes in 2.4 s, a little over one and a half turns for the
        // minute hand. The fast ticking is started at 0 and again at 1 s, and the face swells
        // briefly as the hands reach twelve.
        var turning = new AnimClip("ClockTurning", 2.4f)
            .Rotation("HourHand", AnimEase.InOut, (0f, new Vector3(0f, 0f, s_afterMeal.Hour)), (2.4f, new Vector3(0f, 0f, s_midnight.Hour)))
            .Rotation("MinuteHand", AnimEase.InOut, (0f, new Vector3(0f, 0f, s_afterMeal.Minute)), (2.4f, new Vector3(0f, 0f, s_midnight.Minute)))
            .Scale("ClockFace", AnimEase.InOut, (0f, Vector3.One), (2.2f, Vector3.One), (2.3f, new Vector3(1.06f, 1.06f, 1f)), (2.4f, Vector3.One))
            .Event(0f, () => Play(fast))
            .Event(1f, () => Play(fast));
        var late = new AnimClip("ClockLate", 1f, loop: true)
            .Rotation("HourHand", (0f, new Vector3(0f, 0f, s_midnight.Hour)))
            .Rotation("MinuteHand", (0f, new Vector3(0f, 0f, s_midnight.Minute)))
            .Event(0f, () => Play(tick));
        // Runs one way: Do starts the sweep, the end of that clip leads to Late, which holds the
        // same midnight angles, and no transition returns to Running.
        clock.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Clock")
                .Flag("Do")
                .State("Running", running)
                .State("Turning", turning)
                .State("Late", late)
                .Transition("Running", "Turning").When("Do", true)
                .Transition("Turning", "Late").AfterClip(),
        });
        return clock;
    }

    private static SceneObject MusicBox(World world)
    {
        var closed = new Sprite("props/music_box_closed", 140f / Px, 190f / Px) { Pivot = new Vector2(0.5f, 0.042f) };
        var open = closed with { Name = "props/music_box_open" };
        var box = world.Create("Madanina");
        box.Transform.Position = new Vector3(Place(1722f, 466f), 0f);
        box.AddComponent(new SpriteView { Sprite = closed, SortingLayer = FurnitureLayer });
        // Reaches down to his cap as he walks under the shelf.
        box.AddComponent(new Collider2D { IsTrigger = true, Size = new Vector2(1f, 1.4f), Offset = new Vector2(0f, 0.7f) });
        var sparkle = Part(world, box, "MadaninaSparkle", new Sprite("props/sparkle", 32f / Px, 32f / Px), 1);
        sparkle.SetActive(false);

        var up = new Vector3(0.3f, 1.6f, 0f);
        // The box opens at 0 and closes at 3 s, with a squash at both moments. The sparkle rises
        // from (0.3, 1.6) to (0.55, 2.5) relative to the box and has faded to 0 by 3 s, when it is
        // hidden, so it does not vanish abruptly.
        var play = new AnimClip("MadaninaPlays", 3.4f)
            .Sprite("", (0f, open), (3f, closed))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.12f, new Vector3(1.08f, 0.92f, 1f)), (0.3f, new Vector3(0.96f, 1.06f, 1f)),
                (0.45f, Vector3.One), (2.9f, Vector3.One), (3.05f, new Vector3(1.04f, 0.96f, 1f)), (3.2f, Vector3.One))
            .Shown("MadaninaSparkle", (0f, true), (3f, false))
            .Position("MadaninaSparkle", AnimEase.InOut, (0f, up), (3f, up + new Vector3(0.25f, 0.9f, 0f)))
            .Alpha("MadaninaSparkle", (0f, 0f), (0.3f, 1f), (2.4f, 1f), (3f, 0f));
        box.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Madanina")
                .Flag("Do")
                .State("Still", new AnimClip("MadaninaStill", 0f))
                .State("Plays", play)
                .Transition("Still", "Plays").When("Do", true),
        });
        return box;
    }

    private static SceneObject Spot(World world)
    {
        var step = world.Create("Step");
        step.Transform.Position = new Vector3(Place(2840f, 852f), 0f);
        // The offset is half the height, so the zone begins at the mark on the floor and reaches
        // 1.6 up, where his body can meet it.
        step.AddComponent(new Collider2D { IsTrigger = true, Size = new Vector2(1.2f, 1.6f), Offset = new Vector2(0f, 0.8f) });
        // The mark glows gently; the zone itself never changes size.
        Part(world, step, "StepMark", new Sprite("props/floor_spot", 300f / Px, 100f / Px), 0, SpotLayer);
        var glow = new AnimClip("SpotGlow", 1.6f, loop: true)
            .Alpha("StepMark", AnimEase.InOut, (0f, 1f), (0.8f, 0.65f), (1.6f, 1f));
        step.AddComponent(new AnimController { Graph = AnimGraph.Create("Spot").State("Glow", glow) });
        step.SetActive(false);
        return step;
    }

    // Returns the room light; the evening look and the night it replaces are placed beside it.
    private static SceneObject Lights(World world, bool afterMeal)
    {
        // Evening and night are opposites: exactly one of them is active at the start, chosen by
        // the saved state read in Build.
        var evening = Overlay(world, "EveningLight", "home/kitchen_light");
        evening.SetActive(!afterMeal);

        var night = Overlay(world, "KitchenDim", "home/kitchen_dim");
        var nightFade = night.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("KitchenDim")
                .Flag("Off")
                .State("Night", new AnimClip("KitchenNight", 0f))
                .State("Fading", new AnimClip("KitchenNightFades", 0.8f).Alpha("", AnimEase.InOut, (0f, 1f), (0.8f, 0f)))
                .Transition("Night", "Fading").When("Off", true),
        });
        night.SetActive(afterMeal);

        // Activating this object lights the room. Its one state fades the picture in over 0.8 s,
        // and the event at 0 starts the night's fade of the same length, so the two cross over.
        // The night's controller must therefore exist first.
        var light = Overlay(world, "Light", "home/kitchen_light");
        var on = new AnimClip("KitchenLightOn", 0.8f)
            .Alpha("", AnimEase.InOut, (0f, 0f), (0.8f, 1f))
            .Event(0f, () => nightFade.SetBool("Off", true));
        light.AddComponent(new AnimController { Graph = AnimGraph.Create("KitchenLight").State("On", on) });
        light.SetActive(false);
        return light;
    }

    private static SceneObject Overlay(World world, string name, string art)
    {
        var obj = world.Create(name);
        obj.Transform.Position = new Vector3(KitchenLeft, 0f, 0f);
        obj.AddComponent(new SpriteView
        {
            Sprite = new Sprite(art, KitchenWidth, 1080f / Px) { Pivot = Vector2.Zero },
            SortingLayer = LightLayer,
        });
        return obj;
    }

    // A bubble that pops up over the thing to use and bobs while it waits.
    private static SceneObject Hint(World world, string name, Vector2 tailTip)
    {
        var hint = world.Create(name);
        hint.Transform.Position = new Vector3(tailTip, 0f);
        // The bubble is a child so that the clips can scale and move it around zero while the root
        // stays on the tail's tip. The pivot, about 14 units up (0.082 * 170), is the point it
        // grows from.
        Part(world, hint, name + "Bubble", new Sprite("props/hint_bubble", 150f / Px, 170f / Px) { Pivot = new Vector2(0.5f, 0.082f) },
            0, HintLayer);
        string bubble = name + "Bubble";
        var pop = new AnimClip("HintPop", 0.25f)
            .Scale(bubble, AnimEase.InOut, (0f, Vector3.Zero), (0.18f, new Vector3(1.1f, 1.1f, 1f)), (0.25f, Vector3.One))
            .Position(bubble, (0f, Vector3.Zero));
        // Starts and ends at zero, where Pop leaves the bubble, so neither the change of state nor
        // the loop shows a jump.
        var bob = new AnimClip("HintBob", 1.4f, loop: true)
            .Position(bubble, AnimEase.InOut, (0f, Vector3.Zero), (0.7f, new Vector3(0f, 0.12f, 0f)), (1.4f, Vector3.Zero));
        hint.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Hint")
                .State("Pop", pop)
                .State("Bob", bob)
                .Transition("Pop", "Bob").AfterClip(),
        });
        hint.SetActive(false);
        return hint;
    }

    /// <summary>
    /// The box is centred on the object's position. With trigger true it reports contacts; with
    /// false it is a solid wall.
    /// </summary>
    private static SceneObject Zone(World world, string name, Vector2 center, Vector2 size, bool trigger)
    {
        var zone = world.Create(name);
        zone.Transform.Position = new Vector3(center, 0f);
        zone.AddComponent(new Collider2D { IsTrigger = trigger, Size = size });
        return zone;
    }

    private static SceneObject Part(World world, SceneObject parent, string name, Sprite sprite, int order, int layer = FurnitureLayer)
    {
        var obj = world.Create(name, parent);
        obj.AddComponent(new SpriteView { Sprite = sprite, SortingLayer = layer, OrderInLayer = order });
        return obj;
    }
}
