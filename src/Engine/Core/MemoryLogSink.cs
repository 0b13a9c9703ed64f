namespace Glimward.Engine.Core;

/// <summary>Keeps log lines in memory, for tests and tools that read the log back.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> _lines = new();

    public IReadOnlyList<(LogLevel Level, string Message)> Entries => _lines;
    public IEnumerable<string> Lines => _lines.Select(l => l.Message);

    public void Write(LogLevel level, string message)
    {
        lock (_lines) _lines.Add((level, message));
    }

    public bool Contains(string message) => _lines.Any(l => l.Message == message);
    public void Clear() { lock (_lines) _lines.Clear(); }
}
