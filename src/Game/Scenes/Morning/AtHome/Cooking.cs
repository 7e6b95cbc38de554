using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>
/// The morning in the kitchen: Madame hums a while after the camera comes down, the salad bowl drops a handful
/// into the pan at each tap (an effect only: the stick does the cooking), and the bar's blue glow is lowered
/// at its end.
/// </summary>
public sealed class Cooking : SceneScript
{
    /// <summary>Seconds the salad's flags stay up after a tap.</summary>
    public const float SaladSeconds = 0.5f;

    private CounterSteps _watch = new();
    private AnimController? _saladPiecesPanAnim;
    private AnimController? _saladAnim;

    /// <summary>What the scene placed for the directors.</summary>
    public required MorningRefs Refs { get; init; }

    /// <inheritdoc />
    protected override void OnStart()
    {
        _saladPiecesPanAnim = Refs.SaladPiecesPan.GetComponent<AnimController>();
        _saladAnim = Refs.Salad.GetComponent<AnimController>();
        _watch = new CounterSteps().On(4, () => StartSequence(GruntSequence(), "Grunt"), then: 0);
    }

    /// <inheritdoc />
    protected override void OnFrame() => _watch.Run(ref CloseDialoguePanelMorning.ClosePanelInt);

    /// <summary>The salad's button: a handful falls into the pan and the bowl wobbles.</summary>
    public void ClickSalad()
    {
        _saladPiecesPanAnim?.SetBool("Do", true);
        _saladAnim?.SetBool("VibrateSalad", true);
        StartSequence(SaladSequence(), "Salad");
    }

    /// <summary>The end of the bar's blue glow (animation event).</summary>
    public void EndBlueBar()
    {
        if (Refs.EnergyBars.Count > 1)
            Refs.EnergyBars[1].SetBool("BlueBarAnim", false);
    }

    private IEnumerator<Wait> SaladSequence()
    {
        yield return Wait.ForSeconds(SaladSeconds);
        _saladPiecesPanAnim?.SetBool("Do", false);
        _saladAnim?.SetBool("VibrateSalad", false);
    }

    private IEnumerator<Wait> GruntSequence()
    {
        yield return Wait.ForSeconds(6f);
        Refs.KitchenVoice.PlayOnce(Refs.Sounds.HmmFemale);
        yield return Wait.ForSeconds(1.5f);
        Refs.KitchenVoice.Stop();
    }
}
