using TomAndLea.Engine.Localization;

namespace TomAndLea.Engine.Tests.Localization;

/// <summary>A temporary folder of text tables the localization service reads while the test runs.</summary>
public sealed class TableFolder : IDisposable
{
    /// <summary>Creates the folder and points the service at it.</summary>
    public TableFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tl-tables-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        LocalizationService.TableDirectory = Path;
        LocalizationService.ResetInstance();
    }

    /// <summary>The folder.</summary>
    public string Path { get; }

    /// <summary>Writes a table: a header, then one "key,text" line per entry (texts written as given).</summary>
    public TableFolder Write(string language, params string[] lines)
    {
        File.WriteAllText(System.IO.Path.Combine(Path, language + ".csv"), "Key," + language + "\n" + string.Join("\n", lines) + "\n");
        return this;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        LocalizationService.TableDirectory = null;
        LocalizationService.ResetInstance();
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
