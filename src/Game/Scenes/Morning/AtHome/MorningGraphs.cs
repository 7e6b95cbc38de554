using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>The morning's animation graphs: the camera's moves, the bedroom, the cooking and the table.</summary>
public static class MorningGraphs
{
    /// <summary>Seconds a camera move between two shots takes; longer than the move's flag stays up.</summary>
    public const float MoveSeconds = 2.4f;

    /// <summary>Seconds the night takes to lift once the opening fade is on.</summary>
    public const float DawnSeconds = 2.5f;

    /// <summary>Seconds of the omelette being served, before the kitchen's second conversation.</summary>
    public const float ServeSeconds = 1.4f;

    /// <summary>Seconds of the cup going to Madame and back, before he gets up.</summary>
    public const float CupSeconds = 2.8f;

    /// <summary>Seconds from getting up to standing at the door, where the last conversation opens.</summary>
    public const float ToTheDoorSeconds = 5.2f;

    private static void GroupAlpha(UiGroup g, float a) => g.Alpha = a;

    private static void GroupHits(UiGroup g, float on) => g.BlocksHits = on > 0.5f;

    private static void ImageHits(UiImage image, float on) => image.TakesHits = on > 0.5f;

    /// <summary>
    /// The camera: in the bedroom, "DoTransition" takes it down through the floor to the kitchen, "DoTransition2"
    /// on along the kitchen to the table; the end of each move opens the next conversation ("ActiveGameO").
    /// </summary>
    public static AnimGraph Camera(Vector3 bedroom, Vector3 kitchen, Vector3 table)
    {
        static AnimClip Hold(string name, Vector3 at) => new AnimClip(name, 0f).Position("", (0f, at));
        static AnimClip Move(string name, Vector3 from, Vector3 to) => new AnimClip(name, MoveSeconds)
            .Position("", AnimEase.InOut, (0f, from), (MoveSeconds, to))
            .Event(MoveSeconds, "ActiveGameO");
        return AnimGraph.Create("MorningCamera")
            .Flag("DoTransition")
            .Flag("DoTransition2")
            .State("Bedroom", Hold("CameraBedroom", bedroom))
            .State("ToKitchen", Move("CameraToKitchen", bedroom, kitchen))
            .State("Kitchen", Hold("CameraKitchen", kitchen))
            .State("ToTable", Move("CameraToTable", kitchen, table))
            .State("Table", Hold("CameraTable", table))
            .Transition("Bedroom", "ToKitchen").When("DoTransition")
            .Transition("ToKitchen", "Kitchen").AfterClip()
            .Transition("Kitchen", "ToTable").When("DoTransition2")
            .Transition("ToTable", "Table").AfterClip();
    }

    /// <summary>The opening fade: the night over the bedroom lifts; at its end the alarm rings.</summary>
    public static AnimGraph Night(Action ended)
    {
        var dawn = new AnimClip("NightLifts", DawnSeconds)
            .Alpha("", AnimEase.InOut, (0f, 1f), (DawnSeconds, 0f))
            .Event(DawnSeconds, ended);
        return AnimGraph.Create("Night").State("Dawn", dawn);
    }

    /// <summary>The early blue; "Close" lets the morning in.</summary>
    public static AnimGraph BluePanel() => AnimGraph.Create("BluePanel")
        .Flag("Close")
        .State("Blue", new AnimClip("BlueStays", 0f).Alpha("", (0f, 1f)))
        .State("Lifting", new AnimClip("BlueLifts", 2f).Alpha("", AnimEase.InOut, (0f, 1f), (2f, 0f)))
        .Transition("Blue", "Lifting").When("Close");

    /// <summary>The alarm clock shaking on its feet while it rings; "StopIt" stills it with a little bounce.</summary>
    public static AnimGraph Alarm(Vector3 rest)
    {
        var up = rest + new Vector3(0f, 0.06f, 0f);
        var ringing = new AnimClip("AlarmRinging", 0.24f, loop: true)
            .Rotation("", (0f, new Vector3(0f, 0f, -7f)), (0.06f, new Vector3(0f, 0f, 7f)), (0.12f, new Vector3(0f, 0f, -7f)),
                (0.18f, new Vector3(0f, 0f, 7f)), (0.24f, new Vector3(0f, 0f, -7f)))
            .Position("", (0f, rest), (0.06f, up), (0.12f, rest), (0.18f, up), (0.24f, rest))
            .Shown(MorningNames.AlarmRing, (0f, true))
            .Alpha(MorningNames.AlarmRing, (0f, 1f), (0.12f, 0.55f), (0.24f, 1f));
        var stopped = new AnimClip("AlarmStopped", 0.35f)
            .Rotation("", (0f, Vector3.Zero))
            .Position("", (0f, rest))
            .Shown(MorningNames.AlarmRing, (0f, false))
            .Scale("", AnimEase.InOut, (0f, new Vector3(1.1f, 0.88f, 1f)), (0.18f, new Vector3(0.96f, 1.05f, 1f)), (0.35f, Vector3.One));
        return AnimGraph.Create("Alarm")
            .Flag("StopIt")
            .State("Ringing", ringing)
            .State("Stopped", stopped)
            .Transition("Ringing", "Stopped").When("StopIt");
    }

    /// <summary>Monsieur in bed: asleep and breathing under his Z's; "Do1" sits him up, awake.</summary>
    public static AnimGraph Sleeper()
    {
        var breathe = new Vector3(1f, 1.02f, 1f);
        var asleep = new AnimClip("Asleep", 3.2f, loop: true)
            .Sprite("", (0f, Stage.Art("morning/monsieur_asleep")))
            .Shown(MorningNames.Zzz, (0f, true))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.6f, breathe), (3.2f, Vector3.One));
        var awake = new AnimClip("SitsUp", 0.5f)
            .Sprite("", (0f, Stage.Art("morning/monsieur_sitting_up")))
            .Shown(MorningNames.Zzz, (0f, false))
            .Scale("", AnimEase.InOut, (0f, new Vector3(1f, 0.9f, 1f)), (0.25f, new Vector3(1f, 1.04f, 1f)), (0.5f, Vector3.One));
        return AnimGraph.Create("Sleeper")
            .Flag("Do1")
            .State("Asleep", asleep)
            .State("Awake", awake)
            .Transition("Asleep", "Awake").When("Do1");
    }

    /// <summary>The Z's rise from him and fade, one breath at a time.</summary>
    public static AnimGraph Zzz(Vector3 rest)
    {
        var rise = new AnimClip("ZzzRise", 3.2f, loop: true)
            .Position("", AnimEase.InOut, (0f, rest), (3.2f, rest + new Vector3(0.35f, 0.7f, 0f)))
            .Alpha("", (0f, 0f), (0.8f, 1f), (2.4f, 1f), (3.2f, 0f));
        return AnimGraph.Create("Zzz").State("Rise", rise);
    }

    /// <summary>The calendar pops up and sways; "Close" tears its page off, and the rest fades.</summary>
    public static AnimGraph Calendar()
    {
        // The date is printed on the page: it comes up with it.
        string date = MorningNames.CalendarPage + "/" + MorningNames.CalendarDate;
        var pop = new AnimClip("CalendarPops", 0.5f)
            .Scale("", AnimEase.InOut, (0f, new Vector3(0.4f, 0.4f, 1f)), (0.32f, new Vector3(1.06f, 1.06f, 1f)), (0.5f, Vector3.One))
            .Alpha("", (0f, 0f), (0.25f, 1f))
            .Alpha(MorningNames.CalendarPage, (0f, 0f), (0.25f, 1f))
            .Alpha(date, (0f, 0f), (0.25f, 1f));
        var sway = new AnimClip("CalendarSways", 2.4f, loop: true)
            .Rotation("", AnimEase.InOut, (0f, new Vector3(0f, 0f, -1.5f)), (1.2f, new Vector3(0f, 0f, 1.5f)), (2.4f, new Vector3(0f, 0f, -1.5f)));
        var tear = new AnimClip("CalendarTorn", 1.4f)
            .Rotation("", (0f, Vector3.Zero))
            .Position(MorningNames.CalendarPage, AnimEase.InOut, (0f, Vector3.Zero), (0.8f, new Vector3(-3.2f, 3.6f, 0f)))
            .Rotation(MorningNames.CalendarPage, AnimEase.InOut, (0f, Vector3.Zero), (0.8f, new Vector3(0f, 0f, 38f)))
            .Alpha(MorningNames.CalendarPage, (0f, 1f), (0.5f, 1f), (0.8f, 0f))
            .Alpha(date, (0f, 1f), (0.5f, 1f), (0.8f, 0f))
            .Alpha("", (0f, 1f), (0.7f, 1f), (1.4f, 0f))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.4f, new Vector3(0.9f, 0.9f, 1f)));
        return AnimGraph.Create("Calendar")
            .Flag("Close")
            .State("Pops", pop)
            .State("Sways", sway)
            .State("Torn", tear)
            .Transition("Pops", "Sways").AfterClip()
            .Transition("Pops", "Torn").When("Close")
            .Transition("Sways", "Torn").When("Close");
    }

    /// <summary>The pan while cooking; "Close" serves the omelette: a last toss, <paramref name="served"/> puts it
    /// on its plate, the cooking fades and the kitchen's second conversation opens ("ActiveGameO").</summary>
    public static AnimGraph Pan(Action served)
    {
        var cooking = new AnimClip("PanCooking", 0f)
            .Float<UiGroup>("", "alpha", GroupAlpha, (0f, 1f))
            .Float<UiGroup>("", "hits", GroupHits, (0f, 1f));
        var toss = new Vector3(0f, 60f, 0f);
        var serve = new AnimClip("PanServes", ServeSeconds)
            .Position(MorningNames.Omelette, AnimEase.InOut, (0f, Vector3.Zero), (0.25f, toss), (0.5f, Vector3.Zero))
            .Float<UiGroup>("", "hits", GroupHits, (0f, 0f))
            .Float<UiGroup>("", "alpha", GroupAlpha, (0f, 1f), (0.6f, 1f), (ServeSeconds, 0f))
            .Event(0.6f, served)
            .Event(ServeSeconds, "ActiveGameO");
        return AnimGraph.Create("Pan")
            .Flag("Close")
            .State("Cooking", cooking)
            .State("Serves", serve)
            .Transition("Cooking", "Serves").When("Close");
    }

    /// <summary>The salad bowl: "VibrateSalad" wobbles it while salad falls; "Fade" takes it away.</summary>
    public static AnimGraph SaladBowl()
    {
        var still = new AnimClip("SaladStill", 0f).Rotation("", (0f, Vector3.Zero));
        var wobble = new AnimClip("SaladWobbles", 0.2f, loop: true)
            .Rotation("", (0f, new Vector3(0f, 0f, -5f)), (0.1f, new Vector3(0f, 0f, 5f)), (0.2f, new Vector3(0f, 0f, -5f)));
        var gone = new AnimClip("SaladFades", 0.6f)
            .Rotation("", (0f, Vector3.Zero))
            .Float<UiImage>("", "hits", ImageHits, (0f, 0f))
            .Alpha("", (0f, 1f), (0.6f, 0f));
        return AnimGraph.Create("SaladBowl")
            .Flag("VibrateSalad")
            .Flag("Fade")
            .State("Still", still)
            .State("Wobbles", wobble)
            .State("Gone", gone)
            .FromAnyState("Gone").When("Fade")
            .Transition("Still", "Wobbles").When("VibrateSalad")
            .Transition("Wobbles", "Still").When("VibrateSalad", false);
    }

    /// <summary>A handful of salad arcs from the bowl into the pan on "Do", and is gone into the omelette.</summary>
    public static AnimGraph SaladPieces(Vector3 bowl, Vector3 pan)
    {
        var top = (bowl + pan) / 2f + new Vector3(0f, 180f, 0f);
        var idle = new AnimClip("SaladWaits", 0f).Position("", (0f, bowl)).Alpha("", (0f, 0f));
        var fall = new AnimClip("SaladFalls", 0.5f)
            .Position("", (0f, bowl), (0.22f, top), (0.45f, pan))
            .Rotation("", (0f, Vector3.Zero), (0.45f, new Vector3(0f, 0f, 160f)))
            .Alpha("", (0f, 1f), (0.4f, 1f), (0.5f, 0f));
        return AnimGraph.Create("SaladPieces")
            .Flag("Do")
            .State("Waits", idle)
            .State("Falls", fall)
            .Transition("Waits", "Falls").When("Do")
            .Transition("Falls", "Waits").When("Do", false);
    }

    /// <summary>"BarFade": the bar full, a last swell, then it fades away.</summary>
    public static AnimGraph BarFade()
    {
        var shown = new AnimClip("BarShown", 0f).Float<UiGroup>("", "alpha", GroupAlpha, (0f, 1f));
        var fade = new AnimClip("BarFades", 1.2f)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.3f, new Vector3(1.05f, 1.05f, 1f)), (1.2f, new Vector3(0.96f, 0.96f, 1f)))
            .Float<UiGroup>("", "alpha", GroupAlpha, (0f, 1f), (0.5f, 1f), (1.2f, 0f));
        return AnimGraph.Create("CookingBar")
            .Flag("BarFade")
            .State("Shown", shown)
            .State("Faded", fade)
            .Transition("Shown", "Faded").When("BarFade");
    }

    /// <summary>Monsieur at the table; "Do" turns his eyes to the door, and the next conversation opens ("ActiveGameO").</summary>
    public static AnimGraph MonsieurAtTable()
    {
        var breathe = new Vector3(1f, 1.008f, 1f);
        var seated = new AnimClip("MonsieurBreakfast", 3f, loop: true)
            .Sprite("", (0f, Stage.Art("pizza/monsieur_seated")))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.5f, breathe), (3f, Vector3.One));
        var look = new AnimClip("MonsieurLooksToTheDoor", 1.5f)
            .Sprite("", (0f, Stage.Art("morning/monsieur_seated_look")))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.2f, new Vector3(1.01f, 1.03f, 1f)), (0.45f, Vector3.One))
            .Event(1.5f, "ActiveGameO");
        return AnimGraph.Create("MonsieurAtTable")
            .Flag("Do")
            .State("Seated", seated)
            .State("Looks", look)
            .Transition("Seated", "Looks").When("Do");
    }

    /// <summary>Madame at the table; while "Do" holds she sips with her eyes shut, smiling.</summary>
    public static AnimGraph MadameAtTable()
    {
        var seated = new AnimClip("MadameBreakfast", 3.4f, loop: true)
            .Sprite("", (0f, Stage.Art("pizza/madame_seated")))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.7f, new Vector3(1f, 1.008f, 1f)), (3.4f, Vector3.One));
        var sip = new AnimClip("MadameSips", 0.6f).Sprite("", (0f, Stage.Art("pizza/madame_seated_happy"))).Scale("", (0f, Vector3.One));
        return AnimGraph.Create("MadameAtTable")
            .Flag("Do")
            .State("Seated", seated)
            .State("Sips", sip)
            .Transition("Seated", "Sips").When("Do")
            .Transition("Sips", "Seated").AfterClip().When("Do", false);
    }

    /// <summary>Her cup: "Do" lifts it off the saucer to her mouth and back; its end calls <paramref name="ended"/>.</summary>
    public static AnimGraph Cup(Vector3 saucer, Vector3 mouth, Action ended)
    {
        var tilt = new Vector3(0f, 0f, 24f);
        var rest = new AnimClip("CupRests", 0f).Position("", (0f, saucer)).Rotation("", (0f, Vector3.Zero));
        var lift = new AnimClip("CupToMadame", CupSeconds)
            .Position("", AnimEase.InOut, (0f, saucer), (0.7f, mouth), (2.2f, mouth), (2.6f, saucer))
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (0.7f, tilt), (2.2f, tilt), (2.6f, Vector3.Zero))
            .Event(CupSeconds, ended);
        return AnimGraph.Create("Cup")
            .Flag("Do")
            .State("Rests", rest)
            .State("ToMadame", lift)
            .Transition("Rests", "ToMadame").When("Do");
    }

    /// <summary>The postman's shadow comes softly onto the door's glass when it is shown.</summary>
    public static AnimGraph Shadow() => AnimGraph.Create("ShadowMan")
        .State("Comes", new AnimClip("ShadowComes", 1f).Alpha("", AnimEase.InOut, (0f, 0f), (1f, 1f)));

    /// <summary>
    /// Monsieur on his feet: at the table he is only the seated picture (<paramref name="seated"/>); "ToWalk" stands
    /// him up where he sat and walks him to the door, where the last conversation opens ("ActiveGameO").
    /// </summary>
    public static AnimGraph Walker(string seated, Vector3 chair, Vector3 door)
    {
        var atTable = new AnimClip("AtTable", 0f)
            .Position("", (0f, chair))
            .Shown("body", (0f, false))
            .Shown(seated, (0f, true));
        float walkFrom = 0.5f, walkTo = 4.8f;
        var toDoor = new AnimClip("ToTheDoor", ToTheDoorSeconds)
            .Shown(seated, (0f, false))
            .Shown("body", (0f, true))
            .Position("body", AnimEase.InOut, (0f, new Vector3(0f, -0.6f, 0f)), (walkFrom, Vector3.Zero))
            .Position("", AnimEase.InOut, (0f, chair), (walkFrom, chair), (walkTo, door))
            .Faces(0f, 0f)
            .Walks(walkFrom)
            .Rests(walkTo)
            .Event(ToTheDoorSeconds, "ActiveGameO");
        return AnimGraph.Create("MonsieurLeaves")
            .Flag("ToWalk")
            .State("AtTable", atTable)
            .State("ToTheDoor", toDoor)
            .Transition("AtTable", "ToTheDoor").When("ToWalk");
    }

    /// <summary>His face on his feet: "Do" is a happy little nod, twice.</summary>
    public static AnimGraph HappyNod()
    {
        var still = new AnimClip("FaceStill", 0f).Rotation("", (0f, Vector3.Zero));
        var nod = new AnimClip("FaceNods", 1.2f)
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (0.3f, new Vector3(0f, 0f, -8f)), (0.6f, Vector3.Zero),
                (0.9f, new Vector3(0f, 0f, -8f)), (1.2f, Vector3.Zero));
        return AnimGraph.Create("HappyNod")
            .Flag("Do")
            .State("Still", still)
            .State("Nods", nod)
            .Transition("Still", "Nods").When("Do");
    }
}
