using System.Text.Json;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

/// <summary>What a player does in the home's first part (scene 2), and what they can see of it.</summary>
internal static class HomeLivingRoomPlay
{
    /// <summary>The month and year the main menu would have stamped.</summary>
    public const string NowDate = "03, 2026";

    /// <summary>Boots scene 2 on the first evening ("Partie" 0) or the second ("Partie" 2).</summary>
    public static GameHarness Boot(int partie, int language = Languages.English) =>
        GameHarness.Boot(SceneIndex.HomeLivingRoom, store =>
        {
            store.SetInt(GameKeys.Partie, partie);
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, language);
            store.SetString(GameKeys.NowDate, NowDate);
            // A value left over from the scene before: the home must start from its own.
            store.SetInt(GameKeys.IndexD, 7);
        });

    /// <summary>The texts of every conversation of the scene in one language, as shipped.</summary>
    public static string[][] Conversations(string language)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve($"Dialogue/HomeLivingRoom/{language}.json")));
        return doc.RootElement.GetProperty("conversations").EnumerateArray()
            .Select(c => c.GetProperty("lines").EnumerateArray().Select(l => l.GetProperty("text").GetString()!).ToArray())
            .ToArray();
    }

    /// <summary>The line the panel shows.</summary>
    public static string Line(GameHarness game) => PanelPlay.Line(game);

    /// <summary>Monsieur's feet along the room.</summary>
    public static float MonsieurX(GameHarness game) => game.Find("Monsieur").Transform.Position.X;

    /// <summary>Monsieur's body controller (flag "Repot").</summary>
    public static AnimController Body(GameHarness game) =>
        game.Find("Monsieur").FindChild("body")!.GetComponent<AnimController>()!;

    /// <summary>Monsieur's footsteps.</summary>
    public static SoundSource Footsteps(GameHarness game) => game.Get<SoundSource>("Monsieur");

    /// <summary>His walking script (off until the controls are handed over).</summary>
    public static PlayerMovement Movement(GameHarness game) => game.Get<PlayerMovement>("Monsieur");

    /// <summary>How often a sound was started in this run.</summary>
    public static int Played(GameHarness game, string clip) => game.Audio.Played.Count(p => p.ClipName == clip);

    /// <summary>The colour of the panel's face.</summary>
    public static Engine.Rendering.Color32 PanelColour(GameHarness game) => game.Get<UiImage>(PanelTint.FaceName).Color;

    /// <summary>
    /// Waits for the panel to open, then reads it to its end by tapping next; returns the lines read. It returns as the
    /// last line is passed ("indexD" moves on) unless <paramref name="untilClosed"/>, when it also waits for the panel to go.
    /// </summary>
    public static List<string> ReadConversation(GameHarness game, float maxWait = 15f, bool untilClosed = true) =>
        PanelPlay.ReadConversation(game, maxWait, untilClosed);

    /// <summary>Holds an on-screen arrow down until <paramref name="until"/> holds, then lets go.</summary>
    public static bool Hold(GameHarness game, string arrow, Func<bool> until, float maxSeconds = 30f)
    {
        game.Input.PointerPosition = game.World.Ui.ScreenPositionOf(game.Find(arrow));
        game.Input.PointerDown = true;
        bool reached = game.RunUntil(until, maxSeconds);
        game.Input.PointerDown = false;
        game.Frame();
        return reached;
    }

    /// <summary>The first evening up to the hand-over: the caption, then conversations 0 and 1 read by taps.</summary>
    public static void PlayToHandOver(GameHarness game)
    {
        ReadConversation(game);
        ReadConversation(game);
        Assert.True(game.RunUntil(() => game.IsShown("arrows"), 1f), "the controls were not handed over");
    }
}
