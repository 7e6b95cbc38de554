using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>
/// The flower shop's close handler: every closed conversation adds 1 to the saved "Partie", and the new value is the
/// shop's next step (the tapping stage begins, a camera move, a bouquet stage, a customer's price panel, a customer
/// walks out); at 14 the scene is done, "Partie" is set to 2 for the village and <see cref="ClosePanelInt"/> to 1.
/// </summary>
public sealed class CloseDialoguePanelFlowerShop : DialogueCloseHandler
{
    /// <summary>Where later panels appear after the first camera move: a little lower, over the workbenches.</summary>
    public static readonly Vector3 BenchPanelPlace = new(0f, -25f, 0f);

    /// <summary>Where they appear at the till: lifted over the price panels.</summary>
    public static readonly Vector3 TillPanelPlace = new(0f, 300f, 0f);

    /// <summary>1 once the last conversation has been closed (the scene then leaves).</summary>
    public static int ClosePanelInt;

    /// <summary>The customer being served: 0 the child, 1 the gentleman, 2 Madame.</summary>
    public static int Serving;

    private CloseTable? _steps;
    private int _partie;

    /// <summary>What the scene placed for this script.</summary>
    public required FlowerShopCloseRefs Refs { get; init; }

    /// <inheritdoc />
    protected override SceneObject? PanelObject => Refs.DialoguePanel;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        _partie = CloseCounter.AdvanceStage(GameKeys.Partie);
        _steps ??= Steps();
        _steps.Run();
    }

    private CloseTable Steps() => new CloseTable(() => _partie)
        .On(1, () =>
        {
            Refs.HeadText.SetActive(true);
            Refs.BlockClick.SetActive(false);
            Refs.DialoguePanel.SetActive(false);
            foreach (var plant in Refs.Plants)
            {
                if (plant.GetComponent<UiButton>() is { } button)
                    button.Interactable = true;
                if (plant.GetComponent<AnimController>() is { } anim)
                    anim.Enabled = true;
            }
        })
        .On(2, () =>
        {
            Refs.MyCamera.SetBool("DoTransition", true);
            Refs.Runner.StartSequence(TransitionCamera(), nameof(TransitionCamera));
            Refs.HeadTexts.SetActive(false);
            Refs.PlantsAndFlowers.SetActive(false);
            Refs.CounterAtRest.SetActive(true);
        })
        .On(3, () =>
        {
            Refs.FlowersPart2.SetActive(true);
            Refs.DialoguePanel.SetActive(false);
        })
        .On(4, () =>
        {
            Refs.MyCamera.SetBool("DoTransition2", true);
            Refs.Runner.StartSequence(TransitionCamera2(), nameof(TransitionCamera2));
        })
        .On(5, () =>
        {
            Refs.FlowersPart3.SetActive(true);
            Refs.DialoguePanel.SetActive(false);
            Refs.BlockClick.SetActive(false);
        })
        .On(6, () =>
        {
            Refs.MyCamera.SetBool("DoTransition3", true);
            Refs.Runner.StartSequence(TransitionCamera3(), nameof(TransitionCamera3));
        })
        .On(7, () =>
        {
            Refs.DialoguePanel.SetActive(false);
            Refs.BlockClick.SetActive(false);
        })
        .On(8, () =>
        {
            Refs.PricePanel.SetActive(true);
            Refs.Runner.StartSequence(GreyBtnAnim(), nameof(GreyBtnAnim));
        })
        .On(9, () => CustomerServed(Refs.PricePanel, Refs.Child))
        .On(10, () => NextCustomer(Refs.PricePanel1))
        .On(11, () =>
        {
            CustomerServed(Refs.PricePanel1, Refs.Gentleman);
            PrefStore.SetInt(GameKeys.IndexD, 12);
        })
        .On(12, () => NextCustomer(Refs.PricePanel2))
        .On(13, () =>
        {
            CustomerServed(Refs.PricePanel2, Refs.Madame);
            PrefStore.SetInt(GameKeys.IndexD, 15);
        })
        .On(14, () =>
        {
            Refs.DialoguePanel.SetActive(false);
            ClosePanelInt = 1;
            // Saved before the wait and the fade: the village reads it when it starts.
            PrefStore.SetInt(GameKeys.Partie, 2);
        });

    private void CustomerServed(SceneObject panel, SceneObject customer)
    {
        panel.GetComponent<AnimController>()?.SetBool("Fade", true);
        Refs.Runner.StartSequence(ClientGoOutFromFlowers(customer), nameof(ClientGoOutFromFlowers));
    }

    private void NextCustomer(SceneObject panel)
    {
        Serving += 1;
        Refs.BlockClickPanel.SetActive(false);
        panel.SetActive(true);
        Refs.DialoguePanel.SetActive(false);
    }

    private IEnumerator<Wait> TransitionCamera()
    {
        Refs.DialoguePanelParent.Transform.LocalPosition = BenchPanelPlace;
        yield return Wait.ForSeconds(1f);
        Refs.MyCamera.SetBool("DoTransition", false);
        Refs.DialoguePanel.SetActive(false);
    }

    private IEnumerator<Wait> TransitionCamera2()
    {
        yield return Wait.ForSeconds(1f);
        Refs.MyCamera.SetBool("DoTransition2", false);
        Refs.DialoguePanel.SetActive(false);
    }

    private IEnumerator<Wait> TransitionCamera3()
    {
        Refs.DialoguePanelParent.Transform.LocalPosition = TillPanelPlace;
        yield return Wait.ForSeconds(1f);
        Refs.MyCamera.SetBool("DoTransition3", false);
        Refs.DialoguePanel.SetActive(false);
    }

    // The child's two prices come in one after the other, a moment after her panel.
    private IEnumerator<Wait> GreyBtnAnim()
    {
        yield return Wait.ForSeconds(1f);
        Refs.GreyBtn1.GetComponent<AnimController>()?.SetBool("Do", true);
        Refs.GreyBtn2.GetComponent<AnimController>()?.SetBool("Do", true);
        yield return Wait.ForSeconds(0.5f);
        Refs.DialoguePanel.SetActive(false);
    }

    private IEnumerator<Wait> ClientGoOutFromFlowers(SceneObject client)
    {
        yield return Wait.ForSeconds(1f);
        client.GetComponent<AnimController>()?.SetBool("Out", true);
        Refs.DialoguePanel.SetActive(false);
        Refs.PricePanel.SetActive(false);
        Refs.PricePanel1.SetActive(false);
        Refs.PricePanel2.SetActive(false);
    }
}
