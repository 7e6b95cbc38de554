using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;
using static TomAndLea.Game.Scenes.Village.VillageNames;

namespace TomAndLea.Game.Scenes.Village;

/// <summary>
/// Scene 6, the village street, on Monsieur. Three visits, told apart by the saved "Partie": the first walk (0), where
/// the wagon opens the garden gate; the return from the garden (3), where the flower shop's door opens once the
/// planting is done; and the invitation visit (2), where the post box hands over an envelope that the wind carries
/// off along the street to the cave. A saved "Partie" no visit names plays the first walk.
/// </summary>
public sealed class VillageDirector : SceneScript
{
    /// <summary>The visit of the first walk through the village.</summary>
    public const int FirstWalk = 0;

    /// <summary>The visit that brings the invitation.</summary>
    public const int InvitationVisit = 2;

    /// <summary>The visit back from the garden.</summary>
    public const int BackFromGarden = 3;

    /// <summary>Seconds passed to the fade transition by every way out.</summary>
    public const float LeaveDelay = 0.5f;

    /// <summary>The fade's colour once the envelope has flown: the way on is dark.</summary>
    public static readonly Color32 CaveFadeColour = new(23, 23, 26, 255);

    /// <summary>What the scene placed for this script.</summary>
    public required VillageRefs Refs { get; init; }

    /// <summary>1 once Monsieur has left Lemon's space: the dog reacts on the first entry only.</summary>
    public int DogSpaceint;

    /// <summary>The step keys as read at the start (the envelope's flight moves the plaque and the wagon on).</summary>
    public int FlowersStep, CandyStep, WagonStep, PlaqueStep;

    /// <summary>The visit being played: the saved "Partie" at the start, or the first walk for a value no visit names.</summary>
    public int Partie;

    /// <summary>Where the big envelope moves to once the envelope has flown.</summary>
    public SceneObject? EnvelopeBig2ParentTransform;

    private ZoneRows? _zones;
    private CounterSteps? _watcher;
    private bool _leaving;

    /// <summary>1 while Monsieur stands at the post box (0 again once it has handed the envelope over).</summary>
    public int Postalint => Zones.Flag(PostalZone);

    /// <summary>1 while Monsieur stands at his front door.</summary>
    public int WallManHouseint => Zones.Flag(ManHouseZone);

    /// <summary>1 while Monsieur stands at the flower shop's door.</summary>
    public int WallFlowersint => Zones.Flag(FlowersZone);

    /// <summary>1 while Monsieur stands at the sweet shop's door.</summary>
    public int WallCandyint => Zones.Flag(CandyZone);

    /// <summary>1 while Monsieur stands at the wagon.</summary>
    public int Wagonint => Zones.Flag(WagonZone);

    /// <summary>1 while Monsieur stands at the café.</summary>
    public int Coffeeint => Zones.Flag(CoffeeZone);

    /// <summary>1 while Monsieur stands at the village map.</summary>
    public int Plaqueint => Zones.Flag(PlaqueZone);

    private ZoneRows Zones => _zones ??= new ZoneRows(Refs.ActionBtnCanvas)
        .Add(PostalZone, Refs.ActionNotificationPostal)
        .Add(ManHouseZone, Refs.ActionNotificationManHouse)
        .Add(FlowersZone, Refs.ActionNotificationFlowers)
        .Add(CandyZone, Refs.ActionNotificationCandy)
        .Add(WagonZone, Refs.ActionNotificationWagon)
        .Add(CoffeeZone, Refs.ActionNotificationCoffee)
        .Add(PlaqueZone, Refs.ActionNotificationPlaque);

    private AnimController Controls => Refs.Arrows.GetComponent<AnimController>()!;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.Village);
        SoundStopManager.MusicVoid(Refs.Music);
        Refs.Arrows.SetActive(false);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        Partie = VisitOf(PrefStore.GetInt(GameKeys.Partie));
        CloseDialogueBoxVillage.ClosePanelInt = 0;
        FlowersStep = PrefStore.GetInt(GameKeys.FlowersStepInt);
        CandyStep = PrefStore.GetInt(GameKeys.CandyStepInt);
        WagonStep = PrefStore.GetInt(GameKeys.WagonStepInt);
        PlaqueStep = PrefStore.GetInt(GameKeys.PlaqueStepInt);
        EnvelopeBig2ParentTransform = Refs.EnvelopeBig2Parent;
        _watcher = new CounterSteps()
            .On(3, () => StartSequence(InvitationSounds(), "InvitationSounds"), then: 0)
            .On(1, () => StartSequence(EnvelopeSequence(), "EnvelopeSequence"), then: 0);
        StartSequence(Smile(), "Smile");
        // The arrows are the only way to walk: while they are hidden he stands still.
        if (GetComponent<Shell.Controls.PlayerMovement>() is { } walk)
            walk.Enabled = true;

        if (Partie is FirstWalk or InvitationVisit)
            StartSequence(DelayedPanel(), "DelayedPanel");

        if (Partie == InvitationVisit)
        {
            Refs.FlowerCollider.SetActive(false);
            Refs.CandyCollider.SetActive(false);
            Refs.PostalBirdsSound.SetActive(true);
            Refs.RightWallFlowers.SetActive(true);
            Refs.Postal.SetBool("Do", true);
            Refs.ParticlePostal.SetActive(true);
            StandAt(Refs.PosFlowers.X);
            Face(180f);
            Refs.ColliderDogSpace.SetActive(false);
            Refs.WagonCollider.SetActive(false);
            Refs.CoffeeCollider.SetActive(false);
            Refs.ManHouseCollider.SetActive(true);
            Refs.Music.Stop();
            PrefStore.SetInt(GameKeys.IndexD, 9);
        }

        if (Partie == BackFromGarden)
        {
            StandAt(Refs.PostalCollider.Transform.Position.X);
            Refs.ColliderDogSpace.SetActive(false);
            Refs.Arrows.SetActive(true);
        }
    }

    /// <inheritdoc />
    protected override void OnFrame() => _watcher?.Run(ref CloseDialogueBoxVillage.ClosePanelInt);

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        Zones.Enter(other);

        if (ActionZone.Is(other, DogSpaceZone) && DogSpaceint == 0)
        {
            PrefStore.SetInt(GameKeys.IndexD, 4);
            Refs.Lemon.SetBool("Do", true);
            StartSequence(DogSequence(), "DogSequence");
            StartSequence(PanelSequence(), "PanelSequence");
        }
        else if (ActionZone.Is(other, GardenExit))
            Leave(SceneIndex.GardenMonsieur);
        else if (ActionZone.Is(other, EnvelopePos1))
            CatchUp("Do1", Refs.EnvelopePos1);
        else if (ActionZone.Is(other, EnvelopePos2))
            CatchUp("Do2", Refs.EnvelopePos2);
        else if (ActionZone.Is(other, CaveExit))
            Leave(SceneIndex.Cave);
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        Zones.Exit(other);
        if (ActionZone.Is(other, DogSpaceZone))
            DogSpaceint = 1;
    }

    /// <summary>The action button: acts on every zone Monsieur stands in, in the street's order of entries.</summary>
    public void ActionClick()
    {
        Talk(PostalZone, 1, Refs.ActionNotificationPostal);
        Talk(ManHouseZone, 13, Refs.ActionNotificationManHouse);
        Door(FlowersZone, FlowersStep, 2, SceneIndex.FlowerShop, Refs.ActionNotificationFlowers);
        Door(CandyZone, CandyStep, 3, null, Refs.ActionNotificationCandy);
        Look(WagonZone, WagonStep, 5, 6, Refs.ActionNotificationWagon);
        Talk(CoffeeZone, 7, Refs.ActionNotificationCoffee);
        Look(PlaqueZone, PlaqueStep, 8, 14, Refs.ActionNotificationPlaque);
    }

    /// <summary>The invitation's next button: the invitation goes, and a second later the conversation about it.</summary>
    public void NextButtonInvitation()
    {
        if (!Refs.BigScreenInvitation.ActiveSelf)
            return;
        Refs.BigScreenInvitation.SetActive(false);
        StartSequence(DelayedPanel(1f), "InvitationPanel");
    }

    // A visit no scene writes would leave him with no way out: play the first walk instead.
    private static int VisitOf(int saved)
    {
        if (saved is FirstWalk or InvitationVisit or BackFromGarden)
            return saved;
        Log.Warn($"The village has no visit for a saved stage of {saved}; it plays the first walk.");
        return FirstWalk;
    }

    private void Talk(string zone, int conversation, SceneObject mark)
    {
        if (Zones.IsArmed(zone))
        {
            Refs.HeadAnim.SetBool("DoHappy", true);
            PrefStore.SetInt(GameKeys.IndexD, conversation);
            mark.SetActive(false);
            StartSequence(PanelSequence(), "PanelSequence");
        }
        HandOverEnvelope();
    }

    // The post box on the invitation visit: the panel about to open shows the envelope handed over, and only once.
    private void HandOverEnvelope()
    {
        if (!Zones.IsArmed(PostalZone) || Partie != InvitationVisit)
            return;
        PrefStore.SetInt(GameKeys.IndexD, 10);
        Refs.AudioSrc1.PlayOnce(Refs.Sounds.HmmSound);
        Refs.PostalBirdsSound.SetActive(false);
        Refs.Postal.SetBool("Do", false);
        Refs.ParticlePostal.SetActive(false);
        Refs.EnvelopeHand.SetActive(true);
        Face(0f);
        Zones.Disarm(PostalZone);
    }

    private void Door(string zone, int step, int closedConversation, int? target, SceneObject mark)
    {
        if (!Zones.IsArmed(zone))
            return;
        mark.SetActive(false);
        if (step != 0 && target is { } scene)
        {
            Refs.FlowerShopDoor.SetBool("Do", true);
            Refs.AudioSrc2.PlayOnce(Refs.Sounds.DoorSound);
            // The shop keeps "Partie": it is the shop's own step counter.
            Leave(scene, saveFirstWalk: false);
            return;
        }
        PrefStore.SetInt(GameKeys.IndexD, closedConversation);
        StartSequence(PanelSequence(), "PanelSequence");
    }

    private void Look(string zone, int step, int first, int second, SceneObject mark)
    {
        if (Zones.IsArmed(zone))
        {
            Face(0f);
            Refs.HeadAnim.SetBool("DoHappy", false);
            mark.SetActive(false);
            if (step != 0)
                PrefStore.SetInt(GameKeys.IndexD, second);
            else
            {
                PrefStore.SetInt(GameKeys.IndexD, first);
                if (WagonStep == 0)
                {
                    WagonStep = 1;
                    PrefStore.SetInt(GameKeys.WagonStepInt, 1);
                }
            }
            StartSequence(PanelSequence(), "PanelSequence");
        }
        if (Zones.IsArmed(WagonZone) && Partie == FirstWalk)
        {
            Refs.Transporter.SetActive(true);
            Refs.LeftWall.SetActive(false);
        }
    }

    private void CatchUp(string flag, SceneObject trigger)
    {
        Refs.Envelope.SetBool(flag, true);
        StartSequence(WindSequence(), "WindSequence" + flag);
        trigger.SetActive(false);
    }

    private void Leave(int scene, bool saveFirstWalk = true)
    {
        // One way out: walking into a second exit during the fade must not start another.
        if (_leaving)
            return;
        _leaving = true;
        if (saveFirstWalk)
            PrefStore.SetInt(GameKeys.Partie, 0);
        Controls.SetBool(ActionZone.FadeControlsFlag, true);
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, scene, LeaveDelay), "EndSceneVoid");
    }

    private void StandAt(float x) => Transform.Position = new Vector3(x, Transform.Position.Y, 0f);

    private void Face(float degrees) => Refs.BodyAnimator.Transform.LocalEulerAngles = new Vector3(0f, degrees, 0f);

    private IEnumerator<Wait> Smile()
    {
        yield return Wait.ForSeconds(5f);
        Refs.HeadAnim.SetBool("DoHappy", true);
    }

    private IEnumerator<Wait> DelayedPanel(float seconds = 2f)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> PanelSequence()
    {
        Controls.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(0.5f);
        Refs.DialoguePanel.SetActive(true);
        yield return Wait.ForSeconds(0.25f);
        Refs.Arrows.SetActive(false);
    }

    private IEnumerator<Wait> DogSequence()
    {
        yield return Wait.ForSeconds(0.5f);
        Refs.AudioSrc1.PlayOnce(Refs.Sounds.DogSound);
        yield return Wait.ForSeconds(0.25f);
        Refs.AudioSrc2.PlayOnce(Refs.Sounds.AfraidSound);
        Refs.HeadAnim.SetBool("DoHappy", false);
        Refs.HeadAnim.SetBool("Wood", true);
        yield return Wait.ForSeconds(4f);
        Refs.HeadAnim.SetBool("Wood", false);
        Refs.HeadAnim.SetBool("Normale", true);
        yield return Wait.ForSeconds(1f);
        Refs.HeadAnim.SetBool("Normale", false);
    }

    private IEnumerator<Wait> InvitationSounds()
    {
        yield return Wait.ForSeconds(0.5f);
        Refs.AudioSrc1.PlayOnce(Refs.Sounds.PopAppearSound);
        yield return Wait.ForSeconds(2f);
        Refs.AudioSrc1.PlayOnce(Refs.Sounds.EnvelopeSound);
    }

    private IEnumerator<Wait> EnvelopeSequence()
    {
        Refs.EnvelopePos1.SetActive(true);
        Refs.EnvelopePos2.SetActive(true);
        yield return Wait.ForSeconds(0.5f);
        StartSequence(WindSequence(), "WindSequence");
        yield return Wait.ForSeconds(1f);
        Refs.AudioSrc1.PlayOnce(Refs.Sounds.HuhSound);
        Refs.HeadAnim.SetBool("DoHappy", false);
        Refs.EnvelopeHand.SetActive(false);
        Refs.Envelope.SceneObject.SetActive(true);
        yield return Wait.ForSeconds(1f);
        if (!Refs.HappyEyes.IsDestroyed)
            World.Destroy(Refs.HappyEyes);
        Refs.DialoguePanel.SetActive(true);
        KeepEnvelopeInSight();
        PlaqueStep = 1;
        Refs.RightWallFlowers.SetActive(false);
        WagonStep = 1;
        Refs.TransporterCave.SetActive(true);
        Refs.RightWall.SetActive(false);
        Refs.PostalCollider.SetActive(false);
        if (Refs.FadeInOut.GetComponent<UiImage>() is { } fade)
            fade.Color = CaveFadeColour;
    }

    // The big envelope leaves the invitation for the corner badge, a reminder of what he is chasing.
    private void KeepEnvelopeInSight()
    {
        if (EnvelopeBig2ParentTransform is not { } badge)
            return;
        Refs.EnvelopeBigParent.SetParent(badge, keepWorldPosition: false);
        Refs.EnvelopeBigParent.Transform.LocalPosition = Vector3.Zero;
        Refs.EnvelopeBigParent.Transform.LocalEulerAngles = Vector3.Zero;
    }

    private IEnumerator<Wait> WindSequence()
    {
        yield return Wait.ForSeconds(0.5f);
        Refs.WindObject.SetActive(true);
        Refs.AudioSrc1.PlayOnce(Refs.Sounds.WindSound);
        yield return Wait.ForSeconds(6f);
        Refs.WindObject.SetActive(false);
    }
}
