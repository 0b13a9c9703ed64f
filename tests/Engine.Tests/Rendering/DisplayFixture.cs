using System.Diagnostics;
using System.Runtime.InteropServices;
using Glimward.Engine.Backend;

namespace Glimward.Engine.Tests.Rendering;

/// <summary>Window tests run one at a time on a display: the one in DISPLAY, or an Xvfb started here for the run.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<DisplayFixture>
{
    public const string Name = "Window";
}

public sealed class DisplayFixture : IDisposable
{
    private readonly Process? _xvfb;

    /// <summary>Why no display could be had; null when there is one.</summary>
    public string? Problem { get; }

    public static bool Required => Environment.GetEnvironmentVariable("GLIMWARD_REQUIRE_DISPLAY") == "1";

    public DisplayFixture()
    {
        if (DisplayProbe.HasDisplay(Environment.GetEnvironmentVariable("DISPLAY"), out var reason)) return;
        _xvfb = TryStartXvfb(out var display);
        if (_xvfb is null) { Problem = reason + "; Xvfb could not be started"; return; }
        // raylib reads the C environment, which Environment.SetEnvironmentVariable does not change on Unix.
        SetEnv("DISPLAY", display!, 1);
        Environment.SetEnvironmentVariable("DISPLAY", display);
    }

    private static Process? TryStartXvfb(out string? display)
    {
        display = null;
        for (int n = 93; n < 140; n++)
        {
            if (DisplayProbe.HasDisplay($":{n}", out _) || File.Exists($"/tmp/.X{n}-lock")) continue;
            Process? p;
            try
            {
                var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (var a in new[] { $":{n}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
                p = Process.Start(info);
            }
            catch (Exception) { return null; }
            if (p is null) return null;
            var sw = Stopwatch.StartNew();
            while (sw.Elapsed < TimeSpan.FromSeconds(10) && !p.HasExited)
            {
                if (DisplayProbe.HasDisplay($":{n}", out _)) { display = $":{n}"; return p; }
                Thread.Sleep(50);
            }
            Stop(p);
        }
        return null;
    }

    // SIGTERM lets Xvfb remove its socket and lock file; a killed one leaves them behind.
    private static void Stop(Process p)
    {
        try
        {
            if (!p.HasExited)
            {
                Kill(p.Id, 15);
                if (!p.WaitForExit(5000)) { p.Kill(); p.WaitForExit(2000); }
            }
        }
        catch (InvalidOperationException) { }
        p.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnv(string name, string value, int overwrite);

    public void Dispose()
    {
        if (_xvfb is not null) Stop(_xvfb);
    }
}
