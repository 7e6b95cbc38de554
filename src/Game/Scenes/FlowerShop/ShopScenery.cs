using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>
/// Shows the shop's four groups of scenery by the saved "Partie": the counter and the first workbench at the start,
/// then each next place as the camera is about to move there, the one it left once it is out of sight.
/// </summary>
public sealed class ShopScenery : SceneScript
{
    /// <summary>The counter's scenery.</summary>
    public SceneObject? Part1Objects;

    /// <summary>The first workbench's.</summary>
    public SceneObject? Part2Objects;

    /// <summary>The second workbench's.</summary>
    public SceneObject? Part3Objects;

    /// <summary>The till's.</summary>
    public SceneObject? Part4Objects;

    private readonly CounterSteps _rows = new();

    /// <inheritdoc />
    protected override void OnStart()
    {
        _rows.On(0, () => FnActivation(true, true, false, false))
            .On(3, () => FnActivation(false, true, false, false))
            .On(4, () => FnActivation(false, true, true, false))
            .On(5, () => FnActivation(false, false, true, true))
            .On(7, () => FnActivation(false, false, false, true));
    }

    /// <inheritdoc />
    protected override void OnFrame() => _rows.Run(PrefStore.GetInt(GameKeys.Partie));

    /// <summary>Shows (true) or hides each of the four groups.</summary>
    public void FnActivation(bool part1, bool part2, bool part3, bool part4)
    {
        Part1Objects?.SetActive(part1);
        Part2Objects?.SetActive(part2);
        Part3Objects?.SetActive(part3);
        Part4Objects?.SetActive(part4);
    }
}
