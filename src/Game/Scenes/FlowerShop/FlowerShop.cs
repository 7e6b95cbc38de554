using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Dragging;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>
/// Scene 10, the flower shop, where Monsieur minds the shop for a morning. He taps three plants and then three
/// flowers, builds two bouquets by dragging flowers into their slots, and serves three customers (the child, the tall
/// gentleman, then Madame) at a price of his choice, each choice filling the energy bar and bringing a happy or sad
/// face and the customer's reply. The saved "Partie" is the scene's step counter, advanced by the panel's close
/// handler; at step 14 it is set to 2 and the shop goes back to the village.
/// </summary>
public sealed class FlowerShop : SceneScript
{
    /// <summary>Seconds from the sixth tap to the second conversation.</summary>
    public const float ThankYouPanelDelay = 2.75f;

    /// <summary>Seconds from a finished bouquet to its conversation.</summary>
    public const float BouquetPanelDelay = 1.25f;

    /// <summary>Seconds from a price chosen to the customer's reply.</summary>
    public const float ReplyDelay = 1f;

    /// <summary>Seconds from a price chosen to the customer's face.</summary>
    public const float EmoticonDelay = 3f;

    /// <summary>Delay passed to the fade transition back to the village.</summary>
    public const float LeaveDelay = 2f;

    private readonly CounterSteps _taps = new();
    private readonly CounterSteps _bouquets = new();
    private readonly CounterSteps _customers = new();
    private readonly CounterSteps _leave = new();

    /// <summary>What the scene placed for this script.</summary>
    public required FlowerShopRefs Refs { get; init; }

    /// <summary>The value that fills the bar.</summary>
    public float maxEnergy = 1f;

    /// <summary>Taps of the tapping stage so far (three plants, then three flowers).</summary>
    public int Taps;

    /// <summary>What the prices chosen have added up to; it only grows.</summary>
    public float Energy;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.FlowerShop);
        SoundStopManager.MusicVoid(Refs.Music);
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        CloseDialoguePanelFlowerShop.ClosePanelInt = 0;
        CloseDialoguePanelFlowerShop.Serving = 0;
        DropSlot.Placed = 0;
        DragHandler.item = null;
        Taps = 0;
        Energy = 0f;

        _taps.On(3, () =>
            {
                StartSequence(HeadTextClose(), nameof(HeadTextClose));
                StartSequence(EnableFlowers(), nameof(EnableFlowers));
            })
            .On(6, () =>
            {
                Refs.HeadText2.GetComponent<Engine.Animation.AnimController>()?.SetBool("Close", true);
                Refs.Sounds.Play(Refs.Sounds.HmmSound);
                StartSequence(DisplayThankyou(), nameof(DisplayThankyou));
            });
        _bouquets.On(3, () => BouquetDone(Refs.CanvasPlants))
            .On(6, () =>
            {
                Refs.HeadAnim.SetBool("Do1", true);
                BouquetDone(Refs.CanvasFlowers);
            });
        _customers.On(7, () =>
            {
                Refs.Child.SetActive(true);
                StartSequence(DisplayDialoguePanel(3.5f), nameof(DisplayDialoguePanel));
            })
            .On(9, () =>
            {
                Refs.HeadAnim.SetBool("Do1", false);
                StartSequence(DisplayDialoguePanel(6f), nameof(DisplayDialoguePanel));
                StartSequence(SwapCustomer(Refs.Gentleman, Refs.Child, "Do2"), nameof(SwapCustomer));
            })
            .On(11, () =>
            {
                Refs.HeadAnim.SetBool("Do2", false);
                StartSequence(DisplayDialoguePanelMadame(), nameof(DisplayDialoguePanelMadame));
                StartSequence(SwapCustomer(Refs.Madame, Refs.Gentleman, "Do3"), nameof(SwapCustomer));
            })
            .On(13, () => StartSequence(DisplayDialoguePanel(2f), nameof(DisplayDialoguePanel)));
        _leave.On(1, Leave, then: 0);

        // The first conversation is open as the shop opens, once "indexD" says which one it is.
        Refs.DialoguePanel.SetActive(true);
    }

    /// <inheritdoc />
    protected override void OnFixedStep() => Refs.EnergyBar.FillAmount = Energy / FullAt();

    /// <inheritdoc />
    protected override void OnFrame()
    {
        _taps.Run(Taps);
        _bouquets.Run(DropSlot.Placed);
        _customers.Run(PrefStore.GetInt(GameKeys.Partie));
        _leave.Run(ref CloseDialoguePanelFlowerShop.ClosePanelInt);
    }

    /// <summary>The button of plant <paramref name="i"/> (0 to 2): it perks up, once.</summary>
    public void PlantClick(int i) => Tapped(Refs.Plant, Refs.Plants, i, "plant");

    /// <summary>The button of flower <paramref name="i"/> (0 to 2): its bud opens, once.</summary>
    public void FlowerClick(int i) => Tapped(Refs.Flower, Refs.Flowers, i, "flower");

    /// <summary>A price panel's left button (it passes itself): sells at the left price.</summary>
    public void SellAtLeftPrice(UiButton button)
    {
        MarkSold(button);
        IncreaseEnergy(0.25f);
        switch (CloseDialoguePanelFlowerShop.Serving)
        {
            case 0:
                StartSequence(DisplayEmoticon(Refs.ChildHappy, EmoticonDelay), nameof(DisplayEmoticon));
                break;
            case 1:
                StartSequence(DisplayEmoticon(Refs.GentlemanSad, EmoticonDelay), nameof(DisplayEmoticon));
                PrefStore.SetInt(GameKeys.IndexD, 11);
                break;
            case 2:
                Refs.HeadAnim.SetBool("DoHappy", true);
                StartSequence(DisplayEmoticon(Refs.MadameHappy, EmoticonDelay), nameof(DisplayEmoticon));
                PrefStore.SetInt(GameKeys.IndexD, 14);
                break;
        }
    }

    /// <summary>A price panel's right button (it passes itself): sells at the right price.</summary>
    public void SellAtRightPrice(UiButton button)
    {
        MarkSold(button);
        switch (CloseDialoguePanelFlowerShop.Serving)
        {
            case 0:
                IncreaseEnergy(0.125f);
                StartSequence(DisplayEmoticon(Refs.ChildHappy, EmoticonDelay), nameof(DisplayEmoticon));
                break;
            case 1:
                IncreaseEnergy(0.175f);
                StartSequence(DisplayEmoticon(Refs.GentlemanSad, EmoticonDelay), nameof(DisplayEmoticon));
                PrefStore.SetInt(GameKeys.IndexD, 10);
                break;
            case 2:
                IncreaseEnergy(0f);
                StartSequence(DisplayEmoticon(Refs.MadameSad, EmoticonDelay), nameof(DisplayEmoticon));
                PrefStore.SetInt(GameKeys.IndexD, 13);
                break;
        }
    }

    /// <summary>Adds <paramref name="a"/> to <see cref="Energy"/> and pulses the bar (an increase of 0 still pulses it).</summary>
    public void IncreaseEnergy(float a)
    {
        // The bar only grows.
        if (a > 0f && float.IsFinite(a))
            Energy += a;
        Refs.BarPulse.SetBool("BarAnim", true);
        Refs.BarGlow.SetBool("BlueBarAnim", true);
    }

    // Both buttons first: the pressed one turns blue, the cover keeps the other from being pressed, the till rings
    // and the customer answers a second later.
    private void MarkSold(UiButton button)
    {
        button.GetComponent<Engine.Animation.AnimController>()?.SetBool("Blue", true);
        Refs.BlockClickPanel.SetActive(true);
        StartSequence(DisplayDialoguePanel(ReplyDelay), nameof(DisplayDialoguePanel));
        Refs.Sounds.Play(Refs.Sounds.CashRegisterSound);
    }

    private void Tapped(IReadOnlyList<SceneObject> things, IReadOnlyList<Engine.Animation.AnimController> controllers, int i, string what)
    {
        if (i < 0 || i >= things.Count || i >= controllers.Count)
        {
            Log.Warn($"FlowerShop: there is no {what} {i} (the stage has {things.Count}).");
            return;
        }
        var button = things[i].GetComponent<UiButton>();
        // Its own tap disables it, so a second tap (or two in one frame) counts once.
        if (button is null || !button.Interactable)
            return;
        button.Interactable = false;
        controllers[i].SetBool("Close", true);
        Taps += 1;
    }

    private void BouquetDone(UiCanvas canvas)
    {
        StartSequence(TransitionCanvas(canvas), nameof(TransitionCanvas));
        Refs.BlockClick.SetActive(true);
        StartSequence(DisplayDialoguePanel(BouquetPanelDelay), nameof(DisplayDialoguePanel));
    }

    private void Leave() =>
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.Village, LeaveDelay), "EndSceneVoid");

    private float FullAt()
    {
        if (maxEnergy > 0f && float.IsFinite(maxEnergy))
            return maxEnergy;
        Log.WarnOnce("flowershop-max-energy", $"FlowerShop: maxEnergy is {maxEnergy}; the bar fills at 1 instead.");
        return 1f;
    }

    private IEnumerator<Wait> HeadTextClose()
    {
        yield return Wait.ForSeconds(0.5f);
        Refs.HeadText.GetComponent<Engine.Animation.AnimController>()?.SetBool("Close", true);
    }

    private IEnumerator<Wait> EnableFlowers()
    {
        yield return Wait.ForSeconds(0.75f);
        Refs.HeadText2.SetActive(true);
        yield return Wait.ForSeconds(1f);
        for (int i = 0; i < Refs.Flowers.Count && i < Refs.Flower.Count; i++)
        {
            Refs.Flowers[i].Enabled = true;
            if (Refs.Flower[i].GetComponent<UiButton>() is { } button)
                button.Interactable = true;
        }
    }

    private IEnumerator<Wait> DisplayThankyou()
    {
        yield return Wait.ForSeconds(0.75f);
        Refs.HeadText3.SetActive(true);
        yield return Wait.ForSeconds(2f);
        Refs.DialoguePanel.SetActive(true);
        Refs.HeadTexts.SetActive(false);
    }

    // A finished bouquet stays on its workbench: from the screen it goes to the camera's view, then into the world
    // just where it shows, so the next camera move leaves it behind.
    private IEnumerator<Wait> TransitionCanvas(UiCanvas canvas)
    {
        canvas.Mode = CanvasMode.Camera;
        yield return Wait.ForSeconds(0.5f);
        if (Camera.MainOf(World) is { } camera)
        {
            var corner = camera.ScreenToWorld(Vector2.Zero);
            canvas.Transform.Position = new Vector3(corner, 0f);
            canvas.Transform.LocalScale = Vector3.One / camera.ScreenUnitsPerWorldUnit;
        }
        canvas.Mode = CanvasMode.World;
    }

    private IEnumerator<Wait> DisplayDialoguePanel(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.DialoguePanel.SetActive(true);
    }

    // The next customer comes in as the last one is gone.
    private IEnumerator<Wait> SwapCustomer(SceneObject comingIn, SceneObject goingOut, string face)
    {
        yield return Wait.ForSeconds(5f);
        comingIn.SetActive(true);
        Refs.HeadAnim.SetBool(face, true);
        goingOut.SetActive(false);
    }

    private IEnumerator<Wait> DisplayDialoguePanelMadame()
    {
        yield return Wait.ForSeconds(6f);
        Refs.Sounds.Play(Refs.Sounds.HuhSound);
        yield return Wait.ForSeconds(1f);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayEmoticon(SceneObject emoticon, float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        emoticon.SetActive(true);
        Refs.Sounds.PopSource.PlayOnce(Refs.Sounds.PopAppearSound);
    }
}
