using System.Net.Sockets;

namespace Glimward.Engine.Backend;

/// <summary>
/// Whether a window can be opened at all. raylib ends the process when it finds no display, so this is asked
/// before opening one: on Linux the X server named by DISPLAY must accept a connection on its local socket.
/// </summary>
public static class DisplayProbe
{
    public const string NoDisplayMessage = "no display: run under Xvfb or use --headless";

    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable("DISPLAY"), out _);

    /// <summary>Checks a DISPLAY value; <paramref name="reason"/> says why not.</summary>
    public static bool HasDisplay(string? display, out string? reason)
    {
        reason = null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        if (string.IsNullOrWhiteSpace(display)) { reason = "DISPLAY is not set"; return false; }
        int colon = display.LastIndexOf(':');
        if (colon < 0) { reason = $"DISPLAY '{display}' is malformed"; return false; }
        string host = display[..colon];
        string rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.');
        string number = dot >= 0 ? rest[..dot] : rest;
        if (!int.TryParse(number, out int n) || n < 0) { reason = $"DISPLAY '{display}' is malformed"; return false; }
        // Remote and forwarded displays are trusted as they are; only the local socket is checked.
        if (host.Length > 0 && host != "unix") return true;
        string path = $"/tmp/.X11-unix/X{n}";
        if (CanConnect(path) || CanConnect("\0" + path)) return true;
        reason = $"no X server answers on {display}";
        return false;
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
