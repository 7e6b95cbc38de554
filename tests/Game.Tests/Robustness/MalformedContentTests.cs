using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Robustness;

/// <summary>
/// The game plays over broken text data (localization tables with broken quoting or a missing text, a
/// missing or empty language file; dialogue files that are not JSON, lack fields, hold wrong types or are
/// missing; a broken speakers file; a caption of the wrong type): a log line names the problem, the texts
/// that are still good show, and the autopilot plays on to the next scene.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class MalformedContentTests
{
    public static TheoryData<string> Cases()
    {
        var data = new TheoryData<string>();
        foreach (var damage in ContentDamages.All)
            data.Add(damage.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Broken_text_data_is_logged_and_the_good_parts_still_show(string name)
    {
        var damage = ContentDamages.All.Single(d => d.Name == name);

        var outcome = ContentDamageRun.Run(damage);

        var faults = outcome.Faults(damage);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }
}
