using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;
using static TomAndLea.Game.Scenes.OpeningAndHome.Kitchen.KitchenNames;

namespace TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;

/// <summary>
/// Scene 3, "HomeKitchen": the kitchen, two screens wide. From left to right: the sink and stove, the fridge, the
/// shelf with the music box Madanina, the wall clock, the table under the ceiling lamp (the marked spot lies
/// under it) and the doorway back to the living room on the right. Monsieur walks in through that doorway on
/// the first evening; after the meal the director puts him at x 3.4, and the kitchen is placed so that this is
/// just right of the clock, inside its zone: he comes back from the table ready to look at it.
/// </summary>
public sealed class KitchenBuilder : ISceneBuilder
{
    /// <summary>World x of the kitchen's left edge: the clock hangs a little left of the after-meal place.</summary>
    public const float KitchenLeft = KitchenDirector.AfterMealX - ClockToPlayer - 2240f / Units.ArtPerWorld;

    // Declared before the places read from it: static fields start in the order they are written.
    private static readonly RoomFrame s_room = new(KitchenLeft);

    /// <summary>World y of the floor line (the characters' feet).</summary>
    public static readonly float FloorY = RoomFrame.Y(842f);

    /// <summary>World x where the entrance starts, inside the doorway.</summary>
    public static readonly float EntranceFromX = s_room.X(3600f);

    /// <summary>World x where the entrance ends, in front of the table.</summary>
    public const float EntranceToX = 6.5f;

    /// <summary>Seconds of the entrance walk, from the scene's start to the hand-over of the controls.</summary>
    public const float EntranceSeconds = WalkEnd + 0.4f;

    // Far enough that his cap does not hide the clock's face, near enough that he stands in its zone.
    private const float ClockToPlayer = 1.2f;
    private const float KitchenWidth = 3840f / Units.ArtPerWorld;
    private const float WalkStart = 0.4f;
    private const float WalkEnd = 5.15f;

    /// <summary>A point of the kitchen picture (SVG units, y down) in world units.</summary>
    public static Vector2 Place(float svgX, float svgY) => s_room.At(svgX, svgY);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        // The look of the room follows the evening: lit for dinner, dark once the meal is over until the light is on.
        bool afterMeal = PrefStore.GetInt(GameKeys.Partie) == 2;

        for (int k = 0; k < 2; k++)
            stage.Picture("Kitchen" + (k + 1), "home/kitchen_" + (k + 1), new Vector2(s_room.X(k * 1920f), 0f), Layers.Room);

        var fridge = Fridge(stage);
        var (clock, ticksFade) = Clock(stage);
        var musicBox = MusicBox(stage);
        var spot = Spot(stage);
        var light = Lights(stage, afterMeal);

        var fridgeHint = stage.Hint(FridgeHint, Place(1300f, 180f));
        var clockHint = stage.Hint(ClockHint, Place(2240f, 190f));
        var fridgeZone = stage.Trigger(FridgeZone, new Vector2(s_room.X(1300f), FloorY + 2f), new Vector2(2.4f, 4f));
        var clockZone = stage.Trigger(ClockZone, new Vector2(s_room.X(2240f), FloorY + 2f), new Vector2(3.2f, 4f), shown: false);
        var transporter = stage.Exit(new Vector2(s_room.X(3650f), FloorY + 2.5f), new Vector2(1f, 5f));
        var leftWall = stage.Wall("LeftWall", new Vector2(KitchenLeft + 0.5f, 5f), new Vector2(1f, 10f), shown: false);
        var rightWall = stage.Wall("RightWall", new Vector2(s_room.X(3456f) + 0.2f, 5f), new Vector2(0.4f, 10f), shown: false);

        var sfx = world.Create("KitchenSounds").AddComponent(new SoundSource { Volume = 0.8f });
        var music = stage.Music("music_home");
        var fade = stage.Fade();

        var entrance = KitchenGraphs.Entrance(new Vector3(EntranceFromX, FloorY, 0f), new Vector3(EntranceToX, FloorY, 0f), WalkStart,
            WalkEnd, EntranceSeconds);
        var player = stage.Walker(Monsieur, CharacterLook.Monsieur, new Vector2(EntranceFromX, FloorY), entrance);
        player.Root.AddComponent(new WalkSwitch { ObjectAnim = player.BodyAnimator, audiosrc = player.Footsteps });

        var arrows = stage.Arrows(player.Movement);
        KitchenDirector? director = null;
        var action = stage.ActionButton(() => director?.ActionClick());
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialogueBoxCh1P2 { DialogueBox1 = p, Arrows = arrows }));

        var soundFades = new[] { music.Fade, ticksFade };
        director = player.Root.AddComponent(new KitchenDirector
        {
            Refs = SceneRefs.Checked(new KitchenRefs
            {
                Light = light,
                Step = spot,
                LeftWall = leftWall,
                RightWall = rightWall,
                Arrows = arrows,
                ActionNotificationClock = clockHint,
                ActionNotificationFrigo = fridgeHint,
                Frigo = fridge,
                Clock = clock,
                FrigoCollider = fridgeZone,
                ClockCollider = clockZone,
                DialoguePanel = panel.Panel,
                Madanina = musicBox,
                Transporter = transporter,
                Body = player.Body,
                FadeInOut = fade,
                ActionBtnCanvas = action.Canvas,
                SoundSceneAnimation = soundFades,
                Effects = sfx,
                Music = music.Source,
                FridgeOpen = AudioClip.Load("sounds/fridge_open"),
                MusicBoxTune = AudioClip.Load("sounds/checkpoint"),
                LightSwitch = AudioClip.Load("sounds/lamp_click"),
            }),
        });

        stage.HomeIcon(fade, soundFades);

        // Last, so it settles on the player after the director has placed him.
        stage.FollowCamera(player.Root, KitchenLeft, KitchenLeft + KitchenWidth, EntranceFromX);
    }

    private static AnimController Fridge(Stage stage)
    {
        var fridge = stage.Picture(KitchenNames.Fridge, "props/fridge_closed", Place(1300f, 826f), Layers.Furniture);
        var open = Stage.Art("props/fridge_open", fridge.GetComponent<SpriteView>()!.Sprite!.Pivot);
        return fridge.AddComponent(new AnimController { Graph = KitchenGraphs.Fridge(open) });
    }

    private static (AnimController Clock, AnimController TicksFade) Clock(Stage stage)
    {
        var clock = stage.Group(KitchenNames.Clock, Place(2240f, 300f));
        stage.Part(ClockFace, "props/clock_body", clock, Layers.Furniture);
        var hour = stage.Part("HourHand", "props/clock_hour_hand", clock, Layers.Furniture, order: 1);
        var minute = stage.Part("MinuteHand", "props/clock_minute_hand", clock, Layers.Furniture, order: 2);
        hour.Transform.LocalEulerAngles = new Vector3(0f, 0f, KitchenGraphs.DinnerTime.Hour);
        minute.Transform.LocalEulerAngles = new Vector3(0f, 0f, KitchenGraphs.DinnerTime.Minute);

        var ticksObject = clock.World.Create("ClockTicks", clock);
        var ticks = ticksObject.AddComponent(new SoundSource { Volume = 0.35f });
        var ticksFade = SceneMusic.AddFade(ticksObject, 0.35f);
        var graph = KitchenGraphs.Clock(ticks, AudioClip.Load("sounds/clock_tick"), AudioClip.Load("sounds/clock_fast_tick"));
        return (clock.AddComponent(new AnimController { Graph = graph }), ticksFade);
    }

    private static AnimController MusicBox(Stage stage)
    {
        var box = stage.Picture(KitchenNames.MusicBox, "props/music_box_closed", Place(1722f, 466f), Layers.Furniture);
        // Reaches down to his cap as he walks under the shelf.
        box.AddComponent(new Collider2D { IsTrigger = true, Size = new Vector2(1f, 1.4f), Offset = new Vector2(0f, 0.7f) });
        stage.Part("MadaninaSparkle", "props/sparkle", box, Layers.Furniture, order: 1, shown: false);
        var closed = box.GetComponent<SpriteView>()!.Sprite!;
        var open = closed with { Name = "props/music_box_open" };
        return box.AddComponent(new AnimController { Graph = KitchenGraphs.MusicBox(closed, open) });
    }

    private static SceneObject Spot(Stage stage)
    {
        var spot = stage.Trigger(KitchenNames.Spot, Place(2840f, 852f), new Vector2(1.2f, 1.6f));
        spot.GetComponent<Collider2D>()!.Offset = new Vector2(0f, 0.8f);
        stage.Part(SpotMark, "props/floor_spot", spot, Layers.Glow);
        spot.AddComponent(new AnimController { Graph = KitchenGraphs.SpotGlow(SpotMark) });
        spot.SetActive(false);
        return spot;
    }

    // Returns the room light; the evening look and the night it replaces are placed beside it.
    private static SceneObject Lights(Stage stage, bool afterMeal)
    {
        var corner = new Vector2(KitchenLeft, 0f);
        stage.Picture(EveningLight, "home/kitchen_light", corner, Layers.Light, shown: !afterMeal);
        var night = stage.Picture(Dark, "home/kitchen_dim", corner, Layers.Light);
        var nightFade = night.AddComponent(new AnimController { Graph = KitchenGraphs.Night() });
        night.SetActive(afterMeal);
        var light = stage.Picture(Light, "home/kitchen_light", corner, Layers.Light);
        light.AddComponent(new AnimController { Graph = KitchenGraphs.LightOn(nightFade) });
        light.SetActive(false);
        return light;
    }
}
