using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using static TomAndLea.Game.Scenes.Town.CarRide.CarNames;

namespace TomAndLea.Game.Scenes.Town.CarRide;

/// <summary>
/// Scene 16, "Car": the couple's car seen from the pavement's side, driving right through the town while the street
/// scrolls past behind it, Tom at the wheel and Lea behind him. By day on the way out; by night, the windows lit,
/// on the way home ("Partie" 2).
/// </summary>
public sealed class CarBuilder : ISceneBuilder
{
    /// <summary>Screen place of the road under the car's middle.</summary>
    public static readonly Vector2 CarAt = new(900f, 330f);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        bool night = PrefStore.GetInt(GameKeys.Partie) == 2;
        stage.ScreenCamera();
        stage.Picture(Sky, night ? "town/ride_sky_night" : "town/ride_sky_day", Vector2.Zero, Layers.Room);
        var street = stage.Group(Street);
        string strip = night ? "town/ride_street_night" : "town/ride_street_day";
        float width = Units.World(ArtIndex.Size(strip).X);
        stage.Picture(Street + "A", strip, Vector2.Zero, Layers.Room, street, order: 10);
        stage.Picture(Street + "B", strip, new Vector2(width, 0f), Layers.Room, street, order: 10);
        street.AddComponent(new AnimController { Graph = CarGraphs.Scroll(width) });

        var carAt = Units.AtScreen(CarAt.X, CarAt.Y);
        var car = TownCar.Create(stage, Car, carAt, night, Layers.Characters, order: 10);
        stage.Part(Riders, night ? "town/car_riders_night" : "town/car_riders", car.Root, Layers.Characters, order: 5);
        foreach (var wheel in car.Wheels)
            wheel.AddComponent(new AnimController { Graph = CarGraphs.Wheel() });
        car.Root.AddComponent(new AnimController { Graph = CarGraphs.Car(carAt) });
        if (night)
            TownLook.InTheDark(car.Root);

        var music = stage.Music("music_town");
        var effects = world.Create("CarSounds").AddComponent(new SoundSource { Volume = 0.8f });
        var fade = stage.Fade();
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelCar { DialogueBox1 = p }));
        // The panel comes up as soon as the opening has cleared.
        var opening = OpeningFade.Create(world, TownLook.White, () => panel.Panel.SetActive(true));
        if (night)
            PanelTint.Apply(panel.Panel, TownLook.NightPanel);

        var soundFades = new[] { music.Fade };
        car.Root.AddComponent(new CarManager
        {
            Refs = SceneRefs.Checked(new CarRefs
            {
                FadeInOut = fade,
                FadeAnimator = opening,
                SoundSceneAnimation = soundFades,
                Music = music.Source,
                AudioSrc1 = effects,
                HmmSound = AudioClip.Load("sounds/murmur_monsieur_hmm"),
            }),
        });
        stage.HomeIcon(fade, soundFades);
    }
}
