using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>
/// Shows the rooms of the gallery the visit is in and hides those it has left, by step. Each row acts when "Partie"
/// has its value and <see cref="Part1Bool"/> is as the row needs; the row for 10 leaves the flag false and so applies
/// the same groups every frame while the step lasts.
/// </summary>
public sealed class ObjectActivationGenerateArts : SceneScript
{
    /// <summary>The five groups, each the parent of one room's things.</summary>
    public SceneObject? Part1Objects, Part2Objects, Part3Objects, Part4Objects, Part5Objects;

    /// <summary>Once-guard of the rows.</summary>
    public bool Part1Bool;

    private static readonly Row[] s_rows =
    {
        new(0, false, true, true, true, false, false, true),
        new(2, true, true, true, true, true, false, false),
        new(4, false, false, true, true, true, true, true),
        new(5, true, false, true, true, true, true, false),
        new(6, false, false, false, true, true, true, true),
        new(8, true, false, false, false, true, true, false),
        new(10, false, false, false, false, true, true, false),
    };

    /// <inheritdoc />
    protected override void OnStart() => Part1Bool = false;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        int partie = PrefStore.GetInt(GameKeys.Partie);
        foreach (var row in s_rows)
        {
            if (partie != row.Partie || Part1Bool != row.Needs)
                continue;
            Part1Objects?.SetActive(row.P1);
            Part2Objects?.SetActive(row.P2);
            Part3Objects?.SetActive(row.P3);
            Part4Objects?.SetActive(row.P4);
            Part5Objects?.SetActive(row.P5);
            Part1Bool = row.Then;
        }
    }

    private readonly record struct Row(int Partie, bool Needs, bool P1, bool P2, bool P3, bool P4, bool P5, bool Then);
}
