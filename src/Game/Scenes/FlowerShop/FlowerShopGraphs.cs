using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>The flower shop's animation graphs: the camera, the tapping stage, the headers, the customers and the till.</summary>
public static class FlowerShopGraphs
{
    /// <summary>Seconds a camera move takes; the conversation about the new place opens at its end.</summary>
    public const float CameraMoveSeconds = 1.6f;

    /// <summary>Seconds the child takes to come from the door to the counter.</summary>
    public const float ChildWalkInSeconds = 2.4f;

    /// <summary>Seconds the gentleman and Madame take (they are shown only a second before they speak).</summary>
    public const float AdultWalkInSeconds = 0.9f;

    /// <summary>Seconds a customer takes to walk back out of the door.</summary>
    public const float WalkOutSeconds = 1.8f;

    private static readonly Color32 s_sold = new(196, 214, 240);

    private static void GroupAlpha(UiGroup group, float alpha) => group.Alpha = alpha;

    private static void GroupHits(UiGroup group, float on) => group.BlocksHits = on > 0.5f;

    /// <summary>
    /// The camera from the counter to the first workbench ("DoTransition"), the second ("DoTransition2") and the till
    /// ("DoTransition3"); <paramref name="arrived"/> runs at the end of each move (the next conversation opens).
    /// </summary>
    public static AnimGraph Camera(IReadOnlyList<Vector3> views, Action arrived)
    {
        AnimClip Stay(string name, Vector3 at) => new AnimClip(name, 0f).Position("", (0f, at));
        AnimClip Move(string name, Vector3 from, Vector3 to) => new AnimClip(name, CameraMoveSeconds)
            .Position("", AnimEase.InOut, (0f, from), (CameraMoveSeconds, to))
            .Event(CameraMoveSeconds, arrived);
        return AnimGraph.Create("ShopCamera")
            .Flag("DoTransition")
            .Flag("DoTransition2")
            .Flag("DoTransition3")
            .State("AtCounter", Stay("CameraAtCounter", views[0]))
            .State("ToBench1", Move("CameraToBench1", views[0], views[1]))
            .State("AtBench1", Stay("CameraAtBench1", views[1]))
            .State("ToBench2", Move("CameraToBench2", views[1], views[2]))
            .State("AtBench2", Stay("CameraAtBench2", views[2]))
            .State("ToTill", Move("CameraToTill", views[2], views[3]))
            .State("AtTill", Stay("CameraAtTill", views[3]))
            .Transition("AtCounter", "ToBench1").When("DoTransition")
            .Transition("ToBench1", "AtBench1").AfterClip()
            .Transition("AtBench1", "ToBench2").When("DoTransition2")
            .Transition("ToBench2", "AtBench2").AfterClip()
            .Transition("AtBench2", "ToTill").When("DoTransition3")
            .Transition("ToTill", "AtTill").AfterClip();
    }

    /// <summary>
    /// A thirsty plant sways with its leaves down; "Close" waters it (<paramref name="watered"/> plays the water), the
    /// drops fall on it from above its <paramref name="top"/> (screen units over its foot) and it stands up, happy.
    /// </summary>
    public static AnimGraph Plant(string drops, float top, Sprite thirsty, Sprite happy, Action watered)
    {
        var sway = new AnimClip("PlantThirsty", 2.6f, loop: true)
            .Sprite("", (0f, thirsty))
            .Rotation("", AnimEase.InOut, (0f, new Vector3(0f, 0f, -1.5f)), (1.3f, new Vector3(0f, 0f, 1.5f)), (2.6f, new Vector3(0f, 0f, -1.5f)))
            .Scale("", (0f, Vector3.One))
            .Shown(drops, (0f, false));
        var water = new AnimClip("PlantWatered", 1f)
            .Event(0f, watered)
            .Shown(drops, (0f, true), (0.75f, false))
            .Position(drops, AnimEase.InOut, (0f, new Vector3(0f, top + 70f, 0f)), (0.6f, new Vector3(0f, top - 40f, 0f)))
            .Alpha(drops, (0f, 0f), (0.12f, 1f), (0.5f, 1f), (0.75f, 0f))
            .Sprite("", (0f, thirsty), (0.45f, happy))
            .Rotation("", (0f, Vector3.Zero))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.45f, new Vector3(1.04f, 0.93f, 1f)), (0.7f, new Vector3(0.98f, 1.07f, 1f)),
                (1f, Vector3.One));
        var happyLoop = new AnimClip("PlantHappy", 3f, loop: true)
            .Sprite("", (0f, happy))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.5f, new Vector3(1f, 1.02f, 1f)), (3f, Vector3.One));
        return AnimGraph.Create("ShopPlant")
            .Flag("Close")
            .State("Thirsty", sway)
            .State("Watered", water)
            .State("Happy", happyLoop)
            .Transition("Thirsty", "Watered").When("Close")
            .Transition("Watered", "Happy").AfterClip();
    }

    /// <summary>A closed bud nods in its bucket; "Close" opens it with a sparkle (<paramref name="opened"/> plays its sound).</summary>
    public static AnimGraph Flower(string sparkle, Sprite bud, Sprite bloom, Action opened)
    {
        var nod = new AnimClip("FlowerBud", 2.2f, loop: true)
            .Sprite("", (0f, bud))
            .Rotation("", AnimEase.InOut, (0f, new Vector3(0f, 0f, 2f)), (1.1f, new Vector3(0f, 0f, -2f)), (2.2f, new Vector3(0f, 0f, 2f)))
            .Scale("", (0f, Vector3.One))
            .Shown(sparkle, (0f, false));
        var open = new AnimClip("FlowerOpens", 0.9f)
            .Event(0f, opened)
            .Sprite("", (0f, bud), (0.2f, bloom))
            .Rotation("", (0f, Vector3.Zero))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.2f, new Vector3(0.94f, 0.96f, 1f)), (0.45f, new Vector3(1.08f, 1.08f, 1f)),
                (0.9f, Vector3.One))
            .Shown(sparkle, (0f, false), (0.2f, true), (0.9f, false))
            .Scale(sparkle, AnimEase.InOut, (0.2f, new Vector3(0.4f, 0.4f, 1f)), (0.9f, new Vector3(1.3f, 1.3f, 1f)))
            .Alpha(sparkle, (0.2f, 1f), (0.9f, 0f));
        var bloomed = new AnimClip("FlowerOpen", 3.2f, loop: true)
            .Sprite("", (0f, bloom))
            .Rotation("", AnimEase.InOut, (0f, new Vector3(0f, 0f, 1f)), (1.6f, new Vector3(0f, 0f, -1f)), (3.2f, new Vector3(0f, 0f, 1f)));
        return AnimGraph.Create("ShopFlower")
            .Flag("Close")
            .State("Bud", nod)
            .State("Opens", open)
            .State("Open", bloomed)
            .Transition("Bud", "Opens").When("Close")
            .Transition("Opens", "Open").AfterClip();
    }

    /// <summary>A header ribbon: it drops in when shown, and "Close" sends it away.</summary>
    public static AnimGraph HeadText()
    {
        var show = new AnimClip("HeadShow", 0.5f)
            .Float<UiGroup>("", "alpha", GroupAlpha, (0f, 0f), (0.3f, 1f))
            .Scale("", AnimEase.InOut, (0f, new Vector3(0.85f, 0.85f, 1f)), (0.35f, new Vector3(1.04f, 1.04f, 1f)), (0.5f, Vector3.One));
        var gone = new AnimClip("HeadGone", 0.4f)
            .Float<UiGroup>("", "alpha", GroupAlpha, (0f, 1f), (0.4f, 0f))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.4f, new Vector3(0.8f, 0.8f, 1f)));
        return AnimGraph.Create("HeadText")
            .Flag("Close")
            .State("Show", show)
            .State("Gone", gone)
            .Transition("Show", "Gone").When("Close");
    }

    /// <summary>
    /// A customer comes from the door to the counter in <paramref name="walkIn"/> seconds (the bell rings as the door
    /// opens), waits, and on "Out" walks back out of the door and is gone.
    /// </summary>
    public static AnimGraph Customer(string name, Vector3 door, Vector3 spot, float walkIn, Action bell)
    {
        var enter = Walk(name + "Enters", door, spot, walkIn).Event(0f, bell).Shown("", (0f, true));
        var wait = new AnimClip(name + "Waits", 3f, loop: true)
            .Position("", (0f, spot))
            .Rotation("", (0f, Vector3.Zero))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.5f, new Vector3(1f, 1.012f, 1f)), (3f, Vector3.One));
        var leave = Walk(name + "Leaves", spot, door, WalkOutSeconds).Shown("", (0f, true), (WalkOutSeconds, false));
        return AnimGraph.Create(name + "Visit")
            .Flag("Out")
            .State("Enter", enter)
            .State("Wait", wait)
            .State("Out", leave)
            .Transition("Enter", "Wait").AfterClip()
            .Transition("Enter", "Out").When("Out")
            .Transition("Wait", "Out").When("Out");
    }

    // Walking behind the counter: side to side with a little bob and sway at each step.
    private static AnimClip Walk(string name, Vector3 from, Vector3 to, float seconds)
    {
        int steps = Math.Max(2, (int)MathF.Round(seconds / 0.3f));
        var positions = new (float, Vector3)[steps * 2 + 1];
        var sway = new (float, Vector3)[steps * 2 + 1];
        for (int k = 0; k <= steps * 2; k++)
        {
            float t = seconds * k / (steps * 2);
            var at = Vector3.Lerp(from, to, t / seconds);
            positions[k] = (t, k % 2 == 1 ? at + new Vector3(0f, 0.08f, 0f) : at);
            sway[k] = (t, new Vector3(0f, 0f, k % 4 == 1 ? 2.5f : k % 4 == 3 ? -2.5f : 0f));
        }
        return new AnimClip(name, seconds)
            .Position("", positions)
            .Rotation("", sway)
            .Scale("", (0f, Vector3.One));
    }

    /// <summary>
    /// The customers' faces: "Do1" the child looks about, "Do2" the gentleman huffs, "Do3" Madame tilts her head and
    /// "DoHappy" makes her beam. Off, every head is still.
    /// </summary>
    public static AnimGraph Faces(string childHead, string gentlemanHead, string madameFigure, Sprite madame, Sprite madameHappy)
    {
        var still = new AnimClip("FacesStill", 0f)
            .Rotation(childHead, (0f, Vector3.Zero))
            .Rotation(gentlemanHead, (0f, Vector3.Zero))
            .Rotation(madameFigure, (0f, Vector3.Zero));
        var child = new AnimClip("ChildLooksAbout", 2.4f, loop: true)
            .Rotation(childHead, AnimEase.InOut, (0f, Vector3.Zero), (0.6f, new Vector3(0f, 0f, 7f)), (1.2f, Vector3.Zero),
                (1.8f, new Vector3(0f, 0f, -7f)), (2.4f, Vector3.Zero));
        var gentleman = new AnimClip("GentlemanHuffs", 3f, loop: true)
            .Rotation(gentlemanHead, AnimEase.InOut, (0f, Vector3.Zero), (0.25f, new Vector3(0f, 0f, 3f)), (0.5f, new Vector3(0f, 0f, -3f)),
                (0.75f, Vector3.Zero), (3f, Vector3.Zero));
        var tilt = new AnimClip("MadameTilts", 3.6f, loop: true)
            .Sprite(madameFigure, (0f, madame))
            .Rotation(madameFigure, AnimEase.InOut, (0f, Vector3.Zero), (1.8f, new Vector3(0f, 0f, 2.5f)), (3.6f, Vector3.Zero));
        var beam = new AnimClip("MadameBeams", 2.4f, loop: true)
            .Sprite(madameFigure, (0f, madameHappy))
            .Rotation(madameFigure, AnimEase.InOut, (0f, Vector3.Zero), (1.2f, new Vector3(0f, 0f, -2f)), (2.4f, Vector3.Zero));
        return AnimGraph.Create("CustomerFaces")
            .Flag("Do1")
            .Flag("Do2")
            .Flag("Do3")
            .Flag("DoHappy")
            .State("Still", still)
            .State("Child", child)
            .State("Gentleman", gentleman)
            .State("Madame", tilt)
            .State("MadameHappy", beam)
            .Transition("Still", "Child").When("Do1")
            .Transition("Child", "Still").When("Do1", false)
            .Transition("Still", "Gentleman").When("Do2")
            .Transition("Gentleman", "Still").When("Do2", false)
            .Transition("Still", "Madame").When("Do3")
            .Transition("Madame", "MadameHappy").When("DoHappy")
            .Transition("Still", "MadameHappy").When("DoHappy");
    }

    /// <summary>An emoticon pops up when shown, then floats.</summary>
    public static AnimGraph Emoticon()
    {
        var pop = new AnimClip("EmoticonPop", 0.45f)
            .Scale("", AnimEase.InOut, (0f, new Vector3(0.2f, 0.2f, 1f)), (0.3f, new Vector3(1.2f, 1.2f, 1f)), (0.45f, Vector3.One));
        var bob = new AnimClip("EmoticonFloat", 2f, loop: true)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1f, new Vector3(1.05f, 1.05f, 1f)), (2f, Vector3.One));
        return AnimGraph.Create("Emoticon")
            .State("Pop", pop)
            .State("Float", bob)
            .Transition("Pop", "Float").AfterClip();
    }

    /// <summary>A price panel rises in when shown and fades away on "Fade".</summary>
    public static AnimGraph PricePanel()
    {
        var low = new Vector3(0f, -30f, 0f);
        var open = new AnimClip("PriceOpen", 0.35f)
            .Float<UiGroup>("", "alpha", GroupAlpha, (0f, 0f), (0.25f, 1f))
            .Float<UiGroup>("", "hits", GroupHits, (0f, 1f))
            .Position("", AnimEase.InOut, (0f, low), (0.35f, Vector3.Zero));
        var fade = new AnimClip("PriceFade", 0.4f)
            .Float<UiGroup>("", "hits", GroupHits, (0f, 0f))
            .Float<UiGroup>("", "alpha", GroupAlpha, (0f, 1f), (0.4f, 0f));
        return AnimGraph.Create("PricePanel")
            .Flag("Fade")
            .State("Open", open)
            .State("Faded", fade)
            .Transition("Open", "Faded").When("Fade");
    }

    /// <summary>
    /// A price button: the child's two wait hidden for "Do" and then pop in; the others show at once. "Blue" marks the
    /// price chosen.
    /// </summary>
    public static AnimGraph PriceButton(bool waitsForDo)
    {
        static void Hits(UiImage image, float on) => image.TakesHits = on > 0.5f;
        var hidden = new AnimClip("PriceHidden", 0f)
            .Scale("", (0f, Vector3.Zero))
            .Float<UiImage>("", "hits", Hits, (0f, 0f));
        var pop = new AnimClip("PricePop", 0.35f)
            .Scale("", AnimEase.InOut, (0f, Vector3.Zero), (0.25f, new Vector3(1.12f, 1.12f, 1f)), (0.35f, Vector3.One))
            .Float<UiImage>("", "hits", Hits, (0f, 1f));
        var shown = new AnimClip("PriceShown", 0f)
            .Scale("", (0f, Vector3.One))
            .Float<UiImage>("", "hits", Hits, (0f, 1f));
        var sold = new AnimClip("PriceSold", 0.45f)
            .Color("", (0f, Color32.White), (0.15f, s_sold))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.15f, new Vector3(1.08f, 1.08f, 1f)), (0.45f, Vector3.One));
        var graph = AnimGraph.Create(waitsForDo ? "PriceButtonLater" : "PriceButton")
            .Flag("Do")
            .Flag("Blue");
        if (waitsForDo)
        {
            graph.State("Hidden", hidden)
                .State("Pop", pop)
                .State("Shown", shown)
                .Transition("Hidden", "Pop").When("Do")
                .Transition("Pop", "Shown").AfterClip()
                .Transition("Pop", "Sold").When("Blue");
        }
        else
        {
            graph.State("Shown", shown);
        }
        return graph.State("Sold", sold).Transition("Shown", "Sold").When("Blue");
    }

    /// <summary>A lit slot glows softly (the slot's own image; the lights switch it on and off).</summary>
    public static AnimGraph SlotGlow()
    {
        var glow = new AnimClip("SlotGlow", 1.2f, loop: true)
            .Alpha("", AnimEase.InOut, (0f, 0.6f), (0.6f, 1f), (1.2f, 0.6f));
        return AnimGraph.Create("SlotGlow").State("Glow", glow);
    }
}
