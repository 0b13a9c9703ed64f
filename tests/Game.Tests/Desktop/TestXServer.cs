using System.Diagnostics;
using System.Runtime.InteropServices;
using Glimward.Engine.Backend;

namespace Glimward.Game.Tests.Desktop;

/// <summary>An Xvfb of a test's own, optionally demanding a cookie that no client is given.</summary>
internal sealed class TestXServer : IDisposable
{
    private readonly Process _process;
    private readonly string? _authFile;

    public string Display { get; }

    private TestXServer(Process process, string display, string? authFile)
    {
        _process = process;
        Display = display;
        _authFile = authFile;
    }

    public static bool Required => Environment.GetEnvironmentVariable("GLIMWARD_REQUIRE_DISPLAY") == "1";

    /// <summary>Null when Xvfb is not installed (CI installs it and sets GLIMWARD_REQUIRE_DISPLAY).</summary>
    public static TestXServer? Start(bool refuseClients = false)
    {
        // Test classes run in parallel: each takes numbers of its own, and only a server it started counts.
        lock (Numbers) return StartLocked(refuseClients);
    }

    private static readonly object Numbers = new();
    private static int _next = 150;

    private static TestXServer? StartLocked(bool refuseClients)
    {
        for (int tries = 0; tries < 50; tries++)
        {
            int n = _next++;
            if (_next >= 250) _next = 150;
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            string? auth = null;
            if (refuseClients)
            {
                auth = Path.Combine(Path.GetTempPath(), $"glimward-xauth-{Guid.NewGuid():N}");
                File.WriteAllBytes(auth, CookieEntry(n.ToString()));
            }
            var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
            if (auth is not null) { info.ArgumentList.Add("-auth"); info.ArgumentList.Add(auth); }
            Process p;
            try { p = Process.Start(info)!; }
            catch (System.ComponentModel.Win32Exception) { return null; }
            var sw = Stopwatch.StartNew();
            while (sw.Elapsed < TimeSpan.FromSeconds(10) && !p.HasExited)
            {
                if (File.Exists($"/tmp/.X11-unix/X{n}"))
                {
                    Thread.Sleep(50);
                    if (!p.HasExited) return new TestXServer(p, $":{n}", auth);
                    break;
                }
                Thread.Sleep(50);
            }
            if (!p.HasExited) p.Kill();
            p.Dispose();
        }
        return null;
    }

    // One .Xauthority entry for any host: family "wild", display number, MIT-MAGIC-COOKIE-1 and a random cookie.
    private static byte[] CookieEntry(string number)
    {
        var bytes = new List<byte>();
        void Field(byte[] data)
        {
            bytes.Add((byte)(data.Length >> 8));
            bytes.Add((byte)data.Length);
            bytes.AddRange(data);
        }
        bytes.Add(0xFF);
        bytes.Add(0xFF);
        Field(Array.Empty<byte>());
        Field(System.Text.Encoding.ASCII.GetBytes(number));
        Field("MIT-MAGIC-COOKIE-1"u8.ToArray());
        Field(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
        return bytes.ToArray();
    }

    /// <summary>Ends the server now, as a closed session would; its clients lose their connection.</summary>
    public void Stop()
    {
        try
        {
            if (_process.HasExited) return;
            SendSignal(_process.Id, 15);
            if (!_process.WaitForExit(5000)) _process.Kill();
        }
        catch (InvalidOperationException) { }
    }

    public void Dispose()
    {
        Stop();
        _process.Dispose();
        if (_authFile is not null) File.Delete(_authFile);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int pid, int signal);
}
