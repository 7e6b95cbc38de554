using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.Garden;
using TomAndLea.Game.Shell.Controls;
using static TomAndLea.Game.Scenes.Forest.AfterForest.AfterForestNames;

namespace TomAndLea.Game.Scenes.Forest.AfterForest;

/// <summary>
/// Scene 14, "AfterForest": the garden at nightfall (see <see cref="GardenPlace"/>). Monsieur stands on the path, still
/// the super hero, just right of Madame's flower bed; further right the love flower has come up on the lawn, then the
/// wagon where she dozed, and at the far end, stacked against the gate, the wood pile.
/// </summary>
public sealed class AfterForestBuilder : ISceneBuilder
{
    /// <summary>Where Monsieur stands at the start.</summary>
    public static readonly float StartX = GardenPlace.Room.X(2880f);

    /// <summary>World x of the love flower.</summary>
    public static readonly float LoveFlowerX = GardenPlace.Room.X(3030f);

    /// <summary>World x of the wagon (where it stood while she waited).</summary>
    public static readonly float WagonX = GardenPlace.WagonX;

    /// <summary>World x of the wood pile.</summary>
    public static readonly float WoodPileX = GardenPlace.Room.X(3620f);

    /// <summary>Where he stands to take a log: the middle of the wood pile's zone.</summary>
    public static readonly float AtPileX = WoodPileX - 2f;

    /// <summary>Where Madame stops, facing him.</summary>
    public static readonly float MadameStopsX = LoveFlowerX + 2f;

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var fade = stage.Fade();
        const GardenPlace.Light night = GardenPlace.Light.Nightfall;
        var flowers = GardenPlace.Evening(stage, night, FlowersZone, FlowersHint);
        float floor = GardenPlace.FloorY;
        GardenPlace.Thing(stage, WoodPile, "forest/wood_pile", new Vector2(WoodPileX, floor - 0.1f), night, order: 1);
        GardenPlace.Wagon(stage, Wagon, night, order: 2);
        // Narrow, so the first step of "ToWood" starts close to where he stands.
        var woodZone = stage.Trigger(WoodsZone, new Vector2(AtPileX, floor + 2f), new Vector2(1f, 4f));
        var woodHint = stage.Hint(WoodHint, GardenPlace.Room.At(3620f, 480f));
        var (loveFlower, loveZone) = LoveFlowerOnTheLawn(stage, floor);
        var small = stage.Picture(SmallLoveFlowers, "forest/small_love_flowers", new Vector2((LoveFlowerX + MadameStopsX) / 2f, floor - 0.3f),
            Layers.Front, shown: false);
        small.AddComponent(new AnimController { Graph = AfterForestGraphs.SpringUp() });
        var music = stage.Music("music_home");

        var madame = stage.Walker(Madame2, CharacterLook.Madame, new Vector2(WagonX, floor),
            AfterForestGraphs.Madame2(WagonX, MadameStopsX, GardenPlace.DoorX, floor), footsteps: "footsteps_grass_loop");
        madame.Root.AddComponent(new WalkSwitch { ObjectAnim = madame.BodyAnimator, audiosrc = madame.Footsteps });
        madame.Root.GetComponent<Collider2D>()!.IsTrigger = true;
        madame.Root.SetActive(false);

        var player = stage.Walker(Monsieur, CharacterLook.Monsieur, new Vector2(StartX, floor), AfterForestGraphs.ToWood(AtPileX, floor),
            order: 20, footsteps: "footsteps_grass_loop");
        player.BigAnimator.Enabled = false;
        player.Body.Name = Man;
        player.Body.SetActive(false);
        player.Root.AddComponent(new WalkSwitch { ObjectAnim = player.BodyAnimator, audiosrc = player.Footsteps });
        var head = CharacterExpressions.Add(player);
        var hero = SuperHero.Create(world, player.Root, order: 20);
        hero.SuperMan.SetActive(true);
        var log = stage.Picture(WoodObject, "forest/wood_log", new Vector2(0f, 0f), WalkingCharacter.CharacterLayer, player.Figure, order: 25,
            shown: false);
        log.Transform.LocalPosition = new Vector3(0.55f, 2.2f, 0f);
        stage.Ambient = GardenPlace.PeopleLight(night);
        stage.InAmbient(madame, player);
        var sparkles = SuperHero.Sparkles(world, player.Root, Particles);
        var effects = world.Create("MonsieurSfx", player.Root).AddComponent(new SoundSource { Volume = 0.9f });
        var pops = world.Create("Pops", player.Root).AddComponent(new SoundSource { Volume = 0.8f });

        var arrows = stage.Arrows(player.Movement);
        AfterForest? manager = null;
        var action = stage.ActionButton(() => manager?.ActionClick());
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelAfterForest
        {
            DialogueBox1 = p,
            Arrows = arrows,
            Madame2 = madame.Root,
            Music = music.Source,
        }));
        var soundFades = new[] { music.Fade };
        manager = player.Root.AddComponent(new AfterForest
        {
            Refs = SceneRefs.Checked(new AfterForestRefs
            {
                DialoguePanel = panel.Panel,
                ActionNotificationFlowers = flowers.Hint,
                ActionNotificationWood = woodHint,
                FlowersCollider = flowers.Zone,
                WoodsCollider = woodZone,
                LoveFlowerCollider = loveZone,
                Arrows = arrows,
                Char = player.Body,
                SmallLoveFlowerParent = small,
                LoveFlowerParent = loveFlower,
                WoodObject = log,
                Man = player.Body,
                SuperMan = hero.SuperMan,
                ParticlesTransformations = sparkles,
                FadeInOut = fade,
                ActionBtnCanvas = action.Canvas,
                HeadHappy = head,
                SoundSceneAnimation = soundFades,
                Walking = player.Movement,
                Music = music.Source,
                AudioSrc = effects,
                AudioSrc2 = pops,
                HmmSound = AudioClip.Load("sounds/murmur_monsieur_hmm"),
                HuhSound = AudioClip.Load("sounds/murmur_monsieur_huh"),
                HuhWomanSound = AudioClip.Load("sounds/murmur_madame_oh"),
                HeartTwinkle = AudioClip.Load("sounds/heart_twinkle"),
                PopSound = AudioClip.Load("sounds/ui_pop"),
                MagicAppearSound = AudioClip.Load("sounds/magic_sparkle"),
            }),
        });
        stage.HomeIcon(fade, soundFades);
        stage.FollowCamera(player.Root, 0f, GardenPlace.Width, StartX);
    }

    // The love flower on the lawn, a bud with its zone at its foot, and the hearts that rise once it opens.
    private static (SceneObject Flower, SceneObject Zone) LoveFlowerOnTheLawn(Stage stage, float floor)
    {
        // On the lawn's edge in front of the path, so it shows in front of whoever stands by it.
        var flower = stage.Group(LoveFlower, new Vector2(LoveFlowerX, floor - 0.55f));
        flower.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        var bud = stage.Part("LoveFlowerBud", "forest/love_flower_bud", flower, Layers.Front, order: 2);
        var bloom = stage.Part("LoveFlowerBloom", "forest/love_flower", flower, Layers.Front, order: 2, shown: false);
        var hearts = stage.World.Create(Hearts, flower);
        hearts.Transform.LocalPosition = new Vector3(0f, 2.2f, 0f);
        hearts.AddComponent(new ParticleEmitter
        {
            Sprite = Stage.Art("forest/heart"),
            Rate = 5f,
            Lifetime = 2.6f,
            SpeedMin = 0.6f,
            SpeedMax = 1.2f,
            SpreadDegrees = 70f,
            Gravity = new Vector2(0f, 0.5f),
            StartColor = Color32.White,
            EndColor = Color32.White.WithAlpha(0f),
            StartScale = 0.8f,
            EndScale = 1.4f,
            MaxParticles = 16,
            SortingLayer = Layers.Magic,
        });
        hearts.SetActive(false);
        flower.AddComponent(new AnimController { Graph = AfterForestGraphs.LoveFlower(bud.Name, bloom.Name, hearts.Name) });
        var zone = stage.Trigger(LoveFlowerZone, new Vector2(LoveFlowerX, floor + 2f), new Vector2(0.6f, 4f));
        return (flower, zone);
    }
}
