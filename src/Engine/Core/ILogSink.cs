namespace Glimward.Engine.Core;

/// <summary>Receives engine log lines; sinks must not throw.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
