using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;

/// <summary>
/// Scene 3, the kitchen. On the first visit Monsieur walks in and takes the pizza from the fridge (off to the
/// meal, scene 4). After the meal ("Partie" 2) the fridge is done with: the clock shows how late it is, a spot
/// on the floor switches the light on, and the doorway on the right leads back to the living room (scene 2).
/// Sits on the player character, whose trigger contacts it hears.
/// </summary>
public sealed class KitchenDirector : SceneScript
{
    /// <summary>Where the player stands after the meal (local x).</summary>
    public const float AfterMealX = 3.4f;

    /// <summary>Delay passed to the fade transition on either way out.</summary>
    public const float LeaveDelay = 0.5f;

    /// <summary>Where the music box is parked when <see cref="MadaninaFrozen"/> freezes it.</summary>
    public static readonly Vector3 MadaninaFrozenAt = new(-1.92f, -1.72f, 0f);

    /// <summary>The panel's night colour once the kitchen light is on.</summary>
    public static readonly Color32 NightPanelColor = new(19, 16, 24, 204);

    /// <summary>The saved "Partie" read at the start of the scene.</summary>
    public static int Partie;

    /// <summary>What the scene placed for this script.</summary>
    public required KitchenRefs Refs { get; init; }

    /// <summary>True: the music box starts frozen at <see cref="MadaninaFrozenAt"/>.</summary>
    public bool MadaninaFrozen;

    /// <summary>True while the player stands in some action zone.</summary>
    public bool InActionZone;

    /// <summary>True while the player stands in the fridge's zone.</summary>
    public bool AtFridge;

    /// <summary>True while the player stands in the clock's zone.</summary>
    public bool AtClock;

    /// <summary>True once the music box has played.</summary>
    public bool MadaninaIsDo;

    private AnimController Controls => Refs.Arrows.GetComponent<AnimController>()!;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.HomeKitchen);
        SoundStopManager.MusicVoid(Refs.Music);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        Partie = PrefStore.GetInt(GameKeys.Partie);

        Refs.Clock.Enabled = false;
        if (MadaninaFrozen)
        {
            Refs.Madanina.Enabled = false;
            Refs.Madanina.Transform.LocalPosition = MadaninaFrozenAt;
        }

        if (Partie != 2)
            return;

        // After the meal: no entrance, the clock is what there is to do.
        Refs.ClockCollider.SetActive(true);
        Refs.FrigoCollider.SetActive(false);
        Transform.LocalPosition = new Vector3(AfterMealX, Transform.Position.Y, 0f);
        StartChapter1Part2();
        Refs.Clock.Enabled = true;
    }

    /// <summary>The entrance is over (or skipped): the walls close the room and the player gets the controls.</summary>
    public void StartChapter1Part2()
    {
        if (GetComponent<AnimController>() is { } entrance)
            entrance.Enabled = false;
        Refs.LeftWall.SetActive(true);
        Refs.RightWall.SetActive(true);
        Refs.Arrows.SetActive(true);
        // The scripted walk had the character; now the player does.
        if (GetComponent<PlayerMovement>() is { } walk)
            walk.Enabled = true;
    }

    /// <summary>The action button: uses the fridge or the clock, whichever zone the player stands in.</summary>
    public void ActionClick()
    {
        if (!InActionZone)
            return;

        if (AtFridge)
        {
            Refs.Effects.PlayOnce(Refs.FridgeOpen);
            Refs.Frigo.SetBool("Do", true);
            Controls.SetBool(ActionZone.FadeControlsFlag, true);
            Refs.ActionNotificationFrigo.SetActive(false);
            Refs.FrigoCollider.SetActive(false);
            StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.Pizza, LeaveDelay), "EndSceneVoid");
        }

        if (AtClock)
        {
            Refs.Clock.SetBool("Do", true);
            Refs.ActionNotificationClock.SetActive(false);
            Refs.ClockCollider.SetActive(false);
            Refs.Step.SetActive(true);
            StartSequence(ClockSequence(), "ClockSequence");
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (ActionZone.Enter(other, KitchenNames.FridgeZone, ref AtFridge, Refs.ActionNotificationFrigo, Refs.ActionBtnCanvas))
            InActionZone = true;
        if (ActionZone.Enter(other, KitchenNames.ClockZone, ref AtClock, Refs.ActionNotificationClock, Refs.ActionBtnCanvas))
            InActionZone = true;

        if (ActionZone.Is(other, KitchenNames.MusicBox) && Partie == 2 && !MadaninaIsDo)
        {
            Refs.Effects.PlayOnce(Refs.MusicBoxTune);
            Refs.Madanina.SetBool("Do", true);
            MadaninaIsDo = true;
        }

        if (ActionZone.Is(other, KitchenNames.Spot) && Partie == 2)
        {
            Refs.Effects.PlayOnce(Refs.LightSwitch);
            Refs.Step.SetActive(false);
            StartSequence(LightSequence(), "LightSequence");
        }

        ActionZone.LeaveThrough(this, other, Controls, Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.HomeLivingRoom, LeaveDelay);
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        if (ActionZone.Exit(other, KitchenNames.FridgeZone, ref AtFridge, Refs.ActionNotificationFrigo, Refs.ActionBtnCanvas))
            InActionZone = false;
        if (ActionZone.Exit(other, KitchenNames.ClockZone, ref AtClock, Refs.ActionNotificationClock, Refs.ActionBtnCanvas))
            InActionZone = false;
    }

    private IEnumerator<Wait> ClockSequence()
    {
        InActionZone = false;
        Controls.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(0.5f);
        Refs.Body.Transform.LocalEulerAngles = Vector3.Zero;
        yield return Wait.ForSeconds(0.5f);
        Refs.DialoguePanel.SetActive(true);
        Refs.Arrows.SetActive(false);
    }

    private IEnumerator<Wait> LightSequence()
    {
        Controls.SetBool(ActionZone.FadeControlsFlag, true);
        PanelTint.Apply(Refs.DialoguePanel, NightPanelColor);
        Refs.Light.SetActive(true);
        yield return Wait.ForSeconds(1f);
        Refs.Arrows.SetActive(false);
        yield return Wait.ForSeconds(1f);
        // Keys can walk a player onto the spot while the clock's conversation is still open:
        // the light's conversation then waits for it instead of being swallowed by it.
        if (Refs.DialoguePanel.ActiveSelf)
            yield return Wait.UntilTrue(() => !Refs.DialoguePanel.ActiveSelf);
        Refs.DialoguePanel.SetActive(true);
        PrefStore.SetInt(GameKeys.Partie, 2);
        Refs.RightWall.SetActive(false);
        Refs.Transporter.SetActive(true);
    }
}
