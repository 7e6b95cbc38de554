namespace TomAndLea.Engine.Desktop.Art;

/// <summary>
/// How pictures reach the screen. The defaults are the game's; the benchmark turns steps off one by one
/// (<see cref="Variable"/>) to show what each one buys.
/// </summary>
public sealed record ArtOptions
{
    /// <summary>
    /// Environment variable: comma-separated switches, <c>workers=N</c>, <c>cache=off</c>, <c>later=off</c>
    /// (hidden pictures drawn at load too), <c>trim=off</c> (no memory given back after a load).
    /// </summary>
    public const string Variable = "TOMANDLEA_ART";

    /// <summary>Threads drawing pictures at once during a load.</summary>
    public int Workers { get; init; } = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    /// <summary>Keep drawn pictures on disk between runs.</summary>
    public bool DiskCache { get; init; } = true;

    /// <summary>The cache folder; null for <see cref="PixelCache.DefaultFolder"/>.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>Pictures not shown at load (hidden panels) are prepared in the background after it.</summary>
    public bool HiddenLater { get; init; } = true;

    /// <summary>After a load, collect and hand freed memory back to the system.</summary>
    public bool GiveMemoryBack { get; init; } = true;

    /// <summary>The defaults with the environment's switches applied.</summary>
    public static ArtOptions FromEnvironment() => Parse(Environment.GetEnvironmentVariable(Variable));

    /// <summary>The defaults with <paramref name="switches"/> applied; unknown parts are ignored.</summary>
    public static ArtOptions Parse(string? switches)
    {
        var options = new ArtOptions();
        if (string.IsNullOrWhiteSpace(switches))
            return options;
        foreach (var part in switches.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var kv = part.Split('=', 2, StringSplitOptions.TrimEntries);
            string value = kv.Length == 2 ? kv[1] : "on";
            bool on = !value.Equals("off", StringComparison.OrdinalIgnoreCase);
            switch (kv[0].ToLowerInvariant())
            {
                case "workers" when int.TryParse(value, out int n) && n >= 1:
                    options = options with { Workers = Math.Min(n, 16) };
                    break;
                case "cache":
                    options = options with { DiskCache = on };
                    break;
                case "later":
                    options = options with { HiddenLater = on };
                    break;
                case "trim":
                    options = options with { GiveMemoryBack = on };
                    break;
            }
        }
        return options;
    }
}
