using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Shell.Small;
using static TomAndLea.Game.Scenes.Morning.AtHome.MorningNames;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>
/// Scene 5, "Morning": the home three years earlier, as three shots of one house. Upstairs the bedroom at dawn
/// (the bed, the nightstand with the alarm clock, the window); below it the kitchen seen from the front (the counter
/// and the stove, where the omelette is cooked); along the kitchen to the right the breakfast table by the door.
/// The camera moves down, then along. Places are read off the pictures (SVG units, y down), as the art kit draws them.
/// </summary>
public sealed class MorningBuilder : ISceneBuilder
{
    /// <summary>The bedroom picture: one screen, upstairs.</summary>
    public static readonly RoomFrame Bedroom = new(0f, 10f);

    /// <summary>The kitchen picture: two screens, the stove's then the table's.</summary>
    public static readonly RoomFrame Kitchen = new(0f, 0f);

    /// <summary>Where the stick's knob rests on the screen, and where it is put away.</summary>
    public static readonly Vector2 KnobAt = new(250f, 250f);

    /// <summary>The walking Monsieur's size at the table, matched to his seated picture.</summary>
    public const float StandingScale = 1.2f;

    /// <summary>Screen centre of the pan.</summary>
    public static readonly Vector2 PanAt = new(880f, 450f);

    /// <summary>Screen centre of the salad bowl.</summary>
    public static readonly Vector2 SaladAt = new(1560f, 330f);

    /// <summary>Screen centre of the cooking bar.</summary>
    public static readonly Vector2 BarAt = new(960f, 990f);

    // The middle of the pan's floor, from the pan picture's centre (its file is 900 x 560, the floor at 400, 300).
    private static readonly Vector2 s_panFloor = new(400f - 450f, 280f - 300f);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var sounds = new MorningSounds();
        var music = stage.Music("music_morning", volume: 0.5f);
        var fade = stage.Fade();
        var soundFades = new[] { music.Fade };

        var camera = world.Create("Main Camera");
        camera.Transform.Position = Bedroom.ShotCentre(0f) + new Vector3(0f, 0f, -10f);
        camera.AddComponent(new Camera { BackgroundColor = Palette.Ink });
        var cameraAnim = camera.AddComponent(new AnimController
        {
            Graph = MorningGraphs.Camera(Bedroom.ShotCentre(0f) + new Vector3(0f, 0f, -10f), Kitchen.ShotCentre(0f) + new Vector3(0f, 0f, -10f),
                Kitchen.ShotCentre(1920f) + new Vector3(0f, 0f, -10f)),
        });
        var shots = camera.AddComponent(new CameraShots { MyCamera = cameraAnim });

        var director = stage.Group("MorningDirector");
        WakingUp? wakingUp = null;
        Cooking? cooking = null;
        Breakfast? breakfast = null;

        var bedroom = BedroomShot(stage, () => wakingUp?.ActiveAlarme(), () => wakingUp?.OnClickAlarme(), () => wakingUp?.OnClickCalendar());
        var kitchen = KitchenShot(stage);
        var table = TableShot(stage, () => breakfast?.CharToWalk());

        var cookingSound = world.Create("CookingSound", kitchen.Group).AddComponent(new SoundSource { Loop = true, Volume = 0.5f });
        var cook = CookingShot(world, () => cooking?.ClickSalad(), () => cooking?.EndBlueBar(), kitchen.Group, kitchen.Served);

        var (downText, dateLabel) = DateCaption.Create(world);
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelMorning
        {
            DialoguePanel = p,
            PanKitchen = cook.PanKitchen,
            Salad = cook.Salad,
            DialoguePanelParent = p.Parent,
            ShadowMan = table.ShadowMan,
            MyCamera = shots,
            Monsieur = table.MonsieurAtTable,
            Cup = table.Cup,
            audiosrc = cookingSound,
            audioMusic = music.Source,
            audioclp1 = sounds.Cooking,
        }), new DialoguePanelOptions { ParentName = PanelParent });
        // The moves, the serving, his look to the door and his walk to it each open the next conversation.
        foreach (var opener in new[] { camera, cook.Pan.SceneObject, table.MonsieurAtTable.SceneObject, table.Walker.Root })
            opener.AddComponent(new ActiveGameObject { DialoguePanel = panel.Panel });
        stage.HomeIcon(fade, soundFades);

        var refs = SceneRefs.Checked(new MorningRefs
        {
            Alarme = bedroom.Alarm,
            AlarmeButton = bedroom.AlarmButton,
            Man = bedroom.Sleeper,
            Calendar = bedroom.Calendar,
            CalendarButton = bedroom.CalendarButton,
            CalendarDate = bedroom.CalendarDate,
            BluePanel = bedroom.BluePanel,
            DialoguePanel = panel.Panel,
            DownText = downText,
            DownTextDate = dateLabel,
            FadeAnimator = bedroom.Night,
            Breathing = bedroom.Breathing,
            AlarmRing = bedroom.AlarmRing,
            Effects = bedroom.Effects,
            EnergyBars = new[] { cook.Bar.Pulse, cook.Bar.Glow },
            SaladPiecesPan = cook.SaladPieces,
            Salad = cook.Salad,
            KitchenVoice = kitchen.Voice,
            Char = table.Walker.BigAnimator,
            FadeInOut = fade,
            FadeInOutObject = fade.SceneObject,
            ManHead = table.Head,
            EyeHappy = table.Walker.EyesHappy,
            Madame = table.MadameAtTable,
            SoundSceneAnimation = soundFades,
            TableSounds = table.Sounds,
            Footsteps = table.Walker.Footsteps,
            Sounds = sounds,
        });
        wakingUp = director.AddComponent(new WakingUp { Refs = refs });
        cooking = director.AddComponent(new Cooking { Refs = refs });
        breakfast = director.AddComponent(new Breakfast { Refs = refs });
        director.AddComponent(new ShotGroups { Part1Objects = bedroom.Group, Part2Objects = kitchen.Group, Part3Objects = table.Group });

        var knob = cook.Knob;
        knob.AddComponent(new Joystick
        {
            EnergyBars = new[] { cook.Bar.Pulse, cook.Bar.Glow },
            Salad = cook.Salad,
            EnergyBarParent = cook.Bar.Fades,
            Pan = cook.Pan,
            EnergyBar = cook.Bar.Fill,
            Omelette = cook.Omelette,
            audiosrc = cookingSound,
            audiosrc2 = cook.Effects,
            audioclpPop = sounds.Pop,
        });
        knob.AddComponent(new StickKeys { Stick = knob.GetComponent<Joystick>() });
    }

    private sealed record BedroomParts(SceneObject Group, SceneObject Sleeper, SceneObject Alarm, UiButton AlarmButton,
        SceneObject Calendar, UiButton CalendarButton, WorldText CalendarDate, SceneObject BluePanel, AnimController Night,
        SoundSource Breathing, SoundSource AlarmRing, SoundSource Effects);

    // Upstairs: the room, Monsieur asleep under the quilt, the clock on the nightstand, the calendar that comes up,
    // and over it all the early blue and, at first, the night.
    private static BedroomParts BedroomShot(Stage stage, Action nightLifted, Action alarmTapped, Action calendarTapped)
    {
        var group = stage.Group(BedroomObjects);
        stage.Picture("Bedroom", "morning/bedroom", Bedroom.At(0f, 1080f), Layers.Room, group);

        var sleeper = stage.Picture(Sleeper, "morning/monsieur_asleep", Bedroom.At(250f, 640f), Layers.Characters, group);
        var breathing = sleeper.AddComponent(new SoundSource { Volume = 0.6f });
        var zzz = stage.Picture(MorningNames.Zzz, "morning/zzz", Bedroom.At(560f, 420f), Layers.Hint, sleeper);
        zzz.AddComponent(new AnimController { Graph = MorningGraphs.Zzz(zzz.Transform.LocalPosition) });
        sleeper.AddComponent(new AnimController { Graph = MorningGraphs.Sleeper() });
        stage.Picture("Quilt", "morning/quilt", Bedroom.At(410f, 760f), Layers.Front, group);

        var alarmAt = Bedroom.At(1205f, 622f);
        var alarm = stage.Picture(Alarm, "morning/alarm_clock", alarmAt, Layers.Furniture, group);
        var ring = stage.Picture(AlarmRing, "morning/alarm_ring", alarmAt + new Vector2(0f, 1.19f), Layers.Furniture + 1, alarm);
        ring.SetActive(false);
        var ringSound = alarm.AddComponent(new SoundSource { Loop = true, Volume = 0.8f });
        var alarmAnim = alarm.AddComponent(new AnimController { Graph = MorningGraphs.Alarm(alarm.Transform.LocalPosition) });
        alarmAnim.Enabled = false;
        var alarmButton = Stage.Tappable(alarm, new Vector2(2.2f, 2.2f), alarmTapped, new Vector2(0f, 0.85f));
        alarmButton.KeyRole = KeyRole.Primary;
        alarmButton.Interactable = false;

        var calendar = stage.Picture(Calendar, "morning/calendar", Bedroom.At(960f, 520f), Layers.Magic, group);
        var page = stage.Part(CalendarPage, "morning/calendar_page", calendar, Layers.Magic, order: 1);
        var dateObject = calendar.World.Create(CalendarDate, page);
        dateObject.Transform.LocalPosition = new Vector3(0f, Units.World(30f), 0f);
        var date = dateObject.AddComponent(new WorldText
        {
            FontSize = Units.World(64f),
            BoxSize = Units.World(new Vector2(400f, 110f)),
            Color = Palette.Ink,
            Bold = true,
            SortingLayer = Layers.Magic,
            OrderInLayer = 2,
        });
        calendar.AddComponent(new AnimController { Graph = MorningGraphs.Calendar() });
        var calendarButton = Stage.Tappable(calendar, Units.World(new Vector2(520f, 600f)), calendarTapped);
        calendarButton.KeyRole = KeyRole.Primary;
        calendar.SetActive(false);

        var blue = stage.Picture(BluePanel, "morning/blue_wash", Bedroom.At(0f, 1080f), Layers.Light, group);
        blue.AddComponent(new AnimController { Graph = MorningGraphs.BluePanel() });
        var night = stage.Picture(NightWash, "morning/night_wash", Bedroom.At(0f, 1080f), Layers.Light + 1, group);
        var nightAnim = night.AddComponent(new AnimController { Graph = MorningGraphs.Night(nightLifted) });
        nightAnim.Enabled = false;

        var effects = group.World.Create("BedroomSounds", group).AddComponent(new SoundSource { Volume = 0.85f });
        return new BedroomParts(group, sleeper, alarm, alarmButton, calendar, calendarButton, date, blue, nightAnim, breathing, ringSound,
            effects);
    }

    private sealed record KitchenParts(SceneObject Group, SoundSource Voice, SceneObject Served);

    // Downstairs, the stove's screen: the couple behind the counter, Monsieur at the stove, Madame with the salad;
    // the table's screen (the second kitchen picture) belongs to the table's group.
    private static KitchenParts KitchenShot(Stage stage)
    {
        var group = stage.Group(KitchenObjects);
        stage.Picture("MorningKitchen1", "morning/kitchen_1", Kitchen.At(0f, 1080f), Layers.Room, group);
        var monsieur = stage.Walker(MonsieurAtStove, CharacterLook.Monsieur, Kitchen.At(400f, 900f));
        monsieur.Root.Transform.SetParent(group.Transform);
        var madame = stage.Walker(MadameAtStove, CharacterLook.Madame, Kitchen.At(1500f, 900f));
        madame.Root.Transform.SetParent(group.Transform);
        madame.Body.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        stage.Picture("Counter", "morning/counter", Kitchen.At(0f, 1080f), Layers.Front, group);
        // The omelette on its plate once it is served.
        var served = stage.Picture(ServedOmelette, "morning/plate_omelette", Kitchen.At(1330f, 752f), Layers.Front + 1, group);
        served.SetActive(false);
        var voice = madame.Root.AddComponent(new SoundSource { Volume = 0.85f });
        return new KitchenParts(group, voice, served);
    }

    private sealed record TableParts(SceneObject Group, AnimController MonsieurAtTable, AnimController MadameAtTable, AnimController Cup,
        SceneObject ShadowMan, WalkingCharacter.Parts Walker, AnimController Head, SoundSource Sounds);

    // Along the kitchen, the table's screen: the couple at breakfast, her cup, the door with the postman's shadow.
    private static TableParts TableShot(Stage stage, Action cupDone)
    {
        var group = stage.Group(TableObjects);
        stage.Picture("MorningKitchen2", "morning/kitchen_2", Kitchen.At(1920f, 1080f), Layers.Room, group);
        var shadow = stage.Picture(ShadowMan, "morning/postman_shadow", Kitchen.At(3600f, 526f), Layers.Furniture, group);
        shadow.AddComponent(new AnimController { Graph = MorningGraphs.Shadow() });
        shadow.SetActive(false);

        var madame = stage.Picture(MadameAtTable, "pizza/madame_seated", Kitchen.At(3160f, 650f), Layers.Characters, group);
        var madameAnim = madame.AddComponent(new AnimController { Graph = MorningGraphs.MadameAtTable() });

        // Monsieur is one character: seated at first, on his feet when he leaves, passing behind her chair.
        var chair = new Vector3(Kitchen.At(2480f, 900f), 0f);
        var door = new Vector3(Kitchen.At(3640f, 940f), 0f);
        var walker = stage.Walker(Walker, CharacterLook.Monsieur, Kitchen.At(2480f, 900f),
            MorningGraphs.Walker(MonsieurAtTable, chair, door), order: -4);
        walker.Root.Transform.SetParent(group.Transform);
        // The seated pictures are drawn closer than the walking figure: on his feet he keeps the size he had sitting.
        walker.Body.Transform.LocalScale = new Vector3(StandingScale, StandingScale, 1f);
        walker.Root.AddComponent(new WalkSwitch { ObjectAnim = walker.BodyAnimator });
        var seated = stage.Picture(MonsieurAtTable, "pizza/monsieur_seated", Kitchen.At(2480f, 650f), Layers.Characters, walker.Root);
        var seatedAnim = seated.AddComponent(new AnimController { Graph = MorningGraphs.MonsieurAtTable() });
        var head = walker.Face.AddComponent(new AnimController { Graph = MorningGraphs.HappyNod() });

        stage.Picture("BreakfastTable", "morning/breakfast_table", Kitchen.At(1920f, 1080f), Layers.Front, group);
        var saucer = new Vector3(Kitchen.At(3370f, 752f), 0f);
        var mouth = new Vector3(Kitchen.At(3196f, 470f), 0f);
        var cup = stage.Picture(MorningNames.Cup, "morning/teacup", Kitchen.At(3370f, 752f), Layers.Front + 1, group);
        var cupAnim = cup.AddComponent(new AnimController { Graph = MorningGraphs.Cup(saucer, mouth, cupDone) });
        var sounds = cup.AddComponent(new SoundSource { Volume = 0.85f });
        return new TableParts(group, seatedAnim, madameAnim, cupAnim, shadow, walker, head, sounds);
    }

    private sealed record CookingParts(SceneObject PanKitchen, AnimController Pan, SceneObject Knob, UiImage Omelette, SceneObject Salad,
        SceneObject SaladPieces, MealBar.Parts Bar, SoundSource Effects);

    // The cooking, over the kitchen: a soft dim, the pan on its flames, the stick at the bottom left, the salad bowl
    // on the right and the bar at the top. All hidden until the kitchen's first conversation is closed.
    private static CookingParts CookingShot(World world, Action saladTapped, Action glowEnded, SceneObject parent, SceneObject served)
    {
        var canvas = UiKit.Canvas(world, PanKitchen, sortOrder: 40, parent);
        var pan = world.Create(Pan, canvas);
        pan.AddComponent(new UiGroup());
        var panAnim = pan.AddComponent(new AnimController { Graph = MorningGraphs.Pan(() => served.SetActive(true)) });
        UiKit.Image(pan, "CookingDim", null, VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height),
            Palette.Ink.WithAlpha(0.35f));
        var floor = PanAt + s_panFloor;
        UiKit.Image(pan, "HobFlames", "morning/hob_flames", floor + new Vector2(0f, -220f), ArtIndex.Size("morning/hob_flames"));
        UiKit.Image(pan, "PanPicture", "morning/pan", PanAt, ArtIndex.Size("morning/pan"));
        var eggSize = ArtIndex.Size("morning/egg_raw");
        UiKit.Image(pan, RawEgg, "morning/egg_raw", floor, eggSize);
        var omelette = UiKit.Image(pan, MorningNames.Omelette, "morning/omelette", floor, eggSize).GetComponent<UiImage>()!;
        omelette.Color = new Color32(255, 255, 225, 0);
        var bowlTop = new Vector3(SaladAt + new Vector2(0f, 90f), 0f);
        var pieces = UiKit.Image(pan, SaladPieces, "morning/salad_pieces", SaladAt, ArtIndex.Size("morning/salad_pieces"));
        pieces.GetComponent<UiImage>()!.Color = Color32.White.WithAlpha(0f);
        pieces.AddComponent(new AnimController { Graph = MorningGraphs.SaladPieces(bowlTop, new Vector3(floor + new Vector2(80f, 30f), 0f)) });
        UiKit.Image(pan, StickBase, "morning/stick_base", KnobAt, ArtIndex.Size("morning/stick_base"));
        var knob = UiKit.Image(pan, Knob, "morning/stick_knob", KnobAt, ArtIndex.Size("morning/stick_knob"), takesHits: true);

        var salad = UiKit.Button(canvas, MorningNames.Salad, "morning/salad_bowl", SaladAt, ArtIndex.Size("morning/salad_bowl"), saladTapped,
            KeyRole.Primary);
        salad.AddComponent(new AnimController { Graph = MorningGraphs.SaladBowl() });
        salad.SetActive(false);

        var bar = MealBar.Create(world, Bar, "morning/cook_bar_frame", StirHint, "morning_stir_hint", BarAt,
            c => c.SetBool("BarAnim", false), glowEnded, parent: canvas, sortOrder: 45);
        bar.Fades.Graph = MorningGraphs.BarFade();
        var effects = canvas.AddComponent(new SoundSource { Volume = 0.85f });
        canvas.SetActive(false);
        return new CookingParts(canvas, panAnim, knob, omelette, salad, pieces, bar, effects);
    }
}
