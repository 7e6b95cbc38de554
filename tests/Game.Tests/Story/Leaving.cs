using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Story;

/// <summary>
/// The moments a player starts leaving a scene, as they can be seen on screen, and a stopwatch for what follows:
/// the fade overlay darkening, then the next scene.
/// </summary>
internal static class Leaving
{
    /// <summary>A stopwatch read: a frame either way, and one more for the autopilot's tap.</summary>
    public const double Slack = 0.06;

    /// <summary>The scene's fade overlay.</summary>
    public static AnimController Fade(GameHarness game) => game.Get<AnimController>("FadeInOut");

    /// <summary>Boots a scene with English and a first-evening save unless <paramref name="partie"/> says otherwise.</summary>
    public static GameHarness Boot(int scene, int partie = 0, Action<Engine.Saves.MemoryPrefStore>? more = null) =>
        GameHarness.Boot(scene, store =>
        {
            store.SetInt(GameKeys.NumBtn, Languages.English);
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.Partie, partie);
            more?.Invoke(store);
        });

    /// <summary>Monsieur stands in the way out.</summary>
    public static bool AtTheDoor(GameHarness game)
    {
        var door = game.TryFind("Transporter");
        if (door is not { ActiveInHierarchy: true })
            return false;
        var feet = game.Find("Monsieur").GetComponent<Collider2D>();
        var zone = door.GetComponent<Collider2D>();
        return feet is not null && zone is not null && feet.Bounds.Overlaps(zone.Bounds);
    }

    /// <summary>The fridge door has opened.</summary>
    public static bool FridgeOpened(GameHarness game) => game.Get<AnimController>("Frigo").GetBool("Do");

    /// <summary>The opening's pictures slide away after the last caption.</summary>
    public static bool PicturesSlideAway(GameHarness game) => game.Get<AnimController>("ImagesGroup").GetBool("GroupImagesToDown");

    /// <summary>The spell's sound is heard (the wand's last move on the second evening).</summary>
    public static bool SpellHeard(GameHarness game) => game.Audio.Played.Any(p => p.ClipName == "sounds/fade_out");

    /// <summary>A predicate that holds once the dialogue panel has been seen and has gone again.</summary>
    public static Func<GameHarness, bool> PanelClosedOnce()
    {
        bool seen = false;
        return game =>
        {
            bool shown = game.IsShown("DialoguePanel");
            seen |= shown;
            return seen && !shown;
        };
    }

    /// <summary>
    /// From now, game seconds until the fade overlay starts darkening and then until <paramref name="target"/> shows.
    /// </summary>
    public static (double ToFade, double ToLoad) Time(GameHarness game, int target, float maxSeconds = 70f)
    {
        double start = Engine.Runtime.Time.GameTime;
        var fade = Fade(game);
        Assert.False(fade.GetBool("FadeOut"), "the overlay was already darkening when the stopwatch started");
        Assert.True(game.RunUntil(() => fade.GetBool("FadeOut") || game.Scene != SceneIndexOf(fade), maxSeconds), "the overlay never darkened");
        Assert.True(fade.GetBool("FadeOut") && game.Scene == SceneIndexOf(fade), $"scene {game.Scene} loaded before its overlay darkened");
        double fadeAt = Engine.Runtime.Time.GameTime;
        Assert.True(game.RunUntilScene(target, 10f), $"scene {target} never loaded (now {game.Scene})");
        return (fadeAt - start, Engine.Runtime.Time.GameTime - start);
    }

    private static int SceneIndexOf(AnimController fade) => fade.SceneObject.SceneIndex;
}
