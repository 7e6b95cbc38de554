using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.Morning.AtHome;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Morning.AtHome.MorningNames;

namespace TomAndLea.Game.Tests.Scenes.Morning;

/// <summary>What a player does on the morning three years earlier (scene 5), and what they can see of it.</summary>
internal static class MorningPlay
{
    /// <summary>The month and year the main menu would have stamped three years back.</summary>
    public const string BeforeDate = "03, 2023";

    /// <summary>Where the stick's knob rests on the screen.</summary>
    public static readonly Vector2 Knob = new(250f, 250f);

    /// <summary>Boots scene 5 as the magic of chapter one left it ("Partie" 2, "indexD" 9).</summary>
    public static GameHarness Boot(int language = Languages.English, int musicStop = 0) =>
        GameHarness.Boot(SceneIndex.Morning, store =>
        {
            store.SetInt(GameKeys.SceneNumber, SceneIndex.HomeLivingRoom);
            store.SetInt(GameKeys.Partie, 2);
            store.SetInt(GameKeys.IndexD, 9);
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, language);
            store.SetInt(GameKeys.MusicStop, musicStop);
            store.SetString(GameKeys.BeforeDate, BeforeDate);
        });

    /// <summary>The close handler's step counter.</summary>
    public static int Counter => CloseDialoguePanelMorning.ClosePanelInt;

    /// <summary>A controller by object name.</summary>
    public static AnimController Anim(GameHarness game, string name) => game.Get<AnimController>(name);

    /// <summary>The camera's controller.</summary>
    public static AnimController Camera(GameHarness game) => Anim(game, "Main Camera");

    /// <summary>How often a clip was started in this run.</summary>
    public static int Played(GameHarness game, string clip) => game.Audio.Played.Count(p => p.ClipName == "sounds/" + clip);

    /// <summary>Waits for the alarm to ring, then taps it.</summary>
    public static void TapAlarm(GameHarness game)
    {
        Assert.True(game.RunUntil(() => game.Get<UiButton>(AlarmButton).IsInteractable, 10f), "the alarm never rang");
        game.Tap(AlarmButton);
    }

    /// <summary>Waits for the calendar to come up, then taps it.</summary>
    public static void TapCalendar(GameHarness game)
    {
        Assert.True(game.RunUntil(() => game.IsShown(Calendar), 6f), "the calendar never came");
        game.Seconds(0.6f);
        game.Tap(CalendarButton);
    }

    /// <summary>
    /// Waits for the panel, reads it to its end by tapping next, and returns right after the frame in which it
    /// closed (its close handler has just run).
    /// </summary>
    public static void ReadConversation(GameHarness game, float maxWait = 15f) => PanelPlay.ReadConversation(game, maxWait);

    /// <summary>
    /// Presses the knob and stirs round it, one drag event a frame for <paramref name="events"/> frames, then lets go
    /// unless <paramref name="release"/> is false.
    /// </summary>
    public static void Stir(GameHarness game, int events, bool release = true, float radius = 80f)
    {
        game.Input.PointerPosition = Knob;
        game.Input.PointerDown = true;
        game.Frame();
        for (int i = 0; i < events; i++)
        {
            float a = i * 0.5f;
            game.Input.PointerPosition = Knob + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
            game.Frame();
        }
        if (!release)
            return;
        game.Input.PointerDown = false;
        game.Frame();
    }

    /// <summary>The bedroom: the alarm, the calendar, and conversations 0 and 1.</summary>
    public static void PlayTheBedroom(GameHarness game)
    {
        TapAlarm(game);
        TapCalendar(game);
        ReadConversation(game);
        ReadConversation(game);
    }

    /// <summary>From the start to the cooking: the bedroom, then conversation 2 in the kitchen.</summary>
    public static void PlayToTheCooking(GameHarness game)
    {
        PlayTheBedroom(game);
        ReadConversation(game);
        Assert.True(game.RunUntil(() => game.IsShown(MorningNames.Knob), 2f), "the stick never showed");
        game.Seconds(0.5f);
    }

    /// <summary>Stirs until the omelette is served.</summary>
    public static void Cook(GameHarness game)
    {
        game.Tap(Salad);
        Stir(game, 260);
        Assert.True(game.RunUntil(() => Anim(game, Pan).GetBool("Close"), 1f), "the omelette was never served");
    }

    /// <summary>Conversations of the scene.</summary>
    public const int ConversationCount = 7;

    /// <summary>
    /// Plays the whole morning through the screen: the alarm and the calendar before conversation 0, the cooking
    /// before conversation 3; after each conversation has closed (the frame its close handler ran in) it calls
    /// <paramref name="afterClose"/> with the conversation's number.
    /// </summary>
    public static void PlayThrough(GameHarness game, Action<int> afterClose)
    {
        for (int k = 0; k < ConversationCount; k++)
        {
            if (k == 0)
            {
                TapAlarm(game);
                TapCalendar(game);
            }
            if (k == 3)
            {
                Assert.True(game.RunUntil(() => game.IsShown(MorningNames.Knob), 2f), "the stick never showed");
                Cook(game);
            }
            ReadConversation(game);
            afterClose(k);
        }
    }
}
