namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>The morning's names that the builder, the scripts, the tests and the autopilot share.</summary>
public static class MorningNames
{
    /// <summary>The conversations' file folder.</summary>
    public const string Conversations = "Morning";

    /// <summary>The bedroom shot's things, shown until the cooking begins.</summary>
    public const string BedroomObjects = "BedroomObjects";

    /// <summary>The kitchen shot's things, shown until the old man has acted at the table.</summary>
    public const string KitchenObjects = "KitchenObjects";

    /// <summary>The table shot's things, shown from the second camera move.</summary>
    public const string TableObjects = "TableObjects";

    /// <summary>Monsieur asleep in bed ("Do1" wakes him).</summary>
    public const string Sleeper = "MonsieurInBed";

    /// <summary>The sleepy Z's over him.</summary>
    public const string Zzz = "Zzz";

    /// <summary>The alarm clock on the nightstand.</summary>
    public const string Alarm = "Alarme";

    /// <summary>The alarm clock's tap area.</summary>
    public const string AlarmButton = Alarm + "Button";

    /// <summary>The lines shaking off the bells while it rings.</summary>
    public const string AlarmRing = "AlarmeRing";

    /// <summary>The tear-off calendar.</summary>
    public const string Calendar = "Calendar";

    /// <summary>The calendar's tap area.</summary>
    public const string CalendarButton = Calendar + "Button";

    /// <summary>The calendar's top page, torn off when tapped.</summary>
    public const string CalendarPage = "CalendarPage";

    /// <summary>The date on the calendar's page.</summary>
    public const string CalendarDate = "CalendarDate";

    /// <summary>The early blue over the bedroom ("Close" lifts it).</summary>
    public const string BluePanel = "BluePanel";

    /// <summary>The night over the bedroom in the first seconds: the opening fade.</summary>
    public const string NightWash = "NightWash";

    /// <summary>The cooking: pan, omelette, stick and bar, shown once the kitchen's first conversation is closed.</summary>
    public const string PanKitchen = "PanKitchen";

    /// <summary>The pan with everything in it ("Close" serves the omelette).</summary>
    public const string Pan = "Pan";

    /// <summary>The beaten eggs under the omelette.</summary>
    public const string RawEgg = "RawEgg";

    /// <summary>The omelette, more visible with each stir.</summary>
    public const string Omelette = "Omelette";

    /// <summary>The omelette on its plate on the counter, once served.</summary>
    public const string ServedOmelette = "ServedOmelette";

    /// <summary>The stick's pad.</summary>
    public const string StickBase = "StickBase";

    /// <summary>The stick's knob, which the finger drags.</summary>
    public const string Knob = "StickKnob";

    /// <summary>The salad bowl (a tap drops salad into the pan).</summary>
    public const string Salad = "Salad";

    /// <summary>The salad on its way into the pan.</summary>
    public const string SaladPieces = "SaladPiecesPan";

    /// <summary>The cooking bar.</summary>
    public const string Bar = "EnergyBarParent";

    /// <summary>The hint under the cooking bar.</summary>
    public const string StirHint = "StirHint";

    /// <summary>Monsieur at the kitchen counter.</summary>
    public const string MonsieurAtStove = "MonsieurAtStove";

    /// <summary>Madame at the kitchen counter.</summary>
    public const string MadameAtStove = "MadameAtStove";

    /// <summary>Monsieur seated at the table ("Do": he looks to the door).</summary>
    public const string MonsieurAtTable = "MonsieurAtTable";

    /// <summary>Madame seated at the table ("Do": she sips, eyes shut).</summary>
    public const string MadameAtTable = "MadameAtTable";

    /// <summary>Madame's teacup ("Do" lifts it to her).</summary>
    public const string Cup = "Cup";

    /// <summary>The postman's shadow behind the door's glass.</summary>
    public const string ShadowMan = "ShadowMan";

    /// <summary>Monsieur on his feet at the end, walking to the door ("ToWalk").</summary>
    public const string Walker = "Monsieur";

    /// <summary>The group the dialogue panel sits in, raised for the table.</summary>
    public const string PanelParent = "DialoguePanelParent";
}
