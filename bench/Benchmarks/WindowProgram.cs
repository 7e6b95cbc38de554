namespace TomAndLea.Benchmarks;

/// <summary>A window program the benchmark starts: its dll and the environment it gets.</summary>
public sealed record WindowProgram(string Label, string How, string Dll, IReadOnlyDictionary<string, string> Environment);
