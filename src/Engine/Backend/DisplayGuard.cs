using System.Runtime.InteropServices;
using System.Text;
using Glimward.Engine.Core;

namespace Glimward.Engine.Backend;

/// <summary>
/// Turns the ways a display fails after the probe into one line and exit code 2. raylib only warns when its
/// window cannot be made and then crashes in GL, so its warnings are watched while the window opens; a server
/// that goes away later ends Xlib's connection, and its IO error handler is ours. raylib's other warnings go to
/// the engine log. Process-wide: there is one window at a time.
/// </summary>
public static unsafe class DisplayGuard
{
    public const int ExitCode = 2;
    private const int RaylibWarning = 4;
    private const int RaylibFatal = 6;

    private static bool _installed;
    private static volatile bool _opening;

    /// <summary>Writes the one line said before the process ends; stderr unless a host says otherwise.</summary>
    public static Action<string> Fatal { get; set; } = line => Console.Error.WriteLine(line);

    /// <summary>Runs just before the process ends for a lost display: the last chance to save.</summary>
    public static Action? Lost { get; set; }

    /// <summary>Receives raylib's warnings and errors.</summary>
    public static EngineLog? Log { get; set; }

    /// <summary>Hooks raylib's log and Xlib's IO errors; again after the window opened, in case GLFW set its own.</summary>
    internal static void Install()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        if (!_installed)
        {
            SetTraceLogCallback(&OnTrace);
            _installed = true;
        }
        try { Xlib.SetIOErrorHandler(&OnIOError); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>While true, a raylib warning that the platform or window failed ends the process cleanly.</summary>
    internal static bool Opening
    {
        get => _opening;
        set => _opening = value;
    }

    [DllImport("raylib", EntryPoint = "SetTraceLogCallback")]
    private static extern void SetTraceLogCallback(delegate* unmanaged<int, sbyte*, sbyte*, void> callback);

    [UnmanagedCallersOnly]
    private static void OnTrace(int level, sbyte* format, sbyte* args)
    {
        string text;
        const int size = 1024;
        byte* buffer = stackalloc byte[size];
        try
        {
            int n = Xlib.VsnPrintf(buffer, size, format, args);
            text = n <= 0 ? "" : Encoding.UTF8.GetString(buffer, Math.Min(n, size - 1));
        }
        catch (Exception) { text = new string(format); }
        if (level >= RaylibFatal || (_opening && level >= RaylibWarning && IsOpenFailure(text)))
            End($"{DisplayProbe.NoDisplayMessage} (the window could not be opened: {text})");
        var log = Log;
        if (log is null) return;
        try
        {
            if (level >= RaylibWarning) log.Write(level > RaylibWarning ? LogLevel.Error : LogLevel.Warning, "raylib: " + text);
        }
        catch (Exception) { }
    }

    // raylib's words when GLFW or its window could not be made; it then carries on into GL and crashes.
    private static bool IsOpenFailure(string text) =>
        text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal) ||
        text.StartsWith("SYSTEM: Failed to initialize", StringComparison.Ordinal);

    [UnmanagedCallersOnly]
    private static int OnIOError(IntPtr display)
    {
        string name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (!_opening)
        {
            try { Lost?.Invoke(); }
            catch (Exception) { }
        }
        End($"{DisplayProbe.NoDisplayMessage} (the X server {name} went away)");
        return 0;
    }

    private static void End(string line)
    {
        try { Fatal(line); }
        catch (Exception) { }
        try { Console.Error.Flush(); } catch (Exception) { }
        Xlib.Exit(ExitCode);
    }
}
