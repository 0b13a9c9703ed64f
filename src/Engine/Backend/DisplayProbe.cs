using System.Net.Sockets;
using System.Text;

namespace Glimward.Engine.Backend;

/// <summary>
/// Whether a window can be opened at all. raylib carries on into GL with null functions (SIGSEGV) when its window
/// cannot be made, so this is asked before opening one: on Linux the X server named by DISPLAY must let us in
/// (a real Xlib connection: reachable, authorised) and offer GLX. A server that does not answer in
/// <see cref="OpenTimeout"/> counts as absent.
/// </summary>
public static unsafe class DisplayProbe
{
    public const string NoDisplayMessage = "no display: run under Xvfb or use --headless";

    public static readonly TimeSpan OpenTimeout = TimeSpan.FromSeconds(5);

    private static readonly object MuteLock = new();

    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable("DISPLAY"), out _);

    /// <summary>Checks a DISPLAY value; <paramref name="reason"/> says why not.</summary>
    public static bool HasDisplay(string? display, out string? reason)
    {
        reason = null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        if (string.IsNullOrWhiteSpace(display)) { reason = "DISPLAY is not set"; return false; }
        if (display.Contains('\0')) { reason = "DISPLAY is malformed"; return false; }
        int colon = display.LastIndexOf(':');
        if (colon < 0) { reason = $"DISPLAY '{display}' is malformed"; return false; }
        string host = display[..colon];
        string rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.');
        string number = dot >= 0 ? rest[..dot] : rest;
        if (!int.TryParse(number, out int n) || n < 0) { reason = $"DISPLAY '{display}' is malformed"; return false; }
        bool local = host.Length == 0 || host == "unix";
        // A quick, clear answer for the common case of a local server that is not running.
        if (local && !CanConnect($"/tmp/.X11-unix/X{n}") && !CanConnect($"\0/tmp/.X11-unix/X{n}"))
        {
            reason = $"no X server answers on {display}";
            return false;
        }
        reason = TryOpen(display);
        return reason is null;
    }

    /// <summary>Opens and closes an Xlib connection on a worker thread (a far host may not answer); null when it worked.</summary>
    private static string? TryOpen(string display)
    {
        string? result = $"the X server {display} did not answer within {OpenTimeout.TotalSeconds:0} s";
        var done = new ManualResetEventSlim();
        var worker = new Thread(() =>
        {
            result = OpenAndCheck(display);
            done.Set();
        }) { IsBackground = true, Name = "display probe" };
        // Xlib prints its own complaints ("Authorization required ...") to stderr; the caller reports one line instead.
        lock (MuteLock)
        {
            int saved = MuteStderr();
            try
            {
                worker.Start();
                done.Wait(OpenTimeout);
            }
            finally { RestoreStderr(saved); }
        }
        return result;
    }

    private static string? OpenAndCheck(string display)
    {
        try
        {
            var name = Encoding.UTF8.GetBytes(display + "\0");
            IntPtr dpy;
            fixed (byte* p = name) dpy = Xlib.OpenDisplay(p);
            if (dpy == IntPtr.Zero) return $"cannot open the X display {display}: unreachable, or it refused authorisation";
            try
            {
                var glx = "GLX\0"u8;
                fixed (byte* g = glx)
                    if (Xlib.QueryExtension(dpy, g, out _, out _, out _) == 0) return $"the X display {display} has no OpenGL (GLX)";
                return null;
            }
            finally { Xlib.CloseDisplay(dpy); }
        }
        catch (DllNotFoundException) { return "libX11 is not installed"; }
        catch (EntryPointNotFoundException) { return "libX11 is not usable"; }
    }

    private static int MuteStderr()
    {
        try
        {
            int saved = Xlib.Dup(2);
            if (saved < 0) return -1;
            int nul;
            fixed (byte* p = "/dev/null\0"u8) nul = Xlib.Open(p, 1);
            if (nul < 0) { Xlib.Close(saved); return -1; }
            Xlib.Dup2(nul, 2);
            Xlib.Close(nul);
            return saved;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return -1; }
    }

    private static void RestoreStderr(int saved)
    {
        if (saved < 0) return;
        Xlib.Dup2(saved, 2);
        Xlib.Close(saved);
    }

    private static bool CanConnect(string path)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return true;
        }
        catch (SocketException) { return false; }
        catch (IOException) { return false; }
        catch (ArgumentException) { return false; }
    }
}
