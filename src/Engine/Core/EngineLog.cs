namespace Glimward.Engine.Core;

/// <summary>The engine log: lines with levels fanned out to sinks, and a count of logged exceptions.</summary>
public sealed class EngineLog
{
    private readonly List<ILogSink> _sinks = new();

    public int ExceptionCount { get; private set; }
    public int ErrorCount { get; private set; }
    public Exception? LastException { get; private set; }

    /// <summary>Raised for every logged exception (the bot and crash reporting listen).</summary>
    public event Action<Exception>? ExceptionLogged;

    public void AddSink(ILogSink sink) => _sinks.Add(sink);
    public void RemoveSink(ILogSink sink) => _sinks.Remove(sink);

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) ErrorCount++;
        for (int i = 0; i < _sinks.Count; i++) _sinks[i].Write(level, message);
    }

    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception e)
    {
        ExceptionCount++;
        LastException = e;
        Write(LogLevel.Error, e.ToString());
        ExceptionLogged?.Invoke(e);
    }
}
