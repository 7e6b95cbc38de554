/*
 * Assembles the whole Ending scene in one pass of Build: every object is created up front, most of
 * what comes later starts hidden or disabled, and EndingManager receives the references it needs
 * to run the story. Six tableau roots share one index with their camera points, names and
 * captions, and figures hang under their tableau in local coordinates. Conversations are opened by
 * animation graphs that carry a callback to the DisplayPanel, and closing one advances the static
 * counter in CloseDialoguePanelEnding. Order matters: the panel comes before the graphs that call
 * it, and the manager comes last because its references cover nearly everything else.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Dialogue;
using static TomAndLea.Game.Scenes.Finale.Ending.EndingNames;

namespace TomAndLea.Game.Scenes.Finale.Ending;

/// <summary>
/// Scene 21, "Ending": six tableaux of Tom and Lea's life, each a screen-sized picture laid where the camera goes
/// for it: the sandbox, a summer evening, the school yard, the wedding, Lea's armchair by the telephone, the roadside in old age.
/// Over them the dream's veil, effects and motes, the captions, the panel, the tap button and the fade.
/// Figures stand at their tableau's screen points (y up), as the drawings place them.
/// </summary>
public sealed class EndingBuilder : ISceneBuilder
{
    /// <summary>Where the camera looks for each tableau (the table's camera points; the first is the start).</summary>
    public static readonly Vector2[] Centres =
    {
        new(Units.ScreenCamera.X, Units.ScreenCamera.Y),
        new(14.82f, Units.ScreenCamera.Y),
        new(14.82f, 8.27f),
        new(30.55f, 12.4f),
        new(30.55f, 16.22f),
        new(15f, 16.22f),
    };

    /// <summary>The tap button's centre on the screen.</summary>
    public static readonly Vector2 TapAt = new(1560f, 320f);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var camera = stage.ScreenCamera();
        // The drift is built around Centres[3], the wedding's camera point, with the camera's own
        // Z kept. It starts disabled so that it does not move the camera during the tableaux
        // before that one. The manager is given the camera object, not this controller.
        var drift = camera.AddComponent(new AnimController { Graph = EndingGraphs.CameraDrift(new Vector3(Centres[3], Units.ScreenCamera.Z)) });
        drift.Enabled = false;
        var sounds = new EndingSounds();
        var music = stage.Music("music_ending", volume: 0.6f);
        var effects = world.Create("EffectSounds").AddComponent(new SoundSource { Volume = 0.9f });
        var effects2 = world.Create("EffectSounds2").AddComponent(new SoundSource { Volume = 0.8f });
        // The close handler sits on the panel and is also given it as DialogueBox1, so the object
        // it closes is its own.
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelEnding { DialogueBox1 = p }));
        var display = panel.Panel.World.Create("ContentPanel").AddComponent(new DisplayPanel { DialoguePanel = panel.Panel });
        // One delegate shared by every graph that opens a conversation. It has to exist before
        // those graphs are built, since they take it as an argument.
        Action ask = display.DisplayDialogue;

        // The index is shared: parts[i], Parts[i], Centres[i] and captions[i] all belong to
        // tableau i + 1, so a change of order in one must be made in all.
        var parts = new SceneObject[6];
        for (int i = 0; i < parts.Length; i++)
        {
            // Taking away the screen's middle puts the tableau's own point (960, 540) on its
            // camera point. For tableau 6, a child at screen point (960, 540) ends up at (15,
            // 16.22), exactly Centres[5], so figures can use plain screen points whichever tableau
            // they are in.
            parts[i] = stage.Picture(Parts[i], $"ending/tableau_{i + 1}", Centres[i] - Units.AtScreen(960f, 540f), Layers.Room, shown: false);
            // Tableaux 1, 2, 3 and 5 bring their first conversation themselves; the others wait for a figure.
            bool asks = i is 0 or 1 or 2 or 4;
            // Indices 3 and 5 pass null: at the wedding the guest's graph carries the callback, at
            // the roadside the madame's. In tableaux 1, 3 and 5 a figure's graph carries it as
            // well, so those can open a conversation more than once.
            parts[i].AddComponent(new AnimController { Graph = EndingGraphs.Arrive(Vector3.Zero, asks ? ask : null) });
        }

        // The sandbox.
        var boy1 = Figure(stage, parts[0], Boy1Parent, "ending/boy1", 700f, 440f);
        // The graph gets a copy of the position, which Figure has already set. Moving the figure
        // after this line would leave the graph working from the old place.
        var boy1Anim = boy1.AddComponent(new AnimController { Graph = EndingGraphs.Boy1(boy1.Transform.LocalPosition) });
        var happyBoy = stage.Part(HappyEyesBoy, "ending/boy1_eyes_happy", boy1, Layers.Characters, order: 2);
        // The order of 3 lays these eyes over the happy ones at 2, so showing them covers the
        // others even if those are still on.
        var sillyBoy = stage.Part(SillyEyesBoy, "ending/boy1_eyes_silly", boy1, Layers.Characters, order: 3, shown: false);
        var girl1 = Figure(stage, parts[0], Girl1Parent, "ending/girl1", 1180f, 440f);
        var girl1Anim = girl1.AddComponent(new AnimController { Graph = EndingGraphs.Girl1(girl1.Transform.LocalPosition, ask) });
        var happyGirl = stage.Part(HappyEyesGirl, "ending/girl1_eyes_happy", girl1, Layers.Characters, order: 2, shown: false);
        var toysHand = stage.Part(ToysHand, "ending/toys_hand", girl1, Layers.Characters, order: 4, shown: false);
        // The toys on the ground hang under the tableau, not under the girl, so they stay where
        // they lie when her graph moves her. The copy in her hand is her child and goes with her;
        // it starts hidden while these show.
        var toysLand = Figure(stage, parts[0], ToysLand, "ending/toys_land", 940f, 180f);

        // The summer evening.
        var boy2 = Figure(stage, parts[1], "BoyBlack", "ending/boy2", 800f, 480f);
        var cheeks = stage.Part(CheeksBoyBlack, "ending/boy2_cheeks", boy2, Layers.Characters, order: 2, shown: false);
        var girl2 = Figure(stage, parts[1], GirlBlack, "ending/girl2", 1090f, 480f, order: 3);
        // The girl's graph is what brings out the boy's cheeks, so they must be created before it.
        // The manager holds the same object and can switch it too.
        var girl2Anim = girl2.AddComponent(new AnimController
        {
            Graph = EndingGraphs.GirlBlack(girl2.Transform.LocalPosition, () => cheeks.SetActive(true)),
        });

        // The school yard.
        var boy3 = Figure(stage, parts[2], "BoySchool", "ending/boy3", 640f, 520f);
        var happyBoySchool = stage.Part(HappyEyesBoySchool, "ending/boy3_eyes_happy", boy3, Layers.Characters, order: 2);
        var girl3 = Figure(stage, parts[2], GirlSchoolParent, "ending/girl3", 960f, 520f);
        var girl3Anim = girl3.AddComponent(new AnimController { Graph = EndingGraphs.Cheer("GirlSchool", girl3.Transform.LocalPosition, 2f, ask) });
        var girlSchoolEyes = stage.Part(GirlSchoolHappyEyes, "ending/girl3_eyes_happy", girl3, Layers.Characters, order: 2);
        var kid = Figure(stage, parts[2], OrangeKidSchool, "ending/orange_kid", 1460f, 400f, order: 4);
        var kidAnim = kid.AddComponent(new AnimController { Graph = EndingGraphs.OrangeKid(kid.Transform.LocalPosition) });

        // The wedding.
        Figure(stage, parts[3], "Couple", "ending/couple4", 900f, 540f);
        var guest = Figure(stage, parts[3], WeddingMan, "ending/wedding_man", 1480f, 500f);
        var guestAnim = guest.AddComponent(new AnimController { Graph = EndingGraphs.Cheer("WeddingMan", guest.Transform.LocalPosition, 3.5f, ask) });

        // Lea's armchair, and the telephone.
        var chair = Figure(stage, parts[4], PurpleMadameChair, "ending/purple_chair", 1180f, 480f);
        var chairAnim = chair.AddComponent(new AnimController { Graph = EndingGraphs.TurnToCall(chair.Transform.LocalPosition, ask) });
        // Created hidden and silent under the armchair's tableau; switching it on is what makes
        // the call sound.
        var call = OneShot(world, CallingManSound, parts[4], sounds.CallingMan);

        // The roadside.
        var madame = Figure(stage, parts[5], MadameAliveParent, "ending/madame6", 720f, 520f);
        var madameAnim = madame.AddComponent(new AnimController { Graph = EndingGraphs.MadameAlive(madame.Transform.LocalPosition, ask) });
        var madameEyes = stage.Part(HappyeEyesMadame, "ending/madame6_eyes_happy", madame, Layers.Characters, order: 2, shown: false);
        var tom = stage.Group(TomPart6Parent, parent: parts[5]);
        tom.Transform.LocalPosition = new Vector3(Units.AtScreen(1020f, 520f), 0f);
        // Tom is split in two: this group takes the steps across the tableau, while the body
        // inside it has a graph of its own. Kept on separate objects, the two motions add up
        // instead of overwriting one transform, and the eyes and mouth under the body follow both.
        var tomAnim = tom.AddComponent(new AnimController { Graph = EndingGraphs.TomSteps(tom.Transform.LocalPosition) });
        var body = stage.Part(TomPart6ParentBody, "ending/tom6", tom, Layers.Characters, order: 5);
        var bodyAnim = body.AddComponent(new AnimController { Graph = EndingGraphs.TomBody() });
        var tomEyes = stage.Part(HappyeEyesTom, "ending/tom6_eyes_happy", body, Layers.Characters, order: 6);
        var mouth = stage.Part(MouthTom, "ending/tom6_mouth", body, Layers.Characters, order: 7, shown: false);
        var attract = stage.Part(AttractImg, "ending/attract", madame, Layers.Characters, order: 8, shown: false);
        // The heart and the traffic loop from start, but as children of the hidden roadside they
        // wait until it is shown. Both also go into the manager's Audios beside the music.
        var heart = world.Create(TomHeart, parts[5]).AddComponent(new SoundSource { Clip = sounds.Heart, Loop = true, PlayOnStart = true, Volume = 0.8f });
        var traffic = world.Create(Traffic, parts[5]).AddComponent(new SoundSource { Clip = sounds.Traffic, Loop = true, PlayOnStart = true, Volume = 0.35f });
        var ohNo = OneShot(world, OhNoSound, parts[5], sounds.OhNo);
        var faille = Figure(stage, parts[5], Faille, "ending/faille", 960f, 300f, layer: Layers.Light);
        // The manager receives this controller rather than the object, which is hidden on the next
        // line, so the object has to be reached through the controller to be shown.
        var failleAnim = faille.AddComponent(new AnimController { Graph = EndingGraphs.Faille() });
        faille.SetActive(false);
        var accident = Figure(stage, parts[5], CarAccident, "ending/car_accident", 960f, 540f, layer: Layers.Hint);
        // The horn is tied to the picture: showing the accident also sounds it, with no separate
        // call.
        accident.AddComponent(new SoundSource { Clip = sounds.Horn, PlayOnStart = true, Volume = 0.8f });
        accident.SetActive(false);

        // The dream over every tableau: the veil, the two effects, the motes.
        var dream = UiKit.Canvas(world, "DreamCanvas", sortOrder: 500);
        // Unlike the motes and the two effects, the veil is active from the start and invisible
        // only through its alpha of 0. The manager gets the image itself, so its colour is what
        // brings the veil in.
        var veil = UiKit.Image(dream, FlouGaussianObject, "ending/veil", VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height),
            new Color32(255, 255, 255, 0)).GetComponent<UiImage>()!;
        var motes = UiKit.Image(dream, NormaleParticles, "ending/motes", VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height));
        motes.AddComponent(new AnimController { Graph = EndingGraphs.Motes(motes.Transform.LocalPosition) });
        motes.SetActive(false);
        // The sepia edge stays from the summer evening on, under the clouds of each later change: both kept light.
        var dream1 = DreamEffect(dream, DreamEffect1, "ending/dream_clouds", 0.6f);
        var dream2 = DreamEffect(dream, DreamEffect2, "ending/dream_vignette", 0.5f);

        var captions = new SceneObject[6];
        for (int i = 0; i < captions.Length; i++)
            captions[i] = DateCaption.Localized(world, Caption(i), CaptionKey(i));

        var fade = stage.Fade();
        // Dark until the first tableau comes.
        fade.Enabled = false;
        var soundFades = new[] { music.Fade };
        stage.HomeIcon(fade, soundFades);

        // The button and the manager need each other: the manager's references include the button,
        // and the button calls the manager. The lambda captures this variable, not its present
        // value, so it finds the manager assigned further down; until then the null check makes a
        // tap do nothing.
        EndingManager? manager = null;
        // Over the fade: the button takes its tap for as long as it shows, also while the accident darkens the screen.
        var tapCanvas = UiKit.Canvas(world, "TapCanvas", sortOrder: 1010);
        var tap = UiKit.Button(tapCanvas, TapBtn, "ending/tap_button", TapAt, new Vector2(300f, 300f), () => manager?.AttractBtnAction());
        // The button fades in over its short time rather than popping up.
        tap.AddComponent(new UiGroup());
        tap.AddComponent(new AnimController { Graph = DateCaption.Appear(TapBtn, 0.2f, 0f) });
        tap.SetActive(false);

        manager = world.Create("EndingManager").AddComponent(new EndingManager
        {
            Refs = SceneRefs.Checked(new EndingRefs
            {
                DialoguePanel = panel.Panel,
                Boy1Parent = boy1Anim,
                Girl1Parent = girl1Anim,
                ToysHand = toysHand,
                ToysLand = toysLand,
                HappyEyesBoy = happyBoy,
                HappyEyesGirl = happyGirl,
                HappyEyesBoySchool = happyBoySchool,
                SillyEyesBoy = sillyBoy,
                CameraM = camera,
                DreamEffect1 = dream1,
                DreamEffect2 = dream2,
                Parts = parts,
                NormaleParticles = motes,
                CallingManSound = call,
                HappyeEyesTom = tomEyes,
                HappyeEyesMadame = madameEyes,
                MouthTom = mouth,
                OhNoSound = ohNo,
                CarAccident = accident,
                Faille = failleAnim,
                TapBtn = tap,
                AttractImg = attract,
                GirlBlack = girl2Anim,
                CheeksBoyBlack = cheeks,
                OrangeKidSchool = kidAnim,
                GirlSchoolParent = girl3Anim,
                GirlSchoolHappyEyes = girlSchoolEyes,
                PurpleMadameChair = chairAnim,
                MadameAliveParent = madameAnim,
                TomPart6Parent = tomAnim,
                WeddingMan = guestAnim,
                FadeInOut = fade,
                FadeImage = fade.SceneObject.GetComponent<UiImage>()!,
                SoundSceneAnimation = music.Fade,
                TomPart6ParentBody = bodyAnim,
                FadeAnimator = fade,
                FlouGaussianObject = veil,
                Audiosrc = effects,
                Audiosrc2 = effects2,
                AudiosrcTomPart6ParentBody = heart,
                Music = music.Source,
                Audios = new[] { music.Source, traffic, heart },
                DownText = captions,
                Sounds = sounds,
            }),
        });
    }

    // A figure at a screen point of its tableau (y up), local to the tableau.
    private static SceneObject Figure(Stage stage, SceneObject tableau, string name, string art, float x, float y,
        int order = 1, int layer = Layers.Characters)
    {
        // The default order of 1 leaves room for eyes, cheeks and other parts, which use 2 and up
        // to lie over their figure.
        var obj = stage.Part(name, art, tableau, layer, order);
        obj.Transform.LocalPosition = new Vector3(Units.AtScreen(x, y), 0f);
        return obj;
    }

    // An object that plays its clip each time it is shown.
    private static SceneObject OneShot(World world, string name, SceneObject parent, AudioClip clip)
    {
        var obj = world.Create(name, parent);
        obj.AddComponent(new SoundSource { Clip = clip, PlayOnStart = true, Volume = 0.9f });
        // Hidden before it is returned, so PlayOnStart does not sound the clip while the scene is
        // being built.
        obj.SetActive(false);
        return obj;
    }

    private static SceneObject DreamEffect(SceneObject canvas, string name, string art, float alpha)
    {
        // White with alpha 0, so the picture is not seen at full strength before its graph raises
        // it towards the given alpha.
        var obj = UiKit.Image(canvas, name, art, VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height), new Color32(255, 255, 255, 0));
        obj.AddComponent(new AnimController { Graph = EndingGraphs.FadeInUi(1.5f, alpha) });
        obj.SetActive(false);
        return obj;
    }
}
