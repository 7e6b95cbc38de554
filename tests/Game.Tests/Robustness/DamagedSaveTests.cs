using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Robustness;

/// <summary>
/// The game starts from damaged data folders (broken files, wrong value types, scene numbers outside the
/// table, a folder it may not write, a save it may not read, what stopped writes leave, a pipe where the
/// save goes): the menu shows every time, the log says what was wrong or set aside, the damaged file is
/// kept aside as it was, a save out of reach is left as it is, play leads where the surviving progress
/// says, and the next start finds a clean file holding what the game had.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class DamagedSaveTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    public static TheoryData<string> Cases()
    {
        var data = new TheoryData<string>();
        foreach (var damage in SaveDamages.All)
            data.Add(damage.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_reaches_the_menu_and_says_what_it_set_aside(string name)
    {
        var damage = SaveDamages.All.Single(d => d.Name == name);

        var outcome = SaveDamageRun.Run(damage, _scratch.Path);

        var problems = outcome.Problems(damage);
        Assert.True(problems.Count == 0, string.Join("; ", problems) + "\nlog:\n" + string.Join("\n", outcome.Log));
        Assert.True(outcome.ReachedMenu);
        Assert.Equal(damage.Logged is null, outcome.LogLine is null);
        Assert.Equal(damage.SetAside ? 1 : 0, outcome.SetAside.Count);
    }
}
