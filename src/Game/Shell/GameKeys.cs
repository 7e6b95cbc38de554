namespace TomAndLea.Game.Shell;

/// <summary>Every saved key of the game. Only these survive a restart.</summary>
public static class GameKeys
{
    /// <summary>Build index of the last story scene entered; 0 means no game in progress.</summary>
    public const string SceneNumber = "SceneNumber";

    /// <summary>Stage of the current chapter: which visit of a scene this is.</summary>
    public const string Partie = "Partie";

    /// <summary>Index of the conversation the next dialogue panel shows.</summary>
    public const string IndexD = "indexD";

    /// <summary>Language index 0 to 6 (button order of the settings).</summary>
    public const string NumBtn = "NumBtn";

    /// <summary>1 once a language has been chosen in the settings.</summary>
    public const string FirstTime = "FirstTime";

    /// <summary>1 = background music off.</summary>
    public const string MusicStop = "MusicStop";

    /// <summary>"MM, YYYY" three years before today.</summary>
    public const string BeforeDate = "BeforeDate";

    /// <summary>"MM, YYYY" of today.</summary>
    public const string NowDate = "NowDate";

    /// <summary>1 once the planting errand is done.</summary>
    public const string FlowersStepInt = "FlowersStepInt";

    /// <summary>1 once the village's wagon errand has started.</summary>
    public const string WagonStepInt = "WagonStepInt";

    /// <summary>Candy-shop step of the village (never written).</summary>
    public const string CandyStepInt = "CandyStepInt";

    /// <summary>Plaque step of the village (never written).</summary>
    public const string PlaqueStepInt = "PlaqueStepInt";

    /// <summary>City: the art-gallery wall has been used.</summary>
    public const string ArtStepInt = "ArtStepInt";

    /// <summary>City: the toy-shop wall has been used.</summary>
    public const string ToysStepInt = "ToysStepInt";

    /// <summary>Step of the planting errand's panel chain.</summary>
    public const string PartieMission2 = "PartieMission2";

    /// <summary>Name of the current language.</summary>
    public const string Localization = "localization";

    /// <summary>The language a fresh install reads.</summary>
    public const string DefaultLanguage = "English";

    /// <summary>Every int key with the value it reads before anything wrote it.</summary>
    public static readonly IReadOnlyList<(string Key, int Default)> IntKeys = new[]
    {
        (SceneNumber, 0), (Partie, 0), (IndexD, 0), (NumBtn, 0), (FirstTime, 0), (MusicStop, 0),
        (FlowersStepInt, 0), (WagonStepInt, 0), (CandyStepInt, 0), (PlaqueStepInt, 0),
        (ArtStepInt, 0), (ToysStepInt, 0), (PartieMission2, 0),
    };

    /// <summary>Every string key with the value it reads before anything wrote it.</summary>
    public static readonly IReadOnlyList<(string Key, string Default)> StringKeys = new[]
    {
        (BeforeDate, ""), (NowDate, ""), (Localization, DefaultLanguage),
    };

    /// <summary>The keys a delete of the saved game or the end of the story clear, in this order.</summary>
    public static readonly IReadOnlyList<string> ProgressKeys = new[]
    {
        SceneNumber, Partie, IndexD, FlowersStepInt, WagonStepInt,
    };
}
