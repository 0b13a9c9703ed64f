namespace Glimward.Engine.Core;

/// <summary>Writes log lines to a text writer (stderr, a file), one per line with a level prefix.</summary>
public sealed class TextWriterLogSink : ILogSink
{
    private readonly TextWriter _writer;
    private readonly LogLevel _minimum;

    public TextWriterLogSink(TextWriter writer, LogLevel minimum = LogLevel.Info)
    {
        _writer = writer;
        _minimum = minimum;
    }

    public void Write(LogLevel level, string message)
    {
        if (level < _minimum) return;
        try
        {
            _writer.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
            _writer.Flush();
        }
        catch (IOException) { }
        catch (ObjectDisposedException) { }
    }
}
