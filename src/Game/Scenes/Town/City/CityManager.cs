using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Shell.Zones;
using static TomAndLea.Game.Scenes.Town.City.CityNames;

namespace TomAndLea.Game.Scenes.Town.City;

/// <summary>
/// Scene 17, the city street, on Tom. Arriving by car ("Partie" not 2): the station, the art wall and the toy shop
/// can be read; the art wall's conversation leads into the gallery. Back from the gallery ("Partie" 2): the station
/// and the art wall are closed, the woman and the cinema wall are open; the cinema wall's conversation leads into the
/// cinema. Lea follows him all along; the half of the street he walks towards is shown as he crosses its middle.
/// </summary>
public sealed class CityManager : SceneScript
{
    /// <summary>Seconds from the start to the opening, and from there to the first conversation.</summary>
    public const float OpeningWait = 2f;

    /// <summary>Seconds from the action button to a place's conversation.</summary>
    public const float PanelAfterAction = 1f;

    /// <summary>Delay passed to the fade transition towards the gallery or the cinema.</summary>
    public const float LeaveDelay = 0.5f;

    /// <summary>What the scene placed for this script.</summary>
    public required CityRefs Refs { get; init; }

    /// <summary>True while Tom stands in that place's zone.</summary>
    public bool Stationint, WallArtint, GuestWomenint, WallCinemaint, WallToysint;

    /// <summary>"Partie" as read at the start.</summary>
    public int Partie;

    /// <summary>"ArtStepInt" and "ToysStepInt" as read at the start.</summary>
    public int ArtStep, ToysStep;

    private CounterSteps _watch = new();

    private AnimController? Controls => Refs.Arrows.GetComponent<AnimController>();

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.City);
        SoundStopManager.MusicVoid(Refs.Music);
        PrefStore.SetInt(GameKeys.ArtStepInt, 0);
        Partie = PrefStore.GetInt(GameKeys.Partie);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        StartSequence(DisplayDialoguePanel(), "DisplayDialoguePanel");
        ArtStep = PrefStore.GetInt(GameKeys.ArtStepInt);
        ToysStep = PrefStore.GetInt(GameKeys.ToysStepInt);
        CloseDialoguePanelCity.ClosePanelInt = 0;
        _watch = new CounterSteps()
            .On(1, () => Leave(SceneIndex.ArtGallery), then: 0)
            .On(2, () =>
            {
                if (Refs.FadeAnimator.GetComponent<UiImage>() is { } image)
                    image.Color = TownLook.NightFade with { A = image.Color.A };
                Leave(SceneIndex.Cinema);
            }, then: 0);
        if (GetComponent<PlayerMovement>() is { } walk)
            walk.Enabled = true;
        if (Partie == 2)
            BackFromTheGallery();
    }

    // The return: the gallery's side of the street is done; the woman and the cinema wait further on.
    private void BackFromTheGallery()
    {
        PrefStore.SetInt(GameKeys.IndexD, 4);
        Refs.LeaHappyEyes.SetActive(true);
        Refs.TomHappyEyes.SetActive(true);
        Refs.ArtCollider.SetActive(false);
        Refs.CinemaCollider.SetActive(true);
        Refs.AnimalMan.SetActive(false);
        Refs.GreenMan.Transform.Position = Refs.Pos1.Transform.Position;
        Refs.GreenMan.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        Refs.KidBoy.Transform.Position = Refs.Pos2.Transform.Position;
        Transform.Position = Refs.PosTom.Transform.Position;
        Refs.Madame.Transform.Position = Refs.PosMadame.Transform.Position;
        Refs.GuestWoman.SetActive(true);
        Refs.GuestWomenCollider.SetActive(true);
        Refs.StationCollider.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnFrame() => _watch.Run(ref CloseDialoguePanelCity.ClosePanelInt);

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (ActionZone.Enter(other, GuestWomenCol, ref GuestWomenint, Refs.ActionNotificationGuestWomen, Refs.ActionBtnCanvas))
        {
            Refs.TomHappyEyes.SetActive(false);
            Refs.LeaHappyEyes.SetActive(false);
            Refs.AudioSrc.PlayOnce(Refs.CoughSeekWomanSound);
        }
        else if (ActionZone.Enter(other, WallCinemaCol, ref WallCinemaint, Refs.ActionNotificationCinema, Refs.ActionBtnCanvas))
        {
            Refs.TomHappyEyes.SetActive(true);
            Refs.AudioSrc.PlayOnce(Refs.GangstaSound);
        }
        else if (ActionZone.Enter(other, StationCol, ref Stationint, Refs.ActionNotificationStation, Refs.ActionBtnCanvas))
        {
            Refs.AudioSrc.PlayOnce(Refs.HmmSound);
        }
        else if (!ActionZone.Enter(other, WallArtCol, ref WallArtint, Refs.ActionNotificationArt, Refs.ActionBtnCanvas)
            && !ActionZone.Enter(other, WallToysCol, ref WallToysint, Refs.ActionNotificationToys, Refs.ActionBtnCanvas))
        {
            ShowPartByFacing(other);
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        if (!ActionZone.Exit(other, StationCol, ref Stationint, Refs.ActionNotificationStation, Refs.ActionBtnCanvas)
            && !ActionZone.Exit(other, WallArtCol, ref WallArtint, Refs.ActionNotificationArt, Refs.ActionBtnCanvas)
            && !ActionZone.Exit(other, WallToysCol, ref WallToysint, Refs.ActionNotificationToys, Refs.ActionBtnCanvas)
            && !ActionZone.Exit(other, GuestWomenCol, ref GuestWomenint, Refs.ActionNotificationGuestWomen, Refs.ActionBtnCanvas)
            && !ActionZone.Exit(other, WallCinemaCol, ref WallCinemaint, Refs.ActionNotificationCinema, Refs.ActionBtnCanvas))
        {
            ShowPartByFacing(other);
        }
    }

    // Facing left he walks towards the station's third; facing right, towards the cinema's.
    private void ShowPartByFacing(Collider2D other)
    {
        if (!ActionZone.Is(other, ActiveObjectPart))
            return;
        var turn = Refs.BodyAnimator.Transform.LocalEulerAngles;
        bool left = MathF.Abs(turn.X) < 0.01f && MathF.Abs(turn.Y - 180f) < 0.01f && MathF.Abs(turn.Z) < 0.01f;
        Refs.Part1.SetActive(left);
        Refs.Part3.SetActive(!left);
    }

    /// <summary>The action button: reads the place Tom stands at, checked in street order.</summary>
    public void ActionClick()
    {
        if (Stationint)
            UseOnce(ref Stationint, 1, Refs.ActionNotificationStation, Refs.StationCollider);
        if (WallArtint)
            UseAgain(2, GameKeys.ArtStepInt, ArtStep, Refs.ActionNotificationArt);
        if (WallToysint)
            UseAgain(3, GameKeys.ToysStepInt, ToysStep, Refs.ActionNotificationToys);
        if (GuestWomenint)
            UseOnce(ref GuestWomenint, 5, Refs.ActionNotificationGuestWomen, Refs.GuestWomenCollider);
        if (WallCinemaint)
            UseOnce(ref WallCinemaint, 6, Refs.ActionNotificationCinema, Refs.CinemaCollider);
    }

    // A place read once: its zone goes with the hint, and Tom turns to face the street.
    private void UseOnce(ref bool zone, int conversation, SceneObject hint, SceneObject collider)
    {
        ActionZone.Use(ref zone, conversation, hint, collider, Controls);
        StartSequence(DisplayDialoguePanelStation(PanelAfterAction), "DisplayDialoguePanelStation");
        Refs.BodyAnimator.Transform.LocalEulerAngles = Vector3.Zero;
    }

    // A wall read as often as he likes: the zone stays; its step key is written the first time of the visit.
    private void UseAgain(int conversation, string stepKey, int stepAtStart, SceneObject hint)
    {
        PrefStore.SetInt(GameKeys.IndexD, conversation);
        if (stepAtStart == 0)
            PrefStore.SetInt(stepKey, 1);
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        hint.SetActive(false);
        StartSequence(DisplayDialoguePanelStation(PanelAfterAction), "DisplayDialoguePanelStation");
    }

    private void Leave(int scene)
    {
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, scene, LeaveDelay), "EndSceneVoid");
    }

    private IEnumerator<Wait> DisplayDialoguePanel()
    {
        yield return Wait.ForSeconds(OpeningWait);
        Refs.FadeAnimator.Enabled = true;
        yield return Wait.ForSeconds(OpeningWait);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayDialoguePanelStation(float seconds)
    {
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(seconds);
        Refs.DialoguePanel.SetActive(true);
        Refs.Arrows.SetActive(false);
    }
}
