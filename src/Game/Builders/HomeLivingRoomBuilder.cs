/*
 * Builds the living room for both evenings at once, with the second evening's visitors and effects
 * switched off. Build places the room, lights, zones, characters and camera, then gives the
 * references to DialogueDisplay on Monsieur's root. Scripted walks, lamps and the spell run as
 * animation graphs moved on by flags, and their clips call back through events, several of them
 * into DialogueDisplay. Clips share the position constants, so one walk begins where the last one
 * ended. The painting's graph is set late, because it needs the sensor, which itself needs the
 * painting.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.OpeningAndHome;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Shell.Small;

namespace TomAndLea.Game.Builders;

/// <summary>
/// Scene 2, "HomeLivingRoom": the living room in the evening. Left to right: the doorway to the kitchen, the painting
/// of the couple when young, the sofa and the window, then the armchair corner with its three lamps. The first
/// evening Monsieur lights the lamps for Madame; the second, Bew visits with a gift and a wand.
/// </summary>
public sealed class HomeLivingRoomBuilder : ISceneBuilder
{
    /// <summary>Art units per world unit.</summary>
    public const float ArtUnit = CharacterLook.ArtUnitsPerWorldUnit;

    /// <summary>Where the characters' feet stand (world y).</summary>
    public const float FloorY = (1080f - 842f) / ArtUnit;

    /// <summary>The room is three screen-wide tiles.</summary>
    public const float RoomWidth = 3 * 1920f / ArtUnit;

    /// <summary>Monsieur's feet when the first evening starts.</summary>
    public const float MonsieurStartX = 5.4f;

    /// <summary>World x the second evening's camera anchor sits at; the camera's parent is placed from it.</summary>
    public const float CameraAnchorX = 43.35f;

    // First evening: he walks in a few steps; Madame comes in from the sofa side and stands under the painting.
    private const float MonsieurIntroEndX = 10f;
    /// <summary>
    /// She walks left from 21.4 to 15.8 and later right to 35.2. Her entrance has a fixed time, so
    /// moving its ends changes her speed; the second walk's time is worked out from the distance.
    /// </summary>
    private const float MadameEnterX = 21.4f;
    private const float MadamePos1X = 15.8f;
    private const float MadamePos2X = 35.2f;

    // Second evening, by the armchair: where each walk ends.
    private const float SecondStartX = 45.6f;
    /// <summary>
    /// One walk ends where the next begins: 45.6 to 43.4, to 39.9, to 41.9, to 40.3. MonsieurGraph
    /// uses these values at both ends, so he does not jump between clips. The times there are
    /// fixed, so a longer way means a faster walk.
    /// </summary>
    private const float SecondTalkX = 43.4f;
    private const float AtLampX = 39.9f;
    private const float BackX = 41.9f;
    private const float ForwardX = 40.3f;

    /// <summary>
    /// Bew starts at the first place, flies to the second, whose x the gift shares, and casts from
    /// the third.
    /// </summary>
    private static readonly Vector3 s_bewPos1 = new(36.8f, 3.7f, 0f);
    private static readonly Vector3 s_bewPos2 = new(35.4f, 3.7f, 0f);
    private static readonly Vector3 s_bewPos3 = new(38.9f, 5.5f, 0f);

    // Half the camera's view across, so it never shows past the room's ends.
    private const float HalfView = 17.78f / 2f;

    /// <summary>
    /// Higher layers draw over lower ones, whatever the order of this list. Glows lie above the
    /// light wash so that it does not tint them, and the magic flash in Build uses LightLayer + 4,
    /// between the magic and the hints.
    /// </summary>
    private const int RoomLayer = 0;
    private const int LightLayer = 20;
    private const int FurnitureLayer = 5;
    private const int GlowLayer = 21;
    private const int MagicLayer = 22;
    private const int HintLayer = 25;

    /// <inheritdoc />
    public void Build(World world)
    {
        var music = SceneMusic.Create(world, "music_home");
        var fade = FadeOverlay.Create(world);

        for (int n = 0; n < 3; n++)
            WorldSprite(world, "Room" + (n + 1), null, "home/room_" + (n + 1), new Vector2(1920, 1080), Vector2.Zero,
                new Vector2(n * 1920f / ArtUnit, 0f), RoomLayer);

        // The first evening's light: the amber wash, and under it the dusk that the lamps lift.
        var light = WorldSprite(world, "Light", null, "home/room_light", new Vector2(5760, 1080), Vector2.Zero, Vector2.Zero, LightLayer);
        // A child of the light with order -1, so it draws beneath the amber on the same layer and
        // disappears with it when the light is switched off.
        var dusk = WorldSprite(world, "RoomDusk", light, "home1/room_dusk", new Vector2(5760, 1080), Vector2.Zero, Vector2.Zero, LightLayer, order: -1);
        var duskAnim = dusk.AddComponent(new AnimController { Graph = DuskGraph() });
        // Goes to the floor lamp alone: the start of its lighting clip lifts the dusk for the
        // whole room, while the other two lamps add just their own glow.
        Action roomLit = () => duskAnim.SetBool("Lit", true);

        var lamps = new List<SceneObject>
        {
            Lamp(world, "FloorLamp", "floor_lamp", new Vector2(200, 580), new Vector2(0.5f, 0.017f), Room(4170, 822), 640, 4.21f, roomLit),
            Lamp(world, "TableLamp", "table_lamp", new Vector2(150, 190), new Vector2(0.5f, 0.032f), Room(4890, 612), 460, 1.15f),
            Lamp(world, "WallLamp", "wall_sconce", new Vector2(120, 170), new Vector2(0.5f, 0.5f), Room(5250, 360), 400, 0.34f),
        };
        var sanjoub = Squirrel(world);

        var light80 = WorldSprite(world, "Light80", null, "home/room_light_dim", new Vector2(5760, 1080), Vector2.Zero, Vector2.Zero, LightLayer);
        // A child of Light80, because that object's graph fades it by name. The picture is one
        // screen wide, not three, so it is centred on x 42 (43.35 - 1.35), the same centre the
        // falling stones use.
        var flash = WorldSprite(world, "MagicFlash", light80, "home1/magic_flash", new Vector2(1920, 1080), new Vector2(0.5f, 0.5f),
            new Vector2(CameraAnchorX - 1.35f, 5f), LightLayer + 4);
        flash.GetComponent<SpriteView>()!.Color = Color32.White.WithAlpha(0f);
        light80.AddComponent(new AnimController { Graph = Light80Graph() });
        light80.SetActive(false);

        // Zones and walls.
        var step3 = Zone(world, "Step3", new Vector2(43.05f, 3.2f), new Vector2(6.5f, 2f), trigger: true);
        var transporter = Zone(world, "Transporter", new Vector2(2.1f, 3.3f), new Vector2(2.6f, 2.2f), trigger: true);
        transporter.SetActive(false);
        // Solid from the start at x 3.7 to 4.1, between Monsieur's start at 5.4 and the doorway
        // zone, which ends at 3.4. While it stands it keeps him away from that zone.
        var leftWall = Zone(world, "LeftWall", new Vector2(3.9f, 5f), new Vector2(0.4f, 10f), trigger: false);
        var walls = Zone(world, "Walls", new Vector2(RoomWidth - 0.3f, 5f), new Vector2(0.6f, 10f), trigger: false);
        walls.SetActive(false);

        var hint = WorldSprite(world, "ActionNotification", null, "props/hint_bubble", new Vector2(150, 170), new Vector2(0.5f, 0.082f),
            new Vector2(43.05f, 8.35f), HintLayer);
        // The clip writes the hint's own position, not an offset, so it needs the resting place as
        // its base.
        hint.AddComponent(new AnimController { Graph = BobGraph("HintBob", hint.Transform.LocalPosition, 0.12f, 1.6f) });
        hint.SetActive(false);
        var lightPoint = WorldSprite(world, "SmallLightPoint", null, "props/light_point", new Vector2(64, 64), new Vector2(0.5f, 0.5f),
            Room(240, 700), HintLayer);
        lightPoint.AddComponent(new AnimController { Graph = PulseGraph() });
        lightPoint.SetActive(false);

        // The second evening's visitors.
        var koffa = WorldSprite(world, "Koffa", null, "props/basket_koffa", new Vector2(180, 160), new Vector2(0.5f, 0.05f),
            new Vector2(36.7f, FloorY), FurnitureLayer + 1);
        koffa.SetActive(false);
        var gift = Gift(world, out var giftAnim);
        gift.SetActive(false);
        var bew = BewFigure(world, out var bewParts);
        bew.SetActive(false);
        // Centred on ForwardX, where Monsieur's last scripted walk ends, so the ring opens round
        // him.
        var circle = WorldSprite(world, "CircleStick", null, "bew/magic_circle", new Vector2(270, 270), new Vector2(0.5f, 0.5f),
            new Vector2(ForwardX, 5f), MagicLayer);
        circle.AddComponent(new AnimController { Graph = CircleGraph() });
        circle.SetActive(false);
        var stones = Stones(world);
        stones.SetActive(false);
        // A source apart from the music, with a fade of its own, so the spell's sound can be faded
        // with the music or without it.
        var magicSound = world.Create("MagicSound");
        var magicSource = magicSound.AddComponent(new SoundSource { Volume = 0.9f });
        var magicFade = SceneMusic.AddFade(magicSound, 0.9f);

        // Madame first (so Monsieur draws over her), then Monsieur, the player.
        var madame = WalkingCharacter.Create(world, "Madame", CharacterLook.Madame, new Vector2(MadameEnterX, FloorY), MadameGraph(), order: 0);
        // She never blocks his way: her box only reports contacts.
        madame.Root.GetComponent<Collider2D>()!.IsTrigger = true;
        // Switched off so that her entrance does not begin with the scene; Monsieur's intro raises
        // ActiveMadame at 5 s.
        madame.Root.SetActive(false);

        var monsieur = WalkingCharacter.Create(world, "Monsieur", CharacterLook.Monsieur, new Vector2(MonsieurStartX, FloorY), MonsieurGraph(), order: 20);
        // Lies over the ordinary face: a child of it, of the same size, with order 22 above
        // Monsieur's base of 20. DialogueDisplay and Collisions hold the same object.
        var tired = world.Create("MonsieurEyesTired", monsieur.Face);
        tired.AddComponent(new SpriteView
        {
            Sprite = new Sprite("home1/monsieur_face_tired", CharacterLook.Monsieur.FaceSize.X, CharacterLook.Monsieur.FaceSize.Y),
            SortingLayer = WalkingCharacter.CharacterLayer,
            OrderInLayer = 22,
        });
        // Sits on the face, not on the root, because its clips show and hide the eyes by their
        // names below the face. Smiling reaches it through DialogueDisplay.HeadAnim.
        var head = monsieur.Face.AddComponent(new AnimController { Graph = HeadGraph() });
        var sfxObject = world.Create("MonsieurSfx", monsieur.Root);
        var sfx = sfxObject.AddComponent(new SoundSource { Volume = 0.8f });

        // Three levels keep the movements apart: the rig is the anchor, the parent follows
        // Monsieur, and the camera's own graph adds the lean and the shake on top. None of them
        // overwrites another's position.
        var cameraRig = world.Create("CameraRig");
        cameraRig.Transform.Position = new Vector3(CameraAnchorX, 5f, 0f);
        var cameraParent = world.Create("CameraParent", cameraRig);
        // Begins on the follow limit, max(5.4, 8.89) = 8.89, so the camera does not have to slide
        // there when the scene starts.
        cameraParent.Transform.Position = new Vector3(Math.Max(MonsieurStartX, HalfView), 5f, 0f);
        var cameraObject = world.Create("Main Camera", cameraParent);
        cameraObject.AddComponent(new Camera { BackgroundColor = Palette.Ink });
        var cameraAnim = cameraObject.AddComponent(new AnimController { Graph = CameraGraph() });
        cameraParent.AddComponent(new CameraFollow
        {
            Target = monsieur.Root,
            MinX = HalfView,
            MaxX = RoomWidth - HalfView,
        });

        // The controller comes back without a graph; that is set further down, once the sensor it
        // calls exists.
        Painting(world, out var paintingAnim, out var paintingSound);

        var downText = DateCaption(world, out var dateLabel);
        var tenMinutes = TimeCard(world);

        var arrows = MovementControls.Create(world, monsieur.Movement);
        var panel = DialoguePanel.Create(world, "HomeLivingRoom",
            p => p.AddComponent(new CloseDialogueBox { DialogueBox1 = p, Char = madame.Root, Arrows = arrows }));
        madame.Root.AddComponent(new ActiveGameObject { DialoguePanel = panel.Panel });

        // Has to be on Monsieur's root: Walking, Facing and Smiling look it up on the object that
        // his walk graph animates, and do nothing if it is missing.
        var display = monsieur.Root.AddComponent(new DialogueDisplay
        {
            DialoguePanel = panel.Panel,
            step3 = step3,
            Madame = madame.Root,
            arrows = arrows,
            ActionNotification = hint,
            Camera = cameraObject,
            CameraParent = cameraParent,
            LeftWall = leftWall,
            Bew = bew,
            TenMinutes = tenMinutes,
            CircleStick = circle,
            Koffa = koffa,
            BlueGift = gift,
            Transporter = transporter,
            SmallLightPoint = lightPoint,
            Light = light,
            Light80 = light80,
            StonesParticles = stones,
            body = monsieur.Body,
            BewEyesHappy = bewParts.EyesHappy,
            MagicStick = bewParts.Wand,
            ChafratBew = bewParts.Chafrat,
            ManEyesDis = tired,
            DownText = downText,
            DownTextDate = dateLabel,
            CharAnim = monsieur.BodyAnimator,
            BewAnimator = bew.GetComponent<AnimController>(),
            Sanjoub = sanjoub,
            Gift = giftAnim,
            FadeInOut = fade,
            HeadAnim = head,
            audiosrc = monsieur.Footsteps,
            audiosrc2 = sfx,
            Soundsrc = music.Source,
            SoundMagicEnd = magicSource,
            audioclp1 = AudioClip.Load("sounds/page_turn"),
            audioclp2 = AudioClip.Load("sounds/lamp_click"),
            audioclpHmm = AudioClip.Load("sounds/murmur_monsieur_hmm"),
            audioclpSanjoub = AudioClip.Load("sounds/jump"),
            audioclpmagical1 = AudioClip.Load("sounds/magic_sparkle"),
            audioclpmagical2 = AudioClip.Load("sounds/fade_out"),
        });
        // Two lists with different reach: the ordinary one holds the music, the magic one holds
        // the spell's sound and the music, so working through the second affects both.
        display.SoundSceneAnimation.Add(music.Fade);
        display.SoundMagicSceneAnimation.Add(magicFade);
        display.SoundMagicSceneAnimation.Add(music.Fade);
        display.Lamps.AddRange(lamps);
        // Made after display because the click handler is one of its methods; the button's canvas
        // is then handed back to it.
        display.ActionBtnCanvas = ActionButton.Create(world, display.ActionClick).Canvas;

        // A small box 5.3 units above Monsieur's feet that moves with him, high enough to meet the
        // painting's zone on the wall and separate from the box of his body.
        var sensor = world.Create("PaintingSensor", monsieur.Root);
        sensor.AddComponent(new Collider2D { IsTrigger = true, Size = new Vector2(0.5f, 0.4f), Offset = new Vector2(0f, 5.3f) });
        var collisions = sensor.AddComponent(new Collisions
        {
            Tableau = paintingAnim,
            CameraTrans = cameraAnim,
            CharAnim = monsieur.BodyAnimator,
            Walls = walls,
            ManEyesDis = tired,
            audiosrc1 = sfx,
            audiosrc2 = paintingSound,
            audioclp1 = AudioClip.Load("sounds/murmur_monsieur_huh"),
            audioclp2 = AudioClip.Load("sounds/murmur_monsieur_hmm"),
            audioclp3 = AudioClip.Load("sounds/bell"),
        });
        // Closes the circle: Collisions needed the painting's controller, and the last event of
        // this graph needs Collisions.
        paintingAnim.Graph = PaintingGraph(collisions);

        world.Create("StartChapter1").AddComponent(new StartChapter1 { arrows = arrows, Carl = monsieur.Root });
        HomeIcon.Create(world, fade, new[] { music.Fade });
    }

    // A point of the room's art (x from its left end, y down from its top) in world units.
    private static Vector2 Room(float svgX, float svgY) => new(svgX / ArtUnit, (1080f - svgY) / ArtUnit);

    /// <summary>
    /// Includes the floor height and z, because a Position key sets the whole vector and not just
    /// x.
    /// </summary>
    private static Vector3 Floor(float x) => new(x, FloorY, 0f);

    /// <summary>
    /// The point is a world position even when there is a parent, since it is set through
    /// Transform.Position after parenting. Clips use local coordinates for children, so do not mix
    /// the two. artSize is in art units and is scaled here.
    /// </summary>
    private static SceneObject WorldSprite(World world, string name, SceneObject? parent, string art, Vector2 artSize, Vector2 pivot,
        Vector2 at, int layer, int order = 0)
    {
        var obj = world.Create(name, parent);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent(new SpriteView
        {
            Sprite = new Sprite(art, artSize.X / ArtUnit, artSize.Y / ArtUnit) { Pivot = pivot },
            SortingLayer = layer,
            OrderInLayer = order,
        });
        return obj;
    }

    private static SceneObject Zone(World world, string name, Vector2 center, Vector2 size, bool trigger)
    {
        var obj = world.Create(name);
        obj.Transform.Position = new Vector3(center, 0f);
        obj.AddComponent(new Collider2D { Size = size, IsTrigger = trigger });
        return obj;
    }

    // A lamp: its off and on drawings share a box; its glow is drawn over the room's light.
    private static SceneObject Lamp(World world, string name, string art, Vector2 artSize, Vector2 pivot, Vector2 at, float glowArt,
        float glowAbove, Action? onLit = null)
    {
        var lamp = WorldSprite(world, name, null, "props/" + art + "_off", artSize, pivot, at, FurnitureLayer);
        var glow = WorldSprite(world, name + "Glow", lamp, "props/" + art + "_glow", new Vector2(glowArt, glowArt), new Vector2(0.5f, 0.5f),
            at + new Vector2(0f, glowAbove), GlowLayer);
        glow.GetComponent<SpriteView>()!.Color = Color32.White.WithAlpha(0f);
        var off = lamp.GetComponent<SpriteView>()!.Sprite;
        // The lit drawing is the dark sprite under another name, with the same size and pivot, so
        // the lamp does not move when it is switched on.
        var on = off! with { Name = "props/" + art + "_on" };
        lamp.AddComponent(new AnimController { Graph = LampGraph(name, glow.Name, off, on, onLit) });
        return lamp;
    }

    /// <summary>
    /// Off waits for Do, On swaps the drawing at once and raises the glow in 0.8 s, and Glowing
    /// then breathes between 1 and 0.86. Glowing starts at 1, where On ends, so the change does not
    /// show. Nothing leads back to Off.
    /// </summary>
    private static AnimGraph LampGraph(string name, string glow, Sprite off, Sprite on, Action? onLit)
    {
        var dark = new AnimClip(name + "Off", 0f).Sprite("", (0f, off)).Alpha(glow, (0f, 0f));
        var lighting = new AnimClip(name + "On", 0.8f)
            .Sprite("", (0f, on))
            .Alpha(glow, AnimEase.InOut, (0f, 0f), (0.8f, 1f));
        // Event adds to the clip in place, so its result can be dropped here. It fires as the lamp
        // begins to light, not when the glow is full.
        if (onLit is not null)
            lighting.Event(0f, onLit);
        var glowing = new AnimClip(name + "Glowing", 3f, loop: true)
            .Alpha(glow, AnimEase.InOut, (0f, 1f), (1.5f, 0.86f), (3f, 1f));
        return AnimGraph.Create(name)
            .Flag("Do")
            .State("Off", dark)
            .State("On", lighting)
            .State("Glowing", glowing)
            .Transition("Off", "On").When("Do")
            .Transition("On", "Glowing").AfterClip();
    }

    private static AnimController Squirrel(World world)
    {
        var at = Room(5200, 630);
        var obj = WorldSprite(world, "Sanjoub", null, "props/squirrel_sitting", new Vector2(150, 160), new Vector2(0.533f, 0.05f), at,
            FurnitureLayer + 1);
        var sitting = obj.GetComponent<SpriteView>()!.Sprite!;
        var surprised = sitting with { Name = "props/squirrel_tail_up" };
        // The clips write the squirrel's own position, so the keys need its full resting place,
        // and the hop adds 0.35 to that.
        var rest = new Vector3(at, 0f);
        var sit = new AnimClip("SanjoubSit", 0f).Sprite("", (0f, sitting)).Position("", (0f, rest));
        // The hop is over at 0.4 s, but the raised tail stays until 2.4 s. The graph has no way
        // back to Sit, so the surprise plays once.
        var hop = new AnimClip("SanjoubSurprised", 2.6f)
            .Sprite("", (0f, surprised), (2.4f, sitting))
            .Position("", AnimEase.InOut, (0f, rest), (0.18f, rest + new Vector3(0f, 0.35f, 0f)), (0.4f, rest));
        return obj.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Sanjoub")
                .Flag("Do")
                .State("Sit", sit)
                .State("Surprised", hop)
                .Transition("Sit", "Surprised").When("Do"),
        });
    }

    // The painting hangs on its nail; its zone is the wall it covers.
    private static void Painting(World world, out AnimController anim, out SoundSource sound)
    {
        // The pivot at 0.944 of the height is the nail, so a rotation swings the frame beneath it.
        // The zone's centre lies 1.7 below the position for the same reason.
        var obj = WorldSprite(world, "Tableau", null, "props/painting", new Vector2(320, 390), new Vector2(0.5f, 0.944f), Room(1580, 212),
            FurnitureLayer);
        obj.AddComponent(new Collider2D { IsTrigger = true, Size = new Vector2(2.4f, 3.6f), Offset = new Vector2(0f, -1.7f) });
        sound = obj.AddComponent(new SoundSource { Volume = 0.7f });
        anim = obj.AddComponent(new AnimController());
    }

    // The young couple smile and the frame swings on its nail; then the sensor that saw it retires.
    private static AnimGraph PaintingGraph(Collisions sensor)
    {
        var still = Art("painting");
        var smiling = Art("painting_react");
        var hang = new AnimClip("TableauStill", 0f).Sprite("", (0f, still)).Rotation("", (0f, Vector3.Zero));
        // The swings shrink: -4, 3, -1.5, 0 degrees. The usual picture returns at 3.2 s, and
        // SetWomenDisable follows at 3.5, inside the clip's 3.6 s, so the reaction has been seen
        // before the sensor is told.
        var react = new AnimClip("TableauReact", 3.6f)
            .Sprite("", (0f, smiling), (3.2f, still))
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (0.4f, new Vector3(0f, 0f, -4f)), (0.9f, new Vector3(0f, 0f, 3f)),
                (1.4f, new Vector3(0f, 0f, -1.5f)), (1.9f, Vector3.Zero))
            .Event(3.5f, sensor.SetWomenDisable);
        return AnimGraph.Create("Tableau")
            .Flag("Do")
            .State("Still", hang)
            .State("React", react)
            .Transition("Still", "React").When("Do");

        // Size and pivot must match the sprite made in Painting, or the frame would jump when a
        // clip swaps the picture.
        static Sprite Art(string art) => new("props/" + art, 320f / ArtUnit, 390f / ArtUnit) { Pivot = new Vector2(0.5f, 0.944f) };
    }

    private static SceneObject Gift(World world, out AnimController anim)
    {
        var gift = WorldSprite(world, "BlueGift", null, "bew/gift_base", new Vector2(128, 100), new Vector2(0.5f, 0.06f),
            new Vector2(s_bewPos2.X, FloorY), FurnitureLayer + 1);
        // The lid's seat relative to the gift. WorldSprite takes a world position, so it gets
        // FloorY + 0.72, while the clips below use the local 0.72.
        var seat = new Vector3(0f, 0.72f, 0f);
        WorldSprite(world, "GiftLid", gift, "bew/gift_lid", new Vector2(144, 64), new Vector2(0.5f, 0.188f),
            new Vector2(s_bewPos2.X, FloorY + seat.Y), FurnitureLayer + 1, order: 1);
        var sound = gift.AddComponent(new SoundSource { Volume = 0.8f });
        var pop = AudioClip.Load("sounds/gift_open");
        var closed = new AnimClip("GiftClosed", 0f).Position("GiftLid", (0f, seat)).Rotation("GiftLid", (0f, Vector3.Zero));
        // The lid flies up to 1.9, comes down on the left at -1.05 and settles at -1.1. It turns
        // to 368 degrees, a full turn plus 8, then back to 366, which leaves it leaning by 6.
        var open = new AnimClip("GiftOpen", 1.4f)
            .Event(0f, () =>
            {
                if (sound.IsLive)
                    sound.PlayOneShot(pop);
            })
            .Position("GiftLid", AnimEase.InOut, (0f, seat), (0.45f, new Vector3(-0.3f, 1.9f, 0f)), (1.1f, new Vector3(-1.05f, 0.12f, 0f)),
                (1.4f, new Vector3(-1.1f, 0.06f, 0f)))
            .Rotation("GiftLid", (0f, Vector3.Zero), (0.45f, new Vector3(0f, 0f, 40f)), (1.1f, new Vector3(0f, 0f, 368f)),
                (1.4f, new Vector3(0f, 0f, 366f)));
        anim = gift.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Gift")
                .Flag("Do")
                .State("Closed", closed)
                .State("Open", open)
                .Transition("Closed", "Open").When("Do"),
        });
        return gift;
    }

    /// <summary>
    /// Carries the three parts that start hidden from BewFigure to Build, which passes them on to
    /// DialogueDisplay.
    /// </summary>
    private sealed record BewParts(SceneObject EyesHappy, SceneObject Chafrat, SceneObject Wand);

    // Bew hovers (it is a glowing little thing, lighter than air); every part shares one box and one pivot.
    private static SceneObject BewFigure(World world, out BewParts parts)
    {
        var size = new Vector2(140, 150);
        var pivot = new Vector2(0.5f, 0.04f);
        var root = world.Create("Bew");
        root.Transform.Position = s_bewPos1;
        var at = new Vector2(s_bewPos1.X, s_bewPos1.Y);
        // Attached to the root and not to the figure, so the glow goes along on the flights but
        // does not bob with the body.
        WorldSprite(world, "BewGlow", root, "bew/bew_glow", new Vector2(300, 300), new Vector2(0.5f, 0.5f), at + new Vector2(0f, 0.52f),
            GlowLayer, order: 0);
        // A level between the root and the drawings: flights move the root and hovering moves this
        // figure, so the two movements add up instead of overwriting each other.
        var figure = world.Create("BewFigure", root);
        WorldSprite(world, "BewBody", figure, "bew/bew_body", size, pivot, at, GlowLayer, order: 1);
        WorldSprite(world, "BewEyes", figure, "bew/bew_eyes_normal", size, pivot, at, GlowLayer, order: 2);
        var happy = WorldSprite(world, "BewEyesHappy", figure, "bew/bew_eyes_happy", size, pivot, at, GlowLayer, order: 3);
        var chafrat = WorldSprite(world, "ChafratBew", figure, "bew/bew_chafrat", size, pivot, at, GlowLayer, order: 4);
        var wand = WorldSprite(world, "MagicStick", figure, "bew/magic_wand", new Vector2(70, 170), new Vector2(0.5f, 0.059f),
            at + new Vector2(0.55f, 0.3f), GlowLayer, order: 5);
        wand.Transform.LocalEulerAngles = new Vector3(0f, 0f, -20f);
        happy.SetActive(false);
        chafrat.SetActive(false);
        wand.SetActive(false);
        // The figure sits at the root's origin, so the wand's local place is its offset (0.55,
        // 0.3). BewGraph needs it to hold the wand there while Bew casts.
        root.AddComponent(new AnimController { Graph = BewGraph(wand.Transform.LocalPosition) });
        parts = new BewParts(happy, chafrat, wand);
        return root;
    }

    private static AnimGraph BewGraph(Vector3 wandRest)
    {
        var up = new Vector3(0f, 0.12f, 0f);
        var hover = new AnimClip("BewHover", 2f, loop: true)
            .Position("BewFigure", AnimEase.InOut, (0f, Vector3.Zero), (1f, up), (2f, Vector3.Zero));
        // The midpoint of the two places, lifted by 1.2, gives (36.1, 4.9), so Bew flies in a
        // curve and not along a straight line.
        var arc = (s_bewPos1 + s_bewPos2) / 2f + new Vector3(0f, 1.2f, 0f);
        var fly12 = new AnimClip("BewPos1to2", 1.8f)
            .Position("", AnimEase.InOut, (0f, s_bewPos1), (0.9f, arc), (1.8f, s_bewPos2))
            .Position("BewFigure", (0f, Vector3.Zero));
        // The midpoint (37.15, 4.6) lifted by 0.8 gives a height of 5.4, just under the final 5.5,
        // so nearly the whole climb falls in the first half of the flight.
        var rise = (s_bewPos2 + s_bewPos3) / 2f + new Vector3(0f, 0.8f, 0f);
        // Halfway through, the happy eyes and the chafrat are shown. The wand ends at 25 degrees,
        // the angle at which the casting loop begins and closes.
        var fly23 = new AnimClip("BewPos2to3", 2f)
            .Position("", AnimEase.InOut, (0f, s_bewPos2), (1f, rise), (2f, s_bewPos3))
            .Position("BewFigure", (0f, Vector3.Zero))
            .Shown("BewFigure/BewEyesHappy", (1f, true))
            .Shown("BewFigure/ChafratBew", (1f, true))
            .Rotation("BewFigure/MagicStick", AnimEase.InOut, (0f, new Vector3(0f, 0f, -20f)), (2f, new Vector3(0f, 0f, 25f)));
        var cast = new AnimClip("BewCast", 1.2f, loop: true)
            .Position("BewFigure", AnimEase.InOut, (0f, Vector3.Zero), (0.6f, up), (1.2f, Vector3.Zero))
            .Rotation("BewFigure/MagicStick", AnimEase.InOut, (0f, new Vector3(0f, 0f, 25f)), (0.6f, new Vector3(0f, 0f, 5f)),
                (1.2f, new Vector3(0f, 0f, 25f)))
            .Position("BewFigure/MagicStick", (0f, wandRest));
        // HoverAtGift plays the same clip as Hover but is a state of its own: back in Hover, a
        // Pos1to2 flag that is still set would start the first flight again.
        return AnimGraph.Create("Bew")
            .Flag("Pos1to2")
            .Flag("Pos2to3")
            .State("Hover", hover)
            .State("Pos1to2", fly12)
            .State("HoverAtGift", hover)
            .State("Pos2to3", fly23)
            .State("Cast", cast)
            .Transition("Hover", "Pos1to2").When("Pos1to2")
            .Transition("Pos1to2", "HoverAtGift").AfterClip()
            .Transition("HoverAtGift", "Pos2to3").When("Pos2to3")
            .Transition("Pos1to2", "Pos2to3").When("Pos2to3")
            .Transition("Pos2to3", "Cast").AfterClip();
    }

    // The wand's ring opens round Monsieur and turns; on "Do" it swells and spins for the spell.
    private static AnimGraph CircleGraph()
    {
        var appear = new AnimClip("CircleAppear", 1.2f)
            .Scale("", AnimEase.InOut, (0f, Vector3.Zero), (1.2f, Vector3.One))
            .Rotation("", (0f, Vector3.Zero), (1.2f, new Vector3(0f, 0f, 120f)));
        // From 120 to 480 degrees is exactly one turn, so the loop closes without a step, and it
        // takes up the angle on which the appearing clip ends.
        var spin = new AnimClip("CircleSpin", 6f, loop: true)
            .Rotation("", (0f, new Vector3(0f, 0f, 120f)), (6f, new Vector3(0f, 0f, 480f)));
        // Three full turns while the ring grows to 3.2 times its size. 1080 degrees looks the same
        // as 0, so SpellSpin can carry on from there at the same scale.
        var spell = new AnimClip("CircleSpell", 3f)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (3f, new Vector3(3.2f, 3.2f, 1f)))
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (3f, new Vector3(0f, 0f, 1080f)));
        var spellSpin = new AnimClip("CircleSpellSpin", 1f, loop: true)
            .Scale("", (0f, new Vector3(3.2f, 3.2f, 1f)))
            .Rotation("", (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, 360f)));
        // Do is accepted in Appear as well as in Spin, so an early spell does not wait for the
        // ring to finish opening.
        return AnimGraph.Create("CircleStick")
            .Flag("Do")
            .State("Appear", appear)
            .State("Spin", spin)
            .State("Spell", spell)
            .State("SpellSpin", spellSpin)
            .Transition("Appear", "Spin").AfterClip()
            .Transition("Appear", "Spell").When("Do")
            .Transition("Spin", "Spell").When("Do")
            .Transition("Spell", "SpellSpin").AfterClip();
    }

    // Pebbles and dust shaken loose from the ceiling along the second evening's view.
    private static SceneObject Stones(World world)
    {
        var root = world.Create("StonesParticles");
        // The middle is 43.35 - 1.35 = 42. Nine emitters 2.1 apart run from x 33.6 to 50.4, nearly
        // the width of the view (17.78), and sit at y 9.9, just under its upper edge.
        float centre = CameraAnchorX - 1.35f;
        for (int k = 0; k < 9; k++)
        {
            var emitter = world.Create("Stones" + (k + 1), root);
            emitter.Transform.Position = new Vector3(centre - 8.4f + k * 2.1f, 9.9f, 0f);
            // Rate times lifetime, 3.5 * 2.4, leaves about 8 pebbles in the air per emitter, well
            // under the limit of 40. Raising either value far enough would run into that limit.
            emitter.AddComponent(new ParticleEmitter
            {
                Sprite = new Sprite("props/stones", 40f / ArtUnit, 40f / ArtUnit),
                Rate = 3.5f,
                Lifetime = 2.4f,
                SpeedMin = 0.3f,
                SpeedMax = 2.6f,
                DirectionDegrees = 270f,
                SpreadDegrees = 150f,
                Gravity = new Vector2(0f, -5f),
                StartColor = Color32.White,
                EndColor = Color32.White.WithAlpha(0.3f),
                StartScale = 1.2f,
                EndScale = 0.8f,
                MaxParticles = 40,
                SortingLayer = GlowLayer,
            });
        }
        return root;
    }

    /// <summary>
    /// Holds the dusk at full strength until Lit is set, then clears it in 1.4 s. No transition
    /// brings it back.
    /// </summary>
    private static AnimGraph DuskGraph()
    {
        var dim = new AnimClip("RoomDusk", 0f).Alpha("", (0f, 1f));
        var lit = new AnimClip("RoomLit", 1.4f).Alpha("", AnimEase.InOut, (0f, 1f), (1.4f, 0f));
        return AnimGraph.Create("RoomDusk")
            .Flag("Lit")
            .State("Dusk", dim)
            .State("Lit", lit)
            .Transition("Dusk", "Lit").When("Lit");
    }

    /// <summary>
    /// Do thins the night to 0.55 as the lamps come on. Do2 raises the flash and has no keys for
    /// the night's own alpha, which is why it can follow either Night or Lamps.
    /// </summary>
    private static AnimGraph Light80Graph()
    {
        var night = new AnimClip("NightDim", 0f).Alpha("", (0f, 1f)).Alpha("MagicFlash", (0f, 0f));
        var lit = new AnimClip("NightLamps", 1.2f).Alpha("", AnimEase.InOut, (0f, 1f), (1.2f, 0.55f));
        var magic = new AnimClip("NightMagic", 1.5f).Alpha("MagicFlash", AnimEase.InOut, (0f, 0f), (1.5f, 1f));
        return AnimGraph.Create("Light80")
            .Flag("Do")
            .Flag("Do2")
            .State("Night", night)
            .State("Lamps", lit)
            .State("Magic", magic)
            .Transition("Night", "Lamps").When("Do")
            .Transition("Night", "Magic").When("Do2")
            .Transition("Lamps", "Magic").When("Do2");
    }

    // "DoTransition" leans toward the painting and back; "Vibrate" shakes while it is on.
    private static AnimGraph CameraGraph()
    {
        // The Float track sets its value through a callback that takes the component and the
        // number; this is that callback for the camera's size.
        static void Size(Camera c, float v) => c.OrthographicSize = v;
        var lean = new Vector3(0f, 0.7f, 0f);
        var idle = new AnimClip("CameraIdle", 0f).Position("", (0f, Vector3.Zero)).Float<Camera>("", "size", Size, (0f, 5f));
        // Zooming in to 4.3 while rising 0.7 keeps the upper edge in place: 5 + 0.7 + 4.3 = 10,
        // the same as 5 + 5, while the lower edge moves from 0 to 1.4. The clip ends on Idle's
        // values.
        var transition = new AnimClip("CameraToPainting", 3.6f)
            .Position("", AnimEase.InOut, (0f, Vector3.Zero), (1.2f, lean), (2.4f, lean), (3.6f, Vector3.Zero))
            .Float<Camera>("", "size", Size, (0f, 5f), (1.2f, 4.3f), (2.4f, 4.3f), (3.6f, 5f));
        // Starts and ends at zero, so the loop has no step. When Vibrate goes false the graph
        // returns to Idle, whose key puts the camera back to zero from wherever the shake had got
        // to.
        var shake = new AnimClip("CameraShake", 0.2f, loop: true)
            .Position("", (0f, Vector3.Zero), (0.05f, new Vector3(0.14f, -0.09f, 0f)), (0.1f, new Vector3(-0.12f, 0.11f, 0f)),
                (0.15f, new Vector3(0.09f, 0.07f, 0f)), (0.2f, Vector3.Zero));
        return AnimGraph.Create("Camera")
            .Flag("DoTransition")
            .Flag("Vibrate")
            .State("Idle", idle)
            .State("DoTransition", transition)
            .State("Vibrate", shake)
            .Transition("Idle", "DoTransition").When("DoTransition")
            .Transition("Idle", "Vibrate").When("Vibrate")
            .Transition("DoTransition", "Vibrate").When("Vibrate")
            .Transition("Vibrate", "Idle").When("Vibrate", false);
    }

    /// <summary>
    /// Each of the three states writes both pairs of eyes, so none inherits a pair left showing by
    /// the state before. EyesClosed has no way out.
    /// </summary>
    private static AnimGraph HeadGraph()
    {
        const string happy = "MonsieurEyesHappy";
        const string closed = "MonsieurEyesClosed";
        var normal = new AnimClip("HeadNormal", 0f).Shown(happy, (0f, false)).Shown(closed, (0f, false));
        var glad = new AnimClip("HeadHappy", 0f).Shown(happy, (0f, true)).Shown(closed, (0f, false));
        var shut = new AnimClip("HeadEyesClosed", 0f).Shown(happy, (0f, false)).Shown(closed, (0f, true));
        return AnimGraph.Create("MonsieurHead")
            .Flag("DoHappy")
            .Flag("CloseEyes")
            .State("Normal", normal)
            .State("Happy", glad)
            .State("EyesClosed", shut)
            .Transition("Normal", "EyesClosed").When("CloseEyes")
            .Transition("Happy", "EyesClosed").When("CloseEyes")
            .Transition("Normal", "Happy").When("DoHappy")
            .Transition("Happy", "Normal").When("DoHappy", false);
    }

    /// <summary>
    /// Turns the yes or no into the 1 (walking) or 0 (standing) that RepotOrNot takes. An object
    /// without a DialogueDisplay is passed over.
    /// </summary>
    private static void Walking(AnimController c, bool walking) =>
        c.SceneObject.GetComponent<DialogueDisplay>()?.RepotOrNot(walking ? 1 : 0);

    /// <summary>
    /// The angle is a turn in degrees: the clips use 0 when he is to walk right and 180 when he is
    /// to walk left.
    /// </summary>
    private static void Facing(AnimController c, float y) => c.SceneObject.GetComponent<DialogueDisplay>()?.FlipOrNot(y);

    private static void Smiling(AnimController c, bool on) => c.SceneObject.GetComponent<DialogueDisplay>()?.HeadAnim?.SetBool("DoHappy", on);

    // Monsieur's scripted walks. The first evening's ends by handing him to the walking script.
    private static AnimGraph MonsieurGraph()
    {
        var idle = new AnimClip("MonsieurIdle", 0f);
        // He waits 0.8 s, walks from 5.4 to 10 until 4.6 s, and Madame is called at 5. Her way in
        // takes 3 s, so she stands at about 8 s, before the panel is called at 8.6; change these
        // times together with MadameEnter. The quoted events are names that the compiler does not
        // check.
        var intro = new AnimClip("C1P1P1", 8.8f)
            .Event(0f, "ChangeColorOfPanelDialogue")
            .Event(0f, c => Facing(c, 0f))
            .Event(0f, c => Walking(c, false))
            .Position("", (0f, Floor(MonsieurStartX)), (0.8f, Floor(MonsieurStartX)), (4.6f, Floor(MonsieurIntroEndX)))
            .Event(0.8f, c => Walking(c, true))
            .Event(4.6f, c => Walking(c, false))
            .Event(5f, "ActiveMadame")
            .Event(8.6f, "ActiveDialoguePanel")
            .Event(8.8f, "AnimateDisable");
        var second = new AnimClip("C1P1P2", 4.8f)
            .Event(0f, c => Facing(c, 180f))
            .Event(0f, c => Walking(c, false))
            .Position("", (0f, Floor(SecondStartX)), (2.6f, Floor(SecondStartX)), (4.2f, Floor(SecondTalkX)))
            .Event(2.6f, c => Walking(c, true))
            .Event(4.2f, c => Walking(c, false))
            .Event(4.6f, "ActiveDialoguePanel");
        // The times set an order: he arrives at 2.7 s, the lamp is called at 3, he smiles at 3.3
        // and the panel follows at 4.3. Moving one event past another would, for example, light
        // the lamp before he reaches it.
        var toLamp = new AnimClip("ToLamp", 4.5f)
            .Event(0f, c => Facing(c, 180f))
            .Event(0f, c => Walking(c, true))
            .Position("", (0f, Floor(SecondTalkX)), (2.7f, Floor(AtLampX)))
            .Event(2.7f, c => Walking(c, false))
            .Event(3f, "ActiveLampPartie2")
            .Event(3.3f, c => Smiling(c, true))
            .Event(4.3f, "ActiveDialoguePanel");
        // There is no Facing call here, so he keeps the direction from ToLamp and backs away to
        // the right, from 39.9 to 41.9.
        var toBack = new AnimClip("ToBack", 2.8f)
            .Event(0f, c => Walking(c, true))
            .Position("", (0f, Floor(AtLampX)), (1.6f, Floor(BackX)))
            .Event(1.6f, c => Walking(c, false))
            .Event(2.6f, "ActiveDialoguePanel");
        // Two equal keys hold him for 0.2 s, so the smile is gone before he starts to move.
        var toForward = new AnimClip("ToForward", 2.6f)
            .Event(0f, "BewNotHappy")
            .Event(0f, c => Smiling(c, false))
            .Event(0.2f, c => Walking(c, true))
            .Position("", (0f, Floor(BackX)), (0.2f, Floor(BackX)), (1.5f, Floor(ForwardX)))
            .Event(1.5f, c => Walking(c, false))
            .Event(2.4f, "ActiveDialoguePanel");
        // Idle branches by evening. The second evening is then a chain, in which a flag has an
        // effect just from the state before its own: ToBack is not acted on until ToLamp has been
        // entered.
        return AnimGraph.Create("MonsieurWalks")
            .Flag("C1P1P1")
            .Flag("C1P1P2")
            .Flag("ToLamp")
            .Flag("ToBack")
            .Flag("ToForward")
            .State("Idle", idle)
            .State("C1P1P1", intro)
            .State("C1P1P2", second)
            .State("ToLamp", toLamp)
            .State("ToBack", toBack)
            .State("ToForward", toForward)
            .Transition("Idle", "C1P1P1").When("C1P1P1")
            .Transition("Idle", "C1P1P2").When("C1P1P2")
            .Transition("C1P1P2", "ToLamp").When("ToLamp")
            .Transition("ToLamp", "ToBack").When("ToBack")
            .Transition("ToBack", "ToForward").When("ToForward");
    }

    /// <summary>
    /// The body's Repot flag is the opposite of walking, hence the negation, and the footsteps
    /// start and stop with it. A missing child or component is skipped.
    /// </summary>
    private static void MadameSteps(AnimController c, bool walking)
    {
        c.SceneObject.FindChild("body")?.GetComponent<AnimController>()?.SetBool("Repot", !walking);
        var steps = c.SceneObject.GetComponent<SoundSource>();
        if (walking)
            steps?.Play();
        else
            steps?.Stop();
    }

    // Madame comes in from the sofa side, stands under the painting, then walks over to the lamps' corner
    // (calling back the second conversation on her way); when the lamps come on she fades away.
    private static AnimGraph MadameGraph()
    {
        // Paths lead down from Madame's root. Body and face are separate drawings and need the
        // same alpha keys, or one would stay visible while the other fades.
        const string bodyArt = "body/Figure/MadameBody";
        const string faceArt = "body/Figure/MadameFace";
        var left = new Vector3(0f, 180f, 0f);
        var enter = new AnimClip("MadameEnter", 3.2f)
            .Rotation("body", (0f, left))
            .Position("", (0f, Floor(MadameEnterX)), (3f, Floor(MadamePos1X)))
            .Alpha(bodyArt, (0f, 1f))
            .Alpha(faceArt, (0f, 1f))
            .Event(0f, c => MadameSteps(c, true))
            .Event(3f, c => MadameSteps(c, false));
        var waiting = new AnimClip("MadameAtPos1", 0f);
        // The time follows the distance at 1.7 units a second: 0.4 + (35.2 - 15.8) / 1.7 is about
        // 11.81 s. The clip runs 0.2 longer, so the event that stops her steps lies inside it.
        float walkEnd = 0.4f + (MadamePos2X - MadamePos1X) / 1.7f;
        // ActiveGameO is raised at 1.6 s, just 1.2 s into a walk of more than 11, so things can go
        // on while she is still on her way.
        var walk = new AnimClip("Pos1To2", walkEnd + 0.2f)
            .Rotation("body", (0f, Vector3.Zero))
            .Position("", (0f, Floor(MadamePos1X)), (0.4f, Floor(MadamePos1X)), (walkEnd, Floor(MadamePos2X)))
            .Event(0.4f, c => MadameSteps(c, true))
            .Event(1.6f, "ActiveGameO")
            .Event(walkEnd, c => MadameSteps(c, false));
        // The fade can cut in from any state, even in mid-walk, so her steps are silenced first.
        // The alpha reaches 0 at 1.5 s and she is switched off at 1.6, when there is nothing left
        // to see.
        var fadeOut = new AnimClip("MadameFadeOut", 1.6f)
            .Event(0f, c => MadameSteps(c, false))
            .Alpha(bodyArt, AnimEase.InOut, (0f, 1f), (1.5f, 0f))
            .Alpha(faceArt, AnimEase.InOut, (0f, 1f), (1.5f, 0f))
            .Event(1.6f, c => c.SceneObject.SetActive(false));
        return AnimGraph.Create("MadameWalks")
            .Flag("Pos1To2")
            .Flag("FadeOut")
            .State("Enter", enter)
            .State("AtPos1", waiting)
            .State("Pos1To2", walk)
            .State("FadeOut", fadeOut)
            .Transition("Enter", "Pos1To2").When("Pos1To2")
            .Transition("Enter", "AtPos1").AfterClip()
            .Transition("AtPos1", "Pos1To2").When("Pos1To2")
            .FromAnyState("FadeOut").When("FadeOut");
    }

    /// <summary>
    /// The resting place must be the object's local position, since the keys replace it. The loop
    /// rises by height at half time and closes where it began.
    /// </summary>
    private static AnimGraph BobGraph(string name, Vector3 rest, float height, float seconds)
    {
        var bob = new AnimClip(name, seconds, loop: true)
            .Position("", AnimEase.InOut, (0f, rest), (seconds / 2f, rest + new Vector3(0f, height, 0f)), (seconds, rest));
        return AnimGraph.Create(name).State("Bob", bob);
    }

    /// <summary>
    /// Size and strength move against each other: the point is faintest, at 0.7, when it is
    /// largest, at 1.35.
    /// </summary>
    private static AnimGraph PulseGraph()
    {
        var pulse = new AnimClip("LightPointPulse", 1.4f, loop: true)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.7f, new Vector3(1.35f, 1.35f, 1f)), (1.4f, Vector3.One))
            .Alpha("", AnimEase.InOut, (0f, 1f), (0.7f, 0.7f), (1.4f, 1f));
        return AnimGraph.Create("LightPoint").State("Pulse", pulse);
    }

    // The month and year on a ribbon at the bottom of the screen.
    private static SceneObject DateCaption(World world, out TextLabel date)
    {
        // Sort order 540 against the time card's 550, so the card lies on top if both are shown.
        var canvas = UiKit.Canvas(world, "DownTextCanvas", sortOrder: 540);
        var caption = world.Create("DownText", canvas);
        // One alpha for the plate and the text together; the clip below fades this group and does
        // not have to name the two.
        caption.AddComponent(new UiGroup());
        var at = new Vector2(960f, 150f);
        UiKit.Image(caption, "DownTextPlate", "home/date_plate", at, new Vector2(900, 160));
        var label = UiKit.PlainLabel(caption, "DownTextDate", "", at, new Vector2(600, 88), 56, Palette.Ink, bold: true);
        // Handed out apart from the caption, because DialogueDisplay holds both: the caption as
        // DownText and the label as DownTextDate.
        date = label.GetComponent<TextLabel>()!;
        static void Alpha(UiGroup g, float a) => g.Alpha = a;
        // Rises 30 units into place while it fades in. The clip does not loop and the graph has no
        // other state, so the caption then stays as it is.
        var appear = new AnimClip("DownTextAppear", 0.8f)
            .Float<UiGroup>("", "alpha", Alpha, (0f, 0f), (0.8f, 1f))
            .Position("", AnimEase.InOut, (0f, new Vector3(0f, -30f, 0f)), (0.8f, Vector3.Zero));
        caption.AddComponent(new AnimController { Graph = AnimGraph.Create("DownText").State("Appear", appear) });
        caption.SetActive(false);
        return caption;
    }

    // "Ten minutes later…" on the clock card at the top of the screen, over the scene and under the panel.
    private static SceneObject TimeCard(World world)
    {
        var canvas = UiKit.Canvas(world, "TenMinutesCanvas", sortOrder: 550);
        var card = world.Create("TenMinutes", canvas);
        // Groups the card and its text so that the one alpha track fades both.
        card.AddComponent(new UiGroup());
        UiKit.Image(card, "TenMinutesCard", "home/time_card", new Vector2(960f, 880f), new Vector2(900, 300));
        UiKit.Label(card, "TenMinutesText", "home1_ten_minutes", new Vector2(1080f, 888f), new Vector2(540, 190), 54, Palette.Ink);
        static void Alpha(UiGroup g, float a) => g.Alpha = a;
        var appear = new AnimClip("TenMinutesAppear", 0.6f).Float<UiGroup>("", "alpha", Alpha, (0f, 0f), (0.6f, 1f));
        card.AddComponent(new AnimController { Graph = AnimGraph.Create("TenMinutes").State("Appear", appear) });
        // Off until the card is needed, so the fade is not used up when the scene starts.
        card.SetActive(false);
        return card;
    }
}
