namespace NovaRaid.Platform.Services;

/// <summary>A log that keeps its lines in memory, so tests can read what the game said.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void Info(string line) => _lines.Add(line);

    public void Error(string line) => _lines.Add("error: " + line);

    public void Debug(string line) => _lines.Add("debug: " + line);

    public bool Contains(string fragment) => _lines.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
}
