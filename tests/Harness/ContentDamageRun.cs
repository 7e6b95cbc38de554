using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;

namespace TomAndLea.Testing;

/// <summary>
/// Plays the game over a content copy broken as a case says: boots the case's scene in its language, lets the
/// autopilot play on to the next scene while noting every text any label shows, then reads the log.
/// </summary>
public static class ContentDamageRun
{
    private const float MaxSeconds = 300f;

    /// <summary>Runs one case.</summary>
    public static ContentOutcome Run(ContentDamage damage)
    {
        using var content = new ContentCopy();
        var mustShow = damage.Make(content.Root);
        int language = Languages.Names.ToList().IndexOf(damage.Language);
        using var game = GameHarness.Boot(damage.Scene, prepare: store =>
        {
            store.SetString(GameKeys.Localization, damage.Language);
            store.SetInt(GameKeys.NumBtn, Math.Max(language, 0));
            store.SetInt(GameKeys.FirstTime, 1);
        });
        var shown = new HashSet<string>(StringComparer.Ordinal);
        void Look()
        {
            foreach (var label in game.World.LiveComponents<TextLabel>())
                shown.Add(label.Text);
        }
        Look();
        var pilot = new Autopilot.Autopilot(game);
        bool wentOn = pilot.PlayUntil(() =>
        {
            Look();
            return game.Scene == damage.PlayUntil;
        }, MaxSeconds);
        List<string> log;
        lock (game.LogLines)
            log = game.LogLines.ToList();
        return new ContentOutcome
        {
            Missing = mustShow.Where(t => !shown.Contains(t) && !shown.Contains(t.Replace("\\n", "\n"))).ToArray(),
            LogLine = log.FirstOrDefault(l => l.Contains(damage.Logged, StringComparison.Ordinal)),
            ReachedScene = game.Scene,
            WentOn = wentOn,
            Crashes = log.Where(l => l.StartsWith("[error]", StringComparison.Ordinal)
                && (l.Contains("Exception", StringComparison.Ordinal) || l.Contains(" failed", StringComparison.Ordinal))).ToArray(),
            Problems = log.Where(l => l.StartsWith("[warn]", StringComparison.Ordinal) || l.StartsWith("[error]", StringComparison.Ordinal)).ToArray(),
        };
    }
}
