namespace TomAndLea.Engine.Tests.Saves;

/// <summary>Sets environment variables for one test and puts the old values back on dispose.</summary>
public sealed class EnvironmentScope : IDisposable
{
    private readonly Dictionary<string, string?> _saved = new();

    /// <summary>Sets <paramref name="name"/> (null removes it).</summary>
    public EnvironmentScope Set(string name, string? value)
    {
        if (!_saved.ContainsKey(name))
            _saved[name] = Environment.GetEnvironmentVariable(name);
        Environment.SetEnvironmentVariable(name, value);
        return this;
    }

    /// <summary>Restores every variable this scope touched.</summary>
    public void Dispose()
    {
        foreach (var (name, value) in _saved)
            Environment.SetEnvironmentVariable(name, value);
    }
}
