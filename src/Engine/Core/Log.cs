/*
 * Forwards static log calls to the current world's log, looked up again on each call.
 */
namespace Glimward.Engine.Core;

/// <summary>The running world's log; before any world exists lines go to stderr.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e)
    {
        // With a world, this also updates the log's exception count and raises ExceptionLogged;
        // the stderr path only prints.
        if (World.CurrentOrNull is { } w) w.Log.Exception(e);
        else Console.Error.WriteLine(e);
    }

    /// <summary>
    /// The stderr path drops the level.
    /// </summary>
    public static void Write(LogLevel level, string message)
    {
        if (World.CurrentOrNull is { } w) w.Log.Write(level, message);
        else Console.Error.WriteLine(message);
    }
}
