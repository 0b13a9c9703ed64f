using System.Runtime.InteropServices;

namespace Glimward.Engine.Tests.Rendering;

/// <summary>A second X connection that sends mouse-button events straight to a window, as the server would deliver them.</summary>
internal sealed unsafe class XEvents : IDisposable
{
    private readonly IntPtr _display;

    public XEvents()
    {
        _display = XOpenDisplay(IntPtr.Zero);
        if (_display == IntPtr.Zero) throw new InvalidOperationException("no X display for the test client");
    }

    /// <summary>Button 1 down or up at a window point (XButtonEvent laid out for 64-bit Xlib).</summary>
    public void Button(ulong window, bool press, int x, int y)
    {
        var e = stackalloc byte[192];
        new Span<byte>(e, 192).Clear();
        *(int*)(e + 0) = press ? 4 : 5;
        *(int*)(e + 16) = 1;
        *(IntPtr*)(e + 24) = _display;
        *(ulong*)(e + 32) = window;
        *(int*)(e + 64) = x;
        *(int*)(e + 68) = y;
        *(uint*)(e + 84) = 1;
        *(int*)(e + 88) = 1;
        XSendEvent(_display, window, 0, press ? 1 << 2 : 1 << 3, e);
    }

    public void Sync() => XSync(_display, 0);

    public void Dispose() => XCloseDisplay(_display);

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XSendEvent(IntPtr display, ulong window, int propagate, long mask, byte* e);
    [DllImport("libX11.so.6")] private static extern int XSync(IntPtr display, int discard);
}
