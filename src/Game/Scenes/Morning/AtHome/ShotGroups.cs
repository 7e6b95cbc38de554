using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>
/// Shows and hides the three shots' groups by the saved "Partie": the bedroom goes once the cooking begins, the
/// table comes with the second camera move, the kitchen goes once the first conversation at the table is closed.
/// <see cref="Part1Bool"/> lets each switch happen once, so "Partie" back to 0 at the end changes nothing.
/// </summary>
public sealed class ShotGroups : SceneScript
{
    /// <summary>The bedroom's things.</summary>
    public SceneObject? Part1Objects;

    /// <summary>The kitchen's things.</summary>
    public SceneObject? Part2Objects;

    /// <summary>The table's things.</summary>
    public SceneObject? Part3Objects;

    /// <summary>Flips at each switch; false at the start.</summary>
    public bool Part1Bool;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        switch (PrefStore.GetInt(GameKeys.Partie))
        {
            case 0 when !Part1Bool:
                Show(true, true, false, then: true);
                break;
            case 3 when Part1Bool:
                Show(false, true, false, then: false);
                break;
            case 4 when !Part1Bool:
                Show(false, true, true, then: true);
                break;
            case 5 when Part1Bool:
                Show(false, false, true, then: true);
                break;
        }
    }

    private void Show(bool bedroom, bool kitchen, bool table, bool then)
    {
        Part1Objects?.SetActive(bedroom);
        Part2Objects?.SetActive(kitchen);
        Part3Objects?.SetActive(table);
        Part1Bool = then;
    }
}
