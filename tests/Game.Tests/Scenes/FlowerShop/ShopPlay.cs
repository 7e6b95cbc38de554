using System.Numerics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.FlowerShop;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Screen;
using static TomAndLea.Game.Scenes.FlowerShop.FlowerShopNames;

namespace TomAndLea.Game.Tests.Scenes.FlowerShop;

/// <summary>
/// A player in the flower shop, with a finger only: reads panels, taps the plants and buds, drags the flowers to their
/// places, presses a price. Every frame it notes when a conversation opens and which one it is ("indexD" as the panel
/// opens), and each thing it does is noted by name at its frame, so delays can be measured from the player's side.
/// </summary>
internal sealed class ShopPlay : IDisposable
{
    private bool _panelWasShown;
    private int _frames;

    private ShopPlay(GameHarness game)
    {
        Game = game;
        Finger = new Finger(game.World, game.Input, Frame);
    }

    public GameHarness Game { get; }

    public Finger Finger { get; }

    /// <summary>Each conversation opened: its index and the second it opened.</summary>
    public List<(int Dialogue, float At)> Opened { get; } = new();

    /// <summary>What the player or the scene did, by name, and the second it happened.</summary>
    public Dictionary<string, float> Marks { get; } = new();

    public float Now => _frames * GameHarness.FrameTime;

    /// <summary>The shop opened from the village, in English, as the village leaves the keys.</summary>
    public static ShopPlay Start(Action<MemoryPrefStore>? prepare = null) =>
        new(GameHarness.Boot(SceneIndex.FlowerShop, store =>
        {
            store.SetInt(GameKeys.NumBtn, Languages.English);
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Village);
            store.SetInt(GameKeys.Partie, 3);
            store.SetInt(GameKeys.FlowersStepInt, 1);
            prepare?.Invoke(store);
        }));

    public void Frame()
    {
        Game.Frame();
        _frames++;
        bool shown = Game.IsShown("DialoguePanel");
        if (shown && !_panelWasShown)
            Opened.Add((Game.GetInt(GameKeys.IndexD), Now));
        _panelWasShown = shown;
        int partie = Game.GetInt(GameKeys.Partie);
        Marks.TryAdd("step " + partie, Now);
    }

    public void Mark(string name) => Marks[name] = Now;

    public void Seconds(float seconds)
    {
        int n = (int)MathF.Ceiling(seconds / GameHarness.FrameTime - 1e-3f);
        for (int i = 0; i < n; i++)
            Frame();
    }

    public bool Until(Func<bool> condition, float maxSeconds)
    {
        float end = Now + maxSeconds;
        while (!condition())
        {
            if (Now > end)
                return false;
            Frame();
        }
        return true;
    }

    /// <summary>Waits for a conversation and reads it to its end, until its panel has gone.</summary>
    public void Read(float maxWait = 12f)
    {
        Assert.True(Until(() => Game.IsShown("DialoguePanel"), maxWait), $"no conversation opened by {Now:0.00} s (step {Game.GetInt(GameKeys.Partie)})");
        for (int i = 0; i < 30 && Game.IsShown("DialoguePanel"); i++)
        {
            if (!Until(() => Game.IsShown(DialoguePanel.NextButtonName) || !Game.IsShown("DialoguePanel"), 4f))
                break;
            if (Game.IsShown(DialoguePanel.NextButtonName))
                Finger.TapOn(DialoguePanel.NextButtonName);
            Frame();
        }
        Assert.True(Until(() => !Game.IsShown("DialoguePanel"), 3f), "the panel never closed");
    }

    /// <summary>Taps what is seen of <paramref name="name"/> in its middle.</summary>
    public TapResult Tap(string name) => Finger.TapOn(name);

    /// <summary>Taps the three plants, waits for the buds, taps them (the sixth tap is marked).</summary>
    public void TapPlantsAndFlowers()
    {
        for (int i = 1; i <= 3; i++)
            Tap(Plant(i));
        Seconds(1.9f);
        for (int i = 1; i <= 3; i++)
            Tap(Flower(i));
        Mark("sixth tap");
    }

    /// <summary>Where the bloom of bucket flower <paramref name="k"/> (0 to 2) waits.</summary>
    public static Vector2 InBucket(int k) => FlowerShopBouquets.BucketFlowerAt[k];

    /// <summary>Where slot <paramref name="k"/> (0 to 2) of a bouquet wants its bloom.</summary>
    public static Vector2 SlotAt(int k) => FlowerShopBouquets.SlotAt[k];

    /// <summary>Lifts the flower at <paramref name="from"/> and lets it go at <paramref name="to"/>.</summary>
    public void Drag(Vector2 from, Vector2 to) => Finger.Drag(from, to);

    /// <summary>Builds bouquet <paramref name="bouquet"/> (1 or 2): each bucket flower to the first free slot of its kind.</summary>
    public void BuildBouquet(int bouquet)
    {
        var wanted = FlowerShopBouquets.Wanted[bouquet - 1];
        var kinds = FlowerShopBouquets.InBucket[bouquet - 1];
        var taken = new bool[3];
        Assert.True(Until(() => Game.IsShown(bouquet == 1 ? FlowersPart2 : FlowersPart3), 5f), $"bouquet {bouquet} never showed");
        for (int k = 0; k < 3; k++)
        {
            int slot = Enumerable.Range(0, 3).First(s => !taken[s] && wanted[s] == kinds[k]);
            taken[slot] = true;
            Drag(InBucket(k), SlotAt(slot));
            if (k == 2)
                Mark($"bouquet {bouquet} done");
            Seconds(0.2f);
        }
    }

    /// <summary>Presses the left or right price of <paramref name="customer"/> once its panel has come in.</summary>
    public void Sell(int customer, bool left)
    {
        string name = left ? PriceLeft(customer) : PriceRight(customer);
        Assert.True(Until(() => Game.IsShown(name), 12f), $"the price panel of customer {customer} never came");
        Seconds(1.6f);
        Assert.True(Tap(name).Landed(name), $"the press did not land on {name}");
        Mark($"price {customer}");
    }

    /// <summary>The energy bar's filling as drawn.</summary>
    public float Bar => Game.Get<UiImage>("EnergyBar").FillAmount;

    /// <summary>The most the bar swells from its own size over <paramref name="seconds"/> from now.</summary>
    public float WatchPulse(float seconds)
    {
        var pulse = Game.Find(MealBar.PulseName).Transform;
        float most = 0f;
        float end = Now + seconds;
        while (Now < end)
        {
            Frame();
            most = MathF.Max(most, MathF.Abs(pulse.LocalScale.X - 1f));
        }
        return most;
    }

    /// <summary>
    /// From the opening conversation to the shop's last word, choosing <paramref name="left"/> for each customer;
    /// <paramref name="afterSell"/> runs as each price is pressed.
    /// </summary>
    public void PlayThrough(bool[] left, Action<int>? afterSell = null)
    {
        Read();
        TapPlantsAndFlowers();
        Read();
        Read();
        BuildBouquet(1);
        Read();
        Read();
        BuildBouquet(2);
        Read();
        Read();
        Read();
        for (int customer = 0; customer < 3; customer++)
        {
            Sell(customer, left[customer]);
            afterSell?.Invoke(customer);
            Read();
            if (customer < 2)
                Read();
        }
        Read();
    }

    public void Dispose() => Game.Dispose();
}
