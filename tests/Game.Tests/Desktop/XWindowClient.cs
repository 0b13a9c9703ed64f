/*
 * Drives libX11 directly so a test can close a window the way a window manager does. The
 * constructor opens one display connection, which the other methods use until Dispose closes it. A
 * caller looks up a window id by title with FindWindow, repeating the call while it returns 0,
 * then passes the id to RequestClose. That posts a message the window's owner may act on; it does
 * not destroy the window.
 */
using System.Runtime.InteropServices;

namespace Glimward.Game.Tests.Desktop;

/// <summary>What a window manager does when the user closes a window: WM_DELETE_WINDOW sent to the top-level window with a given name.</summary>
internal sealed unsafe class XWindowClient : IDisposable
{
    private readonly IntPtr _display;

    public XWindowClient(string display)
    {
        // Xlib expects a NUL-terminated C string and GetBytes adds no terminator, so it is
        // appended here.
        var name = System.Text.Encoding.UTF8.GetBytes(display + "\0");
        fixed (byte* p = name) _display = XOpenDisplay(p);
        if (_display == IntPtr.Zero) throw new InvalidOperationException($"cannot open {display}");
    }

    /// <summary>The first child of the root window called <paramref name="title"/>; 0 when there is none yet.</summary>
    public ulong FindWindow(string title)
    {
        ulong root = XDefaultRootWindow(_display);
        if (XQueryTree(_display, root, out _, out _, out var children, out uint count) == 0) return 0;
        try
        {
            for (uint i = 0; i < count; i++)
            {
                // Window ids are C unsigned longs, 8 bytes on 64-bit Linux, hence the ulong array.
                ulong w = ((ulong*)children)[i];
                if (XFetchName(_display, w, out var name) != 0 && name != IntPtr.Zero)
                {
                    // The name is copied into a managed string and compared before XFree releases
                    // the native buffer.
                    bool match = Marshal.PtrToStringUTF8(name) == title;
                    XFree(name);
                    if (match) return w;
                }
            }
            return 0;
        }
        finally { if (children != IntPtr.Zero) XFree(children); }
    }

    /// <summary>The close request of the window manager (ICCCM WM_DELETE_WINDOW client message).</summary>
    public void RequestClose(ulong window)
    {
        ulong protocols, delete;
        fixed (byte* p = "WM_PROTOCOLS\0"u8) protocols = XInternAtom(_display, p, 0);
        fixed (byte* d = "WM_DELETE_WINDOW\0"u8) delete = XInternAtom(_display, d, 0);
        // An XEvent is a union of 24 longs, 192 bytes in the 64-bit layout that the offsets below
        // follow. Clearing it leaves the unset fields zero, including the timestamp after the
        // delete atom, which X reads as CurrentTime.
        var e = stackalloc byte[192];
        new Span<byte>(e, 192).Clear();
        *(int*)(e + 0) = 33;
        *(int*)(e + 16) = 1;
        *(IntPtr*)(e + 24) = _display;
        *(ulong*)(e + 32) = window;
        *(ulong*)(e + 40) = protocols;
        *(int*)(e + 48) = 32;
        *(ulong*)(e + 56) = delete;
        // With an empty event mask the server delivers the event to the client that created the
        // window.
        XSendEvent(_display, window, 0, 0, e);
        // Flushes the request and waits until the server has processed it; otherwise it could stay
        // in Xlib's output buffer.
        XSync(_display, 0);
    }

    public void Dispose() => XCloseDisplay(_display);

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(byte* name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XQueryTree(IntPtr display, ulong w, out ulong root, out ulong parent, out IntPtr children, out uint count);
    [DllImport("libX11.so.6")] private static extern int XFetchName(IntPtr display, ulong w, out IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XFree(IntPtr data);
    [DllImport("libX11.so.6")] private static extern ulong XInternAtom(IntPtr display, byte* name, int onlyIfExists);
    [DllImport("libX11.so.6")] private static extern int XSendEvent(IntPtr display, ulong w, int propagate, long mask, byte* e);
    [DllImport("libX11.so.6")] private static extern int XSync(IntPtr display, int discard);
}
